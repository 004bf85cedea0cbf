namespace Lomia.Game;

/// <summary>Blinks an arrow at the screen's edge while the next place is out of view and the player is not heading there.</summary>
public sealed class GoArrowHelperScript : CoreBehaviour
{
    private const float Patience = 2f;
    private const int MostBlinks = 3;
    private const float FadeSeconds = 0.3f;
    private const float LitSeconds = 0.2f;
    private const float LeastDepth = 0.5f;

    /// <summary>A change of bearing in a frame smaller than this is the camera's sway, not a turn toward the place.</summary>
    private const float Turning = 1e-4f;

    public required Image leftArrow;
    public required Image rightArrow;
    public bool animationEnabled = true;
    public Transform? currentTarget;

    /// <summary>How far round from the view's middle the place lay last frame, in degrees: less now means she heads there.</summary>
    private float lastBearing = float.MaxValue;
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
        if (neededArrow is not null && blinking is not { IsRunning: true })
            blinking = StartRoutine(BlinkAnimDelay());
    }

    // Measured across the camera's own view, so that it holds whichever way the camera has turned, even with the place
    // behind it.
    private Image? ArrowToward(Vector3 place, Camera camera)
    {
        var eye = camera.Transform;
        var toPlace = place - eye.Position;
        var (across, ahead) = (Vector3.Dot(toPlace, eye.Right), Vector3.Dot(toPlace, eye.Forward));
        var bearing = MathF.Abs(MathF.Atan2(across, ahead)) * Maths.ToDegrees;
        var headingThere = bearing < lastBearing - Turning;
        lastBearing = bearing;
        if (ahead > LeastDepth && camera.WorldToViewport(place).X is >= 0f and <= 1f || headingThere)
            return null;
        return across < 0f ? leftArrow : rightArrow;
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
