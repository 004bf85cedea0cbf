/*
 * Flies the bird forward each frame and moves it between levels -1, 0 and 1, each upDownDistance
 * apart. LookAhead picks a new level when something blocks the way, and MoveToLevel carries the
 * height there over the following frames. didChangeAction links the two: it is false during a
 * move, which keeps a second decision from being made midway.
 */
namespace Lomia.Game;

/// <summary>A bird that flies its path on three levels, changing level to miss obstacles; it never fails.</summary>
public sealed class AutoFlyingGameController : FlightController
{
    private const float HeadHeight = 1.5f;
    private const float ProbeLift = 0.2f;

    public float flyingRegularSpeed = 6f;
    public float regularUpDownDistance = 3f;
    public float regularUpDownVelocity = 2f;
    public float autoDecisionDistance = 10f;

    /// <summary>The pitch that it leans toward, in degrees; negative is nose up.</summary>
    public float upRotationAngle;
    public float regularUprotation = 30f;
    public bool isFacingObstacle;

    /// <summary>No change of level is under way.</summary>
    public bool didChangeAction;

    public void StartFlying()
    {
        Board();
        (flyingSpeed, upDownVelocity) = (flyingRegularSpeed, regularUpDownVelocity);
        (upDownDistance, upRotationAngle) = (regularUpDownDistance, 0f);
        (canUpdate, didChangeAction, currUpDirection) = (true, true, 0);
    }

    public void StartAutoflyingFromIndex(int index) => ResumeToward(index);

    public void StopFlying() => Alight();

    protected override void Travel()
    {
        if (!canUpdate)
            return;
        var heading = Heading;
        Advance(flyingSpeed, Clock.FrameTime, heading);
        LookAhead(heading);
        PassPoint();
        if (!didChangeAction)
            MoveToLevel();
        PitchToward(upRotationAngle);
    }

    private void LookAhead(Vector3 heading)
    {
        // Two probes, at the body and above it, so that an obstacle at either height counts.
        isFacingObstacle = IsBlocked(Transform.Position) || IsBlocked(Transform.Position + Vector3.Up * HeadHeight);
        if (!isFacingObstacle)
            return;
        (flyingSpeed, upDownVelocity) = (flyingRegularSpeed, regularUpDownVelocity);
        if (!didChangeAction)
            return;
        // From an outer level the only way is back to the middle: at 1 the step is -1, giving
        // level 0. In the middle, the two sides are compared.
        var climb =
            currUpDirection != 0
                ? -currUpDirection
                : ClearerSide(Mover.Position + Mover.Up * ProbeLift, Mover.Up * upDownDistance, heading);
        currUpDirection += climb;
        (upRotationAngle, didChangeAction) = (-climb * regularUprotation, false);

        bool IsBlocked(Vector3 from) => float.IsFinite(ClearRun(from, heading, autoDecisionDistance));
    }

    private void MoveToLevel()
    {
        // With the defaults level 1 is a height of 3, reached from 0 in 1.5 seconds at a velocity
        // of 2.
        var level = upDownDistance * currUpDirection;
        Height = Maths.MoveToward(Height, level, HeightStep);
        if (Height == level)
            (didChangeAction, upRotationAngle) = (true, 0f);
    }
}
