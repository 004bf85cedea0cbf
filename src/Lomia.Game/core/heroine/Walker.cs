namespace Lomia.Game;

/// <summary>A character on a capsule who walks by the joystick, jumps on a swipe and falls under gravity.</summary>
public abstract class Walker : CoreBehaviour
{
    private const float StickDeadZone = 0.1f;

    public float jumpSpeed;

    private float verticalSpeed;
    private Leap leap;

    public CharacterController controller => field ??= Object.Get<CharacterController>();
    public Animator animator => field ??= Object.Get<Animator>();
    public bool jumping { get; private set; }
    public bool onGround { get; private set; } = true;

    protected Joystick joystick => gameManager.joystick;

    public abstract void Jump();

    public abstract void LongJump();

    // The swipes are heard for the whole scene, but only a walker that is on, with its capsule on, may take off: the
    // ground test of a walker switched off is as old as its last frame.
    protected override void OnStart()
    {
        touchController.OnSwipeUpEvent += () =>
        {
            if (CanLeave)
                Jump();
        };
        touchController.OnSwipeUpHoldEvent += () =>
        {
            if (CanLeave)
                LongJump();
        };
    }

    private bool CanLeave => IsOn && controller.Enabled;

    /// <summary>Faces the way the stick is pushed and gives that direction, or zero.</summary>
    protected Vector3 SteerByStick()
    {
        var direction = new Vector3(Pushed(joystick.Horizontal), 0f, Pushed(joystick.Vertical)).Normalized;
        Transform.Forward = direction;
        return direction;

        static float Pushed(float axis) => MathF.Abs(axis) > StickDeadZone ? axis : 0f;
    }

    // The last falling speed stays on the ground: it is what presses the feet down slopes and steps.
    protected void Move(Vector3 groundVelocity)
    {
        if (!onGround && !leap.IsRising(Clock.Time))
            verticalSpeed -= Leap.Gravity * Clock.FrameTime;
        controller.Move(groundVelocity.WithY(verticalSpeed) * Clock.FrameTime);
    }

    /// <summary>Starts or ends the walking motion and its sound.</summary>
    protected void SetStepping(bool stepping)
    {
        animator.SetBool("isMoving", stepping);
        if (!stepping)
            audioManager.Stop("Run");
        else if (!jumping)
            audioManager.Play("Run", loop: true);
    }

    protected void FeelForGround(bool isWalking)
    {
        onGround = controller.Enabled && controller.IsGrounded && !leap.IsRising(Clock.Time);
        if (!onGround)
            return;
        if (jumping)
        {
            audioManager.Play("JumpLand");
            if (isWalking)
                audioManager.Play("Run", loop: true);
        }
        jumping = false;
        animator.SetBool("isGrounded", true);
    }

    protected void TakeOff()
    {
        (jumping, verticalSpeed, leap) = (true, jumpSpeed, Leap.Begin(Clock.Time));
        animator.SetBool("isGrounded", false);
        audioManager.Play("JumpStart");
        audioManager.Stop("Run");
    }

    protected bool LengthenJump() => jumping && leap.Lengthen(Clock.Time, Clock.FrameTime);

    protected void EndJump()
    {
        (jumping, verticalSpeed, leap) = (false, 0f, default);
        animator.SetBool("isGrounded", true);
    }
}
