namespace Lomia.Game.Episode02;

/// <summary>The goat: it potters about its home, and charges at Lomia when she crosses its ground with the pot.</summary>
public sealed partial class sagolGameController : StoryStep<EpisodeManager2>
{
    private const float FarBehind = 4f;
    private const float CatchingUp = 0.8f;
    private const float Stillness = 0.001f;

    /// <summary>Half its width, and a little over, so that its flank keeps off the fence.</summary>
    private const float HalfWidth = 0.3f;

    public required Transform waypoints;
    public required Transform dolna;
    public required Transform sagol;
    public required WaterPot kolsiHolder;

    /// <summary>The sign over its head while it goes for her, and while she walks toward its ground with the pot.</summary>
    public required SceneObject chargeWarning;

    /// <summary>The failure's picture: the goat, and her pot in pieces.</summary>
    public required Picture butted;

    /// <summary>Its ground, which it watches: the sign goes up as she nears it, before it sets off.</summary>
    public Collider? ground;

    /// <summary>The fences of its lane, across, and how far they run from the way toward its home.</summary>
    public (float Left, float Right, float Top)? fences;

    /// <summary>How near its ground she is when the goat notices her coming.</summary>
    public float noticeDistance = 3.5f;
    public float regularSpeed = 2f;
    public float regularDamping = 8.5f;

    /// <summary>How many seconds ahead of her it aims.</summary>
    public float advancedTime = 1f;
    public float reactionTime = 1f;
    public float minDistDolna = 6f;

    /// <summary>Lomia is not on its ground with the pot.</summary>
    public bool isLomiaExit = true;

    /// <summary>It is on its way home.</summary>
    public bool isOffTrigger = true;

    private bool isDead;
    private bool isIdle;
    private bool isRetreating;
    private bool sawHerComing;
    private bool didchangeDirection = true;
    private float damping;
    private Vector3 direction;
    private Vector3 AdvancedPos;
    private Vector3 lomiaWasAt;

    private Vector3 Retreat => waypoints.Children[1].Position;
    private Vector3 Home => waypoints.Children[2].Position;
    private CharacterController Body => field ??= Object.Get<CharacterController>();

    public void ResetSagolGame()
    {
        isDead = isIdle = isComeToStartPoint = false;
        isLomiaExit = isOffTrigger = true;
        Transform.Position = Home;
    }

    protected override void OnStart() => (Transform.Position, damping) = (Home, regularDamping);

    protected override void OnFrame()
    {
        if (!isDead && !didCollide)
        {
            var charges = !isLomiaExit && kolsiHolder.IsInHand;
            (Body.Enabled, isIdle) = (charges, false);
            if (charges)
                Charge();
            else
                Wander();
            sawHerComing = SeesHerComing();
            // Turning back from the swing, or going home, it means her no harm.
            chargeWarning.Active = charges ? !isRetreating && !IsNearTheSwing : sawHerComing;
        }
        KeepOffTheFences();
        sagol.SetMoving(!isIdle && !didCollide);
        lomiaWasAt = lomia.Transform.Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        isRetreating |= other.IsAnyObstacle;
        base.OnTriggerEnter(other);
    }

    protected override void OnLomiaEnter()
    {
        if (!kolsiHolder.IsInHand)
        {
            Bump();
            return;
        }
        isDead = isIdle = true;
        Butt();
        lomia.FalldownDeadAction(-1, 1f, 0.4f, butted);
    }

    private bool SeesHerComing()
    {
        if (ground is not { Enabled: true } || !kolsiHolder.IsInHand)
            return false;
        var (her, middle) = (lomia.Transform.Position, ground.Bounds.Center);
        var isNear = ground.Bounds.Grown(noticeDistance).Contains(her.WithY(middle.Y));
        var step = (her - lomiaWasAt).Flat;
        // Only a walk toward it raises the sign; it stays up for her if she stops to look, and goes once she walks away.
        // Standing at the jar or the pump beside its ground she is no business of the goat's.
        return isNear && (step.Length() > Stillness ? Vector3.Dot(step, (middle - her).Flat) > 0f : sawHerComing);
    }

    private bool IsNearTheSwing => Transform.Position.FlatDistanceTo(dolna.Position) <= minDistDolna;

    private void Charge()
    {
        var (here, her) = (Transform.Position, lomia.Transform.Position);
        var speed = regularSpeed + (MathF.Abs(here.Z - her.Z) >= FarBehind ? CatchingUp : 0f);
        damping = regularDamping;
        if (isRetreating || IsNearTheSwing)
        {
            TurnToward(Retreat - here);
            isRetreating = !StepToward(Retreat, speed);
            return;
        }
        if (didchangeDirection && Clock.FrameTime > 0f)
            AimAt(her + (her - lomiaWasAt) / Clock.FrameTime * advancedTime);
        TurnToward(direction);
        isIdle = StepToward(AdvancedPos, speed);
    }

    private void AimAt(Vector3 point)
    {
        AdvancedPos = WithinItsLane(point).WithY(Transform.Position.Y);
        var way = (AdvancedPos - Transform.Position).Normalized;
        if (way.IsAt(direction))
            return;
        (direction, didchangeDirection) = (way, false);
        Schedule(() => didchangeDirection = true, reactionTime);
    }

    /// <summary>Where she will be is often beside its lane: it runs to the nearest point between its fences instead of through them.</summary>
    private Vector3 WithinItsLane(Vector3 point)
    {
        if (ground is null)
            return point;
        var (left, right) = (ground.Bounds.Min.X + HalfWidth, ground.Bounds.Max.X - HalfWidth);
        return point.WithX(Math.Clamp(point.X, left, right));
    }

    // Cutting the corner into its lane, or out of it, it would brush the fences' ends.
    private void KeepOffTheFences()
    {
        var here = Transform.Position;
        if (fences is var (left, right, top) && here.Z < top)
            Transform.Position = here.WithX(Math.Clamp(here.X, left + HalfWidth, right - HalfWidth));
    }

    private void Butt()
    {
        sagol.Act("Hit");
        if (sagol.Object.Get<AudioSource>() is { IsPlaying: false } bleat)
            bleat.Play();
    }

    private void TurnToward(Vector3 way)
    {
        if (way.Flat.Normalized != Vector3.Zero)
            Transform.Rotation = Maths.Slerp(
                Transform.Rotation,
                Quaternion.Facing(way.Flat),
                Clock.FrameTime * damping
            );
    }

    /// <summary>True once it is there.</summary>
    private bool StepToward(Vector3 point, float speed) =>
        (Transform.Position = Maths.MoveToward(Transform.Position, point, speed * Clock.FrameTime)).IsAt(point);
}
