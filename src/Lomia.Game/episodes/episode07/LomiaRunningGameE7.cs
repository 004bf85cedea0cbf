/*
 * Opens the day's play: OnStart calls SetupGame, whose routine has Lomia asked to fetch the health
 * worker, walks her to the head of the course and starts the run. The base class then reports the
 * result: DidFailedRun leads back to SetupGame, and DidFinishRun starts the meeting, which ends by
 * cutting to the rickshaw ride.
 */
namespace Lomia.Game.Episode07;

/// <summary>Ziza is ill: Lomia runs along the village path to fetch the health worker, and tells her of her sister.</summary>
public sealed class LomiaRunningGameE7 : FootRun<EpisodeManager7>
{
    private const float BeforeAsking = 2f;
    private const float BeforeTalking = 3f;
    private const float Listening = 2.5f;
    private static readonly Vector3 AboveHerHead = Vector3.Up * 1.5f;

    public required SpeechBubble bubbleSpeechShasthoApa;
    public required SpeechBubble bubbleSpeechZiza;
    public required Transform lomiaStairPoint;
    public required Transform lomiaShasthoApaPoint;
    public required RickshawRidingGame rickshawGame;

    /// <summary>
    /// Serves both the first start and a retry, so it first gives back the running camera that a
    /// failed run leaves in charge.
    /// </summary>
    public void SetupGame()
    {
        gameManager.lomiaRunningGameCamera.GiveBack();
        gameManager.lomiaHouseCamera.TakeOver();
        lomia.LockInput();
        StartRoutine(BubbleSpeechShow());
    }

    public override void DidFinishRun()
    {
        EndRun();
        lomia.Release();
        gameManager.lomiaRunningGameCamera.GiveBack();
        StartRoutine(MeetTheHealthWorker());
    }

    public override void DidFailedRun(Collider hitCollider)
    {
        EndRun();
        // The retry is passed by name, so SetupGame must stay callable without arguments; it
        // begins again at the house, request included.
        Tumble(hitCollider, nameof(SetupGame));
        lomia.Transform.SetUpperLayer(false);
    }

    protected override void OnStart() => SetupGame();

    private IEnumerator<Wait> BubbleSpeechShow()
    {
        yield return Wait.Seconds(BeforeAsking);
        yield return Say(bubbleSpeechShasthoApa, listener: lomia.Transform);
        gameManager.lomiaHouseCamera.GiveBack();
        yield return WalkLomia(lomiaStairPoint.Position);
        yield return WalkLomia(runningController.runningPaths[0].Position);
        gameManager.lomiaRunningGameCamera.TakeOver();
        yield return Wait.For(OnHerMarksWithTheKeys());
        StartRun();
    }

    private IEnumerator<Wait> MeetTheHealthWorker()
    {
        yield return WalkLomia(lomiaShasthoApaPoint);
        var healthWorker = gameManager.shasthoApa;
        healthWorker.Act("SayHi");
        Score(0, healthWorker.Position + AboveHerHead);
        yield return Wait.Seconds(BeforeTalking);
        // The bubble is not waited for here: it stays up through two pauses of 2.5 seconds, with
        // the health worker's answering sound between them.
        bubbleSpeechZiza.Show();
        lomia.Transform.Act("Talking");
        yield return Wait.Seconds(Listening);
        audioManager.Play("ShasthoApaHmm");
        yield return Wait.Seconds(Listening);
        yield return bubbleSpeechZiza.Hide();
        // Set before the cut, so that a respawn during the ride no longer uses the starting point
        // at home.
        gameManager.currentRespawnPointIndex = 1;
        yield return Cut(rickshawGame.SetupGame);
        Object.Active = false;
    }
}
