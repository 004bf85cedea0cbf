using System.Runtime.InteropServices;
using Lomia.Desktop;
using Lomia.Game;

try
{
    var platform = new DesktopPlatform();
    // A second copy would save over the first one's progress.
    using var singleCopy = SingleCopy.Take(platform.SettingsFolder);
    if (singleCopy is null)
    {
        Console.Error.WriteLine($"{GlWindow.Title} is already running.");
        return 1;
    }
    // A request to stop that comes while the window opens is kept for the first frame, and ends the game as well.
    using var onTerminate = PosixSignalRegistration.Create(
        PosixSignal.SIGTERM,
        signal =>
        {
            signal.Cancel = true;
            platform.Quit();
        }
    );
    // The world comes first, so that the menu is being built while the window opens.
    var world = platform.World = LomiaGame.Start(platform, Random.Shared.Next());
    using var screen = platform.Screen = new Screen(GlWindow.Open());
    using var audio = new AudioDevice(world);
    var (events, pacer) = (new WindowEvents(screen.Window, world), new FramePacer(screen.Window.Gpu.IsSoftware));
    while (!platform.HasQuit)
    {
        var seconds = pacer.WaitForNext(world.Clock.FrameCap, events.LastTouched);
        events.Pump();
        world.Step(seconds);
        audio.Feed();
        if (screen.Window.IsMinimised)
            continue;
        screen.Show(world);
        screen.PaintAhead(world);
    }
    world.Settings.Save();
    return 0;
}
catch (MissingSystemException missing)
{
    Console.Error.WriteLine(missing.Message);
    return 1;
}
