namespace Lomia.Game.Episode06;

/// <summary>Rocks the carpet gently on the air while its animator says that it flies, and lays it flat again when it lands.</summary>
public sealed class CarpetRipple : Behaviour
{
    private const float Pitch = 3f;
    private const float Roll = 4f;
    private const float Settle = 3f;

    private Animator Animator => field ??= Object.Get<Animator>();

    protected override void AfterAnimation()
    {
        // Only a carpet carried by a ride is rocked: on the ground its own rotation is where it lies.
        if (Transform.Parent is null)
            return;
        var time = (float)Clock.Time;
        var wanted = Animator.GetBool("isFlying")
            ? Quaternion.Euler(new(MathF.Sin(time * 2.1f) * Pitch, 0f, MathF.Sin(time * 1.3f) * Roll))
            : Quaternion.Identity;
        Transform.LocalRotation = Maths.Slerp(Transform.LocalRotation, wanted, Settle * Clock.FrameTime);
    }
}
