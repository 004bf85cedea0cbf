namespace Lomia.Game.Episode07;

/// <summary>
/// The hens' yard: Lomia chases a hen until it is tired, picks it up, sets it on the nest and collects the egg that it
/// lays, while the other hen comes out. With five eggs she goes into the house, where Grandmother brings the meal.
/// </summary>
public sealed class EggCollectGameE7 : StoryStep<EpisodeManager7>
{
    public const float LayingSeconds = 20f;
    private const float NestReach = 1.1f;
    private const float PanelIn = -100f;
    private const float PanelOut = 160f;
    private const float GrandmothersPace = 0.75f;

    public required ChickenControllerE7[] chickenList;
    public required SceneObject eggGroup;
    public required SceneObject eggHolderTrigger;
    public required SceneObject eggHolderCollider;
    public required SceneObject entranceCollider;
    public required Transform eggLocationMark;

    /// <summary>The ring in the yard's gateway, which the arrow points to while she is still outside.</summary>
    public Transform? yardGateMark;

    /// <summary>The ring just outside the gate, which the arrow points to once every egg is in.</summary>
    public Transform? yardExitMark;

    /// <summary>She has come in by the gate since the game was last set up.</summary>
    public bool isInYard;

    /// <summary>Every egg is in, and the arrow leads her to the gate until she is out of it.</summary>
    private bool leavesByTheGate;

    /// <summary>Her thought of what to do with a hen is due: until she first picks one up.</summary>
    public bool showsCatchThought;

    /// <summary>Nearer a hen than this, her thought gives way to the hen's own bar and sign to tap.</summary>
    private const float ThoughtGivesWay = 4.5f;

    /// <summary>How long her thought comes back for when a hen that is not yet tired is pressed.</summary>
    public const float RemindSeconds = 3f;

    private double remindedUntil = double.NegativeInfinity;
    public required CanvasRect eggProgressBar;
    public BoneOverrideScript? lomiaChickenBoneOverride;
    public BoneOverrideScript? lomiaEggBoneOverride;
    public required CanvasRect eggCollectUI;
    public required Label eggCounterText;
    public required SceneObject catchHenText;
    public required SceneObject collectEggText;
    public required Picture singleEggSprite;
    public required Transform houseStairTrigger;
    public required Transform foodPlate;
    public required Transform dadiLeftHand;

    /// <summary>Where the plate lies in her hand, and how it is turned.</summary>
    public (Vector3 At, Vector3 Angles) foodPlateInHand;
    public required Transform diduStandPoint;
    public required Transform shasthoApaBedPoint;
    public required Transform[] lomiaWalkPoints;
    public required Transform[] dadiWalkPoints;
    public required SpeechBubble bubbleSpeechFood;

    /// <summary>The failure picture of a slip in the yard, the only way to fail there.</summary>
    public Picture? slippedSprite;

    public int chickenIndex;
    public int eggCount;
    public int totalEggCount = 5;
    public bool isEggHolderEmpty = true;

    /// <summary>The game has been set up since the scene opened: the yard means nothing before.</summary>
    public bool isSetUp;

    private Image LayingFill => eggProgressBar.Children[0].Object.Get<Image>();

    public void SetupGame()
    {
        // A failure can come while she walks up to a hen or to the nest: nothing of that attempt goes on.
        StopAllRoutines();
        isSetUp = true;
        (isInYard, leavesByTheGate) = (false, false);
        foreach (var hen in chickenList)
        {
            hen.Object.Active = true;
            hen.ResetActivity();
        }
        chickenList[0].Transform.PlaceAt(chickenList[0].coopOutPoint);
        (eggCount, isEggHolderEmpty, chickenIndex) = (0, true, 0);
        foreach (var hidden in (SceneObject[])[eggGroup, eggHolderTrigger, entranceCollider, eggLocationMark.Object])
            hidden.Active = false;
        eggHolderCollider.Active = true;
        EggProgressBouncing(false);
        eggProgressBar.Object.Active = false;
        LayingFill.KillTweens();
        LayingFill.FillAmount = 1f;
        ShowCount();
        catchHenText.Active = showsCatchThought = true;
        collectEggText.Active = false;
        gameManager.eggCollectGameCamera.GiveBack();
        gameManager.AddGameOverFailedReceiver(Object, nameof(GameOverFailed));
        if (slippedSprite is not null)
            gameManager.menuManager.defaultGameOverSprite = slippedSprite;
        lomia.Transform.Act("GoIdle");
        lomia.Transform.SetUpperLayer(false);
        lomiaChickenBoneOverride?.ClearOverride();
        lomiaEggBoneOverride?.ClearOverride();
        StartRoutine(StartGameplay());
    }

    /// <summary>She steps into the yard: its camera takes over, and the gate closes behind her.</summary>
    public void GameAreaEnter(Collider other)
    {
        if (!other.IsLomia || !isSetUp || eggCount >= totalEggCount)
            return;
        entranceCollider.Active = true;
        gameManager.eggCollectGameCamera.TakeOver();
        if (isInYard)
            return;
        isInYard = true;
        yardGateMark?.Hide();
        if (chickenList[chickenIndex].locationMark.Active)
            goArrowHelper.PointAt(chickenList[chickenIndex].locationMark.Transform);
    }

    /// <summary>Points the way to a hen that waits to be caught: by the gate first, while she is still outside the yard.</summary>
    public void PointToHen(ChickenControllerE7 hen)
    {
        hen.locationMark.Active = true;
        if (isInYard || yardGateMark is null)
            goArrowHelper.PointAt(hen.locationMark.Transform);
        else
            goArrowHelper.PointAt(yardGateMark);
    }

    /// <summary>Out through the gate with every egg in: the arrow points on to the house.</summary>
    public void GateLeft(Collider other)
    {
        if (other.IsLomia && leavesByTheGate)
            LeftByTheGate();
    }

    private void LeftByTheGate()
    {
        leavesByTheGate = false;
        yardGateMark?.Hide();
        yardExitMark?.Hide();
        goArrowHelper.PointAt(houseStairTrigger);
    }

    public void EggHolderEnter(Collider other)
    {
        if (!other.IsLomia)
            return;
        eggHolderTrigger.Active = eggHolderCollider.Active = eggLocationMark.Object.Active = false;
        StartRoutine(AtTheNest());
    }

    public void HouseStairEnter(Collider other)
    {
        if (!other.IsLomia)
            return;
        houseStairTrigger.Hide();
        gameManager.houseCollider.Active = false;
        gameManager.houseStair.Active = true;
        goArrowHelper.animationEnabled = false;
        gameManager.lomiaHouseCamera.TakeOver();
        StartRoutine(TheMeal());
    }

    /// <summary>She has fallen: the egg game starts again from nothing after the respawn, and a hen in her hand drops out.</summary>
    public void GameOverFailed()
    {
        deathCount++;
        gameManager.AddRespawnCompleteReceiver(Object, nameof(SetupGame));
        if (chickenList.FirstOrDefault(hen => hen.Transform.Parent == gameManager.lomiaRightHand) is { } held)
        {
            held.FallFromLomia();
            lomia.Transform.SetUpperLayer(false);
        }
    }

    /// <summary>A press on a hen that can't be taken yet brings back her thought of chasing it until it tires.</summary>
    public void RemindToChase() => remindedUntil = Clock.Time + RemindSeconds;

    // Over her head, the thought would hide the bar over the hen she chases, and the sign to tap her once she is tired;
    // it comes back there only for a while after a press on a hen that can't be taken yet.
    protected override void OnFrame()
    {
        if (!showsCatchThought)
            return;
        var near = false;
        foreach (var hen in chickenList)
            near |=
                hen.Object.Active && hen.Transform.Position.FlatDistanceTo(lomia.Transform.Position) < ThoughtGivesWay;
        var shown = !near || Clock.Time < remindedUntil;
        if (catchHenText.Active != shown)
            catchHenText.Active = shown;
    }

    /// <summary>Bobs the laying bar up and down, or stops it.</summary>
    public void EggProgressBouncing(bool bouncing)
    {
        var bar = eggProgressBar;
        bar.KillTweens();
        if (!bouncing)
        {
            bar.LocalPosition = bar.LocalPosition.WithY(LayingBarLow);
            return;
        }
        var to = bar.LocalPosition.Y > LayingBarMiddle ? LayingBarLow : LayingBarHigh;
        bar.MoveLocalTo(Axis.Y, to, 0.5f).Eased(Ease.InOutSine).Then(() => EggProgressBouncing(true));
    }

    private const float LayingBarLow = 1.6f;
    private const float LayingBarMiddle = 1.8f;
    private const float LayingBarHigh = 2f;

    private void ShowCount() => eggCounterText.Text = $"{eggCount}/{totalEggCount}";

    private IEnumerator<Wait> StartGameplay()
    {
        yield return Wait.Seconds(0.05f);
        chickenList[0].GoOutFromCoop();
        if (!eggCollectUI.Object.Active)
        {
            eggCollectUI.Object.Active = true;
            eggCollectUI.MoveAnchoredTo(Axis.Y, PanelIn, 0.6f).Eased(Ease.OutBack);
            audioManager.Play("ObjectiveShow");
        }
    }

    private IEnumerator<Wait> AtTheNest()
    {
        var nest = eggGroup.Transform.Position;
        var toNest = (nest - lomia.Transform.Position).Flat.Normalized;
        yield return WalkLomia((nest - toNest * NestReach).WithY(0f), toNest);
        lomia.lomiaState = LomiaController.LomiaState.Others;
        if (eggGroup.Active)
        {
            EggProgressBouncing(false);
            eggProgressBar.Object.Active = false;
            lomia.Transform.Act("GiveTakeP");
            lomiaEggBoneOverride?.WeightInOut(2f, clear: true);
            yield return Wait.For(CollectEgg());
        }
        else
        {
            lomia.Transform.Act("PutDownDala");
            yield return Wait.For(LayingEgg());
        }
    }

    private IEnumerator<Wait> LayingEgg()
    {
        yield return Wait.Seconds(0.9f);
        var layer = chickenList[chickenIndex];
        layer.StartLayingEgg();
        lomiaChickenBoneOverride?.WeightOut(0.5f, clear: true);
        isEggHolderEmpty = false;
        yield return Wait.Seconds(1.1f);
        eggHolderCollider.Active = true;
        eggProgressBar.Object.Active = true;
        LayingFill.FillAmount = 1f;
        LayingFill
            .FillTo(0f, LayingSeconds)
            .Linear()
            .Then(() =>
            {
                layer.CompleteLayingEgg();
                EggProgressBouncing(true);
                eggGroup.Active = eggHolderTrigger.Active = true;
                // The nest's mark, with its egg, stands over the egg: the egg alone, small in the straw of a far
                // corner, was lost beside the mark over the other hen.
                goArrowHelper.PointAt(eggLocationMark);
                if (eggCount == 0)
                    collectEggText.Active = true;
            });
        if (eggCount + 1 < totalEggCount)
        {
            chickenIndex = 1 - chickenIndex;
            chickenList[chickenIndex].GoOutFromCoop();
        }
        lomia.Transform.SetUpperLayer(false);
        lomia.lomiaState = LomiaController.LomiaState.Idle;
        yield return TurnLomiaToPlayer();
        lomia.UnlockInput();
    }

    private IEnumerator<Wait> CollectEgg()
    {
        yield return Wait.Seconds(1f);
        eggGroup.Active = collectEggText.Active = false;
        isEggHolderEmpty = true;
        eggCount++;
        FlyEggToCounter();
        yield return Wait.Seconds(1f);
        eggHolderCollider.Active = true;
        lomia.lomiaState = LomiaController.LomiaState.Idle;
        yield return TurnLomiaToPlayer();
        lomia.UnlockInput();
        goArrowHelper.animationEnabled = true;
        if (eggCount == totalEggCount)
            ReadyForTheMeal();
        else
            goArrowHelper.PointAt(chickenList[chickenIndex].locationMark.Transform);
    }

    private void FlyEggToCounter()
    {
        var egg = eggCollectUI.Image("FlyingEgg", singleEggSprite);
        egg.Rect.LocalScale = new(0.6f);
        egg.Rect.Position = World.MainCamera.WorldToScreen(eggGroup.Transform.Position + Vector3.Up * 0.5f).WithZ(0f);
        audioManager.Play("ObjectiveShow");
        egg.Rect.MoveTo(eggCollectUI.Position, 0.6f)
            .Eased(Ease.InOutSine)
            .Then(() =>
            {
                ShowCount();
                egg.Object.Destroy();
            });
    }

    private void ReadyForTheMeal()
    {
        entranceCollider.Active = false;
        // From inside the yard the house lies beyond a fence: the arrow leads her out by the gate first.
        if (isInYard && yardExitMark is { } gate)
        {
            (leavesByTheGate, gate.Object.Active) = (true, true);
            goArrowHelper.PointAt(gate);
        }
        else
            LeftByTheGate();
        gameManager.eggCollectGameCamera.GiveBack();
        gameManager.RemoveGameOverFailedReceiver();
        gameManager.RemoveRespawnCompleteReceiver();
        gameManager.didu.ShowAt(diduStandPoint);
        gameManager.shasthoApa.Position = shasthoApaBedPoint.Position;
        gameManager.grandMother.Hide();
    }

    private IEnumerator<Wait> TheMeal()
    {
        yield return WalkLomia(lomiaWalkPoints[0].Position);
        yield return WalkLomia(lomiaWalkPoints[1]);
        var camera = World.MainCamera;
        Score(4, camera.ViewportToWorld(new(0.5f, 0.9f, 1f)));
        zizor.canWaveAnim = false;
        yield return eggCollectUI.MoveAnchoredTo(Axis.Y, PanelOut, 0.6f).After(0.5f).Eased(Ease.InBack);
        eggCollectUI.Object.Active = false;
        dadiLeftHand.Hold(foodPlate, foodPlateInHand.At, foodPlateInHand.Angles);
        var grandmother = gameManager.grandMother;
        grandmother.ShowAt(dadiWalkPoints[0]);
        grandmother.Act("WalkFood");
        audioManager.Play("Walk", loop: true);
        yield return grandmother.GlideTo(dadiWalkPoints[1].Position, GrandmothersPace);
        yield return grandmother.RotateTo(dadiWalkPoints[1].Rotation, 0.5f);
        audioManager.Stop("Walk");
        grandmother.Act("GiveFood");
        audioManager.Play("MotherHappy");
        yield return Wait.Seconds(2f);
        bubbleSpeechFood.Show();
        yield return Wait.Seconds(5f);
        bubbleSpeechFood.Hide();
        yield return Wait.Seconds(1f);
        gameManager.GamePlayEndSuccessfully();
    }
}
