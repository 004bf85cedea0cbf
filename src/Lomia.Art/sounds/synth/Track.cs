namespace Lomia.Art;

/// <summary>
/// A stretch of tape that waves are laid on. On a loop, whatever runs off the end comes in at the start. A score
/// only notes where each wave goes, and plays them together a piece at a time, so that a long tune never needs its
/// whole length at full precision.
/// </summary>
internal sealed class Track(float seconds, bool loops, bool isScore = false)
{
    private const float HighestPeak = 0.85f;
    private const float ClosingFade = 0.04f;
    private const int LoudnessWindow = Synth.Rate / 10;
    private const int PieceLength = 1 << 15;
    private static readonly int[] EchoDelays = [1687, 1931, 2269, 2657, 3001];

    private readonly float[] samples = isScore ? [] : Synth.Silence(seconds);
    private readonly int length = (int)MathF.Round(seconds * Synth.Rate);
    private readonly List<(int Place, float[] Wave, float Gain)> laid = [];
    private float? scoreWetness;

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

    /// <summary>A long loop, whose samples are made piece by piece straight into the clip's own.</summary>
    public static AudioClip LongLoop(string name, float seconds, float loudness, Action<Track> lay) =>
        new(
            name,
            seconds,
            () =>
            {
                var track = new Track(seconds, loops: true);
                lay(track);
                return track.Finish(loudness);
            },
            () =>
            {
                var score = new Track(seconds, loops: true, isScore: true);
                lay(score);
                return score.Played(loudness);
            }
        );

    public Track Add(float at, float[] wave, float gain = 1f)
    {
        if (isScore)
        {
            if (scoreWetness is not null)
                throw new InvalidOperationException("A score's room is put around everything at once, at its end.");
            laid.Add(((int)(at * Synth.Rate), wave, gain));
            return this;
        }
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
        if (isScore)
        {
            scoreWetness = scoreWetness is null
                ? wetness
                : throw new InvalidOperationException("A score is put in one room only.");
            return this;
        }
        var room = new Room();

        // A loop's room is already ringing with its own end.
        for (var i = loops ? -Math.Min(2 * Synth.Rate, samples.Length) : 0; i < samples.Length; i++)
        {
            var wet = room.Echo(samples[i < 0 ? i + samples.Length : i]);
            if (i >= 0)
                samples[i] += wet * wetness / Room.Lines;
        }
        return this;
    }

    private float[] Finish(float loudness)
    {
        if (!loops)
            samples.Faded(0.001f, ClosingFade);
        var level = new Level();
        for (var i = 0; i < samples.Length; i++)
            level.Hear(samples[i], i < LoudnessWindow ? 0f : samples[i - LoudnessWindow]);
        var gain = level.Gain(loudness);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    /// <summary>Plays a score twice, piece by piece: once to hear how loud it gets, once to make its samples.</summary>
    private short[] Played(float loudness)
    {
        var level = new Level();
        var heard = new float[LoudnessWindow];
        Play(
            (start, piece) =>
            {
                for (var i = 0; i < piece.Length; i++)
                {
                    ref var kept = ref heard[(start + i) % LoudnessWindow];
                    level.Hear(piece[i], start + i < LoudnessWindow ? 0f : kept);
                    kept = piece[i];
                }
            }
        );
        var gain = level.Gain(loudness);
        var made = new short[length];
        Play(
            (start, piece) =>
            {
                for (var i = 0; i < piece.Length; i++)
                {
                    var height = piece[i] * gain;
                    made[start + i] = AudioClip.Sample(height);
                }
            }
        );
        return made;
    }

    private void Play(Action<int, Span<float>> hear)
    {
        var piece = new float[PieceLength];
        var room = scoreWetness is null ? null : new Room();
        if (room is not null)
        {
            // A loop's room is already ringing with its own end.
            var ringing = Math.Min(2 * Synth.Rate, length);
            for (var start = length - ringing; start < length; start += PieceLength)
            {
                var dry = Mix(start, piece.AsSpan(0, Math.Min(PieceLength, length - start)));
                foreach (var sample in dry)
                    room.Echo(sample);
            }
        }
        for (var start = 0; start < length; start += PieceLength)
        {
            var sound = Mix(start, piece.AsSpan(0, Math.Min(PieceLength, length - start)));
            if (room is not null)
                foreach (ref var sample in sound)
                    sample += room.Echo(sample) * scoreWetness!.Value / Room.Lines;
            hear(start, sound);
        }
    }

    /// <summary>Lays every wave that reaches into a piece of the loop, in the order they were laid.</summary>
    private Span<float> Mix(int start, Span<float> piece)
    {
        piece.Clear();
        var end = start + piece.Length;
        foreach (var (place, wave, gain) in laid)
        {
            // Where the wave's first sample falls, and where it goes on after running off the end.
            for (var (at, from) = (place % length, 0); from < wave.Length; (at, from) = (0, from + length - at))
            {
                var (first, last) = (Math.Max(at, start), Math.Min(at + wave.Length - from, Math.Min(end, length)));
                for (var i = first; i < last; i++)
                    piece[i - start] += wave[from + i - at] * gain;
            }
        }
        return piece;
    }

    /// <summary>A soft-walled room: a few echoes, each muffled a little more at every return.</summary>
    private sealed class Room
    {
        public static int Lines => EchoDelays.Length;
        private const float Feedback = 0.7f;
        private const float Softness = 0.4f;

        private readonly float[][] lines = [.. EchoDelays.Select(delay => new float[delay])];
        private readonly int[] places = new int[EchoDelays.Length];
        private readonly float[] muffled = new float[EchoDelays.Length];

        /// <summary>Hears the next sample, and gives what comes back from the walls.</summary>
        public float Echo(float dry)
        {
            var wet = 0f;
            for (var n = 0; n < lines.Length; n++)
            {
                ref var echo = ref lines[n][places[n]];
                wet += muffled[n] += (echo - muffled[n]) * Softness;
                echo = dry + muffled[n] * Feedback;
                places[n] = places[n] + 1 < lines[n].Length ? places[n] + 1 : 0;
            }
            return wet;
        }
    }

    /// <summary>The peak and the loudest moment of a sound heard sample by sample.</summary>
    private struct Level
    {
        private float peak,
            energy,
            mostEnergy;

        public void Hear(float sample, float leaving)
        {
            energy += sample * sample - leaving * leaving;
            (peak, mostEnergy) = (MathF.Max(peak, MathF.Abs(sample)), MathF.Max(mostEnergy, energy));
        }

        public readonly float Gain(float loudness) =>
            MathF.Min(loudness / MathF.Sqrt(mostEnergy / LoudnessWindow), HighestPeak / peak);
    }
}
