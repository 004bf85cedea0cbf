using static Lomia.Art.Palette;

namespace Lomia.Art.Episode03;

/// <summary>The things of the marble game; its pictures lie flat on the ground, and spread from their bottom edge.</summary>
public static class Marbles
{
    public const float HoleDistance = 4f;
    public const float HoleAngle = 20f;

    private const string Lane = "M0,0 L-83,-473 Q0,-488 83,-473 Z";
    private const string Arrow = "M45,6 L74,86 H55 L52,348 H38 L35,86 H16 Z";
    private const float CupsApart = 0.42f;
    private const float ThrownRadius = 0.14f;
    private const int CupsInARow = 5;

    public static readonly Color[] Colors = [Color.Hex(0x2F8BF0), Red, Theme.Go];

    private static readonly Color DampEarth = Color.Hex(0xB9703F);

    public static readonly Picture AimingArrow = new(
        "AimingArrow",
        90,
        354,
        p => p.Outlined(Arrow, Red.Lit(6, 348), 5f, Color.White)
    );

    /// <summary>The arrow while it points down the marked lane: gold, and lined thickly, so that "now" needs no words.</summary>
    public static readonly Picture LitArrow = new(
        "LitArrow",
        90,
        354,
        p => p.Outlined(Arrow, Marigold.Lit(6, 348), 9f, Color.White)
    );

    public static readonly Picture ArrowTrace = new(
        "ArrowTrace",
        90,
        354,
        p => p.Outlined(Arrow, Color.White.WithAlpha(0.8f), 3f, Red)
    );

    /// <summary>A fan of three lanes, each with its hole, and a hem of rice paste.</summary>
    public static readonly Picture Lanes = new(
        "MarbleLanes",
        560,
        530,
        p =>
        {
            for (var side = -1; side <= 1; side++)
                p.At(280, 530, () => PaintLane(p, DampEarth.Lit(-480, 0), Cream), degrees: side * HoleAngle);
            for (var petal = -7; petal <= 7; petal++)
                p.At(
                    280,
                    530,
                    () => p.Fill("M0,-490 Q15,-504 0,-526 Q-15,-504 0,-490 Z", Color.White),
                    degrees: petal * 4f
                );
        }
    );

    /// <summary>The lane to aim for.</summary>
    public static readonly Picture LitLane = new(
        "LitLane",
        200,
        500,
        p => p.At(100, 500, () => PaintLane(p, Color.Hex(0x7BE84A).Lit(-480, 0), Color.White))
    );

    /// <summary>A wooden board with ten cups.</summary>
    public static Mesh TallyBoard =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.RoundedBox(Vector3.Up * 0.05f, new(CupsApart * 2.5f, 0.12f, CupsApart * 5.5f), 0.06f, Teal);
            using var painted = mesh.With(mesh.Finish with { Outline = 0f });
            for (var cup = 0; cup < CupsInARow * 2; cup++)
            {
                mesh.Disc(Cup(cup).WithY(0.115f), 0.18f, Cream);
                // A shallow hollow: a dark one reads as a marble, and the board would look full while it is empty.
                mesh.Disc(Cup(cup).WithY(0.12f), 0.145f, Teal.Darker(0.25f));
            }
        });

    /// <summary>Didu's marbles, all of one colour, so that the one he throws is plainly one from his board.</summary>
    public static Mesh Thrown => field ??= Marble(Colors[0], ThrownRadius);

    /// <summary>Where a marble lies on the board; they fill it in pairs, from the near end.</summary>
    public static Vector3 Cup(int index) => new((index % 2 - 0.5f) * CupsApart, 0.22f, (index / 2 - 2) * CupsApart);

    public static Mesh Marble(Color color, float radius) =>
        MeshBuilder.Make(mesh =>
        {
            using var glass = mesh.With(mesh.Finish with { Unshaded = 0.7f });
            mesh.Ball(default, radius, Paint.Along(color, color.Lighter(0.45f)));
            using var glint = mesh.With(mesh.Finish with { Outline = 0f });
            mesh.Ball(new Vector3(0.3f, 0.62f, -0.48f) * radius, radius * 0.26f, Color.White, 5);
        });

    private static void PaintLane(Painter p, Engine.Ink ground, Color edge)
    {
        p.Fill(Lane, ground);
        p.Stroke(Lane, edge, 5f);
        p.At(0, -HoleDistance * 100f, () => PaintHole(p));
    }

    private static void PaintHole(Painter p)
    {
        p.Around(0, 0, 10, () => p.Fill("M0,-34 Q14,-45 0,-59 Q-14,-45 0,-34 Z", Color.White));
        p.Outlined(
            Shape.Circle(0, 0, 28),
            Engine.Ink.Linear(new(0, -28), Palette.Ink, new(0, 15), Color.Hex(0x2A160C)),
            4f,
            Clay
        );
    }
}
