/*
 * Runs the ride home as one lane game that ends in the kitchen or goes back to its start. Entering
 * the trigger starts LomiaCycleUpAnim, which seats the heroine and then calls StartRun; from there
 * break points change the weather and ChangeLane plays the steering. A finish goes through EndRun
 * to FatherGotoKitchen and ComeHome. A crash goes through EndRun to Fail, and LomiaRespawnComplete
 * then sets the scene up for another entry. Routines are stopped by method name, so whatever
 * starts one relies on a later stop elsewhere.
 */
namespace Lomia.Game.Episode01;

/// <summary>The ride home through the storm, with Father pedalling and the heroine pointing the way.</summary>
public sealed class CycleRunningGame : LaneGame<EpisodeManager1>
{
    private const float BrakingSpeed = 10f;
    private const float BrakingTurn = 5f;
    /// <summary>
    /// ComeHome writes this to the weather before it calls StartDarkening.
    /// </summary>
    private const float AfterTheStorm = 0.35f;

    public required Transform runStartPoint;
    public required Transform lomiaCycleWaitPoint;
    public required Transform lomiaCycleUpPoint;
    public required SceneObject CycleCollider;
    public required SceneObject locationMarker;
    public required SceneObject motherGiveFoodTrigger;
    public required Transform fatherKitchenPoint_1;
    public required Transform fatherKitchenPoint_2;
    public required Transform fatherKitchenPoint_3;

    /// <summary>The picture of a crash into a thing, by its name, so that the child sees what they rode into.</summary>
    public Func<string, Picture?>? bumpedInto;

    /// <summary>
    /// True from ChangeLane until DidActionComplete. FatherRandomHeadDown reads it, so that a nod
    /// does not cut into the steering.
    /// </summary>
    private bool laneChanging;

    private Transform Cycle => gameManager.Cycle;
    private Transform Father => gameManager.fatherLomia;
    private Transform Daughter => lomia.Transform;
    private WeatherController Weather => gameManager.weatherController;

    public override void DidActionComplete() => laneChanging = false;

    /// <summary>
    /// Follows the storm along the road: flying things at 1, rain at 2, the gale over at 5, braking
    /// and dry weather at 7. An index without a case, such as 3 or 4, changes nothing.
    /// </summary>
    public override void BreakPointReached(int breakPointIndex)
    {
        switch (breakPointIndex)
        {
            case 1:
                Weather.StartObjFlying();
                StartRoutine(FatherRandomHeadDown());
                break;
            case 2:
                Weather.StartRaining();
                break;
            case 5:
                StopGale();
                break;
            case 6:
                DriftToMiddle();
                break;
            case 7:
                // Ends the bell routine that StartRun began, as the cycle starts to brake.
                StopRoutine(nameof(RingNowAndThen));
                (runningController.runningSpeed, runningController.turningSpeed) = (BrakingSpeed, BrakingTurn);
                gameManager.CycleRunGameCamera.GiveBack();
                Weather.StopRaining();
                audioManager.Play("CycleBreak");
                break;
        }
    }

    public override void DidFinishRun()
    {
        EndRun();
        motherGiveFoodTrigger.Active = true;
        StartRoutine(FatherGotoKitchen());
    }

    /// <summary>
    /// EndRun comes first, so the riding flags are cleared before the falls are played. The heroine
    /// is put down because she has been a child of the cycle since she mounted. With no bumpedInto
    /// set, the picture handed to Fail is null.
    /// </summary>
    public override void DidFailedRun(Collider hitCollider)
    {
        EndRun();
        Daughter.PutDown();
        Daughter.Act("CycleFall");
        Father.Act("CycleFall");
        Cycle.Act("Fall");
        Fail(nameof(LomiaRespawnComplete), bumpedInto?.Invoke(hitCollider.Object.Name));
    }

    protected override void OnLomiaEnter() => StartRoutine(LomiaCycleUpAnim());

    protected override void ChangeLane(bool left)
    {
        laneChanging = true;
        Daughter.Act(left ? "PointLeft" : "PointRight");
        Father.Act(left ? "SteerLeft" : "SteerRight");
        Cycle.Act(left ? "SteerLeft" : "SteerRight");
        audioManager.Play("LaneChange");
    }

    protected override void StartRun()
    {
        base.StartRun();
        gameManager.CycleRunGameCamera.TakeOver();
        (lomia.lomiaState, laneChanging) = (LomiaController.LomiaState.AutoRunning, false);
        SetRiding(true);
        audioManager.Play("CycleRun", loop: true);
        StartRoutine(RingNowAndThen("CycleBellStorm"));
        Weather.StartWind();
    }

    /// <summary>
    /// Shared by finish and crash. The head routine is stopped here as well as in StopGale, since a
    /// crash can come before break point 5.
    /// </summary>
    protected override void EndRun()
    {
        base.EndRun();
        StopRoutine(nameof(FatherRandomHeadDown));
        SetRiding(false);
        audioManager.Stop("CycleRun");
    }

    private IEnumerator<Wait> LomiaCycleUpAnim()
    {
        // Disables the entrance before the first wait, so that the scene cannot be started a
        // second time while she walks to the cycle.
        AwaitLomia(false);
        gameManager.RespawnAt(Checkpoint.Bazaar);
        gameManager.ParkCycle(runStartPoint);
        yield return WalkLomia(lomiaCycleWaitPoint);
        Father.Act("CycleUp");
        yield return Wait.Seconds(2.5f);
        yield return WalkLomia(lomiaCycleUpPoint.Position, Cycle.Forward);
        lomia.TakeOver();
        // As a child of the cycle she is carried along with it through the ride.
        Daughter.SetParent(Cycle);
        Daughter.Act("CycleUp");
        yield return Wait.Seconds(1f);
        StartRun();
    }

    /// <summary>
    /// Loops until it is stopped by name. A nod that falls within a lane change is skipped, not
    /// delayed: the next chance comes 3 to 4 seconds later.
    /// </summary>
    private IEnumerator<Wait> FatherRandomHeadDown()
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Range(3f, 4f));
            if (!laneChanging)
                Father.Act("HeadDown");
        }
    }

    private IEnumerator<Wait> FatherGotoKitchen()
    {
        Daughter.Act("CycleDown");
        yield return Wait.Seconds(1f);
        Daughter.PutDown();
        Daughter.Act("GoIdle");
        Father.Act("CycleDown");
        lomia.Release();
        zizor.FreeToFollowLomia();
        // Not yielded, so she walks off while Father is still climbing down, and the 2.5 seconds
        // count from her first step.
        WalkLomia(Daughter.Position + Vector3.Back * 3f, Vector3.Back);
        yield return Wait.Seconds(2.5f);
        Father.PutDown();
        gameManager.SetFatherCarrying(true);
        yield return Wait.Seconds(0.5f);

        var bag = gameManager.vegitableBag;
        // The bag passes to his hand 0.3 seconds into the walk, since the loop below starts
        // without waiting for it.
        Schedule(() => gameManager.fatherLomiaHand.Hold(bag, Sockets.BagInHand), 0.3f);
        // Each leg is yielded, so he reaches one point before he turns to the next.
        foreach (var point in (Transform[])[fatherKitchenPoint_1, fatherKitchenPoint_2, fatherKitchenPoint_3])
            yield return Walk(Father, point.Position);
        gameManager.SetFatherCarrying(false);
        Father.Hide();
        bag.PutDown();
        bag.Hide();
        ComeHome();
    }

    /// <summary>
    /// Leaves the world as the next part of the story needs it: sky, birds, checkpoint, block and
    /// arrow. The game's own object is switched off last, once all else is done.
    /// </summary>
    private void ComeHome()
    {
        CycleCollider.Transform.ShowAt(Cycle);
        Weather.envDarkLevel = AfterTheStorm;
        Weather.StartDarkening();
        gameManager.EnableStormDecorationObjects();
        gameManager.RespawnAt(Checkpoint.Home);
        gameManager.SetBlock(Block.Home, closed: true);
        goArrowHelper.PointAt(gameManager.targetLocMotherGame);
        lomia.UnlockInput();
        runningController.Mover.Hide();
        Object.Active = false;
    }

    /// <summary>
    /// Clears whatever weather the crash cut short. After a crash between break points 2 and 5, for
    /// example, wind, flying things and rain are all still on, and no later break point will stop
    /// them.
    /// </summary>
    private void LomiaRespawnComplete()
    {
        gameManager.CycleRunGameCamera.GiveBack();
        StopGale();
        Weather.StopRaining();
        gameManager.ParkCycle(runStartPoint);
        AwaitLomia(true);
    }

    private void StopGale()
    {
        Weather.StopWind();
        Weather.StopObjFlying();
        StopRoutine(nameof(FatherRandomHeadDown));
    }

    /// <summary>
    /// Keeps the three riders' running flags in step; only Father and the cycle also have the rush
    /// flag set.
    /// </summary>
    private void SetRiding(bool riding)
    {
        foreach (var rider in (ReadOnlySpan<Transform>)[Daughter, Father, Cycle])
            rider.SetRunning(riding);
        Father.SetBool("OnRush", riding);
        Cycle.SetBool("OnRush", riding);
    }

    /// <summary>
    /// One flag for everything that must change together: waiting shows the marker, enables the
    /// entrance, cycle collider and arrow animation, and closes the Bazaar block. Passing false
    /// undoes all of it.
    /// </summary>
    private void AwaitLomia(bool waiting)
    {
        Entrance.Enabled = locationMarker.Active = CycleCollider.Active = goArrowHelper.animationEnabled = waiting;
        gameManager.SetBlock(Block.Bazaar, closed: waiting);
    }
}
