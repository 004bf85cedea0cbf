using static Lomia.Art.Palette;
using static Lomia.Art.Sitter;
using static Lomia.Art.Vignettes;

namespace Lomia.Art.Episode07;

/// <summary>The bubbles, the objectives and the mishaps of the day of the health worker's visit and the family's meal.</summary>
public static class StoryPictures
{
    private static readonly Picture SickZiza = Episode05.StoryPictures.SickZiza;

    private static readonly Picture EmptyPlate = new(
        "EmptyPlate",
        Cell.X,
        Cell.Y,
        p =>
        {
            // Warm behind it, so that the steel reads on a pale bubble; the spoon lies on it unused.
            p.Outlined(Shape.Circle(85, 85, 78), Marigold.Lighter(0.45f), 3f);
            Plate(p);
            p.Stick("M112,112 L150,74", Color.Hex(0x8A9AA8), 6f, 2.5f);
            p.Outlined(Shape.Oval(106, 118, 13, 8), Color.Hex(0xB4C0CA), 2.5f);
        }
    );

    /// <summary>Rice, fish curry and half an egg on the tin plate.</summary>
    public static readonly Picture Meal = new(
        "Meal",
        Cell.X,
        Cell.Y,
        p =>
        {
            p.Outlined(Shape.Circle(85, 85, 78), Grass.Lighter(0.7f), 3f);
            Plate(p);
            p.Outlined("M38,100 C36,70 80,62 96,84 C100,96 90,108 66,110 C50,111 40,108 38,100 Z", Color.White, 3f);
            p.Outlined(Shape.Oval(114, 96, 24, 13), Marigold.Darker(0.15f), 3f);
            p.Outlined(Shape.Oval(104, 80, 13, 9), Color.White, 2.5f);
            p.Fill(Shape.Circle(104, 80, 5), Marigold);
            p.Stick("M60,120 Q70,126 80,122", Grass, 5f);
        }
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

    /// <summary>A hen worn out from running, with a drop of sweat: the one to pick up.</summary>
    /// <summary>The same hen spent, her bar empty, with the sign to tap her over her.</summary>
    private static readonly Picture TiredHen = new(
        "TiredHen",
        Cell.X,
        Cell.Y,
        p =>
        {
            Together("Hen", Cell, new Sitter(Caught(root => Animals.Hen(root), "isTired", 0.2f), 94, 150, 140, 120))
                .Paint(p);
            Episode01.ChorePictures.BreathBar(p, 0.06f);
            p.Draw(Markers.Tap, 78, 110, 0.42f);
            p.Draw(Pointers.Hand, 108, 140, 0.32f, 20f);
        }
    );

    /// <summary>What to do in the hens' yard: run after a hen until her bar is empty, tap her, and she gives an egg.</summary>
    public static readonly Picture CatchHenThought = Bubbles.Thought(
        Episode01.ChorePictures.HenChased,
        Icons.Arrow,
        TiredHen,
        Icons.Arrow,
        Egg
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

    /// <summary>The rickshaw slewed round against a log, for anything on the road that has no picture of its own.</summary>
    public static readonly Picture RickshawCrash = RickshawBumpedBy(
        "Log",
        root => Roadblocks.Log().AddTo(root),
        430f,
        80f,
        60f
    );

    /// <summary>The rickshaw against what it ran into, by the thing's name on the road.</summary>
    public static Picture RickshawBumpedInto(string thing) => BumpedInto.GetValueOrDefault(thing, RickshawCrash);

    // Each thing stands right of the rickshaw, sized to look as big beside it as it does on the road.
    private static readonly Dictionary<string, Picture> BumpedInto = new (
        string Name,
        Action<SceneObject> Look,
        float X,
        float Scale,
        float Yaw
    )[]
    {
        ("Hay", root => Roadblocks.Hay().AddTo(root), 440f, 62f, 30f),
        ("Baskets", root => Roadblocks.Baskets().AddTo(root), 440f, 66f, 30f),
        ("Sacks", root => Roadblocks.Sacks().AddTo(root), 440f, 66f, 30f),
        ("Pots", root => Roadblocks.Pots().AddTo(root), 440f, 66f, 30f),
        ("Cart", root => Vehicles.Cart(root), 450f, 50f, 60f),
        ("Cow", root => Animals.Cow(root, look: 1), 460f, 64f, 70f),
    }.ToDictionary(
        thing => thing.Name,
        thing => RickshawBumpedBy(thing.Name, thing.Look, thing.X, thing.Scale, thing.Yaw)
    );

    private static Picture RickshawBumpedBy(string name, Action<SceneObject> look, float x, float scale, float yaw) =>
        Bumped(
            $"RickshawBumped{name}",
            new(root => Vehicles.Rickshaw(root), 190, 340, 70, 110, -6),
            new(look, x, 330, scale, yaw, 8),
            new(336, 250),
            52
        );

    /// <summary>A crab on the hook instead of a fish.</summary>
    public static readonly Picture CrabHooked = Mishap(
        Together(
            "CrabHooked",
            Window,
            new Sitter(root => root.Prop("Crab", Episode06.SeaLife.PondCrab), 280, 260, 260, 180)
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
            new Sitter(Caught(root => Animals.Fish(root, 1)), 330, 285, 170, 90, 60)
        ),
        stars: new(130, 70)
    );

    private static void Plate(Painter p)
    {
        p.Outlined(Shape.Oval(85, 98, 66, 38), Color.Hex(0xA9B6C2), 3.5f);
        p.Outlined(Shape.Oval(85, 96, 48, 26), Color.Hex(0xE3E8EC), 2.5f);
    }
}
