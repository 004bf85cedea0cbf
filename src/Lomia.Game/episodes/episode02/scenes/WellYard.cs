using Lomia.Art;
using Lomia.Art.Episode02;

namespace Lomia.Game.Episode02;

/// <summary>The yard between the tube well and the big jar, with the swing and the goat beside the way.</summary>
/// <remarks>One fall undoes every trip, so the way is short and straight: only straying or dawdling is punished.</remarks>
internal sealed class WellYard
{
    private const float WellScale = 0.8f;

    /// <summary>The pump's post, and as much again as the pot reaches out in front of her, so that the pot never sinks into it.</summary>
    private const float PostClearance = 0.75f;

    /// <summary>
    /// Behind the pump she would be hidden by it and by its marker: a bush stands there, round, so that a girl who walks
    /// down into it from behind slides past it rather than walking on the spot against it.
    /// </summary>
    private static readonly Vector3 BehindThePump = Vector3.Forward * 1.3f;

    private const float BushRadius = 0.75f;
    private const int Trips = 6;
    private const float FullSignAbove = 0.75f;
    private const float FullSignSize = 0.62f;
    private const float SwingHeading = -30f;
    private const float Way = -1.2f;

    /// <summary>A little inside the jar's belly, which is 0.66 across from its middle.</summary>
    private const float JarRadius = 0.55f;

    /// <summary>Where she stands to pour, from the jar's middle: her skirt clear of its rim, the pot reaching over it.</summary>
    private const float PourFrom = 1.4f;

    /// <summary>The mat before the jar, from the jar's middle, and its size: the ring's picture is 2.6 across with its glow.</summary>
    private const float MatFrom = 1.5f;
    private const float MatRadius = 1.3f;
    private static readonly Vector3 Well = new(-5f, 0f, Way);
    private static readonly Vector3 UnderSpout = Well + Vector3.Right * 0.68f;
    private static readonly Vector3 Jar = new(8.8f, 0f, Way);
    private static readonly Vector3 Board = Jar + new Vector3(0.9f, 0f, 2f);

    // Far enough back from the way that Didu, at the front of his swing, stays clear of the parrot that follows her.
    private static readonly Vector3 Hinge = new(-1.8f, TreeSwing.HingeHeight, 4.4f);
    private static readonly Vector3 GoatsHome = new(4.8f, 0f, 6.8f);

    // The goat's ground runs from its home down to the way and across it: fenced as far as the way, so that it reads as its own.
    private static readonly Vector3 GoatsLane = new(4.4f, 0f, 1f);
    private const float LaneWidth = 2.6f;
    private const float LaneFence = 0.8f;
    private const float LaneFenceOut = 0.7f;
    private static readonly Vector2 FencedStretch = new(Way + 1.6f, GoatsHome.Z - 2.6f);
    private static readonly Vector3 Accident = new(-17.2f, 0f, 2.6f);

    // While she carries, one still view holds the pump, the goat's ground and the jar, so that where to go is always in sight.
    private static readonly Vector3 YardMiddle = new((Well.X + Jar.X) / 2f - 0.2f, 0.6f, 0.9f);
    private static readonly Vector3 YardEye = YardMiddle + new Vector3(0f, 7.6f, -15.5f);
    private const float YardLens = 42f;

    private readonly SceneObject yard;
    private readonly Person lomia;

    public WellYard(Stage stage, Landscape land, Villagers cast)
    {
        (yard, lomia) = (stage.Scene.Add("SagolGame_E2"), cast.Lomia.FetchesWater());
        var entrance = yard.Zone("TubewellTrigger", Well + Vector3.Back * 0.8f, new(4.6f, 3f, 5.6f));
        entrance.Get<Collider>().Enabled = false;

        // She faces -x whenever she takes the pot up.
        var potBase = Quaternion.Euler(0f, -90f, 0f) * PotClips.BaseFrom(WaterPot.kolsiOffsetwithHand, lomia.Body);
        var (pot, pours) = (Pot(entrance, potBase), PouringPlace());
        Swing = HangSwing(cast.Didu);
        var goat = Goat(pot);
        var goatArea = yard.Zone("SagolGameTrigger", GoatsLane, new(LaneWidth, 3f, 16f));
        goatArea.Add(new sagolGameTrigger { sgController = goat, motka = pot });
        goat.ground = goatArea.Get<Collider>();
        var fence = LaneWidth / 2f + LaneFenceOut;
        goat.fences = (GoatsLane.X - fence, GoatsLane.X + fence, FencedStretch.Y);

        Game = entrance.Add(
            new tuboilEntryTrigger
            {
                tuboilStandPoint = yard.Spot("AtTheHandle", Well + Vector3.Left * 1.6f),
                PotpickPoint = yard.Spot("AtThePot", UnderSpout + Vector3.Right * PotClips.Reach),
                point1 = yard.Spot("BeforeThePot", UnderSpout + new Vector3(0.1f, 0f, -1.2f)),
                exPoints = [RoundTheWell(1.9f, -0.6f), RoundTheWell(0f, -1.4f), RoundTheWell(-1.9f, -0.6f)],
                waterPot = pot,
                pump = Pump(),
                tubewellCollider = Post("TubewellCollider", Well, PostClearance),
                DestinationTrigger = pours,
                LocationMark = yard.Marker("LocationMark", Well + new Vector3(0.2f, 0f, -1.3f), signHeight: 2f),
                potTapMarker = yard.TapSign("PotTapMarker", UnderSpout + new Vector3(0f, 0.36f, -0.3f)),
                destinationMarker = pours.destinationMarker,
                Cradle = Swing,
                goat = goat,
                goatArea = goatArea.Get<Collider>(),
                yardCamera = yard.StoryCamera("YardCamera", YardEye, YardMiddle, YardLens),
                loopNumber = Trips,
            }
        );

        Post("BehindThePump", Well + BehindThePump, BushRadius);
        cast.Mother.Transform.PlaceAt(yard.Spot("MotherStands", Accident, 222f));
        BrokenPot = yard.Prop("BrokenKolshi", Waterworks.Shards, Accident + new Vector3(0.3f, 0f, -1.15f));
        BrokenPot.Child("Puddle").Show(Waterworks.Puddle, outlined: false);

        AskForWater = yard.Bubble(
            "AskForWater",
            Accident + new Vector3(0.1f, 3.15f, 0f),
            StoryPictures.FetchWater,
            1.8f
        );
        AskForWater.fullScale = 0.4f;
        MotherCamera = yard.StoryCamera("MotherCamera", new(-18f, 3.4f, -7.8f), new(-18f, 2.55f, 2.5f));
        Entry = yard.Spot("Entry", new(-10f, 0f, Way), 120f);
        WayBack = yard.LeftBlock(-28f);
        Dress(land);

        // From the usual height her own head would hide the goat that charges at her.
        stage.FollowCamera.FollowOffset = Shots.FollowOffset.WithY(6.1f);
        stage.FollowCamera.Transform.Angles = Vector3.Right * 15f;

        yard.Butterflies(new(-13f, 1.8f, 6f), new(5f, 1.6f, 7f));
        yard.RoamingHen(new(-12.5f, 0f, 5.6f), distance: 3f);
        yard.FallingLeaves(new(-2f, 7f, 7f));
    }

    public tuboilEntryTrigger Game { get; }
    public Dolna Swing { get; }
    public SceneObject BrokenPot { get; }
    public SpeechBubble AskForWater { get; }
    public VirtualCamera MotherCamera { get; }
    public Transform Entry { get; }
    public Transform WayBack { get; }

    private Transform RoundTheWell(float x, float z) => yard.Spot("Detour", Well + new Vector3(x, 0f, z));

    /// <summary>Round, so that a scripted walk slides past it.</summary>
    private Transform Post(string name, Vector3 at, float radius) =>
        yard.Child(name, at).Add(new CapsuleCollider { Radius = radius, Height = 6f }).Transform;

    private WaterPot Pot(SceneObject game, Vector3 potBase)
    {
        var pot = yard.Child("WaterPot", UnderSpout + Vector3.Up * 0.03f);
        pot.Tappable(game, nameof(tuboilEntryTrigger.waterPotPick), 1f, Vector3.Up * 0.35f).Enabled = false;
        var broken = pot.Prop("Broken", Waterworks.Shards);
        broken.Active = false;
        var whole = pot.Child("Whole", -potBase);
        var model = whole.Prop("Kolshi", Waterworks.Kolshi, potBase);
        return pot.Add(
            new WaterPot
            {
                fullSign = model.Cue("Full", Vector3.Up * FullSignAbove, Icons.Drop, height: FullSignSize),
                lomiaRightHand = lomia.RightHand,
                whole = whole,
                broken = broken,
                spiltWater = broken.Child("Water").Show(Waterworks.Puddle, outlined: false).Transform,
            }
        );
    }

    private TubewellPump Pump()
    {
        var head = yard.Child("Tubewell", Well, Vector3.Up * 180f);
        var handle = head.Prop(
            "Handle",
            Waterworks.Handle,
            Farmyard.HandleHinge * WellScale,
            new(TubewellPump.RestingTilt, 90f, 0f)
        );
        var plunger = handle.Prop("Ring", Waterworks.Plunger, new(0f, 0.06f, -0.16f), new(-22f, 0f, 0f));
        return head.Add(
            new TubewellPump
            {
                lomiaRightHand = lomia.RightHand,
                TubewellHandle = handle,
                TubeWellRing = plunger,
                tubewellWater = Stream(UnderSpout + new Vector3(-0.07f, 1f, 0f)),
            }
        );
    }

    private MeshRenderer Stream(Vector3 from)
    {
        var stream = yard.Child("Stream", from);
        stream.Active = false;
        return stream.Add(Glows.SeeThrough(Waterworks.Stream, Waterworks.Flow));
    }

    private pourTrigger PouringPlace()
    {
        // The whole of the mat before the jar takes her, out to its glowing rim, as well as the jar itself.
        var mat = Jar + Vector3.Left * MatFrom;
        var (left, right) = (mat.X - MatRadius, Jar.X + 0.9f);
        var zone = yard.Zone("PourTrigger", new((left + right) / 2f, 0f, Way - 0.8f), new(right - left, 3f, 5f));
        zone.Get<Collider>().Enabled = false;
        // She steps back from here when she is done, and must then have the way to the house clear of the jar.
        var lastStand = Jar + new Vector3(-1.4f, 0f, -0.7f);
        var pours = zone.Add(
            new pourTrigger
            {
                pourPoint = yard.Spot("AtTheJar", Jar + Vector3.Left * PourFrom, 90f),
                EndstandingPoint = yard.Spot("LastStand", lastStand, -90f),
                EndPotPoint = yard.Spot("PotRests", lastStand + Vector3.Left * PotClips.Reach),
                destinationMarker = yard.Marker("DestinationMarker", mat, signHeight: 0.5f),
            }
        );
        Post("Jar", Jar, JarRadius).Object.Show(Waterworks.Jar);
        var drops = new SceneObject[Trips];
        for (var i = 0; i < Trips; i++)
        {
            var slot = yard.Child("Slot", Board + new Vector3(i * 0.45f - 1.12f, 2.3f, -0.12f));
            slot.Add(new SpriteRenderer(Icons.Drop) { PixelsPerUnit = 175f, Color = Palette.Ink.WithAlpha(0.25f) });
            drops[i] = slot.Child("Drop", Vector3.Back * 0.05f)
                .Add(new SpriteRenderer(Icons.Drop) { PixelsPerUnit = 175f })
                .Object;
        }
        yard.Add(
            new WaterJar
            {
                pours = pours,
                pourer = lomia.Animator,
                stream = Stream(Jar + new Vector3(-0.22f, 1.02f, 0f)).Object,
                drops = drops,
                reward = Cheers.Stars(),
            }
        );
        return pours;
    }

    private Dolna HangSwing(Person didu)
    {
        var bough = yard.Child("Bough", Hinge, Vector3.Up * SwingHeading);
        var swing = bough.Child("Dolna");
        swing.Layer = Layers.IgnoreRays;
        swing.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vector3.Down * 5f,
                Size = new(1f, 1.1f, 0.5f),
            }
        );
        return swing.Add(
            new Dolna
            {
                pivot = bough.Prop("Hinge", TreeSwing.RopesAndSeat),
                blockCollider = yard.Blocker("UnderTheSwing", Hinge.Flat, new(0.6f, 2f, 0.4f)).Get<Collider>(),
                character = didu.Swings(-Dolna.RiderPlace.Y).Transform,
                hit = StoryPictures.SwingHit,
            }
        );
    }

    private sagolGameController Goat(WaterPot pot)
    {
        var waypoints = yard.Child("Waypoints");
        foreach (var point in (Vector3[])[GoatsHome + Vector3.Back * 2f, GoatsHome + Vector3.Right, GoatsHome])
            waypoints.Child("Point", point);
        var goat = yard.Child("SagolGameController", GoatsHome, Vector3.Up * -90f);
        // From its tail to the tip of its muzzle, so that it stops at her touch instead of pushing its head into her.
        goat.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0f, 0.6f, 0.22f),
                Size = new(0.5f, 1.2f, 1.5f),
            }
        );
        goat.Add(new CharacterController { Enabled = false, Radius = 0.2f });
        var model = Animals.Goat(goat.Child("Sagol"));
        model.Skin.VisibleWithin = 30f;
        AudioRig.Voice(model.Transform.Object, "GoatBleat");
        return goat.Add(
            new sagolGameController
            {
                waypoints = waypoints,
                dolna = Swing.Transform,
                sagol = model.Transform,
                kolsiHolder = pot,
                butted = StoryPictures.GoatButted,
                chargeWarning = goat.WarningSign(height: 2.3f, width: 1.2f),
            }
        );
    }

    private static void Dress(Landscape land)
    {
        land.Path(
            [
                new(-38f, 0f, 0f),
                new(-20f, 0f, 0.5f),
                new(-11f, 0f, Way),
                new(0f, 0f, Way - 0.4f),
                new(9f, 0f, Way - 0.4f),
                new(20f, 0f, 0f),
                new(34f, 0f, 0f),
            ],
            3f
        );
        land.Yard(Well, new(6f, 4.6f));
        land.Yard(GoatsHome + Vector3.Back * 1.2f, new(5.4f, 4.4f));
        land.Yard(GoatsLane.WithZ((FencedStretch.X + FencedStretch.Y) / 2f), new(LaneWidth + 1f, 5.6f));
        foreach (var side in (float[])[-1f, 1f])
        {
            var x = GoatsLane.X + side * (LaneWidth / 2f + LaneFenceOut);
            land.Fence([new(x, 0f, FencedStretch.X), new(x, 0f, FencedStretch.Y)], lattice: true, height: LaneFence);
        }
        land.Yard(Hinge.Flat, new(3.4f, 6.6f), SwingHeading);
        land.Hedge([GoatsHome + new Vector3(-2.6f, 0f, 2.4f), GoatsHome + new Vector3(4f, 0f, 2.4f)], solid: false);
        land.Put(TreeSwing.Kerb(), Hinge.Flat, SwingHeading);
        land.Put(Farmyard.TubeWell(withHandle: false), Well + Vector3.Down * 0.05f, 180f, WellScale, solid: false);
        land.Put(Plants.FloweringBush(3), Well + BehindThePump, 40f, 0.55f, solid: false);
        land.PutAll(
            default,
            (TreeSwing.Bough(), Hinge.X, Hinge.Z, 1f),
            (Palms.Banana(1), GoatsHome.X + 3.4f, 11.6f, 0.9f),
            (Farmyard.Trough(), GoatsHome.X + 2.8f, 7.2f, 0.7f),
            (Trees.Banyan(0), Hinge.X - 4f, Hinge.Z + 7f, 0.9f),
            (Waterworks.TallyBoard(), Board.X, Board.Z, 1f),
            (Palms.Banana(0), -11.5f, 12f, 1f),
            (Plants.Taro(0), -13f, 7.4f, 0.9f),
            (Farmyard.Haystack(0), -23.5f, 11.5f, 1f),
            (Houses.Kitchen(), -17f, 14f, 1f),
            (Plants.FloweringBush(0), -21.5f, 7f, 0.8f),
            (Palms.Coconut(2), -27f, 13f, 1f),
            (Plants.FloweringBush(1), 1.2f, 7.6f, 0.7f),
            (Trees.Mango(0), 4f, 18f, 1f)
        );
    }
}
