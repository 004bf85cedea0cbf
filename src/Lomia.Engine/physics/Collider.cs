namespace Lomia.Engine;

/// <summary>A shape that stops walkers or, as a trigger, reports everything that enters it, scenery included.</summary>
public abstract class Collider : Component
{
    private Volume volume;
    private Bounds bounds;
    private int? measuredAt;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>It takes a press even from nearer colliders, as a sign that is drawn over them should.</summary>
    public bool IsPressedFirst { get; set; }

    /// <summary>Another object, as a rule an ancestor, whose behaviours hear of this collider's contacts too.</summary>
    public SceneObject? ReportsTo { get; set; }
    public string Tag => Object.Tag;

    public Bounds Bounds
    {
        get
        {
            Measure();
            return bounds;
        }
    }

    internal Volume Volume
    {
        get
        {
            Measure();
            return volume;
        }
    }

    /// <summary>Its shape at the last contact step; null if it has come on since.</summary>
    internal Volume? Seen { get; set; }
    internal bool WasTrigger { get; set; }

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector3 point) => Volume.DistanceTo(point, out _);

    public bool Contains(Vector3 point) => DistanceTo(point) <= 0f;

    /// <summary>Where a ray comes in, if it does within the length.</summary>
    public Hit? Raycast(in Ray ray, float length)
    {
        Measure();
        var passesAt = Vector3.Cross(bounds.Center - ray.Origin, ray.Direction).LengthSquared();
        if (passesAt > bounds.Extents.LengthSquared() || !volume.IsHitBy(ray, out var distance) || distance > length)
            return null;
        // Taken a little inside, where a box's normal is that of a face and never of an edge.
        volume.DistanceTo(ray.At(distance + 1e-3f), out var normal);
        return new(this, ray.At(distance), normal, distance);
    }

    public bool Overlaps(Collider other) => Volume.Overlaps(other.Volume);

    private protected abstract Volume Place(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T field, T value) => (field, measuredAt) = (value, null);

    private protected override void OnSwitched(bool on) => World.Physics.Switch(this, on);

    private void Measure()
    {
        if (measuredAt == Transform.Version)
            return;
        measuredAt = Transform.Version;
        volume = Place(Transform.ToWorld(Center), Transform.Rotation, Vector3.Abs(Transform.Scale));
        bounds = volume.Bounds;
    }
}

/// <summary>A box that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Volume Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Volume.Box(center, rotation, Vector3.Abs(Size) * scale / 2f);
}

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Volume Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Volume.Round(center, default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along its object's y.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.35f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2f;

    private protected override Volume Place(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return Volume.Round(center, rotation * Vector3.Up * MathF.Max(0f, Height * scale.Y / 2f - radius), radius);
    }
}
