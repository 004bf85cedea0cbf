namespace Lomia.Game;

/// <summary>A widget that acts out a gesture with a hand; on a desktop it uses the mouse, or shows the key to press.</summary>
public abstract class HandHint : Behaviour
{
    public SceneObject? textDefault;
    public SceneObject? textPC;

    private Routine? playing;

    protected Image hand => field ??= Part("Hand");
    protected bool IsDesktop => !World.IsMobilePlatform();
    protected bool ShowsKey => IsDesktop && inputReplacedForPcWithKey;

    /// <summary>The hint has a key picture to show on a desktop.</summary>
    protected abstract bool inputReplacedForPcWithKey { get; }

    /// <summary>Switches the hint on and starts it, at its place on the canvas.</summary>
    public void Show()
    {
        Object.Active = true;
        StartAnimating();
    }

    /// <summary>Shows the hint over a point of the world, as the camera sees it now.</summary>
    public void ShowAt(Vector3 worldPoint)
    {
        Transform.Position = World.MainCamera.WorldToScreen(worldPoint).WithZ(0f);
        Show();
    }

    public void Hide() => Object.Active = false;

    public void StartAnimating()
    {
        if (!ShowsKey && playing is not { IsRunning: true })
            playing = StartRoutine(Gesture());
    }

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
