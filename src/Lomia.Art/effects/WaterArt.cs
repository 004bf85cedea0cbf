namespace Lomia.Art;

/// <summary>Water at play: the portal's whirl and spray, bubbles, ripples and the light on a pond's bed.</summary>
public static class WaterArt
{
    /// <summary>How many units of water one repeat of <see cref="Ripples"/> covers.</summary>
    public const float RippleSpan = 5f;

    private const float Tile = 128f;

    private static readonly Color Foam = Color.Hex(0xEFFDFF);
    private static readonly Color Aqua = Color.Hex(0x62E3F0);
    private static readonly Color Deep = Color.Hex(0x23309B);

    public static readonly Picture Whirlpool = new("Whirlpool", 400, 400, PaintWhirlpool);

    /// <summary>Slanting jets that repeat from side to side.</summary>
    public static readonly Picture Jets = new("Jets", Tile, Tile * 2, PaintJets);

    /// <summary>Glints on clear water, repeating both ways.</summary>
    public static readonly Picture Ripples = new("Ripples", Tile, Tile, PaintRipples);

    /// <summary>Long streaks of a river's current, repeating both ways; they run along the picture's height.</summary>
    public static readonly Picture Current = new("Current", Tile, Tile, PaintCurrent);

    /// <summary>A loop of wavering nets of light, repeating both ways.</summary>
    public static readonly Picture[] Caustics = Film.Of("Caustics", 17, Tile, Tile, PaintCaustics)[..^1];

    public static readonly Picture Droplet = new(
        "Droplet",
        64,
        64,
        p => p.Outlined("M32,6 C38,20 50,28 50,40 A18,18 0 0 1 14,40 C14,28 26,20 32,6 Z", Foam, 2.5f, Aqua)
    );

    public static readonly Picture Bubble = new(
        "Bubble",
        64,
        64,
        p =>
        {
            p.Fill(Shape.Circle(32, 32, 28), Ink.Radial(new(32), 28, Aqua.WithAlpha(0.08f), Foam.WithAlpha(0.45f)));
            p.Stroke(Shape.Circle(32, 32, 28), Foam.WithAlpha(0.9f), 3.5f);
            p.Stroke("M15,28 Q17,17 28,14", Color.White, 5);
        }
    );

    /// <summary>An open, flaring wall of radius 1 that fades toward its top.</summary>
    public static Mesh Funnel =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Surface(
                24,
                4,
                (u, v) => Solids.Outward(u) * (0.86f + 0.3f * v * v) + Vector3.Up * 1.5f * v,
                Paint.By((_, uv) => Color.White.WithAlpha(1f - uv.Y * uv.Y * uv.Y))
            );
            mesh.RepeatTexture(new(4f, 0.98f));
        });

    /// <summary>A level rectangle for <see cref="Ripples"/> that fades toward its edges.</summary>
    public static Mesh Sheet(Vector2 size) =>
        MeshBuilder.Make(mesh =>
        {
            mesh.Surface(
                4,
                4,
                (u, v) => (new Vector2(u - 0.5f, v - 0.5f) * size).OnGround(),
                Paint.By((_, uv) => Color.White.WithAlpha(2f * float.SinPi(uv.X) * float.SinPi(uv.Y)))
            );
            mesh.RepeatTexture(size / RippleSpan);
        });

    /// <summary>
    /// A level rectangle for <see cref="Current"/>, as long along x as the size's x, that fades toward its edges; the
    /// picture's height runs along its length, so that the current flows along x.
    /// </summary>
    public static Mesh CurrentSheet(Vector2 size) =>
        MeshBuilder.Make(mesh =>
        {
            mesh.Surface(
                4,
                4,
                (u, v) => new((v - 0.5f) * size.X, 0f, (0.5f - u) * size.Y),
                Paint.By((_, uv) => Color.White.WithAlpha(2f * float.SinPi(uv.X) * float.SinPi(uv.Y)))
            );
            mesh.RepeatTexture(new Vector2(size.Y, size.X) / RippleSpan);
        });

    private static void PaintWhirlpool(Painter p)
    {
        p.Fill(Shape.Circle(200, 200, 184), Aqua, blur: 6);
        p.Fill(Shape.Circle(200, 200, 168), Ink.Radial(new(200), 168, Deep, Palette.Water));
        for (var arm = 0; arm < 6; arm++)
            p.At(
                200,
                200,
                () =>
                {
                    p.Fill("M8,0 C40,-50 140,-30 150,84 C112,-8 48,-30 8,0 Z", Aqua.WithAlpha(0.85f));
                    p.Stroke("M52,-20 C96,-22 140,14 150,84", Foam, 5);
                    p.Fill(Shape.Circle(150, 86, 15) + Shape.Circle(134, 110, 11) + Shape.Circle(116, 128, 7), Foam);
                },
                degrees: arm * 60
            );
    }

    private static void PaintJets(Painter p)
    {
        p.Fill(Shape.Box(0, 0, Tile, 256), Ink.Linear(new(0, 60), Aqua.WithAlpha(0f), new(0, 256), Deep));
        for (var x = -Tile; x <= Tile; x += Tile)
            p.At(
                x,
                0,
                () =>
                {
                    p.Fill("M0,256 Q20,110 96,20 Q48,130 34,256 Z M64,256 Q84,160 140,96 Q104,176 90,256 Z", Foam);
                    p.Fill(Shape.Circle(108, 44, 5) + Shape.Circle(30, 70, 6) + Shape.Circle(92, 110, 4), Foam);
                }
            );
    }

    private static void PaintRipples(Painter p)
    {
        foreach (var (x, y) in new[] { (8, 16), (70, 40), (22, 72), (78, 100), (6, 116) })
            p.Stroke(Shape.Of($"M{x},{y} q10,6 20,0 q10,6 20,0"), Foam.WithAlpha(0.7f), 2.5f);
    }

    private static void PaintCurrent(Painter p)
    {
        foreach (
            var (x, y, length) in new[]
            {
                (14, 10, 46),
                (40, 70, 38),
                (62, 18, 30),
                (88, 54, 52),
                (112, 8, 34),
                (24, 84, 28),
            }
        )
            p.Stroke(Shape.Of($"M{x},{y} q3,{length / 2} 0,{length}"), Foam.WithAlpha(0.7f), 3.5f, blur: 1f);
    }

    private static void PaintCaustics(Painter p, float t)
    {
        const int Cells = 4;
        for (var row = -1; row <= Cells; row++)
        for (var column = -1; column <= Cells; column++)
        {
            var knot = Knot(column, row);
            var net = Bowed(Knot(column + 1, row), knot);
            if ((column + row) % 2 == 0)
                net += Bowed(knot, Knot(column, row + 1));
            p.Stroke(net, Foam.WithAlpha(0.55f), 3f, blur: 1.5f);
        }

        static Shape Bowed(Vector2 from, Vector2 to)
        {
            var bend = (from + to) / 2f + new Vector2(to.Y - from.Y, from.X - to.X) * 0.25f;
            return Shape.Of($"M{from.X},{from.Y} Q{bend.X},{bend.Y} {to.X},{to.Y}");
        }

        Vector2 Knot(int column, int row)
        {
            var (sin, cos) = float.SinCosPi(2f * t + (column & 3) * 0.7f + (row & 3) * (row & 3) * 0.45f);
            var zigzag = (column + row) % 2 == 0 ? 0.17f : -0.17f;
            return new Vector2(column + 0.2f * cos, row + zigzag + 0.14f * sin) * Tile / Cells;
        }
    }
}
