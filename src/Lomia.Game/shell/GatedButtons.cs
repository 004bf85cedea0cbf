namespace Lomia.Game;

/// <summary>A page of buttons behind an input gate, which a press shuts and only the end of what it started opens.</summary>
public abstract class GatedButtons : Behaviour
{
    public const string ClickSound = "ButtonClick";

    public bool canTap;

    protected AudioManager audioManager = null!;

    protected virtual bool RunsWhilePaused => false;

    protected virtual void PlayClick() => audioManager.PlayForced(ClickSound);

    protected virtual void OnButtonSettled() { }

    protected void ButtonEffect(CanvasRect button, float scale, Action? completeCall)
    {
        if (!canTap)
            return;
        canTap = false;
        PlayClick();
        button.Press(scale, OnButtonSettled + completeCall, RunsWhilePaused);
    }

    /// <summary>Flips the stored setting of a switch, and applies it before the click sounds.</summary>
    protected void Flip(CanvasRect button, Action? apply = null)
    {
        if (!canTap)
            return;
        button.Object.Get<ToggleButtonBehaviour>().ToggleState();
        apply?.Invoke();
        ButtonEffect(button, InterfaceMoves.Pressed, OpenGate);
    }

    protected void OpenGate() => canTap = true;

    protected void StartLevel(int levelIndex) => World.Find<SceneLoader>().StartLevel(levelIndex);
}
