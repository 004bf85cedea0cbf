namespace Lomia.Art;

/// <summary>The music of the menu and of each episode.</summary>
public static class Music
{
    public static AudioClip For(int episode) => new($"Music{episode}", 1f, () => new float[AudioClip.SampleRate]);
}
