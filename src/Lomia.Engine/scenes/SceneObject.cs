namespace Lomia.Engine;

/// <summary>A named thing in a scene: a transform and the components that give it a look and a behaviour.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool active = true;

    internal SceneObject(Scene scene, string name, Transform transform, Transform? parent)
    {
        (Scene, Name, Transform) = (scene, name, transform);
        transform.Object = this;
        transform.Link(parent);
        OnReparented();
    }

    public Scene Scene { get; private set; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layers Layer { get; set; } = Layers.Default;
    public Transform Transform { get; }
    public SceneObject? Parent => Transform.Parent?.Object;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public static implicit operator Transform(SceneObject item) => item.Transform;

    /// <summary>Makes a child at a local position and local Euler angles.</summary>
    public SceneObject Child(string name, Vector3 at = default, Vector3 angles = default)
    {
        var child = new SceneObject(Scene, name, new Transform(), Transform);
        child.Transform.SetLocal(at, Quaternion.Euler(angles), Vector3.One);
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type; it is an error if there is none.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first component of a type on this object or under it, inactive ones included.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        var found = TryGet<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].Object.FindInChildren<T>();
        return found;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => TryGet<T>() ?? Parent?.FindInParents<T>();

    /// <summary>This object and all under it, depth first, inactive ones included.</summary>
    public IEnumerable<SceneObject> Tree() => Transform.Children.SelectMany(child => child.Object.Tree()).Prepend(this);

    /// <summary>Calls the method of that name on every component that has one, with the argument if it takes it.</summary>
    public void Send(string method, object? argument = null) => Messages.Send(this, method, argument);

    /// <summary>Takes this object out of its scene, so that it outlives every load.</summary>
    public void SurviveSceneLoads()
    {
        Transform.SetParent(null);
        Scene.Roots.Remove(this);
        MoveTo(Scene.World.Survivors);
        Scene.Roots.Add(this);
    }

    /// <summary>Removes the object and all under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Active = false;
        MarkDestroyed();
        Transform.Link(null);
        Scene.Roots.Remove(this);
    }

    public override string ToString() => Path;

    internal void OnReparented()
    {
        Scene.Roots.Remove(this);
        if (Parent is null)
            Scene.Roots.Add(this);
        else if (Parent.Scene != Scene)
            MoveTo(Parent.Scene);
        RefreshActivity();
    }

    /// <summary>Brings an object that was built aside into a scene.</summary>
    internal void Adopt(Scene scene)
    {
        MoveTo(scene);
        if (Parent is null)
            scene.Roots.Add(this);
        UpdateFlags();
        RefreshComponents();
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        // A hook may take a child away, and the next one then stands in its place.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; )
        {
            var child = children[i];
            child.Object.RefreshComponents();
            if (i < children.Count && children[i] == child)
                i++;
        }
    }

    // Flags first, hooks second: a hook sees the whole tree in its new state.
    private void RefreshActivity()
    {
        if (UpdateFlags() && Scene.IsRunning)
            RefreshComponents();
    }

    private bool UpdateFlags()
    {
        var now = active && !IsDestroyed && Parent?.IsActiveInScene != false;
        if (now == IsActiveInScene)
            return false;
        IsActiveInScene = now;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.UpdateFlags();
        return true;
    }

    private void MoveTo(Scene scene)
    {
        foreach (var item in Tree())
            item.Scene = scene;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].Finish();
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.MarkDestroyed();
    }
}
