/*
 * Checks the overrides that bend bones on top of an animation, by playing a rig for a while and
 * reading the bone's angles. The constructor builds a rig of one bone with an animator, which the
 * first three tests share, while the last uses a whole character. An override's effect is its
 * angle times its weight, and the weight is either ramped over time or written directly. The
 * expected degrees follow from that product.
 */
using Lomia.Art;
using Lomia.Game;

namespace Lomia.Tests;

public class OverrideTests
{
    private readonly World world = Worlds.Empty();
    private readonly SceneObject rig;
    private readonly Transform bone;

    public OverrideTests()
    {
        rig = world.Scene.Add("Rig");
        bone = rig.Child("Bone");
        rig.Add(new Animator(bone));
    }

    /// <summary>
    /// At full weight the bend is 40 degrees, so half of a ramp gives 20. Going in and out with a
    /// weight of 0.5 peaks halfway at 0.5 * 40 = 20 and is back at 0 after the second. The third
    /// value would drift if each frame added to the last.
    /// </summary>
    [Theory]
    [InlineData("in", 1f, new[] { 20f, 40f, 40f }, true)]
    [InlineData("in", -1f, new[] { -20f, -40f, -40f }, true)]
    [InlineData("out", 1f, new[] { 20f, 0f, 0f }, false)]
    [InlineData("in and out", 0.5f, new[] { 20f, 0f, 0f }, false)]
    public void ARampOfASecondBendsTheBoneWithoutPilingUp(
        string ramp,
        float weight,
        float[] eachHalfSecond,
        bool staysOn
    )
    {
        var bend = rig.Transform.AddBoneOverride(("Bone", 0f, 40f, 0f));
        bend.weight = weight;
        Action<float, bool> start =
            ramp == "in" ? bend.WeightIn
            : ramp == "out" ? bend.WeightOut
            : bend.WeightInOut;
        // The second argument asks for the override to be cleared at the end of the ramp, which
        // canOverride shows below.
        start(1f, !staysOn);
        foreach (var expected in eachHalfSecond)
        {
            world.Play(0.5f);
            // The signed difference from 0 is compared, since an angle of -20 may also be read as
            // 340.
            Assert.Equal(expected, Maths.AngleBetween(0f, bone.LocalAngles.Y), 1f);
        }
        Assert.Equal(staysOn, bend.canOverride);
    }

    [Fact]
    public void APoseFollowsAWeightThatIsWrittenDirectly()
    {
        // No ramp is started here: half of 60 degrees must show from the two written fields alone.
        var pose = rig.Transform.AddPoseOverride(new(("Bone", 0f, 60f, 0f)));
        (pose.canOverride, pose.weight) = (true, 0.5f);
        world.Play(0.1f);
        Assert.Equal(30f, bone.LocalAngles.Y, 0.1f);
    }

    /// <summary>
    /// The clip turns the bone by 80 degrees and the bend adds 0.5 * 20 = 10, all scaled by the
    /// timeline. A share of 0.5 gives 40 + 10 = 50, and a share of 1 at half the timeline gives (80
    /// + 10) / 2 = 45.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 50f)]
    [InlineData(0.5f, 1f, 45f)]
    [InlineData(0f, 1f, 0f)]
    public void ThePoseSetterHoldsAClipAtAShareOfItsLengthWithABendOnTop(float timeline, float share, float degrees)
    {
        var turned = BonePose.Rest with { Rotation = Quaternion.Euler(0f, 80f, 0f) };
        var edit = new AnimClipFrameEdit
        {
            animObject = rig,
            animClips = [null, new("Turn", 2f, false, [new("Bone", [new(0f, BonePose.Rest), new(2f, turned)])])],
            overrideBones = [new(bone, Vector3.Up * 20f)],
            animFrame = share,
            boneWeight = 0.5f,
        };
        rig.Add(new AnimationClipFrameEditor { timeline = timeline, animClipEdits = [edit] });
        world.Play(0.5f);
        Assert.Equal(degrees, bone.LocalAngles.Y, 0.1f);
    }

    [Fact]
    public void AGrabCurlsTheFingersAndSparesAHeldProp()
    {
        var lomia = Cast.Lomia(world.Scene.Add("Lomia"));
        var (grab, wand) = (lomia.Transform.AddHandGrab(lomia.RightHand), lomia.RightHand.Object.Child("Wand"));
        var tip = lomia.Bone(Bones.Finger(Side.Right, 0, 1));
        grab.excludeBones.Add(wand);
        world.PlayFrame();
        // The open finger is read after a frame has posed the character, and before the grab
        // begins.
        var open = tip.LocalRotation;
        grab.WeightIn(0.2f, clear: false);
        world.Play(0.5f);
        Assert.Equal(70f, open.AngleTo(tip.LocalRotation), 2f);
        // The wand is a child of the hand like the fingers, and keeps its rotation because it was
        // excluded.
        Assert.Equal(Quaternion.Identity, wand.Transform.LocalRotation);
    }
}
