/*
 * Models the town's buildings: houses, the hospital and the gate, each as a Piece whose lambda
 * draws it on a draft. House and Hospital start from Block, which raises walls, floor slabs and
 * windows, and then lay doors, wares and signs on its front, which looks towards -z. Flat details
 * lie in layers a few hundredths apart, each further out than the one it covers, so they don't
 * flicker. Heights follow from Storey, and moving a block means moving all that is laid on its
 * front.
 */
using static Lomia.Art.Palette;

namespace Lomia.Art;

/// <summary>The buildings of the district town.</summary>
public static class Town
{
    /// <summary>
    /// Wider than the house's walls of 10 and its slabs of 10.7, so houses set this far apart don't
    /// touch.
    /// </summary>
    public const float HouseWidth = 11f;

    public static readonly Color HospitalGreen = Color.Hex(0x1FA564);

    /// <summary>
    /// The height of one floor; slabs, windows and the house's water tank are all measured by it.
    /// </summary>
    private const float Storey = 4.2f;

    private static readonly Color Glass = Color.Hex(0x7FC8EE);

    /// <summary>A shop with homes above it, 10 wide and 8 deep, with a water tank on the roof.</summary>
    public static Piece House(int seed, int storeys) =>
        Piece.Large(
            seed % 5 + 5 * storeys,
            draft =>
            {
                var walls = Color.Hex(draft.Choose(0xF7B9A0u, 0x9ED9D0u, 0xFCE08Cu, 0xC9B4EAu, 0xA9CFF5u));
                var trim = draft.Choose(Teal, Red, Color.Hex(0x3F86CF), Marigold, Tin);
                using var glow = draft.Glowing(0.35f);
                Block(draft, default, new(10f, 8f), storeys, walls, trim);
                draft.Plate(new(0f, 1.6f, -4.03f), 7.6f, 3f, Wood);
                // Two shelves of eight wares: i % 8 runs from x = -3.15 to 3.15, and the
                // whole-number division i / 8 lifts the second eight by 1. They lie at -4.06,
                // before the wood at -4.03 and the wall at -4.
                for (var i = 0; draft.Fine && i < 16; i++)
                    draft.Plate(
                        new(i % 8 * 0.9f - 3.15f, 1.4f + i / 8, -4.06f),
                        0.7f,
                        0.75f,
                        draft.Grain.Pick(Bazaar.Wares)
                    );
                Bazaar.Awning(draft, new(0f, 3.9f, -4f), 8.8f, 2f, trim);
                // Uses only the part of the seed that also goes into the piece's number. Seeds 2
                // and 7 share a number and both get baskets here, while seed % 2 would tell them
                // apart.
                for (var i = -1; i <= 1; i++)
                    draft.Put(seed % 5 % 2 == 0 ? Clutter.Basket(i + 2) : Clutter.Pot(i + 2), new(i * 2.4f, 0f, -4.8f));
                draft.Mesh.Rod(new(2.5f, storeys * Storey, 1f), new(2.5f, storeys * Storey + 2f, 1f), 1f, trim, 7);
            }
        );

    /// <summary>30 wide, under a green cross; its porch reaches to z = -8.</summary>
    public static Piece Hospital() =>
        Piece.Large(
            0,
            draft =>
            {
                var white = Color.Hex(0xFFFAF0);
                using var glow = draft.Glowing(0.25f);
                // Its front lies at z = -5, since it is 8 deep around z = -1; the doors and their
                // crosses are placed from that. The ground floor's front has no windows, which
                // leaves room for the doors.
                Block(draft, new(0f, 0f, -1f), new(10f, 8f), 3, white, HospitalGreen);
                draft.Plate(new(0f, 1.9f, -5.03f), 5f, 3.8f, HospitalGreen);
                draft.Box(new(0f, 4.3f, -6.5f), new(9f, 0.5f, 3.6f), HospitalGreen, 0.15f);
                Cross(draft, new(0f, 5.8f, -8f), 1.35f);
                Cross(draft, new(0f, 14.4f, -4.8f), 2f);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // The wings span x = 5 to 15 on either side and so adjoin the middle block, 30
                    // in all. With no door in their fronts, they have windows from the ground
                    // floor up.
                    Block(draft, new(side * 10f, 0f, 0f), new(10f, 7f), 2, white, HospitalGreen, lowest: 0);
                    // Each door reaches from 0.125 to 2.175 off the middle, so a strip of the
                    // green behind shows between the two.
                    draft.Plate(
                        new(side * 1.15f, 1.85f, -5.06f),
                        2.05f,
                        3.3f,
                        Paint.Rising(0f, Glass, 3.5f, Glass.Lighter(0.6f))
                    );
                    Cross(draft, new(side * 1.15f, 2.2f, -5.1f), 0.55f);
                    draft.Mesh.Rod(new(side * 3.9f, 0f, -7.7f), new(side * 3.9f, 4.2f, -7.7f), 0.26f, white, 8);
                    draft.Put(Clutter.FlowerPot((int)side + 1), new(side * 5f, 0f, -7.8f), 0f, 1.3f);
                }
            }
        );

    /// <summary>An arch over a road that runs along z, 15 wide.</summary>
    public static Piece Gate() =>
        Piece.Large(
            0,
            draft =>
            {
                // A parabola with its crown at 12.2. At x = 8 it has fallen by 2.24 to 9.96, below
                // the pillars' tops at 10.4, so the ends of the tubes are hidden inside them.
                static Vector3 Arc(float x, float lift) => new(x, 12.2f + lift - x * x * 0.035f, 0f);
                // Each band hangs 0.7 below the last; as they are 0.8 thick, they overlap without
                // a gap.
                foreach (var (i, color) in new[] { Marigold, Red, Teal }.Index())
                    draft.Mesh.Tube(
                        [.. new[] { -8f, -4f, 0f, 4f, 8f }.Select(x => Arc(x, -0.7f * i))],
                        0.4f,
                        color,
                        5,
                        10
                    );
                foreach (var x in (ReadOnlySpan<float>)[-8f, 8f])
                {
                    draft.Wall(new(x, 0f, 0f), new(1.7f, 10.4f, 1.7f), Cream);
                    draft.Box(new(x, 0.7f, 0f), new(2.1f, 1.4f, 2.1f), Tin);
                    draft.Mesh.Ball(new(x, 11f, 0f), 1.1f, Marigold, 8);
                    // Gives dots at 3, 5.2 and 7.4, just before the pillar's face at z = -0.85.
                    for (var y = 3f; y < 9f; y += 2.2f)
                        draft.Dot(new(x, y, -0.88f), 0.55f, Red, 4);
                }
            }
        );

    /// <summary>
    /// Raises a box of storeys on its foot. Windows go on the front and both sides but not on the
    /// back; lowest holds back the front's lower floors only, so that a caller can put doors there.
    /// </summary>
    private static void Block(
        Draft draft,
        Vector3 foot,
        Vector2 size,
        int storeys,
        Color walls,
        Color trim,
        int lowest = 1
    )
    {
        draft.Wall(foot, size.OnGround(storeys * Storey), walls);
        // A slab on top of each storey, standing out by 0.35 all round; the last one takes the
        // trim's colour and edges the roof.
        for (var storey = 1; storey <= storeys; storey++)
            draft.Box(
                foot.WithY(storey * Storey),
                (size + new Vector2(0.7f)).OnGround(0.4f),
                storey == storeys ? trim : Cream
            );
        // Width and depth change places for the sides, so that each face can be laid out as if it
        // were the front.
        foreach (
            var (yaw, width, depth) in new[] { (0f, size.X, size.Y), (90f, size.Y, size.X), (-90f, size.Y, size.X) }
        )
        {
            using var face = draft.Mesh.At(foot, Vector3.Up * yaw);
            for (var storey = yaw == 0f ? lowest : 0; storey < storeys; storey++)
            for (var column = -1; column <= 1; column++)
            {
                // Columns stand 0.3 of the width apart, 3 on a face of 10. Just over half of the
                // storey's height puts the first middles at 2.31 and 6.51.
                var middle = new Vector3(column * width * 0.3f, (storey + 0.55f) * Storey, -depth / 2f - 0.03f);
                draft.Plate(middle, 1.7f, 2.1f, trim);
                // Runs for -1 and 1, two panes with a bar of trim between them; coarse drafts keep
                // the trim alone.
                for (var pane = -1; draft.Fine && pane <= 1; pane += 2)
                    draft.Plate(middle + new Vector3(pane * 0.37f, 0f, -0.03f), 0.62f, 1.75f, Glass);
            }
        }
    }

    /// <summary>
    /// Laid out flat, with y as its thickness, and then stood up by the turn about x. Everything
    /// scales with the radius, and the arms reach 0.65 of it, so they end within the disc.
    /// </summary>
    private static void Cross(Draft draft, Vector3 center, float radius)
    {
        using var upright = draft.Mesh.At(center, new Vector3(-90f, 0f, 0f));
        draft.Mesh.Disc(default, radius, HospitalGreen, 20);
        draft.Box(default, new Vector3(1.3f, 0.05f, 0.42f) * radius, Color.White, 0.02f);
        draft.Box(default, new Vector3(0.42f, 0.05f, 1.3f) * radius, Color.White, 0.02f);
    }
}
