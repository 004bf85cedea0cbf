namespace Lomia.Pilot;

/// <summary>Ends a run in which anything has lost its place or a walker has dropped out of the world.</summary>
internal sealed class Watchdog(World world)
{
    private const float Abyss = -12f;
    private const int FramesBetweenRounds = 20;

    public void Check()
    {
        if (world.Clock.Frame % FramesBetweenRounds != 0)
            return;
        foreach (var renderer in world.Renderers)
            CheckPlace(renderer);
        foreach (var collider in world.Physics.Colliders)
            CheckPlace(collider);
        if (world.Camera is { } camera)
            CheckPlace(camera);
    }

    private static void CheckPlace(Component item)
    {
        if (!item.Transform.ToWorld(Vector3.One).HasFiniteParts)
            throw new StuckException($"{item.Object.Path} has no finite place.");
        if (item is CharacterController && item.Transform.Position.Y < Abyss)
            throw new StuckException($"{item.Object.Path} fell out of the world at {item.Transform.Position}.");
    }
}
