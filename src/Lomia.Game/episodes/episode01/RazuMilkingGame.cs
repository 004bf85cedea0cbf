/*
 * Runs the milking as a contest between feeding and neglect. StartGamePlay resets an attempt and
 * listens for taps; the first feeding starts the milking and the fly's visits. From then on
 * OnFrame lets GrowAngry add up the time in which Razu is hungry or bothered by the fly, while
 * FeedRazu and FlyWillSit run beside it. Either the tenth feeding or too much anger leads to
 * EndGamePlay, which stops those routines and starts FatherWalkWithMilk or Rage; after a rage,
 * LomiaRespawnComplete makes the entrance ready again.
 */
namespace Lomia.Game.Episode01;

/// <summary>While Father milks the cow Razu, the heroine keeps her calm: she feeds her hay and shoos the fly.</summary>
public sealed class RazuMilkingGame : StoryStep<EpisodeManager1>
{
    private const int Feedings = 10;
    /// <summary>
    /// In seconds, counted from when she was last content, so the patience is part of it: two
    /// seconds of visible anger remain.
    /// </summary>
    private const float maxValueAngry = 3f;

    /// <summary>The seconds of neglect that Razu forgives.</summary>
    private const float Patience = 1f;
    private const float BlushRate = 2f;
    private const float FathersPace = 2f;

    public required Transform lomiaStandTransform;
    public required Transform zizorSittingTransform;
    public required Transform razu;
    public required Transform Flies;
    public required Transform lomiaRightHand;
    public required Transform razuHead;
    public required Template hayTemplate;
    public required Transform fatherOutShedPoint;
    public required Transform fatherOutCameraPoint;
    public required SceneObject locationMarker;
    public required SceneObject khorTapMarker;
    public required SceneObject flyTapMarker;

    /// <summary>The failure's pictures: Razu rears, and thinks of the fly that sat on her or of the hay that did not come.</summary>
    public required Picture kickedForTheFly;
    public required Picture kickedForHay;

    /// <summary>
    /// Whether the fly has landed in this attempt; its tap marker is shown for the first landing
    /// only.
    /// </summary>
    private bool flyAlreadySit;
    /// <summary>
    /// Goes up at the tap, not when the hay is gone. While the third feeding is eaten ShareMilked
    /// is 2.5 / 10 = 0.25, and afterwards 0.3.
    /// </summary>
    private int feedingCount;
    private float valueAngry;
    /// <summary>
    /// The blush her head is heading for; OnFrame moves the material toward it bit by bit.
    /// </summary>
    private float razuRedMeter;

    /// <summary>The worst moment of all attempts, as a share of the score.</summary>
    private float scoreReduced;
    /// <summary>
    /// Kept in a field so that EndGamePlay can remove the hay when it stops FeedRazu halfway.
    /// </summary>
    private SceneObject? hayPiece;

    public bool isGameOn { get; private set; }

    /// <summary>From the tap until the hay is gone.</summary>
    public bool isEating { get; private set; }
    public bool isFlySitting { get; private set; }

    private bool shooKept;

    /// <summary>How much of the milking is done: a feeding counts half while Razu still eats it, so the bucket is full only as she is milked out.</summary>
    public float ShareMilked => (feedingCount - (isEating ? 0.5f : 0f)) / Feedings;

    private Material razuHeadMaterial => field ??= razu.Object.FindInChildren<SkinnedRenderer>()!.Material;
    private Transform Father => gameManager.fatherLomia;
    private Transform Bucket => gameManager.razuMilkBalti;

    public void GiveFoodToRazu()
    {
        // One feeding at a time: a tap while she eats is dropped, not queued.
        if (!isGameOn || isEating)
            return;
        StartRoutine(FeedRazu());
        // Only the first feeding goes past this line, so the milking, its sound and the fly's
        // first visit are started once per attempt.
        if (++feedingCount > 1)
            return;
        khorTapMarker.Active = false;
        StartRoutine(FlyWillSit());
        gameManager.ShowMilk(true);
        Father.SetBool("Milking", true);
        audioManager.Play("CowMilking", loop: true);
    }

    public void HelpRazuToFleeAwayFly()
    {
        // A click on the fly as it comes down is kept, and shoos it the moment it sits: a child clicks the fly she sees.
        shooKept = isGameOn && !isFlySitting && !Flies.Animator.GetBool("isFlying");
        if (!isGameOn || !isFlySitting)
            return;
        flyTapMarker.Active = isFlySitting = false;
        Flies.SetBool("isFlying", true);
        razu.Act("WhipTail");
        audioManager.Play("Bee", loop: true);
        // Each shooing sends the fly round again, so its visits go on until the game ends.
        StartRoutine(FlyWillSit());
    }

    protected override void OnLomiaEnter() => StartRoutine(StartGamePlay());

    protected override void OnFrame()
    {
        // Before the first feeding she can't grow angry, so the player may take as long as she
        // likes to begin.
        if (isGameOn && feedingCount > 0)
            GrowAngry();
        var blush = razuHeadMaterial.GetFloat(Material.AngryMeter);
        // Closes a part of the gap each frame: with a frame of 0.05 seconds that is 2 * 0.05 =
        // 0.1, so from 0 toward 0.5 it goes to 0.05. It runs outside the game too, which lets the
        // blush fade after a success.
        razuHeadMaterial.SetFloat(Material.AngryMeter, Maths.Lerp(blush, razuRedMeter, BlushRate * Clock.FrameTime));
    }

    private IEnumerator<Wait> StartGamePlay()
    {
        AwaitLomia(false);
        gameManager.razuMilkingCamera.TakeOver();
        var perch = zizorSittingTransform.Position;
        zizor.GotoCertainPoint(perch, (lomiaStandTransform.Position - perch).Flat.Normalized);
        yield return WalkLomia(lomiaStandTransform);

        lomia.lomiaState = LomiaController.LomiaState.Others;
        // Paired with the removal in EndGamePlay, so that handlers don't pile up over repeated
        // attempts.
        lomia.TapDownEvent += GiveFoodToRazu;
        khorTapMarker.Active = isGameOn = true;
        isEating = isFlySitting = flyAlreadySit = false;
        (valueAngry, feedingCount) = (0f, 0);
        gameManager.RespawnAt(Checkpoint.Shed);
        Moo();
        audioManager.Play("Bee", loop: true);
        razu.SetUpperLayer(true);
    }

    private void GrowAngry()
    {
        // Only eating with no fly on her calms her, and it does so at once. Hay given while the
        // fly sits does not stop the count.
        valueAngry = isEating && !isFlySitting ? 0f : valueAngry + Clock.FrameTime;
        var angry = valueAngry > Patience;
        // At 2 seconds of neglect this is 2 / 3, but up to 1 second it is 0, so the blush's target
        // jumps to about a third when her patience ends.
        razuRedMeter = angry ? valueAngry / maxValueAngry : 0f;
        // Negative within her patience, so the old worst stands. Two seconds give (2 - 1) / 3,
        // about 0.33; a failure gives at least 0.67 and so leaves no more than a third of the
        // score for a later success.
        scoreReduced = MathF.Max(scoreReduced, (valueAngry - Patience) / maxValueAngry);
        razu.SetBool("Angry", angry);
        if (valueAngry >= maxValueAngry)
            EndGamePlay(success: false);
    }

    private IEnumerator<Wait> FeedRazu()
    {
        isEating = true;
        lomia.Transform.Act("FeedRazu");
        yield return Wait.Seconds(0.625f);
        lomiaRightHand.Hold(hayPiece = Scene.Spawn(hayTemplate), Sockets.HayInHand);
        audioManager.Play("KhorTana");
        yield return Wait.Seconds(0.83f);
        razuHead.Hold(hayPiece, Sockets.HayInMouth);
        razu.SetBool("Eating", true);
        StartRoutine(ChewingFood(hayPiece));
        yield return Wait.Seconds(3f);

        isEating = false;
        razu.SetBool("Eating", false);
        // The chewing loop has no end of its own and moves the hay, so it must stop before the hay
        // is destroyed.
        StopRoutine(nameof(ChewingFood));
        hayPiece.Destroy();
        // The count can't pass the limit unseen, because no new feeding is accepted until this one
        // is over.
        if (feedingCount == Feedings)
            EndGamePlay(success: true);
        else
            Moo();
    }

    private static IEnumerator<Wait> ChewingFood(Transform hay)
    {
        while (true)
        {
            // About four bites fit into the three seconds of eating, taking some 0.8 in all off
            // the hay's Y and Z scale.
            yield return Wait.Seconds(0.7f);
            hay.Position += hay.Right * 0.1f;
            hay.LocalScale -= new Vector3(0f, 0.2f, 0.2f);
        }
    }

    private IEnumerator<Wait> FlyWillSit()
    {
        shooKept = false;
        yield return Wait.Seconds(Random.Range(3f, 7f));
        Flies.SetBool("isFlying", false);
        yield return Wait.Seconds(0.8f);
        // Must come before the next line, which sets the flag it reads; the other way round the
        // marker would not appear even the first time.
        flyTapMarker.Active = !flyAlreadySit;
        isFlySitting = flyAlreadySit = true;
        audioManager.Stop("Bee");
        // Comes after the fly is marked as sitting, since the shooing does nothing before that.
        if (shooKept)
            HelpRazuToFleeAwayFly();
    }

    private void EndGamePlay(bool success)
    {
        // First of all, so that a waiting fly can't land after the end, and so that the routine
        // started in the last line is not stopped with the others.
        StopAllRoutines();
        khorTapMarker.Active = flyTapMarker.Active = isGameOn = false;
        lomia.TapDownEvent -= GiveFoodToRazu;
        Flies.SetBool("isFlying", true);
        razu.SetBool("Angry", false);
        razu.SetBool("Eating", false);
        razu.SetUpperLayer(false);
        Father.SetBool("Milking", false);
        audioManager.Stop("CowMilking");
        audioManager.Stop("Bee");
        hayPiece?.Destroy();
        StartRoutine(success ? FatherWalkWithMilk() : Rage());
    }

    private IEnumerator<Wait> Rage()
    {
        razu.Act("FullAngry");
        Bucket.Act("Fall");
        audioManager.Play("CowAngry");
        yield return Wait.Seconds(0.2f);
        // EndGamePlay leaves this flag as it was, so it still tells how the attempt ended. If she
        // was both unfed and bothered, the fly gets the blame.
        var cause = isFlySitting ? kickedForTheFly : kickedForHay;
        FailByFalling(nameof(LomiaRespawnComplete), direction: -1, distance: 1f, seconds: 0.3f, cause);
        audioManager.Play("BucketDrop");
    }

    private void LomiaRespawnComplete()
    {
        // Sets both the goal and the colour itself, so that she is calm at once on the next try
        // instead of fading slowly.
        razuHeadMaterial.SetFloat(Material.AngryMeter, razuRedMeter = 0f);
        gameManager.razuMilkingCamera.GiveBack();
        gameManager.ShowMilk(false);
        Bucket.Act("HandleDown");
        AwaitLomia(true);
    }

    private IEnumerator<Wait> FatherWalkWithMilk()
    {
        // GrowAngry no longer runs, so the goal has to be cleared here for OnFrame to let her
        // blush fade.
        razuRedMeter = 0f;
        gameManager.razuMilkingCamera.HandOverTo(gameManager.fatherWalkShedCamera);
        // The share is what the worst neglect left: 1 if she never lost patience, about 0.67 if it
        // once reached two seconds.
        gameManager.Accomplish(Errand.Milk, 1f - scoreReduced, razu.Position + Vector3.Up * 2f, next: Errand.Hen);
        Father.SetBool("HasObject", true);
        // He stands turning from her to the way out, so that he stoops for the bucket clear of her flank.
        Father.RotateTo(Quaternion.Facing((fatherOutShedPoint.Position - Father.Position).Flat), 0.4f);
        lomia.AnimationWithExpression("ClapE", LomiaController.LomiaExpression.Happy);
        yield return Wait.Seconds(0.65f);
        gameManager.fatherLomiaHand.Hold(Bucket, Sockets.BucketCarried);
        Bucket.Act("HandleUp");
        yield return Wait.Seconds(0.35f);

        gameManager.SetFatherCarrying(true);
        yield return FatherWalksTo(fatherOutShedPoint, longestTurn: 0.5f);
        TurnLomiaToPlayer();
        yield return FatherWalksTo(fatherOutCameraPoint, longestTurn: 1f);
        gameManager.SetFatherCarrying(false);
        // The bucket goes only after his second walk, when he has carried it to the last point and
        // is about to be hidden himself.
        Bucket.Object.Destroy();
        Father.Hide();

        gameManager.fatherWalkShedCamera.GiveBack();
        gameManager.OpenWay(Block.Shed, gameManager.targetLocChickenGame);
        razu.Object.Get<Random3DSoundPlayer>().Enabled = true;
        zizor.FreeToFollowLomia();
        lomia.HandBack();
        Object.Parent!.Active = false;
    }

    /// <summary>
    /// Starts the walk and a turn side by side and returns only the walk to wait for. The turn
    /// takes no longer than the way does: with a limit of 0.5, a way of 4 units takes 2 seconds and
    /// he turns in 0.5, while 0.6 units take 0.3 seconds and so does the turn.
    /// </summary>
    private Wait FatherWalksTo(Transform place, float longestTurn)
    {
        var walk = Walk(Father, place.Position, FathersPace);
        Father.RotateTo(
            place.Rotation,
            MathF.Min(longestTurn, Father.Position.FlatDistanceTo(place.Position) / FathersPace)
        );
        return walk;
    }

    /// <summary>
    /// Razu's random sounds are switched along with the entrance and its signs, so they are silent
    /// during an attempt and return when the heroine is awaited again.
    /// </summary>
    private void AwaitLomia(bool waiting) =>
        Entrance.Enabled =
            locationMarker.Active =
            goArrowHelper.animationEnabled =
            razu.Object.Get<Random3DSoundPlayer>().Enabled =
                waiting;

    private void Moo() => razu.Object.Get<AudioSource>().Play();
}
