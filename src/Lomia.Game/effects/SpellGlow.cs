namespace Lomia.Game;

/// <summary>A ball of light that swells and fades away each time it is shown, and then stays out by itself.</summary>
public sealed class SpellGlow : Behaviour
{
    public required Renderer glow;
    public float seconds = 1f;
    public float startSize = 0.3f;
    public float fullSize = 1f;

    /// <summary>How long it shines at full strength before it fades.</summary>
    public float holdSeconds;

    protected override void OnEnable()
    {
        var light = glow.Transform;
        light.KillTweens();
        glow.KillMaterialTweens();
        glow.Material.SetFloat(Material.AlphaIntensity, 1f);
        light.LocalScale = new(startSize);
        light.ScaleTo(fullSize, seconds * 0.4f).Eased(Ease.OutCubic);
        glow.MaterialFloatTo(Material.AlphaIntensity, 0f, seconds).After(holdSeconds).Eased(Ease.InSine);
    }
}
