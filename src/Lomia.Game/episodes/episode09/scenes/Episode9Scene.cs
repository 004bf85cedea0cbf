/*
 * Assembles the ninth episode's scene: one static Build opens the village, makes the cast, and
 * then lays the rope yard, the neighbour's yard, the run between them, the river and the hospital
 * road. The builders hand back their games and cameras, which are wired to one another and
 * gathered in the EpisodeManager9 at the end. They run in order of what they need, not in order of
 * play, so the yard comes before the run and the van before the boat.
 */
using Lomia.Art;
using Lomia.Art.Episode09;

namespace Lomia.Game.Episode09;

/// <summary>The family's yard, where the children skip rope, and the path west to the sick neighbour's yard.</summary>
public static class Episode9Scene
{
    /// <summary>
    /// The run's first point, x 48 in RunPath, is written in world numbers, so moving the house
    /// alone would part the yard from the start of the run.
    /// </summary>
    private const float HomeAt = 60f;

    public static void Build(Scene scene)
    {
        var village = Village.Open(scene, episode: 9, Daylight.Morning, seed: 41);
        var stage = village.Stage;
        var cast = new Cast9(stage);
        var home = village.Site("Home", HomeAt);
        FamilyHouse.Build(home);
        // Nothing stands across the road from the yard, where the camera that follows her waits as she walks to the run.
        village.Land.KeepClear(home.At(4f, -14f), new(34f, 22f));
        var yard = new NeighbourYard(village, cast);
        var run = RunPath.Build(village, yard);
        // RunPath takes only points from the yard, so the bone game's setup reaches the run as
        // this delegate.
        run.Game.parrotSettled = yard.Game.SetupGame;
        var rope = RopeYard.Build(home, cast, yard, run.Game);
        var van = HospitalRoad.Build(village, cast);
        var boat = River.Build(village, cast, van.Game);
        // Set only now, because the boat's game is built after the yard, and itself needs the
        // van's game first.
        yard.Game.boatBalanceGame = boat.Game;
        // Comes after the builders, which put roads, water and furniture on the land up to here.
        village.Land.Finish();

        stage.Manage(
            new EpisodeManager9
            {
                gamePlayScores = [20f, 20f, 20f, 20f, 20f],
                respawnPoints = [rope.Marker],
                didu = cast.Didu.Transform,
                rare = cast.Rare.Transform,
                rope = cast.Rope,
                ojha = cast.Ojha.Transform,
                shasthoApa = cast.HealthWorker.Transform,
                grandMother = cast.Grandmother.Transform,
                rugnoMohila = cast.Neighbour.Transform,
                neighbourKids = cast.NeighbourBaby,
                rugnoMohilaRightHand = cast.Neighbour.RightHand,
                ojhaRightHand = cast.Ojha.RightHand,
                ojhaInHandLathi = cast.Stick,
                ojhaHandGrab = cast.StickGrab,
                skippingRopeCamera = rope.Cameras[0],
                ojhaWalkCamera = rope.Cameras[1],
                lomiaRunningGameCamera = run.Cameras[0],
                ojhaDisturbGameCamera = yard.BoneCamera,
                ojhaStopSpellCamera = yard.StopSpellCamera,
                boatBalanceGameCamera = boat.Camera,
                vanStandingCamera = van.Standing,
                vanRidingGameCamera = van.Riding,
                hospitalFrontGateCamera = van.Gate,
            },
            StoryPictures.Objectives
        );
    }
}
