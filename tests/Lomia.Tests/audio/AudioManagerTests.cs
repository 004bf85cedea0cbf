/*
 * Plays sounds through an AudioManager built by AudioRig and reads the state of its sources;
 * nothing is listened to. The constructor sets up a camera, the rig and a cow with its own voice,
 * then plays one frame before a test begins. Tests change settings, pauses or densities, let world
 * time pass and look at flags and play counts. Source finds a named sound's source in the manager.
 */
using Lomia.Game;

namespace Lomia.Tests;

public sealed class AudioManagerTests
{
    private readonly World world = Worlds.Empty();
    private readonly AudioManager audio;
    private readonly AudioSource cow;

    public AudioManagerTests()
    {
        world.OpenScene(scene =>
        {
            scene.Add("Camera").Add(new Camera());
            AudioRig.Build(scene);
            AudioRig.Voice(scene.Add("Cow"), "CowMoo");
        });
        (audio, cow) = (world.Find<AudioManager>(), world.FindNamed("Cow")!.Get<AudioSource>());
        world.PlayFrame();
    }

    /// <summary>
    /// A stored 0 means off. With sound 0 and music 1, Run and the cow are muted and BG is not. The
    /// cow stands outside the manager's named sounds here but obeys the same switch.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void EachSwitchMutesOnlyItsOwnAndMutedSoundsPlayOn(int sound, int music)
    {
        audio.PlayBGM("BG");
        world.Settings.SetInt("Sound", sound);
        world.Settings.SetInt("Music", music);
        audio.RefreshSettings();
        // Run starts after the refresh and BG before it, so both a new and an already playing
        // sound must take the setting.
        audio.Play("Run", loop: true);
        world.Play(5f);
        Assert.Equal((sound == 0, sound == 0, music == 0), (Source("Run").Muted, cow.Muted, Source("BG").Muted));
        Assert.True(audio.IsPlaying("Run") && audio.IsPlayingBGM());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AForcedSoundBreaksThePauseUnlessEffectsAreStoredOff(int sound)
    {
        world.Settings.SetInt("Sound", sound);
        // Effects are switched off for the moment here, apart from the stored setting. The forced
        // sound overrides this call but yields to a stored 0, and then leaves the pause in place
        // as well.
        audio.EnableSFX(false);
        world.Audio.Paused = true;
        audio.PlayForced("ButtonClick");
        Assert.Equal(sound == 1, Source("ButtonClick") is { IsPlaying: true, Muted: false });
        Assert.Equal(sound == 0, world.Audio.Paused);
    }

    [Fact]
    public void AMissingNameWarnsOnlyWhenPlayedAndStillEndsTheMusic()
    {
        audio.PlayBGM("BG");
        audio.Stop("Other");
        audio.PlayBGM("Nothing");
        Assert.False(audio.IsPlaying("BG") || audio.IsPlayingBGM() || audio.IsPlaying("Other"));
        // Single also proves that stopping and querying an unknown name logged nothing.
        Assert.EndsWith("Sound not found!Nothing", Assert.Single(world.Log.Problems));
    }

    [Fact]
    public void BirdsFallSilentAtDensityZeroAndComeBack()
    {
        audio.birdsSoundDensity = 0f;
        world.Play(60f);
        // Play counts only grow. As this minute adds none, the sum after the second minute counts
        // that minute alone.
        Assert.Equal(0, audio.sounds.Sum(sound => sound.source.PlayCount));
        audio.birdsSoundDensity = 1f;
        world.Play(60f);
        Assert.InRange(audio.sounds.Sum(sound => sound.source.PlayCount), 15, 90);
    }

    [Theory]
    [InlineData(3f, 0.6f)]
    [InlineData(20f, 0.3f)]
    [InlineData(35f, 0f)]
    public void HensAreLouderTheNearerTheyAre(float distance, float volume)
    {
        world.Scene.Add("Hens", at: new(distance, 0, 0)).Add(new EnvChickenSoundPlayer());
        world.Play(12.1f);
        var hens = Source("EnvChicken");
        // The product checks two things at once: the hens were heard once within 12.1 seconds, and
        // at this volume. With no play it is 0 whatever the volume.
        Assert.Equal(volume, hens.PlayCount * hens.Volume, 0.001f);
    }

    /// <summary>
    /// Two worlds play equally long, one with hens and one without. Their next random values agree
    /// only if the hens took none from the shared stream, which would otherwise shift what comes
    /// after.
    /// </summary>
    [Fact]
    public void ClucklingHensDrawNothingFromTheGamesOwnStream()
    {
        var quiet = Worlds.Empty();
        quiet.OpenScene(scene =>
        {
            scene.Add("Camera").Add(new Camera());
            AudioRig.Build(scene);
        });
        world.Scene.Add("Hens", at: new(10f, 0, 0)).Add(new EnvChickenSoundPlayer());
        quiet.PlayFrame();
        world.Play(60f);
        quiet.Play(60f);
        // Makes sure that the hens did cluck, so that equal streams mean something.
        Assert.InRange(Source("EnvChicken").PlayCount, 4, 8);
        Assert.Equal(quiet.Random.Value, world.Random.Value);
    }

    [Fact]
    public void AnAmbientPlayerThatIsSwitchedOffLosesItsTurn()
    {
        var player = cow.Object.Add(new Random3DSoundPlayer());
        world.Play(4.9f);
        player.Enabled = false;
        // The ten seconds switched off bring no sound, neither then nor in the 4.9 seconds after
        // it is switched on again. Exactly one follows within the next 5.2.
        world.Play(10f);
        player.Enabled = true;
        world.Play(4.9f);
        Assert.Equal(0, cow.PlayCount);
        world.Play(5.2f);
        Assert.Equal(1, cow.PlayCount);
    }

    private AudioSource Source(string name) => audio.Find(name)!.source;
}
