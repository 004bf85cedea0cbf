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

    /// <summary>The finger as it presses a key; without it the finger only moves.</summary>
    public Picture? pressingSprite;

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
            foreach (var key in KeysPressed)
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
