using Lomia.Art;

namespace Lomia.Game;

/// <summary>The obstacles of village roads, each one lane wide, for the tables of a <see cref="Course"/>.</summary>
public static class RoadHazards
{
    // These can be jumped.
    public static Hazard Log => field ??= Still(Roadblocks.Log(), new(2f, 0.4f, 0.5f));
    public static Hazard Rocks => field ??= Still(Roadblocks.Rocks(), new(1.5f, 0.45f, 0.6f));
    public static Hazard Puddle =>
        field ??= Still(Roadblocks.Puddle(), new(1.9f, 0.12f, 1.6f)) with { Tag = Tags.SoftObstacle };

    // These must be passed.
    public static Hazard Baskets => field ??= Still(Roadblocks.Baskets(), new(1.8f, 2.4f, 1.6f));
    public static Hazard Pots => field ??= Still(Roadblocks.Pots(), new(1.7f, 2.4f, 0.9f));
    public static Hazard Sacks => field ??= Still(Roadblocks.Sacks(), new(1.7f, 2.4f, 0.9f));
    public static Hazard Hay => field ??= Still(Roadblocks.Hay(), new(1.8f, 2.5f, 1.7f));
    public static Hazard Bough => field ??= Still(Roadblocks.Bough(), new(1.8f, 2.4f, 1.3f));
    public static Hazard Cart => field ??= Alive("Cart", root => Vehicles.Cart(root), 8f, new(1.7f, 2.4f, 2.4f));
    public static Hazard Cow =>
        field ??= Alive("Cow", root => Animals.Cow(root, look: 1), 172f, new(1f, 2.4f, 2.8f)) with
        {
            Center = new(0f, 1.2f, 0.35f),
        };

    /// <summary>Can be jumped, just.</summary>
    public static Hazard Goat =>
        field ??= Alive("Goat", root => Animals.Goat(root), 115f, new(0.5f, 0.9f, 1.3f)) with
        {
            Center = new(0f, 0.45f, 0.15f),
        };

    public static Hazard Still(Piece piece, Vector3 size) => new(piece.Name, size, item => item.Show(piece.Mesh));

    /// <summary>The size is the box's in the model's own frame, turned with it.</summary>
    public static Hazard Alive(string name, Action<SceneObject> model, float heading, Vector3 size) =>
        new(name, size, item => model(item.Child(name, angles: Vector3.Up * heading))) { Heading = heading };
}
