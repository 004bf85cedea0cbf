namespace Lomia.Art;

/// <summary>A row of a clip's table. With no ease, the motion flows through the pose on a smooth curve.</summary>
public readonly record struct KeyPose(float Time, Pose Pose, Ease? Ease = null)
{
    public static implicit operator KeyPose((float Time, Pose Pose) key) => new(key.Time, key.Pose);

    public static implicit operator KeyPose((float Time, Pose Pose, Ease Ease) key) =>
        new(key.Time, key.Pose, key.Ease);
}

/// <summary>Turns tables of key poses into clips. Angles are blended as numbers, so 0 to 360 is a full turn.</summary>
public static class Clip
{
    private const float KeysPerSecond = 30f;

    /// <summary>Plays to its last pose and holds it.</summary>
    public static AnimationClip Once(string name, params KeyPose[] keys) => Bake(name, keys, loops: false);

    /// <summary>Returns to its first pose, which is at time 0, after the given length.</summary>
    public static AnimationClip Loop(string name, float length, params KeyPose[] keys) =>
        Bake(name, keys[^1].Time < length ? [.. keys, keys[0] with { Time = length }] : keys, loops: true);

    private static AnimationClip Bake(string name, KeyPose[] keys, bool loops)
    {
        var bones = keys.SelectMany(key => key.Pose.Turns.Keys).Distinct();
        return new(name, keys[^1].Time, loops, [.. bones.Select(bone => Track(bone, keys, loops))]);
    }

    private static BoneTrack Track(string bone, KeyPose[] keys, bool loops)
    {
        var turns = Array.ConvertAll(keys, key => key.Pose[bone]);
        var angles = Array.ConvertAll(turns, turn => turn.Angles);
        var offsets = Array.ConvertAll(turns, turn => turn.Offset);
        var scales = Array.ConvertAll(turns, turn => turn.Scale ?? Vector3.One);
        List<BoneKey> baked = [new(keys[0].Time, new(Quaternion.Euler(angles[0]), offsets[0], scales[0]))];
        for (var i = 1; i < keys.Length; i++)
        {
            var span = keys[i].Time - keys[i - 1].Time;
            var steps = turns[i] == turns[i - 1] ? 1 : Math.Clamp((int)(span * KeysPerSecond), 4, 16);
            for (var step = 1; step <= steps; step++)
            {
                var t = (float)step / steps;
                var pose = new BonePose(
                    Quaternion.Euler(Between(angles, i, t)),
                    Between(offsets, i, t),
                    Between(scales, i, t)
                );
                baked.Add(new(keys[i - 1].Time + span * t, pose));
            }
        }
        return new(bone, [.. baked]);

        Vector3 Between(Vector3[] values, int to, float t)
        {
            var (a, b) = (values[to - 1], values[to]);
            if (keys[to].Ease is { } ease)
                return Vector3.Lerp(a, b, ease.At(t));
            var span = keys[to].Time - keys[to - 1].Time;
            var bend = Slope(values, to - 1) * (1f - t) - Slope(values, to) * t;
            return Vector3.Lerp(a, b, t * t * (3f - 2f * t)) + bend * (span * t * (1f - t));
        }

        // The slope is zero wherever a value turns round or holds, so the curve never overshoots a key.
        Vector3 Slope(Vector3[] values, int at)
        {
            if (!loops && (at == 0 || at == keys.Length - 1))
                return Vector3.Zero;
            var before = Rate(values, at == 0 ? keys.Length - 1 : at);
            var after = Rate(values, at == keys.Length - 1 ? 1 : at + 1);
            var product = before * after;
            var sameWay = Vector3.GreaterThan(product, Vector3.Zero);
            return Vector3.ConditionalSelect(sameWay, 2f * product / (before + after), Vector3.Zero);
        }

        Vector3 Rate(Vector3[] values, int to) =>
            (values[to] - values[to - 1]) / MathF.Max(1e-4f, keys[to].Time - keys[to - 1].Time);
    }
}
