using Lomia.Game;
using Lomia.Game.Episode10;

namespace Lomia.Pilot.Episode10;

public sealed partial class Plan
{
    /// <summary>How far ahead of the swan a rock makes the pilot steer round it.</summary>
    private const float RockWary = 5.5f;

    private static partial Action<Player>[] Dream => [RideTheSwan, ShrinkTheInjection, GoHome];

    /// <summary>
    /// Steers the swan to each shard as it rises, bending the way off the rocks ahead; a clumsy pilot steers into the
    /// nearest rock on the way to the first shard, then into the one most nearly ahead on the way to the last.
    /// </summary>
    public static void RideTheSwan(Player player)
    {
        var manager = player.Find<EpisodeManager10>();
        var ride = player.Find<RajhashRidingGame>();
        player.Until("the swan", () => manager.rajhashRidingGameCamera.Priority > 0, Patience);
        player.Begin("swan");
        var rocks = player
            .World.Scene.Objects.Where(item => item.Tag == Tags.Obstacle && item.Name.StartsWith("LakeRock"))
            .Select(item => item.Transform)
            .ToArray();
        Transform? chosenRock = null;
        Win(
            player,
            3,
            () =>
            {
                if (!ride.rajhashController.Enabled || !ride.shardsTrigger.Enabled)
                {
                    chosenRock = null;
                    return;
                }
                if (ride.shardsCount >= 1)
                    player.Shot("swan");
                var here = ride.rajhashController.Transform.Position;
                var blunder = player.NextBlunder;
                var crashesNow =
                    (blunder == Blunder.Early && ride.shardsCount == 0)
                    || (blunder == Blunder.Late && ride.shardsCount == ride.shardsSpawnPoints.Length - 1);
                var heading = ride.rajhashBody.Forward.Flat.Normalized;
                if (crashesNow)
                    chosenRock ??=
                        blunder == Blunder.Early
                            ? rocks.MinBy(rock => rock.Position.FlatDistanceTo(here))!
                            : rocks.MaxBy(rock => Vector3.Dot((rock.Position - here).Flat.Normalized, heading))!;
                var goal = crashesNow ? chosenRock!.Position : ride.shardsTrigger.Transform.Position;
                var way = (goal - here).Flat.Normalized;
                if (!crashesNow)
                    way = AroundRocks(way, here, heading, rocks);
                player.Steer(way.XZ);
            }
        );
    }

    /// <summary>Taps the injection each time it stands up; a clumsy pilot lets it run off once early and once late.</summary>
    public static void ShrinkTheInjection(Player player)
    {
        var game = player.Find<InjectionShrinkGame>();
        var injection = player.Find<EpisodeManager10>().injection;
        player.Begin("shrink");
        Win(
            player,
            4,
            () =>
            {
                if (!player.Sees(game, game.canTapInjection))
                    return;
                var blunder = player.NextBlunder;
                if (
                    (blunder == Blunder.Early && game.shrinkCount == 1)
                    || (blunder == Blunder.Late && game.shrinkCount == game.totalShrinkCount - 1)
                )
                    return;
                player.Shot($"shrink{game.shrinkCount}");
                player.Click(injection.Object);
            }
        );
    }

    /// <summary>Watches Ziza wake at the vaccination centre and the family eat at home.</summary>
    public static void GoHome(Player player)
    {
        var manager = player.Find<EpisodeManager10>();
        player.Begin("home");
        player.Until(
            "home",
            () => manager.isGamePlayEnd,
            Patience,
            () =>
            {
                if (manager.tikaKendroCamera.Priority > 0)
                    player.Shot("awake");
                if (manager.lomiaHouseCamera.Priority > 0)
                    player.Shot("home");
            }
        );
    }

    /// <summary>Bends a way off each rock that lies ahead and near, the more the nearer.</summary>
    private static Vector3 AroundRocks(Vector3 way, Vector3 here, Vector3 heading, Transform[] rocks)
    {
        var bent = way;
        foreach (var rock in rocks)
        {
            var off = (rock.Position - here).Flat;
            var distance = off.Length();
            if (distance > RockWary || Vector3.Dot(off, heading) < 0f)
                continue;
            var side = Vector3.Cross(Vector3.Up, heading);
            var push = Vector3.Dot(off, side) > 0f ? -side : side;
            bent += push * (RockWary - distance) / RockWary * 2f;
        }
        return bent.Normalized;
    }
}
