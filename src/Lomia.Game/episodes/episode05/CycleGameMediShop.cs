/*
 * Plays the outward ride as a chain of timed routines. SetupGame resets the weather and sound,
 * then starts SetOff, which mounts, backs out and rides. While the ride runs, BreakPointReached
 * darkens the sky and brings on the rain, and DidFinishRun starts BuyMedicine, which parks, trades
 * at the counter and remounts. The chain ends by starting the storm ride and switching this object
 * off. Weather, sound and the respawn index live on the shared manager, so what is set here
 * carries over into the next ride.
 */
namespace Lomia.Game.Episode05;

/// <summary>Lomia backs her bicycle out of the yard and rides to the medicine shop as the sky darkens and the rain begins.</summary>
public sealed class CycleGameMediShop : CycleRide<EpisodeManager5>
{
    /// <summary>
    /// These three are matched against the index given to BreakPointReached, so they must follow
    /// the course's layout; any other index changes nothing.
    /// </summary>
    public const int Darkening = 4;
    public const int RainBegins = 5;
    public const int LastStretch = 6;

    private const float BackingOut = 5f;
    private const float Turning = 1.5f;
    private const float FirstDark = 0.4f;
    private const float StormDark = 0.75f;
    private const float Drizzle = 0.2f;
    private const float SplashesNear = 0.2f;
    private const float UsualChorus = 0.5f;
    private static readonly Vector3 MountOffset = new(-0.13f, 0f, -0.467f);

    public required Transform mediShopKeeper;
    public required Transform mediShopKeeperRightHand;
    public required Transform[] mediShopPoints;
    public required Transform mediBottlePoint;
    public required Transform cycleInHousePoint;
    public required Transform cycleMediShopPoint;
    public required CycleGameReturnHouse cycleGameReturnHouse;

    protected override VirtualCamera RideCamera => gameManager.cycleMediShopGameCamera;
    protected override string AfterRespawn => nameof(SetupGame);
    private WeatherController Weather => gameManager.weather;

    /// <summary>
    /// Also named by AfterRespawn, so it has to undo what a broken-off ride left behind: after
    /// RainBegins the rain loop is playing and the birds are at 0.
    /// </summary>
    public void SetupGame()
    {
        SetUpAt(cycleInHousePoint);
        Weather.ResetWeather();
        audioManager.Stop("Rainning");
        audioManager.birdsSoundDensity = UsualChorus;
        StartRoutine(SetOff());
    }

    public override void BreakPointReached(int breakPointIndex)
    {
        switch (breakPointIndex)
        {
            case Darkening:
                // The level is set before the darkening starts. BuyMedicine repeats the pair with
                // 0.75 for the deeper storm sky.
                Weather.envDarkLevel = FirstDark;
                Weather.StartDarkening();
                break;
            case RainBegins:
                Weather.rainDensity = Drizzle;
                Weather.StartRaining();
                audioManager.Play("Rainning", loop: true);
                audioManager.birdsSoundDensity = 0f;
                break;
            case LastStretch:
                DriftToMiddle();
                break;
        }
    }

    public override void DidFinishRun() => StartRoutine(BuyMedicine());

    /// <summary>She backs out of the yard, turns toward the road and rides off once the bicycle is on it.</summary>
    protected override IEnumerator<Wait> SetOff()
    {
        yield return Wait.Seconds(1f);
        lomia.Transform.Act("CycleUp");
        yield return Wait.Seconds(2f);
        lomia.lomiaState = LomiaController.LomiaState.AutoRunning;
        Pedal(true);
        yield return BackOut(cycleInHousePoint, BackingOut, Turning, gameManager.lomiaOnCycleBoneOverride);
        yield return Wait.For(RideOn());
    }

    private IEnumerator<Wait> BuyMedicine()
    {
        var manager = gameManager;
        yield return Wait.For(ParkAt(cycleMediShopPoint, manager.lomiaOnCycleBoneOverride));
        Weather.rainDepth = SplashesNear;
        yield return Wait.Seconds(GettingOff);
        StepOff();
        yield return WalkLomia(mediShopPoints[0].Position);
        yield return WalkLomia(mediShopPoints[1].Position);
        yield return WalkLomia(mediShopPoints[2]);
        zizor.canWaveAnim = false;
        var lomiaBody = lomia.Transform;
        // The score is handed over as a callback, so the bottle's position is read when
        // BuyAtCounter calls it, not here.
        yield return Wait.For(
            BuyAtCounter(
                manager.prescription,
                manager.mediBottle,
                manager.lomiaRightHand,
                mediShopKeeper,
                mediShopKeeperRightHand,
                mediBottlePoint,
                () => Score(3, manager.mediBottle.Position)
            )
        );
        Weather.envDarkLevel = StormDark;
        Weather.StartDarkening();
        yield return WalkLomia(mediShopPoints[1].Position);
        yield return WalkLomia(mediShopPoints[0].Position);
        // With the bicycle parked at (420, 0, 17.5) this gives (419.87, 0, 17.033), the spot
        // ChemistRoad.Mounted also holds.
        var mount = cycleMediShopPoint.Position + MountOffset;
        yield return WalkLomia(mount, Vector3.Left);
        lomia.TakeOver();
        // The position is written outright after the walk, so the next ride starts from exactly
        // this point wherever her steps ended.
        lomiaBody.Position = mount;
        manager.currentRespawnPointIndex = 4;
        manager.fatherLomia.Show();
        manager.DisableStormDecorationObjects();
        EpisodeManager5.KeepCrying(manager.zizaCrySound, false);
        // The storm ride is started before this object goes inactive, and nothing in the routine
        // is left to run after that.
        cycleGameReturnHouse.SetupGame();
        Object.Active = false;
    }
}
