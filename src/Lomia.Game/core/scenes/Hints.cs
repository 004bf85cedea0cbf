using Lomia.Art;

namespace Lomia.Game;

/// <summary>Builds hand hints, switched off. Places are canvas units from the screen's middle, with y up.</summary>
public sealed class Hints(CanvasRect layer)
{
    private const float Sweep = 300f;

    /// <summary>From the ring's middle to the middle of the badge that marks where a held press is let go.</summary>
    private const float LetGoBadgeOut = 170f;

    // On an upright sweep the hand would cover its own arrow.
    private static readonly Vector2 BesideTheArrow = new(0.1f, 1f);

    // Over the verge, below the wish in the top right corner: a runner in the right lane, at the top of a jump, is still
    // under it, and the road ahead stays in view.
    private static readonly Vector2 OverTheVerge = new(510f, 0f);
    private static readonly Vector2 KeyLift = new(0f, 130f);

    /// <summary>
    /// A tap or a click; if a time is given, a press held that long while a ring fills. With a key picture, a desktop
    /// shows that key instead.
    /// </summary>
    public TapTutorialScript Tap(Vector2 at = default, float holdSeconds = 0f, Picture? key = null)
    {
        var held = holdSeconds > 0f;
        var widget = Widget(held ? "TapHoldHint" : "TapHint", at);
        widget.Image("Ring", Guides.Ring);
        Image? fill = null;
        if (held)
        {
            widget.Image("HoldTrack", Guides.HoldTrack);
            fill = widget.Image("HoldFill", Guides.HoldFill);
            fill.FillFrom = FillFrom.Clockwise;
        }
        return Pointer(widget, holdSeconds, fill, KeyOn(widget, key, Vector2.Zero));
    }

    /// <summary>
    /// A press held and let go in a stretch of a swing that takes <paramref name="swingSeconds"/>, given as shares of
    /// it, shown on what it stands beside: the hint acts one good press, and can follow a real one. It has no ring, and
    /// is placed in <paramref name="beside"/>, where the pointer's picture has its middle at <paramref name="at"/>.
    /// </summary>
    public static TapTutorialScript HoldAndLetGo(
        CanvasRect beside,
        Vector2 at,
        float swingSeconds,
        float from,
        float to
    )
    {
        var widget = beside.Element("HoldAndLetGoHint", at + new Vector2(0f, TapTutorialScript.PointerDrop));
        widget.Object.Active = false;
        widget.Image("Ring", Guides.Ring);
        return Pointer(widget, swingSeconds, letGoZone: (from, to));
    }

    /// <summary>The hand, or on a desktop the mouse, under a hint's ring, with the script that acts the gesture with them.</summary>
    private static TapTutorialScript Pointer(
        CanvasRect widget,
        float holdSeconds,
        Image? fill = null,
        SceneObject? key = null,
        (float From, float To) letGoZone = default
    )
    {
        widget.Image("Hand", Pointers.Hand, new(0f, -TapTutorialScript.PointerDrop));
        return widget.Object.Add(
            new TapTutorialScript
            {
                handSprite1 = Pointers.Hand,
                handSprite2 = Pointers.PressingHand,
                mouseSprite1 = Pointers.Mouse,
                mouseSprite2 = holdSeconds > 0f ? Pointers.HeldMouse : Pointers.PressedMouse,
                holdDuration = holdSeconds,
                holdFill = fill,
                inputPcKeyUI = key,
                letGoZone = letGoZone,
            }
        );
    }

    /// <summary>A tap on the left half of the screen, or the left arrow key; by default halfway up.</summary>
    public TapTutorialScript TapLeft(float holdSeconds = 0f, float height = 0f) =>
        Tap(new(-560f, height), holdSeconds, Keys.Left);

    public TapTutorialScript TapRight(float holdSeconds = 0f, float height = 0f) =>
        Tap(new(560f, height), holdSeconds, Keys.Right);

    /// <summary>A tap on one half of the screen, made again and again; a desktop shows that arrow key tapped by turns.</summary>
    public TapTutorialScript TapAgainAndAgain(Key key)
    {
        var up = Keys.Tapped(key, down: false);
        var hint = Tap(new(key == Key.Left ? -560f : 560f, 0f), key: up);
        hint.keyTaps = (up, Keys.Tapped(key, down: true));
        return hint;
    }

    /// <summary>Low at the side, over the verge, so that it never hides what stands in the lane it sends her to.</summary>
    public SwipeTutorialScript SwipeLeft(Vector2? at = null) =>
        Swipe(new(-Sweep, 0f), at ?? LowOnTheLeftHalf, Keys.Left);

    public SwipeTutorialScript SwipeRight() => Swipe(new(Sweep, 0f), new(440f, -200f), Keys.Right);

    /// <summary>The right arrow key, shown low on the left, for a scene whose right side holds what must be watched.</summary>
    public SwipeTutorialScript SwipeRightOnTheLeft(Vector2? at = null) =>
        Swipe(new(Sweep, 0f), at ?? LowOnTheLeftHalf, Keys.Right);

    private static readonly Vector2 LowOnTheLeftHalf = new(-440f, -200f);

    /// <summary>
    /// On a road seen from the side, running to the right: the lane beyond hers lies above her on the screen, so a
    /// desktop shows the up key, which steers there. A finger still swipes to her left. Behind her, where what she
    /// steers round has already passed.
    /// </summary>
    public SwipeTutorialScript SwipeUpALane() => Swipe(new(-Sweep, 0f), AcrossLow, Keys.Up);

    /// <summary>The lane nearer the camera, below her on the screen: the down key, or a swipe to her right.</summary>
    public SwipeTutorialScript SwipeDownALane() => Swipe(new(Sweep, 0f), AcrossLow - new Vector2(Sweep, 0f), Keys.Down);

    /// <summary>
    /// The two keys that will change lanes on a road seen from the side, behind the rider. A desktop shows them raised,
    /// unlit and still, since nothing steers yet: a key that lit or was pressed would read as an order.
    /// </summary>
    public SwipeTutorialScript UpAndDownLanes() =>
        Swipe(new(Sweep, 0f), BehindOnTheLeft - new Vector2(Sweep, 0f), Keys.UpAndDownToSteer, reversible: true);

    private static readonly Vector2 AcrossLow = new(-440f, -200f);

    /// <summary>The swipes, or the two keys, that will change lanes, shown as the side road's are; it keeps clear of the road.</summary>
    public SwipeTutorialScript LeftAndRight() =>
        Swipe(new(Sweep, 0f), new(480f, -140f), Keys.LeftAndRightToSteer, reversible: true);

    /// <summary>
    /// The drag, or the two keys, that raise and lower a hover ride. It keeps behind the rider, on the side the
    /// obstacles leave by, so that it never hides one coming: by default on the right, for a ride toward the left.
    /// </summary>
    public SwipeTutorialScript UpAndDown(Vector2? at = null) =>
        Swipe(new(0f, Sweep), at ?? new(480f, -120f), Keys.UpAndDown, reversible: true);

    /// <summary>
    /// The drag, or the two keys, that raise and lower a ride whose rows teach no key of their own: raised, unlit and
    /// still, so that neither reads as the one to press while something comes at her.
    /// </summary>
    public SwipeTutorialScript UpAndDownToSteer(Vector2 at) =>
        Swipe(new(0f, Sweep), at, Keys.UpAndDownToSteer, reversible: true);

    /// <summary>The one key, or drag, that raises a hover ride a level, at a place of the screen.</summary>
    public SwipeTutorialScript RiseALevel(Vector2 at) => Swipe(new(0f, Sweep), at, Keys.Up);

    /// <summary>The one key, or drag, that lowers it a level.</summary>
    public SwipeTutorialScript SinkALevel(Vector2 at) => Swipe(new(0f, -Sweep), at, Keys.Down);

    /// <summary>For a ride toward the right: low behind the rider, where the obstacles have already passed her.</summary>
    public static readonly Vector2 BehindOnTheLeft = new(-480f, -180f);

    /// <summary>Lower still and further out, over the sea floor, clear of a swimmer's tail and the fish trailing her.</summary>
    public static readonly Vector2 LowOnTheLeft = new(-700f, -290f);

    /// <summary>Waits, unlit and filling, until it is told that its moment has come. It stands clear of the runner's whole jump.</summary>
    public SwipeTutorialScript Jump()
    {
        var hint = Swipe(new(0f, Sweep), OverTheVerge, Keys.Space);
        (hint.waitingKey, hint.takenKey) = (Keys.SpaceWaiting, Keys.SpaceTaken);
        if (hint.inputKeyForPC is { } key)
        {
            hint.countdown = key.Rect.Image("Countdown", Keys.Space);
            hint.countdown.FillFrom = FillFrom.Left;
            // Where the ticked key has its tick, so that the two are one as the bar fills.
            hint.heard = key.Rect.Image("Heard", Icons.Tick, new(172f, -21f), new(121f));
            hint.heard.Object.Active = false;
        }
        return hint;
    }

    /// <summary>On a desktop the row of keys over the space bar lights up while it is held, and is full when the jump lengthens.</summary>
    public SwipeTutorialScript LongJump()
    {
        var hint = Swipe(new(0f, Sweep), OverTheVerge, Keys.SpaceHeld, hold: true);
        var row = hint.inputKeyForPC!.Rect.Image("HeldFor", Keys.SpaceHeldRowLit);
        row.FillFrom = FillFrom.Left;
        row.Object.Add(new HoldMeter { row = row });
        return hint;
    }

    /// <summary>A sweep from a place. With no key picture, a desktop shows a drag of the mouse.</summary>
    public SwipeTutorialScript Swipe(
        Vector2 sweep,
        Vector2 at = default,
        Picture? key = null,
        bool hold = false,
        bool reversible = false
    )
    {
        var widget = HandAndArrow("SwipeHint", at, upright: sweep.X == 0f);
        return widget.Object.Add(
            new SwipeTutorialScript
            {
                mouseSprite = Pointers.DraggedMouse,
                swipeDestination = new(sweep, 0f),
                inputKeyForPC = KeyOn(widget, key, KeyLift + sweep.WithY(0f) / 2f),
                isHold = hold,
                reversible = reversible,
                keysInTurn = key == Keys.UpAndDown ? [Keys.Up, Keys.Down] : [],
            }
        );
    }

    /// <summary>The widget of an <see cref="ArrowHint"/>.</summary>
    public CanvasRect HandAndArrow(string name, Vector2 at, bool upright)
    {
        var widget = Widget(name, at);
        // The head runs ahead of the fingertip, and the tail stretches back from the head's notch.
        var head = widget.Image("ArrowHead", Guides.ArrowHead, pivot: Anchor.Left).Rect;
        head.Image("ArrowTail", Guides.ArrowTail, new(22f, 0f), anchor: Anchor.Left, pivot: Anchor.Right);
        widget.Image("Hand", Pointers.Hand, pivot: upright ? BesideTheArrow : Anchor.Top);
        return widget;
    }

    /// <summary>The thumb that shows how to push the stick; it plays while its object is active.</summary>
    public SceneObject Thumb()
    {
        var thumb = layer.Image(
            "ThumbHint",
            Pointers.Hand,
            size: Pointers.Hand.Size * 0.7f,
            anchor: Anchor.BottomLeft,
            pivot: Anchor.Top
        );
        thumb.Object.Active = false;
        return thumb.Object.Add(new TutorialThumbAnim { pressingSprite = Pointers.PressingHand }).Object;
    }

    private static SceneObject? KeyOn(CanvasRect widget, Picture? key, Vector2 at) =>
        key is null ? null : widget.Image("Key", key, at).Object;

    private CanvasRect Widget(string name, Vector2 at)
    {
        var widget = layer.Element(name, at);
        widget.Object.Active = false;
        return widget;
    }
}
