/*
 * Sets animator parameters on the parrot and the fly, steps a headless world, and checks the state
 * or bone position that results; xUnit makes a new instance, and so a new world, for each case.
 */
using Lomia.Art;

namespace Lomia.Tests;

public sealed class AnimalTests
{
    private readonly World world = Worlds.Empty();

    [Theory]
    [InlineData(true, "Shldr_Wave")]
    [InlineData(false, "Nrml_Wave")]
    public void TheParrotWavesAsHisPerchAllowsAndSettles(bool onLomia, string wave)
    {
        var zizor = Animals.Zizor(world.Scene.Add("Zizor")).Animator;
        zizor.SetBool("OnLomia", onLomia);
        zizor.SetTrigger("Wave");
        world.Play(0.5f);
        Assert.True(zizor.IsIn(wave));
        // The wave seen at 0.5 s must have ended by itself 2 s after the trigger.
        world.Play(1.5f);
        Assert.True(zizor.IsIn("Idle"));
    }

    [Fact]
    public void AFallenParrotStaysDownUntilHeIsRoused()
    {
        var zizor = Animals.Zizor(world.Scene.Add("Zizor")).Animator;
        zizor.SetBool("isFlying", true);
        zizor.SetTrigger("Death");
        world.Play(3f);
        Assert.True(zizor.IsIn("Death"));
        zizor.SetTrigger("GoIdle");
        world.Play(0.3f);
        // The isFlying flag is still set, so rousing him leads back to flight rather than to Idle.
        Assert.True(zizor.IsIn("isFlying"));
    }

    [Fact]
    public void TheFlyCirclesAboveItsSpotAndSettlesOnItInTime()
    {
        var fly = Animals.Fly(world.Scene.Add("Fly"));
        world.Play(1f);
        Assert.True(fly.Bone("Hips").Position.Y > 0.8f);
        fly.Animator.SetBool("isFlying", false);
        // Landing has 0.8 s to bring the hips from above 0.8 to within 0.25 of the origin.
        world.Play(0.8f);
        Worlds.AssertNear(Vector3.Zero, fly.Bone("Hips").Position, within: 0.25f);
    }
}
