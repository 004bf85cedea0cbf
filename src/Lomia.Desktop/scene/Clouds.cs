/*
 * Builds a fixed set of cloud pictures once, each from a size and a list of puffs. Heap joins the
 * puffs and a low base into one outline, and Shade runs inside that outline whenever a picture is
 * painted.
 */
namespace Lomia.Desktop;

/// <summary>The sky's fair-weather clouds: heaps of round puffs, lit from above, on a level base.</summary>
internal static class Clouds
{
    private const float BaseHeight = 56f;
    private static readonly Color Belly = Color.Hex(0xC9DFF8);

    public static readonly Picture[] All =
    [
        Heap(500, 210, new(240, 92, 84), new(335, 118, 62), new(150, 126, 62), new(408, 154, 46), new(82, 160, 42)),
        Heap(400, 160, new(150, 74, 66), new(238, 92, 54), new(308, 116, 38), new(76, 112, 42)),
        Heap(
            600,
            180,
            new(380, 80, 72),
            new(288, 100, 50),
            new(200, 106, 56),
            new(462, 116, 50),
            new(124, 134, 38),
            new(526, 140, 32)
        ),
        Heap(320, 130, new(180, 62, 54), new(108, 82, 40), new(244, 90, 34)),
    ];

    /// <summary>Each puff is a centre and a radius.</summary>
    private static Picture Heap(float width, float height, params Vector3[] puffs)
    {
        // The base ends 4 above the picture's lower edge: at a height of 210 it spans 150 to 206.
        var floor = Shape.Box(8f, height - BaseHeight - 4f, width - 16f, BaseHeight, BaseHeight);
        var outline = puffs.Aggregate(floor, (shape, puff) => shape + Shape.Circle(puff.X, puff.Y, puff.Z));
        return new(
            "cloud",
            width,
            height,
            painter => painter.Within(outline, () => Shade(painter, width, height, puffs))
        );
    }

    private static void Shade(Painter painter, float width, float height, Vector3[] puffs)
    {
        painter.Fill(
            Shape.Box(0f, 0f, width, height),
            Ink.Linear(new(0f, height * 0.45f), Color.White, new(0f, height), Belly)
        );
        // Each highlight is a little smaller than its puff and shifted up and left, so the shaded
        // gradient still shows along the lower right. A puff of radius 50 gets one of 47.5, moved
        // 6 left and 10 up.
        foreach (var puff in puffs)
            painter.Fill(
                Shape.Circle(puff.X - puff.Z * 0.12f, puff.Y - puff.Z * 0.2f, puff.Z * 0.95f),
                Color.White,
                blur: 4f
            );
    }
}
