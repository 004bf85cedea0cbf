namespace Lomia.Game;

/// <summary>Bobs the object up and down; switched off, it still comes down to rest.</summary>
public sealed class SimpleBouncingAnimator : Behaviour
{
    public float bounceValue = 0.5f;
    public float bounceTime = 0.5f;

    private float basePosY;
    private Tween? leg;

    protected override void OnCreate() => basePosY = Transform.LocalPosition.Y;

    protected override void OnEnable() => Bounce();

    private void Bounce()
    {
        if (IsOn && leg is not { IsAlive: true })
            Move(basePosY + bounceValue).Then(() => Move(basePosY).Then(Bounce));
    }

    private Tween Move(float height) => leg = Transform.MoveLocalTo(Axis.Y, height, bounceTime).Eased(Ease.InOutSine);
}
