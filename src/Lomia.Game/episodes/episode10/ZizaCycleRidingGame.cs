namespace Lomia.Game.Episode10;

/// <summary>
/// Lomia rides past the school with Ziza on the carrier behind her. Near the road's end the lanes close and Didu walks
/// beside them on his way to the pond, where the fishing follows behind a cut.
/// </summary>
public sealed class ZizaCycleRidingGame : CycleRide<EpisodeManager10>
{
    public const int LastStretch = 5;
    public const int DiduSeen = 6;
    public const float LastStretchSpeed = 8f;
    public const float LastStretchSideSpeed = 2f;

    private const float DiduWalks = 20f;
    private const float DiduWalkSeconds = 10f;
    private const float WatchingDidu = 6f;
    private static readonly Vector3 OverZiza = Vector3.Up * 2f;

    /// <summary>How far ahead of the bicycle's middle its front wheel and the girls thrown off it come to lie.</summary>
    private const float FallReach = 1.4f;

    public required Picture zizaCycleFallDeadSprite;
    public required FishCollectGameE10 fishCollectGame;

    /// <summary>Where Didu waits by the road with his rod and basket, and starts his walk from.</summary>
    public required Transform diduStartPoint;

    protected override VirtualCamera RideCamera => gameManager.zizaCycleRidingGameCamera;
    protected override string AfterRespawn => nameof(SetupGame);

    protected override Picture? CrashInto(Collider thing) => zizaCycleFallDeadSprite;

    private Transform Ziza => gameManager.ziza;

    public void SetupGame()
    {
        lomia.TakeOver();
        lomia.Transform.PlaceAt(gameManager.respawnPoints[EpisodeManager10.AwakeRespawn]);
        SetUpAt(runningController.runningPaths[0]);
        Ziza.Show();
        Ziza.AttachTo(cycle);
        Ziza.Act("CycleIdle");
        Ziza.SetMoving(false);
        WaitForDidu();
        StartRoutine(SetOff());
    }

    /// <summary>The episode opens on the ride.</summary>
    protected override void OnStart() => SetupGame();

    public override void BreakPointReached(int breakPointIndex)
    {
        if (breakPointIndex == LastStretch)
        {
            runningController.runningSpeed = LastStretchSpeed;
            DriftToMiddle(LastStretchSideSpeed);
            WalkDidu();
        }
        else if (breakPointIndex == DiduSeen)
        {
            Score(0, Ziza.Position + OverZiza);
            RideCamera.HandOverTo(gameManager.diduGotoFisingCamera);
            StartRoutine(GoFishing());
        }
    }

    public override void DidFinishRun() => StartRoutine(Stop());

    public override void DidFailedRun(Collider hitCollider)
    {
        StandClearOf(hitCollider);
        base.DidFailedRun(hitCollider);
    }

    protected override void OnCrash()
    {
        lomia.Transform.SetUpperLayer(false);
        Ziza.SetParent(null);
        Ziza.Act("CycleFall");
    }

    protected override IEnumerator<Wait> SetOff()
    {
        yield return Wait.Seconds(1f);
        lomia.Transform.Act("CycleUp");
        audioManager.Play("SchoolBell");
        var mover = runningController.Mover;
        (mover.Position, mover.Forward) = (cycle.Position, cycle.Forward);
        RideCamera.TakeOver();
        // Mounted and seen from behind: the parrot keeps beside the road from now on, not over her back.
        lomia.lomiaState = LomiaController.LomiaState.AutoRunning;
        readyHint?.Show();
        yield return Wait.Seconds(2f);
        readyHint?.Hide();
        Ziza.SetMoving(true);
        StartRun();
        Pedal(true);
        StartRoutine(RingNowAndThen(Bell));
    }

    /// <summary>
    /// Sets the bicycle back along the road from what it rode into, so that it and the girls thrown off it fall before
    /// that thing and not into it.
    /// </summary>
    private void StandClearOf(Collider hit)
    {
        var ahead = cycle.Forward.Flat.Normalized;
        var bounds = hit.Bounds;
        var near =
            Vector3.Dot(bounds.Center, ahead)
            - MathF.Abs(bounds.Extents.X * ahead.X)
            - MathF.Abs(bounds.Extents.Z * ahead.Z);
        var into = Vector3.Dot(cycle.Position, ahead) + FallReach - near;
        if (into > 0f)
            cycle.Position -= ahead * into;
    }

    /// <summary>He stands by the road with his catch things, his walk of an earlier attempt undone.</summary>
    private void WaitForDidu()
    {
        var didu = gameManager.didu;
        didu.KillTweens();
        didu.ShowAt(diduStartPoint);
        didu.SetBool("Walking", false);
        didu.SetBool("BothHandObject", true);
        didu.SetUpperLayer(true);
        audioManager.Stop("Walk");
    }

    private void WalkDidu()
    {
        var didu = gameManager.didu;
        didu.SetBool("Walking", true);
        didu.SetBool("BothHandObject", true);
        didu.SetUpperLayer(true);
        didu.MoveTo(didu.Position + Vector3.Right * DiduWalks, DiduWalkSeconds).Linear();
        audioManager.Play("Walk", loop: true);
    }

    private IEnumerator<Wait> GoFishing()
    {
        yield return Wait.Seconds(WatchingDidu);
        var manager = gameManager;
        yield return Cut(() =>
        {
            manager.diduGotoFisingCamera.GiveBack();
            audioManager.Stop("Walk");
            var didu = manager.didu;
            didu.SetBool("Walking", false);
            didu.SetBool("BothHandObject", false);
            didu.SetUpperLayer(false);
            didu.KillTweens();
            fishCollectGame.SetupGame();
        });
    }

    /// <summary>Both get off where the road ends, and stand there.</summary>
    private IEnumerator<Wait> Stop()
    {
        EndRun();
        GetOff();
        lomia.Transform.SetUpperLayer(false);
        Ziza.SetMoving(false);
        Ziza.Act("CycleDown");
        yield return Wait.Seconds(GettingOff);
        StepOff();
        Ziza.SetParent(null);
    }
}
