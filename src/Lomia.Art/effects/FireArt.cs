namespace Lomia.Art;

/// <summary>Flames that flicker in a stove's mouth, as a loop of pictures on an upright sheet.</summary>
public static class FireArt
{
    private const float Width = 96f;
    private const float Height = 112f;

    private static readonly Color Outer = Color.Hex(0xFF5A1F);
    private static readonly Color Middle = Color.Hex(0xFFA52E);
    private static readonly Color Core = Color.Hex(0xFFE14D);

    /// <summary>One flicker of three tongues, which loops.</summary>
    public static readonly Picture[] Flames = Film.Of("Flames", 13, Width, Height, PaintFlames)[..^1];

    /// <summary>An upright sheet facing -z, as wide and as high as given, standing on its origin.</summary>
    public static Mesh Sheet(float width, float height) =>
        MeshBuilder.Make(mesh =>
            mesh.Surface(1, 1, (u, v) => new((u - 0.5f) * width, v * height, 0f), Color.White, twoSided: true)
        );

    private static void PaintFlames(Painter p, float t)
    {
        // The ember bed glows under the tongues.
        p.Fill(Shape.Oval(Width / 2f, Height - 10f, 42f, 12f), Outer.WithAlpha(0.75f), blur: 4f);
        foreach (
            var (x, height, girth, phase) in new[]
            {
                (28f, 58f, 17f, 0.35f),
                (68f, 64f, 17f, 0.7f),
                (48f, 92f, 23f, 0f),
            }
        )
        {
            var (sway, rise) = float.SinCosPi(2f * (t + phase));
            var tall = height * (0.88f + 0.12f * rise);
            p.Fill(Tongue(x, girth, tall, sway * 7f), Outer, blur: 1.5f);
            p.Fill(Tongue(x, girth * 0.68f, tall * 0.72f, sway * 5f), Middle);
            p.Fill(Tongue(x, girth * 0.38f, tall * 0.45f, sway * 3f), Core);
        }
    }

    /// <summary>A flame standing on the foot of the picture, its tip leaning over by the sway.</summary>
    private static Shape Tongue(float x, float girth, float height, float sway)
    {
        var (foot, tip) = (Height - 6f, Height - 6f - height);
        return Shape.Of(
            $"M{x - girth},{foot} C{x - girth * 1.1f},{foot - height * 0.45f} {x + sway - girth * 0.2f},{tip + height * 0.3f} {x + sway},{tip} C{x + sway + girth * 0.2f},{tip + height * 0.3f} {x + girth * 1.1f},{foot - height * 0.45f} {x + girth},{foot} Q{x},{foot + girth * 0.4f} {x - girth},{foot} Z"
        );
    }
}
