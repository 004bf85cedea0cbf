using Lomia.Game;

namespace Lomia.Tests;

public class HintPlaceTests
{
    // Two places for a pointer, to the right of what it points at and to the left.
    private static readonly Vector3[] Sides = [new(0.8f, 0.5f, 0f), new(-0.8f, 0.5f, 0f)];

    private readonly World world = Worlds.Empty();
    private readonly Camera camera;
    private readonly Transform head;

    public HintPlaceTests()
    {
        camera = world.Scene.Add("Camera", new(0f, 0.5f, -10f)).Add(new Camera());
        head = world.Scene.Add("Head").Transform;
    }

    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(-1.5f, 0)]
    [InlineData(0.9f, 1)]
    [InlineData(40f, 0)]
    [InlineData(0f, 0)]
    public void APointerTakesTheSideAwayFromAFaceAndOtherwiseTheFirst(float faceX, int side)
    {
        head.Position = new(faceX, 0f, 0f);
        world.PlayFrame();
        Assert.Equal(side, new HintPlace().Choose(camera, [head], Sides));
    }

    [Fact]
    public void APointerStaysPutUntilTheOtherSideIsClearlyBetterOrTheFirstIsClearAndIgnoresFacesBehindTheCameraOrSwitchedOff()
    {
        var place = new HintPlace();
        int At(float faceX, float faceZ = 0f)
        {
            head.Position = new(faceX, 0f, faceZ);
            world.PlayFrame();
            return place.Choose(camera, [head], Sides);
        }

        Assert.Equal(1, At(1.5f));
        Assert.Equal(1, At(-0.1f));
        Assert.Equal(0, At(-1.5f));
        Assert.Equal(1, At(1.5f));
        // Clear again, the first place is taken back.
        Assert.Equal(0, At(40f));
        Assert.Equal(0, At(1.5f, faceZ: -20f));
        head.Object.Active = false;
        Assert.Equal(0, At(1.5f));
    }

    /// <summary>A long sign over a thing, or above it: over it, its middle is clear of a face but its end covers it.</summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(3f, 1)]
    public void AWideHintKeepsClearOfAFaceFromEndToEnd(float halfWidth, int chosen)
    {
        head.Position = new(3f, 0f, 0f);
        world.PlayFrame();
        Vector3[] places = [new(0f, 0.5f, 0f), new(0f, 2.2f, 0f)];
        Assert.Equal(chosen, new HintPlace().Choose(camera, [head], places, [], Vector3.UnitX * halfWidth));
    }
}
