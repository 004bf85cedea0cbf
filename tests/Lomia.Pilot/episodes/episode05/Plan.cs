/*
 * Plays the fifth episode as five legs, handed in order to BubbleShots.While. The run and both
 * rides are steered by LaneSense, the field is left to Harvesting, and the tyre is pumped here by
 * Pump, which watches the gauge to time each press. The first four legs end when objectives 0 to 3
 * score, the last when the game itself ends.
 */
using Lomia.Game;
using Lomia.Game.Episode05;

namespace Lomia.Pilot.Episode05;

/// <summary>The run to the neighbour's, the vegetable field, the pump, the ride for medicine and the storm ride home.</summary>
public sealed class Plan : IEpisodePlan
{
    private const float Patience = 600f;

    /// <summary>Where the pilot lets go: well inside the good zone, so that a frame late is still good.</summary>
    private const float LetGoAt = -70f;

    public void Play(Player player) =>
        BubbleShots.While(player, RunToTheNeighbour, GatherVegetables, PumpTheTyre, RideForMedicine, RideHome);

    public static void RunToTheNeighbour(Player player)
    {
        var run = player.Find<LomiaRunningGameE5>();
        var lanes = new LaneSense(player, run.runningController);
        player.Begin("run");
        Win(player, 0, () => lanes.Play());
    }

    public static void GatherVegetables(Player player)
    {
        // The harvest must not start before the field's mark is showing.
        player.Until("the field", () => player.Find<ShobjiGameController>().dalaLocMark.Object.Active, 60f);
        new Harvesting(player).Play();
        player.Begin("basket");
        // The empty action means that nothing more is done after the harvest but wait for its
        // score.
        Win(player, 1, () => { });
    }

    public static void PumpTheTyre(Player player)
    {
        var game = player.Find<CyclePumpingGame>();
        player.Begin("pumping");
        Win(player, 2, () => Pump(player, game));
    }

    /// <summary>Holds each press until the needle is well in the good zone; a clumsy pilot holds on too long, first and last.</summary>
    public static void Pump<TManager>(Player player, TyrePumping<TManager> game)
        where TManager : EpisodeManager
    {
        // Until the handle is attached there is nothing to press, so any press is dropped and the
        // arrow followed to the pump.
        if (!player.Sees(game.pressureMeter.Object, game.handleAttached))
        {
            player.Hands.LetGo();
            player.FollowArrow();
            return;
        }
        // Chosen by how full the tyre is: below 0.05 is the first stroke or so, above 0.85 the
        // last ones.
        var blunder = player.NextBlunder switch
        {
            Blunder.Early => game.pressureAmount < 0.05f,
            Blunder.Late => game.pressureAmount > 0.85f,
            _ => false,
        };
        var press = player.World.ScreenSize * new Vector2(0.5f, 0.45f);
        if (game.strokeVerdict is { Object.IsActiveInScene: true } verdict && verdict.Rect.LocalScale.X >= 1f)
            player.Shot(verdict.Sprite == game.goodStroke ? "good stroke" : "weak stroke");
        if (game.pumping)
        {
            if (game.meterAngle <= PressureGauge.GoodFrom)
                player.Shot("held into the good zone");
            // The needle's angle falls during a press. At -60 the hold is renewed for another
            // frame; at -72 it is not, and the press lapses by itself. A blunder goes on renewing
            // it at any angle.
            if (blunder || game.meterAngle > LetGoAt)
                player.Hands.Hold(press, player.FrameSeconds);
            return;
        }
        // A new press waits for the last stroke to be wholly over: needle at rest, gauge exactly
        // at its GaugeIn position, and hands free.
        var ready =
            game.gauge.IsAtRest
            && game.pressureMeter.AnchoredPosition.X == TyrePumping<TManager>.GaugeIn
            && !player.Hands.IsBusy;
        if (player.Sees((game, "ready"), ready))
        {
            // Names the picture by tenths of pressure: 0.34 gives pump3.
            player.Shot($"pump{MathF.Round(game.pressureAmount * 10f)}");
            player.Hands.Hold(press, player.FrameSeconds);
        }
    }

    public static void RideForMedicine(Player player)
    {
        var ride = player.Find<CycleGameMediShop>();
        var lanes = new LaneSense(player, ride.runningController);
        player.Begin("ride");
        Win(player, 3, () => lanes.Play());
    }

    public static void RideHome(Player player)
    {
        var ride = player.Find<CycleGameReturnHouse>();
        var lanes = new LaneSense(player, ride.runningController);
        player.Begin("storm");
        // This leg has no objective of its own to wait for, so it runs until the game reports its
        // end.
        player.Until("the end", () => player.Game.isGamePlayEnd, Patience, () => lanes.Play());
    }

    private static void Win(Player player, int objective, Action act) =>
        player.Until($"objective {objective}", () => player.Game.gamePlayCurrentScores[objective] > 0f, Patience, act);
}
