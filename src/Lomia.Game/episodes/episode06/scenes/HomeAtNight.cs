using Lomia.Art;
using Lomia.Art.Episode06;
using Lomia.Game.Episode04;
using TallyMarks = Lomia.Art.Episode04.TallyMarks;

namespace Lomia.Game.Episode06;

/// <summary>Lomia's home on the evening before the dream: Ziza on the floor of the room, the drying fish and the water pot in the yard.</summary>
internal sealed class HomeAtNight
{
    // The fish, the pot and the rattle lie a few steps from the door and from each other, so that a child who has just
    // shooed a crow from one still reaches the next at the other before it acts. The fish lie right of the door and
    // forward of it, the pot left of it a step out from the house: as near each other as they can be while each is far
    // enough from the door for the first crow to choose either, and the pot's ring stays clear of the keys.
    public static readonly Vector3 FishAt = new(2.6f, 0f, -0.2f);
    public static readonly Vector3 PotAt = new(-3f, 0f, 1f);
    public static readonly Vector3 ToyLands = new(-0.6f, 0.06f, -1f);
    private static readonly Vector3 CrowOnFish = FishAt + new Vector3(-0.2f, 0.05f, 0f);
    private static readonly Vector3 CrowOnPot = PotAt + new Vector3(0.35f, 0.95f, 0.4f);
    private const float PointerAbove = 0.7f;
    private const float PointerSize = 1f;
    private const float CrowHeight = 0.45f;

    /// <summary>How far the fish and the pot shoo a crow from: the red ring laid round each is as wide.</summary>
    private const float FishReach = 2.2f;
    private const float PotReach = 2.8f;

    /// <summary>The arrow over the rattle comes down close to it, for the rattle is small.</summary>
    /// <summary>A crow is smaller than a crawling baby.</summary>
    private const float CrowSize = 0.62f;

    /// <summary>The yard she may walk: as wide and as near as the yard camera shows her whole.</summary>
    private const float YardHalfWidth = 4.5f;
    private const float YardFront = -1.7f;

    /// <summary>The back right corner of the piece of yard that the keys cover in the yard camera's picture.</summary>
    private const float KeysCornerX = -2.7f;
    private const float KeysCornerZ = 0.3f;

    public HomeAtNight(Site site, Stage stage)
    {
        Site = site;
        site.Land.Stage(site.At(-18f, 0f).X, site.At(18f, 0f).X, near: -6f, far: 16f);
        House = FamilyHouse.Build(site);
        var (root, room) = (site.Root, House.Room);
        HouseCollider = House.BarTheDoor();
        // Unseen walls at the yard's sides and its front, where the yard camera's picture ends: she stays in view.
        foreach (var x in new[] { -YardHalfWidth, YardHalfWidth })
            root.Blocker("YardSide", new(x, 0f, (YardFront + 3.3f) / 2f), new(0.4f, 3f, 3.3f - YardFront));
        root.Blocker("YardFront", new(0f, 0f, YardFront - 0.2f), new(2f * YardHalfWidth, 3f, 0.4f));
        // The walking keys stand in the picture's lower left corner; the corner of the yard under them is fenced off,
        // so that they never have to jump across the screen to leave her in view.
        root.Blocker(
            "YardCorner",
            new((-YardHalfWidth + KeysCornerX) / 2f, 0f, (YardFront + KeysCornerZ) / 2f),
            new(KeysCornerX + YardHalfWidth, 3f, KeysCornerZ - YardFront)
        );
        site.Dress(
            (Palms.Banana(1), -9.5f, 8.5f, 0f, 1.1f),
            (Palms.Coconut(0), 4.5f, 15.5f, 0f, 1f),
            (Farmyard.Haystack(1), 13f, 10f, 0f, 1f),
            (Trees.Mango(0), -15f, 16f, 0f, 1.1f)
        );
        site.Land.Put(Clutter.Pot(2), site.At(PotAt.X, PotAt.Z + 0.4f));
        // Water shines in its mouth, so that it reads as the pot the family drinks from.
        root.Child("PotWater", PotAt + new Vector3(0f, 0.99f, 0.4f))
            .Show(MeshBuilder.Make(mesh => mesh.Disc(default, 0.25f, Color.Hex(0x4FB6E8), 14)), outlined: false);
        site.Land.KeepClear(site.At(0f, -6f), new(30f, 14f));
        var fishMat = root.Child("DryingFish", FishAt + Vector3.Up * 0.02f);
        fishMat.Show(
            MeshBuilder.Make(mesh =>
            {
                mesh.RoundedBox(default, new(2f, 0.04f, 1.3f), 0.02f, Palette.Thatch);
                for (var i = 0; i < 4; i++)
                    DryingFish(mesh, new(-0.72f + i * 0.48f, 0.03f, i % 2 == 0 ? 0.06f : -0.06f), i % 2 == 0);
            }),
            outlined: false
        );

        Start = room.Spot("LomiaStart", new(-0.6f, 0f, -1.2f), 180f);
        ZizaSits = room.Spot("ZizaSits", new(1.6f, 0f, -0.2f));
        ZizaDanger = room.Spot("ZizaDanger", new(0.3f, 0f, -3.3f), 180f);
        ZizaSits.Forward = (ZizaDanger.Position - ZizaSits.Position).Flat.Normalized;
        ZizaWayBack = room.Spot("ZizaWayBack", new(1.3f, 0f, -1.6f));
        Doorway =
        [
            root.Spot("OutsideDoor", new(0f, 0f, 1.6f), 180f),
            room.Spot("InsideDoor", new(0f, 0f, -2.3f)),
            room.Spot("SleepPlace", new(-0.6f, 0f, 1.9f), 90f),
        ];
        ToyBeside = room.Spot("ToyBesideZiza", new(2.1f, 0.04f, -0.6f), 40f);
        ToyLanding = root.Spot("ToyLands", ToyLands, 70f);
        CrowAtFish = root.Spot("CrowAtFish", CrowOnFish, 90f);
        CrowAtPot = root.Spot("CrowAtPot", CrowOnPot, -90f);
        // On the foot of her bed, where he keeps her company for the night: his way there from the door keeps clear of
        // Ziza on her rug.
        ZizorPerch = room.Spot("ZizorPerch", new(-1.3f, Furniture.BedHeight, 2f), 200f);
        Camera = House.Camera;
        YardCamera = root.StoryCamera("ZizaToyGameCamera", new(0f, 5.4f, -7.6f), new(0f, 1.5f, 2.4f), 44f);
        DreamCamera = room.StoryCamera("LomiaDreamCamera", new(-2.4f, 3f, -1.8f), new(-3f, 1.3f, 1.9f), 40f);
        DreamBubble = room.Bubble("DreamBubble", new(-3.3f, 2.3f, 1.9f), DreamPictures.DreamBubble, 1.5f);
    }

    public Site Site { get; }
    public FamilyHouse House { get; }
    public SceneObject HouseCollider { get; }
    public Transform Start { get; }
    public Transform ZizaSits { get; }
    public Transform ZizaDanger { get; }
    public Transform ZizaWayBack { get; }
    public Transform[] Doorway { get; }
    public Transform ToyBeside { get; }
    public Transform ToyLanding { get; }
    public Transform CrowAtFish { get; }
    public Transform CrowAtPot { get; }
    public Transform ZizorPerch { get; }
    public VirtualCamera Camera { get; }
    public VirtualCamera YardCamera { get; }
    public VirtualCamera DreamCamera { get; }
    public SpeechBubble DreamBubble { get; }

    public ZizaPlayToyGame ToyGame(Transform ziza, Person zizaBody, MagicCarpetGame next)
    {
        var scene = Site.Stage.Scene;
        var game = scene.Add("ZizaPlayToyGame");
        var rattle = game.Child("Jhunjhuni");
        rattle.Show(DreamThings.Rattle);
        AudioRig.Voice(rattle, "Rattle", loop: true);
        var crow = scene.Add("Crow");
        var crowBody = Animals.Crow(crow);
        crow.Transform.LocalScale = new(CrowSize);
        AudioRig.Voice(crow, "Crow");
        var fish = scene.Add("CrowFish");
        var fishBody = Animals.Fish(fish, 1);
        fishBody.Animator.Base.FromAny("Idle").On("IdlePose");
        fish.Transform.LocalScale = new(0.5f / CrowSize);
        var neck = crow.Transform.AddBoneOverride(new Turn("Neck", new(45f, 0f, 0f)));
        var toyGame = game.Add(
            new ZizaPlayToyGame
            {
                crow = crow.Transform,
                fish = fish.Transform,
                jhunjhuni = rattle.Transform,
                zizaRightHand = zizaBody.RightHand,
                fishTrigger = Trigger("FishTrigger", FishAt, game, nameof(ZizaPlayToyGame.EnterFishArea), FishReach),
                // All round the pot: she shoos the crow from whichever side she comes.
                motkaTrigger = Trigger("MotkaTrigger", PotAt, game, nameof(ZizaPlayToyGame.EnterMotkaArea), PotReach),
                toyTrigger = Trigger("ToyTrigger", ToyLands, game, nameof(ZizaPlayToyGame.EnterToyArea)),
                houseCollider = HouseCollider,
                stairCollider = House.StairCollider,
                crowBoneOverride = neck,
                zizaPoints = [ZizaSits, ZizaDanger, ZizaWayBack],
                lomiaPoints = Doorway,
                toyPoints = [ToyBeside, ToyLanding],
                crowPoints = [CrowAtFish, CrowAtPot],
                zizorSitPoint = ZizorPerch,
                magicCarpetGame = next,
                deadSpriteTakeFish = DreamPictures.FishFailure,
                deadSpriteDrinkWater = DreamPictures.PotFailure,
                deadSpriteZizaFall = DreamPictures.ZizaFailure,
                toyPointer = RattlePointer(),
                zizaWantsToy = ziza.Object.Bubble(
                    "ZizaWantsRattle",
                    Vector3.Up * 1.05f,
                    DreamPictures.RattleBubble,
                    2f
                ),
                crowPointers =
                [
                    Alarm("FishCrowAlarm", CrowOnFish + Vector3.Up * CrowHeight),
                    Alarm("PotCrowAlarm", CrowOnPot + Vector3.Up * CrowHeight),
                ],
                crowRings = [CrowRing("FishCrowRing", FishAt, FishReach), CrowRing("PotCrowRing", PotAt, PotReach)],
                // Tall and high over the top of the steps, so that Ziza's crawl toward them never hides it.
                zizaDangerSign = ZizaDanger.Object.Cue("DangerSign", Vector3.Up * 0.7f, Icons.Exclamation, 1.8f),
                toyTally = Tallies.Row(
                    Site.Stage.Canvas,
                    "RattleTally",
                    [.. Enumerable.Repeat(TallyMarks.Rattle, ZizaPlayToyGame.Throws), TallyMarks.Crow],
                    TallyMarks.Star
                ),
            }
        );
        var overHer = Site.Stage.Lomia.Object;
        game.Add(
            new ShooRule
            {
                game = toyGame,
                bubble = overHer.Bubble("ShooTheCrow", new(0f, 1.9f, 0f), DreamPictures.ShooTheCrow, 2f),
            }
        );
        return toyGame;
    }

    /// <summary>The throbbing arrow that says what to go to next, standing over a place on the ground or a perch.</summary>
    /// <summary>The arrow over the thrown rattle, and a small ring round it on the ground, so that the spot reads from afar.</summary>
    private SceneObject RattlePointer()
    {
        var pointer = Pointer("RattlePointer", ToyLands + Vector3.Down * RattleSits);
        var ground = pointer.Transform.ToLocal(Site.Root.Transform.ToWorld(ToyLands.Flat + Vector3.Up * 0.05f));
        pointer
            .Child("Ring", ground, new(90f, 0f, 0f))
            .Add(new SpriteRenderer(Markers.Place) { PixelsPerUnit = Markers.Place.Size.X / RattleRing });
        return pointer;
    }

    private const float RattleRing = 1.4f;
    private const float RattleSits = 0.4f;

    private SceneObject Pointer(string name, Vector3 over) =>
        Site.Root.Cue(name, over + Vector3.Up * PointerAbove, Markers.Pointer, height: PointerSize);

    /// <summary>The red "!" over a crow that has landed: it is about to do harm there.</summary>
    private SceneObject Alarm(string name, Vector3 over) =>
        Site.Root.Cue(name, over + Vector3.Up * 0.3f, Icons.Exclamation, height: 0.9f);

    /// <summary>The red ring on the ground round a place a crow lands on, as wide as the reach that shoos it, with the band that runs out.</summary>
    private Image CrowRing(string name, Vector3 at, float across)
    {
        var ring = WorldCanvas.Create(
            Site.Root.Child(name, at.Flat + Vector3.Up * 0.05f, new(90f, 0f, 0f)),
            "Face",
            DreamPictures.CrowRing.Size,
            DreamPictures.CrowRing.Size.X / across
        );
        ring.Object.Add(new Image(DreamPictures.CrowRing));
        var clock = ring.Rect.Image("Clock", DreamPictures.CrowClock);
        clock.FillFrom = FillFrom.Clockwise;
        ring.Transform.Parent!.Object.Active = false;
        return clock;
    }

    /// <summary>A fish laid on its side to dry: a silver-blue body, a forked tail and a dark eye, as the picture of its theft has it.</summary>
    private static void DryingFish(MeshBuilder mesh, Vector3 at, bool headAway)
    {
        var (silver, back) = (Color.Hex(0xA8CDE3), Color.Hex(0x4F9CC9));
        var ahead = headAway ? 1f : -1f;
        mesh.Ball(at + Vector3.Up * 0.03f, new Vector3(0.1f, 0.035f, 0.24f), silver, 10);
        mesh.Ball(at + new Vector3(-0.045f, 0.045f, 0f), new Vector3(0.05f, 0.02f, 0.2f), back, 8);
        var tail = at + new Vector3(0f, 0.05f, -0.2f * ahead);
        mesh.Polygon(
            [tail, tail + new Vector3(0.11f, 0f, -0.16f * ahead), tail + new Vector3(-0.11f, 0f, -0.16f * ahead)],
            back,
            twoSided: true
        );
        mesh.Ball(at + new Vector3(0.03f, 0.06f, 0.15f * ahead), 0.022f, Color.Hex(0x1E1E28), 6);
    }

    private SceneObject Trigger(string name, Vector3 at, SceneObject receiver, string enter, float across = 2.2f)
    {
        var zone = Site.Root.Zone(name, at, new(across, 3f, across));
        zone.ReportsTriggers(receiver, enter);
        zone.Active = false;
        return zone;
    }
}
