namespace Lomia.Game;

/// <summary>A black-out of the whole screen, behind which a game rearranges its cameras and actors.</summary>
public sealed class CameraCutEffect : Behaviour
{
    private const float FadeSeconds = 0.5f;

    /// <summary>The first call runs while the screen is covered, the second once it is clear again.</summary>
    public void PlayCutEffect(Action? fadeoutCall = null, Action? completeCall = null) =>
        Object.Get<Image>().Blackout(FadeSeconds, Ease.OutQuad, Ease.OutQuad, fadeoutCall, completeCall);
}
