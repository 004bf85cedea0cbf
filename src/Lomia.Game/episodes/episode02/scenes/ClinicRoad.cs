/*
 * The constructor builds the whole stretch: the running course with its trigger and game, the
 * meeting place with its bubbles and people, then the obstacles and scenery. The course and the
 * drawn road share one list of points, and what stands at the clinic is placed relative to
 * Meeting, so either can be moved in one place. Entrance, Marker, Camera and WayBack are kept for
 * Episode2Scene to hand to the rest of the episode.
 */
using Lomia.Art;
using Lomia.Art.Episode02;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode02;

/// <summary>The road that Lomia runs for help, and the clinic at its end.</summary>
internal sealed class ClinicRoad
{
    private static readonly Vector3[] Way =
    [
        new(32f, 0f, 0f),
        new(90f, 0f, 0f),
        new(150f, 0f, -14f),
        new(210f, 0f, 2f),
        new(270f, 0f, 12f),
        new(312f, 0f, 0f),
        new(334f, 0f, 0f),
    ];
    private static readonly Vector3 Meeting = new(342f, 0f, 2.6f);
    /// <summary>
    /// Measured from Meeting, which puts the bench at x = 337.4 and z = 8.7. The bystander is
    /// placed from the same value, so the two move together.
    /// </summary>
    private static readonly Vector3 Bench = new(-4.6f, 0f, 6.1f);

    public ClinicRoad(Stage stage, Landscape land, Villagers cast)
    {
        var (run, clinic) = (stage.Scene.Add("RunToTheClinic"), stage.Scene.Add("Clinic", Meeting));
        var course = new Course(run, "Road", Way) { Spacing = 2.7f };
        Entrance = run.Zone("RunTrigger", new(31f, 0f, 1f), new(3f, 6f, 16f));
        // The run cannot be triggered yet; Episode2Scene passes this entrance to the visit at
        // home.
        Entrance.Active = false;
        var game = Entrance.Add(
            new LomiaRunningGameE2
            {
                runningController = course.Runner(cast.Lomia.Transform, Entrance, Villagers.RunningSpeed, jumps: true),
                lomiaShasthoApaPoint = clinic.Spot("LomiaTells", new(-1.3f, 0f, 0f), 115f),
                meetingCamera = clinic.StoryCamera("MeetingCamera", new(-0.2f, 2.9f, -9.6f), new(0f, 2.5f, 0f)),
                bubbleSpeechMother = clinic.Bubble(
                    "MotherIsSick",
                    new(-1.5f, 2.3f, 0f),
                    StoryPictures.MotherIsSick,
                    2.1f
                ),
                bubbleSpeechVan = clinic.Bubble("FetchVan", new(1.7f, 3.1f, 0.3f), StoryPictures.FetchVan, 2f),
                readyHint = stage.Hints.LeftAndRight(),
            }
        );
        // Needs the runner made with the game above, because the reminders are tied to it.
        LayObstacles(course, game.runningController, stage.Hints);
        game.bubbleSpeechMother.fullScale = game.bubbleSpeechVan.fullScale = 0.3f;
        cast.HealthWorker.Transform.PlaceAt(clinic.Spot("ShasthoApa", new(1.2f, 0f, 0.4f), 232f));
        // Uses the same offset as the health worker's spot, and has to move with it to keep Lomia
        // from walking through her.
        clinic.Blocker("HealthWorker", new(1.2f, 0f, 0.4f), new(0.7f, 3f, 0.7f));
        Marker = run.Marker("RunMarker", new(30.5f, 0f, 0f));
        Camera = clinic.ChaseCamera("RunCamera", game.runningController);
        WayBack = clinic.LeftBlock(-10f, active: false);
        clinic.Butterflies(new(5f, 1.7f, 4f), new(-6f, 1.5f, 4f));
        clinic.Bystander(root => Cast.Villager(root, 1).Waits(), Bench + Vector3.Left * 0.6f, 180f);
        clinic.RoamingHen(new(4.5f, 0f, 3.6f), distance: 3f, look: 1);
        Dress(land);
    }

    public SceneObject Entrance { get; }
    public Transform Marker { get; }
    public VirtualCamera Camera { get; }
    public Transform WayBack { get; }

    // It starts with a lesson: left round the hay, right round the baskets, then over the logs, each with its key.
    // Every kind of obstacle comes first with a free lane beside it.
    private static void LayObstacles(Course course, RunningGameController runner, Hints hints)
    {
        var log = RoadHazards.Log;
        // Each row gives a distance, then the left, middle and right lanes, with null for a free
        // one. The rows at 105 and 202 fill all three lanes, so they can only be passed by
        // jumping.
        var (firstHay, firstBaskets, firstLogs, allPuddles) = (30f, 54f, 105f, 202f);
        (float, Hazard?, Hazard?, Hazard?)[] rows =
        [
            (firstHay, null, Hay, null),
            (firstBaskets, Baskets, null, null),
            (78f, null, Cart, null),
            (firstLogs, log, log, log),
            (136f, Puddle, null, Sacks),
            (156f, Goat, null, null),
            (176f, Rocks, null, Cow),
            (allPuddles, Puddle, Puddle, Puddle),
            (226f, Bough, null, Hay),
            (238f, Baskets, null, Pots),
            (260f, Hay, null, Rocks),
            (278f, log, null, Cart),
        ];
        course.LayLanes(rows);
        // Hay in the middle leaves both sides free, and here the hint goes left. The baskets block
        // the left lane, leaving the middle and right, and prefer: 1 picks the right.
        course.RemindToSwerve(hints, runner, firstHay, Hay);
        course.RemindToSwerve(hints, runner, firstBaskets, Baskets, prefer: 1);
        // The slice skips the hay and the baskets, which already have their own reminders. A row
        // put in before the cart would shift it.
        course.RemindOfEach(hints, runner, rows[2..]);
    }

    private static void Dress(Landscape land)
    {
        land.Road(Way, 9.5f);
        land.Yard(Meeting + new Vector3(1f, 0f, 2.5f), new(11f, 7f));
        land.Hedge([new(331f, 0f, 8.6f), new(335f, 0f, 8.6f)], solid: false);
        land.Put(Bazaar.Clinic(), Meeting + new Vector3(6.2f, 0f, 11.5f), 24f, 0.9f);
        land.Bunting([Meeting + new Vector3(-7f, 0f, 7.4f), Meeting + new Vector3(1.6f, 0f, 7.4f)], 4.4f);
        land.Pond(Meeting + new Vector3(-5f, 0f, 17f), new(13f, 9f), walled: false);
        land.PutAll(
            Meeting,
            (Furniture.Bench(), Bench.X, Bench.Z, 1f),
            (Trees.FlameTree(1), -9f, 10f, 1.05f),
            (Plants.FloweringBush(2), -1.8f, 8f, 0.7f),
            (Plants.FloweringBush(0), 0.2f, 8.4f, 0.6f),
            (Palms.Coconut(1), 0f, 24f, 1.1f)
        );
    }
}
