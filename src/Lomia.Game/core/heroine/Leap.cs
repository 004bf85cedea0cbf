namespace Lomia.Game;

/// <summary>The timing of a jump: a steady rise, which holding the swipe lengthens once, and then gravity.</summary>
internal struct Leap
{
    public const float Gravity = 10f;

    public const float RiseSeconds = 0.45f;
    private const float HeldRiseSeconds = 0.4f;

    private double riseEnds;
    private bool longJumped;

    public static Leap Begin(Clock clock) => new() { riseEnds = clock.Time + RiseSeconds };

    public readonly bool IsRising(Clock clock) => clock.Time < riseEnds;

    /// <summary>False if this jump was lengthened already.</summary>
    public bool Lengthen(Clock clock)
    {
        if (longJumped)
            return false;
        // On a slow machine the hold and the end of the rise can fall in the same frame.
        if (clock.Time - clock.FrameTime < riseEnds)
            riseEnds = clock.Time + HeldRiseSeconds;
        return longJumped = true;
    }
}
