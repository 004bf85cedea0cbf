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

    /// <summary>The key lifted and pressed: shown by turns, a desktop's key is tapped again and again.</summary>
    public (Picture Up, Picture Down)? keyTaps;
    public float holdDuration;

    /// <summary>The ring that fills while the press is kept; only a hint for a held press has one.</summary>
    public Image? holdFill;

    /// <summary>
    /// Where a held press must be let go, as shares of a swing that <see cref="holdDuration"/> completes: the hint then
    /// acts one good press, let go in the middle of that stretch, and leaves it to what it stands beside, such as a
    /// gauge, to show the swing. It has no ring of its own then.
    /// </summary>
    public (float From, float To) letGoZone;

    private bool following;

    /// <summary>How far through the swing the press that the hint acts has been held, 0 while it acts none.</summary>
    public float ActedHold { get; private set; }

    private bool isFirstFinger = true;

    protected override bool inputReplacedForPcWithKey => inputPcKeyUI is not null;
    protected override bool ActsWithKey => keyTaps is not null;

    /// <summary>How long a key tapped again and again stays down, and how often it is tapped.</summary>
    private const float KeyDownSeconds = 0.16f;
    private const float KeyTapSeconds = 0.5f;

    private Image ring => field ??= Part("Ring");

    protected override void OnCreate()
    {
        base.OnCreate();
        (ring.Alpha, ring.Object.Active) = (0f, !ShowsKey && !HasZone);
        inputPcKeyUI?.Active = ShowsKey;
        if (IsDesktop)
            hand.Rect.AnchoredPosition = hand.Rect.AnchoredPosition.WithY(ring.Rect.AnchoredPosition.Y - PointerDrop);
        Fill(0f);
        ShowFinger();
    }

    private bool HasZone => letGoZone.To > 0f;

    /// <summary>
    /// Shows a real press as it is held, from 0 as it begins to 1 at the swing's end, in place of the acted one; with
    /// null, the press is let go and the hint acts its gesture again.
    /// </summary>
    public void Follow(float? held)
    {
        if (holdFill is null && !HasZone || !Object.Active)
            return;
        if (held is not { } share)
        {
            if (following)
            {
                following = false;
                Fill(0f);
                isFirstFinger = true;
                ShowFinger();
                StartAnimating();
            }
            return;
        }
        if (!following)
        {
            (following, ActedHold) = (true, 0f);
            StopAnimating();
            isFirstFinger = false;
            ShowFinger();
        }
        Fill(share);
    }

    private void Fill(float share)
    {
        if (holdFill is not { } fill)
            return;
        fill.KillTweens();
        fill.FillAmount = share;
    }

    protected override IEnumerator<Wait> Gesture()
    {
        if (ShowsKey && keyTaps is var (up, down) && inputPcKeyUI?.Get<Image>() is { } key)
        {
            while (true)
            {
                key.Sprite = down;
                yield return Wait.Seconds(KeyDownSeconds);
                key.Sprite = up;
                yield return Wait.Seconds(KeyTapSeconds - KeyDownSeconds);
            }
        }
        while (true)
        {
            yield return Wait.Seconds(PictureSeconds);
            isFirstFinger = false;
            ShowFinger();
            if (HasZone)
            {
                // One good press: held until the swing is well inside its stretch, and let go there.
                var letGo = (letGoZone.From + letGoZone.To) / 2f;
                for (var held = 0f; held < letGo; held += Clock.FrameTime / holdDuration)
                {
                    ActedHold = held;
                    yield return Wait.Frame;
                }
                ActedHold = 0f;
                isFirstFinger = true;
                ShowFinger();
                yield return Wait.Seconds(PictureSeconds * 2f);
                continue;
            }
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

    /// <summary>
    /// Shown still, as a cue: the press is made, its button lit and the ring pulsing out, when the moment to tap has
    /// come, and let go again once it has passed.
    /// </summary>
    public void Press(bool down)
    {
        StopAnimating();
        isFirstFinger = !down;
        ShowFinger();
        hand.Rect.KillTweens();
        hand.Rect.LocalScale = new(down ? 1.2f : 1f);
        if (down)
            Pulse();
    }

    /// <summary>Whether the press is down at the moment, in the gesture or as a cue.</summary>
    public bool IsPressed => !isFirstFinger;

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
