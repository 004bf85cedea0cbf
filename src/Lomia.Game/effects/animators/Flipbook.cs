namespace Lomia.Game;

/// <summary>Shows pictures one after another; its kinds differ in where they show them and for how long.</summary>
public abstract class Flipbook : Behaviour
{
    /// <summary>How long a frame lasts at speed 1.</summary>
    public const float FilmFrame = 0.042f;

    public bool loop;
    public bool destroyOnFinish;

    private int frameCount;

    protected abstract Picture[] Frames { get; }
    protected abstract float FrameSeconds { get; }

    protected abstract void Show(Picture frame);

    protected override void OnStart()
    {
        Show(Frames[0]);
        StartRoutine(ChangeFrames());
    }

    protected IEnumerator<Wait> ChangeFrames()
    {
        while (true)
        {
            yield return Wait.Seconds(FrameSeconds);
            if (frameCount + 1 == Frames.Length && !loop)
                break;
            frameCount = (frameCount + 1) % Frames.Length;
            Show(Frames[frameCount]);
        }
        if (destroyOnFinish)
            Object.Destroy();
    }
}
