using Lomia.Game;
using Lomia.Game.Episode09;
using Lomia.Pilot;
using Lomia.Pilot.Episode09;

namespace Lomia.Tests;

public class Episode9Tests
{
    [Theory]
    [InlineData(Style.Clean, true, 60, "")]
    [InlineData(Style.Clumsy, false, 20, "rope run bones boat van")]
    [InlineData(Style.Restless, false, 144, null)]
    public void CanBePlayedToTheEnd(Style style, bool touch, int fps, string? failedAt)
    {
        EpisodeChecks.PlaysToTheEnd(9, new(style, touch, fps), failedAt);
    }

    /// <summary>P plays, L is locked, S is coming soon.</summary>
    [Theory]
    [InlineData(7, "PPPPPPPPLL")]
    [InlineData(8, "PPPPPPPPPL")]
    public void TheCardOpensOnceEpisodeEightIsFinished(int finished, string states)
    {
        Assert.Equal(states, EpisodeChecks.CardsAfter(finished));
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

    /// <summary>
    /// Ten turns win without the first-time hint; taps within 0.6 s of a jump are swallowed. The cue under her is lit
    /// just while a tap would clear the turn, and the row at the top fills one star for each turn cleared.
    /// </summary>
    [Fact]
    public void TenJumpsWinAndTapsInTheAirAreSwallowed()
    {
        var (player, game) = AtTheRope(60);
        var taps = player.Game.Object.Get<TapInputController>();
        var (cue, tally) = (game.jumpCue!, game.jumpTally!);
        var frame = 1f / 60f + 1e-3f;
        while (!game.IsOver)
        {
            var turn = game.skippingCount;
            var started = player.World.Clock.Time;
            var lit = new List<float>();
            void Watch()
            {
                if (cue.Object.Active && cue.IsPressed)
                    lit.Add((float)(player.World.Clock.Time - started));
            }
            player.Until("the tap", () => player.World.Clock.Time - started >= 0.55f, 5f, Watch);
            Tap(game);
            player.Wait(0.1f);
            Assert.False(taps.canInputTap);
            player.Until("the turn's end", () => game.skippingCount != turn || game.IsOver, 5f, Watch);
            Assert.InRange(lit.Min(), SkippingRopeGame.CueFrom - frame, SkippingRopeGame.CueFrom + frame);
            Assert.InRange(lit.Max(), SkippingRopeGame.CueTo - frame, SkippingRopeGame.CueTo + frame);
            Assert.Equal(turn, tally.marks.Count(mark => mark.Sprite == tally.caught));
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

    /// <summary>Drags toward the healer, or straight up, throw at him; down drops the bone; back, away from him, misses.</summary>
    [Theory]
    [InlineData(0f, OjhaDisturbGame.Throw.AtTheHealer)]
    [InlineData(90f, OjhaDisturbGame.Throw.AtTheHealer)]
    [InlineData(-59f, OjhaDisturbGame.Throw.AtTheHealer)]
    [InlineData(-60f, OjhaDisturbGame.Throw.Dropped)]
    [InlineData(-90f, OjhaDisturbGame.Throw.Dropped)]
    [InlineData(-120f, OjhaDisturbGame.Throw.Dropped)]
    [InlineData(91f, OjhaDisturbGame.Throw.Away)]
    [InlineData(180f, OjhaDisturbGame.Throw.Away)]
    [InlineData(-121f, OjhaDisturbGame.Throw.Away)]
    public void ADragThrowsByItsAngle(float angle, OjhaDisturbGame.Throw expected) =>
        Assert.Equal(expected, OjhaDisturbGame.ThrowFor(angle));

    /// <summary>
    /// Once the parrot holds the bone, a press that lands well off its middle and stays there throws nothing, however
    /// long it is held; a press that then moves throws it.
    /// </summary>
    /// <summary>The row at the top fills one star for each bone thrown back at the healer, up to the six that end the game.</summary>
    [Fact]
    public void TheRowCountsTheBonesThrownBack()
    {
        var player = Reach(Plan.ThrowTheBonesBack);
        var tally = player.Find<OjhaDisturbGame>().boneTally!;
        var counts = new List<int>();
        player.Watched += () =>
        {
            var count = tally.Object.Active ? tally.marks.Count(mark => mark.Sprite == tally.caught) : -1;
            if (counts.Count == 0 || counts[^1] != count)
                counts.Add(count);
        };
        Plan.ThrowTheBonesBack(player);
        Assert.Equal("0 1 2 3 4 5 6 -1", string.Join(' ', counts.SkipWhile(count => count != 0)));
    }

    /// <summary>A drag that copies the hint, from where it starts and the way it sweeps, takes the bone and throws it.</summary>
    [Fact]
    public void ADragFromWhereTheHintStartsThrowsTheBone()
    {
        var player = Reach(Plan.ThrowTheBonesBack);
        var game = player.Find<OjhaDisturbGame>();
        var bone = game.bone;
        player.Until(
            "the drag's hint",
            () => game.swipeTutorial.Object.Active,
            60f,
            () =>
            {
                if (bone.IsGlowing)
                    bone.OnPress(new(0, default, TouchPhase.Began));
            }
        );
        var start = game.swipeTutorial.Transform.Position.XY;
        player.Hands.Drag(start, start + new Vector2(300f, 0f), 0.5f);
        player.Until("the throw", () => !bone.canDrag, 3f);
    }

    [Fact]
    public void OnlyAMovedDragThrowsTheBone()
    {
        var player = Reach(Plan.ThrowTheBonesBack);
        var game = player.Find<OjhaDisturbGame>();
        var bone = game.bone;
        player.Until(
            "the parrot to hold the bone",
            () => bone.canDrag,
            60f,
            () =>
            {
                if (bone.IsGlowing)
                    bone.OnPress(new(0, default, TouchPhase.Began));
            }
        );
        var middle = player.World.MainCamera.WorldToScreen(bone.Transform.Position).XY;
        var still = middle + new Vector2(60f, 0f);

        bone.OnPress(new(0, still, TouchPhase.Began));
        for (var i = 0; i < 10; i++)
        {
            player.World.PlayFrame();
            bone.OnDrag(new(0, still, TouchPhase.Moved));
        }
        bone.OnRelease(new(0, still, TouchPhase.Ended));
        Assert.True(bone.canDrag);
        Assert.False(bone.dragIndicator.Object.Active);

        bone.OnPress(new(0, middle, TouchPhase.Began));
        bone.OnDrag(new(0, middle + new Vector2(120f, 20f), TouchPhase.Moved));
        Assert.True(bone.dragIndicator.Object.Active);
        bone.OnRelease(new(0, middle + new Vector2(120f, 20f), TouchPhase.Ended));
        Assert.False(bone.canDrag);
    }

    /// <summary>
    /// No clump of water hyacinth lies within reach of the boat's bow over the last stretch, where taps no longer count
    /// and the boat levels out; so a crossing that gets there always lands.
    /// </summary>
    [Fact]
    public void NoClumpTipsTheBoatOnceTheTapsStop()
    {
        var (player, _) = AtTheRope(60);
        var game = player.Find<BoatBalanceGame>();
        var (start, end) = (game.boatStartPoint.Position, game.boatEndPoint.Position);
        var bow = game.boatCollisionPoint.Position - game.boat.Position;
        var way = (end - start).Normalized;
        var (from, to) = (end - way * BoatBalanceGame.ShoreNear + bow, end + bow);
        foreach (var clump in game.kochuriPanaSet)
            Assert.True(DistanceToSegment(clump.Position, from, to) > BoatBalanceGame.HitRadius, clump.Object.Path);
        // And the first clump the bow meets tips the boat to the left, as the first lesson waits for that.
        var first = game.kochuriPanaSet.MinBy(clump => Vector3.Dot(clump.Position - start, way))!;
        Assert.True(first.Position.Z < start.Z + bow.Z);
    }

    /// <summary>The crossing, tapped well, lands with no capsize, and once the taps stop the meter comes back to level.</summary>
    [Fact]
    public void TheCrossingLands()
    {
        var player = Reach(Plan.CrossTheRiver);
        var game = player.Find<BoatBalanceGame>();
        var failures = player.Game.Failures;
        Plan.CrossTheRiver(player);
        Assert.Equal(failures, player.Game.Failures);
        Assert.Equal(0f, game.balanceMeter, 0.01f);
    }

    /// <summary>The first car leaves at break point 2, the next two at 3 and 4, and break point 1 sends none.</summary>
    [Fact]
    public void TheCarsSetOffAtBreakPointsTwoToFour()
    {
        var (player, _) = AtTheRope(60);
        var van = player.Find<VanRidingGameE9>();
        var cars = van.privateCars;
        var parked = cars.Select(car => car.Position).ToArray();
        foreach (var (point, moving) in new[] { (1, "---"), (2, "x--"), (3, "xx-"), (4, "xxx"), (5, "xxx") })
        {
            van.BreakPointReached(point);
            player.Wait(0.5f);
            var moved = string.Concat(
                cars.Select((car, i) => Vector3.Distance(car.Position, parked[i]) > 0.1f ? 'x' : '-')
            );
            Assert.Equal(moving, moved);
        }
    }

    /// <summary>
    /// A child who steers into the cars' lane before the first car and then only does as the hints show is told in
    /// time to move right of it, and rides to the gate without a crash.
    /// </summary>
    [Fact]
    public void FromTheCarsLaneTheHintsLeadRoundTheCars()
    {
        var player = Reach(Plan.RideTheVan, new(Fps: 20) { SteersByHintsAfter = 0.5f });
        var ride = player.Find<VanRidingGameE9>();
        var runner = ride.runningController;
        var warnings = ride.privateCars.Select(car => car.Find("CarLesson")!.Object.Get<LaneLesson>().right!).ToArray();
        var (failures, warned, lanes) = (player.Game.Failures, new HashSet<int>(), new LaneSense(player, runner));
        player.Begin("van");
        player.Until("steering", () => runner.canLeftAction && runner.didChangeAction, 30f);
        player.Hands.Hold(Key.Left, 0.3f);
        player.Until(
            "past the last car",
            () => runner.Mover.Position.X > ride.privateCars[^1].Position.X + 10f,
            90f,
            () =>
            {
                warned.UnionWith(warnings.Index().Where(each => each.Item.IsLit).Select(each => each.Index));
                lanes.Play();
            }
        );
        Assert.Equal(failures, player.Game.Failures);
        Assert.Contains(0, warned);
    }

    /// <summary>At the gate, no car nor the van comes between the camera and the three at the gate, nor over the lens, as the camera moves in.</summary>
    [Fact]
    public void NothingPassesBeforeTheGateCamera()
    {
        var player = Reach(Plan.RideTheVan);
        var (ride, manager) = (player.Find<VanRidingGameE9>(), player.Find<EpisodeManager9>());
        var blocked = GateView.Blocked(
            player,
            Plan.RideTheVan,
            manager.hospitalFrontGateCamera,
            [.. ride.privateCars, ride.vanGari],
            [player.Lomia.Transform, manager.rugnoMohila, manager.shasthoApa]
        );
        Assert.True(blocked.Count == 0, string.Join("\n", blocked.Distinct().Take(5)));
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var t = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0f, 1f);
        return Vector3.Distance(point.Flat, (from + along * t).Flat);
    }

    /// <summary>At the start of a step, with those before it played by the pilot.</summary>
    private static Player Reach(Action<Player> step, PlayOptions? options = null)
    {
        var run = new Playthrough(options ?? new(Fps: 20), LomiaGame.AllEpisodes);
        var player = run.Player;
        player.World.Settings.SetInt("LastUnlockedEpisodeNum", 8);
        player.PickEpisode(9);
        player.Begin("opening");
        Action<Player>[] steps =
        [
            Plan.SkipRope,
            Plan.RunToTheHealer,
            Plan.ThrowTheBonesBack,
            Plan.CrossTheRiver,
            Plan.RideTheVan,
        ];
        foreach (var earlier in steps.TakeWhile(each => each != step))
            earlier(player);
        return player;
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
