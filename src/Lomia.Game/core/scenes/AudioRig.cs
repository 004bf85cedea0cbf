using Lomia.Art;

namespace Lomia.Game;

/// <summary>Gives a scene its audio manager, and its objects voices of their own.</summary>
public static class AudioRig
{
    private const float Earshot = 45f;

    /// <summary>The manager with every effect, and as "BG" the music of that episode (0 is the menu).</summary>
    public static AudioManager Build(Scene scene, int episode = 0) =>
        scene
            .Add("AudioManager")
            .Add(
                new AudioManager
                {
                    sounds = [new("BG", Music.For(episode)), .. Sounds.All.Select(clip => new Sound(clip.Name, clip))],
                }
            );

    /// <summary>Adds a source that sounds from the object's place and follows the effects switch.</summary>
    public static AudioSource Voice(SceneObject owner, string soundName, float range = Earshot, bool loop = false) =>
        owner.Add(new AudioSource(Sounds.Named(soundName)) { Range = range, Loop = loop });
}
