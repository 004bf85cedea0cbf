/*
 * Plays the episodes of LomiaGame.Episodes in order within one Playthrough, so that each starts
 * from the settings and scene the last one left, and checks saved progress, scores and memory
 * after each.
 */
using System.Runtime.CompilerServices;
using Lomia.Game;
using Lomia.Pilot;

namespace Lomia.Tests;

public class InARowTests
{
    [Fact]
    public void AFreshInstallPlaysEveryEpisodeByTheNextButtonAndKeepsNoSceneThatItHasLeft()
    {
        var run = new Playthrough(new(Fps: 30));
        // Weak, as strong references would themselves keep the scenes alive.
        var left = new List<WeakReference>();
        for (var episode = 1; episode <= LomiaGame.Episodes.Count; episode++)
        {
            var result = episode == 1 ? run.Play(1) : run.PlayNext();
            Assert.True(result.IsClean(), string.Join('\n', result.Errors));
            Assert.Equal(episode, run.World.Settings.GetInt("LastUnlockedEpisodeNum"));
            Assert.Equal(result.Score, run.World.Settings.GetFloat($"FinalScoreEp_{episode}"), 0.1f);

            GC.Collect();
            // The scene just played is added only after this check, since the world still holds
            // it: at episode 3 the list has those of 1 and 2.
            Assert.DoesNotContain(left, scene => scene.IsAlive);
            left.Add(SceneOf(run.World));
        }

        run.World.Click(run.World.Find<CongratulationPopupScript>().nextButton.ScreenRect.Center);
        run.World.Play(3f);
        Assert.True(run.World.Find<MainMenuController>().ShowsEpisodes);
    }

    // Apart, so that no hidden local of the test keeps the scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference SceneOf(World world) => new(world.Scene);
}
