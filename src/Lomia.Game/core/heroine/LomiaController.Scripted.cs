namespace Lomia.Game;

// What she does by herself when a story takes her by the hand: walks, turns, and finding where to stand.
public sealed partial class LomiaController
{
    private const float SteeringRate = 10f;
    private const float ArrivalTurnSeconds = 0.1f;
    private const float SmallestTurn = 15f;
    private const float AnkleHeight = 0.1f;
    private const float ElbowRoom = 0.1f;

    // A scripted walk that gains no ground for this long is wedged against something, and slips past it instead.
    private const float StallSeconds = 0.8f;
    private const float Headway = 0.05f;

    private bool onGoingCertainPoint;
    private bool didGotoCertainPoint;
    private Action? certainPointReachedCallback;
    private Vector3 certainPoint;
    private Vector3 certainDirection;
    private Tween? turn;
    private float closestYet;
    private float stalledFor;

    /// <summary>A scripted walk has been ordered and its callback has not run yet.</summary>
    public bool willGotoCertainPoint { get; private set; }

    /// <summary>Walks her straight to a point, where she faces a direction unless it is zero. The input stays locked.</summary>
    public void GotoCertainPoint(Vector3 cpPosition, Vector3 cpDirection = default, Action? callback = null)
    {
        DropTurn();
        Transform.KillTweens();
        (certainPoint, certainDirection, certainPointReachedCallback) = (cpPosition, cpDirection, callback);
        (willGotoCertainPoint, onGoingCertainPoint, didGotoCertainPoint) = (true, true, false);
        (closestYet, stalledFor) = (float.MaxValue, 0f);
        LockInput();
        lomiaState = LomiaState.Running;
        SetStepping(true);
    }

    public void CancelAutoGoing()
    {
        DropTurn();
        Transform.KillTweens();
        willGotoCertainPoint = onGoingCertainPoint = didGotoCertainPoint = false;
        certainPointReachedCallback = null;
        SetStepping(false);
    }

    public void LookAroundToPoint(Vector3 point, Action? completeCall = null) =>
        TurnToward(point, degreesPerSecond: 400f, leastSeconds: 0.3f, completeCall);

    /// <summary>Where to stand to pick an object up; zero if it is too far or something is in the way.</summary>
    public Vector3 AvailablePointToPickObject(SceneObject pickObject, float pickDistance, float minReachableDistance)
    {
        var (from, goal) = (Transform.Position.WithY(AnkleHeight), pickObject.Transform.Position.WithY(AnkleHeight));
        if (Vector3.Distance(from, goal) > minReachableDistance)
            return Vector3.Zero;
        var direction = (goal - from).Normalized;
        var standPoint = goal - direction * pickDistance;
        var radius = controller.Radius + ElbowRoom;
        var side = Vector3.Cross(direction, Vector3.Up) * radius;
        var length = Vector3.Distance(from, standPoint + direction * radius);
        foreach (var start in (ReadOnlySpan<Vector3>)[from, from + side, from - side])
            if (World.Physics.MeetsAnyBut(new(start, direction), length, Object, pickObject))
                return Vector3.Zero;
        return standPoint.Flat;
    }

    /// <summary>Steps round on the spot to face a point; if she nearly does already, she is done at once.</summary>
    internal void TurnToward(Vector3 point, float degreesPerSecond, float leastSeconds, Action? done)
    {
        DropTurn();
        var wanted = Quaternion.Facing((point - Transform.Position).Flat);
        var angle = Transform.Rotation.AngleTo(wanted);
        if (angle <= SmallestTurn)
        {
            done?.Invoke();
            return;
        }
        (lomiaState, controller.Enabled) = (LomiaState.Others, false);
        animator.SetBool("isMoving", true);
        turn = Transform
            .RotateTo(wanted, MathF.Max(leastSeconds, angle / degreesPerSecond))
            .Then(() =>
            {
                DropTurn();
                done?.Invoke();
            });
    }

    /// <summary>Ends a turn on the spot where it is, without its callback, and lets her move again.</summary>
    internal void DropTurn()
    {
        if (turn is null)
            return;
        turn.Kill();
        turn = null;
        Release();
        SetStepping(false);
    }

    private Vector3 SteerToCertainPoint()
    {
        var direction = (certainPoint - Transform.Position).Flat.Normalized;
        if (direction != Vector3.Zero)
            Transform.Rotation = Maths.Slerp(
                Transform.Rotation,
                Quaternion.Facing(direction),
                Clock.FrameTime * SteeringRate
            );
        return direction;
    }

    /// <summary>
    /// Once a scripted walk has been held up too long, as in a corner between two solid things, she goes on straight past
    /// what holds her, so that a story that has taken the player's hand never stands still.
    /// </summary>
    private bool SlipsPastWhatHoldsHer()
    {
        var left = Transform.Position.FlatDistanceTo(certainPoint);
        if (left < closestYet - Headway)
            (closestYet, stalledFor) = (left, 0f);
        else
            stalledFor += Clock.FrameTime;
        if (stalledFor < StallSeconds)
            return false;
        var step = MathF.Min(left, regularMoveSpeed * Clock.FrameTime);
        Transform.Position += (certainPoint - Transform.Position).Flat.Normalized * step;
        return true;
    }

    private void CheckArrival()
    {
        if (
            onGoingCertainPoint
            && Transform.Position.FlatDistanceTo(certainPoint) <= regularMoveSpeed * Clock.FrameTime
        )
            Arrive();
        if (!willGotoCertainPoint || !didGotoCertainPoint || !onGround)
            return;
        var callback = certainPointReachedCallback;
        (willGotoCertainPoint, certainPointReachedCallback) = (false, null);
        callback?.Invoke();
    }

    private void Arrive()
    {
        onGoingCertainPoint = false;
        Transform.Position = certainPoint.WithY(Transform.Position.Y);
        if (certainDirection == Vector3.Zero)
            certainPointReached();
        else
            Transform
                .RotateTo(
                    Quaternion.Facing(certainDirection),
                    Vector3.Distance(Transform.Forward, certainDirection) * ArrivalTurnSeconds
                )
                .Then(certainPointReached);
    }

    private void certainPointReached()
    {
        (didGotoCertainPoint, lomiaState) = (true, LomiaState.Idle);
        SetStepping(false);
    }
}
