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
    public float attackTime = 2.8f;
    public float crowAttackSpeed = 10f;

    /// <summary>The attack timer.</summary>
    private float counter;
    private bool isReturning;
    private bool hasGivenUp;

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

    private void BreakOff()
    {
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
