using Lomia.Art;
using Lomia.Art.Episode10;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode10;

/// <summary>The road east from the school past the fields, which Lomia rides with Ziza behind her, and where Didu walks to the pond.</summary>
internal static class SchoolRoad
{
    public const float RideSpeed = 11f;
    public const float LaneWidth = 2.6f;

    /// <summary>How far out from the road's +z edge the ride camera's side is kept free of trees.</summary>
    private const float CameraVerge = 9f;

    public static readonly Vector3 Start = new(0f, 0f, -2f);

    /// <summary>Where she stands, beside the saddle, at the start: the bicycle faces +x there.</summary>
    public static readonly Vector3 Mounted = Start + new Vector3(0.13f, 0f, 0.467f);

    /// <summary>The road's points: the lanes close at the sixth, Didu is seen at the seventh, and it ends before the cut.</summary>
    public static readonly Vector3[] Points =
    [
        Start,
        new(40f, 0f, -2f),
        new(80f, 0f, -2f),
        new(120f, 0f, 6f),
        new(160f, 0f, 6f),
        new(200f, 0f, 6f),
        new(240f, 0f, 6f),
        new(278f, 0f, 6f),
    ];

    private static readonly Vector3 DiduWaits = new(196f, 0f, 11.2f);

    public static Place<ZizaCycleRidingGame> Build(Village village, Cast10 cast, FishCollectGameE10 fishing)
    {
        var land = village.Land;
        land.Road([Start + Vector3.Left * 30f, .. Points[1..], Points[^1] + Vector3.Right * 40f], LaneWidth * 3f + 1f);
        land.PutAll(
            Start,
            (Bazaar.School(), 2f, 16f, 1f),
            (Trees.FlameTree(0), 18f, 14f, 1.15f),
            (Trees.GoldenShower(1), -16f, 15f, 1.2f),
            (Palms.Coconut(1), -6f, 24f, 1.2f),
            (Furniture.Bench(), -8f, 8f, 1f)
        );
        // No tree stands on the road's +z verge, where the ride camera goes, high and out to that side: a crown there
        // would fill the view as the camera passes through it.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-10f, 80f), (120f, 250f)])
        {
            var z = (from < 100f ? Points[0].Z : Points[^1].Z) + LaneWidth * 1.5f + 0.5f + CameraVerge / 2f;
            land.KeepLow(new((from + to) / 2f, 0f, z), new(to - from, CameraVerge));
        }
        land.Yard(Start + new Vector3(0f, 0f, 9f), new(24f, 10f));
        land.Bunting([Start + new Vector3(-8f, 0f, 8f), Start + new Vector3(12f, 0f, 8f)], 4.6f);
        land.PutAll(
            new(150f, 0f, 6f),
            (Farmyard.Haystack(0), -8f, 14f, 1f),
            (Houses.MudHouse(1), 14f, 20f, 1f),
            // On the road's right: on its left, where the ride camera goes past, its leaves swept across the view.
            (Palms.Banana(0), 22f, -9f, 1.1f),
            (Trees.Mango(2), -30f, -14f, 1.1f),
            (Farmyard.TubeWell(), 40f, 12f, 1f)
        );

        var ride = village.Stage.Scene.Add("ZizaCycleRidingGame");
        var course = new Course(ride, "SchoolRoadCourse", Points) { Spacing = LaneWidth };
        // All in the lanes before the sixth point: from there the bicycle drifts to the middle without steering.
        var (firstHay, firstSacks) = (32f, 62f);
        (float, Hazard?, Hazard?, Hazard?)[] rows =
        [
            (firstHay, null, Hay, null),
            (firstSacks, Sacks, null, null),
            (74f, null, null, Cart),
            (132f, null, Pots, null),
            (150f, Cow, null, null),
            (172f, Baskets, null, Hay),
            (188f, Sacks, null, Pots),
        ];
        course.LayLanes(rows);
        var bicycle = cast.Bicycle.Transform;
        var runner = course.Runner(bicycle, ride, RideSpeed, radius: 0.4f, nose: 0.9f);
        course.RemindToSwerve(village.Stage.Hints, runner, firstHay, Hay);
        course.RemindToSwerve(village.Stage.Hints, runner, firstSacks, Sacks, prefer: 1);
        // Right round the pots, so that the cow beyond them is left behind in the other lane.
        course.RemindToSwerve(village.Stage.Hints, runner, 132f, Pots, prefer: 1);
        course.RemindOfEach(village.Stage.Hints, runner, [rows[2], .. rows[4..]]);
        var camera = ride.RideCamera("ZizaCycleRidingGameCamera", runner);
        // Aimed well ahead, so that the riders sit low in the view and the lane in front of them shows over their heads.
        camera.AimOffset = new(0.1f, 1.5f, 7f);
        // From across the road: Didu strolls along its far side with his rod and basket as the bicycle rides on past him.
        var diduCamera = ride.StoryCamera("DiduGotoFisingCamera", new(211.5f, 2.4f, 3.4f), new(209f, 1f, 11.2f), 42f);
        var game = ride.Add(
            new ZizaCycleRidingGame
            {
                runningController = runner,
                cycle = bicycle,
                readyHint = village.Stage.Hints.LeftAndRight(),
                zizaCycleFallDeadSprite = StoryPictures.ThrownOff,
                fishCollectGame = fishing,
                diduStartPoint = ride.Spot("DiduStart", DiduWaits, 90f),
            }
        );
        return new(game, ride.Spot("LomiaStart", Mounted, 90f), camera, diduCamera);
    }
}
