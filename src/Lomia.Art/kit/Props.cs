namespace Lomia.Art;

/// <summary>Puts a mesh in a scene as a thing that can be held, tapped or hit.</summary>
public static class Props
{
    public const float OutlineWidth = 0.016f;

    /// <summary>A child object that shows the mesh with an outline and a material of its own.</summary>
    public static SceneObject Prop(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Vector3 at = default,
        Vector3 angles = default
    )
    {
        var prop = parent.Child(name, at, angles);
        prop.Show(mesh);
        return prop;
    }

    public static MeshRenderer Show(this SceneObject item, Mesh mesh, bool outlined = true) =>
        item.Add(new MeshRenderer(mesh) { Material = new() { Outline = outlined ? OutlineWidth : 0f } });
}
