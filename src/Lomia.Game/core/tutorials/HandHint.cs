namespace Lomia.Game;

/// <summary>A widget that acts out a gesture with a hand; on a desktop it uses the mouse, or shows the key to press.</summary>
public abstract class HandHint : Behaviour
{
    public SceneObject? textDefault;
    public SceneObject? textPC;

    private Routine? playing;
    private bool isWaiting;

    protected Image hand => field ??= Part("Hand");
    protected bool IsDesktop => !World.IsMobilePlatform();
    protected bool ShowsKey => IsDesktop && inputReplacedForPcWithKey;

    /// <summary>The hint has a key picture to show on a desktop.</summary>
    protected abstract bool inputReplacedForPcWithKey { get; }

    /// <summary>The key picture acts the gesture as well.</summary>
    protected virtual bool ActsWithKey => false;

    /// <summary>Up, and showing that the move works now: not waiting for its moment.</summary>
    public bool IsLit => Object.Active && !isWaiting;

    /// <summary>Switches the hint on and starts it, at its place on the canvas.</summary>
    public void Show()
    {
        var wasLit = IsLit;
        (isWaiting, Object.Active) = (false, true);
        if (!wasLit)
            Light(true);
        StartAnimating();
    }

    /// <summary>Shows the hint before the moment for its move: still, and faint, so that it can be read in time.</summary>
    /// <param name="soon">How near the moment is, from 0 as it comes up to 1 as it lights.</param>
    /// <param name="taken">The move has been asked for already, and will be made at its moment.</param>
    public void ShowWaiting(float soon = 0f, bool taken = false)
    {
        if (!Object.Active || !isWaiting)
        {
            if (playing is { IsRunning: true })
                playing.Stop();
            (isWaiting, Object.Active) = (true, true);
            Light(false);
        }
        Near(Math.Clamp(soon, 0f, 1f), taken);
    }

    /// <summary>Shows the hint over a point of the world, as the camera sees it now.</summary>
    public void ShowAt(Vector3 worldPoint)
    {
        Transform.Position = World.MainCamera.WorldToScreen(worldPoint).WithZ(0f);
        Show();
    }

    public void Hide() => Object.Active = false;

    /// <summary>Keeps the hint up, and moving, while the thing it asks for is wanted, and down once it is not.</summary>
    public void ShowWhile(bool wanted)
    {
        if (!wanted)
            Hide();
        else if (!IsLit)
            Show();
    }

    public void StartAnimating()
    {
        if ((!ShowsKey || ActsWithKey) && playing is not { IsRunning: true })
            playing = StartRoutine(Gesture());
    }

    /// <summary>Stops acting the gesture, and leaves the hint as it is.</summary>
    protected void StopAnimating()
    {
        if (playing is { IsRunning: true })
            playing.Stop();
    }

    /// <summary>The hint has a look for a move already asked for.</summary>
    public virtual bool CanShowTaken => false;

    /// <summary>Changes the look between waiting and lit; a hint that never waits needs nothing here.</summary>
    protected virtual void Light(bool lit) { }

    /// <summary>Shows, while it waits, how near its moment is.</summary>
    protected virtual void Near(float soon, bool taken) { }

    /// <summary>Acts the gesture over and over.</summary>
    protected abstract IEnumerator<Wait> Gesture();

    protected override void OnCreate()
    {
        hand.Object.Active = !ShowsKey;
        if (textDefault is not { Active: true })
            return;
        textDefault.Active = !IsDesktop;
        textPC?.Active = IsDesktop;
    }

    protected Image Part(string path) => Transform.Find(path)!.Object.Get<Image>();
}
