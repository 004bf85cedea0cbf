/*
 * Keeps one instance alive across scene loads. OnCreate removes a duplicate or else starts
 * sharing, and OnStart checks the crash folder on a worker thread, with CrashCheck as the task to
 * wait on.
 */
namespace Lomia.Game;

/// <summary>Starts social sharing and crash reporting at launch, and outlives every scene.</summary>
public sealed class SdkIntegrationManager : Behaviour
{
    public const string CrashFolder = "crashes";

    public SocialSharing Social => field ??= new(World);

    /// <summary>Ends when crash reporting is ready, or has said why it is not.</summary>
    public Task CrashCheck { get; private set; } = Task.CompletedTask;

    protected override void OnCreate()
    {
        // The menu scene adds a manager each time it is built, so on a return to the menu the
        // survivor is already there and the newcomer goes.
        if (World.FindAll<SdkIntegrationManager>().Count() > 1)
        {
            Object.Destroy();
            return;
        }
        Object.SurviveSceneLoads();
        // The second callback stops the game's clock while sharing covers the game and sets it to
        // 1 afterwards, whatever it was before.
        if (Social.IsInitialized)
            Social.ActivateApp();
        else
            Social.Initialize(ActivateIfInitialized, isGameShown => Clock.TimeScale = isGameShown ? 1f : 0f);
    }

    protected override void OnStart()
    {
        // The log and folder are read here, before the task starts, so the worker does not touch
        // World.
        var log = World.Log;
        var crashes = new CrashReporting(Path.Combine(World.Platform.CacheFolder, CrashFolder));
        CrashCheck = Task.Run(() => StartCrashReporting(crashes, log));
    }

    private static void StartCrashReporting(CrashReporting crashes, Log log)
    {
        var status = crashes.CheckAndFixDependencies();
        if (status != CrashReporting.DependencyStatus.Available)
        {
            log.Error($"Could not resolve all of crash reporting's dependencies: {status}");
            return;
        }
        crashes.StartReporting();
        log.Info("Crash reporting is ready.");
    }

    private void ActivateIfInitialized()
    {
        // Initialize stores its handler before calling back, so this already holds during that
        // call.
        if (Social.IsInitialized)
            Social.ActivateApp();
    }
}
