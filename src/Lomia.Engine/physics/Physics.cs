namespace Lomia.Engine;

/// <summary>The colliders that are switched on, and the rays cast among them.</summary>
public sealed class Physics
{
    public const Layers UsualLayers = ~(Layers.IgnoreRays | Layers.CameraDepth);

    private readonly OnList<Collider> colliders = new();
    private readonly Contacts contacts = new();

    public IReadOnlyList<Collider> Colliders => colliders.Items;

    /// <summary>The first collider along a ray, triggers included.</summary>
    public Hit? Raycast(
        Vector3 origin,
        Vector3 direction,
        float length = float.PositiveInfinity,
        Layers layers = UsualLayers
    ) => Raycast(new(origin, direction.Normalized), length, layers);

    public Hit? Raycast(Ray ray, float length = float.PositiveInfinity, Layers layers = UsualLayers)
    {
        Hit? first = null;
        foreach (var collider in colliders.Items)
            if ((collider.Object.Layer & layers) != 0)
                first = collider.Raycast(ray, first?.Distance ?? length) ?? first;
        return first;
    }

    /// <summary>Every collider along a ray, nearest first.</summary>
    public List<Hit> RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float length = float.PositiveInfinity,
        Layers layers = UsualLayers
    ) => RaycastAll(new(origin, direction.Normalized), length, layers);

    public List<Hit> RaycastAll(Ray ray, float length = float.PositiveInfinity, Layers layers = UsualLayers)
    {
        var hits = new List<Hit>();
        foreach (var collider in colliders.Items)
            if ((collider.Object.Layer & layers) != 0 && collider.Raycast(ray, length) is { } hit)
                hits.Add(hit);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>Whether a ray meets any collider but those of two objects, with no list made for the hits.</summary>
    public bool MeetsAnyBut(Ray ray, float length, SceneObject one, SceneObject other, Layers layers = UsualLayers)
    {
        foreach (var collider in colliders.Items)
            if (
                (collider.Object.Layer & layers) != 0
                && collider.Object != one
                && collider.Object != other
                && collider.Raycast(ray, length) is not null
            )
                return true;
        return false;
    }

    /// <summary>Whether a ray meets any collider with a tag, whatever lies before it.</summary>
    public bool MeetsTag(Ray ray, float length, string tag)
    {
        foreach (var collider in colliders.Items)
            if (collider.Tag == tag && collider.Raycast(ray, length) is not null)
                return true;
        return false;
    }

    /// <summary>Calls a hook on an object's behaviours that have started, disabled ones included.</summary>
    internal static void Tell<T>(SceneObject item, T news, Action<Behaviour, T> hook)
    {
        for (var i = 0; i < item.Components.Count && item.IsActiveInScene; i++)
        {
            try
            {
                if (item.Components[i] is Behaviour { HasStarted: true } behaviour)
                    hook(behaviour, news);
            }
            catch (Exception exception)
            {
                item.Scene.World.Log.Exception(item.Path, exception);
            }
        }
    }

    internal void CollectSolids(in Bounds area, Collider except, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in colliders.Items)
            if (!collider.IsTrigger && collider.Bounds.Overlaps(area) && Contacts.CanMeet(collider, except))
                found.Add(collider);
    }

    internal void Switch(Collider collider, bool on)
    {
        colliders.Set(collider, on);
        contacts.Forget(collider);
    }

    internal void Step(float frameTime) => contacts.Step(colliders.Items, frameTime);
}
