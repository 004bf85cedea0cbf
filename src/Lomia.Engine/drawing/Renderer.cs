namespace Lomia.Engine;

/// <summary>A component that is drawn in the world.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = new();

    /// <summary>A box in the world that holds all it draws.</summary>
    public abstract Bounds Bounds { get; }

    private protected override void OnSwitched(bool on) => World.RendererList.Set(this, on);
}
