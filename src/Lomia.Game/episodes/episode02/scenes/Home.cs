/*
 * Builds the mother's house with its surroundings and wires the two scenes played there, each on
 * an object that starts inactive. The constructor does the shared work first: it makes the room,
 * the doorway blocker, Bedside and the cameras, and its Dress puts up the house whose ramp Visit
 * looks up. Visit then fills LomiaGotoHouseE2 and Homecoming fills VanRidingGame, both with the
 * same doorway blocker. Positions under yard are world coordinates, while those under room count
 * from the middle of the floor.
 */
using Lomia.Art;
using Lomia.Art.Episode02;

namespace Lomia.Game.Episode02;

/// <summary>The open-fronted house where the mother rests: Lomia's visit to her, and the homecoming at the end.</summary>
internal sealed class Home
{
    /// <summary>
    /// Room, doorway, stair points and the house itself are all placed from here and move together.
    /// The barriers, ponds and flower pots in Dress are plain world numbers and would stay behind.
    /// </summary>
    private static readonly Vector3 House = new(17.5f, 0f, 9.5f);

    // These are measured from the middle of the floor.
    private static readonly Vector3 BedEdge = new(-3.1f, Furniture.BedHeight, 1.05f);
    /// <summary>
    /// Both sides of the handover aim at this one point: the constructor gives it to the mother and
    /// Homecoming to the carer, each converted to that person's own frame. Changing it for only one
    /// of them would part their hands.
    /// </summary>
    private static readonly Vector3 HandOver = new(-2.35f, 1.65f, 0.45f);
    private static readonly Vector3 CarersPlace = new(-1.55f, 0f, 0.1f);
    private static readonly Vector3 CarersEntry = new(4.3f, 0f, -0.7f);

    private readonly SceneObject yard;
    private readonly SceneObject room;
    private readonly SceneObject doorway;
    private readonly Landscape land;
    private readonly Villagers cast;

    public Home(Stage stage, Landscape land, Villagers cast)
    {
        (this.land, this.cast, yard) = (land, cast, stage.Scene.Add("Home"));
        room = yard.Child("Room", House.WithY(Houses.FloorHeight));
        doorway = yard.Blocker("HouseCollider", House + Vector3.Back * 0.7f, new(12.6f, 4f, 9.4f));
        // Subtracting VanRidingGame.Bedside means that adding it back to this spot, in the room's
        // axes, gives CarersPlace. The half turn makes Bedside's axes differ from the room's, so
        // the two points below pass through world space on their way into its frame.
        Bedside = room.Spot("Bedside", CarersPlace - VanRidingGame.Bedside, 180f);
        cast.Mother.Ails(
            Bedside.ToLocal(room.Transform.ToWorld(BedEdge)),
            Bedside.ToLocal(room.Transform.ToWorld(HandOver))
        );
        // The mesh is taken from the bag Lomia wears, so she must already have one. The prop
        // starts hidden, and SchoolRoad hands it to RingStickGame.
        SchoolBag = room.Prop("SchoolBag", cast.Lomia.Bag!.Get<SkinnedRenderer>().Mesh, new(4.2f, -0.8f, -2.2f));
        SchoolBag.Active = false;
        Doorstep = yard.Spot("Doorstep", new(21.5f, 0f, 0.5f), 120f);
        RoadBlock = yard.RightBlock(26f, active: false);
        VisitCamera = room.StoryCamera("HouseCamera", new(-1.8f, 2.6f, -7.4f), new(-1.9f, 2.3f, 1f));
        MedicineCamera = room.StoryCamera("MedicineCamera", new(-1.6f, 2.8f, -7.3f), new(-1.9f, 1.9f, 1f));

        // The goat must stay in view while Lomia is at the back of the yard.
        yard.Backdrop(-40f, 40f, 10.3f);

        // This spot lies inside the pond that Dress digs around (44, 15), so the two must move
        // together.
        yard.SwimmingDuck(new(41f, land.WaterLevel, 12.5f));
        Dress();
    }

    /// <summary>Where the mother's root stands while her clips seat her on the bed.</summary>
    public Transform Bedside { get; }
    public SceneObject SchoolBag { get; }
    public Transform Doorstep { get; }
    public Transform RoadBlock { get; }
    public VirtualCamera VisitCamera { get; }
    public VirtualCamera MedicineCamera { get; }

    public LomiaGotoHouseE2 Visit(SceneObject runEntrance)
    {
        // Trigger, marker and StairFoot share this point, a little in front of the lowest step.
        var foot = House + Houses.StairFoot + Vector3.Back * 0.8f;
        var zone = yard.Zone("HouseTrigger", foot);
        var bubble = room.Bubble(
            "AskForHealthWorker",
            BedEdge + new Vector3(0.9f, 1.5f, -0.3f),
            StoryPictures.FetchHealthWorker,
            1.55f
        );
        (zone.Active, bubble.fullScale) = (false, 0.4f);
        // Under the trigger it shows only while the trigger listens, and low over its ring, so that it points at the ground
        // before the steps and not at the porch behind them.
        var marker = yard.Marker("HouseMarker", foot, signHeight: 0.3f);
        marker.SetParent(zone.Transform, keepWorld: true);
        // The ramp is found by its path under the land's root, so it depends on Dress having put
        // up the house and on the names OpenHouse and Ramp.
        return zone.Add(
            new LomiaGotoHouseE2
            {
                stairCollider = land.Root.Transform.Find($"{nameof(Houses.OpenHouse)}/Ramp")!.Object,
                houseCollider = doorway,
                locationMarker = marker.Object,
                lomiaRunGameTrigger = runEntrance,
                stairDownPoint = yard.Spot("StairFoot", foot, 120f),
                stairUpPoint = yard.Spot("StairTop", House + Houses.StairTop),
                nearBedPoint = room.Spot("NearBed", new(-0.8f, 0f, 0.4f), -108f),
                bubbleSpeechShasthoApa = bubble,
            }
        );
    }

    /// <summary>
    /// Returns the ride still inactive, leaving the caller to decide when it begins. The van's
    /// points run from roadHome to x 58 and then x 29.5, the last two headed down the x axis.
    /// </summary>
    public SceneObject Homecoming(Transform roadHome)
    {
        var father = Cast.Father(room.Spot("Father", new(-4.7f, 0f, 0.35f), 125f).Object)
            .Show(new(Smile: 25, Sad: 40))
            .Object;
        // She already faces her goal as she enters: from (4.3, -0.7) to (-1.55, 0.1) is a step of
        // (-5.85, 0.8), a heading of about -82 degrees.
        var entry = room.Spot("CarerEnters", CarersEntry, Quaternion.Facing(CarersPlace - CarersEntry).Angles.Y);
        // Her reach is wanted in her own frame, so the entry heading is undone. The room offset
        // (-0.8, 1.65, 0.35) becomes about 0.84 ahead, 0.24 to her right and 1.65 up. This holds
        // only while she keeps that heading at CarersPlace.
        cast.HealthWorker.GivesMedicine(entry.Rotation.Inverted * (HandOver - CarersPlace));
        var tablets = room.Prop("IronTablet", BedsideClips.Tablets);
        var ride = yard.Child("VanRidingGame");
        ride.Active = father.Active = tablets.Active = false;
        ride.Add(
            new VanRidingGame
            {
                father = father,
                vanGoPoint1 = roadHome,
                vanGoPoint2 = yard.Spot("LastStretch", new(58f, 0f, 0f), -90f),
                vanGoPoint3 = yard.Spot("VanStops", new(29.5f, 0f, 0f), -90f),
                diduBedPoint = room.Spot("Didu", new(0.1f, 0f, 1.7f), 215f),
                lomiaWalkStartPoint = room.Spot("LomiaEnters", new(4.8f, 0f, 0.9f), -90f),
                lomiaWalkEndPoint = room.Spot("LomiaWatches", new(1.1f, 0f, 0.9f), 222f),
                ShasthoApaWaklStartPoint = entry,
                houseCollider = doorway,
                motherLeftHand = cast.Mother.LeftHand.Holder(VanRidingGame.InMothersHand, OnThePalm(40f)),
                shasthoApaRightHand = cast.HealthWorker.RightHand.Holder(VanRidingGame.InGiversHand, OnThePalm(0f)),
                ironTablet = tablets,
                gratitude = Cheers.Hearts(),
            }
        );
        return ride;
    }

    /// <summary>
    /// Giver and mother hold the tablets at the same offset from the hand; only the turn about the
    /// upright axis differs.
    /// </summary>
    private static Socket OnThePalm(float turn) => new(new(0.13f, 0.22f, 0f), Vector3.Up * turn);

    private void Dress()
    {
        land.Stage(-30f, 32f, -5f, 17f);
        land.KeepLow(new(-18f, 0f, 34f), new(66f, 36f));
        land.Pond(new(-16f, 0f, -16f), new(20f, 11f), walled: false);
        land.KeepClear(new(46f, 0f, -10f), new(44f, 11f));
        land.KeepLow(new(46f, 0f, -12f), new(48f, 16f));
        land.KeepClear(new(44f, 0f, 16f), new(26f, 20f));
        land.Field(Crop.Mustard, new(0f, 0f, 44f), new(24f, 12f));
        land.Pond(new(44f, 0f, 15f), new(17f, 12f), walled: false);
        land.Yard(new(15f, 0f, 3f), new(19f, 6f));
        land.Put(Houses.OpenHouse(), House);
        land.Fence([new(-28f, 0f, 8.2f), new(-8f, 0f, 8.2f), new(11f, 0f, 8.2f)], solid: false, height: 1.3f);
        land.Fence([new(-28f, 0f, -5.2f), new(31f, 0f, -5.2f)], lattice: true, solid: false, height: 0.8f);
        // The fences are not solid, so these barriers just inside them do the stopping. The gap
        // from x 11.5 to 23.5 is where the house stands, and the doorway blocker, 12.6 wide around
        // x 17.5, spans it.
        land.Barrier(new(11.5f, 0f, 7.6f), new(-29f, 0f, 7.6f), new(-29f, 0f, -4.9f), new(34f, 0f, -4.9f));
        land.Barrier(new(23.5f, 0f, 7.4f), new(34f, 0f, 7.4f));
        land.Hedge([new(24.5f, 0f, 8.4f), new(34f, 0f, 8.4f)], solid: false);
        land.PutAll(
            default,
            (Clutter.FlowerPot(0), 14.4f, 4.6f, 1f),
            (Clutter.FlowerPot(1), 20.6f, 4.6f, 1f),
            (Palms.Banana(1), 26f, 11f, 1.1f),
            (Palms.Coconut(2), 33f, 13f, 1f),
            (Houses.TinHouse(1), 39f, 28f, 1f),
            (Trees.GoldenShower(1), 48f, 26f, 1f),
            (Farmyard.Granary(), 55f, 26f, 0.9f),
            (Palms.Coconut(0), 24f, 17f, 1.1f)
        );
    }
}
