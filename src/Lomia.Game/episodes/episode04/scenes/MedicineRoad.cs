using Lomia.Art;
using Lomia.Art.Episode04;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode04;

/// <summary>The road east past the fields to the chemist's, which Lomia rides on her own bicycle.</summary>
internal static class MedicineRoad
{
    public const float RideSpeed = 11f;
    public const float LaneWidth = 2.6f;

    public static readonly Vector3 Start = new(84f, 0f, -2f);
    public static readonly Vector3 Chemist = new(418f, 0f, 22f);

    /// <summary>Where she stands, beside the saddle, at the start: the bicycle faces +x there.</summary>
    public static readonly Vector3 Mounted = Start + new Vector3(0.13f, 0f, 0.467f);

    /// <summary>On the front of the pot's rim, in front of its bush.</summary>
    private static readonly Vector3 PotRimAhead = new(0f, 0.6f, -0.45f);

    private static readonly Vector3[] Points =
    [
        Start,
        new(120f, 0f, -2f),
        new(170f, 0f, -2f),
        new(220f, 0f, 12f),
        new(270f, 0f, 12f),
        new(320f, 0f, 12f),
        new(360f, 0f, 12f),
        new(400f, 0f, 12f),
        new(422f, 0f, 12f),
    ];

    public static Place<LomiaCycleGameE4> Build(Village village, Family family, FamilyHouse house)
    {
        var shop = OpenChemist(village, Points, leadIn: 4f);
        var ride = village.Stage.Scene.Add("CycleRide");
        // Rows lie on the straights, clear of the bends, and the sacks come once the hay is well behind her. The hay
        // is as far off in time as the run's first: three seconds from riding off.
        var (course, runner) = LayRide(
            village,
            ride,
            Points,
            family.Bicycle.Transform,
            (34f, 62f),
            [(108f, null, Pots, null), (127f, null, Cow, null), (158f, null, Sacks, null)]
        );
        var bicycle = family.Bicycle.Transform;
        var game = ride.Add(
            new LomiaCycleGameE4
            {
                runningController = runner,
                cycle = bicycle,
                readyHint = village.Stage.Hints.LeftAndRight(),
                mediShopKeeper = shop.Keeper.Transform,
                mediShopKeeperRightHand = shop.Keeper.RightHand,
                cycleStandPoint = ride.Spot("CycleStand", new(420f, 0f, 17.5f), -90f),
                cycleInHousePoint = house.BicycleStand,
                mediShopPoints = [ride.Spot("BesideCycle", new(418.8f, 0f, 16.3f)), shop.Front, shop.AtCounter],
                mediBottlePoint = shop.OnCounter,
                // Past the bicycle's place, where the follow camera, still catching up with the bicycle, sees her
                // whole; turned to Lomia, and off her way to the stair.
                dadiHousePoint = house.Room.Parent!.Spot("DadiHome", new(11.2f, 0f, 3.4f), -150f),
                cycleOnWallCollider = CycleOnWall(house),
                zizorHomePerch = house.Room.Parent!.Spot("ZizorOnThePot", HomeYard.PotByTheStair + PotRimAhead, 180f),
            }
        );
        var camera = ride.RideCamera("LomiaCycleGameCamera", runner);
        return new(game, shop.Front, camera);
    }

    private static SceneObject CycleOnWall(FamilyHouse house)
    {
        var stand = house.BicycleStand;
        var blocker = house.Room.Parent!.Blocker("CycleOnWall", stand.LocalPosition, new(3.2f, 2f, 1.4f));
        blocker.Active = false;
        return blocker;
    }

    /// <summary>The road east past the fields, strung with bunting, and the chemist's shop at its end.</summary>
    internal static VillageShop OpenChemist(Village village, Vector3[] points, float leadIn)
    {
        village.Land.Road(
            [points[0] + Vector3.Left * leadIn, .. points[1..], points[^1] + Vector3.Right * 30f],
            LaneWidth * 3f + 1f
        );
        village.Land.Bunting([new Vector3(300f, 0f, 6.8f), new(300f, 0f, 17.6f)], height: 7.4f);
        var site = village.Site("Chemist", Chemist.X, Chemist.Z);
        var shop = VillageShop.Build(
            site,
            root => Cast.Villager(root, 4).HandsOver("GiveMedicine", VillageShop.CounterInHisReach),
            look: 2
        );
        site.Dress((Bazaar.Clinic(), 14f, 8f, -10f, 1f), (Palms.Coconut(2), -9f, 4f, 0f, 1f));
        return shop;
    }

    /// <summary>
    /// The ride to the chemist's on that road: hay and then sacks to learn on, each with its key (left round the hay,
    /// then right round the sacks, as in the run), the road's own rows of pots, a cow and sacks, and the rows after them.
    /// </summary>
    internal static (Course Course, RunningGameController Runner) LayRide(
        Village village,
        SceneObject ride,
        Vector3[] points,
        Transform bicycle,
        (float Hay, float Sacks) first,
        (float, Hazard?, Hazard?, Hazard?)[] middle
    )
    {
        var course = new Course(ride, "MedicineCourse", points) { Spacing = LaneWidth };
        (float, Hazard?, Hazard?, Hazard?)[] rows =
        [
            (first.Hay, null, Hay, null),
            (first.Sacks, Sacks, null, null),
            (78f, null, null, Cart),
            .. middle,
            (186f, Baskets, null, Hay),
            (198f, Cart, null, null),
            (228f, Pots, null, Sacks),
            (252f, Baskets, null, Pots),
        ];
        course.LayLanes(rows);
        var runner = course.Runner(bicycle, ride, RideSpeed, radius: 0.4f, nose: 0.9f);
        course.RemindToSwerve(village.Stage.Hints, runner, first.Hay, Hay);
        course.RemindToSwerve(village.Stage.Hints, runner, first.Sacks, Sacks, prefer: 1);
        course.RemindOfEach(village.Stage.Hints, runner, rows[2..]);
        return (course, runner);
    }
}
