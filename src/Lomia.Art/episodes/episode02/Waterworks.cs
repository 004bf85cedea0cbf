/*
 * Builds the props for fetching water from profiles, tubes and simple solids. Meshes are made on
 * first read and then kept, the Flow picture is drawn when the class is initialised, and
 * TallyBoard makes a piece per call. Kolshi and Jar pass a clay colour and a profile to Vessel,
 * which paints clay, band and water by rules that depend on the order and number of the profile's
 * points.
 */
using static Lomia.Art.Palette;

namespace Lomia.Art.Episode02;

/// <summary>The things of fetching water: the pot, whole and broken, the pump's moving parts and the big jar.</summary>
public static class Waterworks
{
    private static readonly Color Wet = Color.Hex(0x7FD6F5);

    public static Mesh Kolshi =>
        field ??= MeshBuilder.Make(mesh =>
            Vessel(
                mesh,
                Color.Hex(0xE0703A),
                [
                    new(0.13f, 0f),
                    new(0.27f, 0.11f),
                    new(0.31f, 0.26f),
                    new(0.3f, 0.33f),
                    new(0.27f, 0.4f),
                    new(0.11f, 0.52f),
                    new(0.19f, 0.64f),
                    new(0.13f, 0.63f),
                    new(0f, 0.6f),
                ]
            )
        );

    /// <summary>Wide and low enough for a child to pour into.</summary>
    public static Mesh Jar =>
        field ??= MeshBuilder.Make(mesh =>
            Vessel(
                mesh,
                Color.Hex(0xB85632),
                [
                    new(0.36f, 0f),
                    new(0.58f, 0.14f),
                    new(0.66f, 0.32f),
                    new(0.66f, 0.4f),
                    new(0.62f, 0.5f),
                    new(0.5f, 0.6f),
                    new(0.6f, 0.7f),
                    new(0.5f, 0.68f),
                    new(0f, 0.62f),
                ]
            )
        );

    /// <summary>
    /// Three kinds of debris share one mesh: the jagged base, still upright, the neck lying on its
    /// side, and five flat scraps around them.
    /// </summary>
    public static Mesh Shards =>
        field ??= MeshBuilder.Make(mesh =>
        {
            // The cosine passes five peaks in one turn, so at v = 1 the rim swings between heights
            // 0.34 and 0.18. Ten columns fall exactly on those peaks and dips; another number
            // could blunt the teeth. The height is multiplied by v, which keeps the bottom edge
            // flat at 0.
            mesh.Surface(
                10,
                2,
                (u, v) =>
                    Solids.Outward(u) * (0.14f + 0.19f * MathF.Sqrt(v))
                    + Vector3.Up * v * (0.26f + 0.08f * float.CosPi(u * 10f)),
                Paint.Along(Clay * 0.8f, Clay),
                twoSided: true
            );
            // The radii 0.11 and 0.19 repeat the neck and rim of Kolshi, so that the piece looks
            // broken from that pot; change them together.
            using (mesh.At(new(0.6f, 0.16f, -0.15f), new Vector3(0f, 30f, -70f)))
                mesh.Lathe([new(0.24f, -0.1f), new(0.11f, 0.02f), new(0.19f, 0.15f), new(0f, 0.1f)], Clay, 8);
            for (var i = 1; i < 6; i++)
                mesh.Ball(
                    Greenery.Spiral(i) * (0.45f + i * 0.06f) + Vector3.Up * 0.04f,
                    new Vector3(0.15f, 0.05f, 0.1f),
                    Clay,
                    4,
                    0.3f,
                    i
                );
        });

    /// <summary>
    /// The radius wobbles between 0.84 and 1.16 in five lobes. Twenty sides give four per lobe,
    /// enough to hit each crest and trough.
    /// </summary>
    public static Mesh Puddle =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.Lathe(
                [new(1f, 0.015f), new(0.85f, 0.025f), new(0f, 0.025f)],
                Paint.Along(Wet, Water),
                20,
                (u, _) => 1f + 0.16f * float.SinPi(u * 10f)
            )
        );

    /// <summary>It reaches along +z from its hinge.</summary>
    public static Mesh Handle =>
        field ??= MeshBuilder.Make(mesh =>
        {
            // The tube starts 0.2 behind the hinge, so that end dips when the long arm rises. The
            // ball at 1.17 with radius 0.085 covers the far end at 1.15.
            mesh.Tube(
                [new(0f, 0.06f, -0.2f), new(0f, 0.1f, 0.3f), new(0f, 0f, 0.8f), new(0f, 0f, 1.15f)],
                0.055f,
                Red,
                6
            );
            mesh.Ball(Vector3.Forward * 1.17f, 0.085f, Marigold, 6);
        });

    public static Mesh Plunger =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.Rod(Vector3.Up * 0.06f, Vector3.Down * 0.4f, 0.035f, Color.Hex(0xB9C2C9), 5)
        );

    /// <summary>Falls half a unit from the origin.</summary>
    public static Mesh Stream =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.Tube([default, new(0.05f, -0.2f, 0f), new(0.07f, -0.5f, 0f)], 0.085f, Color.White, 6, 4)
        );

    public static Picture Flow { get; } =
        Icons.Draw(
            "Flow",
            p =>
            {
                p.Fill(Shape.Box(0, 0, 100, 100), Color.Hex(0x4FC0F0));
                p.Stroke("M15,10 V40 M40,55 V90 M62,15 V50 M86,60 V88", Color.White, 9f);
            }
        );

    /// <summary>A board on two posts, with room for a row of drops at a height of 2.3.</summary>
    public static Piece TallyBoard() =>
        Piece.Small(
            0,
            draft =>
            {
                using var glow = draft.Glowing(0.5f);
                draft.Post(new(-1.2f, 0f, 0.12f), 2.8f);
                draft.Post(new(1.2f, 0f, 0.12f), 2.8f);
                draft.Box(Vector3.Up * 2.3f, new(3f, 0.86f, 0.12f), Wood);
                // The board's front face is at z = -0.06, and the cream panel sits 0.01 before it
                // so that the wood does not hide it.
                draft.Plate(new(0f, 2.3f, -0.07f), 2.84f, 0.7f, Cream);
            }
        );

    // The fourth ring of the profile is a painted band, and the last two are the water inside.
    private static void Vessel(MeshBuilder mesh, Color clay, Vector2[] profile)
    {
        // A profile needs at least four points, since the band is found by the height of
        // profile[3]. The comparison is exact, so another point at that height would turn cream
        // too. Water is tested first and goes by uv.Y: with nine points the eighth is at 7 / 8 =
        // 0.875, above 0.85, but with seven the sixth is at 5 / 6 = 0.83 and would stay clay.
        using var glow = mesh.With(mesh.Finish with { Unshaded = 0.3f });
        mesh.Lathe(
            profile,
            Paint.By(
                (place, uv) =>
                    uv.Y > 0.85f ? Water
                    : place.Y == profile[3].Y ? Cream
                    : clay * (0.82f + place.Y * 0.4f)
            ),
            14
        );
    }
}
