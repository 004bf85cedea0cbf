namespace Lomia.Art.Episode01;

/// <summary>The signs and gauges of the milking and the hen chase.</summary>
public static class ChorePictures
{
    /// <summary>How far into her rage Razu is shown: up on her hind legs.</summary>
    private const float RearedAt = 1.1f;

    private const string PailInside = "M34,112 L62,316 Q130,340 198,316 L226,112 Z";

    public static readonly Picture Hay = Icons.Draw(
        "Hay",
        p =>
        {
            for (var stalk = 0; stalk < 9; stalk++)
            {
                var lean = (stalk % 2 == 0 ? 1f : -1f) * (9 - stalk) * 4.2f;
                var color = stalk % 3 == 1 ? Palette.GrassLight : Belongings.Straw;
                p.Stick(
                    Shape.Of($"M{50 - lean * 0.55f},92 Q50,62 {50 + lean},{9 + MathF.Abs(lean) / 3f}"),
                    color,
                    6f,
                    1.8f
                );
            }
            p.Outlined(Shape.Box(36, 57, 28, 10, 5), Palette.Red, 2f);
        }
    );

    public static readonly Picture ThoughtOfHay = Bubbles.Thought(Hay);

    /// <summary>The fly as it sits on Razu.</summary>
    public static readonly Picture Fly = Sitter.Together(
        "Fly",
        new(100f),
        new Sitter(Sitter.Caught(root => Animals.Fly(root), "Idle"), 46, 90, 140, 140)
    );

    /// <summary>What made Razu cross: she thinks of the fly, once it is too late.</summary>
    public static readonly Picture ThoughtOfFly = Bubbles.Thought(Fly);

    /// <summary>Razu rears in her rage and the heroine sits down hard; over Razu is what upset her, the fly.</summary>
    public static readonly Picture KickedForTheFly = Kicked("KickedForTheFly", ThoughtOfFly);

    /// <summary>The same, for the hay that did not come in time.</summary>
    public static readonly Picture KickedForHay = Kicked("KickedForHay", ThoughtOfHay);

    /// <summary>The heroine's idea once the hen is worn out: the basket, over the hen.</summary>
    public static readonly Picture CatchTheHen = Bubbles.Thought(
        StoryPictures.HenBasket,
        Icons.Arrow,
        StoryPictures.Hen
    );

    public static readonly Picture MilkDrop = Icons.Draw("MilkDrop", p => p.Ball(50, 50, 36, Color.White));

    /// <summary>A bucket that one can see into, for <see cref="MilkLevel"/> to fill.</summary>
    public static readonly Picture MilkGauge = new(
        "MilkGauge",
        260,
        360,
        p =>
        {
            p.Stick("M28,112 C24,-14 236,-14 232,112", Palette.Wood, 9f, 4f);
            p.Raised("M20,104 L50,326 Q130,356 210,326 L240,104 Z", Color.Hex(0xC9D6DE).Lit(104, 340));
            p.Fill(PailInside, Palette.Teal.Darker().Lit(112, 330));
            p.Stick("M20,104 H240", Palette.Teal, 12f, 4f);
        }
    );

    /// <summary>Lies over the gauge's inside.</summary>
    public static readonly Picture MilkLevel = new(
        "MilkLevel",
        260,
        216,
        p => p.At(0, -112, () => p.Fill(PailInside, Color.White))
    );

    public static readonly Picture StaminaFrame = new(
        "StaminaFrame",
        190,
        50,
        p => p.Outlined(Shape.Box(5, 5, 180, 40, 20), Palette.Cream)
    );

    /// <summary>The hen's breath in its bar: white, for the game to tint green while it is fresh and red as it tires.</summary>
    public static readonly Picture Stamina = new(
        "Stamina",
        190,
        50,
        p => p.Fill(Shape.Box(9, 9, 172, 32, 16), Ink.Linear(default, Color.White, new(0, 32), Color.Hex(0xDDDDDD)))
    );

    /// <summary>The bar's tints, from spent to fresh.</summary>
    public static readonly Color[] StaminaTints = [Palette.Red, Color.Hex(0xF5C842), Color.Hex(0x8CD14A)];

    /// <summary>The bar's tint for a share of breath left: it goes from one tint to the next as the hen tires.</summary>
    public static Color StaminaTint(float breath)
    {
        var along = Math.Clamp(breath, 0f, 1f) * (StaminaTints.Length - 1);
        var step = Math.Min((int)along, StaminaTints.Length - 2);
        return Color.Lerp(StaminaTints[step], StaminaTints[step + 1], along - step);
    }

    /// <summary>
    /// The face of a hen of each look in a round badge at the end of its bar: a sign, plainly not a second bird, that
    /// says whose breath the bar shows.
    /// </summary>
    public static readonly Picture[] HenBadges = [HenBadgeOf(0), HenBadgeOf(1), HenBadgeOf(2)];

    private static Picture HenBadgeOf(int look)
    {
        var running = Sitter.Together(
            $"HenRunning{look}",
            new(200f),
            new Sitter(Sitter.Caught(root => Animals.Hen(root, look), "isMoving", 0.2f), 100, 190, 180, 115)
        );
        return new(
            look == 0 ? "HenBadge" : $"HenBadge{look}",
            200,
            200,
            p =>
            {
                var badge = Shape.Circle(100, 100, 92);
                p.Outlined(badge, Palette.Cream, 8f);
                p.Within(badge, () => p.Draw(running, 96, 112, 1f));
            }
        );
    }

    /// <summary>The hen worn out by the chase, as the game shows it: sitting, panting, stars going round her head, sweat flying.</summary>
    public static readonly Picture HenTired = new(
        "HenTired",
        200,
        200,
        p =>
        {
            p.Draw(HenPanting, 100, 124);
            for (var i = -1; i <= 1; i++)
                p.Draw(Icons.Star, 100 + i * 50f, 26 + MathF.Abs(i) * 10f, 0.34f, i * 20f);
            p.Draw(Icons.Drop, 30, 100, 0.3f, 30f);
            p.Draw(Icons.Drop, 172, 96, 0.3f, -30f);
        }
    );

    /// <summary>The hen running from her, its bar over it half run down and still running down: as it is seen while she chases it.</summary>
    public static readonly Picture HenChased = new(
        "HenChased",
        Vignettes.Cell.X,
        Vignettes.Cell.Y,
        p =>
        {
            Sitter
                .Together(
                    "Chase",
                    Vignettes.Cell,
                    new Sitter(Sitter.Running(Cast.Lomia, 4.5f, 0.15f), 46, 168, 58, 110),
                    new Sitter(Sitter.Caught(root => Animals.Hen(root), "isMoving", 0.2f), 122, 156, 92, 110)
                )
                .Paint(p);
            BreathBar(p, 0.45f);
            // Arrows in the bar's empty part show which way it goes; lines behind the two show that both run.
            foreach (var x in (float[])[106f, 124f])
                p.Stroke($"M{x},20 L{x - 8f},27 L{x},34", Palette.Ink, 3.5f);
            foreach (var (x, y) in ((float, float)[])[(4f, 118f), (0f, 134f), (6f, 150f)])
                p.Stroke($"M{x},{y} H{x + 16f}", Palette.Ink, 3f);
        }
    );

    /// <summary>The heroine's idea as the chase begins: keep the hen running until she is worn out.</summary>
    public static readonly Picture ChaseTheHen = Bubbles.Thought(HenChased, Icons.Arrow, HenTired);

    /// <summary>A hen's bar as the pictures of the chase show it, with a share of breath left.</summary>
    public static void BreathBar(Painter p, float left)
    {
        p.Outlined(Shape.Box(25, 14, 120, 26, 13), Palette.Cream);
        p.Fill(Shape.Box(29, 18, 112 * left, 18, 9), StaminaTint(left));
    }

    private static Picture HenPanting =>
        field ??= Sitter.Together(
            "HenPanting",
            new(200f),
            new Sitter(Sitter.Caught(root => Animals.Hen(root), "isTired", 0.2f), 100, 170, 115, 125)
        );

    private static Picture Kicked(string name, Picture blame) =>
        Vignettes.Mishap(
            Sitter.Together(
                name,
                Vignettes.Window,
                new(Sitter.Caught(root => Animals.Cow(root), "FullAngry", RearedAt), 330, 352, 72, 250),
                new(
                    Sitter.Posing(
                        Cast.Lomia,
                        s =>
                            s.Seated(0f)
                                .Feet(new(0.25f, 0.08f, 0.72f), -55f)
                                .Bend(-16)
                                .Look(-6, 0, 10)
                                .Arm(Side.Right, 0.5f, 0.6f, 0.1f)
                                .Arm(Side.Left, 0.5f, -0.85f, -0.3f),
                        Expression.Unhappy
                    ),
                    120,
                    350,
                    170,
                    150
                )
            ),
            stars: new(120, 80),
            inFront: p => p.Fit(blame, new Rect(392f, 8f, 160f, 150f))
        );
}
