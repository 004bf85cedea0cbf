/*
 * Draws one mesh at a time, choosing shader features from its material, distance, shadows and
 * projector. Begin stores the frame's atmosphere, time and projector and must run before Draw.
 * Draw picks the triangles, sets up the program through Use, and adds the outline if the item has
 * a hull. Values common to a view are sent once per program and stamp, by Describe, and the rest
 * for each mesh.
 */
using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>Draws meshes and their outlines, each with the cheapest shader that shows its material.</summary>
internal sealed class SurfacePass(Gpu gpu, View view, MeshCache meshes, Shadows shadows, SceneryDetail scenery)
{
    private const int ProjectorUnit = 2;
    private const float FarthestShadow = 48f;

    /// <summary>Triangles of fewer pixels across look up their shadow only at their corners.</summary>
    private const float SmallTriangle = 20f;

    // Shares of the view's height.
    private const float ThinnestOutline = 1.25f / 720f;
    private const float ThickestOutline = 3f / 720f;
    private const float HaloWidth = 7f / 720f;
    private static readonly Color Halo = Color.Hex(0xFFF27A);

    /// <summary>
    /// The last pace of each material, and the lead that keeps its phase continuous. Entries stay
    /// until Forget.
    /// </summary>
    private readonly Dictionary<Material, (float Pace, double Lead)> paces = [];
    private Atmosphere atmosphere = new();
    private DrawItem? projector;
    private double time;

    public void Begin(World world, DrawItem? projector)
    {
        (atmosphere, time, this.projector) = (world.Scene.Atmosphere, world.Clock.Time, projector);
        // A projector item must have a texture.
        projector?.Texture!.Bind(ProjectorUnit);
    }

    public void Forget() => paces.Clear();

    public void Draw(MeshRenderer renderer, in DrawItem item)
    {
        // The runs lie in a list that the next Pick reuses, so they must be drawn before then.
        var runs = scenery.Pick(item.Parts, out var distance);
        if (item.Body is null && runs.IsEmpty)
            return;
        var (material, texture, placed) = (renderer.Material, item.Texture, meshes.Place(renderer, view));
        // Pick measures only scenery parts, so an item with its own body is measured by its box.
        if (item.Body is not null)
            distance = view.DistanceTo(placed.Bounds);
        var features = FeaturesOf(material, placed, distance) | (texture is null ? 0 : Features.Textured);
        var program = Use("surface", features, material, placed);
        program.Set("tint", material.Color);
        program.Set("mood", new Vector2(Maths.Clamp01(material.GetFloat(Material.AngryMeter)), material.Radiance));
        program.Set("covering", material.Shader == Shader.Additive ? 0f : 1f);
        program.Set("offset", material.GetTextureOffset(material.PictureSlot));
        texture?.Bind();
        // The cast takes no shadows from itself: at this size they would only blot its faces.
        (
            material.Outline > 0f || (features & Features.Dappled) != 0 ? shadows.OfScenery : shadows.OfAll
        ).BindForReading();
        // A mirrored transform reverses the winding of every triangle, so the front side is
        // swapped to match.
        gpu.Gl.FrontFace(placed.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (item.Body is { } body)
            body.Draw();
        else
            placed.Mesh.Whole.Draw(runs);
        if (item.Hull is { } hull)
            DrawOutline(material, placed, hull);
    }

    private void DrawOutline(Material material, in PlacedMesh placed, IndexBuffer hull)
    {
        var program = Use("outline", placed.Mesh.Sways ? Features.Swaying : 0, material, placed);
        var glow = material.Radiance;
        // Widths are shares of the view's height, never below one drawn pixel. Without glow, 720
        // pixels give 1.25/720, but 360 pixels give 1/360, the wider. A glow of 1 asks for 7/720.
        var least = MathF.Max(float.Lerp(ThinnestOutline, HaloWidth, glow), 1f / view.DrawnPixels);
        // Multiplying by the view's height turns the shares into lengths at depth 1. The upper
        // limit is raised to the lower one where a glow exceeds ThickestOutline, so the range
        // never inverts.
        program.Set(
            "width",
            new Vector3(material.Outline + glow, least * view.Height, MathF.Max(least, ThickestOutline) * view.Height)
        );
        // The halo is opaque from a glow of a third: 0.2 gives an alpha of 0.6.
        program.Set("halo", Halo.WithAlpha(MathF.Min(1f, 3f * glow)));
        // The opposite of the body's winding: with culling on, only the hull's far side remains,
        // and it shows as a rim around the body.
        gpu.Gl.FrontFace(placed.IsMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        hull.Draw();
    }

    private Features FeaturesOf(Material material, in PlacedMesh placed, float distance)
    {
        var features = placed.Mesh.Sways ? Features.Swaying : 0;
        // These leave early, so they get no shadows, water or projection.
        if (material.Shader is Shader.Transparent or Shader.Additive)
            return features | Features.Unlit;
        // Only Lit materials can be Dappled, and only if their grain is under 20 pixels. With a
        // view height of 1 and 720 pixels, a pixel covers 0.05 at distance 36, so the limit there
        // is a scaled grain of 1.
        if (distance < FarthestShadow && shadows.Sun.Covers(placed.Bounds))
            features |=
                material.Shader == Shader.Lit
                && placed.Mesh.Grain * placed.Scale < view.PixelAt(distance) * SmallTriangle
                    ? Features.Dappled
                    : Features.Shadowed;
        return features
            | (material.Shader == Shader.Water ? Features.Water : 0)
            | (projector?.Renderer.Bounds.Overlaps(placed.Bounds) == true ? Features.Projected : 0);
    }

    private ShaderProgram Use(string file, Features features, Material material, in PlacedMesh placed)
    {
        var program = gpu.Use(file, features);
        // Uniforms stay with their program, so the view's values are sent only on its first use
        // under a new stamp.
        if (program.ViewStamp != view.Stamp)
            Describe(program);
        Matrix4x4.Invert(placed.ToWorld, out var inverse);
        program.Set("toWorld", placed.ToWorld);
        // The inverse transpose keeps normals square to the surface under uneven scaling.
        program.Set("normalToWorld", Matrix4x4.Transpose(inverse));
        if ((features & (Features.Swaying | Features.Water)) != 0)
        {
            // An AnimSpeed of 16 gives a pace of 4 and a second wind value of 2. Body and outline
            // get the same phase within a frame, so they sway together.
            var pace = MathF.Sqrt(MathF.Abs(material.GetFloat(Material.AnimSpeed)));
            var phase = PhaseOf(material, pace);
            program.Set("wind", new Vector2(phase, MathF.Sqrt(pace)));
            program.Set("ripplePhase", phase);
        }
        return program;
    }

    /// <summary>Runs at the material's pace, without a jump when the pace changes.</summary>
    private float PhaseOf(Material material, float pace)
    {
        // Wrapped while still a double, so that a long-running clock does not cost the float its
        // precision. The shader's motion has to repeat over this length for the wrap not to show.
        const double CommonPeriod = 1000;
        var (oldPace, lead) = paces.TryGetValue(material, out var known) ? known : (pace, 0);
        // At time 10, going from pace 2 to 3 adds -10 to the lead: the phase is 10 * 3 - 10 = 20,
        // just as 10 * 2 was.
        lead += time * (oldPace - pace);
        paces[material] = (pace, lead);
        return (float)((time * pace + lead) % CommonPeriod);
    }

    private void Describe(ShaderProgram program)
    {
        program.ViewStamp = view.Stamp;
        program.Set("toClip", view.ToClip);
        program.Set("eye", view.Eye);
        program.Set("toSun", atmosphere.ToSun);
        program.Set("sunlight", atmosphere.Sunlight);
        program.Set("shade", atmosphere.Shade);
        program.Set("skyColor", atmosphere.SkyHorizon);
        program.Set("haze", atmosphere.Haze);
        // The start, and one over the length: haze from 20 to 120 sends 20 and 0.01.
        program.Set("hazeRange", new Vector2(atmosphere.HazeStart, 1f / (atmosphere.HazeEnd - atmosphere.HazeStart)));
        program.Set("toShadow", shadows.Sun.ToTexture);
        program.Set("shadowLift", shadows.Sun.Texel * 1.2f);
        program.Set("shadowMap", ShadowMap.TextureUnitNumber);
        // The projector's uniforms can keep old values here, since Projected is set only when
        // there is a projector.
        if (projector?.Renderer is not Projector source)
            return;
        var tint = source.Material.Color;
        program.Set("projected", ProjectorUnit);
        program.Set("projectorPlace", new Vector3(source.Transform.Position.XZ, 1f / source.Size));
        program.Set(
            "projectorTiles",
            new Vector3(source.Material.GetTextureOffset(Material.ShadowTex), source.Repeats)
        );
        // Scaled by its own alpha, so a fainter tint projects more weakly.
        program.Set("projectorTint", tint * tint.A);
    }
}
