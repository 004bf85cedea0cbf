namespace Lomia.Game;

/// <summary>Shows the sickle in the heroine's hand for the stretch of her clip in which she saws.</summary>
public sealed class Sickle : Behaviour
{
    public required AnimatorLayer harvestLayer;
    public required Renderer blade;

    protected override void AfterAnimation() =>
        blade.Enabled = harvestLayer is { Weight: > 0f, Current.Name: "CutShobji", Seconds: > 1.3f and < 7.6f };
}
