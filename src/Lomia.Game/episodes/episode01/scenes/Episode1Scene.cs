/*
 * Assembles the episode by building each place along the lane and wiring the results into one
 * EpisodeManager1. Build opens the morning for the shared village, family and weather, then calls
 * the place builders. Several of them need what an earlier one made, so the calls follow those
 * needs and not the order along the lane. Once the land is finished, the manager receives the
 * places' markers and cameras, the family's figures and belongings, and the fair-weather groups.
 */
using Lomia.Art;
using Lomia.Art.Episode01;

namespace Lomia.Game.Episode01;

/// <summary>A village lane that runs from home, past the kitchen, the cow, the hens and the pond, out to the bazaar.</summary>
public static class Episode1Scene
{
    public static void Build(Scene scene)
    {
        var morning = Morning.Open(scene);
        var (village, family) = (morning.Village, morning.Family);

        var home = Homestead.Build(village.Site("Home", x: 0f));
        var lesson = Courtyard.Build(village.Site("Courtyard", x: 8f));
        // The shed stands farther along the lane (53) than the kitchen (33) but is built first,
        // because the kitchen takes the milking stool that comes out of it.
        var (shed, milkingStool) = CowShed.Build(village.Site("CowShed", x: 53f), family);
        var (kitchen, fatherWaits) = Kitchen.Build(village.Site("Kitchen", x: 33f), milkingStool);
        var pond = FishingPond.Build(village.Site("Pond", x: 101f), family);
        // The yard ends Didu's walk at the fishing game's diduFishingPoint and keeps a reference
        // to that game, so the pond has to exist first.
        var yard = HenYard.Build(village.Site("HenYard", x: 77f), family, pond.Game);
        var roads = village.Site("Roads", x: 0f);
        // From here the calls form a chain: the bazaar road takes the ride's runStartPoint, and
        // the marketplace takes the ride's game object.
        var ride = StormRoad.Build(roads, family, home.Game.Object);
        var run = BazaarRoad.Build(roads, ride.Game.runStartPoint);
        var stall = Marketplace.Build(village.Site("Bazaar", x: 439f), ride.Game.Object);
        var life = Fairweather.Build(scene);
        VillageLane.Build(roads);
        // Comes after the places have laid their ponds, paths, yards and fences on the land.
        village.Land.Finish();

        // The roads' site is at x 0, so spots and blocks on its root share the scale of the site
        // positions above: the hen yard at 77 has its respawn point at 72 and fenced blocks at 62
        // and 89.
        var (places, panel) = (roads.Root, ErrandPanel.Build(village.Stage.Canvas));
        // Cameras are picked by position, so each index relies on the order in which a place
        // returns them: HenYard gives the chase camera first and Didu's walk second. Swapping them
        // there would still compile, but would exchange the views here.
        village.Stage.Manage(
            new EpisodeManager1
            {
                gamePlayScores = [20f, 20f, 20f, 20f, 20f],
                respawnPoints =
                [
                    places.Spot("Home", new(0f, 0f, -0.5f), 160f),
                    places.Spot("Shed", new(45.5f, 0f, 0f), 120f),
                    places.Spot("HenYard", new(72f, 0f, -0.5f), 120f),
                    places.Spot("Pond", new(96f, 0f, 0f), 120f),
                    places.Spot("Road", new(120f, 0f, -1.5f), 120f),
                    places.Spot("Bazaar", new(439f, 0f, -1.5f), 120f),
                ],
                cameraBlocks =
                [
                    places.RightBlock(15f),
                    places.RightBlock(42f).Fenced(),
                    places.RightBlock(62f).Fenced(),
                    places.RightBlock(89f).Fenced(),
                    places.RightBlock(112f),
                    places.LeftBlock(420f),
                    places.RightBlock(39f),
                    // Never opened: it keeps the camera clear of the house's side wall.
                    places.LeftBlock(-8f),
                ],
                lomiaBasicTutorial = lesson,
                weatherController = morning.Weather,

                fatherLomia = family.Father.Transform,
                fatherLomiaHand = family.Father.RightHand,
                fatherWalkStartPoint = fatherWaits,
                milkPotTemplate = new("MilkBalti", MilkPail.Build),
                didu = family.Didu.Transform,
                diduRightHand = family.Didu.RightHand,
                diduLeftHand = family.Didu.LeftHand,
                borshi = family.Rod,
                fishJhuri = family.Creel,
                Cycle = family.Bicycle.Transform,
                CycleSteering = family.Handlebar,
                vegitableBag = family.Bag,

                dadiSuggesionUI = panel.Panel,
                dadiNextObjectiveUI = panel.Errand,
                dadiObjectiveTikMark = panel.Tick,
                ObjectiveSprites = [.. StoryPictures.Errands],

                targetLocDadiKitchen = kitchen.Marker,
                targetLocRazuGame = shed.Marker,
                targetLocChickenGame = yard.Marker,
                targetLocFishGame = pond.Marker,
                targetLocLomiaRunGame = run.Marker,
                targetLocShobjiGame = stall.Marker,
                targetLocCycleRunGame = ride.Marker,
                targetLocMotherGame = home.Marker,

                dadiKitchenCamera = kitchen.Cameras[0],
                razuMilkingCamera = shed.Cameras[0],
                fatherWalkShedCamera = shed.Cameras[1],
                ChickenGameCamera = yard.Cameras[0],
                diduWalkPondCamera = yard.Cameras[1],
                fishingGameCamera = pond.Cameras[0],
                CyclePondCamera = pond.Cameras[1],
                LomiaRunGameCamera = run.Cameras[0],
                ShobjiGameCamera = stall.Cameras[0],
                CycleRunGameCamera = ride.Cameras[0],
                motherFoodCamera = home.Cameras[0],

                stormDecoBirds = life.Birds,
                stormDecoChicken = [life.Hens],
                stormDecoButterFlies = [life.Butterflies],
                stormDecoCharacters = [life.Neighbours],
            },
            StoryPictures.Objectives
        );
    }
}
