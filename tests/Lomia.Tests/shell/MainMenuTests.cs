/*
 * Runs the main menu in simulated time and checks what a player would see or be able to press
 * after clicks, key presses and a restart. Each test builds its own MenuPlayer, acts through its
 * helpers, then reads the menu, loader, settings and world that it exposes. Saved progress goes in
 * through the constructor and the screen size is set before the episode page is opened, since both
 * bear on where the cards come to rest. Waits matter: a helper's thenWait lets an animation run
 * on, while zero leaves its frames for the test to watch.
 */
using Lomia.Game;
using static Lomia.Tests.MenuPlayer;

namespace Lomia.Tests;

public sealed class MainMenuTests
{
    [Fact]
    public void AFreshInstallGoesFromTheHomePageThroughTheLoaderIntoEpisodeOne()
    {
        var player = new MenuPlayer();
        Assert.False(player.Menu.ShowsEpisodes);
        player.OpenEpisodes();
        // Nothing is finished yet, so the second card is locked: neither its button nor the card
        // around it may start the loader.
        player.DoubleClick(player.Menu.levelCards[1].playButton.Rect);
        player.DoubleClick(player.Menu.levelCards[1].Transform);
        Assert.False(player.Loader.IsChanging);

        // The wait is short enough that the loading label is still up and the frames of the scene
        // change are left to be sampled below.
        player.DoubleClick(player.Menu.levelCards[0].playButton.Rect, thenWait: 0.6f);
        var label = player.Loader.Object.FindInChildren<Label>()!;
        Assert.True(label.IsOn);
        List<string> seen = [];
        player.World.Play(1.5f, eachFrame: () => seen.AddRange([player.World.Scene.Name, label.Text]));

        // Every frame adds the scene's name and then the label's text, so the distinct values
        // stand in order of first appearance. This pins the passage through the transition scene
        // as well as the arrival.
        Assert.Equal(
            ["MainMenu", "Loading.", "Transition_Scene", "Episode1", "Loading..", "Loading..."],
            seen.Distinct()
        );
        Assert.Equal([1], player.Visits);
        Assert.False(player.Loader.IsChanging || label.IsOn);
    }

    /// <summary>
    /// The first finished + 1 cards are playable, but no more than are built; other built cards are
    /// locked and the rest are coming soon. With 10 built and 3 finished that gives four P and six
    /// L; with 3 built and 3 finished, three P and seven S. Negative progress counts as none, and
    /// int.MaxValue must not wrap round when one is added.
    /// </summary>
    [Theory]
    [InlineData(10, 0, "PLLLLLLLLL", 1)]
    [InlineData(10, 3, "PPPPLLLLLL", 4)]
    [InlineData(10, 10, "PPPPPPPPPP", 10)]
    [InlineData(3, 3, "PPPSSSSSSS", 3)]
    [InlineData(0, 0, "SSSSSSSSSS", 1)]
    [InlineData(10, -1, "PLLLLLLLLL", 1)]
    [InlineData(10, int.MinValue, "PLLLLLLLLL", 1)]
    [InlineData(10, int.MaxValue, "PPPPPPPPPP", 10)]
    public void CardsArePlayableLockedOrComingSoonAndTheNextIsInView(int built, int finished, string states, int inView)
    {
        var player = new MenuPlayer(
            episodes: built,
            saved: settings => settings.SetInt("LastUnlockedEpisodeNum", finished)
        );
        player.OpenEpisodes();

        var cards = player.Menu.levelCards;
        // The default of -1 tells a count that was never stored from a stored zero, which the case
        // with nothing built needs.
        Assert.Equal(built, player.World.Settings.GetInt("AvailableEpisodesNum", -1));
        Assert.Equal(
            states,
            string.Concat(
                cards.Select(card =>
                    card.playButton.Interactable ? 'P'
                    : SpriteOf(card.playButton.Rect) == card.lockedSprite ? 'L'
                    : 'S'
                )
            )
        );
        // inView counts from one, the list from zero. Both edges of the card must lie inside the
        // window.
        var card = cards[inView - 1].Object.Rect.ScreenRect;
        Assert.True(card.X > 0f && card.Max.X < player.World.ScreenSize.X);
        Assert.True(player.Menu.canTap);
    }

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1280, 720, 2)]
    [InlineData(1280, 720, 4)]
    [InlineData(1920, 1080, 3)]
    [InlineData(1024, 768, 5)]
    [InlineData(2560, 1080, 5)]
    public void TheEpisodePageComesToRestWithNoCardCutAtItsLeft(int width, int height, int finished)
    {
        var player = new MenuPlayer(
            episodes: 6,
            saved: settings => settings.SetInt("LastUnlockedEpisodeNum", finished)
        );
        player.World.ScreenSize = new(width, height);
        player.OpenEpisodes();

        var cards = player.Menu.levelCards.Select(card => card.Object.Rect.ScreenRect).ToList();
        // A card wholly off the left side passes; only one that straddles the edge fails. The
        // right edge may cut cards, except the next one to play, whose index equals the number
        // finished.
        Assert.DoesNotContain(cards, card => card.X < 0f && card.Max.X > 0f);
        Assert.True(cards[finished].X >= 0f && cards[finished].Max.X <= width);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheCardsAreCutOnlyByTheWindowsEdgesAsTheyComeAndGo(int width, int height)
    {
        var player = new MenuPlayer(episodes: 6, saved: settings => settings.SetInt("LastUnlockedEpisodeNum", 4));
        player.World.ScreenSize = new(width, height);
        var screen = new Rect(default, player.World.ScreenSize);
        var (cut, seenInTheSwing) = (new List<string>(), new List<string>());
        var draws = new List<CanvasDraw>();
        void Look()
        {
            foreach (var canvas in player.World.Canvases)
                CanvasDraw.Collect(canvas.Object, draws);
            var swinging = player.Menu.pageTurning!.Active;
            foreach (var draw in draws)
            {
                // The window's own cut is taken off first, so that any further loss comes from a
                // clip. A card spanning -50 to 150 has a whole of 0 to 150; a clip starting at 20
                // would leave 130 of those 150 pixels, and the card is reported.
                var whole = draw.Graphic.Object.Rect.ScreenRect.Intersection(screen);
                var seen = whole.Intersection(draw.Clip ?? screen);
                // Less than a pixel is not seen.
                if (seen.Width < 1f || seen.Height < 1f)
                    continue;
                if (whole.Width - seen.Width > 1f || whole.Height - seen.Height > 1f)
                    cut.Add(
                        $"{draw.Graphic.Object.Path} at {seen.X:0}..{seen.Max.X:0} of {whole.X:0}..{whole.Max.X:0}"
                    );
                // While the page is turning, a card that shows at all is a fault, even one that
                // nothing cuts.
                if (swinging && draw.Graphic.Object.Path.Contains("/Card"))
                    seenInTheSwing.Add(draw.Graphic.Object.Path);
            }
            draws.Clear();
        }

        // With no wait after the click, the turn's first frames are played under Look instead of
        // passing unseen.
        player.DoubleClick(player.World.FindNamed("PlayControl")!, thenWait: 0f);
        player.World.Play(3f, eachFrame: Look);
        player.DoubleClick(player.Menu.backButton, thenWait: 0f);
        player.World.Play(3f, eachFrame: Look);

        Assert.True(cut.Count == 0, string.Join("\n", cut.Take(8)));
        Assert.Empty(seenInTheSwing.Distinct());
    }

    [Fact]
    public void ThePlayControlRestsOnTheEpisodePageAndWorksAgainAtHome()
    {
        var player = new MenuPlayer();
        var perch = player.Menu.zizor.Position;
        player.OpenEpisodes();
        // Called directly while the episode page is up, the action must change nothing: taps stay
        // allowed and the perch stays where it was before the page opened.
        player.Menu.PlayButtonAction();
        Assert.True(player.Menu.canTap);
        Assert.Equal(perch, player.Menu.zizor.Position);

        player.DoubleClick(player.Menu.backButton, thenWait: 2.6f);
        Assert.False(player.Menu.ShowsEpisodes);
        Assert.True(player.Menu.lomia.Object.Get<Animator>().IsIn("Wave"));
        player.OpenEpisodes();
        Assert.True(player.Menu.ShowsEpisodes);
    }

    [Fact]
    public async Task SwitchesLocksAndStarsAreAsTheyWereLeftAfterARestart()
    {
        var folder = Directory.CreateTempSubdirectory();
        var player = new MenuPlayer(new() { SettingsFolder = folder.FullName });
        player.OpenSettings();
        player.DoubleClick(player.Menu.soundButton);
        player.DoubleClick(player.Menu.languageButton);
        Assert.False(player.World.Find<AudioManager>().enabledSFX);
        Assert.All(player.Menu.levelCards, card => Assert.Same(card.titleBan, card.titleImage.Sprite));
        player.Enter(1).Win(1f, 0.47f);

        // A second player on the same settings folder stands for the restart; it can know the
        // earlier choices only from what was saved there.
        var again = new MenuPlayer(new() { SettingsFolder = folder.FullName });
        again.OpenSettings();
        bool ShowsOn(CanvasRect button) => SpriteOf(button) == button.Object.Get<ToggleButtonBehaviour>().enabledSprite;
        Assert.Equal(
            [false, true, false],
            new[] { again.Menu.soundButton, again.Menu.musicButton, again.Menu.languageButton }.Select(ShowsOn)
        );
        again.OpenEpisodes();
        var cards = again.Menu.levelCards;
        // The fill is the mean of the two figures given to Win: (1 + 0.47) / 2 = 0.735.
        Assert.Equal(0.735f, cards[0].starFill.FillAmount, 0.001f);
        Assert.Same(cards[0].titleBan, cards[0].titleImage.Sprite);
        Assert.True(cards[1].playButton.Interactable && !cards[2].playButton.Interactable);
        // Both checks must have ended before the folder is deleted, so that neither is still
        // running when it goes.
        await Task.WhenAll(
            player.World.Find<SdkIntegrationManager>().CrashCheck,
            again.World.Find<SdkIntegrationManager>().CrashCheck
        );
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ThePanelFoldsOutAndTheCreditsRollUnlessHeld()
    {
        var player = new MenuPlayer();
        var (menu, world) = (player.Menu, player.World);
        CanvasRect[] buttons =
        [
            menu.soundButton,
            menu.musicButton,
            menu.languageButton,
            menu.creditButton,
            menu.shareButton,
            menu.socialShareButton,
        ];
        player.OpenSettings();
        Assert.Equal([220f, 350f, 480f, 610f, 740f, 890f], buttons.Select(button => button.AnchoredPosition.X));

        player.DoubleClick(menu.creditButton, thenWait: 1f);
        var list = world.Find<CreditPageController>().creditContent;
        // With the credits open, the way to the episodes must be shut.
        player.OpenEpisodes();
        Assert.False(menu.ShowsEpisodes);
        var rolled = list.AnchoredPosition.Y;
        world.Input.PostMouse(TouchPhase.Began, world.ScreenSize / 2f);
        world.Play(1f);
        world.Input.PostMouse(TouchPhase.Ended, world.ScreenSize / 2f);
        world.Play(1f);
        // Two seconds pass, but the pointer is held down for the first, so the list moves by one
        // second's roll of 200. Had the hold not stopped it, it would have moved about twice as
        // far.
        Assert.Equal(rolled + 200f, list.AnchoredPosition.Y, 5f);

        player.DoubleClick(menu.creditBackButton, thenWait: 1f);
        player.OpenSettings();
        Assert.True(menu.canTap);
        Assert.Equal([menu.socialShareButton], buttons.Where(button => button.Object.Active));
    }

    [Fact]
    public void EscapeTogglesFullScreenOnTheDesktopAndIsTheBackKeyOnAPhone()
    {
        var desktop = new MenuPlayer();
        Assert.True(desktop.Platform.FullScreen);
        desktop.Press(Key.Escape);
        desktop.Enter(0);
        Assert.False(desktop.Platform.FullScreen || desktop.Platform.HasQuit);

        var phone = new MenuPlayer(new() { IsPhone = true });
        phone.OpenEpisodes();
        phone.Press(Key.Escape);
        phone.Press(Key.Escape, thenWait: 2.2f);
        // Two presses bring the phone home and no further; it takes a third, made from the home
        // page, to quit.
        Assert.False(phone.Menu.ShowsEpisodes || phone.Platform.HasQuit);
        phone.Press(Key.Escape);
        Assert.True(phone.Platform.HasQuit);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ClickingEverywhereNeverLeavesTheGameStuck(int seed)
    {
        var player = new MenuPlayer();
        var (world, random) = (player.World, new RandomNumbers(seed));
        for (var click = 0; click < 500; click++)
        {
            // The buttons are looked up afresh for each click, because earlier clicks may have
            // changed the scene.
            var controls = world.FindAll<Button>().Select(button => button.Rect.ScreenRect.Center);
            world.Click(random.Pick([world.ScreenSize * new Vector2(0.5f, 0.35f), .. controls]));
            // Focus is posted on every pass, lost about one time in twenty, so a loss usually
            // lasts only until the next pass.
            world.Input.PostFocus(!random.Chance(0.05f));
            world.Play(random.Range(0f, 0.4f), fps: 20);
        }
        world.Play(5f);

        // Without a visit the clicks would never have left the menu, and the checks below would
        // prove little.
        Assert.NotEmpty(player.Visits);
        Assert.False(player.Loader.IsChanging);
        Assert.All(world.FindAll<GatedButtons>(), page => Assert.True(page.canTap));
    }
}
