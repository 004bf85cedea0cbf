/*
 * Drives the runners, flyers and hovers along a straight course of 60 units and checks the
 * messages they send and where they end up. A test passes a rig to Race, or to Flight, which shuts
 * two levels with boughs and then calls Race; Race builds the yard, the listener and the rider
 * before it calls the rig for the controller. The test then starts the controller, feeds it keys
 * or touches, plays frames and reads the listener's log. Many tests run at several frame rates,
 * where the same messages must come out.
 */
using Lomia.Game;

namespace Lomia.Tests;

public class PathTests
{
    private static readonly Hazard Cart = new("Cart", new(2f, 3f, 1f), _ => { });
    private static readonly Hazard Log = new("Log", new(2f, 0.6f, 0.6f), _ => { });
    private static readonly Hazard Bough = new("Bough", new(2f), _ => { }) { Center = default };

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the log starts empty without
    /// being cleared.
    /// </summary>
    private readonly Listener game = new();
    /// <summary>
    /// Set while Race builds the yard, just before the rig runs, so it may be read inside a rig or
    /// after Race returns, but not before.
    /// </summary>
    private Transform rider = null!;

    [Theory]
    [MemberData(nameof(Yard.Machines), MemberType = typeof(Yard))]
    public void TheRunnerSwervesJumpsReportsAndFinishes(bool touch, int fps)
    {
        var (yard, runner) = Race(
            touch,
            fps,
            course =>
            {
                // At 20 only the left lane is open, so the third swipe has to bring her back there
                // in time. At 45 a log lies in each lane, so only a jump gets past.
                course.LayLanes((20f, null, Cart, Cart), (45f, Log, Log, Log));
                var runner = course.Runner(rider, game.Object, jumps: true);
                runner.tutorialTriggers.Add(course.Gate("Gate", 25f));
                return runner;
            }
        );
        runner.StartRunning();
        yard.Swipe(Key.Left);
        yard.Swipe(Key.Right);
        yard.Play(1.2f);
        yard.Swipe(Key.Left);
        yard.PlayUntil(() => runner.Mover.Position.X > 38f);
        yard.Swipe(Key.Space);
        yard.PlayUntil(() => !runner.IsUnderWay);

        // The right swipe, made while she is still on her way left, is kept and made once she is there.
        Assert.Equal(
            ["Left", "Done", "Right", "Done", "Left", "Done", "Gate", "Point 1", "Jump", "Done", "Finish"],
            game.Heard
        );
        // Left, right and left again end one lane to the left, which is 3 units along z: 20 + 3 =
        // 23.
        Worlds.AssertNear(new(60f, 0f, 23f), rider.Position);
        Assert.Null(rider.Parent);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void AnObstacleFailsEachAttemptOnce(int fps)
    {
        var (yard, runner) = Race(
            false,
            fps,
            course =>
            {
                // The logs are 0.6 deep and 0.2 apart, so they overlap and one crash could touch
                // both, yet it must be reported once. At 10 frames a second a speed of 20 moves
                // her 2 units a frame, farther than a log is deep, so the hit must not be stepped
                // over.
                course.LayLanes((20f, null, Log, null), (20.2f, null, Log, null));
                return course.Runner(rider, game.Object, speed: 20f);
            }
        );
        for (var attempt = 0; attempt < 2; attempt++)
        {
            runner.StartRunning();
            yard.Swipe(Key.Space);
            yard.Play(5f);
        }
        Assert.Equal(["Hit Log", "Hit Log"], game.Heard);
    }

    [Fact]
    public void AJumpBegunInAPauseIsMadeWhenPlayResumes()
    {
        var (yard, runner) = Race(false, 60, course => course.Runner(rider, game.Object, jumps: true));
        runner.StartRunning();
        yard.Pause(true);
        yard.Swipe(Key.Space);
        yard.Play(1f);
        Assert.Equal(["Jump"], game.Heard);
        Assert.True(yard.Lomia.jumping);
        // The jump is announced at once, but she has not moved along the course while the pause
        // lasts.
        Assert.Equal(0f, runner.Mover.Position.X);

        yard.Pause(false);
        yard.Play(0.7f);
        Assert.True(runner.Height > 0.9f && yard.Position.Y > 0.9f);
    }

    [Fact]
    public void TheFinishAndAReturnToTheMiddleBothWaitForTheLanding()
    {
        var (yard, runner) = Race(false, 60, course => course.Runner(rider, game.Object, jumps: true));
        runner.StartRunning();
        yard.Swipe(Key.Right);
        yard.Play(1f);
        yard.Swipe(Key.Space);
        // Called while she is in the air. The log shows it waiting: after "Jump" come two "Done"
        // in a row, one for the landing and one for reaching the middle.
        runner.GotoMidLine();
        yard.PlayUntil(() => runner.Mover.Position.X > 57f);
        // Pressed with less than 3 units to go, so she gets to the end of the course before she is
        // down; "Done" must still come before "Finish".
        yard.Swipe(Key.Space);
        yard.PlayUntil(() => !runner.IsUnderWay);

        Assert.Equal(["Right", "Done", "Jump", "Done", "Done", "Point 1", "Jump", "Done", "Finish"], game.Heard);
        Worlds.AssertNear(new(60f, 0f, 20f), rider.Position);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void TheRivalTakesTheLaneThatIsClearForLongest(int fps)
    {
        var (yard, rival) = Race(
            false,
            fps,
            course =>
            {
                // From the start the left and middle lanes are clear for 18 units and the right
                // for 40, so the rival goes right. The cart at 40 then sends it one lane back, to
                // the middle.
                course.LayLanes((18f, Cart, Cart, null), (40f, null, null, Cart));
                return course.Rival(rider, game.Object);
            }
        );
        (rival.leftAction, rival.rightAction, rival.didFinishCallback) = ("LeftAction", "RightAction", "DidFinishRun");
        rival.StartRunning();
        yard.PlayUntil(() => !rival.IsUnderWay);
        Assert.Equal(["Right", "Left", "Finish"], game.Heard);
    }

    [Theory]
    [MemberData(nameof(Yard.Machines), MemberType = typeof(Yard))]
    public void TheFlyerFailsOnABoughAndClearsItFromASavedPlace(bool touch, int fps)
    {
        var (yard, flyer) = Flight(touch, fps, course => course.Flyer(rider, game.Object));
        (flyer.didFailedCall, flyer.didFinishCall, flyer.canAction) = ("Failed", "DidFinishRun", true);
        flyer.StartFlying();
        yard.PlayUntil(() => !flyer.IsUnderWay);

        // The second try is set up by hand before it starts: the flyer goes back to the first
        // point of its path, short of the boughs, and the rider is made its child again.
        flyer.Mover.Position = flyer.Path[0].Position;
        rider.AttachTo(flyer.Transform);
        flyer.StartFlyingFromIndex(2);
        yard.BeginSwipe(Key.Up);
        yard.Play(1f);
        Assert.True(rider.Forward.Y > 0.4f);
        yard.PlayUntil(() => !flyer.IsUnderWay);
        Assert.Equal(["Failed", "Finish"], game.Heard);
        // Up is held to the end, yet the height stops at exactly 3, the open top level. Height is
        // counted from the course, which itself lies at 6.
        Assert.Equal(3f, flyer.Height);
    }

    [Fact]
    public void ADragSteersOnlyBeyondItsDeadZoneAndTurnsOnARealReversal()
    {
        var (yard, flyer) = Flight(true, 60, course => course.Flyer(rider, game.Object));
        flyer.canAction = true;
        flyer.StartFlying();
        yard.Input.PostTouch(1, TouchPhase.Began, new(900f, 300f));
        // The finger starts at 300. A move of 25 is too small to steer, and 100 steers up.
        // Slipping back 20 from 400 changes nothing, 40 stops the climb, and 325 steers down
        // although it is still above the start, so a reversal is not measured from where the touch
        // began.
        foreach (var (y, direction) in new[] { (325f, 0), (400f, 1), (380f, 1), (360f, 0), (325f, -1) })
        {
            yard.Input.PostTouch(1, TouchPhase.Moved, new(900f, y));
            yard.Play(0.1f);
            Assert.Equal(direction, flyer.currUpDirection);
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void TheRivalFlyerClimbsWhenTheWayBelowIsShut(int fps)
    {
        var (yard, crow) = Flight(false, fps, course => course.RivalFlyer(rider, game.Object));
        (crow.breakPointCall, crow.didFinishCall) = ("BreakPointReached", "DidFinishRun");
        crow.StartFlying();
        yard.PlayUntil(() => !crow.IsUnderWay);
        Assert.Equal(["Point 1", "Finish"], game.Heard);
        Assert.Equal(3f, crow.Height);
    }

    [Theory]
    [MemberData(nameof(Yard.Machines), MemberType = typeof(Yard))]
    public void TheHoverFailsOnItsBodyAndItsPursuerKeepsBehindIt(bool touch, int fps)
    {
        AutoHoverController witch = null!;
        var (yard, hover) = Flight(
            touch,
            fps,
            course =>
            {
                var carpet = course.Hover(rider, game.Object, rider.Object.Child("Body").Add(new SphereCollider()));
                // Race returns only the one controller, so the pursuer is handed out through the
                // captured variable.
                witch = course.Pursuer(course.Place("Witch", 0f), game.Object, carpet);
                return carpet;
            }
        );
        hover.StartHovering();
        yard.PlayUntil(() => !hover.IsUnderWay);
        Assert.False(hover.bodyColliders[0].Enabled);

        hover.StartHovering();
        witch.StartHovering();
        // The first flight, with no key held, ended on a bough; holding Up takes this one over
        // them.
        yard.BeginSwipe(Key.Up);
        yard.PlayUntil(() => hover.Mover.Position.X > 50f);
        // The course runs towards +x, so 3 units to the left is 3 units behind the rider.
        Worlds.AssertNear(rider.Position + Vector3.Left * 3f, witch.Rider.Position, within: 0.4f);
        hover.GotoBaseLine();
        yard.PlayUntil(() => !hover.IsUnderWay);
        Assert.Equal(["Hit Bough", "Point 1", "Finish"], game.Heard);
        Assert.Equal(0f, hover.Height);
    }

    [Theory]
    [InlineData(-1, 0.4f)]
    [InlineData(1, -0.4f)]
    [InlineData(1, 0f)]
    [InlineData(-1, 0f, 1f)]
    public void ThePursuerDodgesAwayFromTheRayThatIsBlocked(int way, params float[] twigLevels)
    {
        // Centred on its place and 0.8 across, a twig at level 0.4 fills 0 to 0.8 above the course
        // and the witch goes down; at -0.4 it is the other way round. A twig at 0 blocks both
        // sides equally and she goes up, unless a second one at 1 shuts the way above as well.
        var twig = new Hazard("Twig", new(0.8f), _ => { }) { Center = default };
        var (yard, witch) = Race(
            false,
            60,
            height: 6f,
            rig: course =>
            {
                foreach (var level in twigLevels)
                    twig.Build(course.Place("Twig", 6f, level: level));
                return course.Pursuer(rider, game.Object, prey: null);
            }
        );
        witch.StartHovering();
        yard.Play(0.1f);
        // A height of 0.2 after 0.1 seconds is a speed of 2 units a second, up or down.
        Assert.Equal(way * 0.2f, witch.Height, tolerance: 0.01f);
    }

    [Fact]
    public void AnOrdinaryFrameOfEveryMoverAllocatesNothing()
    {
        // The type is spelled out because a collection expression gives the compiler nothing to
        // infer it from.
        var (yard, starts) = Flight<Action[]>(
            false,
            60,
            course =>
                [
                    course.Runner(rider, game.Object, speed: 3f).StartRunning,
                    course.Rival(course.Place("Didu", 0f), game.Object, speed: 1f).StartRunning,
                    course.Flyer(course.Place("Parrot", 0f), game.Object).StartFlying,
                    course.RivalFlyer(course.Place("Crow", 0f), game.Object).StartFlying,
                    course.Pursuer(course.Place("Witch", 0f), game.Object, prey: null).StartHovering,
                ]
        );
        foreach (var start in starts)
            start();
        yard.Push(Key.Up);
        // A second of play comes first, so that what is allocated only at the start or on first
        // use is not counted.
        yard.Play(1f);

        // The least of ten frames is taken, so a stray allocation in one of them does not fail the
        // test, while a cost paid on every frame shows in all ten.
        var least = Enumerable
            .Range(0, 10)
            .Min(_ =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                yard.World.Step(1f / 60f);
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });
        Assert.Equal(0, least);
    }

    private (Yard, T) Flight<T>(bool touch, int fps, Func<Course, T> rig) =>
        Race(
            touch,
            fps,
            height: 6f,
            rig: course =>
            {
                // The two lower levels are shut at 20 and the top one is open, so a flight that
                // does not climb fails there.
                course.LayLevels((20f, Bough, Bough, null));
                return rig(course);
            }
        );

    private (Yard, T) Race<T>(bool touch, int fps, Func<Course, T> rig, float height = 0f)
    {
        T controller = default!;
        var yard = new Yard(
            touch,
            fps,
            (_, place) =>
            {
                // The middle point, at 30, has index 1 and is what the tests hear as "Point 1".
                var course = new Course(
                    place,
                    "Course",
                    new(0f, height, 20f),
                    new(30f, height, 20f),
                    new(60f, height, 20f)
                );
                // The listener and the rider must exist before the rig is called, since rigs pass
                // both to the controllers they make.
                place.Add(game);
                rider = course.Place("Rider", 0f);
                controller = rig(course);
            }
        );
        return (yard, controller);
    }
}
