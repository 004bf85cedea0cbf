namespace Lomia.Game.Episode09;

/// <summary>
/// Across the river the van takes the sick neighbour, the health worker and Lomia to the hospital: the player steers it
/// round what lies on the road while three cars set off ahead, and at the gate a picture shows the baby safe in an
/// incubator.
/// </summary>
public sealed class VanRidingGameE9 : LaneVehicle<EpisodeManager9>
{
    private const float StopPace = 8f;
    private const float BrakesBefore = 1f;
    private const float ArrivalBlend = 3f;
    private const float CrashHeading = 100f;
    private const float GateMovesIn = 6f;

    private static readonly Socket LomiaSeat = new(new(1.33f, 0f, -2.65f), new(0f, 90f, 0f));
    private static readonly Socket NeighbourSeat = new(new(1.08f, 0f, -1.4f), new(0f, 90f, 0f));
    private static readonly Socket HealthWorkerSeat = new(new(-1.5f, 0f, -1.8f), new(0f, -90f, 0f));
    private static readonly Socket DriverSeat = new(new(-0.86f, 0f, 0f), new(0f, 90f, 0f));
    private static readonly Vector3 ParrotAtTheGate = new(1f, 2.5f, -2f);

    /// <summary>How far and for how long each car drives; one leaves at each of break points 2, 3 and 4.</summary>
    public static readonly (float Distance, float Seconds)[] Trips = [(100f, 18f), (100f, 16f), (100f, 18f)];

    private const int FirstCarAt = 2;

    public required Transform vanGari;
    public required Transform vanDriver;
    public required Transform[] privateCars;
    public required Transform[] privateCarPoints;
    public required Transform vanStopPoint;
    public required Transform hospitalLomiaPoint;
    public required Transform hospitalRugnoMohilaPoint;
    public required Transform hospitalShasthoApaPoint;
    public required Picture vanDeadSprite;
    public required SceneObject[] vanCharShadows;
    public required Image incubatorHospital;
    public required AudioSource hospitalSound;
    public BoneOverrideScript? vanCharBoneOverrideSL;
    public BoneOverrideScript? vanCharBoneOverrideSR;

    /// <summary>The keys that steer, shown while everyone takes their seat.</summary>
    public SceneObject? readyHint;

    public void SetupGame()
    {
        var manager = gameManager;
        lomia.LockInput();
        manager.vanRidingGameCamera.GiveBack();
        manager.vanStandingCamera.TakeOver();
        lomia.SetExpression(LomiaController.LomiaExpression.Sad);
        lomia.TakeOver();
        vanGari.Hold(lomia.Transform, LomiaSeat);
        lomia.Transform.Act("SittingIdle");
        vanGari.Hold(manager.rugnoMohila, NeighbourSeat);
        manager.rugnoMohila.Act("SittingVan");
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
            car.SetMoving(false);
            car.PlaceAt(privateCarPoints[i]);
        }
        StartRoutine(StartRunning());
    }

    public override void BreakPointReached(int breakPointIndex)
    {
        var trip = breakPointIndex - FirstCarAt;
        if (trip < 0 || trip >= Trips.Length)
            return;
        var (car, (distance, seconds)) = (privateCars[trip], Trips[trip]);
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
        Crash(hitCollider, "VanHit", nameof(SetupGame), vanDeadSprite, CrashHeading);
    }

    public override void DidFinishRun() => StartRoutine(Arrive());

    protected override string Rolling => "VanRun";

    protected override void ChangeLane(bool left)
    {
        var trigger = left ? "SteerLeft" : "SteerRight";
        vanGari.Act(trigger);
        vanDriver.Act(trigger);
        (left ? vanCharBoneOverrideSL : vanCharBoneOverrideSR)?.WeightInOut(0.8f, clear: true);
        audioManager.Play("LaneChange");
    }

    protected override void SetRolling(bool rolling)
    {
        base.SetRolling(rolling);
        vanGari.SetUpperLayer(rolling);
        vanDriver.SetRunning(rolling);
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
        gameManager.vanStandingCamera.GiveBack();
        audioManager.birdsSoundDensity = 0.25f;
        StartRoutine(RingNowAndThen("VanBell"));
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
        var gate = gameManager.hospitalFrontGateCamera.Transform;
        gate.MoveTo(Axis.Z, gate.Position.Z + GateMovesIn, 2f).Eased(Ease.InSine);
        yield return Wait.Seconds(1.5f);
        incubatorHospital.Color = incubatorHospital.Color.WithAlpha(0f);
        incubatorHospital.Object.Active = true;
        incubatorHospital.FadeTo(1f, 1f);
        hospitalSound.VolumeTo(0.2f, 1f);
        yield return Wait.Seconds(5f);
        Score(4, lomia.Transform.Position + Vector3.Up * 2.5f);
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
        manager.rugnoMohila.PutDown(hospitalRugnoMohilaPoint);
        manager.rugnoMohila.Act("StandWithBaby");
        manager.shasthoApa.PutDown(hospitalShasthoApaPoint);
        manager.shasthoApa.Act("GoIdle");
        lomia.Transform.PutDown(hospitalLomiaPoint);
        lomia.lomiaState = LomiaController.LomiaState.Idle;
        lomia.Transform.Act("GoIdle");
        zizor.Transform.Position = hospitalLomiaPoint.Position + ParrotAtTheGate;
        zizor.Transform.Forward = Vector3.Forward;
    }
}
