/*
 * Builds household furniture and wall decorations, drawn into drafts through Piece.Small. Bed,
 * Bench and Stool share Table for their frame, legs and solid box, while Shelf and HangingPots
 * place scaled copies of Clutter.Pot. Pieces that have a front show it toward -z, so details there
 * are set a little further along -z than the surface behind them. Glow is opened before the parts
 * that it should cover.
 */
namespace Lomia.Art;

/// <summary>What stands in rooms and on verandas.</summary>
public static class Furniture
{
    /// <summary>
    /// The top of the bedding, not of the frame: Bed builds its frame 0.2 lower and stacks mattress
    /// and quilt up to about this height.
    /// </summary>
    public const float BedHeight = 1f;
    public const float BenchHeight = 0.85f;

    /// <summary>4.2 along x by 2.1, with a stitched quilt and the pillow toward -x.</summary>
    public static Piece Bed() =>
        Piece.Small(
            0,
            draft =>
            {
                using var glow = draft.Glowing(0.45f);
                Table(draft, new(4.2f, BedHeight - 0.2f, 2.1f), Palette.Wood);
                draft.Box(new(-2.05f, 1.2f, 0f), new(0.16f, 1.1f, 2.1f), Palette.Wood);
                draft.Box(new(0f, BedHeight - 0.13f, 0f), new(4f, 0.24f, 2f), Palette.Cream, 0.11f);
                // Wider than the mattress by 0.1 on either side and reaching lower, so the quilt
                // seems to hang over it.
                draft.Box(new(0.55f, BedHeight - 0.22f, 0f), new(2.8f, 0.48f, 2.2f), Palette.Red, 0.1f);
                draft.Mesh.Ball(new(-1.5f, BedHeight + 0.08f, 0f), new Vector3(0.42f, 0.18f, 0.72f), Palette.Teal, 8);
                // Six stitches from -0.55 to 1.65, centred on the quilt, and set 0.015 beyond its
                // front face so that they stay visible.
                for (var x = -0.55f; x < 1.8f; x += 0.44f)
                    draft.Dot(new(x, BedHeight - 0.22f, -1.115f), 0.12f, Palette.Marigold, 4);
            }
        );

    /// <summary>A striped mat, 4 by 2.6.</summary>
    public static Piece Mat() =>
        Piece.Small(
            0,
            draft =>
            {
                using var glow = draft.Glowing(0.45f);
                // Plates are drawn upright, so the quarter turn about x lays them flat, and the
                // small lift keeps them off the floor.
                using var flat = draft.Mesh.At(Vector3.Up * 0.025f, new Vector3(90f, 0f, 0f));
                Color[] stripes =
                [
                    Palette.Thatch,
                    Palette.Thatch * 0.93f,
                    Palette.Thatch,
                    Palette.Teal,
                    Palette.Cream,
                    Palette.Red,
                ];
                // Eleven stripes share the width of 4. The absolute index mirrors them about the
                // middle, from stripes[0] at the centre to the red stripes[5] at both ends, so the
                // array needs six colours.
                for (var i = -5; i <= 5; i++)
                    draft.Plate(new(i * 4f / 11f, 0f, 0f), 4f / 11f, 2.6f, stripes[Math.Abs(i)]);
            }
        );

    /// <summary>A wall shelf with pots and plates; its back is at z = 0.</summary>
    public static Piece Shelf() =>
        Piece.Small(
            0,
            draft =>
            {
                using var glow = draft.Glowing(0.5f);
                draft.Box(new(0f, 0f, -0.3f), new(3f, 0.12f, 0.65f), Palette.Wood, 0.04f);
                draft.Put(Clutter.Pot(1), new(-1f, 0.06f, -0.3f), 0f, 0.55f);
                draft.Put(Clutter.Pot(0), new(-0.35f, 0.06f, -0.3f), 0f, 0.42f);
                foreach (var (x, rim) in (ReadOnlySpan<(float, Color)>)[(0.35f, Palette.Teal), (1.05f, Palette.Red)])
                {
                    // A radius of 0.33 around a height of 0.39 puts the plate's lower edge at
                    // 0.06, the top of the board. The smaller disc lies 0.02 in front, leaving a
                    // coloured rim.
                    draft.Dot(new(x, 0.39f, -0.1f), 0.33f, rim, 12);
                    draft.Dot(new(x, 0.39f, -0.12f), 0.23f, Palette.Cream, 10);
                }
            }
        );

    /// <summary>A stitched cloth, 2 by 1.6, for a wall at z = 0.</summary>
    public static Piece WallHanging(int seed = 0) =>
        Piece.Small(
            seed % 2,
            draft =>
            {
                using var glow = draft.Glowing(0.7f);
                var (cloth, hem) = draft.Choose((Palette.Teal, Palette.Marigold), (Palette.Red, Palette.Cream));
                // Hem and cloth are set at different depths so that they do not share a plane. The
                // cloth is 0.25 smaller each way, which leaves a border of 0.125.
                draft.Plate(Vector3.Back * 0.02f, 2f, 1.6f, hem);
                draft.Plate(Vector3.Back * 0.04f, 1.75f, 1.35f, cloth);
                draft.Rosette(Vector3.Back * 0.04f, 0.52f);
                draft.Pole(new(-1.2f, 0.82f, -0.06f), new(1.2f, 0.82f, -0.06f), 0.05f, Palette.Wood);
            }
        );

    /// <summary>Two pots in a jute sling that hangs 2.6 below the origin.</summary>
    public static Piece HangingPots() =>
        Piece.Small(
            0,
            draft =>
            {
                // At 0.7 scale the lower pot's lip is at about -1.85, so the upper pot, starting
                // at -1.9, sits in its mouth.
                draft.Put(Clutter.Pot(0), Vector3.Down * 2.6f, 0f, 0.7f);
                draft.Put(Clutter.Pot(1), Vector3.Down * 1.9f, 0f, 0.48f);
                // The cords start 0.4 out, just clear of the lower pot's belly at about 0.38, and
                // meet at the origin.
                for (var i = 0; i < 3; i++)
                    draft.Pole(Solids.Outward(i / 3f) * 0.4f + Vector3.Down * 2.3f, default, 0.025f, Palette.Ink, 3);
            }
        );

    public static Piece Trunk() =>
        Piece.Small(
            0,
            draft =>
            {
                using var glow = draft.Glowing(0.45f);
                draft.Box(new(0f, 0.35f, 0f), new(1.9f, 0.7f, 1f), Color.Hex(0x3F86CF));
                // The lid overlaps the body by 0.05 in height and overhangs it by 0.05 all round,
                // so no seam shows.
                draft.Box(new(0f, 0.8f, 0f), new(2f, 0.3f, 1.1f), Color.Hex(0x5AA0E0), 0.14f);
                draft.Rosette(new(0f, 0.34f, -0.5f), 0.27f);
                draft.Solid(1.9f, 0.95f, 1f);
            }
        );

    /// <summary>A clay stove with its fire lit and a pot on top, whose rim is 1.35 high.</summary>
    public static Piece Stove() =>
        Piece.Small(
            0,
            draft =>
            {
                using var glow = draft.Glowing(0.35f);
                draft.Mesh.Lathe(
                    [new(0.8f, 0f), new(0.72f, 0.45f), new(0.55f, 0.72f), new(0f, 0.7f)],
                    Draft.Grounded(Color.Hex(0xD08F58), 0.7f),
                    10
                );
                // The pot starts at 0.7, where the stove's top closes. Its profile turns inward
                // after the rim at 1.35 to form the contents, which the paint turns white, while
                // the outside fades from soot to metal.
                draft.Mesh.Lathe(
                    [
                        new(0.3f, 0.7f),
                        new(0.56f, 0.92f),
                        new(0.52f, 1.15f),
                        new(0.38f, 1.26f),
                        new(0.48f, 1.35f),
                        new(0.36f, 1.33f),
                        new(0f, 1.3f),
                    ],
                    Paint.By(
                        (_, uv) =>
                            uv.Y > 0.8f
                                ? Color.White
                                : Color.Lerp(Color.Hex(0x3D3835), Color.Hex(0xC5CBD0), uv.Y * 1.7f)
                    ),
                    10
                );
                draft.Dot(new(0f, 0.24f, -0.8f), 0.3f, Masonry.Gloom, 8);
                // Three sticks lie fanned out in front and draw together as they enter the dark
                // mouth.
                for (var i = -1; i <= 1; i++)
                    draft.Pole(new(i * 0.3f, 0.05f, -1.5f), new(i * 0.08f, 0.14f, -0.7f), 0.06f, Palette.Ink);
                // Opened after the stove, pot and sticks, so only the flames are unshaded and
                // moving. Sway equals height, which keeps their roots nearly still.
                using var fire = draft.Mesh.With(new() { Unshaded = 1f, Sway = place => place.Y });
                draft.Sheaf(new(0f, 0.1f, -0.9f), 5, 0.48f, 0.16f, Color.Hex(0xFFE14D), Color.Hex(0xFF5A1F), 0.2f);
                draft.Solid(1.3f, 1.2f, 1.3f);
            }
        );

    /// <summary>3.2 long, along x.</summary>
    public static Piece Bench() =>
        Piece.Small(0, draft => Table(draft, new(3.2f, BenchHeight, 0.9f), Color.Hex(0xC48B4F)));

    public static Piece Stool() => Piece.Small(0, draft => Table(draft, new(0.9f, 0.45f, 0.7f), Palette.Wood));

    /// <summary>
    /// Draws a slab on four legs whose top surface is at size.Y, and declares the solid box, so
    /// callers need not add one.
    /// </summary>
    private static void Table(Draft draft, Vector3 size, Color wood)
    {
        using var glow = draft.Glowing(0.45f);
        draft.Box(Vector3.Up * (size.Y - 0.08f), size.WithY(0.16f), wood, 0.06f);
        // The legs stand at fixed fractions of the size and stop at 0.9 of the height, inside the
        // slab: for the bench that is 0.765, between the slab's 0.69 and 0.85. A table of 1.6 or
        // taller would leave a gap there.
        foreach (var x in (ReadOnlySpan<float>)[-0.42f, 0.42f])
        foreach (var z in (ReadOnlySpan<float>)[-0.36f, 0.36f])
            draft.Pole(size * new Vector3(x, 0f, z), size * new Vector3(x, 0.9f, z), 0.1f, wood * 0.8f);
        draft.Solid(size.X, size.Y, size.Z);
    }
}
