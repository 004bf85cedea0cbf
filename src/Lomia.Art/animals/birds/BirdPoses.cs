/*
 * Holds the base poses and the functions that turn them into keys for clips. Stand folds the
 * wings, and Look and Crouch build on it, while Level, Upright and Talons leave the wings alone so
 * that Beat can add them through Wings. Beat and Steps space their keys by a given length, and
 * callers hand these to a clip or splice them with others. Stand must stay above Crouch, which
 * reads it during static initialisation.
 */
namespace Lomia.Art;

/// <summary>The poses that birds' clips are made from. A rig rests with its wings spread.</summary>
internal static class BirdPoses
{
    /// <summary>
    /// Paired comes last, so that the left wing gets both the turn and the scale.
    /// </summary>
    public static readonly Pose Stand = new Pose(("Wing_R", 76, 83, 0), ("WingTip_R", 0, 6, -20))
        .Scaling("Wing_R", 0.62f, 1f, 0.62f)
        .Paired;

    /// <summary>
    /// Head undoes Body's pitch of 22, so the bird looks straight ahead while its legs trail
    /// behind.
    /// </summary>
    public static readonly Pose Level = new Pose(
        ("Body", 22, 0, 0),
        ("Head", -22, 0, 0),
        ("Tail", -12, 0, 0),
        ("Leg_R", 62, 0, 0),
        ("Foot_R", 60, 0, 0)
    ).Paired;

    public static readonly Pose Upright = new Pose(
        ("Body", -8, 0, 0),
        ("Head", 8, 0, 0),
        ("Leg_R", -14, 0, 0),
        ("Foot_R", 40, 0, 0)
    ).Paired;

    public static readonly Pose Talons = new Pose(
        ("Hips", -22, 0, 0),
        ("Head", 26, 0, 0),
        ("Jaw", 34, 0, 0),
        ("Leg_R", -48, 0, 8),
        ("Foot_R", -20, 0, 0)
    ).Paired;

    public static readonly Pose Crouch = Stand.Moving("Hips", 0, -0.04f, 0).Scaling("Hips", 1.08f, 0.88f, 1.08f);

    public static Pose Wings(float lift, float tip = 0f, float sweep = 0f) =>
        new Pose(("Wing_R", -14, sweep, lift), ("WingTip_R", 0, 0, tip)).Paired;

    public static Pose Look(float down, float right, float tilt = 0f) => Stand.With(("Head", down, right, tilt));

    /// <summary>One wing beat: the tips trail the arms, and the body rises on the down stroke.</summary>
    public static KeyPose[] Beat(Pose body, float length, float start = 0f, float height = 0f) =>
        [
            (start, (body + Wings(58, 8, 8)).Moving("Hips", 0, height - 0.03f, 0)),
            (start + length * 0.24f, (body + Wings(8, 26, -8)).Moving("Hips", 0, height, 0)),
            (start + length * 0.48f, (body + Wings(-42, -14, -10)).Moving("Hips", 0, height + 0.05f, 0)),
            (start + length * 0.74f, (body + Wings(10, -42, 14)).Moving("Hips", 0, height + 0.02f, 0)),
        ];

    /// <summary>Two steps, with the body swaying over the leg that carries it and the head bobbing at each.</summary>
    public static KeyPose[] Steps(Pose body, float length, float stride, float sway)
    {
        var reach = body.With(
            ("Leg_R", -stride, 0, 0),
            ("Leg_L", stride, 0, 0),
            ("Foot_R", stride / 2, 0, 0),
            ("Neck", 16, 0, 0),
            ("Head", -16, 0, 0)
        );
        // Midway through a step the left foot lifts 0.08, while the hips roll right over the
        // standing leg and rise with the stride: 32 gives 0.0256.
        var pass = body.With(
                ("Hips", 0, 0, -sway),
                ("Foot_L", 50, 0, 0),
                ("Neck", -8, 0, 0),
                ("Head", 8, 0, sway),
                ("Tail", 0, sway * 2, 0)
            )
            .Moving("Leg_L", 0, 0.08f, 0)
            .Moving("Hips", 0, stride * 0.0008f, 0);
        // The mirrored poses make the second step. A length of 0.5 puts keys at 0, 0.125, 0.25 and
        // 0.375, with none at 0.5, where the loop starts again.
        return [(0f, reach), (length * 0.25f, pass), (length * 0.5f, reach.Mirrored), (length * 0.75f, pass.Mirrored)];
    }
}
