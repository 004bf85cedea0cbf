namespace Lomia.Game;

/// <summary>The hint for a swipe or a drag: a hand and an arrow that sweep out from the widget's origin.</summary>
public sealed class SwipeTutorialScript : ArrowHint
{
    private const float HoldSeconds = 1f;

    public required Picture mouseSprite;
    public required Vector3 swipeDestination;
    public SceneObject? inputKeyForPC;

    /// <summary>The hand rests at the end of each sweep.</summary>
    public bool isHold;

    /// <summary>Every other sweep comes back, and the hand never lifts.</summary>
    public bool reversible;

    protected override bool inputReplacedForPcWithKey => inputKeyForPC is not null;
    protected override Vector3 FarEnd => swipeDestination;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDesktop)
            hand.Sprite = mouseSprite;
        inputKeyForPC?.Active = ShowsKey;
    }

    protected override IEnumerator<Wait> Gesture()
    {
        for (var willReverse = false; ; willReverse = reversible && !willReverse)
        {
            yield return Wait.Seconds(0.1f);
            yield return Wait.For(Sweep(willReverse));
            var rest = isHold ? HoldSeconds : 0f;
            if (!reversible)
                hand.FadeTo(0f, FadeSeconds).After(rest);
            arrowTail.FadeTo(0f, FadeSeconds).After(rest);
            yield return arrowHead.FadeTo(0f, FadeSeconds).After(rest);
        }
    }
}
