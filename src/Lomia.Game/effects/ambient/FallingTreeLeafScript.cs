/*
 * A routine waits until the tree is watched, drops one leaf and pauses before the next. Each leaf
 * then runs on its own tweens, spinning endlessly as it falls, until landing hands it to
 * FadeOutLeaf, which removes it.
 */
namespace Lomia.Game;

/// <summary>Drops a tumbling leaf now and then from a tree's crown, while the camera is near.</summary>
public sealed class FallingTreeLeafScript : Behaviour
{
    private const float WatchedWithin = 60f;
    private const float RestHeight = 0.01f;
    private const float FallSpeed = 2f;

    public required List<Template> leaves;
    public float size = 0.5f;
    public float minRadious = 2f;
    public float maxRadious = 6f;
    public float density = 3f;

    private bool IsWatched =>
        Transform.Position.Z > World.MainCamera.Transform.Position.Z
        && World.MainCamera.LooksNear(Transform.Position, WatchedWithin);

    protected override void OnStart() => StartRoutine(FallLeaf());

    private IEnumerator<Wait> FallLeaf()
    {
        yield return Wait.Seconds(0.1f);
        while (true)
        {
            while (!IsWatched)
                yield return Wait.Seconds(Random.Range(1f, 2f));
            DropLeaf();
            // A higher density shortens the pause: at 3 it lasts about 3.3 to 5 seconds.
            yield return Wait.Seconds(Random.Range(10f, 15f) / density);
        }
    }

    private void DropLeaf()
    {
        // The random yaw turns this object itself, so that its Forward gives the leaf a level
        // direction from the trunk.
        Transform.Angles = new(0f, Random.Range(0f, 360f), 0f);
        var start = Transform.Position + Transform.Forward * Random.Range(minRadious, maxRadious);
        var leaf = Scene.Spawn(Random.Pick(leaves), start, Quaternion.Identity).Transform;
        leaf.LocalScale *= size;
        leaf.RotateBy(new(360, 0, 360), 2f).Linear().Looped(Tween.Endless);
        // The time follows from the height, keeping the speed even: from 4.01 the fall takes 2
        // seconds.
        leaf.MoveTo(Axis.Y, RestHeight, (start.Y - RestHeight) / FallSpeed).Linear().Then(() => FadeOutLeaf(leaf));
    }

    private static void FadeOutLeaf(Transform leaf)
    {
        // Without this the endless spin would go on turning the leaf after it is laid flat.
        leaf.KillTweens();
        leaf.Angles = new(90, 0, 0);
        leaf.Object.Get<SpriteRenderer>().FadeTo(0f, 1f).After(1f).Then(leaf.Object.Destroy);
    }
}
