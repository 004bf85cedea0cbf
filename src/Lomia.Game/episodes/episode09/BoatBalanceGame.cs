/*
 * Runs the river crossing as a per-frame loop around one balance value, from -1 (full lean left)
 * to 1 (full lean right). OnStart records where the clumps lie, which SetupGame relies on when it
 * seats everyone, resets the run and starts StartGame. From then on OnFrame moves the boat and
 * lets balanceMeter chase targetBalance, while taps, clump hits and LostBalance change that
 * target. Clearing canRiding freezes boat and lean together. A run ends either in Capsize, which
 * names SetupGame to Fail, or at the far bank, where PlayCameraCut sets up vanRidingGame.
 */
using static Lomia.Game.LomiaController;

namespace Lomia.Game.Episode09;

/// <summary>
/// The boatman rows everyone across the river, and the boat keeps tipping: Lomia keeps it level with taps on the side
/// opposite its lean. Clumps of water hyacinth tip it when it runs into them; at either end of the meter it capsizes.
/// </summary>
public sealed class BoatBalanceGame : StoryStep<EpisodeManager9>
{
    public const string TutorialKey = "BoatBalanceGameTutorial_E9";
    public const float CruiseSpeed = 1.5f;
    public const float GlideSpeed = 0.75f;
    public const float ShoreNear = 4f;
    public const float HitRadius = 2.2f;
    /// <summary>
    /// Meter units per second: from level to a full lean takes 1 / 0.65, about 1.5 seconds.
    /// </summary>
    public const float Drift = 0.65f;
    /// <summary>
    /// How far a tap shifts the target. In PushSeconds the meter covers only 0.65 * 0.5 = 0.325, so
    /// an unclamped push is still under way when LostBalance picks the next target.
    /// </summary>
    public const float Push = 0.5f;
    public const float PushSeconds = 0.5f;
    public const float MostRoll = 12f;
    private const float HintAtLean = 0.5f;
    private static readonly (Vector3 At, Vector3 Angles) BabyInTheBoat = (
        new(0.19f, 0.255f, 0.031f),
        new(50.777f, 94.873f, -74.74f)
    );

    public required Transform boat;
    public required Transform boatBody;
    public required Transform boatMan;
    public required Transform boatManRightHand;
    public required Transform paddle;
    public required Socket paddleInHand;
    public required Transform boatStartPoint;
    public required Transform boatEndPoint;
    public required Transform zizorSitPoint;
    public required Transform boatCollisionPoint;
    public required Transform[] kochuriPanaSet;
    public required CanvasRect balanceMeterUi;
    public required CanvasRect balancePointer;
    public required TapTutorialScript leftTapTutorial;
    public required TapTutorialScript rightTapTutorial;
    public required BoneOverrideScript leftBalanceBoneOverride;
    public required BoneOverrideScript rightBalanceBoneOverride;
    public required BoneOverrideScript boatManBoneOverride;
    public required Picture boatFallDeadSprite;
    public required VanRidingGameE9 vanRidingGame;

    public bool canRiding;
    public bool isRiding;
    public bool isNearShore;
    public float boatSpeed;
    /// <summary>
    /// Where the meter is heading, not where it is; a new lean is started by setting this, so that
    /// boat, pointer and poses follow smoothly.
    /// </summary>
    public float targetBalance;
    public float balanceMeter;
    public bool isTutorial;
    public bool isFirstTutorial = true;

    /// <summary>
    /// Shares its indices with kochuriPanaSet and kochuriPanaCollided. The clumps float away when
    /// hit, so their first places must be kept to lay them out again.
    /// </summary>
    private readonly List<Vector3> kochuriPanaBasePositions = [];
    private readonly List<bool> kochuriPanaCollided = [];

    /// <summary>How many clumps the boat has run into on this crossing.</summary>
    public int ClumpsHit => kochuriPanaCollided.Count(hit => hit);

    /// <summary>
    /// Puts back everything a run changes, so it serves a first start and a repeat alike. It leaves
    /// the tutorial flags alone: hints already answered do not return after a capsize.
    /// </summary>
    public void SetupGame()
    {
        gameManager.joystick.Object.Active = false;
        lomia.canRegularJump = false;
        lomia.TakeOver();
        boatBody.Hold(lomia.Transform);
        lomia.Transform.Act("SittingBoat");
        zizor.Enabled = false;
        zizor.canWaveAnim = false;
        zizor.Transform.AttachTo(boatBody, zizorSitPoint.LocalPosition, zizorSitPoint.LocalAngles);
        zizor.animator.SetBool("OnLomia", false);
        zizor.animator.SetBool("isFlying", false);
        zizor.Transform.Act("GoIdle");
        // Her seat at the bow faces back along the boat, toward the others and the camera behind them.
        boatBody.Hold(gameManager.shasthoApa);
        gameManager.shasthoApa.Act("SittingBoat");
        boatBody.Hold(gameManager.rugnoMohila);
        gameManager.rugnoMohila.Act("SittingBoat");
        gameManager.neighbourKids.LocalPosition = BabyInTheBoat.At;
        gameManager.neighbourKids.LocalAngles = BabyInTheBoat.Angles;
        gameManager.neighbourKids.Act("IdleOnRugnoMohila");
        boatBody.Hold(boatMan);
        boatMan.Act("BoatIdle");
        boatManRightHand.Hold(paddle, paddleInHand);
        gameManager.boatBalanceGameCamera.TakeOver();
        tapInput.AddReceiver(Object, nameof(TapDownAction));
        tapInput.inputReplacedForPcWithLeftRightKey = true;
        tapInput.canInputTap = false;

        boat.PlaceAt(boatStartPoint);
        boatBody.LocalRotation = Quaternion.Identity;
        balancePointer.AnchoredPosition = balancePointer.AnchoredPosition with { X = 0f };
        balanceMeterUi.AnchoredPosition = new(0f, 200f);
        balanceMeterUi.Object.Active = true;
        for (var i = 0; i < kochuriPanaSet.Length; i++)
        {
            // A hit clump drifts for 12 seconds; unless that tween is killed first, it could carry
            // the clump off again after the reset.
            kochuriPanaSet[i].KillTweens();
            kochuriPanaSet[i].Position = kochuriPanaBasePositions[i];
            kochuriPanaSet[i].Rotation = Quaternion.Identity;
            kochuriPanaCollided[i] = false;
        }
        (canRiding, isRiding, isNearShore) = (false, false, false);
        (boatSpeed, targetBalance, balanceMeter) = (0f, 0f, 0f);
        foreach (
            var lean in (BoneOverrideScript[])[boatManBoneOverride, leftBalanceBoneOverride, rightBalanceBoneOverride]
        )
            lean.ClearOverride();
        leftBalanceBoneOverride.weight = rightBalanceBoneOverride.weight = 0f;
        boatManBoneOverride.canOverride = true;
        StartRoutine(StartGame());
    }

    /// <summary>
    /// Takes a tap by the half of the screen it falls on. During the tutorial only the hinted side
    /// counts, and a tap on the exact middle is ignored; afterwards the middle counts as right.
    /// </summary>
    public void TapDownAction(Vector2 point)
    {
        var half = World.ScreenSize.X / 2f;
        if (isTutorial && isFirstTutorial)
        {
            if (point.X <= half)
                return;
            isFirstTutorial = false;
            rightTapTutorial.Hide();
            // Taps stay off until the second hint: the target of 1 must carry the lean unhindered
            // from about -0.5 over to 0.5, where the left hint appears.
            tapInput.canInputTap = false;
            (canRiding, targetBalance) = (true, 1f);
            // WaitForTheHint stopped the sound routine, so each answered hint starts it anew.
            StartRoutine(BoithaSound());
        }
        else if (isTutorial)
        {
            if (point.X >= half)
                return;
            isTutorial = false;
            leftTapTutorial.Hide();
            FinishTutorial(TutorialKey);
            tapInput.canInputTap = false;
            (canRiding, targetBalance) = (true, -1f);
            StartRoutine(BoithaSound());
            StartRoutine(LostBalance());
        }
        else
        {
            // Measured from the present lean, not from the old target. At -0.4 a right tap aims
            // for 0.1; half a second later the meter is at about -0.075, still left, so it tips
            // left again and needs another tap.
            targetBalance = Math.Clamp(balanceMeter + (point.X < half ? -Push : Push), -1f, 1f);
            tapInput.canInputTap = false;
            StartRoutine(LostBalance());
        }
    }

    protected override void OnStart()
    {
        isTutorial = NeedsTutorial(TutorialKey);
        foreach (var clump in kochuriPanaSet)
        {
            kochuriPanaBasePositions.Add(clump.Position);
            kochuriPanaCollided.Add(false);
        }
        balanceMeterUi.Object.Active = false;
    }

    protected override void OnFrame()
    {
        if (!canRiding)
            return;
        var wanted =
            isNearShore ? GlideSpeed
            : isRiding ? CruiseSpeed
            : 0f;
        // Speed changes by 1 per second, so the boat needs 1.5 seconds to reach cruising speed and
        // 0.75 to slow to a glide.
        boatSpeed = Maths.MoveToward(boatSpeed, wanted, Clock.FrameTime);
        boat.Position = Maths.MoveToward(boat.Position, boatEndPoint.Position, boatSpeed * Clock.FrameTime);
        var left = Vector3.Distance(boat.Position, boatEndPoint.Position);
        // Clearing canRiding here keeps the score and the cut from being started again on the next
        // frame.
        if (isNearShore && left <= 0.01f)
        {
            canRiding = false;
            Score(3, paddle.Position);
            StartRoutine(PlayCameraCut());
            return;
        }
        if (!isNearShore && left <= ShoreNear)
            NearTheShore();
        boatMan.SetBool("BoatRowing", isRiding);

        balanceMeter = Maths.MoveToward(balanceMeter, targetBalance, Drift * Clock.FrameTime);
        boatBody.LocalAngles = new(0f, 0f, -MostRoll * balanceMeter);
        balancePointer.AnchoredPosition = balancePointer.AnchoredPosition with
        {
            X = Art.Episode09.Crossing.PointerReach * balanceMeter,
        };
        // At most one of the two poses has weight: at -0.3 the left one gets 0.3 and the right one
        // 0.
        leftBalanceBoneOverride.weight = -Math.Clamp(balanceMeter, -1f, 0f);
        rightBalanceBoneOverride.weight = Math.Clamp(balanceMeter, 0f, 1f);

        // The tutorial cannot capsize the boat; instead it pauses at half a lean, first left and
        // then right, to wait for the matching tap.
        if (!isTutorial)
        {
            if (MathF.Abs(balanceMeter) >= 1f)
            {
                Capsize();
                return;
            }
        }
        else if (isFirstTutorial ? balanceMeter <= -HintAtLean : balanceMeter >= HintAtLean)
            WaitForTheHint(isFirstTutorial ? rightTapTutorial : leftTapTutorial);

        for (var i = 0; i < kochuriPanaSet.Length; i++)
        {
            // The flag lets a clump tip the boat once only, though it stays within reach for a
            // while after the hit.
            if (
                kochuriPanaCollided[i]
                || Vector3.Distance(kochuriPanaSet[i].Position, boatCollisionPoint.Position) > HitRadius
            )
                continue;
            var side = boatCollisionPoint.Position.Z > kochuriPanaSet[i].Position.Z ? 1f : -1f;
            var clump = kochuriPanaSet[i];
            clump.MoveTo(clump.Position + 6f * side * boat.Right, 12f).Eased(Ease.OutSine);
            clump.RotateTo(new Vector3(0f, 90f * side, 0f), 12f).Eased(Ease.OutSine);
            kochuriPanaCollided[i] = true;
            // Overrides whatever push is under way. A clump at smaller Z than the collision point
            // tips the boat left, any other tips it right.
            targetBalance = -side;
            break;
        }
    }

    /// <summary>
    /// Freezes the crossing but keeps boatSpeed and targetBalance, so after the tap the boat goes
    /// on at the speed it had.
    /// </summary>
    private void WaitForTheHint(TapTutorialScript hint)
    {
        hint.Show();
        tapInput.canInputTap = true;
        canRiding = false;
        boatMan.SetBool("BoatRowing", false);
        StopRoutine(nameof(BoithaSound));
    }

    private void NearTheShore()
    {
        (isRiding, isNearShore, targetBalance) = (false, true, 0f);
        tapInput.RemoveReceiver();
        tapInput.inputReplacedForPcWithLeftRightKey = false;
        // Left running, this routine would send the target back to a full lean and undo the
        // levelling set above.
        StopRoutine(nameof(LostBalance));
        StopRoutine(nameof(BoithaSound));
        audioManager.Stop("Boitha");
        balanceMeterUi
            .MoveAnchoredTo(Axis.Y, 200f, 0.5f)
            .After(2f)
            .Eased(Ease.InOutSine)
            .Then(() => balanceMeterUi.Object.Active = false);
    }

    private void Capsize()
    {
        canRiding = false;
        StopRoutine(nameof(LostBalance));
        StopRoutine(nameof(BoithaSound));
        boatMan.SetBool("BoatRowing", false);
        tapInput.RemoveReceiver();
        tapInput.inputReplacedForPcWithLeftRightKey = false;
        Fail(nameof(SetupGame), boatFallDeadSprite);
    }

    /// <summary>
    /// Holds the boat for a second, then lets it move while the meter slides in. Taps open only
    /// once the meter is in place, and in the tutorial not until a hint shows. The target is still
    /// 0, so the boat rides level until something tips it.
    /// </summary>
    private IEnumerator<Wait> StartGame()
    {
        yield return Wait.Seconds(1f);
        (canRiding, isRiding) = (true, true);
        boatManBoneOverride.WeightOut(3f, clear: true);
        yield return balanceMeterUi.MoveAnchoredTo(Axis.Y, -100f, 0.5f).Eased(Ease.OutSine);
        tapInput.canInputTap = !isTutorial;
        leftBalanceBoneOverride.canOverride = rightBalanceBoneOverride.canOverride = true;
        StartRoutine(BoithaSound());
    }

    /// <summary>
    /// Loops without end, once every 3 seconds, so whatever halts the rowing must stop it by name.
    /// </summary>
    private IEnumerator<Wait> BoithaSound()
    {
        while (true)
        {
            yield return Wait.Seconds(0.8f);
            audioManager.Play("Boitha");
            yield return Wait.Seconds(2.2f);
        }
    }

    /// <summary>
    /// Ends a push: taps open again and the boat falls toward the side it now leans to. An exactly
    /// level meter counts as right, so after a tap the boat does not come to rest.
    /// </summary>
    private IEnumerator<Wait> LostBalance()
    {
        yield return Wait.Seconds(PushSeconds);
        tapInput.canInputTap = true;
        targetBalance = balanceMeter < 0f ? -1f : 1f;
    }

    /// <summary>
    /// Gives back the camera and wakes zizor, whom SetupGame had switched off, before the next game
    /// is set up in the same step of the cut.
    /// </summary>
    private IEnumerator<Wait> PlayCameraCut()
    {
        yield return Wait.Seconds(1f);
        yield return Cut(() =>
        {
            gameManager.boatBalanceGameCamera.GiveBack();
            zizor.Enabled = true;
            zizor.FreeToFollowLomia();
            vanRidingGame.SetupGame();
        });
    }
}
