namespace Lomia.Game;

/// <summary>Shares without a network: the text goes on the clipboard and the picture to the system's viewer.</summary>
public sealed record ShareSheet(string Subject, string Text, string? File = null)
{
    public static readonly ShareSheet Invitation = new(ShareSettings.Subject, ShareSettings.Text);

    public void Share(World world)
    {
        world.Platform.CopyToClipboard(Text);
        if (File is not null && !world.Platform.OpenLink(new Uri(Path.GetFullPath(File))))
            world.Log.Info($"No viewer opened the picture for \"{Subject}\"; it is kept at {File}.");
    }
}
