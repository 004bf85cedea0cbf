/*
 * Builds the whole episode: the village, one shared family, then each place with its game, marker
 * and cameras. The order of the builders matters, since several need what an earlier one returned:
 * the yard takes the cloth game, the honey tree takes the ride, and the soap road takes the wash
 * place and the bee game. At the end everything is handed to EpisodeManager4, through which the
 * story steps reach the people, props and cameras they share.
 */
using Lomia.Art;
using Lomia.Art.Episode04;

namespace Lomia.Game.Episode04;

/// <summary>The family's yard in the middle, the road west to the grocer's and the road east to the chemist's.</summary>
public static class Episode4Scene
{
    private const float Home = 60f;

    public static void Build(Scene scene)
    {
        var village = Village.Open(scene, episode: 4, Daylight.Noon, seed: 17);
        // One family serves all the builders and the manager, so a prop passed from step to step,
        // such as the soap, is the same object throughout.
        var family = new Family(village.Stage);
        var home = village.Site("Home", Home);

        var cloth = ClothLine.Build(home, family);
        var (house, visits) = HomeYard.Build(home, family, cloth.Game.Object);
        var ride = MedicineRoad.Build(village, family, house);
        var bees = HoneyTree.Build(home, family, house, ride.Game);
        var wash = new Washplace(home, family);
        var (run, seek) = SoapRoad.Build(village, home, family, wash, bees.Game);
        // Called only after the last builder, because the builders lay yards and put things on the
        // land.
        village.Land.Finish();

        var places = home.Root;
        // Steps pick from these arrays by number, so their order is part of the contract:
        // hide-and-seek respawns at index 1, and the house visit swaps camera blocks 0 and 1, of
        // which the second starts inactive.
        village.Stage.Manage(
            new EpisodeManager4
            {
                gamePlayScores = [20f, 20f, 20f, 20f, 20f],
                respawnPoints =
                [
                    places.Spot("Yard", new(-2f, 0f, -1.5f)),
                    scene.Add("GrocersYard", SoapRoad.YardRespawn, new(0f, 180f, 0f)).Transform,
                    scene.Add("RideStart", MedicineRoad.Mounted, new(0f, 90f, 0f)).Transform,
                    places.Spot("WestYard", new(-10f, 0f, -0.5f), -90f),
                ],
                cameraBlocks = [places.LeftBlock(-26f), places.LeftBlock(-30f, active: false), places.RightBlock(21f)],
                didu = family.Didu.Transform,
                motherLomia = family.Mother.Transform,
                fatherLomia = family.Father.Transform,
                ziza = family.Ziza,
                grandMother = family.Grandmother.Transform,
                shasthoApa = family.HealthWorker.Transform,
                lomiaRightHand = village.Stage.LomiaBody.RightHand,
                shasthoApaRightHand = family.HealthWorker.RightHand,
                soap = family.Soap,
                bati = family.Bowl,
                balti = family.Bucket,
                prescription = family.Prescription,
                mediBottle = family.Bottle,
                foldedCloth = family.FoldedCloth,
                schoolBag = family.SchoolBag,
                houseCollider = house.HouseCollider,
                houseActivity = visits.Game,
                targetLocDadiToilet = run.Marker,
                targetLocHouseStair = visits.Marker,
                targetLocClothGame = cloth.Marker,
                lomiaRunToSoapCamera = run.Cameras[0],
                lomiaHouseCamera = house.Camera,
                lomiaCycleGameCamera = ride.Cameras[0],
                hideAndSeekCamera = seek.Cameras[0],
                dadiHandWashCamera = wash.Camera,
                diduBeeGameCamera = bees.Cameras[0],
                lomiaClothGameCamera = cloth.Cameras[0],
            },
            StoryPictures.Objectives
        );
    }
}
