namespace Lomia.Game;

/// <summary>
/// Shows the weather's background, middle and ground overlays as changes of sky, haze and light,
/// which cost nothing to draw, where three see-through sheets would halve the frame rate.
/// </summary>
public sealed class StormLight : Behaviour
{
    public required WeatherController weather;

    /// <summary>The scene at the height of a storm.</summary>
    public required Atmosphere stormy;

    private Atmosphere fair = null!;
    private Vector4 shownAlphas;

    // After the strikes have had their say, so that a flash lights the frame that shows its bolt.
    protected override void AfterAnimation()
    {
        if (weather.OverlayAlphas == shownAlphas)
            return;
        var now = Scene.Atmosphere;
        if (shownAlphas == Vector4.Zero)
            fair = now with { };
        shownAlphas = weather.OverlayAlphas;
        var darkness = shownAlphas / WeatherController.Shares;
        var (sky, middle, ground) = (Gloom((darkness.X + darkness.W) / 2f), Gloom(darkness.Y), Gloom(darkness.Z));
        now.SkyTop = Color.Lerp(fair.SkyTop, stormy.SkyTop, sky);
        now.SkyHorizon = Color.Lerp(fair.SkyHorizon, stormy.SkyHorizon, sky);
        now.Haze = Color.Lerp(fair.Haze, stormy.Haze, (sky + middle) / 2f);
        now.HazeStart = float.Lerp(fair.HazeStart, stormy.HazeStart, middle);
        now.HazeEnd = float.Lerp(fair.HazeEnd, stormy.HazeEnd, middle);
        now.Sunlight = Color.Lerp(fair.Sunlight, stormy.Sunlight, (middle + ground) / 2f);
        now.Shade = Color.Lerp(fair.Shade, stormy.Shade, ground);
    }

    // The sun goes in early: a darkness of a third must already look like rain.
    private static float Gloom(float darkness) => 1f - MathF.Pow(1f - darkness, 3f);
}
