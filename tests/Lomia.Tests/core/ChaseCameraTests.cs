/*
 * Runs a heroine down a straight course along the world's x and watches the camera that follows
 * her. She passes a cart in the left lane, then swerves in behind it, so that it blocks the
 * camera's view. The camera must keep its sideways offset and height, rise over the cart and come
 * down again. Slow and fast frame rates must give the same result.
 */
using Lomia.Game;

namespace Lomia.Tests;

public class ChaseCameraTests
{
    private const float Height = 4.3f;
    private static readonly Hazard Cart = new("Cart", new(2f, 3f, 1f), _ => { });

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void ItKeepsToTheRunnersLaneAndRisesOverWhatSheSteppedInFrontOf(int fps)
    {
        var listener = new Listener();
        RunningGameController runner = null!;
        VirtualCamera camera = null!;
        var yard = new Yard(
            fps: fps,
            build: (_, place) =>
            {
                var course = new Course(place, "Course", new(0f, 0f, 20f), new(200f, 0f, 20f));
                place.Add(listener);
                runner = course.Runner(course.Place("Rider", 0f).Transform, listener.Object, speed: 8f);
                course.LayLanes((30f, null, Cart, null));
                camera = course.Root.ChaseCamera("Chase", runner);
            }
        );
        // The swipe has to come at once, because the cart stands in the middle lane at 30.
        runner.StartRunning();
        yard.Swipe(Key.Left);
        yard.PlayUntil(() => runner.Mover.Position.X > 26f);
        var across = Vector3.Dot(camera.Transform.Position - runner.Mover.Position, runner.Mover.Right);
        // The camera sits 1.5 to the right and follows 0.8 of her own sideways shift. If she were
        // at -2 in her lane, for example, it would be 0.1 to the left of the course's line.
        Assert.InRange(across - 0.8f * runner.Transform.LocalPosition.X, 1.4f, 1.6f);
        Assert.InRange(camera.Transform.Position.Y, Height - 0.05f, Height + 0.05f);

        // Back into the middle lane just past the cart, which now stands between her and the camera's usual place.
        yard.PlayUntil(() => runner.Mover.Position.X > 31.2f);
        yard.Swipe(Key.Right);
        var highest = 0f;
        // The peak is kept because the rise is brief and its moment depends on the frame rate.
        yard.Play(0.8f, () => highest = MathF.Max(highest, camera.Transform.Position.Y));
        Assert.True(highest > Height + 1.5f, $"rose only to {highest}");

        yard.PlayUntil(() => runner.Mover.Position.X > 50f);
        Assert.InRange(camera.Transform.Position.Y, Height - 0.05f, Height + 0.05f);
    }
}
