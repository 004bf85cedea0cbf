namespace Lomia.Engine;

/// <summary>The world's sources and the pause that holds them all.</summary>
public sealed class AudioListener
{
    public bool Paused { get; set; }
    public IReadOnlyList<AudioSource> Sources => SourceList.Items;

    internal OnList<AudioSource> SourceList { get; } = new();

    internal void Advance(float realSeconds)
    {
        if (Paused)
            return;
        foreach (var source in SourceList.Items)
            source.Advance(realSeconds);
    }
}
