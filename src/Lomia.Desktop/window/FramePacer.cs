using System.Diagnostics;
using static SDL.SDL3;

namespace Lomia.Desktop;

/// <summary>Measures frames, and sleeps away what a frame cap leaves of each.</summary>
/// <param name="isSoftware">Where the processor draws every pixel, a capped screen that nobody touches is shown at half its cap: a menu that only idles needs no more, and the computer keeps cool.</param>
internal sealed class FramePacer(bool isSoftware)
{
    /// <summary>Waking this much early leaves the last word to a display that runs at the cap.</summary>
    private const double Slack = 0.98;
    private const int FastestUseful = 240;

    /// <summary>Long enough for what a touch sets moving, such as a page that scrolls or a camera that turns, to settle.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    private long last = Stopwatch.GetTimestamp();

    /// <summary>The seconds since the last call.</summary>
    /// <param name="touched">When the player last gave any input, as a timestamp.</param>
    public float WaitForNext(int frameCap, long touched)
    {
        if (isSoftware && frameCap > 0 && Stopwatch.GetElapsedTime(touched) > Settling)
            frameCap = (frameCap + 1) / 2;
        var left = Slack / (frameCap > 0 ? frameCap : FastestUseful) - Stopwatch.GetElapsedTime(last).TotalSeconds;
        if (left > 0)
            SDL_DelayNS((ulong)(left * 1e9));
        var before = last;
        last = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(before, last).TotalSeconds;
    }
}
