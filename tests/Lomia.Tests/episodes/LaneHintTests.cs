using Lomia.Game;
using Lomia.Pilot;

namespace Lomia.Tests;

/// <summary>The runs and rides of every episode, played by a child who does only what their hints show.</summary>
public class LaneHintTests
{
    public static TheoryData<int, float> Cases()
    {
        var cases = new TheoryData<int, float>();
        foreach (var episode in new[] { 1, 2, 3, 4, 5, 7, 8, 9, 10 })
        foreach (var reaction in new[] { 0.2f, 1.1f })
            cases.Add(episode, reaction);
        return cases;
    }

    /// <summary>
    /// The episode is played through as the pilot plays it, but every run and ride is steered only by its hints: a
    /// move is made when a lane hint or a jump card shows it, the reaction's seconds after it comes up. No run or ride
    /// may end in a crash, so none leaves a swerve or a jump to be learnt by crashing. Nor are two panels of keys ever up
    /// at once while one is under way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryRunAndRideSteeredOnlyByItsHintsReachesItsEnd(int episode, float reaction)
    {
        var run = new Playthrough(new(Fps: 20) { SteersByHintsAfter = reaction }, LomiaGame.AllEpisodes);
        var (failures, scene, runners) = (0, default(Scene), new List<RunningGameController>());
        var under = default(RunningGameController);
        var (hints, twoAtOnce) = (new List<HandHint>(), "");
        run.Player.Watched += () =>
        {
            if (run.Player.RunningGame is not { } game)
                return;
            if (run.World.Scene != scene)
            {
                scene = run.World.Scene;
                runners = [.. scene.Objects.SelectMany(item => item.Components).OfType<RunningGameController>()];
                hints = [.. scene.Objects.SelectMany(item => item.Components).OfType<HandHint>()];
                failures = game.Failures;
            }
            if (game.Failures > failures && under is not null)
                throw new StuckException(
                    $"In {run.Player.StepName}, {under.Path[0].Parent!.Object.Name} crashed at {under.Mover.Position:0.0} "
                        + $"in lane {under.sideLocation}."
                );
            failures = game.Failures;
            under = runners.FirstOrDefault(runner => runner.IsUnderWay) ?? under;
            if (runners.Any(runner => runner.IsUnderWay) && hints.Count(hint => hint.Object.IsActiveInScene) > 1)
                twoAtOnce =
                    $"In {run.Player.StepName}, two panels of keys were up at once: {string.Join(", ", hints.Where(hint => hint.Object.IsActiveInScene).Select(hint => hint.Object.Name + "/" + hint.Object.Parent?.Name))}";
        };

        var result = run.Play(episode);

        Assert.True(result.IsClean(), string.Join('\n', result.Errors));
        Assert.True(twoAtOnce == "", twoAtOnce);
    }
}
