namespace Lomia.Engine;

/// <summary>Casts its material's <see cref="Material.ShadowTex"/> straight down onto lit surfaces, as ripples of light or a cloud's shadow.</summary>
public sealed class Projector : Renderer
{
    /// <summary>The side of the square that it covers, centred under the object.</summary>
    public float Size { get; set; } = 10f;

    /// <summary>How many times the picture repeats along a side.</summary>
    public float Repeats { get; set; } = 1f;

    public override Bounds Bounds => Bounds.Around(Transform.Position, new(Size / 2f, 100f, Size / 2f));
}
