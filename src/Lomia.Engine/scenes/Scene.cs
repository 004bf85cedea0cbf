namespace Lomia.Engine;

/// <summary>A tree of objects that is built first, perhaps on another thread, and runs once it is opened.</summary>
public sealed class Scene(World world, string name = "Scene", int index = -1)
{
    internal readonly List<SceneObject> Roots = [];

    /// <summary>A builder must leave the world alone: it is running another scene meanwhile.</summary>
    public World World { get; } = world;
    public string Name { get; } = name;
    public int Index { get; } = index;
    public Atmosphere Atmosphere { get; set; } = new();
    public bool IsRunning { get; private set; }

    /// <summary>Every object, depth first, inactive ones included.</summary>
    public IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.Tree());

    /// <summary>Makes a root object at a position and Euler angles.</summary>
    public SceneObject Add(string name, Vector3 at = default, Vector3 angles = default)
    {
        var item = new SceneObject(this, name, new Transform(), null);
        item.Transform.SetLocal(at, Quaternion.Euler(angles), Vector3.One);
        return item;
    }

    /// <summary>Makes a template's object at its parent's origin; its hooks run once it is complete.</summary>
    public SceneObject Spawn(Template template, Transform? parent = null)
    {
        var item = new SceneObject(new Scene(World), template.Name, template.NewTransform(), null);
        template.Build(item);
        item.Transform.Link(parent);
        item.Adopt(parent?.Object.Scene ?? this);
        return item;
    }

    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var item = Spawn(template);
        (item.Transform.Position, item.Transform.Rotation) = (position, rotation);
        return item;
    }

    internal void Open()
    {
        IsRunning = true;
        foreach (var component in Objects.SelectMany(item => item.Components).OrderBy(c => c.Order).ToList())
            component.Refresh();
    }

    internal void Close()
    {
        while (Roots.Count > 0)
            Roots[^1].Destroy();
    }
}
