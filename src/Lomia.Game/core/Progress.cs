namespace Lomia.Game;

/// <summary>How far the player has come, as it is kept between launches.</summary>
public static class Progress
{
    private const string Available = "AvailableEpisodesNum";
    private const string LastFinished = "LastUnlockedEpisodeNum";

    extension(SettingsStore settings)
    {
        /// <summary>How many episodes the game has.</summary>
        public int AvailableEpisodes
        {
            get => settings.GetInt(Available, 1);
            set => settings.SetInt(Available, value);
        }

        /// <summary>The highest episode ever finished; the one after it is open too.</summary>
        public int LastFinishedEpisode => settings.GetInt(LastFinished, 0);

        /// <summary>Out of 100.</summary>
        public float BestScore(int episode) => settings.GetFloat(ScoreKey(episode), 0f);

        /// <summary>Saves a finished episode; neither its best score nor the episodes opened ever go down.</summary>
        public void RecordFinish(int episode, float score)
        {
            settings.SetFloat(ScoreKey(episode), MathF.Max(settings.BestScore(episode), score));
            settings.SetInt(LastFinished, Math.Max(settings.LastFinishedEpisode, episode));
            settings.Save();
        }
    }

    private static string ScoreKey(int episode) => $"FinalScoreEp_{episode}";
}
