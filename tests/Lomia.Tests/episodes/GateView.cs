using Lomia.Game;
using Lomia.Pilot;

namespace Lomia.Tests;

/// <summary>What the gate camera of a van ride shows while the riders stand at the hospital gate.</summary>
internal static class GateView
{
    private static readonly float[] Heights = [0.2f, 0.8f, 1.4f];

    /// <summary>
    /// Plays the ride to the episode's end and tells, for every frame of the gate camera, each car or van whose bounds
    /// hold the lens or cut a line from it to the feet, waist or head of someone at the gate.
    /// </summary>
    public static List<string> Blocked(
        Player player,
        Action<Player> ride,
        VirtualCamera gate,
        Transform[] vehicles,
        Transform[] people
    )
    {
        var blocked = new List<string>();
        var frames = 0;
        player.Watched += Look;
        ride(player);
        player.Watched -= Look;
        Assert.True(frames > 0, "the gate camera was never seen");
        return blocked;

        void Look()
        {
            if (
                gate.Priority <= 0
                || Vector3.Distance(player.World.MainCamera.Transform.Position, gate.Transform.Position) > 0.05f
            )
                return;
            frames++;
            var eye = gate.Transform.Position;
            foreach (var vehicle in vehicles)
            {
                var bodies = vehicle
                    .Object.Tree()
                    .SelectMany(item => item.Components)
                    .OfType<MeshRenderer>()
                    .Where(renderer => renderer.IsOn && !people.Any(person => renderer.Transform.IsWithin(person)))
                    .Select(Tight)
                    .ToList();
                if (bodies.Any(body => body.Contains(eye)))
                    blocked.Add($"{vehicle.Object.Name} holds the lens at {eye:F1}");
                foreach (var person in people)
                foreach (var height in Heights)
                {
                    var target = person.Position + Vector3.Up * height;
                    if (bodies.Any(body => Cuts(body, eye, target)))
                        blocked.Add(
                            $"{vehicle.Object.Name} hides {person.Object.Name} at {height} from {eye:F1}, in {bodies.First(body => Cuts(body, eye, target))}, to {target:F1}"
                        );
                }
            }
        }
    }

    /// <summary>The box around the renderer's drawn corners, closer than its own bounds once it turns.</summary>
    private static Bounds Tight(MeshRenderer renderer)
    {
        var corners = Drawn.Corners(renderer).ToList();
        return corners.Aggregate(new Bounds(corners[0], corners[0]), (box, corner) => box.Including(corner));
    }

    /// <summary>Whether the segment between the two points passes through the box.</summary>
    private static bool Cuts(Bounds box, Vector3 from, Vector3 to)
    {
        var (enter, leave) = (0f, 1f);
        var along = to - from;
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, min, max) = (from[axis], along[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < min || start > max)
                    return false;
                continue;
            }
            var (a, b) = ((min - start) / step, (max - start) / step);
            if (a > b)
                (a, b) = (b, a);
            (enter, leave) = (MathF.Max(enter, a), MathF.Min(leave, b));
            if (enter > leave)
                return false;
        }
        return true;
    }
}
