/*
 * Folds the settings buttons out of the settings button and back, and handles what each of them
 * does. SetupSettingsPanel does the folding, either at once or as staggered slides, and
 * panelOpened tells the next tap which way to go. Actions that take time leave the gate shut until
 * their last animation calls OpenGate, while sharing opens it straight away. The credits are
 * swapped in and out behind a covering blink.
 */
using static Lomia.Game.InterfaceMoves;

namespace Lomia.Game;

// The fold-out settings panel, its share buttons and the way to the credits.
public sealed partial class MainMenuController
{
    private const float FirstFoldOutX = 220f;
    private const float FoldOutSpacing = 130f;
    private const float FoldOutStagger = 0.06f;
    private const float SocialShareOpenX = 890f;
    private const float ToastSeconds = 1.5f;

    public required CanvasRect settingsButton;
    public required CanvasRect soundButton;
    public required CanvasRect musicButton;
    public required CanvasRect languageButton;
    public required CanvasRect creditButton;
    public required CanvasRect shareButton;
    public required CanvasRect socialShareButton;
    public required CanvasGroup linkCopiedToast;
    public required CanvasRect creditBG;
    public required CanvasRect creditBackButton;
    public required CanvasRect creditTransition;

    /// <summary>
    /// Changes as soon as a fold begins, not when it ends, so it tells where the panel is heading.
    /// </summary>
    private bool panelOpened;

    private bool ShowsCredits => creditBG.Object.Active;
    /// <summary>
    /// The order here sets both the place and the delay of each button in SetupSettingsPanel.
    /// </summary>
    private CanvasRect[] FoldOuts => [soundButton, musicButton, languageButton, creditButton, shareButton];

    public void SettingButtonAction()
    {
        if (!panelOpened)
            ButtonEffect(settingsButton, 0.7f, () => SetupSettingsPanel(open: true, animated: true));
        else if (canTap)
        {
            SetupSettingsPanel(open: false, animated: true);
            ButtonEffect(settingsButton, 1.3f, null);
        }
    }

    public void SoundButtonAction() => Flip(soundButton, audioManager.RefreshSettings);

    public void MusicButtonAction() => Flip(musicButton, audioManager.RefreshSettings);

    public void LanguageButtonAction() => Flip(languageButton, () => levelCards.ForEach(card => card.RefreshTitle()));

    public void CreditButtonAction() => ButtonEffect(creditButton, Pressed, () => CreditPageShow(true));

    public void CreditBackButtonAction() => ButtonEffect(creditBackButton, Pressed, () => CreditPageShow(false));

    public void ShareButtonAction() => ButtonEffect(shareButton, Pressed, ShareLink);

    public void SocialShareButtonAction() => ButtonEffect(socialShareButton, Pressed, ShareSocially);

    private void ShareLink()
    {
        OpenGate();
        if (World.IsMobilePlatform())
        {
            ShareSheet.Invitation.Share(World);
            return;
        }
        World.Platform.CopyToClipboard(ShareSettings.Link);
        var toast = linkCopiedToast;
        // A second tap may come while the last toast is still showing; its waiting fade would
        // otherwise hide the new one early.
        toast.KillTweens();
        (toast.Alpha, toast.Object.Active) = (0f, true);
        toast
            .FadeTo(1f, Fade)
            .Then(() => toast.FadeTo(0f, Fade).After(ToastSeconds).Then(() => toast.Object.Active = false));
    }

    private void ShareSocially()
    {
        OpenGate();
        if (World.IsMobilePlatform())
            World.Find<SdkIntegrationManager>().Social.ShareLink(ShareSettings.Link, "", "", onResult: _ => { });
        else
            World.Platform.OpenLink(ShareSettings.Dialog);
    }

    private void SetupSettingsPanel(bool open, bool animated)
    {
        panelOpened = open;
        var closedX = settingsButton.AnchoredPosition.X;
        // Opened, the five stand at 220, 350, 480, 610 and 740, with the social button beyond them
        // at 890. Closed, they share the settings button's x.
        var foldOuts = FoldOuts
            .Select((button, i) => new Place(button, Axis.X, open ? FirstFoldOutX + i * FoldOutSpacing : closedX))
            .ToList();
        var social = new Place(
            socialShareButton,
            Axis.X,
            open ? SocialShareOpenX : closedX + socialShareButton.Size.X + 10f
        );
        // An animated closing keeps the buttons active so that they can be seen sliding in; they
        // are switched off when it ends. Only a closing without animation hides them here.
        AllSettingsButtonActive(open || animated);
        if (!animated)
        {
            foldOuts.ForEach(place => place.Take());
            social.Take();
        }
        else if (open)
        {
            social.Approach(Ease.OutBack);
            // The last button starts first, after 0.06 s, and the sound button last, after 0.3 s,
            // so the gate opens when the sound button arrives.
            foreach (var (i, place) in foldOuts.Index())
                place
                    .Approach(Ease.OutBack)
                    .After((foldOuts.Count - i) * FoldOutStagger)
                    .Then(i == 0 ? OpenGate : null);
        }
        else
        {
            foreach (var (i, place) in foldOuts.Index())
                place.Approach(Ease.InBack).After(i * FoldOutStagger);
            // Starts after the five, whose delays run from 0 to 0.24 s, and so carries the closing
            // steps: open the gate, then hide the fold-outs.
            social
                .Approach(Ease.InOutBack, 0.8f)
                .After(foldOuts.Count * FoldOutStagger)
                .Then(OpenGate)
                .Then(() => AllSettingsButtonActive(false));
        }
    }

    /// <summary>
    /// The social button isn't among them; when closed it stays active, set off from the settings
    /// button by its own width and 10 more.
    /// </summary>
    private void AllSettingsButtonActive(bool active)
    {
        foreach (var button in FoldOuts)
            button.Object.Active = active;
    }

    /// <summary>
    /// ShowsCredits reads the very object switched here, so its answer changes in the middle of the
    /// blink, while the gate is still shut. The children wave only on the way back to the menu.
    /// </summary>
    private void CreditPageShow(bool show) =>
        creditTransition
            .Object.Get<Image>()
            .Blink(
                whenCovered: () => creditBG.Object.Active = show,
                whenClear: () =>
                {
                    OpenGate();
                    if (!show)
                        ChildrenWave();
                }
            );
}
