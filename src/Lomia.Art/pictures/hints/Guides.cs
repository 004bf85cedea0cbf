using static Lomia.Art.Palette;

namespace Lomia.Art;

/// <summary>The stick, and the rings and arrows that lead the player's eye. Arrows point to the right.</summary>
public static class Guides
{
    public static readonly Picture StickBase = new(
        "StickBase",
        280,
        280,
        p =>
        {
            p.Fill(Shape.Circle(140, 140, 126), Cream.WithAlpha(0.5f));
            p.Stick(Shape.Circle(140, 140, 126), Cream, 9f, 3.5f);
            p.Around(140, 140, 4, () => p.Outlined("M0,-108 L20,-84 H-20 Z", Marigold, 3.5f));
        }
    );

    public static readonly Picture StickKnob = new(
        "StickKnob",
        150,
        150,
        p =>
        {
            p.Shadow(Shape.Circle(75, 75, 58), 5f);
            p.Ball(75, 73, 56, Teal);
            p.Around(75, 73, 6, () => p.Fill(Shape.Oval(0, -19, 7, 12), Cream));
            p.Fill(Shape.Circle(75, 73, 7), Marigold);
        }
    );

    public static readonly Picture Ring = new(
        "Ring",
        180,
        180,
        p =>
        {
            p.Stick(Shape.Circle(90, 90, 76), Marigold, 12f, 3f);
            p.Stroke(Shape.Circle(90, 90, 50), Color.White, 8f);
        }
    );

    /// <summary>The track round which <see cref="HoldFill"/> grows while a press is kept.</summary>
    public static readonly Picture HoldTrack = new(
        "HoldTrack",
        180,
        180,
        p =>
        {
            p.Stroke(Shape.Circle(90, 90, 72), Palette.Ink.WithAlpha(0.55f), 26f);
            p.Stroke(Shape.Circle(90, 90, 72), Cream.WithAlpha(0.8f), 16f);
        }
    );

    /// <summary>A thick ring, drawn filled round from twelve o'clock for as long as the press has been kept.</summary>
    public static readonly Picture HoldFill = new(
        "HoldFill",
        180,
        180,
        p =>
        {
            p.Stroke(Shape.Circle(90, 90, 72), Marigold, 16f);
            p.Stroke(Shape.Circle(90, 90, 77), Color.White.WithAlpha(0.6f), 3f);
        }
    );

    public static readonly Picture ArrowHead = new(
        "ArrowHead",
        130,
        140,
        p => p.Raised("M16,14 L118,66 L16,118 Q36,66 16,14 Z", Marigold.Lit(14, 118), drop: 3f)
    );

    public static readonly Picture ArrowTail = new(
        "ArrowTail",
        150,
        64,
        p =>
            p.Fill(
                "M0,26 L150,2 V56 L0,32 Z",
                Engine.Ink.Linear(default, Cream.WithAlpha(0f), new(110, 0), Color.White)
            )
    );

    /// <summary>The arrow at the screen's edge that says which way to walk.</summary>
    public static readonly Picture Onward = new(
        "Onward",
        250,
        220,
        p =>
        {
            var arrow = Figures.Rounded(
                [new(24, 68), new(116, 68), new(116, 12), new(240, 104), new(116, 196), new(116, 140), new(24, 140)],
                0.14f
            );
            p.Stroke(arrow, Color.White, 24f);
            p.Raised(arrow, Marigold.Lit(20, 190), 6f, 4f);
            p.Stroke("M42,86 H132 V52", Color.White.WithAlpha(0.65f), 8f);
        }
    );
}
