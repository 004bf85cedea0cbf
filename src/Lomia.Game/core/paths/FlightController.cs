namespace Lomia.Game;

/// <summary>A bird's path controller: it pitches with its climb, and can resume in the middle of its path.</summary>
public abstract class FlightController : AirController
{
    public required Transform flyingCharacter;
    public required List<Transform> flyingPaths;
    public float flyingSpeed = 6f;
    public float upDownAngularDamping = 5f;
    public int currUpDirection;

    public override float ForwardSpeed => flyingSpeed;
    public override Transform Rider => flyingCharacter;
    public override IReadOnlyList<Transform> Path => flyingPaths;

    /// <summary>Flies on toward a point from wherever the game has put the mover and the bird.</summary>
    protected void ResumeToward(int index) =>
        (nextTargetIndex, IsUnderWay, canUpdate, currUpDirection) = (index, true, true, 0);

    protected void PitchToward(float degreesNoseDown) =>
        Transform.LocalRotation = Maths.Slerp(
            Transform.LocalRotation,
            Quaternion.Euler(degreesNoseDown, 0f, 0f),
            Clock.FrameTime * upDownAngularDamping
        );
}
