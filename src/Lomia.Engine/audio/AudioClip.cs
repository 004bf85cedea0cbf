namespace Lomia.Engine;

/// <summary>A mono sound whose length is known at once and whose samples are computed when first needed.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>The sample that stands for a wave's height of 1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples = new(() =>
        Array.ConvertAll(synthesise(), height => short.CreateSaturating(MathF.Round(height * FullScale)))
    );

    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool IsReady => samples.IsValueCreated;
    public short[] Samples => samples.Value;

    /// <summary>Computes the wave afresh, at full precision.</summary>
    public float[] Synthesise() => synthesise();
}
