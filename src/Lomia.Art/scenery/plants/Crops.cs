/*
 * Builds square plots of four crops, and the cabbage, gourd trellis and scarecrow that go with
 * fields. Plot picks the colours, opens the glow and sway, then draws a plain box, rows of blades
 * or flowers through Row, or beds of Cabbage pieces through VegetableRows. Glow and sway last
 * until their scope closes, so what is drawn after them is affected and what came before is not.
 */
namespace Lomia.Art;

/// <summary>
/// The numeric value serves as the variant number in Plot, whose colour pairs stand in this same
/// order. A new crop needs its pair at the matching place.
/// </summary>
public enum Crop
{
    Rice,
    RipeRice,
    Mustard,
    Vegetables,
}

/// <summary>Plots of crops and the things that stand in them.</summary>
public static class Crops
{
    public const float PlotSize = 12f;
    /// <summary>
    /// Comes to 5.5, which leaves a bare margin of 0.5 on each side, or a gap of 1 between two
    /// plots laid edge to edge.
    /// </summary>
    private const float Half = PlotSize / 2f - 0.5f;
    private static readonly Color Soil = Color.Hex(0xB07F4E);

    /// <summary>A square of <see cref="PlotSize"/> with rows along x.</summary>
    public static Piece Plot(Crop crop) =>
        Piece.Large(
            (int)crop,
            draft =>
            {
                var (low, high) = draft.Choose(
                    (0x2C8F48u, 0xA5E24Au),
                    (0x9CA338u, 0xF7D867u),
                    (0x62A53Au, 0xFFE22Eu),
                    (0x9A7A45u, 0x86BF4Cu)
                );
                var colors = new Foliage(Color.Hex(low), Color.Hex(high));
                using var glow = draft.Glowing(0.4f);
                // Nothing moves at the ground, and the sway grows with height, so roots stay put
                // while tips swing.
                using var sway = draft.Swaying(place => place.Y * 0.5f);
                // The coarse form is one box 11 wide and 0.7 high in the same rising colours. In
                // the fine form rows start at z = -4.8 and step by 1.38, which makes eight; each
                // is 1.5 wide, so neighbours overlap and no ground shows between them.
                if (!draft.Fine)
                    draft.Box(
                        new(0f, 0.35f, 0f),
                        new(Half * 2f, 0.7f, Half * 2f),
                        Paint.Rising(0f, colors.Dark, 0.75f, colors.Light)
                    );
                else if (crop == Crop.Vegetables)
                    VegetableRows(draft);
                else
                    for (var z = 0.7f - Half; z < Half; z += 1.38f)
                        Row(draft, z, colors, flowering: crop == Crop.Mustard);
            }
        );

    public static Piece Cabbage() =>
        Piece.Small(
            0,
            draft =>
            {
                draft.Mesh.Ball(new(0f, 0.25f, 0f), 0.3f, Paint.Along(Palette.Grass, Color.Hex(0xD5EE9A)), 5);
                // Six leaves a sixth of a turn apart, all rooted at the origin and rising to 0.3
                // round the heart.
                for (var i = 0; i < 6; i++)
                    draft.Petal(
                        default,
                        Solids.Outward(i / 6f) * 0.65f + Vector3.Up * 0.3f,
                        0.6f,
                        Vector3.Up,
                        Foliage.Cool.Dark,
                        Foliage.Cool.Light
                    );
            }
        );

    /// <summary>A bamboo frame 5.5 by 4 and 3.2 tall, roofed with vines and hung with gourds.</summary>
    public static Piece GourdTrellis(int seed = 0) =>
        Piece.Large(
            seed % 2,
            draft =>
            {
                foreach (var z in (ReadOnlySpan<float>)[-1.7f, 1.7f])
                {
                    draft.Pole(new(-2.9f, 2.9f, z), new(2.9f, 2.9f, z), 0.07f, Palette.Bamboo);
                    foreach (var x in (ReadOnlySpan<float>)[-2.4f, 2.4f])
                    {
                        draft.Pole(new(x, 0f, z), new(x, 3.2f, z), 0.08f, Draft.Grounded(Palette.Bamboo, 2f));
                        // One solid for each post, not one for the whole frame, so the space
                        // beneath the vines stays open.
                        draft.Solid(new(x, 1.5f, z), new(0.3f, 3f, 0.3f));
                    }
                }
                // Centres 1.6 apart with a half width of 1.3 overlap into one roof from -2.9 to
                // 2.9, as long as the poles.
                for (var i = -1; i <= 1; i++)
                    draft.Clump(new(i * 1.6f, 3.15f, 0f), new(1.3f, 0.4f, 1.9f), Foliage.Fresh, 22);
                // Zero at a height of 3 and growing downward, the reverse of a plant in the
                // ground, because the gourds hang. The roof is already drawn and stays out of it.
                using var sway = draft.Swaying(place => (3f - place.Y) * 0.3f);
                for (var i = 0; draft.Fine && i < 6; i++)
                {
                    // x goes from -1.9 to 1.85 while z alternates between -1.4 and 0.2, so the
                    // gourds hang in two staggered rows.
                    var top = new Vector3(i * 0.75f - 1.9f, 2.85f, i % 2 * 1.6f - 1.4f);
                    draft.Blossom(
                        top + new Vector3(0.2f, 0.85f, 0f),
                        new(0f, 0.8f, -0.6f),
                        0.2f,
                        Color.Hex(0xFFDD33),
                        Palette.Marigold
                    );
                    // The origin is the hanging point, so the profile runs down to -1.25 and the
                    // scale lengthens a gourd without parting it from the roof.
                    using (draft.Mesh.At(top, default(Vector3), new(draft.Grain.Range(0.8f, 1.15f))))
                        draft.Mesh.Lathe(
                            [
                                new(0f, -1.25f),
                                new(0.22f, -1.1f),
                                new(0.22f, -0.8f),
                                new(0.11f, -0.35f),
                                new(0.02f, -0.2f),
                                new(0.02f, 0.1f),
                            ],
                            Paint.Along(Color.Hex(0xC9E88C), Palette.Grass),
                            6
                        );
                }
            }
        );

    public static Piece Scarecrow() =>
        Piece.Small(
            0,
            draft =>
            {
                using var glow = draft.Glowing(0.5f);
                draft.Pole(default, Vector3.Up * 3f, 0.07f, Palette.Bamboo);
                draft.Mesh.Rod(new(-1f, 2.4f, 0f), new(1f, 2.5f, 0f), 0.17f, Palette.Red);
                draft.Box(new(0f, 1.95f, 0f), new(0.85f, 1.3f, 0.4f), Draft.Grounded(Palette.Red, 2.4f, 1.2f), 0.15f);
                draft.Plate(new(0.15f, 1.75f, -0.21f), 0.28f, 0.3f, Palette.Marigold);
                draft.Mesh.Ball(new(0f, 3.05f, 0f), 0.42f, Color.Hex(0xF2D9A6), 10);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    draft.Dot(new(side * 0.15f, 3.1f, -0.42f), 0.06f, Palette.Ink);
                    // A sheaf grows upward, so a turn of 100 degrees lays it outward and a little
                    // down. The sign of side mirrors it for the other sleeve.
                    using (draft.Mesh.At(new(side, 2.45f, 0f), new Vector3(0f, 0f, -side * 100f)))
                        draft.Sheaf(default, 6, 0.5f, 0.1f, Palette.Bamboo, Palette.Thatch);
                }
                // The middle point is 0.09 lower than the ends, which makes the mouth smile.
                draft.Mesh.Tube(
                    [new(-0.18f, 2.95f, -0.37f), new(0f, 2.86f, -0.38f), new(0.18f, 2.95f, -0.37f)],
                    0.025f,
                    Palette.Red,
                    3,
                    4
                );
                draft.Mesh.Lathe([new(0f, 3.3f), new(0.75f, 3.25f), new(0f, 3.8f)], Palette.Thatch, 10);
                draft.Solid(0.5f, 3f, 0.5f);
            }
        );

    /// <summary>A ridge of colour that hides the ground, bristling with blades or flower heads.</summary>
    private static void Row(Draft draft, float z, Foliage colors, bool flowering)
    {
        // Two steps across give v the values 0, 0.5 and 1, so the exact test for 0.5 finds the
        // middle line. An odd number of steps would miss it and flatten the ridge. Both ends and
        // both long edges stay at 0.04.
        draft.Mesh.Surface(
            5,
            2,
            (u, v) =>
                new(
                    (u * 2f - 1f) * Half,
                    v == 0.5f && u is > 0f and < 1f ? (flowering ? 0.6f : 0.3f) : 0.04f,
                    z + (v - 0.5f) * 1.5f
                ),
            Paint.Rising(0f, colors.Dark, 0.75f, colors.Light)
        );
        for (var x = 0.3f - Half; x < Half; x += 0.62f)
        {
            var root = new Vector3(x, 0.05f, z + draft.Grain.Spread(0.35f));
            draft.Sheaf(
                root,
                flowering ? 1 : 5,
                flowering ? 1f : 1.2f,
                0.2f,
                colors.At(flowering ? 0f : 0.25f),
                colors.At(flowering ? 0.2f : 1f),
                0.55f
            );
            for (var i = 0; flowering && i < 2; i++)
            {
                // The second head is thrown across the row's centre line: a root 0.2 to one side
                // puts it 0.28 to the other, so one stalk fills both sides.
                var head = root + new Vector3(i * 0.3f, draft.Grain.Range(0.6f, 1.05f), i * (z - root.Z) * 2.4f);
                // At v = 0 this is a ring of radius 0.17, at v = 1 a point 0.16 higher: a
                // four-sided cap. Adding x to u turns each cap differently.
                draft.Mesh.Surface(
                    4,
                    1,
                    (u, v) => head + Solids.Outward(u + x) * 0.17f * (1f - v) + Vector3.Up * v * 0.16f,
                    Paint.Along(colors.Light, Color.Hex(0xFFF58A))
                );
            }
        }
    }

    private static void VegetableRows(Draft draft)
    {
        // Five beds, at z from -4.4 to 4.4. Each is 1.7 wide in a step of 2.2, which leaves
        // furrows of 0.5.
        for (var z = 1.1f - Half; z < Half; z += 2.2f)
        {
            draft.Box(new(0f, 0f, z), new(Half * 2f, 0.4f, 1.7f), Draft.Grounded(Soil, 0.2f), 0.19f);
            // Six cabbages to a bed, from x = -4.5 to 4.5, set at 0.18 so that they sink slightly
            // into the bed's top at 0.2.
            for (var x = 1f - Half; x < Half; x += 1.8f)
                draft.Put(Cabbage(), new(x, 0.18f, z), draft.Grain.Spread(90f), draft.Grain.Range(0.9f, 1.3f));
        }
    }
}
