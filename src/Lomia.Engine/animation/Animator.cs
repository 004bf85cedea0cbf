namespace Lomia.Engine;

/// <summary>Poses a set of bones every frame from layered state machines, steered by named parameters.</summary>
public sealed class Animator : Component
{
    private const int MostLinksInAFrame = 3;

    private readonly Transform[] bones;
    private readonly BonePose[] rest;
    private readonly BonePose[] pose;
    private readonly Dictionary<string, int> boneNumbers = [];
    private readonly List<AnimatorLayer> layers = [];
    private readonly Dictionary<string, (bool Value, bool Initial)> bools = [];
    private readonly Dictionary<string, float> floats = [];
    private readonly HashSet<string> triggers = [];
    private readonly List<string> latched = [];

    /// <summary>The bones' local places now are their rest pose; clips find them by their objects' names.</summary>
    public Animator(params IEnumerable<Transform> bones)
    {
        this.bones = [.. bones];
        rest = [.. this.bones.Select(bone => new BonePose(bone.LocalRotation, bone.LocalPosition, bone.LocalScale))];
        pose = [.. rest.Select(_ => BonePose.Rest)];
        foreach (var (number, bone) in this.bones.Index())
            boneNumbers[bone.Object.Name] = number;
    }

    public IReadOnlyList<Transform> Bones => bones;
    public IReadOnlyList<AnimatorLayer> Layers => layers;
    public AnimatorLayer Base => Layer(0);

    /// <summary>0 freezes the motion.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Scales the offsets in clips, so that one clip fits rigs of several sizes.</summary>
    public float OffsetScale { get; set; } = 1f;

    /// <summary>The layer of that number, made if it is new.</summary>
    public AnimatorLayer Layer(int index)
    {
        while (layers.Count <= index)
            layers.Add(new(this, isUpper: layers.Count > 0));
        return layers[index];
    }

    /// <summary>Links declare their own parameters; this gives a bool the value it has at first and after a reset.</summary>
    public void DeclareBool(string name, bool? initial = null)
    {
        if (initial is not null || !bools.ContainsKey(name))
            bools[name] = (initial == true, initial == true);
    }

    public void DeclareFloat(string name) => floats.TryAdd(name, 0f);

    public void DeclareTrigger(string name) => triggers.Add(name);

    public bool GetBool(string name) => Known(bools.TryGetValue(name, out var flag), name) && flag.Value;

    public float GetFloat(string name) => Known(floats.TryGetValue(name, out var value), name) ? value : 0f;

    public void SetBool(string name, bool value)
    {
        if (Known(bools.TryGetValue(name, out var flag), name))
            bools[name] = (value, flag.Initial);
    }

    public void SetFloat(string name, float value)
    {
        if (Known(floats.ContainsKey(name), name))
            floats[name] = value;
    }

    /// <summary>The trigger waits until a link takes it.</summary>
    public void SetTrigger(string name)
    {
        latched.Remove(name);
        if (Known(triggers.Contains(name), name))
            latched.Add(name);
    }

    public void ResetTrigger(string name) => latched.Remove(name);

    public bool IsIn(string state, int layer = 0) => Layer(layer).Current?.Name == state;

    /// <summary>Poses the bones as a clip has them at a time, until the next frame unless the animator is disabled.</summary>
    public void Sample(AnimationClip clip, float seconds)
    {
        pose.AsSpan().Fill(BonePose.Rest);
        SampleOver(clip, seconds);
    }

    /// <summary>As <see cref="Sample"/>, but the bones that the clip leaves out keep their last pose.</summary>
    public void SampleOver(AnimationClip clip, float seconds)
    {
        foreach (var track in clip.Tracks)
            if (boneNumbers.TryGetValue(track.Bone, out var bone))
                pose[bone] = track.At(clip.TimeAfter(seconds));
        WriteBones();
    }

    internal static void Blend(Span<BonePose> pose, ReadOnlySpan<BonePose> toward, float weight)
    {
        if (weight >= 1f)
            toward.CopyTo(pose);
        else
            for (var i = 0; i < pose.Length; i++)
                pose[i] = BonePose.Lerp(pose[i], toward[i], weight);
    }

    internal int[] BonesOf(AnimationClip clip) =>
        [.. clip.Tracks.Select(t => boneNumbers.GetValueOrDefault(t.Bone, -1))];

    internal void Step()
    {
        TakeTriggers();
        pose.AsSpan().Fill(BonePose.Rest);
        foreach (var layer in layers)
        {
            for (var taken = 0; taken < MostLinksInAFrame && layer.Follow(null); taken++) { }
            layer.Advance(World.Clock.FrameTime * Speed);
            layer.LayOver(pose);
        }
        WriteBones();
    }

    private protected override void OnSwitched(bool on) => World.Animators.Set(this, on);

    private protected override void OnObjectSwitched(bool active)
    {
        if (active)
            return;
        latched.Clear();
        foreach (var (name, flag) in bools)
            bools[name] = (flag.Initial, flag.Initial);
        foreach (var name in floats.Keys)
            floats[name] = 0f;
        foreach (var layer in layers)
            layer.Reset();
    }

    private void TakeTriggers()
    {
        for (var i = 0; i < latched.Count; i++)
        {
            var taken = false;
            foreach (var layer in layers)
                taken |= layer.Follow(latched[i]);
            if (taken)
                latched.RemoveAt(i--);
        }
    }

    private void WriteBones()
    {
        for (var i = 0; i < bones.Length; i++)
            bones[i]
                .SetLocal(
                    rest[i].Offset + pose[i].Offset * OffsetScale,
                    rest[i].Rotation * pose[i].Rotation,
                    rest[i].Scale * pose[i].Scale
                );
    }

    private bool Known(bool known, string name)
    {
        if (!known)
            World.Log.Error($"Unknown animator parameter {name} on {Object.Path}");
        return known;
    }
}
