namespace Lomia.Art;

/// <summary>An animal in a scene: what moves it, what draws it, and the bones that games hang things on.</summary>
public sealed record Animal(Animator Animator, SkinnedRenderer Skin)
{
    public Transform Transform => Animator.Transform;
    public Transform Head => Bone("Head");

    /// <summary>The lower beak or jaw.</summary>
    public Transform Jaw => Bone("Jaw");

    /// <summary>A bird's right foot.</summary>
    public Transform Foot => Bone("Foot_R");

    public Transform Bone(string name) => Skin.Bones.First(bone => bone.Object.Name == name);
}
