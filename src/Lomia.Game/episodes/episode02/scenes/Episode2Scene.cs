/*
 * The episode is put together in order of dependence: first the stage, landscape and cast that the
 * places share, then the places themselves, and last the manager that links their games, cameras,
 * markers and characters. Nothing is played here; the places only expose what they built, and
 * EpisodeManager2 receives it.
 */
using Lomia.Art;
using Lomia.Art.Episode02;

namespace Lomia.Game.Episode02;

/// <summary>From noon to afternoon along one road: the school, home, the clinic, the van stand and the grove beyond it.</summary>
public static class Episode2Scene
{
    public static void Build(Scene scene)
    {
        scene.Atmosphere = Daylight.Noon;
        var stage = new Stage(scene, 2);
        var land = new Landscape(scene, seed: 22);
        var cast = new Villagers(stage);

        // The order matters: the school road takes home and the well yard, and the grove takes the
        // van stand, so those must exist first.
        var home = new Home(stage, land, cast);
        var well = new WellYard(stage, land, cast);
        var school = new SchoolRoad(stage, land, cast, home, well);
        var road = new ClinicRoad(stage, land, cast);
        var stand = new VanStand(stage, land, cast);
        var grove = new Grove(stage, land, cast, stand);
        // Called once all the places have added their roads, plants and buildings to the
        // landscape.
        land.Finish();
        // Home is built before the clinic road, so the visit that needs the road's entrance can
        // only be made now.
        var visit = home.Visit(road.Entrance);
        // The light goes from noon to golden afternoon, ending at the grove's far end, x = 590.
        // The starting light matches the atmosphere set at the top, so there is no jump.
        scene
            .Add("Daylight")
            .Add(
                new WaningDay
                {
                    from = Daylight.Noon,
                    to = Daylight.GoldenAfternoon,
                    endX = Grove.End,
                }
            );

        // There are five respawn points and five scores of 20, which add up to 100. The van ride
        // is also made here, as it needs both home and the stand's road back.
        stage.Manage(
            new EpisodeManager2
            {
                respawnPoints = [school.Start, home.Doorstep, well.Entry, stand.Approach, stand.BesideVan],
                gamePlayScores = [20f, 20f, 20f, 20f, 20f],
                cameraBlocks = [home.RoadBlock, road.WayBack, well.WayBack],
                didu = cast.Didu.Transform,
                motherLomia = cast.Mother.Transform,
                shasthoApa = cast.HealthWorker.Transform,
                vanDriver = cast.Driver.Transform,
                vanDriverWaterTexture = VanKey.WetClothes,
                vanDriverRegularTexture = VanKey.DryClothes,
                vanGari = stand.Van,
                pondWaterWave = stand.Waves,
                dolna = well.Swing,
                sagolGame = well.Game,
                lomiaHouseTrigger = visit.Object,
                vanTrigger = grove.Theft,
                zizorGame = grove.Game,
                vanRidingGame = home.Homecoming(stand.RoadHome),
                targetLocTubewell = well.Game.LocationMark,
                targetLocKolsi = well.Game.destinationMarker,
                targetLocLomiaHouse = visit.locationMarker,
                targetLocLomiaRunGame = road.Marker,
                targetLocZizorGame = grove.Theft.vanLocationmark,
                schoolFrontCamera = school.FrontCamera,
                ringStickGameCamera = school.RaceCamera,
                motherBrokenKolshiCamera = well.MotherCamera,
                lomiaHouseCamera = home.VisitCamera,
                lomiaRunGameCamera = road.Camera,
                vanLockCamera = stand.LockCamera,
                zizorGameCamera = grove.OutwardCamera,
                zizorGameSecondCamera = grove.HomewardCamera,
                zizorGameNonAngularCamera = grove.LevelCamera,
                vanRidingGameCamera = stand.RideCamera,
                motherMedicineCamera = home.MedicineCamera,
            },
            StoryPictures.Objectives
        );
    }
}
