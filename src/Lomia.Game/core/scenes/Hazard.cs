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

    /// <summary>Degrees to the right of +z that the look is turned, and its box with it: an animal faces the runner, a little aslant.</summary>
    public float Heading { get; init; }

    /// <summary>The box as it lies on the road, turned with the look: half its width across, half its length along, and its middle.</summary>
    public (float HalfWidth, float HalfLength, Vector2 Middle) Footprint
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Heading * Maths.ToRadians);
            var middle = new Vector2(Center.X * cos + Center.Z * sin, Center.Z * cos - Center.X * sin);
            var halfWidth = (MathF.Abs(cos) * Size.X + MathF.Abs(sin) * Size.Z) / 2f;
            var halfLength = (MathF.Abs(sin) * Size.X + MathF.Abs(cos) * Size.Z) / 2f;
            return (halfWidth, halfLength, middle);
        }
    }

    /// <summary>Makes an object into this obstacle. The box lies on a child of the same name if the look is turned.</summary>
    public SceneObject Build(SceneObject item)
    {
        Dress(item);
        item.Tag = Tag;
        var body = Heading == 0f ? item : item.Child(Name, angles: Vector3.Up * Heading);
        body.Tag = Tag;
        body.Add(new BoxCollider { Size = Size, Center = Center });
        return item;
    }
}
