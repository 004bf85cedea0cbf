using static Lomia.Art.Palette;
using static Lomia.Art.Side;

namespace Lomia.Art.Episode09;

/// <summary>The long rope that two children turn and a third jumps, and the ways of turning and jumping it.</summary>
public static class Skipping
{
    /// <summary>How long one turn of the rope lasts.</summary>
    public const float TurnSeconds = 1.15f;

    /// <summary>When in a turn the rope is at its lowest, under the skipper's feet.</summary>
    public const float Underfoot = 1f;

    /// <summary>How far from the middle the turners' hands hold the rope's ends.</summary>
    public const float HalfSpan = 2.1f;

    /// <summary>The height of the turners' hands, about which the rope turns.</summary>
    public const float AxleHeight = 0.95f;

    /// <summary>How far the rope's middle swings from the line between the hands: it brushes the ground below.</summary>
    public const float Swing = 0.92f;

    /// <summary>Where each turner stands from the rope's middle, facing it.</summary>
    public const float TurnerApart = 2.55f;

    private const float HopHeight = 0.42f;

    /// <summary>The still rope's angle about its axle, toward her front.</summary>
    private const float RestingAngle = 22f;

    /// <summary>How much the rope slows as it comes down at the skipper's feet, and when in a turn it is slowest.</summary>
    private const float Slowing = 0.75f;
    private const float Slowest = 0.85f;

    /// <summary>
    /// The rope's angle about its axle at a time in a turn: 0 is straight down, and it comes over her head from behind
    /// (from +z, where she faces -z). It whips over the top and slows as it sweeps down in front of her, so that halfway
    /// through the turn it is already low, plainly coming at her feet.
    /// </summary>
    public static float AngleAt(float seconds) => Unwound(Underfoot) - Unwound(seconds);

    private static float Unwound(float seconds)
    {
        var even = 1f - Slowing / 2f;
        var wave = Slowing / 2f * TurnSeconds / MathF.Tau * MathF.Sin(MathF.Tau * (seconds - Slowest) / TurnSeconds);
        return 360f * (even * seconds - wave) / (even * TurnSeconds);
    }

    /// <summary>It hangs down from the line between the hands, which runs along x through the root.</summary>
    public static Mesh Rope =>
        field ??= MeshBuilder.Make(mesh =>
        {
            const int steps = 16;
            var path = new Vector3[steps + 1];
            for (var i = 0; i <= steps; i++)
            {
                var t = (float)i / steps;
                path[i] = new(float.Lerp(-HalfSpan, HalfSpan, t), -Swing * MathF.Sin(MathF.PI * t), 0f);
            }
            mesh.Tube(path, 0.03f, Red, 5, 2);
            foreach (var end in new[] { -HalfSpan, HalfSpan })
                mesh.Rod(new(end - 0.08f, 0f, 0f), new(end + 0.08f, 0f, 0f), 0.045f, Bamboo, 6);
        });

    /// <summary>
    /// A rope on the root, at the height of the axle: "SkippingRope" turns it once, "Fall" drops it to the ground, and
    /// otherwise it hangs still.
    /// </summary>
    public static Transform TurningRope(SceneObject root)
    {
        var rope = root.Prop("Rope", Rope, Vector3.Up * AxleHeight);
        var moves = root.Add(new Animator(rope.Transform)).Base;
        // At rest it hangs a little toward her front, so that it lies before her toes rather than through her feet.
        var hanging = At(RestingAngle);
        moves.State("Hanging", Clip.Once("Hanging", (0f, hanging), (0.1f, hanging)));
        moves.Home = "Hanging";
        moves.Once(
            "SkippingRope",
            Clip.Once(
                "SkippingRope",
                [
                    .. Enumerable
                        .Range(0, 24)
                        .Select(i => (KeyPose)(i / 23f * TurnSeconds, At(AngleAt(i / 23f * TurnSeconds)))),
                ]
            ),
            fade: 0f
        );
        var lying = hanging.Moving("Rope", 0f, -AxleHeight + Swing * 0.05f, 0f).With(("Rope", 88f, 0f, 0f));
        moves.Hold("Fall", Clip.Once("Fall", (0f, hanging), (0.6f, lying)));
        return root.Transform;

        static Pose At(float angle) => new(("Rope", angle, 0f, 0f));
    }

    /// <summary>
    /// For a turner facing the rope along +z: "SkippingRopeIdle" holds its end out, "SkippingRope" turns it once with the
    /// rope, and "BackToIdle" lets it go.
    /// </summary>
    public static Person TurnsRope(this Person child)
    {
        var stand = child.Standing;
        var moves = child.Animator.Base;
        var reach = TurnerApart - HalfSpan;
        Stance Holding(float angle)
        {
            // The hand goes round with the rope's end, a little circle about the axle.
            var rad = angle * MathF.PI / 180f;
            var hand = new Vector3(0.12f + 0.12f * MathF.Sin(rad), AxleHeight - 0.12f * MathF.Cos(rad), reach);
            return stand
                .Bend(4f)
                .Look(4f)
                .Reach(Right, hand)
                .Grip(Right)
                .Arm(Left, 0.25f, -0.85f, 0.1f)
                .Face(joy: 0.8f);
        }
        moves.Hold("SkippingRopeIdle", Motion.Loop("RopeReady", 2f, (0f, Holding(0f)), (1f, Holding(0f).Look(2f, 6f))));
        moves.Once(
            "SkippingRope",
            Motion.Once(
                "TurnRope",
                [
                    .. Enumerable
                        .Range(0, 17)
                        .Select(i => (KeyStance)(i / 16f * TurnSeconds, Holding(AngleAt(i / 16f * TurnSeconds)))),
                ]
            ),
            then: "SkippingRopeIdle",
            fade: 0f
        );
        moves.Once(
            "BackToIdle",
            Motion.Once("LetRopeGo", (0f, Holding(0f)), (0.5f, stand.Face(joy: 1f))),
            then: PersonStates.Idle
        );
        return child;
    }

    /// <summary>"SkippingRope" hops her up on the spot: off the ground from 0.15 s to 0.6 s, at the top at 0.375 s.</summary>
    public static Person SkipsRope(this Person girl)
    {
        var stand = girl.Standing;
        var body = girl.Body;
        Vector3 Foot(float up) => new(0.11f * body.Girth, body.AnkleHeight + up, 0.02f);
        var crouch = stand.Shift(0f, -0.07f, 0f).Bend(8f).Arms(0.35f, -0.7f, 0.15f).Feet(Foot(0f), 0f);
        Stance Up(float height) =>
            stand
                .Shift(0f, height, 0f)
                .Arms(0.55f, -0.35f, 0.2f)
                .Feet(Foot(height * 0.9f), 25f)
                .Face(jaw: 0.4f, joy: 0.8f);
        girl.Animator.Base.Once(
            "SkippingRope",
            Motion.Once(
                "SkippingRope",
                (0f, stand),
                (0.1f, crouch),
                (0.15f, Up(0.04f)),
                (0.375f, Up(HopHeight)),
                (0.6f, Up(0.03f)),
                (0.68f, crouch),
                (0.85f, stand)
            ),
            then: PersonStates.Idle,
            fade: 0.05f
        );
        return girl;
    }
}
