namespace Lomia.Desktop;

/// <summary>A renderer that is in view, with its picture ready and its place in the order of drawing.</summary>
internal readonly record struct DrawItem(Renderer Renderer, Texture? Texture, float Order)
{
    /// <summary>Where <see cref="SceneryDetail"/> keeps the parts, for a mesh that is not drawn whole.</summary>
    public Range Parts { get; init; }
    public IndexBuffer? Body { get; init; }
    public IndexBuffer? Hull { get; init; }
}

/// <summary>What a view sees of a world, each thing as finely as it needs and the frame can afford, sorted for drawing.</summary>
internal sealed class DrawList(PictureCache pictures, MeshCache meshes, View view)
{
    /// <summary>What a frame may take, besides the scenery's shadows, the sky and the pictures.</summary>
    private const int MostTriangles = 105_000;
    private const float SwayRoom = 0.5f;
    private const float FarthestMovingShadow = 45f;
    private const float Last = 10_000f;

    // The smallest details that are kept of a model and of its shadow.
    private const float FinestPixels = 2f;
    private const float FinestShadowPixels = 5f;
    private const float FinestPattern = 0.08f;

    /// <summary>An outline fades out once its width in the world is less than this share of a pixel.</summary>
    private const float FaintestOutline = 0.25f;

    private int modelTriangles;

    public SceneryDetail Scenery { get; } = new(view);

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>Furthest first, as is <see cref="OnTop"/>.</summary>
    public List<DrawItem> SeeThrough { get; } = [];
    public List<DrawItem> OnTop { get; } = [];
    public List<(PlacedMesh Placed, IndexBuffer Triangles)> MovingCasters { get; } = [];
    public List<WorldCanvas> Canvases { get; } = [];
    public DrawItem? Projector { get; private set; }

    public static bool Casts(MeshRenderer renderer) => renderer is { CastsShadow: true, Material.Shader: Shader.Lit };

    public void Gather(World world)
    {
        Clear();
        for (var i = 0; i < world.Renderers.Count; i++)
        {
            var renderer = world.Renderers[i];
            var bounds = renderer.Bounds;
            if (renderer is MeshRenderer mesh)
                AddMesh(mesh, bounds, world.Scene.Atmosphere.ToSun);
            else if (view.Sees(bounds))
                AddPicture(renderer, bounds);
        }
        Scenery.Fit(MostTriangles - modelTriangles);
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
        Scenery.Clear();
        (Projector, modelTriangles) = (null, 0);
    }

    private static int ByOrder(DrawItem a, DrawItem b) => a.Order.CompareTo(b.Order);

    private void AddMesh(MeshRenderer renderer, in Bounds bounds, Vector3 toSun)
    {
        var (distance, material) = (view.DistanceTo(bounds), renderer.Material);
        if (distance > renderer.VisibleWithin)
            return;
        if (!renderer.IsScenery && Casts(renderer) && distance < FarthestMovingShadow && SeesShadow(bounds, toSun))
            AddCaster(renderer, toSun);
        var isSolid = material.Shader is Shader.Lit or Shader.Water;
        if (!view.Sees(bounds.Grown(SwayRoom)) || !isSolid && material.Color.A <= 0f)
            return;
        var picture = material.GetTexture(material.PictureSlot);
        var depth = view.DepthOf(bounds.Center);
        // The ground lies behind whatever stands on it, however near its middle is.
        var isGround = bounds.Size.Y * 6f < MathF.Min(bounds.Size.X, bounds.Size.Z);
        var order =
            !isSolid ? -depth
            : isGround ? Last - bounds.Max.Y
            : depth;
        var item = new DrawItem(renderer, picture is null ? null : pictures.Tiled(picture), order);
        if (renderer.Parts.Length > 0)
            Solid.Add(item with { Parts = Scenery.Add(renderer) });
        else
            AddModel(item, meshes.Place(renderer, view), isSolid ? Solid : SeeThrough);
    }

    private bool SeesShadow(in Bounds bounds, Vector3 toSun)
    {
        var fall = toSun * -(bounds.Size.Y + 1f);
        return view.Sees(bounds.Including(new Bounds(bounds.Min + fall, bounds.Max + fall)));
    }

    private void AddCaster(MeshRenderer renderer, Vector3 toSun)
    {
        var placed = meshes.Place(renderer, view);
        if (!SeesShadow(placed.Bounds, toSun))
            return;
        var triangles = placed.Without(view.PixelAt(view.DistanceTo(placed.Bounds)) * FinestShadowPixels);
        MovingCasters.Add((placed, triangles));
        modelTriangles += triangles.Triangles;
    }

    private void AddModel(DrawItem item, in PlacedMesh placed, List<DrawItem> items)
    {
        if (!view.Sees(placed.Bounds.Grown(SwayRoom)))
            return;
        var (material, pixel) = (
            item.Renderer.Material,
            view.PixelAt(view.DepthOf(placed.Bounds.Center) - placed.Bounds.Extents.Length())
        );
        var finest = pixel * FinestPixels;
        // Faces and patterns are painted on in thin layers, which only distance lets one smear.
        var isPlain = material.Shader == Shader.Lit && item.Texture is null && placed.Mesh.Mesh.BlendShapes.Length == 0;
        var hasHull =
            material.Shader == Shader.Lit && (material.Outline > pixel * FaintestOutline || material.Radiance > 0f);
        item = item with
        {
            Body = placed.Without(isPlain && finest > FinestPattern ? finest : 0f),
            Hull = hasHull ? placed.Without(finest, onlyOutlined: true) : null,
        };
        items.Add(item);
        modelTriangles += item.Body.Triangles + (item.Hull?.Triangles ?? 0);
    }

    private void AddPicture(Renderer renderer, in Bounds bounds)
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
