using System.Globalization;
using System.Runtime.InteropServices;

namespace Lomia.Desktop;

/// <summary>
/// A software renderer shares each batch of pixels among as many threads as the computer has cores. Past a few, more
/// threads hardly make a frame sooner, yet each one costs the processor its waking and waiting: as many as a player's
/// computer has cores are enough.
/// </summary>
internal static partial class SoftwareThreads
{
    private const string Variable = "LP_NUM_THREADS";
    private const int Most = 4;

    /// <summary>Must come before the first window is made. A number that the player gives herself still wins.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is { Length: > 0 })
            return;
        var threads = Math.Min(Environment.ProcessorCount, Most).ToString(CultureInfo.InvariantCulture);
        // The driver reads the process's own environment, which the runtime's copy of it does not reach.
        _ = SetEnv(Variable, threads, 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
