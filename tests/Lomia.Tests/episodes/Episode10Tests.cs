using Lomia.Game;
using Lomia.Game.Episode10;
using Lomia.Pilot;
using Lomia.Pilot.Episode10;

namespace Lomia.Tests;

public class Episode10Tests
{
    /// <summary>
    /// A crash on the last stretch, where the lanes are closed and the ride slowed, must not carry the lock into the next
    /// attempt: the ride starts again at its own speed, steerable, with Didu back at his place and his steps silent.
    /// </summary>
    [Fact]
    public void ARideThatCrashesOnTheLastStretchStartsAgainSteerable()
    {
        var player = Reach(Plan.RideWithZiza);
        var ride = player.Find<ZizaCycleRidingGame>();
        var runner = ride.runningController;
        var speeds = (runner.runningSpeed, runner.sideSpeed);
        player.Until("the last stretch", () => runner.nextTargetIndex > ZizaCycleRidingGame.LastStretch, 90f, Steer);
        Assert.False(runner.canLeftAction || runner.canRightAction);
        runner.RunningFailed(AnyObstacleOf(runner));
        player.Until("the ride again", () => player.Game.Failures == 1 && runner.IsUnderWay, 30f);
        Assert.Equal(speeds, (runner.runningSpeed, runner.sideSpeed));
        Assert.True(runner.canLeftAction && runner.canRightAction);
        var didu = player.Find<EpisodeManager10>().didu;
        Worlds.AssertNear(ride.diduStartPoint.Position, didu.Position);
        Assert.False(player.Find<AudioManager>().IsPlaying("Walk"));
        Assert.Equal(0f, player.Game.gamePlayCurrentScores[0]);

        void Steer() => new LaneSense(player, runner).Play();
    }

    /// <summary>Nothing stands in any lane where the steering is taken away: on the ride's last stretch and the chase's.</summary>
    [Fact]
    public void NoObstacleLiesWhereTheLanesAreLocked()
    {
        var player = Reach(Plan.RideWithZiza);
        var ride = player.Find<ZizaCycleRidingGame>().runningController;
        var chase = player.Find<InjectionChasingGame>().runningController;
        var late = new List<string>();
        foreach (
            var (runner, locked) in new[]
            {
                (ride, ZizaCycleRidingGame.LastStretch),
                (chase, InjectionChasingGame.LastStretch),
            }
        )
        {
            var course = runner.runningPaths[0].Parent!;
            var lockedFrom = runner.runningPaths[locked].Position.X;
            foreach (var box in course.Object.Tree().SelectMany(item => item.Components).OfType<Collider>())
                if (box.IsAnyObstacle && box.Bounds.Max.X > lockedFrom - 2f)
                    late.Add($"{course.Object.Name} {box.Object.Name} at {box.Transform.Position}");
        }
        Assert.Empty(late);
    }

    /// <summary>
    /// The fishing leaves Didu as he was before it, and the chase takes Ziza out of her mother's arm at once, facing down
    /// her road, with the injection at her speed.
    /// </summary>
    [Fact]
    public void TheDreamStartsWithZizaOnHerRoadAndDiduHimselfAgain()
    {
        var player = Reach(Plan.ChaseTheInjection);
        var manager = player.Find<EpisodeManager10>();
        var chase = player.Find<InjectionChasingGame>();
        player.Until("the chase set up", () => manager.zizaFreeRoamCamera.Priority > 0, 120f);
        Assert.Equal(Vector3.One, manager.didu.LocalScale);
        Assert.Null(manager.ziza.Parent);
        var start = chase.runningController.runningPaths[0];
        Worlds.AssertNear(start.Position, manager.ziza.Position);
        Assert.True(start.Rotation.AngleTo(manager.ziza.Rotation) < 1f);
        Assert.Equal(EpisodeManager10.DreamRespawn, manager.currentRespawnPointIndex);
        Assert.Equal(chase.runningController.runningSpeed, chase.injectionRunController.runningSpeed);
    }

    /// <summary>After a fall on the chase's last stretch, the chase starts again steerable, and the injection at her speed.</summary>
    [Fact]
    public void AChaseThatFailsOnTheLastStretchStartsAgainSteerable()
    {
        var player = Reach(Plan.ChaseTheInjection);
        var manager = player.Find<EpisodeManager10>();
        var chase = player.Find<InjectionChasingGame>();
        var runner = chase.runningController;
        player.Until("the chase", () => runner.IsUnderWay, 120f);
        var speeds = (runner.runningSpeed, runner.sideSpeed);
        var lanes = new LaneSense(player, runner);
        player.Until(
            "the last stretch",
            () => runner.nextTargetIndex > InjectionChasingGame.LastStretch,
            60f,
            () => lanes.Play()
        );
        runner.RunningFailed(AnyObstacleOf(runner));
        player.Until("the chase again", () => player.Game.Failures == 1 && runner.IsUnderWay, 30f);
        Assert.Equal(speeds, (runner.runningSpeed, runner.sideSpeed));
        Assert.True(runner.canLeftAction && runner.canRightAction);
        Assert.Equal(runner.runningSpeed, chase.injectionRunController.runningSpeed);
        Assert.Equal(EpisodeManager10.DreamRespawn, manager.currentRespawnPointIndex);
    }

    /// <summary>
    /// While a fish is at the float, rings spread round it, so a child sees when to pull (a crab there stirs none); a tap
    /// then lands it in the basket and fills the first mark of the row, and the rings stop.
    /// </summary>
    [Fact]
    public void AFishTakenAtTheFloatIsCountedInTheRow()
    {
        var player = Reach(Plan.Fish);
        var manager = player.Find<EpisodeManager10>();
        var pond = player.Find<FishCollectGameE10>();
        player.Until("the pond", () => manager.fishCollectGameCamera.Priority > 0 && pond.canTapFish, 300f);
        var (fish, spot) = (pond.fishList[^1], pond.hookWaterPoint.Position);
        bool AtTheFloat() => fish.Position.FlatDistanceTo(spot) < FishCollectGameE10.HookReach;
        pond.AnimalMovement(fish, false);
        var rings = pond.Object.Get<NibbleRings>().rings;
        bool Rippling() => rings.Any(ring => ring.Color.A > 0.3f);
        var crab = pond.crabList[0];
        pond.AnimalMovement(crab, false);
        player.Until(
            "the crab at the float",
            () => crab.Position.FlatDistanceTo(spot) < FishCollectGameE10.HookReach,
            30f
        );
        if (!pond.fishList.Any(each => each.Position.FlatDistanceTo(spot) <= FishCollectGameE10.HookReach))
            Assert.Null(pond.UnderTheHook());
        // It may have been there first and swum on.
        if (!AtTheFloat())
            pond.AnimalMovement(fish, false);
        player.Until("the fish at the float", AtTheFloat, 30f);
        player.Until("rings round the float", Rippling, 0.5f);
        pond.TapDownAction(new(-1f, -1f));
        player.Until("the catch", () => pond.fishCount == 1, 5f);
        Assert.Single(pond.fishList, each => each.Parent == pond.fishBasket);
        Assert.True(pond.fishTally!.Object.Active);
        Assert.Same(pond.fishTally!.caught, pond.fishTally.marks[0].Sprite);
        player.World.Play(1f);
        Assert.False(Rippling());
    }

    /// <summary>
    /// A click aimed at the crow as it flies in, on its head, its body, its tail or a wing tip, and even where it was a
    /// child's blink ago, finds the crow, which cannot be chased then, and so does nothing: it does not pull the rod and
    /// hook what is at the float. A click on the float still pulls.
    /// </summary>
    [Fact]
    public void AClickOnTheCrowFlyingInDoesNotPullTheRod()
    {
        const float late = 0.3f;
        var player = Reach(Plan.Fish);
        var manager = player.Find<EpisodeManager10>();
        var pond = player.Find<FishCollectGameE10>();
        player.Until("the pond", () => manager.fishCollectGameCamera.Priority > 0 && pond.canTapFish, 300f);
        var fish = pond.fishList[^1];
        pond.AnimalMovement(fish, false);
        player.Until("the fish at the float", () => pond.UnderTheHook() is not null, 30f);
        pond.TapDownAction(new(-1f, -1f));
        player.Until("the rod ready again", () => pond.fishCount == 1 && pond.canTapFish, 5f);
        var crow = pond.crow;
        player.Until("the crow's flight", () => crow.Animator.GetBool("isFlying"), 10f);
        var parts = new[] { "Head", "Body", "Tail", "WingTip_R", "WingTip_L" }
            .Select(name => crow.FindDeep(name))
            .OfType<Transform>()
            .ToArray();
        Assert.Equal(5, parts.Length);
        var seen = new Queue<(string Part, Vector2 At)[]>();
        var camera = player.World.MainCamera;
        while (crow.Animator.GetBool("isFlying"))
        {
            seen.Enqueue([.. parts.Select(part => (part.Object.Name, camera.WorldToScreen(part.Position).XY))]);
            var clicks = seen.Peek().Concat(seen.Last());
            if (seen.Count > late / 0.05f)
                seen.Dequeue();
            foreach (var (part, at) in clicks)
            {
                pond.TapDownAction(at);
                Assert.True(pond.canTapFish, $"a click on the crow's {part} at {at} pulled the rod");
            }
            // And the float stays clear of it, for a pull.
            var onFloat = camera.WorldToScreen(pond.hookWaterPoint.Position).XY;
            Assert.NotSame(crow, player.World.Physics.Raycast(camera.RayThrough(onFloat))?.Collider.Transform);
            player.World.Play(0.05f);
        }
    }

    /// <summary>Something on the runner's course to have run into, wherever the runner is.</summary>
    private static Collider AnyObstacleOf(RunningGameController runner) =>
        runner
            .runningPaths[0]
            .Parent!.Object.Tree()
            .SelectMany(item => item.Components)
            .OfType<Collider>()
            .First(box => box.IsAnyObstacle);

    internal static Player Reach(Action<Player> step)
    {
        var run = new Playthrough(new(Fps: 20), LomiaGame.AllEpisodes);
        var player = run.Player;
        player.World.Settings.SetInt("LastUnlockedEpisodeNum", 9);
        player.PickEpisode(10);
        player.Begin("opening");
        Action<Player>[] steps = [Plan.RideWithZiza, Plan.Fish, Plan.ChaseTheInjection];
        foreach (var earlier in steps.TakeWhile(each => each != step))
            earlier(player);
        return player;
    }
}
