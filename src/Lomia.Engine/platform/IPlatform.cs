namespace Lomia.Engine;

/// <summary>What the game needs of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>A phone or tablet, played by touch.</summary>
    bool IsPhone { get; }

    /// <summary>False where the same input must give the same game, frame for frame.</summary>
    bool LoadsInBackground { get; }
    bool FullScreen { get; set; }

    /// <summary>The user's folder for what must be kept; null keeps the settings in memory only.</summary>
    string? SettingsFolder { get; }

    /// <summary>The user's folder for what may be thrown away; it may not exist yet.</summary>
    string CacheFolder { get; }

    void WriteLog(string line);
    void CopyToClipboard(string text);

    /// <summary>Hands a web or file address to the system; false if it could not be opened.</summary>
    bool OpenLink(Uri link);

    /// <summary>The screen as it is now, as a PNG file's bytes.</summary>
    byte[] CaptureScreen();
    void Quit();
}
