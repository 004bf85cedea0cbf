/*
 * Builds a picture of a bubble with other pictures in a row inside it. Speech and Thought supply
 * only the painting of the bubble, while Around measures the contents, sizes the body and the
 * canvas, and returns a picture that paints the bubble first and the contents over it. The
 * contents array is read again at painting, so it must not change after the call.
 */
namespace Lomia.Art;

/// <summary>Speech and thought bubbles around a row of pictures.</summary>
/// <remarks>The tail's tip is the middle of the bottom edge: give the sprite the pivot (0.5, 0) and put it over a head.</remarks>
public static class Bubbles
{
    private const float Cell = 170f;
    private const float Padding = 18f;
    private const float Margin = 18f;
    private const float Tail = 46f;

    /// <summary>Signs of <see cref="Icons.Size"/> that stand between pictures take less room than those.</summary>
    private const float SignCell = 96f;

    public static Picture Speech(params Picture[] contents) =>
        Around(
            "Speech",
            contents,
            puff: 0f,
            (p, body) =>
            {
                var (x, y) = (body.Center.X, body.Max.Y);
                var tail = Shape.Of(
                    $"M{x + 34},{y - 4} Q{x + 26},{y + 30} {x - 4},{y + Tail} Q{x + 2},{y + 20} {x - 12},{y - 4} Z"
                );
                // The tail starts 4 above the bottom edge, so it overlaps the box and the joined
                // shape gets one unbroken outline.
                p.Raised(Shape.Box(body.X, body.Y, body.Width, body.Height, 60f) + tail, Paper(body));
            }
        );

    public static Picture Thought(params Picture[] contents) =>
        Around(
            "Thought",
            contents,
            puff: 34f,
            (p, body) =>
            {
                var (middle, reach) = (body.Center, body.Size / 2f + new Vector2(14f, 4f));
                // More contents get more lobes, 13 for two pictures, so that the scallops do not
                // stretch with the width.
                p.Raised(Figures.Scalloped(middle.X, middle.Y, reach.X, reach.Y, 7 + contents.Length * 3), Paper(body));
                p.Raised(Shape.Circle(middle.X + 20, body.Max.Y + 46, 13), Palette.Cream, 4f, 3f);
                p.Raised(Shape.Circle(middle.X, body.Max.Y + 76, 7), Palette.Cream, 4f, 3f);
            }
        );

    private static Ink Paper(Rect body) => Ink.Linear(body.Min, Color.White, new(body.X, body.Max.Y), Palette.Cream);

    private static Picture Around(string kind, Picture[] contents, float puff, Action<Painter, Rect> paintBubble)
    {
        // Used for both the total and each step along the row, so the two agree. A picture half as
        // wide as high is raised from 0.5 to 0.6 and takes 102.
        float WidthOf(Picture content) =>
            content == Icons.Arrow || content == Icons.Plus
                ? SignCell
                : Cell * MathF.Max(0.6f, content.Size.X / content.Size.Y);

        var edge = Margin + puff;
        // One square picture gives a body of 170 + 36 = 206 each way, on a speech canvas of 242 by
        // 288.
        var body = new Rect(edge, edge, contents.Sum(WidthOf) + Padding * 2f, Cell + Padding * 2f);
        return new(
            $"{kind}({string.Join(", ", contents.Select(content => content.Name))})",
            body.Max.X + edge,
            body.Max.Y + Tail + edge,
            p =>
            {
                paintBubble(p, body);
                var x = body.X + Padding;
                foreach (var content in contents)
                {
                    p.Fit(content, new Rect(x, body.Y + Padding, WidthOf(content), Cell).Grown(-4f));
                    x += WidthOf(content);
                }
            }
        );
    }
}
