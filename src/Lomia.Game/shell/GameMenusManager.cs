/*
 * Runs an episode's bar during play: reward icons fly into its slots, its stars fill from the
 * total score, and popups are spawned from templates under this object. OnStart has to come first,
 * since it finds the managers and lays the slots that ObjectiveComplete looks up by index. The
 * pause button, Escape on a phone and the app's own pause all end in PauseGame, which CanPause
 * guards. The popups share one background, faded through Dim.
 */
namespace Lomia.Game;

/// <summary>An episode's objective bar with its stars and pause button, and the opener of its popups.</summary>
public sealed class GameMenusManager : Behaviour
{
    private const float FlightSeconds = 0.6f;
    private const int TrailStars = 5;
    private const float TrailStagger = 0.07f;
    private const float SecondsPerStar = 0.8f;
    private const float FillDelay = 0.8f;

    public required CanvasRect canvas;
    public required Picture trailStarSprite;
    public required Picture defaultGameOverSprite;
    public required Picture objectiveBaseSprite;
    public required List<Picture> objectiveSprites;
    public required Image menusBG;
    public required CanvasRect HUD;
    public required CanvasRect objectivePanel;
    public required CanvasRect pauseButton;
    public required List<Image> stars;
    public required Template pauseMenuPopupTemplate;
    public required Template gameOverPopupTemplate;
    public required Template congratulationPopupTemplate;

    private GameManager gameManager = null!;
    private AudioManager audioManager = null!;
    private GameOverPopupScript? gameOverPopup;
    /// <summary>
    /// The star being filled, at which new trails aim. It moves on only when a fill reaches 1, and
    /// stops at the last star.
    /// </summary>
    private int starFillIndex;

    public override int Order => StartOrder.Core;

    private bool CanPause =>
        !gameManager.isGamePaused
        && !gameManager.isGamePlayEnd
        && !World.FindAll<SceneLoader>().Any(loader => loader.IsChanging);

    /// <summary>Flies the objective's icon and a trail of stars into the bar. Add its score to the total first.</summary>
    public void ObjectiveComplete(int objectiveIndex, Vector3 worldPosition)
    {
        var start = new Vector3(World.MainCamera.WorldToScreen(worldPosition).XY, 0f);
        var slot = objectivePanel.Children[objectiveIndex];
        var icon = Reward(objectiveSprites[objectiveIndex], start);
        icon.MoveTo(slot.Position, FlightSeconds)
            .Eased(Ease.InOutSine)
            .Then(() =>
            {
                // Attached only on landing: until then the icon flies as a child of this object,
                // and from here it belongs to its slot.
                icon.AttachTo(slot);
                slot.Pop(1.3f, beat: 0.2f);
            });
        for (var i = 0; i < TrailStars; i++)
        {
            var star = Reward(trailStarSprite, start);
            star.LocalScale = new(0.2f);
            star.ScaleTo(0.8f, FlightSeconds).After(i * TrailStagger).Eased(Ease.InOutSine);
            // The fifth star leaves after 4 × 0.07 = 0.28 s and lands at 0.88 s, so the fill,
            // delayed by 0.8 s, begins as the trail is still arriving.
            star.MoveTo(stars[starFillIndex].Transform.Position, FlightSeconds)
                .After(i * TrailStagger)
                .Eased(Ease.InOutSine)
                .Then(star.Object.Destroy);
        }
        StarFillAnim(FillDelay);
        audioManager.Play("StarTrail");
    }

    public void ShowGameOverPopup(Picture? gameOverImage = null)
    {
        // Removes an earlier failure's popup first, as the field can hold only one and the old one
        // would be left with nothing to close it.
        HideGameOverPopup();
        gameOverPopup = Scene.Spawn(gameOverPopupTemplate, Transform).Get<GameOverPopupScript>();
        gameOverPopup.failedImage.Sprite = gameOverImage ?? defaultGameOverSprite;
    }

    public void HideGameOverPopup()
    {
        if (gameOverPopup.Exists())
            gameOverPopup.RemovePopup();
        gameOverPopup = null;
    }

    /// <summary>A pause hides a failure's popup, so that only one of them speaks; as the pause ends, the popup comes back over its dimming.</summary>
    public void CoverFailure(bool covered)
    {
        if (!gameOverPopup.Exists())
            return;
        // The popup is hidden by its alpha and not removed, so its picture and state are still
        // there when the pause ends.
        var group = gameOverPopup.Object.TryGet<CanvasGroup>() ?? gameOverPopup.Object.Add(new CanvasGroup());
        group.Alpha = covered ? 0f : 1f;
        if (covered)
            return;
        // The pause took the dimming up to lie beneath its own popup.
        menusBG.Transform.SiblingIndex = gameOverPopup.Transform.SiblingIndex;
        Dim(PopupMoves.Dimming);
    }

    public void ShowCongratulationsPopup() => Scene.Spawn(congratulationPopupTemplate, Transform);

    public void PauseButtonAction()
    {
        // Asked here as well as in PauseGame, so that a refused press makes no click and no
        // movement.
        if (!CanPause)
            return;
        PauseGame();
        audioManager.PlayForced(GatedButtons.ClickSound);
        // The press runs unscaled because the pause has already been asked for, and a scaled tween
        // would stand still in stopped time.
        pauseButton.Press(InterfaceMoves.Pressed, unscaled: true);
    }

    /// <summary>Fades the popups' shared background, taking over from any fade that another popup began.</summary>
    public Tween Dim(float alpha)
    {
        menusBG.KillTweens();
        menusBG.Object.Active = true;
        return menusBG.FadeTo(alpha, InterfaceMoves.Slide);
    }

    protected override void OnStart()
    {
        gameManager = World.Find<GameManager>();
        audioManager = World.Find<AudioManager>();
        // One slot for each sprite, in the same order, so that an objective's index finds both its
        // picture and its slot.
        foreach (var _ in objectiveSprites)
            objectivePanel.Image("Slot", objectiveBaseSprite);
    }

    protected override void OnFrame()
    {
        if (World.Platform.IsPhone && World.Input.WasPressed(Key.Escape))
            PauseGame();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Only the going away is acted on: coming back leaves the pause popup up for the player to
        // close.
        if (paused)
            PauseGame();
    }

    private void PauseGame()
    {
        if (CanPause)
            Scene.Spawn(pauseMenuPopupTemplate, Transform).Get<PauseMenuPopupScript>().PauseGame();
    }

    private CanvasRect Reward(Picture picture, Vector3 screenPoint)
    {
        var reward = Transform.Image(picture.Name, picture).Rect;
        reward.Position = screenPoint;
        return reward;
    }

    private void StarFillAnim(float delay)
    {
        var index = starFillIndex;
        var star = stars[index];
        // The score out of 100 is spread over the stars, less those already full. With three stars
        // and a score of 50 that is 1.5: star 0 gets min(1, 1.5) = 1, then star 1 gets 0.5 and
        // takes 0.4 s to fill.
        var target = MathF.Min(1f, gameManager.totalGamePlayScore / 100f * stars.Count - index);
        // Nothing to add, or the score falls short of this star; going on would give the tween a
        // zero or negative length.
        if (target <= star.FillAmount)
            return;
        star.FillTo(target, (target - star.FillAmount) * SecondsPerStar)
            .After(delay)
            .Linear()
            .Then(() =>
            {
                // A part-filled star waits for the next reward, and the last star has none after
                // it to index.
                if (target < 1f || index == stars.Count - 1)
                    return;
                // Two rewards close together fill the same star, and the later must not take the index back.
                starFillIndex = Math.Max(starFillIndex, index + 1);
                StarFillAnim(0f);
            });
    }
}
