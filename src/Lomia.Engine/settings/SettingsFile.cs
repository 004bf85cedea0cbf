using System.Text;
using Values = System.Collections.Generic.Dictionary<string, (string Type, string Text)>;

namespace Lomia.Engine;

/// <summary>The settings on disk, twice over and each replaced in one rename, so that no crash or damaged file loses a save.</summary>
internal sealed class SettingsFile(string folder, Log log)
{
    /// <summary>The game writes a few hundred bytes; a file far bigger than that is not one of ours.</summary>
    private const int MostBytes = 64 * 1024;

    private const string LastLine = "end";

    private readonly string main = Path.Combine(folder, "settings.txt");
    private readonly string copy = Path.Combine(folder, "settings.copy.txt");

    /// <summary>Both files as they were found; one that is missing or unreadable is null, and an unreadable one is set aside.</summary>
    public (Values? Main, Values? Copy) Read() => (Read(main), Read(copy));

    /// <summary>The copy may keep what the main file holds unreadable, until the game has read it.</summary>
    public void Write(Values values, Values copyValues)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (IsAboutFiles(failure))
        {
            log.Warning($"The settings could not be saved; the last save stays. {failure.Message}");
            return;
        }
        var bytes = Encode(values);
        var mainFailure = Replace(main, bytes);
        var copyFailure = Replace(copy, copyValues.Count == 0 ? bytes : Encode(Overlay(values, copyValues)));
        if (mainFailure is not null && copyFailure is not null)
            log.Warning($"The settings could not be saved; the last save stays. {mainFailure}");
        else if (mainFailure is not null)
            log.Warning($"{main} could not be saved, and {copy} was. {mainFailure}");
        else if (copyFailure is not null)
            log.Warning($"{copy} could not be saved, and {main} was. {copyFailure}");
    }

    private static bool IsAboutFiles(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static Values Overlay(Values values, Values over)
    {
        var both = new Values(values);
        foreach (var (key, value) in over)
            both[key] = value;
        return both;
    }

    private static byte[] Encode(Values values)
    {
        var lines = values.Select(entry =>
            $"{entry.Value.Type} {Uri.EscapeDataString(entry.Key)} {entry.Value.Text}\n"
        );
        return Encoding.UTF8.GetBytes($"{string.Concat(lines)}{LastLine}\n");
    }

    /// <summary>Writes a file of this writer's own beside the old one, so that no other copy of the game truncates it; null if that worked.</summary>
    private string? Replace(string path, byte[] bytes)
    {
        // A rename replaces a file, a pipe or a link, but not a folder.
        if (Directory.Exists(path))
            SetAside(path, "it is a folder");
        var aside = $"{path}.{Guid.NewGuid():N}.new";
        try
        {
            using (var stream = new FileStream(aside, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(aside, path, overwrite: true);
            return null;
        }
        catch (Exception failure) when (IsAboutFiles(failure))
        {
            Forget(aside);
            return failure.Message;
        }
    }

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (IsAboutFiles(failure))
        {
            // A file aside that can't be deleted harms nothing.
        }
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
        if (Directory.Exists(path))
        {
            SetAside(path, "it is a folder");
            return null;
        }
        var found = new FileInfo(path);
        if (!found.Exists)
            return null;
        // Pipes, sockets and devices have no length: opening a pipe would wait for a writer that never comes.
        if (found.Length is 0 or > MostBytes)
        {
            SetAside(path, found.Length == 0 ? "it is empty, or not a file" : $"it is larger than {MostBytes} bytes");
            return null;
        }
        try
        {
            if (ReadLines(path) is { } lines && Parse(lines) is { } values)
                return values;
        }
        catch (Exception failure) when (IsAboutFiles(failure))
        {
            log.Info(failure.Message);
        }
        SetAside(path, "it is damaged");
        return null;
    }

    /// <summary>The file's lines, or null if it is not an ordinary file or grew past the limit while it was read.</summary>
    private static string[]? ReadLines(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        if (!stream.CanSeek)
            return null;
        var bytes = new byte[MostBytes + 1];
        var length = 0;
        for (int count; length < bytes.Length && (count = stream.Read(bytes, length, bytes.Length - length)) > 0; )
            length += count;
        if (length > MostBytes)
            return null;
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8);
        List<string> lines = [];
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return [.. lines];
    }

    private void SetAside(string path, string why)
    {
        var aside = $"{path}.unreadable-{DateTime.UtcNow.Ticks}";
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            log.Warning($"{path} is unreadable: {why}. It is kept as {aside}.");
        }
        catch (Exception failure) when (IsAboutFiles(failure))
        {
            log.Warning($"{path} is unreadable ({why}) and could not be set aside. {failure.Message}");
        }
    }
}
