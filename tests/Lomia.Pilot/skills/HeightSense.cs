using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>
/// What a flight and a hover ride share: climbing or sinking, by key or by finger, toward the heights that leave the most
/// room over the next moments.
/// </summary>
public abstract class HeightSense(Player player, AirController mover)
{
    private const int SteeringFinger = 2;
    private const float Pull = 80f;
    private const int TicksInAMove = 2;

    private readonly Lookout lookout = new(player, mover);
    private readonly Dictionary<(int Tick, int Level), float> worth = [];
    private Bounds body;
    private int pulling;
    private List<(HandHint Hint, int Way)>? hints;
    private readonly Dictionary<HandHint, double> showing = [];

    protected Player Player => player;

    /// <summary>Climbs (+1) or sinks (-1) for this frame, by key or by finger.</summary>
    public void Steer(int way)
    {
        // The finger is lifted between a climb and a dive, so that each is measured from a fresh anchor.
        pulling = way == -pulling ? 0 : way;
        if (pulling == 0)
            return;
        var anchor = player.World.ScreenSize * new Vector2(0.75f, 0.45f);
        if (player.Options.Touch)
            player.Hands.Pull(SteeringFinger, anchor, anchor + new Vector2(0f, way * Pull));
        else
            player.Hands.Hold(way > 0 ? Key.Up : Key.Down);
    }

    /// <summary>
    /// With the pilot steering by hints, on a ride whose rows teach their keys: holds each key that a lesson shows, from
    /// a while after it comes up for as long as it stays, and nothing else. False where it plays by sight instead.
    /// </summary>
    protected bool FollowHints()
    {
        if (player.Options.SteersByHintsAfter is not { } reaction)
            return false;
        hints ??=
        [
            .. player
                .World.Scene.Objects.SelectMany(item => item.Components)
                .OfType<HeightLesson>()
                .Where(lesson => lesson.rider == mover)
                .SelectMany(lesson => new[] { (lesson.up, 1), (lesson.down, -1) }),
        ];
        if (hints.Count == 0)
            return false;
        var (now, way) = (player.World.Clock.Time, 0);
        foreach (var (hint, move) in hints)
            if (!hint.Object.IsActiveInScene)
                showing.Remove(hint);
            else if (now - (showing.TryGetValue(hint, out var since) ? since : showing[hint] = now) >= reaction)
                way = move;
        if (way == 0)
            Rest();
        else
            Steer(way);
        return true;
    }

    /// <summary>Takes in what lies ahead for this frame, at the mover's speed.</summary>
    protected void Look(float speed, Blunder mistake) => lookout.Look(speed, mistake);

    /// <summary>A frame out of the ride: a finger is not kept down into the next.</summary>
    protected void Rest() => pulling = 0;

    /// <summary>Steers the one of these ways that leaves the body the most room, keeping to the way it is going.</summary>
    protected void Choose(int[] ways, Bounds body)
    {
        this.body = body;
        worth.Clear();
        Steer(ways.MaxBy(way => Worth(TicksInAMove, way) + (way == pulling ? 1e-3f : 0f) - MathF.Abs(way) * 1.5e-3f));
    }

    // Every tight spot counts, so that dodging begins as soon as an obstacle is seen.
    private float Worth(int tick, int level)
    {
        if (tick > Lookout.Ticks)
            return 0f;
        if (worth.TryGetValue((tick, level), out var known))
            return known;
        var height = mover.Height + level * mover.upDownVelocity * Lookout.Tick * TicksInAMove;
        height = Math.Clamp(height, -mover.upDownDistance, mover.upDownDistance);
        var (next, laterEffort) = (tick + TicksInAMove, 4e-3f);
        var onward = MathF.Max(
            Worth(next, level),
            MathF.Max(Worth(next, level - 1), Worth(next, level + 1)) - laterEffort
        );
        return worth[(tick, level)] = lookout.Room(tick, new(0f, height), body, TicksInAMove) - Lookout.Plenty + onward;
    }
}
