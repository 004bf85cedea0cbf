/*
 * Answers the geometric questions behind colliders: distance, overlap and where a ray enters. One
 * struct holds both kinds of shape, and each method branches on IsBox: a box uses Rotation and
 * Half as its half size, while a round shape leaves Rotation at identity and uses Half as a vector
 * along its segment. Round shapes measure against anything through Gap, which searches with the
 * other's DistanceTo; two boxes are compared by separating axes. Ray distances are true lengths
 * only if the direction is a unit vector.
 */
namespace Lomia.Engine;

/// <summary>A collider's shape in the world: a turned box, or all within a radius of a segment.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius, bool IsBox)
{
    /// <summary>A ray that starts this little under a surface still meets it.</summary>
    private const float Skin = 0.05f;

    public static Volume Box(Vector3 center, Quaternion rotation, Vector3 half) =>
        new(center, rotation, half, 0f, true);

    /// <summary>The segment runs from centre - half to centre + half; a sphere's is a point.</summary>
    public static Volume Round(Vector3 center, Vector3 half, float radius) =>
        new(center, Quaternion.Identity, half, radius, false);

    public Bounds Bounds =>
        IsBox
            ? Bounds
                .Around(default, Half)
                .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center })
            : Bounds.Around(Center, Vector3.Abs(Half) + new Vector3(Radius));

    /// <summary>
    /// Whichever side is round does the measuring, as Gap needs a segment to search. Round shapes
    /// that just touch do not overlap, but boxes that just touch do.
    /// </summary>
    public bool Overlaps(in Volume other) =>
        !IsBox ? Gap(other, out _, out _) < 0f
        : !other.IsBox ? other.Gap(this, out _, out _) < 0f
        : !HasSeparatingAxis(other);

    /// <summary>For a round volume: its distance from the other, negative if they overlap, and the other's nearest point and normal.</summary>
    public float Gap(in Volume other, out Vector3 point, out Vector3 normal)
    {
        // The distance from a convex shape is convex along a segment, so narrowing in finds its least.
        var (low, high) = (-1f, 1f);
        // Each round keeps 55 percent of the range, so 16 rounds narrow it to about 0.00014 of
        // Half. A sphere has nothing to search and uses its centre.
        for (var i = 0; i < 16 && Half != Vector3.Zero; i++)
        {
            var (middle, probe) = ((low + high) / 2f, (high - low) / 20f);
            if (
                other.DistanceTo(Center + Half * (middle - probe), out _)
                <= other.DistanceTo(Center + Half * (middle + probe), out _)
            )
                high = middle + probe;
            else
                low = middle - probe;
        }
        var nearest = Center + Half * ((low + high) / 2f);
        var distance = other.DistanceTo(nearest, out normal);
        // Stepping back along the normal lands on the other's surface, from inside as well as
        // outside.
        point = nearest - normal * distance;
        return distance - Radius;
    }

    /// <summary>Negative inside; the normal points the shortest way out.</summary>
    public float DistanceTo(Vector3 point, out Vector3 normal)
    {
        var offset = point - Center;
        if (!IsBox)
        {
            // Clamping the projection to -1 and 1 picks the nearest point of the segment, so the
            // offset then runs from there.
            if (Half != Vector3.Zero)
                offset -= Half * Math.Clamp(Vector3.Dot(offset, Half) / Half.LengthSquared(), -1f, 1f);
            // A point on the segment has no direction out, so a fixed one stands in.
            normal = offset.IsAt(Vector3.Zero) ? Vector3.Right : offset.Normalized;
            return offset.Length() - Radius;
        }
        var local = Rotation.Inverted * offset;
        // Per axis, how far the point lies past the face, negative within. With Half 1, local x =
        // 2 gives 1, and 0.9 gives -0.1.
        var beyond = Vector3.Abs(local) - Half;
        var outside = Vector3.Max(beyond, Vector3.Zero);
        var deepest = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
        // Inside or almost on the surface the nearest face gives the normal, with y preferred in
        // ties; the outside vector would be zero or too short to normalise there.
        var way =
            deepest > 1e-4f ? outside.Normalized
            : deepest == beyond.Y ? Vector3.UnitY
            : deepest == beyond.X ? Vector3.UnitX
            : Vector3.UnitZ;
        // The way was found without signs; the signs of the local point choose between opposite
        // faces.
        normal = Rotation * Vector3.CopySign(way, local);
        return deepest > 0f ? outside.Length() : deepest;
    }

    /// <summary>Where a ray comes in; one that starts inside does not count.</summary>
    public bool IsHitBy(in Ray ray, out float distance)
    {
        var enter = IsBox ? EnterBox(ray) : EnterRound(ray);
        // A start slightly under the surface reports 0, not a negative distance.
        distance = MathF.Max(0f, enter);
        return enter >= -Skin && enter < float.PositiveInfinity;
    }

    private float EnterBox(in Ray ray)
    {
        var (origin, direction) = (Rotation.Inverted * (ray.Origin - Center), Rotation.Inverted * ray.Direction);
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to this pair of faces never crosses them, so it either misses
            // outright or is not limited by them.
            if (MathF.Abs(direction[axis]) < 1e-7f)
            {
                if (MathF.Abs(origin[axis]) > Half[axis])
                    return float.PositiveInfinity;
                continue;
            }
            // The ray is between the two faces from middle - reach to middle + reach: from -3
            // heading +1 with Half 1, that is 2 to 4.
            var (middle, reach) = (-origin[axis] / direction[axis], Half[axis] / MathF.Abs(direction[axis]));
            (enter, leave) = (MathF.Max(enter, middle - reach), MathF.Min(leave, middle + reach));
        }
        // The stretches of all three axes must share a part that is not wholly behind the ray.
        // From inside, enter is negative, and IsHitBy judges it.
        return enter <= leave && leave >= 0f ? enter : float.PositiveInfinity;
    }

    private float EnterRound(in Ray ray)
    {
        var enter = MathF.Min(
            EnterBall(ray.Origin - Center - Half, ray.Direction),
            EnterBall(ray.Origin - Center + Half, ray.Direction)
        );
        // Seen along its axis, the side is a circle.
        var (axis, from) = (Half.Normalized, ray.Origin - Center);
        // With the part along the axis removed, this is a ball test in the plane across it; the
        // result still counts in lengths of the full ray.
        var side = EnterBall(
            from - axis * Vector3.Dot(from, axis),
            ray.Direction - axis * Vector3.Dot(ray.Direction, axis)
        );
        // The side counts only between the segment's ends; past them the end balls decide.
        return MathF.Abs(Vector3.Dot(from + ray.Direction * side, axis)) <= Half.Length()
            ? MathF.Min(enter, side)
            : enter;
    }

    private float EnterBall(Vector3 from, Vector3 direction)
    {
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(from, direction));
        // The quadratic's discriminant with b halved. From 3 away, heading at a ball of radius 1,
        // it is 9 - 8 = 1 and the entry is 3 - 1 = 2.
        var square = b * b - a * (from.LengthSquared() - Radius * Radius);
        // A vanishing direction, as when the ray runs along a capsule's axis, never enters the
        // side.
        return a < 1e-10f || square < 0f ? float.PositiveInfinity : (-b - MathF.Sqrt(square)) / a;
    }

    private bool HasSeparatingAxis(in Volume other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (IsApartAlong(Side(i), other) || IsApartAlong(other.Side(i), other))
                return true;
            // Face normals alone miss boxes that are apart edge to edge. Parallel edges give a
            // zero axis, along which nothing is apart, so they do no harm.
            for (var j = 0; j < 3; j++)
                if (IsApartAlong(Vector3.Cross(Side(i), other.Side(j)).Normalized, other))
                    return true;
        }
        return false;
    }

    private Vector3 Side(int axis) => Rotation * Vector3.Zero.WithElement(axis, 1f);

    private bool IsApartAlong(Vector3 axis, in Volume other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > ReachAlong(axis) + other.ReachAlong(axis);

    /// <summary>
    /// Half the box's shadow on a unit axis: Half (1, 2, 3) reaches 2 along its own y.
    /// </summary>
    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(Rotation.Inverted * axis), Half);
}
