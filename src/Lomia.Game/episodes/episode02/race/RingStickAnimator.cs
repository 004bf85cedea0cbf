/*
 * The hoop and stick are posed by tweens on their shared parent, while the hoop's spin and the
 * stick's aim are applied each frame after animation. Two flags choose what that frame step does:
 * onHand aims the stick at the hand, and rolling spins the hoop. IdleHand is the common reset, and
 * Rolling builds on it.
 */
namespace Lomia.Game.Episode02;

/// <summary>A hoop and the stick that drives it: held, rolled, banked and dropped.</summary>
public sealed class RingStickAnimator : Behaviour
{
    private const float MoveSeconds = 0.3f;
    private const float BankAngle = 25f;

    public required Transform ring;
    public required Transform stick;
    public required Transform charParent;
    public required Transform charHand;
    public Vector3 charHandOffset;
    public required Vector3 idleOffset;
    public required Vector3 rollingOffset;
    public float rollingSpeed = 500f;

    private Vector3 ringLocalPos;
    private Vector3 stickLocalPos;
    private bool onHand;
    private bool rolling;

    /// <summary>
    /// Running tweens are killed first, or they would go on pulling the parts away from the pose
    /// set here. A rolling hoop glides back to the hand, while one that was dropped or is already
    /// idle snaps there.
    /// </summary>
    public void IdleHand()
    {
        KillAllTweens();
        Transform.SetParent(charParent);
        if (rolling)
            Transform.MoveLocalTo(idleOffset, MoveSeconds);
        else
            Transform.LocalPosition = idleOffset;
        (ring.LocalPosition, stick.LocalPosition) = (ringLocalPos, stickLocalPos);
        Transform.LocalRotation = ring.LocalRotation = stick.LocalRotation = Quaternion.Identity;
        (onHand, rolling) = (true, false);
    }

    public void Rolling()
    {
        IdleHand();
        // This has to follow IdleHand, which clears the flag.
        rolling = true;
        Transform.MoveLocalTo(rollingOffset, MoveSeconds);
    }

    public void GoLeft() => Bank(-BankAngle);

    public void GoRight() => Bank(BankAngle);

    public void Falldown()
    {
        KillAllTweens();
        onHand = rolling = false;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.SetParent(null);
        ring.MoveLocalTo(new(-0.3f, 0.02f, -0.3f), MoveSeconds).After(0.2f);
        ring.RotateLocalTo(new Vector3(0f, 0f, 90f), 0.5f);
        stick.MoveLocalTo(new(0.2f, 0.02f, -0.2f), MoveSeconds);
        stick.RotateLocalTo(new Vector3(0f, -140f, 0f), MoveSeconds);
    }

    /// <summary>
    /// Falldown moves both parts away from these places, and IdleHand needs them to put the rig
    /// together again.
    /// </summary>
    protected override void OnCreate() => (ringLocalPos, stickLocalPos) = (ring.LocalPosition, stick.LocalPosition);

    protected override void AfterAnimation()
    {
        if (onHand)
            stick.LookAt(charHand.Position + charHandOffset);
        if (rolling)
            ring.Rotate(Vector3.Right * rollingSpeed * Clock.FrameTime);
    }

    /// <summary>
    /// A right turn takes 0.3 seconds to reach a yaw of 25 and a roll of -25, holds for 0.2 and
    /// takes 0.3 to straighten.
    /// </summary>
    private void Bank(float rightward) =>
        Transform
            .RotateLocalTo(new Vector3(0f, rightward, -rightward), MoveSeconds)
            .Then(() => Transform.RotateLocalTo(Quaternion.Identity, MoveSeconds).After(0.2f));

    private void KillAllTweens()
    {
        ring.KillTweens();
        stick.KillTweens();
        Transform.KillTweens();
    }
}
