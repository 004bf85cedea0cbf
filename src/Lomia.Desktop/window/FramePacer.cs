using System.Diagnostics;
using static SDL.SDL3;

namespace Lomia.Desktop;

/// <summary>Measures frames, and sleeps away what a frame cap leaves of each.</summary>
internal sealed class FramePacer
{
    /// <summary>Waking this much early leaves the last word to a display that runs at the cap.</summary>
    private const double Slack = 0.98;
    private const int FastestUseful = 240;

    private long last = Stopwatch.GetTimestamp();

    /// <summary>The seconds since the last call.</summary>
    public float WaitForNext(int frameCap)
    {
        var left = Slack / (frameCap > 0 ? frameCap : FastestUseful) - Stopwatch.GetElapsedTime(last).TotalSeconds;
        if (left > 0)
            SDL_DelayNS((ulong)(left * 1e9));
        var before = last;
        last = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(before, last).TotalSeconds;
    }
}
