using Lomia.Art;

namespace Lomia.Game;

/// <summary>A kind of obstacle on a course: its look, and the box that ends the run, a little smaller than the look.</summary>
/// <param name="Dress">Gives an object, whose +z points down the road, its look.</param>
public sealed record Hazard(string Name, Vector3 Size, Action<SceneObject> Dress)
{
    private const float Forgiveness = 0.8f;

    /// <summary>A still model, with a box fitted to it.</summary>
    public Hazard(string name, Mesh model)
        : this(name, model.Bounds.Size * Forgiveness, item => item.Show(model)) =>
        Center = model.Bounds.Center.WithY(model.Bounds.Center.Y * Forgiveness);

    /// <summary>The middle of the box; it stands on the object's origin unless this is set.</summary>
    public Vector3 Center { get; init; } = Vector3.Up * Size.Y / 2f;
    public string Tag { get; init; } = Tags.Obstacle;

    /// <summary>Makes an object into this obstacle.</summary>
    public SceneObject Build(SceneObject item)
    {
        Dress(item);
        item.Tag = Tag;
        return item.Add(new BoxCollider { Size = Size, Center = Center }).Object;
    }
}
