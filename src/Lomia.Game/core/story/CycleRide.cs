using Lomia.Art;

namespace Lomia.Game;

/// <summary>
/// The heroine rides her own bicycle in three lanes: she mounts, rings the bell now and then, steers, may crash, and at the
/// end swings into a parking place and gets off. A ride states only its camera, its road's end and what happens there.
/// </summary>
public abstract class CycleRide<TManager> : LaneGame<TManager>
    where TManager : EpisodeManager
{
    /// <summary>How long getting off takes, the side-step clear of the frame included: wait this long to step off.</summary>
    protected const float GettingOff = 1.6f;

    private const string Wheels = "CycleRun";
    private const float BeforeMounting = 1f;
    private const float Mounting = 2f;
    private const float SwingPast = 7f;
    private const float Swinging = 2f;

    /// <summary>The bicycle, the runner's character; the heroine rides it as its child.</summary>
    public required Transform cycle;

    protected abstract VirtualCamera RideCamera { get; }

    /// <summary>The bell that rings now and then on the way.</summary>
    protected virtual string Bell => "CycleBell";

    /// <summary>The method of this object that the respawn calls after a crash.</summary>
    protected virtual string AfterRespawn => nameof(StartGamePlay);

    /// <summary>What the failure shows of a crash into a thing; none gives the menu's own picture.</summary>
    protected virtual Picture? CrashInto(Collider thing) => Portraits.ThrownOffHerBicycleBy(thing.Object.Name);

    private Transform Rider => lomia.Transform;

    /// <summary>Puts the bicycle at the road's start with her beside it, and starts the ride after she has mounted.</summary>
    public virtual void StartGamePlay()
    {
        Rider.Part("Lomia_Bag").Show();
        SetUpAt(runningController.runningPaths[0]);
        StartRoutine(SetOff());
    }

    public override void DidFailedRun(Collider hitCollider)
    {
        deathCount++;
        EndRun();
        audioManager.Stop(Wheels);
        OnCrash();
        Rider.SetParent(null);
        Rider.Act("CycleFall");
        cycle.SetUpperLayer(false);
        cycle.Act("Fall");
        gameManager.AddRespawnCompleteReceiver(Object, AfterRespawn);
        gameManager.FailWith(CrashInto(hitCollider));
    }

    /// <summary>
    /// At the chemist's counter: she hands over the prescription, the chemist gives the bottle, she takes it and puts it
    /// in her bag. <paramref name="taken"/> runs the moment the bottle is in her hand.
    /// </summary>
    protected IEnumerator<Wait> BuyAtCounter(
        Transform prescription,
        Transform bottle,
        Transform herHand,
        Transform keeper,
        Transform keeperHand,
        Transform counter,
        Action? taken = null
    )
    {
        Rider.Act("GiveFBagC");
        yield return Wait.Seconds(0.7f);
        prescription.Show();
        yield return Wait.Seconds(1.2f);
        prescription.SetParent(null);
        (prescription.Position, prescription.Angles) = (counter.Position, new(90f, 12f, 0f));
        yield return Wait.Seconds(1f);
        keeperHand.Hold(bottle, new(0.115f, 0.181f, 0.11f), new(-62.163f, 1.13f, 83.657f));
        keeper.Act("GiveMedicine");
        yield return Wait.Seconds(1.5f);
        bottle.PutDown(counter);
        yield return Wait.Seconds(1f);
        Rider.SetBool("OnBag", true);
        Rider.Act("GiveTakeC");
        yield return Wait.Seconds(1.2f);
        herHand.Hold(bottle, new(0.159f, 0.112f, -0.07f), new(5.498f, -77.017f, 176.24f));
        prescription.Hide();
        taken?.Invoke();
        yield return Wait.Seconds(1.2f);
        bottle.Hide();
        Rider.SetBool("OnBag", false);
        yield return Wait.Seconds(0.6f);
    }

    protected override void ChangeLane(bool left)
    {
        Rider.Act(left ? "GoLeft" : "GoRight");
        cycle.Act(left ? "SteerLeft" : "SteerRight");
        audioManager.Play("LaneChange");
    }

    /// <summary>
    /// The bicycle at a place with her beside it, both at rest, the camera still hers and the runner as the scene set it, so
    /// that no lane lock of an earlier attempt is left.
    /// </summary>
    protected void SetUpAt(Transform place)
    {
        cycle.Show();
        cycle.PlaceAt(place);
        cycle.SetUpperLayer(true);
        cycle.Act("GoIdle");
        cycle.SetMoving(false);
        lomia.TakeOver();
        Rider.Act("GoIdle");
        Rider.SetMoving(false);
        StandBeside();
        RideCamera.GiveBack();
        touchController.upAxisPriority = 0f;
        runningController.RestoreSceneValues();
    }

    /// <summary>Just after the crash has stopped the ride, before anyone falls.</summary>
    protected virtual void OnCrash() { }

    /// <summary>Mounts, and starts the ride where the bicycle stands.</summary>
    protected virtual IEnumerator<Wait> SetOff()
    {
        yield return Wait.Seconds(BeforeMounting);
        Rider.Act("CycleUp");
        // The camera swings round behind her while she gets on, and has settled on the road ahead when she rides
        // off; the keys that steer are up meanwhile, as they are before a run. It follows the runner, brought to
        // the bicycle from wherever the last attempt ended.
        var mover = runningController.Mover;
        (mover.Position, mover.Forward) = (cycle.Position, cycle.Forward);
        RideCamera.TakeOver();
        // Mounted and seen from behind: the parrot keeps beside the road from now on, not over her back.
        lomia.lomiaState = LomiaController.LomiaState.AutoRunning;
        readyHint?.Show();
        yield return Wait.Seconds(Mounting);
        readyHint?.Hide();
        StartRun();
        Pedal(true);
        StartRoutine(RingNowAndThen(Bell));
    }

    /// <summary>
    /// The runner takes the bicycle on from where it stands, with her on it, and the bell rings now and then. From a
    /// standstill she waits there a moment first, with the camera come round behind her and the keys that steer shown,
    /// as before a run; a bicycle already gliding on rides straight on.
    /// </summary>
    protected IEnumerator<Wait> RideOn(bool fromAStandstill = true)
    {
        RideCamera.TakeOver();
        if (fromAStandstill)
        {
            Pedal(false);
            yield return Wait.For(OnHerMarksWithTheKeys());
            Pedal(true);
        }
        StartRun();
        StartRoutine(RingNowAndThen(Bell));
    }

    /// <summary>She stands beside the saddle as the bicycle's child, ready for "CycleUp".</summary>
    protected void StandBeside()
    {
        Rider.SetParent(cycle);
        Rider.SetBool("SelfDrive", true);
        Rider.Act("CycleStand");
    }

    /// <summary>Both wheels and pedals turn, or stop.</summary>
    protected void Pedal(bool moving)
    {
        Rider.SetMoving(moving);
        cycle.SetMoving(moving);
        if (moving)
            audioManager.Play(Wheels, loop: true);
        else
            audioManager.Stop(Wheels);
    }

    protected void RingBell() => audioManager.Play(Bell);

    /// <summary>She gets off where the bicycle stands; she is still its child until <see cref="StepOff"/>.</summary>
    protected void GetOff()
    {
        Pedal(false);
        cycle.SetUpperLayer(false);
        Rider.SetBool("SelfDrive", false);
        Rider.Act("CycleDown");
    }

    /// <summary>
    /// She leaves the bicycle where her get-off clip has put her, a side-step clear of its frame: her root is brought under
    /// her hips as the clip gives way to standing, so she neither jumps back into the frame nor slides.
    /// </summary>
    protected void StepOff()
    {
        var body = Rider.Part("Hips").Position;
        Rider.SetParent(null);
        Rider.Position = body.WithY(Rider.Position.Y);
        Rider.Act("GoIdle");
        lomia.Release();
    }

    /// <summary>
    /// Backs the bicycle out of its place toward -x while it turns to face -z, and swings it round to face +x over the
    /// road's first point, which lies on the -z side in line with the place: done when it is there.
    /// </summary>
    protected Tween BackOut(Transform place, float distance, float turning, BoneOverrideScript? lean)
    {
        lean?.WeightInOut(2f * turning, clear: true);
        var from = place.Position;
        cycle.TurnToward(Vector3.Back, turning).Linear();
        cycle
            .MoveTo(Axis.X, from.X - distance, turning)
            .Eased(Ease.OutQuad)
            .Then(() =>
            {
                cycle.TurnToward(Vector3.Right, turning).Linear();
                cycle.MoveTo(Axis.X, from.X, turning).Eased(Ease.InQuad);
            });
        return cycle.MoveTo(Axis.Z, runningController.runningPaths[0].Position.Z, 2f * turning).Eased(Ease.InOutQuad);
    }

    /// <summary>Ends the run and swings the bicycle past its stand and back into it, facing -x, then she gets off.</summary>
    protected IEnumerator<Wait> ParkAt(Transform stand, BoneOverrideScript? lean)
    {
        EndRun();
        RideCamera.GiveBack();
        lean?.WeightInOut(2f * Swinging, clear: true);
        cycle.TurnToward(Vector3.Forward, Swinging).Linear();
        cycle.MoveTo(Axis.Z, stand.Position.Z, 2f * Swinging).Eased(Ease.InOutQuad);
        yield return cycle.MoveTo(Axis.X, stand.Position.X + SwingPast, Swinging).Eased(Ease.OutQuad);
        cycle.TurnToward(Vector3.Left, Swinging).Linear();
        yield return cycle.MoveTo(Axis.X, stand.Position.X, Swinging).Eased(Ease.InQuad);
        GetOff();
    }
}
