/*
 * Holds a few base looks and derives the named people from them. Each method that returns a Person
 * copies or builds a Looks and hands it to the Person constructor, which grows the bones, meshes,
 * face and animator on the given object. Nothing here remembers who was made: Heads searches the
 * scene for the LivelyFace that the constructor adds to a face.
 */
namespace Lomia.Art;

/// <summary>The people of the story. Each call dresses the given object.</summary>
public static class Cast
{
    /// <summary>
    /// Goes through Looks.Pace to Person.Moves, which fits the "isMoving" gait to it. Lomia and
    /// Didu share it, so they keep level when they move together.
    /// </summary>
    private const float ChildsJog = 5f;

    /// <summary>The heads of everyone dressed in a scene so far, for the hints that must keep clear of faces.</summary>
    public static Transform[] Heads(Scene scene) =>
        [.. scene.Objects.SelectMany(item => item.Components).OfType<LivelyFace>().Select(face => face.Head)];

    /// <summary>
    /// The colours must stay above the looks, and the looks above Villagers, since static fields
    /// are set in the order they are written and would otherwise be read too early.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xE3A672);
    private static readonly Color Tanned = Color.Hex(0xC4834F);
    private static readonly Color Silver = Color.Hex(0xD5D2DA);
    private static readonly Color White = Color.Hex(0xFBF8F0);
    private static readonly Color Blue = Color.Hex(0x2F6CC6);
    private static readonly Color Navy = Color.Hex(0x2C4A86);
    private static readonly Color Sky = Color.Hex(0x8CCBF0);
    private static readonly Color Green = Color.Hex(0x2E9E5B);
    private static readonly Color Lime = Color.Hex(0xA5CE45);
    private static readonly Color Rose = Color.Hex(0xE4508A);
    private static readonly Color Plum = Color.Hex(0x8A4FB0);
    private static readonly Color Orange = Color.Hex(0xF58634);

    private static readonly Looks Girl = new("Girl", Physique.Girl, new Kameez(Rose, White, Plum))
    {
        Hair = HairStyle.Bob,
        Lashes = true,
    };
    private static readonly Looks Boy = new("Boy", Physique.SmallBoy, new Shorts(Lime, White, Navy))
    {
        Hair = HairStyle.Parted,
    };
    /// <summary>
    /// Mother, Grandmother, HealthWorker and three of the villagers start from this look, so a
    /// change here reaches each of them that does not override it.
    /// </summary>
    private static readonly Looks Woman = new("Woman", Physique.Woman, new Sari(Orange, Palette.Cream, Green))
    {
        Hair = HairStyle.Bun,
        EyeSize = 0.86f,
        Lashes = true,
        Trimmings = Trimmings.Earrings | Trimmings.Bangles,
    };
    /// <summary>
    /// Father, VanDriver, OldMan and two of the villagers copy this look; through OldMan it also
    /// reaches Shopkeeper.
    /// </summary>
    private static readonly Looks Man = new("Man", Physique.Man, new Lungi(White, Blue, Sky))
    {
        Hair = HairStyle.Parted,
        EyeSize = 0.76f,
        Skin = Tanned,
        Trimmings = Trimmings.Moustache,
    };
    /// <summary>
    /// Assigning Trimmings replaces the whole set of flags, so the moustache is gone here. Body,
    /// parted hair, eye size and skin still come from Man.
    /// </summary>
    private static readonly Looks OldMan = Man with
    {
        Name = "OldMan",
        Outfit = new Lungi(Palette.Cream, Plum, Sky),
        HairColor = Silver,
        Trimmings = Trimmings.Beard | Trimmings.Cap,
    };
    /// <summary>
    /// The order is what a seed means, so moving an entry changes who existing calls get. Villager
    /// wraps the seed by the length: 9 gives entry 1, and -1, cast to uint in C#'s default
    /// unchecked context, gives entry 7. Copies keep their base's Name, so both men are "Man", and
    /// LivelyFace sets their blinks apart by their x position.
    /// </summary>
    private static readonly Looks[] Villagers =
    [
        Man with
        {
            Trimmings = Trimmings.Turban,
        },
        Woman,
        Boy,
        Girl,
        OldMan,
        Woman with
        {
            Outfit = new Sari(Plum, Palette.Marigold, Rose),
            Trimmings = Trimmings.Veil,
            Skin = Tanned,
        },
        Man with
        {
            Outfit = new Lungi(Lime, Navy, White),
            Trimmings = Trimmings.Gamchha,
        },
        Woman with
        {
            Outfit = new Sari(Sky, Navy, Palette.Red),
            Hair = HairStyle.Ponytail,
            Skin = Fair,
        },
    ];

    /// <summary>Her first five blend shapes are open, smile, sad, wide and cross; everyone else has the smile first.</summary>
    public static Person Lomia(SceneObject root) =>
        new(
            root,
            Girl with
            {
                Name = "Lomia",
                Outfit = new Kameez(Palette.Marigold, Palette.Red, Palette.Teal),
                Hair = HairStyle.Braids,
                Trimmings = Trimmings.Earrings | Trimmings.Bangles,
                Bag = Blue,
                Pace = ChildsJog,
                SmileShape = 1,
            }
        );

    /// <summary>
    /// The gait is fitted to the body as well as the pace: his legs are about 0.54 long against
    /// Lomia's 0.675, at the same speed.
    /// </summary>
    public static Person Didu(SceneObject root) =>
        new(
            root,
            Boy with
            {
                Name = "Didu",
                Hair = HairStyle.Tousled,
                Outfit = new Shorts(Palette.Red, Palette.Cream, Blue),
                Bag = Green,
                Pace = ChildsJog,
            }
        );

    /// <summary>
    /// FaceName becomes the name of the child object that holds the face, so anything that finds
    /// her face by name needs this exact string.
    /// </summary>
    public static Person Mother(SceneObject root) =>
        new(
            root,
            Woman with
            {
                Name = "Mother",
                Outfit = new Sari(Rose, Palette.Marigold, Plum),
                FaceName = "motherBody",
            }
        );

    /// <summary>
    /// The moustache is named again because this assignment replaces Man's trimmings rather than
    /// adding to them.
    /// </summary>
    public static Person Father(SceneObject root) =>
        new(
            root,
            Man with
            {
                Name = "Father",
                Outfit = new Lungi(Sky, Green, Lime),
                Trimmings = Trimmings.Moustache | Trimmings.Gamchha,
            }
        );

    /// <summary>
    /// The veil and glasses replace Woman's earrings and bangles, while the bun and lashes stay.
    /// Elder lowers the shoulders from 2.03 to 1.83 and widens the girth.
    /// </summary>
    public static Person Grandmother(SceneObject root) =>
        new(
            root,
            Woman with
            {
                Name = "Grandmother",
                Body = Physique.Elder,
                Outfit = new Sari(Palette.Cream, Palette.Tin, Green),
                HairColor = Silver,
                EyeSize = 0.76f,
                Trimmings = Trimmings.Veil | Trimmings.Glasses,
            }
        );

    /// <summary>
    /// The stethoscope brings a cross-shaped badge with it, drawn in the outfit's Trim colour by
    /// AddStethoscope.
    /// </summary>
    public static Person HealthWorker(SceneObject root) =>
        new(
            root,
            Woman with
            {
                Name = "HealthWorker",
                Outfit = new Kameez(White, Palette.Teal, Palette.Teal),
                Skin = Fair,
                Trimmings = Trimmings.Veil | Trimmings.Bangles | Trimmings.Stethoscope,
            }
        );

    /// <summary>
    /// Built from nothing rather than copied, as no base look has the BigBoy body. The Person
    /// constructor shows the expression at once, so he starts with smile and cross both at 80.
    /// </summary>
    public static Person Ziva(SceneObject root) =>
        new(
            root,
            new("Ziva", Physique.BigBoy, new Shorts(Plum, Lime, Palette.Ink))
            {
                Hair = HairStyle.Spiky,
                EyeSize = 0.88f,
                Skin = Fair,
                Expression = Expression.Mischievous,
            }
        );

    /// <summary>Ziva's friend.</summary>
    public static Person Rare(SceneObject root) =>
        new(
            root,
            Boy with
            {
                Name = "Rare",
                Outfit = new Shorts(Orange, White, Green),
                Body = Physique.Girl,
                Skin = Tanned,
            }
        );

    public static Person SchoolBoy(SceneObject root) =>
        new(root, Boy with { Name = "SchoolBoy", Outfit = new Shorts(White, Sky, Navy) });

    /// <summary>
    /// The small d in the Name carries into object names such as "Vandriver_Body", so a search must
    /// spell it that way.
    /// </summary>
    public static Person VanDriver(SceneObject root) =>
        new(
            root,
            Man with
            {
                Name = "Vandriver",
                Trimmings = Trimmings.Moustache | Trimmings.Turban,
                Outfit = new Lungi(Palette.Marigold, Palette.Tin, Palette.Cream),
            }
        );

    /// <summary>
    /// The same look as villager seed 4, with objects named after "OldMan".
    /// </summary>
    public static Person Shopkeeper(SceneObject root) => new(root, OldMan);

    /// <summary>Seeds 0 to 7 give a farmer, a woman, a boy, a girl, an old man, a veiled woman, a youth and a woman.</summary>
    public static Person Villager(SceneObject root, int seed) => new(root, Villagers[(uint)seed % Villagers.Length]);
}
