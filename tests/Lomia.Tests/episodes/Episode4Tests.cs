/*
 * Checks episode 4 in two ways: some tests call static choice rules directly with fixed draws, and
 * the others drive a running game through a scripted player. The driven tests start from Reach,
 * which plays the episode up to a chosen step, then find the game objects and go on from there.
 * Player.Until takes a condition, a time limit and often an action that supplies the input while
 * waiting. Where something must hold throughout play, a handler is added to player.Watched before
 * play goes on, and what it gathered is asserted at the end.
 */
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
        EpisodeChecks.PlaysToTheEnd(4, new(style, touch, fps), failedAt);
    }

    /// <summary>P plays, L is locked, S is coming soon.</summary>
    [Theory]
    [InlineData(2, "PPPLLLLLLL")]
    [InlineData(3, "PPPPLLLLLL")]
    [InlineData(4, "PPPPPLLLLL")]
    public void TheCardOpensOnceEpisodeThreeIsFinished(int finished, string states)
    {
        // With n episodes finished, the first n + 1 of the ten cards play: after 2 the fourth card
        // is still L, after 3 it is P.
        Assert.Equal(states, EpisodeChecks.CardsAfter(finished));
    }

    /// <summary>
    /// With no hits yet, the draw is ignored and the first point is fixed. After that a draw stands
    /// unless it equals the previous point, when the next one is taken, wrapping at the end:
    /// previous 4 of 5, drawn 4, gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 5, 1, ZivaHideAndSeekGame.FirstHidingPoint)]
    [InlineData(3, 2, 5, 1, 1)]
    [InlineData(3, 2, 5, 2, 3)]
    [InlineData(3, 4, 5, 4, 0)]
    [InlineData(7, 0, 5, 0, 1)]
    public void ZivaNeverPopsUpTwiceInARowAtOnePoint(int hits, int previous, int count, int drawn, int expected) =>
        Assert.Equal(expected, ZivaHideAndSeekGame.NextHidingPoint(hits, previous, count, drawn));

    /// <summary>
    /// A spot depends on both the crow and the flag: crow 1 goes from spot 1 to spot 2 when the
    /// flag is set. Spot numbers can be shared, as crow 0 without the flag and crow 6 with it both
    /// give 0.
    /// </summary>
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
        // The result is a position in the list, not a crow's number. Position 0 holds crow 0,
        // which landed last, so the choice moves on to position 1.
        Assert.Equal(1, LomiaClothCollectGame.NextPosition([0, 1, 2, 3], last: 0, drawn: 0));
        // Position 2 holds crow 3, the last to land, and stepping past the end wraps to position
        // 0.
        Assert.Equal(0, LomiaClothCollectGame.NextPosition([1, 2, 3], last: 3, drawn: 2));
        // Position 2 holds crow 3 while crow 1 landed last, so the draw stands.
        Assert.Equal(2, LomiaClothCollectGame.NextPosition([1, 2, 3], last: 1, drawn: 2));
        // A crow left alone in the list has to be chosen again, since stepping on wraps back to
        // itself.
        Assert.Equal(0, LomiaClothCollectGame.NextPosition([2], last: 2, drawn: 0));
    }

    [Fact]
    public void AFallOnTheLastStretchLeavesTheNextRideSteerable()
    {
        var player = Reach(Plan.RideForMedicine);
        var ride = player.Find<LomiaCycleGameE4>();
        var runner = ride.runningController;
        // The side speed is read before the ride is played, so that it can be compared with the
        // speed after the restart.
        var (sideSpeed, lanes) = (runner.sideSpeed, new LaneSense(player, runner));
        player.Until(
            "the last stretch",
            () => runner.nextTargetIndex > LomiaCycleGameE4.LastStretch,
            120f,
            () => lanes.Play()
        );
        // Steering is already off here, which is the state that must not carry over into the next
        // attempt.
        Assert.False(runner.canLeftAction);

        // The failure is raised directly with an obstacle's collider, so the fall comes on the
        // last stretch whatever the lane player would have avoided.
        runner.RunningFailed(player.World.FindAll<Collider>().First(hit => hit.Object.Tag == Tags.Obstacle));
        player.Until("the ride again", () => runner.IsUnderWay, 20f);

        Assert.Equal(1, ride.deathCount);
        Assert.Equal(sideSpeed, runner.sideSpeed);
        Assert.True(runner.canLeftAction && runner.canRightAction);
    }

    [Fact]
    public void HomeWithTheMedicineSheGoesStraightInWithNoMoreInputAndTheParrotClearOfFaces()
    {
        var player = Reach(Plan.RideForMedicine);
        var (ride, manager) = (player.Find<LomiaCycleGameE4>(), player.Find<EpisodeManager4>());
        var lanes = new LaneSense(player, ride.runningController);
        // Nearest the parrot comes, on screen, to the grandmother's face from the ride's cut home until she goes in.
        var (camera, parrot, face) = (
            player.World.MainCamera,
            manager.zizorController.Transform,
            manager.grandMother.Part("Head")
        );
        // Starts at the largest float so that the first measured frame replaces it.
        var nearest = float.MaxValue;
        player.Watched += () =>
        {
            // Only frames with the ride still active and the grandmother standing exactly at her
            // place in the house are measured. The distance is divided by the screen's height, so
            // the limit of 0.15 does not depend on resolution: on a screen 720 high it is 108
            // pixels.
            if (ride.Object.Active && manager.grandMother.Position == ride.dadiHousePoint.Position)
                nearest = MathF.Min(
                    nearest,
                    Vector2.Distance(camera.WorldToScreen(parrot.Position).XY, camera.WorldToScreen(face.Position).XY)
                        / player.World.ScreenSize.Y
                );
        };

        // The bicycle must stand exactly on its point at the house, so this waits for the cut home
        // and not merely for her coming near.
        player.Until(
            "the bicycle at home",
            () => ride.cycle.Position == ride.cycleInHousePoint.Position,
            300f,
            () => lanes.Play()
        );

        // No action is passed here, so the score has to come without any input after the bicycle
        // is home.
        player.Until("the medicine by the bed", () => player.Game.gamePlayCurrentScores[3] > 0f, 30f);

        // An active stair target would ask her to walk there, which is the extra input this test
        // rules out.
        Assert.False(manager.targetLocHouseStair.Object.Active);
        Assert.True(
            nearest > 0.15f,
            $"The parrot came within {nearest} of the screen's height of the grandmother's face."
        );
    }

    [Fact]
    public void TheBeesGameStartsWithNothingStillArriving()
    {
        var player = Reach(Plan.KeepTheBeesOff);
        var game = player.Find<DiduBeeGame>();
        // Waits until the swarm's tween is running, because the start below has to interrupt an
        // arrival that is still under way.
        player.Until("the swarm's arrival", () => player.World.Tweens.IsTweening(game.beeGroup), 30f);

        // Starting without setup must itself stop the running tweens. One left over would go on
        // moving the swarm or the chicken during play.
        game.StartGamePlay(willSetup: false);

        Assert.False(player.World.Tweens.IsTweening(game.beeGroup));
        Assert.False(player.World.Tweens.IsTweening(game.chicken));
        Assert.Equal(0, game.beeAttackCount);
    }

    /// <summary>Read off the screen: the stars in the row each time it changes, and "|" when it goes.</summary>
    [Fact]
    public void TheSwarmTallyStarsEachSwarmDrivenBackAndStartsAgainAfterAFailure()
    {
        var player = Reach(Plan.KeepTheBeesOff);
        var (game, didu) = (player.Find<DiduBeeGame>(), player.Find<EpisodeManager4>().didu);
        // The list begins with the hidden row, so its first appearance is recorded as a change.
        // The failure count is taken now, so that the first try can be told from later ones even
        // if earlier steps had failures.
        var (shown, pointerAtStart, failures) = (new List<string> { "|" }, new List<bool>(), player.Game.Failures);
        player.Watched += () =>
        {
            var tally = game.swarmTally;
            var now = tally.Object.IsActiveInScene
                ? tally.marks.Count(mark => mark.Sprite == TallyMarks.Star).ToString()
                : "|";
            // The handler sees the same row many times over, and only a change is kept.
            if (now == shown[^1])
                return;
            // A row coming back from hidden marks the start of a try, so the pointer is sampled
            // once for each try.
            if (shown[^1] == "|")
                pointerAtStart.Add(game.diduPointer.IsActiveInScene);
            shown.Add(now);
        };

        player.Begin("bees");
        player.Until(
            "objective 2",
            () => player.Game.gamePlayCurrentScores[2] > 0f,
            600f,
            () =>
            {
                // On the first try he runs from the fourth swarm, and it reaches Father.
                if (player.Game.Failures == failures && game.isBeeAttack && game.beeAttackCount == 4)
                    player.Hands.Hold(
                        game.beeGroup.Position.X > didu.Position.X ? Key.Left : Key.Right,
                        player.FrameSeconds
                    );
                else
                    Plan.Guard(player, game);
            }
        );

        // The first try gets three stars before the fourth swarm reaches Father and the row goes.
        // The second starts again from 0, not 3, and runs to 10.
        Assert.Equal("| 0 1 2 3 | 0 1 2 3 4 5 6 7 8 9 10 |", string.Join(' ', shown));
        Assert.Equal([true, true], pointerAtStart);
        Assert.False(game.diduPointer.Active);
    }

    /// <summary>Read off the screen: the stars in the crows' row each time it changes, and "|" when it goes.</summary>
    [Fact]
    public void TheCrowTallyStarsEachShooAndStartsAgainAfterASoiledClothWhileTheParrotSitsClearOfEveryCrow()
    {
        var player = Reach(Plan.SaveTheCloth);
        var (game, manager) = (player.Find<LomiaClothCollectGame>(), player.Find<EpisodeManager4>());
        var (shown, failures, parrot) = (
            new List<string> { "|" },
            player.Game.Failures,
            manager.zizorController.Transform
        );
        var nearest = float.MaxValue;
        // Gathers two things while the play goes on: each change of the star row, and the smallest
        // gap between a visible crow and the parrot.
        player.Watched += () =>
        {
            var tally = game.crowTally;
            var now = tally.Object.IsActiveInScene
                ? tally.marks.Count(mark => mark.Sprite == TallyMarks.Star).ToString()
                : "|";
            if (now != shown[^1])
                shown.Add(now);
            // Distances count only while the parrot is within 0.05 of its post, so its flights to
            // and from there do not spoil the minimum.
            if (Vector3.Distance(parrot.Position, game.zizorSitPoint.Position) < 0.05f)
                foreach (var crow in game.crowGroup.Where(crow => crow.Object.IsActiveInScene))
                    nearest = MathF.Min(nearest, Vector3.Distance(crow.Position, parrot.Position));
        };

        player.Until(
            "the clean cloth",
            () => manager.targetLocHouseStair.Object.Active,
            600f,
            () =>
            {
                player.FollowArrow();
                // The cloth's own tap comes first, and the return keeps a click on a crow out of
                // the same pass.
                if (player.Sees(game.clothTapCollider))
                {
                    player.Click(game.clothTapCollider);
                    return;
                }
                var crow = game.crowGroup[game.crowIndex];
                // On the first try the third crow is left to soil the cloth.
                var leftAlone = player.Game.Failures == failures && game.crowSitCount == 3;
                // A crow can be shooed only while its collider is enabled, so clicks wait for
                // that.
                if (crow.Object.Get<Collider>().Enabled && !leftAlone)
                    player.Click(crow.Object);
            }
        );

        Assert.Equal(10, game.Landings);
        // Two crows are shooed and the third soils the cloth, so the first row ends at 2. The next
        // try then counts all ten landings from 0.
        Assert.Equal("| 0 1 2 | 0 1 2 3 4 5 6 7 8 9 10 |", string.Join(' ', shown));
        Assert.True(nearest > 1.5f, $"A crow came within {nearest} of the parrot on its post.");
    }

    [Fact]
    public void AClickOnTheRingOfTheClothGamesHintShoosTheCrow()
    {
        var player = Reach(Plan.SaveTheCloth);
        var game = player.Find<LomiaClothCollectGame>();
        player.Until("the hint on the first crow", () => game.tapTutorial.Object.Active, 60f, player.FollowArrow);
        var crow = game.crowGroup[game.crowIndex].Object.Get<Collider>();

        // Taps the screen where the hint is drawn instead of clicking the crow, so the test fails
        // if the ring is drawn away from the crow or swallows the tap.
        player.Hands.Tap(game.tapTutorial.Transform.Position.XY);
        player.Until("the crow shooed", () => !game.tapTutorial.Object.Active, 2f);

        // The crow's collider goes off when it is shooed, which shows that the tap reached the
        // crow and did not merely dismiss the hint.
        Assert.False(crow.Enabled);
    }

    [Fact]
    public void AfterASoiledClothEveryCrowIsBackInItsTree()
    {
        var player = Reach(Plan.SaveTheCloth);
        var game = player.Find<LomiaClothCollectGame>();
        // Waits for a crow that is moving by tween, since a reset in mid-flight is the hard case:
        // a tween left running would carry it away from its tree again.
        player.Until(
            "a crow in flight",
            () => game.crowSitCount > 0 && player.World.Tweens.IsTweening(game.crowGroup[game.crowIndex]),
            60f,
            player.FollowArrow
        );
        var flying = game.crowGroup[game.crowIndex];

        game.SetupGame();
        // Three seconds give any leftover movement time to show before the positions are compared.
        player.Wait(3f);

        Assert.True(flying.Object.Active);
        // Crows and tree points are paired by index, so both lists must keep the same order.
        Assert.All(
            game.crowGroup.Zip(game.crowTreePoints),
            pair => Assert.Equal(pair.Second.Position, pair.First.Position)
        );
    }

    /// <summary>A tap on Ziva as he pops up is kept, and counts as he stands: a child taps what she sees rise.</summary>
    [Fact]
    public void ATapOnZivaAsHePopsUpCountsWhenHeStands()
    {
        var player = Reach(Plan.Seek);
        var game = player.Find<ZivaHideAndSeekGame>();
        player.Until("the first pop-up", () => game.canTapZiva, 60f);
        game.TapDownZiva();
        for (var pops = 0; pops < 3; pops++)
        {
            // Both values are read afresh for each pop-up, so that the tap is judged against the
            // count just before it.
            var (hits, lastHeight) = (game.hideCount, game.ziva.Position.Y);
            player.Until(
                "Ziva rising",
                () =>
                {
                    // Rising means higher than at the previous look and still between -1.5 and
                    // -0.3, so the tap falls before he stands. Storing the height each time is
                    // what makes the next comparison work.
                    var (height, was) = (game.ziva.Position.Y, lastHeight);
                    lastHeight = height;
                    return height > was && height is > -1.5f and < -0.3f;
                },
                30f
            );
            game.TapDownZiva();
            player.Until("the tap counted", () => game.hideCount == hits + 1, 1f);
        }
    }

    [Fact]
    public void LomiaKeepsHoldOfThePumpHandleAndDiduHoldsHisTorchAhead()
    {
        var player = Reach(Plan.Seek);
        var (game, manager) = (player.Find<ZivaHideAndSeekGame>(), player.Find<EpisodeManager4>());
        var gaps = new List<float>();
        // Measures the gap between the grip on the handle and the holding point of her right hand,
        // both in world space, only while she pumps.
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
        // More than 20 frames are required so that the check cannot pass without any pumping. The
        // message is built even when the check passes, so it uses DefaultIfEmpty to keep Max from
        // throwing on an empty list.
        Assert.True(
            gaps.Count > 20 && gaps.Max() < 0.1f,
            $"{gaps.Count} frames, the widest gap {gaps.DefaultIfEmpty().Max()}"
        );

        Plan.KeepTheBeesOff(player);
        var (torch, didu) = (player.Find<DiduBeeGame>().moshal, manager.didu);
        // Subtracting the position turns the point above the torch into a direction. It must lie
        // mostly along Didu's forward and still tilt upward.
        var up = torch.ToWorld(Vector3.Up) - torch.Position;
        Assert.True(Vector3.Dot(up, didu.Forward) > 0.7f && up.Y > 0.2f, $"The torch points along {up}.");
    }

    /// <summary>
    /// Starts a new game at 20 frames a second and plays the opening and the steps before the given
    /// one. The step itself is left to the caller: Reach(Plan.Seek) plays only RunForSoap.
    /// </summary>
    private static Player Reach(Action<Player> step)
    {
        var run = new Playthrough(new(Fps: 20));
        var player = run.Player;
        // Must be set before the episode is picked, as its card opens only once episode 3 is
        // finished.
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
        // Delegates to the same static method compare equal, which is how the stopping place is
        // found. The list must stay in story order, and a step missing from it would cause the
        // whole list to be played.
        foreach (var earlier in steps.TakeWhile(each => each != step))
            earlier(player);
        return player;
    }
}
