namespace Lomia.Engine;

/// <summary>A flat colour, or a gradient along a line or outward from a centre.</summary>
public readonly record struct Ink(
    Color Color,
    Color? EndColor = null,
    Vector2 From = default,
    Vector2 To = default,
    bool IsRadial = false
)
{
    public static implicit operator Ink(Color color) => new(color);

    public static Ink Linear(Vector2 from, Color first, Vector2 to, Color last) => new(first, last, from, to);

    public static Ink Radial(Vector2 center, float radius, Color inner, Color outer) =>
        new(inner, outer, center, center + new Vector2(radius, 0f), IsRadial: true);
}

/// <summary>What a picture is painted with. The platform supplies it.</summary>
public abstract class Painter
{
    public abstract void Fill(Shape shape, Ink ink, float blur = 0f);

    /// <summary>Ends and corners are round.</summary>
    public abstract void Stroke(Shape shape, Ink ink, float width, float blur = 0f);

    /// <summary>One line of shaped text centred on a point, shrunk if it is wider than allowed.</summary>
    public abstract void Text(
        string text,
        Vector2 center,
        float size,
        Ink ink,
        float maxWidth = float.PositiveInfinity,
        Color? outline = null,
        float outlineWidth = 0f
    );

    /// <summary>Whether the machine's fonts have every character of the text.</summary>
    public abstract bool CanWrite(string text);

    public abstract void Draw(Photo photo, Rect area);

    /// <summary>Paints with a transform, and inside a shape if one is given.</summary>
    public abstract void Group(Matrix3x2 transform, Shape? clip, Action paint);

    /// <summary>Paints around a new origin, scaled and turned clockwise.</summary>
    public void At(float x, float y, Action paint, float scale = 1f, float degrees = 0f, bool mirrored = false) =>
        Group(
            Matrix3x2.CreateScale(mirrored ? -scale : scale, scale)
                * Matrix3x2.CreateRotation(degrees * Maths.ToRadians)
                * Matrix3x2.CreateTranslation(x, y),
            null,
            paint
        );

    public void Within(Shape clip, Action paint) => Group(Matrix3x2.Identity, clip, paint);

    /// <summary>Paints another picture centred on a point.</summary>
    public void Draw(Picture picture, float x, float y, float scale = 1f, float degrees = 0f, bool mirrored = false) =>
        At(
            x,
            y,
            () => At(-picture.Size.X / 2f, -picture.Size.Y / 2f, () => picture.Paint(this)),
            scale,
            degrees,
            mirrored
        );
}
