/*
 * Settles once, at the start, whether the episode is playable, locked or still to come, and takes
 * both the button's picture and its readiness for taps from that. Taps on the button and on the
 * card end in PlayButtonAction, which hands the episode to the main menu. The title can change
 * later, through RefreshTitle.
 */
namespace Lomia.Game;

/// <summary>An episode's card: whether it can be played, its best score and its title.</summary>
public sealed class LevelCardScript : Behaviour
{
    public const string LanguageSetting = "UILanguage";

    public required int episodeNumber;
    public required Image starFill;
    public required Image titleImage;
    public required Picture titleEng;
    public required Picture titleBan;
    public required Button playButton;
    public required Picture playSprite;
    public required Picture lockedSprite;
    public required Picture comingSoonSprite;

    public void RefreshTitle() =>
        titleImage.Sprite = World.Settings.IsSwitchedOn(LanguageSetting) ? titleEng : titleBan;

    public void PlayButtonAction() => World.Find<MainMenuController>().SelectEpisode(playButton.Rect, episodeNumber);

    /// <summary>A tap on the picture counts as one on the button.</summary>
    public void CardAction()
    {
        if (playButton.Interactable)
            PlayButtonAction();
    }

    protected override void OnStart()
    {
        var settings = World.Settings;
        // Availability is tested first: with 5 episodes available and 5 finished, card 6 is coming
        // soon, not playable.
        var state =
            episodeNumber > settings.AvailableEpisodes ? comingSoonSprite
            : episodeNumber > settings.LastFinishedEpisode + 1 ? lockedSprite
            : playSprite;
        playButton.Object.Get<Image>().Sprite = state;
        playButton.Interactable = state == playSprite;
        starFill.FillAmount = settings.BestScore(episodeNumber) / Progress.TopScore;
        RefreshTitle();
    }
}
