using static Lomia.Game.LomiaController;

namespace Lomia.Game.Episode03;

/// <summary>Didu throws ten marbles in a row into the hole that the parrot marks, until Lomia sends him for help.</summary>
public sealed class DiduMarbleGame : StoryStep<EpisodeManager3>
{
    public const string TutorialKey = "MarbleGameTutorial_E3";
    public const int MarblesToWin = 10;
    private const int MiddleHole = 1;
    private const float SweepSeconds = 0.8f;
    private const float ParrotBehindHole = 0.25f;
    private const float MarbleRadius = 0.14f;
    private const float TallyStays = 1.5f;

    /// <summary>He is puffed up while he is the target, and goes back to this size as he flies off.</summary>
    private const float ParrotsOwnSize = 0.85f;

    private static readonly Vector3 ParrotsBrow = new(0f, 0.5f, 0.2f);

    /// <summary>Left, middle and right, each facing Didu.</summary>
    public required List<Transform> holePoints;
    public required Transform throwPoint;
    public required MarblePitch pitch;
    public required Transform arrow;
    public required Transform marble;
    public required Picture zizorDeadSprite;
    public required TapTutorialScript tapTutorial;
    public required Transform lomiaStairPoint;
    public required Transform zizorFinalPoint;

    /// <summary>The camera looks down on the holes, and comes down to this place for the children's faces.</summary>
    public required Transform talkView;
    public required SpeechBubble bubbleSpeechShasthoApa;
    public required DiduRunningGameE3 diduRunningGame;
    public float arrowAngle = 20f;

    /// <summary>The row at the top that counts the marbles holed in a row, so that a child sees how far there is to go.</summary>
    public Episode04.CatchTally? holeTally;

    private bool isTutorial;

    public int currHoleIndex { get; private set; }
    public int marbleCount { get; private set; }

    /// <summary>How many degrees the arrow points to the left.</summary>
    public float Aim => Maths.AngleBetween(0f, arrow.LocalAngles.Z);

    private Transform didu => gameManager.didu;
    private Transform Hole => holePoints[currHoleIndex];
    private Vector3 PerchAtHole => Hole.Position - Hole.Forward * ParrotBehindHole;

    public int HoleAt(float aim) => MathF.Abs(aim) <= arrowAngle / 2f ? MiddleHole : MiddleHole - MathF.Sign(aim);

    public void SetupGamePlay()
    {
        (currHoleIndex, marbleCount) = (MiddleHole, 0);
        pitch.Refill();
        holeTally?.Count(0);
        lomia.LockInput();
        lomia.lomiaState = LomiaState.Others;
        zizor.SitStill(PerchAtHole, Hole.Forward);
        zizor.Object.Get<Collider>().Enabled = false;
        gameManager.marbleGameCamera.HandOverTo(gameManager.lomiaHouseCamera);
        didu.Act("MarbleIdle");
        StartRoutine(GotoMarbleGameCamera());
    }

    protected override void OnStart()
    {
        isTutorial = NeedsTutorial(TutorialKey);
        tapInput.AddReceiver(Object, nameof(TapDownAction));
        tapInput.canInputTap = false;
        arrow.Hide();
        marble.Hide();
    }

    // Only while a tap would throw, and after the sweep has moved, so that what is lit is what a tap now throws.
    protected override void AfterAnimation() => pitch.Light(tapInput.canInputTap && HoleAt(Aim) == currHoleIndex);

    private IEnumerator<Wait> GotoMarbleGameCamera()
    {
        yield return Wait.Seconds(1f);
        gameManager.lomiaHouseCamera.HandOverTo(gameManager.marbleGameCamera);
        yield return Wait.Seconds(1.5f);
        StartRoutine(ReadyToThrow());
    }

    private IEnumerator<Wait> ReadyToThrow()
    {
        didu.Act("MarblePose");
        pitch.Mark(Hole);
        yield return Wait.Seconds(0.8f);
        var sprite = arrow.Object.Get<SpriteRenderer>();
        sprite.Color = sprite.Color.WithAlpha(0f);
        arrow.Show();
        yield return sprite.FadeTo(1f, 0.5f);
        tapInput.canInputTap = !isTutorial;
        Swing(arrowAngle, SweepSeconds / 2f, PlayArrowAnim);
    }

    private void PlayArrowAnim() =>
        Swing(
            -arrowAngle,
            SweepSeconds,
            isTutorial
                ? () => Swing(0f, SweepSeconds / 2f, ShowHint)
                : () => Swing(arrowAngle, SweepSeconds, PlayArrowAnim)
        );

    private void Swing(float angle, float seconds, Action then) =>
        arrow.RotateLocalTo(new Vector3(0f, 0f, angle), seconds).Eased(Ease.InOutSine).Then(then);

    private void ShowHint()
    {
        tapInput.canInputTap = true;
        tapTutorial.Show();
    }

    private void TapDownAction()
    {
        arrow.KillTweens();
        pitch.Trace(arrow);
        arrow.Hide();
        tapInput.canInputTap = false;
        if (isTutorial)
        {
            isTutorial = false;
            tapTutorial.Hide();
            FinishTutorial(TutorialKey);
        }
        didu.Act("MarbleThrow");
        StartRoutine(ThrowMarble());
    }

    private IEnumerator<Wait> ThrowMarble()
    {
        yield return Wait.Seconds(0.2f);
        marbleCount++;
        pitch.Take(marbleCount);
        var aimed = HoleAt(Aim);
        var isGood = aimed == currHoleIndex;
        arrow.LocalRotation = Quaternion.Identity;
        audioManager.Play("MarbleThrow");
        marble.Show();
        // It drops from his hand to the arrow's foot and goes off the way the arrow pointed, so that its way is the aim.
        var foot = arrow.Position.Flat + Vector3.Up * MarbleRadius;
        yield return marble.JumpTo(foot, 0.25f, 0.25f).Linear();
        if (isGood)
            yield return marble.MoveTo(Hole.Position + Vector3.Up * MarbleRadius, 0.75f).Eased(Ease.OutQuad);
        else
        {
            // A wide throw runs to the hole it was aimed at, so that the child sees where it went, and leaps off its rim
            // at the parrot.
            yield return marble
                .MoveTo(holePoints[aimed].Position + Vector3.Up * MarbleRadius, 0.5f)
                .Eased(Ease.OutQuad);
            yield return marble
                .JumpTo(zizor.Transform.Position + zizor.Transform.Rotation * ParrotsBrow, 0.5f, 0.5f)
                .Linear();
        }
        marble.Hide();
        marble.Position = throwPoint.Position;
        audioManager.Play(isGood ? "MarbleHole" : "ZizorHit");
        if (!isGood)
        {
            KnockParrotOver();
            yield break;
        }
        pitch.Sink(Hole);
        holeTally?.Count(marbleCount);
        if (marbleCount < MarblesToWin)
            MarkAnotherHole();
        else
            StartRoutine(SendDiduForHelp());
    }

    private void MarkAnotherHole()
    {
        currHoleIndex = (currHoleIndex + Random.Range(1, holePoints.Count)) % holePoints.Count;
        zizor.Enabled = true;
        zizor.GotoCertainPoint(PerchAtHole, Hole.Forward, () => StartRoutine(ReadyToThrow()));
    }

    private void KnockParrotOver()
    {
        var parrot = zizor.Transform;
        zizor.Enabled = false;
        parrot.Act("Death");
        parrot
            .JumpTo((parrot.Position - parrot.Forward * 0.7f).Flat, 0.2f, 0.6f)
            .Then(() => Fail(nameof(SetupGamePlay), zizorDeadSprite));
    }

    private IEnumerator<Wait> SendDiduForHelp()
    {
        Schedule(() => holeTally?.Hide(), TallyStays);
        didu.Act("MarbleStand");
        didu.TurnTo(talkView.Position);
        LowerCamera();
        lomia.SetExpression(LomiaExpression.Sad);
        zizor.Enabled = true;
        zizor.GotoCertainPoint(zizorFinalPoint.Position, zizorFinalPoint.Forward);
        yield return WalkLomia(lomiaStairPoint.Position);
        Score(0, didu.Position + Vector3.Up);
        yield return WalkLomia(gameManager.respawnPoints[1]);
        // He is switched off only once he has landed, or he would hang in the air.
        zizor.GotoCertainPoint(zizorFinalPoint.Position, zizorFinalPoint.Forward, () => zizor.Enabled = false);
        lomia.lomiaState = LomiaState.Others;
        gameManager.currentRespawnPointIndex = 1;
        tapInput.RemoveReceiver();
        didu.TurnTo(Vector3.Lerp(lomia.Transform.Position, talkView.Position, 0.2f));
        StartRoutine(LomiaBubbleSpeech());
    }

    private void LowerCamera()
    {
        const float Seconds = 2.5f;
        var camera = gameManager.marbleGameCamera.Transform;
        zizor.Transform.ScaleTo(ParrotsOwnSize, Seconds);
        camera.MoveTo(talkView.Position, Seconds).Eased(Ease.InOutSine);
        camera.RotateTo(talkView.Rotation, Seconds).Eased(Ease.InOutSine);
    }

    private IEnumerator<Wait> LomiaBubbleSpeech()
    {
        yield return Wait.Seconds(0.5f);
        Schedule(() => didu.SetFace(EpisodeManager3.SmileShape, 0f), 0.5f);
        yield return Say(bubbleSpeechShasthoApa, lomia.Transform, didu);
        didu.RotateTo(diduRunningGame.runningController.Path[0].Rotation, 0.6f);
        diduRunningGame.Schedule(nameof(diduRunningGame.StartRunning), 1f);
        Object.Active = false;
    }
}
