/*
 * Freezes the episode and runs the popup in real time over it. PauseGame must be called first, as
 * it fetches the managers that the other methods use. Play shrinks the buttons, lifts the popup
 * away and resumes the game only at the very end, while replay and menu resume at once and change
 * scene. Pausing touches the clock, the audio and the game manager, and ResumeGame is the one
 * place that undoes all three.
 */
using static Lomia.Game.InterfaceMoves;

namespace Lomia.Game;

/// <summary>Stops the episode and offers to resume it, replay it, leave it or switch its sound.</summary>
public sealed class PauseMenuPopupScript : GatedButtons
{
    public required CanvasRect playBtnBG;
    public required CanvasRect playButton;
    public required CanvasRect menuButton;
    public required CanvasRect reloadButton;
    public required CanvasRect musicButton;
    public required CanvasRect soundButton;

    private GameManager gameManager = null!;
    private GameMenusManager menuManager = null!;

    /// <summary>
    /// With the time scale at 0 the popup would otherwise stand still with the episode.
    /// </summary>
    protected override bool RunsWhilePaused => true;

    public void PauseGame()
    {
        gameManager = World.Find<GameManager>();
        menuManager = World.Find<GameMenusManager>();
        audioManager = World.Find<AudioManager>();
        // From here on, each tween and wait of the popup must be unscaled, or it would not move
        // until the game resumes.
        Clock.TimeScale = 0f;
        audioManager.EnableBGM(false);
        audioManager.EnableSFX(false);
        gameManager.isGamePaused = true;
        // Lets go of the stick, so that a push held at the moment of pausing doesn't carry on
        // afterwards.
        gameManager.joystick.JoystickReleased();

        audioManager.PlayForced(PopupMoves.Sound);
        // Right beneath this popup, the dimming lies over everything else of the episode: its hints and its bar.
        (menuManager.menusBG.Transform.SiblingIndex, Transform.SiblingIndex) = (int.MaxValue, int.MaxValue);
        menuManager.CoverFailure(true);
        menuManager.Dim(PopupMoves.Dimming).Unscaled();
        Object.Rect.WaitAbove(menuManager.canvas);
        Object.Rect.DropIn(unscaled: true);
        playBtnBG.Unfold().Unscaled();
        PopAnimation(menuButton, popIn: true, 0.4f);
        PopAnimation(musicButton, popIn: true, 0.5f);
        PopAnimation(reloadButton, popIn: true, 0.6f);
        // The last button to pop ends the opening. OnButtonSettled runs first and silences the
        // listener, which the popup's forced sounds have woken, and then the gate opens.
        PopAnimation(soundButton, popIn: true, 0.7f, (Action)OnButtonSettled + OpenGate);
    }

    public void PlayButtonAction() =>
        ButtonEffect(
            playButton,
            1.15f,
            () =>
            {
                // Goes in the reverse of the order in which they came; the menu button, at 0.3 s,
                // is the last and so calls Leave.
                PopAnimation(soundButton, popIn: false, 0f);
                PopAnimation(reloadButton, popIn: false, 0.1f);
                PopAnimation(musicButton, popIn: false, 0.2f);
                PopAnimation(menuButton, popIn: false, 0.3f, Leave);
            }
        );

    public void ReloadButtonAction() => ButtonEffect(reloadButton, Pressed, () => LeaveFor(gameManager.episodeNumber));

    public void MenuButtonAction() => ButtonEffect(menuButton, Pressed, () => LeaveFor(SceneLoader.MenuScene));

    public void SoundButtonAction() => Flip(soundButton);

    public void MusicButtonAction() => Flip(musicButton);

    // Every forced sound wakes the listener.
    protected override void OnButtonSettled() => World.Audio.Paused = true;

    /// <summary>
    /// The game stays frozen until the popup is out of sight. Its cover and dimming are taken away
    /// in the same step that resumes time, and the popup destroys itself last.
    /// </summary>
    private void Leave()
    {
        audioManager.PlayForced(PopupMoves.Sound);
        menuManager.Dim(0f).Eased(Ease.InSine).Unscaled();
        playBtnBG.Fold().Unscaled();
        Object
            .Rect.LiftOut(menuManager.canvas)
            .Then(() =>
            {
                menuManager.menusBG.Object.Active = false;
                menuManager.CoverFailure(false);
                ResumeGame();
                Object.Destroy();
            });
    }

    /// <summary>
    /// Resumes first, because the pause lies in the clock, the audio and the manager rather than in
    /// this popup, and nothing here would lift it after the change of scene.
    /// </summary>
    private void LeaveFor(int levelIndex)
    {
        ResumeGame();
        StartLevel(levelIndex);
    }

    private void ResumeGame()
    {
        Clock.TimeScale = 1f;
        World.Audio.Paused = false;
        // Brings back the music and effects that PauseGame turned off, by way of the settings, so
        // that a switch flipped in this popup counts.
        audioManager.RefreshSettings();
        gameManager.isGamePaused = false;
    }

    /// <summary>
    /// Popping out is the same move with a final scale of 0. The sound waits out the same delay in
    /// a routine of its own.
    /// </summary>
    private void PopAnimation(CanvasRect popRect, bool popIn, float delay, Action? completeCall = null)
    {
        popRect.Pop(1.25f, popIn ? 1f : 0f, delay, then: completeCall, unscaled: true);
        StartRoutine(PopAnimSound(delay));
    }

    private IEnumerator<Wait> PopAnimSound(float delay)
    {
        yield return Wait.RealSeconds(delay);
        audioManager.PlayForced("PopAppear");
    }
}
