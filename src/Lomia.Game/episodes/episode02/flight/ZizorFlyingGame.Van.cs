/*
 * Plays the van's side of the flight home: people take their places, the driver reaches for the
 * key as the parrot nears, and the van is unlocked. VanwalaTakingKey watches the distance and uses
 * two flags to give each reaction once; WaitBesideTheVan clears them, so a retry after a crash
 * plays them again. ZizorFlyingFinish then starts two routines side by side, one taking the parrot
 * to Lomia's shoulder and one unlocking the van and starting the ride.
 */
namespace Lomia.Game.Episode02;

// While the parrot is away everyone gathers at the van; the driver takes the key from him and unlocks it.
public sealed partial class ZizorFlyingGame
{
    public static readonly Socket keyLastPointOffset = new(
        new(-0.0653f, -0.0661f, 0.0143f),
        new(80.452f, -345.713f, -68.75f)
    );
    public static readonly Vector3 faceTolock = new(0f, 346.791f, 0f);

    private const float WavesWithin = 19f;
    private const float ReachesWithin = 7f;
    private static readonly Vector3 LomiaWatchesTheSky = new(0f, 42.8f, 0f);

    public required Transform keyLastPoint;
    public required Transform lomiaLastPoint;
    public required Transform shasthoApaLastPoint;
    public required Transform vandriverStandPosition;
    public required Transform vanRisePoint;
    public required Transform lockHolder;
    public required Transform zizorGoAroundPoint;
    public required Transform zizorGoAroundPoint2;
    public required Transform lomiaShoulderPoint;
    public required AudioSource pondSwiming3DSound;

    private bool didWave;
    private bool isTakingKeyAnimationOn;

    private Transform Driver => gameManager.vanDriver;

    public void ZizorFlyingFinish()
    {
        audioManager.birdsSoundDensity = envBirdSoundDensity;
        zizorGameTutorial.Hide();
        obstacleGlowScript.StopGlowing();
        gameManager.zizorGameCamera.GiveBack();
        gameManager.zizorGameSecondCamera.GiveBack();
        lomia.Transform.Act("GetUpVan");
        // The key leaves the parrot before his round begins, so he does not carry it off again.
        keyLastPoint.Hold(keyHolder, keyLastPointOffset);
        (zizor.Enabled, Parrot.LocalScale) = (true, birdScale);
        StartRoutine(ZizorGoesRound());
        // Neither routine waits for the other: the unlocking alone leads on to the ride, whether
        // or not the parrot has landed.
        StartRoutine(UnlockVanAnimation());
    }

    private void GatherAtTheVan()
    {
        // Kept apart because zizorSecondRespawn repeats this part alone, leaving the driver and
        // the health worker where they are.
        WaitBesideTheVan();
        gameManager.shasthoApa.PlaceAt(shasthoApaLastPoint);
        gameManager.shasthoApa.Act("SittingIdle");
        Driver.PlaceAt(vandriverStandPosition);
        gameManager.SetDriverWet(false);
        gameManager.pondWaterWave.Active = pondSwiming3DSound.Enabled = false;
    }

    private void WaitBesideTheVan()
    {
        lomia.TakeOver(LomiaController.LomiaState.Idle);
        lomia.Transform.PlaceAt(lomiaLastPoint);
        didWave = isTakingKeyAnimationOn = false;
    }

    private void VanwalaTakingKey()
    {
        if (!isRpointChange || isTakingKeyAnimationOn || !flyingController.IsUnderWay)
            return;
        // At 15 units Lomia waves, once, and the method ends below; at 6 the driver reaches as
        // well. If the first reading is already under 7, both happen in the same call.
        var distance = Vector3.Distance(Driver.Position, Parrot.Position);
        if (distance < WavesWithin && !didWave)
        {
            didWave = true;
            lomia.Transform.Act("Wave");
            lomia.Transform.RotateTo(lomiaLastPoint.Rotation, 1f).After(2f);
        }
        if (distance >= ReachesWithin)
            return;
        isTakingKeyAnimationOn = true;
        Driver.Act("TakeObject");
        Schedule(ZizorControllerLayerWeightChange, 1.5f);
    }

    private void ZizorControllerLayerWeightChange() => Parrot.SetUpperLayer(false);

    private IEnumerator<Wait> ZizorGoesRound()
    {
        // Each leg waits for its callback, so the next begins on arrival and not after a set time.
        yield return Wait.ForCallback(perched =>
            zizor.GotoCertainPoint(zizorGoAroundPoint.Position, callback: perched)
        );
        yield return Wait.ForCallback(perched =>
            zizor.GotoCertainPoint(zizorGoAroundPoint2.Position, callback: perched)
        );
        yield return FlyZizor(lomiaShoulderPoint);
        Parrot.SetBool("OnLomia", true);
        Parrot.Act("GoIdle");
    }

    private IEnumerator<Wait> UnlockVanAnimation()
    {
        Driver.SetMoving(true);
        yield return Driver.RotateLocalTo(faceTolock, 1f).After(1f);
        Driver.SetMoving(false);
        Driver.Act("UnlockVan");
        // At this speed the 5 seconds below show 3.5 seconds of the animation. The speed must go
        // back to 1 afterwards, or the driver's later moves would be slow too.
        Driver.Animator.Speed = 0.7f;
        yield return Wait.Seconds(5f);
        Driver.Animator.Speed = 1f;
        lockHolder.Hide();
        keyHolder.PutDown();
        keyHolder.Hide();
        Driver.SetMoving(true);
        yield return Driver.TurnTo(vanRisePoint.Position, 0.2f);
        yield return Driver.MoveTo(vanRisePoint.Position, 0.4f);
        yield return Driver.RotateTo(vanRisePoint.Rotation, 0.2f);
        Driver.SetMoving(false);
        Driver.Act("GetUpVan");
        // Removed before the ride, so that a later failure is not sent to the flight's
        // ZizorDeadAction.
        gameManager.RemoveGameOverFailedReceiver();
        gameManager.RemoveRespawnCompleteReceiver();
        // Leaves the driver time to get up on the van before the ride starts and makes him its
        // child.
        yield return Wait.Seconds(2f);
        gameManager.vanRidingGame.Active = true;
    }
}
