namespace Lomia.Art;

/// <summary>The round-cheeked head that every face is drawn on, in head radii about its middle.</summary>
internal static class Skull
{
    /// <summary>Faces take little shade, so that they read in any light.</summary>
    public const float Glow = 0.66f;

    private const float HalfHeight = 0.94f;
    private const float Depth = 0.93f;

    /// <summary>2 would give an egg; more squares it off, so that the mouth faces forward and not down.</summary>
    private const float CrownFullness = 2.1f;
    private const float JawFullness = 2.5f;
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
            12,
            (u, v) => At(u - 0.075f * float.SinPi(2f * u), v * 1.55f - 1f),
            Paint.By((p, _) => Complexion(looks, p))
        );
        foreach (var x in (float[])[-1f, 1f])
            using (mesh.At(new(x * 1.03f, -0.16f, 0.06f), new Vector3(0f, x * 38f, x * -12f)))
                AddEar(mesh, looks.Skin);
        using (mesh.With(mesh.Finish with { Outline = 0f, Unshaded = 0.3f }))
            mesh.Ball(
                Front(new(0f, -0.26f)),
                new Vector3(0.1f, 0.072f, 0.095f) / looks.EyeSize,
                Paint.Along(Color.Lerp(looks.Skin, Rosy, 0.4f) * 0.82f, looks.Skin * 1.1f),
                8
            );
    }

    private static void AddEar(MeshBuilder mesh, Color skin)
    {
        using var _ = mesh.At(default, new Vector3(90f, 0f, 0f), new(1f, 1f, 1.2f));
        var hollow = Paint.By((_, uv) => uv.Y < 1f ? skin : Color.Lerp(skin, Rosy, 0.5f) * 0.72f);
        mesh.Lathe([new(0f, -0.1f), new(0.17f, -0.02f), new(0.13f, 0.06f), new(0f, 0.04f)], hollow, 10);
    }

    private static float Width(float y)
    {
        var fullness = y > 0f ? CrownFullness : JawFullness;
        var round = MathF.Pow(MathF.Max(0f, 1f - MathF.Pow(MathF.Abs(y / HalfHeight), fullness)), 1f / fullness);
        return round * (1f + 0.04f * MathF.Exp(-6f * (y + 0.38f) * (y + 0.38f)));
    }

    private static Color Complexion(Looks looks, Vector3 p)
    {
        var fromCheek = Vector3.Distance(p.WithX(MathF.Abs(p.X)), Front(new(0.63f, -0.38f)));
        var blush = Maths.SmoothStep(0.3f, 0.08f, fromCheek) * (looks.Lashes ? 0.7f : 0.45f);
        return Color.Lerp(looks.Skin, Rosy, blush) * (1.04f - 0.14f * Maths.Fraction(-0.7f, -HalfHeight, p.Y));
    }
}
