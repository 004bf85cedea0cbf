/*
 * Paints the title from hand-drawn strokes, along with the logo, and offers Blossom and Spray as
 * Painter extensions that the menu and popup pictures share. Title stacks its layers through
 * EachLetter, which runs one painting step over the whole word at a time: shadow, cream border,
 * dark border, then gilding. Ribbon and Medal follow on top. Letters, ribbon tails and medal are
 * drawn around their own origins and moved into place by Painter.At.
 */
using static Lomia.Art.Palette;

namespace Lomia.Art;

/// <summary>The game's hand-lettered title and its makers' mark.</summary>
public static class TitleArt
{
    /// <summary>
    /// The borders are this width plus an extra: cream 81, dark 59, orange 44 and gold 35. About 11
    /// of cream and 7.5 of dark therefore show on each side.
    /// </summary>
    private const float LetterWidth = 44f;

    /// <summary>
    /// Strokes are center lines around the letter's own origin, which X and Y place in the title;
    /// Tilt is in degrees.
    /// </summary>
    private static readonly (Shape Strokes, float X, float Y, float Tilt)[] Letters =
    [
        ("M-36,-112 V36 H42", 150, 172, -7),
        (Shape.Circle(0, 0, 45), 296, 158, 0),
        ("M-66,48 V-46 M-66,-6 C-66,-58 0,-58 0,-6 V48 M0,-6 C0,-58 66,-58 66,-6 V48", 470, 148, 0),
        ("M0,-38 V46", 600, 154, 4),
        (Shape.Circle(0, 0, 44) + "M50,-50 V36 Q50,50 60,50", 706, 164, 5),
    ];

    public static readonly Picture Title = new(
        "Title",
        1060,
        320,
        p =>
        {
            p.Spray(112, 196, mirrored: false);
            p.Spray(936, 196, mirrored: true);
            EachLetter(
                p,
                letter => p.At(0, 10, () => p.Stroke(letter, Palette.Ink.WithAlpha(0.45f), LetterWidth + 34f, 6f))
            );
            // The cream stroke reaches 40.5 inward from rings of radius 45 and 44, leaving a small
            // hole in each, which these discs fill. Their centers repeat the second and fifth
            // entries of Letters and must move with them.
            p.Fill(Shape.Circle(296, 158, 20) + Shape.Circle(706, 164, 20), Cream);
            // Each layer is finished for all the letters before the next begins, so one letter's
            // cream cannot cover its neighbor's dark border.
            EachLetter(p, letter => p.Stroke(letter, Cream, LetterWidth + 37f));
            EachLetter(p, letter => p.Stroke(letter, Palette.Ink, LetterWidth + 15f));
            EachLetter(p, letter => Gild(p, letter));
            p.At(20, 4, () => Ribbon(p));
            p.Blossom(607, 56, 36, Red);
            p.At(888, 172, () => Medal(p), degrees: 10f);
            foreach (var (x, y, size) in new[] { (238, 58, 22), (770, 62, 26), (706, 36, 12), (46, 70, 14) })
                p.Fill(Figures.Sparkle(x, y, size), Color.White);
        }
    );

    public static readonly Picture Logo = new(
        "Logo",
        300,
        150,
        p =>
        {
            p.Plate(Shape.Box(12, 14, 276, 116, 58));
            p.Outlined(Shape.Oval(78, 94, 38, 11), Leaf, 2.5f);
            foreach (var tilt in new[] { -62f, 62f, -31f, 31f, 0f })
                p.At(
                    78,
                    94,
                    () => p.Outlined("M0,0 Q22,-24 0,-54 Q-22,-24 0,0 Z", Color.Hex(0xF58FB0).Lit(-54, 0), 2f),
                    0.9f,
                    tilt
                );
            p.Text("Lily Pond", new(196, 58), 32, Teal, 140);
            p.Text("Stories", new(196, 91), 28, Palette.Ink, 140);
        }
    );

    /// <summary>A round flower with two rings of petals.</summary>
    public static void Blossom(this Painter p, float x, float y, float radius, Color color)
    {
        // Outline and petals are fractions of the radius, so a flower keeps its proportions: a
        // radius of 36 gets an outline of 4.5.
        p.Outlined(
            Figures.Scalloped(x, y, radius * 0.85f, radius * 0.85f, 8),
            color.Lit(y - radius, y + radius),
            radius / 8f
        );
        p.Fill(Figures.Scalloped(x, y, radius * 0.52f, radius * 0.52f, 6), color.Lighter(0.35f));
        // A marigold flower gets a red heart, as a marigold one would not stand out.
        p.Fill(Shape.Circle(x, y, radius * 0.28f), color == Marigold ? Red : Marigold);
    }

    /// <summary>A fan of leaves with flowers at its heart, opening to the left.</summary>
    public static void Spray(this Painter p, float x, float y, bool mirrored, float scale = 1f) =>
        p.At(
            x,
            y,
            () =>
            {
                // Listed from the outer leaves to the middle one, so that the leaf at -84 lies on
                // top. The tilts center on -86, which lays the fan to the left; mirroring turns it
                // to the right.
                foreach (
                    var (tilt, size) in new[] { (-150f, 0.85f), (-22f, 1f), (-116f, 0.9f), (-52f, 1f), (-84f, 0.88f) }
                )
                    p.At(
                        0,
                        0,
                        () =>
                        {
                            p.Outlined("M0,0 C34,-36 26,-84 0,-118 C-26,-84 -34,-36 0,0 Z", Grass.Lit(-118, 0), 4f);
                            p.Stroke("M0,-10 V-92", Leaf, 4f);
                        },
                        size,
                        tilt
                    );
                // The flowers come after the leaves, to lie over those near the stalks.
                p.Blossom(-44, 34, 26, Marigold);
                p.Blossom(0, 66, 21, Red);
            },
            scale,
            mirrored: mirrored
        );

    private static void EachLetter(Painter p, Action<Shape> paint)
    {
        foreach (var (strokes, x, y, tilt) in Letters)
            p.At(x, y, () => paint(strokes), degrees: tilt);
    }

    private static void Gild(Painter p, Shape letter)
    {
        // The orange stays visible as a rim because the gold above it is 9 narrower and 4 higher:
        // about 8.5 shows below a level stroke and 0.5 above.
        p.Stroke(letter, Color.Hex(0xE8701A), LetterWidth);
        var gold = Engine.Ink.Linear(new(0, -60), Color.Hex(0xFFE25A), new(0, 70), Color.Hex(0xFFA312));
        p.At(0, -4, () => p.Stroke(letter, gold, LetterWidth - 9f));
        p.At(-6, -10, () => p.Stroke(letter, Color.White.WithAlpha(0.5f), 7f, blur: 1.5f));
    }

    private static void Ribbon(Painter p)
    {
        // Mirroring about x = 470 gives both tails, whose inner 30 units the band painted next
        // covers.
        foreach (var mirrored in new[] { false, true })
            p.At(
                470,
                0,
                () => p.Outlined("M130,252 L226,258 L204,282 L220,310 L130,302 Z", Red.Darker()),
                mirrored: mirrored
            );
        p.Raised("M310,244 Q470,222 630,244 V298 Q470,278 310,298 Z", Red.Lit(230, 298), drop: 3f);
        p.Text("G A M E", new(470, 262), 42, Cream, outline: Cream, outlineWidth: 1.5f);
    }

    private static void Medal(Painter p)
    {
        var rosette = Figures.Scalloped(0, 0, 74, 74, 14);
        // Centered on the edge, this stroke reaches 15 outward as a cream rim; the teal shape then
        // covers its inner half.
        p.Stroke(rosette, Cream, 30f);
        p.Outlined(rosette, Teal.Lit(-80, 80), 6f);
        p.Stick("M-27,-22 C-25,-56 30,-54 28,-20 C27,2 -12,16 -27,42 H30", Cream, 21f);
    }
}
