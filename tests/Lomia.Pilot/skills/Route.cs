/*
 * Plans a walk with a best-first search over a grid laid from the walker's position, and hands it
 * out point by point. Next replans when the plan is old or the goal has moved, then drops the
 * points already reached. Plan spreads from cell to cell, asking Stand whether each stride finds a
 * floor and enough clearance, and leaves the result on the stack with the nearest point on top.
 */
using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>Finds a way on foot among the colliders, as a child would by looking.</summary>
internal sealed class Route(World world)
{
    private const float Cell = 0.4f;
    private const float BodyRadius = 0.36f;
    private const float StepHeight = 0.36f;
    private const float Detour = 14f;
    private const int MostCells = 6000;
    private const double PlanLasts = 0.6;

    private static readonly (int X, int Z)[] Around =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (1, -1),
        (-1, 1),
        (-1, -1),
    ];

    private readonly Stack<Vector3> way = [];
    private double plannedAt = double.NegativeInfinity;
    private Vector3 plannedFor;

    /// <summary>The point to make for now. Where the goal cannot be reached, the way leads as near as it can.</summary>
    public Vector3 Next(Vector3 here, Vector3 goal, Func<Vector3, float>? dread)
    {
        // The initial negative infinity makes the first call plan. A change of dread alone waits
        // until the plan is 0.6 s old.
        if (world.Clock.RealTime - plannedAt > PlanLasts || goal.FlatDistanceTo(plannedFor) > 1f)
        {
            (plannedAt, plannedFor) = (world.Clock.RealTime, goal);
            Plan(here, goal, dread);
        }
        // Points within 0.8 count as reached, which also removes the start itself; an emptied
        // stack sends her straight for the goal.
        while (way.TryPeek(out var point) && point.FlatDistanceTo(here) < 2f * Cell)
            way.Pop();
        return way.TryPeek(out var next) ? next : goal;
    }

    private void Plan(Vector3 start, Vector3 goal, Func<Vector3, float>? dread)
    {
        var area = new Bounds(start, start).Including(goal).Grown(Detour);
        // Triggers are kept only if they are obstacles. The grown bounds let Stand pass over
        // distant colliders cheaply.
        var things = world
            .Physics.Colliders.Where(thing => (!thing.IsTrigger || thing.IsAnyObstacle) && thing.Bounds.Overlaps(area))
            .Where(thing => !thing.IsLomia && thing.Object.Layer != Layers.CameraDepth)
            .Select(thing => (Collider: thing, Near: thing.Bounds.Grown(1.5f)))
            .ToArray();
        var reached = new Dictionary<(int X, int Z), Foothold> { [(0, 0)] = new(start, 0f, null) };
        var open = new PriorityQueue<(int X, int Z), float>([((0, 0), 0f)]);
        // The nearest foothold taken up so far, which ends the way if the goal or the cell limit
        // cuts the search short.
        var best = reached[(0, 0)];
        while (
            reached.Count < MostCells && best.Place.FlatDistanceTo(goal) > Cell && open.TryDequeue(out var cell, out _)
        )
        {
            var from = reached[cell];
            if (from.Place.FlatDistanceTo(goal) < best.Place.FlatDistanceTo(goal))
                best = from;
            foreach (var (x, z) in Around)
            {
                var (next, stride) = ((cell.X + x, cell.Z + z), new Vector3(x, 0f, z) * Cell);
                if (reached.ContainsKey(next) || Stand(from.Place + stride, things) is not var (place, room))
                    continue;
                // A straight stride of 0.4 costs 0.4 in the open and 1.2 where room is under 0.72;
                // a dread of 2 adds 0.8.
                var cost =
                    from.Cost + stride.Length() * ((room < 2f * BodyRadius ? 3f : 1f) + (dread?.Invoke(place) ?? 0f));
                reached[next] = new(place, cost, from);
                // Weighting the remaining distance by 1.2 draws the search toward the goal, at the
                // price of a way that may not be the cheapest.
                open.Enqueue(next, cost + 1.2f * place.FlatDistanceTo(goal));
            }
        }
        way.Clear();
        for (var step = best; step is not null; step = step.From)
            way.Push(step.Place);
    }

    /// <summary>Where her feet would be after a stride, and how much room she would have; null if she cannot stand there.</summary>
    private static (Vector3 Place, float Room)? Stand(Vector3 place, (Collider Collider, Bounds Near)[] things)
    {
        // The ray starts a step above the feet, so a floor up to 0.36 higher can be stepped onto;
        // the smallest drop is the highest floor.
        var (down, drop, room) = (new Ray(place + Vector3.Up * StepHeight, Vector3.Down), float.PositiveInfinity, 1f);
        foreach (var (thing, near) in things)
            if (near.Contains(place) && !thing.IsTrigger && thing.Raycast(down, 2f) is { } floor)
                drop = MathF.Min(drop, floor.Distance);
        if (float.IsInfinity(drop))
            return null;
        place = down.At(drop);
        // Needs the settled height: a solid whose top is within a step of it is floor, not a wall.
        foreach (var (thing, near) in things)
            if (near.Contains(place) && (thing.IsTrigger || thing.Bounds.Max.Y > place.Y + StepHeight))
                room = MathF.Min(
                    room,
                    thing.DistanceTo(place + Vector3.Up * (thing.IsTrigger ? BodyRadius : StepHeight + BodyRadius))
                );
        return room < BodyRadius ? null : (place, room);
    }

    private sealed record Foothold(Vector3 Place, float Cost, Foothold? From);
}
