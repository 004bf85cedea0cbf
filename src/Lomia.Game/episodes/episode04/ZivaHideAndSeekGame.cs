/*
 * Runs the game of catching Ziva, from his ambush until the soap is back with Lomia. StartGamePlay
 * resets the round and starts Ambush, which leads through ZivaTakeSoap to ZivaFrightenLomia, the
 * pop-up that repeats. Each pop-up opens a chance to tap: TapDownZiva counts the catch and sends
 * him down for another, while ZivaRunAway, if its second runs out, fails the game and names
 * StartGamePlay for the retry. The tenth catch leaves this loop for ZivaThrowSoap, which passes on
 * to the hand wash.
 */
namespace Lomia.Game.Episode04;

/// <summary>Ziva snatches the soap and pops up from his hiding places until he is caught ten times; then Grandmother washes her hands.</summary>
public sealed partial class ZivaHideAndSeekGame : StoryStep<EpisodeManager4>
{
    public const string TutorialKey = "HideAndSeekGameTutorial_E4";
    public const int HitsToWin = 10;
    public const int FirstHidingPoint = 3;
    /// <summary>
    /// A height, not a distance: he hides at Y -2.5 and stands at Y 0, so the hiding points are
    /// used only for X and Z.
    /// </summary>
    public const float HidingDepth = -2.5f;
    private const float TapWindow = 1f;
    private const float RunOffSpeed = 6f;
    private const float RunOffBeyond = 5f;
    private const float CaughtSparkleHeight = 1.6f;

    private static readonly (Vector3 At, Vector3 Angles) SoapInLomiasHand = (
        new(0.16f, -0.013f, -0.102f),
        new(-32.42f, 99.5f, 84.12f)
    );
    private static readonly (Vector3 At, Vector3 Angles) SoapInZivasHand = (
        new(0.048f, 0.192f, 0.026f),
        new(132f, 25f, 28f)
    );

    public required Transform ziva;
    public required Transform zivaRightHand;
    public required Transform zivaFrightenPoint;
    public required Transform[] zivaHidePoints;
    public required Transform[] lomiaAutoPoints;
    public required TapTutorialScript tapTutorial;
    public required Picture zivaDeadSprite;
    public required AudioSource zivaSmileSound;
    public required AudioSource zivaHitSound;

    /// <summary>A ring round Ziva, up while a tap catches him.</summary>
    public required SceneObject zivaTapSign;

    /// <summary>How many times he has been caught, of the ten.</summary>
    public required CatchTally catchTally;

    /// <summary>Sparkles for each catch.</summary>
    public required Template caughtTemplate;

    public bool canTapZiva;
    private bool isPoppingUp;
    private bool tapKept;
    public int hideCount;
    public int prevHideIndex;
    public bool isTutorial;

    private Vector3 Camera => World.MainCamera.Transform.Position;

    public void SoapParentToLomia() =>
        gameManager.soap.AttachTo(gameManager.lomiaRightHand, SoapInLomiasHand.At, SoapInLomiasHand.Angles);

    public void SoapParentToZiva() =>
        gameManager.soap.AttachTo(zivaRightHand, SoapInZivasHand.At, SoapInZivasHand.Angles);

    /// <summary>
    /// Also the retry after a failure, so whatever a round changes has to be put back here. The
    /// tutorial flag is left alone: it goes only with the first catch.
    /// </summary>
    public void StartGamePlay()
    {
        SoapParentToLomia();
        gameManager.hideAndSeekCamera.GiveBack();
        // Index 1 is the grocer's yard in the list that Episode4Scene builds.
        gameManager.currentRespawnPointIndex = 1;
        ziva.Show();
        // A move still running would pull him away from the place set next, 2.5 below the frighten
        // point.
        ziva.KillTweens();
        (ziva.Position, ziva.Rotation) = (
            zivaFrightenPoint.Position + Vector3.Down * -HidingDepth,
            zivaFrightenPoint.Rotation
        );
        (hideCount, prevHideIndex, canTapZiva) = (0, 0, false);
        (zivaTapSign.Active, catchTally.Object.Active) = (false, false);
        StartRoutine(Ambush());
    }

    public void TapDownZiva()
    {
        // A tap on him as he pops up is kept for the moment he stands: a child taps what she sees.
        tapKept = !canTapZiva && isPoppingUp;
        if (!canTapZiva)
            return;
        // Cleared at once, so that one appearance counts for one catch however often he is tapped.
        canTapZiva = false;
        hideCount++;
        // Ends the countdown started by the pop-up; left running, it would make him flee and fail
        // the game after a catch.
        StopRoutine(nameof(ZivaRunAway));
        Cheer();
        if (isTutorial)
        {
            isTutorial = false;
            tapTutorial.Hide();
            FinishTutorial(TutorialKey);
        }
        if (hideCount == HitsToWin)
        {
            // The soap has been loose since he went into hiding, so it goes back into his hand
            // before the throw.
            SoapParentToZiva();
            ziva.Act("Throw");
            audioManager.Play("ThrowSoap");
            StartRoutine(ZivaThrowSoap());
            return;
        }
        var toCamera = (Camera - ziva.Position).Flat;
        // A quarter of the way from Ziva to the camera, of which only X counts, as Z is replaced
        // by that of her waiting point. With Ziva at X 4 and the camera at X 0, she goes to X 3.
        var step = ziva.Position + toCamera * 0.25f;
        lomia.GotoCertainPoint(step.WithZ(lomiaAutoPoints[2].Position.Z), Vector3.Forward);
        zivaHitSound.Play();
        ziva.MoveTo(Axis.Y, HidingDepth, 0.5f).Then(() => StartRoutine(ZivaFrightenLomia()));
    }

    /// <summary>The next hiding point: never the last one again, and the one after it is twice as likely as each other.</summary>
    public static int NextHidingPoint(int hideCount, int previous, int count, int drawn)
    {
        // The count is zero until the first catch, so each round, retries included, opens at point
        // 3 whatever was drawn. There must be at least four hiding points.
        if (hideCount == 0)
            return FirstHidingPoint;
        return HidingSpots.NotTwice(previous, count, drawn);
    }

    protected override void OnStart() => isTutorial = NeedsTutorial(TutorialKey);

    // A child must see and hear that the tap caught him, and how many more are wanted.
    private void Cheer()
    {
        zivaTapSign.Active = false;
        catchTally.Count(hideCount);
        audioManager.Play("GotHim");
        Scene.Spawn(caughtTemplate, ziva.Position + Vector3.Up * CaughtSparkleHeight, Quaternion.Identity);
    }

    private IEnumerator<Wait> Ambush()
    {
        yield return WalkLomia(lomiaAutoPoints[0].Position);
        yield return WalkLomia(lomiaAutoPoints[1].Position);
        ziva.Act("Frighten");
        ziva.MoveTo(Axis.Y, 0f, 0.3f);
        zivaSmileSound.Play();
        lomia.TakeOver();
        lomia.Transform.Act("FallBack");
        var soap = gameManager.soap;
        soap.SetParent(null);
        soap.Rotation = Quaternion.Identity;
        // The soap lands 4.5 behind the frighten point and Ziva leaps to 3.8, which leaves it 0.7
        // beyond him, within reach of the pick-up.
        var landing = zivaFrightenPoint.Position + Vector3.Back * 4.5f + Vector3.Left * 0.1f;
        yield return soap.JumpTo(landing, 1f, 0.5f);
        audioManager.Play("JumpLand");
        yield return Wait.For(ZivaTakeSoap());
    }

    private IEnumerator<Wait> ZivaTakeSoap()
    {
        yield return Wait.Seconds(0.5f);
        yield return Leap(Vector3.Back, zivaFrightenPoint.Position + Vector3.Back * 3.8f, 2f, "ZivaJump");
        audioManager.Play("JumpLand");
        yield return Wait.Seconds(1f);
        ziva.Animator.Speed = 1.5f;
        ziva.Act("PickFGround");
        yield return Wait.Seconds(0.5f);
        SoapParentToZiva();
        yield return Wait.Seconds(0.5f);
        // Back to normal speed, as only the pick-up is played faster.
        ziva.Animator.Speed = 1f;
        lomia.Transform.Act("GetUpFall");
        yield return Leap(Vector3.Forward, zivaFrightenPoint.Position + Vector3.Up * HidingDepth, 3.5f, "JumpStart");
        // Let go once he is below, so that it stays down there and does not rise in his hand at
        // each pop-up.
        gameManager.soap.SetParent(null);
        audioManager.Play("ZivaJump");
        yield return Wait.Seconds(2f);
        gameManager.hideAndSeekCamera.TakeOver();
        lomia.Release();
        yield return WalkLomia(lomiaAutoPoints[2].Position, Vector3.Forward);
        catchTally.Count(0);
        yield return Wait.For(ZivaFrightenLomia());
    }

    /// <summary>
    /// Returns the jump for the caller to wait on. The grounded flag is off for exactly that
    /// one-second flight, and the callback sets it again on landing.
    /// </summary>
    private Wait Leap(Vector3 facing, Vector3 to, float height, string sound)
    {
        audioManager.Play(sound);
        ziva.SetBool("isGrounded", false);
        ziva.TurnToward(facing, 0.3f);
        return ziva.JumpTo(to, height, 1f).Linear().Then(() => ziva.SetBool("isGrounded", true));
    }

    private IEnumerator<Wait> ZivaFrightenLomia()
    {
        yield return Wait.Seconds(Random.Range(1f, 2f));
        var index = prevHideIndex = NextHidingPoint(
            hideCount,
            prevHideIndex,
            zivaHidePoints.Length,
            Random.Range(0, zivaHidePoints.Length)
        );
        var point = zivaHidePoints[index].Position;
        // His own Y is kept, so he changes places while still below and is not seen to move.
        ziva.Position = new(point.X, ziva.Position.Y, point.Z);
        ziva.Forward = (Camera - ziva.Position).Flat.Normalized;
        ziva.Act("Frighten");
        zivaSmileSound.Play();
        // True only for the 0.3 s rise. A tap in that time is stored in tapKept and played below
        // as soon as he can be caught.
        isPoppingUp = true;
        yield return ziva.MoveTo(Axis.Y, 0f, 0.3f);
        isPoppingUp = false;
        canTapZiva = true;
        if (tapKept)
        {
            tapKept = false;
            TapDownZiva();
            // Leaves before the ring and the countdown, since the kept tap has already settled
            // this appearance.
            yield break;
        }
        // During the tutorial no countdown starts, so he stands until he is tapped and the first
        // catch cannot be missed.
        if (hideCount == 0 && isTutorial)
            tapTutorial.ShowAt(ziva.Position + Vector3.Up * 2f);
        else
        {
            zivaTapSign.Active = true;
            StartRoutine(ZivaRunAway());
        }
    }

    private IEnumerator<Wait> ZivaRunAway()
    {
        yield return Wait.Seconds(TapWindow);
        canTapZiva = false;
        zivaTapSign.Active = false;
        // He flees towards the nearer side of the screen: seen at 0.3 he goes left, five units
        // past the last hiding point. The points must therefore run from right to left.
        var toLeft = World.MainCamera.Object.Get<Camera>().WorldToViewport(ziva.Position).X <= 0.5f;
        var target = toLeft
            ? zivaHidePoints[^1].Position + Vector3.Left * RunOffBeyond
            : zivaHidePoints[0].Position + Vector3.Right * RunOffBeyond;
        // Keeps his own depth and height, so that he runs straight along X.
        target = target.WithZ(ziva.Position.Z).WithY(ziva.Position.Y);
        audioManager.Play("Run", loop: true);
        ziva.SetMoving(true);
        ziva.TurnTo(target);
        yield return ziva.GlideTo(target, RunOffSpeed);
        ziva.SetMoving(false);
        audioManager.Stop("Run");
        catchTally.Hide();
        Fail(nameof(StartGamePlay), zivaDeadSprite);
    }

    private IEnumerator<Wait> ZivaThrowSoap()
    {
        yield return Wait.Seconds(0.4f);
        var soap = gameManager.soap;
        soap.SetParent(null);
        soap.Rotation = Quaternion.Identity;
        yield return soap.JumpTo(ziva.Position + (Camera - ziva.Position).Flat.Normalized * 7f, 3f, 1f).Linear();
        audioManager.Play("DropSoap");
        // The direction from Lomia to the soap. She stops 0.9 short of it and 0.5 to the side,
        // facing along this line, so that she can bend down for it without standing on it.
        var n = (soap.Position - lomia.Transform.Position).Normalized;
        var side = Vector3.Cross(n, Vector3.Up);
        ziva.MoveTo(Axis.Y, HidingDepth, 0.5f);
        gameManager.hideAndSeekCamera.GiveBack();
        catchTally.Hide();
        yield return WalkLomia(soap.Position - n * 0.9f + side * 0.5f, n);
        // Held for the pick-up; LomiaPickSoap releases her.
        lomia.TakeOver();
        lomia.Transform.Act("PickFGround");
        yield return Wait.For(LomiaPickSoap());
    }
}
