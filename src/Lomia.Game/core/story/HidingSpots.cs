namespace Lomia.Game;

/// <summary>How someone who pops up from hiding places picks the next one, as in hide-and-seek.</summary>
public static class HidingSpots
{
    /// <summary>A drawn place, or the one after it if it was used just now: so the one after the last is twice as likely.</summary>
    public static int NotTwice(int previous, int count, int drawn)
    {
        var next = drawn == previous ? drawn + 1 : drawn;
        return next >= count ? 0 : next;
    }
}
