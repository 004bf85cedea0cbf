namespace Lomia.Desktop;

/// <summary>A file in the settings folder that the running game holds locked, so that a second copy started beside it stops.</summary>
internal sealed class SingleCopy : IDisposable
{
    private const string FileName = "running.lock";

    // How each system says that another process holds the lock.
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMacOS = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? held;

    private SingleCopy(FileStream? held) => this.held = held;

    /// <summary>
    /// The lock is the system's, on an open file, so it ends with the process however the process ends.
    /// A folder that can't be written to holds no lock, and the game runs without one rather than not at all.
    /// </summary>
    public static SingleCopy? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(
                new FileStream(
                    Path.Combine(folder, FileName),
                    FileMode.OpenOrCreate,
                    FileAccess.ReadWrite,
                    FileShare.None
                )
            );
        }
        catch (IOException taken)
            when (taken.HResult is WouldBlockOnLinux or WouldBlockOnMacOS or SharingViolationOnWindows)
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
