/*
 * Models a lake with its shore, rocks, willows and waterfall, and a clearing with bushes, blossom
 * trees, a castle, hills and a moon, each as one Mesh made by MeshBuilder.Make. Shapes without
 * arguments are built on the first read and kept by field ??=; the others are built on each call.
 * LakeWater and LakeShore fit together only when given the same half-widths, since the shore
 * starts just inside the water's edge. Most tall shapes are shaded by height through Paint.Rising,
 * whose heights have to follow when a shape's size changes. Pieces with a front show it toward -z.
 */
using Lomia.Art.Episode06;

namespace Lomia.Art.Episode10;

/// <summary>The pieces of the dream's lake and of its clearing in the bushes.</summary>
public static class DreamScenery
{
    /// <summary>
    /// LakeRock and the cliff of Waterfall both take their shades from this colour, so they look
    /// like the same stone.
    /// </summary>
    private static readonly Color Stone = Color.Hex(0x8E7FB8);
    private static readonly Color Moss = Color.Hex(0x6FC28A);

    /// <summary>A knobbly lilac rock that stands out of the water, about two units across, its root on the water line.</summary>
    public static Mesh LakeRock =>
        field ??= MeshBuilder.Make(mesh =>
        {
            // The rock runs from 0.35 - 0.95 = -0.6 up to 1.3, so its foot stays hidden under the
            // water line at y = 0.
            mesh.Ball(
                new(0f, 0.35f, 0f),
                new Vector3(1f, 0.95f, 0.9f),
                Paint.Rising(-0.3f, Stone.Darker(0.35f), 1.2f, Stone.Lighter(0.25f)),
                10,
                0.18f,
                5
            );
            mesh.Ball(new(0.7f, 0.1f, -0.3f), new Vector3(0.55f, 0.5f, 0.5f), Stone.Darker(0.1f), 8, 0.2f, 7);
            // A flat cap that spans 0.97 to 1.33 and so only just breaks through the top of the
            // rock.
            mesh.Ball(new(-0.2f, 1.15f, 0.1f), new Vector3(0.5f, 0.18f, 0.45f), Moss, 8, 0.25f, 2);
        });

    private static readonly Color Meadow = Color.Hex(0xB9E27A);
    private static readonly Color Bank = Color.Hex(0x8FCB6A);
    /// <summary>
    /// Shared by the shore flowers, bushes, castle roofs and blossom trees, so a change here
    /// recolours all of them.
    /// </summary>
    private static readonly Color Petal = Color.Hex(0xF7A8D0);
    private static readonly Color Pad = Color.Hex(0x5FB866);

    /// <summary>The lake's water: an oval of those half-widths along x and z, on its root.</summary>
    public static Mesh LakeWater(Vector2 half) =>
        MeshBuilder.Make(mesh =>
        {
            // Disc takes a single radius, so a unit disc is stretched to the oval; half-widths of
            // 20 and 12 reach x = 20 and z = 12.
            using (mesh.At(default, scale: new(half.X, 1f, half.Y)))
                mesh.Disc(default, 1f, Color.Hex(0x36A6CF), 40);
        });

    /// <summary>
    /// The meadow round an oval lake, from a soft bank at the water's edge out to far away, with flowers and reeds
    /// along the shore and lily pads on the water near it.
    /// </summary>
    public static Mesh LakeShore(Vector2 half, float reach) =>
        MeshBuilder.Make(mesh =>
        {
            // The grid runs once round the lake in u and outward from the water in v.
            mesh.Surface(
                48,
                6,
                (u, v) =>
                {
                    var (sin, cos) = MathF.SinCos(u * MathF.Tau);
                    // This is a point of the same oval that LakeWater draws, whereas out_ below is
                    // a plain circle, so the shore grows rounder with distance.
                    var edge = new Vector3(cos * half.X, 0f, sin * half.Y);
                    var out_ = new Vector3(cos, 0f, sin);
                    // Squaring v packs the rows near the water, where the detail is: with a reach
                    // of 60, v = 0.5 lies only 15 units out.
                    var t = v * v;
                    // The innermost row drops to -0.5, under the water, so no slit opens along the
                    // edge. From v = 1/8 outward the land stays level at 0.35.
                    var height = v < 0.02f ? -0.5f : 0.35f * MathF.Min(1f, v * 8f);
                    // The factor 0.98 starts the bank 2% inside the water's oval, so that the two
                    // surfaces overlap.
                    return edge * 0.98f + out_ * reach * t + Vector3.Up * height;
                },
                Paint.By((place, uv) => Color.Lerp(Bank, Meadow, MathF.Min(1f, uv.Y * 3f))),
                twoSided: true
            );
            for (var i = 0; i < 60; i++)
            {
                // The steps are 6 degrees, with an extra 0, 2.9 or 5.7 degrees by i % 3. Plants 0
                // to 3 therefore stand at 0, 8.9, 17.7 and 18 degrees, which sets a flower right
                // beside each clump of reeds.
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 60f + 0.05f * (i % 3));
                // The plants stand 0.9 beyond the water at 0.35, the bank's level height; change
                // the two heights together, or the plants float or sink.
                var at = new Vector3(cos * (half.X + 0.9f), 0.35f, sin * (half.Y + 0.9f));
                // Every third place gets four reeds whose tips spread wider than their feet, 0.6
                // against 0.45 across; the other forty places get a flower cushion.
                if (i % 3 == 0)
                    for (var r = 0; r < 4; r++)
                        mesh.Rod(
                            at + new Vector3(0.15f * r - 0.2f, 0f, 0.1f * (r % 2)),
                            at + new Vector3(0.2f * r - 0.3f, 1.4f + 0.2f * (r % 2), 0.1f),
                            0.04f,
                            Color.Hex(0x6BAF4A),
                            4
                        );
                else
                    mesh.Ball(
                        at,
                        new Vector3(0.55f, 0.35f, 0.5f),
                        i % 2 == 0 ? Petal : Color.Hex(0xC9A8F2),
                        7,
                        0.2f,
                        i
                    );
                // Tested apart from the choice above, so a pad can lie off reeds as well as
                // flowers; i = 1, 5, 9 and so on to 57 give fifteen pads.
                if (i % 4 == 1)
                {
                    // The pads lie inside the shore and 0.02 above the water so the surfaces do
                    // not coincide. The half-widths must exceed 2.2 and 1.8, or the pads cross
                    // over to the far side.
                    var pad = new Vector3(cos * (half.X - 2.2f), 0.02f, sin * (half.Y - 1.8f));
                    mesh.Disc(pad, 0.55f, Pad, 10);
                    mesh.Ball(pad + Vector3.Up * 0.12f, new Vector3(0.16f, 0.14f, 0.16f), Petal.Lighter(0.3f), 6);
                }
            }
        });

    /// <summary>A round flowering bush, a little lower than a child, its root on the ground.</summary>
    public static Mesh Bush(int look) =>
        MeshBuilder.Make(mesh =>
        {
            // Even looks take the first green and odd ones the second; look also goes into the
            // balls' last argument and turns the flowers.
            var leaf = look % 2 == 0 ? Color.Hex(0x4FA85A) : Color.Hex(0x5DB870);
            var shade = Paint.Rising(0f, leaf.Darker(0.35f), 1.8f, leaf.Lighter(0.2f));
            // The three balls dip 0.04 to 0.1 below the ground, which hides their undersides; the
            // highest reaches about 1.34.
            mesh.Ball(new(0f, 0.62f, 0f), new Vector3(1.3f, 0.72f, 0.9f), shade, 12, 0.15f, look);
            mesh.Ball(new(-0.8f, 0.45f, -0.15f), new Vector3(0.75f, 0.5f, 0.65f), shade, 10, 0.15f, look + 3);
            mesh.Ball(new(0.85f, 0.48f, -0.1f), new Vector3(0.8f, 0.52f, 0.65f), shade, 10, 0.15f, look + 5);
            for (var i = 0; i < 9; i++)
            {
                var (sin, cos) = MathF.SinCos(i * 1.9f + look);
                // The flowers keep to z between -0.85 and -0.25, so the bush blooms on its -z side
                // and should be placed with that side toward the viewer.
                mesh.Ball(
                    new(cos * 1.05f, 0.7f + 0.45f * MathF.Sin(i * 2.3f), -0.55f + sin * 0.3f),
                    0.12f,
                    i % 3 == 0 ? Color.White : Petal,
                    6
                );
            }
        });

    /// <summary>The clearing's meadow: a round lawn of clover green, a little worn where Ziza stands.</summary>
    public static Mesh Clearing(float radius) =>
        MeshBuilder.Make(mesh =>
        {
            mesh.Disc(default, radius, Color.Hex(0x9BD98E), 32);
            // The worn patch keeps its radius of 2.2 whatever the lawn's, so radius has to be
            // larger for grass to show round it. The lift of 0.01 keeps the two discs from
            // flickering.
            mesh.Disc(Vector3.Up * 0.01f, 2.2f, Color.Hex(0xE9C68C).Lighter(0.2f), 20);
        });

    /// <summary>A sugar-white castle of the dream with rose cone roofs and golden flags, seen from afar; its gate faces -z.</summary>
    public static Mesh Castle =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var wall = Paint.Rising(0f, Color.Hex(0xE9DDF6), 8f, Color.White);
            var roof = Paint.Along(Color.Hex(0xE0589C), Petal.Lighter(0.2f));
            mesh.RoundedBox(new(0f, 2.5f, 0f), new(10f, 5f, 5f), 0.6f, wall);
            // The gate stands 0.15 out of the front wall at z = -2.5. Its box reaches down to
            // -1.45, so the ground hides the lower rounded corners and only the arched top shows.
            mesh.RoundedBox(new(0f, 0.15f, -2.55f), new(2.4f, 3.2f, 0.2f), 0.5f, Color.Hex(0x8E5BD8));
            foreach (
                var (x, z, height, width) in new[]
                {
                    (-5f, 0f, 8f, 1.6f),
                    (5f, 0f, 8f, 1.6f),
                    (0f, 1f, 11f, 2.1f),
                    (-2.6f, 2.2f, 9f, 1.2f),
                    (2.6f, 2.2f, 9f, 1.2f),
                }
            )
            {
                // Everything inside this scope is measured from the tower's own foot, so a new
                // tower needs only another row in the table above.
                using (mesh.At(new(x, 0f, z)))
                {
                    // The profile lists radius and height from the foot up. It begins and ends at
                    // radius 0, which closes the tower below and above, and flares to 1.15 times
                    // its width under the roof.
                    mesh.Lathe(
                        [
                            new(0f, 0f),
                            new(width, 0f),
                            new(width, height),
                            new(width * 1.15f, height + 0.2f),
                            new(0f, height + 0.25f),
                        ],
                        wall,
                        12
                    );
                    // The cone overhangs the wall at 1.3 times the width, and its height grows
                    // with the width too: a tower 8 high and 1.6 wide has its tip at 8 + 4.16 =
                    // 12.16.
                    mesh.Lathe(
                        [new(0f, height + 0.2f), new(width * 1.3f, height + 0.25f), new(0f, height + width * 2.6f)],
                        roof,
                        12
                    );
                    // The pole starts a tenth of the width below the roof's tip, so it is rooted
                    // in the cone; on that same tower it runs from 12 to 13.2.
                    mesh.Rod(
                        new(0f, height + width * 2.5f, 0f),
                        new(0f, height + width * 2.5f + 1.2f, 0f),
                        0.06f,
                        Color.White,
                        4
                    );
                    // The flag hangs from the pole's top half unit and points along +x. A flat
                    // triangle has no thickness, so it is made two-sided to be seen from behind as
                    // well.
                    mesh.Polygon(
                        [
                            new(0f, height + width * 2.5f + 1.2f, 0f),
                            new(0.9f, height + width * 2.5f + 0.95f, 0f),
                            new(0f, height + width * 2.5f + 0.7f, 0f),
                        ],
                        DreamThings.Gold,
                        twoSided: true
                    );
                    // Two windows, at 45% and 75% of the tower's height, so 3.6 and 6 on a tower
                    // of 8; they are set on its -z side.
                    for (var w = 0; w < 2; w++)
                        mesh.RoundedBox(
                            new(0f, height * (0.45f + 0.3f * w), -width - 0.02f),
                            new(0.5f, 0.8f, 0.1f),
                            0.2f,
                            Color.Hex(0x5E7FD6)
                        );
                }
            }
        });

    private static readonly Color Willow = Color.Hex(0x3FAE8F);
    private static readonly Color Bark = Color.Hex(0x9A6B4B);

    /// <summary>A weeping tree of the lake's shore: a round crown of sea-green leaves that hang down in long locks.</summary>
    public static Mesh WillowTree(int look) =>
        MeshBuilder.Make(mesh =>
        {
            var leaf = look % 2 == 0 ? Willow : Willow.Lighter(0.15f);
            var shade = Paint.Rising(1.5f, leaf.Darker(0.3f), 5f, leaf.Lighter(0.2f));
            mesh.Rod(Vector3.Zero, Vector3.Up * 3.2f, 0.28f, Bark, 8, 0.18f);
            // The crown spans 2.7 to 5.3 and so covers the top of the trunk at 3.2.
            mesh.Ball(new(0f, 4f, 0f), new Vector3(1.9f, 1.3f, 1.9f), shade, 12, 0.12f, look);
            for (var i = 0; i < 10; i++)
            {
                // Ten locks stand 36 degrees apart; look is added in radians, so each look turns
                // the ring differently.
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 10f + look);
                var top = new Vector3(cos * 1.6f, 3.7f, sin * 1.6f);
                // A lock starts inside the crown at 3.7 and leans outward as it falls. The i % 3
                // term ends it at 1.5, 1.1 or 0.7, which keeps the hem uneven and clear of the
                // ground.
                mesh.Rod(
                    top,
                    top + new Vector3(cos * 0.35f, -2.2f - 0.4f * (i % 3), sin * 0.35f),
                    0.3f,
                    shade,
                    6,
                    0.1f
                );
            }
        });

    /// <summary>
    /// A waterfall down a lilac cliff at the lake's far end, with white spray at its foot; about twelve units wide and
    /// nine high, its front toward -z.
    /// </summary>
    public static Mesh Waterfall =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var rock = Paint.Rising(0f, Stone.Darker(0.3f), 9f, Stone.Lighter(0.2f));
            // The front of this ball lies near z = -1.5, which is what the depths of the falling
            // water below are set against.
            mesh.Ball(new(0f, 3.5f, 1.5f), new Vector3(6.5f, 6f, 3f), rock, 14, 0.12f, 3);
            mesh.Ball(new(-5.5f, 2f, 0.8f), new Vector3(3.5f, 3.8f, 2.6f), rock, 12, 0.14f, 5);
            mesh.Ball(new(5.5f, 2.4f, 0.8f), new Vector3(3.2f, 4.4f, 2.6f), rock, 12, 0.14f, 6);
            mesh.Ball(new(-1.5f, 9.2f, 1.4f), new Vector3(4f, 0.8f, 2.4f), Moss, 10, 0.2f, 2);
            mesh.Ball(new(3f, 9f, 1.4f), new Vector3(3f, 0.7f, 2.2f), Moss.Darker(0.1f), 10, 0.2f, 4);
            // The sheet's front is at -1.35 - 0.2 = -1.55, just ahead of the cliff; moved back, it
            // would sink into the rock.
            mesh.RoundedBox(
                new(0.5f, 4.6f, -1.35f),
                new(2.6f, 9.4f, 0.4f),
                0.2f,
                Paint.Rising(0f, Color.Hex(0x8FDDF5), 9f, Color.Hex(0xE6FAFF))
            );
            // White streaks at x = -0.5, 0.5 and 1.5, centred on the sheet and slightly in front
            // of it.
            for (var i = 0; i < 3; i++)
                mesh.Rod(new(-0.5f + i * 1f, 9.2f, -1.6f), new(-0.5f + i * 1f, 0.4f, -1.6f), 0.08f, Color.White, 4);
            // The puffs are 0.75 apart and 0.8 in half-width, so they merge into one bank of spray
            // that hides the foot of the sheet and the streaks' ends at 0.4.
            for (var i = 0; i < 7; i++)
                mesh.Ball(
                    new(-2.2f + i * 0.75f, 0.3f + 0.2f * (i % 2), -1.8f - 0.3f * (i % 3)),
                    new Vector3(0.8f, 0.55f, 0.7f),
                    Color.White,
                    8
                );
        });

    /// <summary>A tree of the clearing in blossom: a short brown trunk under puffs of rose and white flowers.</summary>
    public static Mesh BlossomTree(int look) =>
        MeshBuilder.Make(mesh =>
        {
            Color[] blooms = [Petal, Color.Hex(0xFFD3E6), Color.Hex(0xF58BBE)];
            // Look 4 gives the same bloom as look 1; look must not be negative, since the
            // remainder is used as an index.
            var bloom = blooms[look % 3];
            var shade = Paint.Rising(2f, bloom.Darker(0.2f), 5.5f, bloom.Lighter(0.25f));
            mesh.Rod(Vector3.Zero, new(0.1f, 2.6f, 0f), 0.3f, Bark, 8, 0.2f);
            // Both branches start inside the trunk, below its top at 2.6, and end inside the side
            // puffs, so neither end shows.
            mesh.Rod(new(0.1f, 2.2f, 0f), new(-0.9f, 3.3f, 0f), 0.14f, Bark, 6, 0.1f);
            mesh.Rod(new(0.1f, 2.3f, 0f), new(1f, 3.4f, 0.2f), 0.14f, Bark, 6, 0.1f);
            mesh.Ball(new(0f, 3.9f, 0f), new Vector3(1.6f, 1.2f, 1.4f), shade, 12, 0.15f, look);
            mesh.Ball(new(-1.2f, 3.4f, 0.2f), new Vector3(1f, 0.85f, 0.9f), shade, 10, 0.15f, look + 1);
            mesh.Ball(new(1.25f, 3.5f, -0.1f), new Vector3(1.05f, 0.9f, 0.9f), shade, 10, 0.15f, look + 2);
            for (var i = 0; i < 8; i++)
            {
                // Eight steps of 0.8 radians come close to a full turn, so the white flowers
                // circle the crown while the second sine moves them between 3.0 and 4.2.
                var (sin, cos) = MathF.SinCos(i * 0.8f + look);
                mesh.Ball(new(cos * 1.5f, 3.6f + 0.6f * MathF.Sin(i * 1.7f), sin * 1.1f), 0.13f, Color.White, 5);
            }
        });

    /// <summary>A rounded hill on a place's horizon, shaded from its foot to its top in that place's colours.</summary>
    public static Mesh Hill(int look, Color foot, Color top) =>
        MeshBuilder.Make(mesh =>
        {
            var shade = Paint.Rising(-1f, foot, 9f, top);
            // Looks 0, 1 and 2 give peaks at 9, 11 and 13, while the shading is set to reach the
            // top colour at 9.
            mesh.Ball(new(0f, 1f, 0f), new Vector3(14f, 8f + (look % 3) * 2f, 6f), shade, 16, 0.05f, look);
            // The side hills are centred on y = 0, so only their upper halves rise above the
            // ground and widen the foot.
            mesh.Ball(new(-11f, 0f, 1f), new Vector3(8f, 5f, 4f), shade, 12, 0.05f, look + 1);
            mesh.Ball(new(10f, 0f, -1f), new Vector3(9f, 6f, 4f), shade, 12, 0.05f, look + 2);
        });

    /// <summary>A pale round moon, face toward -z, for the clearing's evening sky.</summary>
    public static Mesh Moon =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Ball(default, new Vector3(3f, 3f, 0.6f), Paint.Along(Color.Hex(0xFFF1C2), Color.Hex(0xFFFBE8)), 16);
            // The two spots stand about 0.1 out of the moon's -z face; set nearer to z = 0, they
            // would vanish inside it.
            mesh.Ball(new(0.9f, 0.8f, -0.45f), new Vector3(0.6f, 0.6f, 0.2f), Color.Hex(0xF4E2AE), 8);
            mesh.Ball(new(-1f, -0.6f, -0.45f), new Vector3(0.45f, 0.45f, 0.2f), Color.Hex(0xF4E2AE), 8);
        });
}
