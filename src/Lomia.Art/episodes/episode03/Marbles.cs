using static Lomia.Art.Palette;

namespace Lomia.Art.Episode03;

/// <summary>The things of the marble game.</summary>
public static class Marbles
{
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

    /// <summary>A hollow in the earth, in a flower of rice paste, to lay flat on the ground.</summary>
    public static readonly Picture Hole = new(
        "MarbleHole",
        130,
        130,
        p =>
        {
            p.Around(65, 65, 10, () => p.Fill("M0,-36 Q16,-48 0,-64 Q-16,-48 0,-36 Z", Color.White));
            p.Outlined(
                Shape.Circle(65, 65, 30),
                Engine.Ink.Linear(new(0, 35), Palette.Ink, new(0, 80), Color.Hex(0x2A160C)),
                4f,
                Clay
            );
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
}
