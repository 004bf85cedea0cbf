using Lomia.Engine;
using Lomia.Game;
using Lomia.Game.Episode10;
using Lomia.Pilot;
using Lomia.Pilot.Episode10;
using static Lomia.Tests.Episode10Tests;

namespace Lomia.Tests;

/// <summary>The swan ride for the shards of the wand, and the shrinking of the injection with the way home.</summary>
public class Episode10DreamTests
{
    [Theory]
    [InlineData(0, 0, 3, 0)]
    [InlineData(0, 4, 3, 0)]
    [InlineData(9, 1, 0, 1)]
    [InlineData(9, 3, 1, 1)]
    [InlineData(3, 2, 2, 3)]
    [InlineData(3, 5, 5, 0)]
    [InlineData(3, 1, 4, 4)]
    public void TheInjectionHidesFirstAtPointZeroLastAtPointOneAndNeverTwiceInARowBetween(
        int spells,
        int previous,
        int drawn,
        int expected
    ) =>
        Assert.Equal(
            expected,
            InjectionShrinkGame.NextHidingPoint(spells, InjectionShrinkGame.SpellsToWin, previous, 6, drawn)
        );

    [Theory]
    [InlineData(0.1f, -0.1f, 0f, 0f)]
    [InlineData(0.11f, 0.05f, 0.11f, 0f)]
    [InlineData(-0.5f, 1f, -0.5f, 1f)]
    [InlineData(0f, -0.2f, 0f, -0.2f)]
    public void AStickWithinTheDeadZoneOnAnAxisCountsAsNoneOnIt(float x, float y, float headingX, float headingZ) =>
        Assert.Equal(new Vector3(headingX, 0f, headingZ), RajhashRidingGame.Heading(new(x, y)));

    /// <summary>Pulled straight back, the swan swings round bit by bit instead of turning on the spot.</summary>
    [Fact]
    public void TheSwanTurnsSlowlyTowardTheStickAndNeverAtOnce()
    {
        var body = Quaternion.Facing(Vector3.Forward);
        var turned = RajhashRidingGame.Turned(body, Vector3.Back + Vector3.Right * 0.01f, 0.05f);
        var degrees = body.AngleTo(turned);
        Assert.InRange(degrees, 0.5f, 10f);
        for (var i = 0; i < 200; i++)
            turned = RajhashRidingGame.Turned(turned, Vector3.Right, 0.05f);
        Assert.True(turned.AngleTo(Quaternion.Facing(Vector3.Right)) < 5f);
    }

    /// <summary>
    /// The lake as laid out: every shard well clear of the rocks and the banks, with open water for the swan's glide to
    /// -x after the last. And two rocks met in one frame hurt once: one failure and one respawn, after which the swan
    /// steers again from the start with no shard counted.
    /// </summary>
    [Fact]
    public void ShardsLieOnOpenWaterAndTwoRocksInOneFrameFailTheRideOnce()
    {
        var player = Reach(Plan.RideTheSwan);
        var (manager, ride) = (player.Find<EpisodeManager10>(), player.Find<RajhashRidingGame>());
        player.Until("the swan", () => ride.rajhashController.Enabled && ride.shardsTrigger.Enabled, 400f);
        var rocks = Named(player, "LakeRock").Select(item => item.Get<Collider>()).ToArray();
        Assert.Empty(Crowded(ride, rocks, Named(player, "Bank").Select(item => item.Get<Collider>())));
        var failures = player.Game.Failures;
        foreach (var rock in rocks.Take(2))
            ride.Object.Send(nameof(RajhashRidingGame.RajhashEnterTrigger), rock);
        Assert.False(ride.rajhashController.Enabled);
        player.Until("the ride again", () => ride.rajhashController.Enabled, 30f);
        player.Wait(3f);
        Assert.Equal(failures + 1, player.Game.Failures);
        Assert.Equal(0, ride.shardsCount);
        Assert.Equal($"0/{ride.shardsSpawnPoints.Length}", ride.shardsCounterText.Text);
        Worlds.AssertNear(ride.ridingStartPoint.Position, ride.rajhashController.Transform.Position, 0.5f);
        Assert.Equal(EpisodeManager10.DreamRespawn, manager.currentRespawnPointIndex);
    }

    /// <summary>
    /// Steered straight at a rock, or at a shard, the swan meets it with her breast, before her drawn body reaches into
    /// the drawn rock, and before the shard's crystal is drawn inside her.
    /// </summary>
    [Fact]
    public void TheSwanMeetsARockOrAShardWhereSheIsDrawnTouchingIt()
    {
        var player = Reach(Plan.RideTheSwan);
        var ride = player.Find<RajhashRidingGame>();
        var mover = ride.rajhashController.Transform;
        player.Until("the swan", () => ride.rajhashController.Enabled && ride.shardsTrigger.Enabled, 400f);
        // Her breast and head stand a unit ahead of her middle, and the crystal's glow reaches a unit round its middle.
        const float breast = 1f;
        var shard = ride.shardsSpawnPoints[0].Position;
        mover.Position = shard + Vector3.Left * 5f;
        ride.rajhashBody.Rotation = Quaternion.Facing(Vector3.Right);
        var gap = 0f;
        player.Until(
            "the shard",
            () => !ride.shardsTrigger.Enabled,
            10f,
            () =>
            {
                gap = mover.Position.FlatDistanceTo(shard);
                player.Steer(Vector2.UnitX);
            }
        );
        Assert.True(gap > breast + 1f, $"the shard was gathered {gap} from her middle, inside her");
        var rock = Named(player, "LakeRock2").Single();
        var drawn = rock.Tree().Select(item => item.Get<MeshRenderer>()).OfType<MeshRenderer>().First().Bounds;
        var rockHalf = MathF.Max(drawn.Extents.X, drawn.Extents.Z);
        player.Until("the next shard", () => ride.shardsTrigger.Enabled && ride.shardsCount == 1, 10f);
        mover.Position = rock.Transform.Position + Vector3.Left * 6f;
        ride.rajhashBody.Rotation = Quaternion.Facing(Vector3.Right);
        player.Until(
            "the rock",
            () => !ride.rajhashController.Enabled,
            10f,
            () =>
            {
                gap = mover.Position.FlatDistanceTo(rock.Transform.Position);
                player.Steer(Vector2.UnitX);
            }
        );
        Assert.True(
            gap > rockHalf + breast,
            $"hurt {gap} from the rock's middle, within its {rockHalf} and her breast"
        );
    }

    /// <summary>
    /// From wherever the swan gathered the last shard (the start for the first), the next one rises in the picture, and
    /// the arrow beside the swan points the way to it on the screen as on the water: the camera never turns, so the key
    /// that the arrow points along steers the swan toward it.
    /// </summary>
    [Fact]
    public void EachShardRisesInViewWithTheArrowBesideTheSwanPointingAtIt()
    {
        var player = Reach(Plan.RideTheSwan);
        var ride = player.Find<RajhashRidingGame>();
        var (mover, arrow) = (ride.rajhashController.Transform, ride.shardsIndicator);
        var screen = player.World.ScreenSize;
        Vector3? looking = null;
        for (var i = 0; i < ride.shardsSpawnPoints.Length; i++)
        {
            player.Until($"shard {i}", () => ride.shardsTrigger.Enabled && ride.shardsCount == i, 400f);
            player.Wait(2f);
            var camera = player.World.MainCamera;
            looking ??= camera.Transform.Forward;
            Worlds.AssertNear(looking.Value, camera.Transform.Forward, 0.001f);
            var seen = camera.WorldToScreen(ride.shards.Position);
            Assert.True(
                seen.Z > 0f && seen.X > 0f && seen.X < screen.X && seen.Y > 0f && seen.Y < screen.Y,
                $"shard {i} at {seen} is off a screen of {screen}"
            );
            var swan = camera.WorldToScreen(mover.Position);
            Assert.InRange((arrow.Position.WithZ(0f) - swan.WithZ(0f)).Length(), 50f, 300f);
            var onWater = (ride.shards.Position - mover.Position).Flat.Normalized;
            Assert.True(
                Vector2.Dot(arrow.Right.XY.Normalized, onWater.XZ) > 0.7f,
                $"shard {i}: the arrow points along {arrow.Right.XY}, the shard lies along {onWater.XZ}"
            );
            // Set down on the shard, the swan gathers it there.
            mover.Position = ride.shardsSpawnPoints[i].Position;
        }
    }

    /// <summary>
    /// The swan ride counts every shard and forms the wand in Ziza's hand, kept out of her fingers' curl; ten spells take
    /// the injection to its start size less 0.4; a tap as it rises counts when it stands, one outside its window does
    /// nothing; Ziza wakes in her mother's arm
    /// framed as she fell asleep there; and the episode ends at home.
    /// </summary>
    [Fact]
    public void TheDreamEndsWithTheWandInHandTheInjectionShrunkAndTheFamilyAtHome()
    {
        var player = Reach(Plan.ChaseTheInjection);
        var (manager, ride, shrink) = (
            player.Find<EpisodeManager10>(),
            player.Find<RajhashRidingGame>(),
            player.Find<InjectionShrinkGame>()
        );
        var dreamBubble = player.Find<FishCollectGameE10>().bubbleSpeechZizaDream.Object;
        player.Until("the dream's bubble", () => dreamBubble.Active, 120f);
        var asleep = HeadInView(player, manager);
        Plan.ChaseTheInjection(player);
        Plan.RideTheSwan(player);
        Assert.Equal(ride.shardsSpawnPoints.Length, ride.shardsCount);
        Assert.Same(manager.zizaRightHand, manager.magicWand.Parent);
        Assert.Contains(manager.magicWand, manager.zizaHandGrab.excludeBones);
        player.Until("the injection up", () => shrink.canTapInjection, 30f);
        shrink.TapOnInjection();
        // A tap as it rises from the bush is kept for the moment it stands.
        player.Until("the injection rising again", () => shrink.Peek<bool>("isRising"), 30f);
        shrink.TapOnInjection();
        player.Until("the kept tap's spell", () => shrink.shrinkCount == 2, 2f);
        player.Until("the injection up again", () => shrink.canTapInjection, 30f);
        player.Until("the tap window shut", () => !shrink.canTapInjection, 30f);
        shrink.TapOnInjection();
        Assert.Equal(2, shrink.shrinkCount);
        Plan.ShrinkTheInjection(player);
        Assert.Equal(1f - 10 * InjectionShrinkGame.ShrinkPerSpell, manager.injection.LocalScale.X, 3);
        player.Until("awake", () => shrink.bubbleSpeechZizaHappy.Object.Active, 30f);
        player.Wait(1.5f);
        var awake = HeadInView(player, manager);
        Assert.True(Vector3.Distance(asleep, awake) < 0.08f, $"her head is seen at {awake}, not {asleep} as before");
        Plan.GoHome(player);
        Assert.True(manager.lomiaHouseCamera.Priority > 0);
        Assert.Same(manager.motherRightHand, manager.ziza.Parent);
        // The grandmother walks in with the food and stops beside the mother, never through her.
        var (mother, from, to) = (
            manager.mother.Position,
            shrink.houseDadiWalkPoint.Position,
            shrink.houseDadiStandPoint.Position
        );
        var nearest = Enumerable.Range(0, 21).Min(i => Vector3.Lerp(from, to, i / 20f).FlatDistanceTo(mother));
        Assert.True(nearest > 0.9f, $"the grandmother passes {nearest} from the mother");
        Assert.True(player.Game.gamePlayCurrentScores.All(score => score > 0f));
    }

    /// <summary>P plays, L is locked; no card is coming soon any more.</summary>
    [Theory]
    [InlineData(8, "PPPPPPPPPL")]
    [InlineData(9, "PPPPPPPPPP")]
    public void TheLastCardOpensOnceEpisodeNineIsFinished(int finished, string states) =>
        Assert.Equal(states, EpisodeChecks.CardsAfter(finished));

    [Theory]
    [InlineData(Style.Clean, true, 60, "")]
    [InlineData(Style.Clumsy, false, 20, "ride fishing chase swan shrink")]
    [InlineData(Style.Restless, false, 144, null)]
    public void CanBePlayedToTheEnd(Style style, bool touch, int fps, string? failedAt)
    {
        EpisodeChecks.PlaysToTheEnd(10, new(style, touch, fps), failedAt);
    }

    /// <summary>Where Ziza's head is seen, across and up the screen, and how far it is from the camera in tens of metres.</summary>
    private static Vector3 HeadInView(Player player, EpisodeManager10 manager)
    {
        var (camera, head) = (player.World.MainCamera, manager.ziza.FindDeep(Lomia.Art.Bones.Head)!.Position);
        var seen = camera.WorldToViewport(head);
        return new(seen.X, seen.Y, Vector3.Distance(camera.Transform.Position, head) / 10f);
    }

    private static IEnumerable<SceneObject> Named(Player player, string start) =>
        player
            .World.Scene.Objects.Single(item => item.Name == "SwanLake")
            .Tree()
            .Where(item => item.Name.StartsWith(start));

    /// <summary>What crowds the shards and the glide after the last: a rock within three units, or a bank within two.</summary>
    private static List<string> Crowded(RajhashRidingGame ride, Collider[] rocks, IEnumerable<Collider> banks)
    {
        var last = ride.shardsSpawnPoints[^1].Position;
        var glide = Enumerable.Range(0, 22).Select(i => last + Vector3.Left * (i * 0.5f));
        var crowded = new List<string>();
        foreach (var at in ride.shardsSpawnPoints.Select(point => point.Position).Concat(glide))
        {
            foreach (var rock in rocks.Where(rock => rock.Transform.Position.FlatDistanceTo(at) < 3f))
                crowded.Add($"{at} is near {rock.Object.Name}");
            foreach (var bank in banks.Where(bank => bank.Bounds.Grown(2f).Contains(at + Vector3.Up)))
                crowded.Add($"{at} is near {bank.Object.Name}");
        }
        return crowded;
    }
}
