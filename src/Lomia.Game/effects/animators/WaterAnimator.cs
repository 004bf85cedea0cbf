namespace Lomia.Game;

/// <summary>Runs the texture of the object's renderer along its height, as flowing water.</summary>
public sealed class WaterAnimator : Behaviour
{
    public float speed;

    private float value;
    private Material material = null!;

    protected override void OnStart() => material = Object.Get<Renderer>().Material;

    protected override void OnFrame() =>
        material.SetTextureOffset(Material.Albedo, new(0f, value += speed * Clock.FrameTime));
}
