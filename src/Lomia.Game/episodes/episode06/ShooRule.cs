namespace Lomia.Game.Episode06;

/// <summary>Tells in a picture, once, as the first crow comes down on the yard, that running to it sends it off.</summary>
public sealed class ShooRule : CoreBehaviour
{
    private const float ReadSeconds = 3.5f;

    public required ZizaPlayToyGame game;
    public required SpeechBubble bubble;

    private bool told;

    protected override void OnFrame()
    {
        if (told || !game.crowPointers.Any(pointer => pointer.Active))
            return;
        told = true;
        StartRoutine(Tell());
    }

    private IEnumerator<Wait> Tell()
    {
        bubble.Show();
        yield return Wait.Seconds(ReadSeconds);
        yield return bubble.Hide();
    }
}
