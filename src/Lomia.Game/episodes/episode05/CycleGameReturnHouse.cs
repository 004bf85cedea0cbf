/*
 * Plays the ride home and the story's last scene. SetupGame brings on the heavy rain and starts
 * SetOff, which raises thunder and wind, glides the bicycle to the first path point and rides on.
 * The break point StormEases calms the storm part of the way along, and a crash stops the same
 * effects so that SetupGame can begin afresh. DidFinishRun starts RollHome, which brakes in the
 * yard and leads into LomiaGotoHouse, where the medicine is delivered and the episode ends.
 */
namespace Lomia.Game.Episode05;

/// <summary>With the medicine in her bag, Lomia rides home through the storm, where lightning shows what lies on the road.</summary>
public sealed class CycleGameReturnHouse : CycleRide<EpisodeManager5>
{
    public const int StormEases = 5;

    private const float Downpour = 1f;
    private const float Drizzle = 0.2f;
    private const float SplashesNear = 0.2f;
    private const float SplashesWide = 0.5f;
    private const float GlidePace = 10f;
    private const float RollPace = 8f;
    private const float BrakesBefore = 0.7f;
    private const float ClearingSky = 0.3f;

    public required Transform cycleMediShopPoint;
    public required Transform cycleInHousePoint;
    public required Transform[] lomiaHousePoints;
    public required Transform mediBottleBedPoint;
    public required SpeechBubble bubbleSpeechMedicine;

    /// <summary>The road's own obstacles of the storm, kept out of the way until this ride.</summary>
    public SceneObject? stormLitter;

    protected override VirtualCamera RideCamera => gameManager.cycleReturnHouseGameCamera;
    protected override string AfterRespawn => nameof(SetupGame);
    protected override string Bell => "CycleBellStorm";
    private WeatherController Weather => gameManager.weather;
    private ThunderController Thunder => gameManager.thunderController;

    public void SetupGame()
    {
        // The litter is optional; when it is null the assignment is skipped and the ride goes on
        // without it.
        stormLitter?.Active = true;
        SetUpAt(cycleMediShopPoint);
        Weather.rainDensity = Downpour;
        Weather.rainDepth = SplashesNear;
        Thunder.ResetThunderObstacle();
        StartRoutine(SetOff());
    }

    public override void BreakPointReached(int breakPointIndex)
    {
        if (breakPointIndex != StormEases)
            return;
        StopThunder();
        Weather.StopWind();
        Weather.StopObjFlying();
        // Rain only thins here, from 1 to 0.2; it goes on falling until RollHome stops it.
        Weather.rainDensity = Drizzle;
    }

    public override void DidFinishRun() => StartRoutine(RollHome());

    /// <summary>
    /// Stops what SetOff started, so a retry does not begin with the old storm still running. The
    /// rain is left alone, since SetupGame sets its density and depth again.
    /// </summary>
    protected override void OnCrash()
    {
        StopThunder();
        Weather.StopWind();
        Weather.StopObjFlying();
    }

    /// <summary>She mounts as the storm breaks, and the bicycle glides on to the road's start without turning.</summary>
    protected override IEnumerator<Wait> SetOff()
    {
        yield return Wait.Seconds(1f);
        lomia.Transform.Act("CycleUp");
        Thunder.StartEnvThundering();
        Thunder.StartObstacleThundering();
        Weather.StartWind();
        Weather.StartObjFlying();
        yield return Wait.Seconds(2f);
        lomia.lomiaState = LomiaController.LomiaState.AutoRunning;
        Rush(true);
        Pedal(true);
        Weather.rainDepth = SplashesWide;
        var start = runningController.runningPaths[0].Position;
        // Dividing distance by pace keeps the speed at 10 however far the start is: 20 units take
        // 2 seconds, and the bone override is then given 2 / 1.5, about 1.33.
        var seconds = Vector3.Distance(cycle.Position, start) / GlidePace;
        gameManager.lomiaOnCycleBoneOverride?.WeightInOut(seconds / 1.5f, clear: true);
        yield return cycle.MoveTo(start, seconds).Linear();
        // The glide has already set the bicycle moving, so the ride is told not to begin from a
        // standstill.
        yield return Wait.For(RideOn(fromAStandstill: false));
    }

    private IEnumerator<Wait> RollHome()
    {
        EndRun();
        RideCamera.GiveBack();
        Weather.envDarkLevel = ClearingSky;
        Weather.StartDarkening();
        Weather.StopRaining();
        audioManager.Stop("Rainning");
        var seconds = Vector3.Distance(cycle.Position, cycleInHousePoint.Position) / RollPace;
        // Started without being awaited, so the brake sound is timed alongside the roll. For 40
        // units at pace 8 the roll lasts 5 seconds and the sound comes at 4.3.
        StartRoutine(BrakeAfter(seconds - BrakesBefore));
        yield return cycle.MoveTo(cycleInHousePoint.Position, seconds).Linear();
        Rush(false);
        GetOff();
        yield return Wait.Seconds(1f);
        yield return Wait.For(LomiaGotoHouse());
    }

    private IEnumerator<Wait> BrakeAfter(float seconds)
    {
        // A roll of 0.7 seconds or less, which is 5.6 units at pace 8, leaves nothing to wait for,
        // and the sound plays at once.
        if (seconds > 0f)
            yield return Wait.Seconds(seconds);
        audioManager.Play("CycleBreak");
    }

    private IEnumerator<Wait> LomiaGotoHouse()
    {
        var manager = gameManager;
        var body = lomia.Transform;
        // Shared with the arrival callback inside the cut. The routine waits on it below, so the
        // handing over cannot begin until she has reached the bed.
        var atTheBed = false;
        yield return Cut(() =>
        {
            // Only a single cry is started, without KeepCrying, so the repeating player that
            // BuyMedicine switched off stays off.
            manager.zizaCrySound.Get<AudioSource>().Play();
            manager.lomiaHouseCamera.TakeOver();
            // She is detached before being placed, or a later move of her parent would carry her
            // along.
            body.SetParent(null);
            lomia.controller.Enabled = false;
            body.PlaceAt(lomiaHousePoints[0]);
            lomia.Release();
            body.Act("GoIdle");
            var bed = lomiaHousePoints[1];
            lomia.GotoCertainPoint(bed.Position, bed.Forward, () => atTheBed = true);
        });
        yield return Wait.Until(() => atTheBed);
        body.Act("GiveFBagP");
        zizor.canWaveAnim = false;
        yield return Wait.Seconds(0.7f);
        manager.mediBottle.Show();
        // The override is optional; without it she gives the medicine with no lean, and the timing
        // stays the same.
        if (manager.lomiaOnBedBoneOverride is { } lean)
        {
            lean.weight = 1f;
            lean.WeightInOut(2.5f, clear: true);
        }
        yield return Wait.Seconds(1.3f);
        manager.mediBottle.PutDown(mediBottleBedPoint);
        yield return Wait.Seconds(1.2f);
        // This walk is not awaited; the fixed pauses that follow set the time of the speech bubble
        // and the laugh.
        lomia.GotoCertainPoint(lomiaHousePoints[2].Position, lomiaHousePoints[2].Forward);
        yield return Wait.Seconds(2f);
        bubbleSpeechMedicine.Show();
        yield return Wait.Seconds(2f);
        audioManager.Play("BabyLaugh", loop: false, volume: 0.6f);
        yield return Wait.Seconds(3f);
        bubbleSpeechMedicine.Hide();
        yield return Wait.Seconds(0.5f);
        Score(4, manager.ziza.Position);
        yield return Wait.Seconds(2f);
        manager.GamePlayEndSuccessfully();
    }

    private void Rush(bool rushing)
    {
        lomia.Transform.SetBool("OnRush", rushing);
        cycle.SetBool("OnRush", rushing);
    }

    private void StopThunder()
    {
        Thunder.StopEnvThundering();
        Thunder.StopObstacleThundering();
    }
}
