/*
 * Plays the third episode in a simulated world and checks what a player would meet in it. Two
 * tests run whole playthroughs; the others enter through Enter, Embark or their own setup, and
 * Plan then plays the steps in their fixed order: marbles, run, bridge, boat. What happens along
 * the way is gathered by handlers on player.Watched, which write into captured locals and so must
 * be attached before the step they observe is driven. The assertions come after the drive, and
 * several of them only prove that the handler saw something at all.
 */
using Lomia.Art;
using Lomia.Art.Episode03;
using Lomia.Game;
using Lomia.Game.Episode03;
using Lomia.Pilot;
using Lomia.Pilot.Episode03;

namespace Lomia.Tests;

public class Episode3Tests
{
    /// <summary>
    /// Settings keys that must each hold 1 after the first play. The hints themselves are counted
    /// apart from these, as script instances, which is why that number is four and not three.
    /// </summary>
    private static readonly string[] Tutorials =
    [
        DiduMarbleGame.TutorialKey,
        ShakoBalanceGame.TutorialKey,
        BoatRidingGameE3.TutorialKey,
    ];

    /// <summary>
    /// Varies the player's style, the input and the frame rate together. A null score means that
    /// the result is not fixed beforehand, only that it must be stored faithfully.
    /// </summary>
    [Theory]
    [InlineData(Style.Clean, false, 144, 100f)]
    [InlineData(Style.Clumsy, true, 20, 80f)]
    [InlineData(Style.Restless, false, 60, null)]
    public void CanBePlayedToTheEnd(Style style, bool touch, int fps, float? score)
    {
        var run = new Playthrough(new(style, touch, fps));

        var result = run.Play(3);

        Assert.Empty(result.Errors);
        // With a given score this pins the stored best, such as 80 for the clumsy player; with
        // null it compares the stored best with the score the run itself reported.
        Assert.Equal(score ?? result.Score, run.World.Settings.BestScore(3), 0.1f);
    }

    [Fact]
    public void HintsAreShownOnTheFirstPlayOnly()
    {
        var run = new Playthrough(new(Touch: true, Fps: 20));
        // A set, because the same hint is met on many looks and must count once. It keeps filling
        // during the second play too, so a count still at four means that no new hint turned up.
        var shown = new HashSet<TapTutorialScript>();
        run.Player.Watched += () => shown.UnionWith(run.World.FindAll<TapTutorialScript>());

        Assert.Empty(run.Play(3).Errors);
        Assert.Equal(4, shown.Count);
        Assert.All(Tutorials, key => Assert.Equal(1, run.World.Settings.GetInt(key)));

        Assert.Empty(run.PlayAgain().Errors);
        Assert.Equal(4, shown.Count);
    }

    [Fact]
    public void ARunRetriedAfterTheLastBreakPointHasItsLongJumpAndItsSideSpeedBack()
    {
        var player = Enter();
        Plan.PlayMarbles(player);
        var runner = player.Find<DiduRunningGameE3>().runningController;
        // The side speed is read before any steering is done, so that there is an untouched value
        // to compare with after the retry.
        var (lanes, sideSpeed) = (new LaneSense(player, runner), runner.sideSpeed);
        player.Until(
            "the last stretch",
            () => runner.nextTargetIndex > DiduRunningGameE3.SteeringEnds,
            60f,
            () => lanes.Play()
        );
        // Guards the test itself: unless the long jump is really off at this point, finding it on
        // after the retry would prove nothing.
        Assert.False(runner.canLongJumpAction);

        // Fails the run directly, handing over the runner's own collider, so the moment of failure
        // does not depend on hitting an obstacle.
        runner.RunningFailed(runner.Object.Get<Collider>());
        player.Until("the steering", () => runner.IsUnderWay && runner.canLeftAction, 10f);

        Assert.Equal((true, sideSpeed), (runner.canLongJumpAction, runner.sideSpeed));
    }

    /// <summary>
    /// A runner who never steers: the first hint comes up only once he has turned into the straight with the hay in
    /// the camera's sight, and still a good while before he runs into it.
    /// </summary>
    [Fact]
    public void TheFirstHintComesUpWithTheHayInSightWellBeforeItIsMet()
    {
        var player = Enter();
        Plan.PlayMarbles(player);
        var (game, hints) = (player.Find<DiduRunningGameE3>(), player.World.FindAll<LaneLesson>().ToList());
        var runner = game.runningController;
        var hay = player.World.Objects.Where(each => each.Name == "Hay").Select(each => each.Transform).ToList();
        // The time stays null until a hint is lit, which tells "no hint yet" apart from a hint at
        // time zero.
        var (hinted, inSight, bend) = (default(double?), false, 0);
        player.Until(
            "the crash",
            () => game.deathCount > 0,
            30f,
            () =>
            {
                // Leaves early before the first lit hint and again once one is recorded, so the
                // time, the view and the bend all belong to that single moment.
                if (hinted is not null || !hints.Exists(each => each.HintFrom(runner.sideLocation)?.IsLit == true))
                    return;
                hinted = player.World.Clock.Time;
                // The nearest hay is measured on the ground plane, so differences in height do not
                // affect the choice.
                var first = hay.MinBy(each => each.Position.FlatDistanceTo(runner.Mover.Position))!;
                // Looks at a point one unit above the hay's position. A positive Z means that it
                // is in front of the camera; without that test a point behind could still give X
                // and Y within the screen.
                var seen = player.World.MainCamera.WorldToScreen(first.Position + Vector3.Up);
                (inSight, bend) = (
                    seen.Z > 0f
                        && seen.X > 0f
                        && seen.X < player.World.ScreenSize.X
                        && seen.Y > 0f
                        && seen.Y < player.World.ScreenSize.Y,
                    runner.nextTargetIndex
                );
            }
        );

        Assert.True(hinted is not null && inSight && bend > DiduRunningGameE3.SteeringBegins, $"{hinted} {inSight}");
        // Until returned at the crash, so the clock now gives the seconds between hint and crash:
        // at least 1.5 to react, at most 3.
        Assert.InRange(player.World.Clock.Time - hinted!.Value, 1.5, 3.0);
    }

    [Fact]
    public void ABiteAfterTheTapsHaveStoppedDoesNotToppleDidu()
    {
        var player = Enter();
        Plan.PlayMarbles(player);
        var game = player.Find<ShakoBalanceGame>();
        // The last goose now bites where the taps end, and has no time at all to swim there.
        var points = game.shakoPoints;
        // Point 5 must be moved first, since the next line places its own point 0.2 beyond the new
        // position.
        points[5].Position = points[4].Position + Vector3.Forward * 5.5f;
        points[^2].Position = points[5].Position + Vector3.Forward * 0.2f;
        Plan.Run(player);

        // Ends on a failure as well as on a bridge score, so a topple is reported by the assertion
        // below and not as a step that ran out of time.
        player.Until(
            "the far bank",
            () => player.Game.gamePlayCurrentScores[2] > 0f || player.Game.Failures > 0,
            90f,
            () => Plan.Balance(player, game)
        );

        // Six bites are required along with no failures: a crossing on which the last goose never
        // bit would otherwise pass.
        Assert.Equal((6, 0), (game.attackCount, player.Game.Failures));
    }

    /// <summary>
    /// The bridge and the row over are long, and the bank looks the same throughout: a bar at the top shows how far is
    /// left. It grows with the way made, only while the step is played, and goes when the step ends.
    /// </summary>
    [Fact]
    public void TheBridgesAndTheBoatsBarsGrowWithTheWayAndGoAtTheBank()
    {
        var player = Enter();
        Plan.PlayMarbles(player);
        Plan.Run(player);
        var (bridge, boat) = (player.Find<ShakoBalanceGame>(), player.Find<BoatRidingGameE3>());
        var (start, finish) = (boat.boatStartPoint.Position, boat.boatFinishPoint.Position);
        // In order: the fullest the bridge's bar has been, its largest drop below that, the
        // fullest the boat's bar has been, and the boat bar's largest error.
        var (bridgeMost, fallBack, boatMost, off) = (0f, 0f, 0f, 0f);
        player.Watched += () =>
        {
            if (Shown(bridge.crossingFill))
            {
                // The drop is taken from the fullest value so far: a bar that reached 0.50 and
                // then shows 0.48 gives 0.02, more than the 0.01 allowed below.
                fallBack = MathF.Max(fallBack, bridgeMost - bridge.crossingFill.FillAmount);
                bridgeMost = MathF.Max(bridgeMost, bridge.crossingFill.FillAmount);
            }
            if (!boat.canRiding)
                return;
            // The share of the way made, in a straight line: 0 at the start, 1 at the finish, and
            // 0.75 with a quarter of the distance left.
            var across = 1f - Vector3.Distance(boat.boat.Position, finish) / Vector3.Distance(start, finish);
            // A hidden bar adds a whole 1 to the error, so being out of sight even once during the
            // ride breaks the 0.02 limit, however right its fill is.
            off = MathF.Max(
                off,
                MathF.Abs(boat.crossingFill.FillAmount - across) + (Shown(boat.crossingFill) ? 0f : 1f)
            );
            boatMost = MathF.Max(boatMost, boat.crossingFill.FillAmount);
        };

        Plan.CrossBridge(player);
        // Checked between the two steps, while the bridge has just ended and the row has not been
        // played.
        Assert.False(Shown(bridge.crossingFill));
        Plan.Row(player);

        Assert.Equal((true, true), (bridgeMost >= 0.9f, boatMost >= 0.9f));
        Assert.Equal((true, true), (fallBack <= 0.01f, off <= 0.02f));
        Assert.False(Shown(boat.crossingFill));

        // Asks the fill's parent, so the bar counts as shown only if that parent and everything
        // above it is active.
        static bool Shown(Image fill) => fill.Object.Parent!.IsActiveInScene;
    }

    [Fact]
    public void TheKeyThatSavesDiduIsTheLargerAndEveryTapTakenPressesItsKey()
    {
        var player = Enter();
        Plan.PlayMarbles(player);
        Plan.Run(player);
        var (game, signs) = (player.Find<ShakoBalanceGame>(), player.Find<LeanSigns>());
        // Starts from the pushes already counted, so that the first look does not take them for a
        // new tap.
        var (taps, unanswered, smallerSaving, selfTaps) = (game.pushes.Count, 0, 0, 0);
        var wasDown = false;
        player.Watched += () =>
        {
            if (!game.IsUpToThePlayer)
                return;
            // A positive meter is saved by the left sign, and a zero or negative one by the right.
            // The pair is chosen anew on each look, since the lean can change sides.
            var (saving, other) = game.balanceMeter > 0f ? (signs.left, signs.right) : (signs.right, signs.left);
            // A changed count means a push was taken, and the sign on that push's side must be
            // down at this same look. A saving sign that goes down without a new push is counted
            // as pressing by itself.
            if (game.pushes.Count != taps)
            {
                taps = game.pushes.Count;
                unanswered += (game.pushes.Side < 0 ? signs.left : signs.right).IsDown ? 0 : 1;
            }
            else if (saving.IsDown && !wasDown)
                selfTaps++;
            wasDown = saving.IsDown;
            // Sizes are compared only beyond a lean of 0.12, and equal sizes count against the
            // signs: the saving one must be strictly larger.
            if (MathF.Abs(game.balanceMeter) > 0.12f && saving.image.Rect.LocalScale.X <= other.image.Rect.LocalScale.X)
                smallerSaving++;
        };

        Plan.CrossBridge(player);

        // At least ten pushes and one press without a push are demanded, because the two zero
        // counts below would also hold if nothing had happened.
        Assert.InRange(taps, 10, int.MaxValue);
        Assert.InRange(selfTaps, 1, int.MaxValue);
        Assert.Equal((0, 0), (unanswered, smallerSaving));
    }

    [Fact]
    public void TheGeeseOfTheBridgeNeverSwimThroughItsPolesOrStilts()
    {
        // Closer than this, a feather is in a pole; a biting beak that stops short of the deck is not.
        const float Touching = 0.04f;
        var player = Enter();
        Plan.PlayMarbles(player);
        Plan.Run(player);
        var game = player.Find<ShakoBalanceGame>();
        var water = game.waterSurfacePoint.Position.Y;
        // Gathered once before the crossing, so the distances are measured to the bridge as it
        // stands now.
        var bridge = Drawn.Triangles(game.envShako.Object).ToArray();
        var (nearest, frame, where) = (float.PositiveInfinity, 0, "");
        player.Watched += () =>
        {
            // Measures on every fourth look only, as each goose corner may be compared with many
            // triangles. The counter advances even while balancing is off.
            if (frame++ % 4 != 0 || !game.canBalance)
                return;
            foreach (var goose in game.rajhasList)
            {
                // Only corners more than 0.05 above the water count, so whatever is submerged or
                // at the surface is ignored.
                var above = Drawn.Corners(goose.Children[0].Object).Where(corner => corner.Y > water + 0.05f).ToArray();
                if (above.Length == 0)
                    continue;
                // The box around those corners, widened by Touching on all sides. A triangle
                // wholly outside it is further than Touching from every corner, so skipping it
                // cannot hide a touch.
                var (low, high) = (Near(above.Aggregate(Vector3.Min), -1f), Near(above.Aggregate(Vector3.Max), 1f));
                foreach (var (a, b, c) in bridge)
                {
                    if (
                        Vector3.Max(a, Vector3.Max(b, c)) is var top
                        && (top.X < low.X || top.Y < low.Y || top.Z < low.Z)
                    )
                        continue;
                    if (
                        Vector3.Min(a, Vector3.Min(b, c)) is var foot
                        && (foot.X > high.X || foot.Y > high.Y || foot.Z > high.Z)
                    )
                        continue;
                    // Keeps the smallest gap with its place for the failure message. If no
                    // triangle ever comes within the widened box, the gap stays infinite and the
                    // test passes.
                    foreach (var corner in above)
                        if (Vector3.Distance(corner, ClosestOnTriangle(corner, a, b, c)) is var gap && gap < nearest)
                            (nearest, where) = (gap, $"{corner}, after {game.attackCount} bites");
                }
            }
        };

        player.Until(
            "the far bank",
            () => player.Game.gamePlayCurrentScores[2] > 0f,
            120f,
            () => Plan.Balance(player, game)
        );

        Assert.True(nearest > Touching, $"A goose came {nearest:0.000} from the bridge: {where}");

        static Vector3 Near(Vector3 corner, float side) => corner + new Vector3(Touching * side);
    }

    /// <summary>The point of a triangle nearest to a point.</summary>
    private static Vector3 ClosestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        // Finds which part of the triangle the point lies over, from dot products with two edges:
        // the corners and edges are ruled out one by one, and what remains is the inside.
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0f && d2 <= 0f)
            return a;
        var bp = p - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0f && d4 <= d3)
            return b;
        var vc = d1 * d4 - d3 * d2;
        // Beside edge ab, d1 / (d1 - d3) is the share of the way from a to b. With a (0,0,0), b
        // (4,0,0), c (0,4,0) and p (1,-1,0), d1 is 4 and d3 is -12, giving 0.25 and the point
        // (1,0,0).
        if (vc <= 0f && d1 >= 0f && d3 <= 0f)
            return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0f && d5 <= d6)
            return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0f && d2 >= 0f && d6 <= 0f)
            return a + ac * (d2 / (d2 - d6));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        // Over the inside, va, vb and vc are the weights of the corners, scaled to add up to 1.
        // For the same triangle and p (1,1,5) they are 128, 64 and 64, so b and c get 0.25 each
        // and the result is (1,1,0).
        var denominator = 1f / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }

    [Fact]
    public void TheBoardHoldsTheThrowsLeftInTheColourOfTheThrownMarble()
    {
        var run = new Playthrough(new(Style.Clumsy, Fps: 20));
        run.World.Settings.RecordFinish(2, 100f);
        var player = run.Player;
        player.PickEpisode(3);
        player.Begin("opening");
        var game = player.Find<DiduMarbleGame>();
        var tray = game.pitch.tally;
        // What the board shows as each marble lands, when the one thrown has long left it.
        var seen = new HashSet<(int Thrown, int OnTheBoard)>();
        (int, int)? landing = null;
        player.Watched += () =>
        {
            // Overwritten for as long as the marble is active, so the last pair before it vanishes
            // is the one kept; clearing it afterwards records each throw once.
            if (game.marble.Object.Active)
                landing = (game.marbleCount, tray.Count(marble => marble.Object.Active));
            else if (landing is { } landed)
                (_, landing) = (seen.Add(landed), null);
        };

        Plan.PlayMarbles(player);

        // The clumsy player must have failed at least once, so that the board is also seen with a
        // failure among the throws.
        Assert.True(player.Game.Failures > 0);
        Assert.All(seen, throwing => Assert.Equal(DiduMarbleGame.MarblesToWin - throwing.Thrown, throwing.OnTheBoard));
        // An empty set would satisfy the check above, so the first throw and the last, which
        // leaves the board empty, are demanded by name.
        Assert.Contains((1, DiduMarbleGame.MarblesToWin - 1), seen);
        Assert.Contains((DiduMarbleGame.MarblesToWin, 0), seen);
        Assert.All(tray, marble => Assert.Same(MeshOf(game.marble), MeshOf(marble)));

        static Mesh MeshOf(Transform marble) => marble.Object.FindInChildren<MeshRenderer>()!.Mesh;
    }

    [Fact]
    public void EveryThrowMadeWhileTheArrowIsLitGoesInAndEveryOtherMisses()
    {
        var player = Enter(Style.Clumsy);
        var game = player.Find<DiduMarbleGame>();
        // Whether the arrow was lit as it was tapped, and the failures so far: a miss is the one after which they grow.
        var throws = new List<(bool Lit, int Failures)>();
        var (wasLit, flying) = (false, false);
        player.Watched += () =>
        {
            // Updated only while the arrow is active, so the value survives from its last look
            // until the marble appears.
            if (game.arrow.Object.Active)
                wasLit = game.pitch.arrow.Sprite == game.pitch.lit;
            // Notes a throw only on the look at which the marble becomes active, not on each look
            // of its flight.
            if (game.marble.Object.Active && !flying)
                throws.Add((wasLit, player.Game.Failures));
            flying = game.marble.Object.Active;
        };

        Plan.PlayMarbles(player);

        // A throw missed if the failures at the next throw, or at the end for the last one, exceed
        // its own. Failures of 0, 0, 1 with 1 at the end make the second throw the only miss.
        var misses = throws.Select(
            (thrown, i) => (i + 1 < throws.Count ? throws[i + 1].Failures : player.Game.Failures) > thrown.Failures
        );
        Assert.Contains(true, misses);
        Assert.Equal(misses, throws.Select(thrown => !thrown.Lit));
    }

    [Fact]
    public void AMarbleThatGoesInRunsDownTheLaneOfItsHole()
    {
        var player = Enter();
        var game = player.Find<DiduMarbleGame>();
        var foot = game.arrow.Position.Flat;
        // How far from the line between the arrow's foot and the marked hole each marble went, once it left the foot.
        var (worst, offTheFoot, throwsOffTheFoot) = (0f, false, 0);
        player.Watched += () =>
        {
            var at = game.marble.Position.Flat;
            var wasOff = offTheFoot;
            // Becomes true when an active marble comes within 0.3 of the foot and holds until the
            // marble is inactive, so the way it takes to reach the foot is not measured.
            offTheFoot = game.marble.Object.Active && (offTheFoot || Vector3.Distance(at, foot) < 0.3f);
            throwsOffTheFoot += offTheFoot && !wasOff ? 1 : 0;
            if (!offTheFoot)
                return;
            var lane = (game.holePoints[game.currHoleIndex].Position.Flat - foot).Normalized;
            // The marble's position projected onto the lane. With the foot at the origin and a
            // lane along Z, a marble at X 0.1 and Z 3 projects to Z 3 and is 0.1 off.
            var along = foot + lane * Vector3.Dot(at - foot, lane);
            worst = MathF.Max(worst, Vector3.Distance(at, along));
        };

        Plan.PlayMarbles(player);

        Assert.Equal(DiduMarbleGame.MarblesToWin, game.marbleCount);
        // Proves that each winning throw was really measured; a marble that never came near the
        // foot would leave the worst distance at zero.
        Assert.Equal(DiduMarbleGame.MarblesToWin, throwsOffTheFoot);
        Assert.InRange(worst, 0f, 0.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTapHintCoversNeitherTheThrowerNorTheHolesNorTheTray(bool touch)
    {
        var run = new Playthrough(new(Touch: touch, Fps: 20));
        run.World.Settings.RecordFinish(2, 100f);
        var player = run.Player;
        player.PickEpisode(3);
        player.Begin("opening");
        var (game, camera) = (player.Find<DiduMarbleGame>(), run.World.MainCamera);
        var didu = player.Find<EpisodeManager3>().didu;
        // Whatever of these the pointer's picture has covered while the hint was up.
        var covered = new HashSet<string>();
        player.Watched += () =>
        {
            if (!game.tapTutorial.Object.IsActiveInScene)
                return;
            var pointer = game.tapTutorial.Transform.Find("Hand")!.Object.Rect.ScreenRect;
            // Tests single points, not outlines, which is why Didu is checked at two heights.
            void Check(string name, Vector3 point)
            {
                if (pointer.Contains(camera.WorldToScreen(point).XY))
                    covered.Add(name);
            }
            foreach (var marble in game.pitch.tally)
                Check("a marble on the tray", marble.Position);
            foreach (var hole in game.holePoints)
                Check("a hole", hole.Position);
            Check("the parrot", player.Game.zizorController.Transform.Position + Vector3.Up * 0.4f);
            Check("Didu", didu.Position + Vector3.Up * 0.6f);
            Check("Didu's head", didu.Position + Vector3.Up * 1.1f);
            Check("the arrow's foot", game.arrow.Position);
        };

        Plan.PlayMarbles(player);

        // Nothing would be covered if the hint never came up, so the stored key is checked as
        // well.
        Assert.Equal(1, run.World.Settings.GetInt(DiduMarbleGame.TutorialKey));
        Assert.Empty(covered);
    }

    [Fact]
    public void TheParrotLandsBeforeHeIsSwitchedOffHoweverSlowlyHeFlies()
    {
        var player = Enter();
        var (game, zizor) = (player.Find<DiduMarbleGame>(), player.Game.zizorController);
        // Set again on each look: fast while marbles are still to be won, and slow from the last
        // one on, so that only the final flight is drawn out.
        player.Watched += () => zizor.freeSpeed = game.marbleCount == DiduMarbleGame.MarblesToWin ? 0.4f : 3f;

        Plan.PlayMarbles(player);
        player.Until("the parrot's rest", () => !zizor.Enabled, 20f);

        Assert.InRange(Vector3.Distance(zizor.Transform.Position, game.zizorFinalPoint.Position), 0f, 0.05f);
    }

    [Fact]
    public void PressingAfterAGooseIsHitLeavesNoRowingSoundBehind()
    {
        var (player, game) = Embark();
        var (middle, audio) = (player.World.ScreenSize / 2f, player.Find<AudioManager>());
        player.Until("a goose to be hit", () => !game.canRiding, 20f, () => player.Hands.Hold(middle, 0.1f));
        player.Wait(0.3f);

        player.Hands.Hold(middle, 5f);

        // Listening begins only after the press has been asked for, and lasts ten seconds. The
        // ride must be on again by the end, so the silence is that of a game ready to be rowed.
        var heard = false;
        player.Watched += () => heard |= audio.IsPlaying("Boitha");
        player.Wait(10f);
        Assert.Equal((true, false), (game.canRiding, heard));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(2f)]
    public void WhoeverObeysTheLookoutHitsNoGoose(float secondsLate)
    {
        var (player, game) = Embark();
        var lookout = player.Find<BowLookout>();
        // Filled beforehand with "do not hold" orders, one for each frame of delay. One goes in
        // and one comes out per step, so the rower acts on what the lookout said that many frames
        // ago: about 40 for two seconds at 20 frames a second.
        var orders = new Queue<bool>(new bool[(int)(secondsLate / player.FrameSeconds)]);

        player.Until(
            "the ride's end",
            () => !game.canRiding,
            90f,
            () =>
            {
                orders.Enqueue(!lookout.SaysLetGo);
                if (orders.Dequeue())
                    player.Hands.Hold(player.World.ScreenSize / 2f, player.FrameSeconds);
            }
        );

        // The ride also ends when a goose is hit, so only the boat's place at the finish tells a
        // clean crossing.
        Assert.Equal(0f, Vector3.Distance(game.boat.Position, game.boatFinishPoint.Position), 0.02f);
    }

    /// <summary>
    /// A rower who never lets go runs into the first goose: neither as it swims up nor as it flinches, thrown back, does
    /// any part of it reach over the hull.
    /// </summary>
    [Fact]
    public void AGooseThatTheBoatHitsStaysOutsideTheHull()
    {
        var (player, game) = Embark();
        var (middle, deepest) = (player.World.ScreenSize / 2f, float.NegativeInfinity);
        player.Watched += () =>
        {
            // Until the first hit there is no goose to look at, and the index below would be -1.
            if (game.attackCount == 0)
                return;
            foreach (var part in game.rajhasList[game.attackCount - 1].Children[0].Object.Tree())
            {
                // In the boat's own space, depth is the half beam at that length minus the
                // distance from the centre line: a half beam of 1 and a part 1.5 out give -0.5,
                // and anything above 0 is over the hull.
                var at = game.boat.ToLocal(part.Transform.Position);
                deepest = MathF.Max(deepest, Vehicles.BoatHalfBeamAt(at.Z) - MathF.Abs(at.X));
            }
        };
        player.Until("the goose", () => !game.canRiding, 30f, () => player.Hands.Hold(middle, 0.1f));
        player.Wait(1.5f);

        // The lower bound rejects the starting negative infinity, and so a run in which no part
        // was ever measured.
        Assert.InRange(deepest, -2f, 0f);
    }

    /// <summary>A rower who never lets go hits a goose time after time, and each time sees its card before the ride begins again.</summary>
    [Fact]
    public void EveryGooseHitShowsItsCardLongEnoughToBeSeen()
    {
        var (player, game) = Embark();
        var middle = player.World.ScreenSize / 2f;
        var (since, shown) = (default(double?), new List<double>());
        player.Watched += () =>
        {
            var card = player.World.FindAll<GameOverPopupScript>().FirstOrDefault();
            // The first look at the card sets the time and later ones leave it; the first look
            // without it adds the elapsed seconds and clears the time for the next hit.
            if (card?.failedImage.Sprite == StoryPictures.GooseBumped)
                since ??= player.World.Clock.Time;
            else if (since is { } from)
                (since, shown) = (null, [.. shown, player.World.Clock.Time - from]);
        };
        for (var hit = 0; hit < 3; hit++)
        {
            player.Until("a goose", () => !game.canRiding, 60f, () => player.Hands.Hold(middle, 0.1f));
            // Waiting until the player can row again keeps the next round from taking the same hit
            // for a new one.
            player.Until("the ride again", () => game.IsUpToThePlayer, 10f);
        }

        Assert.Equal(3, shown.Count);
        Assert.All(shown, seconds => Assert.InRange(seconds, 2.5, 4.0));
    }

    [Theory]
    [InlineData(0f, 4.55f)]
    [InlineData(30f, 2.75f)]
    [InlineData(90f, 1.45f)]
    [InlineData(180f, 4.55f)]
    public void TheBoatReachesFurthestAlongItsLength(float degrees, float reach) =>
        Assert.Equal(reach, BoatRidingGameE3.ReachAt(degrees), 0.001f);

    /// <summary>
    /// Goes straight to the boat: the marble game is switched off and the ride started by hand,
    /// with no run or bridge played. It returns once the player may row, so callers can press at
    /// once.
    /// </summary>
    private static (Player, BoatRidingGameE3) Embark()
    {
        var player = Enter();
        var game = player.Find<BoatRidingGameE3>();
        player.Find<DiduMarbleGame>().Object.Active = false;
        game.StartGamePlay();
        player.Until("the oar", () => game.IsUpToThePlayer, 3f);
        return (player, game);
    }

    /// <summary>
    /// Builds a fresh world at 20 frames a second, with a finish of episode 2 stored before episode
    /// 3 is picked, and plays the opening. The player comes back ready for Plan.PlayMarbles, with
    /// the world reachable through it.
    /// </summary>
    private static Player Enter(Style style = Style.Clean)
    {
        var run = new Playthrough(new(style, Fps: 20));
        run.World.Settings.RecordFinish(2, 100f);
        run.Player.PickEpisode(3);
        run.Player.Begin("opening");
        return run.Player;
    }
}
