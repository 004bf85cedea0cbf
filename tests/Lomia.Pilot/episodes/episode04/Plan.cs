/*
 * Plays the fourth episode as seven legs in a fixed order. Four of them end through Win, when
 * objectives 0 to 3 score; the other three wait for a change in the scene or the end of the game.
 * The rides and the run are left to LaneSense and the walks to the arrow, while the seeking, the
 * bees and the crows have their own logic. Those last compare a game counter with BlunderAt to
 * pick the one round to lose.
 */
using Lomia.Game;
using Lomia.Game.Episode04;

namespace Lomia.Pilot.Episode04;

/// <summary>The run for soap, hide-and-seek, the bees, the ride for medicine, the crows on the cloth and the house.</summary>
public sealed class Plan : IEpisodePlan
{
    private const float Patience = 600f;

    public void Play(Player player)
    {
        RunForSoap(player);
        Seek(player);
        KeepTheBeesOff(player);
        RideForMedicine(player);
        BringTheMedicine(player);
        SaveTheCloth(player);
        GiveTheCloth(player);
    }

    public static void RunForSoap(Player player)
    {
        var run = player.Find<LomiaRunningGameE4>();
        var lanes = new LaneSense(player, run.runningController);
        player.Begin("run");
        Win(
            player,
            0,
            () =>
            {
                // The lanes make sense only while the run is under way; before and after it she
                // walks by the arrow.
                if (run.runningController.IsUnderWay)
                    lanes.Play();
                else
                    player.FollowArrow();
            }
        );
    }

    public static void Seek(Player player)
    {
        var game = player.Find<ZivaHideAndSeekGame>();
        player.Begin("hide and seek");
        Win(
            player,
            1,
            () =>
            {
                if (!player.Sees(game, game.canTapZiva))
                    return;
                // Not clicking is the whole blunder. It comes at hideCount 1, or one hit short of
                // winning, and ends as soon as the count or NextBlunder changes.
                if (game.hideCount == BlunderAt(player, 1, ZivaHideAndSeekGame.HitsToWin - 1))
                    return;
                player.Shot($"ziva{game.hideCount}");
                // The click goes to a child named Tap, not to ziva; without that child this
                // throws.
                player.Click(game.ziva.FindDeep("Tap")!.Object);
            }
        );
    }

    public static void KeepTheBeesOff(Player player)
    {
        var game = player.Find<DiduBeeGame>();
        player.Begin("bees");
        Win(player, 2, () => Guard(player, game));
    }

    /// <summary>Keeps Didu between the swarm and the middle of his line, and shoos the chicken; a clumsy pilot runs away once.</summary>
    public static void Guard(Player player, DiduBeeGame game)
    {
        // The chicken goes before the bees. The hands let go first, so that Didu does not keep
        // walking while the click is made, and the rest of the round is skipped.
        if (player.Sees(game.chicken.Object, game.isChickenAttack))
        {
            player.Hands.LetGo();
            player.Click(game.chicken.FindDeep("Tap")!.Object);
            return;
        }
        var (didu, middle) = (player.Find<EpisodeManager4>().didu.Position.X, game.basePoint.Position.X);
        var line = DiduBeeGame.LineHalf;
        // During an attack he stands under the swarm but no farther than LineHalf from the middle;
        // a swarm beyond the end of the line holds him at that end. Between attacks he returns to
        // the middle.
        var wanted = game.isBeeAttack ? Math.Clamp(game.beeGroup.Position.X, middle - line, middle + line) : middle;
        // The blunder runs 6 to the far side of the middle: with the swarm to the right he wants
        // middle - 6, to the left middle + 6.
        if (game.isBeeAttack && game.beeAttackCount == BlunderAt(player, 3, game.attackLimit - 1))
            wanted = middle - 6f * MathF.Sign(game.beeGroup.Position.X - middle);
        // Within 0.4 of the goal he counts as there; without this slack he would turn back and
        // forth over the exact spot.
        var way = MathF.Abs(wanted - didu) < 0.4f ? 0 : MathF.Sign(wanted - didu);
        if (way == 0 || !player.Sees((game, way), player.Game.Object.Get<TapInputController>().canInputTap))
        {
            player.Hands.LetGo();
            return;
        }
        // Each hold lasts one frame's time and is renewed every round, so he stops soon after the
        // way changes. On touch the right way is 0.8 of the width, the left 0.2.
        if (player.Options.Touch)
            player.Hands.Hold(player.World.ScreenSize * new Vector2(way > 0 ? 0.8f : 0.2f, 0.4f), player.FrameSeconds);
        else
            player.Hands.Hold(way > 0 ? Key.Right : Key.Left, player.FrameSeconds);
    }

    public static void RideForMedicine(Player player)
    {
        var ride = player.Find<LomiaCycleGameE4>();
        var lanes = new LaneSense(player, ride.runningController);
        player.Begin("ride");
        // Home again, she walks to the doorstep by herself and goes straight in.
        player.Until("the doorstep", () => !ride.Object.Active, Patience, () => lanes.Play());
    }

    public static void BringTheMedicine(Player player)
    {
        player.Begin("medicine");
        Win(player, 3, player.FollowArrow);
    }

    public static void SaveTheCloth(Player player)
    {
        var (game, manager) = (player.Find<LomiaClothCollectGame>(), player.Find<EpisodeManager4>());
        player.Begin("cloth");
        // Waits for the mark at the stair rather than a score, since that is where GiveTheCloth is
        // led next.
        player.Until(
            "the clean cloth",
            () => manager.targetLocHouseStair.Object.Active,
            Patience,
            () =>
            {
                player.FollowArrow();
                // A cloth that can be tapped comes before any crow, and ends the round so that
                // only one click is made.
                if (player.Sees(game.clothTapCollider))
                {
                    player.Click(game.clothTapCollider);
                    return;
                }
                var crow = game.crowGroup[game.crowIndex];
                // The first crow waits under its hint, and cannot be left to soil the cloth.
                var blunder =
                    !game.isTutorial && game.crowSitCount == BlunderAt(player, 2, 6 + game.crowGroup.Length - 1);
                // A crow with its collider off cannot be clicked yet. The blunder leaves one alone
                // at a crowSitCount of 2, or of 5 plus the number of crows.
                if (!crow.Object.Get<Collider>().Enabled || blunder)
                    return;
                player.Shot($"crow{game.crowSitCount}");
                player.Click(crow.Object);
            }
        );
    }

    public static void GiveTheCloth(Player player)
    {
        player.Begin("clean cloth");
        player.Until("the end", () => player.Game.isGamePlayEnd, Patience, player.FollowArrow);
    }

    /// <summary>
    /// The objective indexes the game's score array; any score above zero ends the wait.
    /// </summary>
    private static void Win(Player player, int objective, Action act) =>
        player.Until($"objective {objective}", () => player.Game.gamePlayCurrentScores[objective] > 0f, Patience, act);

    /// <summary>The count at which the pilot means to fail now; -1 if it does not.</summary>
    private static int BlunderAt(Player player, int early, int late) =>
        player.NextBlunder switch
        {
            Blunder.Early => early,
            Blunder.Late => late,
            _ => -1,
        };
}
