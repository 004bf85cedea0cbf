using Lomia.Game;
using Lomia.Game.Episode08;
using Lomia.Pilot;
using Lomia.Pilot.Episode08;

namespace Lomia.Tests;

public class Episode8Tests
{
    [Theory]
    [InlineData(Style.Clean, true, 60, "")]
    [InlineData(Style.Clumsy, false, 20, "mangoes ride pumping clinic cage van")]
    [InlineData(Style.Restless, false, 144, null)]
    public void CanBePlayedToTheEnd(Style style, bool touch, int fps, string? failedAt)
    {
        var run = new Playthrough(new(style, touch, fps), LomiaGame.AllEpisodes);
        var failed = new HashSet<string>();
        run.Player.Watched += () =>
        {
            if (run.Player is { RunningGame: not null, FailuresHere: > 0 } player)
                failed.Add(player.StepName.Replace(' ', '-'));
        };

        var result = run.Play(8);

        Assert.Empty(result.Errors);
        Assert.Equal(failedAt ?? string.Join(' ', failed), string.Join(' ', failed));
        Assert.Equal(result.Score, run.World.Settings.BestScore(8), 0.1f);
        Assert.Equal(8, run.World.Settings.LastFinishedEpisode);
    }

    /// <summary>
    /// A basket lower than a fallen mango never sees the fruit pass below it: the miss must still end the fall, or the
    /// catch would come after it, in the middle of the failure.
    /// </summary>
    [Fact]
    public void AMangoThatReachesTheGroundIsMissedAndNeverCaught()
    {
        var player = Reach(Plan.CatchMangoes);
        var game = player.Find<MangoCollectGameE8>();
        var caughtAfterTheMiss = false;
        player.Until("the first mango to fall", () => game.isFalling, 30f);
        var basket = player.Find<EpisodeManager8>().mangoDala;
        basket.SetParent(null);
        basket.Position = basket.Position.WithY(-1f);
        player.Until("the miss", () => player.Game.Failures == 1, 10f);
        Assert.False(game.isFalling);
        player.Until(
            "the respawn",
            () => game.fallenLocation.Object.Active,
            15f,
            () => caughtAfterTheMiss |= game.mangoIndex > 0
        );
        Assert.False(caughtAfterTheMiss);
    }

    /// <summary>After a fall the ride starts as slowly and as straight as the first time, however far the last one got.</summary>
    [Fact]
    public void APunctureRideRestartsSlowAndLockedAfterAFall()
    {
        var player = Reach(Plan.RideToThePuncture);
        var runner = player.Find<CycleGamePuncture>().runningController;
        var seen = new List<(float Speed, bool Steers)>();
        player.Until("full speed", () => runner.runningSpeed == CycleGamePuncture.Fast, 90f);
        seen.Add((runner.runningSpeed, runner.canLeftAction && runner.canRightAction));
        player.Until("a fall", () => player.Game.Failures == 1, 60f);
        player.Until("the ride again", () => runner.IsUnderWay, 30f);
        seen.Add((runner.runningSpeed, runner.canLeftAction || runner.canRightAction));
        Assert.Equal([(CycleGamePuncture.Fast, true), (CycleGamePuncture.Slow, false)], seen);
    }

    /// <summary>The swing in degrees before a swing, whether the swipe for it was well timed, and the swing it makes.</summary>
    [Theory]
    [InlineData(0f, true, 10f)]
    [InlineData(10f, true, 14f)]
    [InlineData(46f, true, 50f)]
    [InlineData(50f, true, 50f)]
    [InlineData(14f, false, 10f)]
    [InlineData(3f, false, 0f)]
    [InlineData(0f, false, 0f)]
    public void AWellTimedSwipeWidensTheSwingAndAnyOtherLetsItDie(float before, bool wellTimed, float after) =>
        Assert.Equal(after, ZizorEscapeGame.NextSwing(before, wellTimed));

    /// <summary>Ten well-timed swings in a row from the first take the cage from rest to breaking.</summary>
    [Fact]
    public void TenWellTimedSwingsFromRestBreakTheCage()
    {
        var angle = ZizorEscapeGame.NextSwing(0f, wellTimed: true);
        for (var swing = 0; swing < 10; swing++)
            angle = ZizorEscapeGame.NextSwing(angle, wellTimed: true);
        Assert.Equal(ZizorEscapeGame.MostSwing, angle);
    }

    private static Player Reach(Action<Player> step)
    {
        var run = new Playthrough(new(Fps: 20), LomiaGame.AllEpisodes);
        var player = run.Player;
        player.World.Settings.SetInt("LastUnlockedEpisodeNum", 7);
        player.PickEpisode(8);
        player.Begin("opening");
        Action<Player>[] steps =
        [
            Plan.CatchMangoes,
            Plan.RideToThePuncture,
            Plan.PumpTheTyre,
            Plan.RideToTheClinic,
            Plan.FreeZizor,
        ];
        foreach (var earlier in steps.TakeWhile(each => each != step))
            earlier(player);
        return player;
    }
}
