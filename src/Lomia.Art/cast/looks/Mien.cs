namespace Lomia.Art;

/// <summary>How the eyes, brows and mouth are set; all zero is the calm face. Lengths are in head radii.</summary>
internal readonly record struct Mien(
    float UpperLid = 0f,
    float LowerLid = 0f,
    float LidSlant = 0f,
    float Iris = 0f,
    float Brow = 0f,
    float BrowSlant = 0f,
    float Corners = 0f,
    float MouthWidth = 0f,
    float Jaw = 0f,
    float Gaze = 0f
)
{
    /// <summary>The game sets the shapes below this number; the rest belong to <see cref="LivelyFace"/>.</summary>
    public const int ExpressionShapes = 5;

    private static readonly Mien Smile = new(
        LowerLid: 0.24f,
        Brow: 0.035f,
        Corners: 0.06f,
        MouthWidth: 0.13f,
        Jaw: 0.23f
    );
    private static readonly Mien Sad = new(
        UpperLid: -0.12f,
        LidSlant: 0.3f,
        Brow: 0.01f,
        BrowSlant: 0.085f,
        Corners: -0.15f,
        MouthWidth: -0.02f
    );

    /// <summary>The blend shapes of a face, in order.</summary>
    public static readonly (string Name, Mien Mien)[] Shapes =
    [
        (nameof(Expression.Smile), Smile),
        (nameof(Expression.Open), new(Brow: 0.05f, Jaw: 0.34f)),
        (nameof(Expression.Sad), Sad),
        (nameof(Expression.Wide), new(UpperLid: 0.3f, LowerLid: -0.1f, Iris: -0.45f, Brow: 0.07f)),
        (nameof(Expression.Cross), new(UpperLid: -0.3f, LidSlant: -0.3f, Brow: -0.06f, BrowSlant: -0.075f)),
        ("Jaw", new(Jaw: 0.17f, MouthWidth: -0.05f)),
        ("Blink", new(UpperLid: -1.4f, LowerLid: 0.6f, Brow: -0.02f)),
        ("Joy", new(UpperLid: -0.55f, LowerLid: 1.45f, Brow: 0.02f, Corners: 0.03f, MouthWidth: 0.04f, Jaw: 0.07f)),
        ("Worry", Sad),
        ("Surprise", new(UpperLid: 0.15f, Iris: -0.25f, Brow: 0.08f, Corners: -0.06f, MouthWidth: -0.03f, Jaw: 0.2f)),
        ("Unsmile", Smile),
        ("Gaze", new(Gaze: 0.16f)),
    ];
}
