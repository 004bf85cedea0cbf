namespace Lomia.Engine;

/// <summary>A bone's change from its rest pose.</summary>
public readonly record struct BonePose(Quaternion Rotation, Vector3 Offset, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Quaternion.Identity, Vector3.Zero, Vector3.One);

    public static BonePose Lerp(in BonePose a, in BonePose b, float t) =>
        new(
            Quaternion.Lerp(a.Rotation, b.Rotation, t),
            Vector3.Lerp(a.Offset, b.Offset, t),
            Vector3.Lerp(a.Scale, b.Scale, t)
        );
}

/// <summary>A pose at a time in seconds; the ease shapes the way to it from the key before.</summary>
public readonly record struct BoneKey(float Time, BonePose Pose, Ease Ease = Ease.Linear);

/// <summary>The keys of one bone, in time order.</summary>
public sealed record BoneTrack(string Bone, BoneKey[] Keys)
{
    public BonePose At(float time)
    {
        var (low, high) = (0, Keys.Length - 1);
        if (time <= Keys[low].Time)
            return Keys[low].Pose;
        if (time >= Keys[high].Time)
            return Keys[high].Pose;
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = Keys[middle].Time <= time ? (middle, high) : (low, middle);
        }
        ref readonly var from = ref Keys[low];
        ref readonly var to = ref Keys[high];
        return BonePose.Lerp(from.Pose, to.Pose, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}

/// <summary>A motion of named bones. Bones that it leaves out keep the pose of the layer below, or their rest.</summary>
public sealed record AnimationClip(string Name, float Length, bool Loops, BoneTrack[] Tracks)
{
    /// <summary>The place in the clip after playing for some seconds.</summary>
    public float TimeAfter(float seconds) =>
        Loops && Length > 0f ? Maths.Wrap(seconds, Length) : Math.Clamp(seconds, 0f, Length);
}
