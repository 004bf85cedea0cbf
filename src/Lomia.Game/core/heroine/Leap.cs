namespace Lomia.Game;

/// <summary>
/// The timing of a jump: a steady rise, which holding the swipe lengthens once, and then gravity. It is timed on the
/// clock that moves the jumper, so that rise and height keep step through a hitch.
/// </summary>
internal struct Leap
{
    public const float Gravity = 10f;

    public const float RiseSeconds = 0.45f;
    private const float HeldRiseSeconds = 0.4f;

    private double riseEnds;
    private bool longJumped;

    public static Leap Begin(double now) => new() { riseEnds = now + RiseSeconds };

    public readonly bool IsRising(double now) => now < riseEnds;

    /// <summary>How much of a frame that ended now was still the rise.</summary>
    public readonly float RisingPartOf(double now, float frame) =>
        (float)Math.Clamp(riseEnds - (now - frame), 0, frame);

    /// <summary>False if this jump was lengthened already.</summary>
    public bool Lengthen(double now, float frame)
    {
        if (longJumped)
            return false;
        // On a slow machine the hold and the end of the rise can fall in the same frame.
        if (now - frame < riseEnds)
            riseEnds = now + HeldRiseSeconds;
        return longJumped = true;
    }
}
