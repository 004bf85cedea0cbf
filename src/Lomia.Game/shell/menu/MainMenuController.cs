/*
 * Moves the menu between home and the episode cards by sliding elements to places worked out by
 * HomeElements, BackButton and Cards. SetupPage puts them there at once when the scene starts,
 * while GoToEpisodes and GoHome run the same change as a chain of tweens, with the camera's swing
 * in between. canTap is shut at the start of such a journey and opened by its last step, so a new
 * path needs an OpenGate at its end. ShowsEpisodes and ShowsCredits are read from the active
 * objects rather than stored.
 */
using static Lomia.Game.InterfaceMoves;

namespace Lomia.Game;

/// <summary>Runs the main menu: its home page, its page of episode cards and the way between them.</summary>
public sealed partial class MainMenuController : GatedButtons
{
    private const int FrameCap = 60;
    private const float SecondsPerPageScrolled = 0.2f;
    private const float CameraTurn = 1f;
    private const float ParrotLift = 0.7f;
    private const float ParrotSpinSeconds = 0.7f;
    private const string Wave = "Wave";

    public required Transform lomia;
    public required Transform zizor;
    public required Transform didu;
    public required CanvasRect canvas;
    public required CanvasRect lomiaTitle;
    public required CanvasRect kestorLogo;
    public required CanvasRect backButton;
    public required CanvasRect settingsPanel;
    public required VirtualCamera levelSelectionCamera;
    public required CanvasRect levelScrollView;
    public required List<LevelCardScript> levelCards;

    /// <summary>Turns in the middle while the camera swings round to the cards, so that the wait reads as one.</summary>
    public SceneObject? pageTurning;

    /// <summary>
    /// Taken before the parrot first flies, and given back in ArriveAtEpisodes; otherwise each tap
    /// on play would start from where the last flight ended.
    /// </summary>
    private Vector3 zizorBasePosition;
    private Vector3 zizorBaseRotation;

    /// <summary>
    /// The menu starts without an animation that would end in OpenGate, so taps must be allowed
    /// from the outset.
    /// </summary>
    public MainMenuController() => canTap = true;

    public bool ShowsEpisodes => levelScrollView.Object.Active;
    private CanvasRect ScrollContent => levelScrollView.Object.Get<ScrollView>().Content;
    private float PageWidth => canvas.Size.X;

    public void PlayButtonAction()
    {
        if (!canTap || ShowsCredits || ShowsEpisodes)
            return;
        // No ButtonEffect is used here, so the gate is shut by hand. It stays shut through the
        // whole journey, until ArriveAtEpisodes.
        canTap = false;
        audioManager.Play("ZizorPlay");
        zizor.MoveTo(Axis.Y, zizorBasePosition.Y + ParrotLift, ParrotSpinSeconds).Eased(Ease.InBack);
        zizor.RotateBy(new(0f, 360f, 0f), ParrotSpinSeconds).Eased(Ease.InOutSine);
        GoToEpisodes();
    }

    public void BackButtonAction() => ButtonEffect(backButton, Pressed, GoHome);

    /// <summary>
    /// Called by a card with its own button, so that the effect plays on the button that was
    /// tapped.
    /// </summary>
    public void SelectEpisode(CanvasRect button, int episodeNum) =>
        ButtonEffect(
            button,
            1.2f,
            () =>
            {
                audioManager.StopBGM();
                StartLevel(episodeNum);
            }
        );

    protected override void PlayClick() => audioManager.Play(ClickSound);

    protected override void OnCreate()
    {
        Clock.FrameCap = FrameCap;
        // Stored at creation because the cards and NextEpisodeCentred read the number back from
        // the settings once things start.
        World.Settings.AvailableEpisodes = LomiaGame.EpisodeCount(World);
        World.Settings.Save();
        Dress(lomia, "Lomia_Bag", smile: 1, weight: 75f);
        Dress(didu, "Didu_Bag", smile: 0, weight: 100f);
        var parrot = zizor.Object.Get<Animator>();
        parrot.SetBool("FlyingObject", true);
        parrot.Speed = 0.7f;
    }

    protected override void OnStart()
    {
        (zizorBasePosition, zizorBaseRotation) = (zizor.Position, zizor.Angles);
        audioManager = World.Find<AudioManager>();
        audioManager.PlayBGM("BG");
        // After an episode the menu opens straight on the cards, with no slide and no swing of its
        // own.
        SetupPage(isHome: !World.Find<SceneLoader>().returnFromGame);
        SetupSettingsPanel(open: false, animated: false);
    }

    protected override void OnFrame()
    {
        if (!World.Platform.IsPhone || !canTap || !World.Input.WasPressed(Key.Escape))
            return;
        // Shut before any branch, so that the key can't start a second journey during the first.
        // GoHome and CreditPageShow open it again at their ends; the quitting branch does so
        // itself, as nothing else would.
        canTap = false;
        if (ShowsEpisodes)
            GoHome();
        else if (ShowsCredits)
            CreditPageShow(false);
        else
        {
            OpenGate();
            World.Platform.Quit();
        }
    }

    /// <summary>
    /// Hides the bag and sets one blend shape of the head, where smile is the shape's index and
    /// weight its strength. Both names must exist beneath the child, or the start of the menu
    /// fails.
    /// </summary>
    private static void Dress(Transform child, string bag, int smile, float weight)
    {
        child.FindDeep(bag)!.Object.Active = false;
        child.FindDeep("head_high")!.Object.Get<SkinnedRenderer>().SetBlendShape(smile, weight);
    }

    private void SetupPage(bool isHome)
    {
        foreach (var place in HomeElements(isHome).Concat([BackButton(isHome), Cards(isHome)]))
            place.Take();
        new Place(ScrollContent, Axis.X, isHome ? 0f : NextEpisodeCentred()).Take();
        levelScrollView.Object.Active = !isHome;
        if (isHome)
            levelSelectionCamera.GiveBack();
        else
            levelSelectionCamera.TakeOver();
    }

    /// <summary>
    /// Runs in strict order: home slides out, the camera takes over, the row scrolls to the next
    /// episode while still out of sight, and the cards slide in. The back button comes in alongside
    /// the scroll, after the same wait for the camera.
    /// </summary>
    private void GoToEpisodes() =>
        SlideHomeElements(isHome: false, delay: 0.2f, Ease.InBack)
            .Then(() =>
            {
                pageTurning?.Active = true;
                levelSelectionCamera.TakeOver();
                // The window may have grown since the cards were put out of sight.
                Cards(isHome: true).Take();
                levelScrollView.Object.Active = true;
                BackButton(isHome: false).Approach(Ease.OutBack).After(CameraTurn);
                var x = NextEpisodeCentred();
                // The row rests at 0 while home is shown, so x is also the distance to travel.
                ScrollTo(x, distance: x)
                    .After(CameraTurn)
                    .Eased(Ease.InSine)
                    .Then(() =>
                    {
                        pageTurning?.Active = false;
                        Cards(isHome: false).Approach(Ease.OutBack).Then(ArriveAtEpisodes);
                    });
            });

    /// <summary>
    /// Puts the parrot back and closes the settings panel without animation, since home has slid
    /// away by now and the player will next see both on returning.
    /// </summary>
    private void ArriveAtEpisodes()
    {
        OpenGate();
        (zizor.Position, zizor.Angles) = (zizorBasePosition, zizorBaseRotation);
        SetupSettingsPanel(open: false, animated: false);
    }

    /// <summary>
    /// Both callers leave the gate shut, and it opens at the end of TurnHome. The row scrolls back
    /// to 0 only once the cards have slid out, which leaves it where GoToEpisodes expects it.
    /// </summary>
    private void GoHome()
    {
        BackButton(isHome: true).Approach(Ease.InBack);
        Cards(isHome: true)
            .Approach(Ease.InBack)
            .Then(() => ScrollTo(0f, distance: ScrollContent.AnchoredPosition.X).Eased(Ease.OutSine).Then(TurnHome));
    }

    private void TurnHome()
    {
        levelScrollView.Object.Active = false;
        levelSelectionCamera.GiveBack();
        SlideHomeElements(isHome: true, CameraTurn, Ease.OutBack).Then(OpenGate).Then(ChildrenWave);
    }

    private void ChildrenWave()
    {
        // A child already waving isn't asked to wave again.
        foreach (var animator in new[] { lomia, didu }.Select(child => child.Object.Get<Animator>()))
            if (!animator.IsIn(Wave))
                animator.SetTrigger(Wave);
    }

    /// <summary>
    /// Time grows with distance, at 0.2 s for each window's width: 2500 in a window 1000 wide takes
    /// 0.5 s. Distance may be negative, as only its size counts.
    /// </summary>
    private Tween ScrollTo(float x, float distance) =>
        ScrollContent.MoveAnchoredTo(Axis.X, x, MathF.Abs(distance) * SecondsPerPageScrolled / PageWidth);

    /// <summary>
    /// The row comes to rest with a whole card at the window's left, one gap in from it so that nothing of the card before
    /// shows, and with the next episode's card whole and as near the middle as that allows: a card cut by the left edge
    /// looks broken. Only at the row's far end, where no such place shows the card whole, does it simply stop there.
    /// </summary>
    private float NextEpisodeCentred()
    {
        // Once all is finished, the last available episode stands in for the next one.
        var next = Math.Min(World.Settings.LastFinishedEpisode + 1, World.Settings.AvailableEpisodes);
        var cards = levelCards.Select(card => card.Object.Rect).ToList();
        // A row 3000 wide in a window of 1600 can go to -1400 at most; a row narrower than the
        // window stays at 0.
        var farthest = MathF.Min(0f, PageWidth - ScrollContent.Size.X);
        var wanted = cards[Math.Clamp(next, 1, cards.Count) - 1];
        var gap = cards.Count > 1 ? LeftEdge(cards[1]) - LeftEdge(cards[0]) - cards[0].Size.X : 0f;
        // The far end is the answer if no card below passes the test.
        var (best, bestMiss) = (farthest, float.MaxValue);
        foreach (var first in cards)
        {
            // Tries each card as the leftmost. With cards 500 wide at 110, 634 and 1158, a gap of
            // 24, a window of 1600 and the third card wanted, 0 cuts it off at 1658. The second
            // card in front gives -610 and puts its middle at 798, a miss of 2, against 526 with
            // the third in front, so -610 wins if the row reaches that far.
            var x = first == cards[0] ? 0f : gap - LeftEdge(first);
            var (left, right) = (LeftEdge(wanted) + x, LeftEdge(wanted) + wanted.Size.X + x);
            var miss = MathF.Abs((left + right) / 2f - PageWidth / 2f);
            if (x >= farthest && left >= 0f && right <= PageWidth && miss < bestMiss)
                (best, bestMiss) = (x, miss);
        }
        return best;

        // Holds for cards whose pivot is in their middle.
        static float LeftEdge(CanvasRect card) => card.AnchoredPosition.X - card.Size.X / 2f;
    }

    /// <summary>
    /// ToList starts all the slides at once. They share delay and length, so the last one can stand
    /// for the whole group when a caller chains on it.
    /// </summary>
    private Tween SlideHomeElements(bool isHome, float delay, Ease ease) =>
        HomeElements(isHome).Select(place => place.Approach(ease).After(delay)).ToList()[^1];

    private Place[] HomeElements(bool isHome) =>
        [
            new(lomiaTitle, Axis.Y, isHome ? -160f : lomiaTitle.Size.Y / 2f),
            new(kestorLogo, Axis.X, isHome ? -190f : kestorLogo.Size.X / 2f),
            new(settingsPanel, Axis.Y, isHome ? 40f : -settingsPanel.Size.Y),
        ];

    private Place BackButton(bool isHome) => new(backButton, Axis.X, isHome ? -100f : 100f);

    /// <summary>
    /// A tenth of a window beyond the right edge. The width is read at each call, so a place worked
    /// out before a resize is out of date.
    /// </summary>
    private Place Cards(bool isHome) => new(levelScrollView, Axis.X, isHome ? PageWidth * 1.1f : 0f);

    /// <summary>Where an element belongs along one axis.</summary>
    private readonly record struct Place(CanvasRect Element, Axis Axis, float At)
    {
        public void Take() => Element.AnchoredPosition = Element.AnchoredPosition.WithElement((int)Axis, At);

        public Tween Approach(Ease ease, float seconds = Slide) =>
            Element.MoveAnchoredTo(Axis, At, seconds).Eased(ease);
    }
}
