namespace Lomia.Art;

/// <summary>What a struck thing is made of: its partials, and how much sooner the high ones die.</summary>
internal sealed record Timbre(float Damping, params (float Ratio, float Gain)[] Partials)
{
    public static readonly Timbre Chime = new(0.9f, (1, 1), (2, 0.25f), (3.01f, 0.1f), (5.4f, 0.04f));
    public static readonly Timbre Marimba = new(1f, (1, 1), (2, 0.12f), (3.93f, 0.3f), (9.2f, 0.05f));
    public static readonly Timbre Wood = new(0.6f, (1, 1), (1.72f, 0.6f), (2.76f, 0.45f), (4.3f, 0.2f));
    public static readonly Timbre Clay = new(0.4f, (1, 1), (1.47f, 0.8f), (2.09f, 0.6f), (3.3f, 0.35f));
    public static readonly Timbre Skin = new(0.8f, (1, 1), (2, 0.55f), (2.99f, 0.4f), (4.02f, 0.2f), (5.1f, 0.1f));

    // Close pairs of partials beat against each other, which is a bell's shimmer.
    public static readonly Timbre Bell = new(
        0.6f,
        (1, 1),
        (1.004f, 0.6f),
        (2.32f, 0.45f),
        (2.33f, 0.3f),
        (4.25f, 0.15f)
    );
    public static readonly Timbre Gong = new(
        0.5f,
        (0.5f, 0.3f),
        (1, 1),
        (1.005f, 0.5f),
        (1.19f, 0.5f),
        (2, 0.6f),
        (2.67f, 0.3f),
        (4.1f, 0.15f)
    );
    public static readonly Timbre Tin = new(
        0.35f,
        (1, 1),
        (1.41f, 0.8f),
        (2.17f, 0.7f),
        (2.93f, 0.6f),
        (4.37f, 0.4f),
        (6.1f, 0.2f)
    );
}
