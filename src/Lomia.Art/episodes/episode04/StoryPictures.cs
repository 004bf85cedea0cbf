/*
 * Builds the flat pictures that tell the episode's story without words: speech bubbles, objective
 * badges, failure scenes and warning signs. Small scenes of props and posed people are composed by
 * Together, each Sitter placing one root at x, y with a scale and a yaw. The results are handed to
 * Bubbles.Speech, Theme.Badge or Mishap, which wrap them for their use. Static fields initialise
 * from top to bottom, so a picture must stand above the fields that use it; otherwise they would
 * receive null.
 */
using static Lomia.Art.Sitter;
using static Lomia.Art.Vignettes;

namespace Lomia.Art.Episode04;

/// <summary>The bubbles, the objectives and the mishaps of the day of the soap, the honey and the medicine.</summary>
public static class StoryPictures
{
    /// <summary>
    /// Each thing has its own scale because the meshes differ in size but share one kind of cell:
    /// the folded cloth takes 330, the bottle 560.
    /// </summary>
    private static readonly Picture Soap = Thing("Soap", Household.Soap, 520f, -20f);
    private static readonly Picture Bottle = Thing("Bottle", Household.Bottle, 560f, 0f);
    private static readonly Picture Cloth = Thing("Cloth", Household.FoldedCloth, 330f, -30f);
    private static readonly Picture Prescription = Thing("Prescription", Household.Prescription, 420f, 0f, pitch: -60f);

    private static readonly Picture SleepingZiza = Thing("Ziza", Baby.Ziza, 230f, 180f);

    /// <summary>
    /// Both hands reach to the same height and depth, at x 0.05 and -0.05, so they meet 0.1 apart
    /// in front of her.
    /// </summary>
    private static readonly Picture WashingHands = Together(
        "WashingHands",
        Cell,
        new Sitter(
            Posing(
                Cast.Grandmother,
                s =>
                    s.Bend(10f)
                        .Look(20f)
                        .Reach(Side.Right, new(0.05f, 1.3f, 0.45f))
                        .Reach(Side.Left, new(-0.05f, 1.3f, 0.45f))
            ),
            85,
            164,
            50,
            200
        )
    );

    /// <summary>
    /// Arguments go in reading order, with an icon between pictures to join them: Plus for things
    /// that belong together, Arrow for what leads to what.
    /// </summary>
    public static readonly Picture SoapBubble = Bubbles.Speech(WashingHands, Icons.Plus, Soap);
    public static readonly Picture HealthWorkerBubble = Bubbles.Speech(SleepingZiza, Icons.Arrow, HealthWorker);
    public static readonly Picture AntisepticBubble = Bubbles.Speech(
        Prescription,
        Icons.Arrow,
        Bottle,
        Icons.Arrow,
        SleepingZiza
    );
    public static readonly Picture ClothBubble = Bubbles.Speech(SleepingZiza, Icons.Plus, Cloth);
    /// <summary>
    /// The cloth now comes before the baby and a tick closes the row, which tells it apart from
    /// ClothBubble, where the two are only joined by a plus.
    /// </summary>
    public static readonly Picture CleanNaviBubble = Bubbles.Speech(Cloth, Icons.Arrow, SleepingZiza, Icons.Tick);

    /// <summary>
    /// A close-up made by placement alone: the scale is 90 against 50 in WashingHands, and the root
    /// drops from y 164 to 290 so that her head, not her feet, lies in the cell.
    /// </summary>
    public static readonly Picture Grandmother = Together(
        "GrandmotherFace",
        Cell,
        new Sitter(Posing(Cast.Grandmother, s => s.Look(0, 0, 5)), 85, 290, 90, 175)
    );

    /// <summary>
    /// The badges wrap the same Picture objects that the bubbles use, so a change to Soap or Cloth
    /// shows in both. Readonly guards the array reference, not its elements.
    /// </summary>
    public static readonly Picture[] Objectives =
    [
        Theme.Badge(Soap),
        Theme.Badge(WashingHands),
        Theme.Badge(HealthWorker),
        Theme.Badge(Bottle),
        Theme.Badge(Cloth),
    ];

    /// <summary>He got away: the hole is empty under a tap that came too late, and he runs off laughing with the soap.</summary>
    public static readonly Picture ZivaFailure = Mishap(
        Together(
            "ZivaRanOff",
            Window,
            new Sitter(root => root.Prop("Hole", HidingHoles.Hole), 150, 345, 150, 180),
            new Sitter(
                Posing(
                    Cast.Ziva,
                    s =>
                        s.Tilt(10f)
                            .Step(Side.Left, new(-0.1f, 0.25f, 0.4f), -15f)
                            .Arm(Side.Right, 0.3f, 0.7f, 0.2f)
                            .Face(jaw: 0.6f, joy: 1f)
                ),
                390,
                360,
                140,
                120
            ),
            new Sitter(root => root.Prop("Soap", Household.Soap), 445, 100, 800, -30)
        ),
        inFront: p =>
        {
            p.Draw(Markers.Tap, 150, 315, 0.6f);
            // Drawn after the tap mark, so the hand lies over it where they overlap.
            p.Draw(Pointers.Hand, 190, 365, 0.5f, 20f);
        }
    );

    /// <summary>
    /// The swarm's root is the middle of its ring of bees, so y 120 sets that middle well above
    /// Father's root at 370.
    /// </summary>
    public static readonly Picture BeesFailure = Mishap(
        Together(
            "BeesStung",
            Window,
            new Sitter(
                Posing(Cast.Father, s => s.Arms(0.3f, 0.9f, 0.2f).Face(jaw: 0.8f, surprise: 1f), Expression.Unhappy),
                280,
                370,
                105,
                170
            ),
            new Sitter(root => Yardwork.Swarm(root), 330, 120, 130, 180)
        ),
        stars: new(110, 90)
    );

    /// <summary>The look of the hens in the yard of the bee game, for the pictures that show one of them.</summary>
    public const int YardHen = 1;

    /// <summary>
    /// Seated at height 0 puts him on the ground, and the negative bend tips him backward, away
    /// from the hen.
    /// </summary>
    public static readonly Picture DiduFallFailure = Mishap(
        Together(
            "DiduKnockedDown",
            Window,
            new Sitter(
                Posing(
                    Cast.Didu,
                    s => s.Seated(0f).Bend(-14f).Look(4f, 0f, 12f).Arm(Side.Left, 0.5f, 0.6f, 0.1f),
                    Expression.Unhappy
                ),
                300,
                345,
                190,
                200
            ),
            new Sitter(Caught(root => Animals.Hen(root, YardHen), "isFlying", 0.1f), 140, 220, 150, 90)
        ),
        stars: new(330, 70)
    );

    /// <summary>
    /// The cloth and its posts are separate sitters with identical place, scale and yaw. The cloth
    /// hangs at ClothHeight, where the posts' line sags lowest, so changing one sitter alone would
    /// part the cloth from its line.
    /// </summary>
    public static readonly Picture CrowFailure = Mishap(
        Together(
            "CrowSoiled",
            Window,
            // Low enough that the crow on the line keeps its head in the picture.
            new Sitter(root => Yardwork.HangingCloth(root), 280, 372, 110, 180),
            new Sitter(root => root.Prop("Posts", Yardwork.ClothPosts), 280, 372, 110, 180),
            new Sitter(Caught(Animals.Crow), 300, 171, 138, 160)
        ),
        stars: new(120, 70),
        // What it left on the clean cloth under it.
        inFront: p =>
        {
            var dirt = Color.Hex(0x8C8070);
            // These spots are fixed picture coordinates below the crow at 300, 171; move the crow
            // or cloth and they must move too.
            p.Fill(Shape.Circle(318, 216, 13), dirt);
            p.Fill(Shape.Circle(305, 230, 7), dirt);
            p.Fill(Shape.Circle(332, 234, 6), dirt);
            p.Fill(Shape.Circle(318, 246, 4), dirt);
            // The pale spot comes last because it lies wholly inside the first: its centre is
            // about 5.7 away and its radius is 5, within the 13.
            p.Fill(Shape.Circle(314, 212, 5), Color.Hex(0xEDE8DA));
        }
    );

    /// <summary>What is coming in from the edge of the screen, for a sign there.</summary>
    public static readonly Picture SwarmComing = Theme.Badge(
        Together("SwarmComing", Cell, new Sitter(root => Yardwork.Swarm(root), 85, 85, 240, 180))
    );

    /// <summary>
    /// The hen is caught in its "isMoving" state, unlike the "isFlying" hen of DiduFallFailure, but
    /// shares YardHen so both match.
    /// </summary>
    public static readonly Picture HenComing = Theme.Badge(
        Together(
            "HenComing",
            Cell,
            new Sitter(Caught(root => Animals.Hen(root, YardHen), "isMoving", 0.2f), 85, 150, 260, 90)
        )
    );

    public static Picture House => Icons.Home;

    public static Picture ClothLine => Cloth;

    /// <summary>
    /// Pitch tips the prop within its root, while yaw goes to the sitter and turns the whole root.
    /// Prescription, for example, is tipped by -60 and then not turned at all.
    /// </summary>
    private static Picture Thing(string name, Mesh mesh, float scale, float yaw, float pitch = 0f) =>
        Together(
            name,
            Cell,
            new Sitter(root => root.Prop(name, mesh, Vector3.Up * 0.0f, new(pitch, 0f, 0f)), 85, 95, scale, yaw)
        );
}
