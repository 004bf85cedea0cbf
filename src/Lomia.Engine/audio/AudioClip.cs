namespace Lomia.Engine;

/// <summary>
/// A mono sound whose length is known at once and whose samples are computed when first needed. A long sound may
/// come with a way of making its samples straight away, piece by piece, which must give what rounding the wave would.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise, Func<short[]>? make = null)
{
    public const int SampleRate = 44100;

    /// <summary>The sample that stands for a wave's height of 1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples = new(make ?? (() => Array.ConvertAll(synthesise(), Sample)));

    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool IsReady => samples.IsValueCreated;
    public short[] Samples => samples.Value;

    /// <summary>The sample that plays a wave's height.</summary>
    public static short Sample(float height) => short.CreateSaturating(MathF.Round(height * FullScale));

    /// <summary>Computes the wave afresh, at full precision.</summary>
    public float[] Synthesise() => synthesise();
}
