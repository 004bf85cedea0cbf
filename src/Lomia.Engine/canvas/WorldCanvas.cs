namespace Lomia.Engine;

/// <summary>A small interface that stands in the world and reads the right way round when seen along +z.</summary>
public sealed class WorldCanvas : Renderer
{
    private WorldCanvas() => Material = new(Shader.Transparent);

    public CanvasRect Rect => Object.Rect;

    /// <summary>Drawn over the scenery.</summary>
    public bool OnTop { get; set; }
    public override Bounds Bounds => Bounds.Around(default, new(Rect.Size.Length())).Transformed(Transform.Matrix);

    public static WorldCanvas Create(SceneObject parent, string name, Vector2 size, float pixelsPerUnit = 100f)
    {
        var rect = parent.Transform.Element(name, size: size);
        rect.LocalScale = new(1f / pixelsPerUnit);
        return rect.Object.Add(new WorldCanvas());
    }
}
