namespace Lomia.Game;

/// <summary>A picture of what someone says, which pops up over their head and shrinks away again.</summary>
public sealed class SpeechBubble : CoreBehaviour
{
    private const float PopSeconds = 0.5f;

    public float fullScale = 0.35f;

    public Tween Show()
    {
        Object.Active = true;
        return Pop(fullScale);
    }

    public Tween Hide() => Pop(0f).Then(() => Object.Active = false);

    private Tween Pop(float scale)
    {
        audioManager.Play("BubbleSpeech");
        Transform.KillTweens();
        return Transform.ScaleTo(scale, PopSeconds);
    }
}
