/*
 * Plays one lightning strike from start to finish as a single routine begun in OnStart. The
 * routine measures how deep in the scene the bolt stands, works out once which overlay alphas a
 * flash shows, then runs Flash three times with pauses between. Each Flash writes those alphas to
 * the WeatherController and afterwards has it restore the storm's darkness. The object destroys
 * itself about 2.5 seconds after starting.
 */
namespace Lomia.Game;

/// <summary>One bolt: it flickers three times, lifting the storm's darkness, and goes when its thunder has rolled.</summary>
public sealed class ThunderAnimator : UiLookAt
{
    private const float SpriteSeconds = 0.04f;
    private const float PauseSeconds = 0.06f;
    private const float RollSeconds = 2f;

    public required Picture[] thunderSprites;

    /// <summary>The obstacle that the first flash reveals, if any.</summary>
    public SceneObject? obstacleHole;

    private WeatherController weather = null!;
    private Vector4 flashAlphas;

    private AudioSource Clap => field ??= Object.Get<AudioSource>();
    private AudioManager audioManager => field ??= World.Find<AudioManager>();

    protected override void OnStart() => StartRoutine(ThunderAnimPlay());

    // The audio manager knows only the sources that the scene was built with.
    protected override void OnFrame() => Clap.Muted = !audioManager.enabledSFX;

    private IEnumerator<Wait> ThunderAnimPlay()
    {
        yield return Wait.Seconds(0.05f);
        weather = World.Find<WeatherController>();
        var depth = Transform.Position.Z;
        var far = Maths.Fraction(40f, 90f, depth);
        // At depth 40 far is 0, so the middle overlay vanishes and the background stays whole; at
        // 90 it is the other way round. The later flashes reuse this one reading.
        flashAlphas = weather.OverlayAlphas * new Vector4(1f - far, far, 0.5f + 0.5f * far, 0.4f + 0.6f * far);
        // The scale runs from 0.5 at depth 20 or less to 2.5 at 100 or more.
        Transform.LocalScale = new(Math.Clamp(depth, 20f, 100f) / 40f);
        Clap.Play();

        yield return Wait.For(Flash(0, 1, 2));
        obstacleHole?.Active = true;
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.For(Flash(1, 0, 2));
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.For(Flash(0, 1, 2));
        yield return Wait.Seconds(RollSeconds);
        Object.Destroy();
    }

    private IEnumerator<Wait> Flash(params int[] frames)
    {
        var bolt = Object.Get<SpriteRenderer>();
        bolt.Enabled = true;
        weather.OverlayAlphas = flashAlphas;
        foreach (var frame in frames)
        {
            bolt.Sprite = thunderSprites[frame];
            yield return Wait.Seconds(SpriteSeconds);
        }
        bolt.Enabled = false;
        weather.ThunderResetDarkening();
    }
}
