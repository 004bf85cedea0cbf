/*
 * Checks how an Animator built in the constructor moves between three poses that differ only in
 * the arm's height, 0, 1 or 2. Each test sets triggers or bools, lets the world play, then asks
 * for the state or the bone's place.
 */
namespace Lomia.Tests;

public class AnimatorTests
{
    private readonly World world = Worlds.Empty();
    private readonly Transform arm;
    private readonly Animator animator;

    public AnimatorTests()
    {
        var body = world.Scene.Add("Body");
        arm = body.Child("Arm");
        animator = body.Add(new Animator(arm));
        animator.Base.Hold("GoIdle", ArmAt(0f));
        animator.Base.Hold("Fall", ArmAt(1f));
        animator.Base.State("Rise", ArmAt(2f));
        animator.Base.Link("Fall", "Rise").On("Rise");
    }

    [Fact]
    public void TriggersLatchUntilTakenAndTheLastOfAFrameWins()
    {
        Fire("GoIdle");
        // No link leaves GoIdle on Rise, so the trigger stays set until Fall is entered below,
        // where the Fall-to-Rise link takes it.
        Fire("Rise");
        Assert.True(animator.IsIn("GoIdle"));
        Fire("Fall");
        Assert.True(animator.IsIn("Rise"));
        Fire("Fall", "GoIdle");
        Assert.True(animator.IsIn("GoIdle"));
    }

    [Fact]
    public void BonesAreRewrittenWhilePausedAndAnUpperLayerBlendsByItsWeight()
    {
        animator.Layer(1).While("Carrying", ArmAt(4f));
        animator.Layer(1).Weight = 0.5f;
        animator.SetBool("Carrying", true);
        world.Play(1f);
        world.Clock.TimeScale = 0f;
        // The added offset would pile up if the pose were not written again on paused frames; the
        // expected 2 is halfway from 0 to 4.
        world.Play(1f, eachFrame: () => arm.LocalPosition += Vector3.One);
        Assert.Equal(new(0, 2, 0), arm.LocalPosition);
    }

    [Fact]
    public void DeactivationResetsButWhatIsSetOnActivationHolds()
    {
        Fire("Fall");
        animator.Object.Active = false;
        animator.Object.Active = true;
        Assert.True(animator.IsIn("GoIdle"));
        Fire("Fall");
        Assert.True(animator.IsIn("Fall"));
    }

    private static AnimationClip ArmAt(float height) =>
        new("Pose", 1f, true, [new("Arm", [new(0f, BonePose.Rest with { Offset = new(0, height, 0) })])]);

    private void Fire(params string[] triggers)
    {
        foreach (var trigger in triggers)
            animator.SetTrigger(trigger);
        world.Play(0.5f);
    }
}
