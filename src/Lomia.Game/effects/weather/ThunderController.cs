/*
 * Spawns bolts in two independent ways. A routine strikes, after each delay, the scenery point
 * nearest to a spot ahead of the camera; the frame handler, while switched on, strikes a hidden
 * obstacle once when the camera comes close. Both go through Strike, and the spawned
 * ThunderAnimator does the rest, including showing the obstacle. ResetThunderObstacle must run
 * before an obstacle can be struck again.
 */
namespace Lomia.Game;

/// <summary>Strikes lightning on the scenery in view, and on hidden obstacles, which appear as the camera nears them.</summary>
public sealed class ThunderController : Behaviour
{
    private const float ObstacleStrikeDepth = 0.5f;

    public required Template thunderTemplate;
    public required Transform[] thunderEnvPoints;
    public required Transform[] thunderObstacles;
    public float envCamFocusDist = 50f;
    public float envThunderDelay = 3f;
    public float camObstacleDist = 28f;

    /// <summary>
    /// Obstacles still waiting for their bolt. Stopping leaves the list alone, so a later start
    /// goes on with the rest.
    /// </summary>
    private readonly List<Transform> obstacleTempList = [];
    private bool canCreateObstacle;

    public void StartEnvThundering() => StartRoutine(EnvThundering());

    public void StopEnvThundering() => StopRoutine(nameof(EnvThundering));

    public void StartObstacleThundering() => canCreateObstacle = true;

    public void StopObstacleThundering() => canCreateObstacle = false;

    public void ResetThunderObstacle()
    {
        obstacleTempList.Clear();
        obstacleTempList.AddRange(thunderObstacles);
        foreach (var obstacle in thunderObstacles)
            obstacle.Object.Active = false;
    }

    protected override void OnStart() => ResetThunderObstacle();

    protected override void OnFrame()
    {
        if (!canCreateObstacle)
            return;
        var underCamera = World.MainCamera.Transform.Position.Flat;
        foreach (var obstacle in obstacleTempList)
        {
            if (Vector3.Distance(obstacle.Position, underCamera) > camObstacleDist)
                continue;
            // Removing an item would break the loop's next step, so the method returns after this
            // strike; a second obstacle in range waits for the next frame.
            obstacleTempList.Remove(obstacle);
            Strike(obstacle.Position + Vector3.Down * ObstacleStrikeDepth).obstacleHole = obstacle.Object;
            return;
        }
    }

    private IEnumerator<Wait> EnvThundering()
    {
        while (true)
        {
            yield return Wait.Seconds(envThunderDelay);
            var focus = World.MainCamera.GroundAhead(envCamFocusDist);
            // With no points MinBy gives null, and nothing is struck.
            if (thunderEnvPoints.MinBy(point => Vector3.Distance(point.Position, focus)) is { } nearest)
                Strike(nearest.Position);
        }
    }

    private ThunderAnimator Strike(Vector3 at) =>
        Scene.Spawn(thunderTemplate, at, Quaternion.Identity).Get<ThunderAnimator>();
}
