/*
 * Gives the engine its desktop services by passing calls on to SDL, the console and the window
 * that Screen holds. Screen must be set before FullScreen or CaptureScreen is used, and
 * CaptureScreen needs World as well.
 */
using static System.Environment;
using static SDL.SDL3;

namespace Lomia.Desktop;

/// <summary>The services of a Windows, macOS or Linux desktop.</summary>
internal sealed class DesktopPlatform : IPlatform
{
    private const string FolderName = "LomiaGame2";

    public Screen Screen { get; set; } = null!;
    public World? World { get; set; }
    public bool HasQuit { get; private set; }
    public bool IsPhone => false;
    public bool LoadsInBackground => true;

    public bool FullScreen
    {
        get => Screen.Window.FullScreen;
        set => Screen.Window.FullScreen = value;
    }

    public string SettingsFolder { get; } = Path.Combine(UserFolder(SpecialFolder.ApplicationData), FolderName);
    /// <summary>
    /// With XDG_CACHE_HOME set to /tmp/c on Linux this is /tmp/c/LomiaGame2; with it unset or
    /// empty, .cache/LomiaGame2 under the user's profile.
    /// </summary>
    public string CacheFolder { get; } = Path.Combine(UserCaches(), FolderName);

    public void WriteLog(string line) => Console.Error.WriteLine(line);

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public bool OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    public byte[] CaptureScreen() => Screen.Capture(World!);

    /// <summary>
    /// Only raises a flag, so whatever runs the frames has to read HasQuit and stop.
    /// </summary>
    public void Quit() => HasQuit = true;

    /// <summary>
    /// DoNotVerify returns the path even where the folder doesn't exist yet; the default option
    /// would give an empty string.
    /// </summary>
    private static string UserFolder(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);

    private static string UserCaches() =>
        OperatingSystem.IsWindows() ? UserFolder(SpecialFolder.LocalApplicationData)
        : OperatingSystem.IsMacOS() ? UserFolder(SpecialFolder.InternetCache)
        : GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen ? chosen
        : Path.Combine(UserFolder(SpecialFolder.UserProfile), ".cache");
}
