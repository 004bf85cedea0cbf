using static Lomia.Game.LomiaController;

namespace Lomia.Game.Episode02;

/// <summary>The tube well's end of fetching water: she pumps, picks the pot up and brings it back; a fall undoes every trip.</summary>
public sealed class tuboilEntryTrigger : StoryStep<EpisodeManager2>
{
    private const float DetourWithin = 1.5f;

    public required Transform tuboilStandPoint;
    public required Transform PotpickPoint;
    public required Transform point1;

    /// <summary>The way round the well: from the pot's side, past its front, to the handle's side.</summary>
    public required Transform[] exPoints;
    public required WaterPot waterPot;
    public required TubewellPump pump;
    public required Transform tubewellCollider;
    public required pourTrigger DestinationTrigger;
    public required Transform LocationMark;
    public required Transform potTapMarker;
    public required Transform destinationMarker;
    public required Dolna Cradle;
    public required sagolGameController goat;
    public required Collider goatArea;

    /// <summary>Holds the whole yard in view from the first full pot to the end of the game.</summary>
    public required VirtualCamera yardCamera;
    public int loopNumber = 6;
    public float putBackWaterDelay = 2f;
    public float tuboilTowaterPotDelay = 2f;
    public float speedWithFullPot = 2.5f;
    public Vector3 sitLocalPosWithfullPot = new(0.2838211f, 1.51658f, 0.1955032f);
    public int deadCounter;

    /// <summary>Her visits to the well in this attempt.</summary>
    public int counter;

    private float freehandSpeed;
    private Vector3 shoulderFirstLocalPos;

    public void ActiveGamePlay()
    {
        Object.Active = true;
        Await(true);
        gameManager.RespawnAt(RespawnPlace.Tubewell);
        goArrowHelper.PointAt(gameManager.targetLocTubewell);
        gameManager.AddGameOverFailedReceiver(Object, nameof(resetCounter));
        DestinationTrigger.Object.Active = true;
        shoulderFirstLocalPos = zizor.lomiaShoulder.LocalPosition;
    }

    public void waterPotPick() => StartRoutine(PickUpPot());

    public void resetCounter()
    {
        lomia.CancelAutoGoing();
        StopAllRoutines();
        DestinationTrigger.StopAllRoutines();
        StopPumping();
        OfferPot(false);
        if (!DestinationTrigger.IsLastPour)
            UndoTrips();
        gameManager.AddRespawnCompleteReceiver(Object, nameof(waterStartPos));
    }

    public void waterStartPos()
    {
        // Under the blackout, so that she wakes where her own camera finds her.
        yardCamera.GiveBack();
        Cradle.DefaultSwingAndSpeed();
        goat.ResetSagolGame();
        goatArea.Enabled = true;
        FreeHands();
        if (DestinationTrigger.IsLastPour)
        {
            DestinationTrigger.CutShort();
            return;
        }
        waterPot.PutBack();
        Await(true);
        destinationMarker.Hide();
        gameManager.motherLomia.Hide();
        gameManager.AddGameOverFailedReceiver(Object, nameof(resetCounter));
    }

    /// <summary>Opens or closes the well to her, with its marker.</summary>
    internal void Await(bool open) => Entrance.Enabled = LocationMark.Object.Active = open;

    /// <summary>Sets her pace, and the parrot's seat, for what she carries.</summary>
    internal void Burden(float speed, Vector3 parrotSeat) =>
        (lomia.regularMoveSpeed, zizor.lomiaShoulder.LocalPosition) = (speed, parrotSeat);

    internal void FreeHands() => Burden(freehandSpeed, shoulderFirstLocalPos);

    internal void PutPotDown()
    {
        StoopToThePot("PutDownKolshi");
        SoundStepsAs("Run");
    }

    protected override void OnStart() => freehandSpeed = lomia.regularMoveSpeed;

    protected override void OnLomiaEnter()
    {
        destinationMarker.Show();
        PointToTheJar(false);
        if (++counter > loopNumber)
            return;
        Await(false);
        DestinationTrigger.Open(true);
        if (counter == loopNumber)
        {
            gameManager.motherLomia.Show();
            gameManager.motherLomia.Act("SittingIdle");
        }
        StartRoutine(tuboiltoWaterPot());
    }

    private IEnumerator<Wait> tuboiltoWaterPot()
    {
        var side = exPoints[waterPot.IsInHand ? 2 : 0];
        if (IsRoundTheWellFrom(side.Position))
        {
            yield return WalkLomia(side.Position);
            yield return WalkLomia(exPoints[1].Position);
        }
        if (waterPot.IsInHand)
            yield return Wait.For(putBackWaterPot());
        yield return WalkLomia(tuboilStandPoint.Position, tuboilStandPoint.Right);
        lomia.lomiaState = LomiaState.Others;
        tubewellCollider.Hide();
        lomia.Transform.Act("PumpTubewell");
        yield return Wait.Seconds(1f);
        pump.isTubewellFollow = true;
        audioManager.Play("Tubewell", loop: true);
        yield return Wait.Seconds(tuboilTowaterPotDelay - 1f);
        lomia.Transform.Act("FreeTubewell");
        StopPumping();
        yield return Wait.Seconds(1f);
        OfferPot(true);
    }

    // Beside the pump on that side, or behind it there, a straight walk to the handle would run into the pump.
    private bool IsRoundTheWellFrom(Vector3 side)
    {
        var (here, well) = (lomia.Transform.Position, tubewellCollider.Position);
        var isOnThatSide = (here.X - well.X) * (side.X - well.X) > 0f;
        return here.FlatDistanceTo(side) <= DetourWithin || isOnThatSide && here.Z > side.Z;
    }

    private IEnumerator<Wait> putBackWaterPot()
    {
        yield return WalkLomia(PotpickPoint.Position, -PotpickPoint.Right);
        PutPotDown();
        yield return Wait.Seconds(putBackWaterDelay);
        FreeHands();
        waterPot.PutBack();
        yield return Wait.Seconds(1f);
        lomia.SetExpression(LomiaExpression.Happy);
        lomia.Transform.SetUpperLayer(false);
        yield return WalkLomia(point1.Position, -point1.Right);
    }

    private IEnumerator<Wait> PickUpPot()
    {
        OfferPot(false);
        yield return WalkLomia(point1.Position);
        yield return WalkLomia(PotpickPoint.Position, -PotpickPoint.Right);
        lomia.Transform.SetUpperLayer(true);
        StoopToThePot("PickUpKolshi");
        SoundStepsAs("Walk");
        yield return Wait.Seconds(0.7f);
        KolsiInHand();
    }

    // Were she idle, a tap could turn her away from the pot.
    private void StoopToThePot(string trigger)
    {
        lomia.lomiaState = LomiaState.Others;
        lomia.Transform.Act(trigger);
    }

    private void KolsiInHand()
    {
        lomia.SetExpression(LomiaExpression.Sad);
        // Up again with the pot, she stands as anyone does: the parrot comes down to her shoulder instead of hanging
        // in the air behind her, where from the yard's view he seems to sit on whatever stands further back.
        lomia.lomiaState = LomiaState.Idle;
        waterPot.PickUp();
        waterPot.Fill(true);
        PointToTheJar(true);
        yardCamera.TakeOver();
        gameManager.joystick.Object.Active = true;
        goArrowHelper.PointAt(gameManager.targetLocKolsi);
        tubewellCollider.Show();
        Burden(speedWithFullPot, sitLocalPosWithfullPot);
    }

    // Until the pot is in her hands, the jar's place lies quiet, so that only the pot's sign calls her.
    private void PointToTheJar(bool pointing)
    {
        foreach (var part in (ReadOnlySpan<string>)["Sign", "Beam"])
            destinationMarker.Find(part)?.Object.Active = pointing;
    }

    private void UndoTrips()
    {
        if (waterPot.IsInHand)
            audioManager.Play("KolshiBreak");
        SoundStepsAs("Run");
        waterPot.Break(spills: !Entrance.Enabled);
        DestinationTrigger.Open(false);
        goatArea.Enabled = goArrowHelper.animationEnabled = false;
        lomia.Transform.SetUpperLayer(false);
        if (counter > 0)
            deadCounter++;
        counter = DestinationTrigger.counter = 0;
    }

    private void StopPumping()
    {
        pump.isTubewellFollow = false;
        audioManager.Stop("Tubewell");
    }

    private void OfferPot(bool offered) =>
        potTapMarker.Object.Active = waterPot.Object.Get<Collider>().Enabled = offered;

    private void SoundStepsAs(string sound) => audioManager.Find("Run")!.source.Clip = audioManager.Find(sound)!.clip;
}
