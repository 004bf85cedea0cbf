using static Lomia.Art.Synth;

namespace Lomia.Art;

/// <summary>The two melody instruments of a village band.</summary>
internal static class Instruments
{
    /// <summary>A dotara's string: a plucked shape that runs round a delay line and mellows on every pass.</summary>
    public static float[] Pluck(float seconds, float pitch)
    {
        const float PluckPoint = 0.14f;
        const float Scratch = 0.25f;
        const float Hardness = 0.25f;
        var wave = Silence(seconds);
        var random = new RandomNumbers((int)pitch);

        // Averaging two samples delays by half of one; an all-pass filter makes up the rest of the period.
        var delay = Rate / pitch - 0.5f;
        var whole = (int)(delay - 0.1f);
        var tuning = (1f - (delay - whole)) / (1f + (delay - whole));
        var loss = MathF.Pow(0.01f, 1f / (seconds * pitch));
        var (shape, before, tuned) = (0f, 0f, 0f);
        for (var i = 0; i < whole; i++)
            wave[i] = shape = float.Lerp(shape, (i < whole * PluckPoint ? 1f : 0f) + random.Spread(Scratch), Hardness);
        var mean = wave.Take(whole).Average();
        for (var i = 0; i < whole; i++)
            wave[i] -= mean;
        for (var i = whole; i < wave.Length; i++)
        {
            var mellowed = loss * (wave[i - whole] + (i > whole ? wave[i - whole - 1] : 0f)) / 2f;
            wave[i] = tuned = tuning * (mellowed - tuned) + before;
            before = mellowed;
        }
        return wave.Faded(0.002f, seconds * 0.3f);
    }

    /// <summary>A bamboo flute's note: it slides in from another pitch, and the vibrato grows as it is held.</summary>
    public static float[] Flute(float seconds, float pitch, float from)
    {
        const float PointsPerSecond = 100f;
        const float SlideSeconds = 0.13f;
        const float VibratoRate = 5.2f;
        var contour = new float[(int)(seconds * PointsPerSecond) + 2];
        for (var i = 0; i < contour.Length; i++)
        {
            var time = seconds * i / (contour.Length - 1);
            var vibrato = 0.009f * Maths.SmoothStep(0.2f, 0.6f, time) * MathF.Sin(MathF.Tau * VibratoRate * time);
            contour[i] = float.Lerp(from, pitch, Maths.SmoothStep(0.02f, SlideSeconds, time)) * (1f + vibrato);
        }
        var wave = Tone(seconds, contour, 0.3f, [0.85f, 1f, 0.9f, 0.7f]);
        var breath = Noise(seconds, [pitch * 3f], 1.2f, [0.08f, 0.035f, 0.03f, 0.03f, 0.03f]);
        for (var i = 0; i < wave.Length; i++)
            wave[i] += breath[i];
        return wave.Faded(0.04f, MathF.Max(0.07f, seconds * 0.25f));
    }
}
