using Lomia.Art;
using Lomia.Art.Episode01;
using Lomia.Art.Episode07;
using StoryPictures = Lomia.Art.Episode07.StoryPictures;

namespace Lomia.Game.Episode07;

/// <summary>The pond north-west of home, where Didu fishes from the bank with his basket beside him and a crow on the fence.</summary>
internal static class Pond
{
    public static readonly Vector3 Bank = new(-48f, 0f, 30f);

    /// <summary>In front of Didu, under his hook as it waits: the rod reaches this far over the water.</summary>
    private const float HookReach = 2.66f;
    private const float FishDepth = 0.12f;

    private static readonly Vector2[] FishAt =
    [
        new(-0.6f, 0.4f),
        new(1.6f, 1f),
        new(-1.8f, 1.6f),
        new(0.6f, 2.4f),
        new(2.2f, 2.8f),
        new(-1f, 3.2f),
        new(1.2f, -0.2f),
    ];
    private static readonly Vector2[] CrabsAt = [new(-2.4f, 0.2f), new(2.6f, 1.8f)];

    public static Place<FishCollectGameE7> Build(Village village, Family family, Home home, EggCollectGameE7 eggs)
    {
        var (stage, land) = (village.Stage, village.Land);
        var site = village.Site("Pond", Bank.X, Bank.Z);
        land.Pond(site.At(0f, 6f), new(16f, 10f));
        land.KeepClear(site.At(0f, 1f), new(12f, 6f));
        land.Path(site.Line((0f, -1f), (0f, -10f), (10f, -20f)), 2f);
        land.Put(Furniture.Stool(), site.At(0f, 0f), 0f, Angling.StoolHeight / EldersParts.StoolHeight);
        land.Fence([site.At(3.4f, -1.2f), site.At(6.5f, -1.2f), site.At(6.5f, 1.5f)], solid: false);
        site.Dress(
            (Plants.Reeds(1), -5f, 2f, 0f, 0.8f),
            (Plants.Reeds(0), 6f, 4.5f, 0f, 0.8f),
            (Trees.Mango(1), -9f, -3f, 0f, 1f),
            (Palms.Banana(0), 9f, -4f, 0f, 1.1f)
        );

        var root = site.Root.Child("FishCollectGame");
        var water = land.WaterLevel;
        var didu = root.Spot("DiduFishing", default, 0f);
        var hookSpot = root.Spot("HookWater", new(0f, water, HookReach));
        var rod = stage.Scene.Add("Borshi");
        var hook = Angling.Rod(rod, Episode01.Sockets.Rod);
        var basket = root.Child("FishBasket", new(1.1f, 0.24f, 0.3f));
        basket.Prop("Creel", Belongings.Creel, Vector3.Down * 0.24f);
        basket.Active = false;
        var fish = FishAt
            .Select((at, i) => Swimmer(root, $"Fish{i}", At(at, water), r => Yardlife.Fish(r, i)))
            .ToList();
        var crabs = CrabsAt
            .Select((at, i) => Swimmer(root, $"Crab{i}", At(at, water + 0.05f), r => Yardlife.Crab(r)))
            .ToList();
        var crow = root.Child("Crow");
        Animals.Crow(crow);
        crow.Add(new SphereCollider { Radius = 0.45f, Center = Vector3.Up * 0.3f });
        crow.Active = false;
        var hints = stage.Hints;
        var game = root.Add(
            new FishCollectGameE7
            {
                diduFishingPoint = didu,
                borshi = rod.Transform,
                borshiHook = hook,
                crow = crow.Transform,
                fishBasket = basket.Transform,
                hookWaterPoint = hookSpot,
                fishList = fish,
                crabList = crabs,
                crowPoints =
                [
                    root.Spot("CrowPerch", new(6.5f, 1.65f, 1.5f), -130f),
                    root.Spot("CrowLands", new(2.6f, 0f, -0.6f), -60f),
                    root.Spot("CrowAtBasket", new(1.55f, 0f, 0.1f), -80f),
                ],
                waterSplashTemplate = Splashes.Big,
                crowEscapeDeadSprite = StoryPictures.CrowStoleFish,
                fishingCrabDeadSprite = StoryPictures.CrabHooked,
                tutorialFish = hints.Tap(new(0f, -120f)),
                tutorialCrow = hints.Tap(),
                diduKitchenPoints = home.DiduKitchenWalk,
                lomiaHousePoints = home.AfterTheCatch,
                diduRightHand = family.Didu.RightHand,
                diduLeftHand = family.Didu.LeftHand,
                bubbleSpeechEgg = home.EggBubble,
                eggCollectGame = eggs,
            }
        );
        var camera = root.StoryCamera("FishCollectGameCamera", new(2.2f, 3.4f, -6.5f), new(0.8f, 0.3f, 1.8f), 40f);
        return new(game, didu, camera);

        Vector3 At(Vector2 offset, float height) => new(offset.X, height - FishDepth, HookReach + offset.Y);
    }

    private static Transform Swimmer(SceneObject root, string name, Vector3 at, Action<SceneObject> build)
    {
        var swimmer = root.Child(name, at);
        build(swimmer);
        return swimmer.Transform;
    }
}
