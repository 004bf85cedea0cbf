/*
 * Measures an episode by running a Playthrough whose Player.Advance is replaced before play
 * starts. For each frame the replacement steps the world, mixes the sound, draws if the frame is
 * due, and files the timings in a shared list under the step's name. The scene recipes are wrapped
 * as well, so that building a scene records its load time. After the run the list is summed up
 * step by step on the error output, and as a whole for the result.
 */
using System.Diagnostics;
using Lomia.Desktop;
using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>What an episode costs.</summary>
public sealed record BenchResult(
    int Episode,
    double MedianMs,
    double P99Ms,
    double SimMs,
    int MaxTriangles,
    int MaxDrawCalls,
    long AllocBytesPerFrame,
    double LoadMs,
    long PeakRssMb
);

/// <summary>Plays an episode, drawing and timing every frame or a burst every few seconds; the pilot's own thinking is not counted.</summary>
internal sealed class Bench(int episode, PlayOptions options)
{
    /// <summary>
    /// Includes the warming frames, so a full burst counts 20 - 10 = 10 frames.
    /// </summary>
    private const int BurstFrames = 20;

    /// <summary>A burst's first frames catch up on what was not drawn, and are not counted.</summary>
    private const int WarmingFrames = 10;

    private readonly List<Frame> frames = [];
    private Scene? shown;
    private double loadMs;

    public (PlayResult Play, BenchResult? Cost) Run()
    {
        using var screen = Screen.Offscreen();
        // Takes enough recipes to reach the episode even if it lies beyond Episodes: with 9 there,
        // asking for episode 10 takes ten, and asking for episode 3 still takes nine.
        var run = new Playthrough(
            options,
            [.. LomiaGame.AllEpisodes.Take(Math.Max(episode, LomiaGame.Episodes.Count)).Select(Timed)]
        );
        var (mixer, sound) = (new Mixer(run.World), new Vector2[AudioClip.SampleRate / options.Fps]);
        // Player calls Hands.Move before this and raises Watched after it, so neither is timed.
        run.Player.Advance = () => Advance(run.Player, screen, mixer, sound);
        var play = run.Play(episode);
        foreach (var step in frames.GroupBy(frame => frame.Step))
            Console.Error.WriteLine(Line(step.Key, [.. step]));
        Console.Error.WriteLine(Line("all", frames));
        return (play, frames.Count > 0 ? Summary(frames) : null);
    }

    private static double MsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>
    /// Picks a value that was really measured, rounding the rank down: of 20 values, 0.5 gives
    /// index 9 and 0.99 gives index 18, the second largest. It needs at least one value.
    /// </summary>
    private static double At(double share, IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[(int)(share * (sorted.Length - 1))], 3);
    }

    /// <summary>
    /// Each build overwrites loadMs, so the result reports the scene built last.
    /// </summary>
    private SceneRecipe Timed(SceneRecipe recipe) =>
        recipe with
        {
            Build = scene =>
            {
                var start = Stopwatch.GetTimestamp();
                recipe.Build(scene);
                loadMs = Math.Round(MsSince(start));
            },
        };

    private void Advance(Player player, Screen screen, Mixer mixer, Vector2[] sound)
    {
        var busy = Environment.CpuUsage.TotalTime;
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        player.World.Step(player.FrameSeconds);
        var simMs = MsSince(start);
        mixer.Mix(sound);
        // The frame's place in its burst cycle. With a burst every 2 s at 60 frames a second the
        // cycle is 120 frames: frame 245 is at 5, drawn but not counted; 250 is at 10, counted;
        // 260 is at 20, not drawn. Without bursts the place is fixed at 10, so it passes both
        // limits. Math.Max keeps a very short interval from dividing by zero.
        var inBurst =
            options.ShotsEvery > 0
                ? player.World.Clock.Frame % Math.Max(1, (int)(options.ShotsEvery * options.Fps))
                : WarmingFrames;
        var isDrawn = inBurst < BurstFrames && player.StepName.Contains(options.Only);
        // A new scene is drawn once even outside a burst, but that frame is not counted.
        if (isDrawn || player.World.Scene != shown)
            screen.Show(player.World);
        shown = player.World.Scene;
        screen.PaintAhead(player.World);
        if (!isDrawn)
            return;
        // Read before the frame is added, so that growth of the list is not charged to the game.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        busy = Environment.CpuUsage.TotalTime - busy;
        if (player.RunningGame is not null && inBurst >= WarmingFrames)
            frames.Add(new(player.StepName, MsSince(start), simMs, busy.TotalMilliseconds, allocated, screen.Count));
    }

    /// <summary>The processor time of all threads together says more than the clock does on a busy machine.</summary>
    private string Line(string name, List<Frame> part) =>
        part.Count > 0 && Summary(part) is var cost
            ? $"{name}: median {cost.MedianMs:0.0} ms, 99th percentile {cost.P99Ms:0.0} ms, slowest {part.Max(frame => frame.Ms):0} ms, "
                + $"processors {At(0.5, part.Select(frame => frame.BusyMs)):0.0} ms, simulation {cost.SimMs} ms, "
                + $"{cost.MaxTriangles} triangles, {cost.MaxDrawCalls} draw calls, {cost.AllocBytesPerFrame} bytes"
            : $"{name}: no frame was drawn";

    private BenchResult Summary(List<Frame> part) =>
        new(
            episode,
            At(0.5, part.Select(frame => frame.Ms)),
            At(0.99, part.Select(frame => frame.Ms)),
            At(0.5, part.Select(frame => frame.SimMs)),
            part.Max(frame => frame.Count.Triangles),
            part.Max(frame => frame.Count.DrawCalls),
            (long)At(0.5, part.Select(frame => (double)frame.Allocated)),
            loadMs,
            Process.GetCurrentProcess().PeakWorkingSet64 >> 20
        );

    /// <summary>
    /// Ms covers the whole of Advance, simulation included. BusyMs adds up all threads and can
    /// exceed it, while Allocated covers only the playing thread.
    /// </summary>
    private readonly record struct Frame(
        string Step,
        double Ms,
        double SimMs,
        double BusyMs,
        long Allocated,
        DrawCount Count
    );
}
