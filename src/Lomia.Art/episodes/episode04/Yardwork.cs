using static Lomia.Art.Palette;

namespace Lomia.Art.Episode04;

/// <summary>The things of the yard: the honey tree's hive and ladder, the torch and sickle, the latrine, the bees and the washing.</summary>
public static class Yardwork
{
    private static readonly Color Comb = Color.Hex(0xF2B43A);
    private static readonly Color Flame = Color.Hex(0xFF9A1F);

    /// <summary>A bamboo torch along +y from its grip, its rag head burning.</summary>
    public static Mesh Torch =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Tube([new(0f, -0.25f, 0f), new(0f, 0.5f, 0f)], 0.025f, Bamboo, 6, 2);
            mesh.Ball(Vector3.Up * 0.55f, new Vector3(0.07f, 0.09f, 0.07f), Color.Hex(0x6B4A2A), 8);
            using (mesh.With(mesh.Finish with { Unshaded = 1f }))
            {
                mesh.Ball(Vector3.Up * 0.68f, new Vector3(0.09f, 0.16f, 0.09f), Paint.Along(Red, Flame), 8);
                mesh.Ball(Vector3.Up * 0.7f, new Vector3(0.05f, 0.1f, 0.05f), Marigold, 6);
            }
        });

    /// <summary>A sickle with its blade along +x from the grip.</summary>
    public static Mesh Sickle =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Tube([new(-0.12f, 0f, 0f), new(0.04f, 0f, 0f)], 0.022f, Wood, 6, 2);
            mesh.Tube(
                [new(0.04f, 0f, 0f), new(0.2f, 0.05f, 0f), new(0.3f, 0.16f, 0f), new(0.28f, 0.27f, 0f)],
                0.012f,
                Color.Hex(0xB9C2C8),
                4,
                8
            );
        });

    public static Mesh HivePiece =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.RoundedBox(default, new(0.24f, 0.18f, 0.06f), 0.03f, Paint.Along(Comb.Darker(0.2f), Comb))
        );

    /// <summary>
    /// A honeycomb that hangs from a bough, its top at the origin; the bough runs back 2.85 along +z, and a little
    /// to -x, into the tree's trunk. Its cells and a few bees face -z.
    /// </summary>
    public static Mesh Hive =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Tube(
                [new(0.55f, 0.12f, -0.15f), new(0f, 0.1f, 0f), new(-0.25f, 0.2f, 1.5f), new(-0.4f, 0.35f, 2.85f)],
                t => float.Lerp(0.07f, 0.16f, t),
                Paint.Along(Wood.Lighter(0.1f), Wood),
                7,
                8
            );
            Vector2[] profile =
            [
                new(0f, -0.95f),
                new(0.38f, -0.7f),
                new(0.45f, -0.32f),
                new(0.3f, -0.04f),
                new(0f, 0.02f),
            ];
            const float Flat = 0.7f;
            // The comb glows a little, so that it stays golden in the tree's shade.
            using var glow = mesh.With(mesh.Finish with { Unshaded = 0.35f });
            using (mesh.At(default, scale: new Vector3(1f, 1f, Flat)))
                mesh.Lathe(profile, Paint.Along(Comb.Darker(0.1f), Comb.Lighter(0.2f)), 14);
            using (mesh.With(mesh.Finish with { Outline = 0f, Unshaded = 0.35f }))
                for (var row = 0; row < 5; row++)
                for (var cell = -3; cell <= 3; cell++)
                {
                    var (x, y) = (cell * 0.12f + row % 2 * 0.06f, -0.14f - row * 0.13f);
                    var across = Radius(y);
                    if (MathF.Abs(x) > across - 0.09f)
                        continue;
                    var depth = Flat * MathF.Sqrt(across * across - x * x);
                    mesh.Ball(new(x, y, -depth), new Vector3(0.045f, 0.045f, 0.02f), Comb.Darker(0.22f), 6);
                }
            foreach (var (x, y, turn) in new[] { (-0.2f, -0.3f, 30f), (0.15f, -0.55f, -50f), (0.05f, -0.2f, 100f) })
                using (mesh.At(new(x, y, -0.3f), new Vector3(0f, turn, 0f), new Vector3(1.4f)))
                    mesh.Add(Bee);

            float Radius(float y)
            {
                for (var i = 1; i < profile.Length; i++)
                    if (y <= profile[i].Y)
                        return float.Lerp(
                            profile[i - 1].X,
                            profile[i].X,
                            (y - profile[i - 1].Y) / (profile[i].Y - profile[i - 1].Y)
                        );
                return 0f;
            }
        });

    /// <summary>How far along +x from its hinge the <see cref="PumpHandle"/> is held.</summary>
    public const float PumpGrip = 1.45f;

    /// <summary>A tube well's red handle, which turns about z at its origin; its grip is <see cref="PumpGrip"/> along +x.</summary>
    public static Mesh PumpHandle =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Tube(
                [new(-0.3f, 0.1f, 0f), new(0.2f, 0.06f, 0f), new(0.8f, 0.04f, 0f), new(1.58f, 0f, 0f)],
                0.06f,
                Red,
                6,
                6
            );
            mesh.Rod(new(PumpGrip - 0.15f, 0f, 0f), new(PumpGrip + 0.15f, 0f, 0f), 0.072f, Red.Darker(0.3f), 8);
            mesh.Rod(new(0f, 0f, -0.1f), new(0f, 0f, 0.1f), 0.05f, Palette.Ink.Lighter(0.2f), 8);
        });

    /// <summary>The middle of the top of a rung of the <see cref="Ladder"/>, counted from 1 at its foot.</summary>
    public static Vector3 Rung(int rung) => Vector3.Lerp(Vector3.Zero, LadderTop, rung / 8f) + Vector3.Up * 0.025f;

    private static readonly Vector3 LadderTop = new(0f, 3.2f, 0.9f);

    /// <summary>How far each rail of the <see cref="Ladder"/> is from x 0: wide enough to show either side of a grown man on it.</summary>
    public const float LadderRail = 0.45f;

    /// <summary>A bamboo ladder 3.2 tall from its foot, leaning toward +z.</summary>
    public static Mesh Ladder =>
        field ??= MeshBuilder.Make(mesh =>
        {
            foreach (var x in new[] { -LadderRail, LadderRail })
                mesh.Tube([new(x, 0f, 0f), LadderTop.WithX(x) + Vector3.Up * 0.08f], 0.04f, Bamboo, 6, 2);
            for (var rung = 1; rung <= 7; rung++)
            {
                var at = Vector3.Lerp(Vector3.Zero, LadderTop, rung / 8f);
                mesh.Tube([at.WithX(-LadderRail), at.WithX(LadderRail)], 0.028f, Bamboo.Darker(0.1f), 5, 2);
            }
        });

    /// <summary>A latrine of tin on bamboo posts, its doorway on the -z face; centred on the ground.</summary>
    public static Mesh Latrine =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.RoundedBox(new(0f, 1.1f, 0.65f), new(1.5f, 2.2f, 0.08f), 0.02f, Paint.Along(Tin.Darker(0.2f), Tin));
            foreach (var x in new[] { -0.75f, 0.75f })
                mesh.RoundedBox(new(x, 1.1f, 0f), new(0.08f, 2.2f, 1.4f), 0.02f, Paint.Along(Tin.Darker(0.2f), Tin));
            foreach (var x in new[] { -0.62f, 0.62f })
                mesh.RoundedBox(
                    new(x, 1.1f, -0.7f),
                    new(0.25f, 2.2f, 0.08f),
                    0.02f,
                    Paint.Along(Tin.Darker(0.2f), Tin)
                );
            mesh.RoundedBox(new(0f, 2.28f, 0f), new(1.8f, 0.1f, 1.7f), 0.03f, Red);
            mesh.RoundedBox(new(0f, 0.05f, 0f), new(1.7f, 0.1f, 1.6f), 0.03f, MudWall);
        });

    /// <summary>A plank door 0.95 wide, hinged at x 0 and reaching toward +x.</summary>
    public static Mesh Door =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.RoundedBox(new(0.48f, 1f, 0f), new(0.95f, 1.9f, 0.05f), 0.02f, Paint.Along(Teal.Darker(0.2f), Teal));
            mesh.Ball(new(0.85f, 1f, -0.04f), 0.03f, Marigold, 6);
        });

    /// <summary>A stream of water falling 0.8 from its top; its texture scrolls.</summary>
    public static Mesh Water =>
        field ??= MeshBuilder.Make(mesh =>
        {
            using (mesh.With(mesh.Finish with { Unshaded = 0.5f }))
                mesh.Tube([default, new(0f, -0.8f, 0.05f)], 0.035f, Paint.Along(Water36, Color.White), 6, 4);
        });

    private static Color Water36 => Color.Hex(0x36A6CF);

    /// <summary>A little white-grey splash.</summary>
    public static Mesh Dropping =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Ball(default, new Vector3(0.08f, 0.02f, 0.07f), Color.Hex(0xEDEDE6), 8);
            mesh.Ball(new(0.02f, 0.015f, 0f), new Vector3(0.03f, 0.02f, 0.03f), Color.Hex(0x9A9A90), 6);
        });

    /// <summary>A bee: a striped body with two pale wings.</summary>
    public static Mesh Bee =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Ball(default, new Vector3(0.05f, 0.045f, 0.07f), Paint.Along(Color.Hex(0x2A1C10), Marigold), 6);
            using (mesh.With(mesh.Finish with { Unshaded = 0.8f }))
                foreach (var x in new[] { -0.05f, 0.05f })
                    mesh.Ball(new(x, 0.05f, 0f), new Vector3(0.05f, 0.01f, 0.03f), Color.White, 5);
        });

    /// <summary>A swarm of bees churning around its centre.</summary>
    public static void Swarm(SceneObject root)
    {
        var bees = new Transform[12];
        for (var i = 0; i < bees.Length; i++)
        {
            var turn = i * 2.4f;
            bees[i] = root.Prop(
                $"Bee{i}",
                Bee,
                new(MathF.Cos(turn) * 0.45f, (i % 4 - 1.5f) * 0.2f, MathF.Sin(turn) * 0.45f),
                new(0f, i * 47f, 0f)
            );
            bees[i].LocalScale = new(1.6f);
        }
        var moves = root.Add(new Animator(bees)).Base;
        moves.State("Buzz", Clip.Loop("Buzz", 0.6f, (0f, Buzz(0f)), (0.3f, Buzz(1f)), (0.6f, Buzz(0f))));
        moves.Home = "Buzz";

        Pose Buzz(float share) =>
            new([.. bees.Select((bee, i) => (bee.Object.Name, 0f, share * 40f * (i % 2 * 2 - 1), 0f))]);
    }

    /// <summary>How high above the cloth posts' feet the <see cref="HangingCloth"/> hangs from: where the line is at its middle.</summary>
    public const float ClothHeight = 2.02f;

    private const float PostsHalfApart = 1.7f;
    private const float LineAtPosts = 2.12f;
    private const float ClothHalfWidth = 1.3f;
    private const float ClothLength = 1.25f;
    private const int Pleats = 4;
    private const float PleatDepth = 0.06f;

    /// <summary>The height of the washing line above the posts' feet, at a point along it: it sags to its middle.</summary>
    public static float LineHeight(float x) =>
        float.Lerp(ClothHeight, LineAtPosts, x / PostsHalfApart * (x / PostsHalfApart));

    /// <summary>A cloth hanging over a line at the root's height <see cref="ClothHeight"/>; "ClothDown" takes it off the line.</summary>
    public static Transform HangingCloth(SceneObject root)
    {
        var cloth = root.Prop("WhiteCloth", Cloth, Vector3.Up * ClothHeight);
        var moves = root.Add(new Animator(cloth)).Base;
        var hanging = new Pose(("WhiteCloth", 0f, 0f, 0f));
        moves.State("Hanging", Clip.Once("Hanging", (0f, hanging), (0.1f, hanging)));
        moves.Home = "Hanging";
        moves.Hold(
            "ClothDown",
            Clip.Once(
                "ClothDown",
                (0f, hanging),
                (1.5f, hanging.Moving("WhiteCloth", -0.6f, -0.6f, -0.2f).Scaling("WhiteCloth", 0.5f, 0.45f, 1f))
            )
        );
        return root.Transform;
    }

    /// <summary>Two bamboo posts 3.4 apart along x and the line between them, sagging from 2.12 to <see cref="ClothHeight"/>.</summary>
    public static Mesh ClothPosts =>
        field ??= MeshBuilder.Make(mesh =>
        {
            foreach (var x in new[] { -PostsHalfApart, PostsHalfApart })
                mesh.Tube([new(x, 0f, 0f), new(x, 2.3f, 0f)], 0.05f, Bamboo, 6, 2);
            mesh.Tube(
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i => new Vector3(float.Lerp(-1f, 1f, i / 8f) * PostsHalfApart, 0f, 0f))
                        .Select(at => at.WithY(LineHeight(at.X))),
                ],
                0.012f,
                Cream,
                4,
                2
            );
        });

    // Down the cloth from the line: white, with a teal stripe under the fold and a border of marigold and teal above
    // the hem. A stripe's edges are pairs of rows close together, so that its colour ends sharply.
    private static readonly (float Down, Color Colour)[] ClothRows = ClothStripes(
        (0.07f, 0.1f, Teal),
        (0.74f, 0.77f, Marigold),
        (0.8f, 0.89f, Teal),
        (0.92f, 0.95f, Red)
    );

    private static (float, Color)[] ClothStripes(params (float From, float To, Color Colour)[] stripes)
    {
        const float Edge = 0.004f;
        var white = Color.Hex(0xFCFAF2);
        var rows = new List<(float, Color)> { (0f, white), (0.3f, white), (0.5f, white) };
        foreach (var (from, to, colour) in stripes)
            rows.AddRange([(from, white), (from + Edge, colour), (to, colour), (to + Edge, white)]);
        rows.Add((1f, white));
        return [.. rows.OrderBy(row => row.Item1)];
    }

    private static Mesh Cloth =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var last = ClothRows.Length - 1;
            mesh.Surface(
                Pleats * 5,
                last,
                (u, v) => ClothPoint(u, ClothRows[(int)MathF.Round(v * last)].Down),
                Paint.By((_, uv) => ClothRows[(int)MathF.Round(uv.Y * last)].Colour * float.Lerp(1f, 0.88f, uv.Y)),
                twoSided: true
            );
            // Folded over the line, and pegged to it.
            mesh.Tube(
                [.. Enumerable.Range(0, 7).Select(i => ClothPoint(i / 6f, 0f) + new Vector3(0f, 0.02f, 0.01f))],
                0.035f,
                Color.Hex(0xF2EEE2),
                6,
                2
            );
            foreach (var x in new[] { -1f, 0.25f, 1.1f })
                mesh.RoundedBox(
                    new(x, LineHeight(x) - ClothHeight - 0.01f, -0.04f),
                    new(0.05f, 0.17f, 0.045f),
                    0.015f,
                    Paint.Along(Wood, Wood.Lighter(0.3f))
                );
        });

    /// <summary>A point of the hanging cloth, across it from 0 to 1 and down it from the line 0 to the hem 1.</summary>
    private static Vector3 ClothPoint(float across, float down)
    {
        var x = float.Lerp(-ClothHalfWidth, ClothHalfWidth, across);
        var top = LineHeight(x) - ClothHeight - 0.03f;
        var hem = 0.05f * down * float.SinPi(across * 3f);
        var pleat = PleatDepth * (0.3f + down) * float.SinPi(across * 2f * Pleats);
        return new(x, top - ClothLength * down - hem, pleat);
    }
}
