using Lomia.Game;
using Lomia.Pilot;

namespace Lomia.Tests;

/// <summary>Every jump card of the runs, played with the keys: a jump pressed while it is up clears what it is for.</summary>
public class JumpCardTests
{
    // Long enough after the press for the landing, and short of the next obstacle.
    private const float LandedSeconds = 1.2f;

    // A hitch late in the rise takes most height from a jump whose rise is timed apart from its climb.
    private const float HitchAfterSeconds = 0.33f;
    private const float HitchSeconds = 0.1f;

    public static TheoryData<int, int, string> Cases()
    {
        var cases = new TheoryData<int, int, string>();
        foreach (var episode in new[] { 1, 2, 3, 4, 5, 7, 9 })
        foreach (var fps in new[] { 10, 20, 60 })
        foreach (var press in new[] { "waiting", "first", "last" })
            cases.Add(episode, fps, press);
        foreach (var episode in new[] { 1, 2, 3, 4, 5, 7, 9 })
            cases.Add(episode, 60, "hitched");
        return cases;
    }

    /// <summary>
    /// The pilot plays the run up to each jump card; while the card is up it keeps its hands still, and the space bar
    /// is pressed as the card comes up waiting, at its first lit frame, or at its last; or at its first lit frame, with a
    /// tenth of a second's hitch of the machine in the jump. The runner must not fall before she has landed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void AJumpPressedWhileItsCardIsUpClears(int episode, int fps, string press)
    {
        var run = new Playthrough(new(Fps: fps));
        if (episode > 1)
            run.World.Settings.RecordFinish(episode - 1, 100f);
        var player = run.Player;
        player.PickEpisode(episode);
        player.Begin("opening");
        var (runner, tutor) = ReachTheRun(player, episode);
        var cards = run
            .World.Scene.Objects.SelectMany(item => item.Components)
            .OfType<LaneLesson>()
            .Where(lesson => !lesson.IsSwerve && lesson.waiting > 0f && lesson.runner == runner)
            .ToList();
        Assert.NotEmpty(cards);
        var lanes = new LaneSense(player, runner);
        var results = new Dictionary<LaneLesson, string>();
        (LaneLesson Card, double At, float From)? pressed = null;
        var hitched = false;
        player.Begin("run");
        player.Until(
            "every jump card tried",
            () => results.Count == cards.Count,
            300f,
            () =>
            {
                var clock = player.World.Clock;
                if (pressed is var (card, at, from))
                {
                    if (press == "hitched" && !hitched && clock.Time - at > HitchAfterSeconds)
                    {
                        hitched = true;
                        player.World.Step(HitchSeconds);
                    }
                    if (!runner.IsUnderWay)
                        results[card] = $"pressed {from:F2} m from its middle, fell {Along(runner, card):F2} m from it";
                    else if (clock.Time - at > LandedSeconds)
                        results[card] = "cleared";
                    if (results.ContainsKey(card))
                        pressed = null;
                    return;
                }
                if (!runner.IsUnderWay)
                {
                    player.FollowArrow();
                    return;
                }
                if (tutor())
                    return;
                var due = cards.FirstOrDefault(card =>
                    !results.ContainsKey(card) && Distance(runner, card) < card.reach + card.waiting
                );
                if (due is null)
                {
                    lanes.Play();
                    return;
                }
                var isLit = due.hint!.IsLit && Distance(runner, due) < due.reach;
                var isLast = Along(runner, due) + runner.runningSpeed / fps >= due.reach;
                if (press == "waiting" ? due.hint!.Object.Active : isLit && (press != "last" || isLast))
                {
                    hitched = false;
                    Assert.True(player.Swipe(Swipe.Up), "The space bar was down already.");
                    pressed = (due, clock.Time, Along(runner, due));
                }
            }
        );
        var faults = results.Where(result => result.Value != "cleared");
        Assert.True(
            !faults.Any(),
            string.Join('\n', faults.Select(fault => $"The card at {fault.Key.Transform.Position}: {fault.Value}"))
        );
    }

    private static float Distance(RunningGameController runner, LaneLesson card) =>
        runner.Mover.Position.FlatDistanceTo(card.Transform.Position);

    /// <summary>How far past the card's middle she is; negative while she nears it.</summary>
    private static float Along(RunningGameController runner, LaneLesson card) =>
        Vector3.Dot(runner.Mover.Position - card.Transform.Position, card.Transform.Forward.Flat.Normalized);

    /// <summary>Plays the episode up to its run with jumps; gives its runner, and what obeys the run's own lessons.</summary>
    private static (RunningGameController Runner, Func<bool> Tutor) ReachTheRun(Player player, int episode)
    {
        switch (episode)
        {
            case 1:
                foreach (var step in new[] { "lesson", "kitchen", "milking", "hen", "fishing" })
                    Lomia.Pilot.Episode01.Plan.Play(player, step);
                var first = player.Find<Lomia.Game.Episode01.LomiaRunningGame>();
                return (
                    first.runningController,
                    () =>
                        player.Sees(first.swipeLeftTutorial.Object)
                            ? player.Swipe(Swipe.Left) || true
                            : player.Sees(first.swipeRightTutorial.Object) && (player.Swipe(Swipe.Right) || true)
                );
            case 2:
                Lomia.Pilot.Episode02.Plan.Race(player);
                Lomia.Pilot.Episode02.Plan.FetchWater(player);
                var (second, manager) = (
                    player.Find<Lomia.Game.Episode02.LomiaRunningGameE2>(),
                    player.Find<Lomia.Game.Episode02.EpisodeManager2>()
                );
                player.Begin("house");
                player.Until(
                    "the way to the road",
                    () => second.Object.Active,
                    60f,
                    () => Lomia.Pilot.Episode02.Plan.FollowArrowPastTheSwing(player, manager)
                );
                return (second.runningController, () => false);
            case 3:
                Lomia.Pilot.Episode03.Plan.PlayMarbles(player);
                return (player.Find<Lomia.Game.Episode03.DiduRunningGameE3>().runningController, () => false);
            case 4:
                return (player.Find<Lomia.Game.Episode04.LomiaRunningGameE4>().runningController, () => false);
            case 5:
                return (player.Find<Lomia.Game.Episode05.LomiaRunningGameE5>().runningController, () => false);
            case 7:
                return (player.Find<Lomia.Game.Episode07.LomiaRunningGameE7>().runningController, () => false);
            default:
                Lomia.Pilot.Episode09.Plan.SkipRope(player);
                return (player.Find<Lomia.Game.Episode09.LomiaRunningGameE9>().runningController, () => false);
        }
    }
}
