namespace Lomia.Game;

/// <summary>Swaps the scene's light between the waking world's and the dream's; the swap is meant to happen behind a cut.</summary>
public sealed class DreamLight : Behaviour
{
    public required Atmosphere dream;

    private Atmosphere? awake;

    public bool IsDreaming { get; private set; }

    public void Dream(bool on)
    {
        if (on == IsDreaming)
            return;
        awake ??= Scene.Atmosphere with { };
        Scene.Atmosphere = on ? dream with { } : awake with { };
        IsDreaming = on;
    }

    /// <summary>Dreams on in another place of the dream, in that place's own light.</summary>
    public void DreamIn(Atmosphere place)
    {
        awake ??= Scene.Atmosphere with { };
        Scene.Atmosphere = place with { };
        IsDreaming = true;
    }
}
