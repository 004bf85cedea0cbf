using static Lomia.Art.Sitter;

namespace Lomia.Art;

/// <summary>The heroine as the loading page and the game-over popup show her.</summary>
public static class Portraits
{
    /// <summary>She has sat down with a bump, and looks up dazed.</summary>
    private static readonly Action<SceneObject> SatDown = Posing(
        Cast.Lomia,
        s =>
            s.Seated(0f)
                .Feet(new(0.25f, 0.08f, 0.72f), -55f)
                .Bend(-16)
                .Look(4, 0, -10)
                .Arm(Side.Right, 0.5f, 0.6f, 0.1f)
                .Arm(Side.Left, 0.5f, -0.85f, -0.3f),
        new(Open: 35, Sad: 70, Wide: 40)
    );

    private static readonly Picture Greeting = Together(
        "Greeting",
        new(264f),
        new(Posing(Cast.Lomia, s => s.Look(0, 0, 7)), 108, 346, 160, 172),
        new(Caught(Animals.Zizor), 206, 206, 140, 195)
    );

    private static readonly Picture Sitting = Together(
        "Sitting",
        new(560f, 380f),
        new(SatDown, 290, 340, 185, 150),
        new(Caught(Animals.Zizor, "FlyingObject"), 462, 210, 150, 215)
    );

    public static readonly Picture Medallion = new(
        "Medallion",
        264,
        264,
        p => p.Within(Shape.Circle(132, 132, 132), () => Greeting.Paint(p))
    );

    /// <summary>She has sat down with a bump, and sees stars.</summary>
    public static readonly Picture Tumble = Theme.Failure(
        new(
            "Tumble",
            560,
            380,
            p =>
            {
                p.Fill(Shape.Oval(300, 342, 130, 22), Palette.Leaf.WithAlpha(0.5f));
                p.Stroke(Shape.Oval(280, 66, 112, 24), Color.White, 5f);
                Sitting.Paint(p);
                foreach (var (x, y, scale) in new[] { (170, 72, 0.5f), (262, 38, 0.38f), (386, 62, 0.56f) })
                    p.Draw(Theme.Star, x, y, scale, x);
            }
        )
    );

    /// <summary>She has sat down with a bump beside what she ran into, by its name on the road; otherwise the tumble alone.</summary>
    public static Picture TrippedOver(string thing) => Trips.GetValueOrDefault(thing, Tumble);

    private static readonly Dictionary<string, Picture> Trips = Vignettes.Tripped(
        "Lomia",
        new(SatDown, 360, 340, 175, 210)
    );

    /// <summary>
    /// Her bicycle down beside what it ran into on the road, and she thrown off it, by the thing's name; nothing for a
    /// thing that is not on the road.
    /// </summary>
    public static Picture? ThrownOffHerBicycleBy(string thing) => ThrownOff.GetValueOrDefault(thing);

    private static readonly Dictionary<string, Picture> ThrownOff = Vignettes.ThrownOffBy(
        "LomiaRiding",
        new(Vignettes.ToppledBicycle, 405, 335, 85, 95),
        new(Posing(Cast.Lomia, Vignettes.Sprawled, Expression.Unhappy), 295, 345, 80, 160)
    );
}
