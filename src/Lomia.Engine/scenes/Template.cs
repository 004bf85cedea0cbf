namespace Lomia.Engine;

/// <summary>A recipe for an object made at run time. Make meshes and pictures outside it, so that copies share them.</summary>
public sealed record Template(string Name, Action<SceneObject> Build)
{
    internal Func<Transform> NewTransform { get; init; } = static () => new Transform();
}
