/*
 * Runs routines and delayed calls for behaviours, on one shared clock. In a frame, Step comes
 * first, StepAfterTweens once the tweens have moved, and StepFrameEnd last. Stopping and
 * cancelling only set flags, and the lists are purged after a walk, so hooks may start, stop or
 * cancel anything while a walk is under way. An exception is logged and does not reach the caller.
 */
namespace Lomia.Engine;

/// <summary>The world's routines and scheduled calls.</summary>
internal sealed class RoutineList(Clock clock, Log log)
{
    private readonly List<Routine> routines = [];
    private readonly List<ScheduledCall> calls = [];

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(clock, owner, steps);
        if (!owner.Object.IsActiveInScene)
        {
            // The caller gets a routine that is already over, with none of its steps run.
            routine.Stop();
            return routine;
        }
        // Listed before its first steps run, so that a Stop made from within them finds it.
        routines.Add(routine);
        Advance(routine, onlyIfDue: false);
        return routine;
    }

    public void Stop(Behaviour owner, string? name)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner && (name is null || routine.Name == name))
                routine.Stop();
    }

    /// <summary>
    /// The small allowance lets a call come on the intended frame when summed frame times fall a
    /// hair short.
    /// </summary>
    public void Schedule(Behaviour owner, string name, Action call, float delay) =>
        calls.Add(new(owner, name, call, clock.Time + delay - 1e-5));

    public void CancelScheduled(Behaviour owner, string? name)
    {
        foreach (var call in calls)
            call.IsOver |= call.Owner == owner && (name is null || call.Name == name);
    }

    public void Step()
    {
        // The count is taken beforehand, so a call scheduled by another call waits for the next
        // Step, even with no delay.
        for (int i = 0, count = calls.Count; i < count; i++)
            MakeIfDue(calls[i]);
        calls.RemoveAll(static call => call.IsOver);
        for (int i = 0, count = routines.Count; i < count; i++)
            Advance(routines[i], onlyIfDue: true);
    }

    public void StepAfterTweens()
    {
        // A second look in the same frame, for tweens that completed after Step had passed.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].WaitsFor == Wait.Kinds.Tween)
                Advance(routines[i], onlyIfDue: true);
    }

    public void StepFrameEnd()
    {
        // Each routine is visited once, so one that waits for the frame end again goes on in the
        // next frame.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].WaitsFor == Wait.Kinds.FrameEnd)
                Advance(routines[i], onlyIfDue: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void MakeIfDue(ScheduledCall call)
    {
        // A destroyed owner loses its call; an inactive or disabled one still gets it.
        call.IsOver |= !call.Owner.Exists();
        if (call.IsOver || clock.Time < call.DueAt)
            return;
        call.IsOver = true;
        log.Guard(call.Owner.Object, call.Call);
    }

    private void Advance(Routine routine, bool onlyIfDue)
    {
        try
        {
            // The due test is inside the try because a condition is the game's own code and may
            // throw; that too ends just this routine.
            if (routine.IsRunning && (!onlyIfDue || routine.IsDue))
                routine.Resume();
        }
        catch (Exception exception)
        {
            routine.Stop();
            log.Exception($"{routine.Owner.Object.Path} in {routine.Name}", exception);
        }
    }

    private sealed record ScheduledCall(Behaviour Owner, string Name, Action Call, double DueAt)
    {
        public bool IsOver { get; set; }
    }
}
