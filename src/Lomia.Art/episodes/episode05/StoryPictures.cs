using static Lomia.Art.Palette;
using static Lomia.Art.Sitter;
using static Lomia.Art.Vignettes;

namespace Lomia.Art.Episode05;

/// <summary>The bubbles, the objectives and the gauge of the day on which Ziza is ill and the storm comes.</summary>
public static class StoryPictures
{
    private static readonly Picture Bottle = Thing("Bottle", Episode04.Household.Bottle, 560f, 0f);
    private static readonly Picture Prescription = Thing(
        "Prescription",
        Episode04.Household.Prescription,
        420f,
        0f,
        pitch: -60f
    );
    private static readonly Picture Baby = Thing("Baby", Episode04.Baby.Ziza, 230f, 180f);

    /// <summary>Ziza hot with fever: the baby with a thermometer and a drop on her brow.</summary>
    public static readonly Picture SickZiza = new(
        "SickZiza",
        Cell.X,
        Cell.Y,
        p =>
        {
            p.Outlined(Shape.Circle(85, 85, 78), Red.Lighter(0.75f), 3f);
            Baby.Paint(p);
            p.At(120, 40, () => Thermometer(p), degrees: 30f);
            p.Draw(Icons.Drop, 48, 44, 0.32f);
        }
    );

    private static readonly Picture HappyZiza = new(
        "HappyZiza",
        Cell.X,
        Cell.Y,
        p =>
        {
            p.Outlined(Shape.Circle(85, 85, 78), Grass.Lighter(0.7f), 3f);
            Baby.Paint(p);
            p.Draw(Icons.Heart, 128, 38, 0.3f);
        }
    );

    /// <summary>The chest of a sick child: two lungs, with the hurt marked red.</summary>
    private static readonly Picture Lungs = new(
        "Lungs",
        Cell.X,
        Cell.Y,
        p =>
        {
            p.Outlined(Shape.Circle(85, 85, 78), Sky.Lighter(0.7f), 3f);
            p.Stick("M85,30 V70 M85,70 Q72,78 66,86 M85,70 Q98,78 104,86", Cream.Darker(0.2f), 9f);
            p.Outlined("M76,62 C44,54 30,96 36,128 C40,146 66,146 76,126 Z", Color.Hex(0xF2A0A0), 3f);
            p.Outlined("M94,62 C126,54 140,96 134,128 C130,146 104,146 94,126 Z", Color.Hex(0xF2A0A0), 3f);
            p.Fill(Shape.Circle(56, 110, 13), Red.WithAlpha(0.8f), 4f);
            p.Fill(Shape.Circle(116, 102, 10), Red.WithAlpha(0.8f), 4f);
        }
    );

    /// <summary>Pumped too long: the pump has toppled over beside the bicycle, and she has gone down with it.</summary>
    public static readonly Picture OverPumped = Mishap(
        Together(
            "OverPumped",
            Window,
            new Sitter(root => Vehicles.Bicycle(root), 440, 330, 80, 100),
            new Sitter(root => TyrePump.Build(root), 140, 322, 135, 180, Roll: 78f),
            new Sitter(Posing(Cast.Lomia, Sprawled, Expression.Unhappy), 280, 345, 80, 160)
        ),
        stars: new(285, 150)
    );

    public static readonly Picture Pump = Together(
        "Pump",
        Cell,
        new Sitter(root => TyrePump.Build(root), 85, 160, 178, 180)
    );

    /// <summary>A flat tyre: the wheel sags at the bottom, and the air hisses out of it.</summary>
    public static readonly Picture FlatTyre = new(
        "FlatTyre",
        Cell.X,
        Cell.Y,
        p =>
        {
            Tyre(
                p,
                "M36,140 C16,96 30,32 85,30 C140,32 154,96 134,140 Q85,150 36,140 Z",
                88f,
                "M85,88 L85,44 M85,88 L122,112 M85,88 L48,112 M85,88 L50,62 M85,88 L120,62"
            );
            p.Stick("M140,112 Q152,104 164,110 M144,126 Q156,124 166,132", Sky, 5f);
        }
    );

    /// <summary>The same tyre pumped up: round, standing on its ground line.</summary>
    public static readonly Picture FullTyre = new(
        "FullTyre",
        Cell.X,
        Cell.Y,
        p =>
            Tyre(
                p,
                Shape.Circle(85, 84, 58),
                84f,
                "M85,84 L85,38 M85,84 L125,108 M85,84 L45,108 M85,84 L45,60 M85,84 L125,60"
            )
    );

    /// <summary>A wheel on the ground line: its tyre, its spokes and its red hub.</summary>
    private static void Tyre(Painter p, Shape tyre, float hubY, Shape spokes)
    {
        p.Stroke("M18,146 H152", Theme.Grey, 5f);
        p.Stroke(tyre, Palette.Ink, 24f);
        p.Stroke(tyre, Color.Hex(0x3A3A40), 17f);
        p.Stroke(spokes, Color.Hex(0x9AA3AD), 4f);
        p.Ball(85, hubY, 9, Red);
    }

    private static readonly Picture Medicine = new(
        "Medicine",
        Cell.X,
        Cell.Y,
        p =>
        {
            p.Outlined(Shape.Circle(85, 85, 78), Teal.Lighter(0.7f), 3f);
            Bottle.Paint(p);
        }
    );

    public static readonly Picture HealthWorkerBubble = Bubbles.Speech(SickZiza, Icons.Arrow, HealthWorker);
    public static readonly Picture MotherChildBubble = Bubbles.Speech(SickMother, Icons.Plus, Baby);
    public static readonly Picture VegetablesBubble = Bubbles.Speech(FieldPictures.FullBasket, Icons.Arrow, SickMother);
    public static readonly Picture PneumoniaBubble = Bubbles.Speech(
        Lungs,
        Icons.Arrow,
        Prescription,
        Icons.Arrow,
        Medicine
    );
    public static readonly Picture PunctureBubble = Bubbles.Speech(FlatTyre, Icons.Plus, Pump);
    public static readonly Picture MedicineBubble = Bubbles.Speech(Medicine, Icons.Arrow, HappyZiza, Icons.Tick);

    public static readonly Picture[] Objectives =
    [
        Theme.Badge(HealthWorker),
        Theme.Badge(FieldPictures.FullBasket),
        Theme.Badge(Pump),
        Theme.Badge(Bottle),
        Theme.Badge(HappyZiza),
    ];

    /// <summary>The gauge's dial, 300 wide: a green zone to the right, where a stroke counts, and a red one past it, where a stroke counts.</summary>
    public static readonly Picture Gauge = new(
        "Gauge",
        300,
        300,
        p =>
        {
            p.Shadow(Shape.Circle(150, 150, 140));
            p.Outlined(Shape.Circle(150, 150, 140), Cream, 5f);
            p.Outlined(Shape.Circle(150, 150, 118), Color.White, 3f);
            Arc(p, -45f, 105f, Theme.Sand, 20f);
            Arc(p, -120f, -45f, Grass, 24f);
            Arc(p, -195f, -120f, Red, 24f);
            for (var degrees = -195f; degrees <= 105f; degrees += 15f)
            {
                var (inner, outer) = (Along(degrees, 90f), Along(degrees, 104f));
                p.Stroke(Shape.Line(inner, outer), Palette.Ink, 3f);
            }
        }
    );

    /// <summary>The needle, pointing straight up from its pivot at the picture's middle.</summary>
    public static readonly Picture Needle = new(
        "Needle",
        40,
        240,
        p =>
        {
            p.Outlined("M20,10 L28,120 L12,120 Z", Red, 3f);
            p.Ball(20, 120, 14, Palette.Ink);
            p.Ball(20, 120, 6, Marigold);
        }
    );

    public static readonly Picture BarTrack = new(
        "BarTrack",
        60,
        300,
        p =>
        {
            p.Shadow(Shape.Box(8, 8, 44, 284, 22));
            p.Outlined(Shape.Box(8, 8, 44, 284, 22), Theme.Sand, 4f);
        }
    );

    public static readonly Picture BarFill = new(
        "BarFill",
        60,
        300,
        p => p.Fill(Shape.Box(14, 14, 32, 272, 16), Lomia.Engine.Ink.Linear(new(0, 290), Marigold, new(0, 10), Grass))
    );

    private static void Arc(Painter p, float from, float to, Color color, float width)
    {
        var points = Enumerable.Range(0, 13).Select(i => Along(from + (to - from) * i / 12f, 110f));
        p.Stroke(Shape.Line(points), color, width);
    }

    /// <summary>A point of the dial at an angle, counted as the needle's: 0 straight up, positive to the left.</summary>
    private static Vector2 Along(float degrees, float radius)
    {
        var radians = degrees * MathF.PI / 180f;
        return new(150f - radius * MathF.Sin(radians), 150f - radius * MathF.Cos(radians));
    }

    private static void Thermometer(Painter p)
    {
        p.Outlined(Shape.Box(-7, -34, 14, 56, 7), Color.White, 2.5f);
        p.Fill(Shape.Box(-3, -10, 6, 30, 3), Red);
        p.Ball(0, 26, 9, Red, 2.5f);
    }

    private static Picture Thing(string name, Mesh mesh, float scale, float yaw, float pitch = 0f) =>
        Together(
            name,
            Cell,
            new Sitter(root => root.Prop(name, mesh, Vector3.Zero, new(pitch, 0f, 0f)), 85, 95, scale, yaw)
        );
}
