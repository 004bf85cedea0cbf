namespace Lomia.Game;

/// <summary>
/// Keeps a chase camera's runner in sight: it goes most of the way across to her lane, so that a tall thing in the next
/// lane never stands between, and it rises over one that she has just passed and then stepped in front of.
/// </summary>
public sealed class RunnerInSight : CameraExtension
{
    /// <summary>How much of the runner's step aside the camera takes; the rest keeps the other lanes in view.</summary>
    private const float Share = 0.8f;

    /// <summary>Seconds in which it all but catches up with a change of lane.</summary>
    private const float Crossing = 0.6f;

    /// <summary>How high it rises over a cart or a haystack behind her, and in how many seconds, nearly.</summary>
    private const float Lift = 2.4f;
    private const float Rising = 0.2f;

    /// <summary>Her waist: what the camera must see over a thing behind her.</summary>
    private const float Waist = 0.6f;

    private const float ShareLeftAfterwards = 0.01f;

    public required PathController runner;

    private float across;
    private float lift;

    /// <summary>Across the road from its middle: where she is bound for, if she keeps to lanes, so that it sees ahead of her.</summary>
    private float Bound =>
        runner is LaneController lanes ? lanes.sideLocation * lanes.sideDistance : runner.Transform.LocalPosition.X;

    protected override void AfterBody(ref Vector3 position)
    {
        var bound = Bound;
        across = float.Lerp(bound, across, ShareLeft(Crossing));
        position += runner.Mover.Right * (across * Share);
        lift = float.Lerp(IsHidden(bound, position) ? Lift : 0f, lift, ShareLeft(Rising));
        position += Vector3.Up * lift;
    }

    private bool IsHidden(float bound, Vector3 camera)
    {
        var waist = runner.Mover.Position + runner.Mover.Right * bound + Vector3.Up * (runner.Height + Waist);
        var sight = camera - waist;
        return World.Physics.Raycast(waist, sight, sight.Length()) is { Collider.IsTrigger: false };
    }

    private float ShareLeft(float seconds) => MathF.Pow(ShareLeftAfterwards, World.Clock.FrameTime / seconds);
}
