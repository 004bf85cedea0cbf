namespace Lomia.Game;

/// <summary>Turns a sunny scene stormy, in layers that games switch one by one: darkness, wind, debris and rain.</summary>
public sealed partial class WeatherController : Behaviour
{
    /// <summary>How much of the darkness each overlay takes, in the order of <see cref="OverlayAlphas"/>.</summary>
    public static readonly Vector4 Shares = new(0.6f, 0.8f, 0.4f, 0.7f);

    private const float StormAnimSpeed = 20f;
    private const string StormSound = "Storm";

    public required MaterialManagerScript materialManager;
    public required Image parallaxLayer;
    public required Image midLayer;
    public required Image groundLayer;
    public required Image canvasUiLayer;
    public required Template windTemplate;
    public required Template windLineTemplate;
    public required Template rainDropTemplate;
    public required Template rainSplashTemplate;
    public required List<Template> flyObjTemplates;
    public float envDarkLevel = 0.5f;
    public float envDarkSpeed = 0.1f;

    /// <summary>Positive blows from the view's left to its right.</summary>
    public float windSpeed = 0.5f;
    public float rainDensity = 0.3f;

    /// <summary>Hundredths of the view's width that a drop drifts in falling the view's height.</summary>
    public float rainAngle = 25f;

    /// <summary>The share of the view's height, from the bottom, in which drops land.</summary>
    public float rainDepth = 0.5f;
    public float fxCreateDist = 6f;
    public float fxDestroyDist = 3f;

    private float targetDark;
    private float currentDark;

    public void StartDarkening()
    {
        ShowOverlays(true);
        targetDark = envDarkLevel;
    }

    public void ClearDarkening() => targetDark = 0f;

    public void ThunderResetDarkening() => ApplyDarkness();

    public void StartWind()
    {
        foreach (var material in materialManager.materials)
            material.SetFloat(Material.AnimSpeed, StormAnimSpeed);
        StartRoutine(CreateWind());
        World.Find<AudioManager>().Play(StormSound, loop: true);
    }

    public void StopWind()
    {
        StopRoutine(nameof(CreateWind));
        materialManager.ResetMaterials();
        World.Find<AudioManager>().Stop(StormSound);
    }

    public void StartRaining() => StartRoutine(CreateRainDrop());

    public void StopRaining() => StopRoutine(nameof(CreateRainDrop));

    public void StartObjFlying() => StartRoutine(CreateFlyingObject());

    public void StopObjFlying() => StopRoutine(nameof(CreateFlyingObject));

    public void ResetWeather()
    {
        StopWind();
        StopRaining();
        StopObjFlying();
        targetDark = currentDark = 0f;
        ApplyDarkness();
    }

    /// <summary>The alphas of the four overlays: background, middle, ground and interface.</summary>
    public Vector4 OverlayAlphas
    {
        get => new(parallaxLayer.Alpha, midLayer.Alpha, groundLayer.Alpha, canvasUiLayer.Alpha);
        set =>
            (parallaxLayer.Alpha, midLayer.Alpha, groundLayer.Alpha, canvasUiLayer.Alpha) = (
                value.X,
                value.Y,
                value.Z,
                value.W
            );
    }

    protected override void OnFrame()
    {
        if (currentDark == targetDark)
            return;
        currentDark = Maths.MoveToward(currentDark, targetDark, envDarkSpeed * Clock.FrameTime);
        ApplyDarkness();
    }

    private void ApplyDarkness()
    {
        OverlayAlphas = Shares * currentDark;
        // A darkening that begins in a paused frame is still at 0, and must keep its overlays.
        if (currentDark == 0f && targetDark == 0f)
            ShowOverlays(false);
    }

    private void ShowOverlays(bool shown) =>
        parallaxLayer.Object.Active =
            midLayer.Object.Active =
            groundLayer.Object.Active =
            canvasUiLayer.Object.Active =
                shown;
}
