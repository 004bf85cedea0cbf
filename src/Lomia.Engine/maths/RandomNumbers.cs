namespace Lomia.Engine;

/// <summary>A seeded stream of random numbers that is the same on every machine.</summary>
public sealed class RandomNumbers(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>The upper end excluded; an empty range gives the lower.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)((long)max - min));

    /// <summary>From -reach to +reach.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
