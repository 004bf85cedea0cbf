namespace Lomia.Game;

/// <summary>
/// The hint for walking, for as long as it is switched on. On a phone a thumb slides right and up from the stick's
/// place; on a computer a finger waits beside the arrow keys and presses the right one, then the up one, so that it never
/// hides a key that it is not pressing.
/// </summary>
public sealed class TutorialThumbAnim : CoreBehaviour
{
    private const float Reach = 130f;
    private const float StrokeSeconds = 0.5f;
    private const float PressSeconds = 0.35f;

    /// <summary>Where the finger waits, from the middle of the keys: below and right of them, clear of every key.</summary>
    public static readonly Vector2 KeysRest = new(200f, -45f);

    /// <summary>The fingertip on the lower half of the right key and of the up key, from the middle of the keys.</summary>
    public static readonly Vector2[] KeysPressed = [new(88f, -70f), new(6f, 12f)];

    /// <summary>The fingertip on the left and the down key, in the same row as the right key.</summary>
    private static readonly Vector2 LeftKey = new(-76f, -70f);
    private static readonly Vector2 DownKey = new(6f, -70f);

    /// <summary>A place this much further across the screen than the walker, in pixels, calls for that key.</summary>
    private const float WorthAKey = 40f;

    /// <summary>The finger as it presses a key; without it the finger only moves.</summary>
    public Picture? pressingSprite;

    /// <summary>
    /// With both set, the hint shows the way to a place: the finger presses, and the thumb slides, toward it as the
    /// screen shows it from the walker, rather than right and up whatever lies where.
    /// </summary>
    public Transform? walker;
    public Transform? toward;

    private Picture? restingSprite;

    protected override void OnEnable() =>
        StartRoutine(
            World.IsMobilePlatform()
                ? SlideTheThumb(gameManager.joystick.Object.Rect.AnchoredPosition)
                : PressTheKeys(gameManager.joystick.Object.Rect.AnchoredPosition)
        );

    protected override void OnDisable()
    {
        Transform.KillTweens();
        if (restingSprite is not null)
            Object.Get<Image>().Sprite = restingSprite;
    }

    private IEnumerator<Wait> SlideTheThumb(Vector2 startPosition)
    {
        var thumb = Object.Rect;
        thumb.AnchoredPosition = startPosition;
        while (true)
        {
            if (IsAimed)
            {
                yield return Wait.Seconds(StrokeSeconds);
                if (Way() is not { } way)
                    continue;
                yield return thumb.MoveAnchoredTo(startPosition + Vector2.Normalize(way) * Reach, StrokeSeconds);
                yield return thumb.MoveAnchoredTo(startPosition, StrokeSeconds);
                continue;
            }
            yield return Wait.Seconds(StrokeSeconds);
            yield return thumb.MoveAnchoredTo(startPosition + Vector2.UnitX * Reach, StrokeSeconds);
            yield return thumb.MoveAnchoredTo(startPosition, StrokeSeconds);
            yield return thumb.MoveAnchoredTo(startPosition + Vector2.UnitY * Reach, StrokeSeconds);
            yield return thumb.MoveAnchoredTo(startPosition, StrokeSeconds);
        }
    }

    private IEnumerator<Wait> PressTheKeys(Vector2 keys)
    {
        var (finger, image) = (Object.Rect, Object.Get<Image>());
        var resting = restingSprite ??= image.Sprite;
        finger.AnchoredPosition = keys + KeysRest;
        while (true)
        {
            var pressing = KeysToPress();
            // Over the place already, it waits for the next.
            if (pressing is [])
                yield return Wait.Seconds(StrokeSeconds);
            foreach (var key in pressing)
            {
                yield return Wait.Seconds(StrokeSeconds);
                yield return finger.MoveAnchoredTo(keys + key, StrokeSeconds);
                image.Sprite = pressingSprite ?? resting;
                yield return Wait.Seconds(PressSeconds);
                image.Sprite = resting;
                yield return finger.MoveAnchoredTo(keys + KeysRest, StrokeSeconds);
            }
        }
    }

    private bool IsAimed => walker is not null && toward is not null;

    /// <summary>From the walker to the place, across the screen, in pixels with y up; null with no place to show.</summary>
    private Vector2? Way()
    {
        // A place not yet shown may still stand where the last one was.
        if (walker is null || toward is not { Object.Active: true } || World.MainCamera is not { } camera)
            return null;
        var way = (camera.WorldToScreen(toward.Position) - camera.WorldToScreen(walker.Position)).XY;
        return way.Length() > WorthAKey ? way : null;
    }

    private Vector2[] KeysToPress()
    {
        if (!IsAimed)
            return KeysPressed;
        if (Way() is not { } way)
            return [];
        var across = MathF.Abs(way.X) > WorthAKey ? (way.X > 0f ? KeysPressed[0] : LeftKey) : (Vector2?)null;
        var along = MathF.Abs(way.Y) > WorthAKey ? (way.Y > 0f ? KeysPressed[1] : DownKey) : (Vector2?)null;
        return [.. new[] { across, along }.OfType<Vector2>()];
    }
}
