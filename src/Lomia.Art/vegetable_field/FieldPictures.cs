namespace Lomia.Art;

/// <summary>The pictures of the vegetable field: its basket, the crow's droppings, and the two ways to come to grief.</summary>
public static class FieldPictures
{
    private const string Splat =
        "M50,14 C62,2 74,16 70,28 C92,20 100,42 82,52 C100,68 82,88 66,76 C64,98 38,98 36,78 C16,90 2,68 20,56 C0,44 12,22 30,30 C28,12 42,6 50,14 Z";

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
            p.Fill(Shape.Oval(52, 52, 13, 10), Color.Hex(0xB9C79A));
        }
    );

    /// <summary>A soft shadow, one unit square.</summary>
    public static readonly Picture Shade = new("Shade", 100, 100, p => p.Fill(Shape.Oval(50, 50, 32, 32), Palette.Ink.WithAlpha(0.35f), blur: 7));

    public static readonly Picture EmptyBasket = BasketOf("EmptyBasket");

    /// <summary>For the objective's badge and for the pin over the next plot.</summary>
    public static readonly Picture FullBasket = BasketOf("FullBasket", Vegetables.Pumpkin, Vegetables.Cauliflower, Vegetables.Brinjal, Vegetables.Tomato);

    public static readonly Picture SnakeBite = Mishap(
        "SnakeBite",
        p => p.Draw(Icons.Exclamation, 290, 80, 1f, -10f),
        new(Sitter.Caught(Animals.Snake, "Bite", 0.16f), 215, 345, 165, Yaw: 115),
        new(
            Sitter.Posing(Cast.Lomia, s => s.Tilt(-8f, 0f, 8f).Arms(0.7f, 0.55f, 0.3f).Grips(0f).Step(Side.Right, new(0.2f, 0.4f, 0.3f), 20f), Expression.Scared),
            420, 352, 152, Yaw: 205
        )
    );

    public static readonly Picture CrowDropping = Mishap(
        "CrowDropping",
        p =>
        {
            p.Draw(Spatter, 250, 172, 0.75f, 20f);
            p.Draw(Dropping, 290, 112, 0.55f, 25f);
        },
        new(Sitter.Caught(Animals.Crow, "isFlying", 0.05f), 400, 165, 135, Yaw: 130),
        new(Sitter.Posing(Cast.Lomia, s => s.Arms(0.75f, -0.1f, 0.4f).Grips(0f).Face(lids: 0.9f, worry: 1f, jaw: 0.3f), Expression.Unhappy), 235, 545, 195)
    );

    private static Picture Mishap(string name, Action<Painter> accents, params Sitter[] sitters)
    {
        var scene = Sitter.Together(name, Window, sitters);
        return Theme.Failure(
            new(name, Window.X, Window.Y, p =>
            {
                scene.Paint(p);
                accents(p);
            })
        );
    }

    private static Picture BasketOf(string name, params Mesh[] vegetables) =>
        new Photo(
            scene =>
            {
                var basket = scene.Add(name);
                basket.Show(FieldThings.Basket);
                foreach (var (i, vegetable) in vegetables.Index())
                    basket.Prop("Vegetable", vegetable, Solids.Outward(0.1f + i / 4f) * 0.21f + Vector3.Up * 0.3f).Transform.LocalScale = new(1.15f);
            },
            Eye: new(0f, 1.25f, -1.65f),
            Target: new(0f, 0.2f, 0f)
        ).AsPicture(name);
}
