/*
 * Builds the running game on the way to the bazaar. Build first lays the road and its decoration,
 * then a three-lane course along the same points, and fills it with rows of hazards given by
 * distance and by lane from left to right. A zone at the village end carries the runner and the
 * game, and the gates and hints are tied to the same row distances. The result bundles game,
 * marker and chase camera.
 */
using Lomia.Art;
using Lomia.Art.Episode01;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode01;

/// <summary>The road out of the village, and what lies on it on the way to the bazaar.</summary>
internal static class BazaarRoad
{
    public const float Speed = 9f;
    public const float LaneWidth = 2.6f;

    public static readonly Vector3 VillageEnd = new(126f, 0f, -1.5f);
    public static readonly Vector3 Bend = new(265f, 0f, 22f);
    public static readonly Vector3 BazaarGate = new(410f, 0f, -1.5f);

    /// <summary>Open spots on the verge, from which neighbours wave.</summary>
    public static readonly Vector3[] Lookouts = [new(196f, 0f, 15.9f), new(330f, 0f, 17f)];

    public static Place<LomiaRunningGame> Build(Site site, Transform cycleStand)
    {
        // Three lanes of 2.6 and 1 to spare make 8.8. The road runs 60 past the gate and the
        // course only 16, so there is road ahead at its end.
        site.Land.Road([VillageEnd, Bend, BazaarGate, BazaarGate + Vector3.Right * 60f], LaneWidth * 3f + 1f);
        site.Land.Put(Trees.Banyan(0), VillageEnd + new Vector3(4f, 0f, 16f));
        foreach (var lookout in Lookouts)
            site.Land.KeepClear(lookout, new(7f, 4f));
        // The first bunting hangs 12 percent of the way to the bend, at about x 142.7, z 1.3.
        foreach (var gate in new[] { Vector3.Lerp(VillageEnd, Bend, 0.12f), BazaarGate })
            site.Land.Bunting([gate + Vector3.Back * 5.2f, gate + Vector3.Forward * 5.6f], height: 7.4f);

        var pieces = site.Root.Child("Run");
        // In straight lines the gate is about 288 from VillageEnd, which leaves a clear stretch
        // after the last row at 262.
        var course = new Course(pieces, "Course", VillageEnd, Bend, BazaarGate, BazaarGate + Vector3.Right * 16f)
        {
            Spacing = LaneWidth,
        };

        var log = RoadHazards.Log;
        // The only row that fills all three lanes: no swerve avoids it, so it relies on the runner
        // being made with jumps.
        const float AllLogs = 198f;

        // The first two rows are the lesson's: left round the hay, then right round the cart. Once the lesson is done
        // they have their hints as every row after them has.
        const float FirstHay = 30f;
        // The hay and sacks leave only the left lane free, and the cart then stands in that lane.
        const float FirstCart = 56f;
        (float, Hazard?, Hazard?, Hazard?)[] afterTheLesson =
        [
            (80f, null, Pots, null),
            (104f, log, null, log),
            (124f, null, null, Cow),
            (156f, Baskets, null, Puddle),
            (171f, Hay, null, Goat),
            (AllLogs, log, log, log),
            (222f, Pots, null, Cart),
            (246f, Puddle, null, Baskets),
            (262f, Rocks, null, Sacks),
        ];
        course.LayLanes([(FirstHay, null, Hay, Sacks), (FirstCart, Cart, null, null), .. afterTheLesson]);

        var zone = pieces.Zone("LomiaRunningGame", VillageEnd + Vector3.Right * 0.7f, new(4.6f, 6f, 30f));
        var runner = course.Runner(site.Stage.Lomia.Transform, zone, Speed, jumps: true);
        // The gates lie 10 and 11 ahead of their rows at 30 and 56; move them together. Their
        // order matters, as the game takes them by index below.
        runner.tutorialTriggers = [course.Gate("LeftLesson", 20f), course.Gate("RightLesson", 45f)];
        course.RemindToSwerve(site.Stage.Hints, runner, FirstHay, Hay);
        // Two lanes are free beside the cart, hence a preferred one; the hay leaves just one.
        course.RemindToSwerve(site.Stage.Hints, runner, FirstCart, Cart, prefer: 1);
        course.RemindOfEach(site.Stage.Hints, runner, afterTheLesson);
        var game = zone.Add(
            new LomiaRunningGame
            {
                runningController = runner,
                swipeLeftTutorial = site.Stage.Hints.SwipeLeft(),
                swipeRightTutorial = site.Stage.Hints.SwipeRight(),
                runningStartPoint = course.Points[0],
                cycleBazarPoint = cycleStand,
                leftTutorialObj = runner.tutorialTriggers[0],
                rightTutorialObj = runner.tutorialTriggers[1],
            }
        );
        return new(
            game,
            pieces.Marker("RunMarker", VillageEnd, StoryPictures.Vegetables),
            site.Root.ChaseCamera("LomiaRunGameCamera", runner)
        );
    }
}
