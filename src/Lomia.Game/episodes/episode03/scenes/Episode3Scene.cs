/*
 * Assembles the scene in one pass: light, stage, landscape and cast first, then one builder for
 * each place, all of them working on the same stage and land. The places are chained through their
 * constructors, each taking the game that is to follow its own. At the end the manager is handed
 * the people, cameras and respawn points that the builders expose.
 */
using Lomia.Art;
using Lomia.Art.Episode03;

namespace Lomia.Game.Episode03;

/// <summary>One golden afternoon: home, the lane to the river, the way back by boat, and the road to the town.</summary>
public static class Episode3Scene
{
    public static void Build(Scene scene)
    {
        scene.Atmosphere = Daylight.GoldenAfternoon with
        {
            SkyTop = Color.Hex(0x86B6E4),
            SkyHorizon = Color.Hex(0xFFD48C),
            Haze = Color.Hex(0xFADCA0),
        };
        var stage = new Stage(scene, 3);
        var land = new Landscape(scene, seed: 33);
        var family = new Family(stage);

        var home = new Home(stage, land, family);
        // From here the story is built backwards, road first and marble yard last, because each
        // place needs the Game of its successor to exist already. The river also takes the home,
        // so that comes before it.
        var road = new TownRoad(stage, land, start: new(-10f, 0f, -14.5f));
        var river = new BoatReach(stage, land, family, home, road.Game);
        var bridge = new BambooBridge(stage, land, family, river.Game);
        var lane = new RiverLane(stage, land, family, bridge.Game);
        var yard = new MarbleYard(stage, land, family, lane.Game);
        // Stays below the builders, since each of them is handed the land in its constructor and
        // shapes it there.
        land.Finish();

        stage.Manage(
            new EpisodeManager3
            {
                respawnPoints = [home.Veranda, yard.BesideDidu, home.ByTheAmbulance],
                gamePlayScores = [20f, 20f, 20f, 20f, 20f],
                didu = family.Didu.Transform,
                motherLomia = family.Mother.Transform,
                fatherLomia = family.Father.Transform,
                grandMother = family.Grandmother.Transform,
                shasthoApa = family.HealthWorker.Transform,
                lomiaHouseCamera = home.Camera,
                marbleGameCamera = yard.Camera,
                diduRunningGameCamera = lane.Camera,
                shakoBalanceGameCamera = bridge.Camera,
                diduFreeMovementCamera = bridge.BankCamera,
                boatRidingGameCamera = river.Camera,
                shasthoApaCallingCamera = home.BedsideCamera,
                ambulanceFreeMoveCamera = road.SideCamera,
                ambulanceGameCamera = road.ChaseCamera,
                hospitalFrontGateCamera = road.HospitalCamera,
            },
            StoryPictures.Objectives
        );
    }
}
