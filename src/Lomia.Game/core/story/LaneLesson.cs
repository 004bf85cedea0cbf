namespace Lomia.Game;

/// <summary>Shows a hint while a lane runner nears this object, and only while it runs in the lane that the hint is for.</summary>
public sealed class LaneLesson : Behaviour
{
    public required HandHint hint;
    public required LaneController runner;
    public required float reach;

    /// <summary>The lane, -1, 0 or +1, from which the move that the hint asks for clears what lies ahead; null for any.</summary>
    public int? lane;

    protected override void OnFrame()
    {
        var isDue =
            runner.IsUnderWay
            && runner.Mover.Position.FlatDistanceTo(Transform.Position) < reach
            && (lane is null || runner.sideLocation == lane && runner.didChangeAction);
        if (!isDue)
            hint.Hide();
        else if (!hint.Object.Active)
            hint.Show();
    }
}
