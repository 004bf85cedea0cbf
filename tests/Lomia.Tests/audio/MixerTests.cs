/*
 * Mixes sound frame by frame without a sound device and checks the numbers that come out. The
 * usual test sound rises from 0 to 1 in one second, so an output level of 0.4 means that 0.4
 * seconds have been played. Listen plays the world, mixes once per frame, adds the result to heard
 * and returns the last stereo pair, X for left and Y for right. As heard grows over a whole test,
 * it also covers the moment of an interruption.
 */
namespace Lomia.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// Sound for a sixtieth of a second, which keeps the mixer in step with a world played at 60
    /// frames a second.
    /// </summary>
    private const int FrameLength = AudioClip.SampleRate / 60;

    private readonly World world = Worlds.Empty();
    private readonly List<Vector2> heard = [];
    private readonly Mixer mixer;

    public MixerTests() => mixer = new(world);

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("pause")]
    [InlineData("destroy")]
    [InlineData("restart")]
    public void AnInterruptedSoundGlidesDown(string how)
    {
        var source = PlayRisingLevel();
        Listen(0.5f);
        Action interrupt = how switch
        {
            "stop" => source.Stop,
            "mute" => () => source.Muted = true,
            "pause" => () => world.Audio.Paused = true,
            "destroy" => source.Object.Destroy,
            _ => source.Play,
        };
        interrupt();
        // A restart begins again at 0 and has reached 0.1 after 0.1 seconds; the others have faded
        // to silence.
        Assert.Equal(how == "restart" ? 0.1f : 0f, Listen(0.1f).X, 0.001f);
        // The level is about 0.5 when interrupted. Steps below 0.005 mean that the way down takes
        // at least some hundred samples, where a sudden cut would be heard as a click.
        Assert.True(heard.Zip(heard.Skip(1), Vector2.Distance).Max() < 0.005f);
    }

    [Fact]
    public void AMutedSoundGoesOnAPausedOneWaitsAndALoopComesRound()
    {
        var source = PlayRisingLevel();
        (source.Muted, source.Loop) = (true, true);
        Listen(0.3f);
        (source.Muted, world.Audio.Paused) = (false, true);
        Listen(0.3f);
        world.Audio.Paused = false;
        // 0.3 seconds played while muted, none while paused, and 0.1 after that make 0.4.
        Assert.Equal(0.4f, Listen(0.1f).X, 0.02f);
        // 0.4 and 0.8 make 1.2 seconds, which is 0.2 into the second round of the one-second loop.
        Assert.Equal(0.2f, Listen(0.8f).X, 0.02f);
    }

    [Fact]
    public void APlacedSoundComesFromItsSideAndFadesWithDistance()
    {
        world.Scene.Add("Camera").Add(new Camera());
        var source = PlayRisingLevel();
        (source.Range, source.Transform.Position) = (40f, new(8, 0, 0));
        var near = Listen(0.5f);
        Assert.True(near.Y > 0.49f && near.X < 0.25f);
        // One unit beyond the range of 40, where nothing may be left.
        source.Transform.Position = new(0, 0, 41);
        Assert.Equal(Vector2.Zero, Listen(0.1f));
    }

    [Fact]
    public void ACrowdNeitherClipsNorAllocates()
    {
        for (var i = 0; i < 60; i++)
            PlayRisingLevel();
        Listen(0.5f);
        // Sixty sources at about 0.5 would add up to 30, so the mixer has to limit the sum, yet
        // keep it loud.
        Assert.InRange(heard.Max(frame => frame.X), 0.9f, 1f);
        var frames = new Vector2[FrameLength];
        // The buffer is made before this reading, and the earlier listening has warmed the mixer
        // up. The counter belongs to this thread, so tests running elsewhere don't disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Mix(frames);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AClipThatIsNotReadyHoldsNothingUpAndIsHeardLater()
    {
        using var allowed = new ManualResetEventSlim();
        // Synthesis blocks until the test allows it. The timeout ends the wait if the test fails
        // earlier.
        var clip = new AudioClip("Slow", 1f, () => allowed.Wait(10_000) ? RisingLevel() : []);
        world.Scene.Add("Source").Add(new AudioSource(clip)).Play();
        Assert.Equal(Vector2.Zero, Listen(0.5f));
        allowed.Set();
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, 30_000));
        // The source's clock ran on through the silent 0.5 seconds, so the sound enters at its
        // present place and not at its beginning. The wait for the clip is real time and adds
        // nothing.
        Assert.Equal(0.6f, Listen(0.1f).X, 0.02f);
    }

    /// <summary>A second whose level tells how far it has been played.</summary>
    private static float[] RisingLevel() =>
        [.. Enumerable.Range(0, AudioClip.SampleRate).Select(i => (float)i / AudioClip.SampleRate)];

    private AudioSource PlayRisingLevel()
    {
        var clip = new AudioClip("Rising", 1f, RisingLevel);
        // Reading the samples forces the synthesis now; otherwise the first frames could pass in
        // silence while the clip is not ready.
        _ = clip.Samples;
        return world.Scene.Add("Source").Add(new AudioSource(clip) { PlaysWhenShown = true });
    }

    private Vector2 Listen(float seconds)
    {
        var frames = new Vector2[FrameLength];
        world.Play(
            seconds,
            eachFrame: () =>
            {
                mixer.Mix(frames);
                heard.AddRange(frames);
            }
        );
        return heard[^1];
    }
}
