using static Lomia.Game.LomiaController;

namespace Lomia.Game.Episode03;

/// <summary>Didu runs from the yard to the bamboo bridge, while Lomia and the parrot wait at home.</summary>
public sealed class DiduRunningGameE3 : FootRun<EpisodeManager3>
{
    public const int SteeringBegins = 1;
    public const int SteeringEnds = 4;
    private const float RetryBlendSeconds = 0.5f;

    public required Picture diduDeadSprite;

    /// <summary>The picture of him beside what he ran into, by its name; the dead sprite for anything not named.</summary>
    public Func<string, Picture>? trippedOver;
    public DiduMarbleGame marbleGame = null!;
    public required ShakoBalanceGame shakoBalanceGame;

    public void StartRunning()
    {
        StartRun();
        AllowSteering(false);
        StartRoutine(GotoRunningCamera());
    }

    public override void BreakPointReached(int breakPointIndex)
    {
        if (breakPointIndex == SteeringBegins)
            AllowSteering(true);
        else if (breakPointIndex == SteeringEnds)
            DriftToMiddle(sideSpeed: 3f);
    }

    public override void DidFailedRun(Collider hitCollider)
    {
        EndRun();
        Runner.Act("FallDown");
        Runner.MoveTo((Runner.Position - Runner.Forward * 2f).Flat, 0.5f);
        Fail(nameof(DiduRespawnComplete), trippedOver?.Invoke(hitCollider.Object.Name) ?? diduDeadSprite);
    }

    public override void DidFinishRun()
    {
        EndRun();
        Runner.PlaceAt(runningController.Path[^1]);
        zizor.Enabled = zizor.Object.Get<Collider>().Enabled = true;
        zizor.FreeToFollowLomia();
        lomia.lomiaState = LomiaState.Idle;
        Score(1, Runner.Position + Vector3.Up);
        Object.Active = false;
        shakoBalanceGame.StartGamePlay();
    }

    private void AllowSteering(bool allowed) =>
        runningController.canJumpAction = runningController.canLeftAction = runningController.canRightAction = allowed;

    private IEnumerator<Wait> GotoRunningCamera()
    {
        yield return Wait.Seconds(0.3f);
        var (yard, run) = (gameManager.marbleGameCamera, gameManager.diduRunningGameCamera);
        // After a fall the yard has been seen already: the view is back behind him almost at once.
        if (deathCount > 0)
            yield return BlendOver(RetryBlendSeconds, yard, run);
        else
            yard.HandOverTo(run);
    }

    private void DiduRespawnComplete()
    {
        gameManager.diduRunningGameCamera.HandOverTo(gameManager.marbleGameCamera);
        lomia.LockInput();
        lomia.lomiaState = LomiaState.Others;
        lomia.SetExpression(LomiaExpression.Sad);
        zizor.SitStill(marbleGame.zizorFinalPoint.Position, marbleGame.zizorFinalPoint.Forward);
        Runner.PlaceAt(runningController.Path[0]);
        Runner.Act("GoIdle");
        Schedule(nameof(StartRunning), 1f);
    }
}
