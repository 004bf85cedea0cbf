/*
 * Makes gesture clips as changes to one resting stance, so they suit a person who stands or sits
 * alike. Each property builds its clip on first read and keeps it for this instance. Each clip
 * starts at rest; those made by Once also end with a rest key, while Idle and Talk loop back to
 * their first. Repeated movements come from Beats, which gives even beats the first stance and odd
 * beats the second, so an odd count ends where it began.
 */
namespace Lomia.Art;

/// <summary>What a person does from the waist up, in whatever stance they rest.</summary>
public sealed class Gestures(Stance rest)
{
    private const Side Right = Side.Right;

    /// <summary>
    /// The weight shifts to one side and then the other, passing near the middle at 3 s. The loop
    /// itself leads from the key at 4.5 s back to rest at 6 s.
    /// </summary>
    public AnimationClip Idle =>
        field ??= Motion.Loop(
            "Idle",
            6f,
            (0f, rest),
            (1.4f, rest.Shift(0.012f, -0.004f, 0f).Bend(-3f, 2f, 1.5f).Look(0f, 5f, -4f)),
            (3f, rest.Shift(0f, -0.008f, 0f).Bend(1.5f).Look(-1f, 1f, -1f)),
            (4.5f, rest.Shift(-0.012f, -0.004f, 0f).Bend(-3f, -2f, -1.5f).Look(-1f, -6f, 4f))
        );

    public AnimationClip Wave
    {
        get
        {
            var up = rest.Bend(-3f, 0f, 8f).Look(-3f, 0f, 7f).Grip(Right, 0f).Face(jaw: 0.35f);
            var wide = up.Arm(Right, 0.8f, 0.45f, 0.22f).Hand(Right, new(0.8f, 1f, 0f), Vector3.Forward);
            var near = up.Arm(Right, 0.52f, 0.62f, 0.34f)
                .Hand(Right, new(-0.15f, 1f, 0f), Vector3.Forward)
                .Look(0f, 0f, 2f);
            var rising = rest.Arm(Right, 0.6f, -0.2f, 0.45f);
            // Seven beats run from 0.38 to 1.58 s and both start and end near the head. The rising
            // stance serves again on the way down, so the arm returns by the path it took.
            return field ??= Motion.Once(
                "Wave",
                [(0f, rest), (0.18f, rising), .. Beats(0.38f, 0.2f, 7, near, wide), (1.82f, rising), (2.1f, rest)]
            );
        }
    }

    public AnimationClip Clap
    {
        get
        {
            // The palm's direction is multiplied by the side, so the two palms face each other.
            var glad = rest.Grips(0f)
                .Face(joy: 1f)
                .Both((s, side) => s.Hand(side, new(0f, 1f, 0.8f), Vector3.Left * (int)side));
            var apart = glad.Arms(0.26f, -0.1f, 0.54f).Bend(-5f).Look(-7f, 0f, 3f);
            // Arm positions count from the shoulder in arm lengths. This solves for a hand 0.03
            // from the middle, whatever the build: a shoulder at 0.18 and an arm of 0.5 give -0.3.
            var inward = (0.03f - rest.Body.ShoulderJoint(Right).X) / rest.Body.ArmLength;
            var together = glad.Arms(inward, -0.14f, 0.6f).Shift(0f, -0.03f, 0f).Look(-4f, 0f, 5f);
            // Ten beats make five claps, the last at 1.6 s.
            return field ??= Motion.Once("Clap", [(0f, rest), .. Beats(0.25f, 0.15f, 10, apart, together), (2f, rest)]);
        }
    }

    public AnimationClip Scared
    {
        get
        {
            var start = rest.Bend(-16f).Look(-4f).Arms(0.6f, 0.25f, 0.4f).Grips(0f).Face(surprise: 1f);
            var cower = rest.Shift(0f, -0.04f, -0.03f).Bend(6f).Arms(-0.1f, 0.02f, 0.5f).Grips().Face(worry: 0.5f);
            // A quick start backward at 0.14 s, then a crouch whose six beats, 0.08 s apart, turn
            // the head 4 degrees each way as a tremble.
            return field ??= Motion.Once(
                "Scared",
                [
                    (0f, rest),
                    (0.14f, start),
                    .. Beats(0.36f, 0.08f, 6, cower.Look(0f, 4f), cower.Look(0f, -4f)),
                    (1.15f, rest),
                ]
            );
        }
    }

    /// <summary>
    /// Five beats from 0.16 to 0.96 s start and end with the head raised, which makes two nods.
    /// </summary>
    public AnimationClip Yes =>
        field ??= Motion.Once(
            "Yes",
            [
                (0f, rest),
                .. Beats(0.16f, 0.2f, 5, rest.Bend(-3f).Look(-10f), rest.Bend(4f).Look(11f).Face(joy: 1f)),
                (1.25f, rest),
            ]
        );

    public AnimationClip No
    {
        get
        {
            var shake = rest.Bend(-2f, 6f).Look(4f, 24f).Face(worry: 0.9f);
            // Turns add to those already in the stance: 24 - 48 gives -24 for the head and 6 - 12
            // gives -6 for the trunk, the mirror of the first shake.
            var back = shake.Bend(0f, -12f).Look(0f, -48f);
            return field ??= Motion.Once("No", [(0f, rest), .. Beats(0.18f, 0.2f, 4, shake, back), (1.1f, rest)]);
        }
    }

    /// <summary>Loops, so that it can be held as well as played once.</summary>
    public AnimationClip Talk
    {
        get
        {
            var one = Explaining(rest, Right).Bend(3f, -6f).Look(-3f, 6f, -5f);
            var both = Explaining(Explaining(rest, Right), Side.Left).Bend(-3f).Look(0f, -3f, 5f);
            // The beats of one hand end at 1.2 s and those of both start at 1.55 s, last to 2.57 s
            // and leave the rest of the 3 s for the return. Keep the keys in rising order if
            // counts or gaps change.
            return field ??= Motion.Loop(
                "Talk",
                3f,
                [
                    (0f, rest),
                    .. Beats(0.3f, 0.15f, 7, one.Face(jaw: 0.6f), one.Bend(1.5f).Look(2f)),
                    .. Beats(1.55f, 0.17f, 7, both.Bend(1.5f).Look(2f), both.Face(jaw: 0.5f, surprise: 0.3f)),
                ]
            );
        }
    }

    /// <summary>
    /// The same stance at 0.7 and 1.4 s holds the hand out long enough for something to be taken.
    /// </summary>
    public AnimationClip Give =>
        field ??= Motion.Once(
            "Give",
            (0f, rest),
            (0.7f, rest.Offering(Right)),
            (1.4f, rest.Offering(Right)),
            (2f, rest)
        );

    /// <summary>
    /// The hand arrives open at 0.7 s, closes by 1 s without moving, and is then drawn in while the
    /// head looks down at it.
    /// </summary>
    public AnimationClip Take =>
        field ??= Motion.Once(
            "Take",
            (0f, rest),
            (0.7f, rest.Offering(Right).Grip(Right, 0f)),
            (1f, rest.Offering(Right).Grip(Right, 0.8f)),
            (1.5f, rest.Arm(Right, -0.1f, -0.35f, 0.5f).Grip(Right, 0.8f).Look(14f)),
            (2.2f, rest)
        );

    /// <summary>Keys that go to and fro between two stances.</summary>
    public static IEnumerable<KeyStance> Beats(float start, float gap, int count, Stance first, Stance second) =>
        Enumerable.Range(0, count).Select(i => new KeyStance(start + gap * i, i % 2 == 0 ? first : second));

    /// <summary>
    /// Changes only the given side's arm, so Talk can apply it twice to raise both. The palm faces
    /// up and a little inward.
    /// </summary>
    private static Stance Explaining(Stance stance, Side side) =>
        stance.Arm(side, 0.42f, -0.28f, 0.5f).Hand(side, palm: new(-0.4f * (int)side, 1f, 0f)).Grip(side, 0.12f);
}
