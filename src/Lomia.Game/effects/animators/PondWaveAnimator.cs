namespace Lomia.Game;

/// <summary>Drifts the see-through texture of the object's renderer, as ripples on a pond.</summary>
public sealed class PondWaveAnimator : Behaviour
{
    public Vector2 speed;

    private Vector2 offset;
    private Material material = null!;

    protected override void OnStart() => material = Object.Get<Renderer>().Material;

    protected override void OnFrame() =>
        material.SetTextureOffset(Material.AlbedoAlpha, offset += speed * Clock.FrameTime);
}
