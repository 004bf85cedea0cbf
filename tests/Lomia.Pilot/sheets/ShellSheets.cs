/*
 * Plays one scripted tour of the menu and an episode in three window shapes and photographs the
 * named stops. Write starts a fresh game for each shape, so no progress carries over between
 * shapes. Tour is a lazy iterator: it presses something, yields a wait and perhaps a page name,
 * and goes on only after Write has stepped the world and taken the shot.
 */
using Lomia.Art;
using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>Every page of the menu and every popup, in a wide, a square and a very wide window.</summary>
public sealed class ShellSheets : ISheets
{
    private const int Fps = 30;

    private static readonly (string Name, Vector2 Size)[] Windows =
    [
        ("16x9", new(1280, 720)),
        ("4x3", new(1024, 768)),
        ("21x9", new(1680, 720)),
    ];

    public void Write(SheetFolder folder)
    {
        foreach (var (shape, size) in Windows)
        {
            // The same recipe fills all five episode places, so whichever card is played leads to
            // the small stage built by Episode.
            var world = LomiaGame.Start(
                new HeadlessPlatform(),
                seed: 1,
                [.. Enumerable.Repeat(new SceneRecipe("Episode", Episode), 5)]
            );
            world.ScreenSize = size;
            foreach (var (page, seconds) in Tour(world))
            {
                // A fraction of a frame rounds up: the loading stop's 0.82 seconds make 24.6, so
                // frames 0 to 24 run, 25 steps.
                for (var frame = 0; frame < seconds * Fps; frame++)
                    world.Step(1f / Fps);
                // A null page only lets time pass, so that an animation can end before the next
                // press.
                if (page is not null)
                    folder.Shoot($"shell/{shape}-{page}", world);
            }
        }
    }

    /// <summary>After each action, how long to wait and what to call the shot, if one is taken.</summary>
    private static IEnumerable<(string? Page, float Seconds)> Tour(World world)
    {
        // These finishes are recorded before the first yield, hence before the world's first step
        // in the tour.
        world.Settings.RecordFinish(1, 100f);
        world.Settings.RecordFinish(2, 62f);
        yield return ("home", 1f);
        var menu = world.Find<MainMenuController>();
        menu.SettingButtonAction();
        yield return (null, 1.2f);
        menu.MusicButtonAction();
        yield return (null, 0.4f);
        menu.ShareButtonAction();
        yield return ("settings", 0.7f);
        menu.CreditButtonAction();
        yield return ("credits", 1.2f);
        menu.CreditBackButtonAction();
        yield return (null, 1f);
        menu.PlayButtonAction();
        yield return ("episodes-arriving", 2.6f);
        yield return ("episodes", 0.4f);
        menu.LanguageButtonAction();
        // Moving the content 1800 units left brings cards further right into view.
        menu.levelScrollView.Object.Get<ScrollView>().Content.AnchoredPosition -= Vector2.UnitX * 1800f;
        yield return ("episodes-bangla", 0.4f);
        menu.levelCards[0].PlayButtonAction();
        yield return ("loading", 0.82f);
        yield return (null, 1f);

        // Looked up only now, after the 1.82 seconds of waiting that follow the press on the card.
        var manager = world.Find<GameManager>();
        manager.ScoreObjective(0, 1f, default);
        manager.ScoreObjective(1, 0.7f, default);
        yield return ("bar", 2.5f);
        manager.menuManager.PauseButtonAction();
        yield return ("pause", 1.2f);
        world.Find<PauseMenuPopupScript>().PlayButtonAction();
        yield return (null, 1.6f);
        manager.FailWith(null);
        yield return ("game-over", 2f);
        manager.menuManager.PauseButtonAction();
        yield return ("pause-over-failure", 1.2f);
        world.Find<PauseMenuPopupScript>().PlayButtonAction();
        yield return (null, 1.6f);
        yield return (null, 2f);
        // Objectives 0 and 1 were scored earlier, so these three indices complete the five that
        // Episode declares.
        foreach (var (objective, share) in new[] { (2, 0.5f), (3, 0.9f), (4, 0.8f) })
            manager.ScoreObjective(objective, share, default);
        manager.GamePlayEndSuccessfully();
        yield return ("congratulations", 2.5f);
    }

    /// <summary>
    /// The five scores and the five badges belong together by position, so the two lists must keep
    /// the same length.
    /// </summary>
    private static void Episode(Scene scene)
    {
        VillageView.BuildSet(scene);
        new Stage(scene, episode: 1).Manage(
            new EpisodeManager { respawnPoints = [scene.Add("Start")], gamePlayScores = [20f, 20f, 20f, 20f, 20f] },
            [
                .. new[] { Icons.Drop, Icons.Heart, Icons.Plus, Icons.Hourglass, Icons.Tick }.Select(icon =>
                    Theme.Badge(icon)
                ),
            ]
        );
    }
}
