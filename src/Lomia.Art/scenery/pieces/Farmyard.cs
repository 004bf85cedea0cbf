/*
 * Builds yard props, from haystack and granary to pump, trough and hanging cloth, as meshes drawn
 * on request by Piece.Large or Piece.Small. The two large pieces also check draft.Fine and draw a
 * simpler shape when it is false. TubeWell shares its Spout and HandleHinge points with callers,
 * so water and a separately moving PumpHandle can be lined up with the mesh. The hanging pieces
 * define a local Line curve and place both cord and cloth on it, so changing the curve moves them
 * together.
 */
namespace Lomia.Art;

/// <summary>What stands in a homestead's yard.</summary>
public static class Farmyard
{
    /// <summary>Where the water leaves a <see cref="TubeWell"/>, and where its handle is hinged.</summary>
    public static readonly Vector3 Spout = new(-0.75f, 1.3f, 0f);
    /// <summary>
    /// TubeWell puts its own fixed handle here, so a PumpHandle placed at this point relative to
    /// the pump matches it.
    /// </summary>
    public static readonly Vector3 HandleHinge = new(0.2f, 2.05f, 0f);

    private static readonly Color Iron = Color.Hex(0x2E9A72);
    /// <summary>
    /// WashingLine takes three in a row starting at 0, 1 or 2, so it needs at least five entries;
    /// Pennants wraps round whatever length there is.
    /// </summary>
    private static readonly Color[] Cloths =
    [
        Palette.Red,
        Palette.Marigold,
        Palette.Teal,
        Color.Hex(0xF27DA8),
        Color.Hex(0x4E93E0),
    ];

    /// <summary>About 4 tall and 3.8 across.</summary>
    public static Piece Haystack(int seed = 0) =>
        Piece.Large(
            seed % 2,
            draft =>
            {
                // The other heights are fractions of this one, so both variants keep their
                // proportions.
                var height = draft.Choose(4.1f, 3.4f);
                using var glow = draft.Glowing(0.45f);
                draft.Mesh.Lathe(
                    [new(1.55f, 0f), new(1.8f, height * 0.3f), new(1.3f, height * 0.68f), new(0f, height)],
                    Draft.Grounded(Palette.Thatch, height * 0.4f),
                    draft.Fine ? 12 : 6
                );
                draft.Pole(Vector3.Up * height * 0.9f, new(0.08f, height + 0.9f, 0f), 0.07f, Palette.Wood);
                draft.Solid(2.9f, height, 2.9f);
                // The coarse version stops at the plain six-sided stack; the layers below are for
                // the fine one.
                if (!draft.Fine)
                    return;
                // Each entry is one overlapping skirt of straw: its lower edge as a fraction of
                // the height, the radius there, then the same for its upper edge. In the taller
                // stack the first runs from about 0.98 up at radius 1.98 to 2.54 up at radius
                // 1.35. The sine bulges the middle by 0.12, and the cosine moves only the bottom
                // row up and down by 0.12, alternating over the 26 columns to give a ragged hem.
                // Keep that count even, and equal in both places, or the zigzag breaks.
                foreach (
                    var (low, wide, high, narrow) in (ReadOnlySpan<(float, float, float, float)>)
                        [(0.24f, 1.98f, 0.62f, 1.35f), (0.5f, 1.75f, 0.84f, 0.75f), (0.74f, 1.25f, 1.03f, 0f)]
                )
                    draft.Mesh.Surface(
                        26,
                        2,
                        (u, v) =>
                            Solids.Outward(u) * (float.Lerp(wide, narrow, v) + 0.12f * float.SinPi(v))
                            + Vector3.Up
                                * (height * float.Lerp(low, high, v) + (v == 0f ? 0.12f * float.CosPi(u * 26f) : 0f)),
                        Paint.By(
                            (_, uv) =>
                                Color.Lerp(
                                    Color.Hex(0xDDA640),
                                    Color.Hex(0xFFE48C),
                                    0.85f - uv.Y * 0.5f + 0.25f * MathF.Sin(uv.X % 1f * 63f + low * 9f)
                                )
                        )
                    );
            }
        );

    /// <summary>A round rice store on stilts, 4.4 across and 6 tall.</summary>
    public static Piece Granary() =>
        Piece.Large(
            0,
            draft =>
            {
                using var glow = draft.Glowing(0.4f);
                // Sets both the number of rows and the colour wave, so each step up flips between
                // light and dark bands.
                var courses = draft.Fine ? 9 : 1;
                // The wall is 1.45 in radius at the foot and widest, 1.7, at v = 0.625, about 2.64
                // up. It ends at 3.8, just above the roof's base at 3.7, so no gap shows.
                draft.Mesh.Surface(
                    draft.Fine ? 12 : 6,
                    courses,
                    (u, v) =>
                        Solids.Outward(u) * (1.45f + 0.25f * float.SinPi(v * 0.8f)) + Vector3.Up * (0.7f + v * 3.1f),
                    Paint.By((_, uv) => Color.Hex(0xD9A55C) * (0.95f + 0.12f * float.CosPi(uv.Y * courses)))
                );
                draft.Box(new(0f, 0.65f, 0f), new(3.2f, 0.2f, 3.2f), Palette.Wood);
                for (var i = 0; i < 4; i++)
                    draft.Pole(
                        Solids.Outward(i / 4f + 0.125f) * 1.8f,
                        Solids.Outward(i / 4f + 0.125f) * 1.8f + Vector3.Up * 0.6f,
                        0.16f,
                        Palette.Ink
                    );
                // The door stands at 1.73, just clear of the wall's widest radius of 1.7.
                draft.Plate(new(0f, 2.5f, -1.73f), 0.8f, 0.9f, Palette.Teal);
                draft.ThatchRoof(Vector3.Up * 3.7f, new(4.6f, 4.6f), 2.2f, roundness: 1f);
                draft.Solid(3.2f, 4f, 3.2f);
            }
        );

    /// <summary>A hand pump on a low apron, spouting toward -x; leave the handle off to add one that moves.</summary>
    public static Piece TubeWell(bool withHandle = true) =>
        Piece.Small(
            withHandle ? 0 : 1,
            draft =>
            {
                draft.Box(new(-0.4f, 0f, 0f), new(2.8f, 0.2f, 2.2f), Color.Hex(0xDCC8A4), 0.09f);
                draft.Mesh.Lathe(
                    [
                        new(0.32f, 0.1f),
                        new(0.28f, 0.28f),
                        new(0.12f, 0.34f),
                        new(0.12f, 0.9f),
                        new(0.27f, 0.98f),
                        new(0.22f, 1.08f),
                        new(0.22f, 1.8f),
                        new(0.29f, 1.88f),
                        new(0.16f, 2.05f),
                        new(0f, 2.1f),
                    ],
                    Draft.Grounded(Iron, 1.6f),
                    8
                );
                // The pipe ends exactly at Spout, so moving that field moves the drawn mouth too.
                draft.Mesh.Tube([new(0f, 1.55f, 0f), new(-0.55f, 1.56f, 0f), Spout], 0.11f, Iron, 6, 4);
                if (withHandle)
                    draft.Put(PumpHandle(), HandleHinge);
                draft.Solid(0.6f, 2f, 0.6f);
            }
        );

    /// <summary>It turns about z at its origin.</summary>
    public static Piece PumpHandle() =>
        Piece.Small(
            0,
            draft =>
                draft.Mesh.Tube(
                    [new(-0.25f, 0.15f, 0f), new(0.35f, 0.05f, 0f), new(0.85f, -0.35f, 0f), new(1.35f, -0.5f, 0f)],
                    0.07f,
                    Palette.Red,
                    5
                )
        );

    public static Piece Trough() =>
        Piece.Small(
            0,
            draft =>
            {
                // The profile goes up the outside, across the rim at 0.85 and down to an inner
                // floor at 0.6 in the middle, where the fodder below is rooted.
                draft.Mesh.Lathe(
                    [new(0.55f, 0f), new(0.85f, 0.6f), new(0.95f, 0.85f), new(0.8f, 0.85f), new(0f, 0.6f)],
                    Draft.Grounded(Palette.Clay, 0.8f),
                    10
                );
                draft.Sheaf(Vector3.Up * 0.6f, 16, 0.7f, 0.25f, Palette.Leaf, Palette.GrassLight, 1.1f);
                draft.Solid(1.5f, 0.9f, 1.5f);
            }
        );

    /// <summary>7 long, along x, with saris that stir in the wind.</summary>
    public static Piece WashingLine(int seed = 0) =>
        Piece.Small(
            seed % 3,
            draft =>
            {
                // The cord hangs lowest, at 3, in the middle and rises to about 3.34 at the posts.
                static Vector3 Line(float x) => new(x, 3f + x * x * 0.028f, 0f);
                draft.Post(new(-3.5f, 0f, 0f), 3.6f);
                draft.Post(new(3.5f, 0f, 0f), 3.6f);
                draft.Mesh.Tube([Line(-3.5f), Line(0f), Line(3.5f)], 0.025f, Palette.Cream, 3, 6, closed: false);
                using var glow = draft.Glowing(0.5f);
                // Opened after the posts and cord are drawn, so only the cloths stir. The amount
                // grows downward: about 0.06 at a height of 3, but 1.16 at a height of 1.
                using var sway = draft.Swaying(place => (3.1f - place.Y) * 0.55f);
                var color = seed % 3;
                foreach (
                    var (left, width, drop) in (ReadOnlySpan<(float, float, float)>)
                        [(-2.9f, 2.3f, 2f), (-0.3f, 1.1f, 1.2f), (1.1f, 1.7f, 1.7f)]
                )
                {
                    // Each cloth is drawn as three bands by fraction of its drop: the main colour
                    // to 0.72, a cream stripe to 0.8 and a darker border to the end. The cosine
                    // folds are multiplied by the same fraction, so the cloth is flat at the cord
                    // and ripples most at the hem.
                    var cloth = Cloths[color++];
                    foreach (
                        var (from, to, dye) in (ReadOnlySpan<(float, float, Color)>)
                            [(0f, 0.72f, cloth), (0.72f, 0.8f, Palette.Cream), (0.8f, 1f, cloth * 0.8f)]
                    )
                        draft.Mesh.Surface(
                            4,
                            1,
                            (u, v) =>
                                Line(left + u * width)
                                + new Vector3(0f, -drop, 0.12f * float.CosPi(u * 4f)) * float.Lerp(to, from, v),
                            dye,
                            twoSided: true
                        );
                }
            }
        );

    /// <summary>A string of pennants 10 long, along x, that hangs from y = 0 at both ends.</summary>
    public static Piece Pennants() =>
        Piece.Small(
            0,
            draft =>
            {
                // Zero at x = -5 and 5, and 0.75 below that in the middle.
                static Vector3 Line(float x) => new(x, (x * x - 25f) * 0.03f, 0f);
                using var glow = draft.Glowing(0.7f);
                // Opened before the string is drawn, so string and pennants move together, while
                // the ends, at height 0, stay fixed to their supports.
                using var sway = draft.Swaying(place => -place.Y * 0.6f);
                draft.Mesh.Tube(
                    [Line(-5f), Line(-2.5f), Line(0f), Line(2.5f), Line(5f)],
                    0.02f,
                    Palette.Cream,
                    3,
                    8,
                    closed: false
                );
                for (var i = 0; i < 15; i++)
                {
                    // The pennants start 0.65 apart and are 0.52 wide, leaving gaps of 0.13. The
                    // last runs from 4.3 to 4.82, inside the string's end at 5.
                    var (x, cloth) = (i * 0.65f - 4.8f, Cloths[i % Cloths.Length]);
                    draft.Blade(Line(x), Line(x + 0.52f), Line(x + 0.26f) + Vector3.Down * 0.62f, cloth, cloth);
                }
            }
        );
}
