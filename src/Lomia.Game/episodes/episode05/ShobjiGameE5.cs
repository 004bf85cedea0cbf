/*
 * Carries the story from the harvest to the flat tyre in one chain of routines. ShobjiGameComplete
 * starts it, and Lomia puts the basket down, is scored and is taken by a cut into the house. There
 * the health worker walks in, examines Ziza and gives the prescription. A second cut places Lomia
 * in the yard and starts the pumping game, after which this object switches itself off. Most of
 * the timing rests on fixed pauses that keep step with the gestures, so a changed pause shifts
 * what follows it.
 */
namespace Lomia.Game.Episode05;

/// <summary>
/// The end of the vegetable field: Lomia leaves the basket at the neighbour's, and the health worker comes home with her to
/// see Ziza, finds pneumonia and writes a prescription.
/// </summary>
/// <remarks>The field game is this object's child, and tells it when she has brought the harvest out.</remarks>
public sealed class ShobjiGameE5 : StoryStep<EpisodeManager5>
{
    private const float HealthWorkersPace = 1.3f;
    private const float BasketAhead = 0.95f;
    private const int PumpingStart = 2;

    public required ShobjiGameController shobjiGameController;
    public required Transform shobjiPutdownPoint;
    public required Transform shasthoApaWalkPoint;
    public required Transform shasthoApaBedPoint;
    /// <summary>
    /// Five entries are needed, in this order: 0 is where the cut places her, 1 where she first
    /// walks to, 3 where she takes the prescription and 4 where she ends before the next cut. She
    /// passes 2 on the way in to 3 and again on the way out.
    /// </summary>
    public required Transform[] lomiaHousePoints;
    public required SpeechBubble bubbleSpeechNeumonia;
    public required CyclePumpingGame cyclePumpingGame;

    public void ShobjiGameComplete()
    {
        goArrowHelper.animationEnabled = false;
        gameManager.cameraBlocks[1].Hide();
        gameManager.cameraBlocks[2].Hide();
        StartRoutine(PutTheBasketDown());
    }

    private IEnumerator<Wait> PutTheBasketDown()
    {
        yield return WalkLomia(shobjiPutdownPoint);
        lomia.lomiaState = LomiaController.LomiaState.Others;
        zizor.canWaveAnim = false;
        lomia.Transform.Act("PutDownDala");
        // The snakes go before the basket scene, so none is left moving about while she stands
        // still.
        foreach (var snake in shobjiGameController.snakes)
            snake.Object.Active = false;
        yield return Wait.For(DalaPutdown());
    }

    private IEnumerator<Wait> DalaPutdown()
    {
        var (manager, basket, body) = (gameManager, shobjiGameController.dala, lomia.Transform);
        yield return Wait.Seconds(0.9f);
        // The basket is freed before it is placed, or it would go on following her hands. From
        // (10, 0, 5), facing along Z, it lands at (10, 0, 5.95).
        basket.SetParent(null);
        basket.Position = body.Position + body.Forward * BasketAhead;
        // Only the turn about Y is kept; clearing the other two angles stands the basket level.
        basket.LocalAngles = new(0f, basket.LocalAngles.Y, 0f);
        yield return Wait.Seconds(1f);
        body.SetUpperLayer(false);
        lomia.lomiaState = LomiaController.LomiaState.Idle;
        // The share passed to Score is worked out from the number of deaths in the field game.
        Score(1, basket.Position, ShareAfter(shobjiGameController.deathCount));
        yield return Wait.Seconds(0.5f);
        var (healthWorker, neighbour) = (manager.shasthoApa, manager.rugnoMohila);
        healthWorker.Act("StandUp");
        yield return Wait.Seconds(1.9f);
        healthWorker.SetMoving(true);
        // Not awaited: the turn runs during the pause below, and its callback stops her steps and
        // starts the greeting when the turn is done.
        healthWorker
            .TurnToward((neighbour.Position - healthWorker.Position).Flat, 0.5f)
            .Then(() =>
            {
                healthWorker.SetMoving(false);
                healthWorker.Act("SayHi");
            });
        yield return Wait.Seconds(2f);
        neighbour.Act("SayYes");
        yield return Wait.Seconds(2.5f);
        yield return Cut(() =>
        {
            manager.lomiaHouseCamera.TakeOver();
            neighbour.Hide();
            basket.Hide();
            EpisodeManager5.KeepCrying(manager.neighborBabyCrySound, false);
            EpisodeManager5.StartCrying(manager.zizaCrySound);
            // Off while she is placed and on again before GotoCertainPoint, which has to walk her
            // in.
            lomia.controller.Enabled = false;
            body.PlaceAt(lomiaHousePoints[0]);
            lomia.controller.Enabled = true;
            BringZizorAlong();
            lomia.GotoCertainPoint(lomiaHousePoints[1].Position, lomiaHousePoints[1].Forward);
            healthWorker.PlaceAt(shasthoApaWalkPoint);
            // Started from within the cut and not awaited, so the health worker comes in while
            // Lomia is still walking to her own point.
            StartRoutine(HealthWorkerComesIn());
        });
    }

    private IEnumerator<Wait> HealthWorkerComesIn()
    {
        var healthWorker = gameManager.shasthoApa;
        yield return Walk(healthWorker, shasthoApaBedPoint.Position, HealthWorkersPace);
        // She sits with the bed behind her.
        healthWorker.RotateTo(shasthoApaBedPoint.Rotation, 0.3f);
        // Given straight after the turn has begun, so she sits down while still turning.
        healthWorker.Act("SitOnBed");
        yield return Wait.For(CheckingZiza());
    }

    private IEnumerator<Wait> CheckingZiza()
    {
        var healthWorker = gameManager.shasthoApa;
        yield return Wait.Seconds(2f);
        healthWorker.Act("CheckZiza");
        yield return Wait.Seconds(3f);
        audioManager.Play("ShasthoApaAstonished");
        yield return Wait.Seconds(2f);
        bubbleSpeechNeumonia.Show();
        yield return Wait.Seconds(5f);
        bubbleSpeechNeumonia.Hide();
        yield return Wait.Seconds(0.5f);
        yield return WalkLomia(lomiaHousePoints[2].Position);
        yield return WalkLomia(lomiaHousePoints[3]);
        yield return Wait.For(LomiaTakePrescription());
    }

    private IEnumerator<Wait> LomiaTakePrescription()
    {
        var manager = gameManager;
        var prescription = manager.prescription;
        yield return Wait.Seconds(0.5f);
        manager.shasthoApa.Act("GiveObject");
        yield return Wait.Seconds(0.8f);
        // The prescription passes from hand to hand by two Hold calls, a second apart, each with
        // the position and angles that suit its own hand.
        manager.shasthoApaRightHand.Hold(prescription, new(-0.254f, -0.019f, -0.141f), new(102.78f, 41.64f, 87.141f));
        lomia.Transform.Act("GiveTakeP");
        Lean(0.4f, 2f);
        yield return Wait.Seconds(1f);
        manager.lomiaRightHand.Hold(prescription, new(0.248f, -0.071f, -0.079f), new(19.852f, 199.245f, 183.076f));
        yield return Wait.Seconds(1f);
        manager.lomiaHouseCamera.GiveBack();
        yield return WalkLomia(lomiaHousePoints[2].Position);
        yield return WalkLomia(lomiaHousePoints[4]);
        yield return Cut(() =>
        {
            manager.schoolBag.Hide();
            prescription.Hide();
            // Set before the pumping game begins, with the same index she is placed by below, so a
            // respawn would bring her back to this spot.
            manager.currentRespawnPointIndex = PumpingStart;
            lomia.Transform.Part("Lomia_Bag").Show();
            lomia.controller.Enabled = false;
            lomia.Transform.PlaceAt(manager.respawnPoints[PumpingStart]);
            lomia.controller.Enabled = true;
            BringZizorAlong();
            // Called behind the black, so the input is already locked and the bicycle and pump are
            // in place when the picture returns.
            cyclePumpingGame.SetupGame();
        });
        manager.houseCollider.Active = true;
        manager.houseStair.Active = false;
        manager.cameraBlocks[0].Show();
        // Left until the end, once the cut is over and the house and yard are set for the pumping.
        Object.Active = false;
    }

    /// <summary>Behind the cut's black the parrot comes with her, rather than fly in through walls and people.</summary>
    private void BringZizorAlong() => zizor.Transform.Position = zizor.lomiaShoulder.Position;

    /// <summary>
    /// Sets the weight at once and then lets it ease away over the given seconds, clearing the
    /// override at the end; does nothing when there is none.
    /// </summary>
    private void Lean(float weight, float seconds)
    {
        if (gameManager.lomiaOnBedBoneOverride is not { } lean)
            return;
        lean.weight = weight;
        lean.WeightInOut(seconds, clear: true);
    }
}
