namespace Lomia.Game.Episode08;

/// <summary>
/// Lomia backs her bicycle out of the yard and rides off, slowly and straight at first: at the road's end a tyre bursts,
/// and the bicycle limps on to a stop. The ride scores nothing.
/// </summary>
public sealed class CycleGamePuncture : CycleRide<EpisodeManager8>
{
    public const int FullSpeed = 1;
    public const float Slow = 8f;
    public const float Fast = 10f;
    public const float Limp = 7f;
    public const int RideStart = 1;

    // Short of where Didu stands with his basket, which the bicycle's back wheel would sweep.
    private const float BackingOut = 6.5f;
    private const float Turning = 2f;
    private const float PoseIn = 1.5f;
    private const float PoseOut = 0.3f;

    /// <summary>Getting on takes as long as getting off.</summary>
    private const float Dismounting = 1.7f;
    private static readonly Vector3 AsideFromTheBicycle = new(-1.5f, 0f, 1f);
    private const float ClearOfTheBicycle = 0.8f;

    public required Transform cycleInHousePoint;
    public required Transform cyclePuncturePoint;
    public required SpeechBubble bubbleSpeechPuncture;
    public AnimationPoseOverrideScript? lomiaPuncturePose;
    public AnimationPoseOverrideScript? cyclePuncturePose;
    public required CyclePumpingGameE8 cyclePumpingGame;

    protected override VirtualCamera RideCamera => gameManager.cycleRunGameCamera;
    protected override string AfterRespawn => nameof(SetupGame);

    public void SetupGame()
    {
        lomia.TakeOver();
        lomia.Transform.PlaceAt(gameManager.respawnPoints[RideStart]);
        SetUpAt(cycleInHousePoint);
        lomia.SetExpression(LomiaController.LomiaExpression.Sad);
        gameManager.currentRespawnPointIndex = RideStart;
        RideCamera.Follow = runningController.Mover;
        StartRoutine(SetOff());
    }

    public override void BreakPointReached(int breakPointIndex)
    {
        if (breakPointIndex != FullSpeed)
            return;
        runningController.runningSpeed = Fast;
        runningController.canLeftAction = runningController.canRightAction = true;
        // The keys that steer come up only now that they do: shown while she backed out of the yard, they were pressed
        // and seemed to turn the bicycle round.
        readyHint?.Show();
        Schedule(HideReadyHint, ReadyHintSeconds);
    }

    private const float ReadyHintSeconds = 2f;

    private void HideReadyHint() => readyHint?.Hide();

    public override void DidFinishRun() => StartRoutine(Puncture());

    /// <summary>She backs out of the yard, turns toward the road, and rides off slowly, without steering.</summary>
    protected override IEnumerator<Wait> SetOff()
    {
        yield return Wait.Seconds(0.5f);
        lomia.Transform.Act("CycleUp");
        yield return Wait.Seconds(Dismounting);
        lomia.lomiaState = LomiaController.LomiaState.AutoRunning;
        Pedal(true);
        yield return BackOut(cycleInHousePoint, BackingOut, Turning, gameManager.lomiaOnCycleBoneOverride);
        yield return Wait.For(RideOn(fromAStandstill: false));
        runningController.runningSpeed = Slow;
        runningController.canLeftAction = runningController.canRightAction = false;
    }

    private IEnumerator<Wait> Puncture()
    {
        EndRun();
        RideCamera.GiveBack();
        var seconds = Vector3.Distance(cycle.Position, cyclePuncturePoint.Position) / Limp;
        gameManager.lomiaOnCycleBoneOverride?.WeightInOut(seconds, clear: true);
        lomiaPuncturePose?.WeightIn(PoseIn, clear: false);
        cyclePuncturePose?.WeightIn(PoseIn, clear: false);
        audioManager.Play("TirePuncture");
        cycle.TurnToward(Vector3.Right, seconds).Linear();
        yield return cycle.MoveTo(cyclePuncturePoint.Position, seconds).Linear();
        lomiaPuncturePose?.WeightOut(PoseOut, clear: true);
        cyclePuncturePose?.WeightOut(PoseOut, clear: true);
        GetOff();
        yield return Wait.Seconds(Dismounting);
        gameManager.cycle.Object.Get<Collider>().Enabled = true;
        var aside = cycle.Position + AsideFromTheBicycle;
        StepOff();
        yield return WalkLomia(aside);
        // A step on toward the verge, clear of the bicycle's line, so that the way on to the shop is open.
        yield return WalkLomia(aside + Vector3.Forward * ClearOfTheBicycle, Vector3.Back);
        yield return Wait.Seconds(0.5f);
        lomia.Transform.Act("SayNo");
        yield return Wait.Seconds(1f);
        bubbleSpeechPuncture.Show();
        yield return Wait.Seconds(5f);
        yield return bubbleSpeechPuncture.Hide();
        lomia.UnlockInput();
        gameManager.didu.Hide();
        cyclePumpingGame.SetupGame();
        Object.Active = false;
    }
}
