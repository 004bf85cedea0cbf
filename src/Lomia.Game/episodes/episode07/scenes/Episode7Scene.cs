using Lomia.Art;
using Lomia.Art.Episode07;

namespace Lomia.Game.Episode07;

/// <summary>
/// The family's home in the middle, with the kitchen and the vegetable field to the east, the hens' yard and the pond to
/// the north-west, the village path west to the health worker's and the road back that the rickshaw takes.
/// </summary>
public static class Episode7Scene
{
    public static void Build(Scene scene)
    {
        var village = Village.Open(scene, episode: 7, Daylight.Morning, seed: 37);
        var stage = village.Stage;
        var family = new Family(stage);
        var home = new Home(village.Site("Home", 0f), family);
        var yard = HenYard.Build(village, family, home);
        var pond = Pond.Build(village, family, home, yard.Game);
        var field = Field.Build(village, family, home, pond.Game);
        var rickshaw = RickshawRoad.Build(village, family, home, field.Ending);
        var run = HealthWorkersPath.Build(village, family, home, rickshaw.Game);
        // Nothing of the day lies behind the house and the kitchen, where the camera would look through their walls:
        // unseen walls close that ground off, from beyond the hens' yard to the vegetable field's fence.
        var (yardSide, behind) = (HenYard.Middle.X + 13f, FamilyHouse.HouseAt.Z + 4f);
        village.Land.Barrier(
            new(-60f, 0f, HenYard.Middle.Z + 7.5f),
            new(yardSide, 0f, HenYard.Middle.Z + 7.5f),
            new(yardSide, 0f, behind),
            new(Field.Middle.X - VegetableField.HalfWidth, 0f, behind)
        );
        village.Land.Finish();

        var places = home.Site.Root;
        stage.Manage(
            new EpisodeManager7
            {
                gamePlayScores = [20f, 20f, 20f, 20f, 20f],
                respawnPoints = [home.Start, run.Marker, field.RespawnPoint, yard.Marker],
                cameraBlocks =
                [
                    places.LeftBlock(HenYard.Middle.X - 20f, active: false),
                    places.LeftBlock(HenYard.Middle.X - 16f, active: false),
                    places.RightBlock(Field.Middle.X + 26f, active: false),
                ],
                motherLomia = family.Mother.Transform,
                ziza = family.Ziza,
                didu = family.Didu.Transform,
                grandMother = family.Grandmother.Transform,
                shasthoApa = family.HealthWorker.Transform,
                lomiaRightHand = stage.LomiaBody.RightHand,
                motherRightHand = family.Mother.RightHand,
                houseCollider = home.HouseCollider,
                houseStair = home.House.StairCollider,
                kitchenCollider = home.KitchenCollider,
                kitchenStair = home.KitchenStair,
                lomiaHouseCamera = home.House.Camera,
                lomiaKitchenCamera = home.KitchenCamera,
                lomiaRunningGameCamera = run.Cameras[0],
                rickshawAutoRideCamera = rickshaw.Cameras[0],
                rickshawGameCamera = rickshaw.Cameras[1],
                fishCollectGameCamera = pond.Cameras[0],
                eggCollectGameCamera = yard.Cameras[0],
            },
            StoryPictures.Objectives
        );
    }
}
