/*
 * Runs a chase with two runners kept in step. SetupGame puts both at their start, resets the
 * cameras and the lane, and starts StartGamePlay, which sets them running after a short wait.
 * ChangeLane then sends the injection to the player's lane. The run ends through DidFailedRun,
 * which stops both and names SetupGame to Fail, or through DidFinishRun, whose routine glides Ziza
 * to zizaStandingPoint, scores, and invokes rideOnRajhash inside a cut.
 */
namespace Lomia.Game.Episode10;

/// <summary>
/// In her dream Ziza runs along three lanes, chased by the injection, which keeps to her lane: swipes take her round
/// what lies in her way. Near the end her lanes lock and the injection falls behind; she runs on to where the swan waits.
/// </summary>
public sealed class InjectionChasingGame : LaneGame<EpisodeManager10>
{
    /// <summary>
    /// Both break point handlers test for this one index: at it Ziza drifts to the middle and the
    /// injection changes speed.
    /// </summary>
    public const int LastStretch = 4;
    public const float LastStretchSideSpeed = 2f;
    /// <summary>
    /// A running speed, not a time: InjectionBreakPoint assigns it to the injection's runningSpeed.
    /// </summary>
    public const float InjectionTires = 5f;

    private const float LeanSeconds = 0.8f;
    private const float StandingPace = 6f;
    private const float Recoil = 1f;
    private const float RecoilSeconds = 0.5f;

    public required AutoRunController injectionRunController;
    public BoneOverrideScript? zizaGoLeftBoneOverride;
    public BoneOverrideScript? zizaGoRightBoneOverride;
    public BoneOverrideScript? injectionGoLeftBoneOverride;
    public BoneOverrideScript? injectionGoRightBoneOverride;
    public required Transform zizaStandingPoint;
    public required Picture injectionChasingDeadSprite;

    /// <summary>The next game's start, and where its objective picture rises from: the swan's body.</summary>
    public Action? rideOnRajhash;
    public Transform? rajhashBody;

    /// <summary>Lies under her feet while she runs, so that a child sees which of the two is hers.</summary>
    public SceneObject? runnerRing;

    /// <summary>The lane that the injection was last sent to.</summary>
    public int zizaLocation;

    private Transform Ziza => gameManager.ziza;
    private Transform Injection => gameManager.injection;
    private RunningGameController ZizasRunner => runningController;

    public void SetupGame()
    {
        // A routine still waiting from an earlier run would otherwise go on beside the
        // StartGamePlay started below.
        StopAllRoutines();
        lomia.LockInput();
        Ziza.KillTweens();
        Ziza.SetParent(null);
        Ziza.Show();
        Ziza.PlaceAt(ZizasRunner.runningPaths[0]);
        Ziza.Act("GoIdle");
        Ziza.SetMoving(false);
        Injection.Show();
        Injection.PlaceAt(injectionRunController.runningPaths[0]);
        Injection.SetMoving(false);
        var manager = gameManager;
        manager.lomiaRegularCamera.GiveBack();
        manager.injectionChasingGameCamera.GiveBack();
        manager.zizaFreeRoamCamera.TakeOver();
        ZizasRunner.RestoreSceneValues();
        // Copied only after Ziza's runner is restored, so that both start at one speed; this also
        // undoes the InjectionTires speed of an earlier run.
        injectionRunController.runningSpeed = ZizasRunner.runningSpeed;
        touchController.upAxisPriority = 0f;
        zizaLocation = 0;
        StartRoutine(StartGamePlay());
    }

    public override void BreakPointReached(int breakPointIndex)
    {
        if (breakPointIndex != LastStretch)
            return;
        DriftToMiddle(LastStretchSideSpeed);
        // Reverses the hand-over in StartGamePlay, so the free roam camera is the one that
        // RunToTheSwan gives back.
        gameManager.injectionChasingGameCamera.HandOverTo(gameManager.zizaFreeRoamCamera);
    }

    /// <summary>
    /// Sets the speed outright and leaves Ziza's alone, so the gap opens only while she runs faster
    /// than 5.
    /// </summary>
    public void InjectionBreakPoint(int breakPointIndex)
    {
        if (breakPointIndex == LastStretch)
            injectionRunController.runningSpeed = InjectionTires;
    }

    public void InjectionFinishRun() => Injection.SetMoving(false);

    public override void DidFinishRun() => StartRoutine(RunToTheSwan());

    public override void DidFailedRun(Collider hitCollider)
    {
        EndRun();
        runnerRing?.Active = false;
        audioManager.Stop("Run");
        audioManager.Play("HitObstacle");
        Ziza.Act("FallBack");
        Injection.SetMoving(false);
        injectionRunController.StopRunning();
        // Pushes her one unit back along her facing: running toward +z and hit at z = 20, she ends
        // at 19 half a second later, and only then is Fail called.
        Ziza.MoveTo(Ziza.Position - Ziza.Forward * Recoil, RecoilSeconds)
            .Then(() => Fail(nameof(SetupGame), injectionChasingDeadSprite));
    }

    protected override void ChangeLane(bool left)
    {
        audioManager.Play("LaneChange");
        // Lanes are -1, 0 and 1. From 0 a swipe right gives 1, and a second one stays at 1, so the
        // injection is never sent past the outer lanes.
        zizaLocation = Math.Clamp(zizaLocation + (left ? -1 : 1), -1, 1);
        injectionRunController.GotoSideLocation(zizaLocation);
        (left ? zizaGoLeftBoneOverride : zizaGoRightBoneOverride)?.WeightInOut(LeanSeconds, clear: true);
        (left ? injectionGoLeftBoneOverride : injectionGoRightBoneOverride)?.WeightInOut(LeanSeconds, clear: true);
    }

    private IEnumerator<Wait> StartGamePlay()
    {
        runnerRing?.Active = true;
        readyHint?.Show();
        yield return Wait.Seconds(1f);
        readyHint?.Hide();
        gameManager.zizaFreeRoamCamera.HandOverTo(gameManager.injectionChasingGameCamera);
        Ziza.SetMoving(true);
        Injection.SetMoving(true);
        StartRun();
        injectionRunController.StartRunning();
        audioManager.Play("Run", loop: true);
    }

    private IEnumerator<Wait> RunToTheSwan()
    {
        touchController.upAxisPriority = 0f;
        runnerRing?.Active = false;
        yield return Ziza.GlideTo(zizaStandingPoint.Position, StandingPace);
        audioManager.Stop("Run");
        Ziza.SetMoving(false);
        // Without a swan's body the picture rises from one unit above the standing point instead.
        Score(2, (rajhashBody ?? zizaStandingPoint).Position + Vector3.Up);
        yield return Wait.Seconds(2f);
        yield return Cut(() =>
        {
            gameManager.zizaFreeRoamCamera.GiveBack();
            rideOnRajhash?.Invoke();
        });
    }
}
