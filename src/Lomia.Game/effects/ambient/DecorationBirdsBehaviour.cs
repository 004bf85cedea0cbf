/*
 * One routine repeats a leg: rest, hold until flying is allowed and the bird is watched, then fly.
 * It yields the flight's own tween, so the next rest begins only after landing, and pointCount
 * carries the next stop from leg to leg.
 */
namespace Lomia.Game;

/// <summary>Flies its first child, a bird, round the other children and back to its own place, while the camera is near.</summary>
public sealed class DecorationBirdsBehaviour : Behaviour
{
    private const float WatchedWithin = 120f;
    private const float Speed = 5f;
    private const float TurnSeconds = 0.3f;
    private const string Flying = "isFlying";

    public bool canFly = true;

    private int pointCount = 1;

    private Transform Bird => Transform.Children[0];

    protected override void OnStart()
    {
        if (canFly)
            StartRoutine(FlyBird());
    }

    private IEnumerator<Wait> FlyBird()
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Range(2f, 4f));
            while (!canFly || !World.MainCamera.LooksNear(Bird.Position, WatchedWithin))
                yield return Wait.Seconds(Random.Range(1f, 2f));
            // Child 0 is the bird itself, so index 0 stands for the parent's place; with three
            // children the stops run 1, 2, 0, 1.
            yield return FlyTo(pointCount == 0 ? Transform : Transform.Children[pointCount]);
            pointCount = (pointCount + 1) % Transform.Children.Count;
        }
    }

    private Tween FlyTo(Transform perch)
    {
        var way = perch.Position - Bird.Position;
        // The floor of 0.6 seconds fits both turns; a hop of 1 unit would otherwise take 0.2,
        // making the second turn's delay negative.
        var seconds = MathF.Max(2f * TurnSeconds, way.Length() / Speed);
        var animator = Bird.Object.Get<Animator>();
        animator.SetBool(Flying, true);
        Bird.TurnToward(way.Flat, TurnSeconds);
        Bird.TurnToward(perch.Forward, TurnSeconds).After(seconds - TurnSeconds);
        return Bird.MoveTo(perch.Position, seconds).Linear().Then(() => animator.SetBool(Flying, false));
    }
}
