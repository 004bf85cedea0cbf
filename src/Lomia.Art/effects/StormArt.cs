/*
 * Builds a storm's visuals in two ways: rain is a mesh made on first use and then kept, the rest
 * are pictures drawn by painter methods. Film painters take a time t that runs from 0 to 1 over
 * the frames. Gusts and wind lines hand a path to Sweep, which decides how much of it shows at t.
 * Shower, bolts and cloud draw from constant seeds, so adding or reordering random calls reshapes
 * what follows them.
 */
namespace Lomia.Art;

/// <summary>What a storm is drawn with: rain, splashes, gusts, lightning and the cloud that hangs over it all.</summary>
public static class StormArt
{
    private static readonly Color Spray = Color.Hex(0xE4F2FF);

    /// <summary>A whole shower of streaks falling along -y, so that a few of them fill the view in a few draws.</summary>
    public static Mesh Shower => field ??= MeshBuilder.Make(Streaks);

    public static readonly Picture[] Splash = Film.Of("Splash", 6, 96, 64, PaintSplash);
    public static readonly Picture[] Gust = Film.Of("Gust", 20, 320, 120, PaintGust);
    public static readonly Picture[] WindLines = Film.Of("WindLines", 20, 320, 70, PaintWindLines);
    public static readonly Picture[] Lightning = Film.Of("Lightning", 3, 260, 720, PaintBolt);

    /// <summary>A white bank of cloud for the top of the view, to be tinted.</summary>
    public static readonly Picture CloudBank = new("CloudBank", 960, 150, PaintCloudBank);

    private static void Streaks(MeshBuilder mesh)
    {
        var random = new RandomNumbers(7);
        for (var i = 0; i < 64; i++)
        {
            // The head is the streak's wide, bright lower end; the single vertex above it has
            // alpha 0.1, so the drop seems to trail off upward.
            var head = new Vector3(random.Spread(4.5f), random.Spread(4.5f), random.Spread(2f));
            var (length, half) = (random.Range(0.7f, 1.6f), random.Range(0.01f, 0.02f));
            var color = Spray.WithAlpha(random.Range(0.45f, 0.9f));
            mesh.AddTriangle(
                mesh.AddVertex(head + Vector3.Left * half, Vector3.Back, color),
                mesh.AddVertex(head + Vector3.Up * length, Vector3.Back, color.WithAlpha(0.1f)),
                mesh.AddVertex(head + Vector3.Right * half, Vector3.Back, color)
            );
        }
    }

    private static void PaintSplash(Painter p, float t)
    {
        var color = Spray.WithAlpha(0.85f - 0.6f * t);
        p.Stroke(Shape.Oval(48, 48, 10 + 34 * t, 3 + 10 * t), color, 3.5f - 1.5f * t);
        for (var i = -2; i <= 2; i++)
        {
            // Drops start and end in mid-air: the middle one rises 17 at t = 0, 38 at t = 0.5 and
            // 17 again at t = 1.
            var rise = (38 - 6 * Math.Abs(i)) * float.SinPi(0.15f + 0.7f * t);
            p.Fill(Shape.Oval(48 + i * (4 + 13 * t), 46 - rise, 2.8f - t, 4.2f - 2 * t), color);
        }
    }

    private static void PaintGust(Painter p, float t)
    {
        Sweep(p, t, 5f, s => Curl(s, new(8, 72), 230, 30));
        Sweep(p, t, 3.5f, s => Curl(s, new(30, 88), 240, -13));
    }

    private static void PaintWindLines(Painter p, float t)
    {
        // The middle line starts 50 further right and its wave is half a period off, so neighbours
        // mirror each other.
        for (var line = 0; line < 3; line++)
            Sweep(p, t, 3f, s => new(8 + line % 2 * 50 + 250 * s, 14 + 20 * line + 6 * float.SinPi(2 * s + line)));
    }

    /// <summary>A level run that ends in a spiral, upward for a positive radius.</summary>
    private static Vector2 Curl(float s, Vector2 start, float run, float radius)
    {
        // Both sines are zero at s = 0.5, so the run arrives level at (run, 0), just where the
        // spiral begins with size 1.
        if (s < 0.5f)
            return start + new Vector2(run * 2 * s, -7 * float.SinPi(2 * s) * float.SinPi(4 * s));
        // Half the path makes one and a quarter turns while size shrinks from 1 to 0.35, about a
        // centre one radius off the line.
        var (sin, cos) = float.SinCosPi((s - 0.5f) * 5f);
        var size = 1.65f - 1.3f * s;
        return start + new Vector2(run + sin * MathF.Abs(radius) * size, (cos * size - 1f) * radius);
    }

    /// <summary>A brush stroke that runs along a path and is gone by the film's end.</summary>
    private static void Sweep(Painter p, float t, float width, Func<float, Vector2> path)
    {
        // The head begins at 0.18 and reaches the path's end at t = 0.45; the tail leaves at t =
        // 0.3 and catches up at t = 1, leaving no length.
        var (tail, head) = (Maths.Fraction(0.3f, 1f, t), Maths.Fraction(-0.1f, 0.45f, t));
        var line = Shape.Line(Enumerable.Range(0, 49).Select(i => path(float.Lerp(tail, head, i / 48f))));
        p.Stroke(line, Spray.WithAlpha(0.75f * Maths.Fraction(1f, 0.7f, t)), width);
    }

    private static void PaintBolt(Painter p, float t)
    {
        // Times 0, 0.5 and 1 give seeds 3, 4 and 5, hence a different bolt in each frame.
        var random = new RandomNumbers(3 + (int)(t * 2));
        // Fourteen steps give 15 corners; the forks below start from corners 4, 7 and 10, so fewer
        // steps could put those out of range.
        var trunk = Zigzag(new(130 + random.Spread(30), -10), new(130, 695), 14);
        var forks =
            Shape.Line(Zigzag(trunk[7], new(40, 520), 5))
            + Shape.Line(Zigzag(trunk[10], new(220, 630), 4))
            + Shape.Line(Zigzag(trunk[4], new(225, 360), 5));
        var glow = Color.Hex(0xB9C8FF, 0.85f);
        p.Stroke(Shape.Line(trunk) + forks, glow, 20, blur: 10);
        p.Fill(Shape.Oval(130, 690, 60, 14), glow, blur: 7);
        p.Stroke(forks, Color.White, 3.5f);
        p.Stroke(Shape.Line(trunk), Color.Hex(0xFFF2A8), 13 - 4 * t);
        p.Stroke(Shape.Line(trunk), Color.White, 7 - 2 * t);

        // Returns a finished array, so the trunk keeps the same corners however often it is read.
        // The two ends stay unshifted, which joins forks to the trunk; corners between swing right
        // when odd and left when even.
        Vector2[] Zigzag(Vector2 from, Vector2 to, int steps) =>
            [
                .. Enumerable
                    .Range(0, steps + 1)
                    .Select(i =>
                        Vector2.Lerp(from, to, (float)i / steps)
                        + (
                            i % steps == 0
                                ? default
                                : new Vector2((i % 2 * 2 - 1) * random.Range(4f, 26f), random.Spread(12))
                        )
                    ),
            ];
    }

    private static void PaintCloudBank(Painter p)
    {
        var random = new RandomNumbers(5);
        // The deepest, faintest layer goes first, so the solid one at the top covers it. Puffs
        // reach at most 45 below a hem: 130 of the 150 available, which leaves room for the blur.
        foreach (var (hem, alpha) in new[] { (85f, 0.45f), (45f, 0.7f), (5f, 1f) })
        {
            var bank = Shape.Box(-20, -20, 1000, hem + 20);
            // Puffs are at least 110 wide and at most 110 apart, so no gap opens between them.
            for (var x = 0f; x < 1000f; x += random.Range(60f, 110f))
                bank += Shape.Oval(x, hem - 10, random.Range(55f, 85f), random.Range(28f, 55f));
            p.Fill(bank, Color.White.WithAlpha(alpha), blur: 7);
        }
    }
}
