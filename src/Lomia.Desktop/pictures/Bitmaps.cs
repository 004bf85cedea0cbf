/*
 * Makes blank bitmaps and adds ways to reach, flip, measure and encode their pixels. Row treats a
 * pixel as one uint, and the flip and the search for ink are built on it, so they need four bytes
 * a pixel and rows without padding, as Blank makes them.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lomia.Desktop;

/// <summary>Bitmaps in the one layout that Skia and OpenGL share: premultiplied R, G, B, A bytes.</summary>
internal static class Bitmaps
{
    public static SKBitmap Blank(Vector2 size)
    {
        // A side is at least one pixel: (0.3, 20.6) becomes 1 by 21.
        var pixels = Vector2.Max(Vector2.Round(size), Vector2.One);
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    extension(SKBitmap bitmap)
    {
        public Span<uint> Row(int y) =>
            MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);

        public void TurnUpsideDown()
        {
            // Reversing the whole turns the picture by half a circle, and reversing each row then
            // undoes the left-right part: rows AB, CD become DC, BA and then CD, AB.
            MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Reverse();
            for (var y = 0; y < bitmap.Height; y++)
                bitmap.Row(y).Reverse();
        }

        /// <summary>The box around all that is not clear, with a little room for filtering, in shares with y up.</summary>
        public Rect InkedPart()
        {
            // Starts inside out, so that the first inked row replaces both corners.
            var (min, max) = (new Vector2(bitmap.Width, bitmap.Height), Vector2.Zero);
            for (var y = 0; y < bitmap.Height; y++)
            {
                // Here y counts from the bottom, while rows are stored from the top. The far
                // corner is exclusive: a lone pixel at (3, 5) gives a box from (3, 5) to (4, 6).
                var row = bitmap.Row(bitmap.Height - 1 - y);
                if (row.IndexOfAnyExcept(0u) is var first and >= 0)
                    (min, max) = (
                        Vector2.Min(min, new(first, y)),
                        Vector2.Max(max, new(row.LastIndexOfAnyExcept(0u) + 1, y + 1))
                    );
            }
            var (box, size) = (new Rect(min, max - min).Grown(2f), new Vector2(bitmap.Width, bitmap.Height));
            return new(box.Min / size, box.Size / size);
        }

        public byte[] ToPng(bool opaque = false)
        {
            using var stored = bitmap.PeekPixels();
            // Only relabels the alpha over the same memory; no colour is converted.
            using var pixels = stored.WithAlphaType(opaque ? SKAlphaType.Opaque : stored.AlphaType);
            using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
            return data.ToArray();
        }
    }
}
