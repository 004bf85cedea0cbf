namespace Lomia.Game;

/// <summary>How far the player has come, as it is kept between launches.</summary>
public static class Progress
{
    /// <summary>The episodes that the game will have, built or coming soon.</summary>
    public const int MostEpisodes = 10;

    /// <summary>A best score is out of this.</summary>
    public const float TopScore = 100f;

    private const string Available = "AvailableEpisodesNum";
    private const string LastFinished = "LastUnlockedEpisodeNum";

    // Stored numbers are kept to their range as they are read, so that no damaged file locks the first episode.
    extension(SettingsStore settings)
    {
        /// <summary>How many episodes the game has.</summary>
        public int AvailableEpisodes
        {
            get => Math.Clamp(settings.GetInt(Available, 1), 0, MostEpisodes);
            set => settings.SetInt(Available, value);
        }

        /// <summary>The highest episode ever finished; the one after it is open too.</summary>
        public int LastFinishedEpisode => Math.Clamp(settings.GetInt(LastFinished, 0), 0, MostEpisodes);

        /// <summary>Out of 100.</summary>
        public float BestScore(int episode) => Math.Clamp(settings.GetFloat(ScoreKey(episode), 0f), 0f, TopScore);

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
