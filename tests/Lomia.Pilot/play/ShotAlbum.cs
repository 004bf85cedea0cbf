/*
 * Saves pictures of a run as numbered PNG files, driven by two of the player's events: Noticed
 * brings named moments, and Watched lets it check after each frame for failures and for the steady
 * interval. These all pass through Notice, which drops unwanted steps and queues a moment while a
 * dark curtain covers the scene; Watch takes the queued ones on the first clear frame. The public
 * Take skips both checks, so a stuck run is pictured at once.
 */
using System.Globalization;
using Lomia.Desktop;
using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>Saves the moments that the pilot notices, every failure and, if asked, a frame every few seconds.</summary>
internal sealed class ShotAlbum : IDisposable
{
    private const float FailureShowsAfter = 0.9f;

    /// <summary>A black-out darker than this would make a black picture: the shot waits for it to clear.</summary>
    private const float DarkestCurtain = 0.2f;

    private readonly Screen screen = Screen.Offscreen();
    private readonly HashSet<string> taken = [];
    /// <summary>
    /// Keeps the step's name too, since another step may have begun by the time the curtain clears.
    /// </summary>
    private readonly List<(string Step, string Moment)> waiting = [];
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

    public void Take(string moment) => Take(player.StepName, moment);

    private void Take(string step, string moment)
    {
        if (!taken.Add($"{step}-{moment}"))
            return;
        // The count already includes this shot, so numbering starts at 001, as in
        // 001-chase-last-stretch.png.
        var name = $"{taken.Count:000}-{step}-{moment}.png".Replace(' ', '-');
        File.WriteAllBytes(Path.Combine(folder, name), screen.Capture(player.World));
        Console.Error.WriteLine($"{name}: {screen.Count}");
        // Any shot, named ones too, puts off the next interval shot.
        lastShotAt = Now;
    }

    public void Dispose()
    {
        // The player outlives the album when another episode follows, so it must stop calling in
        // before the screen is gone.
        player.Noticed -= Notice;
        player.Watched -= Watch;
        screen.Dispose();
    }

    private bool IsCovered =>
        player.World.Scene.Objects.Any(item =>
            item.IsActiveInScene
            && (item.TryGet<CameraCutEffect>() is not null || item == player.RunningGame?.transitionEffect.Object)
            && item.TryGet<Image>() is { Alpha: > DarkestCurtain }
        );

    private void Notice(string moment)
    {
        if (!player.StepName.Contains(player.Options.Only))
            return;
        if (IsCovered)
        {
            if (!waiting.Contains((player.StepName, moment)))
                waiting.Add((player.StepName, moment));
        }
        else
            Take(moment);
    }

    private void Watch()
    {
        if (waiting.Count > 0 && !IsCovered)
        {
            foreach (var (step, moment) in waiting)
                Take(step, moment);
            waiting.Clear();
        }
        if (player.RunningGame is { } game && game.Failures != failures)
            (failures, failedAt) = (game.Failures, Now);
        // With no failure pending, failedAt is null and the comparison is false. A new failure
        // within the delay restarts it.
        if (Now - failedAt >= FailureShowsAfter)
        {
            Notice($"failure{failures}");
            failedAt = null;
        }
        // Below one second the name needs a decimal: 12.0 and 12.4 would both become 12s, and Take
        // would drop the second.
        if (player.Options.ShotsEvery > 0 && Now - lastShotAt >= player.Options.ShotsEvery)
            Notice(Now.ToString(player.Options.ShotsEvery < 1f ? "0.0" : "0", CultureInfo.InvariantCulture) + "s");
    }
}
