using System.Runtime.InteropServices;

namespace Lomia.Desktop;

/// <summary>
/// The code of a library that is used only now and then. The system may take its pages back: code is never written,
/// so they read back from the file just as they were once they are needed.
/// </summary>
internal sealed unsafe class IdleCode(string library)
{
    private const int NotNeeded = 4;
    private const string Code = "r-xp";

    private static readonly nint Advise = NativeLibrary.TryGetExport(
        NativeLibrary.GetMainProgramHandle(),
        "madvise",
        out var advise
    )
        ? advise
        : 0;

    private (nint Start, nuint Length)[]? ranges;

    /// <summary>Call it only once the library has been loaded: its place is looked up once, and never changes.</summary>
    public void GiveBack()
    {
        if (Advise == 0)
            return;
        foreach (var (start, length) in ranges ??= Find())
            ((delegate* unmanaged<nint, nuint, int, int>)Advise)(start, length, NotNeeded);
    }

    private (nint, nuint)[] Find()
    {
        const string maps = "/proc/self/maps";
        if (!File.Exists(maps))
            return [];
        var found = new List<(nint, nuint)>();
        foreach (var line in File.ReadLines(maps))
        {
            // start-end permissions offset device inode path
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields is not [var range, Code, _, _, _, var path] || !Path.GetFileName(path).StartsWith(library))
                continue;
            var ends = range.Split('-');
            var (start, end) = (Convert.ToInt64(ends[0], 16), Convert.ToInt64(ends[1], 16));
            found.Add(((nint)start, (nuint)(end - start)));
        }
        return [.. found];
    }
}
