namespace Lomia.Game;

/// <summary>Shows what went wrong while the heroine waits to be put back.</summary>
public sealed class GameOverPopupScript : Behaviour
{
    private const float DropDelay = 0.65f;

    public required Image failedImage;

    private GameMenusManager menuManager = null!;
    private AudioManager audioManager = null!;

    public void RemovePopup()
    {
        var dimming = menuManager.menusBG;
        dimming.KillTweens();
        (dimming.Alpha, dimming.Object.Active) = (0f, false);
        Object.Destroy();
    }

    // Not at the start: the popup may be removed in the very step that made it.
    protected override void OnCreate()
    {
        menuManager = World.Find<GameMenusManager>();
        audioManager = World.Find<AudioManager>();
    }

    protected override void OnStart()
    {
        menuManager.menusBG.Object.Active = true;
        audioManager.Play("GameOver");
        Object.Rect.WaitAbove(menuManager.canvas);
        StartRoutine(PopupAnimation(Object.Rect));
    }

    private IEnumerator<Wait> PopupAnimation(CanvasRect popup)
    {
        yield return Wait.Seconds(DropDelay);
        popup.DropIn();
        menuManager.Dim(PopupMoves.Dimming);
        audioManager.Play(PopupMoves.Sound);
    }
}
