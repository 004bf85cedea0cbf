/*
 * Builds the dwellings and sheds from shared skeletons. MudHouse and TinHouse call Dwelling for
 * all but the roof, and Dwelling and OpenHouse both stand on Platform; Kitchen and CowShed begin
 * with Shelter, flat on the ground. The public points are in a house's own space and let other
 * code place figures on the stair or the bed. Many positions are plain numbers that have to agree
 * with the constants here, so a change to one wall or floor must be followed through the roofs,
 * posts and paintings.
 */
namespace Lomia.Art;

/// <summary>The homes of the village and their outbuildings.</summary>
public static class Houses
{
    /// <summary>The top of a house's plinth.</summary>
    public const float FloorHeight = 0.7f;

    /// <summary>Where a house's stair meets the ground and the veranda, in its own space.</summary>
    public static readonly Vector3 StairFoot = new(0f, 0f, -6f);
    /// <summary>
    /// Lies 0.4 inside the plinth's edge, while StairFoot lies 0.2 before the foot of the ramp that
    /// Stair lays at z = -5.8. Both are plain numbers and do not follow PlinthEdge.
    /// </summary>
    public static readonly Vector3 StairTop = new(0f, FloorHeight, -3.8f);

    /// <summary>The middle of the mattress in <see cref="OpenHouse"/>; the pillow is toward -x.</summary>
    public static readonly Vector3 BedTop = new(-3.1f, FloorHeight + Furniture.BedHeight, 1.9f);

    /// <summary>
    /// The walls end at 0.7 + 4.6 = 5.3. The thatch is set at 5.25 and the tin at 5.1, so that each
    /// overlaps the wall; a new height here needs new roof heights.
    /// </summary>
    private const float WallHeight = 4.6f;
    /// <summary>
    /// Has to match the front of the box in Dwelling, which is centred on z = 0.35 and 5.1 deep:
    /// 0.35 - 2.55 = -2.2. Doors, windows and paint are placed by it.
    /// </summary>
    private const float FrontWall = -2.2f;
    private const float PlinthEdge = -4.2f;

    /// <summary>Thatched, on a plinth 10.4 wide from z = -4.2 to 3.4; the door is at z = -2.2.</summary>
    public static Piece MudHouse(int seed = 0) =>
        Piece.Large(
            seed % 3,
            draft =>
            {
                Dwelling(
                    draft,
                    draft.Choose(Color.Hex(0xF0C287), Color.Hex(0xF6D9A6), Color.Hex(0xEBB27A)),
                    draft.Choose(Palette.Teal, Color.Hex(0x2F7FC4), Palette.Teal),
                    painted: true
                );
                draft.ThatchRoof(new(0f, 5.25f, -0.3f), new(12f, 8.6f), draft.Choose(3.1f, 2.8f, 3.4f));
            }
        );

    /// <summary>Laid out as <see cref="MudHouse"/>, under red, blue or green tin.</summary>
    public static Piece TinHouse(int seed = 0) =>
        Piece.Large(
            seed % 3,
            draft =>
            {
                var walls = draft.Choose(Color.Hex(0xA8D8D8), Color.Hex(0xFBE7BC), Color.Hex(0xF7C9A8));
                Dwelling(draft, walls, draft.Choose(Palette.Teal, Palette.Red, Palette.Teal), painted: false);
                draft.TinRoof(
                    new(0f, 5.1f, -0.4f),
                    new(11.4f, 8.2f),
                    2.7f,
                    draft.Choose(Palette.Tin, Color.Hex(0x4E93C4), Color.Hex(0xD2643C))
                );
            }
        );

    /// <summary>A furnished room with no front wall: the floor is free from x = -1 to 5 and z = -4 to 2, and before the bed.</summary>
    public static Piece OpenHouse(bool tin = false, bool furnished = true) =>
        Piece.Large(
            (tin ? 1 : 0) + (furnished ? 0 : 2),
            draft =>
            {
                // Side walls end at 0.7 + 5.6 = 6.3, where the bamboo poles lie across. The back
                // wall rises to 7.1, past the base of either roof.
                const float height = 5.9f;
                var (walls, floor) = (Color.Hex(0xF6CF98), Vector3.Up * FloorHeight);
                Platform(draft, 12.6f, back: 4f);
                // Centred on 3.4 and 0.5 thick, the wall has its inner face at z = 3.15, the depth
                // used for the wash, border, window and flower.
                draft.Wall(floor.WithZ(3.4f), new(11.8f, height + 0.5f, 0.5f), walls);
                // One point serves both the lantern and the warm patch in the wash, so the light
                // on the wall stays behind its lamp.
                var flame = new Vector3(1.6f, 4f, 2.6f);
                draft.Wash(floor.WithZ(3.15f), new(10.8f, height + 0.3f), flame);
                draft.Lantern(flame);
                draft.Garland(new(-0.4f, 5.6f, 3.1f));
                draft.Border(floor + new Vector3(-5.4f, 0f, 3.15f), 10.8f);
                draft.Window(new(-3f, 4f, 3.15f), Palette.Teal);
                draft.Rosette(new(0.3f, 4f, 3.15f), 0.8f);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    draft.Wall(floor + new Vector3(side * 5.65f, 0f, 1f), new(0.5f, height - 0.3f, 5f), walls * 0.96f);
                    draft.Post(floor + new Vector3(side * 5.65f, 0f, -2.6f), height - 0.4f);
                    draft.Pole(new(side * 1.9f, 6.3f, -2.7f), new(side * 1.9f, 6.3f, 3.3f), 0.1f, Palette.Bamboo);
                    // Moves the origin to the wall's inner face at x = 5.4 or -5.4 and turns it so
                    // that -z looks into the room. The scope ends with each pass of the loop, so
                    // the second side is not placed within the first.
                    using var inside = draft.Mesh.At(
                        floor + new Vector3(side * 5.4f, 0f, 0.9f),
                        new Vector3(0f, side * 90f, 0f)
                    );
                    draft.Wash(default, new(4.5f, height - 0.5f));
                    draft.Border(Vector3.Left * 2.2f, 4.4f);
                    draft.Put(Furniture.WallHanging(side > 0f ? 1 : 0), Vector3.Up * 3.2f);
                }
                if (tin)
                    draft.TinRoof(new(0f, 6.4f, 0.6f), new(13.4f, 7.6f), 2.6f, Palette.Tin);
                else
                    draft.ThatchRoof(new(0f, 6.8f, 0.6f), new(14.2f, 8.4f), 3f);
                draft.Put(Furniture.Shelf(), new(3.4f, 3.3f, 3.1f));
                draft.Put(Furniture.HangingPots(), new(-4.7f, 6.3f, 2.4f));
                // A bare room still has its lantern, garland, hangings, shelf and pots; what
                // stands on the floor is left out.
                if (!furnished)
                    return;
                draft.Put(Furniture.Bed(), BedTop.WithY(FloorHeight));
                // The solid box hangs half a bed's height below BedTop, so it fills the space from
                // the floor to the mattress.
                draft.Solid(BedTop - Vector3.Up * Furniture.BedHeight / 2f, new(4.2f, Furniture.BedHeight, 2.1f));
                draft.MosquitoNet(BedTop.WithY(5.25f));
                draft.Put(Furniture.Mat(), new(1.4f, FloorHeight, -0.6f));
                draft.Put(Furniture.Trunk(), new(2.6f, FloorHeight, 2.5f));
                draft.Put(Clutter.Pot(1), new(4.6f, FloorHeight, 2.4f));
            }
        );

    /// <summary>An open cooking hut, 7 by 5 with no step; its stove is at (-1.2, 0, 0.2).</summary>
    public static Piece Kitchen(bool withStove = true) =>
        Piece.Large(
            withStove ? 0 : 1,
            draft =>
            {
                Shelter(draft, 7f);
                draft.ThatchRoof(new(0f, 4.5f, 0.2f), new(8.8f, 6.2f), 2.2f);
                draft.Put(Furniture.Shelf(), new(1.2f, 2f, 2.1f), 0f, 0.8f);
                draft.Put(Clutter.Pot(0), new(2.6f, 0f, 1.4f));
                draft.Put(Clutter.Basket(1), new(1.3f, 0f, 1.4f), 0f, 0.8f);
                // Leaving here skips the stove and its solid box together, so the free place can
                // be walked through.
                if (!withStove)
                    return;
                draft.Put(Furniture.Stove(), new(-1.2f, 0f, 0.2f));
                draft.Solid(new(-1.2f, 0.6f, 0.2f), new(1.3f, 1.2f, 1.3f));
            }
        );

    /// <summary>An open shed, 9 by 5, with straw and a trough along its back.</summary>
    public static Piece CowShed() =>
        Piece.Large(
            0,
            draft =>
            {
                Shelter(draft, 9f);
                draft.ThatchRoof(new(0f, 4.6f, 0.2f), new(11f, 6.4f), 2.2f);
                draft.Put(Farmyard.Trough(), new(0f, 0f, 1.2f));
                draft.Put(Farmyard.Haystack(1), new(3.2f, 0f, 1.2f), 0f, 0.45f);
                // Loose straw lies just above the ground, and only in a fine draft; the index
                // gives each stalk its direction.
                for (var i = 0; draft.Fine && i < 50; i++)
                {
                    var (at, way) = (
                        new Vector3(draft.Grain.Spread(4f), 0.04f, draft.Grain.Spread(2f)),
                        Greenery.Spiral(i)
                    );
                    draft.Petal(at, at + way * 0.8f, 0.09f, Vector3.Up, Palette.Bamboo, Palette.Thatch);
                }
            }
        );

    /// <summary>
    /// Builds everything below the roof. A painted house gets bamboo posts, borders and one flower
    /// in place of a front window; an unpainted one gets cream posts and ribbed walls.
    /// </summary>
    private static void Dwelling(Draft draft, Color walls, Color woodwork, bool painted)
    {
        var floor = Vector3.Up * FloorHeight;
        Platform(draft, 10.4f, back: 3.4f);
        draft.Wall(floor.WithZ(0.35f), new(9f, WallHeight, 5.1f), walls);
        draft.Door(floor.WithZ(FrontWall), woodwork);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            draft.Post(floor + new Vector3(side * 4.6f, 0f, -3.6f), 4.3f, painted ? Palette.Bamboo : Palette.Cream);
            // Choose is asked once for each side, and having exactly one flower rests on the same
            // answer both times.
            if (painted && side == draft.Choose(-1f, 1f))
                draft.Rosette(new(side * 2.75f, 3f, FrontWall), 0.8f);
            else
                draft.Window(new(side * 2.75f, 3f, FrontWall), woodwork);
            // The side wall lies 4.5 from the middle, half the room's width of 9. The turn makes
            // -z point outward, the opposite of the turn in OpenHouse, which faces inward.
            using (draft.Mesh.At(new(side * 4.5f, 0f, 0.35f), new Vector3(0f, side * -90f, 0f)))
            {
                draft.Window(Vector3.Up * 3f, woodwork);
                if (painted)
                    draft.Border(floor.WithX(-2.35f), 4.7f);
            }
        }
        // The back wall is at 0.35 + 2.55 = 2.9; half a turn lets the window face away from the
        // house.
        using (draft.Mesh.At(new(0f, 3f, 2.9f), new Vector3(0f, 180f, 0f)))
            draft.Window(default, woodwork);
        if (painted)
            draft.Border(new(-4.3f, FloorHeight, FrontWall), 8.6f);
        // Twenty-two darker strips, from x = -4.2 to 4.2, suggest ribs. At 0.012 they lie behind
        // the door and windows, which start at 0.03 and cover them.
        using (draft.Glowing(0.72f))
            for (var x = -4.2f; !painted && draft.Fine && x < 4.3f; x += 0.4f)
                draft.Plate(
                    new(x, FloorHeight + WallHeight / 2f, FrontWall - 0.012f),
                    0.13f,
                    WallHeight - 0.3f,
                    walls * 0.87f
                );
        // All three pieces are made before one is chosen, since they are plain arguments. The spot
        // is on the veranda, between the front wall and the plinth's edge.
        draft.Put(
            draft.Choose(Clutter.Pot(0), Clutter.FlowerPot(1), Clutter.Basket(0)),
            new(3.6f, FloorHeight, -3f),
            0f,
            0.85f
        );
    }

    private static void Platform(Draft draft, float width, float back)
    {
        // Centre and depth are worked out from the two edges: with back at 3.4 the plinth is
        // centred on z = -0.4 and is 7.6 deep.
        draft.Plinth(new(0f, 0f, (back + PlinthEdge) / 2f), new(width, back - PlinthEdge), FloorHeight);
        draft.Stair(new(0f, FloorHeight, PlinthEdge), 2.8f);
        using var glow = draft.Glowing(0.5f);
        // The painted dots begin at x = 2 to clear the stair, whose ramp reaches 1.7 each way. A
        // width of 10.4 gets six on each side, 12.6 gets eight.
        for (var x = 2f; x < width / 2f - 0.3f; x += 0.5f)
        {
            draft.Dot(new(x, 0.32f, PlinthEdge - 0.02f), 0.08f, Color.White, 5);
            draft.Dot(new(-x, 0.32f, PlinthEdge - 0.02f), 0.08f, Color.White, 5);
        }
    }

    /// <summary>
    /// Only the back, at z = 2.3, is closed; four corner posts leave the other sides open. The
    /// callers set their roofs at 4.5 and 4.6, a little above the posts' 4.3.
    /// </summary>
    private static void Shelter(Draft draft, float width)
    {
        draft.Wattle(new(0f, 0f, 2.3f), width, 3.3f);
        foreach (var x in (ReadOnlySpan<float>)[-width / 2f, width / 2f])
        {
            draft.Post(new(x, 0f, -1.9f), 4.3f);
            draft.Post(new(x, 0f, 2.3f), 4.3f);
        }
    }
}
