/*
 * Runs the home visit as one routine: Lomia walks to the bed, her mother speaks, and she walks
 * back out. OnStart arms the stair collider and points the arrow at the house; OnLomiaEnter shuts
 * the entrance and starts the routine. The routine ends by arming the trigger of the run, giving
 * her input back and switching this step's object off.
 */
namespace Lomia.Game.Episode02;

/// <summary>Lomia goes in to her mother, who sends her for the health worker.</summary>
public sealed class LomiaGotoHouseE2 : StoryStep<EpisodeManager2>
{
    public required SceneObject stairCollider;
    public required SceneObject houseCollider;
    public required SceneObject locationMarker;
    public required SceneObject lomiaRunGameTrigger;
    public required Transform stairUpPoint;
    public required Transform stairDownPoint;
    public required Transform nearBedPoint;
    public required SpeechBubble bubbleSpeechShasthoApa;

    protected override void OnStart()
    {
        stairCollider.Active = true;
        gameManager.RespawnAt(RespawnPlace.House);
        goArrowHelper.PointAt(gameManager.targetLocLomiaHouse);
    }

    protected override void OnLomiaEnter()
    {
        // Shut before the routine starts, so that a second entry cannot start the visit again
        // while she is inside. The house collider comes back on once she is out.
        Entrance.Enabled = houseCollider.Active = locationMarker.Active = goArrowHelper.animationEnabled = false;
        StartRoutine(MotherBubbleSpeechShow());
    }

    private IEnumerator<Wait> MotherBubbleSpeechShow()
    {
        // By way of the stair's foot, or she would catch on its side.
        yield return WalkLomia(stairDownPoint, stairUpPoint, nearBedPoint);
        gameManager.lomiaHouseCamera.TakeOver();
        gameManager.motherLomia.Act("LeftLook");
        yield return Wait.Seconds(2f);
        yield return Say(bubbleSpeechShasthoApa, listener: lomia.Transform);
        gameManager.lomiaHouseCamera.GiveBack();
        gameManager.motherLomia.Act("NormalLook");
        yield return WalkLomia(stairUpPoint, stairDownPoint);
        (houseCollider.Active, stairCollider.Active, lomiaRunGameTrigger.Active) = (true, false, true);
        gameManager.HomeBlock.Hide();
        goArrowHelper.PointAt(gameManager.targetLocLomiaRunGame);
        lomia.UnlockInput();
        // Last, so that the trigger, the arrow and her input are ready before this step goes
        // inactive.
        Object.Active = false;
    }
}
