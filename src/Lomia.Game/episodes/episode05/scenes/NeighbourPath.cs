using Lomia.Art;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode05;

/// <summary>The village path west from home to the sick neighbour's, which Lomia runs.</summary>
internal static class NeighbourPath
{
    public const float LaneWidth = 2.6f;

    private static readonly Vector3[] Points =
    [
        new(52f, 0f, -3f),
        new(-12f, 0f, -3f),
        new(-40f, 0f, 7f),
        new(-112f, 0f, 7f),
        new(-160f, 0f, -3f),
        NeighbourYard.RunEnd,
    ];

    public static Place<LomiaRunningGameE5> Build(Village village, Home home, NeighbourYard.Field field)
    {
        var land = village.Land;
        land.Road(
            [Points[0] + Vector3.Right * 20f, .. Points[1..], Points[^1] + Vector3.Left * 6f],
            LaneWidth * 3f + 1f
        );
        land.Bunting([new Vector3(-76f, 0f, 1.8f), new(-76f, 0f, 12.6f)], height: 7.4f);

        var run = village.Stage.Scene.Add("LomiaRunningGameE5");
        var course = new Course(run, "NeighbourCourse", Points) { Spacing = LaneWidth };
        var runner = course.Runner(village.Stage.Lomia.Transform, run, Family.RunSpeed, jumps: true);
        LayObstacles(course, runner, village.Stage.Hints);
        var (motherAndChild, vegetables) = NeighbourYard.Bubbles(field.Ending.Object);
        var game = run.Add(
            new LomiaRunningGameE5
            {
                runningController = runner,
                bubbleSpeechShasthoApa = home.HealthWorkerBubble,
                bubbleSpeechMohilaChild = motherAndChild,
                bubbleSpeechVagitable = vegetables,
                lomiaStairPoint = home.House.StairDown,
                lomiaNeighbourPoint = field.NeighbourPoint,
                shobjiGameController = field.Game,
                readyHint = village.Stage.Hints.LeftAndRight(),
            }
        );
        return new(game, field.NeighbourPoint, run.ChaseCamera("LomiaRunningGameCamera", runner));
    }

    // One key at a time first: left round the hay, right round the baskets, then over the logs across every lane; two
    // lanes are blocked at once only at the end, and every row lies on a straight, well after its bend.
    private static void LayObstacles(Course course, RunningGameController runner, Hints hints)
    {
        var log = RoadHazards.Log;
        var (firstHay, firstBaskets, firstLogs) = (24f, 50f, 110f);
        (float, Hazard?, Hazard?, Hazard?)[] rows =
        [
            (firstHay, null, Hay, null),
            (firstBaskets, Baskets, null, null),
            (firstLogs, log, log, log),
            (134f, null, Pots, null),
            (150f, null, Cart, null),
            (186f, Puddle, null, null),
            (204f, null, Goat, null),
            (230f, Sacks, null, Hay),
            (254f, null, Rocks, null),
        ];
        course.LayLanes(rows);
        course.RemindToSwerve(hints, runner, firstHay, Hay);
        course.RemindToSwerve(hints, runner, firstBaskets, Baskets, prefer: 1);
        course.RemindOfEach(hints, runner, rows[2..]);
    }
}
