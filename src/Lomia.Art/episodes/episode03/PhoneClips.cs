/*
 * Builds three clips of a phone call from a few seated poses and registers them on the caller's
 * base layer. The clips are meant to run in order: SitAndDial ends in the dialling pose, Call
 * loops around Listening, and HangUp starts from Listening. The poses derive from one another, so
 * they must stay above the clips and in this order.
 */
using static Lomia.Art.Side;

namespace Lomia.Art.Episode03;

/// <summary>The health worker sits down on the edge of the bed behind her, and makes a call.</summary>
public static class PhoneClips
{
    private static readonly Stance Stand = Physique.Woman.Standing;
    private static readonly Stance Sat = Stand.Seated(new Vector3(0f, Furniture.BedHeight, -0.55f));
    private static readonly Stance Reading = Sat.Look(16f, 8f)
        .Arm(Right, -0.05f, -0.2f, 0.6f)
        .Hand(Right, new(-1f, 0f, 0.3f), new(0f, 0.6f, -1f))
        .Grip(Right, 0.5f);
    private static readonly Stance Dialling = Reading.Arm(Left, -0.3f, -0.12f, 0.4f).Point(Left);
    private static readonly Stance Listening = Sat.Look(0f, -6f, -7f)
        .Arm(Right, 0.24f, 0.4f, 0.26f)
        .Elbow(Right, new(0.6f, -1f, 1f))
        .Hand(Right, new(0f, 0.6f, -1f), Vector3.Left)
        .Grip(Right, 0.5f);
    private static readonly Stance Explaining = Listening.Arm(Left, 0.5f, -0.35f, 0.5f).Hand(Left, palm: Vector3.Up);

    /// <summary>
    /// She leans and shifts back 0.25 before she sits, because the seat is 0.55 behind her. The
    /// taps at the end move just the left arm, so the phone stays still.
    /// </summary>
    private static readonly AnimationClip SitAndDial = Motion.Once(
        "SitAndDial",
        [
            (0f, Stand),
            (0.45f, Stand.Shift(0f, -0.06f, -0.25f).Bend(22f)),
            (0.9f, Sat.Look(8f, 45f).Face(worry: 0.8f)),
            (1.4f, Sat.Look(12f, 20f).Arm(Right, 0.1f, -0.8f, -0.2f).Grip(Right, 0.5f)),
            (2f, Reading),
            (2.8f, Reading.Look(-6f, 40f).Face(worry: 0.8f)),
            (3.5f, Reading),
            .. Gestures.Beats(3.85f, 0.13f, 8, Dialling, Dialling.Arm(Left, -0.36f, -0.17f, 0.5f)),
        ]
    );

    /// <summary>
    /// The jaw opens on alternate beats, which reads as speech. Eleven beats of 0.16 from 0.5 end
    /// by 2.26, before the nod at 2.6.
    /// </summary>
    private static readonly AnimationClip Call = Motion.Loop(
        "Call",
        3f,
        [
            (0f, Listening),
            .. Gestures.Beats(
                0.5f,
                0.16f,
                11,
                Explaining.Face(jaw: 0.6f, worry: 0.5f),
                Explaining.Look(3f).Face(worry: 0.5f)
            ),
            (2.6f, Listening.Look(10f)),
        ]
    );

    /// <summary>
    /// The last pose is still seated, so standing up needs another clip.
    /// </summary>
    private static readonly AnimationClip HangUp = Motion.Once(
        "HangUp",
        (0f, Listening),
        (0.6f, Reading),
        (1.1f, Reading.Look(-8f, 40f).Face(joy: 1f))
    );

    /// <summary>Triggers "SitOnBed", "PhoneCall" and "PhoneEnd".</summary>
    public static Person Phones(this Person caller)
    {
        caller.Animator.Base.Hold("SitOnBed", SitAndDial);
        caller.Animator.Base.Hold("PhoneCall", Call, fade: 0.5f);
        caller.Animator.Base.Hold("PhoneEnd", HangUp);
        return caller;
    }
}
