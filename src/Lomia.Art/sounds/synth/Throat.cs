namespace Lomia.Art;

/// <summary>A speaker or an animal: a buzz shaped by the resonances of a mouth that moves from letter to letter.</summary>
/// <param name="Smallness">Raises the resonances; 1 is a grown man.</param>
/// <param name="Rasp">How unevenly the buzz beats.</param>
/// <param name="Quaver">How far the pitch trembles, as a share of it.</param>
internal sealed record Throat(float Smallness, float Breath, float Rasp, float Quaver = 0.01f, float QuaverRate = 6f)
{
    public static readonly Throat Woman = new(1.15f, 0.08f, 0.01f);
    public static readonly Throat Child = new(1.3f, 0.08f, 0.015f);
    public static readonly Throat Parrot = new(1.3f, 0.08f, 0.05f, 0.02f, 28f);
    public static readonly Throat Cow = new(0.85f, 0.06f, 0.04f, 0.008f, 5f);
    public static readonly Throat Goat = new(1.2f, 0.1f, 0.06f, 0.06f, 11f);
    public static readonly Throat Hen = new(1.35f, 0.1f, 0.08f, 0.02f, 35f);
    public static readonly Throat Crow = new(1.45f, 0.25f, 0.2f, 0.07f, 70f);
    public static readonly Throat Goose = new(1.4f, 0.08f, 0.07f, 0.02f, 50f);

    private const float Focus = 6f;
    private const float GlideSeconds = 0.014f;

    /// <summary>Each letter's three resonances, and how much it is voiced, breathed and hissed. A dot is a closed mouth.</summary>
    private static readonly Dictionary<char, (Vector3 Resonances, Vector3 Blend)> Letters = new()
    {
        ['a'] = (new(760, 1200, 2500), new(1, 0, 0)),
        ['e'] = (new(560, 1800, 2500), new(1, 0, 0)),
        ['i'] = (new(320, 2250, 2950), new(0.9f, 0, 0)),
        ['o'] = (new(500, 860, 2450), new(1, 0, 0)),
        ['u'] = (new(340, 760, 2300), new(0.8f, 0, 0)),
        ['m'] = (new(240, 900, 2200), new(0.4f, 0, 0)),
        ['n'] = (new(260, 1500, 2500), new(0.4f, 0, 0)),
        ['r'] = (new(420, 1200, 1600), new(0.65f, 0, 0)),
        ['b'] = (new(220, 800, 2200), new(0.12f, 0, 0)),
        ['z'] = (new(260, 1600, 2600), new(0.3f, 0, 0.12f)),
        ['h'] = (new(650, 1450, 2500), new(0, 0.5f, 0)),
        ['k'] = (new(400, 1900, 2300), new(0, 0.8f, 0.03f)),
        ['.'] = (new(400, 1400, 2400), new(0, 0, 0)),
    };

    /// <summary>Says the letters, each for an equal share of the time, so that doubling one holds it.</summary>
    public float[] Say(string letters, float seconds, float[] pitch)
    {
        var wave = Synth.Silence(seconds);
        var random = new RandomNumbers(wave.Length + (int)pitch[0]);
        var (mouth, blend) = Letters[letters[0]];
        BandFilter low = new(),
            middle = new(),
            high = new(),
            teeth = new();
        teeth.Tune(5500f, 2.5f);
        var (phase, step, unevenness) = (0f, 0f, 0f);
        for (var i = 0; i < wave.Length; i++)
        {
            if (i % BandFilter.TuningInterval == 0)
            {
                const float Glide = BandFilter.TuningInterval / (GlideSeconds * Synth.Rate);
                var share = (float)i / wave.Length;
                var letter = Letters[letters[(int)(share * letters.Length)]];
                (mouth, blend) = (
                    Vector3.Lerp(mouth, letter.Resonances, Glide),
                    Vector3.Lerp(blend, letter.Blend, Glide)
                );
                low.Tune(mouth.X * Smallness, Focus / 2f);
                middle.Tune(mouth.Y * Smallness, Focus);
                high.Tune(mouth.Z * Smallness, Focus);
                var tremble = Quaver * MathF.Sin(MathF.Tau * QuaverRate * i / Synth.Rate);
                step = pitch.At(share) * (1f + tremble + unevenness) / Synth.Rate;
            }
            if ((phase += step) >= 1f)
                (phase, unevenness) = (phase - 1f, random.Spread(Rasp));
            var air = random.Spread(1f);
            var source = blend.X * (Buzz(phase, step) + Breath * air) + blend.Y * air;
            wave[i] =
                low.Pass(source)
                - 1.1f * middle.Pass(source)
                + 0.6f * high.Pass(source)
                + teeth.Pass(air * blend.Z) * 3f;
        }
        return wave.Faded(0.012f, seconds * 0.25f);
    }

    /// <summary>A sawtooth whose jump is rounded over two samples, which keeps it from whistling out of tune.</summary>
    private static float Buzz(float phase, float step)
    {
        var after = MathF.Max(0f, 1f - phase / step);
        var before = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + after * after - before * before;
    }
}
