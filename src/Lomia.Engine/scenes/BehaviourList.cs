/*
 * Keeps newcomers apart from the running list, so that hooks may switch behaviours on while Each
 * walks it. Add queues a behaviour, StartArrivals moves it over and starts it, and DropSwitchedOff
 * removes those that are off. IsListed marks membership of either list and prevents doubles.
 */
namespace Lomia.Engine;

/// <summary>The behaviours that take frame steps, in their order, safe to change while it is walked.</summary>
internal sealed class BehaviourList(Log log)
{
    private readonly List<Behaviour> running = [];
    private readonly List<Behaviour> arriving = [];

    public void Add(Behaviour behaviour)
    {
        if (behaviour.IsListed)
            return;
        behaviour.IsListed = true;
        InsertInOrder(arriving, behaviour);
    }

    /// <summary>Starts the newcomers, and those that their starts bring in.</summary>
    public void StartArrivals()
    {
        // The queue is read afresh each time round, so a newcomer of low order added by OnStart
        // goes ahead of those still waiting.
        while (arriving.Count > 0)
        {
            var behaviour = arriving[0];
            arriving.RemoveAt(0);
            InsertInOrder(running, behaviour);
            // One that has started before just stays listed. One that may not start now is taken
            // out again and unlisted, so that a later Add can bring it back.
            if (behaviour.HasStarted || !(behaviour.IsOn || behaviour.AlwaysStarts && behaviour.Exists()))
                behaviour.IsListed = behaviour.HasStarted || !running.Remove(behaviour);
            else
            {
                behaviour.HasStarted = true;
                log.Guard(behaviour, static self => self.OnStart());
            }
        }
    }

    public void Each(Action<Behaviour> hook)
    {
        foreach (var behaviour in running)
            if (behaviour.IsOn)
                log.Guard(behaviour, hook);
    }

    /// <summary>
    /// Must not be called from a hook run by Each, as it changes the list being walked.
    /// </summary>
    public void DropSwitchedOff() => running.RemoveAll(static behaviour => !(behaviour.IsListed = behaviour.IsOn));

    private static void InsertInOrder(List<Behaviour> list, Behaviour behaviour)
    {
        // Searching from the end puts equals in order of arrival: a new 0 among 0, 0, 5 lands at
        // index 2.
        var index = list.Count;
        while (index > 0 && list[index - 1].Order > behaviour.Order)
            index--;
        list.Insert(index, behaviour);
    }
}
