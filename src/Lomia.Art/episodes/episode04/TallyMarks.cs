using static Lomia.Art.Palette;

namespace Lomia.Art.Episode04;

/// <summary>The marks of the rows that count a game's successes at the top of the screen.</summary>
public static class TallyMarks
{
    private static readonly Color Sunken = Color.Hex(0xEAD7B4);
    private static readonly Color Stripe = Color.Hex(0x3A2414);
    private static readonly Color Feather = Color.Hex(0x343A4A);

    /// <summary>An empty place in the row: a sunken disc, as the objectives' slots are.</summary>
    public static readonly Picture Empty = Icons.Draw(
        "TallyEmpty",
        p => p.Outlined(Shape.Circle(50, 50, 40), Sunken, 4f)
    );

    /// <summary>A success: a marigold star in the ring.</summary>
    public static readonly Picture Star = Icons.Draw(
        "TallyStar",
        p =>
        {
            p.Outlined(Shape.Circle(50, 50, 40), Cream, 4f);
            p.Outlined(Figures.Star(50, 53, 36), Marigold, 4f);
        }
    );

    /// <summary>A swarm still to be driven back: a striped bee flying in the sunken disc.</summary>
    public static readonly Picture Bee = Icons.Draw(
        "TallyBee",
        p =>
        {
            p.Outlined(Shape.Circle(50, 50, 40), Sunken, 4f);
            p.At(
                50,
                54,
                () =>
                {
                    var wings = Shape.Oval(-7, -15, 9, 13) + Shape.Oval(9, -14, 8, 12);
                    p.Outlined(wings, Color.White.WithAlpha(0.85f), 2.5f);
                    p.Stick("M21,2 L30,4", Stripe, 3f, 1.5f);
                    var body = Shape.Oval(0, 2, 22, 15);
                    p.Outlined(body, Marigold.Lit(-13, 17), 3f);
                    p.Within(body, () => p.Fill(Shape.Box(-8, -14, 7, 32) + Shape.Box(6, -14, 7, 32), Stripe));
                    p.Outlined(Shape.Circle(-21, 0, 9), Stripe, 2.5f);
                    p.Fill(Shape.Circle(-24, -2, 2.5f), Color.White);
                },
                degrees: -12f
            );
        }
    );

    /// <summary>A crow still to be shooed off the cloth: a black crow perched in the sunken disc.</summary>
    public static readonly Picture Crow = Icons.Draw(
        "TallyCrow",
        p =>
        {
            p.Outlined(Shape.Circle(50, 50, 40), Sunken, 4f);
            p.At(
                50,
                52,
                () =>
                {
                    p.Stick("M-4,14 L-6,26 M6,14 L6,26", Stripe, 3f, 1.5f);
                    var tail = Shape.Polygon(new(-14, 2), new(-34, 16), new(-28, 2));
                    p.Outlined(tail, Feather, 2.5f);
                    p.Outlined(Shape.Oval(0, 4, 20, 13), Feather, 3f);
                    p.Outlined(Shape.Oval(-2, 2, 11, 7), Feather.Lighter(0.25f), 2f);
                    p.Outlined(Shape.Polygon(new(20, -12), new(34, -7), new(20, -4)), Marigold, 2f);
                    p.Outlined(Shape.Circle(14, -10, 10), Feather, 3f);
                    p.Fill(Shape.Circle(16, -12, 3f), Color.White);
                    p.Fill(Shape.Circle(16.8f, -12, 1.5f), Stripe);
                },
                degrees: -8f
            );
        }
    );

    private static readonly Color Leaf = Color.Hex(0x5E9E3A);
    private static readonly Color Ripe = Color.Hex(0xF2A23A);
    private static readonly Color Bead = Color.Hex(0xE0503C);

    /// <summary>A rattle still to be brought back to the baby: a red-and-gold rattle on its handle in the sunken disc.</summary>
    public static readonly Picture Rattle = Icons.Draw(
        "TallyRattle",
        p =>
        {
            p.Outlined(Shape.Circle(50, 50, 40), Sunken, 4f);
            p.At(
                50,
                50,
                () =>
                {
                    p.Stick("M0,4 L0,30", Stripe, 5f, 1.5f);
                    var head = Shape.Circle(0, -10, 15);
                    p.Outlined(head, Bead, 3f);
                    p.Within(head, () => p.Fill(Shape.Box(-16, -13, 32, 6), Marigold));
                    p.Fill(Shape.Circle(-5, -16, 3.5f), Color.White.WithAlpha(0.8f));
                    p.Outlined(Shape.Circle(0, 32, 5), Marigold, 2.5f);
                },
                degrees: 20f
            );
        }
    );

    /// <summary>A mango still to be caught: a ripe mango on its leaf in the sunken disc.</summary>
    public static readonly Picture Mango = Icons.Draw(
        "TallyMango",
        p =>
        {
            p.Outlined(Shape.Circle(50, 50, 40), Sunken, 4f);
            p.At(
                50,
                54,
                () =>
                {
                    p.Outlined(Shape.Polygon(new(2, -18), new(22, -30), new(12, -14)), Leaf, 2.5f);
                    p.Stick("M0,-14 L2,-20", Stripe, 3f, 1.5f);
                    p.Outlined(Shape.Oval(0, 4, 19, 22), Ripe.Lit(-13, 17), 3f);
                    p.Fill(Shape.Oval(-7, -4, 4, 7), Color.White.WithAlpha(0.6f));
                },
                degrees: 15f
            );
        }
    );
}
