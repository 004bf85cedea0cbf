/*
 * Takes Lomia from Grandmother's request, through the run, to the grocer's counter. SetupGame arms
 * the entrance, OnLomiaEnter leads to HearTheRequest, and that routine ends by starting the run.
 * The run then calls back: DidFailedRun tumbles her and names SetupGame as the way to begin again,
 * while DidFinishRun goes on to BuySoap. BuySoap puts the soap in her hand and starts the
 * hide-and-seek game.
 */
namespace Lomia.Game.Episode04;

/// <summary>Grandmother asks for soap, and Lomia runs along the road to the grocer's for it.</summary>
public sealed class LomiaRunningGameE4 : FootRun<EpisodeManager4>
{
    private const float BeforeAsking = 2f;
    private const float BeforeGiving = 0.8f;
    private const float InHisHand = 0.9f;
    private const float OnTheCounter = 1f;
    private const float TakingIt = 1f;
    private const float BeforeLeaving = 1.5f;

    public required Transform questionMarkSoap;
    public required SpeechBubble bubbleSpeechSoap;
    public required Transform lomiaGotoDadiPoint;
    public required Transform lomiaGotoRunPoint;
    public required Transform[] dokanPoints;
    public required Transform mudiDokander;
    public required Transform mudiDokanderRightHand;
    public required Transform soapCounterPoint;
    public required ZivaHideAndSeekGame hideAndSeekGame;

    /// <summary>
    /// Serves both the first start and the return after a tumble, so it must undo what
    /// HearTheRequest changed: the hidden camera block, the camera taken over and the disabled
    /// entrance.
    /// </summary>
    public void SetupGame()
    {
        Entrance.Enabled = true;
        zizor.canWaveAnim = true;
        goArrowHelper.PointAt(gameManager.targetLocDadiToilet);
        gameManager.cameraBlocks[0].Show();
        gameManager.lomiaRunToSoapCamera.GiveBack();
        touchController.upAxisPriority = 0f;
    }

    public override void DidFinishRun()
    {
        EndRun();
        lomia.Release();
        gameManager.lomiaRunToSoapCamera.GiveBack();
        StartRoutine(BuySoap());
    }

    public override void DidFailedRun(Collider hitCollider)
    {
        EndRun();
        // SetupGame is passed by name, so it must stay callable without arguments.
        Tumble(hitCollider, nameof(SetupGame));
        lomia.Transform.SetUpperLayer(false);
    }

    protected override void OnStart() => SetupGame();

    protected override void OnLomiaEnter()
    {
        Entrance.Enabled = goArrowHelper.animationEnabled = false;
        gameManager.targetLocDadiToilet.Hide();
        StartRoutine(HearTheRequest());
    }

    private IEnumerator<Wait> HearTheRequest()
    {
        yield return WalkLomia(lomiaGotoDadiPoint);
        zizor.canWaveAnim = false;
        questionMarkSoap.Show();
        yield return Wait.Seconds(BeforeAsking);
        yield return Say(bubbleSpeechSoap, listener: lomia.Transform);
        questionMarkSoap.Hide();
        yield return WalkLomia(lomiaGotoRunPoint.Position);
        // She is brought to the first point of the running path before the camera changes and the
        // run starts.
        yield return WalkLomia(runningController.runningPaths[0].Position);
        gameManager.lomiaRunToSoapCamera.TakeOver();
        gameManager.cameraBlocks[0].Hide();
        yield return Wait.For(OnHerMarksWithTheKeys());
        StartRun();
    }

    private IEnumerator<Wait> BuySoap()
    {
        yield return WalkLomia(dokanPoints);
        mudiDokander.Act("GiveSoap");
        var soap = gameManager.soap;
        // From the grocer's gesture the soap is in his hand after 0.8 s, on the counter after 1.7
        // s and in Lomia's hand after 3.7 s. The waits must keep step with the gestures.
        yield return Wait.Seconds(BeforeGiving);
        soap.SetParent(mudiDokanderRightHand);
        yield return Wait.Seconds(InHisHand);
        soap.PutDown(soapCounterPoint);
        yield return Wait.Seconds(OnTheCounter);
        lomia.Transform.Act("GiveTakeC");
        yield return Wait.Seconds(TakingIt);
        // Borrowed from the next game, so that the soap's place in her hand is defined only once.
        hideAndSeekGame.SoapParentToLomia();
        Score(0, soap.Position);
        yield return Wait.Seconds(BeforeLeaving);
        yield return WalkLomia(dokanPoints[0].Position);
        hideAndSeekGame.StartGamePlay();
        // Comes last, once the next game is running. This object must have a parent, or the line
        // throws.
        Object.Parent!.Active = false;
    }
}
