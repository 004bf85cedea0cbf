namespace Lomia.Game;

/// <summary>The hint for a swipe or a drag: a hand and an arrow that sweep out from the widget's origin.</summary>
public sealed class SwipeTutorialScript : ArrowHint
{
    private const float HoldSeconds = 1f;
    private const float WaitingAlpha = 0.5f;
    private const float PressedScale = 0.88f;

    private Picture? litKey;
    private Routine? pressing;

    public required Picture mouseSprite;
    public required Vector3 swipeDestination;
    public SceneObject? inputKeyForPC;

    /// <summary>The key's picture while the hint waits for its moment; with it, the lit key is pressed over and over.</summary>
    public Picture? waitingKey;

    /// <summary>The key's picture once it has been pressed while the hint waits.</summary>
    public Picture? takenKey;

    /// <summary>The lit key laid over the waiting one, filling from the left as its moment nears: grey means "not yet".</summary>
    public Image? countdown;
    private Picture? countdownFill;

    /// <summary>The tick on the key, up from the moment a press is kept until the move is made.</summary>
    public Image? heard;

    /// <summary>The hand rests at the end of each sweep.</summary>
    public bool isHold;

    /// <summary>Every other sweep comes back, and the hand never lifts.</summary>
    public bool reversible;

    /// <summary>
    /// On a desktop, pictures of one key each that take turns in the key's place, so that a hint for two keys shows the
    /// hand pressing one and then the other, and never seems to ask for one of them alone.
    /// </summary>
    public Picture[] keysInTurn = [];

    protected override bool inputReplacedForPcWithKey => inputKeyForPC is not null;
    public override bool CanShowTaken => waitingKey is not null && takenKey is not null && ShowsKey;
    protected override bool ActsWithKey => keysInTurn.Length > 0;
    protected override Vector3 FarEnd => swipeDestination;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDesktop)
            hand.Sprite = mouseSprite;
        inputKeyForPC?.Active = ShowsKey;
        litKey = Key?.Sprite;
    }

    protected override void Light(bool lit)
    {
        if (waitingKey is null)
            return;
        if (pressing is { IsRunning: true })
            pressing.Stop();
        countdown?.Object.Active = !lit && ShowsKey;
        heard?.Object.Active = false;
        if (Key is { } key)
        {
            key.Rect.KillTweens();
            (key.Sprite, key.Rect.LocalScale) = (lit ? litKey : waitingKey, Vector3.One);
            if (lit && ShowsKey)
                pressing = StartRoutine(PressKey(key));
        }
        if (lit || ShowsKey)
            return;
        // A phone shows the hand resting where the swipe begins, faint, until its moment comes.
        SetupBaseValue();
        hand.Color = hand.Color.WithAlpha(WaitingAlpha);
    }

    /// <summary>A key pressed before its moment shows held down with a tick until the move is made: the press was heard.</summary>
    protected override void Near(float soon, bool taken)
    {
        countdown?.FillAmount = soon;
        if (waitingKey is null || !ShowsKey || Key is not { } key)
            return;
        var showsTaken = taken && takenKey is not null;
        // A press kept for the moment shows that it was heard, the key down and the ticked key filling in, and the bar
        // goes on filling up to the jump: filled at once, it told players the jump was made, and they pressed again.
        if (countdown is { } bar)
        {
            countdownFill ??= bar.Sprite;
            (bar.Object.Active, bar.Sprite) = (true, showsTaken ? takenKey : countdownFill);
        }
        heard?.Object.Active = showsTaken;
        (key.Sprite, key.Rect.LocalScale) =
            showsTaken && countdown is null ? (takenKey, new(PressedScale))
            : showsTaken ? (waitingKey, new(PressedScale))
            : (waitingKey, Vector3.One);
    }

    private Image? Key => inputKeyForPC?.Get<Image>();

    private static IEnumerator<Wait> PressKey(Image key)
    {
        while (true)
        {
            yield return key.Rect.ScaleTo(PressedScale, 0.1f);
            yield return key.Rect.ScaleTo(1f, 0.16f);
            yield return Wait.Seconds(0.12f);
        }
    }

    protected override IEnumerator<Wait> Gesture()
    {
        if (ShowsKey && Key is { } key)
            return KeysTakingTurns(key);
        return Sweeps();
    }

    private IEnumerator<Wait> KeysTakingTurns(Image key)
    {
        for (var turn = 0; ; turn = (turn + 1) % keysInTurn.Length)
        {
            key.Sprite = keysInTurn[turn];
            for (var press = 0; press < 2; press++)
            {
                yield return key.Rect.ScaleTo(PressedScale, 0.1f);
                yield return key.Rect.ScaleTo(1f, 0.16f);
                yield return Wait.Seconds(0.2f);
            }
        }
    }

    private IEnumerator<Wait> Sweeps()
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
