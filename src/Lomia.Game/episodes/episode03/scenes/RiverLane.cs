using Lomia.Art;
using Lomia.Art.Episode03;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode03;

/// <summary>The lane that curves from the yard down to the bamboo bridge.</summary>
internal sealed class RiverLane
{
    public const float Speed = 9f;

    private static readonly Vector3[] Points =
    [
        MarbleYard.DidusPlace,
        new(30f, 0f, -7f),
        new(114f, 0f, 28f),
        new(166f, 0f, 100f),
        BambooBridge.Foot + Vector3.Back * 22f,
        BambooBridge.Foot,
    ];

    public RiverLane(Stage stage, Landscape land, Family family, ShakoBalanceGame next)
    {
        var lane = stage.Scene.Add("RiverLane");
        var course = new Course(lane, "Course", Points);
        land.Road([new(22f, 0f, -6f), .. Points[1..^1], BambooBridge.Foot + Vector3.Back * 7f], 11f);
        land.Path([new(10f, 0f, -4.7f), new(22f, 0f, -6f)], 4.5f);
        land.Path([BambooBridge.Foot + Vector3.Back * 6f, BambooBridge.Foot], 4f);
        land.KeepLow(new(172f, 0f, 78f), new(30f, 64f), yaw: 36f);
        var game = lane.Child("DiduRunningGame");
        var runner = course.Runner(family.Didu.Transform, game, Speed, jumps: true);
        LayObstacles(course, runner, stage.Hints);
        Camera = lane.ChaseCamera("RunCamera", runner, new(0f, 3.9f, -7f));
        Game = game.Add(
            new DiduRunningGameE3
            {
                runningController = runner,
                diduDeadSprite = StoryPictures.DiduTripped,
                trippedOver = StoryPictures.DiduTrippedOver,
                shakoBalanceGame = next,
            }
        );
        Onlookers.Wave(course.Place("Onlooker", 110f, lane: 2.2f), villager: 1, heading: 215f);
        Onlookers.Wave(course.Place("Onlooker", 250f, lane: 2.2f), villager: 3, heading: 215f);
    }

    public DiduRunningGameE3 Game { get; }

    // Steering begins at the first bend. The hay stands far enough beyond it that its hint comes up once he, and the
    // camera behind him, have turned into the straight and it is in sight, a good two seconds before he would meet
    // it; still soon enough that a retry is quickly back at it. Left round the hay, right round the pots, then over
    // the logs, each with its key. Every kind of obstacle comes
    // first with a free lane beside it, and the middle lane stays clear where he is led back into it at the end. A row
    // that fills the road is all for jumping, has the jump card, and nothing else is met while that card is up.
    private static void LayObstacles(Course course, RunningGameController runner, Hints hints)
    {
        var log = RoadHazards.Log;
        var (firstHay, firstPots, firstLogs, lastLogs) = (56f, 80f, 159f, 247f);
        (float, Hazard?, Hazard?, Hazard?)[] rows =
        [
            (firstHay, null, Hay, null),
            (firstPots, Pots, null, null),
            (104f, null, Baskets, null),
            (132f, Cow, null, null),
            (firstLogs, log, log, log),
            (184f, Sacks, null, Puddle),
            (196f, null, null, Cart),
            (220f, Goat, null, Hay),
            (lastLogs, log, Rocks, log),
            (271f, Cow, null, Puddle),
            (283f, Baskets, null, Sacks),
        ];
        course.LayLanes(rows);
        course.RemindToSwerve(hints, runner, firstHay, Hay);
        course.RemindToSwerve(hints, runner, firstPots, Pots, prefer: 1);
        course.RemindOfEach(hints, runner, rows[2..]);
    }

    public VirtualCamera Camera { get; }
}
