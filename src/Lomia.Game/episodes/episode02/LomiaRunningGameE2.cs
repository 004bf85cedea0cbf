/*
 * Takes Lomia from the start of the run to the end of the talk at the clinic. On entry she walks
 * to the first path point, and SetOff waits for the keys before StartRun. A failed run goes
 * through Tumble to LomiaRespawnComplete, which points the arrow at the start again. A finished
 * one goes through DidFinishRun, whose longer routine plays the talk and then arms the van step.
 */
namespace Lomia.Game.Episode02;

/// <summary>The run to the clinic, where the health worker hears about the mother and asks for a van.</summary>
public sealed class LomiaRunningGameE2 : FootRun<EpisodeManager2>
{
    public required Transform lomiaShasthoApaPoint;
    public required VirtualCamera meetingCamera;
    public required SpeechBubble bubbleSpeechMother;
    public required SpeechBubble bubbleSpeechVan;

    private Transform ShasthoApa => gameManager.shasthoApa;

    public override void DidFinishRun()
    {
        EndRun();
        lomia.Release();
        gameManager.lomiaRunGameCamera.HandOverTo(meetingCamera);
        // Both routines run at once. The greeting comes after one second, however long her walk
        // is, while the talk waits for the walk and a second more, so the greeting comes first.
        StartRoutine(ShasthoApaSayHi());
        StartRoutine(ShasthoApaBubbleSpeech());
    }

    public override void DidFailedRun(Collider hitCollider)
    {
        EndRun();
        // The respawn method is passed by name, so a search for direct calls will not find this
        // use of it.
        Tumble(hitCollider, nameof(LomiaRespawnComplete));
    }

    public void LomiaRespawnComplete()
    {
        gameManager.lomiaRunGameCamera.GiveBack();
        goArrowHelper.PointAt(gameManager.targetLocLomiaRunGame);
    }

    protected override void OnLomiaEnter() =>
        lomia.GotoCertainPoint(runningController.runningPaths[0].Position, callback: () => StartRoutine(SetOff()));

    /// <summary>
    /// Sets the camera and the arrow as SetOff does, so a start that does not come through SetOff
    /// gets them too.
    /// </summary>
    protected override void StartRun()
    {
        base.StartRun();
        gameManager.lomiaRunGameCamera.TakeOver();
        goArrowHelper.animationEnabled = gameManager.targetLocLomiaRunGame.Object.Active = false;
    }

    private IEnumerator<Wait> SetOff()
    {
        goArrowHelper.animationEnabled = gameManager.targetLocLomiaRunGame.Object.Active = false;
        gameManager.lomiaRunGameCamera.TakeOver();
        yield return Wait.For(OnHerMarksWithTheKeys());
        StartRun();
    }

    private IEnumerator<Wait> ShasthoApaSayHi()
    {
        yield return Wait.Seconds(1f);
        ShasthoApa.Act("SayHi");
    }

    private IEnumerator<Wait> ShasthoApaBubbleSpeech()
    {
        yield return WalkLomia(lomiaShasthoApaPoint);
        yield return Wait.Seconds(1f);
        Score(Objective.Run, ShasthoApa.Position + Vector3.Up * 2f);
        yield return Wait.Seconds(2f);
        yield return Say(bubbleSpeechMother, lomia.Transform);
        yield return Wait.Seconds(0.5f);
        yield return Say(bubbleSpeechVan, ShasthoApa, lomia.Transform);
        meetingCamera.GiveBack();
        gameManager.ClinicBlock.Show();
        gameManager.dolna.DolnaStop();
        yield return TurnLomiaToPlayer();
        lomia.UnlockInput();
        gameManager.vanTrigger.ActiveGamePlay();
        // The parent goes inactive here, so the van step is armed and her input unlocked before
        // it.
        Object.Parent!.Active = false;
    }
}
