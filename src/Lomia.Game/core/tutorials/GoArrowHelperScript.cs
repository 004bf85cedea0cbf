namespace Lomia.Game;

/// <summary>Blinks an arrow at the screen's edge while the next place is out of view and the player is not heading there.</summary>
public sealed class GoArrowHelperScript : CoreBehaviour
{
    private const float Patience = 2f;
    private const int MostBlinks = 3;
    private const float FadeSeconds = 0.3f;
    private const float LitSeconds = 0.2f;
    private const float LeastDepth = 0.5f;

    public required Image leftArrow;
    public required Image rightArrow;
    public bool animationEnabled = true;
    public Transform? currentTarget;

    private float camPrevX;
    private Image? neededArrow;
    private Routine? blinking;

    /// <summary>Points at a place and switches its marker on.</summary>
    public void PointAt(Transform marker) =>
        (animationEnabled, currentTarget, marker.Object.Active) = (true, marker, true);

    protected override void OnStart() => leftArrow.Color = rightArrow.Color = rightArrow.Color.WithAlpha(0f);

    protected override void OnFrame()
    {
        var camera = World.MainCamera;
        neededArrow = animationEnabled && currentTarget.Exists() ? ArrowToward(currentTarget.Position, camera) : null;
        camPrevX = camera.Transform.Position.X;
        if (neededArrow is not null && blinking is not { IsRunning: true })
            blinking = StartRoutine(BlinkAnimDelay());
    }

    private Image? ArrowToward(Vector3 place, Camera camera)
    {
        var eye = camera.Transform.Position;
        return camera.WorldToViewport(place.WithZ(MathF.Max(place.Z, eye.Z + LeastDepth))).X switch
        {
            < 0f when eye.X >= camPrevX => leftArrow,
            > 1f when eye.X <= camPrevX => rightArrow,
            _ => null,
        };
    }

    private IEnumerator<Wait> BlinkAnimDelay()
    {
        yield return Wait.Seconds(Patience);
        for (var blinkCount = 0; blinkCount < MostBlinks && animationEnabled && neededArrow is { } arrow; blinkCount++)
        {
            yield return arrow.FadeTo(1f, FadeSeconds);
            yield return arrow.FadeTo(0f, FadeSeconds).After(LitSeconds);
        }
    }
}
