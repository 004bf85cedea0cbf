using static Lomia.Art.Palette;
using static Lomia.Art.Sitter;
using static Lomia.Art.Vignettes;

namespace Lomia.Art.Episode02;

/// <summary>The bubbles, the objectives and the parrot's mishap.</summary>
public static class StoryPictures
{
    private static readonly Picture Hoop = Icons.Draw(
        "Hoop",
        p =>
        {
            p.Stick(Shape.Circle(58, 56, 30), Red, 8f, 2.5f);
            p.Around(58, 56, 6, () => p.Stroke("M-3,-30 H3", Cream, 7f));
            p.Stick("M10,16 L34,70", Bamboo, 6f, 2.5f);
        }
    );

    private static readonly Picture Kolshi = Together(
        "Kolshi",
        Cell,
        new Sitter(root => root.Show(Waterworks.Kolshi), 85, 156, 220)
    );

    private static readonly Picture Tubewell = new(
        "Tubewell",
        Cell.X,
        Cell.Y,
        p =>
        {
            Together("Pump", Cell, new Sitter(root => Farmyard.TubeWell().AddTo(root), 90, 178, 76)).Paint(p);
            p.Draw(Icons.Drop, 146, 118, 0.5f);
        }
    );

    private static readonly Picture Van = Together(
        "Van",
        new(250f, 170f),
        new Sitter(root => Vehicles.Van(root), 96, 140, 47, -108)
    );
    private static readonly Picture Key = Icons.Draw("Key", p => p.At(56, 36, () => CoverProps.Key(p), 1.15f, 30f));
    private static readonly Picture Tablets = Together(
        "Tablets",
        Cell,
        new Sitter(root => root.Show(BedsideClips.Tablets), 85, 85, 300, 0, -20)
    );

    public static readonly Picture FetchWater = Bubbles.Speech(Tubewell, Icons.Arrow, Kolshi);
    public static readonly Picture FetchHealthWorker = Bubbles.Speech(HealthWorker, Icons.Arrow, SickMother);
    public static readonly Picture MotherIsSick = Bubbles.Speech(SickMother, Icons.Exclamation);

    /// <summary>The van lies on to the right of the clinic: the arrow says which way to fetch it.</summary>
    public static readonly Picture FetchVan = Bubbles.Speech(Icons.Arrow, Van);

    public static readonly Picture WhereIsTheKey = Bubbles.Speech(Key, Icons.Question);

    /// <summary>At the end of the bar that fills as the parrot carries the key home: the van, close up.</summary>
    public static readonly Picture BackToTheVan = Theme.Badge(
        Together("VanCloseUp", new(170f, 170f), new Sitter(root => Vehicles.Van(root), 74, 124, 40, -140))
    );

    /// <summary>Over the head of a creature that is coming for the player.</summary>
    public static readonly Picture Warning = Icons.Draw(
        "Warning",
        p =>
        {
            p.Outlined(Figures.Rounded([new(50, -4), new(102, 92), new(-2, 92)], 0.14f), Red, 4f);
            p.Stroke("M50,32 V58 M50,76 V76.5", Cream, 12f);
        }
    );

    public static readonly Picture[] Objectives =
    [
        Theme.Badge(Hoop),
        Theme.Badge(Kolshi),
        Theme.Badge(HealthWorker),
        Theme.Badge(Key),
        Theme.Badge(Tablets),
    ];

    public static readonly Picture ParrotDown = Mishap(
        Together(
            "ParrotDown",
            Window,
            new(Caught(Animals.Crow, "isFlying"), 440, 200, 120, 120),
            new(Caught(Animals.Zizor, "Death", 0.14f), 220, 390, 320, 200, -18)
        ),
        stars: new(230, 80),
        behind: p => p.Draw(Key, 500, 180, 0.9f)
    );

    /// <summary>The parrot has flown into a kite: what he met is in the picture, and where. In the colours of the first one met.</summary>
    public static readonly Picture ParrotHitKite = ParrotBumped(
        "ParrotHitKite",
        new(root => root.Show(SkyHazards.Kite(Red, Marigold)), 410, 150, 115)
    );

    public static readonly Picture ParrotHitHive = ParrotBumped(
        "ParrotHitHive",
        new(root => root.Show(SkyHazards.Hive), 420, 170, 62)
    );

    public static readonly Picture ParrotHitHaystack = ParrotBumped(
        "ParrotHitHaystack",
        new(root => root.Show(Farmyard.Haystack(1).Mesh), 420, 350, 62)
    );

    public static readonly Picture ParrotHitGranary = ParrotBumped(
        "ParrotHitGranary",
        new(root => root.Show(Farmyard.Granary().Mesh), 420, 360, 48)
    );

    /// <summary>The goat butts, and she sits down hard beside her broken pot: the goat is what to watch for.</summary>
    public static readonly Picture GoatButted = DownByHerPot(
        "GoatButted",
        new(Caught(Animals.Goat, "Hit", 0.26f), 115, 335, 105, 100)
    );

    /// <summary>The swing, still swaying, and she sits down hard beside her broken pot: the swing's way is what to keep out of.</summary>
    public static readonly Picture SwingHit = DownByHerPot(
        "SwingHit",
        new(root => root.Show(TreeSwing.RopesAndSeat), 190, -40, 52, 180, 22)
    );

    /// <summary>She sits down hard beside her broken pot, with what knocked her over on the left.</summary>
    private static Picture DownByHerPot(string name, Sitter culprit) =>
        Mishap(
            Together(
                name,
                Window,
                culprit,
                new(root => root.Show(Waterworks.Shards), 250, 350, 150, 180),
                new(
                    Posing(
                        Cast.Lomia,
                        s =>
                            s.Seated(0f)
                                .Feet(new(0.25f, 0.08f, 0.72f), -55f)
                                .Bend(-16)
                                .Look(-6, 0, -10)
                                .Arm(Side.Right, 0.5f, 0.6f, 0.1f)
                                .Arm(Side.Left, 0.5f, -0.85f, -0.3f),
                        Expression.Unhappy
                    ),
                    390,
                    345,
                    175,
                    215
                )
            ),
            stars: new(390, 70)
        );

    private static Picture ParrotBumped(string name, Sitter thing) =>
        Bumped(name, new(Caught(Animals.Zizor, "Death", 0.14f), 175, 390, 320, 160, -18), thing, new(322, 215), 40f);
}
