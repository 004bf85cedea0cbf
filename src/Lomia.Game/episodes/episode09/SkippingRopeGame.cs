using static Lomia.Game.LomiaController;

namespace Lomia.Game.Episode09;

/// <summary>
/// Rare and Didu turn a long rope and Lomia jumps it with a tap each turn, ten turns in a row; then the healer walks in
/// and sits down to chant by the sick neighbour, and she runs to him.
/// </summary>
public sealed class SkippingRopeGame : StoryStep<EpisodeManager9>
{
    public const string TutorialKey = "SkippingRopeTutorial_E9";
    public const int TurnsToWin = 10;
    public const float TurnSeconds = 1.15f;

    /// <summary>When in a turn the rope comes under her feet, and for how long.</summary>
    public const float CrossingFrom = 0.95f;
    public const float CrossingFor = 0.1f;

    /// <summary>After a tap she leaves the ground, and then lands and can tap again.</summary>
    public const float TakesOff = 0.15f;
    public const float InTheAir = 0.45f;

    private const float BeforeStarting = 1.5f;
    private const float BeforeFreezing = 0.65f;
    private const float BeforeResuming = 0.5f;
    private const string SkippingRope = "SkippingRope";

    public required Transform zizorSitPoint;

    /// <summary>Where the healer comes in, where his walk ends, and his seat.</summary>
    public required Transform[] ojhaAutoPoints;
    public required TapTutorialScript tapTutorial;
    public required BoneOverrideScript rareTurnBoneOverride;
    public required LomiaRunningGameE9 lomiaRunningGame;

    /// <summary>Under her, once the first jump is made: its press lights while a tap would clear the turn.</summary>
    public TapTutorialScript? jumpCue;

    /// <summary>The row at the top that counts the turns she has cleared.</summary>
    public Episode04.CatchTally? jumpTally;

    /// <summary>What the failure popup shows: the rope round her ankles.</summary>
    public Picture? ropeCaughtSprite;

    /// <summary>When in a turn the cue lights and goes out: the taps between clear it.</summary>
    public const float CueFrom = CrossingFrom - TakesOff - InTheAir + CrossingFor;
    public const float CueTo = CrossingFrom - TakesOff;

    public bool isLomiaOnAir;
    public bool isRopeCrossing;
    public bool isTutorial;
    public int skippingCount;

    /// <summary>Whether the game has been won, and nothing of it runs any more.</summary>
    public bool IsOver { get; private set; }

    private Transform[] Turning => [gameManager.rope, gameManager.rare, gameManager.didu];

    public void SetupGame()
    {
        gameManager.joystick.Object.Active = false;
        lomia.canRegularJump = false;
        lomia.LockInput();
        lomia.lomiaState = LomiaState.Others;
        zizor.canWaveAnim = false;
        zizor.GotoCertainPoint(zizorSitPoint.Position, zizorSitPoint.Forward);
        gameManager.rare.Act("SkippingRopeIdle");
        gameManager.didu.Act("SkippingRopeIdle");
        gameManager.skippingRopeCamera.TakeOver();
        (isLomiaOnAir, isRopeCrossing, skippingCount) = (false, false, 0);
        jumpTally?.Count(0);
        jumpCue?.Hide();
        StartRoutine(StartGame());
    }

    /// <summary>A jump: she is off the ground from a little after the tap until she lands.</summary>
    public void TapDownAction()
    {
        tapInput.canInputTap = false;
        lomia.Transform.Act(SkippingRope);
        StartRoutine(JumpStateUpdate());
        if (!isTutorial)
            return;
        isTutorial = false;
        tapTutorial.Hide();
        FinishTutorial(TutorialKey);
        SetTurningSpeed(1f);
        StartRoutine(ResumeSkipping());
    }

    protected override void OnStart()
    {
        isTutorial = NeedsTutorial(TutorialKey);
        SetupGame();
    }

    protected override void OnFrame()
    {
        if (isRopeCrossing && !isLomiaOnAir)
            Caught();
    }

    private IEnumerator<Wait> StartGame()
    {
        yield return Wait.Seconds(BeforeStarting);
        tapInput.AddReceiver(Object, nameof(TapDownAction));
        tapInput.canInputTap = !isTutorial;
        StartTurn();
        if (!isTutorial)
        {
            jumpCue?.Show();
            jumpCue?.Press(false);
            yield break;
        }
        // The first turn is free: the rope stops overhead and waits for her first jump.
        StopRoutine(nameof(RopeStateUpdate));
        yield return Wait.Seconds(BeforeFreezing);
        SetTurningSpeed(0f);
        tapInput.canInputTap = true;
        tapTutorial.Show();
        tapTutorial.StartAnimating();
    }

    private void StartTurn()
    {
        skippingCount++;
        foreach (var turning in Turning)
            turning.Act(SkippingRope);
        StartRoutine(RopeStateUpdate());
        if (!isTutorial)
            StartRoutine(LightTheCue());
    }

    /// <summary>The cue's press lights as the rope comes down to her feet, for as long as a jump would clear it.</summary>
    private IEnumerator<Wait> LightTheCue()
    {
        yield return Wait.Seconds(CueFrom);
        jumpCue?.Press(true);
        yield return Wait.Seconds(CueTo - CueFrom);
        jumpCue?.Press(false);
    }

    private IEnumerator<Wait> RopeStateUpdate()
    {
        yield return Wait.Seconds(CrossingFrom);
        isRopeCrossing = true;
        audioManager.Play("RopeDrop");
        yield return Wait.Seconds(CrossingFor);
        isRopeCrossing = false;
        jumpTally?.Count(skippingCount);
        yield return Wait.Seconds(TurnSeconds - CrossingFrom - CrossingFor);
        if (skippingCount < TurnsToWin)
            StartTurn();
        else
            Won();
    }

    private IEnumerator<Wait> JumpStateUpdate()
    {
        yield return Wait.Seconds(TakesOff);
        isLomiaOnAir = true;
        yield return Wait.Seconds(InTheAir);
        isLomiaOnAir = false;
        tapInput.canInputTap = true;
    }

    private IEnumerator<Wait> ResumeSkipping()
    {
        yield return Wait.Seconds(BeforeResuming);
        audioManager.Play("RopeDrop");
        jumpTally?.Count(skippingCount);
        jumpCue?.Show();
        jumpCue?.Press(false);
        StartTurn();
    }

    private void SetTurningSpeed(float speed)
    {
        foreach (var turning in Turning)
            turning.Animator.Speed = speed;
    }

    private void Caught()
    {
        StopAllRoutines();
        isRopeCrossing = false;
        tapInput.RemoveReceiver();
        jumpCue?.Hide();
        FailByFalling(nameof(SetupGame), direction: 1, distance: 0f, seconds: 0f, ropeCaughtSprite);
    }

    private void Won()
    {
        IsOver = true;
        StopAllRoutines();
        tapInput.RemoveReceiver();
        jumpCue?.Hide();
        Schedule(() => jumpTally?.Hide(), 1.5f);
        gameManager.skippingRopeCamera.HandOverTo(gameManager.ojhaWalkCamera);
        StartRoutine(DiduRareTurnAround());
        Score(0, lomia.Transform.Position + Vector3.Up * 2f);
        StartRoutine(OjhaWalksIn());
    }

    private IEnumerator<Wait> OjhaWalksIn()
    {
        var ojha = gameManager.ojha;
        ojha.PlaceAt(ojhaAutoPoints[0]);
        yield return Walk(ojha, ojhaAutoPoints[1].Position);
        // From the healer's yard straight back to Lomia, with the camera that follows her already at her side.
        gameManager.BeginCut();
        gameManager.ojhaWalkCamera.GiveBack();
        Schedule(gameManager.EndCut, 0.1f);
        gameManager.ojhaHandGrab.ClearOverride();
        gameManager.ojhaInHandLathi.PutDown();
        gameManager.ojhaInHandLathi.Hide();
        ojha.PlaceAt(ojhaAutoPoints[2]);
        ojha.Act("SittingIdle");
        ojha.SetBool("SpellCast", true);
        lomiaRunningGame.SetupGame();
    }

    private IEnumerator<Wait> DiduRareTurnAround()
    {
        yield return Wait.Seconds(1f);
        gameManager.rope.Act("Fall");
        gameManager.rare.Act("BackToIdle");
        gameManager.didu.Act("BackToIdle");
        yield return Wait.Seconds(0.2f);
        gameManager.didu.SetMoving(true);
        gameManager.rare.RotateTo(Quaternion.Euler(0f, 180f, 0f), 0.5f);
        gameManager.didu.RotateTo(Quaternion.Euler(0f, 180f, 0f), 0.5f).Then(() => gameManager.didu.SetMoving(false));
        rareTurnBoneOverride.WeightInOut(0.5f, clear: true);
        zizor.FreeToFollowLomia();
    }
}
