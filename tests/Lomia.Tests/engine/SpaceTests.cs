/*
 * Checks the conventions of rotation, parenting and camera projection, mostly by going one way and
 * back and comparing within a tolerance.
 */
namespace Lomia.Tests;

public class SpaceTests
{
    /// <summary>
    /// At a pitch of 90, y and z turn about the same axis, so a rotation has many spellings there;
    /// the one with z 0 is expected.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 350)]
    [InlineData(300, 0, 92.89f)]
    [InlineData(90, 40, 0)]
    [InlineData(0, 180, 0)]
    public void AnglesRoundTrip(float x, float y, float z) =>
        Worlds.AssertNear(new(x, y, z), Quaternion.Euler(x, y, z).Angles, 0.05f);

    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(-1, 1, 1)]
    public void ReparentingKeepsTheWorldPlace(float x, float y, float z)
    {
        var scene = Worlds.Empty().Scene;
        var hand = scene.Add("Hand", new(1, 2, 3), new(20, 70, 10));
        hand.Transform.LocalScale = new(x, y, z);
        var prop = scene.Add("Prop", new(4, 0, 1), new(5, 30, 50));
        var corner = prop.Transform.ToWorld(new(1, 2, 3));
        prop.Transform.SetParent(hand);
        Worlds.AssertNear(corner, prop.Transform.ToWorld(new(1, 2, 3)));
    }

    [Fact]
    public void TheCameraLooksAlongZWithXToTheRightAndPositivePitchDown()
    {
        var camera = Worlds.Empty().Scene.Add("Camera", angles: new(10, 0, 0)).Add(new Camera());
        var seen = camera.WorldToViewport(new(1, 0, 10));
        // Pitched 10 degrees down, the camera's centre line is about 1.8 below the level point at
        // depth 10, which therefore shows above the middle.
        Assert.True(seen is { X: > 0.5f, Y: > 0.5f, Z: > 0f });
        Assert.True(camera.WorldToScreen(new(0, 0, -5)).Z < 0f);
        Worlds.AssertNear(new(1, 0, 10), camera.ViewportToWorld(seen));
    }
}
