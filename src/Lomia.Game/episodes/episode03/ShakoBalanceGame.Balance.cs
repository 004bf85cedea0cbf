namespace Lomia.Game.Episode03;

// The meter drifts to the side it is on; each tap buys half a second of pushing it back.
public sealed partial class ShakoBalanceGame
{
    public const string TutorialKey = "ShakoGameTutorial_E3";
    private const float DriftRate = 0.65f;
    private const float Push = 0.5f;
    private const float PushSeconds = 0.5f;
    private const float HintAtLean = 0.5f;
    private const float MostRoll = 5f;

    public required TapTutorialScript leftTapTutorial;
    public required TapTutorialScript rightTapTutorial;

    private float targetBalance;
    private bool isSettling;
    private bool isTutorial;
    private bool isFirstTutorial = true;

    public bool canBalance { get; private set; }

    /// <summary>From -1, falling off to the left, to +1, falling off to the right.</summary>
    public float balanceMeter { get; private set; }

    /// <summary>How many taps have pushed him back since the scene began, and to which side the last one pushed.</summary>
    public (int Count, int Side) pushes { get; private set; }

    /// <summary>The hints are over, and only the player's taps keep him on the bridge.</summary>
    public bool IsUpToThePlayer => canBalance && !isTutorial && !isSettling;

    private TapTutorialScript DueHint => isFirstTutorial ? leftTapTutorial : rightTapTutorial;
    private int HintedSide => isFirstTutorial ? -1 : 1;

    protected override void OnFrame()
    {
        if (!canBalance)
            return;
        crossingFill.FillAmount = Across;
        balanceMeter = Maths.MoveToward(balanceMeter, targetBalance, DriftRate * Clock.FrameTime);
        didu.Angles = new(0f, didu.Angles.Y, -MostRoll * balanceMeter);
        didu.Animator.Layer(1).Weight = MathF.Abs(balanceMeter);
        didu.Animator.SetFloat("ShakoBalance", balanceMeter);
        if (isTutorial && balanceMeter * -HintedSide >= HintAtLean)
            FreezeForHint();
        else if (!isTutorial && MathF.Abs(balanceMeter) >= 1f)
            FallIn();
    }

    private void BeginBalancing()
    {
        (canBalance, targetBalance) = (true, 1f);
        crossingFill.ShowTrack(true);
        if (isTutorial)
            return;
        tapInput.canInputTap = true;
        SendNextGoose();
    }

    private void Settle()
    {
        StopRoutine(nameof(LostBalance));
        tapInput.RemoveReceiver();
        (tapInput.inputReplacedForPcWithLeftRightKey, isSettling, targetBalance) = (false, true, 0f);
    }

    private void TapDownAction(Vector2 point)
    {
        var offCentre = point.X - World.ScreenSize.X / 2f;
        if (!isTutorial)
        {
            var side = offCentre < 0f ? -1 : 1;
            targetBalance = Math.Clamp(balanceMeter + side * Push, -1f, 1f);
            pushes = (pushes.Count + 1, side);
            StartRoutine(LostBalance());
        }
        else if (MathF.Sign(offCentre) == HintedSide)
            FollowHint();
    }

    private IEnumerator<Wait> LostBalance()
    {
        tapInput.canInputTap = false;
        yield return Wait.Seconds(PushSeconds);
        tapInput.canInputTap = true;
        TipFurther();
    }

    // Once the taps have stopped, the player could not answer.
    private void TipFurther()
    {
        if (!isSettling)
            targetBalance = balanceMeter < 0f ? -1f : 1f;
    }

    private void FreezeForHint()
    {
        HaltWalk();
        (didu.Animator.Speed, tapInput.canInputTap) = (0f, true);
        DueHint.Show();
    }

    private void FollowHint()
    {
        DueHint.Hide();
        (didu.Animator.Speed, tapInput.canInputTap, canBalance, targetBalance) = (1f, false, true, HintedSide);
        GotoShakoPoint(2);
        audioManager.Play("Walk", loop: true);
        (isTutorial, isFirstTutorial) = (isFirstTutorial, false);
        if (isTutorial)
            return;
        FinishTutorial(TutorialKey);
        StartRoutine(LostBalance());
        SendNextGoose();
    }
}
