using System.Text;
using Values = System.Collections.Generic.Dictionary<string, (string Type, string Text)>;

namespace Lomia.Engine;

/// <summary>The settings on disk, twice over and each replaced in one rename, so that no crash or damaged file loses a save.</summary>
internal sealed class SettingsFile(string folder, Log log)
{
    private const string LastLine = "end";

    private readonly string main = Path.Combine(folder, "settings.txt");
    private readonly string copy = Path.Combine(folder, "settings.copy.txt");

    public Values? Read() => Read(main) ?? Read(copy);

    public void Write(Values values)
    {
        var lines = values.Select(entry =>
            $"{entry.Value.Type} {Uri.EscapeDataString(entry.Key)} {entry.Value.Text}\n"
        );
        var bytes = Encoding.UTF8.GetBytes($"{string.Concat(lines)}{LastLine}\n");
        try
        {
            Directory.CreateDirectory(folder);
            Replace(main, bytes);
            Replace(copy, bytes);
        }
        catch (Exception failure) when (IsAboutFiles(failure))
        {
            log.Warning($"The settings could not be saved; the last save stays. {failure.Message}");
        }
    }

    private static bool IsAboutFiles(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static void Replace(string path, byte[] bytes)
    {
        using (var aside = File.Create($"{path}.new"))
        {
            aside.Write(bytes);
            aside.Flush(flushToDisk: true);
        }
        File.Move($"{path}.new", path, overwrite: true);
    }

    private static Values? Parse(string[] lines)
    {
        if (lines is not [.. var entries, LastLine])
            return null;
        var values = new Values();
        foreach (var entry in entries)
        {
            if (
                entry.Split(' ') is not [var type, var key, var text]
                || !Ascii.IsValid(entry)
                || entry.Any(char.IsControl)
            )
                return null;
            values[Uri.UnescapeDataString(key)] = (type, text);
        }
        return values;
    }

    private Values? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            if (Parse(File.ReadAllLines(path)) is { } values)
                return values;
        }
        catch (Exception failure) when (IsAboutFiles(failure))
        {
            log.Info(failure.Message);
        }
        SetAside(path);
        return null;
    }

    private void SetAside(string path)
    {
        var aside = $"{path}.unreadable-{DateTime.UtcNow.Ticks}";
        try
        {
            File.Move(path, aside);
            log.Warning($"{path} is unreadable. It is kept as {aside}.");
        }
        catch (Exception failure) when (IsAboutFiles(failure))
        {
            log.Warning($"{path} is unreadable and could not be set aside. {failure.Message}");
        }
    }
}
