/*
 * Lays a riding course from the cycle stand to the kitchen door, strews it with rows of hazards
 * and hands it to a CycleRunningGame. The course comes first, since the obstacles, the runner and
 * the hints are all placed along it. The zone carries the game and is the parent of the obstacles,
 * so both are switched off together when the zone is made inactive at the end.
 */
using Lomia.Art.Episode01;
using static Lomia.Game.Episode01.BazaarRoad;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode01;

/// <summary>The same road on the way home, strewn by the storm, and on through the village to the kitchen door.</summary>
internal static class StormRoad
{
    private const float RideSpeed = 11.5f;
    private static readonly Vector3 CycleStand = new(443.6f, 0f, 1.7f);
    private static readonly Vector3 KitchenDoor = new(30f, 0f, 0.6f);

    public static Place<CycleRunningGame> Build(Site site, Family family, SceneObject meal)
    {
        var (road, bicycle) = (site.Root, family.Bicycle.Transform);
        var zone = road.Zone("CycleRunningGame", CycleStand + new Vector3(0.9f, 0f, -2.6f), new(4.6f, 3f, 3f));
        // The ride runs from x 443.6 down to x 30. The Lerp points lie on the straight between
        // their neighbours, and WithX keeps the other coordinates of VillageEnd, so that stretch
        // runs along x alone until it turns to the door.
        Vector3[] points =
        [
            CycleStand,
            BazaarGate,
            Vector3.Lerp(BazaarGate, Bend, 0.4f),
            Bend,
            Vector3.Lerp(Bend, VillageEnd, 0.5f),
            VillageEnd,
            VillageEnd.WithX(112f),
            VillageEnd.WithX(46f),
            KitchenDoor,
        ];
        var course = new Course(road, "StormCourse", points) { Spacing = LaneWidth };
        // Two rows are a lesson, each with its one key: right round the bough, then left round the cart.
        const float FirstBough = 57f;
        // Shared by the row and its hint, so the two can't drift apart. A rider who went right
        // round the bough passes the hay at 87 on its free side and then meets the cart in the
        // right lane, which forces the move left.
        const float FirstCart = 116f;
        (float, Hazard?, Hazard?, Hazard?)[] rows =
        [
            (FirstBough, null, Bough, null),
            (87f, Hay, null, null),
            (FirstCart, null, null, Cart),
            (140f, Bough, null, Pots),
            (164f, Sacks, null, Bough),
            (201f, Bough, null, Baskets),
            (225f, Cow, null, null),
            (247f, Hay, null, Bough),
            (271f, Pots, null, Cart),
            (295f, Bough, null, Sacks),
        ];
        var obstacles = course.LayLanes(rows);
        foreach (var obstacle in obstacles)
            obstacle.Transform.SetParent(zone);

        var runner = course.Runner(bicycle, zone, RideSpeed, radius: 0.4f, nose: 0.9f);
        // The bough lies in the middle lane with both sides free, so the hint must be told which
        // side to prefer.
        course.RemindToSwerve(site.Stage.Hints, runner, FirstBough, Bough, prefer: 1);
        course.RemindToSwerve(site.Stage.Hints, runner, FirstCart, Cart);
        // Every other row has its hint too.
        course.RemindOfEach(site.Stage.Hints, runner, [rows[1], .. rows[3..]]);
        // The waiting and hopping-on spots are children of this first course point and move with
        // it.
        var stand = course.Points[0].Object;
        var blocker = road.Blocker("CycleCollider", CycleStand, new(1.6f, 3f, 3.2f));
        blocker.Transform.PlaceAt(stand);
        // Works out to (445.5, 0, -0.7). The zone's Position is in the world, so this fits only
        // while the road's root stands at the origin.
        var marker = road.Marker(
            "CycleMarker",
            zone.Transform.Position + new Vector3(1f, 0f, 0.2f),
            StoryPictures.Home
        );
        var game = zone.Add(
            new CycleRunningGame
            {
                runningController = runner,
                runStartPoint = stand,
                lomiaCycleWaitPoint = stand.Spot("LomiaWaits", new(-1.5f, 0f, -2.4f), -20f),
                lomiaCycleUpPoint = stand.Spot("LomiaHopsOn", Family.BesideCarrier),
                CycleCollider = blocker,
                locationMarker = marker.Object,
                motherGiveFoodTrigger = meal,
                fatherKitchenPoint_1 = road.Spot("FatherKitchen1", new(27.8f, 0f, 0f)),
                fatherKitchenPoint_2 = road.Spot("FatherKitchen2", new(28.6f, 0f, 9.2f)),
                fatherKitchenPoint_3 = road.Spot("FatherKitchen3", new(31f, 0f, 10.2f)),
                bumpedInto = StoryPictures.CycleThrownOffBy,
            }
        );
        zone.Active = false;

        var camera = road.RideCamera("CycleRunGameCamera", runner);
        return new(game, marker, camera);
    }
}
