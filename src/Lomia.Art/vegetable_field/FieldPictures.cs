namespace Lomia.Art;

/// <summary>The pictures of the vegetable field: its basket, the crow's droppings, and the two ways to come to grief.</summary>
public static class FieldPictures
{
    private const string Splat =
        "M8,40 C6,24 26,26 34,16 C44,4 58,12 66,20 C76,26 96,22 93,40 C92,48 82,48 81,56 V70 A6,6 0 0 1 69,70 V62 C66,52 57,54 56,64 V87 A8,8 0 0 1 40,87 V62 C39,52 30,54 29,60 A6,6 0 0 1 17,59 C17,50 9,50 8,40 Z";

    private static readonly Vector2 Window = new(560, 380);

    public static readonly Picture Dropping = new(
        "Dropping",
        50,
        76,
        p =>
        {
            p.Outlined("M25,6 C30,26 44,36 44,51 A19,19 0 0 1 6,51 C6,36 20,26 25,6 Z", Color.White, 3f);
            p.Fill(Shape.Oval(28, 55, 8, 7), Color.Hex(0xB9C79A));
        }
    );

    public static readonly Picture Spatter = new(
        "Spatter",
        100,
        100,
        p =>
        {
            p.Outlined(Splat, Color.White, 2f);
            p.Fill(Shape.Oval(46, 32, 15, 8) + Shape.Oval(68, 38, 6, 4), Color.Hex(0xB9C79A));
        }
    );

    /// <summary>A soft shadow, one unit square.</summary>
    public static readonly Picture Shade = new(
        "Shade",
        100,
        100,
        p => p.Fill(Shape.Oval(50, 50, 32, 32), Palette.Ink.WithAlpha(0.35f), blur: 7)
    );

    /// <summary>How many of the reach pictures' pixels make one unit on the ground.</summary>
    public const float ReachPixelsPerUnit = 50f;

    /// <summary>
    /// The ground a snake reaches, laid flat with its head toward the picture's top: round its head as far as it gives
    /// chase, and round the point of its tail, two units back, as far as the tail strikes. Its middle is
    /// <see cref="SnakeReachMiddle"/> units behind the head.
    /// </summary>
    public static readonly Picture SnakeReach = Reach("SnakeReach", Palette.Red, [(0f, 3f), (-2f, 1.5f)], p => { });

    public const float SnakeReachMiddle = 0.3f;

    /// <summary>The ground round a slippery puddle, red as a snake's, with its middle at the picture's middle.</summary>
    public static readonly Picture PuddleReach = Reach(
        "PuddleReach",
        Palette.Red,
        [(-SnakeReachMiddle, 1.4f)],
        p => { }
    );

    /// <summary>
    /// The ground round a resting hen, three units round, gold as the markers are: a girl who steps into it sets the hen
    /// running.
    /// </summary>
    public static readonly Picture HenReach = Reach("HenReach", Palette.Marigold, [(-SnakeReachMiddle, 3f)], p => { });

    /// <summary>The ground under a crow's perch, three units round, where a girl makes it let its dropping fall.</summary>
    public static readonly Picture CrowReach = Reach(
        "CrowReach",
        // Pale as the droppings, so that it reads as a mark on the ground and not as a hole in it.
        Color.Hex(0xFFFBEF),
        [(-SnakeReachMiddle, 3f)],
        p =>
        {
            p.Draw(Spatter, 110, 150, 0.55f, -20f);
            p.Draw(Spatter, 205, 205, 0.45f, 35f);
            p.Draw(Spatter, 175, 105, 0.35f, 70f);
        }
    );

    public static readonly Picture EmptyBasket = BasketOf("EmptyBasket");

    /// <summary>For the objective's badge and for the pin over the next plot.</summary>
    public static readonly Picture FullBasket = BasketOf(
        "FullBasket",
        Vegetable.Pumpkin,
        Vegetable.Cauliflower,
        Vegetable.Brinjal,
        Vegetable.Tomato
    );

    /// <summary>A place marker's ring with nothing inside, to lie round a whole bed.</summary>
    public static readonly Picture PlotRing = new(
        "PlotRing",
        230,
        230,
        p =>
        {
            p.Stick(Shape.Circle(115, 115, 106), Palette.Marigold, 9f, 1.5f);
            p.Around(115, 115, 24, () => p.Fill(Shape.Circle(0, -106, 2.5f), Color.White));
        }
    );

    public static readonly Picture Medallion = new(
        "Medallion",
        200,
        200,
        p =>
        {
            p.Fill(Shape.Circle(100, 100, 66), Palette.Cream);
            p.Fit(FullBasket, new(45, 36, 110, 110));
        }
    );

    private static readonly Dictionary<Vegetable, Picture> Medallions = [];

    /// <summary>The disc to press on over a bed: its own vegetable on cream, as big as the disc allows.</summary>
    public static Picture MedallionOf(Vegetable vegetable)
    {
        lock (Medallions)
        {
            if (Medallions.TryGetValue(vegetable, out var known))
                return known;
            var name = $"Medallion{Medallions.Count}";
            var photo = new Photo(
                scene =>
                    scene.Add(name).Prop("Vegetable", vegetable.Mesh, default).Transform.Angles = new(-15f, 25f, 0f),
                Eye: new(0f, 0.35f, -1.6f),
                Target: Vector3.Zero
            ).AsPicture(name + "Photo");
            return Medallions[vegetable] = new(
                name,
                200,
                200,
                p =>
                {
                    p.Fill(Shape.Circle(100, 100, 66), Palette.Cream);
                    p.Fit(photo, new(42, 42, 116, 116));
                }
            );
        }
    }

    /// <summary>Over a bed whose vegetable is in the basket: a green tick on a cream disc.</summary>
    public static readonly Picture Done = new(
        "Done",
        200,
        200,
        p =>
        {
            p.Outlined(Shape.Circle(100, 100, 80), Palette.Cream, 6f);
            p.Fit(Icons.Tick, new(40, 40, 120, 120));
        }
    );

    public static readonly Picture SnakeBite = Mishap(
        "SnakeBite",
        p => p.Draw(Icons.Exclamation, 290, 80, 1f, -10f),
        new(Sitter.Caught(Animals.Snake, "Bite", 0.16f), 215, 345, 165, Yaw: 115),
        new(
            Sitter.Posing(
                Cast.Lomia,
                s => s.Tilt(-8f, 0f, 8f).Arms(0.7f, 0.55f, 0.3f).Grips(0f).Step(Side.Right, new(0.2f, 0.4f, 0.3f), 20f),
                Expression.Scared
            ),
            420,
            352,
            152,
            Yaw: 205
        )
    );

    public static readonly Picture CrowDropping = Mishap(
        "CrowDropping",
        p =>
        {
            p.Draw(Spatter, 222, 180, 0.9f, -8f);
            p.Draw(Dropping, 280, 108, 0.7f, 40f);
        },
        new(Sitter.Caught(Animals.Crow, "isFlying", 0.05f), 400, 165, 135, Yaw: 130),
        new(
            Sitter.Posing(
                Cast.Lomia,
                s => s.Arms(0.75f, -0.1f, 0.4f).Grips(0f).Face(lids: 0.9f, worry: 1f, jaw: 0.3f),
                Expression.Unhappy
            ),
            235,
            545,
            195
        )
    );

    /// <summary>The field's first rule: a snake that has seen her comes with its warning up, and she runs from it.</summary>
    public static readonly Picture RunFromSnakes = Bubbles.Speech(
        Painted(
            "RunFromSnakes",
            p =>
            {
                p.Draw(Icons.Exclamation, 150, 95, 1.1f, -8f);
                p.Draw(Icons.Arrow, 500, 250, 0.8f, 0f);
            },
            new(Sitter.Caught(Animals.Snake, "isMoving", 0.3f), 125, 340, 140, Yaw: 95),
            new(
                Sitter.Posing(
                    Cast.Lomia,
                    s =>
                        s.Tilt(10f, 0f, 0f)
                            .Arms(0.35f, 0.1f, 0.45f)
                            .Grips(0.4f)
                            .Step(Side.Right, new(0.12f, 0.25f, 0.4f), 15f),
                    Expression.Scared
                ),
                370,
                352,
                150,
                Yaw: 140
            )
        )
    );

    /// <summary>The second: while she is cutting a vegetable the snakes keep away from her.</summary>
    public static readonly Picture SafeWhilePicking = Bubbles.Speech(
        Painted(
            "SafeWhilePicking",
            p => p.Draw(Icons.Tick, 330, 80, 1.1f, 0f),
            new(Sitter.Caught(Animals.Snake, "isMoving", 0.3f), 490, 300, 80, Yaw: 95),
            new(
                Sitter.Posing(Cast.Lomia, s => s.Stooping(new(0f, 0.15f, 0.5f)), Expression.Happy),
                140,
                352,
                150,
                Yaw: 130
            ),
            new(root => root.Prop("Cauliflower", Vegetable.Cauliflower.Mesh, default), 235, 352, 420, Yaw: 180)
        )
    );

    /// <summary>
    /// A soft patch of ground made of circles along the picture's middle line, given as (units toward the top from a
    /// point <see cref="SnakeReachMiddle"/> above the picture's middle, radius), with a dotted edge round all of them.
    /// </summary>
    private static Picture Reach(string name, Color color, (float Ahead, float Radius)[] circles, Action<Painter> marks)
    {
        const float Unit = ReachPixelsPerUnit;
        const float Width = 6.4f * Unit;
        const float Height = 7f * Unit;
        var middle = new Vector2(Width / 2f, 3.2f * Unit);
        var discs = circles.Select(c => (At: middle - new Vector2(0f, c.Ahead * Unit), R: c.Radius * Unit)).ToArray();
        return new(
            name,
            (int)Width,
            (int)Height,
            p =>
            {
                var all = discs.Select(d => Shape.Circle(d.At.X, d.At.Y, d.R)).Aggregate((a, b) => a + b);
                p.Fill(all, color.WithAlpha(0.16f), blur: 6f);
                var inner = discs.Select(d => Shape.Circle(d.At.X, d.At.Y, d.R - 10f)).Aggregate((a, b) => a + b);
                p.Fill(inner, color.WithAlpha(0.14f), blur: 10f);
                marks(p);
                foreach (var (at, r) in discs)
                    for (var i = 0; i < 40; i++)
                    {
                        var angle = i * MathF.Tau / 40f;
                        var dot = at + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * (r - 5f);
                        if (discs.All(d => d.At == at || Vector2.Distance(d.At, dot) > d.R - 2f))
                            p.Fill(Shape.Circle(dot.X, dot.Y, 4.5f), color.WithAlpha(0.6f));
                    }
            }
        );
    }

    private static Picture Painted(string name, Action<Painter> accents, params Sitter[] sitters)
    {
        var scene = Sitter.Together(name, Window, sitters);
        return new(
            name,
            Window.X,
            Window.Y,
            p =>
            {
                scene.Paint(p);
                accents(p);
            }
        );
    }

    private static Picture Mishap(string name, Action<Painter> accents, params Sitter[] sitters)
    {
        var scene = Sitter.Together(name, Window, sitters);
        return Theme.Failure(
            new(
                name,
                Window.X,
                Window.Y,
                p =>
                {
                    scene.Paint(p);
                    accents(p);
                }
            )
        );
    }

    private static Picture BasketOf(string name, params Vegetable[] vegetables) =>
        new Photo(
            scene =>
            {
                var basket = scene.Add(name);
                basket.Show(FieldThings.Basket);
                foreach (var (i, vegetable) in vegetables.Index())
                    basket
                        .Prop("Vegetable", vegetable.Mesh, Solids.Outward(0.1f + i / 4f) * 0.21f + Vector3.Up * 0.3f)
                        .Transform.LocalScale = new(1.15f);
            },
            Eye: new(0f, 1.25f, -1.65f),
            Target: new(0f, 0.2f, 0f)
        ).AsPicture(name);
}
