/*
 * Builds the whole of episode 8 in one call and hands it to its manager. Build opens the village
 * and makes one Family and one Home for the places to share, then builds the steps from the last
 * of the story to the first, since each earlier step is given the game that follows it. Once the
 * land is finished, EpisodeManager8 receives the people, things, respawn points and cameras.
 */
using Lomia.Art;
using Lomia.Art.Episode08;

namespace Lomia.Game.Episode08;

/// <summary>The family's yard and its mango tree, the road east to the puncture and on to the clinic, and the road to the hospital.</summary>
public static class Episode8Scene
{
    private const float HomeAt = 60f;

    /// <summary>A warm, hazy late morning: the heat of a fever day.</summary>
    private static Atmosphere WarmMorning =>
        Daylight.Morning with
        {
            ToSun = new Vector3(-0.5f, 0.7f, -0.5f).Normalized,
            Sunlight = new(1.08f, 1f, 0.86f),
            SkyTop = Color.Hex(0x58B2F3),
            SkyHorizon = Color.Hex(0xF6EFD8),
            Haze = Color.Hex(0xE4E2CC),
        };

    public static void Build(Scene scene)
    {
        var village = Village.Open(scene, episode: 8, WarmMorning, seed: 41);
        var stage = village.Stage;
        // Made once and passed on, so that the places and the manager move the same people: the
        // shopkeeper whom MedicineShopFront puts in his shop is the one ZizorEscapeGame walks
        // about as gameManager.dokander.
        var family = new Family(stage);
        var home = new Home(village.Site("Home", HomeAt), family);
        var van = HospitalRoad.Build(village, family);
        var cage = ClinicRoad.MedicineShopFront(village, family, home, van.Game);
        // Comes after the cage game, which it needs twice: as the step that follows the ride, and
        // for lomiaMediShopPoint, where Lomia's walk to the shop ends.
        var clinic = ClinicRoad.Build(village, family, cage.Game);
        var dial = PressureDial.Build(stage.Canvas);
        var pumping = PunctureRoad.Pumping(village, family, clinic.Game, dial);
        var puncture = PunctureRoad.Build(village, family, home, pumping.Game);
        var mangoes = home.MangoYard(family, stage, puncture.Game);
        // The finger presses the keys that lead Didu to the ring, wherever it lies.
        var walkHint = mangoes.Game.walkHint = stage.Hints.Thumb();
        var thumb = walkHint.Get<TutorialThumbAnim>();
        (thumb.walker, thumb.toward) = (family.Didu.Transform, mangoes.Game.fallenLocation);
        scene
            .Add("MaterialManager")
            .Add(
                new MaterialManagerScript
                {
                    materials = [village.Land.Material, village.Land.WaterMaterial],
                    defaultValues = [1f, 1f],
                }
            );
        // The builders above shape village.Land as they go, ClinicRoad with roads, a yard and
        // ground kept low or clear, so a new place belongs before this call.
        village.Land.Finish();

        // The pumping stage is measured from this point: its respawn point and the two blocks, 12
        // to either side, move with it, as does the start of the clinic ride.
        var pumpShop = PunctureRoad.Puncture;
        // Cameras are picked by their place in the list, so the order in which a builder returns
        // them matters: MedicineShopFront gives the view of the cage first and the parrot's flight
        // second.
        stage.Manage(
            new EpisodeManager8
            {
                gamePlayScores = [20f, 20f, 20f, 20f, 20f],
                respawnPoints =
                [
                    home.Start,
                    home.Mounted,
                    scene.Add("PumpingStart", pumpShop + new Vector3(-3f, 0f, 3.5f), new(0f, 60f, 0f)).Transform,
                    scene.Add("ClinicRideStart", PunctureRoad.Mounted, new(0f, 90f, 0f)).Transform,
                ],
                cameraBlocks =
                [
                    scene.Add("PumpingBlocks").LeftBlock(pumpShop.X - 12f, active: false),
                    scene.Add("PumpingBlocksRight").RightBlock(pumpShop.X + 12f, active: false),
                ],
                didu = family.Didu.Transform,
                ziza = family.Ziza,
                motherLomia = family.Mother.Transform,
                shasthoApa = family.HealthWorker.Transform,
                dokander = family.Shopkeeper.Transform,
                lomiaRightHand = family.Lomia.RightHand,
                motherRightHand = family.Mother.RightHand,
                mangoDala = family.Basket,
                schoolBag = family.SchoolBag,
                cycle = family.Bicycle.Transform,
                thermometer = family.Thermometer,
                houseCollider = home.House.HouseCollider,
                houseStair = home.House.StairCollider,
                lomiaOnCycleBoneOverride = family.OnCycle,
                lomiaPutDownBoneOverride = family.PutDown,
                lomiaHouseCamera = home.Camera,
                diduFreeRoamCamera = mangoes.Cameras[0],
                mangoCollectGameCamera = mangoes.Cameras[1],
                dokanderCatchZizorCamera = mangoes.Cameras[2],
                cycleRunGameCamera = puncture.Cameras[0],
                cyclePumpingGameCamera = pumping.Cameras[0],
                zizorEscapeGameCamera = cage.Cameras[0],
                zizorAutoFlyingCamera = cage.Cameras[1],
                vanRidingGameCamera = van.Cameras[0],
                hospitalFrontGateCamera = van.Cameras[1],
            },
            StoryPictures.Objectives
        );
    }
}
