namespace Lomia.Game;

/// <summary>Keeps unhandled exceptions as files in a folder of the player's; nothing is sent anywhere.</summary>
public sealed class CrashReporting(string folder)
{
    public enum DependencyStatus
    {
        Available,
        FolderNotWritable,
    }

    /// <summary>Makes the folder if it is missing, and tests that a file can be written there.</summary>
    public DependencyStatus CheckAndFixDependencies() =>
        TryWriting(() =>
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose()
        )
            ? DependencyStatus.Available
            : DependencyStatus.FolderNotWritable;

    public void StartReporting() =>
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Report(crash.ExceptionObject);

    public void Report(object exception) =>
        TryWriting(() =>
            File.AppendAllText(Path.Combine(folder, $"crash-{DateTime.UtcNow:yyyyMMdd-HHmmss}.txt"), $"{exception}\n")
        );

    private bool TryWriting(Action write)
    {
        try
        {
            Directory.CreateDirectory(folder);
            write();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
