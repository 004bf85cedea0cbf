/*
 * Creates worlds on a headless platform and drives them in fixed steps, with Click and PlayFrame
 * both going through Play and so through its check of the log.
 */
namespace Lomia.Tests;

/// <summary>Makes and steps headless worlds.</summary>
internal static class Worlds
{
    public static World Empty() => new(new HeadlessPlatform());

    /// <summary>Plays some real seconds; anything that was logged as a problem fails the test.</summary>
    public static void Play(this World world, float seconds, int fps = 60, Action? eachFrame = null)
    {
        // At least one frame is stepped, which is how PlayFrame gets its one from 0 seconds; 0.5 s
        // at 60 fps makes 30.
        for (var frame = 0; frame < Math.Max(1, (int)MathF.Round(seconds * fps)); frame++)
        {
            eachFrame?.Invoke();
            world.Step(1f / fps);
        }
        Assert.True(world.Log.Problems.Count == 0, string.Join('\n', world.Log.Problems));
    }

    public static void PlayFrame(this World world) => world.Play(0f);

    public static void Click(this World world, Vector2 point)
    {
        world.Input.PostMouse(TouchPhase.Began, point);
        world.Input.PostMouse(TouchPhase.Ended, point);
        world.Play(2f / 60f);
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");
}
