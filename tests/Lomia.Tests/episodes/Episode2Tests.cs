/*
 * Plays the second episode with simulated players and checks the state of its world as the play
 * goes on. Enter or a Playthrough starts the episode; Plan's steps (Race, FetchWater, RunForHelp,
 * WinTheKey, RideHome) then carry the player, in that order and as far as a test needs, to the
 * part under test. From there Player.Until runs a step of steering or watching until a condition
 * holds or its time limit is reached, so several tests have a wait as their real check. LateChild,
 * at the end, is a pilot for the flights who steers by the drawn obstacles with a delay.
 */
using Lomia.Game;
using Lomia.Game.Episode02;
using Lomia.Pilot;
using Lomia.Pilot.Episode02;

namespace Lomia.Tests;

public class Episode2Tests
{
    /// <summary>
    /// A null score stands for a style whose result is not fixed beforehand: the stored best score
    /// is then compared with the score the run itself reported. The other rows pin both the run and
    /// the stored value to a number.
    /// </summary>
    [Theory]
    [InlineData(Style.Clean, false, 144, 100f)]
    [InlineData(Style.Clumsy, true, 20, 80f)]
    [InlineData(Style.Clumsy, false, 10, 80f)]
    [InlineData(Style.Restless, false, 60, null)]
    public void CanBePlayedToTheEnd(Style style, bool touch, int fps, float? score)
    {
        var run = new Playthrough(new(style, touch, fps));

        var result = run.Play(2);

        Assert.Empty(result.Errors);
        // With an expected score this checks what was stored, to within 0.1. With null it still
        // proves that the finished run's own score reached the settings.
        Assert.Equal(score ?? result.Score, run.World.Settings.BestScore(2), 0.1f);
    }

    [Fact]
    public void TheFlightsHintIsShownOnTheFirstPlayOnly()
    {
        var run = new Playthrough(new(Touch: true, Fps: 20));
        // The set gathers hint objects over both plays, since the handler stays subscribed. A
        // different hint object turning up in the replay would make it two entries and fail the
        // last assertion.
        var shown = new HashSet<ZizorGameTutorialScript>();
        run.Player.Watched += () => shown.UnionWith(run.World.FindAll<ZizorGameTutorialScript>());

        Assert.Empty(run.Play(2).Errors);
        // The stored flag has to be set by the first play, before PlayAgain runs.
        Assert.Equal(1, run.World.Settings.GetInt(ZizorFlyingGame.TutorialKey));
        Assert.Empty(run.PlayAgain().Errors);

        Assert.Single(shown);
    }

    /// <summary>From the camera behind her, Didu just ahead in her own lane would seem one child with her.</summary>
    [Fact]
    public void DiduLinesUpAndSetsOffBesideHerNotJustAheadInHerLane()
    {
        var player = Enter();
        var race = player.Find<RingStickGame>();
        var (her, him) = (race.lomiaRingGameController.runningCharacter, race.diduAutoRunController.runningCharacter);
        var lanes = new LaneSense(player, race.lomiaRingGameController);
        // The distance starts at the largest float so that the first measurement replaces it. If
        // he is at no time just ahead of her, it stays there and the test passes.
        var (watched, nearest) = (0f, float.MaxValue);
        player.Until(
            "four seconds of the race",
            () => watched > 4f,
            60f,
            () =>
            {
                var manager = player.Find<EpisodeManager2>();
                // What matters is how the two look from the race's own camera, so frames shown by
                // another camera are neither measured nor counted.
                if (manager.director.Live != manager.ringStickGameCamera)
                    return;
                var off = him.Position - her.Position;
                // The offset is split along her own axes. If he is 3 ahead and 1.2 to her right,
                // the side distance 1.2 is kept and fails the 1.5 limit; the same 1.2 with him
                // behind her is ignored.
                var ahead = Vector3.Dot(off, her.Forward);
                if (ahead is > 0f and < 10f)
                    nearest = MathF.Min(nearest, MathF.Abs(Vector3.Dot(off, her.Right)));
                // The side distance is taken on the starting line too, but time and steering begin
                // once she is running. The four seconds are therefore four seconds of race,
                // without the wait before it.
                if (race.lomiaRingGameController.IsUnderWay)
                {
                    watched += player.FrameSeconds;
                    lanes.Play();
                }
            }
        );

        Assert.True(nearest > 1.5f, $"Didu came within {nearest:F2} of her line just ahead of her.");
    }

    [Fact]
    public void ARaceRestartedFromTheHomeStretchCanBeSteered()
    {
        var player = Enter();
        var runner = player.Find<RingStickGame>().lomiaRingGameController;
        // The side speed is read before the race begins, so that a value changed on the way and
        // not put back by the restart shows up in the final comparison.
        var (lanes, sideSpeed) = (new LaneSense(player, runner), runner.sideSpeed);
        // Losing the left action is the sign of the home stretch. The test needs that state first,
        // since a restart from elsewhere would have nothing to give back.
        player.Until("the home stretch", () => !runner.canLeftAction, 60f, () => lanes.Play());

        // The failure is called directly, with the runner's own collider as what she met, so no
        // obstacle has to be standing in the home stretch.
        runner.RunningFailed(runner.Object.Get<Collider>());
        player.Until("the restart", () => runner.IsUnderWay, 10f);

        Assert.Equal((true, true, sideSpeed), (runner.canLeftAction, runner.canRightAction, runner.sideSpeed));
    }

    /// <summary>
    /// The two trips differ in what the fall must leave behind: at the jar's count of 1 the score
    /// of this part is still 0, while at 6 it is already 20, and the fall must not take it away.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(6, 20f)]
    public void AFallOnTheWayToTheJarEndsThatWalk(int trip, float score)
    {
        var player = Enter();
        var well = player.Find<tuboilEntryTrigger>();
        Plan.Race(player);
        player.Until(
            "the jar",
            () => well.DestinationTrigger.counter == trip,
            240f,
            () => Plan.WorkAtTheWell(player, well)
        );
        // Makes sure the fall comes while the game itself is walking her to a point. Without that,
        // the test would not show that such a walk is ended.
        Assert.True(player.Lomia.willGotoCertainPoint);

        player.Lomia.FalldownDeadAction(-1, 1f, 0.4f);
        player.Wait(9f);

        // She must still be at the well's respawn point after nine seconds. A walk that outlived
        // the fall would have drawn her off toward its old goal.
        Worlds.AssertNear(
            player.Game.respawnPoints[(int)RespawnPlace.Tubewell].Position,
            player.Lomia.Transform.Position
        );
        // Control is back with the child: joystick shown, hands empty, walking speed at 5. Any of
        // these left as the walk had set it would leave her stuck or at the wrong pace.
        Assert.Equal(
            (true, false, 5f),
            (player.Game.joystick.Object.Active, well.waterPot.IsInHand, player.Lomia.regularMoveSpeed)
        );
        Assert.Equal(score, player.Game.gamePlayCurrentScores[1]);
        // The two flags must differ, so exactly one of the two goals is shown: neither both at
        // once nor none at all.
        Assert.NotEqual(well.LocationMark.Object.Active, player.Find<LomiaGotoHouseE2>().Object.Active);
    }

    /// <summary>
    /// The same angles are expected at 20 and at 144 frames a second. Slowing by a fixed amount per
    /// frame would pass at one rate at best.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void TheSwingSlowsByTheClock(int fps)
    {
        var player = Enter(fps);
        var swing = player.Find<Dolna>();
        Plan.Race(player);
        player.Until(
            "a hit",
            () => player.Game.Failures > 0,
            20f,
            () => player.WalkToward(swing.Transform.Position.Flat + Vector3.Back)
        );

        player.Wait(2f);
        // Two seconds at 7.2 degrees a second take the swing from 30 to 15.6. The tolerance of 0.8
        // leaves room for the frame in which the hit is noticed.
        Assert.Equal(30f - 2f * 7.2f, swing.angle, 0.8f);
        // The comparison is exact, so the respawn has to set the angle back to 30 itself. The next
        // check relies on that start: a quarter of a second after DolnaStop half of it, 15, is
        // left.
        player.Until("the respawn", () => swing.angle == 30f, 3f);
        swing.DolnaStop();
        player.World.Play(0.25f, fps);
        Assert.Equal(15f, swing.angle, 0.5f);
    }

    [Fact]
    public void TheFlightRecoversFromACrashJustBeforeTheKeyAndJustBeforeTheVan()
    {
        var player = Enter();
        var (manager, game) = (player.Find<EpisodeManager2>(), player.Find<ZizorFlyingGame>());
        var (parrot, crow) = (game.flyingController, game.autoFlyingGameController);
        var flight = new FlightSense(player, parrot);
        Plan.Race(player);
        Plan.FetchWater(player);
        Plan.RunForHelp(player);

        player.Until(
            "the level view",
            () => manager.director.Live == manager.zizorGameNonAngularCamera,
            90f,
            () => Plan.Fly(player, game, flight)
        );
        // The crash is forced in the moment the level camera goes live, when the flight has just
        // handed over to another view. Four seconds later the regular camera must be live again,
        // and WinTheKey then flies the way anew.
        parrot.FlyingFailed();
        player.Wait(4f);
        Assert.Equal(manager.lomiaRegularCamera, manager.director.Live);

        Plan.WinTheKey(player);
        var homeward = new List<float>();
        var bar = game.homewardFill!;
        player.Until(
            "the landing",
            () => parrot.nextTargetIndex > ZizorFlyingGame.LandingPoint,
            60f,
            () =>
            {
                flight.Play();
                // On the last leg of its path the crow may not be able to attack, and this is
                // checked in each step of the way home rather than at its end.
                Assert.False(crow.nextTargetIndex == crow.Path.Count - 1 && game.canAttack);
                // Fill amounts are gathered while the bar is shown, so that its value when hidden
                // does not disturb the checks on the first and last entries.
                if (bar.Object.Parent!.Active)
                    homeward.Add(bar.FillAmount);
            }
        );
        Assert.Equal(crow.Path.Count - 1, crow.nextTargetIndex);
        // The bar of the way home comes up with the key, fills as he flies and is full by the van.
        Assert.InRange(homeward[0], 0f, 0.05f);
        Assert.InRange(homeward[^1], 0.95f, 1f);
        // Each amount is paired with the one after it. Going from 0.40 to 0.39 would fail, while a
        // drop of up to 0.0001 passes as rounding.
        Assert.All(homeward.Zip(homeward.Skip(1)), step => Assert.True(step.Second >= step.First - 1e-4f));

        // A second forced crash, now past the landing point. It must hide the bar, and the resumed
        // flight must start with control, the right size and a nearly empty bar instead of the
        // full one from before.
        parrot.FlyingFailed();
        Assert.False(bar.Object.Parent!.Active);
        player.Until("the resume", () => parrot.IsUnderWay, 5f);
        Assert.Equal((true, game.scaleVector), (parrot.canAction, parrot.Transform.LocalScale));
        player.Wait(0.1f);
        Assert.True(bar.Object.Parent!.Active);
        Assert.InRange(bar.FillAmount, 0f, 0.05f);
        player.Until(
            "the crow's dive",
            () => game.characterCrow.Animator.IsIn("isAttacking"),
            20f,
            () => flight.Play()
        );
        // No step is passed here, so nobody steers and the dive has to hit by itself. The distance
        // check after it makes sure the crow is really at the parrot when he is struck.
        player.Until("the crow to strike a parrot who does not dodge", () => !parrot.IsUnderWay, 2.5f);
        Assert.InRange(
            Vector3.Distance(game.characterCrow.Position, manager.zizorController.Transform.Position),
            0f,
            1.5f
        );
        Plan.RideHome(player);
        // The flights' scores fit two points for a crash: one on the way out makes 20 into 18, and
        // two on the way home, the forced one and the crow's strike, make 16.
        Assert.Equal([20f, 20f, 20f, 18f, 16f], manager.gamePlayCurrentScores);
    }

    /// <summary>
    /// Flying level out toward the first hive, which leaves room only low, the parrot is shown the down key with time to
    /// read it and sink, low in the left corner and clear of him; once low the hint goes, and it stays down past the row.
    /// </summary>
    [Fact]
    public void BeforeARowTheKeyToItsWayThroughComesUpInTime()
    {
        var player = Enter();
        var game = player.Find<ZizorFlyingGame>();
        var parrot = game.flyingController;
        Plan.Race(player);
        Plan.FetchWater(player);
        Plan.RunForHelp(player);
        player.Until("the flight", () => parrot.IsUnderWay, 60f, player.FollowArrow);
        // The first-time hint is answered with a tap up and a tap down, which leave him level.
        player.Until("the first-time hint", () => game.isWaitingForFirstTutorial, 20f);
        player.Hands.Hold(Key.Up, 0.1f);
        player.Wait(0.15f);
        player.Hands.Hold(Key.Down, 0.1f);
        var outward = Lessons(player, parrot).Where(lesson => lesson.Transform.Forward.X > 0f).ToList();
        // The pattern matches a row whose one free level is -1, the low one. Of these the smallest
        // X is the first that a parrot flying toward growing X meets.
        var hive = outward.Where(lesson => lesson.freeLevels is [-1]).MinBy(lesson => lesson.Transform.Position.X)!;
        player.Until("the hive's hint", () => hive.Asked != 0, 30f);

        // The rows before it leave the middle free, and ask nothing of a level parrot.
        Assert.All(
            outward.Where(lesson => lesson.Transform.Position.X < hive.Transform.Position.X),
            lesson => Assert.Equal(0, lesson.Asked)
        );
        // A lesson's sign gives the key: -1 asks for down. The down key has to be lit and the up
        // key hidden, so that the hint cannot be read two ways.
        Assert.Equal(-1, hive.Asked);
        Assert.True(hive.down.IsLit && !hive.up.Object.Active);
        // Distance over speed gives the time left to read and sink. A row 10 units off at a speed
        // of 4 leaves 2.5 s and passes; 7 units leave 1.75 s and fail.
        var seconds = (hive.Transform.Position.X - parrot.Mover.Position.X) / parrot.flyingSpeed;
        Assert.True(seconds > 2f, $"only {seconds:0.0} s before the row");
        // The parrot's place on the screen is tested against each visible rectangle of the hint,
        // so a part of the key covering him fails even if the key's middle is well away.
        var seen = player.World.MainCamera.WorldToScreen(parrot.Rider.Position).XY;
        Assert.DoesNotContain(
            hive.down.Object.Tree(),
            part => part.IsActiveInScene && part.Transform is CanvasRect rect && rect.ScreenRect.Contains(seen)
        );
        player.Hands.Hold(Key.Down, 1.5f);
        player.Until("low", () => hive.Asked == 0, 3f);
        Assert.False(hive.down.Object.Active);
        player.Until("past the row", () => hive.Transform.Position.X < parrot.Mover.Position.X - 1f, 10f);
        Assert.False(hive.down.Object.Active || hive.up.Object.Active);
        Assert.Equal(0, game.zizorGoingDeadCounter);
    }

    /// <summary>
    /// A child who presses only the key that a row shows, 1.4 s after it comes up, and answers the crow's warning, flies
    /// out for the key and home with it without a crash: each row teaches its way through on either flight.
    /// </summary>
    [Fact]
    public void AChildWhoPressesOnlyTheKeysShownFliesBothWaysThrough()
    {
        var run = new Playthrough(new(Fps: 30) { SteersByHintsAfter = 1.4f });
        run.World.Settings.RecordFinish(1, 100f);
        run.Player.PickEpisode(2);
        run.Player.Begin("opening");
        var player = run.Player;
        var game = player.Find<ZizorFlyingGame>();
        // Gathers the rows that asked for something at any time in the play. Without it a flight
        // that happened to need no key would pass and prove nothing about the teaching.
        var asked = new HashSet<HeightLesson>();
        player.Watched += () =>
            asked.UnionWith(Lessons(player, game.flyingController).Where(lesson => lesson.Asked != 0));
        Plan.Race(player);
        Plan.FetchWater(player);
        Plan.RunForHelp(player);

        Plan.WinTheKey(player);
        Plan.RideHome(player);

        // The first counter belongs to crashes on the way out for the key, the second to those on
        // the way home.
        Assert.Equal((0, 0), (game.zizorGoingDeadCounter, game.deadCounter));
        // Both flights were taught.
        Assert.Contains(asked, lesson => lesson.Transform.Forward.X > 0f);
        Assert.Contains(asked, lesson => lesson.Transform.Forward.X < 0f);
    }

    /// <summary>
    /// Picks the scene's lessons that are tied to this parrot, as rider. The query is lazy: each
    /// enumeration searches the scene again, so a caller who needs a fixed set has to copy it, as
    /// the hive test does with ToList.
    /// </summary>
    private static IEnumerable<HeightLesson> Lessons(Player player, FlyingGameController parrot) =>
        player
            .World.Scene.Objects.SelectMany(item => item.Components)
            .OfType<HeightLesson>()
            .Where(lesson => lesson.rider == parrot);

    /// <summary>After a crash on the road to the clinic, the camera waits behind her on her marks, not where the run ended.</summary>
    [Fact]
    public void AfterACrashTheRunsCameraWaitsWithHerOnHerMarks()
    {
        var player = Enter();
        var (run, manager) = (player.Find<LomiaRunningGameE2>(), player.Find<EpisodeManager2>());
        var (runner, ready) = (run.runningController, run.readyHint!.Object);
        Plan.Race(player);
        Plan.FetchWater(player);
        // Taken after the race and the water, so that a failure in those parts does not count as
        // the crash on the road.
        var failures = player.Game.Failures;
        player.Until(
            "a crash on the road",
            () => player.Game.Failures > failures,
            90f,
            () => Plan.FollowArrowPastTheSwing(player, manager)
        );
        player.Until(
            "the keys on her marks again",
            () => ready.Active,
            60f,
            () => Plan.FollowArrowPastTheSwing(player, manager)
        );
        player.Wait(0.1f);
        // The camera follows the runner's mover. If that were left where the crash happened, it
        // would be far from Lomia; within half a unit, both are on the marks.
        Assert.InRange(Vector3.Distance(runner.Mover.Position, player.Lomia.Transform.Position), 0f, 0.5f);
    }

    [Fact]
    public void TheGoatOnlyStepsAsideFromEmptyHands()
    {
        var player = Enter();
        var goat = player.Find<sagolGameController>();
        Plan.Race(player);
        // She is put on open ground with the race done and no pot fetched, so she reaches the goat
        // with empty hands.
        player.Lomia.Transform.Position = new(3f, 0f, 0f);

        player.Until(
            "a bump",
            () => goat.sagol.Animator.IsIn("Hit"),
            20f,
            () => player.WalkToward(goat.Transform.Position)
        );
        var bumpedAt = goat.Transform.Position;
        player.Wait(2.6f);

        Assert.Equal(0, player.Game.Failures);
        // The goat has moved aside by its idle radius, to either side, which is why the absolute
        // distance is taken. Had it not moved, or charged off, the distance would differ.
        Assert.Equal(goat.idleRadius, MathF.Abs(goat.Transform.Position.X - bumpedAt.X), 0.01f);
    }

    /// <summary>
    /// Dawdling is how long she stands still once the goat charges. Not stopping, or stopping for
    /// 0.6 s, must get the pot through; standing for 4 s must get her butted.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.6f, false)]
    [InlineData(4f, true)]
    public void HoldingOneKeyCarriesThePotSafelyUnlessSheDawdlesByTheGoat(float dawdling, bool isButted)
    {
        var player = Enter();
        var well = player.Find<tuboilEntryTrigger>();
        Plan.Race(player);
        var (stood, charger) = (0f, well.goat.Object.Get<CharacterController>());
        var (warned, warnedAhead) = (0f, float.NaN);
        // Its fences stand 0.7 outside its ground; its flank is a quarter of a unit from its middle.
        var (goat, lane) = (well.goat.Transform, well.goatArea.Bounds.Grown(0.45f));
        var fencedUpTo = well.goat.waypoints.Children[2].Position.Z - 2.6f;
        var (warnedAtTheJar, onTheFence) = (false, (Vector3?)null);

        // Ends at the last pour or at the first failure, whichever comes first, so the next
        // assertion can tell from the failures which of them it was.
        player.Until("the end", () => well.DestinationTrigger.IsLastPour || player.Game.Failures > 0, 150f, Carry);

        Assert.Equal(isButted, player.Game.Failures > 0);
        // If the goat did not charge at all, this time is still NaN, the comparison is false and
        // the test fails. A run without a charge thus cannot pass for a safe one.
        Assert.True(warnedAhead >= 1f, $"The goat's sign went up only {warnedAhead} s before it set off.");
        Assert.False(warnedAtTheJar, "The goat's sign stood over it while she poured at the jar.");
        Assert.Null(onTheFence);

        void Carry()
        {
            var pouring =
                player.Lomia.Transform.Position.FlatDistanceTo(well.DestinationTrigger.pourPoint.Position) < 0.3f;
            warnedAtTheJar |= pouring && well.goat.chargeWarning.Active;
            var at = goat.Position;
            // The goat's middle may go 0.45 outside its ground: the fence stands at 0.7 and the
            // flank takes 0.25 of that. Beyond the fenced stretch it may go wider. The first place
            // where it breaks this is kept for the message.
            if (at.Z < fencedUpTo && (at.X < lane.Min.X || at.X > lane.Max.X))
                onTheFence ??= at;
            // Its body is solid only while it charges; the sign goes up before that, as she comes.
            warned = well.goat.chargeWarning.Active ? warned + player.FrameSeconds : 0f;
            // Keeps how long the sign had been up when the goat first became solid. The NaN test
            // lets later charges pass without overwriting it.
            if (charger.Enabled && float.IsNaN(warnedAhead))
                warnedAhead = warned;
            stood = charger.Enabled ? stood + player.FrameSeconds : 0f;
            if (!well.waterPot.IsInHand)
                Plan.WorkAtTheWell(player, well);
            else if (stood == 0f || stood > dawdling)
                player.Steer(well.LocationMark.Object.Active ? -Vector2.UnitX : Vector2.UnitX);
        }
    }

    // From any side of the mat before the jar, out to its rim, the jar takes her with the full pot.
    [Theory]
    [InlineData(-1.2f, 0f)]
    [InlineData(0f, -1f)]
    [InlineData(-0.85f, 0.85f)]
    public void StandingOnTheMatsRimStartsThePour(float x, float z)
    {
        var player = Enter();
        var well = player.Find<tuboilEntryTrigger>();
        Plan.Race(player);
        player.Until("the full pot", () => well.waterPot.IsInHand, 60f, () => Plan.WorkAtTheWell(player, well));
        // The offset is both the place on the rim and the direction she comes from. For (-1.2, 0)
        // the second stop lies 0.96 further out, at -2.16, and she walks straight in from there.
        var rim = well.destinationMarker.Position + new Vector3(x, 0f, z);
        var lomia = player.Lomia.Transform;
        // Round the goat's ground and in to the rim from outside the mat.
        var way = new[]
        {
            rim + new Vector3(x, 0f, z) * 1.5f + Vector3.Back * 2.5f,
            rim + new Vector3(x, 0f, z) * 0.8f,
            rim,
        };
        var leg = 0;
        // The goat is taken out, so that a charge on the way round cannot end the walk before the
        // mat is tested.
        well.goat.Object.Active = false;

        player.Until(
            "her on the rim, or the pour",
            () =>
                well.DestinationTrigger.counter > 0
                || leg == way.Length - 1 && lomia.Position.FlatDistanceTo(rim) < 0.15f,
            40f,
            () =>
            {
                // The index stops at the last stop, so the lookup below stays within the array
                // while she waits on the rim.
                if (lomia.Position.FlatDistanceTo(way[leg]) < 0.15f && leg < way.Length - 1)
                    leg++;
                player.Steer((way[leg] - lomia.Position).XZ);
            }
        );

        // Nobody steers any more: from where she stands, the pour has to start within a second.
        player.Until("the pour", () => well.DestinationTrigger.counter > 0, 1f);
    }

    // From where the yard is handed to her: round behind the pump and down onto its plinth by either side, back along the
    // way from the right, up from the front, or straight along the way; whichever way she comes, the pot is offered.
    [Theory]
    [InlineData(3, -10f, 1.6f, -3.5f, 1.6f, -3.5f, -0.5f)]
    [InlineData(3, -10f, 1.6f, -3.95f, 1.6f, -3.95f, -0.8f)]
    [InlineData(8, -10f, 1.6f, -6.4f, 1.6f, -6.4f, -0.5f)]
    [InlineData(4, -10f, 1.6f, -2.5f, 1.6f, -2.5f, -0.7f, -6f, -0.7f)]
    [InlineData(20, -10f, 1.6f, -1f, 1.6f, -1f, -1.6f, -4f, -1.6f)]
    [InlineData(20, -10f, -3.8f, -4.8f, -3.8f, -4.8f, -2.4f)]
    [InlineData(60, -8f, -1.2f, -4.8f, -2.4f)]
    public void WhereverSheWalksIntoTheWellThePumpingFollows(int fps, params float[] route)
    {
        var player = Enter(fps);
        var well = player.Find<tuboilEntryTrigger>();
        Plan.Race(player);
        var leg = 0;
        player.Until(
            "the well to take her",
            () => well.counter > 0,
            60f,
            () =>
            {
                // The route is a flat list of X and Z pairs. Six numbers make three stops, with
                // legs 0 to 2; the leg goes up within 0.3 of a stop and stays at the last one
                // until the well takes her.
                var stop = new Vector3(route[leg * 2], 0f, route[leg * 2 + 1]);
                if (player.Lomia.Transform.Position.FlatDistanceTo(stop) < 0.3f && leg < route.Length / 2 - 1)
                    leg++;
                player.Steer((stop - player.Lomia.Transform.Position).XZ);
            }
        );

        player.Until("the pot to be offered", () => well.potTapMarker.Object.Active, 12f);
    }

    // Where she stands on the plinth, beside or behind the pump, as the well takes her: from some of these a straight walk
    // to the handle ran into the corner between the pump and the ground closed behind it, and she walked on the spot.
    [Theory]
    [InlineData(3, -4f, -0.4f)]
    [InlineData(5, -4f, -0.7f)]
    [InlineData(5, -3.9f, 0.3f)]
    [InlineData(8, -4.1f, 0f)]
    [InlineData(8, -6.1f, 0.3f)]
    public void FromAnySpotBesideThePumpSheIsWalkedToItsHandle(int fps, float x, float z)
    {
        var player = Enter(fps);
        var well = player.Find<tuboilEntryTrigger>();
        Plan.Race(player);
        player.Lomia.Transform.Position = new(x, 0f, z);

        // She already stands where the well should take her, so one second is enough; the longer
        // wait after it is for the walk to the handle and the pumping.
        player.Until("the well to take her", () => well.counter > 0, 1f);
        player.Until("the pot to be offered", () => well.potTapMarker.Object.Active, 12f);
    }

    // Left where her hand let go of it, the handle pointed at her face when she walked back to the pump.
    [Fact]
    public void OnceSheLetsGoThePumpsHandleRisesClearOfHerHead()
    {
        var player = Enter(30);
        // The handle's upward share must exceed 0.6, which is about 37 degrees above level. She is
        // set down beside the pump, as the way there does not matter here.
        var (well, handle) = (player.Find<tuboilEntryTrigger>(), player.Find<TubewellPump>().TubewellHandle);
        Plan.Race(player);
        player.Lomia.Transform.Position = new(-4f, 0f, -0.4f);
        player.Until("the pot to be offered", () => well.potTapMarker.Object.Active, 12f);
        // The handle reaches out from its hinge backward along its own axis.
        Assert.True(
            -handle.Forward.Y > 0.6f,
            $"The handle reaches out along {-handle.Forward} once the water has run."
        );
    }

    // The ground behind the pump was closed by an unseen wall, and a child who walked down into it from behind walked on
    // the spot: the bush there is round, and she slides past it on either side.
    [Theory]
    [InlineData(0.3f)]
    [InlineData(-0.3f)]
    [InlineData(0.05f)]
    public void FromBehindThePumpAWalkDownGoesOnPastIt(float across)
    {
        var player = Enter(30);
        var well = player.Find<tuboilEntryTrigger>();
        Plan.Race(player);
        var bush = player.World.FindNamed("BehindThePump")!.Transform.Position;
        // She starts 2 behind the bush and must get 1.5 beyond it, 3.5 units in five seconds, with
        // the key held straight down. Walking on the spot against it runs out of time.
        player.Lomia.Transform.Position = bush + new Vector3(across, 0f, 2f);
        player.Until(
            "her to come out in front of the pump",
            () => player.Lomia.Transform.Position.Z < bush.Z - 1.5f || well.counter > 0,
            5f,
            () => player.Steer(-Vector2.UnitY)
        );
    }

    [Fact]
    public void WhileSheCarriesThePotThePumpTheGoatsGroundAndTheJarAreAllInView()
    {
        var player = Enter();
        var well = player.Find<tuboilEntryTrigger>();
        Plan.Race(player);
        var (carried, outOfView) = (0f, new HashSet<string>());
        // The middle of the goat's ground, moved to the Z of the jar's ring: the spot where her
        // way to the jar crosses it.
        var way = well.goatArea.Bounds.Center.WithZ(well.destinationMarker.Position.Z);

        player.Until(
            "two pots poured",
            () => well.DestinationTrigger.counter >= 2,
            150f,
            () =>
            {
                Plan.WorkAtTheWell(player, well);
                // Frames without the pot, or with the camera still moving between two views, are
                // left out, as no settled view of the carrying exists then.
                if (!well.waterPot.IsInHand || player.Find<EpisodeManager2>().director.IsBlending)
                    return;
                carried += player.FrameSeconds;
                var places = new[]
                {
                    ("her", player.Lomia.Transform.Position + Vector3.Up),
                    ("the pump", well.pump.Transform.Position),
                    ("the goat's ground", way),
                    ("the jar's ring", well.destinationMarker.Position),
                };
                foreach (var (name, place) in places)
                    if (player.World.MainCamera.WorldToViewport(place) is var seen && !IsWellInside(seen))
                        outOfView.Add(name);
            }
        );

        // Guards the check below it: had she hardly been seen carrying, the set of lost places
        // would be empty without showing anything.
        Assert.True(carried > 5f);
        Assert.Empty(outOfView);

        // Z above 0 means in front of the camera. The viewport runs from 0 to 1, and a place must
        // keep 0.05 from the sides and bottom and 0.1 from the top: a height of 0.93 counts as out
        // of view.
        static bool IsWellInside(Vector3 seen) =>
            seen.Z > 0f && seen.X is > 0.05f and < 0.95f && seen.Y is > 0.05f and < 0.9f;
    }

    [Fact]
    public void OnceTheLastPotIsDownTheWayToTheHouseIsClearOfTheJar()
    {
        var player = Enter();
        var (well, manager) = (player.Find<tuboilEntryTrigger>(), player.Find<EpisodeManager2>());
        Plan.Race(player);
        Plan.FetchWater(player);
        player.Until("her hands are free", () => manager.lomiaHouseTrigger.Active, 40f);
        var jar = player.World.FindNamed("Jar")!.Transform.Position;

        // She holds right and has three seconds to get one unit past the jar. If it stood in her
        // way she would push against it until the time is up.
        player.Until(
            "past the jar",
            () => player.Lomia.Transform.Position.X > jar.X + 1f,
            3f,
            () => player.Steer(Vector2.UnitX)
        );
    }

    [Fact]
    public void TapsTurnLomiaNeitherFromThePotNorOnTheVan()
    {
        var player = Enter();
        var (well, manager) = (player.Find<tuboilEntryTrigger>(), player.Find<EpisodeManager2>());
        var (lomia, zizor, flight) = (player.Lomia, manager.zizorController, player.Find<ZizorFlyingGame>());
        var (potHeadings, seatHeadings) = (new HashSet<float>(), new HashSet<float>());
        Plan.Race(player);
        player.Watched += () =>
        {
            // She counts as stooping for the pot when no scripted walk is running, the joystick is
            // away and she stands on the picking point to within 0.01.
            var stoops =
                !lomia.willGotoCertainPoint
                && !manager.joystick.Object.Active
                && lomia.Transform.Position.FlatDistanceTo(well.PotpickPoint.Position) < 0.01f;
            if (!stoops && flight.keyHolder.Parent != flight.keyLastPoint)
                return;
            // A tap counts only while the parrot is perched.
            if (stoops)
                (zizor.freeSpeed, zizor.Transform.Position) = (100f, zizor.lomiaShoulder.Position);
            // The heading is read straight after the tap, so a turn made by the tap itself is
            // caught. Rounding to whole degrees keeps tiny differences from adding a second entry.
            lomia.OnPress(default);
            (stoops ? potHeadings : seatHeadings).Add(MathF.Round(lomia.Transform.Angles.Y));
        };

        Plan.FetchWater(player);
        Plan.RunForHelp(player);
        Plan.WinTheKey(player);
        Plan.RideHome(player);

        // One single heading over all the taps at the pot: any turn would have added another.
        Assert.Equal([270f], potHeadings);
        Assert.Equal(MathF.Round(flight.lomiaLastPoint.Angles.Y), seatHeadings.Last());
    }

    /// <summary>
    /// For (-4, -1) the slope of 1 in 4 gives 14.04 degrees. With no gap at all the angle must be 0
    /// and not NaN, and for a gap straight up, where the plain slope would give 90, it must be held
    /// to 30.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(-4.5f, 0f, 0f)]
    [InlineData(-4f, -1f, 14f)]
    [InlineData(0f, 2f, 30f)]
    public void TheCrowsDiveHasAnAngleAcrossAnyGap(float x, float y, float degrees) =>
        Assert.Equal(degrees, ZizorFlyingGame.DiveAngle(new(x, y, 0f)), 0.1f);

    [Fact]
    public void AChildWhoIsSlowToAnswerTheWarningStillDodgesEveryDive()
    {
        const float reaction = 0.75f;
        var player = Enter(60);
        var game = player.Find<ZizorFlyingGame>();
        var flight = new FlightSense(player, game.flyingController);
        var (warned, dives, way) = (0f, 0, 0);
        Plan.Race(player);
        Plan.FetchWater(player);
        Plan.RunForHelp(player);
        Plan.WinTheKey(player);

        player.Until("the landing", () => !game.flyingController.IsUnderWay, 60f, Dodge);

        // The count of dives matters as much as the missing crashes: with no warning shown, there
        // would have been nothing to dodge.
        Assert.Equal((0, 2), (game.deadCounter, dives));

        void Dodge()
        {
            // A dive is counted in the first frame of its warning, while the warned time is still
            // 0, so this has to come before that time is updated.
            dives += warned == 0f && game.diveWarning.Active ? 1 : 0;
            warned = game.diveWarning.Active ? warned + player.FrameSeconds : 0f;
            if (warned == 0f)
                flight.Play();
            else if (warned is > reaction and < reaction + 0.4f)
                flight.Steer(way);
            else
                way = game.flyingController.Height > game.autoFlyingGameController.Height ? 1 : -1;
        }
    }

    // The key waits, faint, from the warning, and lights once the dive is aimed: pressed as it lights, or a little after,
    // it takes the parrot out of the dive.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    public void AChildWhoWaitsOutTheWarningAndPressesTheKeyAsItLightsDodgesTheDive(float reaction)
    {
        var player = Enter(60);
        var game = player.Find<ZizorFlyingGame>();
        var flight = new FlightSense(player, game.flyingController);
        var (litFor, dives, readFirst, lastWaiting) = (0f, 0, 0, false);
        Plan.Race(player);
        Plan.FetchWater(player);
        Plan.RunForHelp(player);
        Plan.WinTheKey(player);

        player.Until("the landing", () => !game.flyingController.IsUnderWay, 60f, Dodge);

        Assert.Equal((0, 2, 2), (game.deadCounter, dives, readFirst));

        void Dodge()
        {
            var (up, down) = (game.dodgeUp, game.dodgeDown);
            var way =
                up.IsLit ? 1
                : down.IsLit ? -1
                : 0;
            var waiting = up.Object.Active && !up.IsLit || down.Object.Active && !down.IsLit;
            // These two counts compare the new frame with the last one, so they must run before
            // the tuple below overwrites both values. A key that lit without having waited, faint,
            // in the frame before counts as a dive but not as read first.
            readFirst += way != 0 && litFor == 0f && lastWaiting ? 1 : 0;
            dives += way != 0 && litFor == 0f ? 1 : 0;
            (litFor, lastWaiting) = (way != 0 ? litFor + player.FrameSeconds : 0f, waiting);
            // From the warning on she keeps her hands still, and for the reaction time after the
            // key lights as well. The dodge thus comes from the lit key alone and not from where
            // her ordinary flying had taken her.
            if (way != 0)
                flight.Steer(litFor > reaction ? way : 0);
            else if (game.diveWarning.Active)
                flight.Steer(0);
            else
                flight.Play();
        }
    }

    // A child who goes by what is drawn on the screen, and answers it half a second late, sees a way through every row of
    // obstacles, with the key hanging from the parrot's foot as well, and flies out and home without a crash.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AChildWhoAnswersWhatSheSeesHalfASecondLateFliesBothWaysThrough(int seed)
    {
        var run = new Playthrough(new(Fps: 30, Seed: seed));
        run.World.Settings.RecordFinish(1, 100f);
        run.Player.PickEpisode(2);
        run.Player.Begin("opening");
        var player = run.Player;
        var game = player.Find<ZizorFlyingGame>();
        var child = new LateChild(player, game, 0.5f);
        Plan.Race(player);
        Plan.FetchWater(player);
        Plan.RunForHelp(player);
        player.Until("the flight", () => game.flyingController.IsUnderWay, 60f, player.FollowArrow);

        // A crash ends the wait at once, so the final comparison can name it instead of the wait
        // running out.
        player.Until("the key", () => game.isRpointChange || game.zizorGoingDeadCounter > 0, 120f, child.Fly);
        player.Until(
            "the van",
            () => game.keyHolder.Parent == game.keyLastPoint || game.deadCounter > 0,
            120f,
            child.Fly
        );

        // The two texts are part of the comparison so that a failure says which obstacle was
        // touched and which rows left no clear height.
        Assert.Equal((0, 0, "", ""), (game.zizorGoingDeadCounter, game.deadCounter, child.Crash, child.NoWayThrough));
    }

    /// <summary>
    /// Steers toward the nearest height at which the parrot, as drawn and with what he carries, clears the drawn row of
    /// obstacles ahead on the screen, and away from a crow that warns of its dive; but only as the screen stood half a
    /// second before.
    /// </summary>
    private sealed class LateChild(Player player, ZizorFlyingGame game, float reaction)
    {
        /// <summary>
        /// Kept free above and below the parrot when a height is chosen. Half of it, 0.075, is also
        /// how far off the wished height he may be before she steers.
        /// </summary>
        private const float Margin = 0.15f;

        // The parrot's head and raised wings stand above the box that meets things; a kite's tail is string and bows.
        private const float Crest = 0.4f;
        private const float KiteTail = 0.6f;

        /// <summary>
        /// Wishes with the time they were formed, oldest first. The number is the height for the
        /// bottom of the parrot's box, not for his middle.
        /// </summary>
        private readonly Queue<(double Time, float Bottom)> wishes = new();
        private readonly FlightSense hands = new(player, game.flyingController);
        /// <summary>
        /// NaN until the first wish is old enough to act on; up to then she does not steer.
        /// </summary>
        private float wished = float.NaN;

        public string Crash { get; private set; } = "";
        private readonly SortedSet<string> tightRows = [];

        public string NoWayThrough => string.Join(", ", tightRows);

        /// <summary>
        /// One step of flying: forms a wish from the present screen, then acts on the newest wish
        /// that is at least the reaction time old. Meant to be called again and again while
        /// waiting, as the delay comes from the queue.
        /// </summary>
        public void Fly()
        {
            var flyer = game.flyingController;
            player.FollowArrow();
            if (player.Sees(game, game.isWaitingForFirstTutorial))
            {
                hands.Steer(1);
                return;
            }
            var capsule = flyer.Object.Get<CharacterController>().Bounds;
            var now = player.World.Clock.Time;
            if (flyer.IsUnderWay && flyer.canAction)
                wishes.Enqueue((now, Wish(capsule)));
            // Takes out all wishes that are due and keeps the last. With a reaction of 0.5 s at
            // time 10.0, the wish formed at 9.5 is acted on and later ones stay queued.
            while (wishes.Count > 0 && wishes.Peek().Time <= now - reaction)
                wished = wishes.Dequeue().Bottom;
            if (!flyer.IsUnderWay || !flyer.canAction || float.IsNaN(wished))
                return;
            var off = wished - capsule.Min.Y;
            if (MathF.Abs(off) > Margin / 2f)
                hands.Steer(off > 0f ? 1 : -1);
            // Notes any obstacle within 0.05 of the parrot's box, whether or not the game counts a
            // crash, so grazing one also fails the test.
            foreach (var thing in game.obstacleGlowScript.Obstacles.Select(item => item.Object.Get<Collider>()))
                if (thing.Bounds.Overlaps(capsule.Grown(0.05f)))
                    Crash = $"{thing.Object.Name} at {thing.Bounds.Center.X:0}";
        }

        /// <summary>
        /// Gives the height the bottom of his box should have, judged from the screen as it is now.
        /// The crow's warning goes before obstacles, and with no row in sight he stays where he is.
        /// </summary>
        private float Wish(Bounds capsule)
        {
            var flyer = game.flyingController;
            var (low, high) = (
                flyer.Mover.Position.Y - flyer.upDownDistance,
                flyer.Mover.Position.Y + flyer.upDownDistance
            );
            var bottom = capsule.Min.Y;
            // The side is chosen by who is higher, and the answer is the end of his range on that
            // side, as far from the crow as he can get.
            if (game.diveWarning.Active && player.IsOnScreen(game.diveWarning.Transform.Position))
                return flyer.Transform.Position.Y > game.characterCrow.Position.Y ? high : low;
            var ahead = MathF.Sign(flyer.Mover.Forward.X);
            // Keeps what is on the screen and not yet behind him. Flying right with his box from
            // 10 to 11, an obstacle ending at 9.5 still counts and one ending at 8.5 is dropped,
            // so he does not turn back into a row he is just leaving.
            var seen = game
                .obstacleGlowScript.Obstacles.Select(item => (Item: item, Look: Drawn(item)))
                .Where(thing =>
                    (thing.Look.Max.X - capsule.Min.X) * ahead > -capsule.Size.X
                    && (player.IsOnScreen(thing.Look.Center) || player.IsOnScreen(thing.Look.Max))
                )
                .ToList();
            if (seen.Count == 0)
                return bottom;
            var nearest = seen.Min(thing => Lead(thing.Look, capsule, ahead));
            // Things less than 2 further than the nearest form one row and must be cleared
            // together. With leads of 3, 4.5 and 6 the first two are the row, and the third waits
            // its turn.
            var row = seen.Where(thing => Lead(thing.Look, capsule, ahead) < nearest + 2f).ToList();
            // Without the key in his foot this is infinity, which makes the part hanging below the
            // box come out as 0 in the next line.
            var key = game.keyHolder.Parent == game.zizorFoot ? Drawn(game.keyHolder).Min.Y : float.PositiveInfinity;
            var (below, above) = (MathF.Max(0f, bottom - key), capsule.Size.Y + Crest);
            // The clear heights for the bottom of the box, and the one of them nearest to where he is; with none, the
            // one that overlaps the drawn obstacles least.
            var (best, leastOverlap, overlapped) = (float.NaN, float.NaN, float.PositiveInfinity);
            for (var y = low; y <= high; y += 0.05f)
            {
                // Adds up how much of his height, with margins, each obstacle covers; 0 means
                // clear. With 1.0 above the bottom and an obstacle from 3.0 up, a bottom at 2.0
                // reaches 3.15 and overlaps by 0.15, while 1.85 just clears it.
                var overlap = row.Sum(thing =>
                    MathF.Max(
                        0f,
                        MathF.Min(y + above + Margin, thing.Look.Max.Y)
                            - MathF.Max(y - below - Margin, thing.Look.Min.Y)
                    )
                );
                if (overlap == 0f && (float.IsNaN(best) || MathF.Abs(y - bottom) < MathF.Abs(best - bottom)))
                    best = y;
                if (overlap < overlapped)
                    (leastOverlap, overlapped) = (y, overlap);
            }
            if (!float.IsNaN(best))
                return best;
            // Reached when no height in his range is clear. The row is noted, which fails the test
            // even if he gets through, and he is sent where he overlaps least.
            tightRows.Add(
                $"{string.Join(" and ", row.Select(thing => thing.Item.Object.Name))} at {row[0].Look.Center.X:0}"
            );
            return leastOverlap;
        }

        /// <summary>
        /// The box around all meshes in the object's tree, which is what a child sees, unlike the
        /// collider. At least one mesh is required, as Aggregate without a seed throws on an empty
        /// sequence.
        /// </summary>
        private static Bounds Drawn(Transform item)
        {
            var look = item
                .Object.Tree()
                .SelectMany(part => part.Components.OfType<MeshRenderer>())
                .Select(part => part.Bounds)
                .Aggregate((all, part) => all.Including(part));
            return item.Object.Name == "Kite" ? look with { Min = look.Min + Vector3.Up * KiteTail } : look;
        }

        /// <summary>
        /// The gap along the flight between the facing edges; it is negative once the two are
        /// level. With his box from 10 to 11, a thing from 14 to 15 gives 3 flying right, and one
        /// from 6 to 7 gives 3 flying left.
        /// </summary>
        private static float Lead(Bounds thing, Bounds capsule, float ahead) =>
            ahead > 0f ? thing.Min.X - capsule.Max.X : capsule.Min.X - thing.Max.X;
    }

    /// <summary>
    /// Hands back a player in the opening of the episode, with the first one recorded as finished.
    /// At the default 20 frames a second a step is 0.05 s; tests that depend on timing or on coarse
    /// steps pass their own rate.
    /// </summary>
    private static Player Enter(int fps = 20)
    {
        var run = new Playthrough(new(Fps: fps));
        run.World.Settings.RecordFinish(1, 100f);
        run.Player.PickEpisode(2);
        run.Player.Begin("opening");
        return run.Player;
    }
}
