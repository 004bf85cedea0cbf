namespace Lomia.Game;

/// <summary>A character, the clips to freeze it in at a share of their length, and bones to bend on top.</summary>
public sealed class AnimClipFrameEdit
{
    public SceneObject? animObject;
    public AnimationClip?[] animClips = [];
    public OverrideBone[] overrideBones = [];
    public float animFrame;
    public float boneWeight;
}

/// <summary>Holds characters still at a chosen point of their clips, for posing a scene.</summary>
public sealed class AnimationClipFrameEditor : Behaviour
{
    public float timeline = 1f;
    public AnimClipFrameEdit[] animClipEdits = [];

    protected override void AfterAnimation()
    {
        foreach (var edit in animClipEdits)
        {
            if (edit.animObject?.Get<Animator>() is not { } animator)
                continue;
            foreach (var clip in edit.animClips)
                if (clip is not null)
                    animator.SampleOver(clip, timeline * edit.animFrame * clip.Length);
            foreach (var entry in edit.overrideBones)
                entry.Bend(timeline * edit.boneWeight);
        }
    }
}
