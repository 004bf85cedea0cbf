namespace Lomia.Game;

/// <summary>While it is enabled, plays each burst on its object again as soon as that has died away.</summary>
public sealed class Smoulder : Behaviour
{
    private ParticleBurst[] Bursts => field ??= [.. Object.Components.OfType<ParticleBurst>()];

    protected override void OnFrame()
    {
        foreach (var burst in Bursts)
            if (!burst.IsPlaying)
                burst.Play();
    }
}
