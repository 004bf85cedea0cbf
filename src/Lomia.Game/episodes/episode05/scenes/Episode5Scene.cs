/*
 * Builds episode 5 in one pass and hands the result to its manager. Build opens the village,
 * creates the people and the home, then builds the five games from last to first, because each
 * builder needs the game that follows its own. In play the order is the run, the field, the
 * pumping, the ride to the chemist's and the storm ride home. The village's stage and land are
 * shared by the builders, so the land is finished only after they have added to it.
 */
using Lomia.Art;
using Lomia.Art.Episode05;

namespace Lomia.Game.Episode05;

/// <summary>The family's yard in the middle, the path west to the sick neighbour's and the road east to the chemist's.</summary>
public static class Episode5Scene
{
    /// <summary>
    /// The home's x in the world. Build also subtracts it to turn world x into distances from the
    /// home's root.
    /// </summary>
    private const float HomeAt = 60f;
    private const float CryRange = 30f;

    /// <summary>A low sun from behind the riders on the way out, and a sky still pale toward the horizon.</summary>
    private static Atmosphere EarlyMorning =>
        Daylight.Morning with
        {
            ToSun = new Vector3(-0.7f, 0.55f, -0.45f).Normalized,
            Sunlight = new(1.07f, 1f, 0.88f),
            SkyTop = Color.Hex(0x56B0F2),
            SkyHorizon = Color.Hex(0xF1F3E4),
            Haze = Color.Hex(0xD6E6DA),
        };

    public static void Build(Scene scene)
    {
        // This comes first because the stage and the land that everything below builds on are
        // taken from it.
        var village = Village.Open(scene, episode: 5, EarlyMorning, seed: 29);
        var stage = village.Stage;
        // The family must exist before the home: Home's constructor moves the mother, father,
        // school bag and bicycle to their places.
        var family = new Family(stage);
        var home = new Home(village.Site("Home", HomeAt), family);
        var weather = Rainstorm(scene, village.Land);
        // The storm is built first so that its game can be passed to ChemistRoad; the ride's game
        // then goes to Pump, and the pumping game to NeighbourYard. Changing the order of play
        // means rewiring this chain.
        var (storm, thunder) = StormRoad.Build(village, family, home);
        var (ride, _) = ChemistRoad.Build(village, family, home, storm.Game);
        var dial = PressureDial.Build(stage.Canvas);
        var pumping = home.Pump(family, ride.Game, dial);
        var field = NeighbourYard.Build(village, family, home, pumping.Game);
        var run = NeighbourPath.Build(village, home, field);
        var life = Fairweather.Build(scene);
        // Stays below the builders, which still lay roads, yards and props on the land.
        village.Land.Finish();

        // The camera blocks are measured from the home's root, not the world. With the field's
        // middle at x -200 and the home at 60, the left block is at -300 from home, world x -240,
        // and the right one at -224, world x -164.
        var places = home.Site.Root;
        // The five scores add up to 100, and the five respawn points follow the order of play, so
        // a game added or moved needs its entry in both lists.
        stage.Manage(
            new EpisodeManager5
            {
                gamePlayScores = [20f, 20f, 20f, 20f, 20f],
                respawnPoints =
                [
                    home.Start,
                    field.RespawnPoint,
                    home.Yard,
                    home.Mounted,
                    Spot(scene, "StormStart", ChemistRoad.Mounted),
                ],
                cameraBlocks =
                [
                    places.RightBlock(16f, active: false),
                    places.LeftBlock(NeighbourYard.FieldMiddle.X - HomeAt - 40f, active: false),
                    places.RightBlock(NeighbourYard.FieldMiddle.X - HomeAt + 36f, active: false),
                ],
                motherLomia = family.Mother.Transform,
                fatherLomia = family.Father.Transform,
                ziza = family.Ziza,
                shasthoApa = family.HealthWorker.Transform,
                rugnoMohila = family.Neighbour.Transform,
                neighbourKids = family.NeighbourBaby,
                lomiaRightHand = stage.LomiaBody.RightHand,
                motherRightHand = family.Mother.RightHand,
                shasthoApaRightHand = family.HealthWorker.RightHand,
                rugnoMohilaRightHand = family.Neighbour.RightHand,
                cycle = family.Bicycle.Transform,
                prescription = family.Prescription,
                mediBottle = family.Bottle,
                schoolBag = family.SchoolBag,
                houseCollider = home.HouseCollider,
                houseStair = home.House.StairCollider,
                cycleOnWallCollider = home.CycleOnWall,
                lomiaOnBedBoneOverride = family.OnBed,
                lomiaOnCycleBoneOverride = family.OnCycle,
                weather = weather,
                thunderController = thunder,
                zizaCrySound = Cry(family.Mother.Object, "ZizaCry"),
                neighborBabyCrySound = Cry(family.Neighbour.Object, "NeighbourBabyCry"),
                lomiaHouseCamera = home.House.Camera,
                lomiaRunningGameCamera = run.Cameras[0],
                cyclePumpingGameCamera = pumping.Cameras[0],
                cycleMediShopGameCamera = ride.Cameras[0],
                cycleReturnHouseGameCamera = storm.Cameras[0],
                stormDecoBirds = life.Birds,
                stormDecoChicken = [life.Hens],
                stormDecoButterFlies = [life.Butterflies],
                stormDecoCharacters = [life.Neighbours],
            },
            StoryPictures.Objectives
        );
    }

    /// <summary>A baby's crying from beside its mother, which comes back now and then while it is switched on.</summary>
    private static SceneObject Cry(SceneObject mother, string name)
    {
        var cry = mother.Child(name, Vector3.Up * 1.2f);
        AudioRig.Voice(cry, "BabyCry", CryRange);
        // Only the player component starts disabled. The object stays active and is returned, so
        // whoever holds it can reach the player.
        cry.Add(
            new Random3DSoundPlayer
            {
                minDelay = 4f,
                maxDelay = 8f,
                Enabled = false,
            }
        );
        return cry;
    }

    /// <summary>
    /// A yaw of -90 faces -x, the way home from the chemist's. StormRoad adds another object named
    /// StormStart at ChemistRoad.Parking for the bicycle, so tell the two apart by reference, not
    /// by name.
    /// </summary>
    private static Transform Spot(Scene scene, string name, Vector3 at) =>
        scene.Add(name, at, new(0f, -90f, 0f)).Transform;

    // A bright morning that turns: the storm's light stays bright enough for faces and colours.
    private static WeatherController Rainstorm(Scene scene, Landscape land)
    {
        var weather = Storms.Weather(scene, land);
        var light = weather.Object.Get<StormLight>();
        // The with expression yields a changed copy, so it has to be assigned back; the rest of
        // the storm's light stays as Storms.Weather set it.
        light.stormy = light.stormy with { Sunlight = new(0.74f, 0.78f, 0.86f), Shade = new(0.52f, 0.57f, 0.76f) };
        return weather;
    }
}
