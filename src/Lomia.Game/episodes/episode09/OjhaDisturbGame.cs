namespace Lomia.Game.Episode09;

/// <summary>
/// Six times the healer throws a bone at the parrot; a press on the glowing bone makes him dive and catch it, and a drag
/// toward the healer throws it back. Then the health worker comes, speaks, and the healer walks away.
/// </summary>
public sealed class OjhaDisturbGame : StoryStep<EpisodeManager9>
{
    public const string TutorialKey = "OjhaGameTutorial_E9";
    public const int BonesToWin = 6;

    /// <summary>The steepest drags that still throw toward the healer, from straight right (0°) round to straight up.</summary>
    public const float LowestThrow = -60f;
    public const float HighestThrow = 90f;
    public const float LowestDrop = -120f;

    private static readonly Vector3 AtTheParrot = new(0.2f, 0.5f, 0f);
    private static readonly Vector3 AtHisHead = new(0f, 2f, 0.2f);
    private const float DiveSeconds = 0.5f;
    private const float HoldSeconds = 3f;
    private const float DivePitch = 35f;

    public required Transform zizorSitPoint;
    public required Transform zizorRightFoot;
    public required OjhaBoneBehaviour bone;
    public required TapTutorialScript tapTutorial;
    public required SwipeTutorialScript swipeTutorial;
    public required BoneOverrideScript ojhaBoneThrowOverride;
    public required Transform[] lomiaAutoPoints;
    public required Transform[] shasthoApaAutoPoints;
    public required Transform[] ojhaAutoPoints;
    public required SpeechBubble bubbleSpeechShasthoApa;
    public required Picture ojhaSpellDeadSprite;
    public BoatBalanceGame? boatBalanceGame;
    public SceneObject? babyCryingSound;

    /// <summary>The row at the top that counts the bones thrown back at the healer in this go.</summary>
    public Episode04.CatchTally? boneTally;

    public bool isTutorial;
    public int boneThrowCount;

    private Transform ojha => gameManager.ojha;
    private Transform parrot => zizor.Transform;

    public void SetupGame()
    {
        gameManager.joystick.Object.Active = false;
        lomia.canRegularJump = false;
        gameManager.ojhaDisturbGameCamera.TakeOver();
        zizor.Enabled = false;
        zizor.canWaveAnim = false;
        parrot.PlaceAt(zizorSitPoint);
        zizor.animator.SetBool("OnLomia", false);
        zizor.animator.SetBool("isFlying", false);
        parrot.Act("GoIdle");
        ojha.SetBool("SpellCast", true);
        // The sick neighbour's baby cries now and then while the healer chants over it.
        if (babyCryingSound?.TryGet<Random3DSoundPlayer>() is { } crying)
            crying.Enabled = true;
        bone.Transform.Hide();
        boneThrowCount = 0;
        boneTally?.Count(0);
        StartRoutine(OjhaThrowBone());
    }

    public void ZizorGotoCatchBone()
    {
        tapTutorial.Hide();
        zizor.Enabled = false;
        var toBone = bone.Transform.Position - zizorSitPoint.Position;
        parrot.Forward = toBone;
        parrot.Angles += new Vector3(DivePitch, 0f, 0f);
        parrot.Act("Dive");
        parrot.MoveTo(bone.Transform.Position, DiveSeconds).Linear().Then(Caught);
    }

    public enum Throw
    {
        Dropped,
        AtTheHealer,
        Away,
    }

    /// <summary>What the parrot does for a drag at an angle on the screen: 0° to the right, 90° up.</summary>
    public static Throw ThrowFor(float angle) =>
        angle is >= LowestDrop and <= LowestThrow ? Throw.Dropped
        : angle is > LowestThrow and <= HighestThrow ? Throw.AtTheHealer
        : Throw.Away;

    /// <summary>A drag was let go, the way it went on the screen.</summary>
    public void SetThrowDirection(Vector3 direction)
    {
        parrot.KillTweens();
        zizor.animator.SetBool("isFlying", true);
        zizor.animator.SetBool("FlyingObject", false);
        var kind = ThrowFor(MathF.Atan2(direction.Y, direction.X) * Maths.ToDegrees);
        if (kind == Throw.Dropped)
        {
            bone.FallDownStraight(GameOverFailed);
            return;
        }
        var towardOjha = kind == Throw.AtTheHealer;
        if (!towardOjha)
            parrot.Forward = Vector3.Left;
        parrot.Act("Throw");
        StartRoutine(ZizorThrowBone(towardOjha));
    }

    /// <summary>Shows the tap hint under the glowing bone, the first time; then the bone waits in the air for the tap.</summary>
    public bool DidShownTapTutorial()
    {
        if (!isTutorial)
            return false;
        tapTutorial.ShowAt(bone.Transform.Position + Vector3.Down * 0.4f);
        return true;
    }

    public void BoneStartIndicating() => swipeTutorial.Hide();

    public void GameOverFailed()
    {
        audioManager.Play("BoneHit");
        Fail(nameof(SetupGame), ojhaSpellDeadSprite);
    }

    protected override void OnStart()
    {
        isTutorial = NeedsTutorial(TutorialKey);
        bone.ojhaDisturbGame = this;
        tapTutorial.Hide();
        swipeTutorial.Hide();
    }

    private IEnumerator<Wait> OjhaThrowBone()
    {
        yield return Wait.Seconds(3f);
        ojha.Act("Throw");
        ojhaBoneThrowOverride.WeightInOut(1.6f, clear: true);
        yield return Wait.Seconds(0.3f);
        bone.Transform.Show();
        bone.ParentToHand(gameManager.ojhaRightHand);
        boneThrowCount++;
        yield return Wait.Seconds(0.5f);
        audioManager.Play("BoneThrow");
        bone.ThrowToPosition(zizorSitPoint.Position + AtTheParrot, 5f, 1.5f, true, ReachedTheParrot);
    }

    private void Caught()
    {
        bone.canDrag = true;
        bone.ParentToZizor(zizorRightFoot);
        parrot.Forward = (ojha.Position - bone.Transform.Position).Flat;
        zizor.animator.SetBool("FlyingObject", true);
        if (isTutorial)
        {
            swipeTutorial.ShowAt(bone.Transform.Position + (Vector3.Down + Vector3.Right) * 0.7f);
            return;
        }
        parrot
            .MoveTo(bone.Transform.Position + Vector3.Up * 0.3f, HoldSeconds)
            .Linear()
            .Then(() =>
            {
                zizor.animator.SetBool("isFlying", true);
                zizor.animator.SetBool("FlyingObject", false);
                bone.FallDownStraight(GameOverFailed);
            });
    }

    private IEnumerator<Wait> ZizorThrowBone(bool towardOjha)
    {
        yield return Wait.Seconds(0.3f);
        if (!towardOjha)
        {
            var wide = new Vector3(zizorSitPoint.Position.X - 5f, 0.05f, zizorSitPoint.Position.Z + 5f);
            bone.ThrowToPosition(wide, 6f, 2f, false, GameOverFailed);
            audioManager.Play("BoneThrow");
            yield break;
        }
        isTutorial = false;
        FinishTutorial(TutorialKey);
        audioManager.Play("BoneThrow");
        var at = ojha.Position;
        bone.ThrowToPosition(
            at + AtHisHead,
            7f,
            1f,
            false,
            () =>
            {
                bone.ThrowToPosition(new(at.X - 0.5f, 0f, at.Z - 0.8f), 2f, 1f, false, bone.Transform.Hide);
                ojha.Act("Hurt");
                audioManager.Play("BoneHit");
                boneTally?.Count(boneThrowCount);
            }
        );
        zizor.Enabled = true;
        zizor.GotoCertainPoint(zizorSitPoint.Position, zizorSitPoint.Forward, BackOnThePerch);
    }

    private void BackOnThePerch()
    {
        zizor.Enabled = false;
        if (boneThrowCount < BonesToWin)
            StartRoutine(OjhaThrowBone());
        else
            StartRoutine(Ending());
    }

    /// <summary>The bone came to the parrot and nobody caught it: it knocks him off his perch.</summary>
    private void ReachedTheParrot()
    {
        audioManager.Play("ZizorKak");
        bone.FallDownStraight(null);
        parrot.Act("Death");
        var seat = zizorSitPoint.Position;
        parrot.JumpTo(new(seat.X - 1f, 0f, seat.Z + 1f), 1f, 0.5f).Eased(Ease.InSine).Then(GameOverFailed);
    }

    private IEnumerator<Wait> Ending()
    {
        boneTally?.Hide();
        lomia.TakeOver();
        lomia.Transform.PlaceAt(lomiaAutoPoints[0]);
        gameManager.shasthoApa.PlaceAt(shasthoApaAutoPoints[0]);
        gameManager.shasthoApa.Show();
        lomia.Release();
        yield return WalkLomia(lomiaAutoPoints[1]);
        gameManager.ojhaDisturbGameCamera.HandOverTo(gameManager.ojhaStopSpellCamera);
        var healthWorker = gameManager.shasthoApa;
        yield return Walk(healthWorker, shasthoApaAutoPoints[1].Position);
        yield return healthWorker.RotateTo(shasthoApaAutoPoints[1].Rotation, 0.5f);
        zizor.Enabled = true;
        zizor.FreeToFollowLomia();
        StartRoutine(ShasthoApaBubbleSpeech());
        Score(2, gameManager.neighbourKids.Position);
    }

    private IEnumerator<Wait> ShasthoApaBubbleSpeech()
    {
        yield return Wait.Seconds(1f);
        bubbleSpeechShasthoApa.Show();
        gameManager.shasthoApa.Act("Talking");
        yield return Wait.Seconds(5f);
        yield return bubbleSpeechShasthoApa.Hide();
        ojha.SetBool("SpellCast", false);
        ojha.Act("Stand");
        yield return Wait.Seconds(1.5f);
        yield return Walk(ojha, ojhaAutoPoints[0].Position);
        yield return Walk(ojha, ojhaAutoPoints[1].Position);
        ojha.Hide();
        yield return Cut(() =>
        {
            gameManager.ojhaStopSpellCamera.GiveBack();
            if (babyCryingSound is { } crying)
            {
                crying.Get<Random3DSoundPlayer>().Enabled = false;
                crying.Get<AudioSource>().Stop();
            }
            boatBalanceGame?.SetupGame();
        });
    }
}
