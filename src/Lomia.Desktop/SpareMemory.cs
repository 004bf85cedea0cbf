using System.Runtime.InteropServices;

namespace Lomia.Desktop;

/// <summary>Gives the system back what has been freed, and the process would otherwise keep.</summary>
internal static unsafe class SpareMemory
{
    private static readonly nint Trim = NativeLibrary.TryGetExport(
        NativeLibrary.GetMainProgramHandle(),
        "malloc_trim",
        out var trim
    )
        ? trim
        : 0;

    private static readonly nint Option = NativeLibrary.TryGetExport(
        NativeLibrary.GetMainProgramHandle(),
        "mallopt",
        out var option
    )
        ? option
        : 0;

    // The C library's own names for the two settings.
    private const int MostArenas = -8;
    private const int SmallestMapped = -3;

    /// <summary>
    /// Each thread that paints, builds or plays a sound would otherwise get a heap of its own, and a large block freed
    /// would stay with the process. Must come before the first window is made; the player's own settings still win.
    /// </summary>
    public static void Settle()
    {
        if (Option == 0)
            return;
        var set = (delegate* unmanaged<int, int, int>)Option;
        if (Environment.GetEnvironmentVariable("MALLOC_ARENA_MAX") is not { Length: > 0 })
            _ = set(MostArenas, 2);
        if (Environment.GetEnvironmentVariable("MALLOC_MMAP_THRESHOLD_") is not { Length: > 0 })
            _ = set(SmallestMapped, 256 << 10);
    }

    /// <summary>
    /// The managed heap keeps the room that its young objects had, ready for more, and gives it back only once it has
    /// gone unused through a good many collections. Play makes hardly any garbage, so those would never come of
    /// themselves, and the room that a scene's building or a sound's making took would stay the process's for good. A
    /// collection of the young objects, all but none then, is quick.
    /// </summary>
    public static void AgeUnusedRoom() => GC.Collect(0, GCCollectionMode.Forced, blocking: true);

    /// <summary>Takes a frame or two: for when a scene has been built or left.</summary>
    public static void GiveAllBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveNativeBack();
    }

    public static void GiveNativeBack()
    {
        if (Trim != 0)
            ((delegate* unmanaged<nuint, int>)Trim)(0);
    }
}
