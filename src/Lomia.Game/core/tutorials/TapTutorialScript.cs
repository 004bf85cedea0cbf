namespace Lomia.Game;

/// <summary>
/// The hint for a tap, or a tap held: a hand that presses and lets go, with a ring pulsing out at each press. A held
/// press keeps the button down while a ring fills round it, and pulses only once the ring is full.
/// </summary>
public sealed class TapTutorialScript : HandHint
{
    /// <summary>How far below the ring the middle of a pointer's picture hangs.</summary>
    public const float PointerDrop = 175f;

    private const float PictureSeconds = 0.7f;
    private const float PulseSeconds = 1f;

    public required Picture handSprite1;
    public required Picture handSprite2;
    public required Picture mouseSprite1;
    public required Picture mouseSprite2;
    public SceneObject? inputPcKeyUI;
    public float holdDuration;

    /// <summary>The ring that fills while the press is kept; only a hint for a held press has one.</summary>
    public Image? holdFill;

    private bool isFirstFinger = true;

    protected override bool inputReplacedForPcWithKey => inputPcKeyUI is not null;

    private Image ring => field ??= Part("Ring");

    protected override void OnCreate()
    {
        base.OnCreate();
        (ring.Alpha, ring.Object.Active) = (0f, !ShowsKey);
        inputPcKeyUI?.Active = ShowsKey;
        if (IsDesktop)
            hand.Rect.AnchoredPosition = hand.Rect.AnchoredPosition.WithY(ring.Rect.AnchoredPosition.Y - PointerDrop);
        holdFill?.FillAmount = 0f;
        ShowFinger();
    }

    protected override IEnumerator<Wait> Gesture()
    {
        while (true)
        {
            yield return Wait.Seconds(PictureSeconds);
            isFirstFinger = false;
            ShowFinger();
            if (holdFill is null)
            {
                Pulse();
                yield return Wait.Seconds(holdDuration + PictureSeconds);
            }
            else
            {
                holdFill.FillAmount = 0f;
                yield return holdFill.FillTo(1f, holdDuration).Linear();
                Pulse();
                yield return Wait.Seconds(PictureSeconds);
                holdFill.FillAmount = 0f;
            }
            isFirstFinger = true;
            ShowFinger();
        }
    }

    private void ShowFinger() =>
        hand.Sprite = IsDesktop
            ? (isFirstFinger ? mouseSprite1 : mouseSprite2)
            : (isFirstFinger ? handSprite1 : handSprite2);

    private void Pulse()
    {
        (ring.Alpha, ring.Rect.LocalScale) = (1f, new(0.5f));
        ring.Rect.ScaleTo(1.5f, PulseSeconds);
        ring.FadeTo(0f, PulseSeconds);
    }
}
