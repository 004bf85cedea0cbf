using Lomia.Art;
using Lomia.Art.Episode01;
using Lomia.Art.Episode07;

namespace Lomia.Game;

/// <summary>
/// A pond where Didu fishes from the bank: his stool, the rod, the basket beside him, fish and crabs under the hook, the
/// fence where the crow waits, and the camera on his right. A fishing game is built on what it returns.
/// </summary>
public sealed class FishingPond
{
    /// <summary>In front of Didu, under his hook as it waits: the rod reaches this far over the water.</summary>
    private const float HookReach = 2.66f;

    // At the surface, so that each fish shows whole, eye and tail, and never as a few fins: even a little under it, the
    // water hid their bodies from the low bank of episode 10.
    private const float FishDepth = 0f;
    private const float CrowSize = 0.75f;
    private const float BasketSize = 1.4f;
    private const float BasketLift = 0.47f;

    /// <summary>
    /// Round the crow's body and a little past it, in its own space: a child's click that only just misses the bird
    /// still shoos it, and does not pull the rod instead.
    /// </summary>
    private const float CrowReach = 0.8f;

    /// <summary>On the wing, round where it is and where it was a moment ago.</summary>
    private const float CrowReachFlying = 2.2f;

    /// <summary>
    /// The crow's hint is hung at its feet; its ring and pointer stand this far up from there, on the bird's breast, so
    /// that the click it shows lands on the crow and not on the basket under it.
    /// </summary>
    private static readonly Vector2 CrowHintLift = new(0f, 110f);

    /// <summary>
    /// Where the fish and crabs start, from the hook. Each wanders up to two units from its start on either axis, so
    /// each stands far enough out from the bank for all of that to be water.
    /// </summary>
    private static readonly Vector2[] FishAt =
    [
        new(-0.6f, 1.1f),
        new(1.6f, 1.4f),
        new(-1.8f, 1.6f),
        new(0.6f, 2.4f),
        new(2.2f, 2.8f),
        new(-1f, 3.2f),
        new(1.2f, 1.3f),
    ];
    private static readonly Vector2[] CrabsAt = [new(-2.4f, 1.7f), new(2.6f, 1.8f)];

    private FishingPond(Site site, string gameName)
    {
        var (stage, land) = (site.Stage, site.Land);
        land.Pond(site.At(0f, 6f), new(16f, 10f));
        land.KeepClear(site.At(0f, 1f), new(12f, 6f));
        land.Put(Furniture.Stool(), site.At(0f, 0f), 0f, Angling.StoolHeight / EldersParts.StoolHeight);
        // With a gap in its back, where Didu's way off with the catch crosses it.
        land.Fence([site.At(-0.4f, -1.6f), site.At(-2.4f, -1.2f), site.At(-3.2f, -1.2f)], solid: false);
        land.Fence([site.At(-4.8f, -1.2f), site.At(-5.5f, -1.2f), site.At(-5.5f, 1.5f)], solid: false);

        Root = site.Root.Child(gameName);
        var water = land.WaterLevel;
        DiduPoint = Root.Spot("DiduFishing", default, 0f);
        HookSpot = Root.Spot("HookWater", new(0f, water, HookReach));
        var rod = stage.Scene.Add("Borshi");
        Hook = Angling.Rod(rod, Episode01.Sockets.Rod);
        // Until Didu takes it up, it lies on the bank behind his stool, and not in anyone's way.
        rod.Transform.Position = site.At(2.5f, -2.5f);
        Rod = rod.Transform;
        // A wide, low basket, so that the catch shows in it from the bank. Its own point stands a fish's height above
        // the weave: the places of the catch in it are where the middles of the fish lie.
        var basket = Root.Child("FishBasket", new(1f, BasketLift, -0.3f));
        basket.Prop("Dala", FieldThings.Basket, Vector3.Down * BasketLift).Transform.LocalScale = new(BasketSize);
        basket.Active = false;
        Basket = basket.Transform;
        Fish = [.. FishAt.Select((at, i) => Swimmer($"Fish{i}", At(at, water), r => Yardlife.Fish(r, i)))];
        foreach (var fish in Fish)
            fish.Object.Add(new LiesInTheBasket { basket = Basket });
        Crabs = [.. CrabsAt.Select((at, i) => Swimmer($"Crab{i}", At(at, water + 0.05f), r => Yardlife.Crab(r)))];
        var crow = Root.Child("Crow");
        var bird = Animals.Crow(crow);
        crow.Transform.LocalScale = new(CrowSize);
        var ball = crow.Add(new SphereCollider { Radius = CrowReach, Center = Vector3.Up * 0.45f });
        crow.Add(
            new Game.CrowReach
            {
                moves = bird.Animator,
                ball = ball,
                perched = CrowReach,
                flying = CrowReachFlying,
            }
        );
        crow.Active = false;
        Crow = crow.Transform;
        // The perch is at the near end of the fence and the crow comes down behind Didu's back: from the camera, on his
        // left and clear of his head all the way to the basket and back.
        CrowPoints =
        [
            Root.Spot("CrowPerch", new(-0.7f, 1.65f, -1.54f), 90f),
            Root.Spot("CrowLands", new(-0.2f, 0f, -1.9f), 90f),
            Root.Spot("CrowAtBasket", new(0.55f, 0f, -0.95f), 60f),
        ];
        // From the bank on his right: his face, the basket at his side and the fence behind him, where the crow waits.
        Camera = Root.StoryCamera("FishCollectGameCamera", new(5.6f, 2.4f, 2.4f), new(0f, 0.7f, 1.3f), 46f);

        Vector3 At(Vector2 offset, float height) => new(offset.X, height - FishDepth, HookReach + offset.Y);
    }

    /// <summary>How high over the float the sign to pull stands.</summary>
    private const float BiteAlertHeight = 0.5f;

    /// <summary>
    /// Puts a fishing game on this pond: its rod, crow, fish and crabs, Didu's hands, the failure pictures, the hints,
    /// and the row at the top of the screen that counts the catch.
    /// </summary>
    public void Stock<TManager>(FishingGame<TManager> game, Stage stage, Person didu)
        where TManager : EpisodeManager
    {
        var hints = stage.Hints;
        game.fishTally = Episode04.Tallies.Row(
            stage.Canvas,
            "FishTally",
            FishingGame<TManager>.FishToCatch,
            Art.Episode04.TallyMarks.Empty,
            Art.Episode04.TallyMarks.Star
        );
        (game.diduFishingPoint, game.borshi, game.borshiHook, game.crow) = (DiduPoint, Rod, Hook, Crow);
        (game.fishBasket, game.hookWaterPoint, game.fishList, game.crabList) = (Basket, HookSpot, Fish, Crabs);
        (game.crowPoints, game.waterSplashTemplate) = (CrowPoints, Splashes.Big);
        (game.crowEscapeDeadSprite, game.fishingCrabDeadSprite) = (
            Art.Episode07.StoryPictures.CrowStoleFish,
            Art.Episode07.StoryPictures.CrabHooked
        );
        (game.tutorialFish, game.tutorialCrow) = (hints.Tap(), hints.Tap());
        // The click is for when the float's sign comes up: the hint wears the same sign.
        game.tutorialFish.Object.Rect.Image("WhenItBites", Icons.Exclamation, BiteSignOnTheHint, new(BiteSignSize));
        foreach (var part in game.tutorialCrow.Object.Rect.Children.OfType<CanvasRect>())
            part.AnchoredPosition += CrowHintLift;
        (game.diduRightHand, game.diduLeftHand) = (didu.RightHand, didu.LeftHand);
        Root.Add(
            new NibbleRings
            {
                underTheHook = game.UnderTheHook,
                rings = NibbleRings.Lay(HookSpot.Object),
                alert = HookSpot.Object.Cue("BiteAlert", Vector3.Up * BiteAlertHeight, Icons.Exclamation, 0.8f),
                catchIsThere = game.CatchIsUnderTheHook,
                // A crab at the hook is a "no": a pull now would land it.
                warning = HookSpot.Object.Cue("CrabAlert", Vector3.Up * BiteAlertHeight, Icons.Cross, 0.8f),
                dangerIsThere = game.CrabIsUnderTheHook,
            }
        );
    }

    private static readonly Vector2 BiteSignOnTheHint = new(-95f, 85f);
    private const float BiteSignSize = 150f;

    public SceneObject Root { get; }
    public Transform DiduPoint { get; }
    public Transform HookSpot { get; }
    public Transform Rod { get; }
    public Transform Hook { get; }
    public Transform Basket { get; }
    public List<Transform> Fish { get; }
    public List<Transform> Crabs { get; }
    public Transform Crow { get; }
    public Transform[] CrowPoints { get; }
    public VirtualCamera Camera { get; }

    public static FishingPond Build(Site site, string gameName) => new(site, gameName);

    private Transform Swimmer(string name, Vector3 at, Action<SceneObject> build)
    {
        var swimmer = Root.Child(name, at);
        build(swimmer);
        return swimmer.Transform;
    }
}
