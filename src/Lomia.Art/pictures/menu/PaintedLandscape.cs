/*
 * Adds pieces of landscape to Painter as extension methods, which a picture calls from the sky
 * forward to the nearest ground, as MenuPictures.Countryside does. Backdrops are laid out in the
 * picture's own coordinates, while clouds, palms, huts and lilies are drawn around an origin that
 * Painter.At places and scales. As y grows downward, whatever stands on the origin has negative
 * heights. Scattered shapes take their places from seeded random numbers, so a scene looks the
 * same each time it is painted.
 */
using static Lomia.Art.Palette;

namespace Lomia.Art;

/// <summary>The countryside in flat paint, for the backs of the episode covers and of the full-screen pages.</summary>
internal static class PaintedLandscape
{
    /// <summary>Backdrops run this far, so that they fill any picture they are painted in.</summary>
    private const float Reach = 2000f;

    extension(Painter p)
    {
        // Call this before the rest of the scene, as it fills the full reach from the top left
        // corner. The gradient ends at the horizon, where the land is meant to begin.
        public void SkyDown(float horizon, uint top, uint bottom) =>
            p.Fill(
                Shape.Box(0, 0, Reach, Reach),
                Engine.Ink.Linear(default, Color.Hex(top), new(0, horizon), Color.Hex(bottom))
            );

        public void Sun(float x, float y, float radius, Color color)
        {
            // The glow lies under the disc. The disc's shading runs over four radii but the disc
            // spans two, so it shows only the first half: with y 250 and radius 84, the shading
            // goes from 166 to 502 and the disc ends at 334.
            p.Glow(x, y, radius * 2.8f, color.Lighter(0.6f));
            p.Fill(Shape.Circle(x, y, radius), color.Lit(y - radius, y + radius * 3f));
        }

        public void Cloud(float x, float y, float scale, Color? color = null) =>
            p.At(
                x,
                y,
                () =>
                    p.Fill(
                        "M-46,16 A17,17 0 0 1 -40,-16 A24,24 0 0 1 4,-24 A20,20 0 0 1 36,-12 A15,15 0 0 1 46,16 Z",
                        color ?? Color.White
                    ),
                scale
            );

        public void Stars(int seed, float width, float height)
        {
            // Each star draws x, y and size in turn, so the seed and the area together settle the
            // whole sky.
            var random = new RandomNumbers(seed);
            for (var i = 0; i < 22; i++)
                p.Fill(
                    Figures.Sparkle(random.Range(0f, width), random.Range(0f, height), random.Range(4f, 11f)),
                    Cream
                );
        }

        public void TreeLine(float y, float width, Color color, float size = 24f)
        {
            // The height serves as the seed, so a line at the same y repeats its crowns, while
            // lines at different whole heights get their own.
            var random = new RandomNumbers((int)y);
            p.Fill(Shape.Box(0, y, width, size * 2f), color);
            // Crowns stand 1.2 sizes apart with radii of at least 0.7, so neighbors still overlap
            // when their heights differ by the full half size. Running on past the width covers
            // the right edge.
            for (var x = 0f; x < width + size; x += size * 1.2f)
                p.Fill(Shape.Circle(x, y - random.Range(0f, size * 0.5f), size * random.Range(0.7f, 1.1f)), color);
        }

        /// <summary>Land or water from a gently rolling edge down.</summary>
        public void Ground(float y, Color far, Color near, float roll = 8f, float span = 130f)
        {
            // Each T mirrors the control point before it, so crests and dips alternate and the
            // pieces must be joined in order. The curve reaches half of the roll: at y 760 with a
            // roll of 22, the edge swings between 749 and 771.
            var edge = Shape.Of($"M0,{y} Q{span / 2},{y - roll} {span},{y}");
            // The last point lands at or beyond the reach: a span of 480 ends at 2400, so the
            // closing line down leaves no gap on the right.
            for (var x = span * 2f; x < Reach + span; x += span)
                edge += Shape.Of($"T{x},{y}");
            p.Fill(edge + Shape.Of($"V{Reach} H0 Z"), Engine.Ink.Linear(new(0, y), far, new(0, y + span), near));
        }

        public void Ripples(params (float X, float Y)[] places)
        {
            // The lowercase q is relative, so the two sags of 20 each make a ripple from x - 20 to
            // x + 20.
            foreach (var (x, y) in places)
                p.Stroke(Shape.Of($"M{x - 20},{y} q10,7 20,0 q10,7 20,0"), Color.White.WithAlpha(0.65f), 3.5f);
        }

        public void Palm(float x, float y, float scale, bool mirrored = false, Color? silhouette = null) =>
            p.At(
                x,
                y,
                () =>
                {
                    p.Fill("M-7,0 Q-4,-80 15,-130 L23,-128 Q8,-80 7,0 Z", silhouette ?? Wood);
                    // Fronds grow from the middle of the trunk's top, and the left ones are
                    // mirrored, with tilts of the opposite sign. Pairs such as -52 and 56 differ a
                    // little, which keeps the crown from being quite symmetrical.
                    foreach (
                        var (tilt, left) in new[]
                        {
                            (-52f, false),
                            (-10f, false),
                            (30f, false),
                            (56f, true),
                            (12f, true),
                            (-30f, true),
                        }
                    )
                        p.At(
                            19,
                            -130,
                            () => p.Fill("M0,0 Q34,-30 70,12 Q34,-2 0,0 Z", (silhouette ?? Leaf).Lit(-20, 14)),
                            1f,
                            tilt,
                            left
                        );
                    p.Fill(Shape.Circle(13, -123, 6) + Shape.Circle(25, -122, 6), silhouette ?? Palette.Ink);
                },
                scale,
                mirrored: mirrored
            );

        public void Hut(float x, float y, float scale, Color roof) =>
            p.At(
                x,
                y,
                () =>
                {
                    p.Outlined(Shape.Box(-46, -56, 92, 54), MudWall, 1.5f);
                    p.Outlined(Shape.Box(-54, -7, 108, 11, 5), Clay.Lighter(), 1.5f);
                    p.Fill(Shape.Box(-26, -44, 22, 36, 3), Teal);
                    p.Fill(Shape.Box(12, -42, 20, 16, 3), Palette.Ink);
                    // The roof comes last because its lower edge, at -46 to -53, must cover the
                    // top of the walls at -56.
                    p.Outlined(
                        "M-64,-46 Q-52,-84 -26,-94 Q0,-100 26,-94 Q52,-84 64,-46 Q0,-60 -64,-46 Z",
                        roof.Lit(-100, -46),
                        1.5f
                    );
                },
                scale
            );

        public void Lily(float x, float y, float scale = 1f) =>
            p.At(
                x,
                y,
                () =>
                {
                    p.Fill(Shape.Oval(0, 0, 28, 8), Leaf);
                    // Outer petals come first, so that the upright one lies over them all.
                    foreach (var tilt in new[] { -55f, 55f, -26f, 26f, 0f })
                        p.At(
                            0,
                            0,
                            () => p.Fill("M0,0 Q11,-12 0,-27 Q-11,-12 0,0 Z", Color.Hex(0xF58FB0).Lit(-20, 0)),
                            1f,
                            tilt
                        );
                },
                scale
            );
    }
}
