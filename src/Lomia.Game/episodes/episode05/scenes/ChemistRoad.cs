/*
 * Lays out the ride to the chemist's in the scene. Out gives the road's points from the yard, and
 * Build uses that one list both to open the shop and to lay the course, so the two agree. Build
 * then makes the ride's component, joining it to the shop, the yard and the storm ride that
 * follows.
 */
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
    /// <summary>
    /// Must stay above Mounted and below no user of it, because static fields are initialised in
    /// the order they are written. The sum is (419.87, 0, 17.033), and the offset has to match the
    /// one in CycleGameMediShop.
    /// </summary>
    private static readonly Vector3 MountOffset = new(-0.13f, 0f, -0.467f);

    /// <summary>Where she stands beside the parked bicycle, ready for the storm ride.</summary>
    public static readonly Vector3 Mounted = Parking + MountOffset;

    /// <summary>
    /// The first point takes its X from the yard but is moved to Z -3, the line the road keeps
    /// until X 170; by X 220 it has shifted to Z 12.
    /// </summary>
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
        var shop = Episode04.MedicineRoad.OpenChemist(village, points, leadIn: 6f);
        var ride = village.Stage.Scene.Add("CycleGameMediShop");
        var bicycle = family.Bicycle.Transform;
        // Each hazard entry has a number and three slots, where null leaves a slot empty: at 127
        // only the first is filled, by the cow.
        var (course, runner) = Episode04.MedicineRoad.LayRide(
            village,
            ride,
            points,
            bicycle,
            (30f, 60f),
            [(94f, null, Pots, null), (127f, Cow, null, null), (143f, null, Sacks, null)]
        );
        // The storm ride has to exist before this is built, since BuyMedicine hands over to it
        // directly.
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
                readyHint = village.Stage.Hints.LeftAndRight(),
            }
        );
        var camera = ride.RideCamera("CycleMediShopGameCamera", runner);
        // The camera goes back to the caller because the ride itself reads it from
        // EpisodeManager5.
        return (new(game, shop.Front, camera), shop);
    }
}
