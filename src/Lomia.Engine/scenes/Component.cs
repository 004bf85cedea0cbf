namespace Lomia.Engine;

/// <summary>A piece of a scene object, told when it is created, switched on, switched off and destroyed.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool wasActive;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public Scene Scene => Object.Scene;
    public World World => Object.Scene.World;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an active object, in a running scene.</summary>
    public bool IsOn { get; private set; }

    /// <summary>Lower goes first, for creation when a scene opens, for start and for every frame step.</summary>
    public virtual int Order => 0;

    /// <summary>Runs once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Joins or leaves the engine's lists; apart from the hooks so that no override can skip it.</summary>
    private protected virtual void OnSwitched(bool on) { }

    private protected virtual void OnObjectSwitched(bool active) { }

    internal void Refresh()
    {
        if (!Scene.IsRunning)
            return;
        if (wasActive != Object.IsActiveInScene)
            OnObjectSwitched(wasActive = !wasActive);
        if (!created && Object.IsActiveInScene)
        {
            created = true;
            Guarded(static self => self.OnCreate());
        }
        if (IsOn == (enabled && Object.IsActiveInScene))
            return;
        OnSwitched(IsOn = !IsOn);
        Guarded(IsOn ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Finish()
    {
        if (created)
            Guarded(static self => self.OnDestroy());
    }

    private void Guarded(Action<Component> hook) => World.Log.Guard(this, hook);
}
