/*
 * Supplies a flipbook with frames and their timing, and writes each shown picture into the texture
 * slot named by albedoName on the material of mRenderer.
 */
namespace Lomia.Game;

/// <summary>A flipbook on a texture of a renderer's material.</summary>
public sealed class SimpleTextureAnimator : Flipbook
{
    public required Renderer mRenderer;
    public string albedoName = Material.AlbedoAlpha;
    public required Picture[] textures;
    public float animSpeed = 1f;

    protected override Picture[] Frames => textures;
    protected override float FrameSeconds => FilmFrame / animSpeed;

    protected override void Show(Picture frame) => mRenderer.Material.SetTexture(albedoName, frame);
}
