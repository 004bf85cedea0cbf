/*
 * Runs the cage game as a chain of timed swings. SetupGame puts the cage, shopkeeper, eye and bar
 * back to their start, and StartGamePlay then hooks up the swipes. A swipe during a swing only
 * sets perfectSwipe; SwingCage uses it up to choose the next width, and SwingEnded starts another
 * swing, breaks the cage or lets it rest. Meanwhile DokanderRandMove sends the shopkeeper out and
 * in and colours the eye, and a swipe under the red eye leads through Seen to a failure and
 * RespawnGame.
 */
namespace Lomia.Game.Episode08;

/// <summary>
/// The parrot in the shopkeeper's hanging cage: swipes left and right in time swing it wider, and a full swing breaks
/// it open, but a swipe while the shopkeeper is looking brings him over. Then Lomia takes a thermometer home.
/// </summary>
public sealed partial class ZizorEscapeGame : StoryStep<EpisodeManager8>
{
    public const float MostSwing = 50f;
    public const float LeastSwing = 10f;
    public const float SwingStep = 4f;
    public const float SwingSeconds = 1.2f;
    /// <summary>
    /// Seconds into a swing when swingDirection turns over. It has to stay below SwingSeconds,
    /// because SwingEnded starts the next swing by swingDirection and would otherwise send the cage
    /// to the same side twice.
    /// </summary>
    public const float TurnsAfter = 0.8f;
    public const float CageYaw = 80f;

    private const string TutorialKey = "ZizorEscapeGameTutorial_E8";
    private const float PanelIn = -45f;
    private const float PanelOut = 100f;
    private const float Stroll = 2f;
    private const float Hurry = 3f;
    private const float HurriedSteps = 1.5f;
    private const float WaitsInside = 6f;
    private const float WaitsOutside = 1f;
    private const float Beat = 1.15f;
    private const float BeatSeconds = 0.12f;
    private static readonly Socket ParrotInTheCage = new(new(-0.004f, -1.96f, -0.012f), new(0f, 18.69f, 0f));

    public required Transform birdCage;
    /// <summary>
    /// Point 0 is outside the shop and point 1 inside; DokanderRandMove and Seen rely on this
    /// order.
    /// </summary>
    public required Transform[] dokanderWalkPoints;
    /// <summary>
    /// More than a picture: IsWatched compares its sprite with eyeRedSprite, so changing the sprite
    /// changes whether a swipe is seen.
    /// </summary>
    public required SpriteRenderer eyeIndicator;
    public required Picture eyeRedSprite;
    public required Picture eyeWhiteSprite;
    public required CanvasRect cageProgressBG;
    public BoneOverrideScript? zizorBoneOverrideSR;
    public BoneOverrideScript? zizorBoneOverrideSL;
    public required Picture zizorAfraidDeadPopup;
    public required SwipeTutorialScript swipeRightTutorial;
    public required SwipeTutorialScript swipeLeftTutorial;
    public required Transform lomiaMediShopPoint;
    public required Transform[] lomiaHousePoints;
    public required Transform[] shasthoApaHousePoints;
    public required Transform thermometerBedPoint;
    public required SpeechBubble thermoInMouthBubbleSpeech;
    public required SpeechBubble hospitalBubbleSpeech;
    public required VanRidingGameE8 vanRidingGame;

    /// <summary>
    /// After the lesson: the key, or the swipe, that pushes the cage on at this moment, the way that it is about to
    /// swing. Both stay down while the shopkeeper looks, when any swipe would be seen.
    /// </summary>
    public HandHint? pushLeftHint;
    public HandHint? pushRightHint;

    public bool canSwipe;
    /// <summary>
    /// Holds the verdict on the latest swipe until SwingCage uses it up. A later swipe in the same
    /// swing overwrites it, so a mistimed one after a good one loses the push.
    /// </summary>
    public bool perfectSwipe;
    /// <summary>
    /// 1 for right, -1 for left, 0 when the cage hangs at rest.
    /// </summary>
    public int swingDirection;
    public bool isTutorial;

    /// <summary>The swing now under way, in degrees.</summary>
    public float swingAngle;

    private Image Fill => field ??= cageProgressBG.Children[0].Object.Get<Image>();
    private Transform Dokander => gameManager.dokander;

    /// <summary>The shopkeeper is looking: a swipe now is seen.</summary>
    public bool IsWatched => eyeIndicator.Sprite == eyeRedSprite;

    public void SetupGame()
    {
        StopRoutine(nameof(ChangeDirection));
        birdCage.KillTweens();
        birdCage.Angles = new(0f, CageYaw, 0f);
        Dokander.KillTweens();
        Dokander.ShowAt(dokanderWalkPoints[1]);
        Dokander.Act("GoIdle");
        Dokander.Animator.Speed = 1f;
        var parrot = zizor.Transform;
        parrot.KillTweens();
        parrot.Show();
        birdCage.Hold(parrot, ParrotInTheCage);
        zizor.animator.SetBool("OnLomia", false);
        zizor.animator.SetBool("isFlying", false);
        zizor.animator.SetTrigger("GoIdle");
        eyeIndicator.Object.Active = true;
        eyeIndicator.Sprite = eyeWhiteSprite;
        cageProgressBG.Object.Active = true;
        cageProgressBG.AnchoredPosition = cageProgressBG.AnchoredPosition.WithY(PanelOut);
        Fill.Rect.KillTweens();
        Fill.FillAmount = 0f;
        (canSwipe, perfectSwipe, swingDirection, swingAngle) = (false, false, 0, 0f);
        foreach (var lean in (BoneOverrideScript?[])[zizorBoneOverrideSR, zizorBoneOverrideSL])
        {
            if (lean is null)
                continue;
            lean.weight = 0f;
            lean.ClearOverride();
        }
    }

    /// <summary>
    /// Needs SetupGame first, which leaves the bar at PanelOut for the slide. StopListening takes
    /// off the handlers added here; a second start without it between would handle a swipe twice.
    /// Swipes count only once the slide has ended.
    /// </summary>
    public void StartGamePlay()
    {
        lomia.TakeOver();
        gameManager.zizorEscapeGameCamera.TakeOver();
        touchController.OnSwipeLeftEvent += SwipeLeftAction;
        touchController.OnSwipeRightEvent += SwipeRightAction;
        touchController.ignoreUpDownKeyForPC = true;
        cageProgressBG
            .MoveAnchoredTo(Axis.Y, PanelIn, 0.5f)
            .Eased(Ease.OutSine)
            .Then(() =>
            {
                canSwipe = true;
                if (isTutorial)
                    swipeRightTutorial.Show();
                else
                    StartRoutine(DokanderRandMove(goInside: false));
            });
    }

    public void RespawnGame()
    {
        // The respawn leaves her where the ride began, far down the road: she comes back to the shop, where she watched
        // the cage, and is not lost from the picture.
        SetupGame();
        StartGamePlay();
        lomia.Transform.PlaceAt(lomiaMediShopPoint);
    }

    /// <summary>
    /// While the left lesson shows, a right swipe is dropped, and SwipeLeftAction does the reverse,
    /// so the lesson moves on only by the swipe it shows.
    /// </summary>
    public void SwipeRightAction()
    {
        if (canSwipe && !swipeLeftTutorial.Object.Active)
            SwipeAction(1);
    }

    public void SwipeLeftAction()
    {
        if (canSwipe && !swipeRightTutorial.Object.Active)
            SwipeAction(-1);
    }

    protected override void OnStart() => isTutorial = NeedsTutorial(TutorialKey);

    protected override void OnFrame()
    {
        var pushing = canSwipe && !isTutorial && !IsWatched;
        // At rest either way starts it: the right one is shown.
        var side = swingDirection == 0 ? 1 : swingDirection;
        ShowOnly(pushRightHint, pushing && side > 0);
        ShowOnly(pushLeftHint, pushing && side < 0);
    }

    private static void ShowOnly(HandHint? hint, bool shown)
    {
        if (hint is null)
            return;
        // Show is called only on a hint that is down, so that one already up is not started again
        // on the next frame.
        if (!shown)
            hint.Hide();
        else if (!hint.Object.Active)
            hint.Show();
    }

    /// <summary>The bar gives a beat when a push lands in time, before the swing that it widens.</summary>
    private void BeatTheBar()
    {
        // A push may land during the last beat, so the new one starts from the plain size. The
        // bar's slide-in is also a tween of this panel, but it is over before swipes count.
        cageProgressBG.KillTweens();
        cageProgressBG.LocalScale = Vector3.One;
        cageProgressBG.ScaleTo(Beat, BeatSeconds).Then(() => cageProgressBG.ScaleTo(1f, BeatSeconds * 2f));
    }

    private void SwipeAction(int swipeDirection)
    {
        // At rest swingDirection is 0, so the first swipe matches nothing and gives no beat;
        // further down it is counted as well timed whichever way it went.
        perfectSwipe = swipeDirection == swingDirection;
        if (perfectSwipe && !IsWatched)
            BeatTheBar();
        if (isTutorial)
        {
            if (swipeRightTutorial.Object.Active)
            {
                canSwipe = false;
                swipeRightTutorial.Hide();
            }
            else if (swipeLeftTutorial.Object.Active)
            {
                isTutorial = false;
                swipeLeftTutorial.Hide();
                FinishTutorial(TutorialKey);
                StartRoutine(DokanderRandMove(goInside: false));
                // The cage has been held at 10 degrees with swingDirection already turned to -1,
                // so this left swipe is well timed and swings it to 14.
                SwingCage(LeastSwing);
            }
        }
        if (swingDirection == 0)
        {
            (perfectSwipe, swingDirection) = (true, swipeDirection);
            SwingCage(0f);
        }
        if (IsWatched)
            Seen();
    }

    /// <summary>A well-timed swipe swings the cage wider, never less than its least swing; any other swing dies down.</summary>
    public static float NextSwing(float current, bool wellTimed) =>
        wellTimed
            ? Math.Clamp(current + SwingStep, LeastSwing, MostSwing)
            : Math.Clamp(current - SwingStep, 0f, MostSwing);

    private void SwingCage(float currAngle)
    {
        // From rest, 0 + 4 is lifted to 10, and ten more good pushes lead through 14 and 18 up to
        // 50. Misses bring 10 down to 6, 2 and then 0.
        var angle = NextSwing(currAngle, perfectSwipe);
        // Lean and loudness grow faster than the swing: 10 degrees gives 0.3, 30 gives 0.9, and 34
        // or more gives 1.
        var level = MathF.Min(angle * 1.5f / MostSwing, 1f);
        (perfectSwipe, swingAngle) = (false, angle);
        var direction = swingDirection;
        var (toward, away) =
            direction > 0 ? (zizorBoneOverrideSR, zizorBoneOverrideSL) : (zizorBoneOverrideSL, zizorBoneOverrideSR);
        if (toward is not null)
        {
            toward.weight = level;
            toward.WeightIn(SwingSeconds, clear: false);
        }
        away?.WeightOut(SwingSeconds, clear: true);
        audioManager.Play(direction > 0 ? "CageSwing1" : "CageSwing2", loop: false, volume: level);
        Fill.Rect.KillTweens();
        Fill.FillTo(angle / MostSwing, SwingSeconds).Linear();
        birdCage.KillTweens();
        birdCage
            .RotateTo(new Vector3(-angle * direction, CageYaw, 0f), SwingSeconds)
            .Eased(Ease.InOutSine)
            .Then(() => SwingEnded(angle));
        // The count to the turn starts afresh with the swing; two waiting turns would cancel each
        // other out.
        StopRoutine(nameof(ChangeDirection));
        StartRoutine(ChangeDirection());
    }

    private IEnumerator<Wait> ChangeDirection()
    {
        yield return Wait.Seconds(TurnsAfter);
        swingDirection = -swingDirection;
    }

    private void SwingEnded(float angle)
    {
        // The exact comparison works because NextSwing tops out at this very value. A full swing
        // that ends under the red eye does not open the cage: it swings on, and drops to 46
        // without another good push.
        if (angle == MostSwing && !IsWatched)
            StartRoutine(BreakTheCage());
        else if (angle != 0f)
        {
            if (isTutorial)
            {
                canSwipe = true;
                swipeLeftTutorial.Show();
            }
            else
                SwingCage(angle);
        }
        else if (perfectSwipe)
        {
            // ChangeDirection has already turned the direction during the settling swing; this
            // turns it back before the cage starts again at its least swing.
            swingDirection = -swingDirection;
            SwingCage(0f);
        }
        else
            swingDirection = 0;
    }

    /// <summary>
    /// Walks him one way and, on arrival, starts itself again for the other. On the way out the eye
    /// turns red 0.75 seconds after he sets off, which leaves a short warning; on the way back it
    /// turns white after 0.25. He first waits six seconds inside, so play opens unwatched.
    /// </summary>
    private IEnumerator<Wait> DokanderRandMove(bool goInside)
    {
        yield return Wait.Seconds(goInside ? WaitsOutside : WaitsInside);
        var to = dokanderWalkPoints[goInside ? 1 : 0].Position;
        DokanderGotoPosition(to, Stroll, () => StartRoutine(DokanderRandMove(!goInside)));
        yield return Wait.Seconds(goInside ? 0.25f : 0.75f);
        eyeIndicator.Sprite = goInside ? eyeWhiteSprite : eyeRedSprite;
    }

    private void DokanderGotoPosition(Vector3 gotoPos, float speed, Action callback)
    {
        audioManager.Play("Walk", loop: true);
        Dokander.KillTweens();
        Dokander.SetMoving(true);
        Dokander.TurnTo(gotoPos, 1f / speed);
        Dokander
            .GlideTo(gotoPos, speed)
            .Then(() =>
            {
                audioManager.Stop("Walk");
                Dokander.SetMoving(false);
                callback();
            });
    }

    /// <summary>
    /// Undoes what StartGamePlay hooked up and ends the walks. It leaves the swing and the eye
    /// alone: after Seen the cage narrows by itself, and the eye stays red until SetupGame.
    /// </summary>
    private void StopListening()
    {
        (canSwipe, perfectSwipe) = (false, false);
        touchController.OnSwipeLeftEvent -= SwipeLeftAction;
        touchController.OnSwipeRightEvent -= SwipeRightAction;
        touchController.ignoreUpDownKeyForPC = false;
        StopRoutine(nameof(DokanderRandMove));
    }

    /// <summary>He saw the cage swing, and comes out to see why.</summary>
    private void Seen()
    {
        StopListening();
        Dokander.Animator.Speed = HurriedSteps;
        // The target lies a step beyond the outside point, the way it faces, so he still comes
        // forward when he is already standing there. The failure waits for his arrival.
        var outside = dokanderWalkPoints[0];
        DokanderGotoPosition(
            outside.Position + outside.Forward,
            Hurry,
            () =>
            {
                Dokander.Animator.Speed = 1f;
                Fail(nameof(RespawnGame), zizorAfraidDeadPopup);
            }
        );
    }
}
