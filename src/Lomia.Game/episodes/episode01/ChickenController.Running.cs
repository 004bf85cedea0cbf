/*
 * Moves the hen one step per frame towards gotoDestination and chooses its next refuge. Run shifts
 * it over the ground and up or down at separate speeds, and its result tells OnFrame whether the
 * hen is tiring or resting. HeightToHop supplies the height by casting rays for obstacles. Flee
 * sets a new destination and the direction to face; it is called from Run when a hop would end at
 * the boundary, and from Rest when the heroine comes near.
 */
namespace Lomia.Game.Episode01;

// Where the hen runs to, and how it gets there.
public sealed partial class ChickenController
{
    private const float RunningSpeed = 7f;
    private const float ClimbingSpeed = 3f;
    private const float TurningRate = 15f;
    private const float HopsWithin = 2.5f;
    private const float Clearance = 0.5f;
    private const float Hair = 0.01f;
    private const float AnkleHeight = 0.1f;
    private const int RefugesConsidered = 5;

    public required Transform boundaryPoint_LF;
    public required Transform boundaryPoint_RF;
    public required Transform boundaryPoint_RB;
    public required Transform boundaryPoint_LB;

    /// <summary>
    /// A ground point, as x and z. OnEnable sets it to the hen's own place, so a chase begins with
    /// the hen standing.
    /// </summary>
    private Vector2 gotoDestination;
    private Vector3 lookDirection;

    private bool IsAirborne => Transform.Position.Y >= Hair;

    /// <summary>Its refuges: near the four corners, between them, and in the middle.</summary>
    private Vector2[] boundaryPoints => field ??= Refuges();

    /// <summary>One frame's running; false if it is standing on the ground where it wanted to be.</summary>
    private bool Run()
    {
        var (place, seconds) = (Transform.Position, Clock.FrameTime);
        var height = Maths.MoveToward(place.Y, HeightToHop(), ClimbingSpeed * seconds);
        Transform.Position = place = Maths
            .MoveToward(place.XZ, gotoDestination, RunningSpeed * seconds)
            .OnGround(height);
        Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.Facing(lookDirection), TurningRate * seconds);
        if (Vector2.Distance(place.XZ, gotoDestination) >= Hair)
            return true;
        if (!IsAirborne)
            return false;

        // It has arrived but is still in the air, perhaps above an obstacle. The goal moves half a
        // unit on, frame by frame, until it can land; with the boundary just ahead it needs
        // another refuge instead.
        if (World.Physics.Raycast(place.WithY(AnkleHeight), Transform.Forward, 1f)?.Collider.Tag == Tags.Boundary)
            Flee();
        else
            gotoDestination += Transform.Forward.XZ * 0.5f;
        return true;
    }

    private float HeightToHop()
    {
        // Starting half a unit behind keeps an obstacle in sight while the hen passes over it, and
        // leaves 2 of the 2.5 units for looking ahead. The downward ray finds one that the tail is
        // above. An obstacle 1 high gives a height of 1.5.
        var tail = (Transform.Position - Transform.Forward * 0.5f).WithY(AnkleHeight);
        return Over(World.Physics.Raycast(tail, Transform.Forward, HopsWithin))
            ?? Over(World.Physics.Raycast(tail.WithY(3f), Vector3.Down))
            ?? 0f;

        static float? Over(Hit? hit) =>
            hit?.Collider is { IsAnyObstacle: true } obstacle ? obstacle.Bounds.Size.Y + Clearance : null;
    }

    private void Flee()
    {
        gotoDestination = GetAvailableRandPoint();
        lookDirection = (gotoDestination - Transform.Position.XZ).OnGround().Normalized;
        ActiveUIComponent(healthBarBase);
        crowing3DSound.Play();
        isIdleSoundPlay = false;
    }

    /// <summary>At least halfway to one of the refuges furthest from the heroine, and not past her if that can be helped.</summary>
    private Vector2 GetAvailableRandPoint()
    {
        var (hen, her) = (Transform.Position.XZ, lomia.Transform.Position);
        var choices = boundaryPoints
            .OrderByDescending(point => Vector2.Distance(point, her.XZ))
            .Take(RefugesConsidered)
            .ToList();
        Vector2 refuge;
        // Each pick leaves the list, so the loop ends after five tries at most, and the last pick
        // stands even if she is in its way.
        do choices.Remove(refuge = Random.Pick(choices));
        while (
            choices.Count > 0
            && World.Physics.Raycast(hen.OnGround(her.Y + 1f), (refuge - hen).OnGround()) is { Collider.IsLomia: true }
        );
        // A share of 0 is the refuge itself and 0.5 the midpoint: with a refuge 10 units away, the
        // hen runs 5 to 10.
        return Vector2.Lerp(refuge, hen, Random.Range(0f, 0.5f));
    }

    private Vector2[] Refuges()
    {
        var (lf, rf) = (
            Inward(boundaryPoint_LF, boundaryPoint_RB, 2.5f),
            Inward(boundaryPoint_RF, boundaryPoint_LB, 2.5f)
        );
        var (rb, lb) = (
            Inward(boundaryPoint_RB, boundaryPoint_LF, 1.5f),
            Inward(boundaryPoint_LB, boundaryPoint_RF, 2f)
        );
        return
        [
            lf,
            (lf + rf) / 2f,
            rf,
            (rf + rb) / 2f,
            rb,
            (rb + lb) / 2f,
            lb,
            (lb + lf) / 2f,
            (lf + rf + rb + lb) / 4f,
        ];

        static Vector2 Inward(Transform corner, Transform opposite, float inset) =>
            Maths.MoveToward(corner.Position.XZ, opposite.Position.XZ, inset);
    }
}
