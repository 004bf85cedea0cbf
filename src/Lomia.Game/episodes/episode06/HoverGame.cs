namespace Lomia.Game.Episode06;

/// <summary>
/// A ride of the dream on the player's hover: the receiver of its messages, its first-time drag hint, and the rule that
/// once the ride's story has ended, what the unseen ride meets no longer counts.
/// </summary>
public abstract class HoverGame : StoryStep<EpisodeManager6>
{
    private const float HintDelay = 0.5f;
    private const float HintSeconds = 9.5f;

    public required HoverController hoverController;

    /// <summary>The drag hint of the first ride, or none.</summary>
    public SwipeTutorialScript? hoverTutorial;

    public bool isTutorial;

    /// <summary>The ride's story is over, though the ride may still fly on, unseen, to its last point.</summary>
    public bool hasEnded;

    /// <summary>The stored flag of the drag hint, if there is one.</summary>
    protected virtual string? TutorialKey => null;

    public abstract void DidFinishHover();

    public void DidFailedHover(Collider? otherCollider)
    {
        if (hasEnded)
            return;
        if (isTutorial && hoverTutorial is not null)
        {
            StopRoutine(nameof(TutorialShow));
            hoverTutorial.Object.Active = false;
        }
        FailedHover(otherCollider);
    }

    /// <summary>The index is that of the path point just reached; the first is 1.</summary>
    public abstract void BreakPointReached(int breakPointIndex);

    protected abstract void FailedHover(Collider? otherCollider);

    protected override void OnStart() => isTutorial = TutorialKey is { } key && NeedsTutorial(key);

    /// <summary>Starts the ride as the scene set it, whatever an earlier attempt changed, with the hint if it is due.</summary>
    protected void StartHover()
    {
        hasEnded = false;
        hoverController.RestoreSceneValues();
        hoverController.StartHovering();
        if (isTutorial && hoverTutorial is not null)
            StartRoutine(TutorialShow());
    }

    /// <summary>From here on the ride is the story's no longer.</summary>
    protected void EndHover() => hasEnded = true;

    /// <summary>Sits the heroine on a ride with her controller off, at its start, and hides her shadow.</summary>
    protected void Mount(Transform ride, Transform start)
    {
        lomia.TakeOver(LomiaController.LomiaState.AutoRunning);
        lomia.Transform.Act("OnCarpet");
        lomia.Transform.SetMoving(true);
        ride.PlaceAt(start);
        ride.Hold(lomia.Transform);
        gameManager.lomiaBlobShadow.Active = false;
    }

    private IEnumerator<Wait> TutorialShow()
    {
        yield return Wait.Seconds(HintDelay);
        hoverTutorial!.Object.Active = true;
        hoverTutorial.StartAnimating();
        yield return Wait.Seconds(HintSeconds);
        hoverTutorial.Object.Active = false;
        isTutorial = false;
        FinishTutorial(TutorialKey!);
    }
}
