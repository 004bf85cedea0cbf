namespace Lomia.Game;

/// <summary>
/// Carries a rider along a path of points. Its parent, the mover, walks the points; its own local x or y is the lane or
/// the height; the rider is its child for the length of a run.
/// </summary>
public abstract class PathController : CoreBehaviour
{
    public float turningSpeed = 2f;

    /// <summary>False freezes the run where it is.</summary>
    public bool canUpdate = true;
    public SceneObject? receiverClass;

    public Transform Mover => Transform.Parent!;
    public abstract Transform Rider { get; }
    public abstract IReadOnlyList<Transform> Path { get; }

    /// <summary>Started, and neither finished, failed nor stopped.</summary>
    public bool IsUnderWay { get; protected set; }

    /// <summary>The path point being approached.</summary>
    public int nextTargetIndex { get; protected set; }

    protected abstract string BreakPointMessage { get; }
    protected abstract string FinishMessage { get; }
    protected Vector3 nextTarget => Path[nextTargetIndex].Position;

    /// <summary>The direction from the mover to the point being approached.</summary>
    protected Vector3 Heading => (nextTarget - Mover.Position).Normalized;

    /// <summary>The controller's height above the path.</summary>
    public float Height
    {
        get => Transform.LocalPosition.Y;
        protected set => Transform.LocalPosition = Transform.LocalPosition.WithY(value);
    }

    protected sealed override void OnFrame()
    {
        if (IsUnderWay)
            Travel();
    }

    /// <summary>How much of the way between two of its points the mover has come, from 0 to 1.</summary>
    public float ShareOfWay(int from, int to)
    {
        var (whole, come) = (0f, 0f);
        for (var i = from; i < to; i++)
        {
            var length = Vector3.Distance(Path[i].Position, Path[i + 1].Position);
            whole += length;
            if (i + 1 < nextTargetIndex)
                come += length;
            else if (i + 1 == nextTargetIndex)
                come += MathF.Max(0f, length - Vector3.Distance(Mover.Position, Path[i + 1].Position));
        }
        return whole > 0f ? Math.Clamp(come / whole, 0f, 1f) : 0f;
    }

    /// <summary>One frame of a run.</summary>
    protected abstract void Travel();

    /// <summary>
    /// Brings the mover, which a chase camera follows, to the rider waiting to set off, facing down the way: after a
    /// crash it would otherwise still stand where the last run ended, and the camera would show that place.
    /// </summary>
    public void WaitWithTheRider()
    {
        if (IsUnderWay || Rider.IsWithin(Mover))
            return;
        (Mover.Position, Mover.Forward) = (Rider.Position, (Path[1].Position - Path[0].Position).Flat.Normalized);
        Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Takes the rider aboard at the first point.</summary>
    protected void Board()
    {
        Rider.SetParent(null);
        (Mover.Position, Mover.Forward) = (Path[0].Position, Rider.Forward);
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Rider.Position = Mover.Position;
        Rider.SetParent(Transform);
        (nextTargetIndex, IsUnderWay) = (1, true);
    }

    /// <summary>Ends the run and leaves the rider where it is.</summary>
    protected virtual void Alight()
    {
        IsUnderWay = false;
        Rider.SetParent(null);
    }

    protected void Advance(float speed, float seconds, Vector3 facing)
    {
        Mover.Forward = Maths.Lerp(Mover.Forward, facing, seconds * turningSpeed);
        Mover.Position = Maths.MoveToward(Mover.Position, nextTarget, seconds * speed);
    }

    /// <summary>Reports the point on which the mover stands, if any, and heads for the next or finishes.</summary>
    protected void PassPoint(bool mayFinish = true)
    {
        if (!Mover.Position.IsAt(nextTarget))
            return;
        if (nextTargetIndex + 1 < Path.Count)
            receiverClass.Report(BreakPointMessage, nextTargetIndex++);
        else if (mayFinish)
        {
            Alight();
            receiverClass.Report(FinishMessage);
        }
    }

    /// <summary>How far a ray goes before its first hit if that is an obstacle; otherwise endless.</summary>
    protected float ClearRun(Vector3 from, Vector3 direction, float length = float.PositiveInfinity) =>
        World.Physics.Raycast(from, direction, length) is { } hit && IsInTheWay(hit.Collider)
            ? hit.Distance
            : float.PositiveInfinity;

    protected virtual bool IsInTheWay(Collider collider) => collider.IsObstacle;

    /// <summary>Which of two ways, -1 or +1 times an offset from a point, is clear for longer.</summary>
    protected int ClearerSide(Vector3 middle, Vector3 offset, Vector3 direction)
    {
        var (minus, plus) = (ClearRun(middle - offset, direction), ClearRun(middle + offset, direction));
        var takesPlus = float.IsInfinity(minus) && float.IsInfinity(plus) ? Random.Chance(0.5f) : plus > minus;
        return takesPlus ? 1 : -1;
    }
}
