namespace Lomia.Game;

/// <summary>The hint for a swipe or a drag: a hand and an arrow that sweep out from the widget's origin.</summary>
public sealed class SwipeTutorialScript : HandHint
{
    private const float FadeSeconds = 0.3f;
    private const float HoldSeconds = 1f;
    private const float ShortTail = 0.5f;
    private const float LongTail = 2f;

    public required Picture mouseSprite;
    public required Vector3 swipeDestination;
    public SceneObject? inputKeyForPC;

    /// <summary>The hand rests at the end of each sweep.</summary>
    public bool isHold;

    /// <summary>Every other sweep comes back, and the hand never lifts.</summary>
    public bool reversible;

    protected override bool inputReplacedForPcWithKey => inputKeyForPC is not null;

    private Image arrowHead => field ??= Part("ArrowHead");
    private Image arrowTail => field ??= Part("ArrowHead/ArrowTail");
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
        Aim(Vector3.Zero, swipeDestination);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDesktop)
            hand.Sprite = mouseSprite;
        arrowHead.Object.Active = !ShowsKey;
        inputKeyForPC?.Active = ShowsKey;
        SetupBaseValue();
    }

    protected override void OnDisable() => SetupBaseValue();

    protected override IEnumerator<Wait> Gesture()
    {
        for (var willReverse = false; ; willReverse = reversible && !willReverse)
            yield return Wait.For(
                willReverse ? Sweep(swipeDestination, Vector3.Zero) : Sweep(Vector3.Zero, swipeDestination)
            );
    }

    private IEnumerator<Wait> Sweep(Vector3 from, Vector3 to)
    {
        yield return Wait.Seconds(0.1f);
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

        var rest = isHold ? HoldSeconds : 0f;
        if (!reversible)
            hand.FadeTo(0f, FadeSeconds).After(rest);
        arrowTail.FadeTo(0f, FadeSeconds).After(rest);
        yield return arrowHead.FadeTo(0f, FadeSeconds).After(rest);
    }

    private void Aim(Vector3 from, Vector3 to)
    {
        hand.Rect.LocalPosition = arrowHead.Rect.LocalPosition = from;
        arrowHead.Rect.LocalAngles = new(0f, 0f, MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.ToDegrees);
    }
}
