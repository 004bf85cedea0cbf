using Lomia.Game;
using Lomia.Game.Episode09;

namespace Lomia.Pilot.Episode09;

/// <summary>The skipping rope, the run to the healer, his bones thrown back, the boat across the river and the van.</summary>
public sealed class Plan : IEpisodePlan
{
    private const float Patience = 600f;

    /// <summary>When in a turn the pilot taps, by the rope's swing: its jump then spans the rope's pass under her feet.</summary>
    private const float TapFrom = 0.5f;
    private const float TapUntil = 0.72f;

    public void Play(Player player) =>
        BubbleShots.While(player, SkipRope, RunToTheHealer, ThrowTheBonesBack, CrossTheRiver, RideTheVan);

    /// <summary>Jumps each turn as the rope comes over; a clumsy pilot stays down on an early turn, then on the last.</summary>
    public static void SkipRope(Player player)
    {
        var game = player.Find<SkippingRopeGame>();
        var rope = player.Find<EpisodeManager9>().rope.Animator;
        player.Begin("rope");
        Win(
            player,
            0,
            () =>
            {
                var taps = player.Game.Object.Get<TapInputController>().canInputTap;
                // The first time, the rope stops overhead under a hint: the pilot taps once it has read it.
                if (game.tapTutorial.Object.Active)
                {
                    if (player.Sees(game.tapTutorial.Object) && taps && !player.Hands.IsBusy)
                    {
                        player.Shot("hint");
                        player.Hands.Tap(OnScreen(player));
                    }
                    return;
                }
                var turn = rope.Base.Current?.Name == "SkippingRope" ? rope.Base.Seconds : -1f;
                var stays = player.NextBlunder switch
                {
                    Blunder.Early => game.skippingCount == 3,
                    Blunder.Late => game.skippingCount == SkippingRopeGame.TurnsToWin,
                    _ => false,
                };
                if (turn is >= TapFrom and <= TapUntil && taps && !stays && !player.Hands.IsBusy)
                {
                    player.Shot($"jump{game.skippingCount}");
                    player.Hands.Tap(OnScreen(player));
                }
                if (game.isLomiaOnAir && game.skippingCount > 1)
                    player.Shot("over the rope");
            }
        );
        player.Until("the healer", () => player.Find<LomiaRunningGameE9>().runningController.IsUnderWay, 30f);
        player.Shot("healer sits");
    }

    public static void RunToTheHealer(Player player)
    {
        var run = player.Find<LomiaRunningGameE9>();
        var lanes = new LaneSense(player, run.runningController);
        player.Begin("run");
        Win(player, 1, () => lanes.Play());
    }

    /// <summary>
    /// Presses each bone while it glows and drags it back toward the healer; a clumsy pilot first drags one downward,
    /// then lets the last one fly past.
    /// </summary>
    public static void ThrowTheBonesBack(Player player)
    {
        var game = player.Find<OjhaDisturbGame>();
        var bone = game.bone;
        player.Until("the bones", () => bone.Object.Active, 30f);
        player.Begin("bones");
        Win(
            player,
            2,
            () =>
            {
                if (player.Hands.IsBusy || !bone.Object.IsActiveInScene)
                    return;
                var at = player.World.MainCamera.WorldToScreen(bone.Transform.Position).XY;
                var blunder = player.NextBlunder;
                if (player.Sees(bone.glowingCircle))
                {
                    player.Shot($"glow{game.boneThrowCount}");
                    if (blunder != Blunder.Late || game.boneThrowCount < OjhaDisturbGame.BonesToWin)
                        player.Hands.Tap(at);
                }
                else if (player.Sees(bone, bone.canDrag && !bone.dragBegan))
                {
                    player.Shot($"caught{game.boneThrowCount}");
                    var way = blunder == Blunder.Early ? new Vector2(0f, -220f) : new Vector2(220f, 60f);
                    player.Hands.Drag(at, at + way, 0.35f);
                }
            }
        );
        player.Shot("health worker");
    }

    /// <summary>Taps the high side of the boat whenever it leans; a clumsy pilot gives up after one clump, then after three.</summary>
    public static void CrossTheRiver(Player player)
    {
        var game = player.Find<BoatBalanceGame>();
        var taps = player.Game.Object.Get<TapInputController>();
        player.Until("the boat", () => game.canRiding || game.rightTapTutorial.Object.Active, 30f);
        player.Begin("boat");
        Win(
            player,
            3,
            () =>
            {
                if (game.balanceMeterUi.Object.Active && game.isRiding)
                    player.Shot($"clump{game.ClumpsHit}");
                if (!taps.canInputTap || player.Hands.IsBusy)
                    return;
                foreach (var (hint, side) in new[] { (game.rightTapTutorial, 1), (game.leftTapTutorial, -1) })
                    if (player.Sees(hint.Object))
                    {
                        player.Shot($"hint{side}");
                        Press(player, side);
                        return;
                    }
                var gives = player.NextBlunder switch
                {
                    Blunder.Early => game.ClumpsHit >= 1,
                    Blunder.Late => game.ClumpsHit >= 3,
                    _ => false,
                };
                var lean = MathF.Sign(game.balanceMeter);
                if (!gives && !game.isTutorial && player.Sees((game, lean), MathF.Abs(game.balanceMeter) > 0.15f))
                    Press(player, -lean);
            }
        );
    }

    /// <summary>Steers the van round what lies on the road to the hospital's gate.</summary>
    public static void RideTheVan(Player player)
    {
        var ride = player.Find<VanRidingGameE9>();
        var lanes = new LaneSense(player, ride.runningController);
        player.Begin("van");
        player.Until(
            "the end",
            () => player.Game.isGamePlayEnd,
            Patience,
            () =>
            {
                var manager = player.Find<EpisodeManager9>();
                if (manager.hospitalFrontGateCamera.Priority > 0)
                    player.Shot("hospital");
                if (ride.incubatorHospital.Object.Active && ride.incubatorHospital.Color.A >= 1f)
                    player.Shot("incubator");
                if (ride.runningController is { IsUnderWay: true, nextTargetIndex: >= 2 })
                    player.Shot("on the way");
                lanes.Play();
            }
        );
    }

    /// <summary>A tap on one half of the screen, or on a desktop that half's arrow key.</summary>
    private static void Press(Player player, int side)
    {
        if (player.Options.Touch)
            player.Hands.Tap(player.World.ScreenSize * new Vector2(0.5f + 0.25f * side, 0.4f));
        else
            player.Hands.Hold(side < 0 ? Key.Left : Key.Right);
    }

    private static void Win(Player player, int objective, Action act) =>
        player.Until($"objective {objective}", () => player.Game.gamePlayCurrentScores[objective] > 0f, Patience, act);

    private static Vector2 OnScreen(Player player) => player.World.ScreenSize * new Vector2(0.5f, 0.4f);
}
