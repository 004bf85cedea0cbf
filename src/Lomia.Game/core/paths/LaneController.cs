namespace Lomia.Game;

/// <summary>A path controller with three lanes, one change at a time.</summary>
public abstract class LaneController : PathController
{
    private const float FrameTimeSmoothing = 0.1f;

    public required Transform runningCharacter;
    public required List<Transform> runningPaths;
    public float runningSpeed = 10f;
    public float sideDistance = 4f;
    public float sideSpeed = 5f;

    /// <summary>The lane it sets off in: -1 the left, 0 the middle, 1 the right.</summary>
    public int startingLane;

    /// <summary>The hint of all the run's keys, if one is up: a lesson that comes up takes its place on the screen.</summary>
    public HandHint? keysHint;

    private (object? Lesson, float Distance, long Frame) nearestLesson;

    /// <summary>
    /// Whether a lesson that is due may show its hint: of those due together, only the nearest does, so that two panels
    /// asking for different keys are never up at once.
    /// </summary>
    public bool MayShowHint(object lesson, float distance)
    {
        var (nearest, nearestDistance, frame) = nearestLesson;
        if (nearest != lesson && frame >= Clock.Frame - 1 && nearestDistance < distance)
            return false;
        nearestLesson = (lesson, distance, Clock.Frame);
        return true;
    }

    public string didFinishCallback = "";
    public string breakPointCallback = "";
    public string didActionCallback = "";
    public string leftAction = "";
    public string rightAction = "";

    protected LaneController() => turningSpeed = 3f;

    public override Transform Rider => runningCharacter;
    public override IReadOnlyList<Transform> Path => runningPaths;

    /// <summary>The lane being kept or made for: -1, 0 or +1.</summary>
    public int sideLocation { get; protected set; }

    /// <summary>No action is under way, so a new one may begin.</summary>
    public bool didChangeAction { get; protected set; }

    /// <summary>The frame time, smoothed so that a hitch is spread over several frames.</summary>
    protected float deltaTime { get; private set; } = 0.01666f;

    /// <summary>The time of the run, kept by its own smoothed frame time: what times her jumps.</summary>
    protected double RunTime { get; private set; }
    protected override string BreakPointMessage => breakPointCallback;
    protected override string FinishMessage => didFinishCallback;

    public virtual void StartRunning()
    {
        Board();
        (sideLocation, didChangeAction) = (startingLane, true);
        Transform.LocalPosition = Transform.LocalPosition.WithX(sideDistance * startingLane);
    }

    /// <summary>Where the runner lines up: in its starting lane, level with the path's start.</summary>
    public Vector3 StartingPlace => runningPaths[0].Position + runningPaths[0].Right * (sideDistance * startingLane);

    protected override bool IsInTheWay(Collider collider) => collider.IsAnyObstacle;

    protected void RunOn()
    {
        deltaTime = gameManager.isGamePaused ? 0f : Maths.Lerp(deltaTime, Clock.FrameTime, FrameTimeSmoothing);
        RunTime += deltaTime;
        Advance(runningSpeed, deltaTime, Heading);
    }

    /// <summary>Begins a change of one lane to the left (-1) or right (+1), if there is a lane and nothing else is going on.</summary>
    protected void ChangeLane(int side)
    {
        if (!didChangeAction || sideLocation == side)
            return;
        didChangeAction = false;
        sideLocation += side;
        receiverClass.Report(side < 0 ? leftAction : rightAction);
    }

    /// <summary>True once the lane is reached.</summary>
    protected bool SlideToLane()
    {
        var (place, lane) = (Transform.LocalPosition, sideDistance * sideLocation);
        var x = Maths.MoveToward(place.X, lane, deltaTime * sideSpeed);
        Transform.LocalPosition = place.WithX(x);
        return x == lane;
    }

    protected void CompleteAction()
    {
        didChangeAction = true;
        receiverClass.Report(didActionCallback);
    }
}
