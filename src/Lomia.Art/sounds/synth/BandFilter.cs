namespace Lomia.Art;

/// <summary>A resonance that lets one band of pitches through, and may be retuned while it sounds.</summary>
internal struct BandFilter
{
    /// <summary>Samples between retunings: often enough for any glide, seldom enough to be cheap.</summary>
    public const int TuningInterval = 16;

    private float slope;
    private float damping;
    private float scale;
    private float band;
    private float low;

    public void Tune(float pitch, float focus)
    {
        (slope, damping) = (MathF.Tan(MathF.PI * pitch / Synth.Rate), 1f / focus);
        scale = 1f / (1f + slope * (slope + damping));
    }

    public float Pass(float sample)
    {
        var passed = scale * (band + slope * (sample - low));
        band = 2f * passed - band;
        low += 2f * slope * passed;
        return passed * damping;
    }
}
