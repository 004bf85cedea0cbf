using Lomia.Game.Episode04;

namespace Lomia.Game.Episode06;

/// <summary>
/// Baby Ziza throws her rattle and crawls toward danger; Lomia fetches the rattle back to her, and shoos the crow off the
/// drying fish and the water pot, until Ziza keeps her rattle and Lomia goes to bed and dreams.
/// </summary>
public sealed class ZizaPlayToyGame : StoryStep<EpisodeManager6>
{
    public const int Throws = 3;
    public const float ZizaCrawlSpeed = 0.2f;
    public const float ZizaReturnSpeed = 0.25f;
    public const float CrowPatience = 5f;
    public const float CrowKeepsClear = 3f;

    private static readonly (Vector3 At, Vector3 Angles) InZizasHand = (
        new(0.06f, 0.029f, -0.001f),
        new(185.1f, 66f, -90.2f)
    );
    private static readonly (Vector3 At, Vector3 Angles) InLomiasHand = (
        new(0.125f, 0.011f, -0.049f),
        new(-1.22f, 1.15f, 184.24f)
    );
    private static readonly (Vector3 At, Vector3 Angles) InCrowsBeak = (
        new(-0.086f, 0.328f, 0.266f),
        new(0f, -90f, -110f)
    );
    private const float CrowFlight = 4f;
    private const float CrowLanding = 1.5f;

    public required Transform crow;
    public required Transform fish;
    public required Transform jhunjhuni;
    public required Transform zizaRightHand;
    public required SceneObject fishTrigger;
    public required SceneObject motkaTrigger;
    public required SceneObject toyTrigger;
    public required SceneObject houseCollider;
    public required SceneObject stairCollider;
    public required BoneOverrideScript crowBoneOverride;
    public required Transform[] zizaPoints;
    public required Transform[] lomiaPoints;
    public required Transform[] toyPoints;
    public required Transform[] crowPoints;
    public required Transform zizorSitPoint;
    public required MagicCarpetGame magicCarpetGame;
    public required Picture deadSpriteTakeFish;
    public required Picture deadSpriteDrinkWater;
    public required Picture deadSpriteZizaFall;

    /// <summary>The arrow over the thrown rattle while it lies out of Ziza's reach.</summary>
    public required SceneObject toyPointer;

    /// <summary>Ziza's bubble asking for the rattle, from its landing until Lomia picks it up.</summary>
    public required SpeechBubble zizaWantsToy;

    /// <summary>The red "!" over a crow on the fish and on the pot, while it sits there.</summary>
    public required SceneObject[] crowPointers;

    /// <summary>
    /// The band of the red ring round the fish and round the pot, shown with the crow's "!": it runs out as the crow's
    /// patience does, and stands full while the crow waits for her to come back out.
    /// </summary>
    public required Image[] crowRings;

    /// <summary>A warning over the top of the stairs while Ziza crawls toward them.</summary>
    public required SceneObject zizaDangerSign;

    /// <summary>At the top of the screen: a place for each rattle to bring back, then one for the last crow to shoo.</summary>
    public required CatchTally toyTally;

    public bool isFailed;
    public bool isCrowOnFish;
    public bool isLomiaPicking;
    public bool finishGame;
    public int throwCount;

    /// <summary>Rattles put back beside Ziza since the game was last set up.</summary>
    public int returnedCount;

    private Routine? crowCycle;

    private Transform Ziza => gameManager.ziza;
    private AudioSource Rattle => jhunjhuni.Object.Get<AudioSource>();

    public void SetupGame()
    {
        lomia.LockInput();
        zizor.canWaveAnim = false;
        var grab = gameManager.lomiaHandGrab;
        grab.ClearOverride();
        grab.excludeBones.Clear();
        grab.excludeBones.Add(jhunjhuni);
        grab.weight = 0.7f;
        Ziza.PlaceAt(zizaPoints[0]);
        Ziza.Act("SittingIdle");
        gameManager.zizaToyGameCamera.GiveBack();
        gameManager.lomiaHouseCamera.TakeOver();
        isFailed = isLomiaPicking = finishGame = false;
        throwCount = returnedCount = 0;
        toyTally.Count(0);
        crow.Hold(fish, InCrowsBeak.At, InCrowsBeak.Angles);
        fish.Act("IdlePose");
        ToyParentTo(Transform);
        crow.Hide();
        fish.Hide();
        fishTrigger.Active = motkaTrigger.Active = toyTrigger.Active = houseCollider.Active = false;
        stairCollider.Active = true;
        HidePointers();
        StartRoutine(ZizaPlayToy());
    }

    public void RespawnGame()
    {
        jhunjhuni.KillTweens();
        crow.KillTweens();
        crow.SetBool("isFlying", false);
        crowBoneOverride.ClearOverride();
        SetupGame();
    }

    public void ToyParentTo(Transform parent)
    {
        if (parent == zizaRightHand)
            parent.Hold(jhunjhuni, InZizasHand.At, InZizasHand.Angles);
        else if (parent == gameManager.lomiaRightHand)
            parent.Hold(jhunjhuni, InLomiasHand.At, InLomiasHand.Angles);
        else
        {
            jhunjhuni.SetParent(parent);
            jhunjhuni.PlaceAt(toyPoints[0]);
        }
    }

    public void EnterToyArea(Collider other)
    {
        if (!other.IsLomia || isFailed)
            return;
        toyTrigger.Active = false;
        StopRoutine(nameof(RandomCrowAppear));
        if (crow.Object.Active && CrowPointer.Active)
            CountDown(0f);
        LomiaGotoToyPoint(toyPoints[1].Position, toPickup: true);
    }

    public void EnterFishArea(Collider other) => Shoo(other, fishTrigger, away: Vector3.Left);

    public void EnterMotkaArea(Collider other) => Shoo(other, motkaTrigger, away: Vector3.Right);

    /// <summary>0: Ziza reached the dangerous place; 1: the crow took the fish; 2: it drank from the pot.</summary>
    public void GameOverFailed(int failedType)
    {
        if (isFailed)
            return;
        isFailed = true;
        StopAllRoutines();
        HidePointers();
        houseCollider.Active = false;
        Ziza.KillTweens();
        Ziza.SetMoving(false);
        gameManager.joystick.JoystickReleased();
        lomia.LockInput();
        lomia.CancelAutoGoing();
        var toward = isLomiaPicking
            ? lomia.Transform.Position + lomia.Transform.Forward
            : (failedType == 0 ? Ziza : crow).Position;
        lomia.LookAroundToPoint(
            toward,
            () =>
            {
                Fail(
                    nameof(RespawnGame),
                    failedType switch
                    {
                        0 => deadSpriteZizaFall,
                        1 => deadSpriteTakeFish,
                        _ => deadSpriteDrinkWater,
                    }
                );
                Rattle.Stop();
            }
        );
    }

    protected override void OnStart() => SetupGame();

    private IEnumerator<Wait> ZizaPlayToy()
    {
        yield return Wait.Seconds(1.5f);
        Ziza.Act("PickUpToy");
        yield return Wait.Seconds(0.7f);
        ToyParentTo(zizaRightHand);
        if (throwCount == Throws)
            finishGame = true;
        else
            StartRoutine(ZizaThrowToy());
        yield return Wait.Seconds(0.3f);
        Rattle.Play();
    }

    private IEnumerator<Wait> ZizaThrowToy()
    {
        yield return Wait.Seconds(throwCount == 0 ? 4f : 6f);
        Ziza.Act("ThrowToy");
        Rattle.Stop();
        yield return Wait.Seconds(0.5f);
        throwCount++;
        audioManager.Play("ToyThrow");
        jhunjhuni.SetParent(Transform);
        jhunjhuni.RotateTo(toyPoints[1].Rotation, 1f);
        jhunjhuni
            .JumpTo(toyPoints[1].Position, 1f, 1f)
            .Linear()
            .Then(() =>
            {
                audioManager.Play("ToyDrop");
                if (!isFailed)
                {
                    toyTrigger.Active = true;
                    goArrowHelper.PointAt(toyPointer.Transform);
                    zizaWantsToy.Show();
                }
            });
        yield return Wait.Seconds(0.5f);
        Ziza.SetMoving(true);
        if (throwCount == 1)
            LomiaGoOutFromHouse();
        yield return Wait.Seconds(2f);
        zizaDangerSign.Active = true;
        Ziza.TurnTo(zizaPoints[1].Position, 0.01f);
        Ziza.GlideTo(zizaPoints[1].Position, ZizaCrawlSpeed).Then(() => GameOverFailed(0));
    }

    private void LomiaGoOutFromHouse()
    {
        gameManager.zizaToyGameCamera.TakeOver();
        gameManager.lomiaHouseCamera.GiveBack();
        lomia.GotoCertainPoint(
            lomiaPoints[1].Position,
            callback: () =>
                lomia.GotoCertainPoint(
                    lomiaPoints[0].Position,
                    lomiaPoints[0].Forward,
                    () =>
                    {
                        gameManager.joystick.Object.Active = true;
                        zizor.canWaveAnim = true;
                        houseCollider.Active = true;
                        stairCollider.Active = false;
                        crowCycle = StartRoutine(RandomCrowAppear());
                    }
                )
        );
    }

    private void LomiaGotoToyPoint(Vector3 toyPosition, bool toPickup)
    {
        houseCollider.Active = false;
        var way = (toyPosition - lomia.Transform.Position).Flat.Normalized;
        // Bending over the rug from the door's side, she would reach into Ziza where she has crawled to: she puts it
        // down across it from her instead, facing her.
        var toZiza = (Ziza.Position - toyPosition).Flat;
        if (
            !toPickup
            && toZiza.Length() > 0.01f
            && Vector3.Distance((Stand(way) + ReachAhead * way).Flat, Ziza.Position.Flat) < ClearOfZiza
        )
            way = toZiza.Normalized;
        var stand = Stand(way);
        lomia.GotoCertainPoint(
            stand,
            way,
            () =>
            {
                isLomiaPicking = true;
                lomia.lomiaState = LomiaController.LomiaState.Others;
                lomia.Transform.Act("PickFGround");
                StartRoutine(toPickup ? LomiaPickupToy() : LomiaPutdownToy());
            }
        );

        Vector3 Stand(Vector3 facing) => toyPosition - ReachAhead * facing + 0.5f * Vector3.Cross(facing, Vector3.Up);
    }

    private const float ReachAhead = 0.9f;
    private const float ClearOfZiza = 1.1f;

    private IEnumerator<Wait> LomiaPickupToy()
    {
        yield return Wait.Seconds(1f);
        ToyParentTo(gameManager.lomiaRightHand);
        toyPointer.Active = goArrowHelper.animationEnabled = false;
        zizaWantsToy.Hide();
        gameManager.lomiaHandGrab.WeightIn(0.2f, false);
        yield return Wait.Seconds(1f);
        isLomiaPicking = false;
        yield return WalkLomia(lomiaPoints[0].Position);
        stairCollider.Active = true;
        gameManager.zizaToyGameCamera.GiveBack();
        gameManager.lomiaHouseCamera.TakeOver();
        // Close up in the room the warning would tower over Ziza, and the rattle is on its way to her.
        zizaDangerSign.Active = false;
        yield return WalkLomia(lomiaPoints[1].Position);
        LomiaGotoToyPoint(toyPoints[0].Position, toPickup: false);
    }

    private IEnumerator<Wait> LomiaPutdownToy()
    {
        yield return Wait.Seconds(1f);
        ToyParentTo(Transform);
        toyTally.Count(++returnedCount);
        gameManager.lomiaHandGrab.WeightOut(0.2f, true);
        ZizaGoBack();
        yield return Wait.Seconds(1f);
        isLomiaPicking = false;
        LomiaGoOutFromHouse();
    }

    private void ZizaGoBack()
    {
        zizaDangerSign.Active = false;
        Ziza.KillTweens();
        Crawl(zizaPoints[2].Position)
            .Then(() =>
                Crawl(zizaPoints[0].Position)
                    .Then(() =>
                    {
                        Ziza.KillTweens();
                        Ziza.RotateTo(zizaPoints[0].Rotation, 1f)
                            .Linear()
                            .Then(() =>
                            {
                                Ziza.SetMoving(false);
                                StartRoutine(ZizaPlayToy());
                            });
                    })
            );

        Tween Crawl(Vector3 to)
        {
            Ziza.KillTweens();
            Ziza.TurnToward((to - Ziza.Position).Flat, 1f).Linear();
            return Ziza.GlideTo(to, ZizaReturnSpeed);
        }
    }

    private IEnumerator<Wait> RandomCrowAppear()
    {
        yield return Wait.Seconds(1f);
        if (!crow.Object.Active)
            LandCrow();
        else if (CrowPointer.Active)
            CountDown(CrowPatience);
        yield return Wait.Seconds(CrowPatience);
        if (isCrowOnFish)
        {
            fish.Show();
            CrowCaw();
            FlyOff(Vector3.Left);
            GameOverFailed(1);
        }
        else
        {
            CrowCaw();
            crow.TurnToward((0.5f * crow.Forward + 0.5f * Vector3.Down).Normalized, 0.5f);
            crowBoneOverride.WeightIn(0.5f, false);
            GameOverFailed(2);
        }
    }

    private void LandCrow()
    {
        isCrowOnFish = Random.Range(0, 2) == 1;
        var here = lomia.Transform.Position;
        if (Vector3.Distance(here, fishTrigger.Transform.Position) <= CrowKeepsClear)
            isCrowOnFish = false;
        else if (Vector3.Distance(here, motkaTrigger.Transform.Position) <= CrowKeepsClear)
            isCrowOnFish = true;
        var (landing, direction) = isCrowOnFish ? (crowPoints[0], Vector3.Right) : (crowPoints[1], Vector3.Left);
        crow.KillTweens();
        crow.Position = landing.Position - CrowFlight * direction + CrowFlight * Vector3.Up;
        crow.Rotation = Quaternion.Facing(direction);
        crow.Show();
        fish.Hide();
        crow.SetBool("isFlying", true);
        crow.RotateTo(landing.Rotation, 0.5f).After(1f);
        // Its "!" and its ring stand full over the place as soon as it sets off, so that she sees where it is going
        // while it is still in the air; the ring runs out once it sits.
        CrowPointer.Active = true;
        CountDown(0f);
        crow.MoveTo(landing.Position, CrowLanding)
            .Linear()
            .Then(() =>
            {
                crow.SetBool("isFlying", false);
                CrowCaw();
                if (isFailed)
                    return;
                (isCrowOnFish ? fishTrigger : motkaTrigger).Active = true;
                // While she takes a rattle in, the crow waits, and so does its ring.
                CountDown(crowCycle is { IsRunning: true } ? CrowPatience - CrowLanding : 0f);
            });
    }

    private void Shoo(Collider other, SceneObject trigger, Vector3 away)
    {
        if (!other.IsLomia || isFailed)
            return;
        trigger.Active = CrowPointer.Active = false;
        ShowRing(CrowRing, false);
        if (finishGame)
            toyTally.Count(Throws + 1);
        StopRoutine(nameof(RandomCrowAppear));
        gameManager.joystick.JoystickReleased();
        gameManager.joystick.Object.Active = false;
        lomia.CancelAutoGoing();
        lomia.LookAroundToPoint(crow.Position, () => lomia.Transform.Act("BirdsAway"));
        CrowCaw();
        FlyOff(away)
            .Then(() =>
            {
                crow.Hide();
                // A failure may have come while it flew off: then the respawn starts the crow again, not this.
                if (isFailed)
                    return;
                if (!finishGame)
                {
                    gameManager.joystick.Object.Active = true;
                    crowCycle = StartRoutine(RandomCrowAppear());
                }
                else
                {
                    // Ziza may have taken the last rattle up while this crow flew off: it is the last one all the same.
                    toyTally.Count(Throws + 1);
                    StartRoutine(GoToBed());
                }
            });
    }

    private Tween FlyOff(Vector3 away)
    {
        crow.KillTweens();
        crow.SetBool("isFlying", true);
        crow.TurnToward(away, 0.5f);
        return crow.MoveTo(crow.Position + CrowFlight * away + CrowFlight * Vector3.Up, 1.5f).Linear();
    }

    private SceneObject CrowPointer => crowPointers[isCrowOnFish ? 0 : 1];
    private Image CrowRing => crowRings[isCrowOnFish ? 0 : 1];

    /// <summary>Shows the sitting crow's ring full, running out over that many seconds, or standing full if none.</summary>
    private static void ShowRing(Image band, bool shown)
    {
        band.KillTweens();
        // The band lies on the ring's face, which lies on the spot on the ground.
        band.Object.Parent!.Parent!.Active = shown;
    }

    private void CountDown(float seconds)
    {
        var ring = CrowRing;
        ShowRing(ring, true);
        ring.FillAmount = 1f;
        if (seconds > 0f)
            ring.FillTo(0f, seconds).Linear();
    }

    private void HidePointers()
    {
        if (zizaWantsToy.Object.Active)
            zizaWantsToy.Hide();
        toyPointer.Active = crowPointers[0].Active = crowPointers[1].Active = zizaDangerSign.Active = false;
        foreach (var ring in crowRings)
            ShowRing(ring, false);
        goArrowHelper.animationEnabled = false;
    }

    private void CrowCaw() => crow.Object.Get<AudioSource>().Play();

    private IEnumerator<Wait> GoToBed()
    {
        houseCollider.Active = false;
        yield return WalkLomia(lomiaPoints[0].Position);
        stairCollider.Active = true;
        gameManager.zizaToyGameCamera.GiveBack();
        gameManager.lomiaHouseCamera.TakeOver();
        yield return WalkLomia(lomiaPoints[1].Position);
        zizor.GotoCertainPoint(zizorSitPoint.Position, zizorSitPoint.Forward);
        yield return WalkLomia(lomiaPoints[2]);
        toyTally.Hide();
        Score(0, jhunjhuni.Position);
        zizor.canWaveAnim = false;
        gameManager.lomiaHandGrab.excludeBones.Clear();
        lomia.Transform.Act("GoSleep");
        lomia.Transform.Animator.Layer(2).Weight = 0f;
        StartRoutine(LomiaDreaming());
    }

    private IEnumerator<Wait> LomiaDreaming()
    {
        yield return Wait.Seconds(4f);
        lomia.Transform.Act("SleepingIdle");
        yield return Wait.Seconds(1f);
        gameManager.bubbleSpeechDream.Show();
        yield return Wait.Seconds(0.5f);
        audioManager.StopBGM();
        audioManager.Play("Dreaming");
        yield return Wait.Seconds(2.5f);
        gameManager.lomiaHouseCamera.GiveBack();
        gameManager.lomiaDreamCamera.TakeOver();
        yield return Wait.Seconds(1f);
        yield return Cut(() =>
        {
            gameManager.lomiaDreamCamera.GiveBack();
            lomia.Transform.Animator.Layer(2).Weight = 1f;
            gameManager.dreamLight.Dream(true);
            magicCarpetGame.SetupGame();
            audioManager.PlayBGM("FantasyBG");
        });
        Object.Active = false;
    }
}
