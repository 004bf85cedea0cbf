namespace Lomia.Game;

/// <summary>A magic whirlpool that grows out of nothing and shrinks away. It must be active at load, and hides itself.</summary>
public sealed class WaterPortalAnimator : Behaviour
{
    private const float GrowSeconds = 0.5f;
    private const float SpinSeconds = 0.5f;
    private const float ScrollSeconds = 3f;

    public required Transform portalSprite;
    public required Transform cylinderFX;

    private Vector3 fullSize;

    private Renderer Water => cylinderFX.Object.Get<Renderer>();

    public void PlayAnimation()
    {
        Transform.KillTweens();
        StopSwirling();
        Object.Active = true;
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(fullSize, GrowSeconds);
        portalSprite.RotateBy(new(0, -360, 0), SpinSeconds).Linear().Looped(Tween.Endless);
        Water.TextureOffsetTo(Material.AlbedoAlpha, new(-1, 0), ScrollSeconds).Linear().Looped(Tween.Endless);
    }

    public void StopAnimation() =>
        Transform
            .ScaleTo(0f, GrowSeconds)
            .Then(() =>
            {
                Transform.LocalScale = fullSize;
                StopImmediate();
            });

    public void StopImmediate()
    {
        StopSwirling();
        Object.Active = false;
    }

    protected override void OnCreate() => fullSize = Transform.LocalScale;

    protected override void OnStart()
    {
        // A game may show the portal's place and open it in one step, before this start.
        Object.Active = World.Tweens.IsTweening(portalSprite);
        Water.Material.SetFloat(Material.TintIntensity, 1f).SetFloat(Material.AlphaIntensity, 0.5f);
    }

    private void StopSwirling()
    {
        portalSprite.KillTweens();
        Water.KillMaterialTweens();
        Water.Material.SetTextureOffset(Material.AlbedoAlpha, Vector2.Zero);
    }
}
