namespace Lomia.Game;

/// <summary>A hint in which the hand sweeps along with an arrow that stretches behind its head.</summary>
public abstract class ArrowHint : HandHint
{
    protected const float FadeSeconds = 0.3f;

    private const float ShortTail = 0.5f;
    private const float LongTail = 2f;

    protected Image arrowHead => field ??= Part("ArrowHead");
    protected Image arrowTail => field ??= Part("ArrowHead/ArrowTail");

    /// <summary>Where the first sweep goes from the widget's origin.</summary>
    protected abstract Vector3 FarEnd { get; }

    private Image[] Parts => field ??= [hand, arrowTail, arrowHead];

    /// <summary>Back to rest: unseen, at the origin, pointing the way of the first sweep.</summary>
    public void SetupBaseValue()
    {
        foreach (var part in Parts)
        {
            part.KillTweens();
            part.Rect.KillTweens();
            part.Color = hand.Color.WithAlpha(0f);
        }
        arrowTail.Rect.LocalScale = arrowTail.Rect.LocalScale.WithX(ShortTail);
        Aim(Vector3.Zero, FarEnd);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        arrowHead.Object.Active = !ShowsKey;
        SetupBaseValue();
    }

    protected override void OnDisable() => SetupBaseValue();

    /// <summary>Fades in at one end and travels to the other, where it is left in view.</summary>
    protected IEnumerator<Wait> Sweep(bool back)
    {
        var (from, to) = back ? (FarEnd, Vector3.Zero) : (Vector3.Zero, FarEnd);
        Aim(from, to);
        foreach (var part in Parts)
            part.FadeTo(1f, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        hand.Rect.MoveLocalTo(to, 0.8f);
        arrowTail
            .Rect.ScaleTo(Axis.X, LongTail, 0.45f)
            .Eased(Ease.InSine)
            .Then(() => arrowTail.Rect.ScaleTo(Axis.X, ShortTail, 0.4f).Eased(Ease.OutSine));
        yield return arrowHead.Rect.MoveLocalTo(to, 0.9f).Eased(Ease.InOutSine);
    }

    private void Aim(Vector3 from, Vector3 to)
    {
        hand.Rect.LocalPosition = arrowHead.Rect.LocalPosition = from;
        arrowHead.Rect.LocalAngles = new(0f, 0f, MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.ToDegrees);
    }
}
