/*
 * Builds coconut, betel and banana plants and a clump of bamboo. The two palms share RingedTrunk
 * and Crown; the banana adds leaves and sometimes fruit through its own helpers. A stem is drawn
 * first, then the sway is opened for what it carries, with movement measured from the stem's top;
 * bamboo sways as a whole. Without draft.Fine there are fewer sides, leaves and rings, but height
 * and lean stay the same.
 */
namespace Lomia.Art;

/// <summary>The plants that carry their leaves on bare stems.</summary>
public static class Palms
{
    /// <summary>10 to 13 tall, leaning toward +x.</summary>
    public static Piece Coconut(int seed = 0) =>
        Piece.Large(
            seed % 4,
            draft =>
            {
                var top = new Vector3(draft.Choose(1.8f, 0.7f, 2.8f, 1.2f), draft.Choose(9f, 11f, 8f, 10f), 0f);
                RingedTrunk(draft, top, 0.3f, Color.Hex(0xB58A5A));
                Crown(draft, top, fronds: 15, length: 4.7f, draft.Choose(Foliage.Fresh, Foliage.Deep));
                // The nuts sit round the trunk 0.4 below its top, half hidden by the crown, so the
                // coarse form leaves them out.
                for (var i = 0; draft.Fine && i < 4; i++)
                    draft.Mesh.Ball(
                        top + Greenery.Spiral(i) * 0.42f + Vector3.Down * 0.4f,
                        0.33f,
                        Paint.Along(Color.Hex(0xC98F2E), Color.Hex(0xB4CC45)),
                        6
                    );
                draft.Solid(0.8f, 6f, 0.8f);
            }
        );

    /// <summary>Slim and straight, 10 to 13 tall.</summary>
    public static Piece Betel(int seed = 0) =>
        Piece.Large(
            seed % 3,
            draft =>
            {
                var top = new Vector3(draft.Random.Spread(0.4f), draft.Choose(9f, 11f, 7.5f), 0f);
                RingedTrunk(draft, top, 0.15f, Color.Hex(0xC2B583));
                draft.Pole(top, top + Vector3.Up, 0.19f, Foliage.Fresh.At(0.6f), 5);
                if (draft.Fine)
                    draft.Mesh.Ball(
                        top + new Vector3(0.1f, -0.2f, -0.2f),
                        new Vector3(0.28f, 0.36f, 0.28f),
                        Color.Hex(0xF59426),
                        5
                    );
                // Starts 0.1 below the end of the green shaft, so the frond roots are buried in
                // it.
                Crown(draft, top + Vector3.Up * 0.9f, fronds: 8, length: 2.7f, Foliage.Deep);
                draft.Solid(0.4f, 6f, 0.4f);
            }
        );

    /// <summary>About 5.5 tall; every other one bears fruit.</summary>
    public static Piece Banana(int seed = 0) =>
        Piece.Large(
            seed % 4,
            draft =>
            {
                // Both draws from Random come before any test of draft.Fine, so fine and coarse
                // forms have the same top. Its x also serves as the turn of the leaves.
                var top = new Vector3(draft.Random.Spread(0.3f), draft.Random.Range(2.5f, 3.2f), 0f);
                var stem = Paint.Along(Color.Hex(0x8A8A40), Color.Hex(0xA9D257));
                draft.Mesh.Tube([default, top], t => 0.3f - 0.15f * t, stem, draft.Fine ? 6 : 3, 1, closed: false);
                // Leaves are still at their root and move more toward the tip. Below a height of 1
                // the second factor damps this, so tips near the ground hardly stir.
                using var sway = draft.Swaying(place => Vector3.Distance(place, top) / 4f * Maths.Clamp01(place.Y));
                using var glow = draft.Glowing(0.45f);
                // The coarse form takes leaves 0, 2, 4 and 6. Since lift comes from i and not from
                // a running count, those leaves keep their place and pose.
                for (var i = 0; i < 8; i += draft.Fine ? 1 : 2)
                    BananaLeaf(draft, top + Vector3.Down * 0.25f, Greenery.Spiral(i, top.X), lift: i / 7f);
                if (draft.Fine && draft.Choose(true, false))
                    Bunch(draft, top);
                draft.Solid(0.6f, 3f, 0.6f);
            }
        );

    /// <summary>A clump of arching canes, about 11 tall.</summary>
    public static Piece BambooClump(int seed = 0) =>
        Piece.Large(
            seed % 2,
            draft =>
            {
                // Grows with the square of the height, as a bending cane does: about 0.6 at 8 and
                // 1.3 at 12.
                using var sway = draft.Swaying(place => place.Y * place.Y / 110f);
                using var glow = draft.Glowing(0.3f);
                for (var i = 0; i < 9; i++)
                {
                    // Random is drawn once per cane in either form, while the leaves use Grain.
                    // Their number therefore has no effect on how many draws the heights take.
                    var (outward, height) = (Greenery.Spiral(i), draft.Random.Range(8f, 12f));
                    var lean = outward * (1.2f + i * 0.35f);
                    // At 0.55 of its height a cane has made just 0.4 of its lean, so it rises
                    // steeply and arches over near the top.
                    Vector3[] cane =
                    [
                        outward * (0.3f + i * 0.08f),
                        lean * 0.4f + Vector3.Up * height * 0.55f,
                        lean + Vector3.Up * height,
                    ];
                    var paint = Paint.Along(Color.Hex(0x6F9E38), Color.Hex(0xC9D65A));
                    draft.Mesh.Tube(
                        cane,
                        t => 0.13f - 0.1f * t,
                        paint,
                        draft.Fine ? 4 : 3,
                        draft.Fine ? 4 : 1,
                        closed: false
                    );
                    // Five leaves of twice the size stand in for 36 in the coarse form, to keep
                    // the clump about as full.
                    var (count, size) = draft.Fine ? (36, 1.35f) : (5, 2.8f);
                    for (var leaf = 0; leaf < count; leaf++)
                    {
                        // Spreads the leaves from 0.4 of the cane to its very tip, leaving the
                        // lower part bare. Dividing by count - 1 needs at least two leaves.
                        var t = 0.4f + 0.6f * leaf / (count - 1);
                        var (root, way) = (Curve.Through(cane, t), Greenery.Spiral(leaf + i));
                        var middle = root + way * size * draft.Grain.Range(0.15f, 0.5f);
                        var wide = (Vector3.Up + Vector3.Cross(way, Vector3.Up)) * size * 0.11f;
                        var tip = middle + (way + Vector3.Up * draft.Grain.Range(-0.7f, 0.2f)) * size;
                        draft.Blade(middle - wide, middle + wide, tip, Foliage.Fresh.At(t - 0.4f), Foliage.Fresh.At(t));
                    }
                }
                draft.Solid(1.8f, 6f, 1.8f);
            }
        );

    /// <summary>
    /// Draws a bent trunk that widens at the foot and is marked with rings. It begins 0.1 below the
    /// ground so that no gap shows under it.
    /// </summary>
    private static void RingedTrunk(Draft draft, Vector3 top, float radius, Color bark)
    {
        using var glow = draft.Glowing(0.4f);
        var rings = draft.Fine ? 14 : 2;
        draft.Mesh.Tube(
            [Vector3.Down * 0.1f, top * new Vector3(0.72f, 0.48f, 1f), top],
            t => radius * (0.8f + 0.35f * (1f - t) + 0.6f * MathF.Pow(1f - t, 10f) + 0.06f * float.CosPi(t * rings)),
            Paint.By((_, uv) => bark * (0.9f + 0.1f * uv.Y + 0.1f * float.CosPi(uv.Y * rings))),
            draft.Fine ? 5 : 3,
            rings,
            closed: false
        );
    }

    /// <summary>
    /// Places fronds from drooping, at a lift of -0.35, to nearly upright, at 0.95. Needs more than
    /// one frond, because the lift divides by fronds - 1.
    /// </summary>
    private static void Crown(Draft draft, Vector3 top, int fronds, float length, Foliage foliage)
    {
        using var sway = draft.Swaying(place => Vector3.Distance(place, top) / length);
        // The coarse form drops one frond in three: 0, 1, 3, 4, 6, 7 and so on, which leaves 10 of
        // 15 or 6 of 8.
        for (var i = 0; i < fronds; i += draft.Fine || i % 3 == 0 ? 1 : 2)
            draft.Frond(top, Greenery.Spiral(i, top.X), length, float.Lerp(-0.35f, 0.95f, i / (fronds - 1f)), foliage);
    }

    private static void BananaLeaf(Draft draft, Vector3 root, Vector3 outward, float lift)
    {
        // A level leaf reaches 2.9 and an upright one 1.4. The tip's rise goes from -0.1 to 2.7,
        // so low leaves arch over and high ones stand.
        var reach = outward * (2.9f - 1.5f * lift * lift);
        Vector3[] spine =
        [
            root,
            root + reach * 0.42f + Vector3.Up * (1f + lift * 0.8f),
            root + reach + Vector3.Up * (lift * 2.8f - 0.1f),
        ];
        // Palest along the midrib, where uv.X is 0.5, and darker by 0.55 at either edge. The
        // cosine adds three faint bands along the length.
        var paint = Paint.By(
            (_, uv) =>
                Foliage.Fresh.At(0.75f + 0.35f * lift - MathF.Abs(uv.X - 0.5f) * 1.1f + 0.08f * float.CosPi(uv.Y * 6f))
        );
        // The width stays narrow up to t = 0.2 for a stalk, then swells and closes to a point at
        // 1. MathF.Abs keeps a sine that rounds below zero from giving NaN under the root.
        draft.Mesh.Leaf(
            spine,
            1.25f,
            paint,
            draft.Fine ? 6 : 2,
            fold: -0.55f,
            t => t < 0.2f ? 0.1f + t : MathF.Sqrt(MathF.Abs(float.SinPi((t - 0.15f) / 0.85f)))
        );
    }

    private static void Bunch(Draft draft, Vector3 top)
    {
        var hang = top + new Vector3(0.45f, -0.25f, -0.5f);
        draft.Pole(top, hang, 0.06f, Palette.Leaf, 3);
        // The origin moves to the stalk's end, so the profile hangs down from 0 to -0.85. Its
        // radius swings in and out to suggest tiers of fruit, and the paint follows it: hollows at
        // 0.15 are about half way to yellow, bulges at 0.33 fully so.
        using (draft.Mesh.At(hang))
            draft.Mesh.Lathe(
                [
                    new(0f, -0.85f),
                    new(0.27f, -0.6f),
                    new(0.15f, -0.58f),
                    new(0.33f, -0.32f),
                    new(0.18f, -0.3f),
                    new(0.33f, -0.02f),
                    new(0f, 0f),
                ],
                Paint.By(
                    (place, _) => Color.Lerp(Color.Hex(0x7FA52F), Color.Hex(0xF2DC48), place.Flat.Length() * 3.2f)
                ),
                6
            );
        // The bud's top is at -0.81, just inside the bunch's lower end at -0.85, so the two touch.
        draft.Mesh.Ball(hang + Vector3.Down * 1.08f, new Vector3(0.14f, 0.27f, 0.14f), Color.Hex(0x8E2F55), 5);
    }
}
