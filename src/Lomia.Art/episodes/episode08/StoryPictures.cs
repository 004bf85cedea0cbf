/*
 * Paints the episode's still art as static pictures, from flat strokes and from sitters built out
 * of props and posed characters. The private pictures are building blocks: the speech bubbles and
 * objective badges wrap them, and two of them paint the baby's picture inside their own. The
 * mishap scenes and the eye and swing-bar signs stand apart and share none of those blocks. Static
 * initialisers run from top to bottom, so a block must stay above every field whose initialiser
 * passes it on, or that field would be handed null. The helper methods at the end can stand
 * anywhere.
 */
using static Lomia.Art.Palette;
using static Lomia.Art.Sitter;
using static Lomia.Art.Vignettes;

namespace Lomia.Art.Episode08;

/// <summary>The bubbles, failures, signs and objectives of the day on which Ziza has a fever.</summary>
public static class StoryPictures
{
    /// <summary>
    /// Both FeverishZiza and ZizaTakesHerTemperature paint this picture, and they place the heat
    /// lines, the drop and the thermometer over it by fixed coordinates. Moving or resizing the
    /// sitter here means moving those marks too.
    /// </summary>
    private static readonly Picture Baby = Together(
        "Baby",
        Cell,
        new Sitter(root => root.Prop("Baby", Episode04.Baby.Ziza), 85, 95, 230f, 180f)
    );

    /// <summary>Ziza hot with fever: a red glow round her, the heat rising off her, and a drop on her brow.</summary>
    private static readonly Picture FeverishZiza = new(
        "FeverishZiza",
        Cell.X,
        Cell.Y,
        p =>
        {
            // The glow goes down first because later strokes cover earlier ones; painted after the
            // baby, the disc would hide her.
            p.Outlined(Shape.Circle(85, 85, 78), Red.Lighter(0.65f), 3f);
            Baby.Paint(p);
            p.Stick("M124,46 Q132,34 124,22 M140,54 Q148,40 140,28", Red.Lighter(0.2f), 5f);
            p.Draw(Icons.Drop, 46, 42, 0.32f);
        }
    );

    private static readonly Picture Thermometer = new(
        "Thermometer",
        Cell.X,
        Cell.Y,
        p =>
        {
            p.Outlined(Shape.Circle(85, 85, 78), Sky.Lighter(0.7f), 3f);
            // Glass draws about its own origin, so At both places and tilts it. At scale 2.2 it
            // runs 69 * 2.2, about 152 units from tip to bulb, nearly the disc's width of 156.
            p.At(85, 88, () => Glass(p, 2.2f), degrees: 35f);
        }
    );

    /// <summary>Ziza with the thermometer in her mouth, its red line high.</summary>
    private static readonly Picture ZizaTakesHerTemperature = new(
        "ZizaTakesHerTemperature",
        Cell.X,
        Cell.Y,
        p =>
        {
            p.Outlined(Shape.Circle(85, 85, 78), Red.Lighter(0.7f), 3f);
            Baby.Paint(p);
            // Painted after the baby so that it lies over her face, and at scale 1, under half the
            // size used in the Thermometer picture.
            p.At(112, 98, () => Glass(p, 1f), degrees: -60f);
        }
    );

    private static readonly Picture Mangoes = Together(
        "Mangoes",
        Cell,
        new Sitter(
            root =>
            {
                root.Prop("Basket", Orchard.Basket);
                // Four mangoes lie in a ring 0.3 from the basket's middle at height 0.72; the
                // fifth, unturned, goes in the centre at 0.95, 0.23 higher, which makes a heap.
                foreach (var (x, z) in new[] { (0.3f, 0f), (-0.3f, 0f), (0f, 0.3f), (0f, -0.3f) })
                    root.Prop("Mango", Orchard.Fruit, new(x, 0.72f, z), new(0f, 0f, 70f));
                root.Prop("Mango", Orchard.Fruit, new(0f, 0.95f, 0f));
            },
            85,
            132,
            125f,
            160f
        )
    );

    private static readonly Picture FreeParrot = Together(
        "FreeParrot",
        Cell,
        new Sitter(Caught(Animals.Zizor, "isFlying", 0.2f), 85, 120, 170f, 140f)
    );

    public static readonly Picture FeverBubble = Bubbles.Speech(FeverishZiza, Icons.Exclamation);
    public static readonly Picture ClinicFeverBubble = Bubbles.Speech(FeverishZiza, Icons.Arrow, HealthWorker);
    public static readonly Picture ThermometerBubble = Bubbles.Speech(Thermometer, Icons.Arrow, FeverishZiza);
    public static readonly Picture InTheMouthBubble = Bubbles.Speech(ZizaTakesHerTemperature);
    /// <summary>
    /// Reading another episode's picture here runs that class's static initialisers first. If that
    /// class in turn read a field of this one, it could find it still null.
    /// </summary>
    public static readonly Picture HospitalBubble = Bubbles.Speech(
        FeverishZiza,
        Icons.Arrow,
        Episode03.StoryPictures.Hospital
    );

    /// <summary>
    /// The badges carry no key, so position alone tells one objective from another; inserting or
    /// reordering entries shifts the index of those after them.
    /// </summary>
    public static readonly Picture[] Objectives =
    [
        Theme.Badge(Mangoes),
        Theme.Badge(Episode05.StoryPictures.Pump),
        Theme.Badge(HealthWorker),
        Theme.Badge(FreeParrot),
        Theme.Badge(Episode03.StoryPictures.Hospital),
    ];

    /// <summary>The mango burst on the ground beside Didu's empty basket.</summary>
    public static readonly Picture MangoFailure = Mishap(
        Together(
            "MangoBurst",
            Window,
            new Sitter(
                Posing(
                    Cast.Didu,
                    s => s.Look(24f).Arms(0.4f, 0.3f, 0.3f).Face(jaw: 0.7f, surprise: 0.8f),
                    Expression.Unhappy
                ),
                390,
                350,
                120,
                200
            ),
            new Sitter(root => root.Prop("Basket", Orchard.Basket), 250, 355, 110, 180),
            new Sitter(root => root.Prop("Broken", Orchard.Broken), 150, 350, 220, 180)
        ),
        stars: new(150, 150)
    );

    /// <summary>The shopkeeper has seen the cage swing, and the parrot cowers in it.</summary>
    public static readonly Picture ParrotAfraid = Mishap(
        Together(
            "ParrotAfraid",
            Window,
            new Sitter(
                Posing(
                    Cast.Shopkeeper,
                    s => s.Arm(Side.Right, 0.5f, 0.7f, 0.3f).Point(Side.Right).Face(worry: 0.2f, jaw: 0.6f),
                    Expression.Unhappy
                ),
                400,
                370,
                95,
                220
            ),
            new Sitter(root => root.Prop("Cage", Orchard.Cage), 170, 70, 110, 180),
            new Sitter(Caught(Animals.Zizor), 170, 285, 120, 160)
        ),
        inFront: p => p.Draw(Icons.Exclamation, 470, 60, 0.6f)
    );

    /// <summary>The van against a car that was in its way.</summary>
    public static readonly Picture VanBumped = Mishap(
        Together(
            "VanBumped",
            Window,
            new Sitter(root => Vehicles.Van(root), 170, 320, 60, 110),
            new Sitter(root => Vehicles.Car(root, 1), 430, 320, 62, 250)
        ),
        stars: new(300, 80)
    );

    /// <summary>An eye over the shop: white while the shopkeeper is inside, red while he looks.</summary>
    /// <summary>Shut while the shopkeeper is behind his shelves: he sees nothing, and the cage may swing.</summary>
    public static readonly Picture EyeWhite = new(
        "EyeWhite",
        160f,
        110f,
        p =>
        {
            p.Raised(Shape.Oval(80, 55, 74, 46), Color.White, 5f, 3f);
            // The lid's curve replaces the iris and pupil. Its lowest point is halfway along, at y
            // = 48 / 2 + 92 / 2 = 70, which is just where the middle lash starts.
            p.Stroke(Shape.Of($"M 24 48 Q 80 92 136 48"), Palette.Ink, 9f);
            // Each lash is a start point and an offset: the outer two lean 10 outward and the
            // middle one drops straight down, from (80, 70) to (80, 87).
            foreach (var (x, y, dx, dy) in new[] { (44f, 64f, -10f, 14f), (80f, 70f, 0f, 17f), (116f, 64f, 10f, 14f) })
                p.Stroke(Shape.Line(new(x, y), new(x + dx, y + dy)), Palette.Ink, 7f);
        }
    );
    /// <summary>
    /// The oval and canvas match EyeWhite's, so one can replace the other without a jump in size or
    /// place.
    /// </summary>
    public static readonly Picture EyeRed = Eye("EyeRed", Red.Lighter(0.15f), Red.Darker(0.4f));

    /// <summary>The bar of the cage's swing, filled from the left.</summary>
    public static readonly Picture SwingTrack = new(
        "SwingTrack",
        420f,
        70f,
        p =>
        {
            p.Raised(Shape.Box(4, 8, 412, 54, 27), Cream, 4f, 3f);
            // This groove is the same box as SwingFill's, on a canvas of the same size, so the two
            // line up when laid over each other. Change both together. The corner radius of 17 is
            // half the height, which makes the ends round.
            p.Fill(Shape.Box(14, 18, 392, 34, 17), Palette.Ink.Lighter(0.7f));
        }
    );

    public static readonly Picture SwingFill = new(
        "SwingFill",
        420f,
        70f,
        p => p.Fill(Shape.Box(14, 18, 392, 34, 17), Marigold)
    );

    /// <summary>The cage at the bar's end, so that the bar reads as how near it is to breaking.</summary>
    public static readonly Picture CageSign = Together(
        "CageSign",
        new(110f, 110f),
        new Sitter(root => root.Prop("Cage", Orchard.Cage), 55, -40, 50, 180)
    );

    /// <summary>
    /// The colour passed as white fills the whole eyeball, and EyeRed passes a red for it.
    /// </summary>
    private static Picture Eye(string name, Color white, Color iris) =>
        new(
            name,
            160f,
            110f,
            p =>
            {
                p.Raised(Shape.Oval(80, 55, 74, 46), white, 5f, 3f);
                p.Fill(Shape.Circle(80, 55, 26), iris);
                p.Fill(Shape.Circle(80, 55, 12), Palette.Ink.Darker(0.5f));
                // The glint sits about 14 from the centre with radius 7, so it crosses the pupil's
                // edge at 12 yet stays inside the iris at 26.
                p.Fill(Shape.Circle(90, 45, 7), Color.White);
            }
        );

    /// <summary>
    /// Draws an upright thermometer about the origin, bulb downward. Every length is multiplied by
    /// scale, but the 2.5 widths are not, so a small one has a relatively heavier outline.
    /// </summary>
    private static void Glass(Painter p, float scale)
    {
        p.At(
            0,
            0,
            () =>
            {
                p.Outlined(Shape.Box(-7 * scale, -34 * scale, 14 * scale, 56 * scale, 7 * scale), Color.White, 2.5f);
                p.Fill(Shape.Box(-3 * scale, -22 * scale, 6 * scale, 42 * scale, 3 * scale), Red);
                // Drawn last to hide the joint: unscaled, the bulb spans y 17 to 35, over the red
                // column's end at 20 and the tube's at 22.
                p.Ball(0, 26 * scale, 9 * scale, Red, 2.5f);
            }
        );
    }
}
