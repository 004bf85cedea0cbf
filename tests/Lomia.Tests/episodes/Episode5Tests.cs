/*
 * Checks episode 5 at two levels: the pump's PressureGauge alone, with exact hold times, and the
 * whole game driven by a scripted player. HalfFull and the static Stroke helper prepare gauges,
 * while Reach plays the story up to a chosen step for the driven tests. Those tests then wait with
 * player.Until, whose action supplies the input, or gather measurements through player.Watched.
 * Several put the game in an awkward state on purpose, such as a fall, a lost window or a wave at
 * the wrong moment, and check that play can go on.
 */
using Lomia.Art;
using Lomia.Game;
using Lomia.Game.Episode05;
using Lomia.Pilot;
using Lomia.Pilot.Episode05;

namespace Lomia.Tests;

public class Episode5Tests
{
    /// <summary>
    /// The layers that the rays in the field test may hit. Solid then sorts out what among those
    /// hits really blocks the way.
    /// </summary>
    private const Layers Solids = Layers.Default | Layers.IgnoreRays;

    [Theory]
    [InlineData(Style.Clean, false, 144, "")]
    [InlineData(Style.Clumsy, true, 20, "run vegetable-field pumping ride storm")]
    [InlineData(Style.Restless, false, 60, null)]
    public void CanBePlayedToTheEnd(Style style, bool touch, int fps, string? failedAt)
    {
        EpisodeChecks.PlaysToTheEnd(5, new(style, touch, fps), failedAt);
    }

    /// <summary>P plays, L is locked, S is coming soon.</summary>
    [Theory]
    [InlineData(3, "PPPPLLLLLL")]
    [InlineData(4, "PPPPPLLLLL")]
    public void TheCardOpensOnceEpisodeFourIsFinished(int finished, string states)
    {
        // Card 5 is the one that changes: with 3 finished it is still L, with 4 it is P.
        Assert.Equal(states, EpisodeChecks.CardsAfter(finished));
    }

    /// <summary>Press and hold, in seconds from rest, and what the stroke leaves of a tyre at half pressure.</summary>
    [Theory]
    [InlineData(0.3f, 0.4f, false)]
    [InlineData(0.57f, 0.4f, false)]
    [InlineData(0.6f, 0.6f, false)]
    [InlineData(0.85f, 0.6f, false)]
    [InlineData(0.9f, 0.5f, true)]
    public void AStrokeCountsOnlyIfLetGoInTheGoodZone(float held, float pressure, bool overPumped)
    {
        var gauge = HalfFull();

        gauge.Hold(held);

        Assert.Equal(overPumped, gauge.IsOverPumped);
        // Bursting happens during the hold itself, so there is no stroke left to release.
        if (!overPumped)
            gauge.Release();
        Assert.Equal(pressure, gauge.Pressure, 0.001f);
    }

    /// <summary>A child who lets go a reaction's time after the sign to let go comes up makes a good stroke.</summary>
    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.3f)]
    [InlineData(0.4f)]
    public void LettingGoAReactionAfterTheSignIsAGoodStroke(float reaction)
    {
        var gauge = HalfFull();
        // The needle's angle falls from Rest while the pump is pressed, so the angle it must cover
        // divided by its speed gives the seconds until the sign appears.
        var tillSign = (PressureGauge.Rest - CyclePumpingGame.LetGoSignFrom) / PressureGauge.SwingSpeed;

        gauge.Hold(tillSign + reaction);

        Assert.False(gauge.IsOverPumped);
        gauge.Release();
        // One good stroke on the half-full gauge: 0.5 + 0.1.
        Assert.Equal(0.6f, gauge.Pressure, 0.001f);
    }

    [Fact]
    public void TheTenthGoodStrokeFillsTheTyreExactlyAndAWeakOneCallsForAnother()
    {
        var (gauge, strokes) = (new PressureGauge(), 0);
        // The cap of 20 ends the loop if the gauge never fills, so the test fails on the count
        // instead of hanging.
        while (!gauge.IsFull && strokes < 20)
            (_, strokes) = (Stroke(gauge, 0.7f), strokes + 1);
        // Ten additions of a tenth must reach full despite float rounding. Falling just short
        // would ask for an eleventh stroke.
        Assert.Equal(10, strokes);

        (gauge, strokes) = (new PressureGauge(), 0);
        Stroke(gauge, 0.7f);
        // The good stroke gives 0.1, the first weak one takes it back to 0, and the second must
        // not go below 0. Ten more good strokes then fill the tyre; at -0.1 it would take eleven.
        Stroke(gauge, 0.3f);
        Stroke(gauge, 0.3f);
        while (!gauge.IsFull && strokes < 20)
            (_, strokes) = (Stroke(gauge, 0.7f), strokes + 1);
        Assert.Equal(10, strokes);
    }

    /// <summary>
    /// Real presses at the tyre, short, good and too long: the hint's ring follows each and is green only while the needle
    /// is in the good zone, the gauge's sign to let go is up exactly while a press held there would count, her hand keeps
    /// the handle going down for as long as she holds it, and the gauge says how it went.
    /// </summary>
    [Fact]
    public void EachStrokeIsShownAsItIsHeldAndJudgedWhenItEnds()
    {
        var player = Reach(Plan.PumpTheTyre);
        var game = player.Find<CyclePumpingGame>();
        var hint = game.tapHoldTutorial;
        player.Until(
            "the gauge",
            () => game.pressureMeter.AnchoredPosition.X == CyclePumpingGame.GaugeIn,
            120f,
            () => Plan.Pump(player, game)
        );
        // The pumping plan may still be holding a press when the gauge arrives. Letting go and
        // waiting for rest keeps that press out of the strokes measured below.
        player.Hands.LetGo();
        player.Until("the needle at rest", () => game.gauge.IsAtRest && !player.Hands.IsBusy, 10f);
        Assert.True(hint.Object.IsActiveInScene, "No hint for the first stroke.");
        var press = player.World.ScreenSize * new Vector2(0.5f, 0.45f);
        var letGo = game.letGoSign!;
        // The lesson acts its press on the gauge itself, and the sign to let go comes up for it as for a real one.
        player.Until("the acted press's sign to let go", () => letGo.Object.IsActiveInScene, 5f);
        // The acted lesson has to agree with itself: the button is still down when the sign
        // appears, and comes up no later than the sign goes.
        Assert.True(hint.IsPressed, "The sign to let go came up while the hint's button was up.");
        player.Until("the acted press let go", () => !letGo.Object.IsActiveInScene, 2f);
        Assert.False(hint.IsPressed, "The sign to let go went down before the hint's button came up.");
        // Kept outside the stroke helper and never reset, so it tells whether the sign has
        // appeared in any stroke so far: false after the weak one, true after the good one.
        var letGoSeen = false;

        // Makes one real press of the given length, checks the sign and the handle all through it,
        // and returns the verdict shown on the gauge as a word.
        string Stroke(float seconds)
        {
            var (handle, lowest, rose) = (game.pumperHandle, float.MaxValue, false);
            var letGoAmiss = false;
            // The last stroke must be over and the needle back, or the new press would begin from
            // the wrong angle.
            player.Until("the needle at rest", () => game.gauge.IsAtRest && !game.pumping, 10f);
            player.Wait(0.2f);
            player.Hands.Hold(press, seconds);
            player.Until("the press", () => game.pumping, 2f);
            // A stroke ends either by letting go, which stops the pumping, or by bursting, which
            // detaches the handle. Both are needed, as a burst can come while the press is still
            // held.
            player.Until(
                "the stroke's end",
                () => !game.pumping || !game.handleAttached,
                3f,
                () =>
                {
                    // Works out from the game's state whether the sign ought to be up. The angle
                    // falls during a press, so at or below LetGoSignFrom means the needle has come
                    // far enough.
                    var counts =
                        game.pumping && game.handleAttached && game.meterAngle <= CyclePumpingGame.LetGoSignFrom;
                    // A single mismatch in either direction, sign without cause or cause without
                    // sign, marks the whole stroke as wrong.
                    letGoAmiss |= letGo.Object.IsActiveInScene != counts;
                    letGoSeen |= letGo.Object.IsActiveInScene;
                    // Compares with the lowest height so far and allows 0.02 of jitter. The
                    // starting value of the largest float keeps the first look from counting as a
                    // rise.
                    rose |= handle.Position.Y > lowest + 0.02f;
                    lowest = MathF.Min(lowest, handle.Position.Y);
                }
            );
            Assert.False(rose, "The handle went up while the press was held.");
            Assert.False(
                letGoAmiss,
                "The sign to let go was not up from a reaction's lead before the good zone to the pump's bursting."
            );
            player.Wait(0.1f);
            Assert.False(letGo.Object.IsActiveInScene, "The sign to let go stayed up after the stroke.");
            var verdict = game.strokeVerdict!;
            // A hidden verdict and an unknown picture get words of their own, so a failed
            // comparison tells the two apart.
            return !verdict.Object.IsActiveInScene ? "none"
                : verdict.Sprite == game.goodStroke ? "good"
                : verdict.Sprite == game.shortStroke ? "short"
                : verdict.Sprite == game.overStroke ? "over"
                : "?";
        }

        Assert.Equal("short", Stroke(0.3f));
        Assert.False(letGoSeen, "The sign to let go came up during a weak stroke.");
        Assert.True(hint.Object.IsActiveInScene, "A weak stroke put the hint away.");
        // 0.72 seconds lies well inside the good zone even when the press is rounded to frames of
        // a twentieth of a second; 1.3 below is well past bursting.
        Assert.Equal("good", Stroke(0.72f));
        Assert.True(letGoSeen, "No sign to let go during a good stroke.");
        Assert.False(hint.Object.IsActiveInScene, "The hint stayed after a good stroke.");
        Assert.Equal("over", Stroke(1.3f));
    }

    /// <summary>
    /// Both cuts, into the room and out to the yard, take the parrot along: it never crosses the village to find her, nor
    /// flies through the health worker in the room.
    /// </summary>
    [Fact]
    public void TheParrotComesAlongThroughTheCutsIntoTheRoomAndOut()
    {
        const float HeadHeight = 1.9f;
        const float BodyRadius = 0.45f;
        var player = Reach(Plan.PumpTheTyre);
        var (game, zizor) = (player.Find<CyclePumpingGame>(), player.Find<ZizorController>());
        var farthest = 0f;
        var (worker, nearest) = (player.Find<EpisodeManager5>().shasthoApa, float.MaxValue);
        player.Until(
            "the gauge",
            () => game.pressureMeter.Object.IsActiveInScene,
            120f,
            () =>
            {
                // Keeps the greatest distance from her shoulder over both cuts. A parrot left
                // behind at a cut would show up here as a large value.
                farthest = MathF.Max(
                    farthest,
                    Vector3.Distance(zizor.Transform.Position, zizor.lomiaShoulder.Position)
                );
                var off = zizor.Transform.Position - worker.Position;
                // The flat distance matters only while the parrot is level with the worker's body.
                // Passing above her head is allowed.
                if (off.Y is > -0.2f and < HeadHeight)
                    nearest = MathF.Min(nearest, off.Flat.Length());
                Plan.Pump(player, game);
            }
        );

        Assert.InRange(farthest, 0f, 8f);
        Assert.True(nearest > BodyRadius, $"The parrot flew through the health worker, {nearest:F2} from her middle.");
    }

    /// <summary>What she has run past is never drawn cut open by the camera's nearest depth, as it passes under it.</summary>
    [Fact]
    public void NothingPassedIsDrawnAtTheLens()
    {
        var player = Reach(Plan.RunToTheNeighbour);
        var cut = new List<string>();
        // Looks at each obstacle throughout the run and notes the names of those drawn too near
        // the camera.
        player.Watched += () =>
        {
            var camera = player.World.MainCamera;
            var (eye, ahead) = (camera.Transform.Position, camera.Transform.Forward);
            foreach (var obstacle in player.World.FindAll<OutOfTheWay>())
            {
                var parts = obstacle.Object.Tree().ToList();
                // One enabled renderer on an active part is enough for the obstacle to count as
                // drawn. Hidden obstacles may pass through the camera freely.
                var drawn = parts.Any(part => part.TryGet<Renderer>() is { Enabled: true } && part.IsActiveInScene);
                // Its solid body: a moving model's drawn bounds are far wider than it.
                foreach (
                    var box in parts.Select(part => part.TryGet<Collider>()).OfType<Collider>().Select(c => c.Bounds)
                )
                {
                    // Depth of the box's nearest point along the view: the centre's depth less the
                    // extents projected on that direction. Looking straight along an axis, a
                    // centre 2 ahead with an extent of 0.5 gives 1.5.
                    var depth = Vector3.Dot(box.Center - eye, ahead) - Vector3.Dot(Vector3.Abs(ahead), box.Extents);
                    var beside = (box.Center - eye).Flat.Length() - box.Extents.Flat.Length();
                    // A box behind the camera also has a depth below Near, so the sideways limit
                    // keeps only those close to the eye and leaves out what was passed long ago.
                    if (drawn && depth < camera.Near && beside < 1f)
                        cut.Add(obstacle.Object.Name);
                }
            }
        };
        Plan.RunToTheNeighbour(player);
        // An obstacle is added again for each time it is caught, so Distinct keeps the failure
        // message to one entry for each name.
        Assert.Empty(cut.Distinct());
    }

    /// <summary>The pump waits indoors from the start, out of the run's lanes.</summary>
    [Fact]
    public void ThePumpWaitsIndoorsFromTheStart()
    {
        // RunToTheNeighbour is the first step, so only the opening has been played and the run has
        // not yet begun.
        var player = Reach(Plan.RunToTheNeighbour);
        var game = player.Find<CyclePumpingGame>();
        Assert.Equal(game.pumperHousePoint.Position, game.pumper.Position);
    }

    /// <summary>
    /// A child who leaves the window in the middle of a stroke has let go by the time she is back: the stroke ends there,
    /// and the pump does not go on and burst as if it were still held.
    /// </summary>
    [Fact]
    public void AStrokeHeldAsTheWindowIsLeftEndsThere()
    {
        var player = Reach(Plan.PumpTheTyre);
        var game = player.Find<CyclePumpingGame>();
        player.Until(
            "the gauge",
            () => game.pressureMeter.AnchoredPosition.X == CyclePumpingGame.GaugeIn,
            120f,
            () => Plan.Pump(player, game)
        );
        player.Hands.LetGo();
        player.Until("the needle at rest", () => game.gauge.IsAtRest && !player.Hands.IsBusy, 10f);
        // The needle can be at rest before taps are accepted again, and a press made too early
        // would not start a stroke.
        player.Until("the next stroke may begin", () => player.Find<TapInputController>().canInputTap, 3f);
        player.Hands.Hold(player.World.ScreenSize * new Vector2(0.5f, 0.45f), 0.3f);
        player.Until("the press", () => game.pumping, 2f);
        // Focus is lost while the pump is down, so the game pauses in the middle of the stroke.
        player.World.Input.PostFocus(false);
        player.Wait(1f);
        Assert.True(player.Game.isGamePaused);
        player.World.Input.PostFocus(true);
        // Getting the focus back does not resume play by itself; the pause menu's play button has
        // to be clicked.
        player.Until(
            "the game resumed",
            () => !player.Game.isGamePaused,
            5f,
            () => player.Click(player.Find<PauseMenuPopupScript>().playButton.Object)
        );
        // Longer than the 0.9 seconds at which a held stroke bursts, so a press that survived the
        // pause would have shown itself by now.
        player.Wait(1.5f);
        Assert.False(game.pumping, "The pump was still held after the window was left.");
        Assert.False(game.gauge.IsOverPumped, "The pump burst with nobody holding it.");
    }

    /// <summary>Coming from the house with the pump, she may walk into the bicycle from behind: she is led round it.</summary>
    [Theory]
    [InlineData(-1.2f)]
    [InlineData(0f)]
    [InlineData(1.2f)]
    public void FromBehindTheBicycleAWalkTowardItsRingGetsRoundIt(float along)
    {
        var player = Reach(Plan.PumpTheTyre);
        var game = player.Find<CyclePumpingGame>();
        var bicycle = player.Find<EpisodeManager5>().cycleOnWallCollider.Transform.Position;
        player.Until(
            "the pump in her hand and the bicycle's ring",
            () => game.pumperCycleTrigger.Object.Active && player.HasControl,
            90f,
            () => Plan.Pump(player, game)
        );
        player.Hands.LetGo();
        // Puts her directly on the ground 1.3 behind the bicycle, shifted along it by the row's
        // value, so both ends and the middle are tried.
        player.Lomia.Transform.Position = bicycle.WithY(0f) + new Vector3(along, 0f, 1.3f);
        // The steering never changes direction, so getting round the bicycle has to come from the
        // game and not from the player.
        player.Until(
            "her to reach the ring",
            () => !game.pumperCycleTrigger.Object.Active,
            8f,
            () => player.Steer(-Vector2.UnitY)
        );
        player.Until("the gauge", () => game.handleAttached, 15f);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.3f)]
    [InlineData(0.4f)]
    public void AWaveJustBeforeAPlotIsCutLeavesHerFreeToWalk(float beforeTheTap)
    {
        var player = Reach(Plan.GatherVegetables);
        var (game, lomia) = (player.Find<ShobjiGameController>(), player.Lomia);
        // The snakes are switched off so that they cannot interrupt the timing being tested.
        foreach (var snake in game.snakes)
            snake.Enabled = false;
        player.Until(
            "a plot to cut",
            () => player.Sees(game.fieldTapArea.Object) && lomia.lomiaState == LomiaController.LomiaState.Idle,
            120f,
            () =>
            {
                // Until the field is open the arrow leads the way. After that she walks to a spot
                // 4 back from the field's trigger, where the plot can come into view.
                if (!game.IsOpen)
                    player.FollowArrow();
                else
                    player.WalkToward(game.fieldTrigger.Position + Vector3.Back * 4f);
            }
        );
        player.Hands.LetGo();
        player.Wait(0.3f);

        // The click is tried again until it succeeds, so the wait below is counted from a click
        // that really landed on her.
        player.Until("the click on her", () => player.Click(lomia.Object), 5f);
        // The short wait leaves her wave unfinished when the plot is clicked, so the two actions
        // overlap.
        player.Wait(beforeTheTap);
        player.Until("the click on the plot", () => player.Click(game.fieldTapArea.Object), 5f);
        player.Until("the plot to be cut", () => game.collectedShobji[0].Parent == game.dala, 30f);
        player.Until("her to be free", () => player.HasControl, 10f);

        // Control alone is not enough: if the wave and the cutting end in the wrong order, her
        // controller could stay off or her state stick.
        Assert.True(lomia.controller.Enabled, "Her controller is still off.");
        Assert.Equal(LomiaController.LomiaState.Idle, lomia.lomiaState);
    }

    [Fact]
    public void TheFieldCanBeLeftOnlyByItsGateWhichFacesTheBasketsPlace()
    {
        var player = Reach(Plan.GatherVegetables);
        var (ending, game) = (player.Find<ShobjiGameE5>(), player.Find<ShobjiGameController>());
        var (middle, edge) = (game.Transform.Position, VegetableField.HalfWidth);
        var openings = new List<Vector3>();
        // Each side of the square field is probed by rays shot outward every half unit, and the
        // places where nothing solid stops them are collected.
        foreach (var outward in (Vector3[])[Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right])
        {
            var along = Vector3.Cross(Vector3.Up, outward);
            for (var step = -edge + 0.5f; step <= edge - 0.5f; step += 0.5f)
            {
                // Starts 1.2 inside the edge and a little above the ground. The ray of 3 then
                // reaches 1.8 past the edge, enough to cross the fence.
                var inside = middle + outward * (edge - 1.2f) + along * step + Vector3.Up * 0.3f;
                if (!Solid(player.World.Physics.RaycastAll(inside, outward, 3f, Solids)))
                    openings.Add(inside);
            }
        }
        var putdown = ending.shobjiPutdownPoint.Position;

        // Needed because Assert.All passes on an empty list, which would let a field with no way
        // out through.
        Assert.NotEmpty(openings);
        // Openings found from the back side have this Z, so a gap in the fence anywhere else fails
        // here.
        Assert.All(openings, opening => Assert.Equal(middle.Z - edge + 1.2f, opening.Z, 0.01f));
        // The mean of the openings stands for the middle of the gate.
        var gate = openings.Aggregate(Vector3.Zero, (sum, each) => sum + each) / openings.Count;
        Assert.True(Vector3.Dot(putdown - gate, Vector3.Back) > 0f, "The way out leads away from the basket's place.");
        var outside = game.exitLocationPoint.Position + Vector3.Up * 0.3f;
        // The ray runs from the exit point to the basket's place and no farther, so things beyond
        // it cannot block the way.
        var way = putdown + Vector3.Up * 0.3f - outside;
        Assert.False(
            Solid(player.World.Physics.RaycastAll(outside, way.Normalized, way.Length(), Solids)),
            "The way is blocked."
        );
    }

    [Fact]
    public void AFallOnTheLastStretchRestartsTheRideUnderAClearSkyAndSteerable()
    {
        var player = Reach(Plan.RideForMedicine);
        var ride = player.Find<CycleGameMediShop>();
        var (runner, manager) = (ride.runningController, player.Find<EpisodeManager5>());
        var (sideSpeed, lanes) = (runner.sideSpeed, new LaneSense(player, runner));
        player.Until(
            "the last stretch",
            () => runner.nextTargetIndex > CycleGameMediShop.LastStretch,
            120f,
            () => lanes.Play()
        );
        Assert.False(runner.canLeftAction);
        // Confirms the rain before the fall; without it, the clear sky checked after the restart
        // would prove nothing.
        Assert.True(Raining(manager));

        // Raises the fall directly, so that it comes on the last stretch, where steering is off
        // and the rain is on.
        runner.RunningFailed(player.World.FindAll<Collider>().First(hit => hit.Object.Tag == Tags.Obstacle));
        player.Until("the ride again", () => runner.IsUnderWay, 20f);

        Assert.Equal(1, ride.deathCount);
        Assert.Equal(sideSpeed, runner.sideSpeed);
        Assert.True(runner.canLeftAction && runner.canRightAction);
        Assert.False(Raining(manager));
        // The overlays must be fully gone, not just fading, once the new ride is under way.
        Assert.Equal(Vector4.Zero, manager.weather.OverlayAlphas);
    }

    [Fact]
    public void ABoughShownByLightningIsHiddenAgainForTheNextAttemptAndTheBirdsStaySilent()
    {
        var player = Reach(Plan.RideHome);
        var (ride, manager) = (player.Find<CycleGameReturnHouse>(), player.Find<EpisodeManager5>());
        var (runner, thunder) = (ride.runningController, manager.thunderController);
        var lanes = new LaneSense(player, runner);
        player.Until(
            "a bough shown",
            () => thunder.thunderObstacles.Any(bough => bough.Object.Active),
            90f,
            () => lanes.Play()
        );
        // This very bough is kept, so that the same one can be followed through the fall and into
        // the next attempt.
        var shown = thunder.thunderObstacles.First(bough => bough.Object.Active);

        runner.RunningFailed(player.World.FindAll<Collider>().First(hit => hit.Object.Tag == Tags.Obstacle));
        player.Until("the ride again", () => runner.IsUnderWay, 20f);

        Assert.False(shown.Object.Active);
        Assert.Equal(0f, manager.audioManager.birdsSoundDensity);
        // On the ride home the rain must still be playing after a restart, unlike on the ride out,
        // where a restart stops it.
        Assert.True(Raining(manager));
        // Hiding the bough must not put it out of use: the lightning has to be able to show it
        // again on the second attempt.
        player.Until("the bough shown again", () => shown.Object.Active, 90f, () => lanes.Play());
    }

    // A crash on either ride, or pumping too long, showed only the dazed girl, whatever had gone wrong.
    [Fact]
    public void ACrashOnARideOrPumpingTooLongShowsWhatWentWrong()
    {
        var shown = EpisodeChecks.FailurePictures(5);
        var crashes = shown.Where(failure => failure.Step is "ride" or "storm").ToList();
        var pumped = shown.Where(failure => failure.Step == "pumping").ToList();
        // Both groups must hold something, as the checks on all their members below would pass on
        // empty lists.
        Assert.NotEmpty(crashes);
        Assert.NotEmpty(pumped);
        Assert.All(crashes, crash => Assert.StartsWith("LomiaRidingThrownOffBy", crash.Picture));
        Assert.All(pumped, pumping => Assert.Equal(Art.Episode05.StoryPictures.OverPumped.Name, pumping.Picture));
    }

    /// <summary>
    /// Five good strokes of a tenth each bring a new gauge to 0.5, leaving room to see the pressure
    /// go either way.
    /// </summary>
    private static PressureGauge HalfFull()
    {
        var gauge = new PressureGauge();
        for (var i = 0; i < 5; i++)
            Stroke(gauge, 0.7f);
        return gauge;
    }

    /// <summary>
    /// Makes one whole stroke and returns whether it was good. The hold must stay short of
    /// bursting, since the gauge is released without a check.
    /// </summary>
    private static bool Stroke(PressureGauge gauge, float held)
    {
        gauge.Hold(held);
        var good = gauge.Release();
        // Gives the needle time to swing back, so that the next hold is timed from rest.
        gauge.Settle(1f);
        return good;
    }

    /// <summary>
    /// Triggers do not stop a walker, and Lomia's own collider must not count as a wall, so both
    /// are left out.
    /// </summary>
    private static bool Solid(IEnumerable<Hit> hits) =>
        hits.Any(hit => !hit.Collider.IsTrigger && !hit.Collider.IsLomia);

    /// <summary>
    /// Finds the sound by its exact name, spelling included; First throws if no sound has it.
    /// </summary>
    private static bool Raining(EpisodeManager5 manager) =>
        manager.audioManager.sounds.First(sound => sound.name == "Rainning").source.IsPlaying;

    /// <summary>
    /// Plays the opening and the steps before the given one, and returns with that step still to be
    /// played: Reach(Plan.PumpTheTyre) runs to the neighbour and gathers the vegetables.
    /// </summary>
    private static Player Reach(Action<Player> step)
    {
        var run = new Playthrough(new(Fps: 20), LomiaGame.AllEpisodes);
        var player = run.Player;
        // Four finished episodes open the fifth card, so this has to come before the episode is
        // picked.
        player.World.Settings.SetInt("LastUnlockedEpisodeNum", 4);
        player.PickEpisode(5);
        player.Begin("opening");
        Action<Player>[] steps =
        [
            Plan.RunToTheNeighbour,
            Plan.GatherVegetables,
            Plan.PumpTheTyre,
            Plan.RideForMedicine,
            Plan.RideHome,
        ];
        // Stops at the first entry equal to the given step, so the array must follow the order of
        // the story.
        foreach (var earlier in steps.TakeWhile(each => each != step))
            earlier(player);
        return player;
    }
}
