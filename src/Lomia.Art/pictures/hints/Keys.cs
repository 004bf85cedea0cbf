using static Lomia.Art.Palette;

namespace Lomia.Art;

/// <summary>Pictures of the keyboard with the key that works lit up, for those who cannot read yet.</summary>
public static class Keys
{
    private const float Cap = 96f;
    private const float Pitch = 112f;

    // The row of letter keys over the space bar.
    private const int RowFirst = 82;
    private const int RowEnd = 500;
    private const int RowPitch = 66;
    private const int RowKey = 54;

    private static readonly (Key Key, int Column, int Row, float Degrees)[] ArrowCaps =
    [
        (Key.Up, 0, 0, -90f),
        (Key.Left, -1, 1, 180f),
        (Key.Down, 0, 1, 90f),
        (Key.Right, 1, 1, 0f),
    ];

    public static readonly Picture Left = Pressed(Key.Left);
    public static readonly Picture Right = Pressed(Key.Right);
    public static readonly Picture Up = Pressed(Key.Up);
    public static readonly Picture Down = Pressed(Key.Down);
    public static readonly Picture UpAndDown = Pressed(Key.Up, Key.Down);

    /// <summary>Both lit, with the hand on the up key: for a flight that sinks unless it is kept up.</summary>
    public static readonly Picture DownAndUp = Pressed(Key.Down, Key.Up);

    /// <summary>
    /// The keys that will steer, shown before anything can be steered: raised but not lit, and no hand on either, so
    /// that neither reads as the one to press now.
    /// </summary>
    public static readonly Picture LeftAndRightToSteer = Unlit("LeftAndRightToSteer", Key.Left, Key.Right);

    public static readonly Picture UpAndDownToSteer = Unlit("UpAndDownToSteer", Key.Up, Key.Down);
    public static readonly Picture Space = SpaceBar("Space", held: false);
    public static readonly Picture SpaceHeld = SpaceBar("SpaceHeld", held: true);

    /// <summary>The row of keys over the held space bar, lit, to be laid over it and uncovered from the left while the bar is held.</summary>
    public static readonly Picture SpaceHeldRowLit = new(
        "SpaceHeldRowLit",
        560,
        430,
        p =>
        {
            for (var x = RowFirst; x < RowEnd; x += RowPitch)
                p.Outlined(Shape.Box(x - RowKey / 2, 134, RowKey, 42, 10), Marigold, 2.5f, Palette.Ink);
        }
    );

    /// <summary>Where the row begins and ends, as shares of the space bar's picture from its left.</summary>
    public const float RowFrom = (RowFirst - RowKey / 2) / 560f;
    public const float RowTo = (RowFirst + RowPitch * ((RowEnd - 1 - RowFirst) / RowPitch) + RowKey / 2) / 560f;

    /// <summary>The space bar before its moment: unlit, and no hand on it yet.</summary>
    public static readonly Picture SpaceWaiting = SpaceBar("SpaceWaiting", held: false, lit: false);

    /// <summary>The space bar pressed before its moment: lit, with a tick where the hand would be, for the press was heard.</summary>
    public static readonly Picture SpaceTaken = SpaceBar("SpaceTaken", held: false, taken: true);

    /// <summary>The four arrows at rest, which stand where a phone has its stick.</summary>
    public static readonly Picture Arrows = new(
        "Arrows",
        380,
        380,
        p => p.At(190, 150, () => PaintArrows(p, _ => Cream))
    );

    /// <summary>One arrow key by itself, large.</summary>
    public static Picture Alone(Key key) =>
        new(
            $"{key}Cap",
            240,
            240,
            p => p.At(120, 114, () => PaintArrow(p, ArrowCaps.First(cap => cap.Key == key).Degrees, Marigold), 2f)
        );

    /// <summary>
    /// One arrow key by itself, large, with a fingertip on it: lifted off, or pressing it down. Shown by turns, the two
    /// tap the key again and again.
    /// </summary>
    public static Picture Tapped(Key key, bool down) =>
        new(
            $"{key}Cap{(down ? "Down" : "Up")}",
            240,
            350,
            p =>
            {
                var degrees = ArrowCaps.First(cap => cap.Key == key).Degrees;
                p.At(120, down ? 122 : 114, () => PaintArrow(p, degrees, down ? Marigold.Darker(0.12f) : Marigold), 2f);
                if (down)
                    p.At(120, 122, () => p.Stick(ClickMarks, Marigold, 7f, 2.5f), 2f);
                // The hand comes from below the key; pressing, it reaches further in and looks smaller.
                p.At(
                    down ? 136 : 150,
                    down ? 150 : 196,
                    () => Pointers.PaintHand(p, down ? Pointers.PressingSkin : null),
                    down ? 0.5f : 0.56f,
                    -10f
                );
            }
        );

    /// <summary>Three short strokes off a key's top left corner, as it clicks.</summary>
    private const string ClickMarks = "M-62,-30 L-84,-34 M-58,-58 L-76,-76 M-30,-62 L-34,-84";

    private static Picture Pressed(params Key[] lit) => Pad($"{string.Join("And", lit)}Key", lit, pressed: true);

    private static Picture Unlit(string name, params Key[] raised) => Pad(name, raised, pressed: false, Color.White);

    private static Picture Pad(string name, Key[] lit, bool pressed, Color? face = null) =>
        new(
            name,
            420,
            400,
            p =>
                p.At(
                    210,
                    96,
                    () =>
                    {
                        p.Plate(Shape.Box(-194, -82, 388, 284, 48));
                        PaintArrows(p, key => lit.Contains(key) ? face ?? Marigold : null);
                        if (!pressed)
                            return;
                        // The hand presses the last lit key, from below it; from its right if a lit key lies below,
                        // which the hand would hide.
                        var (_, column, row, _) = ArrowCaps.First(cap => cap.Key == lit[^1]);
                        var litBelow = ArrowCaps.Any(cap =>
                            cap.Column == column && cap.Row == row + 1 && lit.Contains(cap.Key)
                        );
                        if (litBelow)
                            p.At(column * Pitch + 30, row * Pitch + 6, () => Pointers.PaintHand(p), 0.55f, -62f);
                        else
                            p.At(column * Pitch + 14, row * Pitch + 22, () => Pointers.PaintHand(p), 0.55f, -10f);
                    }
                )
        );

    private static Picture SpaceBar(string name, bool held, bool lit = true, bool taken = false) =>
        new(
            name,
            560,
            430,
            p =>
            {
                p.Plate(Shape.Box(16, 14, 528, 300, 48));
                // The arc says how far she will fly. Over the held bar, a row of empty keys fills while it is held; over
                // the bar that is only pressed, such a row would wait to be filled for ever.
                var (from, to, top) = held ? (130, 430, 8) : (215, 345, 30);
                p.Stick(Shape.Of($"M{from},112 Q280,{top - 30} {to},96"), Teal, 10f, 3f);
                p.At(to, 96, () => p.Outlined("M16,0 L-14,-19 V19 Z", Teal, 3f), degrees: held ? 38f : 56f);
                for (var x = RowFirst; held && x < RowEnd; x += RowPitch)
                    p.Outlined(
                        Shape.Box(x - RowKey / 2, 134, RowKey, 42, 10),
                        Theme.Sand,
                        2.5f,
                        Theme.Sand.Darker(0.4f)
                    );
                if (lit)
                    p.At(280, 236, () => PaintCap(p, new(440, 78), Marigold));
                else
                    p.Outlined(Shape.Box(60, 197, 440, 78, 20), Theme.Sand, 2.5f, Theme.Sand.Darker(0.4f));
                p.Text("space", new(held ? 250 : 280, 226), 46f, lit ? Palette.Ink : Theme.Sand.Darker(0.4f));
                if (held)
                    p.Draw(Icons.Hourglass, 110, 228, 0.75f);
                if (taken)
                    p.Draw(Icons.Tick, 452, 236, 1.1f);
                else if (lit)
                    p.At(412, 232, () => Pointers.PaintHand(p), 0.62f, -10f);
            }
        );

    private static void PaintArrows(Painter p, Func<Key, Color?> colorOf)
    {
        foreach (var (key, column, row, degrees) in ArrowCaps)
            p.At(column * Pitch, row * Pitch, () => PaintArrow(p, degrees, colorOf(key)));
    }

    /// <summary>A key with no colour is drawn faint.</summary>
    private static void PaintArrow(Painter p, float degrees, Color? color)
    {
        var ink = color is null ? Theme.Sand.Darker(0.4f) : Palette.Ink;
        if (color is { } face)
            PaintCap(p, new(Cap), face);
        else
            p.Outlined(Shape.Box(-Cap / 2, -Cap / 2, Cap, Cap, 20), Theme.Sand, 2.5f, ink);
        p.At(0, -5, () => p.Stroke("M-22,0 H22 M4,-19 L23,0 L4,19", ink, 11f), degrees: degrees);
    }

    private static void PaintCap(Painter p, Vector2 size, Color face)
    {
        var (x, y) = (-size.X / 2f, -size.Y / 2f);
        p.Raised(Shape.Box(x, y, size.X, size.Y, 20), face.Darker(0.4f), 4f, 3f);
        p.Fill(Shape.Box(x + 4, y + 2, size.X - 8, size.Y - 15, 17), face.Lit(y, -y));
        p.Stroke(Shape.Of($"M{x + 13},{y + 26} Q{x + 13},{y + 11} {x + 30},{y + 11}"), Color.White.WithAlpha(0.7f), 5f);
    }
}
