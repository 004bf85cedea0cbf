/*
 * Names the kinds of scene objects in one place, so that code can ask a collider what it belongs
 * to by comparing tags.
 */
namespace Lomia.Game;

/// <summary>The tags by which the game tells objects apart.</summary>
public static class Tags
{
    public const string GameManager = "GameManager";
    public const string Lomia = "Lomia";
    public const string Obstacle = "Obstacle";
    public const string SoftObstacle = "SoftObstacle";
    public const string LeftCamBlock = "LeftCamBlock";
    public const string RightCamBlock = "RightCamBlock";
    public const string Boundary = "Boundary";

    extension(Collider collider)
    {
        public bool IsLomia => collider.Tag == Lomia;
        public bool IsObstacle => collider.Tag == Obstacle;
        // A soft obstacle counts here but not in IsObstacle.
        public bool IsAnyObstacle => collider.Tag is Obstacle or SoftObstacle;
    }
}
