using static Lomia.Game.LomiaController;

namespace Lomia.Game;

/// <summary>The parrot: he keeps near the heroine, perches on her shoulder, waves when tapped and flies where he is sent.</summary>
public sealed class ZizorController : CoreBehaviour, IPressHandler
{
    public enum ZizorState
    {
        Idle,
        Flying,
        Landing,
        Others,
    }

    private const float PerchedWithin = 0.02f;
    private const float LandingWithin = 0.5f;
    private const float ApproachedWithin = 0.1f;
    private const float LooksAheadBeyond = 2f;
    private const float TurningRate = 5f;
    private const float SettlingRate = 2f;
    private const float CatchUpPerUnit = 0.4f;

    private static readonly Vector3 AbovePerch = Vector3.Up * 0.5f;
    private static readonly Vector3 Overhead = Vector3.Up * 2.5f;

    /// <summary>
    /// How much farther back, and lower, he sits on her shoulder when her right side is turned full to the camera: seen
    /// side-on, he would otherwise sit before her face, his head at the height of hers.
    /// </summary>
    private const float SideOnBack = 0.24f;
    private const float SideOnDrop = 0.07f;

    // Drawn along by her steps, he keeps about this far behind where he would be.
    private const float TrailsBy = 1f / CatchUpPerUnit;

    // In the camera's flat frame: left of its line of sight, a little below its eye, about as far ahead as she is. Seen
    // from behind, high or low, that is over the verge; anywhere nearer the road he would hide her head or her lane.
    private static readonly Vector3 BesideTheRun = new(-3.6f, -1f, 8f);

    public required Transform lomiaShoulder;
    public float freeSpeed = 3f;
    public bool canWaveAnim = true;

    private Vector2 lomiaLastPosition;
    private bool willWave;
    private bool prepareToSit;
    private bool willGotoCertainPoint;
    private Action? certainPointReachedCallback;
    private Vector3 certainPoint;
    private Vector3 certainDirection;

    public Animator animator => field ??= Object.Get<Animator>();
    public ZizorState zizorState { get; private set; }

    private LomiaController lomiaController => gameManager.lomiaController;

    /// <summary>Sends him to perch on a point, facing a direction unless it is zero, until he is freed.</summary>
    public void GotoCertainPoint(Vector3 cpPosition, Vector3 cpDirection = default, Action? callback = null)
    {
        (certainPoint, certainDirection, certainPointReachedCallback) = (cpPosition, cpDirection, callback);
        (prepareToSit, willGotoCertainPoint) = (false, true);
        animator.SetBool("OnLomia", false);
    }

    /// <summary>Puts him on a spot, and switches him off until a game needs him again.</summary>
    public void SitStill(Vector3 point, Vector3 direction)
    {
        (Enabled, Transform.Position, Transform.Forward) = (false, point, direction);
        animator.SetBool("isFlying", false);
        animator.SetBool("OnLomia", false);
        animator.SetTrigger("GoIdle");
    }

    public void FreeToFollowLomia()
    {
        (prepareToSit, willGotoCertainPoint, certainPointReachedCallback) = (false, false, null);
        animator.SetBool("OnLomia", true);
    }

    /// <summary>The heroine turns to the player, and he waves and says his name.</summary>
    public void WaveInteraction()
    {
        if (!canWaveAnim || zizorState != ZizorState.Idle || lomiaController.lomiaState != LomiaState.Idle)
            return;
        var player = World.MainCamera.Transform.Position;
        lomiaController.TurnToward(player, degreesPerSecond: 450f, leastSeconds: 0.2f, () => willWave = true);
    }

    public void OnPress(Touch pointer)
    {
        if (gameManager.isGamePaused)
            return;
        if (gameManager.RunningLesson is { } lesson)
            lesson.LomiaGotoJumpPoint();
        else
            WaveInteraction();
    }

    protected override void OnStart() => lomiaLastPosition = lomiaController.Transform.Position.XZ;

    protected override void OnFrame()
    {
        if (animator.Speed == 0f)
            return;
        var goal = willGotoCertainPoint ? OrderedGoal() : GoalNearLomia();
        var facing = goal.Facing ?? FacingOnTheWayTo(goal.Point);
        Approach(goal);
        Transform.Rotation = Maths.Slerp(Transform.Rotation, facing, Clock.FrameTime * TurningRate);
        zizorState = (goal.IsPerch, Vector3.Distance(Transform.Position, goal.Point)) switch
        {
            (true, < PerchedWithin) => ZizorState.Idle,
            (true, < LandingWithin) => ZizorState.Landing,
            _ => ZizorState.Flying,
        };
        if (zizorState == ZizorState.Idle)
            Rest();
        animator.SetBool("isFlying", zizorState == ZizorState.Flying);
    }

    private Goal OrderedGoal()
    {
        if (prepareToSit)
            return new(certainPoint, Flies: true, IsPerch: true, Facing: Along(certainDirection));
        var direction = DirectionTo(certainPoint);
        var approach = certainPoint - direction + AbovePerch;
        // Still far off, he flies over the heads of those between, and comes down only on the last stretch.
        if (Transform.Position.FlatDistanceTo(certainPoint) > DescendsWithin)
            approach = approach.WithY(MathF.Max(approach.Y, certainPoint.Y + OverHeads));
        return new(approach, Flies: true, Facing: Along(direction));
    }

    private const float DescendsWithin = 1.6f;
    private const float OverHeads = 1.4f;

    /// <summary>Above a grown-up's head, from the ground she stands on.</summary>
    private const float OverGrownUps = 2.3f;

    /// <summary>Still far from a point near her, he flies above everyone's heads, and comes down only on the last stretch.</summary>
    private Vector3 OverHeadsTo(Vector3 point, float ground) =>
        Transform.Position.FlatDistanceTo(point) > DescendsWithin
            ? point.WithY(MathF.Max(point.Y, ground + OverGrownUps))
            : point;

    private Goal GoalNearLomia()
    {
        var (lomia, state, shoulder) = (lomiaController.Transform, lomiaController.lomiaState, lomiaShoulder.Position);
        var hopsAside = state == LomiaState.Idle && lomiaController.jumping;
        prepareToSit = hopsAside || prepareToSit && state == LomiaState.Idle;
        willWave &= !hopsAside && state != LomiaState.Running;
        var towardHer = DirectionTo(lomia.Position);
        return state switch
        {
            _ when hopsAside => new((lomia.Position + lomia.Right * 0.75f).WithY(shoulder.Y) + AbovePerch),
            LomiaState.Idle when prepareToSit => new(Seat(lomia, shoulder), IsPerch: true),
            LomiaState.Idle => new(
                OverHeadsTo(shoulder - lomia.Forward.Flat + AbovePerch, lomia.Position.Y),
                Flies: true
            ),
            LomiaState.Running => new(lomia.Position + lomia.Forward.Flat * 0.5f + Overhead),
            LomiaState.Dead => new(lomia.Position - towardHer * 0.8f + Vector3.Up * 2f, Facing: Along(towardHer)),
            LomiaState.AutoRunning => new(BesideTheRunOf(lomia)),
            _ => new(lomia.Position - lomia.Forward.Flat * 1.8f + Overhead),
        };
    }

    /// <summary>The shoulder, moved back and down as far as her right side faces the camera.</summary>
    private Vector3 Seat(Transform lomia, Vector3 shoulder)
    {
        var toEye = (World.MainCamera.Transform.Position - shoulder).Flat.Normalized;
        var sideOn = MathF.Max(0f, Vector3.Dot(lomia.Right.Flat.Normalized, toEye));
        return shoulder - lomia.Forward.Flat.Normalized * (SideOnBack * sideOn) + Vector3.Down * (SideOnDrop * sideOn);
    }

    private Vector3 BesideTheRunOf(Transform lomia)
    {
        var eye = World.MainCamera.Transform;
        var (ahead, right) = (eye.Forward.Flat.Normalized, eye.Right.Flat.Normalized);
        return eye.Position.WithY(MathF.Max(eye.Position.Y + BesideTheRun.Y, lomia.Position.Y + Overhead.Y))
            + right * BesideTheRun.X
            + ahead * (BesideTheRun.Z + TrailsBy);
    }

    private void Approach(Goal goal)
    {
        var lomiaPosition = lomiaController.Transform.Position.XZ;
        var herStep = Vector2.Distance(lomiaLastPosition, lomiaPosition);
        lomiaLastPosition = lomiaPosition;
        if (goal.Flies)
        {
            Transform.Position = Maths.MoveToward(Transform.Position, goal.Point, freeSpeed * Clock.FrameTime);
            prepareToSit |= Vector3.Distance(Transform.Position, goal.Point) < ApproachedWithin;
            return;
        }
        var share = herStep > 0f ? herStep * CatchUpPerUnit : SettlingRate * Clock.FrameTime;
        Transform.Position = Maths.Lerp(Transform.Position, goal.Point, share);
    }

    private void Rest()
    {
        if (willWave && !animator.IsIn("Shldr_Wave") && !animator.IsIn("Nrml_Wave"))
        {
            animator.SetTrigger("Wave");
            audioManager.Play("ZizorName");
        }
        var callback = certainPointReachedCallback;
        (willWave, certainPointReachedCallback) = (false, null);
        callback?.Invoke();
    }

    private Quaternion FacingOnTheWayTo(Vector3 point) =>
        Vector3.Distance(Transform.Position, point) >= LooksAheadBeyond
            ? Along(DirectionTo(point))
            : lomiaController.Transform.Rotation;

    private Vector3 DirectionTo(Vector3 point) => (point - Transform.Position).Flat.Normalized;

    private Quaternion Along(Vector3 direction) =>
        direction == Vector3.Zero ? Transform.Rotation : Quaternion.Facing(direction);

    /// <summary>Where he wants to be; he flies there at his own speed, or is drawn along by the heroine.</summary>
    private readonly record struct Goal(
        Vector3 Point,
        bool Flies = false,
        bool IsPerch = false,
        Quaternion? Facing = null
    );
}
