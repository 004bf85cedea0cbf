namespace Lomia.Game.Episode04;

/// <summary>A sign at the edge of the screen on the side from which something is coming, shown until it is well in view.</summary>
public sealed class EdgeWarning : Behaviour
{
    /// <summary>How far in from either edge of the view a thing must be before it is seen for itself.</summary>
    private const float WellInView = 0.2f;

    public required SceneObject left;
    public required SceneObject right;

    /// <summary>What is on its way in, or null.</summary>
    public Transform? coming;

    protected override void AfterAnimation()
    {
        var x = coming is null ? 0.5f : World.MainCamera.Object.Get<Camera>().WorldToViewport(coming.Position).X;
        var (fromLeft, fromRight) = (x < WellInView, x > 1f - WellInView);
        if (left.Active != fromLeft)
            left.Active = fromLeft;
        if (right.Active != fromRight)
            right.Active = fromRight;
    }
}
