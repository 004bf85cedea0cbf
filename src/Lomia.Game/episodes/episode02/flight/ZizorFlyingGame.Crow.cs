namespace Lomia.Game.Episode02;

// The crow leads until it drops the key, and then follows the parrot home and dives at him wherever the way is open.
public sealed partial class ZizorFlyingGame
{
    private const int CrowLevelsOut = 5;
    private const int CrowDropsKey = 6;
    private const int CrowTurnsBack = 7;
    private const int CrowGivesChase = 8;
    private const int CrowGivesUp = 12;

    private const float OpenSky = 13f;
    private const float AimingSeconds = 0.2f;
    private const float WarningSeconds = 0.5f;
    private const float SteepestDive = 30f;
    private const float RunUp = 4.5f;
    private const float LookAhead = 10f;
    private const float SulkingSpeed = 5f;

    /// <summary>The sign over the crow, from a moment before a dive until its end.</summary>
    public required SceneObject diveWarning;

    /// <summary>
    /// The keys that take the parrot a level out of a dive once the crow has aimed it: it stops at the height it aimed at,
    /// so the level beyond, on the side it comes from, is clear.
    /// </summary>
    public required HandHint dodgeUp;

    public required HandHint dodgeDown;
    public float attackTime = 2.8f;
    public float crowAttackSpeed = 10f;

    /// <summary>The attack timer.</summary>
    private float counter;
    private bool isReturning;
    private bool hasGivenUp;

    /// <summary>The level to leave a dive by: +1 up, -1 down, 0 while none is aimed.</summary>
    private int dodge;

    public bool canAttack { get; private set; }

    private AutoFlyingGameController Crow => autoFlyingGameController;

    /// <summary>How steeply the crow leans into a dive across a gap, even one of no length.</summary>
    public static float DiveAngle(Vector3 gap) =>
        MathF.Min(MathF.Atan2(MathF.Abs(gap.Y), MathF.Abs(gap.X)) * Maths.ToDegrees, SteepestDive);

    public void CrowBreakPointReached(int index)
    {
        Crow.turningSpeed = index == CrowTurnsBack ? QuickTurning : EasyTurning;
        switch (index)
        {
            case CrowLevelsOut:
                Crow.Transform.MoveLocalTo(Vector3.Zero, SettlingSeconds);
                gameManager.zizorGameNonAngularCamera.TakeOver();
                break;
            case CrowDropsKey:
                DropKey(1f).Then(() => audioManager.Play("KeyDrop"));
                Crow.flyingSpeed = Crow.flyingRegularSpeed + 4f;
                break;
            case CrowTurnsBack:
                Crow.flyingSpeed = 0f;
                characterCrow.SetBool("isFlying", false);
                Schedule(CrowSpeedReg, 0.2f);
                break;
            case CrowGivesChase:
                (Crow.flyingSpeed, canAttack) = (Crow.flyingRegularSpeed, true);
                break;
            case CrowGivesUp:
                BreakOff();
                Crow.flyingSpeed = Crow.flyingRegularSpeed = SulkingSpeed;
                (counter, hasGivenUp) = (0f, true);
                StopRoutine(nameof(CrowSoundPlay));
                break;
        }
    }

    public void CrowFinishCall() => (Crow.currUpDirection, Crow.flyingSpeed, counter, canAttack) = (0, 0f, 0f, false);

    private void CrowSpeedReg()
    {
        (Crow.flyingSpeed, atResume) = (Crow.flyingRegularSpeed + 1f, MoversNow);
        characterCrow.SetBool("isFlying", true);
    }

    private Tween DropKey(float seconds)
    {
        keyHolder.PutDown();
        keyHolder.ScaleTo(1f, seconds);
        return keyHolder.MoveTo(Axis.Y, FallenHeight, seconds);
    }

    private void ControlCrow()
    {
        if (!Crow.isFacingObstacle && canAttack && !isRespawn)
            CrowAttackZizor();
        else if (counter >= attackTime && Crow.isFacingObstacle)
            CrowTakingPositionAfterAttackingImmediately();
        else if (isReturning)
            CrowTakingPositionAfterAttacking();
    }

    private void CrowAttackZizor()
    {
        var (parrot, crow) = (flyingController.Transform.Position, Crow.Transform.Position);
        var obstacles = obstacleGlowScript.Obstacles;
        var obstacleDistance = NearestAlongX(obstacles, obstacles.Count);
        if (obstacleDistance >= OpenSky || counter >= attackTime)
            counter += Clock.FrameTime;
        else if (
            obstacleDistance < 0.5f
            || NearestAlongX(flyingController.flyingPaths, Math.Min(CrowGivesUp + 1, obstacles.Count)) < 2f
        )
            counter = attackTime - AimingSeconds;
        diveWarning.Active = counter >= attackTime - (obstacleDistance >= OpenSky ? WarningSeconds : 0f);
        if (counter < attackTime)
            return;
        (Crow.didChangeAction, Crow.flyingSpeed) = (false, crowAttackSpeed);
        if (counter <= attackTime + AimingSeconds)
            AimAtParrot(parrot - crow);
        else if (dodge == 0)
            dodge = WayOutOfTheDive(Crow.currUpDirection);
        if (crow.X > parrot.X)
            return;
        BreakOff();
        Crow.upDownVelocity = Crow.regularUpDownVelocity;
    }

    private float NearestAlongX(List<Transform> things, int count)
    {
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < count; i++)
            nearest = MathF.Min(nearest, MathF.Abs(flyingController.Transform.Position.X - things[i].Position.X));
        return nearest;
    }

    private void AimAtParrot(Vector3 gap)
    {
        var rise = flyingController.Height - Crow.Height;
        if (rise != 0f)
            Crow.currUpDirection = MathF.Sign(rise);
        characterCrow.SetBool("isAttacking", true);
        Crow.upDownDistance = MathF.Min(MathF.Abs(flyingController.Height), 4f);
        Crow.upDownVelocity = MathF.Min(MathF.Abs(rise), 2f);
        Crow.upRotationAngle = -DiveAngle(gap) * Crow.currUpDirection;
    }

    /// <summary>
    /// Away from the side the crow comes from, unless the parrot is already at the edge of his heights there: it climbs
    /// or sinks to the height it aimed at and stops, so the level beyond is clear.
    /// </summary>
    private int WayOutOfTheDive(int crowMoves)
    {
        var (height, level) = (flyingController.Height, flyingController.upDownDistance);
        var way =
            crowMoves != 0 ? crowMoves
            : height > 0f ? -1
            : 1;
        return MathF.Abs(height + way * level) > level * 1.5f ? -way : way;
    }

    /// <summary>
    /// From the warning the key waits, faint, so that it can be read; it lights once the dive is aimed, since a move
    /// before that would only be followed.
    /// </summary>
    private void ShowTheDodge()
    {
        var flying = flyingController.IsUnderWay && !isRespawn;
        dodge = flying ? dodge : 0;
        var coming =
            flying && dodge == 0 && diveWarning.Active
                ? WayOutOfTheDive(MathF.Sign(flyingController.Height - Crow.Height))
                : 0;
        var soon = (counter - attackTime + WarningSeconds) / (WarningSeconds + AimingSeconds);
        Show(dodgeUp, dodge > 0, coming > 0, soon);
        Show(dodgeDown, dodge < 0, coming < 0, soon);
    }

    private static void Show(HandHint hint, bool now, bool soon, float nearness)
    {
        if (soon)
            hint.ShowWaiting(nearness);
        else
            hint.ShowWhile(now);
    }

    private void BreakOff()
    {
        dodge = 0;
        (canAttack, isReturning, diveWarning.Active) = (false, true, false);
        (Crow.flyingSpeed, Crow.upRotationAngle, Crow.didChangeAction) = (0f, 0f, true);
        characterCrow.SetBool("isAttacking", false);
    }

    private void CrowTakingPositionAfterAttackingImmediately()
    {
        BreakOff();
        (counter, Crow.autoDecisionDistance) = (0f, 0f);
    }

    private void CrowTakingPositionAfterAttacking()
    {
        Crow.flyingSpeed = 0f;
        if (flyingController.Transform.Position.FlatDistanceTo(Crow.Transform.Position) < RunUp)
            return;
        Compose(Crow.flyingRegularSpeed);
        canAttack = !hasGivenUp;
        Crow.currUpDirection = MathF.Abs(Crow.Height) > 2f ? MathF.Sign(Crow.Height) : 0;
    }

    /// <summary>The crow flies on by its own wits.</summary>
    private void Compose(float speed)
    {
        (isReturning, counter) = (false, 0f);
        (Crow.flyingSpeed, Crow.upDownDistance) = (speed, Crow.regularUpDownDistance);
        (Crow.autoDecisionDistance, Crow.didChangeAction) = (LookAhead, true);
    }
}
