namespace Lomia.Game;

/// <summary>The social network as the game sees it. It reaches no service: a shared link goes to the share sheet.</summary>
public sealed class SocialSharing(World world)
{
    private Action<bool>? onGameShown;

    public bool IsInitialized => onGameShown is not null;
    public bool IsActivated { get; private set; }

    /// <param name="onGameShown">Told false when the sharing covers the game, and true when the game is back.</param>
    public void Initialize(Action onInitialized, Action<bool> onGameShown)
    {
        this.onGameShown = onGameShown;
        onInitialized();
    }

    public void ActivateApp() => IsActivated = true;

    /// <param name="onResult">Told whether the link was handed over.</param>
    public void ShareLink(string link, string title, string description, Action<bool> onResult)
    {
        if (onGameShown is null)
        {
            onResult(false);
            return;
        }
        onGameShown(false);
        try
        {
            new ShareSheet(title, $"{description} {link}".TrimStart()).Share(world);
        }
        finally
        {
            onGameShown(true);
        }
        onResult(true);
    }
}
