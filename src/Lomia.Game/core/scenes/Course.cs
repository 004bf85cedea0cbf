namespace Lomia.Game;

/// <summary>The path of a run, a ride or a flight, and what lies along it by distance and lane.</summary>
public sealed class Course
{
    /// <summary>The points are in the place's space; each but the first and the last is a break point.</summary>
    public Course(SceneObject place, string name, params Vector3[] points)
    {
        Root = place.Child(name);
        foreach (var (index, point) in points.Index())
        {
            var leg = Math.Min(index, points.Length - 2);
            var marker = Root.Child($"Point{index}", point).Transform;
            marker.LocalRotation = Quaternion.Facing((points[leg + 1] - points[leg]).Flat);
            Points.Add(marker);
        }
    }

    public SceneObject Root { get; }
    public List<Transform> Points { get; } = [];

    /// <summary>The player's runner once there is one: what the camera follows down the course.</summary>
    public PathController? Lead { get; internal set; }

    /// <summary>The distance between lanes, or between the levels of a flight.</summary>
    public float Spacing { get; init; } = 3f;
    public float Length => DistanceOf(Points.Count - 1);

    /// <summary>How far along the course a path point lies.</summary>
    public float DistanceOf(int point) =>
        point == 0 ? 0f : DistanceOf(point - 1) + Vector3.Distance(Points[point - 1].Position, Points[point].Position);

    /// <summary>A new object on the course, facing down it. Lanes and levels count in spacings, and may be fractions.</summary>
    public SceneObject Place(string name, float distance, float lane = 0f, float level = 0f)
    {
        var leg = 0;
        while (leg < Points.Count - 2 && DistanceOf(leg + 1) < distance)
            leg++;
        var (from, to, item) = (Points[leg], Points[leg + 1], Root.Child(name));
        item.Transform.Rotation = from.Rotation;
        item.Transform.Position =
            from.Position
            + (to.Position - from.Position).Normalized * (distance - DistanceOf(leg))
            + (from.Right * lane + Vector3.Up * level) * Spacing;
        return item;
    }

    /// <summary>Lays obstacles from a table whose rows read as the road does; null leaves a lane free.</summary>
    public List<SceneObject> LayLanes(params (float Distance, Hazard? Left, Hazard? Middle, Hazard? Right)[] rows) =>
        Lay(rows, Vector2.UnitX);

    /// <summary>Lays the obstacles of a flight, below, on and above its path.</summary>
    public List<SceneObject> LayLevels(params (float Distance, Hazard? Low, Hazard? Middle, Hazard? High)[] rows) =>
        Lay(rows, Vector2.UnitY);

    /// <summary>A trigger across the whole course, for a controller's tutorial triggers.</summary>
    public SceneObject Gate(string name, float distance)
    {
        var gate = Place(name, distance);
        gate.Layer = Layers.IgnoreRays;
        return gate.Add(new BoxCollider { IsTrigger = true, Size = new(Spacing * 4f, Spacing * 4f, 0.5f) }).Object;
    }

    /// <summary>Marks a lane as taken over a stretch by something that drives along it, which a lane hint must not send her into.</summary>
    public void Take(int lane, float from, float to) => taken.Add((lane, from, to));

    /// <summary>
    /// The one rule of every lane hint. From the lane that she is in: 0 if nothing lies in it over the stretch that
    /// the hint warns of; otherwise the side, -1 or +1, of a lane beside it that is free over the whole stretch
    /// in which she would be there, the preferred side first; 0 if neither is.
    /// </summary>
    public int SwerveFrom(int lane, (float From, float To) warned, (float From, float To) landing, int prefer = -1)
    {
        if (IsFree(lane, warned))
            return 0;
        foreach (var side in new[] { prefer, -prefer })
            if (Math.Abs(lane + side) <= 1 && IsFree(lane + side, landing))
                return side;
        return 0;
    }

    /// <summary>Shows a hint over a stretch of the course, without holding the run up.</summary>
    public void Remind(HandHint hint, PathController runner, float from, float to) =>
        Place("Reminder", (from + to) / 2f)
            .Add(
                new Reminder
                {
                    hint = hint,
                    runner = runner,
                    reach = (to - from) / 2f,
                }
            );

    /// <summary>The object for a path controller, under a new mover at the start.</summary>
    internal SceneObject NewCarrier(string name) => Place($"{name}Mover", 0f).Child(name);

    private readonly List<(float Distance, int Lane, Hazard Hazard)> laidInLanes = [];
    private readonly List<(int Lane, float From, float To)> taken = [];

    private bool IsFree(int lane, (float From, float To) stretch) =>
        !laidInLanes.Any(laid =>
        {
            var (_, halfLength, middle) = laid.Hazard.Footprint;
            var centre = laid.Distance + middle.Y;
            return laid.Lane == lane && centre + halfLength > stretch.From && centre - halfLength < stretch.To;
        }) && !taken.Any(part => part.Lane == lane && part.To > stretch.From && part.From < stretch.To);

    private List<SceneObject> Lay((float, Hazard?, Hazard?, Hazard?)[] rows, Vector2 across)
    {
        var laid = new List<SceneObject>();
        foreach (var (distance, first, middle, last) in rows)
        foreach (var (side, hazard) in new[] { (-1, first), (0, middle), (1, last) })
            if (hazard is not null)
            {
                var item = hazard.Build(Place(hazard.Name, distance, across.X * side, across.Y * side));
                // On a road the camera trails the runner past what she has dodged; a flight's camera looks across.
                if (across == Vector2.UnitX)
                {
                    item.Add(new OutOfTheWay { course = this });
                    laidInLanes.Add((distance, side, hazard));
                }
                laid.Add(item);
            }
        return laid;
    }
}
