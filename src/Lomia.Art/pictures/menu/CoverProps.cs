/*
 * Paints the baskets, vehicles, animals and other props of the cover scenes in fixed local
 * coordinates, with y growing downwards. The methods keep no state and return nothing: a caller
 * such as EpisodeCovers first moves the painter with At, which also scales and tilts the prop, and
 * then calls one of them. The order of calls inside a method is the stacking order, since later
 * paint covers earlier. Vegetables and Eggs both go through Basket, which takes their contents as
 * a callback and paints the bowl over them.
 */
using static Lomia.Art.Palette;

namespace Lomia.Art;

/// <summary>The things that the episode covers are about, each painted around its own origin.</summary>
internal static class CoverProps
{
    private const float Line = 2.5f;

    private static readonly Color Plum = Color.Hex(0x8E3FA8);
    private static readonly Color Pink = Color.Hex(0xF58FB0);
    private static readonly Color Orange = Color.Hex(0xF57C1F);

    public static void Vegetables(Painter p) =>
        Basket(
            p,
            () =>
            {
                p.Stick("M-30,-4 Q-44,-26 -38,-44", Plum, 18f, Line);
                p.Outlined(Figures.Scalloped(26, -20, 20, 20, 7), Grass.Lit(-44, 0), Line);
                p.Ball(-6, -20, 21, Orange, Line);
                p.Stick("M-6,-40 l3,-8", Leaf, 4f, 1.5f);
                p.Ball(14, -4, 12, Red, Line);
            }
        );

    public static void Eggs(Painter p) =>
        Basket(
            p,
            () =>
            {
                // The eggs are listed back to front, so the one at (0, -5) overlaps its
                // neighbours. Shading each from y - 18 to y + 18 fits the light to that egg's own
                // height.
                foreach (var (x, y) in new[] { (-14, -24), (14, -24), (-29, -6), (29, -6), (0, -5) })
                    p.Outlined(Shape.Oval(x, y, 14, 18), Cream.Lit(y - 18, y + 18), 2f);
            }
        );

    public static void Key(Painter p)
    {
        p.Glow(0, 10, 56, Color.White);
        // The ring's centre line ends at y = -14 + 13 = -1 and the shaft starts at 0, within the
        // ring's 8-wide stroke, so the two join without a gap.
        p.Stick(Shape.Circle(0, -14, 13) + "M0,0 V44 M0,42 H14 M0,28 H11", Marigold, 8f, Line);
    }

    public static void Bridge(Painter p)
    {
        foreach (var x in new[] { -140, 120 })
            p.Stick(Shape.Of($"M{x - 30},70 L{x + 26},-84 M{x + 30},70 L{x - 14},-30"), Bamboo.Darker(0.15f), 8f, 2f);
        p.Stick("M-210,-54 Q0,-84 210,-54", Bamboo, 6f, 2f);
        p.Stick("M-210,16 Q0,-8 210,16", Bamboo, 13f, Line);
    }

    public static void Soap(Painter p)
    {
        p.Outlined(Shape.Box(-50, -28, 100, 60, 22), Pink.Darker(), Line);
        // Shares the top edge of the darker box but is 14 shorter, which leaves a dark strip along
        // the bottom as the soap's side.
        p.Fill(Shape.Box(-49, -28, 98, 46, 22), Pink.Lighter(0.15f));
        p.Stroke(Shape.Oval(0, -5, 28, 11), Color.White.WithAlpha(0.7f), 3f);
        p.Outlined(Figures.Scalloped(-30, -30, 24, 12, 7), Color.White, 1.5f, Water);
    }

    public static void SoapBubble(Painter p)
    {
        // Nearly clear in the middle and pinker towards the rim, so the scene behind still shows
        // through.
        p.Fill(
            Shape.Circle(0, 0, 30),
            Engine.Ink.Radial(default, 30, Color.White.WithAlpha(0.1f), Pink.Lighter(0.6f).WithAlpha(0.7f))
        );
        p.Stroke(Shape.Circle(0, 0, 30), Color.White, 2.5f);
        p.Stroke("M-21,-7 A22,22 0 0 1 -6,-21", Color.White, 5f);
    }

    public static void Bee(Painter p)
    {
        var body = Shape.Oval(0, 0, 23, 16);
        p.Outlined(Shape.Oval(10, -21, 8, 12) + Shape.Oval(-3, -23, 9, 13), Color.White, 1.5f);
        p.Outlined(body, Marigold.Lit(-16, 16), 2f);
        // The stripes run from -18 to 18, past the body's half height of 16, and Within trims them
        // to its outline.
        p.Within(body, () => p.Stroke("M0,-18 Q5,0 0,18 M13,-18 Q18,0 13,18", Palette.Ink, 6f));
        p.Fill(Shape.Circle(-13, -3, 3), Palette.Ink);
    }

    public static void Bicycle(Painter p)
    {
        foreach (var x in new[] { -52, 52 })
        {
            p.Around(x, 0, 5, () => p.Stroke("M0,-32 V32", Cream, 1.5f));
            // Painted after the spokes to hide their ends: they stop at 32, while this 8-wide
            // stroke covers 30 to 38.
            p.Stroke(Shape.Circle(x, 0, 34), Color.Hex(0x35303A), 8f);
        }
        p.Stick("M-52,0 H-6 L36,-50 H-22 Z M-6,0 L-26,-62 M52,0 L30,-72 L14,-76", Red, 5f, 1.5f);
        p.Stroke("M-38,-64 H-16", Palette.Ink, 9f);
    }

    public static void Lightning(Painter p)
    {
        p.Glow(0, 40, 80, Thatch.WithAlpha(0.7f));
        p.Outlined("M-4,0 H26 L10,34 H28 L-16,96 L-3,50 H-22 Z", Thatch, 2f, Color.White);
    }

    public static void Carpet(Painter p)
    {
        Shape rug = "M-96,-22 C-40,-44 30,-4 104,-38 L124,2 C40,50 -40,0 -124,30 Z";
        // These are the four corners of the rug's path and must change with it. The tassels go
        // first and slightly outwards, so the rug covers their inner sides.
        foreach (var (x, y) in new[] { (-124, 30), (124, 2), (104, -38), (-96, -22) })
            p.Ball(x * 1.05f, y + 4, 7, Marigold, 1.5f);
        p.Outlined(rug, Red.Lit(-40, 30), Line);
        // The rug's own outline at 0.84 of its size makes a border that follows the edge.
        p.At(0, -1, () => p.Stroke(rug, Marigold, 5f), 0.84f);
    }

    public static void Fish(Painter p)
    {
        p.Outlined("M34,0 L68,-26 Q58,0 68,26 Z M-12,-22 Q8,-48 22,-14 Z", Orange, Line);
        p.Outlined("M-54,0 C-34,-38 20,-32 44,0 C20,32 -34,38 -54,0 Z", Marigold.Lit(-28, 28), Line);
        p.Stroke("M-20,-18 Q-10,0 -20,18 M0,-12 q7,6 0,12 q7,6 0,12 M16,-6 q7,6 0,12", Orange, 3f);
        p.Outlined(Shape.Circle(-33, -6, 4), Palette.Ink, 3f, Color.White);
    }

    public static void Mango(Painter p)
    {
        p.Stroke("M0,-70 V-18", Palette.Ink, 3f);
        p.Outlined(
            "M0,-22 C28,-24 28,22 -6,30 C-16,32 -14,20 -18,8 C-22,-8 -16,-22 0,-22 Z",
            Engine.Ink.Linear(new(0, -22), Orange, new(0, 16), Thatch),
            2f
        );
        p.Shine(-6, -9, 6);
    }

    public static void Cage(Painter p)
    {
        p.Stroke("M0,-190 V-92", Palette.Ink, 4f);
        // Only bars are painted, with no filling, so a bird painted earlier stays visible between
        // them.
        p.Stick(
            "M-66,70 V-20 C-66,-110 66,-110 66,-20 V70 M-38,70 V-20 Q-36,-78 0,-88 Q36,-78 38,-20 V70",
            Bamboo,
            3.5f,
            1.5f
        );
        p.Outlined(Shape.Box(-76, 64, 152, 16, 8), Red.Lit(64, 80), Line);
        p.Ball(0, -92, 9, Red, 2f);
    }

    public static void Boat(Painter p)
    {
        Shape hull = "M-158,-44 Q-90,-4 0,-4 Q90,-4 158,-44 Q120,44 0,44 Q-120,44 -158,-44 Z";
        p.Outlined(hull, Wood.Lit(-20, 44), Line);
        // Repeats the hull's upper edge 10 lower, so the stripe follows the rim; Within cuts off
        // what passes the hull.
        p.Within(hull, () => p.Stroke("M-158,-34 Q-90,6 0,6 Q90,6 158,-34", Teal, 11f));
    }

    public static void Swan(Painter p)
    {
        var white = Engine.Ink.Linear(new(0, -30), Color.White, new(0, 50), Color.Hex(0xD5DDF5));
        p.Outlined("M100,-96 L132,-82 L100,-76 Z", Orange, 2f);
        p.Outlined(
            "M-112,-32 Q-70,-2 -20,-8 Q40,-14 56,-4 C70,-20 44,-56 54,-90 C62,-120 108,-114 106,-84 Q102,-70 82,-74 C78,-50 116,-10 92,26 C70,62 -104,70 -112,-32 Z",
            white,
            Line
        );
        p.Outlined("M44,14 C30,-18 -30,-4 -84,-26 Q-82,-6 -66,2 Q-68,16 -46,20 C-36,46 44,48 44,14 Z", white, 1.5f);
        p.Fill(Shape.Circle(90, -92, 4), Palette.Ink);
    }

    public static void Wand(Painter p)
    {
        p.Glow(0, 0, 56, Color.White);
        p.Stick("M0,0 V72", Plum, 6f, 2f);
        p.Fit(Theme.Star, new(-30, -32, 60, 60));
    }

    public static void Rainbow(Painter p)
    {
        // Radii step from 210 down to 150 by 12, while each stroke is 13 wide, so neighbouring
        // bands overlap by 1 and leave no gaps. These are whole circles: the caller has to cover
        // the lower half.
        foreach (var (i, color) in new[] { Red, Orange, Thatch, GrassLight, Sky, Plum }.Index())
            p.Stroke(Shape.Circle(0, 0, 210 - i * 12), color.Lighter(0.3f), 13f);
    }

    /// <summary>
    /// Contents should rise above the rim at y = 2 and keep within 52 to either side. Whatever
    /// hangs lower is hidden by the bowl, as with the red ball in Vegetables, which reaches -4 + 12
    /// = 8.
    /// </summary>
    private static void Basket(Painter p, Action paintContents)
    {
        Shape bowl = "M-52,2 H52 Q48,44 0,44 Q-48,44 -52,2 Z";
        paintContents();
        p.Outlined(bowl, Bamboo.Lit(0, 44), Line);
        p.Within(
            bowl,
            () => p.Stroke("M-52,18 H52 M-52,31 H52 M-30,2 l6,44 M-10,2 l2,44 M10,2 l-2,44 M30,2 l-6,44", Wood, 2f)
        );
        p.Stick("M-52,3 H52", Wood, 7f, 2f);
    }
}
