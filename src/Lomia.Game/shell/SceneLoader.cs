/*
 * Carries the game from one scene to another by way of a transition scene, under a loading panel.
 * StartLevel covers the screen, shows the panel, and then starts LoadScene, which loads both
 * scenes in turn and covers the screen again to take the panel away. IsChanging holds from the
 * first call until the last blink has cleared.
 */
namespace Lomia.Game;

/// <summary>Makes every change of scene, behind a loading page, and outlives them all.</summary>
public sealed class SceneLoader : Behaviour
{
    public const int MenuScene = 0;

    private const float SecondsPerDot = 0.4f;
    private static readonly string[] LoadingTexts = ["Loading.", "Loading..", "Loading..."];

    public bool returnFromGame;

    /// <summary>A change runs in scaled time, so nothing may pause the game while this is true.</summary>
    public bool IsChanging { get; private set; }

    /// <summary>
    /// Both are found by their place among the children, so the panel must stay first and the
    /// transition image second.
    /// </summary>
    private SceneObject LoadingPanel => Transform.Children[0].Object;
    private Image TransitionImage => Transform.Children[1].Object.Get<Image>();

    public void StartLevel(int levelIndex)
    {
        returnFromGame = IsChanging = true;
        TransitionImage.Blink(
            whenCovered: () =>
            {
                LoadingPanel.Active = true;
                StartRoutine(LoadingAnimation());
            },
            whenClear: () => StartRoutine(LoadScene(levelIndex))
        );
    }

    protected override void OnCreate()
    {
        // Every scene may bring a loader of its own; the newcomer removes itself, so that the one
        // already carried over keeps its state and running routines.
        if (World.FindAll<SceneLoader>().Count() > 1)
        {
            Object.Destroy();
            return;
        }
        Object.SurviveSceneLoads();
        if (!World.IsMobilePlatform())
            World.Platform.FullScreen = true;
    }

    protected override void OnFrame()
    {
        if (!World.IsMobilePlatform() && World.Input.WasPressed(Key.Escape))
            World.Platform.FullScreen = !World.Platform.FullScreen;
    }

    private static IEnumerator<Wait> ActivateWhenReady(SceneLoad load)
    {
        while (!load.IsDone)
        {
            // Holds the loaded scene back until its progress reaches the ready mark, then lets it
            // take over; the loop goes on until the load is done.
            load.AllowActivation = load.Progress >= SceneLoad.ReadyProgress;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> LoadScene(int sceneIndex)
    {
        yield return Wait.Frame;
        yield return Wait.For(ActivateWhenReady(World.LoadScene(LomiaGame.TransitionScene)));
        yield return Wait.Frame;
        yield return Wait.For(ActivateWhenReady(World.LoadScene(sceneIndex)));
        TransitionImage.Blink(
            whenCovered: () => LoadingPanel.Active = false,
            whenClear: () =>
            {
                IsChanging = false;
                // Ends the loading text, whose loop has no end of its own.
                StopAllRoutines();
            }
        );
    }

    private IEnumerator<Wait> LoadingAnimation()
    {
        var label = LoadingPanel.Transform.Children[1].Object.Get<Label>();
        while (true)
            foreach (var text in LoadingTexts)
            {
                label.Text = text;
                yield return Wait.Seconds(SecondsPerDot);
            }
    }
}
