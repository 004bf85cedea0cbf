using static Lomia.Art.Palette;

namespace Lomia.Art.Episode03;

/// <summary>The things of the marble game.</summary>
public static class Marbles
{
    public const float HoleDistance = 4.3f;
    public const float HoleAngle = 20f;

    public static readonly Color[] Colors = [Color.Hex(0x2F8BF0), Red, Theme.Go];

    /// <summary>Points up from the middle of its bottom edge.</summary>
    public static readonly Picture AimingArrow = new(
        "AimingArrow",
        90,
        300,
        p =>
        {
            p.Outlined("M45,6 L84,96 H59 L54,292 H36 L31,96 H6 Z", Red.Lit(6, 292), 5f, Color.White);
            for (var y = 120; y < 290; y += 38)
                p.Fill(Shape.Oval(45, y, 5, 8), Cream);
        }
    );

    /// <summary>A fan of three lanes, each with its hole, to lay flat on the ground; it spreads from its bottom edge.</summary>
    public static readonly Picture Lanes = new(
        "MarbleLanes",
        560,
        560,
        p =>
        {
            foreach (var (i, color) in new[] { Teal, Marigold, Color.Hex(0xF06A9B) }.Index())
                p.At(280, 550, () => PaintLane(p, color), degrees: (i - 1) * HoleAngle);
        }
    );

    public static Mesh Marble(int look, float radius) =>
        MeshBuilder.Make(mesh =>
        {
            using var glass = mesh.With(mesh.Finish with { Unshaded = 0.7f });
            var color = Colors[look % Colors.Length];
            mesh.Ball(default, radius, Paint.Along(color, color.Lighter(0.45f)));
            mesh.Ball(new Vector3(0.35f, 0.5f, -0.6f) * radius, radius * 0.26f, Color.White, 5);
        });

    private static void PaintLane(Painter p, Color color)
    {
        const string Wedge = "M0,0 L-90,-512 Q0,-550 90,-512 Z";
        p.Fill(Wedge, Engine.Ink.Linear(new(0, -100), color.WithAlpha(0f), new(0, -520), color.WithAlpha(0.55f)));
        p.Stroke(Wedge, Color.White.WithAlpha(0.85f), 4f);
        p.At(0, -HoleDistance * 100f, () => PaintHole(p));
    }

    private static void PaintHole(Painter p)
    {
        p.Around(0, 0, 10, () => p.Fill("M0,-36 Q16,-48 0,-64 Q-16,-48 0,-36 Z", Color.White));
        p.Outlined(
            Shape.Circle(0, 0, 30),
            Engine.Ink.Linear(new(0, -30), Palette.Ink, new(0, 15), Color.Hex(0x2A160C)),
            4f,
            Clay
        );
    }
}
