namespace Lomia.Engine;

/// <summary>The world's time, advanced once a frame.</summary>
public sealed class Clock
{
    public const float LongestFrame = 0.1f;

    public float TimeScale { get; set; } = 1f;

    /// <summary>The most frames a second that the window should draw; 0 for no limit.</summary>
    public int FrameCap { get; set; }

    /// <summary>This frame's length in scaled seconds.</summary>
    public float FrameTime { get; private set; }
    public float RealFrameTime { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        RealFrameTime = Math.Clamp(seconds, 0f, LongestFrame);
        FrameTime = RealFrameTime * TimeScale;
        RealTime += RealFrameTime;
        Time += FrameTime;
        Frame++;
    }
}
