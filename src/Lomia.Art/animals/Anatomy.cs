namespace Lomia.Art;

/// <summary>A kind of animal. It blinks by its bone "Lids".</summary>
internal abstract class Anatomy : JointedModel
{
    private const int BlinkLayer = 2;

    private static readonly Pose Shut = Pose.Rest.Scaling("Lids", 1f, 0.08f, 1f);
    private static readonly AnimationClip Blink = Clip.Loop(
        "Blink",
        3.7f,
        (0f, Pose.Rest),
        (3.45f, Pose.Rest),
        (3.55f, Shut)
    );

    /// <summary>The animal stands in the first frame of its resting clip.</summary>
    public Animal Build(SceneObject root, string restState, AnimationClip resting, float sunk = 0f)
    {
        var (animator, skin) = Assemble(root, sunk);
        animator.Base.State(restState, resting);
        animator.Layer(BlinkLayer).Home = animator.Layer(BlinkLayer).State(Blink.Name, Blink).Name;
        animator.Sample(resting, 0f);
        return new(animator, skin);
    }
}
