/*
 * Keeps the list of overlapping pairs from step to step and turns changes in it into enter and
 * exit calls. Step first drops the pairs that have parted, then measures how each collider moved
 * since its last step, then searches for new pairs among those that changed. Both kinds of change
 * wait in a news list, and hooks are called only when the search is over, exits before entries.
 * The shape last seen is stored on the collider itself, and Forget clears it.
 */
namespace Lomia.Engine;

/// <summary>Finds which triggers and colliders have begun or ceased to overlap, and tells both sides.</summary>
internal sealed class Contacts
{
    /// <summary>Anything faster was put in its new place, and did not pass what lies between.</summary>
    private const float FastestTravel = 45f;
    /// <summary>
    /// The spacing of overlap tests along a path; larger values could skip over thin shapes.
    /// </summary>
    private const float SweepStride = 0.2f;

    private readonly List<(Collider A, Collider B)> touching = [];
    private readonly List<(Collider A, Collider B, bool Entered)> news = [];
    /// <summary>
    /// Runs parallel to the collider list by index. It is reused between steps, so entries past the
    /// current count are stale.
    /// </summary>
    private Motion[] motions = [];

    public static bool CanMeet(Collider a, Collider b) =>
        a.Object != b.Object && ((a.Object.Layer | b.Object.Layer) & Layers.CameraDepth) == 0;

    /// <summary>A collider that is switched off leaves with no exit, and enters afresh when it is back.</summary>
    public void Forget(Collider collider)
    {
        collider.Seen = null;
        for (var i = touching.Count - 1; i >= 0; i--)
            if (touching[i].A == collider || touching[i].B == collider)
                touching.RemoveAt(i);
    }

    public void Step(List<Collider> colliders, float frameTime)
    {
        // Exits must come first, because IsKnown looks for them in the news.
        FindExits();
        // The limit is at least 1 unit: a frame of 1/60 s would give 0.75 and uses 1, while 0.1 s
        // gives 4.5.
        MeasureMotions(colliders, MathF.Max(1f, FastestTravel * frameTime));
        for (var i = 0; i < colliders.Count; i++)
            if (motions[i].Changed)
                FindEntries(colliders, i);
        foreach (var (a, b, entered) in news)
        {
            // An earlier handler may have switched one off; the two sides of one contact always both hear of it.
            if (!a.IsOn || !b.IsOn)
                continue;
            Tell(a, b, entered);
            Tell(b, a, entered);
        }
        news.Clear();
    }

    private static void Tell(Collider collider, Collider other, bool entered)
    {
        // The lambdas are static and capture nothing, so telling a contact makes no closure.
        Action<Behaviour, Collider> hook = entered
            ? static (behaviour, other) => behaviour.OnTriggerEnter(other)
            : static (behaviour, other) => behaviour.OnTriggerExit(other);
        Physics.Tell(collider.Object, other, hook);
        if (collider.ReportsTo is { } listener)
            Physics.Tell(listener, other, hook);
    }

    private static bool MetOnTheWay(in Volume a, in Volume b, Vector3 travel)
    {
        // Tests run from the present place backwards. A travel of 0.5 gives 3 tests, at none, one
        // third and two thirds of the way back; the starting place itself is left out.
        var strides = (int)(travel.Length() / SweepStride) + 1;
        for (var i = 0; i < strides; i++)
            if (b.Overlaps(a with { Center = a.Center - travel * i / strides }))
                return true;
        return false;
    }

    private void FindExits()
    {
        // Counting down keeps the remaining indices right as pairs are removed.
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            var (a, b) = touching[i];
            var sensed = a.IsTrigger || b.IsTrigger;
            if (sensed && a.Overlaps(b))
                continue;
            touching.RemoveAt(i);
            // A pair in which neither is a trigger any longer is dropped without an exit.
            if (sensed)
                news.Add((a, b, false));
        }
    }

    private void MeasureMotions(List<Collider> colliders, float longestTravel)
    {
        if (motions.Length < colliders.Count)
            motions = new Motion[colliders.Count * 2];
        for (var i = 0; i < colliders.Count; i++)
        {
            var (collider, volume, bounds) = (colliders[i], colliders[i].Volume, colliders[i].Bounds);
            // A collider with no shape seen yet has no travel, but still counts as changed, so it
            // can enter where it stands.
            var travel = volume.Center - (collider.Seen ?? volume).Center;
            if (travel.Length() > longestTravel)
                travel = Vector3.Zero;
            // Turning into a trigger, or back, can begin a contact without any movement.
            var changed = collider.Seen != volume || collider.WasTrigger != collider.IsTrigger;
            motions[i] = new(
                bounds.Including(new Bounds(bounds.Min - travel, bounds.Max - travel)),
                travel,
                changed,
                collider.IsTrigger
            );
            (collider.Seen, collider.WasTrigger) = (volume, collider.IsTrigger);
        }
    }

    private void FindEntries(List<Collider> colliders, int index)
    {
        ref readonly var own = ref motions[index];
        for (var i = 0; i < colliders.Count; i++)
        {
            ref readonly var other = ref motions[i];
            // If both have changed, the pair is tested only from the lower index, which also keeps
            // a collider from meeting itself. An unchanged partner is tested at any index, as it
            // starts no search of its own.
            if (!(own.IsTrigger || other.IsTrigger) || other.Changed && i <= index || !own.Swept.Overlaps(other.Swept))
                continue;
            var (a, b) = (colliders[index], colliders[i]);
            // Subtracting the travels treats the other collider as standing still. The cheap tests
            // go before the sampling.
            if (!CanMeet(a, b) || IsKnown(a, b) || !MetOnTheWay(a.Volume, b.Volume, own.Travel - other.Travel))
                continue;
            touching.Add((a, b));
            news.Add((a, b, true));
        }
    }

    // A pair that has just parted still overlaps along its way, and must not enter again for that.
    private bool IsKnown(Collider a, Collider b) =>
        touching.Contains((a, b))
        || touching.Contains((b, a))
        || news.Contains((a, b, false))
        || news.Contains((b, a, false));

    /// <summary>
    /// Swept covers both the old and the new bounds, so a quick pass is not ruled out early.
    /// </summary>
    private readonly record struct Motion(Bounds Swept, Vector3 Travel, bool Changed, bool IsTrigger);
}
