namespace Lomia.Engine;

/// <summary>A component beside a virtual camera that may correct its position once it has been placed.</summary>
public abstract class CameraExtension : Component
{
    protected internal abstract void AfterBody(ref Vector3 position);
}

/// <summary>A viewpoint that the main camera takes while it has the highest priority. With no target it stays where its object is.</summary>
public sealed class VirtualCamera : Component
{
    private const float ShareLeftAfterDamping = 0.01f;
    private const float Resting = 1e-3f;

    private Vector3? followed;
    private Quaternion heading = Quaternion.Identity;

    /// <summary>In a tie, the camera raised last wins.</summary>
    public int Priority
    {
        get;
        set
        {
            if (value > field && IsOn)
                Raise();
            field = value;
        }
    }

    public float FieldOfView { get; set; } = 40f;
    public Transform? Follow { get; set; }
    public Vector3 FollowOffset { get; set; }

    /// <summary>Seconds in which it all but catches up with its target, for each world axis.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>If set, both offsets turn with the target's heading, catching up in that many seconds, as a chase camera's do.</summary>
    public float? HeadingDamping { get; set; }

    /// <summary>If set, it aims at this offset from the place it follows; otherwise it keeps its rotation.</summary>
    public Vector3? AimOffset { get; set; }

    /// <summary>If set, it aims at this object, plus <see cref="AimOffset"/>, instead.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Skips the damping once, as after its target has been put somewhere else.</summary>
    public void Snap() => followed = null;

    internal void Step()
    {
        if (Follow.Exists())
            FollowTarget(Follow);
        if (LookAt.Exists())
            Transform.LookAt(LookAt.Position + heading * (AimOffset ?? default));
        else if (AimOffset is { } aim && followed is { } place)
            Transform.LookAt(place + heading * aim);
    }

    private protected override void OnSwitched(bool on)
    {
        World.VirtualCameras.Set(this, on);
        Snap();
    }

    private void Raise()
    {
        World.VirtualCameras.Set(this, false);
        World.VirtualCameras.Set(this, true);
    }

    private void FollowTarget(Transform target)
    {
        if (HeadingDamping is { } seconds)
            heading = Maths.Slerp(
                Quaternion.Facing(target.Forward.Flat),
                heading,
                followed is null ? 0f : ShareLeft(seconds)
            );
        var lag = (followed ?? target.Position) - target.Position;
        lag *= new Vector3(ShareLeft(Damping.X), ShareLeft(Damping.Y), ShareLeft(Damping.Z));
        followed = target.Position + (lag.Length() < Resting ? default : lag);
        var position = followed.Value + heading * FollowOffset;
        if (Object.TryGet<CameraExtension>() is { IsOn: true } extension)
            extension.AfterBody(ref position);
        Transform.Position = position;
    }

    private float ShareLeft(float seconds) =>
        seconds <= 0f ? 0f : MathF.Pow(ShareLeftAfterDamping, World.Clock.FrameTime / seconds);
}
