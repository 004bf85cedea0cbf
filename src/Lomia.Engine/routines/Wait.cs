namespace Lomia.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    internal enum Kinds
    {
        Seconds,
        RealSeconds,
        FrameEnd,
        Condition,
        Tween,
        Routine,
    }

    private Wait(Kinds kind, float length = 0f, object? subject = null) =>
        (Kind, Length, Subject) = (kind, length, subject);

    public static Wait Frame => Seconds(0f);
    public static Wait FrameEnd => new(Kinds.FrameEnd);

    internal Kinds Kind { get; }
    internal float Length { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>Tests once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);

    /// <summary>Runs other steps as a stretch of this routine; they stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kinds.Routine, subject: steps);

    /// <summary>Goes on in the very frame in which the tween completes, so that chained moves have no seam.</summary>
    public static implicit operator Wait(Tween tween) => new(Kinds.Tween, subject: tween);

    /// <summary>Starts something that reports through a callback, and waits for the callback.</summary>
    public static Wait ForCallback(Action<Action> start)
    {
        var called = false;
        start(() => called = true);
        return Until(() => called);
    }
}
