/*
 * Runs the carpet flight from mounting to the meeting with the queen. SetupGame starts it, called
 * by ZizaPlayToyGame inside the cut to the dream, and again by name after a failure. Break points
 * along the path then change steering and speed, until DidFinishHover undoes the flight's camera
 * and warning and hands over to LomiaGotoQueen, which ends by setting up birdsMusicGame.
 */
namespace Lomia.Game.Episode06;

/// <summary>Lomia flies the magic carpet over the dream, up and down past what floats in the sky, and lands before the queen.</summary>
public sealed class MagicCarpetGame : HoverGame
{
    public const string Tutorial = "MagicCarpetTutorial_E6";

    public required Transform lomiaQueenPoint;
    public required SpeechBubble bubbleSpeechQueen;
    public required BirdsMusicGame birdsMusicGame;

    protected override string? TutorialKey => Tutorial;

    public void SetupGame()
    {
        zizor.Object.Active = false;
        gameManager.magicCarpetCamera.TakeOver();
        gameManager.currentRespawnPointIndex = 1;
        Mount(gameManager.magicCarpet, hoverController.hoveringPaths[0]);
        gameManager.magicCarpet.SetBool("isFlying", true);
        gameManager.fantasyObstacleEffect.movingRight = true;
        gameManager.fantasyObstacleEffect.StartWarning();
        StartHover();
    }

    /// <summary>
    /// An index other than 1, 2 or 3 changes nothing. Speed is 4 from point 2 and halves to 2 at
    /// point 3, where the flying and moving animations stop too.
    /// </summary>
    public override void BreakPointReached(int breakPointIndex)
    {
        switch (breakPointIndex)
        {
            case 1:
                hoverController.canAction = false;
                hoverController.GotoBaseLine();
                break;
            case 2:
                hoverController.forwardSpeed = 4f;
                break;
            case 3:
                hoverController.forwardSpeed = 2f;
                gameManager.magicCarpet.SetBool("isFlying", false);
                lomia.Transform.SetMoving(false);
                break;
        }
    }

    public override void DidFinishHover()
    {
        EndHover();
        // Unparented before the walk, so that she no longer moves with what carried her.
        lomia.Transform.SetParent(null);
        lomia.Transform.Act("BackToIdle");
        gameManager.magicCarpetCamera.GiveBack();
        gameManager.fantasyObstacleEffect.ResetWarning();
        StartRoutine(LomiaGotoQueen());
    }

    protected override void FailedHover(Collider? otherCollider)
    {
        lomia.Transform.Act("FallCarpet");
        // SetupGame is passed by name as the restart, so it must set again whatever a broken-off
        // flight has changed.
        Fail(nameof(SetupGame), gameManager.deadSpriteMagicCarpet);
    }

    private IEnumerator<Wait> LomiaGotoQueen()
    {
        yield return Wait.Seconds(2f);
        gameManager.lomiaBlobShadow.Active = true;
        lomia.Release();
        yield return WalkLomia(lomiaQueenPoint);
        Score(1, gameManager.queen.Position + 2.5f * Vector3.Up);
        yield return Wait.Seconds(1f);
        yield return Say(bubbleSpeechQueen, listener: lomia.Transform);
        yield return TurnLomiaToPlayer();
        // Input returns only once the walk, the queen's speech and the turn are over, so the
        // player can't break into them.
        lomia.UnlockInput();
        gameManager.QueenObjectiveShow();
        birdsMusicGame.SetupGame();
        Object.Active = false;
    }
}
