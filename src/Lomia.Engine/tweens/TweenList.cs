namespace Lomia.Engine;

/// <summary>The world's tweens, stepped in the order in which they were made.</summary>
public sealed class TweenList
{
    private readonly World world;
    private readonly List<Tween> tweens = [];

    internal TweenList(World world) => this.world = world;

    /// <summary>A tween of anything. When its delay ends, <paramref name="begin"/> reads the start and returns the writer.</summary>
    public Tween Add(object target, SceneObject owner, float duration, Func<Action<float>> begin)
    {
        tweens.Add(new(target, owner, duration, begin));
        return tweens[^1];
    }

    public void Kill(object target)
    {
        foreach (var tween in tweens)
            if (tween.Target == target)
                tween.Kill();
    }

    public bool IsTweening(object target)
    {
        foreach (var tween in tweens)
            if (tween.Target == target && tween.IsAlive)
                return true;
        return false;
    }

    /// <summary>Completes those that exist now, not those that their completions make.</summary>
    public void CompleteAll()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            Run(tweens[i], toEnd: true);
    }

    internal void Step()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            Run(tweens[i], toEnd: false);
        tweens.RemoveAll(static tween => !tween.IsAlive);
    }

    private void Run(Tween tween, bool toEnd)
    {
        try
        {
            if (toEnd)
                tween.Complete();
            else if (tween.IsAlive)
                tween.Advance(world.Clock);
        }
        catch (Exception exception)
        {
            tween.Kill();
            world.Log.Exception($"A tween of {tween.Owner.Path}", exception);
        }
    }
}
