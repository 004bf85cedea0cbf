/*
 * Plays the episode as a row of steps, each of which takes up the story where the one before left
 * it, so their order matters. A step finds its games and cameras in the scene, then gives
 * Player.Until a goal and an action that runs frame by frame until the goal holds. The ride and
 * the chase end on a score; the waits between games end when a camera's priority rises above zero.
 * A goal that takes too long throws StuckException out of Play, and the later steps are not run.
 */
using Lomia.Game;
using Lomia.Game.Episode10;

namespace Lomia.Pilot.Episode10;

/// <summary>The ride with Ziza, the fishing and the walk to the vaccination centre, and Ziza's dream.</summary>
public sealed partial class Plan : IEpisodePlan
{
    /// <summary>
    /// Seconds allowed for one goal, not for a whole step. Until triples it for a restless pilot
    /// and leaves out the time lost to pranks.
    /// </summary>
    private const float Patience = 600f;

    public void Play(Player player) => BubbleShots.While(player, [RideWithZiza, Fish, ChaseTheInjection, .. Dream]);

    /// <summary>The steps of the dream after the chase, which come with their games.</summary>
    private static partial Action<Player>[] Dream { get; }

    public static void RideWithZiza(Player player)
    {
        var ride = player.Find<ZizaCycleRidingGame>();
        var lanes = new LaneSense(player, ride.runningController);
        player.Begin("ride");
        Win(
            player,
            0,
            () =>
            {
                if (ride.runningController is { IsUnderWay: true, nextTargetIndex: >= 2 })
                    player.Shot("riding");
                lanes.Play();
            }
        );
    }

    public static void Fish(Player player)
    {
        var manager = player.Find<EpisodeManager10>();
        var didu = manager.didu;
        var start = player.Find<ZizaCycleRidingGame>().diduStartPoint.Position;
        // No Begin comes before this wait, so its shot is still filed under the ride.
        player.Until(
            "the pond",
            () => manager.fishCollectGameCamera.Priority > 0,
            Patience,
            () =>
            {
                if (manager.diduGotoFisingCamera.Priority > 0 && didu.Position.X > start.X + 15f)
                    player.Shot("didu");
            }
        );
        Episode07.Plan.Fish(player, player.Find<FishCollectGameE10>(), 1);
    }

    /// <summary>Dodges what lies in Ziza's lanes; the injection behind her keeps to her lane by itself.</summary>
    public static void ChaseTheInjection(Player player)
    {
        var manager = player.Find<EpisodeManager10>();
        var chase = player.Find<InjectionChasingGame>();
        // Adds up the seconds for which the dreaming camera has had priority, so that the shot
        // comes 0.8 s into the dream and not on its first frame.
        var dreaming = 0f;
        player.Begin("walk");
        player.Until(
            "the dream",
            () => manager.zizaFreeRoamCamera.Priority > 0,
            Patience,
            () =>
            {
                var walkStart = player.Find<FishCollectGameE10>().motherWalkStartPoint.Position;
                if (manager.motherGotoTikaKendroCamera.Priority > 0 && manager.mother.Position.X > walkStart.X + 5f)
                    player.Shot("walk");
                if (manager.zizaDreamingCamera.Priority > 0)
                    dreaming += player.World.Clock.FrameTime;
                if (dreaming > 0.8f)
                    player.Shot("dreaming");
            }
        );
        var lanes = new LaneSense(player, chase.runningController);
        player.Begin("chase");
        Win(
            player,
            2,
            () =>
            {
                if (chase.runningController is { IsUnderWay: true, nextTargetIndex: >= 2 })
                    player.Shot("chased");
                if (chase.runningController.nextTargetIndex > InjectionChasingGame.LastStretch)
                    player.Shot("last stretch");
                lanes.Play();
            }
        );
    }

    /// <summary>
    /// The score is read afresh each frame, and anything above zero counts as won. The objective
    /// counts from 0 and is named in the message if the wait runs out.
    /// </summary>
    private static void Win(Player player, int objective, Action act) =>
        player.Until($"objective {objective}", () => player.Game.gamePlayCurrentScores[objective] > 0f, Patience, act);
}
