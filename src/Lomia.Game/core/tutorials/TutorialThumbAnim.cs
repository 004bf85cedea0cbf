namespace Lomia.Game;

/// <summary>A thumb that slides right and up from the joystick's place, for as long as it is switched on.</summary>
public sealed class TutorialThumbAnim : CoreBehaviour
{
    private const float Reach = 130f;
    private const float StrokeSeconds = 0.5f;

    protected override void OnEnable() =>
        StartRoutine(PlayAnimation(gameManager.joystick.Object.Rect.AnchoredPosition));

    protected override void OnDisable() => Transform.KillTweens();

    private IEnumerator<Wait> PlayAnimation(Vector2 startPosition)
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
}
