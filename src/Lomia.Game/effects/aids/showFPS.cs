namespace Lomia.Game;

/// <summary>Writes a smoothed frame rate on a label.</summary>
public sealed class showFPS : Behaviour
{
    private const float Smoothing = 2f;

    public required Label fpsText;

    private float fpsCount;

    protected override void OnFrame()
    {
        // One paused frame's endless rate would spoil the average for good.
        if (Clock.FrameTime == 0f)
            return;
        fpsCount = Maths.Lerp(fpsCount, 1f / Clock.FrameTime, Smoothing * Clock.FrameTime);
        fpsText.Text = $"{MathF.Ceiling(fpsCount)}";
    }
}
