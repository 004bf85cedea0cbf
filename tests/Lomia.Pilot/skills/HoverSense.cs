using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>Plays a hover ride: climbs or sinks toward the heights that leave the most room, and away from a height that is feared.</summary>
public sealed class HoverSense(Player player, HoverController hover) : HeightSense(player, hover)
{
    /// <summary>The ways out, if something comes that must be got away from: +1 up, -1 down; the roomier one is taken.</summary>
    public Func<int[]?>? Escape { get; init; }

    /// <summary>All that the ride meets obstacles with, as one box in its own space.</summary>
    private Bounds Body
    {
        get
        {
            var boxes = hover.bodyColliders.OfType<BoxCollider>().ToList();
            var min = boxes.Select(box => box.Center - box.Size / 2f).Aggregate(Vector3.Min);
            var max = boxes.Select(box => box.Center + box.Size / 2f).Aggregate(Vector3.Max);
            return new(min, max);
        }
    }

    /// <summary>Call it every frame; it rests unless the ride is under way. A clumsy pilot crashes early, then late.</summary>
    public void Play(Blunder? blunder = null)
    {
        if (!Player.Sees(hover, hover.IsUnderWay))
        {
            Rest();
            return;
        }
        Look(hover.forwardSpeed, blunder ?? Player.NextBlunder);
        if (!hover.canUpdate || !hover.canAction)
            return;
        // What must be got away from has no key hint: it is seen coming and dodged by sight, even by hints.
        var escapes = Escape?.Invoke() is { Length: > 0 } seen ? seen : null;
        if (escapes is null && FollowHints())
            return;
        Choose(escapes ?? [0, 1, -1], Body);
    }
}
