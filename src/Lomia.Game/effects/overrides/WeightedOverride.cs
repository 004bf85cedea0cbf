/*
 * Moves currWeight toward weight or zero after each animation pass and has the subclass lay its
 * correction over the pose with it. The public ramp methods go through StartRamp, which wipes the
 * former ramp, so they must set their own direction or reversal after that call. Setting
 * canOverride alone also works: animSpeed is then zero and the weight jumps straight to its
 * target.
 */
namespace Lomia.Game;

/// <summary>A correction laid over the animated pose, by a weight that games ramp in and out.</summary>
public abstract class WeightedOverride : Behaviour
{
    public bool canOverride;
    public float weight = 1f;

    private float animSpeed;
    private bool increasing = true;
    private bool willReverse;
    private bool willClear;

    public float currWeight { get; private set; }

    public void WeightIn(float duration, bool clear) => StartRamp(duration, clear);

    public void WeightOut(float duration, bool clear)
    {
        StartRamp(duration, clear);
        (currWeight, increasing) = (weight, false);
    }

    public void WeightInOut(float duration, bool clear)
    {
        // Each way gets half the time: a duration of 2 at weight 1 gives one second up and one
        // down.
        StartRamp(duration / 2f, clear);
        willReverse = true;
    }

    public void ClearOverride()
    {
        (currWeight, animSpeed, increasing) = (0f, 0f, true);
        canOverride = willReverse = willClear = false;
    }

    protected abstract void Apply();

    protected sealed override void AfterAnimation()
    {
        if (!canOverride)
            return;
        var target = increasing ? weight : 0f;
        currWeight = animSpeed == 0f ? target : Maths.MoveToward(currWeight, target, animSpeed * Clock.FrameTime);
        Apply();
        if (currWeight != target)
            return;
        // Turning round comes before clearing, so a WeightInOut that clears does so only once the
        // weight is back at zero.
        if (willReverse)
            increasing = willReverse = false;
        else if (willClear)
            ClearOverride();
    }

    private void StartRamp(float duration, bool clear)
    {
        ClearOverride();
        // A negative rate would run away from the target for ever.
        animSpeed = duration > 0f ? MathF.Abs(weight) / duration : 0f;
        (canOverride, willClear) = (true, clear);
    }
}
