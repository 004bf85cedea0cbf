/*
 * Turns a label's tagged text into a picture. Words reads the tags and measures each piece of
 * text, Wrap gathers the pieces into lines, and Paint works out the size and returns a picture
 * whose painter draws those lines. Spaces and line breaks travel as words of their own, which Wrap
 * and WidthOf look for.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lomia.Desktop;

/// <summary>Everything that decides how a label's text looks.</summary>
internal readonly record struct TextStyle(string Text, float Size, Color Color, float Width, float Alignment);

/// <summary>Reads a text's tags and wraps its words into a picture.</summary>
internal static partial class RichText
{
    private const float LineSpacing = 1.25f;
    private const float BoldSpread = 0.02f;

    /// <summary>The room around the lines for marks that reach beyond them.</summary>
    public static float MarginOf(float size) => size * 0.3f;

    public static Picture Paint(TextStyle style)
    {
        var lines = Wrap(Words(style), style.Width);
        // Wrap returns at least one line, even for an empty text, so Max has something to work on.
        var (margin, width) = (MarginOf(style.Size), lines.Max(WidthOf));
        // A blank line has no words and takes the label's own size, so it keeps its height.
        float SizeOf(List<Word> line) => line.Select(word => word.Size).DefaultIfEmpty(style.Size).Max();
        return new(
            style.Text,
            width + 2f * margin,
            lines.Sum(SizeOf) * LineSpacing + 2f * margin,
            painter =>
            {
                var top = margin;
                foreach (var line in lines)
                {
                    var (x, size) = (margin + (width - WidthOf(line)) * style.Alignment, SizeOf(line));
                    foreach (var word in line)
                    {
                        // A word smaller than the line's largest is shifted in proportion to the
                        // difference, to share its baseline.
                        var center = new Vector2(
                            x + word.Width / 2f,
                            top + size * LineSpacing / 2f + (size - word.Size) * ShapedText.BaselineDrop
                        );
                        painter.Text(
                            word.Text,
                            center,
                            word.Size,
                            word.Color,
                            outline: word.Color,
                            outlineWidth: word.IsBold ? word.Size * BoldSpread : 0f
                        );
                        x += word.Width;
                    }
                    top += size * LineSpacing;
                }
            }
        );
    }

    /// <summary>
    /// Spaces at the end don't count, or they would push aligned text off its place. A line of
    /// spaces alone finds index -1, takes no words and is 0 wide.
    /// </summary>
    private static float WidthOf(List<Word> line) =>
        line.Take(line.FindLastIndex(word => word.Text != " ") + 1).Sum(word => word.Width);

    private static List<List<Word>> Wrap(IEnumerable<Word> words, float width)
    {
        List<List<Word>> lines =
        [
            [],
        ];
        foreach (var word in words)
        {
            // A line breaks only after a space, so a word that a tag splits, as in "ab<b>cd</b>",
            // stays together, and a word too wide for a line can't leave an empty one before it. A
            // width of 0 turns wrapping off.
            var mayBreak = width > 0f && word.Text != " " && lines[^1] is [.., { Text: " " }];
            if (word.Text == "\n" || mayBreak && lines[^1].Sum(other => other.Width) + word.Width > width)
                lines.Add([]);
            if (word.Text != "\n")
                lines[^1].Add(word);
        }
        return lines;
    }

    private static IEnumerable<Word> Words(TextStyle style)
    {
        // The bottom look is the label's own and is never popped.
        var looks = new Stack<Word>([new("", style.Size, style.Color, false, 0f)]);
        foreach (Match token in Token().Matches(style.Text))
        {
            var look = looks.Peek();
            // A closing tag ends the latest look, whatever its name. With none open it falls
            // through to the last branch and is shown as text.
            if (token.Groups["close"].Success && looks.Count > 1)
                looks.Pop();
            else if (token.Groups["bold"].Success)
                looks.Push(look with { IsBold = true });
            else if (token.Groups["color"] is { Success: true } color)
                looks.Push(look with { Color = Color.Hex(Convert.ToUInt32(color.Value, 16)) });
            else if (token.Groups["size"] is { Success: true } size)
                looks.Push(look with { Size = float.Parse(size.Value, CultureInfo.InvariantCulture) });
            else
            {
                using var shaped = new ShapedText(token.Value, look.Size);
                yield return look with
                {
                    Text = token.Value,
                    Width = shaped.Width,
                };
            }
        }
    }

    /// <summary>
    /// The order matters: tags are tried first, and a "&lt;" that starts none is taken as a single
    /// character, so "a&lt;5" gives "a", "&lt;" and "5".
    /// </summary>
    [GeneratedRegex(
        @"(?<close></(b|color|size)>)|(?<bold><b>)|<color=#(?<color>[0-9A-Fa-f]{6})>|<size=(?<size>[0-9]+)>|[^\s<]+|[\s<]"
    )]
    private static partial Regex Token();

    /// <summary>
    /// Serves as a look too, with no text and no width until Words fills them in.
    /// </summary>
    private readonly record struct Word(string Text, float Size, Color Color, bool IsBold, float Width);
}
