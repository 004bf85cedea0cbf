namespace Lomia.Game;

/// <summary>Lets the player walk and jump someone other than the heroine, while it is switched on.</summary>
public sealed class FreeRoamingController : Walker
{
    public float moveSpeed = 5f;
    public bool canJump = true;

    public FreeRoamingController() => jumpSpeed = 2f;

    public bool isMoving { get; private set; }

    public override void Jump()
    {
        if (canJump && onGround)
            TakeOff();
    }

    public override void LongJump()
    {
        if (canJump)
            LengthenJump();
    }

    protected override void OnFrame()
    {
        var direction = Vector3.Zero;
        if (controller.Enabled)
            Move((direction = SteerByStick()) * moveSpeed);
        if (isMoving != (direction != Vector3.Zero))
            SetStepping(isMoving = !isMoving);
        FeelForGround(isMoving);
    }
}
