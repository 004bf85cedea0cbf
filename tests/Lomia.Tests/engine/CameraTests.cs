/*
 * Follows one director through a tie in priority, a blend and a following camera, reading the main
 * camera's position after each.
 */
namespace Lomia.Tests;

public class CameraTests
{
    [Fact]
    public void TheLastRaisedWinsATieAndTheBlendIsFixedWhenItStarts()
    {
        var world = Worlds.Empty();
        var main = world.Scene.Add("Main");
        main.Add(new Camera());
        var director = main.Add(new CameraDirector { BlendSeconds = 2f });
        var first = world.Scene.Add("First", new(10, 0, 0)).Add(new VirtualCamera());
        world.Scene.Add("Second").Add(new VirtualCamera { Priority = 20 });
        world.PlayFrame();
        first.Priority = 20;
        world.Play(0.5f);
        // The blend started with two seconds to run, so a later Cut must not end it: after one
        // second it is halfway from 0 to 10, at 5.
        director.BlendStyle = BlendStyle.Cut;
        world.Play(0.5f);
        Worlds.AssertNear(new(5, 0, 0), main.Transform.Position);

        (first.Follow, first.Damping) = (world.Scene.Add("Target"), Vector3.One);
        world.PlayFrame();
        first.Follow.Position = new(3, 0, 0);
        world.Play(3f);
        Assert.Equal(new(3, 0, 0), main.Transform.Position);
    }
}
