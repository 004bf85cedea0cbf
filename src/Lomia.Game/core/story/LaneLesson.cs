namespace Lomia.Game;

/// <summary>
/// Shows a hint while a lane runner nears this object, and only while it runs in the lane that the hint is for. It
/// may come up early, waiting, and light up when the runner is within reach.
/// </summary>
public sealed class LaneLesson : Behaviour
{
    public required HandHint hint;
    public required LaneController runner;
    public required float reach;

    /// <summary>How far before its reach the hint comes up in its waiting look.</summary>
    public float waiting;

    /// <summary>The lane, -1, 0 or +1, from which the move that the hint asks for clears what lies ahead; null for any.</summary>
    public int? lane;

    private bool keeping;

    protected override void OnFrame()
    {
        var distance = runner.Mover.Position.FlatDistanceTo(Transform.Position);
        var isComing = Vector3.Dot(Transform.Position - runner.Mover.Position, Transform.Forward) > 0f;
        var isDue =
            runner.IsUnderWay
            && (distance < reach || isComing && distance < reach + waiting)
            && (lane is null || runner.sideLocation == lane && runner.didChangeAction);
        if (!isDue)
        {
            hint.Hide();
            if (keeping)
            {
                keeping = false;
                Jumper?.DropKeptJump();
            }
        }
        else if (distance >= reach)
        {
            hint.ShowWaiting(waiting > 0f ? 1f - (distance - reach) / waiting : 0f);
            KeepJumps(true);
        }
        else
        {
            if (!hint.IsLit)
                hint.Show();
            KeepJumps(false);
        }
    }

    private RunningGameController? Jumper => runner as RunningGameController;

    // Said every frame that a jump hint is up, so that a runner set up again after a fall hears it too.
    private void KeepJumps(bool keep)
    {
        if (waiting <= 0f)
            return;
        keeping = keep;
        Jumper?.KeepJumps(keep);
    }
}
