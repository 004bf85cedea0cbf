using System.Runtime.InteropServices;

namespace Lomia.Desktop;

/// <summary>What building or leaving a scene has freed, and the process would otherwise keep.</summary>
internal static class SpareMemory
{
    public static unsafe void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
