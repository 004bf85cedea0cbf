using Lomia.Art.Episode04;
using Lomia.Game;
using Lomia.Game.Episode04;
using Lomia.Pilot;
using Lomia.Pilot.Episode04;

namespace Lomia.Tests;

public class Episode4Tests
{
    [Theory]
    [InlineData(Style.Clean, false, 144, "")]
    [InlineData(Style.Clumsy, true, 20, "run hide-and-seek bees ride cloth")]
    [InlineData(Style.Restless, false, 60, null)]
    public void CanBePlayedToTheEnd(Style style, bool touch, int fps, string? failedAt)
    {
        var run = new Playthrough(new(style, touch, fps));
        var failed = new HashSet<string>();
        run.Player.Watched += () =>
        {
            if (run.Player is { RunningGame: not null, FailuresHere: > 0 } player)
                failed.Add(player.StepName.Replace(' ', '-'));
        };

        var result = run.Play(4);

        Assert.Empty(result.Errors);
        Assert.Equal(failedAt ?? string.Join(' ', failed), string.Join(' ', failed));
        Assert.Equal(result.Score, run.World.Settings.BestScore(4), 0.1f);
        Assert.Equal(4, run.World.Settings.LastFinishedEpisode);
    }

    /// <summary>P plays, L is locked, S is coming soon.</summary>
    [Theory]
    [InlineData(2, "PPPLLLSSSS")]
    [InlineData(3, "PPPPLLSSSS")]
    [InlineData(4, "PPPPPLSSSS")]
    public void TheCardOpensOnceEpisodeThreeIsFinished(int finished, string states)
    {
        var player = new MenuPlayer(
            recipes: LomiaGame.Episodes,
            saved: settings => settings.SetInt("LastUnlockedEpisodeNum", finished)
        );
        player.OpenEpisodes();

        Assert.Equal(LomiaGame.Episodes.Count, player.World.Settings.GetInt("AvailableEpisodesNum", -1));
        Assert.Equal(
            states,
            string.Concat(
                player.Menu.levelCards.Select(card =>
                    card.playButton.Interactable ? 'P'
                    : MenuPlayer.SpriteOf(card.playButton.Rect) == card.lockedSprite ? 'L'
                    : 'S'
                )
            )
        );
    }

    [Theory]
    [InlineData(0, 2, 5, 1, ZivaHideAndSeekGame.FirstHidingPoint)]
    [InlineData(3, 2, 5, 1, 1)]
    [InlineData(3, 2, 5, 2, 3)]
    [InlineData(3, 4, 5, 4, 0)]
    [InlineData(7, 0, 5, 0, 1)]
    public void ZivaNeverPopsUpTwiceInARowAtOnePoint(int hits, int previous, int count, int drawn, int expected) =>
        Assert.Equal(expected, ZivaHideAndSeekGame.NextHidingPoint(hits, previous, count, drawn));

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 2)]
    [InlineData(2, true, 4)]
    [InlineData(3, true, 5)]
    [InlineData(6, true, 0)]
    public void EachCrowLandsOnItsOwnSpots(int crow, bool second, int spot) =>
        Assert.Equal(spot, LomiaClothCollectGame.SpotOf(crow, second));

    [Fact]
    public void TheCrowThatLandedLastGivesWayToTheNext()
    {
        Assert.Equal(1, LomiaClothCollectGame.NextPosition([0, 1, 2, 3], last: 0, drawn: 0));
        Assert.Equal(0, LomiaClothCollectGame.NextPosition([1, 2, 3], last: 3, drawn: 2));
        Assert.Equal(2, LomiaClothCollectGame.NextPosition([1, 2, 3], last: 1, drawn: 2));
        Assert.Equal(0, LomiaClothCollectGame.NextPosition([2], last: 2, drawn: 0));
    }

    [Fact]
    public void AFallOnTheLastStretchLeavesTheNextRideSteerable()
    {
        var player = Reach(Plan.RideForMedicine);
        var ride = player.Find<LomiaCycleGameE4>();
        var runner = ride.runningController;
        var (sideSpeed, lanes) = (runner.sideSpeed, new LaneSense(player, runner));
        player.Until(
            "the last stretch",
            () => runner.nextTargetIndex > LomiaCycleGameE4.LastStretch,
            120f,
            () => lanes.Play()
        );
        Assert.False(runner.canLeftAction);

        runner.RunningFailed(player.World.FindAll<Collider>().First(hit => hit.Object.Tag == Tags.Obstacle));
        player.Until("the ride again", () => runner.IsUnderWay, 20f);

        Assert.Equal(1, ride.deathCount);
        Assert.Equal(sideSpeed, runner.sideSpeed);
        Assert.True(runner.canLeftAction && runner.canRightAction);
    }

    [Fact]
    public void TheBeesGameStartsWithNothingStillArriving()
    {
        var player = Reach(Plan.KeepTheBeesOff);
        var game = player.Find<DiduBeeGame>();
        player.Until("the swarm's arrival", () => player.World.Tweens.IsTweening(game.beeGroup), 30f);

        game.StartGamePlay(willSetup: false);

        Assert.False(player.World.Tweens.IsTweening(game.beeGroup));
        Assert.False(player.World.Tweens.IsTweening(game.chicken));
        Assert.Equal(0, game.beeAttackCount);
    }

    [Fact]
    public void AClickOnTheRingOfTheClothGamesHintShoosTheCrow()
    {
        var player = Reach(Plan.SaveTheCloth);
        var game = player.Find<LomiaClothCollectGame>();
        player.Until("the hint on the first crow", () => game.tapTutorial.Object.Active, 60f, player.FollowArrow);
        var crow = game.crowGroup[game.crowIndex].Object.Get<Collider>();

        player.Hands.Tap(game.tapTutorial.Transform.Position.XY);
        player.Until("the crow shooed", () => !game.tapTutorial.Object.Active, 2f);

        Assert.False(crow.Enabled);
    }

    [Fact]
    public void AfterASoiledClothEveryCrowIsBackInItsTree()
    {
        var player = Reach(Plan.SaveTheCloth);
        var game = player.Find<LomiaClothCollectGame>();
        player.Until(
            "a crow in flight",
            () => game.crowSitCount > 0 && player.World.Tweens.IsTweening(game.crowGroup[game.crowIndex]),
            60f,
            player.FollowArrow
        );
        var flying = game.crowGroup[game.crowIndex];

        game.SetupGame();
        player.Wait(3f);

        Assert.True(flying.Object.Active);
        Assert.All(
            game.crowGroup.Zip(game.crowTreePoints),
            pair => Assert.Equal(pair.Second.Position, pair.First.Position)
        );
    }

    [Fact]
    public void LomiaKeepsHoldOfThePumpHandleAndDiduHoldsHisTorchAhead()
    {
        var player = Reach(Plan.Seek);
        var (game, manager) = (player.Find<ZivaHideAndSeekGame>(), player.Find<EpisodeManager4>());
        var gaps = new List<float>();
        player.Watched += () =>
        {
            if (game.pumpingTubewell)
                gaps.Add(
                    Vector3.Distance(
                        game.tubewellHandle.ToWorld(Vector3.Forward * Yardwork.PumpGrip),
                        manager.lomiaRightHand.ToWorld(Vector3.Right * 0.09f)
                    )
                );
        };
        Plan.Seek(player);
        Assert.True(
            gaps.Count > 20 && gaps.Max() < 0.1f,
            $"{gaps.Count} frames, the widest gap {gaps.DefaultIfEmpty().Max()}"
        );

        Plan.KeepTheBeesOff(player);
        var (torch, didu) = (player.Find<DiduBeeGame>().moshal, manager.didu);
        var up = torch.ToWorld(Vector3.Up) - torch.Position;
        Assert.True(Vector3.Dot(up, didu.Forward) > 0.7f && up.Y > 0.2f, $"The torch points along {up}.");
    }

    private static Player Reach(Action<Player> step)
    {
        var run = new Playthrough(new(Fps: 20));
        var player = run.Player;
        player.World.Settings.SetInt("LastUnlockedEpisodeNum", 3);
        player.PickEpisode(4);
        player.Begin("opening");
        Action<Player>[] steps =
        [
            Plan.RunForSoap,
            Plan.Seek,
            Plan.KeepTheBeesOff,
            Plan.RideForMedicine,
            Plan.BringTheMedicine,
            Plan.SaveTheCloth,
        ];
        foreach (var earlier in steps.TakeWhile(each => each != step))
            earlier(player);
        return player;
    }
}
