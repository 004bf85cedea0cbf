namespace Lomia.Game.Episode01;

/// <summary>Makes its object spring out of the ground whenever it is switched on.</summary>
public sealed class SpringsUp : Behaviour
{
    private const float Seconds = 0.5f;

    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.One.WithY(0f);
        Transform.ScaleTo(Axis.Y, 1f, Seconds).Eased(Ease.OutBack);
    }
}
