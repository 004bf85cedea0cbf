using static Lomia.Art.Palette;
using static Lomia.Art.Sitter;
using static Lomia.Art.Vignettes;

namespace Lomia.Art.Episode09;

/// <summary>The objectives, bubbles and failures of the day of the skipping rope and the crossing to the hospital.</summary>
public static class StoryPictures
{
    /// <summary>Her in the air over the skipping rope, which swings up behind her and under her feet.</summary>
    private static readonly Picture Rope = new(
        "Rope",
        Cell.X,
        Cell.Y,
        p =>
        {
            p.Stroke("M6,118 Q85,-40 164,118", Red.Darker(0.3f), 4f);
            Skipper.Paint(p);
            p.Stick("M6,118 Q85,178 164,118", Red, 5f);
        }
    );

    private static Picture Skipper =>
        field ??= Together(
            "Skipper",
            Cell,
            new Sitter(
                Posing(Cast.Lomia, s => s.Shift(0f, 0.1f, 0f).Arms(0.55f, -0.2f, 0.15f).Knees(0.25f), Expression.Happy),
                85,
                132,
                58
            )
        );

    private static readonly Picture Ojha = Together(
        "Ojha",
        Cell,
        new Sitter(root => Healer.Ojha(root).Show(Expression.Happy), 85, 165, 62)
    );

    private static readonly Picture Boat = Together(
        "Boat",
        Cell,
        new Sitter(root => Vehicles.Boat(root), 85, 104, 25, 118)
    );

    private static readonly Picture Van = Together(
        "Van",
        new(250f, 170f),
        new Sitter(root => Vehicles.Van(root), 96, 140, 47, -108)
    );

    /// <summary>The health worker: the sick neighbour must go by boat to the hospital.</summary>
    public static readonly Picture ToTheHospital = Bubbles.Speech(SickMother, Icons.Arrow, Boat);

    /// <summary>A bone has knocked the parrot off his perch: it spins by the empty post, and he tumbles to the grass.</summary>
    public static readonly Picture ParrotKnocked = Mishap(
        Together("ParrotKnocked", Window, new Sitter(Caught(Animals.Zizor, "Death", 0.14f), 120, 330, 250, 200, -72)),
        stars: new(230, 190),
        behind: p =>
        {
            p.Fill(Shape.Box(0, 318, 560, 62, 0), Leaf.Lighter(0.25f));
            p.Stick("M430,372 V120", Bamboo.Darker(0.15f), 16f);
            p.Stick("M362,118 H498", Wood, 12f);
            p.Stroke("M60,300 Q180,40 395,92", Color.White, 8f);
            p.At(412, 86, () => p.Stick("M-34,0 H34", Color.Hex(0xF3E9D2), 14f), degrees: 40f);
            p.Outlined(Figures.Star(400, 110, 30, 8), Marigold.Lighter(0.4f), 4f);
        }
    );

    /// <summary>The rope has come round under her while she stood: it wraps her ankles and she stumbles.</summary>
    public static readonly Picture RopeCaught = Mishap(
        Together(
            "RopeCaught",
            Window,
            new Sitter(
                Posing(Cast.Lomia, s => s.Tilt(-10f, 0f, 6f).Arms(0.7f, 0.55f, 0.3f).Grips(0f), Expression.Scared),
                280,
                350,
                160,
                200
            )
        ),
        stars: new(280, 60),
        behind: p =>
        {
            p.Fill(Shape.Box(0, 318, 560, 62, 0), Color.Hex(0xE3C48F));
            p.Stroke("M40,230 Q280,40 520,230", Red.Darker(0.25f), 7f);
        },
        inFront: p =>
        {
            p.Stick("M40,230 Q280,450 520,230", Red, 9f);
            p.Stick("M22,206 L40,232 M538,206 L520,232", Bamboo.Darker(0.2f), 14f);
            p.Outlined(Figures.Star(250, 338, 26, 8), Marigold.Lighter(0.4f), 4f);
        }
    );

    public static readonly Picture[] Objectives =
    [
        Theme.Badge(Rope),
        Theme.Badge(Ojha),
        Theme.Badge(HealthWorker),
        Theme.Badge(Boat),
        Theme.Badge(Van),
    ];
}
