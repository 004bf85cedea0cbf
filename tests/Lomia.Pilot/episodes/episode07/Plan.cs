/*
 * Plays one episode as five stages, run in the order Play lists them under BubbleShots.While. A
 * stage looks up its game, announces a step with Begin, and hands Until an action to repeat until
 * an objective's score rises above zero, or for the eggs until isGamePlayEnd is set. The run and
 * the ride leave the steering to LaneSense, and the field is left to Harvesting. The class keeps
 * no state of its own, so decisions are read afresh from the game on each pass.
 */
using Lomia.Game;
using Lomia.Game.Episode07;

namespace Lomia.Pilot.Episode07;

/// <summary>The run to the health worker, the rickshaw ride, the vegetable field, the fishing and the eggs.</summary>
public sealed class Plan : IEpisodePlan
{
    private const float Patience = 600f;
    /// <summary>
    /// Flat distance from the puddle's centre. Spots nearer than 2.3 are dear to walk through, and
    /// nearer than 0.7 of it, 1.61, Lomia backs straight out.
    /// </summary>
    private const float PuddleBerth = 2.3f;

    public void Play(Player player) =>
        BubbleShots.While(player, RunToTheHealthWorker, RideHome, GatherVegetables, Fish, CollectEggs);

    public static void RunToTheHealthWorker(Player player)
    {
        var run = player.Find<LomiaRunningGameE7>();
        var lanes = new LaneSense(player, run.runningController);
        player.Begin("run");
        Win(player, 0, () => lanes.Play());
    }

    public static void RideHome(Player player)
    {
        var ride = player.Find<RickshawRidingGame>();
        var lanes = new LaneSense(player, ride.runningController);
        player.Begin("ride");
        Win(player, 1, () => lanes.Play());
    }

    public static void GatherVegetables(Player player)
    {
        // The field's mark must be active before Harvesting starts, so this wait comes first, with
        // a shorter limit than Patience.
        player.Until("the field", () => player.Find<ShobjiGameController>().dalaLocMark.Object.Active, 90f);
        new Harvesting(player).Play();
        player.Begin("kitchen");
        // Nothing is left to press here, so the action is empty and the call only waits for the
        // score.
        Win(player, 2, () => { });
    }

    /// <summary>Pulls when a fish is at the hook and no crab, and shoos the crow; clumsy, it pulls up a crab and lets the crow win once.</summary>
    public static void Fish(Player player) => Fish(player, player.Find<FishCollectGameE7>(), 3);

    /// <summary>
    /// Generic over the manager, so another episode's FishingGame can be played by the same code;
    /// objective is the index of the score that ends it.
    /// </summary>
    public static void Fish<TManager>(Player player, FishingGame<TManager> game, int objective)
        where TManager : EpisodeManager
    {
        player.Begin("fishing");
        Win(
            player,
            objective,
            () =>
            {
                // A pass while the hands are busy does nothing, so a tap under way is not
                // overlapped by another.
                if (!game.Object.IsActiveInScene || player.Hands.IsBusy)
                    return;
                var blunder = player.NextBlunder;
                if (player.Sees(game.tutorialCrow.Object))
                    player.Shot("crow hint");
                // The crow comes before the fish. On a Late blunder the tap is skipped but the
                // pass goes on to the fishing below.
                if (player.Sees((game, "crow"), game.canTapCrow) && blunder != Blunder.Late)
                {
                    TapAt(player, game.crow.Position + Vector3.Up * 0.3f);
                    return;
                }
                if (!game.canTapFish)
                    return;
                var spot = game.hookWaterPoint.Position;
                const float Reach = FishingGame<TManager>.HookReach;
                // Distances are flat and measured from the hook's point in the water. A crab at
                // twice HookReach already holds back the pull, while a fish at 0.8 of it is still
                // too far to count.
                bool Within(Transform animal, float reach) =>
                    animal.Object.IsActiveInScene && animal.Position.FlatDistanceTo(spot) < reach;
                // A crab a little out of reach may swim into it while the pull comes.
                var crab = game.crabList.Any(crab => Within(crab, Reach * 2.5f));
                // A fish that has a parent is passed over.
                var fish = game.fishList.Any(fish => fish.Parent is null && Within(fish, Reach * 0.7f));
                var blundered = blunder == Blunder.Early && game.crabList.Any(crab => Within(crab, Reach * 0.7f));
                // Set on the blunder, it waits for a crab rather than land all six fish first.
                if (player.Sees((game, "bite"), blunder == Blunder.Early ? blundered : fish && !crab))
                    TapAt(player, spot + Vector3.Down * 0.5f);
            }
        );
    }

    public static void CollectEggs(Player player)
    {
        var game = player.Find<EggCollectGameE7>();
        // Found by name two levels above the game, so moving either object in the scene breaks
        // this lookup.
        var puddle = game.Object.Parent!.Parent!.Transform.Part("Puddle");
        player.Begin("eggs");
        player.Until(
            "the end",
            () => player.Game.isGamePlayEnd,
            Patience,
            () =>
            {
                if (!game.isSetUp)
                {
                    player.FollowArrow();
                    return;
                }
                var hand = player.Find<EpisodeManager7>().lomiaRightHand;
                // A hen counts as held when her transform is parented to Lomia's right hand.
                var holds = game.chickenList.Any(hen => hen.Transform.Parent == hand);
                var toPuddle = (puddle.Position - player.Lomia.Transform.Position).XZ;
                // Early walks into the puddle's centre once one egg is in; Late does so while a
                // hen is in hand.
                if (
                    player.NextBlunder == Blunder.Early && game.eggCount == 1
                    || player.NextBlunder == Blunder.Late && holds
                )
                {
                    player.WalkToward(puddle.Position, within: 0f);
                    return;
                }
                // Checked before the puddle and the walking, so a hen that can be tapped is caught
                // even close to the water.
                foreach (var hen in game.chickenList)
                    if (player.Sees(hen.tapAction))
                    {
                        player.Shot("catch");
                        player.Click(hen.tapAction);
                        return;
                    }
                // Round the puddle, and only in a pinch straight away from it.
                if (toPuddle.Length() < PuddleBerth * 0.7f && player.HasControl)
                {
                    player.Steer(-toPuddle);
                    return;
                }
                // The berth is a cost of 60 rather than a wall, so a goal inside it can still be
                // walked to.
                void WalkTo(Vector3 place, float within) =>
                    player.WalkToward(
                        place,
                        within,
                        dread: spot => spot.FlatDistanceTo(puddle.Position) < PuddleBerth ? 60f : 0f
                    );
                var chased = game.chickenList[game.chickenIndex];
                // A held hen goes to the eggs first, then an empty holder sends Lomia after the
                // current hen, and otherwise she follows the arrow. If no case fits, no walk is
                // asked for on this pass.
                if (holds)
                    WalkTo(game.eggGroup.Transform.Position, 0.5f);
                else if (game.isEggHolderEmpty && chased.canUpdate && !game.eggGroup.Active)
                    WalkTo(chased.Transform.Position, 1.2f);
                else if (player.Game.goArrowHelper is { animationEnabled: true, currentTarget: { } target })
                    WalkTo(target.Position, 0.3f);
            }
        );
    }

    private static void TapAt(Player player, Vector3 point) =>
        player.Hands.Tap(player.World.MainCamera.WorldToScreen(point).XY);

    private static void Win(Player player, int objective, Action act) =>
        player.Until($"objective {objective}", () => player.Game.gamePlayCurrentScores[objective] > 0f, Patience, act);
}
