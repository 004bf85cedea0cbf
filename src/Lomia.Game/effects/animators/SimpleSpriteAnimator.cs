/*
 * Feeds the inherited flipbook its pictures and a frame time of FilmFrame divided by animSpeed, so
 * doubling animSpeed halves each frame.
 */
namespace Lomia.Game;

/// <summary>A flipbook on the object's sprite.</summary>
public sealed class SimpleSpriteAnimator : Flipbook
{
    public required Picture[] sprites;
    public float animSpeed = 1f;

    protected override Picture[] Frames => sprites;
    protected override float FrameSeconds => FilmFrame / animSpeed;

    protected override void Show(Picture frame) => Object.Get<SpriteRenderer>().Sprite = frame;
}
