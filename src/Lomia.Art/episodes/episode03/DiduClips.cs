/*
 * Poses and clips for a small boy, with two methods that wire them into a person's animator. The
 * stances and clips are static and shared, built once from the same physique. PlaysMarbles uses
 * the base layer alone, while WalksPoles runs the walk on the base layer and the teetering on
 * layer 1 above it, where both answer the same trigger.
 */
using static Lomia.Art.Side;

namespace Lomia.Art.Episode03;

/// <summary>Teaches Didu to shoot marbles and to walk a bamboo pole.</summary>
public static class DiduClips
{
    /// <summary>Where the marble leaves his fingers, in his own space.</summary>
    public static readonly Vector3 Release = new(0.45f, 0.62f, 0.55f);

    /// <summary>
    /// Static fields are initialised from top to bottom, and the stances and clips below build on
    /// this one, so it has to stay above them.
    /// </summary>
    private static readonly Stance Stand = Physique.SmallBoy.Standing;
    private static readonly Stance Squat = Stand.Squatting;
    /// <summary>
    /// The closed right hand waits 0.2 behind Release, at (0.45, 0.62, 0.35). Throw starts from
    /// this same stance, so the change from aiming to throwing shows no jump.
    /// </summary>
    private static readonly Stance Aim = Squat
        .Shift(0.04f, 0.05f, 0.06f)
        .Bend(8f, -16f, -6f)
        .Look(2f, 22f)
        .Reach(Left, new(-0.25f, 0.3f, 0.35f))
        .Reach(Right, Release - Vector3.Forward * 0.2f)
        .Grip(Right);

    private static readonly AnimationClip Juggle = Motion.Loop(
        "Juggle",
        0.9f,
        (0f, Squat.Arm(Right, 0.5f, -0.3f, 0.6f).Hand(Right, palm: Vector3.Up).Look(6f, 20f)),
        (0.3f, Squat.Arm(Right, 0.55f, 0.15f, 0.6f).Hand(Right, palm: Vector3.Up).Look(-8f, 20f))
    );

    private static readonly AnimationClip TakeAim = Motion.Loop(
        "TakeAim",
        1.6f,
        (0f, Aim),
        (0.8f, Aim.Shift(0.02f, 0.02f, 0f).Look(0f, 0f, -7f).Reach(Right, Release + new Vector3(0.05f, 0.06f, -0.24f)))
    );

    /// <summary>
    /// The hand draws back to z = -0.1, then reaches Release and opens at 0.2. A marble launched
    /// from Release should therefore start 0.2 into the clip.
    /// </summary>
    private static readonly AnimationClip Throw = Motion.Once(
        "Throw",
        (0f, Aim),
        (0.1f, Aim.Bend(-8f, 26f).Reach(Right, new(0.5f, 0.5f, -0.1f))),
        (0.2f, Aim.Bend(6f, -8f).Reach(Right, Release).Grip(Right, 0f)),
        (0.5f, Aim.Shift(0f, 0.14f, 0.05f).Arm(Right, 0.3f, 0.6f, 0.75f).Grip(Right, 0f).Face(surprise: 0.6f)),
        (1.3f, Aim.Shift(0f, 0.1f, 0.05f).Arm(Right, 0.5f, 0f, 0.6f))
    );

    private static readonly AnimationClip Cheer = Motion.Once(
        "Cheer",
        [
            (0f, Squat),
            .. Gestures.Beats(
                0.3f,
                0.22f,
                5,
                // He bounces on his knees with his fists up and keeps his feet down: in a leap he would seem
                // to hang in the air, with the low sun's shadow far from him.
                Stand.Shift(0f, 0.02f, 0f).Look(-10f).Arms(0.6f, 0.8f, 0.1f).Grips().Face(joy: 1f),
                Stand.Shift(0f, -0.16f, 0f).Arms(0.7f, 0.2f, 0.2f).Grips().Face(joy: 1f)
            ),
            (1.55f, Stand),
        ]
    );

    private static readonly AnimationClip Tightrope = new Gait(Physique.SmallBoy, 1f).Clip(stride =>
        ArmsOut(stride).Look(8f)
    );

    /// <summary>
    /// The second key is mirrored and sits at half the period, so left and right splash in turn;
    /// the differing lifts make him bob by 0.15.
    /// </summary>
    private static readonly AnimationClip Flounder = Motion.Loop(
        "Flounder",
        0.7f,
        (0f, Splashing(0.55f)),
        (0.35f, Splashing(0.4f).Mirrored)
    );

    /// <summary>
    /// The two clips lean opposite ways, so a balance of 0, halfway between the thresholds, mixes
    /// them evenly and he stays about upright.
    /// </summary>
    private static readonly (float, AnimationClip)[] Teeters = [(-0.3f, Teeter(Left)), (0.3f, Teeter(Right))];

    extension(Person didu)
    {
        /// <summary>Triggers "MarbleIdle", "MarblePose", "MarbleThrow" and "MarbleStand".</summary>
        public Person PlaysMarbles()
        {
            var moves = didu.Animator.Base;
            moves.Hold("MarbleIdle", Juggle);
            moves.Hold("MarblePose", TakeAim, fade: 0.4f);
            // The fade of 0.05 is shorter than the 0.1 of the draw back, which a longer one would
            // blur. Afterwards he goes back to juggling without a new trigger.
            moves.Once("MarbleThrow", Throw, then: "MarbleIdle", fade: 0.05f);
            moves.Once("MarbleStand", Cheer);
            return didu;
        }

        /// <summary>Trigger "OnShako"; layer 1 then teeters by the float "ShakoBalance", and "FallDown" ends in the water.</summary>
        public Person WalksPoles()
        {
            const string OnShako = "OnShako";
            var (moves, lean) = (didu.Animator.Base, didu.Animator.Layer(1));
            moves.Hold(OnShako, Tightrope);
            // Moving has to be true while he is on the pole, or this link takes him home at once.
            moves.Link(OnShako, moves.Home).When(PersonStates.Moving, false);
            moves.Link(OnShako, moves.State(Flounder.Name, Flounder).Name).On("FallDown");
            lean.Blend(OnShako, "ShakoBalance", Teeters);
            lean.FromAny(OnShako).On(OnShako);
            // Layer 1 has to be released by both ways off the pole, as on the base layer, or he
            // would go on teetering while he stands or flounders.
            lean.Link(OnShako, AnimatorLayer.Rest).When(PersonStates.Moving, false);
            lean.Link(OnShako, AnimatorLayer.Rest).On("FallDown");
            return didu;
        }
    }

    private static Stance ArmsOut(Stance stance) =>
        stance.Arms(0.98f, 0.02f, 0.05f).Grips(0f).Both((s, side) => s.Hand(side, palm: Vector3.Down));

    private static Stance Splashing(float lift) =>
        Stand
            .Shift(0f, lift, 0f)
            .Bend(-6f, 0f, 8f)
            .Look(-18f, 25f)
            .Arm(Left, 0.6f, 0.8f, 0.1f)
            .Arm(Right, 0.9f, 0.15f, 0.3f)
            .Grips(0f)
            .Face(surprise: 1f);

    /// <summary>Tips far over with whirling arms; the legs are left to the walk.</summary>
    private static AnimationClip Teeter(Side side)
    {
        var over = (float)side;
        return Motion
            .Cycle(
                "Teeter",
                0.55f,
                phase =>
                {
                    // Sine and cosine of one full turn move the hands in a circle. The arm's sign
                    // sets the hands against each other: leaning to the +1 side at phase 0.25, up
                    // is 1, and the heights are 0.1 + 0.35 = 0.45 and 0.1 - 0.35 = -0.25.
                    var (up, ahead) = float.SinCosPi(2f * phase);
                    return ArmsOut(Stand)
                        .Turn(Bones.Root, 0f, 0f, -30f * over)
                        .Bend(0f, 0f, -26f * over)
                        .Look(0f, 30f * over, 16f * over)
                        .Both((s, arm) => s.Arm(arm, 0.9f, 0.1f + 0.35f * up * over * (int)arm, 0.35f * ahead * over))
                        .Face(surprise: 1f);
                }
            )
            .Only([Bones.Root, Bones.Spine, Bones.Chest, Bones.Head, Bones.Mood, .. Bones.Sides.SelectMany(Bones.Arm)]);
    }
}
