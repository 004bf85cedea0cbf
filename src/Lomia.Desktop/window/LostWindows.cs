using System.Runtime.InteropServices;

namespace Lomia.Desktop;

/// <summary>Keeps X from ending the game over a window that the window manager took away while the game's closed.</summary>
/// <remarks>
/// While SDL hides the game's window it still answers the window's last moves, and asks X where the window manager's
/// frame stands; the manager may have destroyed that frame a moment before. X's usual answer to such an error is to
/// print it and end the program with code 1, in the middle of a shutdown that was asked for politely.
/// </remarks>
internal static unsafe class LostWindows
{
    private const byte BadWindow = 3;

    private static delegate* unmanaged<nint, ErrorEvent*, int> usual;

    /// <summary>Call it before the window is destroyed; on any other system than X it does nothing.</summary>
    public static void Forgive()
    {
        if (
            !OperatingSystem.IsLinux()
            || SDL.SDL3.SDL_GetCurrentVideoDriver() != "x11"
            || !NativeLibrary.TryLoad("libX11.so.6", out var x)
            || !NativeLibrary.TryGetExport(x, "XSetErrorHandler", out var setHandler)
        )
            return;
        var set = (delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, nint>)setHandler;
        var before = set(&Pardon);
        if (before != (nint)(delegate* unmanaged<nint, ErrorEvent*, int>)&Pardon)
            usual = (delegate* unmanaged<nint, ErrorEvent*, int>)before;
    }

    [UnmanagedCallersOnly]
    private static int Pardon(nint display, ErrorEvent* error) =>
        error->Code == BadWindow || usual is null ? 0 : usual(display, error);

    /// <summary>The head of X's report of an error, as the C library lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte Code;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
