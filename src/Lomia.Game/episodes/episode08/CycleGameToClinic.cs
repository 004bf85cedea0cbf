/*
 * Runs the bicycle ride from the mended tyre to the clinic and the talk that follows it. SetupGame
 * puts Lomia and the bicycle at the start and launches SetOff, which gets her riding. During the
 * ride BreakPointReached opens and shuts the lanes, and DidFinishRun starts MeetTheHealthWorker.
 * That routine ends by preparing zizorEscapeGame, walking Lomia to it and starting its play, and
 * only then switches this step off.
 */
namespace Lomia.Game.Episode08;

/// <summary>
/// With the tyre pumped up Lomia rides on to the clinic, where the health worker hears of Ziza's fever and asks for a
/// thermometer: Lomia walks on to the shop for one.
/// </summary>
public sealed class CycleGameToClinic : CycleRide<EpisodeManager8>
{
    public const int LanesOpen = 1;
    public const int LanesClose = 3;
    public const int RideStart = 3;

    private const float Mounting = 1.7f;
    private const float Glide = 3.5f;
    private const float BubbleScale = 0.3f;
    private static readonly Vector3 OverHerHead = Vector3.Up * 2.5f;

    public required Transform cycleStandPoint;
    public required Transform[] lomiaAutoPoints;
    public required SpeechBubble bubbleSpeechZizaFever;
    public required SpeechBubble bubbleSpeechThermometer;
    public required ZizorEscapeGame zizorEscapeGame;

    protected override VirtualCamera RideCamera => gameManager.cycleRunGameCamera;
    protected override string AfterRespawn => nameof(SetupGame);

    /// <summary>
    /// AfterRespawn names this method, so it has to rebuild the start of the ride whatever state
    /// the last attempt left behind.
    /// </summary>
    public void SetupGame()
    {
        lomia.TakeOver();
        lomia.Transform.PlaceAt(gameManager.respawnPoints[RideStart]);
        SetUpAt(runningController.runningPaths[0]);
        lomia.SetExpression(LomiaController.LomiaExpression.Sad);
        gameManager.currentRespawnPointIndex = RideStart;
        RideCamera.Follow = runningController.Mover;
        StartRoutine(SetOff());
    }

    public override void BreakPointReached(int breakPointIndex)
    {
        // Break points other than 1 and 3 change nothing here. At 3 the lanes are shut before the
        // move to the middle, so that the player cannot steer out of it again.
        if (breakPointIndex == LanesOpen)
            runningController.canLeftAction = runningController.canRightAction = true;
        else if (breakPointIndex == LanesClose)
        {
            runningController.canLeftAction = runningController.canRightAction = false;
            runningController.GotoMidLine();
        }
    }

    public override void DidFinishRun() => StartRoutine(MeetTheHealthWorker());

    protected override IEnumerator<Wait> SetOff()
    {
        yield return Wait.Seconds(0.5f);
        lomia.Transform.Act("CycleUp");
        // The camera follows the mover, so the mover is brought to the bicycle before the camera
        // takes over.
        var mover = runningController.Mover;
        (mover.Position, mover.Forward) = (cycle.Position, cycle.Forward);
        RideCamera.TakeOver();
        // Mounted and seen from behind: the parrot keeps beside the road from now on, not over her back.
        lomia.lomiaState = LomiaController.LomiaState.AutoRunning;
        readyHint?.Show();
        yield return Wait.Seconds(Mounting);
        readyHint?.Hide();
        Pedal(true);
        yield return Wait.For(RideOn(fromAStandstill: false));
        // Shut once RideOn is done; break point LanesOpen is what hands steering to the player.
        runningController.canLeftAction = runningController.canRightAction = false;
    }

    private IEnumerator<Wait> MeetTheHealthWorker()
    {
        var manager = gameManager;
        EndRun();
        RideCamera.GiveBack();
        manager.lomiaOnCycleBoneOverride?.WeightInOut(Glide, clear: true);
        // The turn and the X move are not yielded: they run beside the Z move, and all three last
        // 3.5 seconds, so waiting for Z waits for the whole glide. The differing easings bend the
        // path: at half time X has covered 75% of its way and Z 25%.
        cycle.TurnToward(Vector3.Forward, Glide).Linear();
        cycle.MoveTo(Axis.X, cycleStandPoint.Position.X, Glide).Eased(Ease.OutQuad);
        yield return cycle.MoveTo(Axis.Z, cycleStandPoint.Position.Z, Glide).Eased(Ease.InQuad);
        GetOff();
        yield return Wait.Seconds(Mounting);
        StepOff();
        yield return WalkLomia(lomiaAutoPoints[0].Position);
        // The bicycle's collider, put out when the pumping began, comes back only after Lomia has
        // stepped off and walked clear.
        manager.cycle.Object.Get<Collider>().Enabled = true;
        lomia.GotoCertainPoint(lomiaAutoPoints[1].Position, lomiaAutoPoints[1].Forward);
        var healthWorker = manager.shasthoApa;
        yield return Wait.Seconds(0.5f);
        healthWorker.Act("SayHi");
        yield return Wait.Seconds(2f);
        Score(2, healthWorker.Position + OverHerHead);
        yield return Wait.Seconds(1f);
        bubbleSpeechZizaFever.fullScale = BubbleScale;
        bubbleSpeechZizaFever.Show();
        lomia.Transform.Act("Talking");
        yield return Wait.Seconds(5f);
        yield return bubbleSpeechZizaFever.Hide();
        yield return Wait.Seconds(1f);
        bubbleSpeechThermometer.fullScale = BubbleScale;
        bubbleSpeechThermometer.Show();
        healthWorker.Act("Talking");
        yield return Wait.Seconds(2.5f);
        lomia.Transform.Act("SayYes");
        yield return Wait.Seconds(2.5f);
        yield return bubbleSpeechThermometer.Hide();
        yield return Wait.Seconds(0.5f);
        // The next game is set up before she walks over, so that its scene stands ready when its
        // camera takes over; play starts only after the last walk.
        zizorEscapeGame.SetupGame();
        yield return WalkLomia(lomiaAutoPoints[2].Position);
        yield return WalkLomia(lomiaAutoPoints[3].Position);
        manager.zizorEscapeGameCamera.TakeOver();
        yield return WalkLomia(lomiaAutoPoints[4].Position);
        zizorEscapeGame.StartGamePlay();
        Object.Active = false;
    }
}
