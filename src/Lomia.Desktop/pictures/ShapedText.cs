using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Lomia.Desktop;

/// <summary>One line of text as the outlines of its shaped glyphs, starting at x = 0 with its middle at y = 0.</summary>
internal sealed class ShapedText : IDisposable
{
    /// <summary>How far the baseline lies below the middle, as a share of the size.</summary>
    public const float BaselineDrop = 0.35f;

    public ShapedText(string text, float size)
    {
        using var outlines = new SKPathBuilder();
        foreach (var (face, run) in Runs(text))
        {
            using var font = new SKFont(face, size) { Hinting = SKFontHinting.None, Embolden = !face.IsBold };
            using var shaper = new SKShaper(face);
            var shaped = shaper.Shape(run, Width, size * BaselineDrop, font);
            foreach (var (glyph, place) in shaped.Codepoints.Zip(shaped.Points))
            {
                using var outline = font.GetGlyphPath((ushort)glyph);
                if (outline is not null)
                    outlines.AddPath(outline, place.X, place.Y);
            }
            Width += shaped.Width;
        }
        Path = outlines.Detach();
    }

    public SKPath Path { get; }
    public float Width { get; }

    public void Dispose() => Path.Dispose();

    /// <summary>Splits the text where its font changes; what no font has is left out.</summary>
    private static IEnumerable<(SKTypeface Face, string Text)> Runs(string text)
    {
        var (current, run) = (Fonts.For(new('a')), new StringBuilder());
        foreach (var character in text.EnumerateRunes())
        {
            if ((Fonts.IsBlank(character) ? current : Fonts.For(character)) is not { } face)
                continue;
            if (face != current && run.Length > 0)
            {
                yield return (current!, run.ToString());
                run.Clear();
            }
            current = face;
            run.Append(character.ToString());
        }
        if (run.Length > 0)
            yield return (current!, run.ToString());
    }
}
