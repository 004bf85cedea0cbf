using static Lomia.Art.Palette;

namespace Lomia.Art.Episode04;

/// <summary>The marks of the rows that count a game's successes at the top of the screen.</summary>
public static class TallyMarks
{
    private static readonly Color Sunken = Color.Hex(0xEAD7B4);
    private static readonly Color Stripe = Color.Hex(0x3A2414);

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
}
