/*
 * Builds small props from code: each method hands Piece.Small a variant number and a function that
 * draws the mesh into a draft and usually declares a solid box for it. Seeds are reduced with a
 * remainder first, and the drawing uses that same remainder or the draft's own choice, so a seed
 * selects one of a few fixed variants. Profiles given to Lathe are pairs of radius and height, and
 * Timber is the log shape shared by Log and WoodPile. Glow and transform scopes last until the end
 * of the drawing function, so their place among the calls matters.
 */
namespace Lomia.Art;

/// <summary>The small things that people leave about.</summary>
public static class Clutter
{
    private static readonly Color Jute = Color.Hex(0xD8B57C);
    private static readonly Color CutWood = Color.Hex(0xF2D39A);

    /// <summary>A pitcher about 1.1 tall: red clay, brass or dark clay by its seed.</summary>
    public static Piece Pot(int seed = 0) =>
        Piece.Small(
            seed % 3,
            draft =>
            {
                var color = draft.Choose(Palette.Clay, Color.Hex(0xEDB63C), Color.Hex(0xA9502F));
                using var glow = draft.Glowing(0.45f);
                // The profile climbs the outside to the lip at 1.07, then drops to the axis at
                // 0.95 to close the mouth. That last point is the one painted dark, which makes
                // the pitcher look hollow. The cream band is found by an exact height of 0.56, so
                // it vanishes if that profile point is moved without the test.
                draft.Mesh.Lathe(
                    [
                        new(0.24f, 0f),
                        new(0.42f, 0.13f),
                        new(0.52f, 0.3f),
                        new(0.54f, 0.5f),
                        new(0.52f, 0.56f),
                        new(0.5f, 0.63f),
                        new(0.38f, 0.78f),
                        new(0.2f, 0.88f),
                        new(0.31f, 1.07f),
                        new(0f, 0.95f),
                    ],
                    Paint.By(
                        (place, uv) =>
                            uv.Y == 1f ? Masonry.Gloom
                            : place.Y == 0.56f ? Palette.Cream
                            : color * (0.8f + place.Y * 0.35f)
                    ),
                    12
                );
                draft.Solid(0.9f, 1f, 0.9f);
            }
        );

    public static Piece FlowerPot(int seed = 0) =>
        Piece.Small(
            seed % 3,
            draft =>
            {
                draft.Mesh.Lathe(
                    [new(0.28f, 0f), new(0.42f, 0.5f), new(0.48f, 0.6f), new(0f, 0.55f)],
                    Draft.Grounded(Palette.Clay, 0.6f),
                    8
                );
                // Maps the remainders 0, 1 and 2 to bushes 0, 1 and 3. The bush starts at 0.6,
                // level with the rim, and is scaled down to 0.42.
                draft.Put(Plants.FloweringBush(seed % 3 == 2 ? 3 : seed % 3), new(0f, 0.6f, 0f), 0f, 0.42f);
                draft.Solid(0.8f, 1.2f, 0.8f);
            }
        );

    /// <summary>1.3 across, heaped with mangoes, tomatoes, aubergines, limes or potatoes by its seed.</summary>
    public static Piece Basket(int seed = 0) =>
        Piece.Small(
            seed % 5,
            draft =>
            {
                var produce = Color.Hex(draft.Choose(0xFFB02Eu, 0xEE4430u, 0x8347A8u, 0x9BD13Fu, 0xDDB070u));
                using var glow = draft.Glowing(0.35f);
                // The cosine makes ten half waves around ten sides, so neighbouring sides
                // alternate light and dark like weaving. Its height term shifts the pattern from
                // ring to ring.
                draft.Mesh.Lathe(
                    [
                        new(0.4f, 0f),
                        new(0.55f, 0.16f),
                        new(0.6f, 0.32f),
                        new(0.68f, 0.42f),
                        new(0.58f, 0.46f),
                        new(0f, 0.3f),
                    ],
                    Paint.By((_, uv) => Palette.Bamboo * (0.9f + 0.13f * float.CosPi(uv.Y * 5f + uv.X * 10f))),
                    10
                );
                // Five balls form a ring and the sixth sits higher in the middle, which reads as a
                // heap without filling the basket.
                for (var i = 0; i < 6; i++)
                    draft.Mesh.Ball(
                        i == 5 ? Vector3.Up * 0.68f : Solids.Outward(i / 5f) * 0.34f + Vector3.Up * 0.5f,
                        0.22f,
                        Paint.Along(produce * 0.75f, produce * 1.1f),
                        6
                    );
                draft.Solid(1.1f, 0.8f, 1.1f);
            }
        );

    /// <summary>1.3 tall: tied up, or open and full of rice.</summary>
    public static Piece Sack(int seed = 0) =>
        Piece.Small(
            seed % 2,
            draft =>
            {
                // Both necks continue the same body. The first pinches to 0.14 and flares again
                // above the tie; the second stays wide and ends on the axis at 1.25, above its rim
                // at 1.05, which gives the mound of rice. The paint below makes the matching
                // choice, so keep the two lists of options in the same order.
                Vector2[] neck = draft.Choose<Vector2[]>(
                    [new(0.14f, 1.15f), new(0.28f, 1.38f), new(0f, 1.3f)],
                    [new(0.58f, 0.92f), new(0.48f, 1.05f), new(0f, 1.25f)]
                );
                draft.Mesh.Lathe(
                    [new(0.42f, 0f), new(0.58f, 0.25f), new(0.5f, 0.88f), .. neck],
                    Paint.By(
                        (place, uv) =>
                            uv.Y > 0.7f ? draft.Choose(Jute, Palette.Cream) : Jute * (0.78f + place.Y * 0.24f)
                    ),
                    8
                );
                draft.Solid(1f, 1.2f, 1f);
            }
        );

    /// <summary>3.2 long and 0.8 thick, lying along x.</summary>
    public static Piece Log(int seed = 0) =>
        Piece.Small(
            seed % 2,
            draft =>
            {
                // The centre is 0.02 lower than the radius, so the log beds slightly into the
                // ground.
                Timber(draft, new(0f, 0.38f, 0f), 3.2f, 0.4f, 9);
                var knot = new Vector3(draft.Random.Spread(0.9f), 0.6f, 0f);
                draft.Mesh.Rod(knot, knot + new Vector3(0.25f, 0.4f, -0.1f), 0.12f, Paint.Along(Palette.Wood, CutWood));
                draft.Solid(3f, 0.7f, 0.7f);
            }
        );

    /// <summary>2.2 wide and 1.3 tall, with the cut ends toward -z.</summary>
    public static Piece WoodPile() =>
        Piece.Small(
            0,
            draft =>
            {
                // Declared before the turn below, so its width and depth are given in the pile's
                // own axes.
                draft.Solid(2.1f, 1.2f, 1.7f);
                using var turned = draft.Mesh.At(default, new Vector3(0f, 90f, 0f));
                // Rows hold 4, 3 and 2 logs. Dividing row by 2f moves each row half a log along:
                // the bottom row spans -1.5 to 1.5 spacings and the next -1 to 1, so its logs rest
                // in the gaps.
                for (var row = 0; row < 3; row++)
                for (var i = 0; i < 4 - row; i++)
                    Timber(
                        draft,
                        new(draft.Grain.Spread(0.15f), 0.26f + row * 0.43f, (i - 1.5f + row / 2f) * 0.53f),
                        1.8f,
                        0.27f,
                        6
                    );
            }
        );

    /// <summary>A boulder about 1.6 across and 1 tall.</summary>
    public static Piece Rock(int seed = 0) =>
        Piece.Small(
            seed % 3,
            draft =>
            {
                draft.Mesh.Ball(
                    new(0f, 0.3f, 0f),
                    new(0.85f, 0.65f, 0.7f),
                    Paint.Along(Color.Hex(0x837B70), Color.Hex(0xCFC6B4)),
                    8,
                    0.16f,
                    seed % 3
                );
                draft.Solid(1.3f, 0.85f, 1.1f);
            }
        );

    /// <summary>A stack of bricks, 2 wide and 1.2 tall.</summary>
    public static Piece Bricks() =>
        Piece.Small(
            0,
            draft =>
            {
                // Here row / 2 is a whole-number division: rows 0 and 1 get three bricks and no
                // shift, while row 2 gets two bricks shifted by half a place, centred at about
                // -0.34 and 0.34.
                for (var row = 0; row < 3; row++)
                for (var i = 0; i < 3 - row / 2; i++)
                    draft.Box(
                        new(
                            (i - 1f + row / 2 * 0.5f) * 0.68f + draft.Grain.Spread(0.04f),
                            0.2f + row * 0.4f,
                            draft.Grain.Spread(0.07f)
                        ),
                        new(0.65f, 0.39f, 1.1f),
                        Palette.Tin * draft.Grain.Range(0.9f, 1.2f),
                        0.05f
                    );
                draft.Solid(1.9f, 1.1f, 1f);
            }
        );

    /// <summary>
    /// Draws a log along x around the given centre. Lathe turns its profile about y, so the mesh is
    /// first tipped by 90 degrees about z.
    /// </summary>
    private static void Timber(Draft draft, Vector3 center, float length, float radius, int sides)
    {
        using var lying = draft.Mesh.At(center, new Vector3(0f, 0f, 90f));
        var half = length / 2f;
        // This profile is an open tube, so the two calls below add the end discs. One runs from
        // axis to rim and the other from rim to axis, continuing the direction of the side so that
        // both ends face outward; their colours are swapped to match.
        draft.Mesh.Lathe(
            [new(radius, -half), new(radius, half)],
            Paint.By((_, uv) => Palette.Wood * (0.85f + 0.12f * MathF.Sin(uv.X % 1f * 40f))),
            sides
        );
        draft.Mesh.Lathe([new(0f, -half), new(radius, -half)], Paint.Along(Palette.Bamboo, CutWood), sides);
        draft.Mesh.Lathe([new(radius, half), new(0f, half)], Paint.Along(CutWood, Palette.Bamboo), sides);
    }
}
