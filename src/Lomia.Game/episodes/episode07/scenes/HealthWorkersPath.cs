using Lomia.Art;
using Lomia.Art.Episode07;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode07;

/// <summary>The village path west from home to the health worker's house, which Lomia runs.</summary>
internal static class HealthWorkersPath
{
    public const float LaneWidth = 2.6f;

    /// <summary>Where the health worker waits at her door, facing the path.</summary>
    public static readonly Vector3 HealthWorkerAt = new(-181f, 0f, -3f);

    private static readonly Vector3[] Points =
    [
        new(-4f, 0f, -3f),
        new(-60f, 0f, -3f),
        new(-80f, 0f, 4f),
        new(-140f, 0f, 4f),
        new(-160f, 0f, -3f),
        new(-174f, 0f, -3f),
    ];

    public static Place<LomiaRunningGameE7> Build(Village village, Family family, Home home, RickshawRidingGame ride)
    {
        var land = village.Land;
        land.Road(
            [Points[0] + Vector3.Right * 6f, .. Points[1..], HealthWorkerAt + Vector3.Left * 8f],
            LaneWidth * 3f + 1f
        );
        // Its door, sign and windows face the road that she runs in on.
        land.Put(Bazaar.Clinic(), HealthWorkerAt + new Vector3(-6f, 0f, 9f), 0f);
        family.HealthWorker.Transform.Position = HealthWorkerAt;
        family.HealthWorker.Transform.Angles = new(0f, 90f, 0f);

        var run = village.Stage.Scene.Add("LomiaRunningGameE7");
        var course = new Course(run, "HealthWorkerCourse", Points) { Spacing = LaneWidth };
        var runner = course.Runner(village.Stage.Lomia.Transform, run, Family.RunSpeed, jumps: true);
        LayObstacles(course, runner, village.Stage.Hints);
        var meeting = run.Spot("ShasthoApaPoint", HealthWorkerAt + Vector3.Right * 1.3f, -90f);
        var game = run.Add(
            new LomiaRunningGameE7
            {
                runningController = runner,
                bubbleSpeechShasthoApa = home.HealthWorkerBubble,
                bubbleSpeechZiza = run.Bubble(
                    "ZizaBubble",
                    meeting.Position + new Vector3(0.2f, 2.3f, 0.2f),
                    StoryPictures.ZizaBubble,
                    2.4f
                ),
                lomiaStairPoint = home.House.StairDown,
                lomiaShasthoApaPoint = meeting,
                rickshawGame = ride,
                readyHint = village.Stage.Hints.LeftAndRight(),
            }
        );
        return new(game, meeting, run.ChaseCamera("LomiaRunningGameCamera", runner));
    }

    // One key at a time first: left round the hay, right round the baskets, then over the logs across every lane; every
    // row lies on a straight, well after its bend.
    private static void LayObstacles(Course course, RunningGameController runner, Hints hints)
    {
        var log = RoadHazards.Log;
        var (firstHay, firstBaskets, firstLogs) = (24f, 50f, 92f);
        (float, Hazard?, Hazard?, Hazard?)[] rows =
        [
            (firstHay, null, Hay, null),
            (firstBaskets, Baskets, null, null),
            (firstLogs, log, log, log),
            (116f, Pots, null, null),
            (128f, Puddle, null, Cart),
        ];
        course.LayLanes(rows);
        course.RemindToSwerve(hints, runner, firstHay, Hay);
        course.RemindToSwerve(hints, runner, firstBaskets, Baskets, prefer: 1);
        course.RemindOfEach(hints, runner, rows[2..]);
    }
}
