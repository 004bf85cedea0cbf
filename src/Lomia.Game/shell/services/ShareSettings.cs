namespace Lomia.Game;

/// <summary>What the game says and links to when it is shared.</summary>
public static class ShareSettings
{
    public const string Link = "https://example.org/lomia-game-2";
    public const string ApplicationId = "lomia-game-2";
    public const string DialogAddress = "https://social.example.org/share";

    public const string Subject = "Lomia Game 2";
    public const string Text = "Hi, I'm Lomia. Let’s play an adventurous 3D game to brave all the odds. " + Link;
    public const string ScreenshotName = "Lomia2_ShareImage.png";

    /// <summary>The social network's page for sharing the link from a browser.</summary>
    public static Uri Dialog =>
        new($"{DialogAddress}?app={Uri.EscapeDataString(ApplicationId)}&link={Uri.EscapeDataString(Link)}");
}
