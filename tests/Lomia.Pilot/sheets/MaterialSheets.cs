/*
 * Sets up one scene that puts the materials and renderers next to each other, and shows it as a
 * single photo. A row of balls carries one material each, and around it stand a pond, a sprite, a
 * particle burst and a projector.
 */
using Lomia.Art;

namespace Lomia.Pilot;

/// <summary>Every shader and material value side by side, under the sky.</summary>
public sealed class MaterialSheets : ISheets
{
    /// <summary>
    /// Serves as surface texture, sprite, particle and projected shadow. Its writing shows at once
    /// if one of them turns or flips the picture.
    /// </summary>
    private static readonly Picture Badge = new(
        "badge",
        200,
        200,
        painter =>
        {
            painter.Fill(Shape.Circle(100, 100, 90), Ink.Radial(new(80, 70), 120, Palette.Cream, Palette.Marigold));
            painter.Text("Up খোঁজে", new(100, 100), 44, Palette.Ink, 170, Color.White, 3);
        }
    );

    public IEnumerable<Picture> Draw() =>
        [ContactSheet.Of("materials", new Photo(Build, new(0, 4.5f, -17), new(0, 2.4f, 0), 40) { HasSky = true })];

    private static void Build(Scene scene)
    {
        var ball = MeshBuilder.Make(mesh =>
        {
            mesh.Finish = new() { Blush = 1f };
            mesh.Ball(Vector3.Up, 0.8f, Palette.Cream, 20);
        });
        Material[] materials =
        [
            new(),
            new() { Outline = Props.OutlineWidth },
            new Material().SetFloat(Material.AngryMeter, 1f),
            new Material().SetFloat(Material.Glow, 1f),
            new Material().SetColor(Material.Tint, Palette.Teal),
            new Material().SetTexture(Material.Albedo, Badge),
            new Material(Shader.Transparent).SetFloat(Material.AlphaIntensity, 0.4f),
            new Material(Shader.Additive).SetColor(Material.Tint, Palette.Red),
        ];
        // The balls stand 2.2 apart from x = -9 to 6.4. Only the first is marked as scenery, which
        // sets it beside the second, plain but for its outline.
        foreach (var (i, material) in materials.Index())
            scene
                .Add("Ball", new(i * 2.2f - 9f, 0, 2))
                .Add(new MeshRenderer(ball) { Material = material, IsScenery = i == 0 });
        // Takes the next place in the row, 8 * 2.2 - 9 = 8.6, so a ninth material would land on
        // it. The negative scale turns the mesh inside out unless drawing allows for it.
        scene.Add("Mirrored", new(8.6f, 0, 2)).Show(ball).Transform.LocalScale = new(-1, 1, 1);

        scene.Add("Ground").Add(new MeshRenderer(Disc(500f, Palette.GrassLight)) { CastsShadow = false });
        // Raised by 0.02 so that the water does not lie in the same plane as the ground.
        scene
            .Add("Pond", new(3, 0.02f, -3))
            .Add(new MeshRenderer(Disc(4.5f, Palette.Water)) { Material = new(Shader.Water) });
        scene.Add("Sprite", new(-5, 4, 2)).Add(new SpriteRenderer(Badge));
        scene.Add("Burst", new(4, 4, 2)).Add(new ParticleBurst(Badge) { Scatter = 90f });
        scene
            .Add("Projector", new(-5, 3, -3))
            .Add(new Projector { Size = 4f })
            .Material.SetTexture(Material.ShadowTex, Badge);
    }

    private static Mesh Disc(float radius, Color color) =>
        MeshBuilder.Make(mesh => mesh.Disc(default, radius, color, 40));
}
