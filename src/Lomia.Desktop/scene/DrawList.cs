namespace Lomia.Desktop;

/// <summary>A renderer that is in view, with its picture ready and its place in the order of drawing.</summary>
internal readonly record struct DrawItem(Renderer Renderer, Texture? Texture, float Order);

/// <summary>What a view sees of a world, sorted for drawing.</summary>
internal sealed class DrawList(PictureCache pictures)
{
    private const float SwayRoom = 0.5f;
    private const float FarthestMovingShadow = 45f;
    private const float Last = 10_000f;

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>Furthest first, as is <see cref="OnTop"/>.</summary>
    public List<DrawItem> SeeThrough { get; } = [];
    public List<DrawItem> OnTop { get; } = [];
    public List<MeshRenderer> MovingCasters { get; } = [];
    public List<WorldCanvas> Canvases { get; } = [];
    public DrawItem? Projector { get; private set; }

    public static bool Casts(MeshRenderer renderer) => renderer is { CastsShadow: true, Material.Shader: Shader.Lit };

    public void Gather(World world, View view)
    {
        Clear();
        for (var i = 0; i < world.Renderers.Count; i++)
        {
            var renderer = world.Renderers[i];
            var bounds = renderer.Bounds;
            if (renderer is MeshRenderer mesh)
                AddMesh(mesh, bounds, view, world.Scene.Atmosphere.ToSun);
            else if (view.Sees(bounds))
                AddPicture(renderer, bounds, view);
        }
        Solid.Sort(ByOrder);
        SeeThrough.Sort(ByOrder);
        OnTop.Sort(ByOrder);
    }

    public void Clear()
    {
        Solid.Clear();
        SeeThrough.Clear();
        OnTop.Clear();
        MovingCasters.Clear();
        Canvases.Clear();
        Projector = null;
    }

    private static int ByOrder(DrawItem a, DrawItem b) => a.Order.CompareTo(b.Order);

    private void AddMesh(MeshRenderer renderer, in Bounds bounds, View view, Vector3 toSun)
    {
        var distance = view.DistanceTo(renderer.SightBounds ?? bounds);
        if (distance > renderer.VisibleWithin || distance <= renderer.VisibleBeyond)
            return;
        if (!renderer.IsScenery && Casts(renderer) && distance < FarthestMovingShadow)
        {
            var fall = toSun * -(bounds.Size.Y + 1f);
            if (view.Sees(bounds.Including(new Bounds(bounds.Min + fall, bounds.Max + fall))))
                MovingCasters.Add(renderer);
        }
        var material = renderer.Material;
        var isSolid = material.Shader is Shader.Lit or Shader.Water;
        if (!view.Sees(bounds.Grown(SwayRoom)) || !isSolid && material.Color.A <= 0f)
            return;
        var picture = material.GetTexture(material.PictureSlot);
        var texture = picture is null ? null : pictures.Tiled(picture);
        var depth = view.DepthOf(bounds.Center);
        // The ground lies behind whatever stands on it, however near its middle is.
        var isGround = bounds.Size.Y * 6f < MathF.Min(bounds.Size.X, bounds.Size.Z);
        if (isSolid)
            Solid.Add(new(renderer, texture, isGround ? Last - bounds.Max.Y : depth));
        else
            SeeThrough.Add(new(renderer, texture, -depth));
    }

    private void AddPicture(Renderer renderer, in Bounds bounds, View view)
    {
        // The nudge keeps pictures at one depth in the order in which they were made.
        var order = (SeeThrough.Count + OnTop.Count) * 1e-4f - view.DepthOf(bounds.Center);
        switch (renderer)
        {
            case SpriteRenderer { Sprite: { } picture, Color.A: > 0f } sprite:
                (sprite.OnTop ? OnTop : SeeThrough).Add(
                    new(sprite, pictures.Sprite(picture, view.HeightInPixels), order)
                );
                break;
            case ParticleBurst { IsPlaying: true } burst:
                SeeThrough.Add(new(burst, pictures.Sprite(burst.Sprite, view.HeightInPixels), order));
                break;
            case WorldCanvas canvas:
                (canvas.OnTop ? OnTop : SeeThrough).Add(new(canvas, null, order));
                Canvases.Add(canvas);
                break;
            case Engine.Projector when renderer.Material.GetTexture(Material.ShadowTex) is { } picture:
                Projector = new(renderer, pictures.Tiled(picture), 0f);
                break;
        }
    }
}
