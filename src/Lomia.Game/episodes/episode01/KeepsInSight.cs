namespace Lomia.Game.Episode01;

/// <summary>While the camera beside it is raised, a small flyer grows as he goes beyond a depth, so that he stays easy to see.</summary>
public sealed class KeepsInSight : Behaviour
{
    private const float GrowthPerUnit = 0.13f;

    public required Transform flyer;
    public required float beyond;

    private Vector3 trueScale;

    private VirtualCamera View => field ??= Object.Get<VirtualCamera>();

    protected override void OnStart() => trueScale = flyer.LocalScale;

    protected override void OnFrame()
    {
        if (View.Priority > 0 || flyer.LocalScale != trueScale)
            flyer.LocalScale = trueScale * (1f + GrowthPerUnit * MathF.Max(0f, flyer.Position.Z - beyond));
    }
}
