using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lomia.Desktop;

/// <summary>The sound card, kept a little ahead of the game; without one the game runs silent.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const float ShortestLead = 0.07f;
    private const float LongestLead = 0.25f;
    private const float SlowFramesCovered = 2.5f;
    private const float LeadRecoveryPerSecond = 0.02f;

    private readonly Vector2[] frames = new Vector2[(int)(LongestLead * AudioClip.SampleRate)];
    private readonly World world;
    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private float lead = ShortestLead;

    public AudioDevice(World world)
    {
        (this.world, mixer) = (world, new(world));
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = AudioClip.SampleRate,
        };
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            world.Log.Info($"No audio device, so the game is silent ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Tops the queue up; call it once a frame, after the world's step.</summary>
    public void Feed()
    {
        if (stream is null)
            return;

        // A short lead keeps clicks prompt; a computer that shows slow frames gets a longer one.
        var frameTime = world.Clock.RealFrameTime;
        var needed = MathF.Max(lead - LeadRecoveryPerSecond * frameTime, SlowFramesCovered * frameTime);
        lead = Math.Clamp(needed, ShortestLead, LongestLead);

        var count = (int)(lead * AudioClip.SampleRate) - SDL_GetAudioStreamQueued(stream) / sizeof(Vector2);
        if (count <= 0)
            return;
        mixer.Mix(frames.AsSpan(0, count));
        fixed (Vector2* first = frames)
            SDL_PutAudioStreamData(stream, (nint)first, count * sizeof(Vector2));
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    /// <summary>Without a sound card, Linux's sound library prints a page of complaints of its own.</summary>
    private static void HushAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }
}
