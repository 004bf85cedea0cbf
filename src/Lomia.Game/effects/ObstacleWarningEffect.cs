/*
 * StartWarning arms the effect and ResetWarning disarms it. While armed, OnFrame shows a marker
 * once it is ahead, within maxDistance and beyond minDistance. From then on ChangeAlphaIntensity
 * renews the blink through tween callbacks, and OnFrame only scrolls the texture. The marker's
 * Active flag ties the two together, since it tells OnFrame that a blink is already running.
 */
namespace Lomia.Game;

/// <summary>Blinks a marker on each obstacle while it lies ahead of a rider, neither too far nor too near.</summary>
public sealed class ObstacleWarningEffect : Behaviour
{
    private const float FlowSpeed = 0.3f;
    private const float BlinkSeconds = 0.5f;
    private const float Dim = 0.2f;

    public required Transform movingObject;
    public bool movingRight = true;
    public float maxDistance = 30f;
    public float minDistance = 10f;
    public required SceneObject[] obstacleEffects;

    private bool willWarning;

    public void StartWarning()
    {
        ResetWarning();
        willWarning = true;
    }

    public void ResetWarning()
    {
        willWarning = false;
        foreach (var marker in obstacleEffects)
        {
            var glow = marker.Get<Renderer>();
            // The tweens go first, since a fade left running would keep writing the alpha that is
            // zeroed next.
            glow.KillMaterialTweens();
            glow.Material.SetFloat(Material.AlphaIntensity, 0f).SetTextureOffset(Material.AlbedoAlpha, Vector2.Zero);
            marker.Active = false;
        }
    }

    /// <summary>
    /// The comparison binds before the equality: moving left from x 5, a marker at 2 gives false ==
    /// false, so it counts as ahead.
    /// </summary>
    public bool IsEffectForward(SceneObject marker) =>
        marker.Transform.Position.X > movingObject.Position.X == movingRight;

    protected override void OnStart()
    {
        foreach (var marker in obstacleEffects)
            marker.Active = false;
    }

    protected override void OnFrame()
    {
        if (!willWarning)
            return;
        foreach (var marker in obstacleEffects)
        {
            if (marker.Active)
                Flow(marker.Get<Renderer>().Material);
            else if (CanStillBeAvoided(marker) && DistanceTo(marker) <= maxDistance)
                ChangeAlphaIntensity(marker);
        }
    }

    private float DistanceTo(SceneObject marker) => movingObject.Position.FlatDistanceTo(marker.Transform.Position);

    private bool CanStillBeAvoided(SceneObject marker) => IsEffectForward(marker) && DistanceTo(marker) > minDistance;

    private void Flow(Material material) =>
        material.SetTextureOffset(
            Material.AlbedoAlpha,
            material.GetTextureOffset(Material.AlbedoAlpha) + Vector2.UnitX * (FlowSpeed * Clock.FrameTime)
        );

    private void ChangeAlphaIntensity(SceneObject marker)
    {
        marker.Active = true;
        var glow = marker.Get<Renderer>();
        // Each finished fade comes back here: alpha 0 rises to 1, 1 falls to 0.2, and 0.2 rises
        // again. Once the marker is too near or behind, the last fade ends at 0 and hides it.
        if (CanStillBeAvoided(marker))
            FadeTo(glow.Material.GetFloat(Material.AlphaIntensity) > 0.5f ? Dim : 1f)
                .Then(() => ChangeAlphaIntensity(marker));
        else
            FadeTo(0f).Then(() => marker.Active = false);

        Tween FadeTo(float alpha) => glow.MaterialFloatTo(Material.AlphaIntensity, alpha, BlinkSeconds).Linear();
    }
}
