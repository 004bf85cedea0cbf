/*
 * Gathers the conditions of one transition through chained calls, which IsOpen then tests
 * together. Bools and floats are declared on the animator by name and read back from it at each
 * test, while the caller passes the trigger in. Bool and range conditions add up, but a second On
 * or Fade replaces the first.
 */
namespace Lomia.Engine;

/// <summary>A way from one state, or from any, to another; it is taken when all its conditions hold.</summary>
public sealed class AnimatorLink
{
    public const float UsualFade = 0.15f;

    private readonly Animator animator;
    private readonly List<(string Name, bool Value)> bools = [];
    private readonly List<(string Name, float Min, float Max)> ranges = [];
    private bool atEnd;

    internal AnimatorLink(Animator animator, string? from, string to) =>
        (this.animator, From, To) = (animator, from, to);

    internal string? From { get; }
    internal string To { get; }
    internal string? Trigger { get; private set; }
    internal float FadeSeconds { get; private set; } = UsualFade;

    public AnimatorLink On(string trigger)
    {
        animator.DeclareTrigger(Trigger = trigger);
        return this;
    }

    public AnimatorLink When(string name, bool value = true)
    {
        animator.DeclareBool(name);
        bools.Add((name, value));
        return this;
    }

    public AnimatorLink WhenBetween(string name, float min, float max)
    {
        animator.DeclareFloat(name);
        ranges.Add((name, min, max));
        return this;
    }

    /// <summary>Only once the state has played through; the fade ends as its clip does.</summary>
    public AnimatorLink AtEnd()
    {
        atEnd = true;
        return this;
    }

    public AnimatorLink Fade(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    internal bool IsOpen(AnimatorState state, float seconds, string? trigger)
    {
        // Without a trigger, a link from any state stays shut in its own target, which it would
        // otherwise keep re-entering; a matching trigger may restart that state.
        if (Trigger != trigger || (From is null ? trigger is null && To == state.Name : From != state.Name))
            return false;
        foreach (var (name, value) in bools)
            if (animator.GetBool(name) != value)
                return false;
        // Both bounds count as inside.
        foreach (var (name, min, max) in ranges)
            if (animator.GetFloat(name) is var value && (value < min || value > max))
                return false;
        // A 1 s state with a 0.15 s fade opens at 0.85 s; a 0.2 s state opens at 0.1 s, not 0.05
        // s, since half must play first. An empty state, of length 0, opens at once.
        return !atEnd || seconds >= MathF.Max(state.Length - FadeSeconds, state.Length / 2f);
    }
}
