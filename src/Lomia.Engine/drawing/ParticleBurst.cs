namespace Lomia.Engine;

/// <summary>One small picture of a burst, in the world and facing the camera.</summary>
public readonly record struct Particle(Vector3 Position, float Size, float Degrees, Color Color);

/// <summary>A puff of small pictures that fly out from the object, fall and fade.</summary>
public sealed class ParticleBurst : Renderer
{
    private double playedAt = double.NegativeInfinity;
    private Vector3 origin;

    public ParticleBurst(Picture sprite) => (Sprite, Material) = (sprite, new(Shader.Transparent));

    public Picture Sprite { get; }
    public int Count { get; init; } = 16;
    public float Lifetime { get; init; } = 0.8f;

    /// <summary>The most speed in a random direction, on top of <see cref="Velocity"/>.</summary>
    public float Scatter { get; init; } = 2.5f;
    public Vector3 Velocity { get; init; } = new(0, 2, 0);
    public float Gravity { get; init; } = 6f;
    public float StartSize { get; init; } = 0.3f;
    public float EndSize { get; init; } = 0.15f;

    /// <summary>How freely the pictures turn; at 0 they stay upright.</summary>
    public float Tumble { get; init; } = 1f;
    public Color[] Colors { get; init; } = [Color.White];
    public bool PlaysWhenShown { get; init; } = true;

    public bool IsPlaying => Age < Lifetime;
    public override Bounds Bounds =>
        Bounds.Around(origin, new((Scatter + Velocity.Length() + MathF.Abs(Gravity) * Lifetime) * Lifetime + 1f));

    private float Age => (float)(World.Clock.Time - playedAt);

    /// <summary>A particle's flight depends only on its number and the burst's age, so nothing is stepped or stored.</summary>
    public Particle this[int index]
    {
        get
        {
            var (age, life) = (Age, Age / Lifetime);
            var height = 1f - 2f * (index + 0.5f) / Count;
            var (sin, cos) = MathF.SinCos(index * 2.4f + (float)(playedAt % 6));
            var ring = MathF.Sqrt(1f - height * height);
            var speed = Scatter * (0.45f + 0.55f * (index * 0.618f % 1f));
            var velocity = Velocity + new Vector3(cos * ring, height, sin * ring) * speed;
            var color = Colors[index % Colors.Length];
            return new(
                origin + velocity * age + Vector3.Down * (Gravity * age * age / 2f),
                Maths.Lerp(StartSize, EndSize, life),
                (index * 47f + sin * 240f * age) * Tumble,
                color.WithAlpha(color.A * (1f - Maths.SmoothStep(0.6f, 1f, life)))
            );
        }
    }

    public void Play() => (playedAt, origin) = (World.Clock.Time, Transform.Position);

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }
}
