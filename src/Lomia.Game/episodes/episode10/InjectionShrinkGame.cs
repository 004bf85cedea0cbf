/*
 * Runs a timed tapping round as a loop of routines, then plays the closing scene. SetupGame resets
 * the round and starts StartGamePlay, which leads into InjectionAppear; that opens the tap window
 * and, except on a tutorial's first appearance, starts InjectionRunAway as its timer.
 * TapOnInjection stops the timer, counts the spell and has ZizaCastSpell started once Ziza has
 * turned. That routine goes back to InjectionAppear or, after the last spell, on to
 * ZizaBackToRealWorld, which ends with GamePlayEndSuccessfully. If the timer runs out, Fail is
 * called with the name of SetupGame.
 */
using Lomia.Game.Episode04;

namespace Lomia.Game.Episode10;

/// <summary>
/// The injection hides in the bushes and pops up here and there; each tap while it stands makes Ziza cast a spell that
/// shrinks it a little. Ten spells and it tumbles over; one left untapped runs away. Then Ziza wakes in her mother's
/// arm, and at home the family eats.
/// </summary>
public sealed class InjectionShrinkGame : StoryStep<EpisodeManager10>
{
    public const string TutorialKey = "InjectionShrinkTutorial_E10";
    /// <summary>
    /// A height on Y for MoveTo, as Shown and Running are, but StartGamePlay adds it to the stand
    /// point's height. The two agree only where that point lies at Y = 0.
    /// </summary>
    public const float Hidden = -2.5f;
    public const float Shown = 1f;
    public const float Running = 0f;
    /// <summary>
    /// Taken from a scale that starts at 1, so ten spells take off 0.4 and leave the injection at
    /// 0.6 of its full size.
    /// </summary>
    public const float ShrinkPerSpell = 0.04f;
    public const int SpellsToWin = 10;
    private const float TapWindow = 1f;
    private const float RunSpeed = 4f;
    private const float RunBeyondView = 10f;
    private const float DadiPace = 0.8f;

    /// <summary>Ziza held and wide awake, once she has told of her dream.</summary>
    private const string AwakeInArm = "IdleWMotherWalk";

    public required Transform zizaStandPoint;
    public required Transform injectionStandPoint;
    public required Transform injectionFallPoint;
    public required Transform[] injectionHidePoints;
    public required Transform FxMagicWand;
    public required Transform FxSpellCast;
    public required Transform FxSpellBurst;
    public required TapTutorialScript tapTutorial;
    public required SceneObject injectionShadow;
    public required Picture injectionEscapeDeadSprite;
    public required SpeechBubble bubbleSpeechZizaHappy;
    public required SpeechBubble bubbleSpeechZizaGetVaccine;
    public required SpeechBubble bubbleSpeechMotherFeedZiza;
    public required Transform houseLomiaPoint;
    public required Transform houseMotherPoint;
    public required Transform houseFatherPoint;
    public required Transform houseDiduPoint;
    public required Transform houseZizorPoint;
    public required Transform houseDadiWalkPoint;
    public required Transform houseDadiStandPoint;
    public required Transform foodPlate;
    public required Transform grandMotherHand;
    public required Socket plateInHand;

    /// <summary>From her front and right, where the wand forms in her raised hand before the game.</summary>
    public required VirtualCamera wandCamera;

    /// <summary>The clearing's own light, in which the dream goes on there.</summary>
    public required Atmosphere clearingLight;

    /// <summary>Where Ziza sits in her mother's arm, as on the way to the vaccination centre.</summary>
    public required Socket zizaInArm;

    /// <summary>How tall the injection stands at its full size: the tap hint points at its top.</summary>
    public required float injectionHeight;

    /// <summary>A ring round the injection while a tap shrinks it.</summary>
    public required SceneObject injectionTapSign;

    /// <summary>How many spells have been cast, of the ten.</summary>
    public required CatchTally spellTally;

    /// <summary>
    /// True from the end of a rise until the first tap or the end of the tap window, so one
    /// appearance can cost at most one spell.
    /// </summary>
    public bool canTapInjection;
    private bool isRising;
    /// <summary>
    /// Each call of TapOnInjection writes this anew, so the kept tap, when replayed after the rise,
    /// clears it.
    /// </summary>
    private bool tapKept;
    /// <summary>
    /// Set in OnStart and cleared by the first tap that counts. SetupGame leaves it alone, so a
    /// finished tutorial does not come back when the round is set up again.
    /// </summary>
    public bool isTutorial;
    public int prevHideIndex;
    /// <summary>
    /// Goes up at the tap, before the spell is cast, so ZizaCastSpell already finds its own spell
    /// counted.
    /// </summary>
    public int shrinkCount;
    public int totalShrinkCount = SpellsToWin;

    private Transform Ziza => gameManager.ziza;
    private Transform Injection => gameManager.injection;
    private Vector3 CameraAt => World.MainCamera.Transform.Position;
    private Camera View => World.MainCamera.Object.Get<Camera>();

    public void SetupGame()
    {
        gameManager.joystick.Object.Active = false;
        lomia.canRegularJump = false;
        gameManager.injectionShrinkGameCamera.TakeOver();
        gameManager.dreamLight.DreamIn(clearingLight);
        Ziza.PlaceAt(zizaStandPoint);
        Ziza.Act("GoIdle");
        // Tweens go first, as one still running would pull the injection away from the place and
        // scale set next.
        Injection.KillTweens();
        Injection.PlaceAt(injectionStandPoint);
        Injection.LocalScale = Vector3.One;
        Injection.Object.Get<BoxCollider>().Enabled = true;
        injectionShadow.Active = true;
        (canTapInjection, prevHideIndex, shrinkCount) = (false, 0, 0);
        injectionTapSign.Active = false;
        spellTally.Count(0);
        StartRoutine(StartGamePlay());
    }

    /// <summary>
    /// The hiding point of an appearance: the first at point 0, the last at point 1, and in between a drawn one that is
    /// never the one just used.
    /// </summary>
    public static int NextHidingPoint(int shrinkCount, int total, int previous, int count, int drawn) =>
        shrinkCount == total - 1 ? 1
        : shrinkCount == 0 ? 0
        : HidingSpots.NotTwice(previous, count, drawn);

    public void TapOnInjection()
    {
        // A tap on it as it rises from the bush is kept for the moment it stands: a child taps what she sees.
        tapKept = !canTapInjection && isRising;
        if (!canTapInjection)
            return;
        // Closed before the turn and the spell begin: further taps during them find it false with
        // isRising false too, and are dropped.
        canTapInjection = false;
        shrinkCount++;
        // Must come before the turn, which takes time: the timer could otherwise run out and send
        // the injection off although it was tapped in time.
        StopRoutine(nameof(InjectionRunAway));
        injectionTapSign.Active = false;
        spellTally.Count(shrinkCount);
        if (isTutorial)
        {
            isTutorial = false;
            tapTutorial.Hide();
            FinishTutorial(TutorialKey);
        }
        Ziza.SetMoving(true);
        // The spell waits for the end of the turn, so she casts it facing the injection.
        Ziza.TurnTo(Injection.Position)
            .Then(() =>
            {
                Ziza.SetMoving(false);
                Ziza.Act("SpellCast");
                StartRoutine(ZizaCastSpell());
            });
    }

    protected override void OnStart() => isTutorial = NeedsTutorial(TutorialKey);

    private IEnumerator<Wait> StartGamePlay()
    {
        yield return Wait.Seconds(1f);
        audioManager.Play("JumpStart");
        Injection.SetBool("HandsUp", true);
        Injection.TurnToward(Vector3.Forward, 0.3f);
        // Lands 3 units further along +z and 2.5 below the stand point. InjectionAppear relies on
        // this depth, since it keeps the height when it moves the injection to a bush.
        yield return Injection.JumpTo(injectionStandPoint.Position + new Vector3(0f, Hidden, 3f), 3.5f, 1.5f).Linear();
        yield return Wait.Seconds(1f);
        audioManager.Play("HideBush");
        Injection.SetBool("HandsUp", false);
        Ziza.SetMoving(true);
        yield return Ziza.TurnToward(Vector3.Forward, 0.5f);
        Ziza.SetMoving(false);
        yield return Wait.For(InjectionAppear());
    }

    private IEnumerator<Wait> InjectionAppear()
    {
        yield return Wait.Seconds(1f);
        // With ten spells in all, a count of 0 gives point 0 and a count of 9 gives point 1, so
        // the array needs at least two points. The result is stored as the previous point for the
        // next draw.
        var i = prevHideIndex = NextHidingPoint(
            shrinkCount,
            totalShrinkCount,
            prevHideIndex,
            injectionHidePoints.Length,
            Random.Range(0, injectionHidePoints.Length)
        );
        var point = injectionHidePoints[i].Position;
        // Only X and Z change, so it moves between bushes while still down at its hidden height.
        Injection.Position = new(point.X, Injection.Position.Y, point.Z);
        Injection.Forward = (CameraAt - Injection.Position).Flat;
        Injection.SetBool("HandsUp", true);
        audioManager.Play("HideBush");
        // Marks the half second of the rise. A tap in it is kept, while one in the second of
        // waiting before it is dropped.
        isRising = true;
        yield return Injection.MoveTo(Axis.Y, Shown, 0.5f);
        isRising = false;
        Injection.SetBool("HandsUp", false);
        canTapInjection = true;
        // On a tutorial's first appearance no timer starts, so the injection stands until it is
        // tapped, however long that takes.
        if (shrinkCount > 0 || !isTutorial)
        {
            injectionTapSign.Active = true;
            // Started as a routine of its own, not waited for, so that TapOnInjection can stop it
            // by name while this one goes on.
            StartRoutine(InjectionRunAway());
        }
        else
        {
            tapTutorial.ShowAt(Injection.Position + Vector3.Up * (injectionHeight * 0.6f));
            tapTutorial.StartAnimating();
        }
        // Comes last on purpose: the replayed tap needs canTapInjection to be true, and the timer
        // must already run for the tap to stop it.
        if (tapKept)
            TapOnInjection();
    }

    private IEnumerator<Wait> InjectionRunAway()
    {
        yield return Wait.Seconds(TapWindow);
        // From here a tap is too late, even though the injection is still in view.
        canTapInjection = false;
        injectionTapSign.Active = false;
        audioManager.Play("HideBush");
        // Not waited for: it grows back to full size during the same half second in which it comes
        // down.
        Injection.ScaleTo(1f, 0.5f);
        yield return Injection.MoveTo(Axis.Y, Running, 0.5f);
        // Runs to the side of the view it is already on: 0.3 across goes left, 0.7 goes right, and
        // exactly 0.5 goes left.
        var way = View.WorldToViewport(Injection.Position).X <= 0.5f ? Vector3.Left : Vector3.Right;
        // Measured from the camera, not from the injection: with the camera at X = 2 it runs to -8
        // or to 12, whichever bush it came from.
        var target = new Vector3(CameraAt.X + RunBeyondView * way.X, Injection.Position.Y, Injection.Position.Z);
        audioManager.Play("Run", loop: true);
        Injection.SetMoving(true);
        Injection.TurnToward(way, 0.3f);
        yield return Injection.GlideTo(target, RunSpeed);
        Injection.SetMoving(false);
        audioManager.Stop("Run");
        spellTally.Hide();
        Fail(nameof(SetupGame), injectionEscapeDeadSprite);
    }

    private IEnumerator<Wait> ZizaCastSpell()
    {
        yield return Wait.Seconds(0.5f);
        // Works from the present scale, so the first spell goes from 1 to 0.96 and the tenth from
        // 0.64 to 0.60. The same number sets how high the spell hits, which sinks as the injection
        // shrinks.
        var size = Injection.LocalScale.X - ShrinkPerSpell;
        var hit = Injection.Position + Vector3.Up * size;
        audioManager.Play("SpellCast");
        // The wand's tip twinkles anew with each spell.
        FxMagicWand.Hide();
        FxMagicWand.Show();
        FxSpellCast.Position = FxMagicWand.Position;
        FxSpellCast.Show();
        yield return FxSpellCast.MoveTo(hit, 0.75f).Eased(Ease.InOutSine);
        FxSpellBurst.Position = hit;
        FxSpellBurst.Show();
        audioManager.Play("InjectionHurt");
        yield return Injection.ScaleTo(size, 0.5f);
        // The count was raised at the tap, so the tenth spell arrives here with 10 and ends the
        // round.
        if (shrinkCount == totalShrinkCount)
        {
            injectionShadow.Active = false;
            spellTally.Hide();
            // The turn runs alongside the jump and is the shorter of the two, 0.6 against 0.75
            // seconds, so it lies as it should on landing.
            Injection.RotateTo(injectionFallPoint.Rotation, 0.6f);
            Injection.Act("Fall");
            yield return Injection.JumpTo(injectionFallPoint.Position, 1.5f, 0.75f).Linear();
            audioManager.Play("JumpLand");
            yield return Wait.For(ZizaBackToRealWorld());
            // Without this the fallen injection would sink and appear again.
            yield break;
        }
        audioManager.Play("HideBush");
        // Waits until it is fully down, because InjectionAppear then moves it to another bush at a
        // stroke.
        yield return Injection.MoveTo(Axis.Y, Hidden, 1f);
        FxSpellCast.Hide();
        FxSpellBurst.Hide();
        yield return Wait.For(InjectionAppear());
    }

    private IEnumerator<Wait> ZizaBackToRealWorld()
    {
        yield return Wait.Seconds(1f);
        Ziza.SetMoving(true);
        Ziza.TurnToward(Vector3.Back, 0.3f).Then(() => Ziza.SetMoving(false));
        yield return Wait.Seconds(0.5f);
        Score(4, Injection.Position);
        yield return Wait.Seconds(1.5f);
        var manager = gameManager;
        // The lambda holds what must change together while the cut hides it: cameras, wand,
        // bubble, poses and light.
        var waking = Cut(() =>
        {
            manager.injectionShrinkGameCamera.GiveBack();
            // She wakes in the frame that she fell asleep in, seen with her mother, where the bubble of her dream shows.
            manager.tikaKendroCamera.TakeOver();
            manager.zizaHandGrab.ClearOverride();
            manager.magicWand.SetParent(null);
            manager.magicWand.Hide();
            FxMagicWand.Hide();
            bubbleSpeechZizaHappy.Show();
            audioManager.StopBGM();
            audioManager.Play("Dreaming");
            // A turn still running would go on moving her after her mother holds her.
            Ziza.KillTweens();
            manager.mother.Act("IdleWithZizaBig");
            manager.motherRightHand.Hold(Ziza, zizaInArm);
            Ziza.Act("IdleWithMother");
            manager.dreamLight.Dream(false);
        });
        yield return waking;
        audioManager.PlayBGM("BG");
        yield return Wait.Seconds(3.5f);
        audioManager.Play("BubbleSpeech");
        yield return bubbleSpeechZizaHappy.Hide();
        yield return Wait.Seconds(1f);
        audioManager.Play("BubbleSpeech");
        Ziza.Act(AwakeInArm);
        yield return bubbleSpeechZizaGetVaccine.Show();
        audioManager.Play("ZizaLaugh");
        yield return Wait.Seconds(5f);
        audioManager.Play("BubbleSpeech");
        yield return bubbleSpeechZizaGetVaccine.Hide();
        yield return Wait.Seconds(1f);
        // The walk's length in seconds: 4 units at 0.8 a second take 5. Both the walk itself and
        // the wait after the cut use it, so the mother's bubble cannot come before the food does.
        var walk = Vector3.Distance(houseDadiWalkPoint.Position, houseDadiStandPoint.Position) / DadiPace;
        yield return Cut(() => GatherAtHome(walk));
        // The added second leaves room for the turn of 0.3 seconds at the end of the walk.
        yield return Wait.Seconds(walk + 1f);
        audioManager.Play("BubbleSpeech");
        yield return bubbleSpeechMotherFeedZiza.Show();
        yield return Wait.Seconds(5f);
        audioManager.Play("BubbleSpeech");
        yield return bubbleSpeechMotherFeedZiza.Hide();
        yield return Wait.Seconds(2f);
        gameManager.GamePlayEndSuccessfully();
    }

    /// <summary>
    /// Called inside a cut, so the family can be put in place at once; only the grandmother's walk
    /// goes on after it.
    /// </summary>
    private void GatherAtHome(float walk)
    {
        var manager = gameManager;
        manager.tikaKendroCamera.GiveBack();
        manager.lomiaHouseCamera.TakeOver();
        lomia.TakeOver();
        lomia.Transform.Act("SittingIdle");
        lomia.Transform.PlaceAt(houseLomiaPoint);
        zizor.SitStill(houseZizorPoint.Position, houseZizorPoint.Forward);
        manager.mother.PlaceAt(houseMotherPoint);
        manager.father.PlaceAt(houseFatherPoint);
        manager.didu.PlaceAt(houseDiduPoint);
        grandMotherHand.Hold(foodPlate, plateInHand);
        var dadi = manager.grandMother;
        // She must start from this point, since the walk's time was worked out from its distance
        // to the stand point.
        dadi.PlaceAt(houseDadiWalkPoint);
        dadi.Act("WalkFood");
        audioManager.Play("Walk", loop: true);
        // Linear keeps her at an even pace. Her turn starts when she arrives, and the pose with
        // the food follows the turn.
        dadi.MoveTo(houseDadiStandPoint.Position, walk)
            .Linear()
            .Then(() =>
                dadi.RotateTo(houseDadiStandPoint.Rotation, 0.3f)
                    .Then(() =>
                    {
                        // The step sound loops, so it has to be stopped by hand; it plays on
                        // through the final turn.
                        audioManager.Stop("Walk");
                        audioManager.Play("MotherHappy");
                        dadi.Act("IdleFood");
                    })
            );
    }
}
