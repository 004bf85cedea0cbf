/*
 * Builds the large trees as pieces, with a variant taken from the seed by remainder. Mango, Neem,
 * FlameTree, GoldenShower and Banyan differ mainly in the measures and foliage they pass to
 * Broadleaf, which draws trunk, boughs and crown in that order. Banyan then adds a seat and
 * hanging roots of its own. DistantWood does not use Broadleaf: it layers flat polygons.
 */
namespace Lomia.Art;

/// <summary>The broad-leaved trees.</summary>
public static class Trees
{
    /// <summary>
    /// Multiplied by a clump's size and cut to a whole number: 32 for the default size 2.15 and 49
    /// for the banyan's 3.3. The top clump gets 1.45 times as many, 46 and 71.
    /// </summary>
    private const float LobesPerSize = 15f;
    private static readonly Color Bark = Color.Hex(0xA0714A);

    /// <summary>About 10 tall and 9 across, hung with fruit.</summary>
    public static Piece Mango(int seed = 0) =>
        Piece.Large(
            seed % 3,
            draft => Broadleaf(draft, 0.48f, new(2.9f, 5.9f), 6, Foliage.Deep, Foliage.Deep, fruit: true)
        );

    /// <summary>A plain, lighter tree, about 10 tall and 7 across.</summary>
    public static Piece Neem(int seed = 0) =>
        Piece.Large(
            seed % 2,
            draft => Broadleaf(draft, 0.36f, new(2f, 6.2f), 4, draft.Choose(Foliage.Fresh, Foliage.Cool), Foliage.Fresh)
        );

    /// <summary>A scarlet umbrella, about 10 tall and 11 across.</summary>
    public static Piece FlameTree(int seed = 0) =>
        Piece.Large(
            seed % 2,
            draft => Broadleaf(draft, 0.42f, new(3.5f, 6.6f), 6, Foliage.Fresh, Foliage.Flame, squash: 0.6f)
        );

    /// <summary>In yellow bloom, about 9 tall.</summary>
    public static Piece GoldenShower(int seed = 0) =>
        Piece.Large(
            seed % 2,
            draft => Broadleaf(draft, 0.32f, new(2.3f, 5.6f), 5, Foliage.Fresh, Foliage.Golden, squash: 0.72f)
        );

    /// <summary>A landmark 14 tall and 18 across, with hanging roots and a mud seat 5.6 across round its foot.</summary>
    public static Piece Banyan(int seed = 0) =>
        Piece.Large(
            seed % 2,
            draft =>
            {
                // The sway that Broadleaf opens ends when it returns, so the seat below stands
                // still.
                Broadleaf(draft, 1.15f, new(6f, 8.4f), 9, Foliage.Deep, Foliage.Cool, size: 3.3f, squash: 0.68f);
                draft.Mesh.Lathe(
                    [new(2.8f, 0f), new(2.75f, 0.6f), new(2.55f, 0.75f), new(0f, 0.75f)],
                    Draft.Grounded(Palette.MudWall, 0.7f),
                    12
                );
                draft.Solid(4.6f, 1.5f, 4.6f);
                // The weight grows downwards, because the roots hang from above: near zero at
                // their tops and about 0.32 at the lowest ends, 3.4 from the ground.
                using var sway = draft.Swaying(place => 0.6f - place.Y / 12f);
                for (var i = 0; i < 20; i++)
                {
                    var top = Greenery.Spiral(i) * draft.Grain.Range(2.4f, 6.5f) + Vector3.Up * 8f;
                    draft.Pole(
                        top.WithY(draft.Grain.Range(3.4f, 5.5f)),
                        top,
                        0.06f,
                        Paint.Along(Palette.Bamboo, Bark),
                        3
                    );
                }
            }
        );

    /// <summary>A stretch of woodland for the horizon, about 28 long: cut-outs that are seen only from the front.</summary>
    public static Piece DistantWood(int seed = 0) =>
        Piece.Large(
            seed % 6,
            draft =>
            {
                using var glow = draft.Glowing(1f);
                for (var i = 0; i < 4; i++)
                {
                    var (height, foliage) = (
                        draft.Random.Range(5.5f, 9f),
                        draft.Random.Pick([Foliage.Deep, Foliage.Cool, Foliage.Deep, Foliage.Fresh])
                    );
                    // The four groups stand 7 apart, from x = -10.5 to 10.5, and alternate between
                    // depth 0 and 4 so that they overlap as a wood does.
                    using var turned = draft.Mesh.At(
                        new(i * 7f - 10.5f, 0f, i % 2 * 4f),
                        new Vector3(0f, draft.Random.Spread(25f), 0f)
                    );
                    // The puffs step forward from z = -1.5 to 0 with the trunk in front at 0.4.
                    // Keep these depths apart, as they decide which cut-out covers which.
                    Puff(new(draft.Random.Spread(2f), 0.6f, -1.5f), 3.8f, 0.7f, 0.4f);
                    Puff(new(-2.2f, height - 1.8f, -0.8f), 2.7f, 0.85f, 0.65f);
                    Puff(new(2.3f, height - 1.5f, -0.4f), 2.5f, 0.85f, 0.6f);
                    Puff(new(0f, height + 0.5f, 0f), 3f, 0.9f, 0.85f);
                    draft.Plate(new(0f, height / 2f, 0.4f), 0.7f, height, Bark * 0.7f);

                    // Makes an eleven-sided flat disc, starting at its top, in the foliage of the
                    // current group. The shading spans the full radius, so a squashed puff shows
                    // only the middle part of it.
                    void Puff(Vector3 center, float radius, float squash, float light) =>
                        draft.Mesh.Polygon(
                            [
                                .. Enumerable
                                    .Range(0, 11)
                                    .Select(n =>
                                        center
                                        + new Vector3(float.SinPi(n / 5.5f), float.CosPi(n / 5.5f) * squash, 0f)
                                            * radius
                                    ),
                            ],
                            Paint.Rising(
                                center.Y - radius,
                                foliage.At(light - 0.55f),
                                center.Y + radius,
                                foliage.At(light)
                            )
                        );
                }
            }
        );

    /// <summary>The crown is its reach and height; two clumps in three, and the top, are of the second foliage.</summary>
    private static void Broadleaf(
        Draft draft,
        float girth,
        Vector2 crown,
        int boughs,
        Foliage leaves,
        Foliage bloom,
        float size = 2.15f,
        float squash = 0.8f,
        bool fruit = false
    )
    {
        // The fork sits at 0.55 of the crown's height, 3.2 for a mango, and its random sideways
        // shift bends trunk and branches alike.
        var fork = new Vector3(draft.Random.Spread(0.4f), crown.Y * 0.55f, 0f);
        var bark = Draft.Grounded(Bark, fork.Y);
        using var warm = draft.Glowing(0.4f);
        // The trunk starts 0.1 below ground so that no gap shows at its foot. The sixth power
        // confines the flare to the base: 1.75 times the girth at the bottom, 0.77 halfway and
        // 0.75 at the top.
        draft.Mesh.Tube(
            [Vector3.Down * 0.1f, fork * new Vector3(-0.3f, 0.5f, 0f), fork.WithY(crown.Y)],
            t => girth * (0.75f + MathF.Pow(1f - t, 6f)),
            bark,
            draft.Fine ? 7 : 4,
            draft.Fine ? 5 : 1,
            closed: false
        );
        draft.Solid(girth * 2.2f, crown.Y, girth * 2.2f);
        // Opened after the trunk, which therefore stays still, and measured from the fork's height
        // so that the movement builds up towards the crown.
        using var sway = draft.Swaying(place => Maths.Fraction(fork.Y, crown.Y * 2f, place.Y) * 0.6f);
        var start = draft.Random.Value;
        for (var i = 0; i < boughs; i++)
        {
            var outward = Solids.Outward(start + (float)i / boughs);
            // Odd boughs sit 0.9 higher than even ones, which breaks up the ring.
            var center = outward * crown.X + Vector3.Up * (crown.Y + (i % 2) * 0.9f + draft.Random.Spread(0.4f));
            var radii = new Vector3(1f, squash, 1f) * size * draft.Random.Range(0.85f, 1.1f);
            // Branches are drawn only in fine detail. They start at three quarters of the fork's
            // height, inside the trunk, so their open ends are hidden.
            if (draft.Fine)
                draft.Mesh.Tube(
                    [
                        fork * new Vector3(0.2f, 0.75f, 0f),
                        Vector3.Lerp(fork, center, 0.5f) + Vector3.Down * 0.4f,
                        center,
                    ],
                    t => girth * (0.55f - 0.35f * t),
                    bark,
                    4,
                    2,
                    closed: false
                );
            draft.Clump(center, radii, i % 3 == 0 ? leaves : bloom, (int)(size * LobesPerSize));
            // Steps through -1 and 1 for an even bough but only -1 for an odd one, so a mango with
            // six boughs bears nine fruits.
            for (var n = -1; fruit && draft.Fine && n <= 1 - i % 2; n += 2)
            {
                // Scaled by the clump's radii below, this lands just outside its surface, about
                // 1.06 or 1.22 radii from the centre, so the leaves do not swallow the fruit.
                var hang =
                    Solids.Outward(start + (float)i / boughs + n * 0.11f) * 0.95f + Vector3.Down * (0.62f + n * 0.14f);
                using var glow = draft.Glowing(0.6f);
                draft.Mesh.Ball(
                    center + hang * radii,
                    new Vector3(0.19f, 0.27f, 0.19f),
                    Paint.Along(Palette.Marigold, Color.Hex(0xFF8A2B)),
                    6
                );
            }
        }
        // The larger measure wins, so that the top covers the ring of boughs: a mango takes 2.61
        // from its reach, a neem 2.58 from its size. The centre is raised by 0.95 of the dome's
        // height, which brings a mango's top to about 10.
        var dome = new Vector3(1f, squash, 1f) * MathF.Max(size * 1.2f, crown.X * 0.9f);
        draft.Clump(Vector3.Up * (crown.Y + dome.Y * 0.95f), dome, bloom, (int)(size * LobesPerSize * 1.45f));
    }
}
