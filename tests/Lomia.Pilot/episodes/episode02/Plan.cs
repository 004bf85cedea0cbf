/*
 * Plays the second episode in five legs that Play calls in order, each waiting on the game's state
 * before the next begins. The first three legs wait for the scores of objectives 0 to 2, the last
 * two for the key to change hands and the game to end. On foot, routes are shaped by dread
 * functions that make the swing and the goat costly to pass, and a planned blunder works by
 * leaving such a cost out. The flights out and back share Fly, which reads isRpointChange to tell
 * them apart.
 */
using Lomia.Game;
using Lomia.Game.Episode02;

namespace Lomia.Pilot.Episode02;

/// <summary>The hoop race, six pots of water, the run to the clinic, the flight for the key and the ride home.</summary>
public sealed class Plan : IEpisodePlan
{
    public void Play(Player player)
    {
        Race(player);
        FetchWater(player);
        RunForHelp(player);
        WinTheKey(player);
        RideHome(player);
    }

    public static void Race(Player player)
    {
        var (race, manager) = (player.Find<RingStickGame>(), player.Find<EpisodeManager2>());
        var lanes = new LaneSense(player, race.lomiaRingGameController);
        player.Begin("race");
        player.Until("the finish", () => HasScored(player, 0), 200f, () => lanes.Play());
        player.Begin("broken pot");
        // No action is given: the pilot only waits until the well's mark is showing, which is the
        // mark FetchWater then walks to.
        player.Until("the mother's request", () => manager.sagolGame.LocationMark.Object.Active, 40f);
    }

    public static void FetchWater(Player player)
    {
        var well = player.Find<tuboilEntryTrigger>();
        player.Begin("water");
        player.Until("six pots of water", () => HasScored(player, 1), 600f, () => WorkAtTheWell(player, well));
    }

    /// <summary>
    /// One round of work, with the pot's tap marker first, then a planned blunder, then ordinary
    /// walking between the two marks.
    /// </summary>
    public static void WorkAtTheWell(Player player, tuboilEntryTrigger well)
    {
        if (well.pump.isTubewellFollow && well.pump.tubewellWater.Object.Active)
            player.Shot("pumping");
        // An early blunder carries the pot to beside the cradle with no dread at all. A late one
        // waits until counter equals loopNumber, then walks at the goat, still shunning the swing
        // so that it is the goat she meets.
        if (player.Sees(well.potTapMarker.Object))
            player.Click(well.waterPot.Object);
        else if (player.NextBlunder == Blunder.Early && well.waterPot.IsInHand)
            player.WalkToward(well.Cradle.Transform.Position.Flat + Vector3.Back);
        else if (player.NextBlunder == Blunder.Late && well.counter == well.loopNumber)
            player.WalkToward(well.goat.Transform.Position, dread: point => SwingDread(well, point));
        else
        {
            // LocationMark is the goal while it shows, destinationMarker otherwise. The two dreads
            // add up, so a spot near both dangers costs more than either.
            var marker = well.LocationMark.Object.Active ? well.LocationMark : well.destinationMarker;
            player.WalkToward(marker.Position, dread: point => SwingDread(well, point) + GoatDread(well, point));
        }
    }

    public static void RunForHelp(Player player)
    {
        var (run, manager) = (player.Find<LomiaRunningGameE2>(), player.Find<EpisodeManager2>());
        player.Begin("house");
        player.Until(
            "the way to the road",
            () => run.Object.Active,
            60f,
            () => FollowArrowPastTheSwing(player, manager)
        );
        var lanes = new LaneSense(player, run.runningController);
        player.Begin("run");
        player.Until(
            "the health worker",
            () => HasScored(player, 2),
            240f,
            () =>
            {
                // Needed besides the lanes in case she still has ground to walk; it does nothing
                // while the arrow is off.
                FollowArrowPastTheSwing(player, manager);
                lanes.Play();
            }
        );
        player.Begin("clinic");
        player.Until("the way to the van", () => manager.targetLocZizorGame.Object.Active, 30f);
    }

    public static void WinTheKey(Player player)
    {
        var game = player.Find<ZizorFlyingGame>();
        // Built before the waiting starts and kept for the whole flight, so one flight sense sees
        // all of it.
        var flight = Flight(player, game);
        player.Begin("theft");
        player.Until("the flight", () => game.flyingController.IsUnderWay, 60f, player.FollowArrow);
        player.Begin("flight");
        player.Until("the key", () => game.isRpointChange, 400f, () => Fly(player, game, flight));
    }

    /// <summary>The parrot's flight, in which the crow's dive, which shows a warning but no key, is dodged by sight.</summary>
    private static FlightSense Flight(Player player, ZizorFlyingGame game) =>
        new(player, game.flyingController) { Dodging = () => game.diveWarning.Active };

    /// <summary>After a crash it walks back to the van by itself.</summary>
    public static void Fly(Player player, ZizorFlyingGame game, FlightSense flight)
    {
        player.FollowArrow();
        if (game.characterCrow.Animator.IsIn("isAttacking"))
            player.Shot("attack");
        // The tutorial waits for a steer, so this branch comes before any blunder. After it, a
        // late blunder flies properly until nextTargetIndex reaches SwoopPoint, then plays as an
        // early one. Once isRpointChange is set that branch is closed, and Play runs with its
        // default.
        if (player.Sees(game, game.isWaitingForFirstTutorial))
        {
            player.Shot("tutorial");
            flight.Steer(1);
        }
        // The same obstacles are met out and back, so a late crash on the way out is an early one near the turn.
        else if (player.NextBlunder == Blunder.Late && !game.isRpointChange)
            flight.Play(
                game.flyingController.nextTargetIndex < ZizorFlyingGame.SwoopPoint ? Blunder.None : Blunder.Early
            );
        else
            flight.Play();
    }

    public static void RideHome(Player player)
    {
        var (game, manager) = (player.Find<ZizorFlyingGame>(), player.Find<EpisodeManager2>());
        var flight = Flight(player, game);
        player.Begin("flight back");
        // The end is read from the scene tree: the flight is over when the key's holder hangs
        // under keyLastPoint.
        player.Until(
            "the van",
            () => game.keyHolder.Parent == game.keyLastPoint,
            300f,
            () => Fly(player, game, flight)
        );
        player.Begin("ride");
        player.Until("the tablets", () => manager.isGamePlayEnd, 60f);
    }

    /// <summary>
    /// The objective is an index into the score array, and any score above zero counts as done.
    /// </summary>
    private static bool HasScored(Player player, int objective) => player.Game.gamePlayCurrentScores[objective] > 0f;

    public static void FollowArrowPastTheSwing(Player player, EpisodeManager2 manager)
    {
        // The pattern needs a helper, a running animation and a target all at once; if one is
        // missing she is given no walk.
        if (manager.goArrowHelper is { animationEnabled: true, currentTarget: { } target })
            player.WalkToward(target.Position, dread: point => SwingDread(manager.sagolGame, point));
    }

    /// <summary>
    /// Measured in the space of the cradle's parent, so the strip turns with it. The strip is open
    /// toward positive Z and the cost is flat: local X 1 and Z -3 gives 40, while X 1.6 or Z -4
    /// gives 0.
    /// </summary>
    private static float SwingDread(tuboilEntryTrigger well, Vector3 point) =>
        well.Cradle.Transform.Parent!.ToLocal(point) is { X: > -1.6f and < 1.6f, Z: > -3.8f } ? 40f : 0f;

    /// <summary>
    /// Falls off evenly with flat distance: 14 at the goat, 8 at 1.5 away, 0 from 3.5 on. Even at
    /// its worst it stays below the swing's 40, so the goat is the lesser evil.
    /// </summary>
    private static float GoatDread(tuboilEntryTrigger well, Vector3 point) =>
        MathF.Max(0f, 3.5f - point.FlatDistanceTo(well.goat.Transform.Position)) * 4f;
}
