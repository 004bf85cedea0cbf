namespace Lomia.Engine;

/// <summary>Turns a world's sources into stereo samples, between frames and without ever waiting for a clip.</summary>
public sealed class Mixer(World world)
{
    private const int VoiceCount = 48;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1f - 1f / (0.2f * AudioClip.SampleRate);

    /// <summary>The share of a source's range within which it is at full volume.</summary>
    private const float NearShare = 0.25f;
    private const float WidestPan = 0.7f;

    private readonly MixerVoice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new MixerVoice())];
    private Task synthesis = Task.CompletedTask;
    private float peak;

    /// <summary>Fills the frames (x left, y right) with what is heard next.</summary>
    public void Mix(Span<Vector2> frames)
    {
        foreach (var voice in voices)
            voice.Follow();
        BeginVoices();
        frames.Clear();
        foreach (var voice in voices)
            if (!voice.IsFree)
                voice.AddTo(frames, GainOf(voice.Source), world.Audio.Paused);
        Limit(frames);
    }

    private void BeginVoices()
    {
        AudioClip? mostWanted = null;
        foreach (var source in world.Audio.SourceList.Items)
        {
            if (source.Clip is not { } clip)
                continue;
            if (!clip.IsReady)
                mostWanted = source.IsPlaying ? clip : mostWanted ?? clip;
            else if (source.IsPlaying)
                VacancyFor(source)?.Begin(source, clip, GainOf(source));
        }
        if (mostWanted is not null && synthesis.IsCompleted)
            Synthesise(mostWanted);
    }

    // One clip at a time, so that a small computer keeps a core for the game.
    private void Synthesise(AudioClip clip) => synthesis = Task.Run(() => clip.Samples);

    /// <summary>A free voice, unless the source has one already.</summary>
    private MixerVoice? VacancyFor(AudioSource source)
    {
        MixerVoice? free = null;
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                return null;
            if (voice.IsFree)
                free = voice;
        }
        return free;
    }

    private Vector2 GainOf(AudioSource? source)
    {
        if (source is null || source.Muted || world.Audio.Paused)
            return Vector2.Zero;
        var gain = new Vector2(Maths.Clamp01(source.Volume));
        if (source.Range <= 0f || world.Camera is not { Transform: var ear })
            return gain;
        var offset = source.Transform.Position - ear.Position;
        var near = source.Range * NearShare;
        var pan = WidestPan * Vector3.Dot(offset, ear.Right) / MathF.Max(offset.Length(), near);
        var sides = Vector2.Min(Vector2.One, new(1f - pan, 1f + pan));
        return gain * sides * Maths.SmoothStep(source.Range, near, offset.Length());
    }

    /// <summary>Turns the whole mix down at once when it would clip, and up again slowly.</summary>
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var loudest = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            peak = MathF.Max(MathF.Max(loudest, Ceiling), peak * LimiterRecovery);
            frame *= Ceiling / peak;
        }
    }
}
