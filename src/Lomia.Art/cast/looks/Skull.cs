namespace Lomia.Art;

/// <summary>The round-cheeked head that every face is drawn on, in head radii about its middle.</summary>
internal static class Skull
{
    /// <summary>Faces take little shade, so that they read in any light.</summary>
    public const float Glow = 0.55f;

    private const float HalfHeight = 0.94f;
    private const float Depth = 0.93f;
    private const float Fullness = 2.25f;
    private static readonly Color Rosy = Color.Hex(0xF0705F);

    /// <summary>The point at a turn as <see cref="Solids.Outward"/> counts it, and a rise from -1 at the chin to 1.</summary>
    public static Vector3 At(float turn, float rise)
    {
        var y = float.SinPi(rise / 2f) * HalfHeight;
        return new Cut(y, Width(y), Width(y) * Depth).At(turn);
    }

    /// <summary>The point of the face that is seen at (x, y) from the front.</summary>
    public static Vector3 Front(Vector2 at) =>
        new(at, Depth * MathF.Sqrt(MathF.Max(0f, Width(at.Y) * Width(at.Y) - at.X * at.X)));

    public static void Add(MeshBuilder mesh, Looks looks)
    {
        using var _ = mesh.With(mesh.Finish with { Unshaded = Glow });
        // Columns crowd toward the face, and stop where the hair hides the crown.
        mesh.Surface(
            20,
            11,
            (u, v) => At(u - 0.09f * float.SinPi(2f * u), v * 1.65f - 1f),
            Paint.By((p, _) => Complexion(looks, p))
        );
        foreach (var x in (float[])[-1f, 1f])
            using (mesh.At(new(x * 1.02f, -0.2f, 0.02f), new Vector3(0f, x * -25f, x * -12f)))
                mesh.Ball(default, new Vector3(0.16f, 0.2f, 0.1f), Color.Lerp(looks.Skin, Rosy, 0.15f), 7);
        using (mesh.With(mesh.Finish with { Outline = 0f, Unshaded = 0.3f }))
            mesh.Ball(
                Front(new(0f, -0.3f)),
                new Vector3(0.095f, 0.07f, 0.085f) / looks.EyeSize,
                Paint.Along(Color.Lerp(looks.Skin, Rosy, 0.4f) * 0.82f, looks.Skin * 1.1f),
                8
            );
    }

    private static float Width(float y)
    {
        var round = MathF.Pow(MathF.Max(0f, 1f - MathF.Pow(MathF.Abs(y / HalfHeight), Fullness)), 1f / Fullness);
        return round * (1f + 0.06f * MathF.Exp(-6f * (y + 0.38f) * (y + 0.38f)));
    }

    private static Color Complexion(Looks looks, Vector3 p)
    {
        var fromCheek = Vector3.Distance(p.WithX(MathF.Abs(p.X)), Front(new(0.62f, -0.42f)));
        var blush = Maths.SmoothStep(0.34f, 0.05f, fromCheek) * (looks.Lashes ? 0.6f : 0.4f);
        return Color.Lerp(looks.Skin, Rosy, blush) * (1.04f - 0.14f * Maths.Fraction(-0.7f, -HalfHeight, p.Y));
    }
}
