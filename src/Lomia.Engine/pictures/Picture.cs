namespace Lomia.Engine;

/// <summary>A vector drawing, painted at whatever size it is shown. Its origin is the top left, with y down.</summary>
public sealed class Picture(string name, float width, float height, Action<Painter> paint)
{
    public string Name { get; } = name;
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The margin that keeps its size when an image is sliced.</summary>
    public float Border { get; init; }

    public void Paint(Painter painter) => paint(painter);

    public override string ToString() => Name;
}
