namespace Lomia.Game;

/// <summary>The player's lane runner: swipes change lanes and jump, and an obstacle ends the run.</summary>
public sealed class RunningGameController : LaneController
{
    // How far behind her the face of what she hit is looked for, and the room left before it: its look stands a
    // little proud of its box.
    private const float BackOff = 2f;
    private const float Margin = 0.15f;

    public float jumpSpeed = 2.5f;
    public bool canLeftAction = true;
    public bool canRightAction = true;
    public bool canJumpAction = true;
    public bool canLongJumpAction = true;

    /// <summary>Swipes up and down change lanes too. It silences the space bar: leave it off on a run with jumps.</summary>
    public bool leftRightAlongWithUpDown;
    public List<SceneObject> tutorialTriggers = [];
    public string didFailedCallback = "";
    public string tutorialTriggerCallback = "";
    public string jumpAction = "";

    /// <summary>Never sent: a name here only allows the long jump.</summary>
    public string longJumpAction = "";

    private Leap leap;
    private bool keepsJumps;
    private bool keepsJump;
    private long? keptJumpFrame;
    private float jumpVelocity;
    private bool willGoMidLine;
    private int queuedSide;
    private bool goingRightInWorld;
    private (float Running, float Turning, float Side) sceneSpeeds;
    private (bool Left, bool Right, bool Jump, bool LongJump) sceneActions;

    public bool jumping { get; private set; }

    private CharacterController Capsule => field ??= Object.Get<CharacterController>();

    public override void StartRunning()
    {
        base.StartRunning();
        Capsule.Enabled = true;
        jumping = willGoMidLine = false;
        queuedSide = 0;
        DropKeptJump();
        goingRightInWorld = Path[0].Position.X < Path[^1].Position.X;
        touchController.isUpDownKeyReversed = !goingRightInWorld;
        touchController.isUpDownAlongWithLeftRightKey = leftRightAlongWithUpDown;
    }

    /// <summary>Undoes what an earlier attempt changed: the speeds, the freeze and the forbidden actions.</summary>
    public void RestoreSceneValues()
    {
        (runningSpeed, turningSpeed, sideSpeed) = sceneSpeeds;
        (canLeftAction, canRightAction, canJumpAction, canLongJumpAction) = sceneActions;
        canUpdate = true;
    }

    public void AllowActions(bool allowed)
    {
        canLeftAction = canRightAction = canJumpAction = canLongJumpAction = allowed;
        if (!allowed)
            queuedSide = 0;
    }

    public void GotoMidLine()
    {
        queuedSide = 0;
        if (sideLocation != 0)
            (sideLocation, willGoMidLine, didChangeAction) = (0, true, false);
    }

    public void RunningFailed(Collider? hitCollider)
    {
        if (!IsUnderWay)
            return;
        StandClearOf(hitCollider);
        Alight();
        receiverClass.Report(didFailedCallback, hitCollider);
    }

    protected override void OnCreate()
    {
        sceneSpeeds = (runningSpeed, turningSpeed, sideSpeed);
        sceneActions = (canLeftAction, canRightAction, canJumpAction, canLongJumpAction);
        touchController.OnSwipeLeftEvent += () => Steer(-1);
        touchController.OnSwipeRightEvent += () => Steer(1);
        touchController.OnSwipeUpEvent += () => SteerAcrossScreen(-1);
        touchController.OnSwipeDownEvent += () => SteerAcrossScreen(1);
        touchController.OnSwipeUpEvent += Jump;
        touchController.OnSwipeUpHoldEvent += LongJump;
    }

    protected override void Travel()
    {
        if (!canUpdate)
            return;
        if (Clock.Frame >= keptJumpFrame)
        {
            keptJumpFrame = null;
            Jump();
        }
        RunOn();
        PassPoint(mayFinish: !jumping);
        if (didChangeAction || !IsUnderWay || !(jumping ? FlyUntilLanding() : SlideToLane()))
            return;
        willGoMidLine &= jumping;
        jumping = false;
        CompleteAction();
        didChangeAction &= !willGoMidLine;
        if (didChangeAction && queuedSide != 0)
        {
            var side = queuedSide;
            queuedSide = 0;
            Steer(side);
        }
    }

    protected override void Alight()
    {
        queuedSide = 0;
        Capsule.Enabled = false;
        touchController.isUpDownKeyReversed = touchController.isUpDownAlongWithLeftRightKey = false;
        base.Alight();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsAnyObstacle)
            RunningFailed(other);
        else if (IsUnderWay && tutorialTriggers.Contains(other.Object))
            receiverClass.Report(tutorialTriggerCallback, other.Object);
    }

    /// <summary>
    /// A slow frame can carry the runner well into what she ran into. She is set back along the road to just before
    /// its face, so that she falls in front of it and never inside it; every run and ride shares this.
    /// </summary>
    private void StandClearOf(Collider? hit)
    {
        if (hit is null || hit.Object == Object)
            return;
        var forward = Transform.Forward.Flat.Normalized;
        // Measured from the middle of her body, which on a bicycle or in a vehicle lies ahead of where it is carried.
        var origin = Transform.ToWorld(Capsule.Center).WithY(hit.Bounds.Center.Y) - forward * BackOff;
        if (hit.Raycast(new Ray(origin, forward), BackOff + Capsule.Radius) is not { } face)
            return;
        var clear = BackOff - face.Distance + Capsule.Radius + Margin;
        if (clear > 0f)
            Transform.Position -= forward * clear;
    }

    /// <summary>A press made while she is still changing lanes is kept, one only, and made as she reaches the lane.</summary>
    private void Steer(int side)
    {
        if (!(side < 0 ? Heeds(leftAction, canLeftAction) : Heeds(rightAction, canRightAction)))
            return;
        if (didChangeAction)
            ChangeLane(side);
        else if (!jumping && !willGoMidLine)
            queuedSide = side;
    }

    private void SteerAcrossScreen(int sideWhenGoingRight)
    {
        if (leftRightAlongWithUpDown)
            Steer(goingRightInWorld ? sideWhenGoingRight : -sideWhenGoingRight);
    }

    /// <summary>
    /// While a jump hint waits for its moment, a press is kept and made as the hint lights up, so that a child who
    /// presses as soon as she sees the hint still clears what it is for.
    /// </summary>
    public void KeepJumps(bool keep)
    {
        var kept = keepsJump;
        (keepsJumps, keepsJump) = (keep, keep && keepsJump);
        // Made on the next frame, as a press seen as the hint lit would be.
        if (!keep && kept)
            keptJumpFrame = Clock.Frame + 1;
    }

    /// <summary>A press is being kept for the hint's moment.</summary>
    public bool HasKeptJump => keepsJump;

    /// <summary>Drops a kept press: the hint went without lighting up.</summary>
    public void DropKeptJump() => (keepsJumps, keepsJump, keptJumpFrame) = (false, false, null);

    private void Jump()
    {
        if (!Heeds(jumpAction, canJumpAction) || !didChangeAction)
            return;
        if (keepsJumps)
        {
            keepsJump = true;
            return;
        }
        (didChangeAction, jumping, jumpVelocity, leap) = (false, true, jumpSpeed, Leap.Begin(RunTime));
        receiverClass.Report(jumpAction);
    }

    private void LongJump()
    {
        if (Heeds(longJumpAction, canLongJumpAction) && jumping)
            leap.Lengthen(RunTime, deltaTime);
    }

    private bool Heeds(string message, bool allowed) => IsUnderWay && allowed && message != "";

    // A jump begun in a pause is still at height 0, so only the fall can land. The climb is followed exactly, however
    // long the frame: stepped a frame at a time, a slow machine's frames of a tenth of a second took so much height from
    // a jump that she came down on the log she had leapt for.
    private bool FlyUntilLanding()
    {
        var rising = leap.RisingPartOf(RunTime, deltaTime);
        var falling = deltaTime - rising;
        Height += rising * jumpVelocity + falling * (jumpVelocity - 0.5f * Leap.Gravity * falling);
        jumpVelocity -= falling * Leap.Gravity;
        Height = MathF.Max(0f, Height);
        return !leap.IsRising(RunTime) && Height == 0f;
    }
}
