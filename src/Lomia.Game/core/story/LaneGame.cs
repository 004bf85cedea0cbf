namespace Lomia.Game;

/// <summary>A run or a ride in three lanes: the receiver of its runner's messages.</summary>
public abstract class LaneGame<TManager> : StoryStep<TManager>
    where TManager : EpisodeManager
{
    private const float FavourSidewaysSwipes = -0.5f;

    /// <summary>
    /// How long she waits at the start of the way, seen from behind with the steering keys shown, before she sets off:
    /// a child sees the road and the keys before the first thing on it comes.
    /// </summary>
    protected const float OnHerMarks = 1.5f;

    public required RunningGameController runningController;

    /// <summary>The steering keys, shown while she waits on her marks.</summary>
    public HandHint? readyHint;

    public abstract void DidFinishRun();

    public abstract void DidFailedRun(Collider hitCollider);

    /// <summary>The index is that of the path point just reached; the first is 1.</summary>
    public virtual void BreakPointReached(int breakPointIndex) { }

    public void LeftAction() => ChangeLane(left: true);

    public void RightAction() => ChangeLane(left: false);

    public virtual void JumpAction() { }

    public virtual void DidActionComplete() { }

    public virtual void TutorialTriggerCall(SceneObject triggerObj) { }

    /// <summary>Shows and sounds a lane change that has just begun.</summary>
    protected abstract void ChangeLane(bool left);

    /// <summary>
    /// She stands on her marks, seen from behind, while the steering keys show. Only from behind do left and right mean
    /// the lanes: seen from the side as she walks up, they would read as the way to walk.
    /// </summary>
    protected IEnumerator<Wait> OnHerMarksWithTheKeys()
    {
        runningController.WaitWithTheRider();
        readyHint?.Show();
        yield return Wait.Seconds(OnHerMarks);
        readyHint?.Hide();
    }

    /// <summary>Starts the runner as the scene set it, whatever an earlier attempt changed; restrict it after this call.</summary>
    protected virtual void StartRun()
    {
        runningController.keysHint = readyHint;
        runningController.RestoreSceneValues();
        runningController.StartRunning();
        touchController.upAxisPriority = FavourSidewaysSwipes;
    }

    /// <summary>Undoes <see cref="StartRun"/>, at the finish or after a crash.</summary>
    protected virtual void EndRun()
    {
        StopRoutine(nameof(RingNowAndThen));
        touchController.upAxisPriority = 0f;
    }

    /// <summary>Takes the steering from the player for the last stretch, and drifts to the middle lane.</summary>
    protected void DriftToMiddle(float sideSpeed = 2f)
    {
        runningController.sideSpeed = sideSpeed;
        runningController.AllowActions(false);
        runningController.GotoMidLine();
    }

    /// <summary>A routine that rings a bell or sounds a horn until the run ends.</summary>
    protected IEnumerator<Wait> RingNowAndThen(string sound)
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Range(4f, 7f));
            audioManager.Play(sound);
        }
    }
}
