using Lomia.Art;
using Lomia.Art.Episode05;

namespace Lomia.Game.Episode05;

/// <summary>
/// Lomia's home: the room where the mother nurses the sick baby, the yard where the bicycle stands with its flat tyre,
/// and the pump by the plinth.
/// </summary>
internal sealed class Home
{
    /// <summary>Over the bed, low enough for the room camera to see the whole bubble.</summary>
    private static readonly Vector3 InRoom = new(-2.2f, 2.45f, 0.9f);
    private const float InRoomHeight = 1.5f;
    private static readonly Vector3 MountOffset = new(-0.13f, 0f, -0.467f);

    /// <summary>From the bicycle's stand to the ring that calls her to it with the pump.</summary>
    private static readonly Vector3 BringsHer = new(1.6f, 0f, -2f);

    public Home(Site site, Family family)
    {
        Site = site;
        House = FamilyHouse.Build(site);
        var (root, room) = (site.Root, House.Room);
        HouseCollider = House.BarTheDoor();
        site.Dress(
            (Clutter.FlowerPot(0), -2.4f, 4.9f, 0f, 1f),
            (Palms.Banana(1), -8.5f, 8.5f, 0f, 1.1f),
            (Palms.Coconut(0), 3.5f, 15.5f, 0f, 1f),
            (Farmyard.Haystack(1), 13f, 10f, 0f, 1f),
            (Trees.Mango(0), -15f, 16f, 0f, 1.1f),
            (Clutter.Pot(2), 11.8f, 4.2f, 0f, 1f)
        );
        site.Land.KeepClear(site.At(4f, -10f), new(34f, 14f));

        family.Mother.Transform.PlaceAt(House.BedEdge);
        family.Mother.Transform.Position += Vector3.Left * 0.9f;
        // Turned a little along the bed, so that her lap shows: seen square on, her sari fell straight as if she stood.
        family.Mother.Transform.Rotation *= Quaternion.Euler(0f, 28f, 0f);
        family.SchoolBag.PlaceAt(House.BagLies);
        // Home from work when the storm breaks, by the trunk, turned to the bed and to whoever comes up the stair.
        family.Father.Transform.PlaceAt(room.Spot("FatherWaits", new(3.1f, 0f, 0.9f), -130f));
        Start = room.Spot("LomiaStart", new(-0.4f, 0f, -1.6f), 180f);
        HealthWorkerBubble = room.Bubble(
            "ShasthoApaBubble",
            new(0.4f, 2.2f, -1.6f),
            StoryPictures.HealthWorkerBubble,
            1.6f
        );
        PneumoniaBubble = room.Bubble("NeumoniaBubble", InRoom, StoryPictures.PneumoniaBubble, InRoomHeight);
        MedicineBubble = room.Bubble("MedicineBubble", InRoom, StoryPictures.MedicineBubble, InRoomHeight);
        // Indoors, after a cut: she comes in by the stair's top, and the health worker from beside the door.
        Indoors =
        [
            room.Spot("InFromTheStair", new(0.2f, 0f, -2.6f), -40f),
            // Behind the health worker's way to the bed, so that she walks in front of her and her parrot, not through them.
            room.Spot("WaitsAside", new(1.4f, 0f, 0.5f), -100f),
            room.Spot("MidRoom", new(0.3f, 0f, -0.6f)),
            House.BesideBed,
            room.Spot("LeavesRoom", new(0.4f, 0f, -2.9f), 180f),
        ];
        HealthWorkerComesIn = room.Spot("ShasthoApaComesIn", new(3.2f, 0f, -1.4f), -90f);
        // Along the bed from the mother, far enough that neither's shoulder is drawn in the other as she bends to the baby.
        var byTheBed = House.BedEdge.Position + Vector3.Right * HealthWorkerAlongTheBed;
        HealthWorkerByTheBed = root.Spot(
            "ShasthoApaByTheBed",
            root.Transform.ToLocal(byTheBed),
            House.BedEdge.Angles.Y
        );
        BedSide = House.ByTheBed;

        Yard = root.Spot("Yard", new(3.6f, 0f, 0.2f), 90f);
        var stand = House.BicycleStand;
        Mounted = root.Spot("BesideTheBicycle", stand.LocalPosition + MountOffset, -90f);
        CycleOnWall = root.Blocker("CycleOnWall", stand.LocalPosition, new(3.2f, 2f, 1.4f));
        CycleOnWall.Active = false;
        PumpIndoors = root.Spot("PumperHouse", new(-3.6f, 0f, 5.3f), 180f);
        // Beside the pump and side-on to the camera, so that the pump she takes is in view, not hidden behind her back.
        TakePump = root.Spot("LomiaTakesPump", new(-4.35f, 0f, 4.9f), 90f);
        // By the rear tyre on the yard's side, its hose toward the valve; she works it facing -x, three-quarters to the camera.
        PumpAtTyre = root.Spot("PumperCycle", stand.LocalPosition + new Vector3(1.1f, 0f, -0.74f), -90f);
        Pumping = root.Spot("LomiaPumps", stand.LocalPosition + new Vector3(1.54f, 0f, -0.66f), -100f);
        family.Bicycle.Transform.PlaceAt(stand);
        ZizorWaits = root.Spot("ZizorOnWall", new(6.2f, Houses.FloorHeight, 5.9f), 180f);
    }

    public Site Site { get; }
    public FamilyHouse House { get; }

    /// <summary>A thin bar at the foot of the plinth, off her way in the room; on while she may not go in.</summary>
    public SceneObject HouseCollider { get; }
    public Transform Start { get; }
    public SpeechBubble HealthWorkerBubble { get; }
    public SpeechBubble PneumoniaBubble { get; }
    public SpeechBubble MedicineBubble { get; }
    public Transform[] Indoors { get; }
    public Transform HealthWorkerComesIn { get; }
    public Transform HealthWorkerByTheBed { get; }

    private const float HealthWorkerAlongTheBed = 0.85f;
    public Transform BedSide { get; }
    public Transform Yard { get; }
    public Transform Mounted { get; }
    public SceneObject CycleOnWall { get; }
    public Transform PumpIndoors { get; }
    public Transform TakePump { get; }
    public Transform PumpAtTyre { get; }
    public Transform Pumping { get; }
    public Transform ZizorWaits { get; }

    private const float PumpRingLead = 0.9f;

    /// <summary>The flat tyre, the pump fetched from the plinth and the gauge; the ride follows.</summary>
    public Place<CyclePumpingGame> Pump(Family family, CycleGameMediShop ride, PressureDial dial)
    {
        var root = Site.Root;
        var game = Site.Stage.Scene.Add("CyclePumpingGame");
        // Deeper than its ring, and most of all toward the camera: she is in it wherever she stands on the ring, and
        // also where, seen from the yard, her body covers the ring's near edge from just in front of it.
        var fetch = root.MarkedTrigger(
            "PumperHouseTrigger",
            new(-3.6f, 0f, 2.2f - PumpRingLead / 2f),
            new(3f, 3f, 2.2f + PumpRingLead),
            game,
            nameof(CyclePumpingGame.PumperHouseEnter)
        );
        fetch.Transform.Children[0].LocalPosition = Vector3.Forward * (PumpRingLead / 2f);
        var bring = root.MarkedTrigger(
            "PumperCycleTrigger",
            House.BicycleStand.LocalPosition + BringsHer,
            new(3f, 3f, 2f),
            game,
            nameof(CyclePumpingGame.PumperCycleEnter)
        );
        // Walking into the bicycle from the house's side counts as coming to it, and she is led round its rear.
        bring
            .Zone("AtTheBicycle", -BringsHer, new(4.6f, 3f, 2.8f))
            .ReportsTriggers(game, nameof(CyclePumpingGame.PumperCycleEnter));
        var stand = House.BicycleStand.LocalPosition;
        var pump = family.Pump;
        // It waits indoors from the start: made where the scene has its middle, it stood in her lane on the run.
        pump.Body.Parent!.PlaceAt(PumpIndoors);
        var camera = root.StoryCamera("CyclePumpingCamera", new(6.2f, 2.8f, -4.4f), new(9.4f, 0.9f, 1f), 38f);
        var pumping = game.Add(
            new CyclePumpingGame
            {
                pumper = pump.Body.Parent!,
                pumperHandle = pump.Handle,
                pumperHandPipe = pump.HandPipe,
                pumperBendPipe = pump.BendPipe,
                pumperHouseTrigger = fetch.Transform,
                pumperCycleTrigger = bring.Transform,
                pumperHousePoint = PumpIndoors,
                pumperCyclePoint = PumpAtTyre,
                lomiaTakePumperPoint = TakePump,
                lomiaCyclePumpingPoint = Pumping,
                roundTheBicycle =
                [
                    root.Spot("BehindTheBicyclesRear", stand + new Vector3(2.3f, 0f, 1.1f)),
                    root.Spot("BesideTheBicyclesRear", stand + new Vector3(2.3f, 0f, -1f)),
                ],
                zizorOnWallPoint = ZizorWaits,
                bubbleSpeechPuncture = root.Bubble(
                    "PunctureBubble",
                    Yard.LocalPosition + new Vector3(0.4f, 2.3f, 0f),
                    StoryPictures.PunctureBubble,
                    2.4f
                ),
                pumperOnHandBoneOverride = family.PumpCarrying,
                pressureMeter = dial.Panel,
                pressureMeterKata = dial.Needle,
                pressurePorgressBar = dial.Bar,
                tapHoldTutorial = dial.Hint,
                strokeVerdict = dial.Verdict,
                letGoSign = dial.LetGo,
                goodStroke = Icons.Tick,
                shortStroke = Icons.Hourglass,
                overStroke = Icons.Cross,
                overPumped = Art.Episode05.StoryPictures.OverPumped,
                cycleGameMediShop = ride,
            }
        );
        return new(pumping, fetch.Transform.Children[0], camera);
    }
}
