/*
 * Runs a defence game on a line through basePoint: swarms come in one at a time from the side away
 * from Didu, and the player runs him left or right to meet them. StartGamePlay resets the state
 * and starts two routines, father's cutting loop and the first swarm. OnFrame compares positions
 * and calls DriveBack when Didu meets the swarm. Once that swarm has flown off, DriveBack's
 * callback starts the next one, the chicken or the win. The flags and beeAttackCount are shared by
 * the input, the routines and the callbacks.
 */
namespace Lomia.Game.Episode04;

/// <summary>Father cuts the honeycomb while Didu, with his torch, keeps the swarms from him and the chicken is shooed away.</summary>
public sealed partial class DiduBeeGame : StoryStep<EpisodeManager4>
{
    public const string TutorialKey = "BeeGameTutorial_E4";
    public const float LineHalf = 6f;
    public const float SwarmFrom = 10f;
    /// <summary>
    /// A swarm covers the 10 units to father in 4 seconds at this speed, which is the time Didu has
    /// to meet it.
    /// </summary>
    private const float SwarmSpeed = 2.5f;
    private const float DiduSpeed = 5f;
    private const float TurnRate = 540f;
    private const float ChickenSpeed = 3.5f;
    private const float ChickenFlight = 5f;
    /// <summary>
    /// Half the width of the meeting window. Didu and a swarm close at up to 7.5 units a second, so
    /// the 1 unit window lasts about 0.13 seconds, and faster speeds shorten it.
    /// </summary>
    private const float DrivenBackWithin = 0.5f;
    private const float HalfWay = 4f;

    /// <summary>Swarms in a play.</summary>
    public const int Swarms = 10;

    public required Transform beeGroup;
    public required AudioSource beeSound;
    public required Transform chicken;
    public required AudioSource chickenSound;
    public required Transform moshal;
    public required Transform kaste;
    public required Transform hivePiece;
    public required Transform diduRightHand;
    public required Transform fatherRightHand;
    public required Transform motherRightHand;
    public required Transform basePoint;
    public required Transform kasteHivePoint;
    public required TapTutorialScript tapLeftTutorial;
    public required TapTutorialScript tapRightTutorial;
    public required TapTutorialScript tapChickenTutorial;
    public required Picture beeAttackDeadSprite;
    public required Picture diduFallDeadSprite;
    public required LomiaCycleGameE4 lomiaCycleGame;

    /// <summary>Signs at the screen's edge for the swarm and the chicken on their way in, and a ring round the chicken while a tap shoos it.</summary>
    public required EdgeWarning beeWarning;
    public required EdgeWarning chickenWarning;
    public required SceneObject chickenTapSign;

    /// <summary>A mark for each swarm of the play, which turns to a star as he drives it back.</summary>
    public required CatchTally swarmTally;

    /// <summary>The arrow over Didu that says he is the one to move now, until he first moves.</summary>
    public required SceneObject diduPointer;

    /// <summary>
    /// The side now held: -1 left, 1 right, 0 none. It stays set when Didu reaches the end of his
    /// line, until the tap is released.
    /// </summary>
    public int moveDirection;
    /// <summary>
    /// Counts swarms as they enter, so it includes the one on its way.
    /// </summary>
    public int beeAttackCount;
    public bool isBeeAttack;
    public bool isChickenAttack;
    public bool stopCutting;
    public bool isTutorial;
    /// <summary>
    /// Compared with != after each swarm, so the count has to land on it exactly. Lowering it below
    /// beeAttackCount during a play would keep the win from coming.
    /// </summary>
    public int attackLimit = Swarms;

    private Transform didu => gameManager.didu;
    private Transform father => gameManager.fatherLomia;

    public void SetupGame()
    {
        diduRightHand.Hold(moshal, new(0.151f, 0.102f, 0.059f), new(-10.219f, -89.594f, 89.149f));
        // The cutting loop may have been stopped while the kaste was in father's hand, so it is
        // put back on the hive.
        kaste.PutDown(kasteHivePoint);
        kaste.Show();
        hivePiece.AttachTo(fatherRightHand, new(0.179f, -0.058f, -0.005f), new(-2.056f, 68.709f, -2.893f));
        hivePiece.Hide();
        foreach (var thing in (Transform[])[chicken, beeGroup])
        {
            // Glides end before the positions are reset, or an old one would carry the swarm or
            // chicken off again.
            thing.KillTweens();
            thing.Position = Vector3.Zero;
            thing.Show();
        }
        chicken.SetMoving(false);
        chicken.SetBool("isFlying", false);
        didu.Show();
        didu.KillTweens();
        didu.Position = basePoint.Position;
        didu.Forward = Vector3.Right;
        didu.SetUpperLayer(true);
        didu.Act("GoIdle");
        didu.Act("Moshal");
        father.Show();
        father.Act("LadderIdle");
        father.SetBool("CuttingHive", false);
    }

    public void StartGamePlay(bool willSetup)
    {
        lomia.LockInput();
        tapInput.AddReceiver(Object, nameof(TapDownAction), nameof(TapUpAction));
        tapInput.inputReplacedForPcWithLeftRightKey = true;
        // In the tutorial taps stay shut until the first swarm has halted and its hint is shown.
        tapInput.canInputTap = !isTutorial;
        // Without this a retry would leave two cutting loops moving the same kaste and hivePiece.
        StopRoutine(nameof(FatherCutHive));
        if (willSetup)
            SetupGame();
        // The arrivals of the story before play may still be under way.
        foreach (var thing in (Transform[])[didu, beeGroup, chicken])
            thing.KillTweens();
        (isBeeAttack, isChickenAttack, moveDirection, beeAttackCount, stopCutting) = (false, false, 0, 0, false);
        beeSound.Stop();
        swarmTally.Count(0);
        diduPointer.Active = true;
        StartRoutine(FatherCutHive());
        StartRoutine(BeeAttackFather());
    }

    public void RespawnCallback() => StartGamePlay(willSetup: true);

    /// <summary>
    /// The exact middle of the screen counts as left. A tap on the side already held is ignored, so
    /// it does not restart the run, and so is the wrong side during the first two tutorial swarms.
    /// The opposite side turns him at once, without a release first.
    /// </summary>
    public void TapDownAction(Vector2 tapPoint)
    {
        var right = tapPoint.X > World.ScreenSize.X / 2f;
        if (
            right
                ? (isTutorial && beeAttackCount == 2) || moveDirection == 1
                : (isTutorial && beeAttackCount == 1) || moveDirection == -1
        )
            return;
        moveDirection = right ? 1 : -1;
        DiduStartMoving();
    }

    public void TapUpAction()
    {
        // A release may follow an ignored tap, or come after DriveBack has already stopped him and
        // cleared the direction.
        if (moveDirection == 0)
            return;
        DiduStopMoving();
        moveDirection = 0;
    }

    public void DiduStartMoving()
    {
        diduPointer.Active = false;
        didu.KillTweens();
        var facing = Vector3.Right * moveDirection;
        didu.TurnToward(facing, TurningSeconds(facing));
        // The end is measured from basePoint and not from Didu, so repeated taps cannot take him
        // more than 6 units to either side.
        var end = basePoint.Position + facing * LineHalf;
        audioManager.Play("Run", loop: true);
        didu.SetMoving(true);
        didu.GlideTo(end, DiduSpeed).Then(StopRunning);
    }

    /// <summary>
    /// Must run before moveDirection is cleared, since it reads the facing from it. A short tap can
    /// cut a turn off midway, so the rest of the turn is finished before the run stops.
    /// </summary>
    public void DiduStopMoving()
    {
        didu.KillTweens();
        var facing = Vector3.Right * moveDirection;
        didu.TurnToward(facing, TurningSeconds(facing)).Then(StopRunning);
    }

    /// <summary>
    /// Turns the angle still to go into time at 540 degrees a second: a half turn takes 0.33
    /// seconds, and none is needed if he already faces that way. The facing must have length 1. The
    /// clamp keeps rounding from pushing the dot product out of the range of Acos, which would give
    /// NaN.
    /// </summary>
    private float TurningSeconds(Vector3 facing) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(didu.Forward.Normalized, facing), -1f, 1f)) * 180f / MathF.PI / TurnRate;

    private void StopRunning()
    {
        audioManager.Stop("Run");
        didu.SetMoving(false);
    }

    protected override void OnStart() => isTutorial = NeedsTutorial(TutorialKey);

    protected override void OnFrame()
    {
        beeWarning.coming = isBeeAttack ? beeGroup : null;
        chickenWarning.coming = isChickenAttack ? chicken : null;
        if (chickenTapSign.Active != isChickenAttack)
            chickenTapSign.Active = isChickenAttack;
        // Only X is compared for the swarm, so its height does not matter, while the chicken must
        // be near in all three axes.
        if (isBeeAttack && MathF.Abs(didu.Position.X - beeGroup.Position.X) <= DrivenBackWithin)
            DriveBack();
        if (isChickenAttack && Vector3.Distance(didu.Position, chicken.Position) <= DrivenBackWithin)
            GameOverFailed(2);
    }

    private void DriveBack()
    {
        isBeeAttack = false;
        // The glide under way would end in GameOverFailed(1). Killing it here is what saves the
        // play.
        beeGroup.KillTweens();
        swarmTally.Count(beeAttackCount);
        if (isTutorial && beeAttackCount <= 2)
        {
            (beeAttackCount == 1 ? tapRightTutorial : tapLeftTutorial).Hide();
            DiduStopMoving();
            moveDirection = 0;
            tapInput.canInputTap = false;
        }
        // The swarm goes back to the side it is on. The next one starts only after it has left,
        // because all swarms share the one beeGroup.
        var side = beeGroup.Position.X < basePoint.Position.X ? Vector3.Left : Vector3.Right;
        beeGroup
            .GlideTo(basePoint.Position + side * SwarmFrom, SwarmSpeed)
            .Then(() =>
            {
                beeSound.Stop();
                if (isTutorial && beeAttackCount == 2)
                    StartRoutine(ChickenAttackDidu());
                else if (beeAttackCount != attackLimit)
                    StartRoutine(BeeAttackFather());
                else
                    Win();
            });
    }

    /// <summary>
    /// One round takes 8.6 seconds. stopCutting is read only at its end, so the loop always leaves
    /// with the kaste on the hive and hivePiece hidden.
    /// </summary>
    private IEnumerator<Wait> FatherCutHive()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            father.SetBool("CuttingHive", true);
            yield return Wait.Seconds(0.8f);
            kaste.SetParent(fatherRightHand);
            yield return Wait.Seconds(5f);
            father.SetBool("CuttingHive", false);
            yield return Wait.Seconds(0.7f);
            kaste.PutDown(kasteHivePoint);
            yield return Wait.Seconds(0.7f);
            hivePiece.Show();
            yield return Wait.Seconds(0.9f);
            hivePiece.Hide();
            audioManager.Play("DropHoney");
            yield return Wait.Seconds(0.4f);
            if (stopCutting)
                yield break;
        }
    }

    private IEnumerator<Wait> BeeAttackFather()
    {
        yield return Wait.Seconds(isTutorial ? 0f : Random.Range(0f, 0.5f));
        isBeeAttack = true;
        beeAttackCount++;
        // The swarm takes the side away from Didu, or the right if he stands at the base. With
        // Didu at +6 it starts at -10, and if he runs at once they meet after about 2 seconds near
        // -4.5.
        var side = didu.Position.X > basePoint.Position.X ? Vector3.Left : Vector3.Right;
        beeGroup.Position = basePoint.Position + side * SwarmFrom;
        beeSound.Play();
        if (isTutorial && beeAttackCount < 3)
        {
            var count = beeAttackCount;
            // The first two tutorial swarms halt 4 units out, within Didu's reach of 6, and have
            // no game over at the end of their glide. They wait there until he comes.
            beeGroup
                .GlideTo(basePoint.Position + side * HalfWay, SwarmSpeed)
                .Then(() =>
                {
                    tapInput.canInputTap = true;
                    var hint = count == 1 ? tapRightTutorial : tapLeftTutorial;
                    hint.Show();
                });
            yield break;
        }
        beeGroup.GlideTo(basePoint.Position, SwarmSpeed).Then(() => GameOverFailed(1));
        // In the tutorial the second swarm has already left this routine above, and DriveBack
        // starts the chicken after it instead.
        if (beeAttackCount == 2)
            StartRoutine(ChickenAttackDidu());
    }
}
