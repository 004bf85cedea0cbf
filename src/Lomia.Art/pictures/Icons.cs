/*
 * Builds each icon as a Picture whose painting action works in a 100 by 100 space. Most icons go
 * through one of three recipes: Glyph (with Solid as its case without lines) gives cream signs in
 * an ink rim, Mark gives thick coloured strokes, and Filled gives a coloured shape with a gloss.
 * Settings, Lock, Hourglass and Slash paint themselves through Draw, which all the recipes also
 * end in. Within a recipe later strokes cover earlier ones, so the order of painting calls
 * matters.
 */
using static Lomia.Art.Palette;

namespace Lomia.Art;

/// <summary>Small signs, each 100 by 100: cream ones for buttons and coloured ones for bubbles and hints.</summary>
public static class Icons
{
    /// <summary>
    /// Sets only the picture's sides; the coordinates below are written out for 100, so changing
    /// this alone would not scale the drawings.
    /// </summary>
    public const float Size = 100f;

    private const float Line = 3.5f;
    private const string Speaker = "M14,38 H28 L48,20 V80 L28,62 H14 Z";

    public static readonly Picture Play = Solid("Play", Figures.Rounded([new(24, 8), new(96, 50), new(24, 92)], 0.16f));
    public static readonly Picture Pause = Solid("Pause", Shape.Box(22, 17, 20, 66, 9) + Shape.Box(58, 17, 20, 66, 9));
    public static readonly Picture Next = Solid("Next", "M10,22 L44,44 V22 L92,50 L44,78 V56 L10,78 Z");
    public static readonly Picture Back = Solid("Back", "M10,50 L46,16 V37 H86 V63 H46 V84 Z");
    public static readonly Picture Home = Solid("Home", "M50,12 L90,49 H78 V84 H59 V60 H41 V84 H22 V49 H10 Z");
    /// <summary>
    /// The arc starts at 70,31, inside the arrowhead, so the head painted last hides that end.
    /// </summary>
    public static readonly Picture Replay = Glyph("Replay", "M88,14 L86,47 L55,38 Z", "M70,31 A29,29 0 1 0 75,68", 13f);
    public static readonly Picture Sound = Glyph("Sound", Speaker, "M63,39 Q70,50 63,61 M76,26 Q93,50 76,74", 7f);
    public static readonly Picture Music = Glyph(
        "Music",
        Shape.Oval(27, 73, 13, 11) + Shape.Oval(67, 65, 13, 11) + "M37,22 L77,14 V28 L37,36 Z",
        "M37,72 V22 M77,64 V14",
        7f
    );
    public static readonly Picture Share = Glyph(
        "Share",
        Shape.Circle(24, 50, 13) + Shape.Circle(70, 23, 13) + Shape.Circle(70, 77, 13),
        "M70,23 L24,50 L70,77",
        7f
    );
    public static readonly Picture Info = Glyph("Info", Shape.Circle(50, 20, 9), "M40,44 H51 V80 M37,82 H65", 12f);
    public static readonly Picture Friends = Solid(
        "Friends",
        Shape.Circle(33, 31, 13)
            + Shape.Circle(71, 38, 11)
            + "M10,80 Q10,54 33,54 Q56,54 56,80 Z M65,80 Q65,68 61,61 Q90,52 91,80 Z"
    );

    public static readonly Picture Settings = Draw(
        "Settings",
        p =>
        {
            // Teeth are inked first, at twice the rim width because a stroke straddles its edge
            // and the cream fill later covers the inner half.
            p.Around(50, 50, 8, () => p.Stroke(Shape.Box(-8, -42, 16, 24, 5), Palette.Ink, Line * 2f));
            p.Outlined(Shape.Circle(50, 50, 31), Cream, Line);
            // Each tooth reaches from 42 in to 18 from the centre, across the disc's edge at 31,
            // so this fill wipes out the rim there and joins tooth to disc.
            p.Around(50, 50, 8, () => p.Fill(Shape.Box(-8, -42, 16, 24, 5), Cream));
            p.Outlined(Shape.Circle(50, 50, 11), Marigold, Line);
        }
    );

    public static readonly Picture Lock = Draw(
        "Lock",
        p =>
        {
            p.Stick("M33,46 V33 A17,17 0 0 1 67,33 V46", Cream, 9f, Line);
            // The body starts at 44 and the shackle's legs end at 46, so it must come after the
            // shackle to cover their ends.
            p.Outlined(Shape.Box(19, 44, 62, 44, 11), Marigold.Lit(44, 88), Line);
            p.Fill(Shape.Circle(50, 61, 7) + Shape.Box(46.5f, 61, 7, 17, 3), Palette.Ink);
        }
    );

    public static readonly Picture Hourglass = Draw(
        "Hourglass",
        p =>
        {
            p.Outlined("M29,16 H71 Q71,40 55,50 Q71,60 71,84 H29 Q29,60 45,50 Q29,40 29,16 Z", Cream, Line);
            p.Fill("M36,30 H64 Q60,42 50,47 Q40,42 36,30 Z M33,82 Q50,54 67,82 Z", Marigold);
            p.Stick("M24,14 H76 M24,86 H76", Wood, 7f, Line);
        }
    );

    public static readonly Picture Tick = Mark("Tick", "M17,54 L40,76 L84,25", Grass);
    public static readonly Picture Cross = Mark("Cross", "M22,22 L78,78 M78,22 L22,78", Red);
    public static readonly Picture Plus = Mark("Plus", "M50,20 V80 M20,50 H80", Teal);
    public static readonly Picture Question = Mark(
        "Question",
        "M30,32 C30,8 72,8 70,33 C69,47 50,44 50,59 M50,85 V85.5",
        Teal
    );
    public static readonly Picture Exclamation = Mark("Exclamation", "M50,15 V57 M50,85 V85.5", Red);

    /// <summary>A bar to paint over something that is switched off or not allowed.</summary>
    public static readonly Picture Slash = Draw("Slash", p => p.Stick("M16,84 L84,16", Red, 9f, Line));

    /// <summary>Points right.</summary>
    public static readonly Picture Arrow = Filled("Arrow", "M92,50 L54,14 V36 H10 V64 H54 V86 Z", Marigold);
    /// <summary>
    /// The control points at -14 and 114 lie outside the picture but the curve does not: halfway
    /// along the left side, x is (50 - 42 + 60 + 50) / 8 = 14.75.
    /// </summary>
    public static readonly Picture Heart = Filled("Heart", "M50,88 C-14,46 20,-8 50,30 C80,-8 114,46 50,88 Z", Red);
    public static readonly Picture Drop = Filled(
        "Drop",
        "M50,7 C58,28 79,44 79,63 A29,29 0 0 1 21,63 C21,44 42,28 50,7 Z",
        Water
    );
    public static readonly Picture Star = Filled("Star", Figures.Star(50, 54, 50), Marigold);

    public static Picture Draw(string name, Action<Painter> paint) => new(name, Size, Size, paint);

    /// <summary>
    /// The width of 0 makes Glyph skip its lines, so the path given here is never drawn.
    /// </summary>
    private static Picture Solid(string name, Shape shape) => Glyph(name, shape, "M0,0", 0f);

    private static Picture Glyph(string name, Shape solid, Shape lines, float width) =>
        Draw(
            name,
            p =>
            {
                const float rounding = 4f;
                // The width is 4 + 2 × 3.5 = 11, of which 5.5 falls outside the edge, leaving ink
                // beyond the cream outline painted last.
                p.Stroke(solid, Palette.Ink, rounding + Line * 2f);
                if (width > 0f)
                    p.Stick(lines, Cream, width, Line);
                // Painted after the lines so that it covers their ink rims where they meet the
                // solid, and both read as one sign.
                p.Outlined(solid, Cream, rounding / 2f, Cream);
            }
        );

    private static Picture Mark(string name, Shape lines, Color color) =>
        Draw(name, p => p.Stick(lines, color.Lit(10, 90), 15f, Line));

    private static Picture Filled(string name, Shape shape, Color color) =>
        Draw(
            name,
            p =>
            {
                p.Outlined(shape, color.Lit(10, 90), Line);
                // Clipped to the shape, so the gloss cannot spill past its edge.
                p.Within(shape, () => p.Shine(37, 43, 8));
            }
        );
}
