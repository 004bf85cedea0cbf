/*
 * Runs the built game as a process on a virtual desktop, sends it keys, clicks and signals, and
 * judges it by its window size, screen colours, stored settings, log and exit code. A test starts
 * the game through Launch, waits with Until for a sign that the last step took effect, and ends
 * with LogAtExit, which also waits for the exit. Where to click comes from a headless twin of the
 * game, whose heights FromTop turns over for the real screen. xUnit makes a new instance for each
 * test, so no test meets another's windows or settings.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Lomia.Game;
using static Lomia.Tests.VirtualDesktop;

namespace Lomia.Tests;

/// <summary>Starts the real program on a virtual screen and works it with real keys and clicks.</summary>
public sealed class ProgramTests : IDisposable
{
    private static readonly string GameFile = Path.Combine(AppContext.BaseDirectory, "Lomia.Desktop.dll");

    private const int SignalToTerminate = 15;
    private const int StopRounds = 6;

    private readonly VirtualDesktop desktop = new();

    [LinuxFact]
    public void RealClicksLeadFromTheMenuIntoTheFirstEpisodeAndSwitchesOutliveALaunch()
    {
        // The same game without a window tells where things are on the screen.
        var twin = LomiaGame.Start(new HeadlessPlatform(), seed: 0);
        // The twin needs the size of the virtual screen, because points found in it are clicked on
        // the real one.
        twin.ScreenSize = new(Width, Height);
        twin.Play(3f);
        var menu = twin.Find<MainMenuController>();
        var gear = FromTop(menu.settingsButton.ScreenRect.Center);
        twin.Click(menu.settingsButton.ScreenRect.Center);
        twin.Play(2f);
        var sound = FromTop(menu.soundButton.ScreenRect.Center);
        var play = FromTop(twin.MainCamera.WorldToScreen(twin.FindNamed("PlayControl")!.Transform.Position).XY);
        // FromTop undoes itself on whole numbers (650 becomes 150 and 650 again), so the twin is
        // clicked at the very pixel that the real game will get.
        twin.Click(FromTop(play));
        twin.Play(4f);
        var card = FromTop(menu.levelCards[0].playButton.Rect.ScreenRect.Center);
        twin.Click(FromTop(card));
        twin.Play(3f);
        var pauseButton = twin.Find<GameMenusManager>().pauseButton.ScreenRect;
        // This point lies right of the centre by 0.28 of the button's width, and serves both for
        // reading the button's colour and for clicking it.
        var pause = FromTop(pauseButton.Center + pauseButton.Size.WithY(0f) * 0.28f);

        // The sound counts as 1 while nothing is stored, so the first launch switches it to 0. The
        // second launch finds that 0 in the same home folder and switches it back to 1.
        foreach (var switchedTo in (int[])[0, 1])
        {
            var game = Launch(("SDL_AUDIO_DRIVER", "none-such"));
            Until("the menu, on the whole screen", () => WindowSize() == $"{Width}x{Height}" && IsButton(gear));
            Click(gear);
            // A slow machine may still be sliding the buttons out, and ignore a click meanwhile.
            Until(
                "the sound switch",
                () => StoredSound() == switchedTo,
                () => ClickAndWait(sound, () => StoredSound() == switchedTo)
            );
            Until("the episode page", () => !IsButton(gear), () => Click(play));
            Until("the episode", () => IsTeal(pause), () => Click(card));
            Until("the pause popup's dimming", () => !IsTeal(pause), () => Click(pause));

            // Waiting for the smaller window makes sure that Escape was handled before the window
            // manager is asked to close the game.
            desktop.Do("key Escape");
            Until("a window", () => WindowSize() == "1280x720");
            desktop.Do("key alt+F4");
            var log = LogAtExit(game);
            Assert.True(game.ExitCode == 0, string.Join('\n', log));
            Assert.Single(log, line => line.StartsWith("No audio device"));
            Assert.DoesNotContain(log, line => line.StartsWith("error") || line.StartsWith("warning"));
        }
    }

    [LinuxFact]
    public void WhatTheMachineLacksIsSaidInOneLine()
    {
        // An empty DISPLAY leaves no screen to open, and the override makes Mesa report OpenGL
        // 2.1, which is below the version that the message must name.
        foreach (
            var (name, value, lack) in new[]
            {
                ("DISPLAY", "", "display"),
                ("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3"),
            }
        )
        {
            var game = Launch((name, value));
            Assert.Contains(lack, Assert.Single(LogAtExit(game), line => line.StartsWith("Lomia")));
            Assert.Equal(1, game.ExitCode);
        }
    }

    [LinuxFact]
    public void ASecondCopySaysThatTheGameIsRunningAndStopsUntilTheFirstHasEnded()
    {
        var quiet = ("SDL_AUDIO_DRIVER", "none-such");
        var first = Launch(quiet);
        Until("the first copy's window", () => WindowSize() == $"{Width}x{Height}");
        var second = Launch(quiet);
        // Splitting the log at its line ends leaves an empty string after the last one, so empty
        // lines are dropped before comparing.
        Assert.Equal(["Lomia Game 2 is already running."], LogAtExit(second).Where(line => line != ""));
        Assert.Equal(1, second.ExitCode);

        // The system lets go of a copy's lock however it ends.
        first.Kill();
        // Kill does not wait for the end. A third copy started too early could still find the lock
        // held.
        first.WaitForExit();
        var third = Launch(quiet);
        Until("the next copy's window", () => WindowSize() == $"{Width}x{Height}");
        desktop.Do("key Escape");
        Until("a window", () => WindowSize() == "1280x720");
        desktop.Do("key alt+F4");
        LogAtExit(third);
        Assert.Equal(0, third.ExitCode);
    }

    [LinuxFact]
    public void WaylandIsTriedOnlyWhereADisplayOfItIsNamed()
    {
        // The loader adds the process number to the file name it is given, so one round's files
        // are found as loads-False.* or loads-True.*.
        foreach (var named in (bool[])[false, true])
        {
            // The system's loader lists every library that the program opens, and which library asked for it.
            var loads = Path.Combine(desktop.Home, $"loads-{named}");
            (string, string)[] environment = [("LD_DEBUG", "files"), ("LD_DEBUG_OUTPUT", loads)];
            // No server answers to this Wayland name, so the game has to come up on the X display
            // in both rounds.
            var game = Launch(named ? [.. environment, ("WAYLAND_DISPLAY", "lomia-nowhere")] : environment);
            Until("the game, on the whole screen", () => WindowSize() == $"{Width}x{Height}");
            AskToStop(game);
            var log = LogAtExit(game);

            Assert.True(game.ExitCode == 0, string.Join('\n', log));
            var triedWayland = Directory
                .GetFiles(desktop.Home, $"loads-{named}.*")
                .SelectMany(File.ReadLines)
                .Any(line =>
                    line.Contains("file=libwayland-client") && line.Contains("loaded by") && line.Contains("SDL3")
                );
            Assert.Equal(named, triedWayland);
            if (!named)
                Assert.DoesNotContain(log, line => line.StartsWith("error") || line.StartsWith("warning"));
        }
    }

    [LinuxFact]
    public void APoliteRequestToStopEndsTheGameCleanlyEveryTime()
    {
        // The first request comes while the window opens. The window manager's part in the later ones is a race,
        // which a handful of rounds meets only now and then: run many by hand after a change to the shutdown.
        for (var round = 0; round < StopRounds; round++)
        {
            var game = Launch(("SDL_AUDIO_DRIVER", "none-such"));
            if (round == 0)
                Until("the window library", () => File.ReadAllText($"/proc/{game.Id}/maps").Contains("libSDL3"));
            else
            {
                Until("the game, on the whole screen", () => WindowSize() == $"{Width}x{Height}");
                // Rounds 1 to 5 wait from 0.3 to 1.5 seconds longer, so that the requests meet the
                // game at different moments.
                Thread.Sleep(TimeSpan.FromSeconds(0.3 * round));
            }
            AskToStop(game);
            var log = LogAtExit(game);

            Assert.True(game.ExitCode == 0, $"Round {round}, exit code {game.ExitCode}:\n{string.Join('\n', log)}");
            Assert.DoesNotContain(log, line => line.Contains("X Error") || line.StartsWith("error"));
        }
    }

    public void Dispose() => desktop.Dispose();

    /// <summary>Sends the polite request to stop that a desktop sends at log-out.</summary>
    private static void AskToStop(Process game) => Assert.Equal(0, SendSignal(game.Id, SignalToTerminate));

    /// <summary>
    /// A result of 0 says only that the signal was sent, so the exit has to be awaited separately.
    /// </summary>
    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);

    /// <summary>
    /// The game counts heights from the bottom and the screen from the top: of 800, a height of 150
    /// becomes 650. Rounding gives the whole pixels that xdotool is sent.
    /// </summary>
    private static Vector2 FromTop(Vector2 point) => Vector2.Round(point.WithY(Height - point.Y));

    private static string[] LogAtExit(Process game)
    {
        // The reading starts before the wait, since a game that filled the pipe with nobody
        // reading would block and never exit.
        var log = game.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(Patience), "The game did not exit.");
        return log.Result.Split('\n');
    }

    private Process Launch(params (string, string)[] environment) => desktop.Start("dotnet", [GameFile], environment);

    /// <summary>
    /// The answer ends in the size, as in "Geometry: 1280x720", so its last word is taken; with no
    /// window it is empty and matches no size. Do splits its commands at spaces, so dots stand for
    /// the spaces of the title.
    /// </summary>
    private string WindowSize() => desktop.Do("search --name ^Lomia.Game.2$ getwindowgeometry").Split(' ')[^1];

    /// <summary>
    /// A new store is made at each call, to see what the running game has saved since the last one.
    /// </summary>
    private int StoredSound() =>
        new SettingsStore(Path.Combine(desktop.Home, "LomiaGame2"), new(_ => { })).GetInt(AudioManager.SoundSetting, 1);

    /// <summary>Whether the marigold of a round button lies beside its icon.</summary>
    private bool IsButton(Vector2 center) =>
        desktop.ColorAt(center + new Vector2(30f, 0f)) is { R: > 0.9f, G: > 0.6f and < 0.85f, B: < 0.3f };

    private bool IsTeal(Vector2 point) =>
        desktop.ColorAt(point) is { R: < 0.25f, G: > 0.5f and < 0.75f, B: > 0.5f and < 0.75f };

    private void Click(Vector2 point) => desktop.Do($"mousemove {point.X} {point.Y} click 1");

    /// <summary>
    /// A second click would switch the sound back, so this waits up to 30 times 100 ms for the
    /// answer before Until may click again.
    /// </summary>
    private void ClickAndWait(Vector2 point, Func<bool> answered)
    {
        Click(point);
        for (var wait = 0; wait < 30 && !answered(); wait++)
            Thread.Sleep(100);
    }
}
