namespace Lomia.Engine;

/// <summary>The components of one kind that are switched on, in the order in which they came on.</summary>
internal sealed class OnList<T>
    where T : Component
{
    private readonly List<T> walked = [];

    public List<T> Items { get; } = [];

    // Scenes close from their last object to their first, so searching from the end is the short way.
    public void Set(T component, bool on)
    {
        if (on)
            Items.Add(component);
        else
            Items.RemoveAt(Items.LastIndexOf(component));
    }

    /// <summary>Runs a step on each; the step may switch components on and off.</summary>
    public void Each(Log log, Action<T> step)
    {
        walked.AddRange(Items);
        foreach (var component in walked)
            if (component.IsOn)
                log.Guard(component, step);
        walked.Clear();
    }
}
