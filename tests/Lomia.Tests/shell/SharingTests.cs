using Lomia.Game;

namespace Lomia.Tests;

public sealed class SharingTests : IDisposable
{
    private const string Invitation =
        "Hi, I'm Lomia. Let’s play an adventurous 3D game to brave all the odds. " + ShareSettings.Link;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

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
        var player = new MenuPlayer(new() { CacheFolder = folder }).Enter(1);
        var popup = player.Win(1f, 1f);
        var picture = Path.Combine(folder, "Lomia2_ShareImage.png");
        Directory.CreateDirectory(picture);
        player.DoubleClick(popup.shareButton);
        Assert.True(popup.canTap);
        Assert.Empty(player.Platform.OpenedLinks);

        Directory.Delete(picture);
        player.DoubleClick(popup.shareButton);
        Assert.True(popup.canTap);
        Assert.Equal(
            player.Platform.CaptureScreen(),
            File.ReadAllBytes(Assert.Single(player.Platform.OpenedLinks).LocalPath)
        );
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
    public async Task ACrashFolderThatCannotBeWrittenIsOneErrorLine()
    {
        File.WriteAllText(Path.Combine(folder, SdkIntegrationManager.CrashFolder), "A file is in the way.");
        var (world, services) = (new World(new HeadlessPlatform { CacheFolder = folder }), new SdkIntegrationManager());
        world.Scene.Add("Services").Add(services);
        world.Step(0.1f);
        await services.CrashCheck;
        Assert.EndsWith("FolderNotWritable", Assert.Single(world.Log.Problems));
        Assert.True(services.Social.IsActivated);
    }
}
