namespace Lomia.Game;

/// <summary>A path controller whose rider climbs and sinks instead of changing lanes.</summary>
public abstract class AirController : PathController
{
    /// <summary>How far above and below the path the rider can go.</summary>
    public float upDownDistance = 3f;
    public float upDownVelocity = 2f;
    public string didFinishCall = "";
    public string breakPointCall = "";

    /// <summary>How fast the rider goes along the path.</summary>
    public abstract float ForwardSpeed { get; }

    protected override string BreakPointMessage => breakPointCall;
    protected override string FinishMessage => didFinishCall;

    /// <summary>How far the rider can climb or sink in this frame.</summary>
    protected float HeightStep => Clock.FrameTime * upDownVelocity;

    protected void Climb(int direction) =>
        Height = Math.Clamp(Height + HeightStep * direction, -upDownDistance, upDownDistance);
}
