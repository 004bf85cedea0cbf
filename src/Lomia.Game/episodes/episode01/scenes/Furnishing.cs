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

    /// <summary>Makes a tap sign take the taps within its ring, whoever stands in front of it.</summary>
    public static SceneObject Answering(this SceneObject sign, SceneObject receiver, string method)
    {
        sign.Layer = Layers.IgnoreRays;
        sign.Tappable(receiver, method).IsPressedFirst = true;
        return sign;
    }

    /// <summary>A row of lattice panels along x; the height is a share of a fence's.</summary>
    public static SceneObject Hurdles(this SceneObject place, float length, float height)
    {
        var (row, panels) = (place.Child("Hurdles"), (int)MathF.Ceiling(length / Fixtures.FenceLength));
        var width = length / panels;
        for (var i = 0; i < panels; i++)
            row.Child("Panel", Vector3.Right * (width * (i + 0.5f) - length / 2f))
                .Show(Fixtures.FencePanel(1).Mesh, outlined: false)
                .Transform.LocalScale = new(width / Fixtures.FenceLength, height, 1f);
        return row;
    }

    /// <summary>Shows a camera block as hurdles across the lane, which go when it is lifted.</summary>
    public static Transform Fenced(this Transform block)
    {
        block.Object.Child("Across", new(-0.3f, 0f, 0.7f), new(0f, 90f, 0f)).Hurdles(length: 12f, height: 0.7f);
        return block;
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
