namespace Lomia.Game;

/// <summary>
/// A marker of the way through that twinkles away as the rider passes through it, so that it reads as the way she took,
/// and comes back once she is well past, for the next try.
/// </summary>
public sealed class WayMarker : Behaviour
{
    /// <summary>Nearer than this, the rider has gone through it.</summary>
    private const float Reach = 1.2f;

    private const float PopSeconds = 0.3f;
    private const float AwaySeconds = 4f;

    public required Transform rider;

    private Vector3 size;
    private float awayFor;

    protected override void OnStart() => size = Transform.LocalScale;

    protected override void OnFrame()
    {
        if (awayFor > 0f)
        {
            if ((awayFor -= Clock.FrameTime) <= 0f)
                Transform.ScaleTo(size, PopSeconds).Eased(Ease.OutBack);
            return;
        }
        if (Vector3.Distance(rider.Position, Transform.Position) > Reach)
            return;
        awayFor = AwaySeconds;
        Transform.KillTweens();
        Transform.ScaleTo(Vector3.Zero, PopSeconds).Eased(Ease.InBack);
    }
}
