/*
 * Models small farm props from code: most hand their drawing steps to Piece.Small, while the hay
 * basket is a bare mesh, built on first use and then shared. Parts are set around a centre by
 * Solids.Outward, which takes a share of a full turn. Even shares such as i / 20 make closed
 * rings; steps near 0.382, the golden angle, scatter parts without visible spokes. Sets.Coop puts
 * the nest on the ground near its stilts.
 */
namespace Lomia.Art.Episode01;

/// <summary>What makes the kitchen, the shed and the hen yard look lived in.</summary>
public static class FarmSets
{
    /// <summary>Three swags of marigolds, 7 long along x, that hang from y = 0.</summary>
    public static Piece Garland() =>
        Piece.Small(
            0,
            draft =>
            {
                using var glow = draft.Glowing(0.6f);
                // The bound is inclusive: 36 gaps need 37 flowers for the last one to land on x =
                // 3.5.
                for (var flower = 0; flower <= 36; flower++)
                {
                    // The absolute sine is 0 at flowers 0, 12, 24 and 36 and sags to 0.42 at 6, 18
                    // and 30, which makes the three swags.
                    var at = new Vector3(flower * 7f / 36f - 3.5f, -0.42f * MathF.Abs(float.SinPi(flower / 12f)), 0f);
                    draft.Mesh.Ball(at, 0.12f, flower % 4 < 2 ? Palette.Marigold : Color.Hex(0xF2701D), 5);
                    // Leaves hang where the swags come back to y = 0, so this 12 must match the
                    // divisor in the sine above.
                    if (flower % 12 == 0)
                        draft.Petal(at, at + Vector3.Down * 0.75f, 0.26f, Vector3.Back, Palette.Leaf, Palette.Grass);
                }
            }
        );

    /// <summary>A string that hangs 1.3 below the origin: chillies, or garlic for odd seeds.</summary>
    public static Piece Drying(int seed) =>
        Piece.Small(
            seed,
            draft =>
            {
                using var glow = draft.Glowing(0.5f);
                var (color, radii) = draft.Choose(
                    (Palette.Red, new Vector3(0.055f, 0.19f, 0.055f)),
                    (Palette.Cream, new Vector3(0.11f))
                );
                draft.Pole(default, Vector3.Down * 1.1f, 0.015f, Palette.Ink);
                // The ten centres run from 0.3 to 1.11 down. The lowest chilli reaches 0.19
                // further, to 1.3; garlic, with its radius of 0.11, ends at 1.22.
                for (var i = 0; i < 10; i++)
                    draft.Mesh.Ball(
                        Solids.Outward(i * 0.38f) * 0.1f + Vector3.Down * (0.3f + i * 0.09f),
                        radii,
                        color,
                        5
                    );
            }
        );

    /// <summary>A flower drawn on the ground in rice paste, 3 across.</summary>
    public static Piece Alpona() =>
        Piece.Small(
            0,
            draft =>
            {
                var ground = Vector3.Up * 0.04f;
                draft.Mesh.Disc(ground, 0.2f, Palette.Red);
                for (var i = 0; i < 20; i++)
                {
                    var way = Solids.Outward(i / 20f);
                    // Even steps give ten long white petals, odd ones ten clay petals that start
                    // at 0.85 and fill the widening gaps. The dots lie 0.14 past the tips, at 1.29
                    // and 1.54.
                    var (from, to, color) = i % 2 == 0 ? (0.26f, 1.15f, Color.White) : (0.85f, 1.4f, Palette.Clay);
                    draft.Petal(ground + way * from, ground + way * to, 0.3f, Vector3.Up, color, color);
                    draft.Mesh.Disc(ground + way * (to + 0.14f), 0.07f, Color.White, 6);
                }
            }
        );

    /// <summary>Loose straw over a round patch 4 across.</summary>
    public static Piece Straw(int seed) =>
        Piece.Small(
            seed,
            draft =>
            {
                for (var i = 0; i < 70; i++)
                {
                    // Distance grows evenly with i, so the straw is thickest in the middle and
                    // thins outwards. Each blade lies 0.0003 above the last, which keeps crossing
                    // blades out of one plane.
                    var at = Solids.Outward(i * 0.382f) * 2f * i / 70f + Vector3.Up * (0.03f + i * 0.0003f);
                    var (way, color) = (
                        Solids.Outward(draft.Grain.Spread(1f)),
                        i % 3 == 0 ? Palette.Bamboo : Belongings.Straw
                    );
                    draft.Petal(at, at + way * 0.7f, 0.08f, Vector3.Up, color.Darker(0.15f), color);
                }
            }
        );

    /// <summary>A clay dish of grain, with more spilt around it.</summary>
    public static Piece Feed() =>
        Piece.Small(
            0,
            draft =>
            {
                // The profile climbs from the foot to the rim at 0.48, then turns inwards and down
                // to 0.14. The grain's edge, at 0.4, runs into this inner wall, so no gap shows.
                draft.Mesh.Lathe([new(0.3f, 0f), new(0.48f, 0.2f), new(0.4f, 0.2f), new(0.38f, 0.14f)], Palette.Clay);
                // Straw-coloured grain, not the gold of the rings that mark where to go.
                draft.Mesh.Lathe([new(0.4f, 0.15f), new(0f, 0.28f)], Palette.Thatch);
                // Spilt grains start at 0.5, just outside the rim.
                for (var i = 0; i < 40; i++)
                    draft.Mesh.Disc(
                        Solids.Outward(i * 0.382f) * draft.Grain.Range(0.5f, 0.9f) + Vector3.Up * 0.04f,
                        0.035f,
                        i % 2 == 0 ? Palette.Thatch : Palette.Wood,
                        4
                    );
            }
        );

    /// <summary>A round of straw with three eggs.</summary>
    public static Piece Nest() =>
        Piece.Small(
            0,
            draft =>
            {
                // The ring's hole is about 0.26 in radius and the eggs reach 0.28 out from the
                // centre, so they sit snugly against the straw.
                draft.Mesh.Ring(Vector3.Up * 0.12f, 0.42f, 0.16f, Belongings.Weave(5, 1), 10, 4);
                for (var egg = 0; egg < 3; egg++)
                    draft.Mesh.Ball(
                        Vector3.Up * 0.25f + Solids.Outward(egg / 3f) * 0.15f,
                        new Vector3(0.13f, 0.17f, 0.13f),
                        Color.White,
                        6
                    );
            }
        );

    /// <summary>A basket stuffed with hay, no higher than a child's knee, so that it hides no feet beside it.</summary>
    public static Mesh Fodder =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Lathe([new(0f, 0f), new(0.3f, 0f), new(0.4f, 0.14f), new(0.44f, 0.32f)], Palette.Wood, 14);
            mesh.Ring(Vector3.Up * 0.32f, 0.44f, 0.04f, Palette.Red, 14, 4);
            mesh.Ring(Vector3.Up * 0.15f, 0.4f, 0.025f, Palette.Bamboo, 14, 4);
            mesh.Finish = new() { Unshaded = 0.4f };
            mesh.Ball(Vector3.Up * 0.32f, new Vector3(0.4f, 0.2f, 0.4f), Belongings.Straw);
            // A finish holds for what is added after it, so the stalks get no outline while the
            // heap above keeps its own.
            mesh.Finish = new() { Unshaded = 0.4f, Outline = 0f };
            for (var stalk = 0; stalk < 34; stalk++)
            {
                // The square root spreads the stalks evenly over the round. Stalk 0 stands upright
                // to 0.66; stalk 33 leans out to about 0.41, still inside the rim at 0.44, and
                // ends at 0.46.
                var lean = Solids.Outward(stalk * 0.382f) * MathF.Sqrt(stalk / 34f);
                mesh.Rod(
                    lean * 0.26f + Vector3.Up * 0.34f,
                    lean * 0.42f + Vector3.Up * (0.66f - stalk * 0.006f),
                    0.032f,
                    stalk % 4 == 0 ? Palette.GrassLight : Belongings.Straw,
                    4,
                    0.012f
                );
            }
        });
}
