namespace Lomia.Game;

/// <summary>The path controller of a ride that stays level however it climbs, as a carpet does.</summary>
public abstract class GlideController : AirController
{
    public required Transform hoverObject;
    public required List<Transform> hoveringPaths;
    public float forwardSpeed = 5f;
    public int controlDirection;

    public override float ForwardSpeed => forwardSpeed;
    public override Transform Rider => hoverObject;
    public override IReadOnlyList<Transform> Path => hoveringPaths;

    protected bool willGotoBaseLine { get; private set; }

    public virtual void StartHovering()
    {
        Board();
        (controlDirection, canUpdate, willGotoBaseLine) = (0, true, false);
    }

    /// <summary>Eases back to the path's own height and stays there for the rest of the run.</summary>
    public void GotoBaseLine() => willGotoBaseLine = true;

    protected void GlideOn() => Advance(forwardSpeed, Clock.FrameTime, Heading.Flat.Normalized);

    protected void SinkToBaseLine() => Height = Maths.MoveToward(Height, 0f, HeightStep);
}
