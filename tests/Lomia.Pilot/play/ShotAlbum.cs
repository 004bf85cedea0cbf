using Lomia.Desktop;

namespace Lomia.Pilot;

/// <summary>Saves the moments that the pilot notices, every failure and, if asked, a frame every few seconds.</summary>
internal sealed class ShotAlbum : IDisposable
{
    private const float FailureShowsAfter = 0.9f;

    private readonly Screen screen = Screen.Offscreen();
    private readonly HashSet<string> taken = [];
    private readonly Player player;
    private readonly string folder;
    private double lastShotAt;
    private double? failedAt;
    private int failures;

    public ShotAlbum(Player player, string folder)
    {
        (this.player, this.folder) = (player, Directory.CreateDirectory(folder).FullName);
        player.Noticed += Notice;
        player.Watched += Watch;
    }

    private double Now => player.World.Clock.Time;

    public void Take(string moment)
    {
        if (!taken.Add($"{player.StepName}-{moment}"))
            return;
        var name = $"{taken.Count:000}-{player.StepName}-{moment}.png".Replace(' ', '-');
        File.WriteAllBytes(Path.Combine(folder, name), screen.Capture(player.World));
        Console.Error.WriteLine($"{name}: {screen.Count}");
        lastShotAt = Now;
    }

    public void Dispose()
    {
        player.Noticed -= Notice;
        player.Watched -= Watch;
        screen.Dispose();
    }

    private void Notice(string moment)
    {
        if (player.StepName.Contains(player.Options.Only))
            Take(moment);
    }

    private void Watch()
    {
        if (player.RunningGame is { } game && game.Failures != failures)
            (failures, failedAt) = (game.Failures, Now);
        if (Now - failedAt >= FailureShowsAfter)
        {
            Notice($"failure{failures}");
            failedAt = null;
        }
        if (player.Options.ShotsEvery > 0 && Now - lastShotAt >= player.Options.ShotsEvery)
            Notice($"{Now:0}s");
    }
}
