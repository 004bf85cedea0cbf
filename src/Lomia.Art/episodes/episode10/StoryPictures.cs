using Lomia.Art.Episode06;
using static Lomia.Art.Palette;
using static Lomia.Art.Sitter;
using static Lomia.Art.Vignettes;

namespace Lomia.Art.Episode10;

/// <summary>The objectives, bubbles and mishaps of the day of Ziza's vaccination and her dream.</summary>
public static class StoryPictures
{
    /// <summary>A syringe of vaccine, its drop at the needle's tip.</summary>
    public static readonly Picture Vaccine = new(
        "Vaccine",
        Cell.X,
        Cell.Y,
        p =>
        {
            p.At(
                85,
                85,
                () =>
                {
                    p.Outlined(Shape.Box(-46, -17, 80, 34, 10), Color.Hex(0xE8F4FA), 4f);
                    p.Fill(Shape.Box(-6, -11, 36, 22, 6), Color.Hex(0x6FC7EA));
                    p.Stick("M-62,0 H-46 M-62,-16 V16", Palette.Ink, 7f);
                    p.Stick("M34,0 H64", Palette.Ink, 4f);
                    for (var i = 0; i < 4; i++)
                        p.Stick($"M{-34 + 12 * i},-17 V-6", Palette.Ink, 3f);
                },
                degrees: -30f
            );
            p.Outlined("M140,38 C132,50 134,58 140,58 C146,58 148,50 140,38 Z", Color.Hex(0x6FC7EA), 3f);
        }
    );

    private static readonly Picture Ziza = Together(
        "Ziza",
        Cell,
        new Sitter(Posing(VaccinationDay.Ziza, stance => stance.Arms(0.5f, 0.3f, 0.1f)), 85, 160, 100)
    );

    private static readonly Picture ScaredZiza = Together(
        "ScaredZiza",
        Cell,
        new Sitter(
            Posing(VaccinationDay.Ziza, stance => stance.Arms(0.2f, 0.6f, 0.5f).Look(-8f), Expression.Scared),
            85,
            160,
            100
        )
    );

    private static readonly Picture BicycleRide = Together(
        "BicycleRide",
        Cell,
        new Sitter(root => Vehicles.Bicycle(root), 90, 135, 60, 100)
    );

    private static readonly Picture RunningZiza = Together(
        "RunningZiza",
        Cell,
        new Sitter(
            Posing(
                VaccinationDay.Ziza,
                stance =>
                    stance
                        .Bend(14f)
                        .Arm(Side.Left, 0.2f, -0.2f, 0.7f)
                        .Arm(Side.Right, 0.2f, -0.3f, -0.5f)
                        .Step(Side.Left, new(-0.08f, 0.1f, 0.2f), 10f)
                        .Step(Side.Right, new(0.08f, 0.05f, -0.22f), -20f),
                Expression.Laughing
            ),
            85,
            158,
            100,
            130
        )
    );

    private static readonly Picture Wand = Together(
        "Wand",
        Cell,
        new Sitter(root => root.Prop("Wand", DreamThings.Wand), 125, 130, 190, 180, -35)
    );

    /// <summary>The health worker: a little prick of vaccine, and Ziza is kept well.</summary>
    public static readonly Picture VaccineBubble = Bubbles.Speech(Vaccine, Icons.Arrow, Ziza, Icons.Tick);

    /// <summary>Ziza, asleep, dreams of the needle.</summary>
    public static readonly Picture DreamBubble = Bubbles.Thought(ScaredZiza, Vaccine);

    public static readonly Picture[] Objectives =
    [
        Theme.Badge(BicycleRide),
        Theme.Badge(Episode07.StoryPictures.Fish),
        Theme.Badge(RunningZiza),
        Theme.Badge(Wand),
        Theme.Badge(Vaccine),
    ];

    /// <summary>
    /// Both girls thrown off the toppled bicycle. Nothing that they rode into is shown: the road has many things in the
    /// way, and the picture must hold for whichever it was.
    /// </summary>
    public static readonly Picture ThrownOff = Mishap(
        Together(
            "ThrownOff",
            Window,
            new Sitter(ToppledBicycle, 370, 335, 85, 95),
            new Sitter(Posing(Cast.Lomia, Sprawled, Expression.Unhappy), 120, 345, 80, 160),
            new Sitter(Posing(VaccinationDay.Ziza, Sprawled, Expression.Unhappy), 260, 350, 95, 200)
        ),
        stars: new(200, 150)
    );

    /// <summary>Ziza down on her back by what she ran into on the dream road.</summary>
    public static readonly Picture ZizaTripped = Mishap(
        Together(
            "ZizaTripped",
            Window,
            new Sitter(root => root.Prop("Toadstool", DreamRoadThings.Toadstool), 380, 330, 80, 30),
            new Sitter(Caught(DreamFolk.Injection, "HandsUp", 0.3f), 120, 330, 70, 150),
            new Sitter(Posing(VaccinationDay.Ziza, Sprawled, Expression.Scared), 260, 345, 120, 200)
        ),
        stars: new(230, 140),
        behind: p => p.Fill(Shape.Box(0, 300, 560, 80, 0), Lilac.Lighter(0.3f))
    );

    private static readonly Color Lilac = DreamThings.Lilac;
}
