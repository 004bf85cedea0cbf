using static Lomia.Game.LomiaController;

namespace Lomia.Game.Episode02;

/// <summary>The house's end of fetching water: she empties the pot into the big jar, and after the last trip puts it down.</summary>
public sealed class pourTrigger : StoryStep<EpisodeManager2>
{
    public required Transform pourPoint;
    public required Transform EndPotPoint;
    public required Transform EndstandingPoint;
    public required Transform destinationMarker;
    public float pourWaterDelay = 2f;
    public float speedWithEmptyPot = 3f;
    public Vector3 sitLocalPositionWithEmptyPot = new(0.2928619f, 1.602282f, -0.05916977f);

    /// <summary>The pours begun in this attempt.</summary>
    public int counter;

    private bool isScored;

    public bool IsLastPour => counter >= tuboilTrigger.loopNumber;

    private tuboilEntryTrigger tuboilTrigger => gameManager.sagolGame;

    internal void Open(bool open) => Entrance.Enabled = open;

    /// <summary>Ends the game at once, for a heroine who was knocked down after she had brought the last pot.</summary>
    internal void CutShort()
    {
        ScoreOnce();
        tuboilTrigger.PutPotDown();
        lomia.Transform.Act("GoIdle");
        tuboilTrigger.waterPot.LeaveAt(EndPotPoint.Position);
        EndGame();
    }

    protected override void OnStart() => Object.Active = false;

    protected override void OnLomiaEnter()
    {
        destinationMarker.Hide();
        if (++counter > tuboilTrigger.loopNumber)
            return;
        tuboilTrigger.Await(true);
        Open(false);
        StartRoutine(pourWater());
    }

    private IEnumerator<Wait> pourWater()
    {
        yield return WalkLomia(pourPoint);
        audioManager.Play("PourWater");
        lomia.Transform.Act("PouringWater");
        tuboilTrigger.waterPot.Fill(false);
        lomia.lomiaState = LomiaState.Others;
        yield return Wait.Seconds(pourWaterDelay);
        tuboilTrigger.Burden(speedWithEmptyPot, sitLocalPositionWithEmptyPot);
        if (IsLastPour)
        {
            yield return Wait.For(KolsiToLastPoint());
            yield break;
        }
        yield return StepOut();
        gameManager.joystick.Object.Active = true;
        goArrowHelper.PointAt(gameManager.targetLocTubewell);
    }

    private IEnumerator<Wait> KolsiToLastPoint()
    {
        ScoreOnce();
        yield return WalkLomia(EndstandingPoint);
        tuboilTrigger.PutPotDown();
        yield return Wait.Seconds(1f);
        tuboilTrigger.waterPot.LeaveAt(EndPotPoint.Position);
        lomia.SetExpression(LomiaExpression.Happy);
        yield return Wait.Seconds(0.5f);
        yield return StepOut();
        EndGame();
    }

    private Wait StepOut() => WalkLomia(lomia.Transform.Position + Vector3.Back, Vector3.Back);

    private void ScoreOnce()
    {
        goArrowHelper.animationEnabled = false;
        tuboilTrigger.Await(false);
        if (!isScored)
            Score(Objective.Water, pourPoint.Position + Vector3.Up * 1.5f, ShareAfter(tuboilTrigger.deadCounter));
        isScored = true;
    }

    private void EndGame()
    {
        lomia.HandBack();
        tuboilTrigger.yardCamera.GiveBack();
        tuboilTrigger.FreeHands();
        gameManager.RemoveGameOverFailedReceiver();
        gameManager.RemoveRespawnCompleteReceiver();
        (gameManager.lomiaHouseTrigger.Active, Object.Active) = (true, false);
    }
}
