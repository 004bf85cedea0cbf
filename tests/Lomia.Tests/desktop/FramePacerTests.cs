using System.Diagnostics;
using Lomia.Desktop;

namespace Lomia.Tests;

public sealed class FramePacerTests
{
    /// <summary>A busy machine may oversleep a frame now and then, so the shortest of twenty is judged.</summary>
    [Theory]
    [InlineData(true, 10.0, 60, 1.0 / 30)]
    [InlineData(true, 0.0, 60, 1.0 / 60)]
    [InlineData(false, 10.0, 60, 1.0 / 60)]
    public void ASoftwareRendererShowsACappedScreenThatNobodyTouchesAtHalfItsCap(
        bool isSoftware,
        double secondsUntouched,
        int frameCap,
        double shortestFrame
    )
    {
        var pacer = new FramePacer(isSoftware);
        var touched = Stopwatch.GetTimestamp() - (long)(secondsUntouched * Stopwatch.Frequency);
        pacer.WaitForNext(frameCap, touched);
        var seconds = Enumerable.Range(0, 20).Select(_ => pacer.WaitForNext(frameCap, touched)).Min();
        // Below twice the frame, so that a halved cap would show.
        Assert.InRange(seconds, 0.97 * shortestFrame, 1.8 * shortestFrame);
    }
}
