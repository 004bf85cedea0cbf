namespace Lomia.Game;

/// <summary>
/// A flat tyre pumped up by hand: she carries the pump to the bicycle, and each press held until the gauge's needle is in
/// the good zone, and let go there, puts a tenth of the pressure in. Held too long, the pump topples and so does she.
/// </summary>
/// <remarks>A member fetches the pump in its own way and says where she rides off to when the tyre is full.</remarks>
public abstract class TyrePumping<TManager> : StoryStep<TManager>
    where TManager : EpisodeManager
{
    public const float HandleAtRest = 0.9f;
    public const float GaugeOut = -180f;
    public const float GaugeIn = 380f;

    private const float HandBelowGrip = 0.1f;
    private const float SlideIn = 0.5f;
    private const float SlideOut = 0.7f;
    private const float ToppleSeconds = 0.3f;
    private const float VerdictPops = 0.15f;
    private const float VerdictStays = 1.1f;
    private const float LetGoBeat = 0.12f;

    /// <summary>
    /// The sign to let go comes up this far ahead of the good zone, a child's reaction before it: one who lets go when
    /// she sees it then lets go in the zone, not after it, when the pump would already have burst.
    /// </summary>
    public const float LetGoSignLead = 35f;

    public const float LetGoSignFrom = PressureGauge.GoodFrom + LetGoSignLead;
    private const float LetGoBeatsASecond = 3f;
    private static readonly Vector3 InHerHand = new(0.14f, 0.55f, -0.127f);
    private static readonly Vector3 InHerHandAngles = new(-5.603f, 53.432f, 178.559f);
    private static readonly Vector3 Toppled = new(90f, -130f, 0f);

    public required Transform pumper;
    public required Transform pumperHandle;
    public required Transform pumperHandPipe;
    public required Transform pumperBendPipe;
    public required Transform pumperCycleTrigger;
    public required Transform pumperCyclePoint;
    public required Transform lomiaTakePumperPoint;
    public required Transform lomiaCyclePumpingPoint;
    public BoneOverrideScript? pumperOnHandBoneOverride;
    public required CanvasRect pressureMeter;
    public required CanvasRect pressureMeterKata;
    public required Image pressurePorgressBar;
    public required TapTutorialScript tapHoldTutorial;

    /// <summary>Pops up on the gauge after each stroke: good, too short or too long.</summary>
    public Image? strokeVerdict;
    public Picture? goodStroke;
    public Picture? shortStroke;
    public Picture? overStroke;

    /// <summary>Up on the gauge while a press held now would count, so that a child sees when to let go.</summary>
    public Image? letGoSign;

    /// <summary>What the failure shows of pumping too long.</summary>
    public Picture? overPumped;

    /// <summary>The pump stands at the tyre, and its handle goes up and down with her hand.</summary>
    public bool handleAttached;

    /// <summary>A press is held.</summary>
    public bool pumping;
    public bool isTutorial;

    public readonly PressureGauge gauge = new();

    /// <summary>The hint's swing is the needle's whole swing, from rest to its stop.</summary>
    public const float HintSwingDegrees = PressureGauge.Rest - PressureGauge.Stop;

    /// <summary>Where in the hint's swing a press is let go, as shares of it: the good zone.</summary>
    public static (float From, float To) HintLetGoZone =>
        (
            (PressureGauge.Rest - PressureGauge.GoodFrom) / HintSwingDegrees,
            (PressureGauge.Rest - PressureGauge.OverPumped) / HintSwingDegrees
        );

    /// <summary>How long the hint's swing takes: as long as the needle takes to swing to its stop.</summary>
    public const float HintSwingSeconds = HintSwingDegrees / PressureGauge.SwingSpeed;

    public float meterAngle => gauge.Angle;
    public float pressureAmount => gauge.Pressure;

    protected abstract VirtualCamera PumpingCamera { get; }
    protected abstract Transform LomiaHand { get; }
    protected abstract string TutorialKey { get; }
    protected abstract int Objective { get; }

    /// <summary>What the pump stands in when it is not carried: the scene's root unless a member says otherwise.</summary>
    protected virtual Transform? PumpStandsIn => null;

    public abstract void SetupGame();

    public void TapDownAction()
    {
        pumping = true;
        HideVerdict();
        lomia.Transform.SetBool("Pumping", true);
        audioManager.Play("CyclePump");
    }

    public void TapUpAction()
    {
        pumping = false;
        tapInput.canInputTap = false;
        var good = gauge.Release();
        lomia.Transform.SetBool("Pumping", false);
        ShowVerdict(good ? goodStroke : shortStroke);
        if (good && isTutorial)
        {
            isTutorial = false;
            tapHoldTutorial.Hide();
            FinishTutorial(TutorialKey);
        }
    }

    protected override void OnStart()
    {
        isTutorial = NeedsTutorial(TutorialKey);
        if (World.IsMobilePlatform())
            letGoSign?.Sprite = Lomia.Art.Pointers.LetGoFinger;
    }

    protected override void OnFrame()
    {
        if (!pressureMeter.Object.Active)
            return;
        var seconds = Clock.FrameTime;
        if (pumping)
        {
            gauge.Hold(seconds);
            if (gauge.IsOverPumped && handleAttached)
                OverPump();
        }
        else
        {
            gauge.Settle(seconds);
            if (gauge.IsAtRest && handleAttached && !tapInput.canInputTap)
            {
                tapInput.canInputTap = true;
                if (gauge.IsFull)
                    StartRoutine(Pumped());
            }
        }
        if (isTutorial)
            tapHoldTutorial.Follow(pumping ? (PressureGauge.Rest - gauge.Angle) / HintSwingDegrees : null);
        // The lesson's acted press brings the sign up as a real one would.
        ShowLetGo(handleAttached && (pumping || ActsAPress) && ShownAngle <= LetGoSignFrom);
        pressureMeterKata.LocalAngles = new(0f, 0f, ShownAngle);
        pressurePorgressBar.FillAmount = Maths.MoveToward(
            pressurePorgressBar.FillAmount,
            gauge.Pressure,
            PressureGauge.BarSpeed * seconds
        );
    }

    /// <summary>The needle's angle, or, at rest in the lesson, where the hint's acted press would have swung it.</summary>
    private float ShownAngle =>
        ActsAPress ? PressureGauge.Rest - tapHoldTutorial.ActedHold * HintSwingDegrees : gauge.Angle;

    private bool ActsAPress => !pumping && gauge.IsAtRest && isTutorial && tapHoldTutorial.Object.Active;

    protected override void AfterAnimation()
    {
        if (handleAttached)
            pumperHandle.Position = pumperHandle.Position.WithY(LomiaHand.Position.Y - HandBelowGrip);
    }

    /// <summary>The pump back where it is fetched from, with its hand pipe, the gauge out of sight and the tyre flat.</summary>
    protected void ResetPump(Transform stand)
    {
        pumperHandPipe.Show();
        pumperBendPipe.Hide();
        pumper.KillTweens();
        pumperHandle.KillTweens();
        pumper.SetParent(PumpStandsIn);
        pumper.PlaceAt(stand);
        pumperHandle.LocalPosition = pumperHandle.LocalPosition.WithY(HandleAtRest);
        (handleAttached, pumping) = (false, false);
        gauge.Reset();
        pressureMeter.Object.Active = false;
        pressureMeter.AnchoredPosition = pressureMeter.AnchoredPosition.WithX(GaugeOut);
        pressureMeterKata.LocalAngles = new(0f, 0f, PressureGauge.Rest);
        pressurePorgressBar.FillAmount = 0f;
        HideVerdict();
        PumpingCamera.GiveBack();
    }

    /// <summary>She takes the pump in her right hand and steps back with it, two units toward -z.</summary>
    protected IEnumerator<Wait> TakePump(float beforeTaking, float liftSeconds)
    {
        lomia.Transform.Act("GiveTakeC");
        yield return Wait.Seconds(beforeTaking);
        LomiaHand.Hold(pumper, InHerHand, InHerHandAngles);
        pumperOnHandBoneOverride?.WeightIn(liftSeconds, clear: false);
        yield return Wait.Seconds(liftSeconds);
        yield return WalkLomia(lomiaTakePumperPoint.Position + Vector3.Back * 2f, Vector3.Back);
    }

    /// <summary>The bicycle's trigger calls her to it, with the pump and no jumping.</summary>
    protected void CallToTheBicycle()
    {
        pumperCycleTrigger.Show();
        goArrowHelper.PointAt(pumperCycleTrigger.Children[0]);
        lomia.UnlockInput();
        lomia.canRegularJump = false;
    }

    protected IEnumerator<Wait> SetUpThePump(Action? arrived = null)
    {
        pumperCycleTrigger.Hide();
        goArrowHelper.animationEnabled = false;
        PumpingCamera.TakeOver();
        yield return WalkLomia(lomiaCyclePumpingPoint);
        pumperOnHandBoneOverride?.ClearOverride();
        arrived?.Invoke();
        lomia.Transform.Act("SetPumper");
        yield return Wait.Seconds(1.25f);
        pumper.SetParent(PumpStandsIn);
        pumper.PlaceAt(pumperCyclePoint);
        pumperHandPipe.Hide();
        pumperBendPipe.Show();
        yield return Wait.Seconds(0.75f);
        handleAttached = true;
        yield return Wait.Seconds(0.5f);
        pressureMeter.Object.Active = true;
        yield return pressureMeter.MoveAnchoredTo(Axis.X, GaugeIn, SlideIn).Eased(Ease.OutSine);
        tapInput.AddReceiver(Object, nameof(TapDownAction), nameof(TapUpAction));
        if (isTutorial)
            tapHoldTutorial.Show();
    }

    /// <summary>She walks off to ride, once the tyre is full and the gauge put away.</summary>
    protected abstract IEnumerator<Wait> RideOff();

    private IEnumerator<Wait> Pumped()
    {
        handleAttached = false;
        tapInput.RemoveReceiver();
        yield return pressureMeter.MoveAnchoredTo(Axis.X, GaugeOut, SlideOut).After(SlideOut).Eased(Ease.InOutSine);
        Score(Objective, pumper.Position + Vector3.Up);
        pressureMeter.Object.Active = false;
        pumper.Hide();
        lomia.Transform.Act("FreePumper");
        yield return Wait.Seconds(1f);
        yield return Wait.For(RideOff());
    }

    private void ShowLetGo(bool shown)
    {
        if (letGoSign is not { } sign)
            return;
        sign.Object.Active = shown;
        sign.Rect.LocalScale = new(1f + LetGoBeat * MathF.Abs(float.SinPi((float)Clock.Time * LetGoBeatsASecond)));
    }

    private void ShowVerdict(Picture? verdict)
    {
        if (strokeVerdict is null || verdict is null)
            return;
        StopRoutine(nameof(Verdict));
        StartRoutine(Verdict(verdict));
    }

    private IEnumerator<Wait> Verdict(Picture verdict)
    {
        var badge = strokeVerdict!;
        (badge.Sprite, badge.Object.Active) = (verdict, true);
        badge.Rect.KillTweens();
        badge.Rect.LocalScale = new(0.3f);
        yield return badge.Rect.ScaleTo(1f, VerdictPops).Eased(Ease.OutBack);
        yield return Wait.Seconds(VerdictStays);
        badge.Object.Active = false;
    }

    private void HideVerdict()
    {
        StopRoutine(nameof(Verdict));
        strokeVerdict?.Object.Active = false;
    }

    private void OverPump()
    {
        handleAttached = false;
        tapInput.RemoveReceiver();
        if (isTutorial)
            tapHoldTutorial.Hide();
        ShowVerdict(overStroke);
        pumperHandle.MoveLocalTo(Axis.Y, 1.4f, ToppleSeconds);
        pumper.MoveTo(Axis.Y, 0.07f, ToppleSeconds);
        pumper.RotateTo(Quaternion.Euler(Toppled), ToppleSeconds);
        // The press still counts as held, so the needle sinks on to its stop, in the red, while the failure shows.
        lomia.Transform.SetBool("Pumping", false);
        FailByFalling(nameof(SetupGame), direction: -1, distance: 1f, seconds: 0.5f, cause: overPumped);
    }
}
