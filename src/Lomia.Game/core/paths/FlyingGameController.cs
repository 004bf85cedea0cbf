/*
 * Each frame under way, Travel turns input into a climb direction, moves the mover along the path,
 * then sets height and pitch. StartFlying boards the bird at the first point; StartFlyingFromIndex
 * goes on from where it stands. Finishing and failing both pass through Alight, which switches the
 * capsule off again.
 */
namespace Lomia.Game;

/// <summary>The player's flyer: a drag or the keys set its height, and an obstacle ends the flight.</summary>
public sealed class FlyingGameController : FlightController
{
    private const float ClimbingPitch = -30f;

    public List<SceneObject> tutorialTriggers = [];
    public bool canAction;
    public string didFailedCall = "";
    public string tutorialTriggerCall = "";

    /// <summary>What the flight last ended on, so that the game can show it.</summary>
    public Collider? hitObstacle;

    private readonly HeightSteering steering = new();
    private bool willGotoBaseLine;

    public FlyingGameController() => upDownDistance = 4f;

    private CharacterController Capsule => field ??= Object.Get<CharacterController>();

    public void StartFlying()
    {
        Board();
        (Capsule.Enabled, canUpdate, willGotoBaseLine) = (true, true, false);
    }

    public void StartFlyingFromIndex(int index)
    {
        // Unlike Board, this leaves the bird's place and parent alone, and an earlier GotoBaseLine
        // stays in force.
        ResumeToward(index);
        Capsule.Enabled = true;
    }

    public void GotoBaseLine() => willGotoBaseLine = true;

    public void FlyingFailed()
    {
        Alight();
        receiverClass.Report(didFailedCall);
    }

    protected override void Travel()
    {
        // Read even while the run is frozen, so that the drag's anchor and the direction stay
        // current.
        if (canAction)
            currUpDirection = steering.Read(World.Input, currUpDirection, Height, upDownDistance);
        if (!canUpdate)
            return;
        Advance(flyingSpeed, Clock.FrameTime, Heading);
        PassPoint();
        if (willGotoBaseLine)
            Height = 0f;
        else
            Climb(currUpDirection);
        // Positive degrees point the nose down: climbing (+1) gives -30, nose up; sinking gives
        // +30.
        PitchToward(currUpDirection * ClimbingPitch);
    }

    protected override void Alight()
    {
        Capsule.Enabled = false;
        base.Alight();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsUnderWay && other.IsObstacle)
        {
            // Set before the failure report, which carries no collider, so that its receiver can
            // already read it.
            hitObstacle = other;
            FlyingFailed();
        }
        else if (IsUnderWay && tutorialTriggers.Contains(other.Object))
            receiverClass.Report(tutorialTriggerCall, other.Object);
    }
}
