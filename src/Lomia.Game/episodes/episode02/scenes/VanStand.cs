/*
 * Sets out the parked van, its lock and key, the driver in the pond, and the places from which
 * people board. The constructor creates the van and the boarding places before it calls Seat,
 * which turns them into positions relative to the van and sets up each rider's clips. Seat also
 * works out where the parrot sits on Lomia. The remaining properties are spots, sounds and cameras
 * for other scenes to use, and Dress lays the land around them.
 */
using Lomia.Art;
using Lomia.Art.Episode02;

namespace Lomia.Game.Episode02;

/// <summary>The locked van by the tea shop, and the pond in which its driver is bathing.</summary>
internal sealed class VanStand
{
    /// <summary>The driver's heading while he unlocks the van.</summary>
    public const float TowardTheLock = 70f;
    /// <summary>
    /// Meadow measures its land from this point too, so moving it shifts the whole chase as well as
    /// the pond.
    /// </summary>
    public static readonly Vector3 Ghat = new(372f, 0f, 6f);
    public static readonly Vector3 Parked = new(366f, 0f, 1f);

    /// <summary>
    /// Worked from Parked, this is (365, 0.5, 0.78). The lock, its camera, the driver's place and
    /// his reach all follow it.
    /// </summary>
    private static readonly Vector3 Padlock = Parked + new Vector3(-1f, 0.5f, -0.22f);
    private static readonly Vector3 Bather = Ghat + new Vector3(5.6f, -2.05f, 1.4f);

    public VanStand(Stage stage, Landscape land, Villagers cast)
    {
        Place = stage.Scene.Add("VanStand");
        Van = Vehicles.Van(Place.Spot("Van", Parked, -90f).Object).Transform;
        Lock = Place.Prop("Lock", VanKey.Lock, Padlock).Get<MeshRenderer>();
        // The key hangs as a child at the holder's origin, so moving KeyHolder carries it along.
        KeyHolder = Place.Child("KeyHolder", Ghat + new Vector3(3.5f, 2.3f, -2.9f));
        KeyHolder.Object.Prop("Key", VanKey.Key).Transform.LocalScale = new(0.75f);
        Approach = Place.Spot("Approach", Parked + Vector3.Left * 9.5f, 110f);
        RoadHome = Place.Spot("RoadHome", Parked + Vector3.Left * 30f, -90f);

        BesideVan = Place.Spot("BesideVan", Parked + new Vector3(2.8f, 0f, -1.7f), 268f);
        CarersPlace = Place.Spot("CarersPlace", Parked + new Vector3(1.4f, 0f, -1.9f), 180f);
        DriversPlace = Place.Spot("DriversPlace", Padlock.Flat + new Vector3(-0.95f, 0f, -0.5f), 105f);
        MountingPlace = Place.Spot("MountingPlace", Parked + Vector3.Back * 0.7f, -90f);
        // Seat reads Van and the four boarding places above, and would meet nulls if it ran any
        // earlier.
        ParrotsSeat = Seat(cast);

        cast.Driver.Transform.PlaceAt(Place.Spot("Bather", Bather, 215f));
        // The ripples lie 0.03 above the water so that the two surfaces do not flicker through
        // each other.
        Waves = Glows.Ripples(Place, Bather.WithY(land.WaterLevel + 0.03f), new(3.4f), new(0.3f, 0.1f));
        Splashing = Place
            .Child("Splashing", Bather)
            .Add(
                new AudioSource(Sounds.Named("PondSwimming"))
                {
                    Range = 45f,
                    Loop = true,
                    PlaysWhenShown = true,
                }
            );
        LockCamera = Place.StoryCamera(
            "LockCamera",
            Padlock + new Vector3(-0.4f, 1.2f, -5.2f),
            Padlock + new Vector3(0.2f, 0.7f, 0f)
        );
        RideCamera = Place.SideCamera("RideCamera", Van, new(-0.5f, 3.9f, -10.5f), pitch: 8f);

        // The area is given as corner and size: x from 300 to 390 and z from -4.5 to 8, just
        // inside the fence and the hedge.
        Place.WalkableArea(new(300f, -4.5f, 90f, 12.5f));
        Place.Bystander(root => Cast.Shopkeeper(root).Waits(), Ghat + new Vector3(-4.2f, 0f, 3.1f), 180f);
        Place.SwimmingDuck(Ghat + new Vector3(8f, land.WaterLevel, 3f), distance: 4f);
        Place.FloatingHyacinth(Ghat + new Vector3(9f, land.WaterLevel, -1.8f));
        Dress(land);
    }

    public SceneObject Place { get; }
    public Transform Van { get; }
    public Renderer Lock { get; }
    public Transform KeyHolder { get; }
    public Transform Approach { get; }
    public Transform RoadHome { get; }
    public Transform BesideVan { get; }
    public Transform CarersPlace { get; }
    public Transform DriversPlace { get; }
    public Transform MountingPlace { get; }
    public Transform ParrotsSeat { get; }
    public SceneObject Waves { get; }
    public AudioSource Splashing { get; }
    public VirtualCamera LockCamera { get; }
    public VirtualCamera RideCamera { get; }

    /// <summary>Teaches everyone the way from their place onto the van, and gives the parrot's perch on Lomia once she sits.</summary>
    private Transform Seat(Villagers cast)
    {
        // The lock's offset from DriversPlace is (0.95, 0.5, 0.2) in the world. Undoing the 70
        // degree heading, and not the 105 of the place itself, gives about 0.96 ahead, 0.14 to his
        // right and 0.5 up, the frame he is in while he unlocks.
        cast.Driver.Pedals(Seats.Van, BerthAt(MountingPlace))
            .MindsTheVan(
                Quaternion.Euler(0f, -TowardTheLock, 0f) * (Padlock + Vector3.Back * 0.3f - DriversPlace.Position)
            );
        var carer = new PassengerClips(cast.HealthWorker.Body, Seats.VanLeftFront, BerthAt(CarersPlace));
        cast.HealthWorker.Animator.Base.Hold("SittingIdle", carer.Ride, fade: 0f);
        var lomia = cast.Lomia.Rides(Seats.VanLeft, BerthAt(BesideVan));
        // Her hips on the van are the seat raised by the depth of her seated body, taken while the
        // van is still parked.
        var hips = Van.ToWorld(Seats.VanLeft.Seat + Vector3.Up * lomia.Body.SeatDepth);
        // This is a world offset between two bones as Lomia stands at this moment, so her turn and
        // pose when the constructor runs affect it. The half turn below brings it round to her
        // sideways seat: a shoulder on the +x side ends on the -x side.
        var shoulder = lomia.Shoulder.Position - lomia.Bone(Bones.Hips).Position;
        return Place.Spot("ParrotsSeat", hips + Quaternion.Euler(0f, 180f, 0f) * shoulder, 180f);
    }

    /// <summary>
    /// Stores a place in the van's frame, so it stays right wherever the van goes. CarersPlace,
    /// (1.4, 0, -1.9) from a van headed -90, becomes 1.9 to its left and 1.4 behind, with a turn of
    /// 180 - (-90) = 270 degrees.
    /// </summary>
    private Berth BerthAt(Transform place) => new(Van.ToLocal(place.Position), place.Angles.Y - Van.Angles.Y);

    private static void Dress(Landscape land)
    {
        land.Stage(330f, 390f, -4f, 18f);
        land.Path([new(332f, 0f, 0f), new(350f, 0f, 0.6f), new(368f, 0f, 0.6f)], 5f);
        land.Yard(Parked + new Vector3(-0.5f, 0f, 2.5f), new(13f, 10f));
        land.Yard(Parked + new Vector3(1f, 0f, -1.5f), new(12f, 5f));
        // This pond and the next overlap between about 3.5 and 4.4 behind Ghat, so they join into
        // one water. The bather, the duck and the hyacinth are all in this nearer one.
        land.Pond(Ghat + new Vector3(9.3f, 0f, 0.4f), new(16f, 8f), walled: false);
        land.Pond(Ghat + new Vector3(8f, 0f, 10f), new(20f, 13f), walled: false);
        land.Put(Fixtures.Ghat(), Ghat + new Vector3(0.5f, 0f, 0.4f), -90f);
        land.Fence([new(333f, 0f, -4.6f), new(378f, 0f, -4.6f)], lattice: true, solid: false, height: 0.8f);
        land.Hedge([new(351f, 0f, 8.6f), new(357f, 0f, 8.6f)], solid: false);
        land.Bunting([new(356f, 0f, 8f), new(367f, 0f, 8f)], 5.2f);
        land.PutAll(
            Ghat,
            (VanKey.TowelPost(), 2.5f, -2.8f, 0.8f),
            (Bazaar.Shop(1), -10.5f, 5f, 1f),
            (Furniture.Bench(), -5.2f, 3.2f, 1f),
            (Trees.FlameTree(0), -6f, 10f, 1.1f),
            (Palms.Banana(0), -16f, 5.5f, 1f),
            (Houses.TinHouse(0), 9f, 25f, 0.9f),
            (Palms.BambooClump(0), 1f, 20f, 0.9f),
            (Farmyard.Haystack(0), 16f, 23f, 0.8f),
            (Palms.Coconut(0), 19.5f, 8f, 1.1f),
            (Plants.FloweringBush(1), -0.5f, -10.5f, 0.6f),
            (Plants.Taro(0), -8f, -11f, 0.9f)
        );
    }
}
