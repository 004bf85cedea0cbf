/*
 * Assembles the whole episode in one pass: village and cast first, then each place with its game,
 * and at the end the manager that holds the shared people, cameras and magic. The places are built
 * mostly against the order of play, because a builder is handed the game that its own leads on to.
 * The sky outside the dream is set when the village opens, while the dream's is passed to a
 * DreamLight component.
 */
using Lomia.Art;
using StoryPictures = Lomia.Art.Episode10.StoryPictures;

namespace Lomia.Game.Episode10;

/// <summary>
/// The school and the road east from it, the pond past its end, the vaccination centre along the village path, the
/// family's home to the west, and far from them all the road of Ziza's dream.
/// </summary>
public static class Episode10Scene
{
    /// <summary>A fresh, clear morning after rain: a deep blue sky over bright green fields.</summary>
    private static Atmosphere ClearMorning =>
        Daylight.Morning with
        {
            ToSun = new Vector3(0.45f, 0.75f, -0.5f).Normalized,
            Sunlight = new(1.06f, 1.02f, 0.92f),
            SkyTop = Color.Hex(0x3FA2F0),
            SkyHorizon = Color.Hex(0xDDF1F6),
            Haze = Color.Hex(0xD3EADF),
        };

    /// <summary>The dream's light: a peach and lilac sky, and a soft violet shade.</summary>
    private static Atmosphere Dream =>
        Daylight.Morning with
        {
            ToSun = new Vector3(-0.2f, 0.9f, -0.4f).Normalized,
            Sunlight = new(1.08f, 1f, 1.02f),
            Shade = new(0.76f, 0.68f, 0.9f),
            SkyTop = Color.Hex(0xA58AF2),
            SkyHorizon = Color.Hex(0xFFD2E4),
            Haze = Color.Hex(0xF6DAEE),
        };

    public static void Build(Scene scene)
    {
        var village = Village.Open(scene, episode: 10, ClearMorning, seed: 43);
        var stage = village.Stage;
        var cast = new Cast10(stage);
        var home = new Home(village);
        // Father and grandmother get their places at home before the other builders are handed the
        // cast.
        cast.Father.Transform.PlaceAt(home.FatherPoint);
        cast.Grandmother.Transform.PlaceAt(home.DadiStandPoint);
        // The chase comes first because the pond and centre need its game, and the school road in
        // turn needs the pond's.
        var chase = DreamRoad.Build(stage, cast);
        var (pond, centre) = PondAndCentre.Build(village, cast, chase.Game);
        var ride = SchoolRoad.Build(village, cast, pond.Game);
        // One object carries both the wand and, further down, the flash. The wand must exist
        // before the clearing, which fixes its sparkle to the wand's tip.
        var magic = scene.Add("Magic");
        var wand = Spells.Wand(magic);
        var (shrink, shrinkCamera) = BushClearing.Build(stage, cast, home, wand);
        // The swan ride needs the shrinking game, so it is built after the clearing. The chase was
        // built before either, so its way on to the swan is filled in afterwards, as a delegate to
        // SetupGame and the swan's body.
        var (swanRide, swanCamera, swan) = SwanLake.Build(stage, cast, shrink);
        (chase.Game.rideOnRajhash, chase.Game.rajhashBody) = (swanRide.SetupGame, swan.Transform);
        // The land is finished only after the builders that take the village have run.
        village.Land.Finish();
        // First throws if no object in the scene has an AudioManager by now.
        var audio = scene.Objects.SelectMany(item => item.Components).OfType<AudioManager>().First();
        // The dream's music is appended to a copy of the list, so the sounds already there stay.
        audio.sounds = [.. audio.sounds, new("FantasyBG", Music.Dream())];

        // Respawn points and cameras are matched by position: the ride looks up its marker in
        // respawnPoints by index, and Cameras follow the order each builder returns them in.
        // DreamRoad gives the chase camera and then the free roam one, so swapping them there
        // would swap the views here without an error.
        stage.Manage(
            new EpisodeManager10
            {
                gamePlayScores = [20f, 20f, 20f, 20f, 20f],
                respawnPoints = [ride.Marker, centre.LomiaPoint],
                didu = cast.Didu.Transform,
                ziza = cast.Ziza.Transform,
                mother = cast.Mother.Transform,
                father = cast.Father.Transform,
                grandMother = cast.Grandmother.Transform,
                shasthoApa = cast.HealthWorker.Transform,
                injection = cast.Injection,
                motherRightHand = cast.Mother.RightHand,
                zizaRightHand = cast.Ziza.RightHand,
                dreamLight = scene.Add("DreamLight").Add(new DreamLight { dream = Dream }),
                lomiaHouseCamera = home.House.Camera,
                zizaCycleRidingGameCamera = ride.Cameras[0],
                diduGotoFisingCamera = ride.Cameras[1],
                fishCollectGameCamera = pond.Cameras[0],
                motherGotoTikaKendroCamera = pond.Cameras[1],
                tikaKendroCamera = centre.Camera,
                zizaDreamingCamera = centre.DreamingCamera,
                zizaFreeRoamCamera = chase.Cameras[1],
                injectionChasingGameCamera = chase.Cameras[0],
                rajhashRidingGameCamera = swanCamera,
                injectionShrinkGameCamera = shrinkCamera,
                magicWand = wand,
                magicEffect = Spells.Flash(magic),
                zizaHandGrab = cast.Ziza.Transform.AddHandGrab(cast.Ziza.RightHand),
            },
            StoryPictures.Objectives
        );
    }
}
