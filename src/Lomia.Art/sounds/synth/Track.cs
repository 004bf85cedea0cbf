namespace Lomia.Art;

/// <summary>A stretch of tape that waves are laid on. On a loop, whatever runs off the end comes in at the start.</summary>
internal sealed class Track(float seconds, bool loops)
{
    private const float HighestPeak = 0.85f;
    private const float ClosingFade = 0.04f;
    private const int LoudnessWindow = Synth.Rate / 10;
    private static readonly int[] EchoDelays = [1687, 1931, 2269, 2657, 3001];

    private readonly float[] samples = Synth.Silence(seconds);

    public RandomNumbers Random { get; } = new((int)(seconds * 1000f));

    /// <summary>A clip that is laid when first needed; loudness is the mean level of its loudest moment.</summary>
    public static AudioClip Clip(string name, float seconds, float loudness, bool loops, Action<Track> lay) =>
        new(
            name,
            seconds,
            () =>
            {
                var track = new Track(seconds, loops);
                lay(track);
                return track.Finish(loudness);
            }
        );

    public static AudioClip Once(string name, float seconds, float loudness, Action<Track> lay) =>
        Clip(name, seconds, loudness, loops: false, lay);

    public static AudioClip Loop(string name, float seconds, float loudness, Action<Track> lay) =>
        Clip(name, seconds, loudness, loops: true, lay);

    public Track Add(float at, float[] wave, float gain = 1f)
    {
        var place = (int)(at * Synth.Rate);
        foreach (var sample in wave)
        {
            if (place >= samples.Length && !loops)
                break;
            if (place >= samples.Length)
                place %= samples.Length;
            samples[place++] += sample * gain;
        }
        return this;
    }

    /// <summary>Lays one wave for each value, evenly spaced.</summary>
    public Track Series(float at, float gap, float[] values, Func<float, float[]> wave, float gain = 1f)
    {
        foreach (var (index, value) in values.Index())
            Add(at + index * gap, wave(value), gain);
        return this;
    }

    /// <summary>Strews waves over a stretch, each made from a random value in a range, the later ones weaker.</summary>
    public Track Scatter(
        float from,
        float to,
        int count,
        (float Min, float Max) range,
        Func<float, float[]> wave,
        float gain = 1f
    )
    {
        for (var i = 0; i < count; i++)
        {
            var share = (i + Random.Value) / count;
            var strength = Random.Range(0.4f, 1f) * (loops ? 1f : 1f - 0.8f * share);
            Add(float.Lerp(from, to, share), wave(Random.Range(range.Min, range.Max)), gain * strength);
        }
        return this;
    }

    /// <summary>Lays a wave that bounces, each time sooner and weaker.</summary>
    public Track Bounce(float at, float gap, int count, float[] wave, float gain = 1f)
    {
        for (; count > 0; count--, at += gap, gap *= 0.72f, gain *= 0.65f)
            Add(at, wave, gain);
        return this;
    }

    /// <summary>Puts everything laid so far in a soft-walled room.</summary>
    public Track Reverb(float wetness)
    {
        const float Feedback = 0.7f;
        const float Softness = 0.4f;
        var lines = EchoDelays.Select(delay => new float[delay]).ToArray();
        var (places, muffled) = (new int[lines.Length], new float[lines.Length]);

        // A loop's room is already ringing with its own end.
        for (var i = loops ? -Math.Min(2 * Synth.Rate, samples.Length) : 0; i < samples.Length; i++)
        {
            var (dry, wet) = (samples[i < 0 ? i + samples.Length : i], 0f);
            for (var n = 0; n < lines.Length; n++)
            {
                ref var echo = ref lines[n][places[n]];
                wet += muffled[n] += (echo - muffled[n]) * Softness;
                echo = dry + muffled[n] * Feedback;
                places[n] = places[n] + 1 < lines[n].Length ? places[n] + 1 : 0;
            }
            if (i >= 0)
                samples[i] += wet * wetness / lines.Length;
        }
        return this;
    }

    private float[] Finish(float loudness)
    {
        if (!loops)
            samples.Faded(0.001f, ClosingFade);
        var (peak, energy, mostEnergy) = (0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < LoudnessWindow ? 0f : samples[i - LoudnessWindow];
            energy += samples[i] * samples[i] - leaving * leaving;
            (peak, mostEnergy) = (MathF.Max(peak, MathF.Abs(samples[i])), MathF.Max(mostEnergy, energy));
        }
        var gain = MathF.Min(loudness / MathF.Sqrt(mostEnergy / LoudnessWindow), HighestPeak / peak);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }
}
