namespace Lomia.Game.Episode02;

// Left in peace it goes to and fro between its home and a circle round it, and steps aside when it is bumped.
public sealed partial class sagolGameController
{
    private const float DegreesPerPoint = 36f;
    private const float EasyDamping = 4f;
    private const float FarFromHome = 4f;

    public float idleRadius = 2f;
    public float idleSpeed = 1.5f;

    private Vector3 target;
    private Vector3 heading;

    /// <summary>The point of the circle that it visits.</summary>
    private int num = 1;
    private bool isComeToStartPoint;
    private bool didChangeIdleAngle = true;
    private bool isWaiting;
    private bool didCollide;
    private bool didIdleCollision;
    private bool didIdleCollisionAngleChanged;

    private static Vector3 Toward(float degrees) => Quaternion.Euler(0f, degrees, 0f) * Vector3.Forward;

    private void Wander()
    {
        if (isOffTrigger)
        {
            (target, isComeToStartPoint) = (Home, false);
            TurnToward(Home - Transform.Position);
            if (StepToward(Home, idleSpeed))
                (isOffTrigger, damping) = (false, EasyDamping);
            return;
        }
        if (didChangeIdleAngle)
            ChooseTarget();
        TurnToward(heading);
        isIdle = StepToward(target, idleSpeed);
        if (!isIdle || isWaiting)
            return;
        isWaiting = true;
        Schedule(SagolWaitingMethod, Random.Range(1, 3));
    }

    private void ChooseTarget()
    {
        var here = Transform.Position;
        target =
            isComeToStartPoint ? Home
            : didIdleCollision ? here + Toward(AwayFromLomia()) * idleRadius
            : Home + Toward(90f - DegreesPerPoint * num) * idleRadius;
        (heading, didChangeIdleAngle) = (target - here, false);
    }

    private float AwayFromLomia()
    {
        var (goat, her) = (Transform.Position, lomia.Transform.Position);
        return (MathF.Abs(goat.X - Home.X) >= FarFromHome, her.X > goat.X, goat.Z > her.Z) switch
        {
            (false, true, _) => 270f,
            (false, false, _) => 90f,
            (true, true, true) => 18f,
            (true, true, false) => -234f,
            (true, false, true) => -18f,
            (true, false, false) => -126f,
        };
    }

    private void SagolWaitingMethod()
    {
        (isWaiting, didChangeIdleAngle) = (false, true);
        if (isComeToStartPoint)
            (num, didIdleCollision) = (Random.Range(6, 10), false);
        isComeToStartPoint = !isComeToStartPoint;
    }

    private void Bump()
    {
        if (didIdleCollisionAngleChanged)
            return;
        Butt();
        (didCollide, didIdleCollisionAngleChanged, isOffTrigger) = (true, true, false);
        Schedule(CollisionComplete, 1f);
        gameManager.joystick.JoystickReleased();
        lomia.Transform.Act("StopRun");
        audioManager.Play("HitObstacle");
    }

    private void CollisionComplete()
    {
        isComeToStartPoint = didCollide = false;
        didIdleCollision = didChangeIdleAngle = true;
        Schedule(() => didIdleCollisionAngleChanged = false, 0.5f);
    }
}
