using Lomia.Art;
using Lomia.Art.Episode08;
using Lomia.Game.Episode04;
using TallyMarks = Lomia.Art.Episode04.TallyMarks;

namespace Lomia.Game.Episode08;

/// <summary>
/// Lomia's home: the house where her mother nurses the feverish baby, the yard where the bicycle stands, and the fenced
/// mango yard to the west where Didu catches mangoes.
/// </summary>
internal sealed class Home
{
    /// <summary>Under the tree, where Didu stands with his basket at the start; the mangoes hang round it.</summary>
    public static readonly Vector3 UnderTheTree = new(-17f, 0f, 0.5f);

    /// <summary>Two trees side by side whose crowns come low over the yard, and hide the stalks of the mangoes.</summary>
    private static readonly Vector3[] TreesAt = [new(-14.5f, 0f, 5.5f), new(-20.5f, 0f, 5f)];
    private static readonly Vector3 MountOffset = new(-0.13f, 0f, -0.467f);
    private const float TreeScale = 0.95f;
    private const float LandingPointerAbove = 0.7f;
    private const float LandingPointerSize = 1.4f;
    private const float ShopkeeperRoom = 0.5f;

    /// <summary>
    /// The pivots of the mangoes in the order they are picked: each far enough from the last to be a walk, for the
    /// parrot flies slower than Didu walks. The first hangs straight to Didu's left, on the far side of him from the
    /// parrot, so that it flies the longest while he has the least to walk, and the left key alone takes him there.
    /// The fifth hangs at the yard's far left, and the sixth, which falls on the shopkeeper, nearer the camera: he walks
    /// in to it from the right, and never passes where Didu stands after the fifth catch.
    /// </summary>
    private static readonly Vector3[] MangoPivots =
    [
        new(-20.5f, 5.4f, 1.6f),
        new(-14.5f, 5.5f, 2.6f),
        new(-18.5f, 5.6f, 4.4f),
        new(-12.5f, 5.5f, 3f),
        new(-22f, 5.5f, 3.4f),
        new(-18.3f, 5.6f, 1f),
    ];

    public Home(Site site, Family family)
    {
        Site = site;
        House = FamilyHouse.Build(site);
        var root = site.Root;
        // The house is open for the whole day: its stair is walked and its walls never bar the way.
        House.HouseCollider.Active = false;
        House.StairCollider.Active = true;
        site.Dress(
            (Trees.Mango(1), TreesAt[0].X, TreesAt[0].Z, 0f, TreeScale),
            (Trees.Mango(0), TreesAt[1].X, TreesAt[1].Z, 70f, TreeScale),
            (Palms.Banana(1), -8.5f, 9f, 0f, 1.1f),
            (Palms.Coconut(0), 4f, 16f, 0f, 1f),
            (Farmyard.Haystack(1), 13f, 10f, 0f, 1f),
            (Clutter.Pot(2), 11.8f, 4.2f, 0f, 1f),
            (Clutter.FlowerPot(0), -2.4f, 4.9f, 0f, 1f),
            (Trees.Mango(2), -30f, 14f, 40f, 1.1f),
            (Farmyard.Haystack(0), -28f, -1f, 0f, 0.9f)
        );
        site.Land.Yard(site.At(UnderTheTree.X, 1f), new(18f, 14f));
        site.Land.KeepClear(site.At(-8f, -6f), new(50f, 14f));
        // The camera swings from the yard out over the road to come up behind her bicycle: nothing tall stands there.
        site.Land.KeepLow(site.At(6f, -8f), new(16f, 8f));
        // Bamboo all round the mango yard: Didu walks nowhere that the fence does not show.
        site.Land.Fence(
            site.Line((-27f, -5f), (-27f, 8f), (-9f, 8f), (-9f, -5f), (-27f, -5f)),
            lattice: true,
            solid: false,
            height: 1f
        );
        root.WalkableArea(new(-26.5f, -4.5f, 17f, 12f));

        SeatOnTheBed(family.Mother);
        family.SchoolBag.PlaceAt(House.BagLies);
        var room = House.Room;
        Start = root.Spot("LomiaStart", new(0.7f, 0f, 0.9f), -60f);
        var bicycleStand = House.BicycleStand;
        family.Bicycle.Transform.PlaceAt(bicycleStand);
        Mounted = root.Spot("BesideTheBicycle", bicycleStand.LocalPosition + MountOffset, -90f);
        // Near enough to read faces in the room, and low enough to keep the yard before the stair in view.
        Camera = root.StoryCamera("HomeCamera", new(0.5f, 3.7f, -4.6f), new(-0.9f, 1.9f, 5f), 44f);
        FeverBubble = root.Bubble("FeverBubble", new(0.9f, 2.3f, 0.9f), StoryPictures.FeverBubble, 2.2f);
        // Up the stair, to the bag in its corner and back down, then round to the bicycle.
        LomiaWay = [House.StairUp, House.BagCorner, House.StairUp, House.Doorstep, Mounted];
        // Indoors after a cut, with the thermometer: in by the stair, to the bed, aside, and to the bag's corner.
        Indoors = [House.StairUp, House.BesideBed, room.Spot("MidRoom", new(0.3f, 0f, -0.6f), 160f), House.BagCorner];
        HealthWorkerIndoors =
        [
            room.Spot("ShasthoApaComesIn", new(1.6f, 0f, -2.6f), -90f),
            room.Spot("ShasthoApaOnBed", House.BedEdge.LocalPosition + new Vector3(1.3f, 0f, 0f), 180f),
        ];
        ThermometerOnBed = House.ByTheBed;
        MouthBubble = room.Bubble("ThermoInMouthBubble", new(-1.3f, 2.5f, 0.4f), StoryPictures.InTheMouthBubble, 3.2f);
        HospitalBubble = room.Bubble("HospitalBubble", new(-0.5f, 2.45f, 0.4f), StoryPictures.HospitalBubble, 3.2f);
    }

    /// <summary>The mother sits on the bed's edge facing the room, in the clip she also rides the van in.</summary>
    private void SeatOnTheBed(Person mother)
    {
        var (hips, facing) = FeverClips.MotherSeated(mother);
        var edge = House.BedEdge;
        var turn = Quaternion.Euler(0f, edge.Angles.Y - facing, 0f);
        mother.Transform.Rotation = turn;
        mother.Transform.Position =
            edge.Position + Vector3.Up * (Furniture.BedHeight - FeverClips.MotherSeatHeight) - turn * hips.Flat;
    }

    public Site Site { get; }
    public FamilyHouse House { get; }
    public Transform Start { get; }
    public Transform Mounted { get; }
    public VirtualCamera Camera { get; }
    public SpeechBubble FeverBubble { get; }
    public Transform[] LomiaWay { get; }
    public Transform[] Indoors { get; }
    public Transform[] HealthWorkerIndoors { get; }
    public Transform ThermometerOnBed { get; }
    public SpeechBubble MouthBubble { get; }
    public SpeechBubble HospitalBubble { get; }

    /// <summary>The mango tree with Didu under it, the parrot pecking and the shopkeeper who walks up.</summary>
    public Place<MangoCollectGameE8> MangoYard(Family family, Stage stage, CycleGamePuncture ride)
    {
        var root = Site.Root;
        var game = stage.Scene.Add("MangoCollectGame");
        var mangoes = MangoPivots
            .Select((pivot, i) => Mango(game, i, Site.At(pivot.X, pivot.Z) + Vector3.Up * pivot.Y))
            .ToList();
        var landing = root.Child("FallenLocation");
        var ring = landing.Child("CircleMark");
        ring.Prop("Ring", Orchard.LandingRing);
        // The ring alone lies flat and small in the sand: the arrow that leads everywhere else says "go here" too.
        landing.Cue("Pointer", Vector3.Up * LandingPointerAbove, Markers.Pointer, height: LandingPointerSize).Active =
            true;
        landing.Active = false;
        var broken = root.Child("BrokenMango");
        broken.Prop("Model", Orchard.Broken);
        broken.Active = false;
        // Turned to the right, so that the basket at his feet, which lies before him, shows beside him from the camera
        // behind, not round his waist.
        var diduAt = root.Spot("DiduDalaPoint", UnderTheTree, 70f);
        family.Didu.Transform.PlaceAt(diduAt);
        // He waits at the yard's right, and walks in to the sixth mango from there.
        var waits = root.Spot("DokanderComes", new(-10.6f, 0f, 0.4f), -90f);
        family.Shopkeeper.Transform.PlaceAt(waits);
        // Where he waits, Didu walks round him rather than into him.
        waits.Object.Add(
            new CapsuleCollider
            {
                Radius = ShopkeeperRoom,
                Height = 2f,
                Center = Vector3.Up,
            }
        );
        var follow = root.Child("DiduFreeRoamCamera");
        var freeRoam = follow.Add(
            new VirtualCamera
            {
                Follow = family.Didu.Transform,
                FollowOffset = new(0f, 4.2f, -9.5f),
                Damping = new(1f, 2f, 1.2f),
                FieldOfView = 38f,
            }
        );
        follow.Transform.Angles = new(14f, 0f, 0f);
        // Looking well down on the yard, so that where the ring lies on the ground, and where he stands, can be told apart:
        // from lower, a basket carried high seemed over a ring that lay well behind it.
        var catching = root.StoryCamera("MangoCollectCamera", new(-16.9f, 7.2f, -8.2f), new(-16.9f, 1.9f, 2.4f), 46f);
        var caught = root.StoryCamera("DokanderCatchCamera", new(-15.2f, 3.6f, -7.7f), new(-18.7f, 2.4f, 1f), 42f);
        var mangoGame = game.Add(
            new MangoCollectGameE8
            {
                diduRightHand = family.Didu.RightHand,
                diduDalaPoint = diduAt,
                mangoes = mangoes,
                fallenLocation = landing.Transform,
                circleMark = ring.Transform,
                brokenMango = broken.Transform,
                mangoDeadSprite = StoryPictures.MangoFailure,
                dokanderRightHand = family.Shopkeeper.RightHand,
                diduHousePoints =
                [
                    // Behind the cut he is already out of the mango yard, on his way home.
                    root.Spot("DiduRunsHome", new(-8.2f, 0f, -2f)),
                    root.Spot("DiduPastTheFence", new(-5.6f, 0f, -1.3f)),
                    root.Spot("DiduInTheYard", new(-3.2f, 0f, -0.2f)),
                    root.Spot("DiduBesideLomia", new(-1.3f, 0f, 0.6f)),
                ],
                lomiaHousePoints = LomiaWay,
                bubbleSpeechZizaFever = FeverBubble,
                cycleGamePuncture = ride,
                mangoTally = Tallies.Row(
                    stage.Canvas,
                    "MangoTally",
                    MangoCollectGameE8.Caught,
                    TallyMarks.Mango,
                    TallyMarks.Star
                ),
            }
        );
        return new(mangoGame, landing.Transform, freeRoam, catching, caught);
    }

    /// <summary>A mango on a stalk, pivoted at the stalk's top: its fruit is child 0 and its stalk child 1.</summary>
    private static Transform Mango(SceneObject game, int i, Vector3 pivot)
    {
        var mango = game.Child($"Mango{i}");
        mango.Transform.Position = pivot;
        var fruit = mango.Child("Fruit", Vector3.Down * Orchard.FruitBelowStalk);
        fruit.Prop("Model", Orchard.Fruit);
        mango.Prop("Stalk", Orchard.Stalk);
        return mango.Transform;
    }
}
