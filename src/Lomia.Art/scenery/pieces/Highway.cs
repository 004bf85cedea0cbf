/*
 * Builds a paved road out of flat strips and boxes, with the lamp, sign and barrier that go with
 * it. PavedRoad puts a whole road together: it marks the course on the landscape, caps the start
 * with a half circle, then lays slabs end to end. It does not place the lamp, sign or barrier.
 * Slab and TurningCircle both take their size from Width, so a change to it moves kerbs, edge
 * lines and round end together.
 */
using static Lomia.Art.Palette;

namespace Lomia.Art;

/// <summary>The paved road to the town, and what stands on and beside it.</summary>
public static class Highway
{
    public const float LaneWidth = 3.4f;
    /// <summary>
    /// Comes to 11.2: three lanes of 3.4, and half a unit to spare on either side, where the edge
    /// lines run.
    /// </summary>
    public const float Width = 3f * LaneWidth + 1f;
    public const float SlabLength = 8f;

    private static readonly Color Tar = Color.Hex(0x9695A4);
    private static readonly Color Orange = Color.Hex(0xFF7A1F);

    /// <summary>A stretch of three lanes along z, between striped kerbs.</summary>
    public static Piece Slab() =>
        Piece.Large(
            0,
            draft =>
            {
                Strip(draft, 0f, Width, 0.03f, SlabLength, Tar);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // A dash of 3.6 on a slab 8 long leaves a gap of 4.4 before the next slab's
                    // dash. The edge lines take the full length, so they join up.
                    Strip(draft, side * LaneWidth / 2f, 0.2f, 0.05f, SlabLength * 0.45f, Cream);
                    Strip(draft, side * (Width / 2f - 0.35f), 0.16f, 0.05f, SlabLength, Marigold);
                    // Two kerb stones of 4 fill the slab's 8, one in each colour, so the stripes
                    // keep alternating from slab to slab. Without draft.Fine the loop ends at once
                    // and no kerb is drawn.
                    for (var i = 0; draft.Fine && i < 2; i++)
                        draft.Box(
                            new(side * (Width / 2f + 0.2f), 0f, (i - 0.5f) * SlabLength / 2f),
                            new(0.45f, 0.3f, SlabLength / 2f),
                            i == 0 ? Cream : Tin
                        );
                }
            }
        );

    /// <summary>The round end of a road that leaves toward +z.</summary>
    public static Piece TurningCircle() =>
        Piece.Small(
            0,
            draft =>
            {
                // Rim sweeps half a turn at radius 5.6 and v draws it in to the centre, which
                // gives a half disc level with the slabs' tar.
                draft.Mesh.Surface(12, 1, (u, v) => Rim(u) * (1f - v) + Vector3.Up * 0.03f, Tar);
                // Nine points take i / 8 from 0 to 1 with both ends included. The factor 1.035
                // puts this kerb at about 5.8, in line with the kerb stones of Slab.
                draft.Mesh.Tube([.. Enumerable.Range(0, 9).Select(i => Rim(i / 8f) * 1.035f)], 0.2f, Cream, 4, 12);

                static Vector3 Rim(float share) => Solids.Outward(0.25f + share / 2f) * Width / 2f;
            }
        );

    /// <summary>It leans over a road on its -z side.</summary>
    public static Piece Lamp() =>
        Piece.Large(
            0,
            draft =>
            {
                draft.Mesh.Tube(
                    [default, new(0f, 4f, 0f), new(0f, 7.4f, -0.2f), new(0f, 8f, -1.6f)],
                    t => 0.16f - 0.08f * t,
                    Teal,
                    4,
                    draft.Fine ? 8 : 3
                );
                // Opened after the post is drawn, so the glow covers the lamp's head and not the
                // post.
                using var glow = draft.Glowing(1f);
                draft.Mesh.Ball(new(0f, 7.75f, -1.7f), new Vector3(0.35f, 0.28f, 0.5f), Thatch.Lighter(), 6);
            }
        );

    /// <summary>A signpost with a green cross and an arrow that points on down the road.</summary>
    public static Piece HospitalSign() =>
        Piece.Small(
            0,
            draft =>
            {
                using var glow = draft.Glowing(0.6f);
                draft.Post(default, 3f, Cream);
                draft.Box(new(0f, 3.9f, 0f), new(3.2f, 1.9f, 0.2f), Town.HospitalGreen);
                // The board is 0.2 thick with its face at z = -0.1, so marks at -0.13 stand just
                // clear of it.
                draft.Plate(new(-0.65f, 3.9f, -0.13f), 1.3f, 0.42f, Color.White);
                draft.Plate(new(-0.65f, 3.9f, -0.13f), 0.42f, 1.3f, Color.White);
                draft.Plate(new(0.8f, 3.65f, -0.13f), 0.28f, 0.8f, Color.White);
                draft.Dot(new(0.8f, 4.1f, -0.13f), 0.52f, Color.White, 3);
            }
        );

    /// <summary>A striped barrier behind two cones, one lane wide.</summary>
    public static Piece RoadWorks() =>
        Piece.Small(
            0,
            draft =>
            {
                using var glow = draft.Glowing(0.5f);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    draft.Mesh.Rod(new(side * 1.1f, 0f, 0.15f), new(side * 1.1f, 2.1f, 0.15f), 0.09f, Cream);
                    draft.Mesh.Ball(new(side * 1.1f, 2.25f, 0.15f), 0.22f, Marigold, 7);
                    using var cone = draft.Mesh.At(new(side * 0.7f, 0f, -0.8f));
                    draft.Mesh.Lathe([new(0.48f, 0f), new(0.32f, 0.12f), new(0.06f, 1.1f), new(0f, 1.12f)], Orange, 8);
                    // The cone's radius is about 0.22 and 0.16 at these two heights; the band is
                    // some 0.02 wider, so it shows outside the orange.
                    draft.Mesh.Lathe([new(0.24f, 0.48f), new(0.18f, 0.72f)], Color.White, 8);
                }
                foreach (var y in (ReadOnlySpan<float>)[0.9f, 1.65f])
                {
                    draft.Box(new(0f, y, 0f), new(2.8f, 0.5f, 0.12f), Red);
                    // x runs through -1, -0.33, 0.34 and 1.01, four stripes to a board.
                    for (var x = -1f; x < 1.2f; x += 0.67f)
                        draft.Plate(new(x, y, -0.08f), 0.32f, 0.42f, Color.White);
                }
            }
        );

    /// <summary>Lays a paved road, with sights along both its verges, straight from one point to another.</summary>
    public static void PavedRoad(this Landscape land, Vector3 from, Vector3 to)
    {
        land.Road([from, to], Width + 2.5f);
        var way = (to - from).Normalized;
        land.Put(TurningCircle(), from, Quaternion.Facing(way).Angles.Y);
        // Here along is the middle of a slab, so the first one begins at the start point. The end
        // is rounded to whole slabs: a length of 21 takes middles 4, 12 and 20 and paves 24, while
        // 19 takes 4 and 12 and paves 16.
        for (var along = SlabLength / 2f; along < from.FlatDistanceTo(to); along += SlabLength)
            land.Put(Slab(), from + way * along, Quaternion.Facing(way).Angles.Y);
    }

    /// <summary>
    /// A level rectangle centred on x and on z = 0. The height y stacks the layers: tar at 0.03,
    /// paint above it at 0.05.
    /// </summary>
    private static void Strip(Draft draft, float x, float width, float y, float length, Color color) =>
        draft.Mesh.Surface(1, 1, (u, v) => new(x + (u - 0.5f) * width, y, (v - 0.5f) * length), color);
}
