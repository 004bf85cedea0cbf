using Lomia.Art;
using Lomia.Art.Episode04;
using Lomia.Art.Episode10;
using Lomia.Game.Episode04;
using StoryPictures = Lomia.Art.Episode10.StoryPictures;

namespace Lomia.Game.Episode10;

/// <summary>
/// The pond past the road's end where Didu fishes, the village path from it on which the family walks, and the
/// vaccination centre at its end, where the health worker waits.
/// </summary>
internal static class PondAndCentre
{
    public static readonly Vector3 Bank = new(300f, 0f, 30f);
    public static readonly Vector3 Centre = new(372f, 0f, 22f);

    /// <summary>Where the mother sets out with Ziza, south of the pond, and walks toward +x.</summary>
    private static readonly Vector3 WalkStart = new(290f, 0f, 13f);

    public static (Place<FishCollectGameE10> Pond, VaccinationCentre Centre) Build(
        Village village,
        Cast10 cast,
        InjectionChasingGame chase
    )
    {
        var (stage, land) = (village.Stage, village.Land);
        var site = village.Site("Pond", Bank.X, Bank.Z);
        var pond = FishingPond.Build(site, "FishCollectGameE10");
        land.Path(
            [WalkStart + Vector3.Left * 8f, WalkStart + Vector3.Right * 20f, Centre + new Vector3(-6f, 0f, -2f)],
            2.6f
        );
        land.Path(site.Line((0f, -1f), (0f, -10f), (-8f, -26f)), 2f);
        site.Dress(
            (Plants.Reeds(1), -5f, 2f, 0f, 0.8f),
            (Plants.Lilies(0), 3f, 8f, 0f, 1f),
            (Plants.Reeds(0), 6f, 4.5f, 0f, 0.8f),
            (Trees.Neem(1), -9f, -3f, 0f, 1f),
            (Palms.Coconut(2), 9f, -4f, 0f, 1.1f),
            (Palms.BambooClump(0), -14f, 8f, 0f, 1f),
            (Farmyard.Haystack(1), 14f, 6f, 0f, 1f)
        );
        var centre = new VaccinationCentre(village.Site("VaccinationCentre", Centre.X, Centre.Z), cast);
        var walk = stage.Scene.Add("FamilyWalk");
        var walkStart = walk.Spot("MotherWalkStart", WalkStart, 90f);
        // From ahead of them on the path's south side, as they come toward it: Lomia walks beside her mother, clear of her.
        var walkCamera = walk.StoryCamera(
            "MotherGotoTikaKendroCamera",
            WalkStart + new Vector3(17f, 3f, -5.5f),
            WalkStart + new Vector3(6f, 1.4f, 0.8f),
            42f
        );
        land.KeepClear(WalkStart + new Vector3(12f, 0f, -2f), new(20f, 10f));
        cast.Mother.Transform.PlaceAt(walkStart);
        var game = pond.Root.Add(
            new FishCollectGameE10
            {
                fishBasketPoint = pond.Root.Spot("FishBasketPoint", pond.Basket.LocalPosition, 0f),
                motherWalkStartPoint = walkStart,
                motherTikaKendroPoint = centre.MotherPoint,
                lomiaTikaKendroPoint = centre.LomiaPoint,
                shasthoApaTikaKendroPoint = centre.HealthWorkerPoint,
                bubbleSpeechShasthoApa = centre.VaccineBubble,
                bubbleSpeechZizaDream = centre.DreamBubble,
                injectionChasingGame = chase,
            }
        );
        pond.Stock(game, stage, cast.Didu);
        return (new(game, pond.DiduPoint, pond.Camera, walkCamera), centre);
    }
}

/// <summary>The vaccination centre at the end of the village path: the health worker before its door, with her table of vaccines.</summary>
internal sealed class VaccinationCentre
{
    public VaccinationCentre(Site site, Cast10 cast)
    {
        var root = site.Root;
        site.Land.Yard(site.At(0f, 2f), new(18f, 12f));
        site.Land.KeepClear(site.At(0f, -6f), new(14f, 10f));
        site.Dress(
            (Bazaar.Clinic(), 0f, 9f, 0f, 1f),
            (Furniture.Bench(), -4.5f, 4.6f, 0f, 1f),
            (Clutter.FlowerPot(1), 3.6f, 4.4f, 0f, 1f),
            (Trees.FlameTree(1), -11f, 7f, 0f, 1.1f),
            (Palms.Coconut(0), 10f, 10f, 0f, 1.1f),
            (Trees.Neem(0), 12f, -2f, 0f, 1f)
        );
        site.Land.Put(Furniture.Bench(), site.At(1.8f, 3.2f), 90f, 0.8f);
        // The mother turns to the health worker with Ziza on her arm, so that the camera sees Ziza's face from the side.
        HealthWorkerPoint = root.Spot("ShasthoApaTikaKendro", new(1.4f, 0f, 1.6f), 250f);
        MotherPoint = root.Spot("MotherTikaKendro", new(-0.8f, 0f, 0.8f), 70f);
        LomiaPoint = root.Spot("LomiaTikaKendro", new(-2.4f, 0f, 0.1f), 60f);
        cast.HealthWorker.Transform.PlaceAt(HealthWorkerPoint);
        Camera = root.StoryCamera("TikaKendroCamera", new(0.9f, 2.9f, -6.8f), new(-0.2f, 1.7f, 1.1f), 42f);
        // Close on Ziza asleep in her mother's arm, from in front of her and below the health worker's eyes.
        DreamingCamera = root.StoryCamera("ZizaDreamingCamera", new(0.7f, 2.15f, -0.2f), new(-0.4f, 2f, 0.9f), 32f);
        VaccineBubble = root.Bubble("HealthWorkerBubble", new(1.7f, 2.95f, 1.7f), StoryPictures.VaccineBubble, 1.7f);
        DreamBubble = root.Bubble("ZizaDreamBubble", new(-0.3f, 2.5f, 0.95f), StoryPictures.DreamBubble, 2f);
    }

    public Transform HealthWorkerPoint { get; }
    public Transform MotherPoint { get; }
    public Transform LomiaPoint { get; }
    public VirtualCamera Camera { get; }
    public VirtualCamera DreamingCamera { get; }
    public SpeechBubble VaccineBubble { get; }
    public SpeechBubble DreamBubble { get; }
}
