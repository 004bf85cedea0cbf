/*
 * Composes the episode's flat pictures from posed 3D figures and drawn icons. Small pictures are
 * made first, then combined into speech bubbles, objective badges and large mishap scenes, with
 * two lookups that choose a mishap by obstacle name. Nearly all of it is static fields, which C#
 * initialises from top to bottom, so a picture must stand above the fields that use it, including
 * those that reach it through a helper such as Orders.
 */
using static Lomia.Art.Palette;
using static Lomia.Art.Sitter;
using static Lomia.Art.Vignettes;

namespace Lomia.Art.Episode03;

/// <summary>The bubbles, the objectives and the mishaps of the episode.</summary>
public static class StoryPictures
{
    /// <summary>
    /// After the posed figure, a Sitter takes its x and y in the picture, its scale and its yaw;
    /// some add a tilt. Here Didu stands at (75, 172), at scale 88, turned by 110.
    /// </summary>
    private static readonly Picture RunningDidu = Together(
        "RunningDidu",
        Cell,
        new Sitter(
            Posing(
                Cast.Didu,
                s =>
                    s.Tilt(16)
                        .Look(-16, 25)
                        .Step(Side.Left, new(-0.1f, 0.2f, 0.42f), -15)
                        .Step(Side.Right, new(0.1f, 0.3f, -0.48f), 80)
                        .Arm(Side.Right, 0.1f, -0.1f, 0.65f)
                        .Arm(Side.Left, 0.2f, -0.3f, -0.7f)
                        .Grips()
            ),
            75,
            172,
            88,
            110
        )
    );

    private static readonly Picture Phone = Icons.Draw(
        "Phone",
        p =>
        {
            // The aerial comes first so that the handset, painted after it, covers its lower end.
            p.Stick("M55,18 V6", Palette.Ink, 3f, 1.5f);
            p.Outlined(Shape.Box(18, 16, 44, 78, 10), Red.Lit(16, 94), 3f);
            p.Outlined(Shape.Box(25, 24, 30, 26, 4), Sky.Lighter(), 1.5f);
            // Lays the keys out in three columns and three rows, 11 apart: key 5 has remainder 2
            // and quotient 1, so it lands at (51, 72).
            for (var key = 0; key < 9; key++)
                p.Fill(Shape.Circle(29 + key % 3 * 11, 61 + key / 3 * 11, 3.8f), Cream);
            p.Stroke("M71,22 Q78,32 71,42 M81,13 Q94,32 81,51", Teal, 5f);
        }
    );

    private static readonly Picture Ambulance = Together(
        "Ambulance",
        new(230f, 170f),
        new Sitter(root => Vehicles.Ambulance(root), 115, 152, 38, -112)
    );

    public static readonly Picture Hospital = Icons.Draw(
        "Hospital",
        p =>
        {
            // The wide block goes first and the tower covers its middle, leaving a wing on either
            // side for the windows.
            p.Outlined(Shape.Box(6, 46, 88, 44, 4), Color.White, 3f);
            p.Outlined(Shape.Box(28, 12, 44, 78, 4), Color.White, 3f);
            // The two bars share the centre (50, 34), which makes an even cross.
            p.Fill(Shape.Box(45, 19, 10, 30, 2) + Shape.Box(35, 29, 30, 10, 2), Town.HospitalGreen);
            p.Outlined(Shape.Box(41, 64, 18, 26, 3), Teal, 2f);
            // The columns mirror each other about x = 50: one spans 11 to 22, the other 78 to 89.
            foreach (var x in new[] { 11, 78 })
                p.Fill(Shape.Box(x, 53, 11, 11, 2) + Shape.Box(x, 71, 11, 11, 2), Sky);
        }
    );

    private static readonly Picture ThreeMarbles = Icons.Draw(
        "Marbles",
        p =>
        {
            // Each marble is drawn 24 above the pivot (50, 54), then swung round it by a third of
            // a turn. A fourth colour would come to 360 degrees and cover the first.
            foreach (var (i, color) in Marbles.Colors.Index())
                p.At(50, 54, () => p.Ball(0, -24, 21, color, 3f), degrees: i * 120f);
        }
    );

    private static readonly Picture Boat = Together(
        "Boat",
        Cell,
        new Sitter(root => Vehicles.Boat(root), 85, 104, 25, 118)
    );

    private static readonly Picture Goose = Together(
        "Goose",
        Cell,
        new Sitter(root => Animals.Goose(root), 88, 140, 92, 240)
    );

    public static readonly Picture FetchHelp = Bubbles.Speech(
        SickMother,
        Icons.Arrow,
        RunningDidu,
        Icons.Arrow,
        HealthWorker
    );
    public static readonly Picture MotherIsSick = Bubbles.Speech(SickMother, Icons.Exclamation);
    public static readonly Picture CallingHospital = Bubbles.Speech(Phone, Icons.Arrow, Hospital);
    public static readonly Picture SendAmbulance = Bubbles.Speech(Ambulance, Icons.Arrow, SickMother);

    /// <summary>
    /// Reuses the pictures from the bubbles, so a change to one of those shows in both places.
    /// Inserting a badge shifts the index of those after it.
    /// </summary>
    public static readonly Picture[] Objectives =
    [
        Theme.Badge(ThreeMarbles),
        Theme.Badge(RunningDidu),
        Theme.Badge(HealthWorker),
        Theme.Badge(Boat),
        Theme.Badge(Ambulance),
    ];

    public static readonly (Picture LetGo, Picture Row) MouseOrders = Orders(p =>
        p.Draw(Pointers.HeldMouse, 100, 54, 0.66f)
    );
    public static readonly (Picture LetGo, Picture Row) FingerOrders = Orders(p =>
    {
        // The hourglass is drawn after the hand so that it stays visible where they overlap.
        p.Draw(Pointers.PressingHand, 94, 114, 0.62f, degrees: -25f);
        p.Draw(Icons.Hourglass, 40, 70, 0.55f);
    });

    public static readonly Picture ParrotHit = Mishap(
        Together("ParrotHit", Window, new Sitter(Caught(Animals.Zizor, "Death", 0.14f), 310, 400, 340, 200, -18)),
        stars: new(400, 64),
        // The marble meets his head, with the knock drawn round where it struck.
        behind: p =>
        {
            // The flight path ends inside the marble, about 23 from its centre against a radius of
            // 30, so the marble must be painted second to hide the end.
            p.Stroke("M30,262 Q140,40 296,138", Color.White, 9f);
            p.Ball(318, 146, 30, Marbles.Colors[0]);
        },
        inFront: p =>
        {
            // The knock marks start about 50 to 60 from the marble's centre, clear of its edge,
            // and point away from it.
            p.Stroke("M276,104 L258,84", Color.White, 7f);
            p.Stroke("M268,140 L242,138", Color.White, 7f);
            p.Stroke("M300,100 L296,74", Color.White, 7f);
        }
    );

    /// <summary>
    /// Shared by DiduTripped and TrippedOver, so it must stay above both of them.
    /// </summary>
    private static readonly Action<SceneObject> FallenDidu = Posing(
        Cast.Didu,
        s => s.Seated(0f).Feet(new(0.22f, 0.08f, 0.6f), -55f).Bend(-14).Look(4, 0, 12).Arm(Side.Left, 0.5f, 0.6f, 0.1f),
        Expression.Unhappy
    );

    /// <summary>
    /// Serves both as the log's picture and as the fallback in DiduTrippedOver.
    /// </summary>
    public static readonly Picture DiduTripped = Mishap(
        Together(
            "DiduTripped",
            Window,
            new(root => Roadblocks.Log().AddTo(root), 110, 335, 90, 50),
            new(FallenDidu, 340, 345, 200, 210)
        ),
        stars: new(345, 60)
    );

    /// <summary>Didu down beside what he ran into, by the name of the obstacle; beside a log if it has no picture of its own.</summary>
    public static Picture DiduTrippedOver(string thing) => TrippedOver.GetValueOrDefault(thing, DiduTripped);

    /// <summary>
    /// Didu has the same place, scale and yaw as in DiduTripped; change both together, or he will
    /// jump between obstacles.
    /// </summary>
    private static readonly Dictionary<string, Picture> TrippedOver = Tripped(
        "Didu",
        new(FallenDidu, 340, 345, 200, 210)
    );

    public static readonly Picture DiduSoaked = Mishap(
        Together(
            "DiduSoaked",
            Window,
            new(Caught(root => Animals.Goose(root), "Bite", 0.5f), 450, 280, 130, 235),
            new(
                Posing(Cast.Didu, s => s.Arms(0.8f, 0.55f, 0.1f).Grips(0f).Look(-4, 0, 8), Expression.Scared),
                200,
                430,
                190,
                170
            )
        ),
        inFront: p =>
        {
            // The water covers the lower part of the figures, and the drops come after it so that
            // they are not covered too.
            Waves(p);
            // The tilt grows with the distance from Didu at x = 200, so the drops fan out from
            // him: x = 50 gives -45 degrees and x = 340 gives 42.
            foreach (var (x, y) in new[] { (50, 200), (84, 100), (318, 96), (340, 226) })
                p.Draw(Icons.Drop, x, y, 0.45f, (x - 200) * 0.3f);
        }
    );

    /// <summary>The bow has just knocked the goose, which flinches away with its feathers flying and stars round its head.</summary>
    public static readonly Picture GooseBumped = Mishap(
        Together(
            "GooseBumped",
            Window,
            new(root => Vehicles.Boat(root), 10, 282, 70, 100),
            new(Caught(root => Animals.Goose(root), "Hurt", 0.45f), 372, 290, 118, 215, -12)
        ),
        stars: new(392, 62),
        inFront: p =>
        {
            // Painted before the star and feathers, which would otherwise be hidden where they dip
            // below the water line.
            Waves(p);
            p.Outlined(Figures.Star(262, 232, 46, 8), Marigold.Lighter(0.4f), 4f);
            // Each feather is an oval drawn at the local origin, so At both places it and turns it
            // about its own centre.
            foreach (var (x, y, degrees) in new[] { (215, 150, -30f), (525, 250, 40f), (290, 118, 15f) })
                p.At(x, y, () => p.Outlined(Shape.Oval(0, 0, 9, 22), Color.White, 3f), degrees: degrees);
        }
    );

    /// <summary>
    /// The car has no row in BumpedInto, so asking for "Car" also ends up here, through the
    /// fallback.
    /// </summary>
    public static readonly Picture AmbulanceBumped = AmbulanceBumpedBy(
        "Car",
        root => Vehicles.Car(root, 1),
        470,
        56,
        75
    );

    /// <summary>The ambulance against what it ran into, by the name of the obstacle; against a car if it has no picture of its own.</summary>
    public static Picture AmbulanceBumpedInto(string thing) => BumpedInto.GetValueOrDefault(thing, AmbulanceBumped);

    // Each thing stands right of the ambulance, sized to look as big beside it as it does on the road.
    private static readonly Dictionary<string, Picture> BumpedInto = new (
        string Name,
        Action<SceneObject> Look,
        float X,
        float Scale,
        float Yaw
    )[]
    {
        ("RoadWorks", root => Highway.RoadWorks().AddTo(root), 450f, 62f, 70f),
        ("Cart", root => Vehicles.Cart(root), 450f, 50f, 60f),
        ("Cow", root => Animals.Cow(root, look: 1), 470f, 64f, 70f),
        ("Hay", root => Roadblocks.Hay().AddTo(root), 455f, 62f, 30f),
        ("Baskets", root => Roadblocks.Baskets().AddTo(root), 455f, 66f, 30f),
        ("Rickshaw", root => Vehicles.Rickshaw(root), 460f, 52f, 40f),
        ("Truck", root => Vehicles.Truck(root), 465f, 38f, 35f),
        ("Bus", root => Vehicles.Bus(root), 465f, 34f, 35f),
    }.ToDictionary(
        thing => thing.Name,
        thing => AmbulanceBumpedBy(thing.Name, thing.Look, thing.X, thing.Scale, thing.Yaw)
    );

    /// <summary>
    /// Keeps the ambulance and the point (356, 250) the same for every obstacle and varies only the
    /// other vehicle or thing. The two tilt opposite ways, -6 and 8. "Car" adds nothing to the
    /// picture's name, while "Truck" gives "AmbulanceBumpedTruck".
    /// </summary>
    private static Picture AmbulanceBumpedBy(string name, Action<SceneObject> look, float x, float scale, float yaw) =>
        Bumped(
            $"AmbulanceBumped{(name == "Car" ? "" : name)}",
            new(root => Vehicles.Ambulance(root), 180, 335, 66, 108, -6),
            new(look, x, 330, scale, yaw, 8),
            new(356, 250),
            58
        );

    /// <summary>What the lookout calls to the rower: the press that rows, barred for a goose or leading to the boat.</summary>
    private static (Picture LetGo, Picture Row) Orders(Action<Painter> paintPress)
    {
        // The circle clips whatever paintPress draws, so a hand or mouse reaching past it is cut
        // off at a round edge.
        var press = new Picture("Press", Cell.X, Cell.Y, p => p.Within(Shape.Circle(85, 85, 80), () => paintPress(p)));
        // The slash ends about 44 from the centre, just within the ring's radius of 45, so that
        // the thick strokes join.
        var barred = Icons
            .Draw("Barred", p => p.Stroke(Shape.Circle(50, 50, 45) + "M19,81 L81,19", Red, 7f))
            .Over(press);
        // Runs while the static fields are being set, so Goose and Boat must be declared above
        // MouseOrders and FingerOrders.
        return (Bubbles.Speech(Goose, barred), Bubbles.Speech(press, Icons.Arrow, Boat));
    }

    /// <summary>
    /// The first curve rises 13 above y = 285, half its control point's 26, and each "t" mirrors
    /// the one before, so crests and troughs alternate every 70. The path starts left of the
    /// picture and closes along y = 400, which fills everything below the line and covers what was
    /// painted there earlier.
    /// </summary>
    private static void Waves(Painter p) =>
        p.Outlined(
            "M-10,285 q35,-26 70,0 t70,0 t70,0 t70,0 t70,0 t70,0 t70,0 t70,0 t70,0 V400 H-10 Z",
            Water.Lit(270, 380),
            4f,
            Color.White
        );
}
