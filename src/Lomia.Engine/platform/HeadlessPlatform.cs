/*
 * Records requests in its properties instead of carrying them out, so that log lines, links,
 * copied text and the wish to quit can be read back after a run.
 */
namespace Lomia.Engine;

/// <summary>A platform with no window that remembers what the game asked of it.</summary>
public class HeadlessPlatform : IPlatform
{
    private const string OnePixelPng =
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==";

    public bool IsPhone { get; init; }
    public bool LoadsInBackground { get; init; }
    public bool FullScreen { get; set; }
    public string? SettingsFolder { get; init; }
    /// <summary>
    /// Only names a folder under the system's temporary one; nothing here creates it.
    /// </summary>
    public string CacheFolder { get; init; } = Path.Combine(Path.GetTempPath(), "lomia-headless");
    public List<string> LogLines { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];
    public string? Clipboard { get; private set; }
    public bool HasQuit { get; private set; }

    public virtual void WriteLog(string line)
    {
        // List does not allow adding from several threads at once without a lock.
        lock (LogLines)
            LogLines.Add(line);
    }

    public void CopyToClipboard(string text) => Clipboard = text;

    public virtual bool OpenLink(Uri link)
    {
        OpenedLinks.Add(link);
        return true;
    }

    public virtual byte[] CaptureScreen() => Convert.FromBase64String(OnePixelPng);

    /// <summary>
    /// Sets a flag and returns; whoever runs the game must look at HasQuit.
    /// </summary>
    public void Quit() => HasQuit = true;
}
