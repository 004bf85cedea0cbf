namespace Lomia.Game;

/// <summary>Shares without a network: the text goes on the clipboard and the picture to the system's viewer.</summary>
public sealed record ShareSheet(string Subject, string Text, string? File = null)
{
    public static readonly ShareSheet Invitation = new(ShareSettings.Subject, ShareSettings.Text);

    public void Share(World world)
    {
        world.Platform.CopyToClipboard(Text);
        if (File is not null && !world.Platform.OpenLink(AddressOf(File)))
            world.Log.Info($"No viewer opened the picture for \"{Subject}\"; it is kept at {File}.");
    }

    /// <summary>The file's address, each name escaped by hand: an address made from the bare path would read "%41" in a folder's name as "A".</summary>
    private static Uri AddressOf(string file)
    {
        var path = Path.GetFullPath(file).Replace(Path.DirectorySeparatorChar, '/');
        var names = path.Split('/')
            .Select((name, i) => i == 0 && name.EndsWith(':') ? name : Uri.EscapeDataString(name));
        return new Uri($"file://{(path.StartsWith('/') ? "" : "/")}{string.Join('/', names)}");
    }
}
