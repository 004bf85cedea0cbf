/*
 * Runs the game on a headless platform and hides the clicking and waiting that its menus need. The
 * constructor starts a world and plays its first moments. After that, the action methods send
 * input or call the game, then play the world long enough for animations and scene changes to
 * settle. Lookups go to the running world at the time of the call, so they follow the game from
 * scene to scene.
 */
using Lomia.Art;
using Lomia.Game;

namespace Lomia.Tests;

/// <summary>Launches the game over a few empty episodes, and works its menus with the mouse.</summary>
internal sealed class MenuPlayer
{
    /// <summary>With a list of recipes, the game's own episodes are offered instead of empty ones.</summary>
    public MenuPlayer(
        HeadlessPlatform? platform = null,
        int episodes = 3,
        Action<SettingsStore>? saved = null,
        IReadOnlyList<SceneRecipe>? recipes = null
    )
    {
        Platform = platform ?? new();
        // Without recipes, episodes are numbered from 1, so the default of 3 gives Episode1 to
        // Episode3.
        World = LomiaGame.Start(Platform, seed: 1, recipes ?? [.. Enumerable.Range(1, episodes).Select(Episode)]);
        // Runs before the first frames are played, so they already see the changed settings.
        saved?.Invoke(World.Settings);
        World.Play(0.1f);
    }

    public HeadlessPlatform Platform { get; }
    public World World { get; }

    /// <summary>The episodes that were built, in order.</summary>
    public List<int> Visits { get; } = [];
    /// <summary>
    /// Searched again on each access; a result kept across a scene change would belong to the scene
    /// that was left.
    /// </summary>
    public MainMenuController Menu => World.Find<MainMenuController>();
    public GameManager Manager => World.Find<GameManager>();
    public GameMenusManager Bar => Manager.menuManager;
    public SceneLoader Loader => World.Find<SceneLoader>();

    public static Picture? SpriteOf(Transform element) => element.Object.Get<Image>().Sprite;

    /// <summary>Clicks twice, as children do, and waits.</summary>
    public void DoubleClick(Transform control, float thenWait = 0.4f)
    {
        // Canvas controls already have a screen position, while objects in the scene must be
        // projected through the camera.
        var point = control is CanvasRect rect
            ? rect.ScreenRect.Center
            : World.MainCamera.WorldToScreen(control.Position).XY;
        // Fails here with the control's name, rather than later for want of a click that could not
        // land.
        Assert.True(new Rect(default, World.ScreenSize).Contains(point), $"{control.Object} is off the screen.");
        World.Click(point);
        World.Click(point);
        World.Play(thenWait);
    }

    public void Press(Key key, float thenWait = 0.1f)
    {
        World.Input.PostKey(key, down: true);
        World.Input.PostKey(key, down: false);
        World.Play(thenWait);
    }

    public void OpenEpisodes() => DoubleClick(World.FindNamed("PlayControl")!, thenWait: 3f);

    public void OpenSettings() => DoubleClick(Menu.settingsButton, thenWait: 1.2f);

    public MenuPlayer Enter(int episode)
    {
        Loader.StartLevel(episode);
        World.Play(1.5f);
        return this;
    }

    public PauseMenuPopupScript Pause()
    {
        DoubleClick(Bar.pauseButton, thenWait: 1.1f);
        return Assert.Single(World.FindAll<PauseMenuPopupScript>());
    }

    /// <summary>Earns those shares of the objectives and waits until the popup takes clicks.</summary>
    public CongratulationPopupScript Win(params float[] shares)
    {
        // The position of a share is the number of its objective: Win(0.125f, 0.9f) scores 0.125
        // for objective 0 and 0.9 for objective 1.
        foreach (var (objective, share) in shares.Index())
            Manager.ScoreObjective(objective, share, default);
        Manager.GamePlayEndSuccessfully();
        World.Play(2f);
        return World.Find<CongratulationPopupScript>();
    }

    private SceneRecipe Episode(int number) =>
        new(
            $"Episode{number}",
            scene =>
            {
                // Runs when the scene is built, not when the recipe is made, so a reloaded episode
                // is listed again.
                Visits.Add(number);
                var ground = scene.Add("Ground");
                ground.Add(new BoxCollider { Center = Vector3.Down, Size = new(50f, 2f, 50f) });
                new Stage(scene, number).Manage(
                    new EpisodeManager { respawnPoints = [ground], gamePlayScores = [50f, 50f] },
                    Icons.Drop,
                    Icons.Heart
                );
            }
        );
}
