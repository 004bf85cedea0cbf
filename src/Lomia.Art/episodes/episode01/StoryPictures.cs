/*
 * Builds the still pictures of the first story, from single figures on a 200 square up to the
 * rows, badges and speech bubble composed from them. Layout, Row, Theme.Badge and Bubbles.Speech
 * nest finished pictures inside larger ones. Static fields are initialised from top to bottom, so
 * a picture that is passed on by value has to be declared above the one that takes it, or null is
 * passed instead. Code inside a paint callback reads its fields only when it runs.
 */
using static Lomia.Art.Sitter;

namespace Lomia.Art.Episode01;

/// <summary>The errands, and everything else that this story tells in pictures.</summary>
public static class StoryPictures
{
    /// <summary>
    /// Both sides are 200. It stays above the pictures that pass it to Together, which would
    /// otherwise get a size of zero.
    /// </summary>
    private static readonly Vector2 Square = new(200f);

    /// <summary>
    /// Father's bicycle down beside what it ran into on the stormy road, and the two thrown off it, by the thing's name;
    /// nothing for a thing that is not on the road.
    /// </summary>
    public static Picture? CycleThrownOffBy(string thing) => ThrownOff.GetValueOrDefault(thing);

    /// <summary>
    /// Keyed by the name of the thing run into. A key that is missing gives null through
    /// CycleThrownOffBy, but a null key throws.
    /// </summary>
    private static readonly Dictionary<string, Picture> ThrownOff = Vignettes.ThrownOffBy(
        "Lomia",
        new(Vignettes.ToppledBicycle, 405, 335, 85, 95),
        new(Posing(Cast.Father, Vignettes.Sprawled, Expression.Unhappy), 492, 350, 62, 200),
        new(Posing(Cast.Lomia, Vignettes.Sprawled, Expression.Unhappy), 282, 345, 80, 160)
    );

    public static readonly Picture Milk = Icons.Draw(
        "Milk",
        p =>
        {
            // The handle goes first so that the pail covers its ends, which meet the rim at 18 and
            // 82.
            p.Stick("M18,40 C16,-2 84,-2 82,40", Palette.Wood, 3f, 1.5f);
            p.Outlined("M17,40 L27,88 Q50,98 73,88 L83,40 Z", Color.Hex(0xB9CBD6).Lit(40, 95), 3f);
            p.Stroke("M23,70 Q50,80 77,70", Palette.Teal, 6f);
            // The surface and its drips are joined into one path, so they share one outline. The
            // oval spans 50 - 33 = 17 to 50 + 33 = 83, just the width of the pail's rim.
            p.Outlined(
                Shape.Oval(50, 39, 33, 12) + "M30,44 V58 Q35,66 40,58 V52 Q45,57 50,52 V44 Z",
                Color.White,
                2.5f
            );
        }
    );

    public static readonly Picture Hen = Together(
        "Hen",
        Square,
        new Sitter(Caught(root => Animals.Hen(root)), 100, 190, 180, 115)
    );
    public static readonly Picture Fish = Together(
        "Fish",
        Square,
        new Sitter(Caught(root => Animals.Fish(root, 1), "Swimming", 0.2f), 188, 70, 205, 90, 20)
    );
    public static readonly Picture HenBasket = Together(
        "HenBasket",
        Square,
        Still(() => Belongings.HenBasket, 100, 40, 135)
    );
    public static readonly Picture Cabbage = Together("Cabbage", Square, Still(() => Produce.Cabbage, 100, 170, 170));
    public static readonly Picture Gourd = Together("Gourd", Square, Still(() => Produce.Gourd, 85, 185, 145));
    public static readonly Picture Pumpkin = Together("Pumpkin", Square, Still(() => Produce.Pumpkin, 100, 175, 170));
    /// <summary>
    /// A sitter's y is where its own origin lands, and y grows downwards. At 500 her feet are 300
    /// below the square, so only her upper part shows; the other portraits work the same way.
    /// </summary>
    public static readonly Picture Grandmother = Together(
        "Grandmother",
        Square,
        new Sitter(Posing(Cast.Grandmother, s => s.Look(0, 0, 5)), 100, 500, 180, 165)
    );
    public static readonly Picture Mother = Together(
        "Mother",
        Square,
        new Sitter(Posing(Cast.Mother, s => s.Look(0, 0, -6)), 100, 505, 168, 190)
    );
    public static readonly Picture Father = Together(
        "Father",
        Square,
        new Sitter(Posing(Cast.Father, s => s), 100, 520, 166, 190)
    );
    public static readonly Picture Didu = Together(
        "Didu",
        Square,
        new Sitter(Posing(Cast.Didu, s => s), 100, 375, 180, 170)
    );
    public static readonly Picture Home = Together(
        "Home",
        Square,
        Still(() => Houses.MudHouse().Mesh, 100, 170, 15.5f)
    );
    public static readonly Picture Meal = Together(
        "Meal",
        Square,
        new Sitter(root => root.Prop("Meal", Belongings.Meal, angles: new(-28f, 0f, 0f)), 100, 120, 215, 0f)
    );

    /// <summary>
    /// The gourd is drawn first, so the cabbage and the pumpkin lie over it where they overlap.
    /// </summary>
    public static readonly Picture Vegetables = Layout(
        "Vegetables",
        200,
        (Gourd, 100, 75, 0.75f),
        (Cabbage, 55, 135, 0.55f),
        (Pumpkin, 143, 138, 0.56f)
    );
    public static readonly Picture Request = Bubbles.Speech(
        Milk,
        Hen,
        Fish,
        Vegetables,
        Icons.Arrow,
        Layout("DearMother", 200, (Mother, 100, 100, 1f), (Icons.Heart, 168, 168, 0.6f))
    );

    /// <summary>Milk, hen, fish, vegetables, the meal, and the way home.</summary>
    public static readonly Picture[] Errands =
    [
        Row(Together("Cow", Square, new Sitter(Caught(root => Animals.Cow(root)), 60, 270, 88, 150)), Milk),
        Row(Hen, HenBasket),
        Row(Didu, Fish),
        Row(Cabbage, Gourd, Pumpkin),
        Row(Meal, Icons.Heart, Mother),
        Row(Father, Icons.Arrow, Home),
    ];

    /// <summary>
    /// Same order as the first five rows of Errands, so an index below 5 means the same errand in
    /// both. The sixth row, the way home, has no badge here.
    /// </summary>
    public static readonly Picture[] Objectives =
    [
        .. new[] { Milk, Hen, Fish, Vegetables, Meal }.Select(picture => Theme.Badge(picture)),
    ];

    /// <summary>Grandmother's face, and beside it an empty speech bubble for an errand.</summary>
    public static readonly Picture Panel = new(
        "GrandmotherSays",
        560,
        170,
        p =>
        {
            // The box ends at 12 + 376 = 388 and the tail starts at 380, so the two overlap
            // without a gap. Its tip at 416 runs under the badge, which starts at 404 and is
            // painted afterwards.
            p.Raised(Shape.Box(12, 10, 376, 140, 48) + "M380,60 L416,92 L380,104 Z", Palette.Cream, 4f, 3f);
            p.Fit(Theme.Badge(Grandmother), new(404, 6, 152, 152));
        }
    );

    public static readonly Picture Glow = new(
        "StoneGlow",
        200,
        200,
        p =>
        {
            // A stroke 40 wide on a radius of 56 covers 36 to 76 from the centre, which leaves 24
            // to the edge for the blur to fade in.
            p.Stroke(Shape.Circle(100, 100, 56), Palette.Thatch.WithAlpha(0.8f), 40f, blur: 10f);
            Markers.Tap.Paint(p);
        }
    );

    /// <summary>Points right from the middle of its left edge.</summary>
    public static readonly Picture DragArrow = new(
        "DragArrow",
        300,
        130,
        p =>
            p.Raised(
                "M20,60 L200,38 L192,12 L288,62 L192,112 L200,86 L20,66 Z",
                Palette.Marigold.Lit(12, 112),
                drop: 3f
            )
    );

    /// <summary>The stone has scared the fish away.</summary>
    public static readonly Picture StoneInPond = Theme.Failure(
        Pond(
            Together(
                "Startled",
                new(560f, 380f),
                new(
                    Posing(Cast.Didu, s => s.Bend(-10).Arms(0.6f, 0.4f, 0.4f).Grips(0f), Expression.Scared),
                    110,
                    350,
                    160,
                    150
                ),
                new(Caught(root => Animals.Fish(root, 1)), 520, 110, 150, 90, 35),
                Still(() => Belongings.Stone, 340, 240, 130)
            )
        )
    );

    /// <summary>
    /// Takes a function so that the mesh is fetched when the sitter's callback runs, not when the
    /// field is set up. The yaw is fixed at 0.
    /// </summary>
    private static Sitter Still(Func<Mesh> mesh, float x, float y, float scale) =>
        new(root => root.Show(mesh()), x, y, scale, Yaw: 0f);

    /// <summary>
    /// Draws the parts in the order given on a square canvas, later ones on top.
    /// </summary>
    private static Picture Layout(
        string name,
        float size,
        params (Picture Picture, float X, float Y, float Scale)[] parts
    ) => new(name, size, size, p => Array.ForEach(parts, part => p.Draw(part.Picture, part.X, part.Y, part.Scale)));

    /// <summary>
    /// Holds up to three pictures, as 354 is three cells of 118; a fourth would push the first cell
    /// to -59, off the canvas. The name is put together from the names of the pictures.
    /// </summary>
    private static Picture Row(params Picture[] pictures) =>
        new(
            $"Row({string.Join(", ", pictures.Select(picture => picture.Name))})",
            354,
            124,
            p =>
            {
                // Centres the row: two pictures start at 59 and 177, three at 0, 118 and 236.
                // Arrows and hearts are recognised by comparison with the shared icons and get a
                // smaller cell, so that they read as signs between the things.
                foreach (var (i, picture) in pictures.Index())
                    p.Fit(
                        picture,
                        new Rect(118 + (i - (pictures.Length - 1) / 2f) * 118, 3, 118, 118).Grown(
                            picture == Icons.Arrow || picture == Icons.Heart ? -26f : 0f
                        )
                    );
            }
        );

    /// <summary>
    /// Has the same 560 by 380 canvas as the actors, so both use the same coordinates: the splash
    /// is centred on x 340, where the stone sits.
    /// </summary>
    private static Picture Pond(Picture actors) =>
        new(
            "StoneInPond",
            560,
            380,
            p =>
            {
                p.Outlined(Shape.Oval(390, 320, 190, 56), Palette.Water.Lit(264, 376), 3f);
                p.Stroke(Shape.Oval(340, 312, 100, 24), Color.White.WithAlpha(0.7f), 4f);
                // Painted after the water and its ring, so that the splash rises in front of them.
                p.Outlined(
                    "M290,310 Q276,250 240,214 Q284,220 304,258 Q304,196 340,160 Q376,196 376,258 Q396,220 440,214 Q404,250 390,310 Q340,326 290,310 Z",
                    Palette.Sky.Lighter(0.6f),
                    3f,
                    Palette.Water
                );
                // Each drop leans away from the splash's middle by a third of its distance in
                // degrees: 236 gives about -35, 394 gives 18.
                foreach (var (x, y) in new[] { (236, 176), (292, 140), (394, 140) })
                    p.Draw(Icons.Drop, x, y, 0.36f, (x - 340) / 3f);
                // Last, so that Didu, the fish and the stone stand in front of the splash.
                actors.Paint(p);
            }
        );
}
