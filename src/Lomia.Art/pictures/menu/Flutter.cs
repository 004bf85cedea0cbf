namespace Lomia.Art;

/// <summary>A butterfly that beats its wings beside the loading page's rosette, as a loop of pictures.</summary>
public static class Flutter
{
    private const float Width = 160f;
    private const float Height = 128f;

    private static readonly Color Wing = Palette.Marigold;
    private static readonly Color Edge = Color.Hex(0xF0632A);

    /// <summary>One beat of the wings, open, closing to their edges and open again; it loops.</summary>
    public static readonly Picture[] Butterfly = Film.Of("Butterfly", 11, Width, Height, PaintButterfly)[..^1];

    private static void PaintButterfly(Painter p, float t)
    {
        var (x, y) = (Width / 2f, Height / 2f + 4f);
        // Wide open at the start of the beat, nearly shut, seen edge on, half-way through.
        var open = 0.18f + 0.82f * MathF.Abs(float.CosPi(t));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            p.Group(
                Matrix3x2.CreateScale(side * open, 1f) * Matrix3x2.CreateTranslation(x, y),
                null,
                () =>
                {
                    p.Outlined(
                        "M0,6 C22,10 42,24 36,44 C30,60 10,50 0,18 Z",
                        Ink.Linear(new(0, 10), Edge, new(36, 50), Wing),
                        4f
                    );
                    p.Outlined(
                        "M0,-2 C16,-40 56,-50 64,-24 C70,-4 40,8 0,4 Z",
                        Ink.Linear(new(0, 0), Wing, new(64, -30), Edge),
                        4f
                    );
                    p.Fill(Shape.Circle(44, -22, 7) + Shape.Circle(26, 30, 5), Palette.Cream);
                }
            );
        p.Stick(Shape.Of($"M{x - 3},{y - 24} Q{x - 10},{y - 44} {x - 20},{y - 50}"), Palette.Ink, 3f, 0f);
        p.Stick(Shape.Of($"M{x + 3},{y - 24} Q{x + 10},{y - 44} {x + 20},{y - 50}"), Palette.Ink, 3f, 0f);
        p.Outlined(Shape.Oval(x, y, 6f, 26f), Palette.Ink.Lighter(0.25f), 3f);
    }
}
