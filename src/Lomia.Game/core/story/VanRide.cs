namespace Lomia.Game;

/// <summary>
/// A van to the hospital: the driver pedals, the player steers it round what lies on the road while private cars set
/// off ahead, and at the road's end it brakes to a stop; behind a cut everyone stands at the hospital's gate. A ride
/// seats its own riders, says when its cars leave and what happens at the gate.
/// </summary>
public abstract class VanRide<TManager> : LaneVehicle<TManager>
    where TManager : EpisodeManager
{
    private const float StopPace = 8f;
    private const float BrakesBefore = 1f;
    private const float ArrivalBlend = 3f;
    private const float WaitsToSetOff = 2f;

    private static readonly Socket DriverSeat = new(new(-0.86f, 0f, 0f), new(0f, 90f, 0f));
    private static readonly Vector3 ParrotAtTheGate = new(1f, 2.5f, -2f);

    public required Transform vanGari;
    public required Transform vanDriver;
    public required Transform[] privateCars;
    public required Transform[] privateCarPoints;
    public required Transform vanStopPoint;
    public required Transform hospitalLomiaPoint;
    public required Transform hospitalShasthoApaPoint;
    public required Picture vanDeadSprite;
    public required SceneObject[] vanCharShadows;
    public BoneOverrideScript? vanCharBoneOverrideSL;
    public BoneOverrideScript? vanCharBoneOverrideSR;

    protected override string Rolling => "VanRun";

    /// <summary>How far and for how long each car drives, in order; the first leaves at <see cref="FirstCarAt"/>.</summary>
    protected abstract IReadOnlyList<(float Distance, float Seconds)> CarTrips { get; }

    /// <summary>The break point at which the first car leaves; each next one leaves at the next.</summary>
    protected virtual int FirstCarAt => 1;

    /// <summary>The heading in the world on which a crash ends.</summary>
    protected virtual float CrashHeading => -100f;

    protected abstract VirtualCamera RideCamera { get; }
    protected abstract VirtualCamera GateCamera { get; }

    /// <summary>The health worker, who rides along and stands with the others at the gate.</summary>
    protected abstract Transform HealthWorker { get; }

    public void SetupGame()
    {
        lomia.LockInput();
        RideCamera.GiveBack();
        lomia.SetExpression(LomiaController.LomiaExpression.Sad);
        lomia.TakeOver();
        SeatRiders();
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
            car.Object.Get<Random3DSoundPlayer>().Enabled = true;
        }
        StartRoutine(StartRunning());
    }

    public override void BreakPointReached(int breakPointIndex)
    {
        var trip = breakPointIndex - FirstCarAt;
        if (trip < 0 || trip >= CarTrips.Count)
            return;
        var (car, (distance, seconds)) = (privateCars[trip], CarTrips[trip]);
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

    /// <summary>Puts the heroine and the others on the van, each in their seat.</summary>
    protected abstract void SeatRiders();

    /// <summary>Called as the van sets off, once everyone has sat for a moment.</summary>
    protected virtual void SetOff() { }

    /// <summary>Behind the cut at the gate: where the riders other than the heroine and the health worker stand.</summary>
    protected abstract void StandAtTheGate();

    /// <summary>What happens at the gate once the cut has cleared, to the episode's end.</summary>
    protected abstract IEnumerator<Wait> AtTheHospital();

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
        readyHint?.Show();
        yield return Wait.Seconds(WaitsToSetOff);
        readyHint?.Hide();
        StartRun();
        SetRolling(true);
        lomia.lomiaState = LomiaController.LomiaState.AutoRunning;
        RideCamera.TakeOver();
        SetOff();
        audioManager.birdsSoundDensity = 0.25f;
        StartRoutine(RingNowAndThen("VanBell"));
    }

    private IEnumerator<Wait> Arrive()
    {
        EndRun();
        RideCamera.GiveBack();
        gameManager.director.BlendSeconds = ArrivalBlend;
        var seconds = Vector3.Distance(vanGari.Position, vanStopPoint.Position) / StopPace;
        Schedule(() => audioManager.Play("VanBreak"), MathF.Max(0f, seconds - BrakesBefore));
        yield return vanGari.MoveTo(vanStopPoint.Position, seconds).Linear();
        SetRolling(false);
        lomia.lomiaState = LomiaController.LomiaState.Others;
        yield return Wait.Seconds(1f);
        gameManager.cameraCutEffect.PlayCutEffect(AtTheGate, gameManager.EndCut);
        yield return Wait.For(AtTheHospital());
    }

    private void AtTheGate()
    {
        gameManager.BeginCut();
        GateCamera.TakeOver();
        foreach (var shadow in vanCharShadows)
            shadow.Active = true;
        StandAtTheGate();
        HealthWorker.PutDown(hospitalShasthoApaPoint);
        HealthWorker.Act("GoIdle");
        lomia.Transform.PutDown(hospitalLomiaPoint);
        lomia.lomiaState = LomiaController.LomiaState.Idle;
        lomia.Transform.Act("GoIdle");
        zizor.Transform.Position = hospitalLomiaPoint.Position + ParrotAtTheGate;
        zizor.Transform.Forward = Vector3.Forward;
    }
}
