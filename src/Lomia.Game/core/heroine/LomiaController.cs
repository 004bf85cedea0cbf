namespace Lomia.Game;

/// <summary>The heroine under the player's hand: walking, jumping, stumbling and being tapped.</summary>
public sealed partial class LomiaController : Walker, IPressHandler
{
    public enum LomiaState
    {
        Idle,
        Running,
        Interacting,
        Dead,
        AutoRunning,
        Others,
    }

    public LomiaState lomiaState;
    public float regularMoveSpeed = 5f;
    public bool canRegularJump = true;
    public bool canLongJump = true;

    /// <summary>She holds the basket for catching the hen.</summary>
    public bool equipedObject;

    public LomiaController() => jumpSpeed = 2.5f;

    public event Action? TapDownEvent;

    private bool FeelsObstacles => lomiaState != LomiaState.Dead && !willGotoCertainPoint;

    public override void Jump()
    {
        if (!canRegularJump || lomiaState is not (LomiaState.Idle or LomiaState.Running) || !onGround)
            return;
        TakeOff();
        gameManager.RunningLesson?.LomiaGotoLongJumpPoint();
    }

    public override void LongJump()
    {
        if (canRegularJump && canLongJump && LengthenJump())
            gameManager.RunningLesson?.LomiaDidLongJump();
    }

    /// <summary>Takes the stick and the jump away from the player.</summary>
    public void LockInput()
    {
        canRegularJump = false;
        joystick.Object.Active = false;
    }

    /// <summary>Gives the stick and the jump back.</summary>
    public void UnlockInput()
    {
        canRegularJump = true;
        joystick.Object.Active = true;
    }

    /// <summary>Hands her to a game that will place or carry her: no input, no walking, no gravity.</summary>
    public void TakeOver(LomiaState state = LomiaState.Others)
    {
        CancelAutoGoing();
        EndJump();
        LockInput();
        (lomiaState, controller.Enabled) = (state, false);
    }

    /// <summary>Puts her on her own feet again, ready for a scripted walk; the player still has no say.</summary>
    public void Release() => (lomiaState, controller.Enabled) = (LomiaState.Idle, true);

    /// <summary>Puts her on her own feet and in the player's hands.</summary>
    public void HandBack()
    {
        Release();
        UnlockInput();
    }

    /// <summary>She falls backward (-1) or forward (+1), and the game is failed; the picture, if given, shows what threw her.</summary>
    public void FalldownDeadAction(int fallDirection, float fallDistance, float fallTime, Picture? cause = null)
    {
        CancelAutoGoing();
        EndJump();
        joystick.Object.Active = false;
        (lomiaState, controller.Enabled) = (LomiaState.Dead, false);
        var way = Transform.Forward * (fallDirection * MathF.Sign(fallDistance));
        var landing = Transform.Position + way * FallRoom(way, MathF.Abs(fallDistance));
        Transform.MoveTo(GroundUnder(landing), fallTime);
        animator.SetTrigger(fallDirection < 0 ? "FallBack" : "FallForward");
        gameManager.FailWith(cause);
    }

    protected override void OnCreate() => SetExpression(LomiaExpression.Happy);

    protected override void OnStart()
    {
        base.OnStart();
        lastPosition = Transform.Position.XZ;
    }

    protected override void OnFrame()
    {
        var direction = Vector3.Zero;
        if (controller.Enabled)
        {
            direction = onGoingCertainPoint ? SteerToCertainPoint() : SteerByStick();
            if (!onGoingCertainPoint || !SlipsPastWhatHoldsHer())
                Move(direction * regularMoveSpeed);
        }
        // That very move may have thrown her down.
        UpdateWalkingState(isPushed: direction != Vector3.Zero && controller.Enabled);
        FeelForGround(lomiaState == LomiaState.Running);
        LeadCameraTarget();
        CheckArrival();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!FeelsObstacles)
            return;
        if (other.Tag == Tags.SoftObstacle)
            FalldownDeadAction(-1, -1f, 0.2f);
        else if (other.IsObstacle && lomiaState == LomiaState.Running && !jumping)
        {
            joystick.JoystickReleased();
            animator.SetTrigger("StopRun");
            audioManager.Play("HitObstacle");
        }
    }

    protected override void OnControllerHit(Hit hit)
    {
        if (!FeelsObstacles || !jumping || !hit.Collider.IsObstacle)
            return;
        var inward = (hit.Collider.Bounds.Center - hit.Point).Flat.Normalized;
        var isAhead = (inward + Transform.Forward).Length() > inward.Length();
        FalldownDeadAction(isAhead ? -1 : 1, 3f, 0.5f);
    }

    public void OnPress(Touch pointer)
    {
        if (gameManager.isGamePaused || gameManager.RunningLesson is not null)
            return;
        if (gameManager.zizorController.Enabled)
            gameManager.zizorController.WaveInteraction();
        TapDownEvent?.Invoke();
    }

    private void UpdateWalkingState(bool isPushed)
    {
        if (isPushed == (lomiaState == LomiaState.Running) || !isPushed && willGotoCertainPoint)
            return;
        lomiaState = isPushed ? LomiaState.Running : LomiaState.Idle;
        SetStepping(isPushed);
    }

    /// <summary>How far she can be thrown along a way before something solid stops her: she lands against a post, not in it.</summary>
    private float FallRoom(Vector3 way, float distance)
    {
        const float Body = 0.35f;
        var room = distance;
        foreach (var height in (float[])[0.3f, 1f])
        {
            var wall = World
                .Physics.RaycastAll(Transform.Position + Vector3.Up * height, way, distance + Body)
                .FirstOrDefault(hit => !hit.Collider.IsTrigger);
            if (wall.Collider is not null)
                room = MathF.Min(room, MathF.Max(0f, wall.Distance - Body));
        }
        return room;
    }

    private Vector3 GroundUnder(Vector3 point) =>
        World
            .Physics.RaycastAll(point, Vector3.Down)
            .Where(hit => !hit.Collider.IsTrigger)
            .Select(hit => hit.Point)
            .FirstOrDefault(point);
}
