/*
 * Checks what the game hands to the outside: shared links, texts and screenshots, and crash
 * reports on disk. The sharing tests press the buttons through MenuPlayer and read the clipboard
 * and opened links that the headless platform records. The crash tests work on the reporting
 * classes directly. Tests that touch files do so below a temporary folder, which Dispose removes.
 */
using Lomia.Game;

namespace Lomia.Tests;

public sealed class SharingTests : IDisposable
{
    /// <summary>
    /// Compared character by character, including its one curly apostrophe.
    /// </summary>
    private const string Invitation =
        "Hi, I'm Lomia. Let’s play an adventurous 3D game to brave all the odds. " + ShareSettings.Link;

    /// <summary>
    /// xUnit makes a new instance for each test case, so cases do not share a folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose()
    {
        // The game's start-up services may still be making their crash folder in the cache as a test ends.
        for (var tries = 0; ; tries++)
            try
            {
                Directory.Delete(folder, recursive: true);
                return;
            }
            catch (IOException) when (tries < 20)
            {
                // Twenty waits of 50 ms give about a second; after that the exception is let
                // through and the test fails.
                Thread.Sleep(50);
            }
    }

    /// <summary>
    /// A phone gets the whole invitation and no toast, a desktop the bare link and a toast. The
    /// social button then leaves the bare link on both, but opens a page only on a desktop.
    /// </summary>
    [Theory]
    [InlineData(false, ShareSettings.Link)]
    [InlineData(true, Invitation)]
    public void TheMenuSharesTheLink(bool onPhone, string copied)
    {
        var player = new MenuPlayer(new() { IsPhone = onPhone });
        player.OpenSettings();
        player.DoubleClick(player.Menu.shareButton);
        Assert.Equal((copied, !onPhone), (player.Platform.Clipboard, player.Menu.linkCopiedToast.IsOn));

        player.DoubleClick(player.Menu.socialShareButton, thenWait: 2f);
        Assert.Equal(ShareSettings.Link, player.Platform.Clipboard);
        Assert.Equal(
            onPhone ? [] : ["?app=lomia-game-2&link=https%3A%2F%2Fexample.org%2Flomia-game-2"],
            player.Platform.OpenedLinks.Select(link => link.Query)
        );
        Assert.True(player.Menu.canTap && !player.Menu.linkCopiedToast.IsOn && player.World.Clock.TimeScale == 1f);
    }

    [Fact]
    public void TheGateReopensWhetherOrNotTheScreenshotCanBeWritten()
    {
        // An address made carelessly from this folder's name would name "xA" instead.
        var cache = Path.Combine(folder, "x%41");
        var player = new MenuPlayer(new() { CacheFolder = cache }).Enter(1);
        var popup = player.Win(1f, 1f);
        var picture = Path.Combine(cache, "Lomia2_ShareImage.png");
        // A folder with the picture's own name makes writing the file fail. Deleting it below lets
        // the second try succeed.
        Directory.CreateDirectory(picture);
        player.DoubleClick(popup.shareButton);
        Assert.True(popup.canTap);
        Assert.Empty(player.Platform.OpenedLinks);

        Directory.Delete(picture);
        player.DoubleClick(popup.shareButton);
        Assert.True(popup.canTap);
        var link = Assert.Single(player.Platform.OpenedLinks);
        // The local path must decode back to the file that was written, or reading it fails.
        Assert.Equal(player.Platform.CaptureScreen(), File.ReadAllBytes(link.LocalPath));
        // The percent sign of the folder's name is itself escaped as %25, so x%41 becomes x%2541.
        Assert.EndsWith("/x%2541/Lomia2_ShareImage.png", link.AbsoluteUri);
        Assert.Equal(Invitation, player.Platform.Clipboard);
    }

    [Fact]
    public void CrashesAreKeptInTheirFolder()
    {
        var crashes = new CrashReporting(Path.Combine(folder, "crashes"));
        Assert.Equal(CrashReporting.DependencyStatus.Available, crashes.CheckAndFixDependencies());
        crashes.Report(new InvalidOperationException("The goat ate it."));
        Assert.Contains(
            "The goat ate it.",
            File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(folder, "crashes"))))
        );
    }

    [Fact]
    public async Task CrashesGoToTheCacheFolderAndOneThatCannotBeWrittenIsOneErrorLine()
    {
        // A file that bears the crash folder's name keeps that folder from being made.
        File.WriteAllText(Path.Combine(folder, SdkIntegrationManager.CrashFolder), "A file is in the way.");
        // Lies apart from the cache, so that a crash folder made here by mistake would be seen.
        var settings = Directory.CreateDirectory(Path.Combine(folder, "settings")).FullName;
        var (world, services) = (
            new World(new HeadlessPlatform { CacheFolder = folder, SettingsFolder = settings }),
            new SdkIntegrationManager()
        );
        world.Scene.Add("Services").Add(services);
        world.Step(0.1f);
        // The check runs as a task of its own, so the log is complete only once it has been
        // awaited.
        await services.CrashCheck;
        Assert.EndsWith("FolderNotWritable", Assert.Single(world.Log.Problems));
        Assert.Empty(Directory.GetDirectories(settings));
        // The failed crash folder must not stop the other services from starting.
        Assert.True(services.Social.IsActivated);
    }
}
