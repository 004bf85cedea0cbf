namespace Lomia.Game;

/// <summary>Blends a whole tree of bones from the animation toward a recorded pose.</summary>
public sealed class AnimationPoseOverrideScript : WeightedOverride
{
    public required Transform rootBone;
    public List<Transform> bones = [];
    public List<Quaternion> rotations = [];

    public void SetupBones() => bones = [.. rootBone.Object.Tree().Select(bone => bone.Transform)];

    public void RecordAnimationPose() => rotations = [.. bones.Select(bone => bone.LocalRotation)];

    protected override void Apply()
    {
        for (var i = 0; i < bones.Count; i++)
            bones[i].LocalRotation = Maths.Lerp(bones[i].LocalRotation, rotations[i], currWeight);
    }
}
