namespace Lomia.Game.Episode03;

// One goose after another swims across the boat's way; only the one sent last can be hurt.
public sealed partial class BoatRidingGameE3
{
    private const float SentWithin = 10f;
    private const float IdleReach = 3f;
    private const float CrossingLength = 9f;
    private const float CrossingSeconds = 12f;

    /// <summary>
    /// How far, in its own units, a goose's body swims behind its place: the boat's reach is counted from that place,
    /// and so it meets the goose's breast, with its neck and head still clear of the hull.
    /// </summary>
    public const float GooseLead = 0.7f;

    // A goose that the boat hurts bounces back off the hull as it flinches, so that its head, thrown forward, stays out.
    private const float RecoilLength = 0.5f;
    private const float RecoilSeconds = 0.4f;

    /// <summary>How far to the right of its attack point each goose waits, and its heading; the last row serves the rest.</summary>
    private static readonly (float Right, Vector3 Facing)[] Waiting =
    [
        (3f, Vector3.Right),
        (4.5f, Vector3.Forward),
        (-4.5f, Vector3.Forward),
        (-3f, Vector3.Left),
        (4.5f, Vector3.Back),
    ];

    public required List<Transform> rajhasList;
    public required List<Transform> attackPoints;

    public int attackCount { get; private set; }

    /// <summary>How near a goose may come at an angle to the bow: the boat is far longer than it is wide.</summary>
    public static float ReachAt(float degrees)
    {
        var abeam = MathF.Sin(degrees * Maths.ToRadians);
        return 4.3f - 3.1f * abeam + 0.5f * MathF.Abs(abeam - 0.5f);
    }

    /// <summary>The goose that the boat may still hurt, sent and not yet past the boat's line; -1 if there is none.</summary>
    public int CrossingGoose => attackCount > 0 && !HasCrossed(attackCount - 1) ? attackCount - 1 : -1;

    // A goose that has reached the boat's line is gone before a boat that has waited can reach it.
    public bool HasCrossed(int goose) =>
        Vector3.Dot(rajhasList[goose].Position - boat.Position, CrossingOf(goose)) > 0f;

    /// <summary>The direction in which a goose crosses.</summary>
    public Vector3 CrossingOf(int goose) => attackPoints[goose].Right * -MathF.Sign(WaitingOf(goose).Right);

    protected override void AfterAnimation()
    {
        foreach (var goose in rajhasList)
            goose.Children[1].Rotation = Quaternion.Identity;
    }

    private static (float Right, Vector3 Facing) WaitingOf(int goose) => Waiting[Math.Min(goose, Waiting.Length - 1)];

    private void SetupRajhasIdlePosition()
    {
        foreach (var (i, point) in attackPoints.Index())
        {
            var (goose, (right, facing)) = (rajhasList[i], WaitingOf(i));
            (goose.Position, goose.Forward) = (point.Position + point.Right * right, point.Rotation * facing);
            goose.SwimToAndFro(goose.Forward * IdleReach);
        }
    }

    private void WatchGeese()
    {
        if (
            attackCount < attackPoints.Count
            && Vector3.Distance(boat.Position, attackPoints[attackCount].Position) <= SentWithin
        )
            AttackRajhas(attackCount++);
        if (attackCount == 0)
            return;
        var goose = rajhasList[attackCount - 1];
        var offset = (goose.Position - boat.Position).Flat;
        if (offset.Length() > ReachAt(boat.Forward.AngleTo(offset)))
            return;
        goose.KillTweens();
        goose.MoveTo(goose.Position + offset.Normalized * RecoilLength, RecoilSeconds).Eased(Ease.OutQuad);
        goose.Body.Act("Hurt");
        audioManager.Play("SwanHurt");
        StartRoutine(GameOverCall());
    }

    private void AttackRajhas(int index)
    {
        var goose = rajhasList[index];
        goose
            .SwimTo(goose.Position + CrossingOf(index) * CrossingLength, CrossingSeconds)
            .Then(() => goose.SwimToAndFro(-attackPoints[index].Forward * IdleReach));
    }
}
