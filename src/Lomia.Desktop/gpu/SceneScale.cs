namespace Lomia.Desktop;

/// <summary>
/// How much of the window's size the scene is drawn at. On a software renderer that falls behind, every pixel is dear:
/// the scene is then drawn smaller and stretched smoothly to the window, while the canvases stay sharp. It grows back
/// once frames have time to spare.
/// </summary>
internal sealed class SceneScale(bool isSoftware)
{
    /// <summary>Shares of the window's width and height, from the sharpest down.</summary>
    private static readonly float[] Steps = [1f, 0.875f, 0.75f, 0.625f, 0.5f];

    /// <summary>A frame's budget, the canvases and the copy to the window included.</summary>
    private const double SlowMs = 12;

    /// <summary>Growing costs about as many more pixels as it adds: it waits until that much would leave room.</summary>
    private const double Room = 0.85;
    private const int FramesJudged = 20;

    private double sumMs;
    private int frames;
    private int step;

    public float Share => Steps[step];

    /// <summary>Takes what a frame cost, and says whether the share changed, which it does at most once in a run of frames.</summary>
    public bool Note(double frameMs)
    {
        if (!isSoftware)
            return false;
        sumMs += frameMs;
        if (++frames < FramesJudged)
            return false;
        var meanMs = sumMs / frames;
        (sumMs, frames) = (0, 0);
        var was = step;
        if (meanMs > SlowMs && step < Steps.Length - 1)
            step++;
        else if (step > 0 && meanMs * float.Pow(Steps[step - 1] / Steps[step], 2f) < SlowMs * Room)
            step--;
        return step != was;
    }
}
