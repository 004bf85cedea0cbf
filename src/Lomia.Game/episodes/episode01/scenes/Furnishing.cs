using Lomia.Art;
using Lomia.Art.Episode01;

namespace Lomia.Game.Episode01;

/// <summary>The fittings that several places have.</summary>
internal static class Furnishing
{
    private const float StumbleMargin = 0.12f;

    /// <summary>A post for the parrot; gives the spot on top of it.</summary>
    public static Transform Perch(this Site site, float x, float z, float height, float facing)
    {
        site.Land.Put(Sets.Perch(height), site.At(x, z));
        return site.Root.Spot("Perch", new(x, height, z), facing);
    }

    /// <summary>Something that a walker stumbles against, and that throws her down if she jumps into it.</summary>
    public static SceneObject Obstacle(this SceneObject place, Piece look, Vector3 at, Vector3 size, float yaw = 0f)
    {
        var obstacle = place.Blocker(look.Name, at, size);
        obstacle.Tag = Tags.Obstacle;
        obstacle.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vector3.Up * size.Y / 2f,
                Size = size + new Vector3(StumbleMargin, 0f, StumbleMargin),
            }
        );
        look.AddTo(obstacle, yaw: yaw, solid: false);
        return obstacle;
    }
}
