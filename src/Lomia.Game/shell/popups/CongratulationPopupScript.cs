/*
 * Plays the end of an episode as a chain: the popup drops, the star rises, the star fills, and
 * then OpenGate lets the buttons work. The objective rows run beside it on delays of their own,
 * starting about when the popup has landed. OnStart fetches the managers that everything else
 * uses. The buttons leave through StartLevel, except for sharing, which runs as a routine and
 * opens the gate again when done.
 */
using static Lomia.Game.InterfaceMoves;

namespace Lomia.Game;

/// <summary>Shows how the episode went, and offers the next one, a replay, the menu or a screenshot to share.</summary>
public sealed class CongratulationPopupScript : GatedButtons
{
    private const float Dimming = 0.6f;
    private const float StarHeight = 408f;
    private const float EmptyBar = 20f;

    public required Image shineBottom;
    public required Image shineUp;
    public required Image starEffect;
    public required CanvasRect starBase;
    public required CanvasRect objectivePanel;
    public required Template popupObjectiveTemplate;
    public required CanvasRect nextBtnBG;
    public required CanvasRect nextButton;
    public required CanvasRect menuButton;
    public required CanvasRect reloadButton;
    public required CanvasRect shareButton;

    private GameManager gameManager = null!;
    private GameMenusManager menuManager = null!;

    public void NextButtonAction()
    {
        var next = gameManager.episodeNumber + 1;
        // After the last available episode there is no next one, so the button leads to the menu
        // instead.
        ButtonEffect(
            nextButton,
            1.15f,
            () => StartLevel(next <= World.Settings.AvailableEpisodes ? next : SceneLoader.MenuScene)
        );
    }

    public void ReloadButtonAction() =>
        ButtonEffect(reloadButton, Pressed, () => StartLevel(gameManager.episodeNumber));

    public void MenuButtonAction() => ButtonEffect(menuButton, Pressed, () => StartLevel(SceneLoader.MenuScene));

    public void ShareButtonAction() => ButtonEffect(shareButton, Pressed, () => StartRoutine(ShareScreenShot()));

    protected override void OnStart()
    {
        gameManager = World.Find<GameManager>();
        menuManager = World.Find<GameMenusManager>();
        audioManager = World.Find<AudioManager>();
        // Music and effects are turned off for the popup, which is why its own sounds go through
        // PlayForced.
        audioManager.EnableBGM(false);
        audioManager.EnableSFX(false);
        menuManager.Dim(Dimming);
        menuManager.HUD.MoveAnchoredTo(Axis.Y, menuManager.HUD.Size.Y, Slide).Eased(Ease.InBack);
        audioManager.PlayForced("PopUp_Success");
        Object.Rect.WaitAbove(menuManager.canvas);
        Object.Rect.DropIn().Then(RaiseStar);
        nextBtnBG.Unfold();
        // Rows are made while the popup is still above the screen, so they come down with it.
        for (var i = 0; i < gameManager.totalGamePlay; i++)
            AddRow(i);
    }

    private static void PopAnimation(Transform popRect, float delay) => popRect.Pop(1.3f, delay: delay);

    private void AddRow(int objective)
    {
        var row = Scene.Spawn(popupObjectiveTemplate, objectivePanel).Rect;
        // Centres the rows about the panel's anchor, the first on top: three rows 80 high stand at
        // 80, 0 and -80.
        row.AnchoredPosition = new(0f, ((gameManager.totalGamePlay - 1) / 2f - objective) * row.Size.Y);
        // Relies on the template's order of children: the bar's holder with the fill inside it,
        // then the frame with its picture, then the label.
        var (fill, frame, label) = (row.Children[0].Children[0].Object.Rect, row.Children[1], row.Children[2]);
        // A share, not a percentage: 0.5 reads as 50% and takes the bar halfway.
        var earned = gameManager.gamePlayCurrentScores[objective] / gameManager.gamePlayScores[objective];
        var delay = 1f + 0.1f * objective;
        frame.Children[0].Object.Get<Image>().Sprite = menuManager.objectiveSprites[objective];
        label.Object.Get<Label>().Text = $"{(int)MathF.Round(earned * 100f)}%";
        // A score of nothing still leaves 20 of the bar showing. With a fill 220 wide, 0.5 moves
        // it to 120 and 1 to the full 220.
        fill.MoveAnchoredTo(Axis.X, earned * (fill.Size.X - EmptyBar) + EmptyBar, Slide)
            .After(delay)
            .Eased(Ease.OutSine);
        PopAnimation(frame, delay);
    }

    private void RaiseStar()
    {
        PopAnimation(reloadButton, 0.1f);
        PopAnimation(menuButton, 0.25f);
        PopAnimation(shareButton, 0.4f);
        // Begins the endless shine, which holds nothing up: neither the star nor the gate waits
        // for it.
        ShineAnimation(1f);
        starEffect.FadeTo(1f, 1f);
        starBase.ScaleTo(1f, Slide).Eased(Ease.OutBack);
        starBase.MoveAnchoredTo(Axis.Y, StarHeight, Slide).Eased(Ease.OutBack).Then(FillStar);
    }

    private void FillStar()
    {
        audioManager.PlayForced("StarTing");
        var star = starBase.Children[0].Object.Get<Image>();
        // The total counts out of 100, so 75 fills three quarters. The gate opens here and not
        // when the buttons pop, as this is the last step of the chain.
        star.FillTo(gameManager.totalGamePlayScore / 100f, 0.8f).Eased(Ease.OutSine).Then(OpenGate);
    }

    /// <summary>
    /// Calls itself with the opposite value when the upper shine ends, so the two cross-fade for as
    /// long as the tweens live. The chain hangs on the 2 s fade, by which time the 1.5 s one is
    /// over.
    /// </summary>
    private void ShineAnimation(float fade)
    {
        shineBottom.FadeTo(1f - fade, 1.5f);
        shineUp.FadeTo(fade, 2f).Then(() => ShineAnimation(1f - fade));
    }

    private IEnumerator<Wait> ShareScreenShot()
    {
        // Waits until the frame is drawn, so that the capture is a whole picture. It must stay
        // outside the try, since C# allows no yield inside one that has a catch.
        yield return Wait.FrameEnd;
        try
        {
            var folder = Directory.CreateDirectory(World.Platform.CacheFolder);
            var path = Path.Combine(folder.FullName, ShareSettings.ScreenshotName);
            File.WriteAllBytes(path, World.Platform.CaptureScreen());
            (ShareSheet.Invitation with { File = path }).Share(World);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A picture that can't be kept is not worth troubling a child with.
        }
        finally
        {
            // Reached after a failure too, even one not caught above; without it the buttons would
            // stay shut.
            OpenGate();
        }
    }
}
