using Lomia.Art;
using Lomia.Art.Episode04;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode05;

/// <summary>The road east past the fields to the chemist's, ridden there as the rain begins and back in the storm.</summary>
internal static class ChemistRoad
{
    public const float RideSpeed = 11f;
    public const float LaneWidth = 2.6f;

    public static readonly Vector3 Chemist = new(418f, 0f, 22f);
    public static readonly Vector3 Parking = new(420f, 0f, 17.5f);
    private static readonly Vector3 MountOffset = new(-0.13f, 0f, -0.467f);

    /// <summary>Where she stands beside the parked bicycle, ready for the storm ride.</summary>
    public static readonly Vector3 Mounted = Parking + MountOffset;

    public static Vector3[] Out(Vector3 yard) =>
        [
            yard.WithZ(-3f),
            new(120f, 0f, -3f),
            new(170f, 0f, -3f),
            new(220f, 0f, 12f),
            new(270f, 0f, 12f),
            new(320f, 0f, 12f),
            new(360f, 0f, 12f),
            new(400f, 0f, 12f),
            new(422f, 0f, 12f),
        ];

    public static (Place<CycleGameMediShop> Place, VillageShop Shop) Build(
        Village village,
        Family family,
        Home home,
        CycleGameReturnHouse stormRide
    )
    {
        var points = Out(home.House.BicycleStand.Position);
        var land = village.Land;
        land.Road(
            [points[0] + Vector3.Left * 6f, .. points[1..], points[^1] + Vector3.Right * 30f],
            LaneWidth * 3f + 1f
        );
        land.Bunting([new Vector3(300f, 0f, 6.8f), new(300f, 0f, 17.6f)], height: 7.4f);

        var site = village.Site("Chemist", Chemist.X, Chemist.Z);
        var shop = VillageShop.Build(
            site,
            root => Cast.Villager(root, 4).HandsOver("GiveMedicine", VillageShop.CounterInHisReach),
            look: 2
        );
        site.Dress((Bazaar.Clinic(), 14f, 8f, -10f, 1f), (Palms.Coconut(2), -9f, 4f, 0f, 1f));

        var ride = village.Stage.Scene.Add("CycleGameMediShop");
        var course = new Course(ride, "MedicineCourse", points) { Spacing = LaneWidth };
        var (firstHay, firstSacks) = (30f, 60f);
        course.LayLanes(
            (firstHay, null, Hay, null),
            (firstSacks, Sacks, null, null),
            (78f, null, null, Cart),
            (94f, null, Pots, null),
            (127f, Cow, null, null),
            (143f, null, Sacks, null),
            (180f, Baskets, null, Hay),
            (204f, null, Cart, null),
            (228f, Pots, null, Sacks),
            (252f, null, Baskets, Pots)
        );
        var bicycle = family.Bicycle.Transform;
        var runner = course.Runner(bicycle, ride, RideSpeed, radius: 0.4f, nose: 0.9f);
        course.RemindToSwerve(village.Stage.Hints, runner, firstHay, Hay);
        course.RemindToSwerve(village.Stage.Hints, runner, firstSacks, Sacks, prefer: 1);
        var game = ride.Add(
            new CycleGameMediShop
            {
                runningController = runner,
                cycle = bicycle,
                mediShopKeeper = shop.Keeper.Transform,
                mediShopKeeperRightHand = shop.Keeper.RightHand,
                mediShopPoints = [ride.Spot("BesideCycle", new(418.8f, 0f, 16.3f)), shop.Front, shop.AtCounter],
                mediBottlePoint = shop.OnCounter,
                cycleInHousePoint = home.House.BicycleStand,
                cycleMediShopPoint = ride.Spot("CycleStand", Parking, -90f),
                cycleGameReturnHouse = stormRide,
            }
        );
        var camera = ride.ChaseCamera("CycleMediShopGameCamera", runner, new(-3.9f, 6.4f, -7.6f));
        camera.AimOffset = new(0.3f, 1.9f, 3.5f);
        return (new(game, shop.Front, camera), shop);
    }
}
