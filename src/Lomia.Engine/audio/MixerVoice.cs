namespace Lomia.Engine;

/// <summary>One playing of one clip in the mix, with its own cursor and gains that glide so that nothing clicks.</summary>
internal sealed class MixerVoice
{
    private const float RampSeconds = 0.012f;
    private const float RampStep = 1f / (RampSeconds * AudioClip.SampleRate);

    /// <summary>A sound that could not start for longer than this joins where its source has got to.</summary>
    private const float ForgivenDelay = 0.25f;

    private short[] samples = [];
    private int playCount;
    private int cursor;
    private bool loops;
    private Vector2 gain;

    /// <summary>The source that it follows; none once it is dying away.</summary>
    public AudioSource? Source { get; private set; }
    public bool IsFree => Source is null && gain == Vector2.Zero;

    public void Begin(AudioSource source, AudioClip clip, Vector2 wantedGain)
    {
        (Source, samples, playCount, loops) = (source, clip.Samples, source.PlayCount, source.Loop);
        cursor = source.Time > ForgivenDelay ? (int)(source.Time * AudioClip.SampleRate) : 0;
        gain = cursor == 0 && !loops ? wantedGain : Vector2.Zero;
    }

    /// <summary>Lets go of a source that was stopped, restarted or given another clip.</summary>
    public void Follow()
    {
        if (Source is not { } source)
            return;
        loops = source.Loop;
        var isSamePlaying =
            source.PlayCount == playCount && source.Clip is { IsReady: true } && source.Clip.Samples == samples;

        // After a slow frame the source reaches its end before the mix does.
        var isRingingOut = source.IsOn && source.Time >= source.Clip?.Length && cursor < samples.Length;
        if (!isSamePlaying || !(source.IsPlaying || isRingingOut))
            Source = null;
    }

    public void AddTo(Span<Vector2> mix, Vector2 wantedGain, bool paused)
    {
        var step = new Vector2(RampStep);
        foreach (ref var frame in mix)
        {
            if (paused && gain == Vector2.Zero)
                return;
            if (cursor >= samples.Length && !loops)
            {
                gain = Vector2.Zero;
                return;
            }
            if (cursor >= samples.Length)
                cursor = 0;
            gain = Vector2.Clamp(wantedGain, gain - step, gain + step);
            frame += gain * (samples[cursor++] / AudioClip.FullScale);
        }
    }
}
