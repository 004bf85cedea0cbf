namespace Lomia.Engine;

/// <summary>How a tween goes round again.</summary>
public enum LoopStyle
{
    Restart,
    BackAndForth,

    /// <summary>Each round goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>One value on its way to another. A routine can yield it to wait for its completion.</summary>
public sealed class Tween
{
    public const int Endless = -1;

    // Frame times are summed, so a length that is a whole number of frames may fall a hair short.
    private const double Slack = 1e-5;

    private readonly Func<Action<float>> begin;
    private readonly float duration;
    private Action<float>? write;
    private Action? completion;
    private Ease ease = Ease.OutQuad;
    private LoopStyle loopStyle;
    private int loops = 1;
    private float delay;
    private double elapsed;
    private bool unscaled;

    internal Tween(object target, SceneObject owner, float duration, Func<Action<float>> begin) =>
        (Target, Owner, this.duration, this.begin) = (target, owner, MathF.Max(0f, duration), begin);

    public bool IsComplete { get; private set; }
    public bool IsAlive
    {
        get => field && !Owner.IsDestroyed;
        private set;
    } = true;

    internal object Target { get; }
    internal SceneObject Owner { get; }

    public Tween Eased(Ease curve) => Set(ref ease, curve);

    public Tween Linear() => Eased(Ease.Linear);

    public Tween After(float seconds) => Set(ref delay, MathF.Max(0f, seconds));

    public Tween Unscaled() => Set(ref unscaled, true);

    public Tween Looped(int count, LoopStyle style = LoopStyle.Restart) =>
        Set(ref loops, count).Set(ref loopStyle, style);

    public Tween Then(Action? call) => Set(ref completion, completion + call);

    /// <summary>Stops where it is, with no completion.</summary>
    public void Kill() => IsAlive = false;

    /// <summary>Jumps to the end and runs the completion; an endless tween has neither.</summary>
    public void Complete()
    {
        if (!IsAlive || loops == Endless)
            return;
        (IsAlive, IsComplete) = (false, true);
        Write(loops - 1, 1f);
        completion?.Invoke();
    }

    internal void Advance(Clock clock)
    {
        elapsed += unscaled ? clock.RealFrameTime : clock.FrameTime;
        var played = elapsed - delay;
        if (loops != Endless && played + Slack >= duration * loops)
            Complete();
        else if (played >= 0 && duration > 0f)
            Write((int)(played / duration), (float)(played / duration % 1));
    }

    private void Write(int round, float share)
    {
        var backward = loopStyle == LoopStyle.BackAndForth && round % 2 == 1;
        write ??= begin();
        write(ease.At(backward ? 1f - share : share) + (loopStyle == LoopStyle.Incremental ? round : 0));
    }

    private Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
