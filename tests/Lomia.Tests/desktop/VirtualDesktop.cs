/*
 * Runs an Xvfb server and the jwm window manager in a temporary home folder, and starts other
 * programs against them. Start notes each process, so that Dispose can end them all before it
 * deletes the folder. Do sends input and questions through xdotool, ColorAt reads the picture that
 * the server keeps in a file there, and Until polls for what takes time.
 */
using System.Diagnostics;

namespace Lomia.Tests;

/// <summary>A screen in memory with a window manager and an empty home folder, on which real programs run.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1366;
    public const int Height = 800;
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly List<Process> started = [];
    private readonly string display = "";

    public VirtualDesktop()
    {
        var server = Start(
            "Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", Home]
        );
        // The server writes its display number once it is ready, so this line also waits for it.
        // Until then the field is empty.
        display = $":{server.StandardOutput.ReadLine()}";
        var layout = Path.Combine(Home, "bare.jwmrc");
        File.WriteAllText(layout, """<JWM><Key mask="A" key="F4">close</Key></JWM>""");
        Start("jwm", ["-f", layout]);
        Until("the window manager", () => Do("get_num_desktops") != "");
    }

    /// <summary>
    /// The initializer runs before the constructor's body, which already passes this folder to the
    /// server.
    /// </summary>
    public string Home { get; } = Directory.CreateTempSubdirectory("lomia-desktop-").FullName;

    public static void Until(string what, Func<bool> happened, Action? attempt = null)
    {
        var waited = Stopwatch.StartNew();
        // The check comes before the attempt, so nothing is tried once the thing has happened.
        while (!happened())
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
            attempt?.Invoke();
            Thread.Sleep(100);
        }
    }

    public Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Inherited values of these could lead a program to the desktop of whoever runs the tests.
        foreach (var name in (string[])["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"])
            start.Environment.Remove(name);
        // Later pairs overwrite earlier ones, so a caller can replace even DISPLAY.
        foreach (
            var (name, value) in (ReadOnlySpan<(string, string)>)
                [("DISPLAY", display), ("XDG_CONFIG_HOME", Home), .. environment]
        )
            start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    /// <summary>Works the keyboard and the mouse, or asks about windows, and returns the answer.</summary>
    public string Do(string commands) => Start("xdotool", commands.Split(' ')).StandardOutput.ReadToEnd().Trim();

    /// <summary>The colour at a point of the screen, counted from its top left.</summary>
    public Color ColorAt(Vector2 point)
    {
        using var pixels = new BinaryReader(File.OpenRead(Path.Combine(Home, "Xvfb_screen0")));
        // Counting from the end skips the file's header, whatever its length. The top left pixel
        // starts 1366 * 800 * 4 = 4371200 bytes before the end, the bottom right one 4 bytes.
        pixels.BaseStream.Seek((((int)point.Y - Height) * Width + (int)point.X) * sizeof(uint), SeekOrigin.End);
        return Color.Hex(pixels.ReadUInt32());
    }

    public void Dispose()
    {
        // The newest go first, so that the server outlives the programs that draw on it.
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(Home, recursive: true);
    }
}
