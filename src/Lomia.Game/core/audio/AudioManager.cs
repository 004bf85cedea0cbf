/*
 * Finds a sound by name, sets up its source and starts it in Begin. Play and PlayBGM start a sound
 * muted when its switch is off, so one still under way is heard when the switch comes on. soundBG
 * remembers the entry played as music, which keeps it under the music switch and apart from the
 * effects. OnCreate gathers the sources before OnStart applies the stored switches and starts the
 * birds.
 */
namespace Lomia.Game;

/// <summary>Plays a scene's sounds and music by name, under the player's two switches, with birds in the background.</summary>
public sealed class AudioManager : Behaviour
{
    public const string SoundSetting = "Sound";
    public const string MusicSetting = "Music";

    /// <summary>
    /// Keeps the divisor off zero: at a density of 0 the pause is 15 to 25 seconds, at 0.5 it is 3
    /// to 5.
    /// </summary>
    private const float ThinnestChorus = 0.1f;
    private static readonly string[] Birds = ["BirdKokil", "BirdParrot", "BirdRobin", "BirdSparrow1", "BirdSparrow2"];

    /// <summary>Divides the pause between bursts of bird calls; 0 silences them.</summary>
    public float birdsSoundDensity = 0.5f;

    /// <summary>The sources that follow the effects switch; every source the scene was built with joins by itself.</summary>
    public readonly List<AudioSource> sound3DAudioSources = [];
    public required List<Sound> sounds;
    public bool enabledBGM = true;
    public bool enabledSFX = true;

    private readonly List<string> unheardBirds = [];
    private Sound? soundBG;

    public override int Order => StartOrder.Core;
    protected override bool AlwaysStarts => true;

    public bool isEnabledSFX() => enabledSFX;

    public bool isEnabledBGM() => enabledBGM;

    /// <summary>The first entry of that name, if any.</summary>
    public Sound? Find(string soundName)
    {
        foreach (var sound in sounds)
            if (sound.name == soundName)
                return sound;
        return null;
    }

    public void Play(string soundName, bool loop = false, float volume = 1f) =>
        Begin(soundName, loop, volume, audible: enabledSFX);

    public void Stop(string soundName) => Find(soundName)?.source.Stop();

    public bool IsPlaying(string soundName) => Find(soundName)?.source.IsPlaying == true;

    public void PlayBGM(string soundName, float volume = 1f)
    {
        // Stopped first, so that the old piece does not run on under the new one; if the new name
        // is unknown, no music plays.
        StopBGM();
        soundBG = Begin(soundName, loop: true, volume, audible: enabledBGM);
    }

    public void StopBGM()
    {
        soundBG?.source.Stop();
        soundBG = null;
    }

    public bool IsPlayingBGM() => soundBG?.source.IsPlaying == true;

    /// <summary>For menus and popups: sounds even while the game is paused, unless the player turned effects off.</summary>
    public void PlayForced(string soundName)
    {
        // Asks the stored setting and not enabledSFX, which EnableSFX can change without storing
        // anything.
        if (!IsStoredOn(SoundSetting))
            return;
        World.Audio.Paused = false;
        Begin(soundName, loop: false, volume: 1f, audible: true);
    }

    public void EnableSFX(bool enable)
    {
        enabledSFX = enable;
        // The music's entry is in this list too, so it is passed over to stay under its own
        // switch.
        foreach (var sound in sounds)
            if (sound != soundBG)
                sound.source.Muted = !enable;
        foreach (var source in sound3DAudioSources)
            source.Muted = !enable;
    }

    public void EnableBGM(bool enable)
    {
        enabledBGM = enable;
        soundBG?.source.Muted = !enable;
    }

    public void RefreshSettings()
    {
        EnableSFX(IsStoredOn(SoundSetting));
        EnableBGM(IsStoredOn(MusicSetting));
    }

    protected override void OnCreate()
    {
        // Has to come before the sounds' own sources are added below: were the music's source in
        // this list, EnableSFX would mute it with the effects.
        sound3DAudioSources.AddRange(Scene.Objects.SelectMany(item => item.Components).OfType<AudioSource>());
        foreach (var sound in sounds)
            Object.Add(sound.source);
    }

    protected override void OnStart()
    {
        RefreshSettings();
        StartRoutine(RandomBirdSound());
    }

    private bool IsStoredOn(string setting) => World.Settings.IsSwitchedOn(setting);

    private Sound? Begin(string soundName, bool loop, float volume, bool audible)
    {
        if (Find(soundName) is not { source: var source } sound)
        {
            World.Log.Warning($"Sound not found!{soundName}");
            return null;
        }
        (source.Volume, source.Loop, source.Muted) = (volume, loop, !audible);
        source.Play();
        return sound;
    }

    private IEnumerator<Wait> RandomBirdSound()
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Range(1.5f, 2.5f) / MathF.Max(ThinnestChorus, birdsSoundDensity));
            // The loop goes on while the birds are silenced, so raising the density later brings
            // them back after a pause.
            if (birdsSoundDensity <= 0f)
                continue;
            unheardBirds.Clear();
            unheardBirds.AddRange(Birds);
            for (var calls = Random.Range(1, 5); calls > 0; calls--)
            {
                var bird = Random.Pick(unheardBirds);
                // Taken out so that no bird calls twice in one burst.
                unheardBirds.Remove(bird);
                Play(bird, loop: false, Random.Range(0.03f, 0.5f));
                yield return Wait.Seconds(Random.Range(0.2f, 0.7f));
            }
        }
    }
}
