namespace Lomia.Game;

/// <summary>
/// Carries a chase camera most of the way across to the lane that the runner has taken, so that a tall thing in the
/// next lane, just passed, never stands between the camera and her.
/// </summary>
public sealed class LaneFollower : CameraExtension
{
    /// <summary>How much of the runner's step aside the camera takes; the rest keeps the other lanes in view.</summary>
    private const float Share = 0.8f;

    /// <summary>Seconds in which it all but catches up with a change of lane.</summary>
    private const float Catching = 0.6f;

    private const float ShareLeftAfterCatching = 0.01f;

    public required PathController runner;

    private float across;

    protected override void AfterBody(ref Vector3 position)
    {
        var lane = runner.Transform.LocalPosition.X;
        var left = MathF.Pow(ShareLeftAfterCatching, World.Clock.FrameTime / Catching);
        across = float.Lerp(lane, across, left);
        position += runner.Mover.Right * (across * Share);
    }
}
