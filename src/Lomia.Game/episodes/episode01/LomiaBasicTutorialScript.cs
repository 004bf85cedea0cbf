/*
 * Teaches walking, tapping, jumping and long jumping as a chain in which each step unlocks the
 * next. OnStart runs it only if the tutorial is still needed, and otherwise opens the way and
 * switches the object off. OnLomiaEnter locks input and shows the tap hint; the three public
 * overrides then report what the player did, and Answer passes each report on only while its hint
 * is showing. The routine it starts walks her to the next spot and shows the next hint there,
 * until LandAndFinish gives back the camera, the parrot's speed and her controls.
 */
namespace Lomia.Game.Episode01;

/// <summary>The first play's lesson: walk to the parrot, tap him, jump, and jump far.</summary>
public sealed class LomiaBasicTutorialScript : FirstPlayTutorial
{
    public const string TutorialKey = "LomiaBasicTutorial_E1";
    private const float ZizorLessonSpeed = 5.5f;
    private const float ZizorHeadStart = 1.2f;
    private const float StickPushed = 0.1f;

    public required Transform zizorTapPoint;
    public required Transform zizorFlyPoint_1;
    public required Transform zizorFlyPoint_2;
    public required Transform zizorFlyPoint_3;
    public required Transform lomiaPrepairPoint;
    public required Transform lomiaJumpPoint;
    public required Transform lomiaLongJumpBeforePoint;
    public required Transform lomiaLongJumpPoint;
    public required Transform lomiaLongJumpAfterPoint;
    public required SceneObject zizorLocationMark;
    public required SceneObject thumbImage;
    public required TapTutorialScript zizorTapTutorial;
    public required SwipeTutorialScript swipeUpTutorial;
    public required SwipeTutorialScript swipeUpHoldTutorial;
    public required SceneObject[] LongJumpObstacles;
    public required VirtualCamera closeCamera;
    public required ParticleBurst zizorsJoy;

    /// <summary>
    /// Filled by ZizorGotoTapPoint and read by LandAndFinish, so the first must have run before the
    /// lesson can end.
    /// </summary>
    private float zizorOrgSpeed;

    private EpisodeManager1 episode => (EpisodeManager1)gameManager;
    /// <summary>
    /// Worked out at each use from where the tap point is now: a point at (2, 1, 5) puts the hint
    /// at (2.1, 1.2, 5).
    /// </summary>
    private Vector3 TapHintPoint => zizorTapPoint.Position + new Vector3(0.1f, 0.2f, 0f);

    public override void LomiaGotoJumpPoint() => Answer(zizorTapTutorial, LomiaGotoJumpPointAfterDelay());

    public override void LomiaGotoLongJumpPoint() => Answer(swipeUpTutorial, LomiaGotoLongJumpPointAfterDelay());

    public override void LomiaDidLongJump() => Answer(swipeUpHoldTutorial, LandAndFinish());

    protected override void OnStart()
    {
        // One answer decides three things here: the block is closed, the object stays active and
        // the parrot sets off only if the lesson is needed.
        isBasicTutorial = NeedsTutorial(TutorialKey);
        episode.SetBlock(Block.Lesson, closed: isBasicTutorial);
        Object.Active = isBasicTutorial;
        if (isBasicTutorial)
            StartRoutine(ZizorGotoTapPoint());
    }

    protected override void OnFrame()
    {
        // The camera is still gliding to rest when the hint appears.
        if (zizorTapTutorial.Object.Active)
            zizorTapTutorial.ShowAt(TapHintPoint);

        // The larger axis counts, whichever way it points: a push of (0.05, -0.3) gives 0.3 and
        // passes the 0.1 threshold.
        var push = Vector2.Abs(gameManager.joystick.Direction);
        if (!thumbImage.Active || MathF.Max(push.X, push.Y) <= StickPushed)
            return;
        // Once the thumb is hidden the check above returns early, so the arrow is not pointed
        // again on later frames.
        thumbImage.Active = false;
        goArrowHelper.PointAt(zizorLocationMark);
    }

    protected override void OnLomiaEnter()
    {
        Entrance.Enabled = zizorLocationMark.Active = goArrowHelper.animationEnabled = false;
        lomia.LockInput();
        closeCamera.TakeOver();
        episode.SetBlock(Block.Lesson, closed: false);
        zizorTapTutorial.ShowAt(TapHintPoint);
    }

    /// <summary>Goes on with the lesson if the player did what the showing hint asks.</summary>
    private void Answer(HandHint hint, IEnumerator<Wait> next)
    {
        // This keeps the steps in order: a jump made before its hint appears, or after it was
        // answered, starts nothing.
        if (!hint.Object.Active)
            return;
        hint.Hide();
        StartRoutine(next);
    }

    private IEnumerator<Wait> ZizorGotoTapPoint()
    {
        // The swap below reads the old speed before it writes the lesson's. A second run would
        // save the lesson's speed as the one to restore.
        yield return Wait.Seconds(0.1f);
        (zizorOrgSpeed, zizor.freeSpeed) = (zizor.freeSpeed, ZizorLessonSpeed);
        FlyZizor(zizorTapPoint);
    }

    private IEnumerator<Wait> LomiaGotoJumpPointAfterDelay()
    {
        audioManager.Play("ZizorKak");
        zizorsJoy.Play();
        FlyZizor(zizorFlyPoint_1);
        yield return Wait.Seconds(ZizorHeadStart);
        yield return WalkLomia(lomiaPrepairPoint, lomiaJumpPoint);
        // The hint waits for the end of the walk, and only the plain jump is allowed with it, so a
        // long jump cannot skip a step.
        swipeUpTutorial.Show();
        (lomia.canRegularJump, lomia.canLongJump) = (true, false);
    }

    private IEnumerator<Wait> LomiaGotoLongJumpPointAfterDelay()
    {
        // Here she walks first and the parrot leaves afterwards, the reverse of the step before;
        // his head start then delays only her second walk.
        yield return WalkLomia(lomiaLongJumpBeforePoint.Position);
        FlyZizor(zizorFlyPoint_2);
        yield return Wait.Seconds(ZizorHeadStart);
        yield return WalkLomia(lomiaLongJumpPoint);
        swipeUpHoldTutorial.Show();
        (lomia.canRegularJump, lomia.canLongJump) = (true, true);
    }

    private IEnumerator<Wait> LandAndFinish()
    {
        // The obstacles' colliders are off only while she is taken across to the far point, and
        // come back on before the object is switched off.
        SetObstaclesSolid(false);
        FlyZizor(zizorFlyPoint_3);
        yield return WalkLomia(lomiaLongJumpAfterPoint.Position);

        closeCamera.GiveBack();
        // The speed is restored before he is set free, so that he does not follow her at the
        // lesson's pace.
        zizor.freeSpeed = zizorOrgSpeed;
        zizor.FreeToFollowLomia();
        lomia.HandBack();
        isBasicTutorial = false;
        FinishTutorial(TutorialKey);
        goArrowHelper.PointAt(episode.targetLocDadiKitchen);
        SetObstaclesSolid(true);
        Object.Active = false;
    }

    private void SetObstaclesSolid(bool solid)
    {
        foreach (var collider in LongJumpObstacles.SelectMany(obstacle => obstacle.Components).OfType<Collider>())
            collider.Enabled = solid;
    }
}
