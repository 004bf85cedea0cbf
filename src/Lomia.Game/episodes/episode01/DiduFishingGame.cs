/*
 * Runs the pond game from the heroine's arrival to Father's ride past. StartGamePlay sets the
 * counts to zero, starts the endless CatchFish beside it and calls ZivaRandomAppear, which begins
 * the exchange of stones. Each stone thrown back leads to the next, until GamePlayEnd is called
 * with success after the last one, or with failure when a stone lands in the water. Success plays
 * LeaveThePond; failure goes through Fail to LomiaRespawnComplete, which opens the entrance again.
 */
namespace Lomia.Game.Episode01;

/// <summary>While Didu fishes, Ziva throws stones at the water, and the parrot catches them and throws them back.</summary>
public sealed partial class DiduFishingGame : StoryStep<EpisodeManager1>
{
    public const string TutorialKey = "FishGameTutorial_E1";
    /// <summary>
    /// ZivaRandomAppear compares the throw count with this before each new throw, so the game is
    /// won only after the last stone has been dealt with.
    /// </summary>
    public const int Stones = 5;
    /// <summary>
    /// The least number of hits the reward is worked out from: no hits at all still give 2 / 5 =
    /// 0.4.
    /// </summary>
    private const int FewestHitsCounted = 2;
    private const float CycleSpeed = 5f;

    public required Transform diduFishingPoint;
    public required Transform lomiaFishingPoint;
    public required Transform zizorSitPoint;
    public required Transform cycleStartPoint;
    public required Transform cycleEndPoint;
    public required Transform LomiaEndPoint1;
    public required Transform LomiaEndPoint2;
    public required Transform LomiaEndPoint3;
    public required Transform fishHook;
    public required Template fishTemplates;
    public required Template waterSplashTemplates;
    public required Transform pondWater;
    public required SceneObject locationMarker;
    public required Picture deadSprite;

    /// <summary>A mark for each of Ziva's stones, filled as each one is kept out of the pond.</summary>
    public Episode04.CatchTally? stoneTally;

    private SceneObject? fish;
    /// <summary>
    /// Set with each new fish and cleared by its first splash, so that one fish makes one splash.
    /// </summary>
    private bool willSplashWater;
    /// <summary>
    /// While true, a catchable stone stops in the air and the hints are shown. The first stone
    /// thrown onward clears it; one dropped into the pond does not, so the lesson is given again.
    /// </summary>
    private bool isTutorial;

    private Transform Didu => gameManager.didu;
    /// <summary>
    /// Land tests a stone's target for exact equality with this height, so a throw meant for the
    /// water must take its Y from here, and the pond must not move while the stone flies.
    /// </summary>
    private float WaterLevel => pondWater.Position.Y;

    public void DiduFishingPositionSet()
    {
        Didu.PlaceAt(diduFishingPoint);
        Didu.Hold(gameManager.borshi);
        var basket = gameManager.fishJhuri;
        basket.PutDown();
        (basket.Position, basket.Angles) = (diduFishingPoint.ToWorld(new(-0.8f, 0.62f, 0f)), Vector3.Zero);
        DiduAndRod("FishingIdle");
    }

    protected override void OnStart()
    {
        DiduFishingPositionSet();
        ZivaHideIntoBush();
        isTutorial = NeedsTutorial(TutorialKey);
    }

    protected override void OnLomiaEnter() => StartRoutine(StartGamePlay());

    /// <summary>
    /// Pins the fish to the hook after the animation has moved the rod, so it does not trail a
    /// frame behind. The splash comes on the first frame the hook is at or above the water.
    /// </summary>
    protected override void AfterAnimation()
    {
        if (!fish.Exists())
            return;
        fish.Transform.Position = fishHook.Position;
        if (!willSplashWater || fishHook.Position.Y < WaterLevel)
            return;
        willSplashWater = false;
        Splash(fishHook.Position, "Fishing");
    }

    private IEnumerator<Wait> StartGamePlay()
    {
        Entrance.Enabled = locationMarker.Active = goArrowHelper.animationEnabled = false;
        yield return WalkLomia(lomiaFishingPoint);
        gameManager.RespawnAt(Checkpoint.Pond);
        gameManager.fishingGameCamera.TakeOver();
        lomia.lomiaState = LomiaController.LomiaState.Others;
        // Reset on each entry, so that a new try after a failure starts with all its stones.
        stoneThrowCount = hitScoreCount = 0;
        stoneTally?.Count(0);
        StartRoutine(CatchFish());
        yield return FlyZizor(zizorSitPoint);
        yield return Wait.Seconds(1f);
        ZivaRandomAppear();
    }

    /// <summary>
    /// One round takes 5.6 seconds, and the fish is in view for one of them. Only GamePlayEnd ends
    /// the loop.
    /// </summary>
    private IEnumerator<Wait> CatchFish()
    {
        while (true)
        {
            yield return Wait.Seconds(4f);
            (fish, willSplashWater) = (
                Scene.Spawn(fishTemplates, fishHook.Position, Quaternion.Euler(-90f, 0f, -90f)),
                true
            );
            DiduAndRod("Fishing");
            lomia.AnimationWithExpression("ClapE", LomiaController.LomiaExpression.Happy);
            yield return Wait.Seconds(1f);
            fish.Destroy();
            yield return Wait.Seconds(0.6f);
        }
    }

    private void GamePlayEnd(bool success)
    {
        // Stops the fish loop too, perhaps before it has destroyed its fish, so that is done next.
        // LeaveThePond must be started after this call or it would be stopped with the rest.
        StopAllRoutines();
        fish?.Destroy();
        stoneTally?.Hide();
        if (success)
            StartRoutine(LeaveThePond());
        else
            Fail(nameof(LomiaRespawnComplete), deadSprite);
    }

    private void LomiaRespawnComplete()
    {
        // The parrot is enabled again here because CatchStone disables it, and a dropped stone
        // ends the game without giving it back.
        Entrance.Enabled = locationMarker.Active = goArrowHelper.animationEnabled = zizor.Enabled = true;
        gameManager.fishingGameCamera.GiveBack();
        ZivaHideIntoBush();
    }

    private IEnumerator<Wait> LeaveThePond()
    {
        ziva.Hide();
        gameManager.DiduTakesGear();
        // Success is reached only with stoneThrowCount equal to Stones, so the divisor is never
        // zero. Three hits give 3 / 5 = 0.6.
        var share = (float)Math.Max(FewestHitsCounted, hitScoreCount) / stoneThrowCount;
        gameManager.Accomplish(Errand.Fish, share, gameManager.fishJhuri.Position, next: Errand.Vegetables);
        // The turn is not awaited: the walk's end point has to be taken from the direction he
        // faces now, as after the turn minus Forward would lead back to the pond.
        Didu.TurnToward(-Didu.Forward, 0.5f);
        yield return Didu.MoveTo(Didu.Position - Didu.Forward * 4f, 3f).Linear();
        gameManager.SetDiduCarrying(false);
        foreach (var gone in (Transform[])[gameManager.borshi, gameManager.fishJhuri, Didu])
        {
            gone.PutDown();
            gone.Hide();
        }

        gameManager.fishingGameCamera.HandOverTo(gameManager.CyclePondCamera);
        zizor.FreeToFollowLomia();
        // She steps aside while Father rides past. Her done call releases the second wait, so the
        // scene closes only when both have finished.
        var steppingAside = Wait.ForCallback(done => StartRoutine(StepAside(done)));
        yield return Wait.For(FatherRidesPast());
        yield return steppingAside;

        gameManager.CyclePondCamera.GiveBack();
        gameManager.OpenWay(Block.Pond, gameManager.targetLocLomiaRunGame);
        lomia.HandBack();
        Object.Parent!.Active = false;
    }

    private IEnumerator<Wait> StepAside(Action done)
    {
        yield return WalkLomia(LomiaEndPoint1, LomiaEndPoint2, LomiaEndPoint3);
        lomia.Transform.Act("Wave");
        done();
    }

    private IEnumerator<Wait> FatherRidesPast()
    {
        var (cycle, father) = (gameManager.Cycle, gameManager.fatherLomia);
        cycle.ShowAt(cycleStartPoint);
        cycle.Hold(father, Sockets.FatherOnCycle);
        cycle.SetMoving(true);
        father.Act("CycleIdle");
        father.SetMoving(true);
        audioManager.Play("CycleBell");
        audioManager.Play("CycleRun", loop: true);
        yield return cycle.GlideTo(cycleEndPoint.Position, CycleSpeed);
        audioManager.Stop("CycleRun");
        // Father is taken off the cycle before both are hidden; ParkCycle seats him again for the
        // ride home.
        father.PutDown();
        father.Hide();
        cycle.Hide();
    }

    private void DiduAndRod(string trigger)
    {
        Didu.Act(trigger);
        gameManager.borshi.Act(trigger);
    }

    private void Splash(Vector3 point, string sound)
    {
        Scene.Spawn(waterSplashTemplates, point, Quaternion.Facing(Vector3.Back)).Transform.LocalScale *= 2f;
        audioManager.Play(sound);
    }
}
