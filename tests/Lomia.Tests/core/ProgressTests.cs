/*
 * Checks through one theory that SettingsStore brings progress numbers back into range as they are
 * read, and that a finish does not lower what is already higher.
 */
using Lomia.Game;

namespace Lomia.Tests;

public sealed class ProgressTests
{
    [Theory]
    [InlineData(int.MaxValue, 250f, 7, 10, 100f, true)]
    [InlineData(int.MinValue, -40f, -3, 1, 50f, false)]
    [InlineData(2, 73.5f, 0, 2, 73.5f, false)]
    public void StoredNumbersAreKeptToTheirRangeAsTheyAreRead(
        int lastFinished,
        float best,
        int language,
        int lastFinishedAfterEpisode1,
        float bestAfterScoring50,
        bool english
    )
    {
        var settings = new SettingsStore(null, new(_ => { }));
        settings.SetInt("LastUnlockedEpisodeNum", lastFinished);
        settings.SetFloat("FinalScoreEp_1", best);
        settings.SetInt(LevelCardScript.LanguageSetting, language);

        // Finishing episode 1 with 50 replaces only what is lower: int.MinValue gives 1 and -40
        // gives 50, while 2 and 73.5 stay and 250 reads as 100.
        settings.RecordFinish(1, 50f);
        Assert.Equal(
            (lastFinishedAfterEpisode1, bestAfterScoring50, english),
            (
                settings.LastFinishedEpisode,
                settings.BestScore(1),
                settings.IsSwitchedOn(LevelCardScript.LanguageSetting)
            )
        );
    }
}
