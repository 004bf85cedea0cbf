namespace Lomia.Game;

/// <summary>A flipbook on the object's interface image.</summary>
public sealed class UIImageSpriteAnimator : Flipbook
{
    public required Picture[] sprites;

    /// <summary>Seconds for one pass over all the frames.</summary>
    public float duration = 1f;

    protected override Picture[] Frames => sprites;
    protected override float FrameSeconds => duration / sprites.Length;

    protected override void Show(Picture frame) => Object.Get<Image>().Sprite = frame;
}
