using Lomia.Art;
using Lomia.Art.Episode01;
using Lomia.Art.Episode07;
using Lomia.Game.Episode01;
using StoryPictures = Lomia.Art.Episode07.StoryPictures;

namespace Lomia.Game.Episode07;

/// <summary>
/// The hens' yard west of the house: fenced all round but for the gate toward home, with the nest in its back left corner
/// and the coop beside it, open toward the yard.
/// </summary>
internal static class HenYard
{
    public static readonly Vector3 Middle = new(-22f, 0f, 14.5f);

    private const float Left = -13f;
    private const float Right = 13f;
    private const float Front = -6.5f;
    private const float Back = 6.5f;
    private const float GateX = 8.5f;
    private const float GateWidth = 3.2f;
    private const float HeldOut = 0.9f;
    private const float HenSize = 1.45f;
    private const float SideBySide = 0.6f;
    private const float IdeaHeight = 2.3f;
    private const float IdeaSize = 2f;

    // The hens come to rest within 4 of the line of their loop, and may not rest where she cannot come up to them: the
    // coop and the nest stand behind that ground, toward the back fence.
    private const float LoopZ = -1f;
    private static readonly Vector3 Nest = new(-9.5f, 0f, 4.2f);
    private static readonly Vector3 CoopIn = new(-5.5f, 0f, 4.2f);

    // Behind the hens' ground too, so that no hen waits in it, yet near enough for a child in a hurry to slip.
    private static readonly Vector3 Puddle = new(5f, 0f, 4.7f);

    public static Place<EggCollectGameE7> Build(Village village, Family family, Home home)
    {
        var (stage, land) = (village.Stage, village.Land);
        var site = village.Site("HenYard", Middle.X, Middle.Z);
        Dress(site);
        var root = site.Root;
        // The hens cluck now and then, louder the nearer the camera comes to the middle of their yard.
        root.Child("HenClucking").Add(new EnvChickenSoundPlayer());
        var pieces = root.Child("EggCollectGame");
        var nest = pieces.Child("Nest", Nest);
        var egg = nest.Child("EggGroup");
        // Larger than life, sitting in the straw, so that a child sees at once that it has come.
        egg.Prop("Egg", Yardlife.Egg, Vector3.Up * 0.1f).Transform.LocalScale = new(1.6f);
        egg.Active = false;
        var bar = LayingBar(nest);
        var gameObject = pieces.Child("Game");
        var holderTrigger = nest.Zone("EggHolderTrigger", default, new(3f, 3f, 3f))
            .ReportsTriggers(gameObject, nameof(EggCollectGameE7.EggHolderEnter));
        holderTrigger.Active = false;
        var holder = nest.Blocker("EggHolderCollider", default, new(0.7f, 0.6f, 0.7f));
        // The coop on its legs keeps her out from under it, and out of the strip behind it and under its roof's eaves,
        // where the yard's camera would lose her; the hens, which are not pushed by walls, still go in.
        var coopFront = CoopIn.Z - 0.4f;
        root.Blocker("CoopBody", new(CoopIn.X, 0f, (coopFront + Back) / 2f), new(4.2f, 2.8f, Back - coopFront));
        var entrance = root.Blocker("Entrance", new(GateX, 0f, Front), new(GateWidth, 3f, 0.3f));
        entrance.Active = false;
        // As deep as the ring drawn over it: standing anywhere on the ring is going in.
        root.Zone("YardEntry", new(GateX, 0f, Front + 2f), new(GateWidth - 0.4f, 3f, 2.7f))
            .ReportsTriggers(gameObject, nameof(EggCollectGameE7.GameAreaEnter));
        // Out in front of the gate, as deep as its ring: with every egg in, going there is leaving the yard.
        var exit = new Vector3(GateX, 0f, Front - 2.2f);
        root.Zone("YardExit", exit, new(GateWidth, 3f, 2.7f))
            .ReportsTriggers(gameObject, nameof(EggCollectGameE7.GateLeft));
        var exitMark = root.Marker("YardExitMark", exit);
        exitMark.Object.Active = false;
        var nestMark = nest.Marker("EggLocationMark", default, StoryPictures.Egg);
        nestMark.Object.Active = false;
        // As deep as the ring drawn on it, out into the yard: she is in it wherever she stands on the ring.
        var house = home
            .Site.Root.Zone(
                "HouseStairTrigger",
                home.House.Doorstep.LocalPosition + Vector3.Back * 0.4f,
                new(3f, 3f, 2.2f)
            )
            .ReportsTriggers(gameObject, nameof(EggCollectGameE7.HouseStairEnter));
        // The arrow points at the stair's trigger, not at its marker: the marker is simply on while the trigger is. Its
        // pin stays low over the doorstep, under the faces in the room behind it.
        var houseMark = house.Marker("HouseMarker", Vector3.Forward * 0.4f, StoryPictures.Meal, signHeight: 0.5f);
        houseMark.Object.Get<PlaceMarker>().steady = true;
        houseMark.Object.Active = true;
        house.Active = false;
        var panel = Counter(stage.Canvas, out var count);
        var lomia = stage.Lomia.Object;
        var catchHen = lomia.Cue("CatchHen", Vector3.Up * IdeaHeight, StoryPictures.CatchHenThought, IdeaSize);
        // Set out from the house, it would hide the faces in its room; in the yard, the hens it is about.
        var clearOf = catchHen.Add(new ClearOfFaces { reach = 2.6f, halfWidth = IdeaSize * 0.45f });
        var game = gameObject.Add(
            new EggCollectGameE7
            {
                chickenList = [],
                eggGroup = egg,
                eggHolderTrigger = holderTrigger,
                eggHolderCollider = holder,
                entranceCollider = entrance,
                eggLocationMark = nestMark,
                // Just inside, over the yard's entry: reaching it is going in, and it goes as the yard's camera comes.
                yardGateMark = root.Marker("YardGateMark", new(GateX, 0f, Front + 2f)),
                yardExitMark = exitMark,
                eggProgressBar = bar,
                lomiaChickenBoneOverride = stage.Lomia.Transform.AddBoneOverride(HenInArms),
                eggCollectUI = panel,
                eggCounterText = count,
                catchHenText = catchHen,
                collectEggText = lomia.Cue(
                    "CollectEgg",
                    Vector3.Up * IdeaHeight,
                    Bubbles.Thought(StoryPictures.Egg),
                    IdeaSize
                ),
                singleEggSprite = StoryPictures.Egg,
                houseStairTrigger = house.Transform,
                foodPlate = home.Plate,
                dadiLeftHand = family.Grandmother.RightHand,
                foodPlateInHand = (EldersParts.OnPalm.At, EldersParts.OnPalm.Angles),
                diduStandPoint = home.DiduAtTheMeal,
                shasthoApaBedPoint = home.HealthWorkerOnBed,
                lomiaWalkPoints = home.MealWalk,
                dadiWalkPoints = home.GrandmotherWalk,
                bubbleSpeechFood = home.FoodBubble,
                slippedSprite = Vignettes.SlippedInPuddle,
            }
        );
        Transform[] loop = [root.Spot("Loop0", new(-4f, 0f, LoopZ)), root.Spot("Loop1", new(4f, 0f, LoopZ))];
        // Each hen has her own place in the coop, side by side, so that two at home never stand in one another.
        ChickenControllerE7 HenAt(int look, float across)
        {
            var home = CoopIn + Vector3.Right * across;
            var (coopIn, coopOut) = (
                root.Spot("CoopIn", home, 0f),
                root.Spot("CoopOut", home + Vector3.Back * 2f, 180f)
            );
            return Hen(root, game, look, loop, coopIn, coopOut);
        }
        game.chickenList = [HenAt(0, -SideBySide), HenAt(2, SideBySide)];
        clearOf.alsoClearOf = [.. game.chickenList.Select(hen => hen.Transform)];
        // A puddle with room all round it, where a child in a hurry slips.
        var puddle = Roadblocks.Puddle().AddTo(root, Puddle, scale: 0.65f, solid: false);
        puddle.Name = "Puddle";
        root.PuddleDanger(Puddle);
        var slippery = puddle.Blocker("Slippery", default, new(0.4f / 0.65f, 0.25f, 0.4f / 0.65f));
        (slippery.Tag, slippery.Get<Collider>().IsTrigger) = (Tags.SoftObstacle, true);
        var camera = root.StoryCamera("EggCollectGameCamera", new(0f, 10.5f, -16f), new(0f, 0f, 0.5f), 46f);
        // The yard is wider than the picture near the gate: the camera goes part of the way with her.
        (camera.Follow, camera.Damping) = (village.Stage.Lomia.Transform, new(0.4f, 0.4f, 0.4f));
        camera.Object.Add(new PansAcrossTheYard { eye = camera.Transform.Position });
        // In front of the fence a little short of the gate, where the camera behind her is clear of the house's corner.
        var respawn = root.Spot("OutsideTheGate", new(GateX - 3f, 0f, Front - 3f), 0f);
        return new(game, respawn, camera);
    }

    private static void Dress(Site site)
    {
        var land = site.Land;
        // Earth right up to the fence and a little past it: grass inside it would look like the world outside, and a girl
        // standing on it like one who had walked through the fence.
        land.Yard(site.At(0f, 0f), new(Right - Left + 1.6f, Back - Front + 1.6f), corner: 1.2f);
        land.KeepClear(site.At(0f, 0f), new(30f, 16f));
        // Nor close beyond its left fence, where the shade of a big tree took the yard's earth for grass.
        land.KeepClear(site.At(-19f, 0f), new(10f, 16f));
        // Nothing tall between the yard and its camera, which stands back beyond the gate.
        land.KeepClear(site.At(0f, -14f), new(40f, 14f));
        Vector3[] fence =
        [
            site.At(GateX - GateWidth / 2f, Front),
            site.At(Left, Front),
            site.At(Left, Back),
            site.At(Right, Back),
            site.At(Right, Front),
            site.At(GateX + GateWidth / 2f, Front),
        ];
        land.Fence(fence, lattice: true);
        // A jump clears the fence's own height: the yard is closed above it too.
        land.Barrier(fence);
        // A hen in her arms sticks out in front of her and to her side: she is kept back from every fence far enough
        // that it stays on her side of it.
        land.Barrier(
            site.At(GateX - GateWidth / 2f, Front + HeldOut),
            site.At(Left + HeldOut, Front + HeldOut),
            site.At(Left + HeldOut, Back - HeldOut),
            site.At(Right - HeldOut, Back - HeldOut),
            site.At(Right - HeldOut, Front + HeldOut),
            site.At(GateX + GateWidth / 2f, Front + HeldOut)
        );
        land.Put(Sets.Coop(), site.At(CoopIn.X, CoopIn.Z + 0.6f), 180f, solid: false);
        land.Put(Yardlife.Nest, site.At(Nest.X, Nest.Z));
        site.Dress(
            (FarmSets.Straw(0), -3f, 4.5f, 0f, 0.9f),
            // By the back fence: round and straw-coloured, out in the yard it was taken for the nest.
            (FarmSets.Feed(), 1.5f, 4.8f, 0f, 1f),
            (Palms.Banana(2), 15f, 8f, 0f, 1f),
            (Trees.Neem(0), -19f, 11f, 0f, 1f)
        );
    }

    private static ChickenControllerE7 Hen(
        SceneObject yard,
        EggCollectGameE7 game,
        int look,
        Transform[] loop,
        Transform coopIn,
        Transform coopOut
    )
    {
        var root = yard.Child("Hen", coopIn.LocalPosition);
        Animals.Hen(root, look);
        root.Transform.LocalScale = new(HenSize);
        var body = root.Child("BodyCollider");
        body.Add(new SphereCollider { Radius = 0.22f, Center = Vector3.Up * 0.3f });
        body.Active = false;
        var tap = root.TapSign("HenTap", Vector3.Up * 0.5f, width: 1.9f)
            .Answering(root, nameof(ChickenControllerE7.TapOnChicken));
        // A child presses the hen she chases: a press area that the yard's own rays pass through.
        var press = root.Child("PressArea");
        press.Tappable(root, nameof(ChickenControllerE7.PressOnHen), radius: 0.5f, center: Vector3.Up * 0.3f);
        press.Layer = Layers.IgnoreRays;
        var mark = root.Marker("HenMarker", default);
        // How near she must come to set a resting hen running, drawn on the ground round it.
        var reach = root.Child("Reach", Vector3.Up * 0.03f / HenSize, new(90f, 0f, 0f));
        reach.Add(
            new SpriteRenderer(FieldPictures.HenReach) { PixelsPerUnit = FieldPictures.ReachPixelsPerUnit * HenSize }
        );
        reach.Active = false;
        mark.Object.Active = false;
        var bar = Episode01.HenYard.StaminaBar(root, look);
        return root.Add(
            new ChickenControllerE7
            {
                eggCollectGame = game,
                bodyCollider = body,
                tapAction = tap,
                locationMark = mark.Object,
                healthBar = bar,
                soundIdle = AudioRig.Voice(root, "HenCluck"),
                soundCrowing = AudioRig.Voice(root, "HenSquawk"),
                chickenPoints = loop,
                coopInPoint = coopIn,
                coopOutPoint = coopOut,
                reach = reach,
            }
        );
    }

    /// <summary>Her arms lowered from the basket's hold, so that the hen in them is carried below her face.</summary>
    private static Turn[] HenInArms =>
        [
            new(Bones.UpperArm(Side.Right), new(45f, 0f, 0f)),
            new(Bones.Forearm(Side.Right), new(15f, 0f, 0f)),
            new(Bones.UpperArm(Side.Left), new(45f, 0f, 0f)),
            new(Bones.Forearm(Side.Left), new(15f, 0f, 0f)),
        ];

    /// <summary>The bar over the nest that empties while a hen lays.</summary>
    private static CanvasRect LayingBar(SceneObject nest)
    {
        var bar = Episode01.HenYard.BadgedBar(nest, "LayingBar", 1.6f, "Egg", StoryPictures.Egg);
        // Egg-yellow on the pale frame, with an egg at its end: what the wait is for.
        bar.Transform.Children[0].Object.Get<Image>().Color = Palette.Marigold;
        return (CanvasRect)bar.Transform;
    }

    /// <summary>The panel at the top of the screen that counts the eggs, out of sight above it until the game starts.</summary>
    private static CanvasRect Counter(CanvasRect canvas, out Label count)
    {
        var panel = canvas.Image("EggCounter", Theme.Panel, new(180f, 160f), new(260f, 120f), Anchor.Top);
        panel.Rect.Image("Egg", StoryPictures.Egg, new(-60f, 0f), new(90f));
        count = panel.Rect.Text("Count", "0/5", new(45f, 0f), new(130f, 90f), 60f);
        panel.Object.Active = false;
        return panel.Rect;
    }
}
