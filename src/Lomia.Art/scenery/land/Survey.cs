namespace Lomia.Art;

/// <summary>The map of a landscape: what the ground is made of, what stands on it, and where there is room.</summary>
internal sealed class Survey(int seed, float waterLevel)
{
    /// <summary>From the water's edge to level ground.</summary>
    public const float BankWidth = 1f;

    /// <summary>The land goes on this far beyond the action.</summary>
    public const float Reach = 150f;

    public int Seed { get; } = seed;
    public float WaterLevel { get; } = waterLevel;
    public List<Placement> Placements { get; } = [];

    /// <summary>Where the game is played, and so where cameras go.</summary>
    public Region Action { get; } = new(Reach, 48f);
    public Region Dirt { get; } = new(12f);
    public Region Water { get; } = new(12f);

    /// <summary>Where nothing taller than a flower is scattered.</summary>
    public Region Clear { get; } = new(12f);

    /// <summary>Earth without a pebble or a leaf.</summary>
    public Region Swept { get; } = new(12f);

    /// <summary>Where nothing taller than a bush is scattered, since cameras look across it.</summary>
    public Region Low { get; } = new(12f);

    /// <summary>Where something stands.</summary>
    public Region Taken { get; } = new(12f);

    /// <summary>Where people walk freely, so that scattered things must be solid.</summary>
    public Region Walked { get; } = new(12f);

    public float DirtEdge(Vector3 point) => Dirt.Distance(point) + Wobble(point);

    public float WaterEdge(Vector3 point) => Water.Distance(point) + Wobble(point);

    /// <summary>The radius that is free for something new.</summary>
    public float Room(Vector3 point) =>
        MathF.Min(
            MathF.Min(Taken.Distance(point), Clear.Distance(point)),
            MathF.Min(Dirt.Distance(point), Water.Distance(point) - BankWidth)
        );

    public float Noise(Vector3 point, float size, int kind = 0) => Curve.Noise(point / size, Seed + kind);

    private float Wobble(Vector3 point) => 0.26f * Noise(point, 5f) + 0.13f * Noise(point, 1.7f);
}
