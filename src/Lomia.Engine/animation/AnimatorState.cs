namespace Lomia.Engine;

/// <summary>A state of an animator's layer: one clip, several blended by a float, or none.</summary>
public sealed class AnimatorState
{
    private readonly Animator animator;
    private readonly (float At, AnimationClip Clip, int[] Bones)[] motions;
    private readonly string? blendParameter;

    internal AnimatorState(Animator animator, string name, string? blendParameter, (float, AnimationClip)[] clips)
    {
        (this.animator, Name, this.blendParameter) = (animator, name, blendParameter);
        motions = [.. clips.Select(clip => (clip.Item1, clip.Item2, animator.BonesOf(clip.Item2)))];
    }

    public string Name { get; }
    public float Speed { get; set; } = 1f;

    /// <summary>The first clip, which sets the state's length; null for an empty state.</summary>
    public AnimationClip? Clip => motions.Length > 0 ? motions[0].Clip : null;
    public float Length => Clip?.Length ?? 0f;

    internal void Sample(float seconds, Span<BonePose> pose)
    {
        if (motions.Length == 0)
            return;
        var value = blendParameter is null ? 0f : animator.GetFloat(blendParameter);
        var low = 0;
        while (low + 1 < motions.Length && motions[low + 1].At <= value)
            low++;
        Write(low, seconds, pose);
        if (low + 1 == motions.Length || value <= motions[low].At)
            return;
        Span<BonePose> other = stackalloc BonePose[pose.Length];
        pose.CopyTo(other);
        foreach (var bone in motions[low].Bones)
            if (bone >= 0)
                other[bone] = BonePose.Rest;
        Write(low + 1, seconds, other);
        Animator.Blend(pose, other, Maths.Fraction(motions[low].At, motions[low + 1].At, value));
    }

    // Blended clips are stretched to the first one's length, so that their steps fall together.
    private void Write(int motion, float seconds, Span<BonePose> pose)
    {
        var (_, clip, bones) = motions[motion];
        var time = clip.TimeAfter(Length > 0f ? seconds * (clip.Length / Length) : seconds);
        for (var i = 0; i < bones.Length; i++)
            if (bones[i] >= 0)
                pose[bones[i]] = clip.Tracks[i].At(time);
    }
}
