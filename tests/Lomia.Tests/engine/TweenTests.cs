/*
 * Runs tweens on a child whose parent is moved and turned, so that world and local values differ,
 * and looks at completion, separate channels and killing as the world plays.
 */
namespace Lomia.Tests;

public class TweenTests
{
    private readonly World world = Worlds.Empty();
    private readonly Transform thing;

    public TweenTests() => thing = world.Scene.Add("Parent", new(5, 0, 0), new(0, 90, 0)).Child("Thing");

    [Fact]
    public void AZeroLengthTweenHonoursItsDelayAndCompletes()
    {
        var tween = thing.ScaleTo(2f, 0f).After(1f);
        world.Play(0.9f);
        Assert.False(tween.IsComplete);
        world.Play(0.1f);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void EachTweenWritesOnlyItsOwnChannelAndAFullTurnReallyTurns()
    {
        thing.MoveTo(Axis.X, 9f, 1f).Linear();
        thing.MoveTo(Axis.Y, 2f, 1f).Linear();
        thing.RotateBy(new(0, 360, 0), 1f).Linear();
        world.Play(0.5f);
        // Halfway, x is between 5 and 9 and y between 0 and 2. The child starts out facing +x, so
        // half of 360 degrees leaves it facing -x.
        Worlds.AssertNear(new(7, 1, 0), thing.Position);
        Worlds.AssertNear(Vector3.Left, thing.Forward);
    }

    [Fact]
    public void CompleteAllInsideACompletionTakesNewTweensAndSkipsEndlessOnes()
    {
        var done = new List<string>();
        var endless = thing.RotateBy(new(0, 90, 0), 1f).Looped(Tween.Endless, LoopStyle.Incremental);
        thing
            .ScaleTo(2f, 0.1f)
            .Then(() =>
            {
                thing.MoveTo(Vector3.One, 9f).Then(() => thing.ScaleTo(3f, 9f).Then(() => done.Add("follower")));
                thing.ScaleTo(4f, 9f).Then(() => done.Add("new"));
                // Takes the two tweens just made, but not the follower that the first one starts
                // on completing, nor the endless one.
                world.Tweens.CompleteAll();
            });
        world.Play(1f);
        Assert.Equal(["new"], done);
        Assert.True(endless.IsAlive);
        Worlds.AssertNear(Vector3.One, thing.Position);
    }

    [Fact]
    public void KilledAndOrphanedTweensNeverComplete()
    {
        var other = world.Scene.Add("Other");
        Tween[] tweens = [thing.ScaleTo(2f, 1f), other.Transform.ScaleTo(2f, 1f)];
        // After 0.1 seconds one tween is killed and the other's object destroyed, so neither
        // reaches its one second.
        thing.MoveTo(Vector3.One, 0.1f).Then(thing.KillTweens).Then(other.Destroy);
        world.Play(2f);
        Assert.DoesNotContain(tweens, tween => tween.IsComplete);
    }
}
