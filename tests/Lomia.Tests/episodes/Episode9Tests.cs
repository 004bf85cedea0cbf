using Lomia.Game;
using Lomia.Game.Episode09;
using Lomia.Pilot;
using Lomia.Pilot.Episode09;

namespace Lomia.Tests;

public class Episode9Tests
{
    /// <summary>The pilot skips the rope and runs to the healer, by mouse and by finger, failing where clumsy.</summary>
    [Theory]
    [InlineData(Style.Clean, true, 60, "")]
    [InlineData(Style.Clumsy, false, 20, "rope run")]
    [InlineData(Style.Restless, false, 144, null)]
    public void TheRopeAndTheRunCanBePlayed(Style style, bool touch, int fps, string? failedAt)
    {
        var run = new Playthrough(new(style, touch, fps), LomiaGame.AllEpisodes);
        var failed = new HashSet<string>();
        run.Player.Watched += () =>
        {
            if (run.Player is { RunningGame: not null, FailuresHere: > 0 } player)
                failed.Add(player.StepName);
        };

        run.Play(9, player => new Plan().Play(player));

        Assert.True(run.Player.Game.gamePlayCurrentScores[1] > 0f);
        Assert.Equal(failedAt ?? string.Join(' ', failed), string.Join(' ', failed));
    }

    /// <summary>
    /// A jump clears a turn when the whole pass of the rope under her feet falls inside her time in the air: a tap 0.45 s
    /// to 0.8 s into the turn. The pass lasts a tenth of a second, and is tested each frame, also at 20 frames a second.
    /// </summary>
    [Theory]
    [InlineData(20, 0.35f, false)]
    [InlineData(20, 0.5f, true)]
    [InlineData(20, 0.75f, true)]
    [InlineData(20, 0.9f, false)]
    [InlineData(60, 0.45f, true)]
    [InlineData(60, 0.8f, true)]
    [InlineData(60, 1f, false)]
    [InlineData(144, 0.42f, false)]
    [InlineData(144, 0.6f, true)]
    public void ATapClearsTheTurnOnlyInItsWindow(int fps, float tapAfter, bool clears)
    {
        var (player, game) = AtTheRope(fps);
        var turn = game.skippingCount;
        var started = player.World.Clock.Time;
        var tapped = false;
        player.Until(
            "the next turn",
            () => game.skippingCount > turn || player.Game.Failures > 0,
            10f,
            () =>
            {
                if (!tapped && player.World.Clock.Time - started >= tapAfter - 1e-4f)
                    (tapped, _) = (true, Tap(game));
            }
        );
        Assert.Equal(clears, player.Game.Failures == 0);
    }

    /// <summary>Ten turns win without the first-time hint; taps within 0.6 s of a jump are swallowed.</summary>
    [Fact]
    public void TenJumpsWinAndTapsInTheAirAreSwallowed()
    {
        var (player, game) = AtTheRope(60);
        var taps = player.Game.Object.Get<TapInputController>();
        while (!game.IsOver)
        {
            var turn = game.skippingCount;
            var started = player.World.Clock.Time;
            player.Until("the tap", () => player.World.Clock.Time - started >= 0.55f, 5f);
            Tap(game);
            player.Wait(0.1f);
            Assert.False(taps.canInputTap);
            player.Until("the turn's end", () => game.skippingCount != turn || game.IsOver, 5f);
        }
        Assert.Equal(0, player.Game.Failures);
        Assert.Equal(SkippingRopeGame.TurnsToWin, game.skippingCount);
        Assert.True(player.Game.gamePlayCurrentScores[0] > 0f);
    }

    /// <summary>The first time, the rope stops overhead in its first turn and waits for a tap, however long it takes.</summary>
    [Fact]
    public void TheFirstTurnWaitsForTheFirstTap()
    {
        var (player, game) = AtTheRope(20, tutorial: true);
        player.Until("the hint", () => game.tapTutorial.Object.Active, 10f);
        player.Wait(6f);
        Assert.Equal(1, game.skippingCount);
        Assert.Equal(0, player.Game.Failures);
        Tap(game);
        player.Until("the second turn", () => game.skippingCount == 2, 3f);
        Assert.False(game.tapTutorial.Object.Active);
        Assert.Equal(1, player.World.Settings.GetInt(SkippingRopeGame.TutorialKey));
    }

    /// <summary>The healer's stick, held under his closed hand, keeps its place in it instead of turning with his fingers.</summary>
    [Fact]
    public void TheHealersStickStaysStillInHisHand()
    {
        var (player, _) = AtTheRope(60);
        var stick = player.Find<EpisodeManager9>().ojhaInHandLathi;
        var held = stick.LocalRotation;
        player.Wait(1f);
        Assert.True(Quaternion.Dot(held, stick.LocalRotation) > 0.9999f);
    }

    private static bool Tap(SkippingRopeGame game)
    {
        if (game.World.Find<TapInputController>().canInputTap)
            game.TapDownAction();
        return true;
    }

    /// <summary>In the rope game, at the start of a turn after the first.</summary>
    private static (Player, SkippingRopeGame) AtTheRope(int fps, bool tutorial = false)
    {
        var run = new Playthrough(new(Fps: fps), LomiaGame.AllEpisodes);
        var player = run.Player;
        player.World.Settings.SetInt("LastUnlockedEpisodeNum", 8);
        if (!tutorial)
            player.World.Settings.SetInt(SkippingRopeGame.TutorialKey, 1);
        player.PickEpisode(9);
        player.Begin("opening");
        var game = player.Find<SkippingRopeGame>();
        if (!tutorial)
            player.Until("the first turn", () => game.skippingCount == 1, 10f);
        return (player, game);
    }
}
