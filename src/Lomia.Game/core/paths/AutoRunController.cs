/*
 * Runs a rival along the path, looking for obstacles only while no lane change is under way. A
 * change clears didChangeAction, and later frames slide the rival across until SlideToLane reports
 * that it has arrived.
 */
namespace Lomia.Game;

/// <summary>A rival in the lanes who looks ahead and steps around obstacles, and never jumps or fails.</summary>
public sealed class AutoRunController : LaneController
{
    private const float EyeHeight = 0.1f;

    public float decisionDistance = 10f;

    public void StopRunning() => Alight();

    public void GotoMidLine() => GotoSideLocation(0);

    public void GotoSideLocation(int side)
    {
        // Asking for the present lane does nothing, so no change is begun.
        if (side != sideLocation)
            (sideLocation, didChangeAction) = (side, false);
    }

    protected override void Travel()
    {
        if (!canUpdate)
            return;
        var heading = Heading;
        RunOn();
        if (didChangeAction)
            LookAhead(heading);
        PassPoint();
        if (!didChangeAction && SlideToLane())
            CompleteAction();
    }

    private void LookAhead(Vector3 heading)
    {
        // An outer lane leads back to the middle; from the middle, the clearer side is chosen.
        var eye = Mover.Up * EyeHeight;
        if (float.IsFinite(ClearRun(Transform.Position + eye, heading, decisionDistance)))
            ChangeLane(
                sideLocation != 0
                    ? -sideLocation
                    : ClearerSide(Mover.Position + eye, Mover.Right * sideDistance, heading)
            );
    }
}
