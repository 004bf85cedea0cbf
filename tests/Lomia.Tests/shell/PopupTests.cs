/*
 * Checks the popups and the bar of an episode: scoring, pausing, failing, winning and leaving. The
 * tests enter an episode through MenuPlayer, trigger a popup by a click, a lost focus or a direct
 * call, and play the world to a chosen moment before looking. Where layering matters, they collect
 * the canvas draws as a list in which later graphics lie over earlier ones. The waiting times are
 * part of the checks, since several fall in the middle of an animation.
 */
using Lomia.Art;
using Lomia.Game;

namespace Lomia.Tests;

public sealed class PopupTests
{
    /// <summary>
    /// The stars fill one after another from the total score. With shares of 1 and 0 on two
    /// objectives worth 50 each, half of the total is earned, which is one and a half of three
    /// stars: 1, 0.5, 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 1f, 0.5f, 0f)]
    [InlineData(1f, 1f, 1f, 1f, 1f)]
    public void ObjectivesLandInTheirSlotsAndFillTheStars(float first, float second, params float[] fills)
    {
        var player = new MenuPlayer().Enter(1);
        // The children are counted before scoring, so that the last assertion can show that
        // nothing which flew to a slot was left on the bar.
        var (bar, before) = (player.Bar, player.Bar.Transform.Children.Count);
        player.Manager.ScoreObjective(0, first, default);
        player.World.Play(0.5f);
        player.Manager.ScoreObjective(1, second, default);
        player.World.Play(4f);

        Assert.Equal(fills, bar.stars.Select(star => star.FillAmount));
        // Compares in order, so a sprite that landed in the wrong slot fails too.
        Assert.Equal(
            bar.objectiveSprites,
            bar.objectivePanel.Children.Select(slot => MenuPlayer.SpriteOf(slot.Children[0]))
        );
        Assert.All(bar.objectivePanel.Children, slot => Worlds.AssertNear(slot.Position, slot.Children[0].Position));
        Assert.Equal(before, bar.Transform.Children.Count);
    }

    [Fact]
    public void PausingStopsTimeAndSoundUntilThePopupHasLeft()
    {
        var player = new MenuPlayer().Enter(1);
        var (world, audio) = (player.World, player.World.Find<AudioManager>());
        var popup = player.Pause();
        // Switches the music off during the pause. At the end effects are back but music is not,
        // so resuming must keep this choice rather than turn all sound on.
        player.DoubleClick(popup.musicButton);
        Assert.True(world.Clock.TimeScale == 0f && world.Audio.Paused && !audio.enabledSFX);

        player.DoubleClick(popup.playButton, thenWait: 1.2f);
        // The click alone does not end the pause: 1.2 seconds later it still holds, and 0.3
        // seconds after that it is over and the popup is gone.
        Assert.True(player.Manager.isGamePaused);
        world.Play(0.3f);
        Assert.False(player.Manager.isGamePaused || popup.Exists() || world.Audio.Paused || player.Bar.menusBG.IsOn);
        Assert.Equal((1f, true, false), (world.Clock.TimeScale, audio.enabledSFX, audio.enabledBGM));
    }

    /// <summary>
    /// The two cases black out the screen by different images, and the seconds are chosen so that
    /// the image is being drawn when the list is taken.
    /// </summary>
    [Theory]
    [InlineData(false, 0.45f)]
    [InlineData(true, 3.2f)]
    public void ABlackOutCoversTheGameOverPopupButNeverThePausePopup(bool isRespawn, float seconds)
    {
        var player = new MenuPlayer().Enter(1);
        var manager = player.World.Find<EpisodeManager>();
        if (isRespawn)
            manager.FailWith(null);
        else
            manager.cameraCutEffect.PlayCutEffect();
        player.World.Play(seconds);
        var curtain = isRespawn ? manager.transitionEffect : manager.cameraCutEffect.Object.Get<Image>();
        Assert.Same(curtain, Drawn()[^1]);

        var resume = player.Pause().playButton.Object.Get<Image>();
        // IndexOf gives -1 for a graphic that is not drawn, so the lower bound of 0 also demands
        // that the curtain is still there, only beneath the resume button.
        Assert.InRange(Drawn().IndexOf(curtain), 0, Drawn().IndexOf(resume));

        List<Graphic> Drawn()
        {
            List<CanvasDraw> draws = [];
            CanvasDraw.Collect(player.Bar.canvas.Object, draws);
            return [.. draws.Select(draw => draw.Graphic)];
        }
    }

    [Fact]
    public void APauseDimsEveryHintAndTheBarAndHidesAFailureUntilItEnds()
    {
        var player = new MenuPlayer().Enter(1);
        var hint = new Hints(player.World.FindNamed("Hints")!.Rect).Tap();
        hint.Show();
        player.World.Find<EpisodeManager>().FailWith(null);
        player.World.Play(1.2f);
        // The backdrop's strength under the failure popup is noted before the pause, to be
        // compared once the pause has ended.
        var (failure, dimmed) = (
            Assert.Single(player.World.FindAll<GameOverPopupScript>()).Transform,
            player.Bar.menusBG.Alpha
        );

        var popup = player.Pause().Transform;
        var drawn = Drawn();
        var dimming = drawn.IndexOf(player.Bar.menusBG);
        // The pause popup itself is left out, as it alone may lie over the dimming.
        Assert.All(
            drawn.Where(graphic => !graphic.Transform.IsWithin(popup)),
            graphic => Assert.True(drawn.IndexOf(graphic) <= dimming, $"{graphic.Object} is over the dimming.")
        );
        // Shows that the hint is dimmed and not merely gone, which the check above would let pass.
        Assert.Contains(drawn, graphic => graphic.Transform.IsWithin(hint.Transform));
        Assert.DoesNotContain(drawn, graphic => graphic.Transform.IsWithin(failure));

        player.DoubleClick(player.World.Find<PauseMenuPopupScript>().playButton, thenWait: 2.2f);
        drawn = Drawn();
        var shown = drawn.FindIndex(graphic => graphic.Transform.IsWithin(failure));
        // With the failure back, its first graphic must come after the backdrop. A failure that
        // stayed hidden would give -1 and fail as well.
        Assert.InRange(drawn.IndexOf(player.Bar.menusBG), 0, shown);
        Assert.Equal(dimmed, player.Bar.menusBG.Alpha, 0.01f);

        List<Graphic> Drawn()
        {
            List<CanvasDraw> draws = [];
            CanvasDraw.Collect(player.Bar.canvas.Object, draws);
            return [.. draws.Select(draw => draw.Graphic)];
        }
    }

    [Fact]
    public void ReplayAndMenuChangeTheSceneOnceEvenIfFocusIsLostAllTheWhile()
    {
        var player = new MenuPlayer().Enter(2);
        var world = player.World;
        player.DoubleClick(player.Pause().reloadButton, thenWait: 0.3f);
        // Focus is reported lost on the frames in which the loader is changing scenes and regained
        // on the others, so a pause caused by lost focus would cut into the reload.
        world.Play(2f, eachFrame: () => world.Input.PostFocus(focused: !player.Loader.IsChanging));
        // One build for entering and one for the replay; a second reload would add another 2.
        Assert.Equal([2, 2], player.Visits);
        Assert.False(player.Loader.IsChanging || player.Manager.isGamePaused);

        // Losing focus during play opens the pause popup by itself, so its menu button is found
        // without pressing pause.
        world.Input.PostFocus(false);
        world.Play(1.1f);
        player.DoubleClick(world.Find<PauseMenuPopupScript>().menuButton, thenWait: 2f);
        Assert.True(player.Menu.ShowsEpisodes);
        Assert.Single(world.FindAll<SceneLoader>());
        Assert.Single(world.FindAll<SdkIntegrationManager>());
    }

    [Fact]
    public void NothingKeepsASceneThatWasLeftInTheMiddleOfAFailure()
    {
        var player = new MenuPlayer();
        var left = VisitAnEpisode(player);
        // Weak references do not keep their scenes alive, so one that survives the collection is
        // still held by something in the running game.
        GC.Collect();
        Assert.DoesNotContain(left, scene => scene.IsAlive);
        // Keeps the player and its world reachable during the collection; otherwise the scenes
        // could vanish along with them and the test would prove nothing.
        GC.KeepAlive(player);

        // Apart, so that no local of the test holds a scene.
        static WeakReference[] VisitAnEpisode(MenuPlayer player)
        {
            // The elements are evaluated in order: the first scene is taken before Enter replaces
            // it, the second after.
            WeakReference[] scenes = [new(player.World.Scene), new(player.Enter(1).World.Scene)];
            player.Manager.lomiaController.FalldownDeadAction(-1, 1f, 5f);
            player.DoubleClick(player.Pause().menuButton, thenWait: 2f);
            return scenes;
        }
    }

    [Fact]
    public void TheGameOverPopupCanBeReplacedOrRemovedAtAnyMoment()
    {
        var player = new MenuPlayer().Enter(1);
        var (world, bar) = (player.World, player.Bar);
        bar.ShowGameOverPopup(Icons.Cross);
        // Follows with no frame between, so the first popup is replaced before it has appeared.
        // The default sprite checked below shows that the second call won over the cross.
        bar.ShowGameOverPopup();
        world.Play(1.2f);
        var popup = Assert.Single(world.FindAll<GameOverPopupScript>());
        Assert.Equal(
            (bar.defaultGameOverSprite, Vector2.Zero, 0.5f),
            (popup.failedImage.Sprite, popup.Object.Rect.AnchoredPosition, bar.menusBG.Alpha)
        );

        // The first round shows a popup while the earlier one is still up, the second starts with
        // none. Both hide it after a different time and must end with a clear backdrop.
        foreach (var seconds in new[] { 0.3f, 0.8f })
        {
            bar.ShowGameOverPopup();
            world.Play(seconds);
            bar.HideGameOverPopup();
            world.Play(1f);
            Assert.Equal((0f, false), (bar.menusBG.Alpha, bar.menusBG.IsOn));
            Assert.Empty(world.FindAll<GameOverPopupScript>());
        }
    }

    /// <summary>
    /// The player has three episodes, so next leads from 2 to Episode3, and from the last one to
    /// the menu.
    /// </summary>
    [Theory]
    [InlineData(2, "Episode3")]
    [InlineData(3, "MainMenu")]
    public void CongratulationsListTheScoresAndNextLeadsOn(int episode, string next)
    {
        var player = new MenuPlayer().Enter(episode);
        var popup = player.Win(0.125f, 0.9f);
        // Losing focus pauses an episode in play, but must not do so once it has been won.
        player.World.Input.PostFocus(false);
        player.World.PlayFrame();
        Assert.False(player.Manager.isGamePaused);
        Assert.Equal(
            ["12%", "90%"],
            popup.objectivePanel.Children.Select(row => row.Object.FindInChildren<Label>()!.Text)
        );
        // Both objectives weigh 50 of 100, so the star shows 0.125 × 0.5 + 0.9 × 0.5 = 0.5125. The
        // label above gives 12.5 percent as 12%.
        Assert.Equal(0.5125f, popup.starBase.Children[0].Object.Get<Image>().FillAmount, 0.001f);

        player.DoubleClick(popup.nextButton, thenWait: 2f);
        Assert.Equal(next, player.World.Scene.Name);
        // Holds only if no episode was built twice on the way.
        Assert.Equal(player.Visits.Distinct(), player.Visits);
    }
}
