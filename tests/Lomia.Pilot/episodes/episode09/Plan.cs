using Lomia.Game;
using Lomia.Game.Episode09;

namespace Lomia.Pilot.Episode09;

/// <summary>The skipping rope and the run to the healer.</summary>
public sealed class Plan : IEpisodePlan
{
    private const float Patience = 600f;

    /// <summary>When in a turn the pilot taps, by the rope's swing: its jump then spans the rope's pass under her feet.</summary>
    private const float TapFrom = 0.5f;
    private const float TapUntil = 0.72f;

    public void Play(Player player) => BubbleShots.While(player, SkipRope, RunToTheHealer, ThrowTheBonesBack);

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
                if (player.Sees(game.tapTutorial.Object))
                {
                    player.Shot("hint");
                    if (taps)
                        player.Hands.Tap(OnScreen(player));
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

    private static void Win(Player player, int objective, Action act) =>
        player.Until($"objective {objective}", () => player.Game.gamePlayCurrentScores[objective] > 0f, Patience, act);

    private static Vector2 OnScreen(Player player) => player.World.ScreenSize * new Vector2(0.5f, 0.4f);
}
