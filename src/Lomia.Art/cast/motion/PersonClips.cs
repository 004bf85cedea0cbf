/*
 * Builds a person's whole-body clips from timed key poses, each made by changing a copy of the
 * standing Stance. Callers get the clips for a body through Of, which shares one PersonClips per
 * Physique, and a clip is kept in its property once it is made. Feet, Arms, Grips and Face replace
 * what an earlier call set, while Shift, Tilt, Bend and Look add to it, so a pose derived from
 * another carries a running sum of angles.
 */
using System.Collections.Concurrent;

namespace Lomia.Art;

/// <summary>The whole-body clips that everyone has, made once for each physique.</summary>
public sealed class PersonClips
{
    private static readonly ConcurrentDictionary<Physique, PersonClips> Made = [];

    private readonly Stance stand;
    /// <summary>
    /// Foot heights and strides are fractions of this, so that one recipe fits long and short legs.
    /// </summary>
    private readonly float leg;

    private PersonClips(Physique body) => (stand, leg, Gestures) = (body.Standing, body.LegLength, new(body.Standing));

    /// <summary>Tips the whole person over whatever else they are doing.</summary>
    public static AnimationClip LeanLeft { get; } = Lean("LeanLeft", 1f);
    public static AnimationClip LeanRight { get; } = Lean("LeanRight", -1f);

    public Physique Body => stand.Body;
    public Gestures Gestures { get; }

    public AnimationClip Jump
    {
        get
        {
            var push = stand.Bend(-4f).Arms(0.4f, -0.6f, -0.3f).Feet(Foot(0.06f, -0.12f), 45f);
            // The right leg goes ahead and the left trails. Step takes its point as it is, where
            // Feet would mirror it, so the left foot's x is negated by hand.
            var top = stand
                .Tilt(6f)
                .Look(-10f)
                .Arms(0.8f, 0.48f, 0.2f)
                .Grips(0f)
                .Step(Side.Right, Foot(0.5f, 0.36f), 10f)
                .Step(Side.Left, Foot(0.5f, -0.5f) * new Vector3(-1f, 1f, 1f), 75f)
                .Face(jaw: 0.5f);
            // Starts from top, so the trailing left leg and the open jaw stay. Look adds up: -10
            // and then 8 leave the head 2 degrees further back than in standing.
            var down = top.Arms(0.9f, 0.2f, 0.1f).Step(Side.Right, Foot(0.16f, 0.32f), -8f).Look(8f);
            // No key leads back to standing: the clip ends in the falling pose, and PersonStates
            // links on to Land once the person is grounded.
            return field ??= Motion.Once("Jump", (0f, push), (0.22f, top), (0.7f, down));
        }
    }

    /// <summary>
    /// The feet keep their standing place while the hips drop by 0.22 of a leg, and that is what
    /// bends the knees.
    /// </summary>
    public AnimationClip Land =>
        field ??= Motion.Once(
            "Land",
            (0f, stand.Arms(0.7f, -0.4f, 0.2f)),
            (0.1f, stand.Shift(0f, -0.22f * leg, -0.04f).Bend(18f).Look(-8f).Arms(0.5f, -0.65f, 0.3f)),
            (0.36f, stand)
        );

    /// <summary>A teeter on the toes after running into something.</summary>
    public AnimationClip Stumble =>
        field ??= Motion.Once(
            "Stumble",
            (0f, stand),
            (0.14f, stand.Tilt(14f).Bend(14f).Look(-16f).Arms(0.7f, 0f, -0.5f).Grips(0f).Face(surprise: 1f)),
            (0.4f, stand.Shift(0f, -0.05f, -0.08f).Bend(-14f).Arms(0.6f, 0.1f, 0.6f).Face(surprise: 0.7f)),
            (0.8f, stand)
        );

    /// <summary>Lands on the seat with a bounce and sits there, dazed.</summary>
    public AnimationClip FallBack
    {
        get
        {
            // Only the hips are lowered here. The poses bump and sat each tilt from this one, so
            // their -52 and -20 degrees don't add up.
            var floor = stand.Hips(Vector3.Up * stand.Body.SeatDepth * 1.2f);
            var flung = stand
                .Shift(0f, -0.1f * leg, 0f)
                .Tilt(-32f)
                .Arms(0.6f, 0.4f, 0.55f)
                .Grips(0f)
                .Feet(Foot(0.45f, 0.7f), -40f);
            var bump = floor
                .Tilt(-52f)
                .Look(22f)
                .Arms(0.8f, 0f, 0.3f)
                .Feet(Foot(0.85f, 0.8f), -100f)
                .Face(lids: 1f, jaw: 0.6f);
            var sat = floor
                .Tilt(-20f)
                .Bend(10f)
                .Arms(0.35f, -0.9f, -0.2f)
                .Feet(Foot(0.14f, 1.04f, 0.2f), -65f, 20f)
                .Face(worry: 1f);
            return field ??= Motion.Once(
                "FallBack",
                [
                    (0f, stand),
                    (0.2f, flung.Face(surprise: 1f)),
                    (0.45f, bump),
                    (0.75f, sat.Look(14f)),
                    .. Gestures.Beats(1.05f, 0.3f, 3, sat.Look(4f, 8f, 12f), sat.Look(4f, -8f, -12f)),
                    (2f, sat.Look(6f, 0f, 5f)),
                ]
            );
        }
    }

    /// <summary>Flops on the tummy, heels up, and lifts the chin.</summary>
    public AnimationClip FallForward
    {
        get
        {
            var trip = stand
                .Tilt(42f)
                .Look(-25f)
                .Arms(0.5f, 0.4f, 0.7f)
                .Grips(0f)
                .Feet(Foot(0.3f, -0.7f), 70f)
                .Face(surprise: 1f);
            // Grips(0f) has to follow Holding, which would otherwise leave the hands curled at
            // 0.45.
            var flat = stand
                .Hips(Vector3.Up * 0.17f * stand.Body.Girth)
                .Tilt(84f)
                .Bend(-20f)
                .Look(-42f)
                .Holding(new(0f, 0.05f, stand.Body.Torso * 1.7f), 0.75f * stand.Body.Girth)
                .Grips(0f)
                .Both((s, side) => s.Hand(side, Vector3.Forward, Vector3.Down).Elbow(side, Vector3.Right * (int)side));
            // Pitches beyond 90 degrees turn the soles upward. The last key's Bend adds to the one
            // in flat: -20 and -14 make -34, half on the spine and half on the chest.
            return field ??= Motion.Once(
                "FallForward",
                (0f, stand),
                (0.2f, trip),
                (0.42f, flat.Feet(Foot(0.5f, -1f), 150f).Face(lids: 1f, jaw: 0.6f)),
                (0.65f, flat.Feet(Foot(0.85f, -0.55f), 200f).Face(lids: 1f)),
                (1.2f, flat.Bend(-14f).Look(-4f, 0f, 8f).Feet(Foot(0.55f, -0.9f), 165f).Face(worry: 1f))
            );
        }
    }

    /// <summary>The hands meet the thing, a leg's length ahead, after half a second.</summary>
    public AnimationClip PickUp =>
        field ??= Motion.Once(
            "PickUp",
            (0f, stand),
            (0.45f, stand.Stooping(new(0f, 0.3f * leg, 0.8f * leg))),
            (0.55f, stand.Stooping(new(0f, 0.3f * leg, 0.8f * leg)).Grips(0.8f)),
            (1.1f, stand.Carrying)
        );

    /// <summary>Arms only, for an upper layer.</summary>
    public AnimationClip Carry => field ??= Motion.Still("Carry", stand.Carrying).ArmsOnly;

    /// <summary>On a stool a little below the knee.</summary>
    public AnimationClip Sit => field ??= Motion.Still("Sit", stand.Seated(stand.Body.KneeHeight * 0.7f));

    public AnimationClip Lie => field ??= Motion.Still("Lie", stand.Lying().Face(lids: 0.45f, worry: 1f));

    /// <summary>
    /// Racing callers may each build an instance, but GetOrAdd gives them all the one that was
    /// stored.
    /// </summary>
    public static PersonClips Of(Physique body) => Made.GetOrAdd(body, static body => new(body));

    /// <summary>
    /// The sign of leftward flips both the yaw and the roll: 1 peaks at -22 and 17 degrees, -1 at
    /// 22 and -17. Both ends are at rest, so the lean leaves no turn behind.
    /// </summary>
    private static AnimationClip Lean(string name, float leftward) =>
        Clip.Once(
            name,
            (0f, Pose.Rest),
            (0.14f, new Pose((Bones.Root, 0f, -22f * leftward, 17f * leftward))),
            (0.5f, Pose.Rest)
        );

    /// <summary>
    /// Takes the height first, then the stride, then the sideways distance, which scales with girth
    /// and not with the leg. The x is the right foot's: Foot(0.45f, 0.7f) gives 0.11 of the girth,
    /// 0.45 of a leg up and 0.7 ahead.
    /// </summary>
    private Vector3 Foot(float up, float ahead, float apart = 0.11f) =>
        new(apart * stand.Body.Girth, up * leg, ahead * leg);
}
