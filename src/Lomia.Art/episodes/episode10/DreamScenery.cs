using Lomia.Art.Episode06;

namespace Lomia.Art.Episode10;

/// <summary>The pieces of the dream's lake and of its clearing in the bushes.</summary>
public static class DreamScenery
{
    private static readonly Color Stone = Color.Hex(0x8E7FB8);
    private static readonly Color Moss = Color.Hex(0x6FC28A);

    /// <summary>A knobbly lilac rock that stands out of the water, about two units across, its root on the water line.</summary>
    public static Mesh LakeRock =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Ball(
                new(0f, 0.35f, 0f),
                new Vector3(1f, 0.95f, 0.9f),
                Paint.Rising(-0.3f, Stone.Darker(0.35f), 1.2f, Stone.Lighter(0.25f)),
                10,
                0.18f,
                5
            );
            mesh.Ball(new(0.7f, 0.1f, -0.3f), new Vector3(0.55f, 0.5f, 0.5f), Stone.Darker(0.1f), 8, 0.2f, 7);
            mesh.Ball(new(-0.2f, 1.15f, 0.1f), new Vector3(0.5f, 0.18f, 0.45f), Moss, 8, 0.25f, 2);
        });

    private static readonly Color Meadow = Color.Hex(0xB9E27A);
    private static readonly Color Bank = Color.Hex(0x8FCB6A);
    private static readonly Color Petal = Color.Hex(0xF7A8D0);
    private static readonly Color Pad = Color.Hex(0x5FB866);

    /// <summary>The lake's water: an oval of those half-widths along x and z, on its root.</summary>
    public static Mesh LakeWater(Vector2 half) =>
        MeshBuilder.Make(mesh =>
        {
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
            mesh.Surface(
                48,
                6,
                (u, v) =>
                {
                    var (sin, cos) = MathF.SinCos(u * MathF.Tau);
                    var edge = new Vector3(cos * half.X, 0f, sin * half.Y);
                    var out_ = new Vector3(cos, 0f, sin);
                    var t = v * v;
                    var height = v < 0.02f ? -0.5f : 0.35f * MathF.Min(1f, v * 8f);
                    return edge * 0.98f + out_ * reach * t + Vector3.Up * height;
                },
                Paint.By((place, uv) => Color.Lerp(Bank, Meadow, MathF.Min(1f, uv.Y * 3f))),
                twoSided: true
            );
            for (var i = 0; i < 60; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 60f + 0.05f * (i % 3));
                var at = new Vector3(cos * (half.X + 0.9f), 0.35f, sin * (half.Y + 0.9f));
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
                if (i % 4 == 1)
                {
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
            var leaf = look % 2 == 0 ? Color.Hex(0x4FA85A) : Color.Hex(0x5DB870);
            var shade = Paint.Rising(0f, leaf.Darker(0.35f), 1.8f, leaf.Lighter(0.2f));
            mesh.Ball(new(0f, 0.62f, 0f), new Vector3(1.3f, 0.72f, 0.9f), shade, 12, 0.15f, look);
            mesh.Ball(new(-0.8f, 0.45f, -0.15f), new Vector3(0.75f, 0.5f, 0.65f), shade, 10, 0.15f, look + 3);
            mesh.Ball(new(0.85f, 0.48f, -0.1f), new Vector3(0.8f, 0.52f, 0.65f), shade, 10, 0.15f, look + 5);
            for (var i = 0; i < 9; i++)
            {
                var (sin, cos) = MathF.SinCos(i * 1.9f + look);
                mesh.Ball(
                    new(cos * 1.05f, 0.7f + 0.45f * MathF.Sin(i * 2.3f), -0.55f + sin * 0.3f),
                    0.12f,
                    i % 3 == 0 ? Color.White : Petal,
                    6
                );
            }
        });

    /// <summary>The clearing's meadow: a round lawn, a little worn where Ziza stands.</summary>
    public static Mesh Clearing(float radius) =>
        MeshBuilder.Make(mesh =>
        {
            mesh.Disc(default, radius, Meadow, 32);
            mesh.Disc(Vector3.Up * 0.01f, 2.2f, Color.Hex(0xE9C68C).Lighter(0.2f), 20);
        });

    /// <summary>A sugar-white castle of the dream with rose cone roofs and golden flags, seen from afar; its gate faces -z.</summary>
    public static Mesh Castle =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var wall = Paint.Rising(0f, Color.Hex(0xE9DDF6), 8f, Color.White);
            var roof = Paint.Along(Color.Hex(0xE0589C), Petal.Lighter(0.2f));
            mesh.RoundedBox(new(0f, 2.5f, 0f), new(10f, 5f, 5f), 0.6f, wall);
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
                using (mesh.At(new(x, 0f, z)))
                {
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
                    mesh.Lathe(
                        [new(0f, height + 0.2f), new(width * 1.3f, height + 0.25f), new(0f, height + width * 2.6f)],
                        roof,
                        12
                    );
                    mesh.Rod(
                        new(0f, height + width * 2.5f, 0f),
                        new(0f, height + width * 2.5f + 1.2f, 0f),
                        0.06f,
                        Color.White,
                        4
                    );
                    mesh.Polygon(
                        [
                            new(0f, height + width * 2.5f + 1.2f, 0f),
                            new(0.9f, height + width * 2.5f + 0.95f, 0f),
                            new(0f, height + width * 2.5f + 0.7f, 0f),
                        ],
                        DreamThings.Gold,
                        twoSided: true
                    );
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
}
