using Lomia.Game;

namespace Lomia.Tests;

public class LessonTests
{
    private readonly Listener game = new();

    /// <summary>The move that a hint asks for clears the obstacle whether it is made as the hint comes up or as it goes.</summary>
    [Theory]
    [InlineData("Hay", 9f, 0.3f, 0f, 20)]
    [InlineData("Hay", 9f, 0.3f, 0f, 60)]
    [InlineData("Cart", 11.5f, 0.4f, 0.9f, 20)]
    [InlineData("Cart", 12f, 0.9f, 1.5f, 60)]
    [InlineData("Log", 9f, 0.3f, 0f, 20)]
    [InlineData("Log", 9f, 0.3f, 0f, 60)]
    [InlineData("Puddle", 9f, 0.3f, 0f, 20)]
    public void AMoveMadeWhileItsHintIsUpClearsTheObstacle(string kind, float speed, float radius, float nose, int fps)
    {
        var jumps = kind is "Log" or "Puddle";
        var (shownFor, _, _) = Attempt(kind, speed, radius, nose, fps, pressAt: -1);
        Assert.True(shownFor * speed / fps > 2f, $"The hint was up for only {shownFor} frames.");
        foreach (var frame in new[] { 0, shownFor - 1 })
        {
            var (_, _, heard) = Attempt(kind, speed, radius, nose, fps, frame);
            Assert.Equal([jumps ? "Jump" : "Left", "Done", "Finish"], heard);
        }
    }

    /// <summary>
    /// A jump hint is up, unlit, about two seconds before the log; a jump pressed while it waits, as it comes up or a
    /// quarter of a second before it lights, is made as it lights, and clears.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void AJumpPressedWhileItsHintWaitsIsMadeAsItLightsUp(int fps)
    {
        var (litFor, waitedFor, _) = Attempt("Log", 9f, 0.3f, 0f, fps, pressAt: -1);
        Assert.InRange((litFor + waitedFor) / (float)fps, 1.9f, 2.6f);
        foreach (var frame in new[] { 0, waitedFor - fps / 4 })
        {
            var (_, _, heard) = Attempt("Log", 9f, 0.3f, 0f, fps, pressAt: -1, pressWaitingAt: frame);
            Assert.Equal(["Jump", "Done", "Finish"], heard);
        }
    }

    [Fact]
    public void ASwerveHintIsNotShownToARunnerWhoIsOutOfTheObstaclesLaneAlready()
    {
        var (shownFor, waitedFor, heard) = Attempt("Hay", 9f, 0.3f, 0f, 60, pressAt: -1, startLane: Key.Right);
        Assert.Equal(0, waitedFor);
        Assert.Equal(0, shownFor);
        Assert.Equal(["Right", "Done", "Finish"], heard);
    }

    /// <summary>
    /// The ambulance's opening, as she plays it with the keys: right round the works, then, past them and before the
    /// cart's hint comes up, left again on her own. Her lane is clear of the cart, so no hint asks for a move: the left key again
    /// would have taken her behind the car in the left lane. From the cart's lane the hint says left, and a runner
    /// who obeys every hint the moment it lights never runs into anything.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(60, true)]
    [InlineData(60, false)]
    public void ALaneHintNeverAsksForAMoveIntoSomething(int fps, bool movesFirst)
    {
        (RunningGameController runner, List<LaneLesson> lessons) rig = (null!, []);
        var yard = new Yard(
            fps: fps,
            build: (stage, place) =>
            {
                var course = new Course(place, "Course", new(0f, 0f, 20f), new(130f, 0f, 20f)) { Spacing = 3.5f };
                place.Add(game);
                course.LayLanes((52f, null, RoadHazards.Hay, null), (86f, null, null, RoadHazards.Cart));
                // A car waits in the left lane, and drives off ahead of her.
                course.Take(-1, 98f, 130f);
                course.LayLanes((100f, RoadHazards.Cart, null, null));
                var runner = course.Runner(course.Place("Rider", 0f).Transform, game.Object, 12f, radius: 0.9f);
                rig = (
                    runner,
                    [
                        course.RemindToSwerve(stage.Hints, runner, 52f, RoadHazards.Hay, prefer: 1),
                        course.RemindToSwerve(stage.Hints, runner, 86f, RoadHazards.Cart),
                    ]
                );
            }
        );
        game.Heard.Clear();
        var (runner, lessons) = rig;
        runner.StartRunning();
        var (obeyed, litInMiddle) = (new HashSet<HandHint>(), 0);
        var movedBack = !movesFirst;
        yard.PlayUntil(
            () => !runner.IsUnderWay,
            atMost: 20f,
            () =>
            {
                if (!movedBack && runner.Mover.Position.X > 55f && runner.didChangeAction)
                {
                    movedBack = true;
                    yard.Swipe(Key.Left);
                }
                foreach (var lesson in lessons)
                foreach (var hint in new[] { lesson.left!, lesson.right! }.Where(hint => hint.IsLit))
                {
                    if (lesson == lessons[1] && runner.sideLocation == 0)
                        litInMiddle++;
                    if (obeyed.Add(hint))
                        yard.Swipe(hint == lesson.left ? Key.Left : Key.Right);
                }
            }
        );

        Assert.True(
            litInMiddle == 0 && game.Heard.SequenceEqual(["Right", "Done", "Left", "Done", "Finish"]),
            $"A hint lit {litInMiddle} frames in her clear lane; heard {string.Join(", ", game.Heard)}"
        );
    }

    /// <summary>A second lane key pressed while the first change is under way is kept and made, and only one is kept.</summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void ALaneKeyPressedDuringAChangeIsMadeOnceTheLaneIsReached(int fps)
    {
        var (yard, runner) = LaneRig(fps, obstacle: null);
        runner.StartRunning();
        yard.Swipe(Key.Right);
        yard.PlayUntil(() => game.Heard.Contains("Done"));
        game.Heard.Clear();
        yard.Swipe(Key.Left);
        yard.Play(0.1f);
        yard.Swipe(Key.A);
        yard.Play(0.1f);
        yard.Swipe(Key.Left);
        yard.PlayUntil(() => !runner.IsUnderWay);

        Assert.Equal(["Left", "Done", "Left", "Done", "Finish"], game.Heard);
        Assert.Equal(-1, runner.sideLocation);
    }

    /// <summary>
    /// A lane key still held from before the run, as from walking up to it, never steers her; only a fresh press does,
    /// so that she starts in the middle lane whatever was held.
    /// </summary>
    [Theory]
    [InlineData(20, Key.Right, 1)]
    [InlineData(60, Key.A, -1)]
    public void ALaneKeyHeldFromBeforeTheStartSteersOnlyWhenPressedAfresh(int fps, Key held, int lane)
    {
        var (yard, runner) = LaneRig(fps, obstacle: null);
        yard.BeginSwipe(held);
        yard.Play(0.5f);
        runner.StartRunning();
        yard.Play(1f);

        Assert.Empty(game.Heard);
        Assert.Equal(0, runner.sideLocation);

        yard.LetGo(held);
        yard.Play(0.1f);
        yard.Swipe(held);
        yard.PlayUntil(() => !runner.IsUnderWay);

        Assert.Equal([lane < 0 ? "Left" : "Right", "Done", "Finish"], game.Heard);
        Assert.Equal(lane, runner.sideLocation);
    }

    private (Yard Yard, RunningGameController Runner) LaneRig(int fps, Hazard? obstacle)
    {
        RunningGameController runner = null!;
        var yard = new Yard(
            fps: fps,
            build: (_, place) =>
            {
                var course = new Course(place, "Course", new(0f, 0f, 20f), new(60f, 0f, 20f));
                place.Add(game);
                if (obstacle is not null)
                    course.LayLanes((30f, null, obstacle, null));
                runner = course.Runner(course.Place("Rider", 0f).Transform, game.Object, 9f);
            }
        );
        game.Heard.Clear();
        return (yard, runner);
    }

    /// <summary>
    /// Runs at an obstacle in the middle lane; presses the hinted key on the given frame of the hint's lit showing, or
    /// of its waiting.
    /// </summary>
    private (int LitFor, int WaitedFor, List<string> Heard) Attempt(
        string kind,
        float speed,
        float radius,
        float nose,
        int fps,
        int pressAt,
        Key? startLane = null,
        int pressWaitingAt = -1
    )
    {
        var hazard = kind switch
        {
            "Hay" => RoadHazards.Hay,
            "Cart" => RoadHazards.Cart,
            "Log" => RoadHazards.Log,
            _ => RoadHazards.Puddle,
        };
        var jumps = kind is "Log" or "Puddle";
        (RunningGameController runner, HandHint hint) rig = (null!, null!);
        var yard = new Yard(
            fps: fps,
            build: (stage, place) =>
            {
                var course = new Course(place, "Course", new(0f, 0f, 20f), new(80f, 0f, 20f));
                place.Add(game);
                var rider = course.Place("Rider", 0f).Transform;
                course.LayLanes((50f, null, hazard, null));
                var runner = course.Runner(rider, game.Object, speed, jumps, radius, nose);
                HandHint hint;
                if (jumps)
                    course.RemindToJump(hint = stage.Hints.Jump(), runner, 50f, hazard);
                else
                    hint = course.RemindToSwerve(stage.Hints, runner, 50f, hazard).left!;
                rig = (runner, hint);
            }
        );
        game.Heard.Clear();
        rig.runner.StartRunning();
        if (startLane is { } key)
            yard.Swipe(key);
        var (shown, waited) = (0, 0);
        yard.PlayUntil(
            () => !rig.runner.IsUnderWay,
            atMost: 20f,
            () =>
            {
                if (rig.hint.Object.Active && !rig.hint.IsLit && waited++ == pressWaitingAt)
                    yard.Swipe(jumps ? Key.Space : Key.Left);
                if (rig.hint.IsLit && shown++ == pressAt)
                    yard.Swipe(jumps ? Key.Space : Key.Left);
            }
        );
        return (shown, waited, [.. game.Heard]);
    }
}
