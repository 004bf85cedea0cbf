/*
 * Turns a picture's painting calls into Skia drawing on one canvas. The static Paint makes the
 * bitmap and hands the picture a painter, which the picture calls back in its own units. Shapes
 * and text become paths that meet in the private Draw, where the paint is built, while photos go
 * straight to the canvas. The canvas's matrix is shared state: Group changes it while its callback
 * runs, and photos read it to choose their resolution.
 */
using SkiaSharp;

namespace Lomia.Desktop;

/// <summary>Paints pictures into a bitmap.</summary>
internal sealed class SkiaPainter(SKCanvas canvas, PhotoStudio studio) : Painter
{
    public static SKBitmap Paint(Picture picture, Vector2 pixels, PhotoStudio studio)
    {
        var bitmap = Bitmaps.Blank(pixels);
        using var canvas = new SKCanvas(bitmap);
        // Maps the picture's own units onto the bitmap's real size: a picture 500 wide on a bitmap
        // 1000 wide is scaled by 2.
        canvas.Scale(bitmap.Width / picture.Size.X, bitmap.Height / picture.Size.Y);
        picture.Paint(new SkiaPainter(canvas, studio));
        return bitmap;
    }

    public override void Fill(Shape shape, Ink ink, float blur = 0f)
    {
        using var path = Parse(shape);
        Draw(path, ink, null, blur);
    }

    public override void Stroke(Shape shape, Ink ink, float width, float blur = 0f)
    {
        using var path = Parse(shape);
        Draw(path, ink, width, blur);
    }

    public override void Text(
        string text,
        Vector2 center,
        float size,
        Ink ink,
        float maxWidth = float.PositiveInfinity,
        Color? outline = null,
        float outlineWidth = 0f
    )
    {
        using var line = new ShapedText(text, size);
        // A line that is too wide shrinks in both directions: at 200 wide with a limit of 100, fit
        // is 0.5 and the text starts 50 left of the centre.
        var fit = line.Width > maxWidth ? maxWidth / line.Width : 1f;
        using var path = new SKPath(line.Path);
        path.Transform(SKMatrix.CreateScaleTranslation(fit, fit, center.X - line.Width * fit / 2f, center.Y));
        // Half of a stroke falls inside the glyphs, where the fill that follows covers it, so the
        // width is doubled to leave outlineWidth showing.
        if (outline is { } edge && outlineWidth > 0f)
            Draw(path, edge, 2f * outlineWidth * fit, 0f);
        Draw(path, ink, null, 0f);
    }

    public override bool CanWrite(string text) => Fonts.CanWrite(text);

    public override void Draw(Photo photo, Rect area)
    {
        var matrix = canvas.TotalMatrix;
        // The length of the matrix's first column is the number of pixels to a unit, even in a
        // turned group; ScaleX alone would be 0 after a quarter turn.
        using var image = studio.Take(photo, area.Size * new Vector2(matrix.ScaleX, matrix.SkewY).Length());
        canvas.DrawImage(
            image,
            SKRect.Create(area.X, area.Y, area.Width, area.Height),
            new SKSamplingOptions(SKFilterMode.Linear)
        );
    }

    public override void Group(Matrix3x2 transform, Shape? clip, Action paint)
    {
        canvas.Save();
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the values go in
        // transposed.
        canvas.Concat(
            new SKMatrix(
                transform.M11,
                transform.M21,
                transform.M31,
                transform.M12,
                transform.M22,
                transform.M32,
                0f,
                0f,
                1f
            )
        );
        // The clip comes after the transform, so its shape is in the group's own coordinates.
        if (clip is { } shape)
        {
            using var path = Parse(shape);
            canvas.ClipPath(path, antialias: true);
        }
        paint();
        canvas.Restore();
    }

    private static SKPath Parse(Shape shape) =>
        SKPath.ParseSvgPathData(shape.Data) ?? throw new FormatException($"Not a shape: {shape.Data}");

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private static SKShader? GradientOf(Ink ink)
    {
        if (ink.EndColor is not { } end)
            return null;
        var (from, to) = (new SKPoint(ink.From.X, ink.From.Y), new SKPoint(ink.To.X, ink.To.Y));
        SKColor[] colors = [ToSkia(ink.Color), ToSkia(end)];
        // A radial ink is centred on From and reaches its end colour at the distance of To.
        return ink.IsRadial
            ? SKShader.CreateRadialGradient(from, SKPoint.Distance(from, to), colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
    }

    private void Draw(SKPath path, Ink ink, float? strokeWidth, float blur)
    {
        using var gradient = GradientOf(ink);
        using var softening = blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        // A shader replaces the paint's colour but is still multiplied by its alpha, so opaque
        // white leaves a gradient unchanged.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = gradient is null ? ToSkia(ink.Color) : SKColors.White,
            Shader = gradient,
            MaskFilter = softening,
            IsStroke = strokeWidth is not null,
            StrokeWidth = strokeWidth ?? 0f,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
