namespace Lomia.Game;

/// <summary>
/// Shows a hint while a lane runner nears this object. A jump hint may come up early, waiting, and light up when the
/// runner is within reach; a swerve hint shows the one change that the course allows from the lane she is in, and
/// only while she keeps a lane.
/// </summary>
public sealed class LaneLesson : Behaviour
{
    /// <summary>The jump's hint, or any hint that is the same from every lane; null on a swerve.</summary>
    public HandHint? hint;

    /// <summary>On a swerve: the hints for a change to the left and to the right.</summary>
    public HandHint? left;
    public HandHint? right;

    /// <summary>On a swerve: from each lane, -1, 0 or +1, the change that the hint asks for; 0 for none.</summary>
    public Func<int, int>? swerve;

    public required LaneController runner;
    public required float reach;

    /// <summary>How far before its reach the hint comes up in its waiting look.</summary>
    public float waiting;

    private bool keeping;

    /// <summary>The jump that this hint is for has been asked for: the hint shows that it was heard, and asks no more.</summary>
    private bool taken;
    private int[]? sides;

    public bool IsSwerve => swerve is not null;

    /// <summary>The change that the hint asks of a runner who keeps this lane: -1, +1, or 0 when it stays down.</summary>
    public int SideFrom(int lane) => swerve is null ? 0 : (sides ??= [swerve(-1), swerve(0), swerve(1)])[lane + 1];

    /// <summary>The hint that a runner who keeps this lane would be shown, if any.</summary>
    public HandHint? HintFrom(int lane) =>
        swerve is null ? hint
        : SideFrom(lane) < 0 ? left
        : SideFrom(lane) > 0 ? right
        : null;

    protected override void OnFrame()
    {
        var distance = runner.Mover.Position.FlatDistanceTo(Transform.Position);
        var isComing = Vector3.Dot(Transform.Position - runner.Mover.Position, Transform.Forward) > 0f;
        var shown =
            swerve is null ? hint
            : runner.didChangeAction && runner.canUpdate && Allows(SideFrom(runner.sideLocation))
                ? HintFrom(runner.sideLocation)
            : null;
        var isDue =
            runner.IsUnderWay && (distance < reach || isComing && distance < reach + waiting) && shown is not null;
        // One by one, not from a list, so that an ordinary frame makes nothing for the collector.
        // Two panels of keys at once, one asking for a key and one for either, left a child unsure which to follow.
        if (isDue)
            runner.keysHint?.Hide();
        HideUnless(hint, shown, isDue);
        HideUnless(left, shown, isDue);
        HideUnless(right, shown, isDue);
        if (!isDue)
        {
            taken = false;
            if (keeping)
            {
                keeping = false;
                Jumper?.DropKeptJump();
            }
        }
        else if (distance >= reach)
        {
            taken |= Jumper?.HasKeptJump == true;
            shown!.ShowWaiting(waiting > 0f ? 1f - (distance - reach) / waiting : 0f, taken);
            KeepJumps(true);
        }
        else
        {
            KeepJumps(false);
            taken |= swerve is null && Jumper is { jumping: true };
            if (taken && shown!.CanShowTaken)
                shown.ShowWaiting(1f, taken: true);
            else if (!shown!.IsLit)
                shown.Show();
        }
        if (isDue && !runner.MayShowHint(this, distance))
            shown!.Hide();
    }

    private RunningGameController? Jumper => runner as RunningGameController;

    // A lesson that holds the run still teaches its own move; until it lets a move be made, no hint asks for it.
    private bool Allows(int side) =>
        Jumper is not { } steered || side < 0 && steered.canLeftAction || side > 0 && steered.canRightAction;

    private static void HideUnless(HandHint? each, HandHint? shown, bool isDue)
    {
        if (each is not null && (each != shown || !isDue))
            each.Hide();
    }

    // Said every frame that a jump hint is up, so that a runner set up again after a fall hears it too.
    private void KeepJumps(bool keep)
    {
        if (waiting <= 0f)
            return;
        keeping = keep;
        Jumper?.KeepJumps(keep);
    }
}
