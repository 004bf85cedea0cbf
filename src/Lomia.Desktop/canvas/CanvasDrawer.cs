/*
 * Finds a texture for each image and label of a canvas, at the density it is shown at, and adds it
 * to a shared batch as one or more convex patches. Add starts the work; images and labels both
 * pass through AddPiece, which cuts a partly filled image, and Place, which moves the patch on to
 * the screen and clips it. Nothing shows until the batch's owner flushes it. The list of draws is
 * reused by each Add, so calls must not overlap.
 */
namespace Lomia.Desktop;

/// <summary>Turns a canvas's images and labels into textured polygons.</summary>
internal sealed class CanvasDrawer(PictureCache pictures, QuadBatch quads)
{
    /// <summary>An element may swell this much, as a button does, before it is painted larger.</summary>
    private const float SwellingAllowed = 1.35f;

    private readonly List<CanvasDraw> draws = [];
    private readonly LabelPictures labels = new(pictures);

    /// <param name="scale">Pixels for one canvas unit.</param>
    public void Add(SceneObject canvas, float scale)
    {
        CanvasDraw.Collect(canvas, draws);
        foreach (var draw in draws)
        {
            // The element's scale relative to its canvas; a mirrored one has a negative scale,
            // hence the absolute value.
            var size = Vector3.Abs(draw.Graphic.Transform.Scale / canvas.Transform.Scale).XY;
            // Without a clip the intersection is null, which matches neither pattern, so the
            // element is drawn.
            if (
                size.X * size.Y == 0f
                || draw.Clip?.Intersection(draw.Graphic.Rect.ScreenRect).Size is { X: 0f } or { Y: 0f }
            )
                continue;
            // Rounding up to whole steps spares a growing element a new painting at each size: a
            // swelling of 1.3 keeps 1, 1.4 gives 2 and 2.5 gives 3.
            var swelling = MathF.Max(size.X, size.Y);
            var density = scale * (swelling > SwellingAllowed ? MathF.Ceiling(swelling) : 1f);
            if (draw.Graphic is Image { FillAmount: > 0f } image)
                AddImage(draw, image, density);
            else if (draw.Graphic is Label { Text.Length: > 0 } label)
                AddLabel(draw, label, density);
        }
        draws.Clear();
    }

    public Texture? TextureOf(Image image, float density)
    {
        if (image.Sprite is not { } picture)
            return null;
        // A bordered picture keeps its corners' size, so only a plain one is painted larger to
        // suit its rect: 32 by 32 shown at 64 by 32 doubles the density.
        var stretch = picture.Border > 0f ? Vector2.One : image.Rect.Size / picture.Size;
        return pictures.About(picture, density * MathF.Max(stretch.X, stretch.Y));
    }

    public void Forget() => labels.Clear();

    /// <summary>The edges of the three columns or rows of a sliced picture.</summary>
    private static Vector4 Slices(float from, float length, float border) =>
        new(from, from + border, from + length - border, from + length);

    private static Rect Slice(Vector4 columns, Vector4 rows, int index)
    {
        // Row by row, three to a row: index 5 is column 2 of row 1.
        var (x, y) = (index % 3, index / 3);
        return new(columns[x], rows[y], columns[x + 1] - columns[x], rows[y + 1] - rows[y]);
    }

    private static Rect Filled(Image image, Rect rect)
    {
        // The edge that the filling starts from stays put. Clockwise never comes here, since
        // AddPiece sends it to CutSector.
        var (width, height) = (rect.Width * image.FillAmount, rect.Height * image.FillAmount);
        return image.FillFrom switch
        {
            FillFrom.Left => rect with { Width = width },
            FillFrom.Right => rect with { X = rect.Max.X - width, Width = width },
            FillFrom.Bottom => rect with { Height = height },
            _ => rect with { Y = rect.Max.Y - height, Height = height },
        };
    }

    private void AddLabel(CanvasDraw draw, Label label, float density)
    {
        var (picture, rect) = (labels.Of(label), label.Rect.Rect);
        var margin = RichText.MarginOf(label.FontSize);
        // The picture has a margin on both sides, so the rect is widened to match. For a rect 200
        // wide at 0, a margin of 6 and a picture 112 wide, alignment 0.5 gives x = 44, and the
        // text runs from 50 to 150.
        var x = rect.X - margin + (rect.Width + 2f * margin - picture.Size.X) * label.Alignment;
        // The colours are already in the picture, so only the opacity is left to apply.
        if (LabelPictures.HasOwnColors(label))
            draw = draw with { Color = Color.White.WithAlpha(draw.Color.A) };
        AddPiece(
            draw,
            pictures.About(picture, density),
            new(new(x, rect.Center.Y - picture.Size.Y / 2f), picture.Size),
            Patch.Whole
        );
    }

    private void AddImage(in CanvasDraw draw, Image image, float density)
    {
        var rect = image.Rect.Rect;
        if (rect.Width <= 0f || rect.Height <= 0f)
            return;
        if (image.Sprite is { Border: > 0f } picture)
            AddSliced(draw, picture, rect, TextureOf(image, density));
        else
            AddPiece(draw, TextureOf(image, density), rect, Patch.Whole);
    }

    private void AddSliced(in CanvasDraw draw, Picture picture, Rect rect, Texture? texture)
    {
        // Opposite corners may meet but not overlap: a border of 12 in a rect 16 high becomes 8.
        // The share below uses the full border, so such corners are squeezed, not cropped.
        var border = MathF.Min(picture.Border, MathF.Min(rect.Width, rect.Height) / 2f);
        var share = new Vector2(picture.Border) / picture.Size;
        for (var i = 0; i < 9; i++)
            AddPiece(
                draw,
                texture,
                Slice(Slices(rect.X, rect.Width, border), Slices(rect.Y, rect.Height, border), i),
                Slice(Slices(0f, 1f, share.X), Slices(0f, 1f, share.Y), i)
            );
    }

    private void AddPiece(in CanvasDraw draw, Texture? texture, Rect rect, Rect part)
    {
        var patch = new Patch(rect, part, QuadBatch.Premultiplied(draw.Color));
        if (part == Patch.Whole)
            patch.Trim(rect, texture);
        if (draw.Graphic is Image { FillAmount: < 1f } image)
        {
            // Both cuts go by the whole image's rect, not this piece's, so the nine slices are
            // filled as one.
            if (image.FillFrom == FillFrom.Clockwise)
                CutSector(draw, texture, ref patch, image);
            else
                patch.Keep(Filled(image, image.Rect.Rect));
        }
        Place(draw, texture, patch);
    }

    /// <summary>More than half a turn is not convex, so the right half is placed by itself.</summary>
    private void CutSector(in CanvasDraw draw, Texture? texture, ref Patch patch, Image image)
    {
        var (center, isPastHalf) = (image.Rect.Rect.Center, image.FillAmount > 0.5f);
        if (isPastHalf)
        {
            var right = patch;
            right.Keep(center, Vector2.UnitX);
            Place(draw, texture, right);
        }
        // The angle runs clockwise from the top, and the second cut's normal points back into the
        // filled part. At 0.25 it is (0, 1), which leaves the upper right quarter; at 0.75 it is
        // (0, -1), which leaves the lower left beside the right half already placed.
        var (sin, cos) = float.SinCosPi(2f * image.FillAmount);
        patch.Keep(center, isPastHalf ? -Vector2.UnitX : Vector2.UnitX);
        patch.Keep(center, new(-cos, sin));
    }

    private void Place(in CanvasDraw draw, Texture? texture, Patch patch)
    {
        // Fill cuts are made in the graphic's own space and the clip is in screen space, so the
        // transform must come between them.
        patch.Transform(draw.Graphic.Transform.Matrix);
        if (draw.Clip is { } clip)
            patch.Keep(clip);
        patch.AddTo(quads, texture);
    }
}
