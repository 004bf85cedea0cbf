using static Lomia.Art.Palette;

namespace Lomia.Art.Episode02;

/// <summary>The mother, weak and dizzy, and the tablets that the health worker hands her.</summary>
public static class BedsideClips
{
    private const float WeakPace = 1.2f;

    /// <summary>A strip of six, facing -z.</summary>
    public static Mesh Tablets =>
        field ??= MeshBuilder.Make(mesh =>
        {
            using var glow = mesh.With(mesh.Finish with { Unshaded = 0.7f });
            mesh.RoundedBox(default, new(0.3f, 0.44f, 0.025f), 0.012f, Color.White);
            for (var i = 0; i < 6; i++)
                mesh.Ball(
                    new(i % 2 * 0.14f - 0.07f, i / 2 * 0.135f - 0.135f, 0f),
                    new Vector3(0.055f, 0.055f, 0.04f),
                    Red,
                    6
                );
        });

    /// <summary>
    /// She stands and walks with a hand to her brow. "SittingIdle" puts her on a seat, where "LeftLook" and "NormalLook" turn her to a
    /// visitor and back, and "TakeMeds" reaches a point for the tablets after 1.2 seconds.
    /// </summary>
    public static Person Ails(this Person mother, Vector3 seat, Vector3 handOver)
    {
        var sat = mother.Standing.Seated(seat);
        var turned = sat.Bend(0f, -22f).Look(4f, -26f).Face(worry: 1f);
        var asking = turned.Arm(Side.Left, 0.5f, -0.4f, 0.55f).Hand(Side.Left, palm: Vector3.Up);
        var reaching = turned.Reach(Side.Left, handOver).Hand(Side.Left, palm: Vector3.Up);
        var glad = sat.Bend(-6f, -8f)
            .Look(0f, -8f, 6f)
            .Arm(Side.Left, 0.35f, -0.1f, 0.55f)
            .Hand(Side.Left, palm: Vector3.Up);
        var moves = mother.Rests(Dizzy(mother.Standing)).Animator.Base;
        moves.State(PersonStates.Moving, new Gait(mother.Body, WeakPace).Clip(stance => Dizzy(stance).Bend(-10f)));
        var swaying = Motion.Loop("Dizzy", 3f, (0f, Dizzy(sat).Bend(0f, 0f, 3f)), (1.5f, Dizzy(sat).Bend(3f, 0f, -3f)));
        moves.Hold("SittingIdle", swaying, fade: 0f);
        moves.Hold("NormalLook", swaying, fade: 0.6f);
        moves.Hold(
            "LeftLook",
            Motion.Loop("Ask", 0.7f, (0f, asking), (0.35f, asking.Look(2f).Face(jaw: 0.45f, worry: 1f))),
            fade: 0.8f
        );
        moves.Hold(
            "TakeMeds",
            Motion.Once(
                "TakeMeds",
                (0f, Dizzy(sat)),
                (0.5f, turned),
                (1.1f, reaching),
                (1.35f, reaching.Face()),
                (2.1f, glad),
                (3f, glad.Look(0f, 0f, 4f).Face(joy: 1f))
            )
        );
        return mother;
    }

    /// <summary>"GiveMedicine" holds her right hand out to a point.</summary>
    public static Person GivesMedicine(this Person carer, Vector3 handOver)
    {
        var stand = carer.Standing;
        var giving = stand
            .Bend(14f, -8f)
            .Look(-8f, -15f)
            .Reach(Side.Right, handOver)
            .Hand(Side.Right, palm: Vector3.Up);
        carer.Animator.Base.Hold(
            "GiveMedicine",
            Motion.Once(
                "Give",
                (0f, stand),
                (0.7f, giving),
                (1.4f, giving),
                (2.2f, stand.Tilt(0f, -15f).Look(4f, -35f, 5f))
            )
        );
        return carer;
    }

    /// <summary>Sits on a bench that stands at the origin.</summary>
    public static Person Waits(this Person villager) =>
        villager.Rests(villager.Standing.Seated(Furniture.BenchHeight).Look(0f, -15f));

    private static Stance Dizzy(Stance stance) =>
        stance
            .Bend(7f)
            .Look(4f, 0f, -8f)
            .Arm(Side.Right, 0.02f, 0.5f, 0.34f)
            .Elbow(Side.Right, Vector3.Right)
            .Face(lids: 0.4f, worry: 1f);
}
