/*
 * Plays the third episode as five legs in a fixed order, each ending when its own objective, 0 to
 * 4, has a score above zero. Win does that waiting and repeats the leg's action; Listen then waits
 * for a speech bubble where the story has one. The run and the ambulance share SteerToTheEnd,
 * while marbles, bridge and boat have actions of their own. Those three compare a game counter
 * with BlunderAt to decide when to fail on purpose.
 */
using Lomia.Game;
using Lomia.Game.Episode03;

namespace Lomia.Pilot.Episode03;

/// <summary>Marbles, the run, the bamboo bridge, the boat and the ambulance.</summary>
public sealed class Plan : IEpisodePlan
{
    /// <summary>
    /// The limit, in seconds, for winning any one objective, failed tries included.
    /// </summary>
    private const float Patience = 600f;

    public void Play(Player player)
    {
        PlayMarbles(player);
        Run(player);
        CrossBridge(player);
        Row(player);
        Drive(player);
    }

    public static void PlayMarbles(Player player)
    {
        var game = player.Find<DiduMarbleGame>();
        player.Begin("marbles");
        Win(player, 0, Throw);
        Listen(player, game.bubbleSpeechShasthoApa);

        void Throw()
        {
            // The first sparkle is read only while the effect plays, and the picture waits until
            // it is smaller than 0.28.
            if (game.pitch.sparkles.IsPlaying && game.pitch.sparkles[0].Size < 0.28f)
                player.Shot("holed");
            if (!player.Sees(game, TakesTaps(player)))
                return;
            // True for one count only: 1 for an early blunder, one short of winning for a late
            // one. Without a blunder BlunderAt gives -1, which matches no count.
            var misses = game.marbleCount == BlunderAt(player, 1, DiduMarbleGame.MarblesToWin - 1);
            // Holes 0, 1 and 2 lie at plus arrowAngle, 0 and minus arrowAngle. A miss aims at the
            // next hole round: at hole 0 he wants 0, at hole 2 the index wraps, (2 + 1) % 3 = 0,
            // and he wants plus arrowAngle.
            var wanted = (1 - (game.currHoleIndex + (misses ? 1 : 0)) % 3) * game.arrowAngle;
            // The aim is not steered, only awaited: he taps once it comes within 4 of the wanted
            // value.
            if (MathF.Abs(game.Aim - wanted) > 4f)
                return;
            player.Shot($"hole{game.currHoleIndex}");
            player.Hands.Tap(OnScreen(player, 0.5f));
        }
    }

    public static void Run(Player player)
    {
        var runner = player.Find<DiduRunningGameE3>().runningController;
        player.Begin("run");
        SteerToTheEnd(player, runner, 1);
    }

    public static void CrossBridge(Player player)
    {
        var game = player.Find<ShakoBalanceGame>();
        var didu = player.Find<EpisodeManager3>().didu;
        player.Begin("bridge");
        Win(
            player,
            2,
            () =>
            {
                if (game.rajhasList.Exists(goose => goose.Children[0].LocalPosition.Y > 1.2f))
                    player.Shot($"bite{game.attackCount}");
                if (didu.Position.Y < -1.995f)
                    player.Shot("splash");
                if (didu.Position.Y > 1.8f)
                    player.Shot("leap");
                // To blunder he simply stops balancing while attackCount is 1, or 6 for a late
                // one.
                if (game.attackCount != BlunderAt(player, 1, 6))
                    Balance(player, game);
            }
        );
        Listen(player, game.bubbleSpeechMotherSick);
    }

    /// <summary>Pushes Didu away from the side to which he leans.</summary>
    public static void Balance(Player player, ShakoBalanceGame game)
    {
        var lean = MathF.Sign(game.balanceMeter);
        // The side is part of the key, so a lean to the left and one to the right are separate
        // sightings. The 0.12 threshold also rules out a lean of 0, which has no side to push.
        if (!player.Sees((game, lean), MathF.Abs(game.balanceMeter) > 0.12f) || !TakesTaps(player))
            return;
        if (!game.canBalance)
            player.Shot($"hint{lean}");
        // A lean of 1 taps at a quarter of the width, a lean of -1 at three quarters; the keys
        // follow the same rule.
        if (player.Options.Touch)
            player.Hands.Tap(OnScreen(player, 0.5f - 0.25f * lean));
        else
            player.Hands.Hold(lean > 0 ? Key.Left : Key.Right);
    }

    public static void Row(Player player)
    {
        var game = player.Find<BoatRidingGameE3>();
        var lookout = player.Find<BowLookout>();
        player.Until("the boat", () => game.canRiding, 30f);
        player.Begin("boat");
        Win(player, 3, Paddle);
        player.Begin("bedside");
        Listen(player, game.bubbleSpeechMobile);
        Listen(player, game.bubbleSpeechAmbulance);

        void Paddle()
        {
            // He should let go when the lookout says so, unless he is blundering.
            var waits = player.Sees(lookout, lookout.SaysLetGo) && !IsReckless();
            if (waits && game.boatSpeed < 0.5f)
                player.Shot($"goose{game.attackCount}");
            if (player.Sees(game.tapHoldTutorial.Object))
                player.Shot("hint");
            if (lookout.rowBubble.Transform.LocalScale.X > 0.3f)
                player.Shot("row");
            if (!player.Sees(game, game.canRiding && TakesTaps(player)))
                return;
            // A press or a release that the game missed, in a pause or a respawn, is made again.
            var missed = player.Sees("missed", game.isRiding == waits);
            // Missed means the game's riding state is the opposite of what he wants. If he should
            // wait, a tap ends the ride. If he should row, the sighting is cleared and this
            // round's hold left out, so the press lapses and the next one is new.
            if (missed && waits)
                player.Hands.Tap(OnScreen(player, 0.5f));
            else if (missed)
                player.Sees("missed", false);
            else if (!waits)
                player.Hands.Hold(OnScreen(player, 0.5f), player.FrameSeconds);
        }

        // The check for None is needed because BlunderAt then gives -1, and any attackCount would
        // pass the comparison. It compares with >= so that he stays reckless from that goose on:
        // from 0 if early, from 4 if late.
        bool IsReckless() => player.NextBlunder != Blunder.None && game.attackCount >= BlunderAt(player, 0, 4);
    }

    private static void Drive(Player player)
    {
        var game = player.Find<AmbulanceGameE3>();
        player.Until("the ambulance", () => game.ambulance.Object.Active, 10f);
        player.Wait(1f);
        player.Begin("ambulance");
        SteerToTheEnd(player, game.runningController, 4);
        player.Shot("hospital");
    }

    private static void SteerToTheEnd(Player player, RunningGameController runner, int objective)
    {
        var lanes = new LaneSense(player, runner);
        Win(
            player,
            objective,
            () =>
            {
                // Target indexes up to 1 are skipped, so the first picture is leg2.
                if (runner.IsUnderWay && runner.nextTargetIndex > 1)
                    player.Shot($"leg{runner.nextTargetIndex}");
                lanes.Play();
            }
        );
    }

    private static void Win(Player player, int objective, Action act) =>
        player.Until($"objective {objective}", () => player.Game.gamePlayCurrentScores[objective] > 0f, Patience, act);

    private static void Listen(Player player, SpeechBubble bubble)
    {
        // A bubble grows as it appears; waiting for full scale gets it whole into the picture,
        // which bears the bubble's name.
        player.Until(bubble.Object.Name, () => bubble.Transform.LocalScale.X >= bubble.fullScale, 20f);
        player.Shot(bubble.Object.Name);
    }

    /// <summary>The count of throws or geese at which the pilot means to fail now; -1 if it does not.</summary>
    private static int BlunderAt(Player player, int early, int late) =>
        player.NextBlunder switch
        {
            Blunder.Early => early,
            Blunder.Late => late,
            _ => -1,
        };

    private static bool TakesTaps(Player player) => player.Game.Object.Get<TapInputController>().canInputTap;

    /// <summary>
    /// Across is a share of the width, 0 to 1; the height is fixed at 0.4 of the screen.
    /// </summary>
    private static Vector2 OnScreen(Player player, float across) => player.World.ScreenSize * new Vector2(across, 0.4f);
}
