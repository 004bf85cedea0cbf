namespace Lomia.Desktop;

/// <summary>The sky's fair-weather clouds: heaps of round puffs, lit from above, on a level base.</summary>
internal static class Clouds
{
    private static readonly Color Belly = Color.Hex(0xCFE2F7);

    public static readonly Picture[] All =
    [
        Heap(
            520,
            220,
            [
                (250, 92, 84),
                (345, 122, 62),
                (160, 130, 62),
                (420, 164, 44),
                (88, 170, 42),
                (290, 170, 56),
                (200, 180, 46),
                (474, 188, 26),
                (40, 192, 24),
            ]
        ),
        Heap(
            440,
            170,
            [(160, 74, 66), (250, 92, 54), (322, 122, 40), (88, 116, 44), (200, 136, 42), (380, 140, 26), (38, 142, 24)]
        ),
        Heap(
            600,
            190,
            [
                (380, 80, 72),
                (290, 104, 54),
                (200, 112, 52),
                (462, 124, 50),
                (124, 146, 36),
                (340, 154, 44),
                (246, 160, 36),
                (532, 156, 32),
                (68, 164, 22),
            ]
        ),
    ];

    private static Picture Heap(float width, float height, (float X, float Y, float Radius)[] puffs) =>
        new(
            "cloud",
            width,
            height,
            painter =>
            {
                var floor = Shape.Box(
                    puffs.Min(p => p.X - p.Radius),
                    -height,
                    puffs.Max(p => p.X + p.Radius) - puffs.Min(p => p.X - p.Radius),
                    2f * height - 10f,
                    26f
                );
                var outline = puffs.Select(p => Shape.Circle(p.X, p.Y, p.Radius)).Aggregate((a, b) => a + b);
                painter.Within(floor, () => painter.Within(outline, () => Shade(painter, width, height, puffs)));
            }
        );

    private static void Shade(Painter painter, float width, float height, (float X, float Y, float Radius)[] puffs)
    {
        var whole = Shape.Box(0f, 0f, width, height);
        painter.Fill(whole, Color.White);
        foreach (var (x, y, radius) in puffs)
        {
            painter.Fill(
                Shape.Circle(x + radius * 0.12f, y + radius * 0.1f, radius),
                Belly.WithAlpha(0.75f),
                radius * 0.08f
            );
            painter.Fill(
                Shape.Circle(x - radius * 0.1f, y - radius * 0.14f, radius * 0.96f),
                Color.White,
                radius * 0.05f
            );
        }
        painter.Fill(
            whole,
            Ink.Linear(new(0f, height * 0.55f), Belly.WithAlpha(0f), new(0f, height), Belly.WithAlpha(0.9f))
        );
    }
}
