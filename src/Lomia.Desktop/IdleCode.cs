using System.Runtime.InteropServices;

namespace Lomia.Desktop;

/// <summary>
/// The code and tables of a library that is used only now and then. The system may take their pages back: they are
/// never written, so they read back from the file just as they were once they are needed.
/// </summary>
internal sealed unsafe class IdleCode(string library)
{
    private const int NotNeeded = 4;

    /// <summary>Unlike <see cref="NotNeeded"/>, it keeps whatever the process has written, which could not be read back.</summary>
    private const int PageOut = 21;

    private const string Code = "r-xp";
    private const string Tables = "r--p";

    private static readonly nint Advise = NativeLibrary.TryGetExport(
        NativeLibrary.GetMainProgramHandle(),
        "madvise",
        out var advise
    )
        ? advise
        : 0;

    private (nint Start, nuint Length, bool IsCode)[]? ranges;

    /// <summary>Call it only once the library has been loaded: its place is looked up once, and never changes.</summary>
    public void GiveBack()
    {
        if (Advise == 0)
            return;
        // A system too old to page out keeps the tables.
        foreach (var (start, length, isCode) in ranges ??= Find())
            ((delegate* unmanaged<nint, nuint, int, int>)Advise)(start, length, isCode ? NotNeeded : PageOut);
    }

    private (nint, nuint, bool)[] Find()
    {
        const string maps = "/proc/self/maps";
        if (!File.Exists(maps))
            return [];
        var found = new List<(nint, nuint, bool)>();
        foreach (var line in File.ReadLines(maps))
        {
            // start-end permissions offset device inode path
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (
                fields is not [var range, Code or Tables, _, _, _, var path]
                || !Path.GetFileName(path).StartsWith(library)
            )
                continue;
            var ends = range.Split('-');
            var (start, end) = (Convert.ToInt64(ends[0], 16), Convert.ToInt64(ends[1], 16));
            found.Add(((nint)start, (nuint)(end - start), fields[1] == Code));
        }
        return [.. found];
    }
}
