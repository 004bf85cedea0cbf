using static Lomia.Art.Palette;
using static Lomia.Art.Sitter;
using static Lomia.Art.Vignettes;

namespace Lomia.Art.Episode07;

/// <summary>The bubbles, the objectives and the mishaps of the day of the health worker's visit and the family's meal.</summary>
public static class StoryPictures
{
    private static readonly Picture Baby = Together(
        "Baby",
        Cell,
        new Sitter(root => root.Prop("Baby", Episode04.Baby.Ziza), 85, 95, 230, 180)
    );

    /// <summary>Ziza hot with fever: the baby, and a drop of sweat on her brow.</summary>
    private static readonly Picture SickZiza = new(
        "SickZiza",
        Cell.X,
        Cell.Y,
        p =>
        {
            p.Outlined(Shape.Circle(85, 85, 78), Red.Lighter(0.75f), 3f);
            Baby.Paint(p);
            p.Draw(Icons.Drop, 48, 44, 0.32f);
        }
    );

    private static readonly Picture EmptyPlate = Framed(
        "EmptyPlate",
        Theme.Sand,
        new Sitter(root => root.Prop("Plate", Yardlife.Plate, angles: new(-35f, 0f, 0f)), 85, 100, 330, 180)
    );

    private static readonly Picture Meal = Framed(
        "Meal",
        Grass,
        new Sitter(root => root.Prop("Meal", Yardlife.Meal, angles: new(-35f, 0f, 0f)), 85, 100, 330, 180)
    );

    public static readonly Picture Egg = new(
        "Egg",
        Cell.X,
        Cell.Y,
        p =>
        {
            p.Outlined(Shape.Oval(85, 92, 46, 60), Cream.Lighter(0.4f), 4f);
            p.Fill(Shape.Oval(70, 70, 12, 18), Color.White.WithAlpha(0.8f));
        }
    );

    public static readonly Picture Fish = Together(
        "Fish",
        Cell,
        new Sitter(Caught(root => Animals.Fish(root, 1), "Swimming", 0.2f), 150, 70, 200, 90, 20)
    );

    private static readonly Picture Rickshaw = Together(
        "Rickshaw",
        Cell,
        new Sitter(root => Vehicles.Rickshaw(root), 85, 150, 44, 125)
    );

    public static readonly Picture HealthWorkerBubble = Bubbles.Speech(SickZiza, Icons.Arrow, HealthWorker);
    public static readonly Picture ZizaBubble = Bubbles.Speech(SickZiza, Icons.Question);
    public static readonly Picture EmptyPlateBubble = Bubbles.Speech(EmptyPlate, Icons.Question);
    public static readonly Picture VegetablesBubble = Bubbles.Speech(FieldPictures.FullBasket, Icons.Arrow, Meal);
    public static readonly Picture FishBubble = Bubbles.Speech(Fish, Icons.Arrow, Meal);
    public static readonly Picture EggBubble = Bubbles.Speech(Egg, Icons.Arrow, Meal);
    public static readonly Picture FoodBubble = Bubbles.Speech(Meal, Icons.Heart);

    public static readonly Picture[] Objectives =
    [
        Theme.Badge(HealthWorker),
        Theme.Badge(Rickshaw),
        Theme.Badge(FieldPictures.FullBasket),
        Theme.Badge(Fish),
        Theme.Badge(Egg),
    ];

    /// <summary>The rickshaw slewed round against what it ran into.</summary>
    public static readonly Picture RickshawCrash = Mishap(
        Together(
            "RickshawCrash",
            Window,
            new Sitter(root => root.Prop("Log", Clutter.Log(0).Mesh), 400, 330, 90, 180),
            new Sitter(root => Vehicles.Rickshaw(root), 250, 340, 95, 110, -8f)
        ),
        stars: new(330, 70)
    );

    /// <summary>A crab on the hook instead of a fish.</summary>
    public static readonly Picture CrabHooked = Mishap(
        Together(
            "CrabHooked",
            Window,
            new Sitter(root => root.Prop("Crab", Episode06.SeaLife.Crab), 280, 260, 260, 180)
        ),
        stars: new(280, 70),
        behind: p => p.Stroke("M280,0 V190", Color.White, 5f)
    );

    /// <summary>The crow off with a fish from the basket.</summary>
    public static readonly Picture CrowStoleFish = Mishap(
        Together(
            "CrowStoleFish",
            Window,
            new Sitter(Caught(Animals.Crow, "isFlying", 0.2f), 280, 250, 170, 90),
            new Sitter(Caught(root => Animals.Fish(root, 1)), 330, 270, 110, 90, 60)
        ),
        stars: new(130, 70)
    );

    private static Picture Framed(string name, Color color, Sitter thing) =>
        new(
            name,
            Cell.X,
            Cell.Y,
            p =>
            {
                p.Outlined(Shape.Circle(85, 85, 78), color.Lighter(0.7f), 3f);
                Together(name + "Thing", Cell, thing).Paint(p);
            }
        );
}
