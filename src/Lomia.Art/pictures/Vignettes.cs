using static Lomia.Art.Palette;
using static Lomia.Art.Sitter;

namespace Lomia.Art;

/// <summary>The faces and frames that the pictures of several episodes share.</summary>
public static class Vignettes
{
    /// <summary>The size of one picture in a bubble.</summary>
    public static readonly Vector2 Cell = new(170f);

    /// <summary>The size of a mishap's photo.</summary>
    public static readonly Vector2 Window = new(560f, 380f);

    public static readonly Picture HealthWorker = Framed(
        Together("HealthWorker", Cell, new Sitter(Posing(Cast.HealthWorker, s => s.Look(0, 0, 5)), 85, 296, 92, 172)),
        Sky
    );

    public static readonly Picture SickMother = Framed(
        new(
            "SickMother",
            Cell.X,
            Cell.Y,
            p =>
            {
                p.Outlined(Shape.Box(16, 26, 132, 96, 30), Color.White, 3f);
                PaleFace.Paint(p);
                p.Outlined("M-10,140 Q85,112 180,140 V180 H-10 Z", Teal.Lit(120, 170), 3f);
                p.Stick("M96,108 L146,90", Color.White, 8f, 2.5f);
                p.Stroke("M114,101.5 L146,90", Red, 4f);
                p.At(82, 44, () => p.Outlined(Shape.Box(-30, -10, 60, 20, 7), Sky.Lighter(0.6f), 2.5f), degrees: -8f);
            }
        ),
        Red
    );

    private static Picture PaleFace =>
        field ??= Together(
            "PaleFace",
            Cell,
            new Sitter(Posing(Cast.Mother, s => s.Look(0, 0, -8).Face(lids: 0.45f), Expression.Unhappy), 85, 395, 125)
        );

    private static Picture Framed(Picture content, Color color) =>
        new(
            content.Name,
            Cell.X,
            Cell.Y,
            p =>
            {
                var frame = Shape.Circle(85, 85, 81);
                p.Outlined(frame, color.Lighter(0.6f), 3f);
                p.Within(frame, () => content.Paint(p));
            }
        );

    /// <summary>
    /// Someone down on the right beside what they ran into, one picture for each thing on a village road that can be run
    /// into, by its name there.
    /// </summary>
    public static Dictionary<string, Picture> Tripped(string who, Sitter fallen) =>
        RoadThings.ToDictionary(
            thing => thing.Name,
            thing =>
                Mishap(
                    Together(
                        $"{who}TrippedOver{thing.Name}",
                        Window,
                        new(thing.Look, thing.X, 335, thing.Scale, thing.Yaw),
                        fallen
                    ),
                    stars: new(fallen.X + 5f, 60f)
                )
        );

    /// <summary>A rider down where she was thrown, leaning back on her hands with her legs out before her.</summary>
    public static Stance Sprawled(Stance stance) =>
        stance
            .Seated(Vector3.Zero)
            .Tilt(-18f)
            .Arms(0.5f, -0.6f, -0.3f)
            .Look(10f, 0f, 12f)
            .Both((s, side) => s.Step(side, new((int)side * 0.22f, 0.05f, stance.Body.LegLength * 0.9f), -50f));

    /// <summary>A bicycle lying as its fall ends.</summary>
    public static void ToppledBicycle(SceneObject root)
    {
        var bicycle = Vehicles.Bicycle(root);
        var fall = bicycle.Animator.Base.States.First(each => each.Name == "Fall").Clip!;
        bicycle.Animator.Enabled = false;
        bicycle.Animator.Sample(fall, fall.Length);
    }

    /// <summary>Riders thrown off their toppled bicycle beside what it ran into, by the thing's name on the road.</summary>
    public static Dictionary<string, Picture> ThrownOffBy(string who, params Sitter[] riders) =>
        RoadThings.ToDictionary(
            thing => thing.Name,
            thing =>
                Mishap(
                    Together(
                        $"{who}ThrownOffBy{thing.Name}",
                        Window,
                        [new(thing.Look, thing.X, 335, thing.Scale, thing.Yaw), .. riders]
                    ),
                    stars: new(riders[^1].X + 5f, 150f)
                )
        );

    // Each thing stands on the left, sized to look as big beside a child as it does on the road; the long ones face away.
    private static readonly (string Name, Action<SceneObject> Look, float X, float Scale, float Yaw)[] RoadThings =
    [
        ("Log", root => Roadblocks.Log().AddTo(root), 125f, 90f, 50f),
        ("Rocks", root => Roadblocks.Rocks().AddTo(root), 125f, 100f, 40f),
        ("Puddle", root => Roadblocks.Puddle().AddTo(root), 125f, 95f, 20f),
        ("Hay", root => Roadblocks.Hay().AddTo(root), 125f, 80f, 30f),
        ("Pots", root => Roadblocks.Pots().AddTo(root), 125f, 90f, 30f),
        ("Sacks", root => Roadblocks.Sacks().AddTo(root), 125f, 85f, 30f),
        ("Baskets", root => Roadblocks.Baskets().AddTo(root), 125f, 85f, 30f),
        ("Bough", root => Roadblocks.Bough().AddTo(root), 125f, 85f, 50f),
        ("Cow", root => Animals.Cow(root, look: 1), 185f, 60f, -60f),
        ("Goat", root => Animals.Goat(root), 125f, 95f, 60f),
        ("Cart", root => Vehicles.Cart(root), 180f, 58f, -55f),
    ];

    /// <summary>A vehicle that has run into a thing on the road, with a burst where they met.</summary>
    public static Picture Bumped(string name, Sitter vehicle, Sitter thing, Vector2 burst, float burstSize) =>
        Mishap(
            Together(name, Window, thing, vehicle),
            stars: new(burst.X - 6f, 70f),
            inFront: p => p.Outlined(Figures.Star(burst.X, burst.Y, burstSize, 8), Marigold.Lighter(0.4f), 4f)
        );

    /// <summary>Down in the puddle in the hens' yard, while a hen looks on.</summary>
    public static readonly Picture SlippedInPuddle = Mishap(
        Together(
            "SlippedInPuddle",
            Window,
            new Sitter(root => root.Prop("Puddle", Roadblocks.Puddle().Mesh), 280, 330, 150, 180),
            new Sitter(
                Posing(Cast.Lomia, s => s.Seated(0.08f).Bend(-12f).Arms(0.6f, 0.4f, 0.3f).Face(surprise: 1f)),
                280,
                345,
                105,
                200
            ),
            new Sitter(Caught(root => Animals.Hen(root)), 450, 300, 120, 240)
        ),
        stars: new(280, 60)
    );

    public static Picture Mishap(
        Picture photo,
        Vector2? stars = null,
        Action<Painter>? behind = null,
        Action<Painter>? inFront = null
    ) =>
        Theme.Failure(
            new(
                photo.Name,
                Window.X,
                Window.Y,
                p =>
                {
                    behind?.Invoke(p);
                    photo.Paint(p);
                    inFront?.Invoke(p);
                    for (var i = -1; stars is { } at && i <= 1; i++)
                        p.Draw(Theme.Star, at.X + i * 84f, at.Y + (i == 0 ? -20f : 8f), 0.45f, i * 25f);
                }
            )
        );
}
