/*
 * Stages the ride home and the scene after it. SetupGame seats everyone and starts StartRiding,
 * which glides the rickshaw to the first path point and hands over to the base class's lane run.
 * BreakPointReached prepares the arrival while the run is still going; DidFinishRun then leads
 * through LomiaGotoHouse and MotherTalking to the vegetable game. A crash goes back to SetupGame,
 * so that method has to undo whatever state a broken-off ride leaves behind.
 */
namespace Lomia.Game.Episode07;

/// <summary>
/// Lomia and the health worker ride home in a rickshaw: the player steers it round what is on the road while its bell rings
/// now and then; near home the driver takes the middle lane and brakes. At home the health worker sits by Ziza's bed, and
/// Mother asks for vegetables for the empty plate.
/// </summary>
public sealed class RickshawRidingGame : LaneVehicle<EpisodeManager7>
{
    /// <summary>
    /// These two are compared with the index given to BreakPointReached, so they must agree with
    /// the order of the road's break points; other indices do nothing here.
    /// </summary>
    public const int LanesLock = 5;
    public const int Brakes = 6;

    private const float BeforeRiding = 2.5f;
    private const float GlideSpeed = 10f;
    /// <summary>
    /// The same 1.3 that Family passes to her Moves; change the two together.
    /// </summary>
    private const float HealthWorkersPace = 1.3f;
    private const float SlowDrift = 2f;
    private static readonly Vector3 AboveTheDriver = Vector3.Up * 2f;

    public required Transform rickshawDriver;
    public required Transform rickshawStandPoint;
    /// <summary>
    /// Optional: without it the rickshaw glides to the start just the same, only without this
    /// weighting.
    /// </summary>
    public BoneOverrideScript? rickshawBoneOverride;
    public required Transform lomiaSeat;
    public required Transform shasthoApaSeat;
    public required Transform driverSeat;
    public required Transform shasthoApaWalkPoint;
    public required Transform shasthoApaBedPoint;
    /// <summary>
    /// Three points: she is placed on the first, walks to the second to listen, and leaves by the
    /// third.
    /// </summary>
    public required Transform[] lomiaHousePoints;
    public required SpeechBubble bubbleSpeechEmptyPlate;
    public required SpeechBubble bubbleSpeechVegitable;
    public required Picture rickshawDeadSprite;
    public required ShobjiGameE7 shobjiGame;

    /// <summary>The passengers' shadows, off while they sit on the moving rickshaw.</summary>
    public required SceneObject lomiaShadow;
    public required SceneObject shasthoApaShadow;

    public Transform rickshaw => Vehicle;

    protected override string Rolling => "RickshawRun";

    /// <summary>Seats the riders on the rickshaw at its stand, and sets off after a moment.</summary>
    public void SetupGame()
    {
        // On a retry, routines of the last attempt could still be waiting; they are stopped before
        // a new StartRiding is begun, so that two never run together.
        StopAllRoutines();
        gameManager.rickshawGameCamera.GiveBack();
        gameManager.rickshawAutoRideCamera.TakeOver();
        lomia.TakeOver();
        // A crash after the lanes locked would otherwise leave every later ride unsteerable.
        runningController.RestoreSceneValues();
        touchController.upAxisPriority = 0f;
        // Each rider is held by a seat and so travels with the rickshaw; LomiaGotoHouse has to put
        // both passengers down again.
        lomiaSeat.Hold(lomia.Transform);
        lomia.Transform.Act("SittingIdle");
        shasthoApaSeat.Hold(gameManager.shasthoApa);
        gameManager.shasthoApa.Act("SittingIdle");
        // A glide or lane change cut short by a crash would go on pulling the rickshaw away from
        // its stand, so it is ended before the placing.
        rickshaw.KillTweens();
        rickshaw.Show();
        rickshaw.PlaceAt(rickshawStandPoint);
        rickshaw.Act("GoIdle");
        rickshawDriver.Show();
        driverSeat.Hold(rickshawDriver);
        rickshawDriver.Act("GoIdle");
        rickshawDriver.Act("GetUpVan");
        SetRolling(false);
        zizor.Transform.Hide();
        lomiaShadow.Active = false;
        shasthoApaShadow.Active = false;
        StartRoutine(StartRiding());
    }

    public override void BreakPointReached(int breakPointIndex)
    {
        if (breakPointIndex == LanesLock)
        {
            // The drift comes with the change to the side view, in which left and right would no
            // longer match what the player sees.
            DriftToMiddle(SlowDrift);
            gameManager.rickshawGameCamera.HandOverTo(gameManager.rickshawAutoRideCamera);
        }
        else if (breakPointIndex == Brakes)
        {
            // Only the sounds change here: the bell's routine, begun in StartRiding, ends and the
            // brakes are heard, while the run itself goes on until DidFinishRun.
            StopRoutine(nameof(RingNowAndThen));
            audioManager.Stop(Rolling);
            audioManager.Play("RickshawBreak");
        }
    }

    public override void DidFinishRun()
    {
        EndRun();
        lomia.lomiaState = LomiaController.LomiaState.Others;
        SetRolling(false);
        Score(1, rickshawDriver.Position + AboveTheDriver);
        StartRoutine(LomiaGotoHouse());
    }

    public override void DidFailedRun(Collider hitCollider)
    {
        // Ends the bell's routine along with any other, so that nothing rings on after the crash;
        // SetupGame is passed by name as the way to start again.
        StopAllRoutines();
        lomia.lomiaState = LomiaController.LomiaState.Others;
        Crash(hitCollider, "RickshawHit", nameof(SetupGame), rickshawDeadSprite);
    }

    /// <summary>
    /// Gives the lane change its look and sound: vehicle and driver play an action of the same
    /// name, so both need SteerLeft and SteerRight.
    /// </summary>
    protected override void ChangeLane(bool left)
    {
        var steer = left ? "SteerLeft" : "SteerRight";
        rickshaw.Act(steer);
        rickshawDriver.Act(steer);
        audioManager.Play("LaneChange");
    }

    /// <summary>
    /// Keeps the driver and the upper layers in step with the base class's rolling state; it is
    /// called with false at the stand and at the finish, and with true on setting off.
    /// </summary>
    protected override void SetRolling(bool rolling)
    {
        base.SetRolling(rolling);
        rickshawDriver.SetMoving(rolling);
        rickshaw.SetUpperLayer(rolling);
        rickshawDriver.SetUpperLayer(rolling);
    }

    private IEnumerator<Wait> StartRiding()
    {
        yield return Wait.Seconds(BeforeRiding);
        lomia.lomiaState = LomiaController.LomiaState.AutoRunning;
        SetRolling(true);
        // Seen from the side, left and right would be back and forth: the keys are shown once the camera is behind.
        gameManager.rickshawAutoRideCamera.HandOverTo(gameManager.rickshawGameCamera);
        readyHint?.Show();
        var start = runningController.runningPaths[0].Position;
        // The time follows from the distance, so the speed is the same wherever the stand is: 25
        // units take 2.5 seconds. The lean below is spread over the same time.
        var seconds = Vector3.Distance(rickshaw.Position, start) / GlideSpeed;
        if (rickshawBoneOverride is { } lean)
            lean.WeightInOut(seconds, clear: true);
        yield return rickshaw.MoveTo(start, seconds).Linear();
        readyHint?.Hide();
        StartRun();
        StartRoutine(RingNowAndThen("RickshawBell"));
    }

    private IEnumerator<Wait> LomiaGotoHouse()
    {
        yield return Wait.Seconds(1f);
        yield return BlendOver(3f, gameManager.rickshawAutoRideCamera, gameManager.lomiaHouseCamera);
        var healthWorker = gameManager.shasthoApa;
        // The passengers leave their seats only after the three-second blend, and before the
        // rickshaw that carries them is hidden and they are placed in the house.
        lomia.Transform.PutDown();
        healthWorker.PutDown();
        lomiaShadow.Active = true;
        shasthoApaShadow.Active = true;
        rickshawDriver.Hide();
        rickshaw.Hide();
        lomia.Transform.PlaceAt(lomiaHousePoints[0]);
        lomia.Release();
        lomia.Transform.Act("GoIdle");
        // Moved to her shoulder while still hidden, so that he does not appear for a moment where
        // he was before the ride.
        zizor.Transform.Position = zizor.lomiaShoulder.Position;
        zizor.Transform.Show();
        // Not waited for: she walks to her place while the health worker goes to the bed, and only
        // the latter's walk holds up the scene.
        lomia.GotoCertainPoint(lomiaHousePoints[1].Position, lomiaHousePoints[1].Forward);
        healthWorker.PlaceAt(shasthoApaWalkPoint);
        healthWorker.Act("GoIdle");
        yield return Walk(healthWorker, shasthoApaBedPoint.Position, HealthWorkersPace);
        healthWorker.RotateTo(shasthoApaBedPoint.Rotation, 0.3f);
        healthWorker.Act("SitOnBed");
        yield return Wait.For(MotherTalking());
    }

    private IEnumerator<Wait> MotherTalking()
    {
        yield return Wait.Seconds(2f);
        bubbleSpeechEmptyPlate.Show();
        yield return Wait.Seconds(5f);
        yield return bubbleSpeechEmptyPlate.Hide();
        yield return Wait.Seconds(0.5f);
        yield return Say(bubbleSpeechVegitable, listener: lomia.Transform);
        yield return Wait.Seconds(0.5f);
        gameManager.lomiaHouseCamera.GiveBack();
        yield return WalkLomia(lomiaHousePoints[2]);
        lomia.UnlockInput();
        zizor.canWaveAnim = true;
        // From here a respawn leads to the vegetable field, the third of the manager's respawn
        // points.
        gameManager.currentRespawnPointIndex = 2;
        gameManager.cameraBlocks[0].Show();
        // Closed only after she has walked out; closing it earlier would put the collider back
        // while she still has to pass.
        gameManager.houseCollider.Active = true;
        gameManager.houseStair.Active = false;
        shobjiGame.SetupGame();
        Object.Active = false;
    }
}
