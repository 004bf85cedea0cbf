/*
 * Rows the boat across the river while the player holds on, and starts the scene ashore once it
 * lands. The tap receivers set isRiding; OnFrame turns that into speed, position and progress,
 * then lets WatchGeese look for a hit. Near the far bank DriftIn takes control from the player and
 * Land ends the ride; a hurt goose ends it through GameOverCall, which names StartGamePlay for the
 * next attempt. OnFrame works only while canRiding is set, and StartGamePlay resets the state that
 * an attempt leaves behind.
 */
namespace Lomia.Game.Episode03;

/// <summary>Didu rows the health worker home while the player holds on, and lets the geese pass when she lets go.</summary>
public sealed partial class BoatRidingGameE3 : StoryStep<EpisodeManager3>
{
    public const string TutorialKey = "BoatGameTutorial_E3";
    public const float RowingSpeed = 1.5f;
    private const float DriftingSpeed = 0.5f;
    /// <summary>
    /// Used for speeding up and slowing down alike: from rest to RowingSpeed takes 1.5 / 0.3 = 5 s,
    /// and letting go at full speed carries the boat 3.75 units further.
    /// </summary>
    private const float Acceleration = 0.3f;
    /// <summary>
    /// Leaves room to slow down: from 1.5 to 0.5 takes about 3.33 units, so a boat at full speed is
    /// down to DriftingSpeed before it lands. A shorter distance or a weaker Acceleration could
    /// bring it in too fast.
    /// </summary>
    private const float ShoreWithin = 4f;
    private const float LandedWithin = 0.01f;

    private static readonly Vector3 Rocked = new(0f, 0f, 2f);
    private static readonly Socket PaddleInHand = new(new(-0.79f, 0.11f, 0.06f), new(-2.79f, 90.085f, -99.477f));

    public required Transform boat;
    public required Transform boatBody;
    public required Transform boatPaddle;
    public required Transform diduRightHand;
    public required Transform boatStartPoint;
    public required Transform boatFinishPoint;
    public required TapTutorialScript tapHoldTutorial;
    public required Picture rajhasDeadSprite;

    /// <summary>How far across the river the boat is, shown while it is being rowed over.</summary>
    public required Image crossingFill;

    private bool isNearShore;
    private bool isTutorial;

    public bool canRiding { get; private set; }

    /// <summary>The player is holding on, and Didu rows.</summary>
    public bool isRiding { get; private set; }
    public float boatSpeed { get; private set; }

    public bool IsUpToThePlayer => canRiding && tapInput.canInputTap;

    /// <summary>How far the boat would go on if the player let go now.</summary>
    public float Glide => boatSpeed * boatSpeed / (2f * Acceleration);

    private Transform didu => gameManager.didu;
    private Transform shasthoApa => gameManager.shasthoApa;

    public void StartGamePlay()
    {
        lomia.LockInput();
        tapInput.AddReceiver(Object, nameof(TapDownAction), nameof(TapUpAction));
        // Clears a hold and its sound from before, so that each attempt starts with the boat at
        // rest.
        TapUpAction();
        (canRiding, isNearShore, boatSpeed, attackCount) = (true, false, 0f, 0);
        boat.Position = boatStartPoint.Position;
        crossingFill.ShowTrack(true);
        BoatWaveAnim();
        SetupRajhasIdlePosition();
        boatBody.Hold(didu);
        boatBody.Hold(shasthoApa, angles: Vector3.Up * 180f);
        shasthoApa.Act("SittingBoat");
        didu.Act("BoatIdle");
        diduRightHand.Hold(boatPaddle, PaddleInHand);
        gameManager.diduFreeMovementCamera.HandOverTo(gameManager.boatRidingGameCamera);
        if (isTutorial)
            StartRoutine(ShowTutorial());
    }

    protected override void OnStart() => isTutorial = NeedsTutorial(TutorialKey);

    protected override void OnFrame()
    {
        if (!canRiding)
            return;
        // Near the shore the boat comes in by itself, whether or not it was being rowed; a boat
        // slower than DriftingSpeed speeds up to it.
        var wanted =
            isNearShore ? DriftingSpeed
            : isRiding ? RowingSpeed
            : 0f;
        boatSpeed = Maths.MoveToward(boatSpeed, wanted, Acceleration * Clock.FrameTime);
        boat.Position = Maths.MoveToward(boat.Position, boatFinishPoint.Position, boatSpeed * Clock.FrameTime);
        var remaining = Vector3.Distance(boat.Position, boatFinishPoint.Position);
        // With 40 units between the points and 10 left, the bar stands at 0.75. The two points
        // must lie apart, since their distance is the divisor.
        crossingFill.FillAmount = 1f - remaining / Vector3.Distance(boatStartPoint.Position, boatFinishPoint.Position);
        // Landing needs isNearShore, so DriftIn always comes at least one frame before Land, which
        // relies on it to have released the tap.
        if (isNearShore && remaining <= LandedWithin)
            Land();
        else if (!isNearShore && remaining <= ShoreWithin)
            DriftIn();
        didu.SetBool("BoatRowing", isRiding);
        WatchGeese();
    }

    private void BoatWaveAnim()
    {
        // Without this, each new attempt would add another endless rocking to the one still
        // running.
        boatBody.KillTweens();
        boatBody.LocalAngles = -Rocked;
        boatBody.RotateLocalTo(Rocked, 2f).Linear().Looped(Tween.Endless, LoopStyle.BackAndForth);
    }

    private IEnumerator<Wait> ShowTutorial()
    {
        // Taps are shut off for 1.5 s, and IsUpToThePlayer is false meanwhile.
        tapInput.canInputTap = false;
        yield return Wait.Seconds(1.5f);
        tapInput.canInputTap = true;
        tapHoldTutorial.Show();
    }

    private IEnumerator<Wait> RemoveTutorial()
    {
        // Cleared at once and not after the wait, so that a second press within the 4 s starts no
        // second removal and a new attempt shows no tutorial.
        isTutorial = false;
        yield return Wait.Seconds(4f);
        tapHoldTutorial.Hide();
        FinishTutorial(TutorialKey);
    }

    private void TapDownAction()
    {
        // A repeated press while rowing would start a second BoithaSound beside the first.
        if (isRiding || !canRiding)
            return;
        isRiding = true;
        StartRoutine(BoithaSound());
        if (isTutorial)
            StartRoutine(RemoveTutorial());
    }

    private void TapUpAction()
    {
        isRiding = false;
        StopRoutine(nameof(BoithaSound));
        audioManager.Stop("Boitha");
    }

    private IEnumerator<Wait> BoithaSound()
    {
        // Sounds at 0.8 s, 3.8 s, 6.8 s and so on, until TapUpAction stops the routine by its
        // name.
        while (true)
        {
            yield return Wait.Seconds(0.8f);
            audioManager.Play("Boitha");
            yield return Wait.Seconds(2.2f);
        }
    }

    private void DriftIn()
    {
        isNearShore = true;
        // With the receiver gone, letting go is no longer reported, so TapUpAction is called here
        // in its place.
        tapInput.RemoveReceiver();
        TapUpAction();
    }

    private void Land()
    {
        canRiding = false;
        crossingFill.ShowTrack(false);
        boatBody.KillTweens();
        boatBody.RotateLocalTo(Quaternion.Identity, 1f);
        rajhasList.ForEach(goose => goose.KillTweens());
        StartRoutine(PlayCameraCutEffect());
    }

    private IEnumerator<Wait> GameOverCall()
    {
        // Makes OnFrame return at its start, so the boat stands still and WatchGeese cannot call
        // this again during the wait.
        canRiding = false;
        crossingFill.ShowTrack(false);
        TapUpAction();
        didu.SetBool("BoatRowing", false);
        yield return Wait.Seconds(1f);
        Fail(nameof(StartGamePlay), rajhasDeadSprite);
    }
}
