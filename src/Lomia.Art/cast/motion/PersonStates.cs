/*
 * Wires a person's animator with states, links and triggers. Wire sets up the base layer, calls
 * WireGestures for the idle and gesture clips, and adds the leans on a layer of their own;
 * WireSprint links a given layer that shows sprinting only while the person moves on the ground.
 * Several names, such as Walking and isMoving, serve both as a state and as the condition that
 * leads to it.
 */
namespace Lomia.Art;

/// <summary>The state machine that every person starts with; episodes add to it.</summary>
public static class PersonStates
{
    public const string Idle = "Idle";
    public const string Moving = "isMoving";
    public const string Walking = "Walking";
    public const string Sprinting = "Sprint";
    public const string Jumping = "Jump";

    private const string Landing = "Land";
    private const string Grounded = "isGrounded";
    private const string GoIdle = "GoIdle";
    private const string Refusing = "Say_No";
    private const float Quick = 0.08f;
    private const float StrollSpeed = 2f;

    /// <summary>
    /// Paired by position with the clips in WireGestures. Zip stops at the shorter list, so a name
    /// added without a clip would get links but no state there.
    /// </summary>
    private static readonly string[] Gesturing = ["Wave", "SayHi", "ClapE", "ScaredE", "SayYes", "Talking"];

    internal static void Wire(Animator animator, PersonClips clips)
    {
        var layer = animator.Base;
        animator.DeclareBool(Grounded, true);
        WireGestures(layer, clips.Gestures);
        layer.State(Jumping, clips.Jump);
        layer.State(Landing, clips.Land);
        layer.State(Walking, Gait.At(clips.Body, StrollSpeed));
        foreach (var gesture in Gesturing)
            layer.FromAny(gesture).On(gesture);
        // Refusing stays out of Gesturing because its trigger has another name than its state.
        layer.FromAny(Refusing).On("SayNo");
        foreach (var state in (string[])[.. Gesturing, Refusing, Landing])
            layer.Link(state, Idle).AtEnd();
        // Idle joins the sources here but not above, where it would have linked to itself.
        foreach (var state in (string[])[.. Gesturing, Refusing, Landing, Idle])
        {
            layer.Link(state, Walking).When(Walking);
            layer.Link(state, Moving).When(Moving);
        }
        layer.Link(Moving, Idle).When(Moving, false);
        layer.Link(Walking, Idle).When(Walking, false);
        // Jumping is no source here; it goes on to Landing when Grounded turns true.
        foreach (var state in (string[])[.. Gesturing, Refusing, Landing, Idle, Moving, Walking])
            layer.Link(state, Jumping).When(Grounded, false).Fade(Quick);
        layer.Link(Jumping, Landing).When(Grounded).Fade(Quick);

        layer.Once("StopRun", clips.Stumble, fade: Quick);
        layer.Hold("FallBack", clips.FallBack, Quick);
        layer.Hold("FallDown", clips.FallBack, Quick);
        layer.Hold("FallForward", clips.FallForward, Quick);
        layer.Hold("SittingIdle", clips.Sit);
        layer.Hold("LyingBed", clips.Lie);

        animator.Layer(1).Weight = 0f;
        animator.Layer(2).Once("GoLeft", PersonClips.LeanLeft, fade: Quick);
        animator.Layer(2).Once("GoRight", PersonClips.LeanRight, fade: Quick);
        // One GoIdle sends each layer to its own home, so a lean ends along with a held pose.
        foreach (var each in animator.Layers)
            each.FromAny(each.Home).On(GoIdle);
    }

    internal static void WireGestures(AnimatorLayer layer, Gestures does)
    {
        layer.State(Idle, does.Idle);
        layer.State(Refusing, does.No);
        foreach (
            var (state, clip) in Gesturing.Zip([does.Wave, does.Wave, does.Clap, does.Scared, does.Yes, does.Talk])
        )
            layer.State(state, clip);
    }

    /// <summary>The layer steps aside for a jump, which the base layer shows.</summary>
    internal static void WireSprint(AnimatorLayer layer)
    {
        // Going in needs both conditions, so they share a link; either one failing is enough to
        // leave, hence two links back.
        layer.Link(AnimatorLayer.Rest, Sprinting).When(Moving).When(Grounded).Fade(Quick);
        layer.Link(Sprinting, AnimatorLayer.Rest).When(Moving, false);
        layer.Link(Sprinting, AnimatorLayer.Rest).When(Grounded, false).Fade(Quick);
    }
}
