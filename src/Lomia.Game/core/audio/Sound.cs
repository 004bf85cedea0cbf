namespace Lomia.Game;

/// <summary>A named entry of the audio manager, with the one voice that plays it.</summary>
public sealed class Sound(string name, AudioClip clip)
{
    public readonly string name = name;
    public readonly AudioClip clip = clip;
    public readonly AudioSource source = new(clip);
}
