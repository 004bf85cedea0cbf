using Lomia.Art;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode09;

/// <summary>The village path west from the family's yard to the sick neighbour's, which Lomia runs.</summary>
internal static class RunPath
{
    public const float LaneWidth = 2.6f;

    /// <summary>
    /// The run begins far enough down the path from the rope that the camera, which follows well behind her, never
    /// starts over Didu where he stands at the rope's end.
    /// </summary>
    private static readonly Vector3[] Points =
    [
        new(48f, 0f, -4f),
        new(-10f, 0f, -4f),
        new(-38f, 0f, 4f),
        new(-70f, 0f, 4f),
        NeighbourYard.RunEnd,
    ];

    public static Place<LomiaRunningGameE9> Build(Village village, NeighbourYard yard)
    {
        var land = village.Land;
        land.Road(
            [Points[0] + Vector3.Right * 19f, .. Points[1..], Points[^1] + Vector3.Left * 4f],
            LaneWidth * 3f + 1f
        );
        land.Bunting([new Vector3(-54f, 0f, -1.6f), new(-54f, 0f, 9.4f)], height: 7.4f);

        var run = village.Stage.Scene.Add("LomiaRunningGameE9");
        var course = new Course(run, "OjhaCourse", Points) { Spacing = LaneWidth };
        var runner = course.Runner(village.Stage.Lomia.Transform, run, Cast9.RunSpeed, jumps: true);
        var hints = village.Stage.Hints;
        var (firstHay, firstBaskets, firstLogs) = (20f, 44f, 107f);
        (float, Hazard?, Hazard?, Hazard?)[] rows =
        [
            (firstHay, null, Hay, null),
            (firstBaskets, Baskets, null, null),
            (58f, null, null, Cart),
            (78f, null, Pots, null),
            (firstLogs, RoadHazards.Log, RoadHazards.Log, RoadHazards.Log),
            (139f, Goat, null, null),
        ];
        course.LayLanes(rows);
        course.RemindToSwerve(hints, runner, firstHay, Hay);
        course.RemindToSwerve(hints, runner, firstBaskets, Baskets, prefer: 1);
        course.RemindOfEach(hints, runner, rows[2..]);
        var game = run.Add(
            new LomiaRunningGameE9
            {
                runningController = runner,
                lomiaOjhaPoint = yard.LomiaByHim,
                lomiaCamOutPoint = yard.LomiaAside,
                zizorSitPoint = yard.Perch,
                readyHint = hints.LeftAndRight(),
            }
        );
        return new(game, yard.LomiaByHim, run.ChaseCamera("LomiaRunningGameCamera", runner));
    }
}
