/*
 * Handles a crash of the parrot, with isRpointChange telling the way out from the way back.
 * ZizorFlyingFailed counts the crash and names the respawn method to Fail, and ZizorDeadAction
 * plays the fall. ZizorRespawn then sets the scene back to before the theft, while
 * zizorSecondRespawn resumes the flight home. Both put the movers where atStart or atResume
 * recorded them, so those must be filled before a crash can use them.
 */
namespace Lomia.Game.Episode02;

// A crash before the key is won goes back to the theft; after that, to the place where the crow turned round.
public sealed partial class ZizorFlyingGame
{
    private const float CruisingSpeed = 6f;

    /// <summary>The crashes before the key was won.</summary>
    public int zizorGoingDeadCounter;

    /// <summary>The crashes on the way back.</summary>
    public int deadCounter;

    /// <summary>The picture of each kind of obstacle that the parrot can fly into, by its name; the crow's is the default.</summary>
    public Dictionary<string, Picture> crashPictures = [];

    /// <summary>Flies out of the parrot where he hits something, so that the moment is plain.</summary>
    public ParticleBurst? crashFeathers;

    private Placing keyStart;
    private (Placing Parrot, Placing Crow) atStart;
    /// <summary>
    /// Recorded by CrowSpeedReg, 0.2 seconds after the crow turns back, and read by
    /// zizorSecondRespawn.
    /// </summary>
    private (Placing Parrot, Placing Crow) atResume;
    /// <summary>
    /// True for one second after a respawn on the way back; meanwhile the crow starts no attack and
    /// no dodge is shown.
    /// </summary>
    private bool isRespawn;

    private (Placing Parrot, Placing Crow) MoversNow => (Placing.Of(flyingController.Mover), Placing.Of(Crow.Mover));

    public void ZizorFlyingFailed()
    {
        audioManager.birdsSoundDensity = envBirdSoundDensity;
        StopRoutine(nameof(CrowSoundPlay));
        gameManager.AddGameOverFailedReceiver(Object, nameof(ZizorDeadAction));
        if (isRpointChange)
        {
            deadCounter++;
            gameManager.RespawnAt(RespawnPlace.BesideVan);
        }
        else
            zizorGoingDeadCounter++;
        homewardFill?.ShowTrack(false);
        crashFeathers?.Transform.Position = flyingController.Object.Get<Collider>().Bounds.Center;
        crashFeathers?.Play();
        var hit = flyingController.hitObstacle?.Object.Name ?? "";
        // The respawn is chosen now and passed by name, so both methods are reached without a
        // direct call.
        Fail(
            isRpointChange ? nameof(zizorSecondRespawn) : nameof(ZizorRespawn),
            crashPictures.GetValueOrDefault(hit, ZizorDeadImage)
        );
    }

    public void ZizorDeadAction()
    {
        Parrot.SetUpperLayer(false);
        Parrot.Act("Death");
        Parrot.MoveTo(Axis.Y, FallenHeight, 5f);
        (Crow.canUpdate, flyingController.turningSpeed) = (false, QuickTurning);
        zizorGameTutorial.Hide();
        // What follows is for the way back, when the parrot has the key to drop. It lands after 3
        // seconds, just as he goes idle.
        if (!isRpointChange)
            return;
        Schedule(() => Parrot.Act("GoIdle"), 3f);
        DropKey(3f);
    }

    public void ZizorRespawn()
    {
        // Ends tweens that are still running, such as the 5-second fall from ZizorDeadAction,
        // before anything is placed; otherwise they would go on moving what is restored below.
        World.Tweens.CompleteAll();
        gameManager.zizorGameCamera.GiveBack();
        gameManager.zizorGameNonAngularCamera.GiveBack();
        Crow.StopFlying();
        PlaceMovers(atStart, Vector3.One);
        // VanTrigger switches this collider on to start the flight, so it must be off again before
        // the theft is replayed.
        Crow.Object.Get<Collider>().Enabled = false;
        gameManager.vanTrigger.PerchCrow();
        keyHolder.PutDown();
        keyStart.Restore(keyHolder);
        (Parrot.LocalScale, characterCrow.LocalScale, keyHolder.LocalScale) = (birdScale, birdScale, Vector3.One);
        Parrot.Position = zizor.lomiaShoulder.Position;
        Parrot.Act("GoIdle");
        zizor.Enabled = Entrance.Enabled = true;
        gameManager.vanTrigger.ActiveGamePlay();
    }

    public void zizorSecondRespawn()
    {
        World.Tweens.CompleteAll();
        // A call still pending would otherwise come after ZizorCanAction below.
        CancelScheduled(nameof(ZizorCantAction));
        PlaceMovers(atResume, scaleVector);
        Remount(flyingController);
        Remount(Crow);
        flyingController.StartFlyingFromIndex(HomewardPoint);
        homewardFill?.ShowTrack(true);
        ZizorCanAction();
        ClutchKey();
        gameManager.zizorGameNonAngularCamera.Snap();
        gameManager.zizorGameSecondCamera.HandOverTo(gameManager.zizorGameNonAngularCamera);

        Crow.StartAutoflyingFromIndex(CrowGivesChase);
        // BreakOff must come before Compose: it stops the crow and marks it as returning, and
        // Compose clears that mark and gives it speed again. The other way round, the crow would
        // be left at speed zero.
        BreakOff();
        // The crow sets off at 7, one above the regular speed of 6 that is set next.
        Compose(CruisingSpeed + 1f);
        (Crow.flyingRegularSpeed, Crow.upDownVelocity, Crow.turningSpeed) = (
            CruisingSpeed,
            Crow.regularUpDownVelocity,
            QuickTurning
        );
        (isRespawn, hasGivenUp) = (true, false);
        Schedule(() => isRespawn = false, 1f);

        WaitBesideTheVan();
        StartRoutine(CrowSoundPlay());
    }

    private void Remount(FlightController flyer)
    {
        flyer.Transform.Hold(flyer.flyingCharacter);
        flyer.flyingCharacter.LocalScale = birdScale;
        flyer.flyingCharacter.SetBool("isFlying", true);
    }

    private void PlaceMovers((Placing Parrot, Placing Crow) places, Vector3 scale)
    {
        foreach (
            var (flyer, place) in new (FlightController, Placing)[]
            {
                (flyingController, places.Parrot),
                (Crow, places.Crow),
            }
        )
        {
            // The mover goes back first, so that the flyer is attached to it at the restored
            // place. A direction of 0 below drops any climb or descent left from the crash.
            place.Restore(flyer.Mover);
            flyer.Transform.AttachTo(flyer.Mover);
            (flyer.Transform.LocalScale, flyer.currUpDirection) = (scale, 0);
        }
    }

    /// <summary>
    /// Keeps position and rotation but no scale, so whoever restores a place sets the scale as
    /// well.
    /// </summary>
    private readonly record struct Placing(Vector3 Position, Quaternion Rotation)
    {
        public static Placing Of(Transform thing) => new(thing.Position, thing.Rotation);

        public void Restore(Transform thing) => (thing.Position, thing.Rotation) = this;
    }
}
