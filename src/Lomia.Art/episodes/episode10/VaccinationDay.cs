using Lomia.Art.Episode06;
using static Lomia.Art.Side;

namespace Lomia.Art.Episode10;

/// <summary>The family on the day of Ziza's vaccination: she rides behind her sister, is carried by her mother, and runs in her dream.</summary>
public static class VaccinationDay
{
    /// <summary>How fast she runs in her dream, which her gait is fitted to.</summary>
    public const float ZizaRuns = 8f;

    /// <summary>The mother's pace as she carries Ziza to the vaccination centre.</summary>
    public const float MothersPace = 1.5f;

    /// <summary>
    /// Ziza in her mother's right hand, in the hand's space: sat on the palm, which the carrying clips hold up with the
    /// fingers across her mother's body, and facing the way her mother faces.
    /// </summary>
    public static readonly Socket InArms = new(new(0.1f, 0.02f, 0.02f), new(0f, 180f, 0f));

    /// <summary>Where the carrying clips hold the right hand, in the mother's space: at her waist, a little ahead.</summary>
    private static readonly Vector3 CarryingHand = new(0.16f, 1.3f, 0.4f);

    /// <summary>
    /// Ziza whole, in her rose frock: "CycleIdle" sits on the bicycle's carrier from the bicycle's origin and "CycleFall"
    /// throws her off; "IdleWMotherWalk" and "IdleWithMother" sit her in her mother's arm, the second drowsy; "isMoving"
    /// runs, "FallBack" falls.
    /// </summary>
    public static Person Ziza(SceneObject root)
    {
        var ziza = new Person(root, DreamCast.ZizaLooks).Rides(Seats.Carrier, default).Moves(ZizaRuns);
        var held = ziza
            .Standing.Seated(Vector3.Zero)
            .Bend(4f)
            .Arm(Left, 0.35f, -0.2f, 0.45f)
            .Arm(Right, 0.2f, -0.5f, 0.4f)
            .Grips(0.4f)
            .Face(joy: 0.8f);
        var moves = ziza.Animator.Base;
        moves.Hold(
            "IdleWMotherWalk",
            Motion.Loop(
                "Carried",
                1.2f,
                (0f, held.Look(-4f, 12f)),
                (0.6f, held.Bend(7f).Look(-8f, -8f)),
                (1.2f, held.Look(-4f, 12f))
            )
        );
        var drowsy = held.Bend(10f, 0f, 6f).Look(12f, 10f, 14f).Face(lids: 0.85f, joy: 0.3f);
        moves.Hold(
            "IdleWithMother",
            Motion.Loop(
                "Drowsy",
                3.2f,
                (0f, held.Face(lids: 0.4f, joy: 0.6f)),
                (1.4f, drowsy),
                (3.2f, drowsy.Bend(11f, 0f, 4f))
            )
        );
        return ziza;
    }

    /// <summary>"WalkWithZiza" walks with Ziza in her right arm, "IdleWithZizaBig" stands holding her.</summary>
    public static Person CarriesZiza(this Person mother)
    {
        static Stance Carrying(Stance stance) =>
            stance
                .Reach(Right, CarryingHand)
                .Hand(Right, new(-1f, 0f, 0.1f), Vector3.Up)
                .Reach(Left, new(-0.02f, 1.58f, 0.62f))
                .Hand(Left, new(1f, 0.1f, 0.2f), Vector3.Back)
                .Grips(0.3f);
        var stand = Carrying(mother.Standing).Look(8f, 12f, -4f).Face(joy: 0.7f);
        var moves = mother.Animator.Base;
        moves.Hold(
            "IdleWithZizaBig",
            Motion.Loop("HoldsZiza", 3f, (0f, stand), (1.5f, stand.Bend(3f, -4f, 2f).Look(10f, 18f, -6f)), (3f, stand))
        );
        moves.Hold("WalkWithZiza", new Gait(mother.Body, MothersPace).Clip(stance => Carrying(stance).Look(4f, 8f)));
        return mother;
    }
}
