using Lomia.Game;
using Lomia.Pilot;

namespace Lomia.Tests;

/// <summary>What every episode's tests ask of it: that the pilot wins it, and when its card opens.</summary>
internal static class EpisodeChecks
{
    /// <summary>
    /// Plays an episode to its congratulations with no error, failing in just the steps named, space-separated, or in any
    /// if none are named; the best score and the last episode finished are then stored.
    /// </summary>
    public static void PlaysToTheEnd(int episode, PlayOptions options, string? failedAt)
    {
        var run = new Playthrough(options, LomiaGame.AllEpisodes);
        var failed = new HashSet<string>();
        run.Player.Watched += () =>
        {
            if (run.Player is { RunningGame: not null, FailuresHere: > 0 } player)
                failed.Add(player.StepName.Replace(' ', '-'));
        };

        var result = run.Play(episode);

        Assert.Empty(result.Errors);
        Assert.Equal(failedAt ?? string.Join(' ', failed), string.Join(' ', failed));
        Assert.Equal(result.Score, run.World.Settings.BestScore(episode), 0.1f);
        Assert.Equal(episode, run.World.Settings.LastFinishedEpisode);
    }

    /// <summary>A clumsy play of an episode to its end, and the picture that each failure showed, by its step.</summary>
    public static List<(string Step, string Picture)> FailurePictures(int episode)
    {
        var run = new Playthrough(new(Style.Clumsy, true, 20));
        var shown = new List<(string Step, string Picture)>();
        var (step, counted) = ("", 0);
        run.Player.Watched += () =>
        {
            if (run.Player is not { RunningGame: not null } player)
                return;
            if (player.StepName != step)
                (step, counted) = (player.StepName, 0);
            if (player.FailuresHere <= counted)
                return;
            counted = player.FailuresHere;
            shown.Add((step, player.Find<GameOverPopupScript>().failedImage.Sprite?.Name ?? "none"));
        };
        Assert.Empty(run.Play(episode).Errors);
        return shown;
    }

    /// <summary>The menu's cards once an episode is finished: P plays, L is locked, S is coming soon.</summary>
    public static string CardsAfter(int finished)
    {
        var player = new MenuPlayer(
            recipes: LomiaGame.Episodes,
            saved: settings => settings.SetInt("LastUnlockedEpisodeNum", finished)
        );
        player.OpenEpisodes();

        Assert.Equal(LomiaGame.Episodes.Count, player.World.Settings.GetInt("AvailableEpisodesNum", -1));
        return string.Concat(
            player.Menu.levelCards.Select(card =>
                card.playButton.Interactable ? 'P'
                : MenuPlayer.SpriteOf(card.playButton.Rect) == card.lockedSprite ? 'L'
                : 'S'
            )
        );
    }
}
