/*
 * Builds obstacles for a road, mostly by placing ready-made pieces at a scale and turn of their
 * own. Puddle and Bough are shaped here instead, from lathes, tubes and clumps. Pots and Sacks
 * hand a piece maker to Pyramid, which stacks three of what it makes. No method takes a seed, so
 * each gives one fixed arrangement.
 */
namespace Lomia.Art;

/// <summary>What gets left in a village road. Each fills one lane, about 2.3 wide.</summary>
public static class Roadblocks
{
    private static readonly Color Mud = Color.Hex(0x8A5A34);

    /// <summary>Low enough to jump.</summary>
    public static Piece Log() => Piece.Small(0, draft => draft.Put(Clutter.Log(0), default, 0f, 0.8f));

    /// <summary>Low enough to jump.</summary>
    public static Piece Rocks() =>
        Piece.Small(
            0,
            draft =>
            {
                draft.Put(Clutter.Rock(0), new(-0.5f, 0f, 0f), 20f, 0.75f);
                draft.Put(Clutter.Rock(1), new(0.6f, 0f, 0.1f), 70f, 0.65f);
                draft.Put(Clutter.Rock(2), new(0.15f, 0f, -0.5f), 0f, 0.35f);
            }
        );

    /// <summary>Flat, in a rim of mud.</summary>
    public static Piece Puddle() =>
        Piece.Small(
            0,
            draft =>
            {
                // Scales the radius by 0.86 to 1.14 at most. Over one turn the sine makes three
                // whole waves and the cosine five, so the outline meets itself without a step. Mud
                // and water share it, which keeps their edges parallel.
                static float Wavy(float turn, float _) =>
                    1f + 0.09f * float.SinPi(turn * 6f) + 0.05f * float.CosPi(turn * 10f);

                draft.Mesh.Lathe(
                    [new(1.2f, 0f), new(1.08f, 0.11f), new(0.92f, 0.05f)],
                    Paint.Along(Mud * 1.2f, Mud),
                    20,
                    Wavy
                );
                // Opened after the mud, which keeps its shading and outline; the water and both
                // ripples get this finish.
                using var shine = draft.Mesh.With(new() { Unshaded = 0.7f, Outline = 0f });
                // The water lies at 0.06 and reaches out to 0.96, where the mud's inner slope is
                // at about 0.065, so its edge is tucked into the rim.
                draft.Mesh.Lathe(
                    [new(0.96f, 0.06f), new(0f, 0.06f)],
                    Paint.Along(Palette.Water, Color.Hex(0xA8E4F5)),
                    20,
                    Wavy
                );
                draft.Mesh.Ring(new(0.2f, 0.06f, 0.1f), 0.42f, 0.02f, Color.White, 12, 3);
                draft.Mesh.Ring(new(0.2f, 0.06f, 0.1f), 0.18f, 0.02f, Color.White, 8, 3);
            }
        );

    /// <summary>Fruit for the market, stacked on a bench.</summary>
    public static Piece Baskets() =>
        Piece.Small(
            0,
            draft =>
            {
                draft.Box(new(0f, 0.6f, 0.4f), new(2.2f, 1.2f, 1f), Draft.Grounded(Palette.Teal, 1.2f));
                foreach (var (i, x) in new[] { -0.58f, 0.58f }.Index())
                {
                    // The bench top is at 0.6 + 1.2 / 2 = 1.2, where this row stands; the other
                    // row is on the ground in front. Seeds i and 3 - i give 0, 1, 3 and 2, so no
                    // two baskets share one.
                    draft.Put(Clutter.Basket(i), new(x, 1.2f, 0.4f), 0f, 0.9f);
                    draft.Put(Clutter.Basket(3 - i), new(x, 0f, -0.65f), 0f, 0.85f);
                }
            }
        );

    /// <summary>A potter's pyramid.</summary>
    public static Piece Pots() => Piece.Small(0, draft => Pyramid(draft, Clutter.Pot, 0.95f));

    /// <summary>
    /// Pyramid asks for seeds 0, 2 and 1; halved as whole numbers they become 0, 1 and 0, so the
    /// top sack matches the left one.
    /// </summary>
    public static Piece Sacks() => Piece.Small(0, draft => Pyramid(draft, seed => Clutter.Sack(seed / 2), 0.95f));

    public static Piece Hay() => Piece.Small(0, draft => draft.Put(Farmyard.Haystack(0), default, 0f, 0.62f));

    /// <summary>A leafy bough that the wind has torn down.</summary>
    public static Piece Bough() =>
        Piece.Small(
            0,
            draft =>
            {
                var bark = Paint.Along(Palette.Wood * 0.8f, Palette.Wood * 1.15f);
                draft.Mesh.Tube(
                    [new(-1.15f, 0.25f, -0.7f), new(-0.4f, 0.55f, -0.55f), new(0.5f, 1.3f, 0f)],
                    t => 0.28f - 0.14f * t,
                    bark
                );
                // Starts at the middle point of the main limb, so it reads as a fork. Move both
                // points together.
                draft.Mesh.Tube(
                    [new(-0.4f, 0.55f, -0.55f), new(0.3f, 0.4f, -0.7f), new(0.9f, 0.6f, -0.3f)],
                    0.12f,
                    bark
                );
                draft.Clump(new(0.35f, 1.4f, 0.3f), new(0.8f, 0.65f, 0.7f), Foliage.Flame, 14);
                draft.Clump(new(0.55f, 0.5f, 0.3f), new(0.65f, 0.55f, 0.65f), Foliage.Fresh, 12);
                draft.Clump(new(-0.5f, 0.75f, 0.4f), new(0.65f, 0.7f, 0.6f), Foliage.Fresh, 12);
            }
        );

    /// <summary>
    /// The third piece stands at rowHeight above the gap between the other two. That height has to
    /// suit the kind of piece, or the top one floats or sinks in. The turns of 40 and 80 keep like
    /// pieces from looking alike.
    /// </summary>
    private static void Pyramid(Draft draft, Func<int, Piece> kind, float rowHeight)
    {
        draft.Put(kind(0), new(-0.56f, 0f, 0f));
        draft.Put(kind(2), new(0.56f, 0f, 0f), 40f);
        draft.Put(kind(1), new(0f, rowHeight, 0f), 80f);
    }
}
