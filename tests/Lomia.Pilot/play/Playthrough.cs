using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>How a run ended.</summary>
public sealed record PlayResult(
    int Episode,
    bool Finished,
    float Score,
    int Failures,
    float GameSeconds,
    string[] Errors
)
{
    public bool IsClean() => Finished && Errors.Length == 0;
}

/// <summary>The real game, booted on a settings store of its own, with a pilot at the controls.</summary>
public sealed class Playthrough
{
    /// <summary>With no episodes given, the game's own.</summary>
    public Playthrough(PlayOptions options, IReadOnlyList<SceneRecipe>? episodes = null)
    {
        var world = LomiaGame.Start(new HeadlessPlatform { IsPhone = options.Touch }, options.Seed, episodes);
        Player = new(world, options);
        Player.Watched += new Watchdog(world).Check;
    }

    public Player Player { get; }
    public World World => Player.World;

    /// <summary>From the menu, with the earlier episodes finished, to the congratulations. A plan may be given for a scene of one's own.</summary>
    public PlayResult Play(int episode, Action<Player>? plan = null)
    {
        World.Settings.SetInt(
            "LastUnlockedEpisodeNum",
            Math.Max(episode - 1, World.Settings.GetInt("LastUnlockedEpisodeNum"))
        );
        return Play(episode, () => Player.PickEpisode(episode), plan);
    }

    /// <summary>From the congratulations just reached, by the next button.</summary>
    public PlayResult PlayNext() => PlayFrom(popup => popup.nextButton, Player.Game.episodeNumber + 1);

    /// <summary>From the congratulations just reached, by the replay button.</summary>
    public PlayResult PlayAgain() => PlayFrom(popup => popup.reloadButton, Player.Game.episodeNumber);

    private PlayResult PlayFrom(Func<CongratulationPopupScript, CanvasRect> button, int episode) =>
        Play(episode, () => Player.EnterEpisode(button(World.Find<CongratulationPopupScript>()).Object), null);

    private PlayResult Play(int episode, Action enter, Action<Player>? plan)
    {
        var (start, stuck) = (World.Clock.Time, default(string));
        using var album = Player.Options.Shots is { } folder ? new ShotAlbum(Player, folder) : null;
        try
        {
            enter();
            Player.Begin("opening");
            (plan ?? IEpisodePlan.For(episode).Play)(Player);
            Player.Congratulations();
        }
        catch (StuckException exception)
        {
            stuck = exception.Message;
            album?.Take("stuck");
        }
        var game = Player.RunningGame;
        return new(
            episode,
            stuck is null,
            MathF.Round(game?.totalGamePlayScore ?? 0f, 1),
            game?.Failures ?? 0,
            MathF.Round((float)(World.Clock.Time - start), 1),
            [.. World.Log.Problems, .. stuck is null ? [] : new[] { stuck }]
        );
    }
}
