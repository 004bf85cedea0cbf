/*
 * Runs one attempt at the road from entrance to bazaar. OnLomiaEnter starts TakeOff, which brings
 * her to the start, sets the checkpoint and camera and begins the run. During the lesson
 * TutorialTriggerCall freezes the run and allows one direction, and ChangeLane thaws it through
 * GoOnAfterLesson. The attempt ends in DidFinishRun, which opens the next part of the story, or in
 * DidFailedRun, after which LomiaRespawnComplete arms the entrance for another try.
 */
namespace Lomia.Game.Episode01;

/// <summary>The run to the bazaar under a darkening sky; the first time, it stops twice to teach the lane changes.</summary>
public sealed class LomiaRunningGame : FootRun<EpisodeManager1>
{
    public const string TutorialKey = "LomiaRunGameTutorial_E1";
    private const int CloudsGather = 1;
    private const int BazaarGate = 2;
    private const float JoggingSpeed = 6f;

    public required SwipeTutorialScript swipeLeftTutorial;
    public required SwipeTutorialScript swipeRightTutorial;
    public required Transform runningStartPoint;
    public required Transform cycleBazarPoint;
    public required SceneObject leftTutorialObj;
    public required SceneObject rightTutorialObj;

    /// <summary>
    /// Set at each take-off and still true after the left lesson; the right lesson clears it.
    /// </summary>
    private bool isTutorial;

    public override void TutorialTriggerCall(SceneObject triggerObj)
    {
        if (!isTutorial)
            return;
        triggerObj.Active = false;
        Freeze(true);
        // A trigger other than the left one counts as the right lesson, and only the side being
        // taught is allowed.
        var left = triggerObj == leftTutorialObj;
        (runningController.canLeftAction, runningController.canRightAction) = (left, !left);
        (left ? swipeLeftTutorial : swipeRightTutorial).Show();
    }

    public override void BreakPointReached(int breakPointIndex)
    {
        // Break point 1 starts the clouds and 2 slows her and ends the run's camera; other indexes
        // change nothing.
        if (breakPointIndex == CloudsGather)
            gameManager.weatherController.StartDarkening();
        if (breakPointIndex != BazaarGate)
            return;
        runningController.runningSpeed = JoggingSpeed;
        runningController.AllowActions(false);
        gameManager.LomiaRunGameCamera.GiveBack();
    }

    public override void DidFinishRun()
    {
        EndRun();
        lomia.HandBack();
        zizor.FreeToFollowLomia();
        gameManager.SetBlock(Block.Bazaar, closed: true);
        gameManager.RespawnAt(Checkpoint.Bazaar);
        goArrowHelper.PointAt(gameManager.targetLocShobjiGame);
        Object.Parent!.Active = false;
    }

    public override void DidFailedRun(Collider hitCollider)
    {
        EndRun();
        // The method is handed over by name, to be called once she is back, which is why no direct
        // call to it is found here.
        Tumble(hitCollider, nameof(LomiaRespawnComplete));
    }

    protected override void OnLomiaEnter() => StartRoutine(TakeOff());

    protected override void ChangeLane(bool left)
    {
        // The lesson is settled first, so that the run is no longer frozen when the base class
        // changes the lane. A change to the right is the last lesson, hence the negation.
        if (isTutorial)
            GoOnAfterLesson(isLast: !left);
        base.ChangeLane(left);
    }

    private IEnumerator<Wait> TakeOff()
    {
        AwaitLomia(false);
        yield return WalkLomia(runningStartPoint.Position);
        gameManager.RespawnAt(Checkpoint.Road);
        gameManager.LomiaRunGameCamera.TakeOver();
        gameManager.ParkCycle(cycleBazarPoint);
        // Asked anew at each attempt. Both triggers must be set again, because a lesson switches
        // off the trigger that began it.
        leftTutorialObj.Active = rightTutorialObj.Active = isTutorial = NeedsTutorial(TutorialKey);
        StartRun();
        runningController.AllowActions(!isTutorial);
    }

    private void GoOnAfterLesson(bool isLast)
    {
        swipeLeftTutorial.Hide();
        swipeRightTutorial.Hide();
        Freeze(false);
        // After the left lesson this is false, so she can't change lanes until the right trigger
        // stops her; after the right one she runs freely.
        runningController.AllowActions(isLast);
        isTutorial = !isLast;
        if (isLast)
            FinishTutorial(TutorialKey);
    }

    private void LomiaRespawnComplete()
    {
        gameManager.LomiaRunGameCamera.GiveBack();
        // The darkening begun at the first break point is undone, so the next try starts under the
        // usual sky.
        gameManager.weatherController.ResetWeather();
        AwaitLomia(true);
    }

    private void AwaitLomia(bool waiting) =>
        Entrance.Enabled = gameManager.targetLocLomiaRunGame.Object.Active = goArrowHelper.animationEnabled = waiting;
}
