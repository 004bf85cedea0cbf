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
