/*
 * Opens the episode with the run to the neighbour's. OnStart calls SetupGame, whose routine starts
 * the crying, shows the request, walks Lomia to the path and begins the run. A failed run tumbles
 * her and names SetupGame as the way back, while a finished one leads into RugnoMohilaTalking.
 * That routine awards the first score, plays the neighbour's talk and hands over to the vegetable
 * field.
 */
namespace Lomia.Game.Episode05;

/// <summary>Ziza is ill: Lomia runs along the path to the sick neighbour's, where the health worker is visiting.</summary>
public sealed class LomiaRunningGameE5 : FootRun<EpisodeManager5>
{
    private const float BeforeCrying = 0.5f;
    private const float BeforeAsking = 2f;
    private const float BeforeScoring = 2f;
    private const float BeforeTheNeighbour = 1f;
    private const float NeighbourTalks = 5f;
    private const float BetweenBubbles = 0.5f;
    private static readonly Vector3 AboveHerHead = Vector3.Up * 1.5f;

    public required SpeechBubble bubbleSpeechShasthoApa;
    public required SpeechBubble bubbleSpeechMohilaChild;
    public required SpeechBubble bubbleSpeechVagitable;
    public required Transform lomiaStairPoint;
    public required Transform lomiaNeighbourPoint;
    public required ShobjiGameController shobjiGameController;

    public void SetupGame()
    {
        // DidFailedRun leaves the running camera in charge, so a retry has to release it before
        // the house camera takes over.
        gameManager.lomiaRunningGameCamera.GiveBack();
        gameManager.lomiaHouseCamera.TakeOver();
        gameManager.joystick.Object.Active = false;
        lomia.canRegularJump = false;
        StartRoutine(BubbleSpeechShow());
    }

    public override void DidFinishRun()
    {
        EndRun();
        // Ziza's repeating cry is ended on both ways out of the run, because BubbleSpeechShow
        // starts it anew on a retry.
        EpisodeManager5.KeepCrying(gameManager.zizaCrySound, false);
        lomia.Release();
        gameManager.lomiaRunningGameCamera.GiveBack();
        EpisodeManager5.StartCrying(gameManager.neighborBabyCrySound);
        StartRoutine(RugnoMohilaTalking());
    }

    public override void DidFailedRun(Collider hitCollider)
    {
        EndRun();
        EpisodeManager5.KeepCrying(gameManager.zizaCrySound, false);
        Tumble(hitCollider, nameof(SetupGame));
        lomia.Transform.SetUpperLayer(false);
    }

    protected override void OnStart() => SetupGame();

    private IEnumerator<Wait> BubbleSpeechShow()
    {
        yield return Wait.Seconds(BeforeCrying);
        EpisodeManager5.StartCrying(gameManager.zizaCrySound);
        yield return Wait.Seconds(BeforeAsking);
        yield return Say(bubbleSpeechShasthoApa, listener: lomia.Transform);
        gameManager.lomiaHouseCamera.GiveBack();
        yield return WalkLomia(lomiaStairPoint.Position);
        // The walk ends on the first path point, so the run begins where its course does.
        yield return WalkLomia(runningController.runningPaths[0].Position);
        gameManager.lomiaRunningGameCamera.TakeOver();
        yield return Wait.For(OnHerMarksWithTheKeys());
        StartRun();
    }

    private IEnumerator<Wait> RugnoMohilaTalking()
    {
        yield return WalkLomia(lomiaNeighbourPoint);
        var healthWorker = gameManager.shasthoApa;
        healthWorker.Act("SayHi");
        yield return Wait.Seconds(BeforeScoring);
        Score(0, healthWorker.Position + AboveHerHead);
        yield return Wait.Seconds(BeforeTheNeighbour);
        bubbleSpeechMohilaChild.Show();
        yield return Wait.Seconds(NeighbourTalks);
        bubbleSpeechMohilaChild.Hide();
        // Comes to a full second, 0.5 from the constant and 0.5 more.
        yield return Wait.Seconds(BetweenBubbles + 0.5f);
        yield return Say(bubbleSpeechVagitable, listener: lomia.Transform);
        // These two blocks stay up for the field game and are hidden again by ShobjiGameComplete.
        gameManager.cameraBlocks[1].Show();
        gameManager.cameraBlocks[2].Show();
        yield return TurnLomiaToPlayer();
        lomia.UnlockInput();
        zizor.canWaveAnim = true;
        // The index climbs with the story: 1 here, 2 for the pumping, 3 for the ride out and 4 for
        // the storm ride.
        gameManager.currentRespawnPointIndex = 1;
        shobjiGameController.SetupGame();
        Object.Active = false;
    }
}
