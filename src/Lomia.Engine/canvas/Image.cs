namespace Lomia.Engine;

/// <summary>The side from which a filled image grows.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A picture stretched over its rectangle, sliced if the picture has a border; with no picture, flat colour.</summary>
public sealed class Image(Picture? sprite) : Graphic
{
    public Picture? Sprite { get; set; } = sprite;
    public FillFrom FillFrom { get; set; }

    /// <summary>The share that is shown.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    public void SetNativeSize() => Rect.SizeDelta = Sprite?.Size ?? Rect.SizeDelta;
}
