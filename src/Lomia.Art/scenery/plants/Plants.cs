/*
 * Builds low plants as pieces. The public methods reduce the seed to a variant number with a
 * remainder and hand Piece.Large or Piece.Small a callback that draws on a Draft. Where a callback
 * opens a sway or a glow with using, it does so before the shapes it should cover, because the
 * effect lasts until that scope ends. Bush and FloweringBush share Shrub, while the others draw
 * their own blades, leaves, petals and dots, mostly placed round the middle by Greenery.Spiral.
 */
namespace Lomia.Art;

/// <summary>What grows no higher than a child.</summary>
public static class Plants
{
    private static readonly Color Pink = Color.Hex(0xFF8FB5);
    /// <summary>
    /// Besides the grass, this colours the stems of Flowers, Taro and Reeds, so a change here
    /// reaches those plants too.
    /// </summary>
    private static readonly Color GrassRoot = Color.Hex(0x57A23C);
    private static readonly Color GrassTip = Color.Hex(0xB4DE5E);

    /// <summary>About 1.7 tall and 3 across.</summary>
    public static Piece Bush(int seed = 0) =>
        Piece.Large(seed % 3, draft => Shrub(draft, draft.Choose(Foliage.Deep, Foliage.Fresh, Foliage.Deep), null));

    /// <summary>In red, pink, white or yellow by its seed.</summary>
    public static Piece FloweringBush(int seed = 0) =>
        Piece.Large(
            seed % 4,
            draft => Shrub(draft, Foliage.Deep, draft.Choose(Color.Hex(0xF5402F), Pink, Color.White, Palette.Marigold))
        );

    /// <summary>
    /// A seed of 0 or more gives variant 0 to 3. The first two lists of choices hold four entries
    /// to match, while the tip colour has only three.
    /// </summary>
    public static Piece Tuft(int seed = 0) =>
        Piece.Small(
            seed % 4,
            draft =>
            {
                // The weight is the height itself, so the roots at zero stay planted while the
                // tips move furthest.
                using var sway = draft.Swaying(place => place.Y);
                draft.Sheaf(
                    default,
                    draft.Choose(4, 5, 7, 4),
                    draft.Choose(0.3f, 0.36f, 0.5f, 0.3f),
                    0.08f,
                    GrassRoot,
                    draft.Choose(GrassTip, GrassRoot, Palette.GrassLight),
                    0.8f
                );
            }
        );

    /// <summary>A ragged strip of grass that softens an edge.</summary>
    public static Piece Fringe(int seed = 0) =>
        Piece.Small(
            seed % 4,
            draft =>
            {
                using var sway = draft.Swaying(place => place.Y);
                // Nine sheaves stand from x = -0.42 to about 0.46. The third argument shrinks with
                // distance from the middle, from about 0.45 at x = 0.02 to 0.27 at x = -0.42, so
                // the strip tapers at both ends.
                for (var x = -0.42f; x < 0.5f; x += 0.11f)
                    draft.Sheaf(
                        new(x, 0f, draft.Grain.Spread(0.18f)),
                        1,
                        0.46f - MathF.Abs(x) * 0.45f,
                        0.1f,
                        Color.Hex(0x63AE42),
                        draft.Choose(GrassTip, Palette.GrassLight),
                        0.7f
                    );
            }
        );

    /// <summary>A low mat of round leaves, starred with tiny flowers.</summary>
    public static Piece Clover(int seed = 0) =>
        Piece.Small(
            seed % 2,
            draft =>
            {
                for (var i = 0; i < 7; i++)
                {
                    // The square root keeps the mat evenly filled instead of crowded in the
                    // middle. Number 0 sits in the centre at height 0.16, and number 6 about 0.42
                    // out at 0.076, which makes a shallow mound.
                    var at = Greenery.Spiral(i) * MathF.Sqrt(i) * 0.17f + Vector3.Up * (0.16f - i * 0.014f);
                    // The tilt is released at the end of each pass, so it does not add to the tilt
                    // of the next leaf.
                    using var tilted = draft.Mesh.At(
                        at,
                        new Vector3(65f + draft.Grain.Spread(12f), draft.Grain.Spread(60f), 0f)
                    );
                    // Numbers 0, 3 and 6 become glowing flowers and the other four become leaves.
                    // The glow is confined to the flower's own dot.
                    if (i % 3 == 0)
                        using (draft.Glowing(1f))
                            draft.Dot(Vector3.Back * 0.07f, 0.055f, draft.Choose(Color.White, Color.Hex(0xFFE45C)), 5);
                    else
                        draft.Dot(default, 0.13f, Foliage.Deep.At(draft.Grain.Range(0.55f, 0.9f)));
                }
            }
        );

    /// <summary>A few wild flowers in white, marigold, pink, blue or red by its seed.</summary>
    public static Piece Flowers(int seed = 0) =>
        Piece.Small(
            seed % 5,
            draft =>
            {
                using var sway = draft.Swaying(place => place.Y * 0.8f);
                // Chosen once before the loop, so the three blossoms of a piece match.
                var color = draft.Choose(Color.White, Palette.Marigold, Pink, Color.Hex(0xA9A2FF), Color.Hex(0xFF5C3D));
                draft.Sheaf(default, 4, 0.4f, 0.13f, Foliage.Deep.At(0.4f), Palette.Grass, 1.1f);
                for (var i = 0; i < 3; i++)
                {
                    // The heads stand at 0.36, 0.46 and 0.56, so they do not hide one another.
                    // Adding the flat part of the head to the facing below leans each blossom away
                    // from the middle.
                    var head = Greenery.Spiral(i) * 0.26f + Vector3.Up * (0.36f + i * 0.1f);
                    draft.Blade(new(-0.03f, 0f, 0f), new(0.03f, 0f, 0f), head, GrassRoot, GrassRoot);
                    draft.Blossom(
                        head,
                        (Vector3.Up + Vector3.Back * 0.5f + head.Flat * 2.5f).Normalized,
                        0.125f,
                        color,
                        Color.Hex(0xFFC21F)
                    );
                }
            }
        );

    /// <summary>Big heart-shaped leaves, about 1.3 tall.</summary>
    public static Piece Taro(int seed = 0) =>
        Piece.Small(
            seed % 2,
            draft =>
            {
                using var sway = draft.Swaying(place => place.Y * 0.5f);
                using var glow = draft.Glowing(0.3f);
                for (var i = 0; i < 6; i++)
                {
                    var outward = Greenery.Spiral(i, draft.Grain.Spread(0.06f));
                    // Later leaves stand higher and closer in: number 0 starts 0.45 out at height
                    // 0.6, and number 5 0.2 out at 1.3. The lower leaves therefore spread clear of
                    // the upper ones.
                    var top = outward * (0.45f - i * 0.05f) + Vector3.Up * (0.6f + i * 0.14f);
                    draft.Blade(new(-0.06f, 0f, 0f), new(0.06f, 0f, 0f), top, GrassRoot, GrassTip);
                    // The spine runs outward and droops by 0.42. The last function shapes the
                    // width: about 0.54 of full at the stalk, full near t = 0.39 and zero at the
                    // tip, which gives the broad shoulders. The paint value is 1 along the midrib
                    // and falls to 0.3 at both edges.
                    draft.Mesh.Leaf(
                        [
                            top,
                            top + outward * 0.4f + Vector3.Down * 0.06f,
                            top + outward * 0.75f + Vector3.Down * 0.42f,
                        ],
                        0.68f,
                        Paint.By((_, uv) => Foliage.Cool.At(1f - MathF.Abs(uv.X - 0.5f) * 1.4f)),
                        3,
                        -0.2f,
                        t => float.SinPi(0.18f + t * 0.82f)
                    );
                }
            }
        );

    /// <summary>Waterside grass about 2 tall, with brown heads or white plumes.</summary>
    public static Piece Reeds(int seed = 0) =>
        Piece.Small(
            seed % 2,
            draft =>
            {
                using var sway = draft.Swaying(place => place.Y * 0.45f);
                using var glow = draft.Glowing(0.5f);
                draft.Sheaf(default, 9, 1.6f, 0.17f, Foliage.Deep.At(0.3f), GrassTip, 0.45f);
                for (var i = 0; i < 3; i++)
                {
                    // Scaling this whole vector below keeps stem and head on one line from the
                    // root. The stem ends at 1.15 of it, inside the head that runs from 0.95 to
                    // 1.3, so no gap shows between them.
                    var head = Greenery.Spiral(i) * 0.35f + Vector3.Up * (1.35f + i * 0.2f);
                    draft.Blade(new(-0.05f, 0f, 0f), new(0.05f, 0f, 0f), head * 1.15f, GrassRoot, GrassTip);
                    // The radius is zero at both ends and 0.1 halfway, so the tube tapers shut and
                    // needs no caps.
                    draft.Mesh.Tube(
                        [head * 0.95f, head * 1.3f],
                        t => 0.1f * float.SinPi(t),
                        draft.Choose(Palette.Ink, Palette.Cream),
                        4,
                        3,
                        closed: false
                    );
                }
            }
        );

    /// <summary>Floating pads with a pink or a white flower; put it at the water's level.</summary>
    public static Piece Lilies(int seed = 0) =>
        Piece.Small(
            seed % 3,
            draft =>
            {
                for (var i = 0; i < 4; i++)
                {
                    var (center, radius, turn) = (
                        Greenery.Spiral(i) * MathF.Sqrt(i) * 0.7f,
                        draft.Grain.Range(0.3f, 0.52f),
                        draft.Grain.Value
                    );
                    // The angle covers only 0.9 of a turn, which leaves the notch of a lily pad.
                    // The radius runs from the rim at v = 0 to the centre at v = 1. Each pad lies
                    // 0.005 above the one before, so overlapping pads do not share a plane.
                    draft.Mesh.Surface(
                        8,
                        1,
                        (u, v) =>
                            center.WithY(0.05f + i * 0.005f) + Solids.Outward(turn + u * 0.9f) * radius * (1f - v),
                        Paint.Along(Foliage.Fresh.At(0.35f + i * 0.12f), Foliage.Fresh.Light)
                    );
                }
                // Opened after the pads, so that only the flower glows.
                using var glow = draft.Glowing(0.7f);
                for (var i = 0; i < 12; i++)
                {
                    var (outward, heart) = (Greenery.Spiral(i), Vector3.Up * 0.1f);
                    // The petals close towards the middle: number 0 reaches 0.42 out and ends at
                    // height 0.22, number 11 reaches about 0.16 and ends near 0.5.
                    var tip = heart + outward * (0.42f - i * 0.024f) + Vector3.Up * (0.12f + i * 0.025f);
                    // Each petal is drawn twice with opposite normals, so that it has a face on
                    // either side.
                    foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.Up - outward, outward - Vector3.Up])
                        draft.Petal(
                            heart,
                            tip,
                            0.18f,
                            normal,
                            Palette.Cream,
                            draft.Choose(Color.Hex(0xFF6FA5), Color.White, Pink)
                        );
                }
            }
        );

    /// <summary>
    /// Draws the body of both bushes; null flowers means leaves only. The solid is set before the
    /// split on detail, so the coarse and the fine form get the same one.
    /// </summary>
    private static void Shrub(Draft draft, Foliage foliage, Color? flowers)
    {
        using var sway = draft.Swaying(place => place.Y * 0.2f);
        draft.Solid(2.2f, 1.6f, 1.6f);
        if (!draft.Fine)
        {
            // The coarse form is a single five-sided mound of the same 1.6 height, and it returns
            // before any clump or flower is drawn.
            draft.Mesh.Lathe(
                [new(1.4f, 0f), new(1.1f, 1.1f), new(0f, 1.6f)],
                Paint.Along(foliage.Dark, foliage.At(0.8f)),
                5
            );
            return;
        }
        foreach (
            var (center, radius) in (ReadOnlySpan<(Vector3, float)>)
                [(new(-0.4f, 0.65f, 0.1f), 1f), (new(0.75f, 0.42f, -0.15f), 0.74f)]
        )
        {
            // The count follows the square of the radius, as surface area does, so both clumps
            // look equally dense: 38 for radius 1 and 20 for 0.74.
            draft.Clump(center, new(radius), foliage, (int)(radius * radius * 38f));
            // The pattern in the condition ends the loop at once when flowers is null; otherwise
            // each clump gets six blossoms.
            for (var i = 0; flowers is { } color && i < 6; i++)
            {
                var outward = Greenery.OnDome(i, 7, 0.3f + radius);
                // The factor 1.16 sets the blossom outside the clump's radius, so the leaves do
                // not bury it.
                draft.Blossom(center + outward * radius * 1.16f, outward, 0.18f, color, Color.Hex(0xFFD84A));
            }
        }
    }
}
