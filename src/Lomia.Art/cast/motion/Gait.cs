/*
 * Derives a walk or run from leg length and speed, and bakes it into a looping clip. The
 * constructor fixes the stride's length, its duration and the share of it spent on the ground.
 * Clip then asks StanceAt for each phase, which poses the trunk and hands the limbs to Swing and
 * Stride. Phase 0 is the landing of the right foot, and the left follows half a cycle later.
 */
using System.Collections.Concurrent;

namespace Lomia.Art;

/// <summary>Walking and running at a speed, with the planted foot keeping pace with the ground.</summary>
public sealed class Gait
{
    private static readonly ConcurrentDictionary<(Physique, float), AnimationClip> Made = [];

    private readonly Physique body;
    private readonly float speed;
    private readonly bool runs;

    /// <summary>How far a foot travels on the ground, and the share of the cycle that this takes.</summary>
    private readonly float contact,
        planted;

    /// <summary>
    /// The speed must be above zero, as it divides. With a leg of 0.81 and speed 2, swing is 0.9,
    /// contact 0.72, Seconds 0.67 and planted 0.54. A walk's planted share is 0.54 at every speed,
    /// so the feet overlap on the ground; at speed 4 the same leg runs with 0.34, leaving moments
    /// with both in the air.
    /// </summary>
    public Gait(Physique body, float speed)
    {
        (this.body, this.speed) = (body, speed);
        var swing = MathF.Sqrt(body.LegLength);
        runs = speed > 3.4f * swing;
        contact = body.LegLength * (runs ? 0.95f : MathF.Min(0.95f, 0.45f + 0.2f * speed / swing));
        Seconds = runs ? 0.9f * swing / MathF.Pow(speed, 0.25f) : contact / (0.54f * speed);
        planted = contact / (speed * Seconds);
    }

    /// <summary>The length of two steps.</summary>
    public float Seconds { get; }

    public static AnimationClip At(Physique body, float speed) =>
        Made.GetOrAdd((body, speed), _ => new Gait(body, speed).Clip(stance => stance));

    /// <summary>The gait with a change to each of its stances, such as an arm that holds a pot.</summary>
    public AnimationClip Clip(Func<Stance, Stance> change) =>
        Motion.Cycle(runs ? "Run" : "Walk", Seconds, phase => change(StanceAt(phase)), speed);

    private Stance StanceAt(float phase)
    {
        var leg = body.LegLength;
        // Peaks in the middle of each foot's contact, twice a cycle. A walk is highest there, at
        // -0.004 legs, and a run lowest, at -0.135.
        var overFoot = float.CosPi(4f * (phase - planted / 2f));
        var (rightLeads, onRight) = (float.CosPi(2f * phase + 0.15f), float.CosPi(2f * phase - planted));
        // Tilt and Bend share the lean 0.6 to 0.4, and Look takes all of it back so that the eyes
        // stay ahead.
        var lean = runs ? 9f + speed : 3f;
        var rise = runs ? -0.06f - 0.075f * overFoot : -0.038f + 0.034f * overFoot;
        return body
            .Standing.Shift(onRight * leg * 0.02f, rise * leg, runs ? 0.02f : 0f)
            .Tilt(lean * 0.6f, -7f * rightLeads, 2f * onRight)
            .Bend(lean * 0.4f, (runs ? 20f : 13f) * rightLeads, -3f * onRight)
            .Look(-lean - 2f + 1.5f * overFoot, (runs ? -10f : -5f) * rightLeads, 2f * onRight)
            .Grips(runs ? 0.9f : 0.3f)
            .Both((s, side) => Swing(s, side, -(int)side * rightLeads))
            .Both((s, side) => Stride(s, side, side == Side.Right ? phase : (phase + 0.5f) % 1f));
    }

    /// <summary>
    /// The squared terms raise the hand at the ends of the swing: in a walk equally front and back,
    /// in a run far more in front.
    /// </summary>
    private Stance Swing(Stance stance, Side side, float ahead) =>
        runs
            ? stance.Arm(
                side,
                0.27f - 0.13f * ahead,
                -0.56f + 0.22f * ahead + 0.2f * ahead * ahead,
                0.17f + 0.38f * ahead
            )
            : stance.Arm(side, 0.26f, -0.92f + 0.08f * ahead * ahead, 0.07f + 0.34f * ahead);

    private Stance Stride(Stance stance, Side side, float phase)
    {
        // Each part gets its own time from 0 to 1: with planted at 0.54, phase 0.27 is halfway
        // through the contact and 0.77 halfway through the air.
        var (along, lift, pitch) =
            phase < planted ? OnGround(phase / planted) : InAir((phase - planted) / (1f - planted));
        // A foot that rolls forward stands on its toes.
        var heel = MathF.Sin(MathF.Max(0f, pitch) * Maths.ToRadians) * 0.16f * body.Girth;
        var point = body.HipJoint(side) with { Y = lift * body.LegLength + heel, Z = (along - 0.08f) * contact };
        return stance.Step(side, point, pitch, toesOut: 3f);
    }

    /// <summary>
    /// Along must fall evenly: one contact length in planted * Seconds is exactly the ground's
    /// speed, and any easing would make the foot slide. The pitch goes from -14 at landing to flat,
    /// then to 32 at push-off.
    /// </summary>
    private static (float Along, float Lift, float Pitch) OnGround(float t) =>
        (0.5f - t, 0f, 32f * Maths.Fraction(0.6f, 1f, t) - 14f * Maths.Fraction(0.2f, 0f, t));

    /// <summary>
    /// Starts and ends with the values OnGround has at its end and start, so the foot doesn't jump.
    /// The overshoot, the lift and the run's extra pitch are all zero at both ends.
    /// </summary>
    private (float Along, float Lift, float Pitch) InAir(float t)
    {
        var (ease, arc) = (Maths.SmoothStep(0f, 1f, t), float.SinPi(t));
        var overshoot = float.SinPi(2f * t) * (runs ? 0.4f : 0.05f);
        var lift = runs ? arc * (0.5f - 0.22f * t) : arc * 0.1f;
        return (ease - 0.5f - overshoot, lift, float.Lerp(32f, -14f, ease) + (runs ? 70f * arc * (1f - t) : 0f));
    }
}
