/*
 * Decides frame by frame whether a random prank takes the place of the strategy's move.
 * Player.Until asks TakesOver while the episode's play is under way, and runs the strategy only on
 * false. A prank is drawn when nextPrankAt comes and repeated each frame until prankUntil; a
 * paused game is handled before either.
 */
using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>What a restless child does between stretches of real play.</summary>
internal sealed class Mischief(Player player)
{
    /// <summary>A child who keeps failing settles down and tries.</summary>
    private const int FailuresBeforeTrying = 2;

    private Action? prank;
    private double prankUntil;
    private double nextPrankAt = 3;
    private double pausedUntil;

    private double Now => player.World.Clock.RealTime;
    private RandomNumbers Random => player.Random;

    /// <summary>Acts in the strategy's place for this frame, or lets it play.</summary>
    public bool TakesOver()
    {
        if (player.Game.isGamePaused)
        {
            // Keys that were being mashed when the pause came go on being mashed. The comparison
            // works because delegates with the same target and method are equal.
            if (Now >= pausedUntil)
                player.Resume();
            else if (prank == MashKeys)
                MashKeys();
            return true;
        }
        // Renewed on every unpaused frame, so a pause finds its end already set, whatever caused
        // it.
        pausedUntil = Now + Random.Range(0.1f, 2f);
        if (Now >= nextPrankAt)
        {
            prank = Random.Pick<Action>([
                ClickAround,
                ClickAround,
                MashKeys,
                MashKeys,
                Wander(),
                Wander(),
                Pause,
                LookAway,
            ]);
            prankUntil = Now + Random.Range(0.4f, 2.5f);
            // With fewer than two failures in this step the next prank comes 2 to 9 s after this
            // one ends; with two it comes after 80 s, with three after 120 s.
            nextPrankAt =
                prankUntil
                + (player.FailuresHere < FailuresBeforeTrying ? Random.Range(2f, 9f) : 40f * player.FailuresHere);
        }
        if (Now >= prankUntil)
            return false;
        prank?.Invoke();
        return true;
    }

    private void ClickAround()
    {
        var things = player
            .World.Physics.Colliders.Where(collider => collider.Object.TryGet<IPressHandler>() is not null)
            .ToList();
        var point = things.Count > 0 && Random.Chance(0.7f) ? player.PointOn(Random.Pick(things).Object) : null;
        player.Hands.Tap(point ?? AnyPoint());
    }

    private void MashKeys()
    {
        // Scaled by the frame time to about ten presses a second at any frame rate: at 60 frames a
        // second the chance is one in six.
        if (!Random.Chance(10f * player.FrameSeconds))
            return;
        if (!player.Options.Touch)
            player.Hands.Hold(Random.Pick(Enum.GetValues<Key>()), Random.Range(0f, 0.6f));
        else if (!player.Game.isGamePaused && !player.Hands.IsBusy)
            player.Hands.Drag(AnyPoint(), AnyPoint(), 0.1f, Random.Range(0f, 0.5f));
    }

    private Action Wander()
    {
        // Rolled once, when the list of pranks is built, so the whole prank steers one way.
        var way = new Vector2(Random.Spread(1f), Random.Spread(1f));
        return () => player.Steer(way);
    }

    private void Pause() => player.Click(player.Game.menuManager.pauseButton.Object);

    private void LookAway()
    {
        player.World.Input.PostFocus(false);
        player.World.Input.PostFocus(true);
        // Ends the prank after one frame, or the focus would be lost again on each frame until
        // prankUntil.
        prankUntil = Now;
    }

    private Vector2 AnyPoint() => player.World.ScreenSize * new Vector2(Random.Value, Random.Value);
}
