/*
 * Raises swipe events from two sources each frame: keys first, then every touch except the one the
 * joystick owns. A touch is remembered where it began, measured as it moves, and turned into one
 * swipe once it has gone far enough. That finger then blocks further swipes until it is lifted. A
 * swipe up also starts a timed routine, which raises the hold event unless the finger or space bar
 * is let go first.
 */
namespace Lomia.Game;

/// <summary>Turns a finger's swipes, and the keys that stand for them, into events.</summary>
public sealed class TouchController : Behaviour
{
    public const int NoFinger = int.MaxValue;

    private const float SwipeThreshold = 100f;

    /// <summary>How long a swipe up, or the space bar, is held for a long jump.</summary>
    public const float HoldDuration = 0.4f;

    /// <summary>Below 0 a slanting swipe counts as sideways sooner; above 0, as upright sooner.</summary>
    public float upAxisPriority;
    public int joystickTouchId = NoFinger;
    public bool isUpDownKeyReversed;
    public bool isUpDownAlongWithLeftRightKey;
    public bool ignoreUpDownKeyForPC;

    private Vector2 touchBeganPos;
    /// <summary>
    /// The finger whose drag is being measured from touchBeganPos.
    /// </summary>
    private int currentTouchId = NoFinger;
    /// <summary>
    /// The finger that has already swiped; while it is set, no touch can begin or continue a drag.
    /// </summary>
    private int finalTouchId = NoFinger;

    public event Action? OnSwipeLeftEvent;
    public event Action? OnSwipeRightEvent;
    public event Action? OnSwipeUpEvent;
    public event Action? OnSwipeDownEvent;
    public event Action? OnSwipeUpHoldEvent;

    public override int Order => StartOrder.Input;

    protected override void OnFrame()
    {
        ReadKeys(World.Input);
        var touches = World.Input.Touches;
        if (touches.Count == 0)
            currentTouchId = NoFinger;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].Id != joystickTouchId)
                ReadTouch(touches[i]);
    }

    private void ReadKeys(Input input)
    {
        if (input.WasPressed(Key.Space) && !isUpDownAlongWithLeftRightKey)
            SwipeUp();
        // Letting go before HoldDuration has passed cancels the hold event; the swipe up itself
        // has already been raised.
        if (input.WasReleased(Key.Space))
            StopRoutine(nameof(SwipeUpHoldCall));
        if (ArrowKeys.Left.WasPressed(input))
            SwipeSideways(right: false);
        if (ArrowKeys.Right.WasPressed(input))
            SwipeSideways(right: true);
        // On a road that runs across the screen, the lanes lie above and below each other.
        if (!ignoreUpDownKeyForPC && ArrowKeys.Up.WasPressed(input))
            SwipeSideways(right: isUpDownKeyReversed);
        if (!ignoreUpDownKeyForPC && ArrowKeys.Down.WasPressed(input))
            SwipeSideways(right: !isUpDownKeyReversed);
    }

    private void ReadTouch(Touch touch)
    {
        if (touch.IsOver && touch.Id == finalTouchId)
        {
            finalTouchId = NoFinger;
            StopRoutine(nameof(SwipeUpHoldCall));
        }
        else if (finalTouchId == NoFinger && touch.Phase == TouchPhase.Began)
            (currentTouchId, touchBeganPos) = (touch.Id, touch.Position);
        else if (finalTouchId == NoFinger && touch.Phase == TouchPhase.Moved && touch.Id == currentTouchId)
            ReadDrag(touch.Position - touchBeganPos);
    }

    private void ReadDrag(Vector2 drag)
    {
        var (across, along) = (MathF.Abs(drag.X), MathF.Abs(drag.Y));
        if (MathF.Max(across, along) <= SwipeThreshold)
            return;
        // Set before the event is raised, so the rest of this drag cannot swipe again.
        finalTouchId = currentTouchId;
        // The priority is a share of the longer-favoured side: at 0.5, a drag of 120 across and 70
        // up needs 120 > 70 + 60, so it counts as up. At -0.5, 110 across and 130 up needs only
        // 110 > 130 - 65, so it counts as sideways.
        if (across > along + upAxisPriority * (upAxisPriority > 0f ? across : along))
            SwipeSideways(right: drag.X > 0f);
        else if (drag.Y > 0f)
            SwipeUp();
        else
            OnSwipeDownEvent?.Invoke();
    }

    private void SwipeSideways(bool right) => (right ? OnSwipeRightEvent : OnSwipeLeftEvent)?.Invoke();

    private void SwipeUp()
    {
        OnSwipeUpEvent?.Invoke();
        StartRoutine(SwipeUpHoldCall());
    }

    private IEnumerator<Wait> SwipeUpHoldCall()
    {
        yield return Wait.Seconds(HoldDuration);
        OnSwipeUpHoldEvent?.Invoke();
    }
}
