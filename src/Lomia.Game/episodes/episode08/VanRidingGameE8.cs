namespace Lomia.Game.Episode08;

/// <summary>
/// The family rides the van to the hospital: the player steers it round what lies on the road while two cars set off
/// ahead, and at the road's end it brakes to a stop before the hospital, where the episode ends.
/// </summary>
public sealed class VanRidingGameE8 : LaneVehicle<EpisodeManager8>
{
    private const float StopPace = 8f;
    private const float BrakesBefore = 1f;
    private const float ArrivalBlend = 3f;

    private static readonly Socket LomiaSeat = new(new(-1.35f, 0f, -2.7f), new(0f, -90f, 0f));
    private static readonly Socket MotherSeat = new(new(-1.7f, 0.4f, -2.6f));
    private static readonly Socket HealthWorkerSeat = new(new(1.42f, 0f, -1.8f), new(0f, 90f, 0f));
    private static readonly Socket DriverSeat = new(new(-0.86f, 0f, 0f), new(0f, 90f, 0f));
    private static readonly Socket ZizaStanding = new(
        new(0.144f, -0.055f, -0.146f),
        new(-0.368f, -168.392f, -188.401f)
    );
    private static readonly Vector3 ParrotAtTheGate = new(1f, 2.5f, -2f);

    /// <summary>How far and for how long each car drives; one leaves at each of the first break points.</summary>
    public static readonly (float Distance, float Seconds)[] Trips = [(120f, 16f), (120f, 20f)];

    public required Transform vanGari;
    public required Transform vanDriver;
    public required Transform[] privateCars;
    public required Transform[] privateCarPoints;
    public required Transform vanStopPoint;
    public required Transform hospitalLomiaPoint;
    public required Transform hospitalMotherPoint;
    public required Transform hospitalShasthoApaPoint;
    public required Picture vanDeadSprite;
    public required SceneObject[] vanCharShadows;
    public BoneOverrideScript? vanCharBoneOverrideSL;
    public BoneOverrideScript? vanCharBoneOverrideSR;

    /// <summary>The keys that steer, shown while everyone takes their seat.</summary>
    public SceneObject? readyHint;

    public void SetupGame()
    {
        var manager = gameManager;
        lomia.LockInput();
        manager.vanRidingGameCamera.GiveBack();
        lomia.SetExpression(LomiaController.LomiaExpression.Sad);
        lomia.TakeOver();
        vanGari.Hold(lomia.Transform, LomiaSeat);
        lomia.Transform.Act("SittingIdle");
        vanGari.Hold(manager.motherLomia, MotherSeat);
        vanGari.Hold(manager.shasthoApa, HealthWorkerSeat);
        manager.shasthoApa.Act("SittingIdle");
        vanGari.KillTweens();
        vanGari.PlaceAt(runningController.runningPaths[0]);
        vanGari.Show();
        vanGari.Hold(vanDriver, DriverSeat);
        vanDriver.Act("GoIdle");
        vanDriver.Act("GetUpVan");
        foreach (var shadow in vanCharShadows)
            shadow.Active = false;
        for (var i = 0; i < privateCars.Length; i++)
        {
            var car = privateCars[i];
            car.KillTweens();
            car.PlaceAt(privateCarPoints[i]);
            car.Object.Get<Random3DSoundPlayer>().Enabled = true;
        }
        StartRoutine(StartRunning());
    }

    public override void BreakPointReached(int breakPointIndex)
    {
        if (breakPointIndex < 1 || breakPointIndex > Trips.Length)
            return;
        var (car, (distance, seconds)) = (privateCars[breakPointIndex - 1], Trips[breakPointIndex - 1]);
        car.SetMoving(true);
        car.MoveTo(car.Position + car.Forward * distance, seconds).Linear().Then(() => car.SetMoving(false));
    }

    public override void DidFailedRun(Collider hitCollider)
    {
        lomia.lomiaState = LomiaController.LomiaState.Others;
        foreach (var car in privateCars)
        {
            car.KillTweens();
            car.SetMoving(false);
        }
        Crash(hitCollider, "VanHit", nameof(SetupGame), vanDeadSprite);
    }

    public override void DidFinishRun() => StartRoutine(Arrive());

    protected override void ChangeLane(bool left)
    {
        var trigger = left ? "SteerLeft" : "SteerRight";
        vanGari.Act(trigger);
        vanDriver.Act(trigger);
        (left ? vanCharBoneOverrideSL : vanCharBoneOverrideSR)?.WeightInOut(0.8f, clear: true);
        audioManager.Play("LaneChange");
    }

    private IEnumerator<Wait> StartRunning()
    {
        readyHint?.Active = true;
        yield return Wait.Seconds(2f);
        readyHint?.Active = false;
        StartRun();
        SetRolling(true);
        lomia.lomiaState = LomiaController.LomiaState.AutoRunning;
        gameManager.vanRidingGameCamera.TakeOver();
        audioManager.birdsSoundDensity = 0.25f;
        StartRoutine(RingNowAndThen("VanBell"));
    }

    protected override string Rolling => "VanRun";

    protected override void SetRolling(bool rolling)
    {
        base.SetRolling(rolling);
        vanGari.SetUpperLayer(rolling);
        vanDriver.SetRunning(rolling);
    }

    private IEnumerator<Wait> Arrive()
    {
        EndRun();
        gameManager.vanRidingGameCamera.GiveBack();
        gameManager.director.BlendSeconds = ArrivalBlend;
        var seconds = Vector3.Distance(vanGari.Position, vanStopPoint.Position) / StopPace;
        Schedule(() => audioManager.Play("VanBreak"), MathF.Max(0f, seconds - BrakesBefore));
        yield return vanGari.MoveTo(vanStopPoint.Position, seconds).Linear();
        SetRolling(false);
        lomia.lomiaState = LomiaController.LomiaState.Others;
        yield return Wait.Seconds(1f);
        gameManager.cameraCutEffect.PlayCutEffect(AtTheGate, gameManager.EndCut);
        yield return Wait.Seconds(3f);
        Score(4, gameManager.motherLomia.Position + Vector3.Up * 2.5f);
        yield return Wait.Seconds(2f);
        gameManager.GamePlayEndSuccessfully();
    }

    private void AtTheGate()
    {
        var manager = gameManager;
        manager.BeginCut();
        manager.hospitalFrontGateCamera.TakeOver();
        foreach (var shadow in vanCharShadows)
            shadow.Active = true;
        (manager.ziza.LocalPosition, manager.ziza.LocalAngles) = (ZizaStanding.At, ZizaStanding.Angles);
        manager.ziza.Act("SickStandWMother");
        manager.motherLomia.PutDown(hospitalMotherPoint);
        manager.motherLomia.Act("SickStandWZiza");
        manager.shasthoApa.PutDown(hospitalShasthoApaPoint);
        manager.shasthoApa.Act("GoIdle");
        lomia.Transform.PutDown(hospitalLomiaPoint);
        lomia.lomiaState = LomiaController.LomiaState.Idle;
        lomia.Transform.Act("GoIdle");
        zizor.Transform.Position = hospitalLomiaPoint.Position + ParrotAtTheGate;
        zizor.Transform.Forward = Vector3.Forward;
    }
}
