/*
 * Tells the story from the breaking cage to the van as one chain of routines, each waiting for the
 * next. BreakTheCage frees the parrot and brings Lomia to the medicine shop, LomiaTakeThermometer
 * gets the thermometer and cuts to the house, LomiaKeepThermometer lays it on the bed, and
 * LomiaPutBag sets up vanRidingGame. HealthWorkerSitsDown runs beside the chain and is not waited
 * for.
 */
namespace Lomia.Game.Episode08;

// The cage breaks open and the parrot flies free; Lomia takes a thermometer home, and the family makes ready for the hospital.
public sealed partial class ZizorEscapeGame
{
    private const float CageFloor = 2.05f;
    private const float ParrotPace = 5f;
    private const float HealthWorkersPace = 1.3f;
    private static readonly Vector3 ParrotWaits = new(-0.75f, 2.5f, -1f);
    private static readonly Socket ThermometerInHand = new(new(0.15f, 0f, -0.05f), new(75f, 0f, 0f));
    private static readonly Vector3 DoorTurned = new(0f, -160f, 0f);

    private IEnumerator<Wait> BreakTheCage()
    {
        StopListening();
        audioManager.Play("CageBreak");
        // The side of the last swing decides where the cage goes: with -1 it tips by -90 degrees
        // and lands 0.5 towards lower X, with 1 the other way.
        var side = swingDirection;
        var at = birdCage.Position;
        birdCage.RotateTo(new Vector3(side * 90f, CageYaw, 0f), 0.5f);
        yield return birdCage.MoveTo(new Vector3(at.X + 0.5f * side, CageFloor, at.Z), 0.7f).Linear();
        audioManager.Play("CageFall");
        eyeIndicator.Object.Active = false;
        // His steps are quickened to suit the hurried walk, and the callback restores the normal
        // speed when he arrives.
        Dokander.Animator.Speed = HurriedSteps;
        var outside = dokanderWalkPoints[0];
        DokanderGotoPosition(outside.Position + outside.Forward, Hurry, () => Dokander.Animator.Speed = 1f);
        zizorBoneOverrideSR?.ClearOverride();
        zizorBoneOverrideSL?.ClearOverride();
        var parrot = zizor.Transform;
        // Taken off the cage before its door and angles are changed below, so that the parrot does
        // not turn with it.
        parrot.SetParent(null);
        birdCage.Children[1].LocalAngles = DoorTurned;
        if (side == 1)
            birdCage.Angles = new(-90f, -100f, 0f);
        cageProgressBG
            .MoveAnchoredTo(Axis.Y, PanelOut, 0.5f)
            .Eased(Ease.InSine)
            .Then(() => cageProgressBG.Object.Active = false);
        // Lomia is held by the story from here until Release in LomiaTakeThermometer.
        lomia.TakeOver();
        lomia.Transform.PlaceAt(lomiaMediShopPoint);
        lomia.SetExpression(LomiaController.LomiaExpression.Sad);
        gameManager.zizorAutoFlyingCamera.TakeOver();
        gameManager.zizorEscapeGameCamera.GiveBack();
        Score(3, parrot.Position);
        zizor.animator.SetBool("isFlying", true);
        var goal = lomiaMediShopPoint.Position + ParrotWaits;
        parrot.TurnToward((goal - parrot.Position).Flat, 0.5f);
        // It first rises by 1 while it turns, both in half a second, and then glides to the goal.
        // GlideTo takes a pace where MoveTo takes seconds.
        var risen = parrot.Position + Vector3.Up;
        yield return parrot.MoveTo(risen, 0.5f).Linear();
        audioManager.Play("ZizorKak");
        yield return parrot.GlideTo(goal, ParrotPace);
        yield return parrot.TurnToward(Vector3.Forward, 0.5f);
        gameManager.zizorAutoFlyingCamera.GiveBack();
        yield return Wait.For(LomiaTakeThermometer());
    }

    private IEnumerator<Wait> LomiaTakeThermometer()
    {
        var (manager, body) = (gameManager, lomia.Transform);
        yield return Wait.Seconds(1.5f);
        body.SetBool("OnBag", true);
        body.Act("GiveTakeC");
        yield return Wait.Seconds(1.2f);
        manager.lomiaRightHand.Hold(manager.thermometer, ThermometerInHand);
        yield return Wait.Seconds(1.2f);
        manager.thermometer.Hide();
        body.SetBool("OnBag", false);
        yield return Wait.Seconds(0.6f);
        var healthWorker = manager.shasthoApa;
        healthWorker.Forward = Vector3.Right;
        // The parrot's controller and collider have been off since the episode began; both come
        // back before it is let go to follow Lomia.
        zizor.Enabled = true;
        zizor.Object.Get<BoxCollider>().Enabled = true;
        zizor.FreeToFollowLomia();
        lomia.Release();
        yield return WalkLomia(lomiaMediShopPoint.Position + Vector3.Back * 4f);
        yield return WalkLomia(healthWorker.Position + Vector3.Right * 2f, Vector3.Left);
        // The walk to the bed starts inside the cut and may outlast it, so its callback sets this
        // flag and the routine waits for it before the next gesture.
        var atTheBed = false;
        yield return Cut(() =>
        {
            manager.lomiaHouseCamera.TakeOver();
            // The controller is off while her body is moved across to the house, and on again
            // before she has to walk.
            lomia.controller.Enabled = false;
            body.PlaceAt(lomiaHousePoints[0]);
            // Put straight on the shoulder, so that the parrot does not have to cross the distance
            // from the shop.
            zizor.Transform.Position = zizor.lomiaShoulder.Position;
            healthWorker.PlaceAt(shasthoApaHousePoints[0]);
            StartRoutine(HealthWorkerSitsDown());
            lomia.controller.Enabled = true;
            var bed = lomiaHousePoints[1];
            lomia.GotoCertainPoint(bed.Position, bed.Forward, () => atTheBed = true);
        });
        yield return Wait.Until(() => atTheBed);
        body.Act("GiveFBagP");
        yield return Wait.For(LomiaKeepThermometer());
    }

    private IEnumerator<Wait> HealthWorkerSitsDown()
    {
        var healthWorker = gameManager.shasthoApa;
        yield return Walk(healthWorker, shasthoApaHousePoints[1].Position, HealthWorkersPace);
        // The turn is not yielded, so she turns while she sits down.
        healthWorker.RotateTo(shasthoApaHousePoints[1].Rotation, 0.3f);
        healthWorker.Act("SitOnBed");
    }

    private IEnumerator<Wait> LomiaKeepThermometer()
    {
        var manager = gameManager;
        yield return Wait.Seconds(0.7f);
        manager.lomiaRightHand.Hold(manager.thermometer, ThermometerInHand);
        // Without a bone override the thermometer is still laid down, only without the bow.
        if (manager.lomiaPutDownBoneOverride is { } bow)
        {
            bow.weight = 1f;
            bow.WeightInOut(2.5f, clear: true);
        }
        yield return Wait.Seconds(1.3f);
        manager.thermometer.PutDown(thermometerBedPoint);
        yield return Wait.Seconds(1.2f);
        // The walk is not yielded; the 3 seconds below are the time it has before the first bubble
        // opens.
        lomia.GotoCertainPoint(lomiaHousePoints[2].Position, lomiaHousePoints[2].Forward);
        yield return Wait.Seconds(3f);
        thermoInMouthBubbleSpeech.Show();
        yield return Wait.Seconds(5f);
        thermoInMouthBubbleSpeech.Hide();
        yield return Wait.Seconds(0.5f);
        hospitalBubbleSpeech.Show();
        yield return Wait.Seconds(2.5f);
        // The bubble is hidden by schedule, so that Lomia can already walk to put her bag away
        // while it stays up for 2.5 seconds more.
        Schedule(() => hospitalBubbleSpeech.Hide(), 2.5f);
        yield return WalkLomia(lomiaHousePoints[3]);
        lomia.Transform.Act("PutBag");
        yield return Wait.For(LomiaPutBag());
    }

    private IEnumerator<Wait> LomiaPutBag()
    {
        var manager = gameManager;
        // Mirrors the taking of the bag, with its waits the other way round: the bags are swapped
        // after 1.9 seconds, and 0.6 seconds finish the gesture.
        yield return Wait.Seconds(1.9f);
        lomia.Transform.Part("Lomia_Bag").Hide();
        manager.schoolBag.Show();
        yield return Wait.Seconds(0.6f);
        yield return WalkLomia(lomiaHousePoints[2]);
        // The change from the house to the van is made inside the cut, and this object goes off
        // only when the cut is over.
        yield return Cut(() =>
        {
            manager.lomiaHouseCamera.GiveBack();
            vanRidingGame.SetupGame();
        });
        Object.Active = false;
    }
}
