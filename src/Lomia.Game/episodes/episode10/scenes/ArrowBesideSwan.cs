namespace Lomia.Game.Episode10;

/// <summary>
/// Keeps the way-arrow on the water just ahead of the swan, on the side of the shard it waits at, so that it reads as
/// the way to swim and not as a sign somewhere on the screen.
/// </summary>
public sealed class ArrowBesideSwan : Behaviour
{
    /// <summary>How far from the swan's middle on the screen the arrow's pivot stands, in canvas pixels.</summary>
    private const float Out = 150f;

    public required Transform swan;
    public required Transform shard;

    protected override void AfterAnimation()
    {
        var camera = World.MainCamera;
        var from = camera.WorldToScreen(swan.Position + Vector3.Up * 0.6f);
        var to = camera.WorldToScreen(shard.Position);
        var way = new Vector3(to.X - from.X, to.Y - from.Y, 0f);
        // Behind the camera its point on the screen lies mirrored through the middle.
        if (to.Z < 0f)
            way = -way;
        Transform.Position = new Vector3(from.X, from.Y, 0f) + way.Normalized * Out;
    }
}
