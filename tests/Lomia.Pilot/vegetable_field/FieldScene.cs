/*
 * Builds an episode around a single vegetable field and turns the end of its game into a score.
 * Run wraps Build in a playthrough; Build must set place, since OnStart sets the game up through
 * it and ShobjiGameComplete reads the death count from it.
 */
using Lomia.Art;
using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>An episode that is nothing but the vegetable field.</summary>
public sealed class FieldScene : StoryStep<EpisodeManager>
{
    public VegetableField place = null!;

    /// <summary>A run of it, as episode 1.</summary>
    public static Playthrough Run(PlayOptions options, int plots = 3) =>
        new(options, [new("VegetableField", scene => Build(scene, plots))]);

    public static void Build(Scene scene, int plots)
    {
        scene.Atmosphere = Daylight.Morning;
        var (stage, land) = (new Stage(scene, episode: 1), new Landscape(scene, seed: 5));
        var host = scene.Add("Host").Add(new FieldScene());
        host.place = VegetableField.Build(stage, land, host.Object, center: new(0f, 0f, 22.5f), plots);
        host.Object.WalkableArea(new(-19f, -4f, 38f, 46f));
        land.Finish();
        stage.Manage(
            new EpisodeManager { respawnPoints = [host.place.RespawnPoint], gamePlayScores = [100f] },
            Theme.Badge(FieldPictures.FullBasket)
        );
    }

    public void ShobjiGameComplete()
    {
        // Index 0 is the only entry that Build puts in gamePlayScores; the score is given before
        // the episode is ended.
        Score(0, place.Game.dala.Position, ShareAfter(place.Game.deathCount));
        gameManager.GamePlayEndSuccessfully();
    }

    protected override void OnStart() => place.Game.SetupGame();
}
