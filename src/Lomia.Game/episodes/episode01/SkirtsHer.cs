namespace Lomia.Game.Episode01;

/// <summary>
/// A running hen can be walked into, runs close past her, and may stop where she stands, with nothing solid about it
/// until it stops: its drawn body swerves round the heroine instead of through her, stands aside from her, and is back
/// on its track once she is clear.
/// </summary>
public sealed class SkirtsHer : Behaviour
{
    /// <summary>Her half width and the hen's, on the ground.</summary>
    private const float Room = 0.75f;

    /// <summary>Fast enough to keep up with a hen that runs past her, in units a second.</summary>
    private const float Swerve = 14f;

    public required Transform model;
    public required Animator hen;

    private Vector3 restingPlace;
    private Vector3 offset;
    private float side;

    private Transform Her => field ??= World.FindAll<EpisodeManager>().First().lomiaController.Transform;

    protected override void OnCreate() => restingPlace = model.LocalPosition;

    protected override void AfterAnimation()
    {
        model.LocalPosition = restingPlace;
        offset = Maths.MoveToward(offset, Aside(), Swerve * Clock.FrameTime);
        model.Position += offset;
    }

    /// <summary>How far the drawn body must stand off its place to keep out of her.</summary>
    private Vector3 Aside()
    {
        var apart = (Transform.Position - Her.Position).Flat;
        if (apart.Length() >= Room)
        {
            side = 0f;
            return Vector3.Zero;
        }
        if (!hen.GetBool("isMoving"))
            return (apart.Length() > 0.01f ? apart.Normalized : -Her.Forward.Flat.Normalized) * Room - apart;
        // Running, it keeps to the side of her that it came in on, across its way.
        var way = Transform.Forward.Flat.Normalized;
        var across = Vector3.Cross(Vector3.Up, way);
        var (along, aside) = (Vector3.Dot(apart, way), Vector3.Dot(apart, across));
        if (side == 0f)
            side = aside < 0f ? -1f : 1f;
        return across * (side * MathF.Sqrt(MathF.Max(0f, Room * Room - along * along)) - aside);
    }
}
