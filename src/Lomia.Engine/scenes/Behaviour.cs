namespace Lomia.Engine;

/// <summary>A component with game logic: frame steps, routines and scheduled calls.</summary>
public abstract class Behaviour : Component
{
    internal bool IsListed;
    internal bool HasStarted;

    protected Clock Clock => World.Clock;
    protected RandomNumbers Random => World.Random;

    /// <summary>Whether to start even if disabled or hidden since it was first active, so that its references are there.</summary>
    protected internal virtual bool AlwaysStarts => false;

    /// <summary>Runs once, before the first frame step, and never inside the call that activated the object.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs each frame after the animators have posed their bones and before the cameras move.</summary>
    protected internal virtual void AfterAnimation() { }

    /// <summary>A collider of this object and another have begun to overlap, and one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>This object's character controller met a wall or the floor in a move.</summary>
    protected internal virtual void OnControllerHit(Hit hit) { }

    /// <summary>The player left for another window (true) or came back.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Runs a routine to its first wait. Its name is that of the method that made it.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Routines.Start(this, steps);

    /// <summary>Ends every run of the routine of that name.</summary>
    public void StopRoutine(string name) => World.Routines.Stop(this, name);

    public void StopAllRoutines() => World.Routines.Stop(this, null);

    /// <summary>Makes a call after scaled seconds, even if the object is inactive by then.</summary>
    public void Schedule(Action call, float delay) => World.Routines.Schedule(this, call.Method.Name, call, delay);

    /// <summary>Schedules this behaviour's method of that name.</summary>
    public void Schedule(string method, float delay) =>
        World.Routines.Schedule(this, method, () => Messages.Call(this, method), delay);

    /// <summary>Cancels the scheduled calls of one method, or all of them.</summary>
    public void CancelScheduled(string? method = null) => World.Routines.CancelScheduled(this, method);

    private protected sealed override void OnSwitched(bool on)
    {
        if (on)
            World.Behaviours.Add(this);
    }

    private protected sealed override void OnObjectSwitched(bool active)
    {
        if (!active)
            StopAllRoutines();
        else if (AlwaysStarts)
            World.Behaviours.Add(this);
    }
}
