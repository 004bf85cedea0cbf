namespace Lomia.Engine;

/// <summary>A mono sound whose length is known at once and whose samples are computed when first needed.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool IsReady => samples.IsValueCreated;
    public float[] Samples => samples.Value;
}
