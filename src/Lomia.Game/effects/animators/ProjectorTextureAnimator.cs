namespace Lomia.Game;

/// <summary>An endless flipbook on the object's projector, which goes on where it was whenever it is shown again.</summary>
public sealed class ProjectorTextureAnimator : Flipbook
{
    public required Picture[] textures;
    public float animSpeed = 1f;

    public ProjectorTextureAnimator() => loop = true;

    protected override Picture[] Frames => textures;
    protected override float FrameSeconds => FilmFrame / animSpeed;

    protected override void Show(Picture frame) =>
        Object.Get<Projector>().Material.SetTexture(Material.ShadowTex, frame);

    // It starts on being enabled instead.
    protected override void OnStart() { }

    protected override void OnEnable() => StartRoutine(ChangeFrames());

    protected override void OnDisable() => StopAllRoutines();
}
