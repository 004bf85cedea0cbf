/*
 * Draws the village's public buildings as pieces, each made by a callback that works on a Draft.
 * School and Clinic both start from Hall, which sizes a plinth, walls, roof, windows and posts
 * from one width, and then add what their signs show. Shop and Stall are built directly and share
 * Awning. Coordinates are the piece's own, with the front toward -z and the ground at y = 0. Flat
 * details lie at slightly smaller z than what they cover, so those small offsets set what is seen
 * on top.
 */
namespace Lomia.Art;

/// <summary>The buildings that the whole village shares: shops, stalls, the school and the clinic.</summary>
public static class Bazaar
{
    private static readonly Color Cement = Color.Hex(0xD9C9B0);
    private static readonly Color ClinicGreen = Color.Hex(0x1FA564);
    internal static readonly Color[] Wares =
    [
        Palette.Red,
        Palette.Marigold,
        Palette.Teal,
        Color.Hex(0xF48FB1),
        Color.Hex(0x4E93E0),
        Palette.Cream,
    ];

    /// <summary>A kiosk 6.4 wide and 4.4 deep, with full shelves under a striped awning.</summary>
    public static Piece Shop(int seed = 0) =>
        Piece.Large(
            seed % 3,
            draft =>
            {
                var (walls, trim) = draft.Choose(
                    (Color.Hex(0x7CC9C4), Palette.Red),
                    (Color.Hex(0xFAD578), Palette.Teal),
                    (Color.Hex(0xF2A58E), Color.Hex(0x3F86CF))
                );
                // The walls run from z = -1.2 to 2.2 and the counter below from -2.2 to -1, so the
                // counter overlaps the front wall and leaves no gap.
                draft.Wall(new(0f, 0f, 0.5f), new(6.4f, 4.8f, 3.4f), walls);
                draft.Wall(new(0f, 0f, -1.6f), new(5.6f, 1.3f, 1.2f), Palette.Wood);
                draft.TinRoof(
                    new(0f, 4.8f, 0.5f),
                    new(7.6f, 4.8f),
                    1.6f,
                    draft.Choose(Palette.Tin, Color.Hex(0x8FA9B8))
                );
                Awning(draft, new(0f, 4.5f, -1.2f), 6.6f, 2f, trim);
                using var glow = draft.Glowing(0.6f);
                // The dark back lies 0.03 before the wall and begins at the counter's top, y =
                // 1.3. Shelves, wares and their labels follow at -1.27 and -1.3.
                draft.Plate(new(0f, 2.7f, -1.23f), 5.2f, 2.8f, Masonry.Gloom);
                // Shelves come at y = 1.9, 2.65 and 3.4. The test of draft.Fine in the condition
                // skips the whole loop in a coarse draft.
                for (var y = 1.9f; draft.Fine && y < 3.6f; y += 0.75f)
                {
                    draft.Plate(new(0f, y, -1.27f), 5.2f, 0.1f, Palette.Bamboo);
                    // Ten wares fit on each shelf, from x = -2.25 to 2.25.
                    for (var x = -2.25f; x < 2.4f; x += 0.5f)
                    {
                        var tall = draft.Grain.Range(0.3f, 0.55f);
                        // Half the shelf's thickness plus half the ware's height puts its bottom
                        // on the shelf. The tallest on the top shelf ends at 3.4 + 0.05 + 0.55 =
                        // 4, just inside the dark back, which ends at 4.1.
                        draft.Plate(new(x, y + 0.05f + tall / 2f, -1.27f), 0.38f, tall, draft.Grain.Pick(Wares));
                        draft.Dot(new(x, y + 0.05f + tall / 2f, -1.3f), 0.1f, Color.White, 4);
                    }
                }
                draft.Put(Clutter.Basket(seed % 3), new(-1.8f, 1.3f, -1.7f), 0f, 0.7f);
                draft.Put(Clutter.Pot(2), new(2f, 1.3f, -1.7f), 0f, 0.6f);
                draft.Put(Clutter.Sack(1), new(3.4f, 0f, -1.9f));
            }
        );

    /// <summary>A table 4.4 by 1.8 and 1.1 high under a striped cloth; the seller stands at z = 1.5.</summary>
    public static Piece Stall(int seed = 0, bool stocked = true) =>
        Piece.Large(
            seed % 4 + (stocked ? 0 : 4),
            draft =>
            {
                // The number given above is 0 to 3 for a stocked stall and 4 to 7 for a bare one.
                // The callback uses the seed only as seed % 4, so stalls that share a number are
                // drawn from the same values.
                var color = draft.Choose(Palette.Red, Palette.Teal, Color.Hex(0xF59A23), Color.Hex(0x3F86CF));
                draft.Wall(default, new(4.2f, 1f, 1.6f), color);
                draft.Box(new(0f, 1.02f, 0f), new(4.4f, 0.16f, 1.8f), Palette.Bamboo);
                foreach (var x in (ReadOnlySpan<float>)[-2.3f, 2.3f])
                {
                    // The posts follow the awning's slope of 0.24: its cloth is at about 3.98 over
                    // z = -0.8 and 4.70 over z = 2.2, so they end at or just below it. Changing
                    // the awning's top or reach means changing both heights.
                    draft.Post(new(x, 0f, -0.8f), 3.95f);
                    draft.Post(new(x, 0f, 2.2f), 4.7f);
                }
                Awning(draft, new(0f, 4.75f, 2.4f), 5.2f, 3.6f, color);
                for (var i = -1; i <= 1; i++)
                {
                    draft.Rosette(new(i * 1.3f, 0.48f, -0.8f), 0.34f);
                    // The baskets stand at 1.1, the top of the bamboo board: 1.02 + 0.16 / 2. A
                    // seed of 3 asks for baskets 3, 4 and 5.
                    if (stocked)
                        draft.Put(Clutter.Basket(seed % 4 + i + 1), new(i * 1.4f, 1.1f, 0f), i * 50f, 0.9f);
                }
            }
        );

    /// <summary>22 wide, on a plinth from z = -4.2 to 3.6, with the flag flying beside it.</summary>
    public static Piece School() =>
        Piece.Large(
            0,
            draft =>
            {
                Hall(draft, 22f, Color.Hex(0xFCE9B8), Color.Hex(0x3F86CF), Palette.Tin, Color.Hex(0x2E6B4F));
                using var glow = draft.Glowing(0.6f);
                // Two mirrored white leaves make an open book, 0.03 before the sign. Mirroring
                // reverses the order of the corners, so both sides are drawn.
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                    draft.Mesh.Polygon(
                        [
                            new(side * 0.04f, 5.55f, -4.76f),
                            new(side * 0.04f, 6.3f, -4.76f),
                            new(side * 0.85f, 6.48f, -4.76f),
                            new(side * 0.85f, 5.73f, -4.76f),
                        ],
                        Color.White,
                        twoSided: true
                    );
                draft.Post(new(-12.5f, 0f, -4f), 8.5f, Palette.Cream);
                // The sway is nought at the post, x = -12.5, and grows to 1.04 at the flag's free
                // end, x = -9.9, so the cloth stays tied to its post. The disc is drawn in the
                // same scope and moves with the flag; the post is drawn before it.
                using var sway = draft.Swaying(place => (place.X + 12.5f) * 0.4f);
                draft.Mesh.Surface(
                    3,
                    1,
                    (u, v) => new(-12.4f + u * 2.5f, 6.9f + v * 1.5f, -4f),
                    Color.Hex(0x0B7A4E),
                    twoSided: true
                );
                draft.Dot(new(-11.28f, 7.65f, -4.06f), 0.5f, Color.Hex(0xF03A3E), 12);
            }
        );

    /// <summary>12 wide, white under a green cross, with its stair and door where a house has them.</summary>
    public static Piece Clinic() =>
        Piece.Large(
            0,
            draft =>
            {
                Hall(draft, 12f, Color.Hex(0xFFF8EA), ClinicGreen, Color.Hex(0x3DA88A), Color.White);
                using var glow = draft.Glowing(0.6f);
                // The two bars of the cross share one depth, which does not show because they
                // share one colour.
                draft.Plate(new(0f, 6f, -4.76f), 1.15f, 0.38f, ClinicGreen);
                draft.Plate(new(0f, 6f, -4.76f), 0.38f, 1.15f, ClinicGreen);
            }
        );

    /// <summary>
    /// Lays out a hall about x = 0. The room runs from z = -2.2 to 3.1, which leaves a veranda
    /// between its front and the plinth's edge at -4.2. Callers draw on the sign afterwards and
    /// must stay in front of its face at z = -4.73.
    /// </summary>
    private static void Hall(Draft draft, float width, Color walls, Color woodwork, Color roof, Color sign)
    {
        const float floor = Houses.FloorHeight;
        draft.Plinth(new(0f, 0f, -0.3f), new(width, 7.8f), floor, Cement);
        draft.Stair(new(0f, floor, -4.2f), 3.2f, Cement);
        draft.Wall(new(0f, floor, 0.45f), new(width - 1f, 4.7f, 5.3f), walls);
        draft.TinRoof(new(0f, 5.3f, -0.4f), new(width + 1.2f, 8.4f), 2.6f, roof);
        draft.Door(new(0f, floor, -2.2f), woodwork);
        using var glow = draft.Glowing(0.55f);
        // The painted band is only 0.015 before the wall, while the door's plates begin at 0.03,
        // so the door hides the band behind it.
        draft.Plate(new(0f, floor + 0.45f, -2.215f), width - 1.4f, 0.9f, Color.Lerp(woodwork, walls, 0.35f));
        draft.Box(new(0f, 6f, -4.6f), new(3f, 1.7f, 0.2f), woodwork);
        draft.Plate(new(0f, 6f, -4.73f), 2.7f, 1.4f, sign);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            draft.Put(Clutter.FlowerPot((int)side + 1), new(side * 2.9f, 0f, -4.9f));
            // Windows start clear of the door and stop 1.5 short of the corner: x = 3.4 and 7.8 on
            // each side for a width of 22, but only 3.4 for 12.
            for (var x = 3.4f; x < width / 2f - 1.5f; x += 4.4f)
                draft.Window(new(side * x, 3.1f, -2.2f), woodwork);
            // Posts are counted inward from the corner and stop at x = 3, which keeps the stair
            // open: 10.5 and 5.6 for a width of 22, only 5.5 for 12.
            for (var x = width / 2f - 0.5f; x > 3f; x -= 4.9f)
                draft.Post(new(side * x, floor, -3.8f), 4.7f, Palette.Cream);
        }
    }

    /// <summary>A striped cloth that slopes down toward -z from the middle of its high edge.</summary>
    internal static void Awning(Draft draft, Vector3 top, float width, float reach, Color color)
    {
        const int stripes = 9;
        using var glow = draft.Glowing(0.45f);
        // The cloth drops 0.24 for each unit it reaches forward, so a reach of 2 lowers the front
        // edge by 0.48.
        var (step, fall) = (Vector3.Right * width / stripes, new Vector3(0f, -reach * 0.24f, -reach));
        for (var i = 0; i < stripes; i++)
        {
            // The float division centres the cloth: the first stripe starts 4.5 steps left of the
            // middle and the ninth ends 4.5 steps right. Nine being odd, both outer stripes get
            // the given color.
            var (high, cloth) = (top + step * (i - stripes / 2f), i % 2 == 0 ? color : Palette.Cream);
            var (low, hem) = (high + fall, Vector3.Down * 0.2f);
            draft.Mesh.Polygon([low, high, high + step, low + step], cloth, twoSided: draft.Fine);
            // The scalloped edge hangs from the low side, 0.2 deep at the seams and 0.38 in the
            // middle of each stripe.
            if (draft.Fine)
                draft.Mesh.Polygon(
                    [
                        low,
                        low + step,
                        low + step + hem,
                        low + step * 0.7f + hem * 1.9f,
                        low + step * 0.3f + hem * 1.9f,
                        low + hem,
                    ],
                    cloth
                );
        }
    }
}
