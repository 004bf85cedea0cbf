/*
 * The race and the scene after it form one chain of callbacks and routines. PrepareGamePlay lines
 * both runners up and starts StartGamePlay, which sets them off after a countdown; from then on
 * the runners report lane changes, path points, failure and finish. A fall leads through
 * LomiaRespawnComplete back to PrepareGamePlay, so whatever a race changes must be reset there.
 * Lomia's finish starts MotherWalkHome, which passes on to MotherBubbleSpeech, and that restores
 * the camera and touch settings, starts the next game and switches this step off.
 */
using static Lomia.Game.LomiaController;

namespace Lomia.Game.Episode02;

/// <summary>Lomia and Didu race their hoops home from school, and find their mother by her broken pot.</summary>
public sealed class RingStickGame : StoryStep<EpisodeManager2>
{
    private const float DidusSprint = 10f;
    private const int DiduKeepsPace = 1;
    private const int DiduPullsAway = 4;
    private const int HomeStretch = 5;
    private const float DriftSpeed = 3f;
    private const float MothersPace = 1.2f;
    private const float SlowBlendSeconds = 3f;

    public required RunningGameController lomiaRingGameController;
    public required AutoRunController diduAutoRunController;
    public required RingStickAnimator lomiaRingAnimator;
    public required RingStickAnimator diduRingAnimator;
    public required Transform motherWalkEndPoint;
    public required Transform motherBedPoint;
    public required Transform lomiaWalkStartPoint;
    public required Transform lomiaWalkEndPoint;
    public required SceneObject rare;
    public required SceneObject ziva;
    public required SceneObject schoolBoy;
    public required SceneObject schoolBoyBag;
    public required SceneObject lomiaSchoolBag;
    public required SpeechBubble bubbleSpeechPouringWater;
    public required AudioSource motherHurt3DSound;
    public required AudioSource kolshiBreak3DSound;
    public required AudioSource schoolNoise3DSound;

    /// <summary>The keys that steer, shown from the moment the camera is behind her until she sets off.</summary>
    public HandHint? readyHint;

    private float camBlendTime;

    private Transform Didu => gameManager.didu;
    private Transform Mother => gameManager.motherLomia;

    /// <summary>
    /// Serves both the first start and each retry. It puts Didu back to his sprint, since
    /// DiduBreakPoint may have slowed him in the race before.
    /// </summary>
    public void PrepareGamePlay()
    {
        lomia.TakeOver();
        touchController.upAxisPriority = -0.5f;
        gameManager.ringStickGameCamera.HandOverTo(gameManager.schoolFrontCamera);
        lomiaRingGameController.RestoreSceneValues();
        lomiaRingGameController.Mover.PlaceAt(lomiaRingGameController.runningPaths[0]);
        diduAutoRunController.runningSpeed = DidusSprint;
        LineUp(lomiaRingGameController, lomiaRingAnimator);
        LineUp(diduAutoRunController, diduRingAnimator);
        StartRoutine(StartGamePlay());
    }

    public void LomiaLeftAction()
    {
        audioManager.Play("RingLaneChange");
        lomiaRingAnimator.GoLeft();
    }

    public void LomiaRightAction()
    {
        audioManager.Play("RingLaneChange");
        lomiaRingAnimator.GoRight();
    }

    /// <summary>
    /// Near the end the steering is locked before she is sent to the middle lane, so the player
    /// cannot pull her out of it again before the finish.
    /// </summary>
    public void LomiaBreakPoint(int index)
    {
        if (index != HomeStretch)
            return;
        lomiaRingGameController.sideSpeed = DriftSpeed;
        lomiaRingGameController.AllowActions(false);
        lomiaRingGameController.GotoMidLine();
    }

    public void LomiaFailed()
    {
        // The respawn calls LomiaRespawnComplete by this name, and that call is what starts the
        // next attempt.
        FailByFalling(nameof(LomiaRespawnComplete), distance: 1f);
        lomia.Transform.SetUpperLayer(false);
        DropHoop();
    }

    /// <summary>
    /// LomiaFailed leaves Didu running, so he is stopped here before both are lined up. This
    /// IdleHand starts his hoop gliding, and the one in LineUp then kills that glide and snaps the
    /// hoop into place.
    /// </summary>
    public void LomiaRespawnComplete()
    {
        diduAutoRunController.StopRunning();
        diduRingAnimator.IdleHand();
        PrepareGamePlay();
    }

    public void LomiaDidFinish()
    {
        DropHoop();
        lomia.Transform.SetMoving(false);
        Score(Objective.Race, lomiaRingAnimator.Transform.Position + Vector3.Up * 0.5f);
        StartRoutine(MotherWalkHome());
    }

    public void DiduLeftAction() => diduRingAnimator.GoLeft();

    public void DiduRightAction() => diduRingAnimator.GoRight();

    /// <summary>
    /// At point 1 Didu takes the speed Lomia has at that moment, and later changes to hers do not
    /// carry over. At point 4 he returns to 10, and other points assign his present speed back to
    /// him.
    /// </summary>
    public void DiduBreakPoint(int index) =>
        diduAutoRunController.runningSpeed = index switch
        {
            DiduKeepsPace => lomiaRingGameController.runningSpeed,
            DiduPullsAway => DidusSprint,
            _ => diduAutoRunController.runningSpeed,
        };

    public void DiduDidFinish()
    {
        diduRingAnimator.Falldown();
        diduRingAnimator.Transform.Hide();
        Didu.SetRunning(false);
        Didu.Act("GoIdle");
        Didu.Part("Didu_Bag").Hide();
        gameManager.dolna.DolnaStart();
    }

    protected override void OnStart()
    {
        // Kept because MotherWalkHome sets the blend to three seconds, and MotherBubbleSpeech
        // needs the old value to put back.
        camBlendTime = gameManager.director.BlendSeconds;
        ziva.Transform.Act("Talking");
        rare.Transform.Act("Talking");
        schoolBoy.Transform.Act("Gardening");
        PrepareGamePlay();
    }

    /// <summary>
    /// The idle action comes before the stick pose, so that a racer who fell or was running leaves
    /// that state first.
    /// </summary>
    private static void LineUp(LaneController runner, RingStickAnimator rig)
    {
        var racer = runner.runningCharacter;
        racer.PutDown(runner.runningPaths[0]);
        racer.Position = runner.StartingPlace;
        racer.SetUpperLayer(true);
        racer.SetMoving(false);
        racer.Act("GoIdle");
        racer.Act("StickRing");
        rig.Transform.Show();
        rig.IdleHand();
    }

    private static void SetOff(LaneController runner, RingStickAnimator rig)
    {
        runner.runningCharacter.SetMoving(true);
        runner.StartRunning();
        rig.Rolling();
    }

    private void DropHoop()
    {
        // StartGamePlay plays this sound in a loop, so it would run on after a fall or the finish
        // if it were not stopped here.
        audioManager.Stop("RunFast");
        lomiaRingAnimator.Falldown();
        audioManager.Play("RingDrop");
    }

    /// <summary>
    /// The runners set off four seconds after lining up: 1.5 until the bell, 1.5 more on the school
    /// front and one behind Lomia, during which the key hint shows.
    /// </summary>
    private IEnumerator<Wait> StartGamePlay()
    {
        yield return Wait.Seconds(1.5f);
        audioManager.Play("SchoolBell");
        yield return Wait.Seconds(1.5f);
        gameManager.schoolFrontCamera.HandOverTo(gameManager.ringStickGameCamera);
        readyHint?.Show();
        yield return Wait.Seconds(1f);
        readyHint?.Hide();
        lomia.lomiaState = LomiaState.AutoRunning;
        SetOff(lomiaRingGameController, lomiaRingAnimator);
        SetOff(diduAutoRunController, diduRingAnimator);
        audioManager.Play("RunFast", loop: true);
    }

    private IEnumerator<Wait> MotherWalkHome()
    {
        yield return Wait.Seconds(1f);
        motherHurt3DSound.Play();
        lomia.AnimationWithExpression("ScaredE", LomiaExpression.Sad);
        yield return Wait.Seconds(1f);
        // The blend time must be set before the handover that is to use it.
        gameManager.director.BlendSeconds = SlowBlendSeconds;
        gameManager.ringStickGameCamera.HandOverTo(gameManager.motherBrokenKolshiCamera);
        kolshiBreak3DSound.Play();
        yield return Wait.Seconds(4f);
        // The four-second wait outlasts the three-second blend, so the camera has left the school
        // before its people vanish and Lomia is moved.
        LeaveSchoolBehind();
        yield return Wait.Seconds(1f);
        lomia.Release();
        yield return WalkLomia(lomiaWalkEndPoint.Position);
        yield return Wait.For(MotherBubbleSpeech());
    }

    private void LeaveSchoolBehind()
    {
        lomia.Transform.Part("Lomia_Bag").Hide();
        lomia.TakeOver(LomiaState.Idle);
        lomia.Transform.PlaceAt(lomiaWalkStartPoint);
        lomia.SetExpression(LomiaExpression.Happy);
        lomia.Transform.SetUpperLayer(false);
        lomia.Transform.Act("GoIdle");
        zizor.canWaveAnim = false;
        lomiaSchoolBag.Active = true;
        rare.Active = ziva.Active = schoolBoy.Active = schoolBoyBag.Active = schoolNoise3DSound.Enabled = false;
    }

    private IEnumerator<Wait> MotherBubbleSpeech()
    {
        yield return Say(bubbleSpeechPouringWater, Mother, lomia.Transform);
        // Started alongside the walk rather than awaited, so that Lomia turns while her mother is
        // moving. The delay is a third of the walking time: over 7.2 units at 1.2 a second the
        // walk takes six seconds, and Lomia looks after two.
        StartRoutine(
            LomiaLookAtMother(Vector3.Distance(Mother.Position, motherWalkEndPoint.Position) / MothersPace / 3f)
        );
        yield return Walk(Mother, motherWalkEndPoint.Position, MothersPace);
        Mother.PlaceAt(motherBedPoint);
        Mother.Hide();
        // From here the settings changed for the race and the broken pot are put back, before the
        // player regains control.
        touchController.upAxisPriority = 0f;
        gameManager.director.BlendSeconds = camBlendTime;
        gameManager.motherBrokenKolshiCamera.GiveBack();
        zizor.canWaveAnim = true;
        gameManager.HomeBlock.Show();
        yield return TurnLomiaToPlayer();
        lomia.UnlockInput();
        gameManager.sagolGame.ActiveGamePlay();
        // This comes last, once input is unlocked and the next game has been started.
        Object.Active = false;
    }

    private IEnumerator<Wait> LomiaLookAtMother(float delay)
    {
        yield return Wait.Seconds(delay);
        lomia.LookAroundToPoint(motherWalkEndPoint.Position);
    }
}
