using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>Plays a hover ride: climbs or sinks toward the heights that leave the most room, and away from a height that is feared.</summary>
public sealed class HoverSense(Player player, HoverController hover)
{
    private const int SteeringFinger = 2;
    private const float Pull = 80f;
    private const int TicksInAMove = 2;

    private readonly Lookout lookout = new(player, hover);
    private readonly Dictionary<(int Tick, int Level), float> worth = [];
    private Bounds body;
    private int pulling;

    /// <summary>The ways out, if something comes that must be got away from: +1 up, -1 down; the roomier one is taken.</summary>
    public Func<int[]?>? Escape { get; init; }

    /// <summary>Call it every frame; it rests unless the ride is under way. A clumsy pilot crashes early, then late.</summary>
    public void Play(Blunder? blunder = null)
    {
        if (!player.Sees(hover, hover.IsUnderWay))
        {
            pulling = 0;
            return;
        }
        var mistake = blunder ?? player.NextBlunder;
        lookout.Look(hover.forwardSpeed, mistake);
        if (!hover.canUpdate || !hover.canAction)
            return;
        var ways = Escape?.Invoke() is { Length: > 0 } escapes ? escapes : [0, 1, -1];
        var box = hover.bodyColliders[0] as BoxCollider;
        body = Bounds.Around(box!.Center, box.Size / 2f);
        worth.Clear();
        Steer(ways.MaxBy(way => Worth(TicksInAMove, way) + (way == pulling ? 1e-3f : 0f) - MathF.Abs(way) * 1.5e-3f));
    }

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

    private float Worth(int tick, int level)
    {
        if (tick > Lookout.Ticks)
            return 0f;
        if (worth.TryGetValue((tick, level), out var known))
            return known;
        var height = hover.Height + level * hover.upDownVelocity * Lookout.Tick * TicksInAMove;
        height = Math.Clamp(height, -hover.upDownDistance, hover.upDownDistance);
        var (next, laterEffort) = (tick + TicksInAMove, 4e-3f);
        var onward = MathF.Max(
            Worth(next, level),
            MathF.Max(Worth(next, level - 1), Worth(next, level + 1)) - laterEffort
        );
        return worth[(tick, level)] = lookout.Room(tick, new(0f, height), body, TicksInAMove) - Lookout.Plenty + onward;
    }
}
