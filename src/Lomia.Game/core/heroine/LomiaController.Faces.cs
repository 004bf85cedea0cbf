/*
 * SetExpression replaces the whole face at once. AnimationWithExpression puts on a gesture's face,
 * if it has one, fires the animator trigger and leaves a routine to set the next face after a
 * delay.
 */
namespace Lomia.Game;

// Her face is a mix of the head's first five blend shapes.
public sealed partial class LomiaController
{
    public enum LomiaExpression
    {
        Happy,
        Sad,
        Laugh,
        Scared,
        NoExpression,
    }

    private SkinnedRenderer Head => field ??= Transform.FindDeep("head_high")!.Object.Get<SkinnedRenderer>();

    public void SetExpression(LomiaExpression expression)
    {
        // Zeros are written too, because they clear what the last face left: Sad after Laugh takes
        // the first shape from 30 back to 0.
        ReadOnlySpan<float> weights = expression switch
        {
            LomiaExpression.Happy => [0, 75, 0, 0, 0],
            LomiaExpression.Sad => [0, 0, 100, 0, 0],
            LomiaExpression.Laugh => [30, 40, 0, 0, 0],
            LomiaExpression.Scared => [80, 0, 50, 50, 0],
            _ => [0, 0, 0, 0, 0],
        };
        for (var shape = 0; shape < weights.Length; shape++)
            Head.SetBlendShape(shape, weights[shape]);
    }

    /// <summary>Plays a gesture with the face that goes with it, and then puts on another.</summary>
    public void AnimationWithExpression(string trigger, LomiaExpression resetExpression)
    {
        (LomiaExpression? Face, float Seconds) held = trigger switch
        {
            "ClapE" => (LomiaExpression.Laugh, 2f),
            "ScaredE" => (LomiaExpression.Scared, 0.75f),
            _ => (null, 1f),
        };
        // A trigger with no face of its own keeps the present one until the reset, 1 second later.
        if (held.Face is { } face)
            SetExpression(face);
        animator.SetTrigger(trigger);
        // The wait follows the table above, not the animation's real length: ClapE laughs for 2
        // seconds.
        StartRoutine(AnimExpressionReset(held.Seconds, resetExpression));
    }

    private IEnumerator<Wait> AnimExpressionReset(float seconds, LomiaExpression expression)
    {
        yield return Wait.Seconds(seconds);
        SetExpression(expression);
    }
}
