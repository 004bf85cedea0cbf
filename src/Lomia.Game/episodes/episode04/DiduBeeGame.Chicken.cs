/*
 * Runs the chicken's side of the bee game. ChickenAttackDidu sends it across, a tap turns it back
 * and makes Didu chase it, and StopChasing ends the chase; GameOverFailed and Win close the game
 * from either end. The flag isChickenAttack says whether a tap counts, and moveDirection holds
 * which way Didu runs, 0 when he stands. Routines are stopped by name, so renaming one must keep
 * to nameof.
 */
namespace Lomia.Game.Episode04;

/// <summary>The chicken that runs at Didu, its failure and the win.</summary>
public sealed partial class DiduBeeGame
{
    public void ChickenTapDown()
    {
        if (!isChickenAttack)
            return;
        // Cleared at once, so a second tap on the same run does nothing.
        isChickenAttack = false;
        chicken.KillTweens();
        chickenSound.Play();
        if (isTutorial)
        {
            isTutorial = false;
            tapChickenTutorial.Hide();
            FinishTutorial(TutorialKey);
            // The tutorial holds the bees back until the chicken has been tapped; this lets them
            // start.
            StartRoutine(BeeAttackFather());
        }
        // Back the way it came: SwarmFrom behind the base point, against its heading.
        var target = basePoint.Position - chicken.Forward.Flat.Normalized * SwarmFrom;
        chicken.SetMoving(true);
        chicken.SetBool("isFlying", true);
        chicken.TurnTo(target);
        chicken
            .GlideTo(target, ChickenFlight)
            .Then(() =>
            {
                chicken.SetMoving(false);
                // Another run follows only while at least two attacks remain below the limit. With
                // a limit of 5, counts up to 3 bring the chicken back and 4 does not.
                if (beeAttackCount <= attackLimit - 2)
                    StartRoutine(ChickenAttackDidu());
            });
        // Didu runs to the side the chicken flees to, and is restarted only if he was not already
        // going that way.
        var chase = target.X < didu.Position.X ? -1 : 1;
        if (chase != moveDirection)
        {
            moveDirection = chase;
            DiduStartMoving();
        }
        // Taps are shut off for the chase; StopChasing opens them again after 0.8 seconds.
        tapInput.canInputTap = false;
        StartRoutine(StopChasing());
    }

    public void GameOverFailed(int failedType)
    {
        (isBeeAttack, isChickenAttack, diduPointer.Active) = (false, false, false);
        tapInput.RemoveReceiver();
        tapInput.inputReplacedForPcWithLeftRightKey = false;
        beeGroup.KillTweens();
        chicken.KillTweens();
        // Stopped before the popup is queued, so no waiting attack or chase wakes up behind it.
        foreach (var routine in (string[])[nameof(BeeAttackFather), nameof(ChickenAttackDidu), nameof(StopChasing)])
            StopRoutine(routine);
        if (moveDirection != 0)
        {
            DiduStopMoving();
            moveDirection = 0;
        }
        // The chicken leaves on the side of Didu where it already is, and so does not cross him.
        var away = chicken.Position.X > didu.Position.X ? Vector3.Right : Vector3.Left;
        chicken.SetMoving(true);
        chicken.SetBool("isFlying", true);
        chicken.TurnToward(away, 0.3f);
        chicken.GlideTo(basePoint.Position + away * SwarmFrom, ChickenFlight);
        // Type 2 is the fall over the chicken; other values show the picture of the bee attack.
        if (failedType == 2)
        {
            didu.Act("FallDown");
            chickenSound.Play();
        }
        StartRoutine(FailedPopupShow(failedType));
    }

    private IEnumerator<Wait> FailedPopupShow(int failedType)
    {
        yield return Wait.Seconds(0.5f);
        swarmTally.Hide();
        Fail(nameof(RespawnCallback), failedType == 2 ? diduFallDeadSprite : beeAttackDeadSprite);
    }

    private IEnumerator<Wait> ChickenAttackDidu()
    {
        yield return Wait.Seconds(isTutorial ? 0f : Random.Range(2f, 3f));
        // In play the chicken can be tapped from its first step. In the tutorial this waits until
        // it has stopped and the hint is up.
        isChickenAttack = !isTutorial;
        var side = didu.Position.X > basePoint.Position.X ? Vector3.Right : Vector3.Left;
        chicken.Position = basePoint.Position - side * SwarmFrom;
        chicken.Forward = side;
        chicken.SetMoving(true);
        // In play it crosses from SwarmFrom on one side of the base point to SwarmFrom on the
        // other; in the tutorial it halts after LineHalf.
        yield return chicken.GlideTo(chicken.Position + side * (isTutorial ? LineHalf : 2f * SwarmFrom), ChickenSpeed);
        chicken.SetMoving(false);
        if (!isTutorial)
            yield break;
        tapChickenTutorial.ShowAt(chicken.Position + Vector3.Up * 0.3f);
        isChickenAttack = true;
    }

    private IEnumerator<Wait> StopChasing()
    {
        yield return Wait.Seconds(0.8f);
        chicken.SetBool("isFlying", false);
        DiduStopMoving();
        moveDirection = 0;
        tapInput.canInputTap = true;
    }

    private void Win()
    {
        diduPointer.Active = false;
        tapInput.RemoveReceiver();
        tapInput.inputReplacedForPcWithLeftRightKey = false;
        didu.KillTweens();
        beeGroup.Hide();
        chicken.Hide();
        isChickenAttack = false;
        chicken.KillTweens();
        // Either routine could still be waiting, and would send the chicken or alter Didu's
        // movement after the win.
        StopRoutine(nameof(ChickenAttackDidu));
        StopRoutine(nameof(StopChasing));
        stopCutting = true;
        StartRoutine(AfterTheBees());
    }
}
