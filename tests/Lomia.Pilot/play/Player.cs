using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>The pilot could not go on, and neither could a child.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>Watches a world and steps it. A strategy is a row of goals, each sought frame by frame with <see cref="Until"/>.</summary>
public sealed class Player
{
    public const float ReactionSeconds = 0.25f;

    private readonly Dictionary<object, (double Since, long Frame)> cues = [];
    private readonly Mischief? mischief;
    private double distractedFor;
    private int failuresBefore;

    public Player(World world, PlayOptions options)
    {
        (World, Options) = (world, options);
        Hands = new(world, options.Touch);
        Random = new(options.Seed);
        mischief = options.Style == Style.Restless ? new(this) : null;
        Advance = () => world.Step(FrameSeconds);
        world.SceneClosed += () =>
        {
            RunningGame = null;
            cues.Clear();
        };
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Watched;

    /// <summary>Raised with the name of a moment worth a picture.</summary>
    public event Action<string>? Noticed;

    public World World { get; }
    public PlayOptions Options { get; }
    public Hands Hands { get; }

    /// <summary>The pilot's own dice, apart from the game's.</summary>
    public RandomNumbers Random { get; }

    /// <summary>Plays one frame of the world; the benchmark puts its own here.</summary>
    public Action Advance { get; set; }
    public float FrameSeconds => 1f / Options.Fps;
    public bool IsClumsy => Options.Style == Style.Clumsy;
    public string StepName { get; private set; } = "start";

    /// <summary>Null outside an episode.</summary>
    public GameManager? RunningGame { get; private set; }
    public GameManager Game => RunningGame ?? throw new StuckException("No episode is running.");
    public LomiaController Lomia => Game.lomiaController;

    /// <summary>How often it has failed since <see cref="Begin"/>; a clumsy strategy counts its blunders by this.</summary>
    public int FailuresHere => Game.Failures - failuresBefore;

    /// <summary>A clumsy pilot's first try at a step fails early, and its second late.</summary>
    public Blunder NextBlunder =>
        (IsClumsy, FailuresHere) switch
        {
            (true, 0) => Blunder.Early,
            (true, 1) => Blunder.Late,
            _ => Blunder.None,
        };

    /// <summary>Names the step of the story that begins now.</summary>
    public void Begin(string step)
    {
        RunningGame ??= World.FindAll<GameManager>().FirstOrDefault();
        (StepName, failuresBefore) = (step, RunningGame?.Failures ?? 0);
        cues.Clear();
        Shot("start");
    }

    /// <summary>Takes a shot, if shots are wanted and this step has none of that name yet: it may be called every frame.</summary>
    public void Shot(string moment) => Noticed?.Invoke(moment);

    /// <summary>Acts once a frame until the goal holds. A restless pilot may break off at any frame, so act on what is there now.</summary>
    public void Until(string goal, Func<bool> reached, float seconds, Action? act = null)
    {
        var (start, distracted) = (World.Clock.RealTime, distractedFor);
        while (!reached())
        {
            if (World.Clock.RealTime - start - (distractedFor - distracted) > seconds * (mischief is null ? 1f : 3f))
                throw new StuckException($"In {StepName}, waited {seconds} s for {goal}.{Whereabouts()}");
            if (RunningGame is { isGamePlayEnd: false } && mischief?.TakesOver() == true)
                distractedFor += FrameSeconds;
            else
                act?.Invoke();
            Step();
        }
    }

    public void Wait(float seconds)
    {
        var end = World.Clock.RealTime + seconds;
        Until("time to pass", () => World.Clock.RealTime >= end, seconds + 1f);
    }

    /// <summary>True once a cue, asked about every frame, has been there long enough for a player to react.</summary>
    public bool Sees(object cue, bool isThere)
    {
        if (!isThere)
        {
            cues.Remove(cue);
            return false;
        }
        var (clock, known) = (World.Clock, cues.TryGetValue(cue, out var seen));
        var since = known && seen.Frame >= clock.Frame - 1 ? seen.Since : clock.RealTime;
        cues[cue] = (since, clock.Frame);
        return clock.RealTime - since >= ReactionSeconds;
    }

    /// <summary>Whether a hint or a marker has been showing long enough to react to.</summary>
    public bool Sees(SceneObject? cue) => cue is not null && Sees(cue, cue.IsActiveInScene);

    public bool IsOnScreen(Vector3 point) =>
        World.MainCamera.WorldToViewport(point) is { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f };

    /// <summary>A component of the scene, even on an inactive object.</summary>
    public T Find<T>() => World.Scene.Objects.SelectMany(item => item.Components).OfType<T>().First();

    private void Step()
    {
        Hands.Move();
        Advance();
        Watched?.Invoke();
        if (World.Log.Problems.Count > 0)
            throw new StuckException($"In {StepName}, the game reported a problem: {World.Log.Problems[0]}");
    }

    private string Whereabouts() =>
        RunningGame is null
            ? ""
            : $" Lomia is {Lomia.lomiaState} at {Lomia.Transform.Position:0.0} after {FailuresHere} failures.";
}
