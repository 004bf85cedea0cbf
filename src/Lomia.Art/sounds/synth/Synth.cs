namespace Lomia.Art;

/// <summary>
/// The raw waves that sounds are made of. Times are seconds and pitches hertz; a list of numbers is a contour,
/// its points spread evenly over the wave.
/// </summary>
internal static class Synth
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>A decaying wave ends this far below its start.</summary>
    public const float Inaudible = 0.001f;

    public static readonly float[] Swell = [0, 1, 0];
    public static readonly float[] Strike = [0, 1, 0.8f, 0.55f, 0.35f, 0.2f, 0.1f, 0];

    public static float[] Silence(float seconds) => new float[(int)MathF.Round(seconds * Rate)];

    /// <summary>The pitch that lies some semitones above another.</summary>
    public static float Above(float pitch, float semitones) => pitch * MathF.Pow(2f, semitones / 12f);

    /// <summary>A contour's value at a share of its length.</summary>
    public static float At(this float[] contour, float share)
    {
        var place = share * (contour.Length - 1);
        var index = (int)place;
        var t = place - index;
        return float.Lerp(contour[index], contour[Math.Min(index + 1, contour.Length - 1)], t * t * (3f - 2f * t));
    }

    /// <summary>A held tone, from a pure whistle (brightness 0) to a buzz (0.85); without a level it only has soft ends.</summary>
    public static float[] Tone(float seconds, float[] pitch, float brightness = 0f, float[]? level = null)
    {
        var wave = Silence(seconds);
        var (turns, square) = (0.0, brightness * brightness);
        for (var i = 0; i < wave.Length; i++)
        {
            var share = (float)i / wave.Length;
            var (sin, cos) = MathF.SinCos(MathF.Tau * (float)(turns - (int)turns));

            // The closed form of a sum of harmonics, each weaker than the last by the brightness.
            wave[i] = sin * (1f - square) / (1f - 2f * brightness * cos + square) * (level?.At(share) ?? 1f);
            turns += pitch.At(share) / (double)Rate;
        }
        return level is null ? wave.Faded(0.012f, 0.03f) : wave;
    }

    /// <summary>A tone that glides as it dies away: falling, a thump; rising, a bubble.</summary>
    public static float[] Blip(float seconds, float from, float to, float brightness = 0f) =>
        Tone(seconds, [from, (from + 3f * to) / 4f, to, to], brightness, [1]).Decaying();

    /// <summary>Noise around a centre pitch: the higher the focus, the more it whistles.</summary>
    public static float[] Noise(float seconds, float[] centre, float focus, float[] level)
    {
        var wave = Silence(seconds);
        var random = new RandomNumbers(wave.Length + (int)(centre[0] * 977f));
        var (first, second, gain) = (new BandFilter(), new BandFilter(), 0f);
        for (var i = 0; i < wave.Length; i++)
        {
            var share = (float)i / wave.Length;
            if (i % BandFilter.TuningInterval == 0)
            {
                var pitch = centre.At(share);
                first.Tune(pitch, focus);
                second.Tune(pitch, focus);

                // A narrow band holds less of the noise; this keeps all bands equally strong.
                gain = 0.6f * MathF.Sqrt(focus * Rate / pitch);
            }
            wave[i] = second.Pass(first.Pass(random.Spread(gain))) * level.At(share);
        }
        return wave;
    }

    /// <summary>A puff of noise that dies away.</summary>
    public static float[] Burst(float seconds, float centre, float focus = 1f) =>
        Noise(seconds, [centre], focus, [1]).Decaying();

    /// <summary>A struck thing: its partials ring on, the higher ones for less long.</summary>
    public static float[] Ring(float seconds, float pitch, Timbre timbre)
    {
        var wave = Silence(seconds);
        foreach (var (ratio, gain) in timbre.Partials.Where(partial => partial.Ratio * pitch < Rate * 0.4f))
        {
            var length = (int)(wave.Length / MathF.Pow(MathF.Max(ratio, 1f), timbre.Damping));
            var turn = Complex.FromPolarCoordinates(Math.Pow(Inaudible, 1.0 / length), Math.Tau * ratio * pitch / Rate);
            Complex phasor = gain;
            for (var i = 0; i < length; i++, phasor *= turn)
                wave[i] += (float)phasor.Imaginary;
        }
        return wave.Faded(0.001f, 0f);
    }

    /// <summary>Makes a wave flutter, so many times a second.</summary>
    public static float[] Fluttering(this float[] wave, float rate, float depth)
    {
        for (var i = 0; i < wave.Length; i++)
            wave[i] *= 1f - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * i / Rate));
        return wave;
    }

    public static float[] Faded(this float[] wave, float inSeconds, float outSeconds)
    {
        for (var i = 0; i < Math.Min(inSeconds * Rate, wave.Length); i++)
            wave[i] *= Maths.SmoothStep(0f, inSeconds * Rate, i);
        for (var i = 0; i < Math.Min(outSeconds * Rate, wave.Length); i++)
            wave[^(i + 1)] *= Maths.SmoothStep(0f, outSeconds * Rate, i);
        return wave;
    }

    private static float[] Decaying(this float[] wave)
    {
        var (level, loss) = (1f, MathF.Pow(Inaudible, 1f / wave.Length));
        for (var i = 0; i < wave.Length; i++, level *= loss)
            wave[i] *= level;
        return wave.Faded(0.002f, 0f);
    }
}
