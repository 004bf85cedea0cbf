/*
 * Plays one episode as six stages, run in the order Play lists them under BubbleShots.While. Four
 * stages end when their objective's score, 0 to 3, rises above zero; the first ride ends when the
 * pump shop's trigger turns active, and the van when isGamePlayEnd is set. The three rides steer
 * through LaneSense, and pumping is borrowed from Episode05.Plan. Only the cage needs memory
 * between passes, which it keeps in locals captured by its Swing function.
 */
using Lomia.Game;
using Lomia.Game.Episode08;

namespace Lomia.Pilot.Episode08;

/// <summary>The mangoes, the puncture ride, the pump, the ride to the clinic, the cage and the van.</summary>
public sealed class Plan : IEpisodePlan
{
    private const float Patience = 600f;

    public void Play(Player player) =>
        BubbleShots.While(player, CatchMangoes, RideToThePuncture, PumpTheTyre, RideToTheClinic, FreeZizor, RideTheVan);

    /// <summary>Runs Didu to each ring; a clumsy pilot lets the first mango fall, and then the fifth.</summary>
    public static void CatchMangoes(Player player)
    {
        var game = player.Find<MangoCollectGameE8>();
        var didu = player.Find<EpisodeManager8>().didu;
        player.Begin("mangoes");
        Win(
            player,
            0,
            () =>
            {
                if (player.Find<EpisodeManager8>().dokanderCatchZizorCamera.Priority > 0)
                    player.Shot("caught");
                if (game.isFalling)
                    player.Shot($"falling{game.mangoIndex}");
                var ring = game.fallenLocation;
                // The index counts from 0, so Early spares the first mango and Late the one at
                // Caught - 1.
                var misses = player.NextBlunder switch
                {
                    Blunder.Early => game.mangoIndex == 0,
                    Blunder.Late => game.mangoIndex == MangoCollectGameE8.Caught - 1,
                    _ => false,
                };
                // On a planned miss Didu is not steered at all, and the ring is not even looked
                // at.
                if (misses || !player.Sees(ring.Object))
                    return;
                player.Shot("ring");
                var way = (ring.Position - didu.Position).XZ;
                // Within 0.5 of the ring he is left to stand, since steering on would carry him
                // back and forth over it.
                if (way.Length() > 0.5f)
                    player.Steer(way);
            }
        );
    }

    public static void RideToThePuncture(Player player)
    {
        var ride = player.Find<CycleGamePuncture>();
        var pumping = player.Find<CyclePumpingGameE8>();
        var lanes = new LaneSense(player, ride.runningController);
        player.Begin("ride");
        var runner = ride.runningController;
        // No score marks the end of this ride, so it waits for the trigger that the pumping stage
        // needs.
        player.Until(
            "the puncture",
            () => pumping.pumperShopTrigger.Object.Active,
            Patience,
            () =>
            {
                // Moving with a target index of 2 or more is a ride in progress. Stopped with the
                // index at the last path, 5 of 6 for example, is the puncture.
                if (runner.IsUnderWay && runner.nextTargetIndex >= 2)
                    player.Shot("riding");
                else if (!runner.IsUnderWay && runner.nextTargetIndex == runner.runningPaths.Count - 1)
                    player.Shot("puncture");
                lanes.Play();
            }
        );
    }

    public static void PumpTheTyre(Player player)
    {
        var game = player.Find<CyclePumpingGameE8>();
        player.Begin("pumping");
        Win(player, 1, () => Episode05.Plan.Pump(player, game));
    }

    public static void RideToTheClinic(Player player)
    {
        var ride = player.Find<CycleGameToClinic>();
        var lanes = new LaneSense(player, ride.runningController);
        player.Begin("clinic");
        Win(player, 2, () => lanes.Play());
    }

    /// <summary>
    /// Swipes once a swing, the way the cage will swing next, while the shopkeeper is not coming out; a clumsy pilot
    /// swipes once while he looks, first at once and then when the cage is nearly free.
    /// </summary>
    public static void FreeZizor(Player player)
    {
        var game = player.Find<ZizorEscapeGame>();
        var keeper = player.Find<EpisodeManager8>().dokander;
        // Walk point 1 is inside and point 0 outside, so outside - inside points the way the
        // keeper comes out.
        var (inside, outside) = (game.dokanderWalkPoints[1].Position, game.dokanderWalkPoints[0].Position);
        var lastAt = keeper.Position;
        // The side of the last counted swipe: 1 for right, -1 for left, 0 for none yet.
        var swiped = 0;
        player.Begin("cage");
        Win(player, 3, Swing);

        void Swing()
        {
            // The keeper's move since the last pass, projected on the way out. Standing still
            // gives 0 and walking back in gives a negative value, so neither counts as coming out.
            var comingOut = Vector3.Dot(keeper.Position - lastAt, outside - inside) > 1e-4f;
            // Must stay above the early returns, or the next comparison would span several passes.
            lastAt = keeper.Position;
            if (game.swingAngle >= ZizorEscapeGame.MostSwing - ZizorEscapeGame.SwingStep)
                player.Shot("nearly free");
            if (!game.canSwipe)
                return;
            if (player.Sees(game.swipeRightTutorial.Object))
            {
                player.Shot("swipe right");
                player.Swipe(Swipe.Right);
                return;
            }
            if (player.Sees(game.swipeLeftTutorial.Object))
            {
                player.Shot("swipe left");
                player.Swipe(Swipe.Left);
                return;
            }
            // A hint that is up but not yet seen blocks the ordinary swipes below until the pilot
            // has taken it in.
            if (game.swipeRightTutorial.Object.Active || game.swipeLeftTutorial.Object.Active)
                return;
            var watched = player.Sees((game, "watched"), game.IsWatched);
            var blunder = player.NextBlunder switch
            {
                Blunder.Early => true,
                Blunder.Late => game.swingAngle >= 30f,
                _ => false,
            };
            // This swipe is not stored in swiped, so the rhythm of the ordinary swings is left as
            // it was.
            if (watched && blunder)
            {
                player.Shot("seen");
                player.Swipe(Swipe.Right);
                return;
            }
            if (game.IsWatched || comingOut)
                return;
            // A cage at rest has direction 0 and is started to the right.
            var direction = game.swingDirection == 0 ? 1 : game.swingDirection;
            // Allows one swipe a swing. After a right swipe swiped is 1, which blocks more while
            // the direction is 1; when it turns to -1 they differ and a left swipe may follow.
            if (!player.Sees((game, "swing", swiped), swiped != direction || game.swingDirection == 0))
                return;
            // Recorded only if Swipe returns true, so otherwise it is tried again. A swipe from
            // rest is stored as 0, which leaves the first real swing open to its own swipe.
            if (player.Swipe(direction > 0 ? Swipe.Right : Swipe.Left))
                swiped = game.swingDirection == 0 ? 0 : direction;
        }
    }

    public static void RideTheVan(Player player)
    {
        var ride = player.Find<VanRidingGameE8>();
        var lanes = new LaneSense(player, ride.runningController);
        player.Begin("van");
        player.Until(
            "the end",
            () => player.Game.isGamePlayEnd,
            Patience,
            () =>
            {
                var manager = player.Find<EpisodeManager8>();
                // A camera priority above 0 is taken as the sign that its scene is showing.
                if (manager.zizorAutoFlyingCamera.Priority > 0)
                    player.Shot("escape");
                if (manager.hospitalFrontGateCamera.Priority > 0)
                    player.Shot("hospital");
                if (ride.runningController is { IsUnderWay: true, nextTargetIndex: >= 2 })
                    player.Shot("on the way");
                lanes.Play();
            }
        );
    }

    /// <summary>
    /// The objective is an index into the current scores, and the action repeats until that score
    /// is above zero.
    /// </summary>
    private static void Win(Player player, int objective, Action act) =>
        player.Until($"objective {objective}", () => player.Game.gamePlayCurrentScores[objective] > 0f, Patience, act);
}
