namespace Lomia.Art;

/// <summary>The strokes that give every picture the same hand: inked outlines, light from above and soft shadows.</summary>
public static class Brushwork
{
    public const float LineWidth = 5f;

    private static readonly Color ShadowColor = Color.Hex(0x3A1E0E, 0.32f);

    public static Color Lighter(this Color color, float amount = 0.3f) => Color.Lerp(color, Color.White, amount);

    /// <summary>Darkens toward the ink, so that shade stays warm.</summary>
    public static Color Darker(this Color color, float amount = 0.25f) =>
        Color.Lerp(color, color * Palette.Ink, amount);

    /// <summary>The colour lit from above, between two heights.</summary>
    public static Ink Lit(this Color color, float top, float bottom) =>
        Ink.Linear(new(0f, top), color.Lighter(0.22f), new(0f, bottom), color.Darker(0.14f));

    extension(Painter painter)
    {
        /// <summary>Only the shadow of a shape; it needs a margin of about three drops in the picture.</summary>
        public void Shadow(Shape shape, float drop = 6f) =>
            painter.At(0f, drop, () => painter.Fill(shape, ShadowColor, blur: drop * 0.7f));

        /// <summary>A filled shape with an ink line around it; shapes added together share one outline.</summary>
        public void Outlined(Shape shape, Ink fill, float line = LineWidth, Color? outline = null)
        {
            painter.Stroke(shape, outline ?? Palette.Ink, line * 2f);
            painter.Fill(shape, fill);
        }

        /// <summary>An outlined shape over its soft shadow.</summary>
        public void Raised(Shape shape, Ink fill, float line = LineWidth, float drop = 6f)
        {
            painter.Shadow(shape, drop + line / 2f);
            painter.Outlined(shape, fill, line);
        }

        /// <summary>A thick outlined line: a stick, a rope, a limb.</summary>
        public void Stick(Shape path, Ink ink, float width, float line = LineWidth)
        {
            painter.Stroke(path, Palette.Ink, width + line * 2f);
            painter.Stroke(path, ink, width);
        }

        /// <summary>An outlined ball with a highlight.</summary>
        public void Ball(float x, float y, float radius, Color color, float line = LineWidth)
        {
            painter.Outlined(Shape.Circle(x, y, radius), color.Lit(y - radius, y + radius), line);
            painter.Shine(x - radius * 0.35f, y - radius * 0.45f, radius * 0.3f);
        }

        /// <summary>A glint on something round.</summary>
        public void Shine(float x, float y, float size) =>
            painter.At(
                x,
                y,
                () => painter.Fill(Shape.Oval(0f, 0f, size, size * 0.55f), Color.White.WithAlpha(0.6f)),
                degrees: -35f
            );

        public void Glow(float x, float y, float radius, Color color) =>
            painter.Fill(Shape.Circle(x, y, radius), Ink.Radial(new(x, y), radius, color, color.WithAlpha(0f)));

        /// <summary>Paints a picture as large as fits in an area, centred.</summary>
        public void Fit(Picture picture, Rect area, bool mirrored = false) =>
            painter.Draw(
                picture,
                area.Center.X,
                area.Center.Y,
                MathF.Min(area.Width / picture.Size.X, area.Height / picture.Size.Y),
                mirrored: mirrored
            );

        /// <summary>Paints the same thing several times, turned evenly about a point.</summary>
        public void Around(float x, float y, int count, Action paint, float degrees = 0f)
        {
            for (var i = 0; i < count; i++)
                painter.At(x, y, paint, degrees: degrees + i * 360f / count);
        }
    }
}
