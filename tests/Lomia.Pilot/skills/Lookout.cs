using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>Watches the obstacles ahead of a path mover, and foresees how close each way of going on would come to them.</summary>
internal sealed class Lookout(Player player, PathController mover)
{
    public const float Tick = 0.05f;
    public const int Ticks = 56;

    /// <summary>More room than this is no better.</summary>
    public const float Plenty = 0.6f;

    private const float LaneReach = 4.5f;

    private readonly Dictionary<Collider, Vector3> lastPlaces = [];
    private readonly List<(Collider Collider, Vector3 Velocity)> noticed = [];
    private readonly (Vector3 Place, Quaternion Facing)[] road = new (Vector3, Quaternion)[Ticks + 1];
    private double lastLook;
    private Collider? victim;
    private int victimTick;

    /// <summary>Call it every frame. A blundering pilot picks the first obstacle, or the last, to run into.</summary>
    public void Look(float speed, Blunder blunder)
    {
        var seconds = (float)(player.World.Clock.Time - lastLook);
        lastLook = player.World.Clock.Time;
        Foresee(speed);
        noticed.Clear();
        foreach (var thing in player.World.Physics.Colliders)
        {
            if (!thing.IsAnyObstacle || thing.Transform.IsWithin(mover.Mover))
                continue;
            var (place, distance) = (thing.Bounds.Center, thing.DistanceTo(mover.Transform.Position));
            var velocity = seconds is > 0f and < 0.2f
                ? (place - lastPlaces.GetValueOrDefault(thing, place)) / seconds
                : default;
            lastPlaces[thing] = place;
            // What has been seen is remembered while it slips past the edge of the view.
            if (
                distance < (speed + velocity.Length()) * Tick * Ticks + 6f
                && player.Sees(thing, IsInView(thing) || distance < 8f)
            )
                noticed.Add((thing, velocity));
        }
        victim = blunder == Blunder.None ? null : PickVictim(blunder);
    }

    /// <summary>
    /// The gap to the nearest obstacle at a tick, for a body at an offset from the mover; negative on a hit. A caller that
    /// looks only at every few ticks says how many each look stands for, so that the obstacle it means to hit is not
    /// skipped between two looks.
    /// </summary>
    public float Room(int tick, Vector2 offset, Bounds body, int ticksPerLook = 1)
    {
        var room = Plenty;
        foreach (var (thing, velocity) in noticed)
        {
            if (thing != victim)
                room = MathF.Min(room, Gap(thing, velocity, tick, offset, body));
            else if (victimTick <= tick && victimTick > tick - ticksPerLook)
                room = MathF.Min(room, Plenty * 0.5f - 0.03f * Gap(thing, velocity, tick, offset, body));
        }
        // If a hit cannot be avoided, a later one leaves more hope.
        return room < 0f ? room - (Ticks - tick) * 0.1f : room;
    }

    private float Gap(Collider thing, Vector3 velocity, int tick, Vector2 offset, Bounds body)
    {
        var center =
            road[tick].Place + road[tick].Facing * (new Vector3(offset, 0f) + body.Center) - velocity * (tick * Tick);
        var radius = MathF.Min(body.Extents.X, body.Extents.Y);
        var half = Vector3.Up * (body.Extents.Y - radius);
        var gap = thing.DistanceTo(center);
        return (
                gap > 3f
                    ? gap
                    : MathF.Min(gap, MathF.Min(thing.DistanceTo(center - half), thing.DistanceTo(center + half)))
            ) - radius;
    }

    private bool IsInView(Collider thing) =>
        player.IsOnScreen(thing.Bounds.Center)
        || player.IsOnScreen(thing.Bounds.Min)
        || player.IsOnScreen(thing.Bounds.Max);

    private void Foresee(float speed)
    {
        var (place, forward, next) = (mover.Mover.Position, mover.Mover.Forward, mover.nextTargetIndex);
        for (var tick = 0; tick <= Ticks; tick++)
        {
            road[tick] = (place, Quaternion.Facing(forward));
            var target = mover.Path[Math.Min(next, mover.Path.Count - 1)].Position;
            forward = Maths.Lerp(forward, (target - place).Normalized, Tick * mover.turningSpeed).Normalized;
            place = Maths.MoveToward(place, target, speed * Tick);
            next += place == target ? 1 : 0;
        }
    }

    private Collider? PickVictim(Blunder blunder)
    {
        var last = blunder == Blunder.Late ? lastPlaces.Keys.Where(thing => thing.IsOn).Max(Progress) - 12f : 0f;
        var chosen = default(Collider);
        victimTick = int.MaxValue;
        foreach (var (thing, velocity) in noticed.Where(seen => Progress(seen.Collider) >= last))
        {
            var tick = Enumerable
                .Range(0, Ticks + 1)
                .MinBy(at => Vector3.Distance(road[at].Place, thing.Bounds.Center + velocity * at * Tick));
            if (
                tick > 0
                && tick < victimTick
                && thing.DistanceTo(road[tick].Place - velocity * tick * Tick) < LaneReach
            )
                (chosen, victimTick) = (thing, tick);
        }
        return chosen;
    }

    /// <summary>How far along the path an obstacle stands; -1 if it is nowhere near.</summary>
    private float? Progress(Collider thing)
    {
        var (travelled, progress) = (0f, -1f);
        for (var i = 1; i < mover.Path.Count; i++)
        {
            var (from, leg) = (mover.Path[i - 1].Position, mover.Path[i].Position - mover.Path[i - 1].Position);
            var along = Math.Clamp(Vector3.Dot(thing.Bounds.Center - from, leg.Normalized), 0f, leg.Length());
            if (thing.DistanceTo(from + leg.Normalized * along) < LaneReach)
                progress = travelled + along;
            travelled += leg.Length();
        }
        return progress;
    }
}

/// <summary>Where on a course the pilot means to crash.</summary>
public enum Blunder
{
    None,
    Early,
    Late,
}
