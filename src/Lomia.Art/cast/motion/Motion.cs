namespace Lomia.Art;

/// <summary>A row of a person's clip. With no ease, the motion flows through the stance on a smooth curve.</summary>
public readonly record struct KeyStance(float Time, Stance Stance, Ease? Ease = null)
{
    public static implicit operator KeyStance((float Time, Stance Stance) key) => new(key.Time, key.Stance);

    public static implicit operator KeyStance((float Time, Stance Stance, Ease Ease) key) =>
        new(key.Time, key.Stance, key.Ease);
}

/// <summary>Turns stances into clips. Limbs are solved at every moment, so planted feet and held handles stay put.</summary>
public static class Motion
{
    private const float FramesPerSecond = 20f;
    private const int FewestFrames = 24;
    private const float BraidLag = 0.11f;

    /// <summary>Plays to its last stance and holds it.</summary>
    public static AnimationClip Once(string name, params KeyStance[] keys) =>
        Bake(keys[0].Stance.Body, Clip.Once(name, Array.ConvertAll(keys, Pinned)));

    /// <summary>Returns to its first stance, which is at time 0, after the given length.</summary>
    public static AnimationClip Loop(string name, float length, params KeyStance[] keys) =>
        Bake(keys[0].Stance.Body, Clip.Loop(name, length, Array.ConvertAll(keys, Pinned)));

    /// <summary>A loop from a rule for each phase from 0 to 1, as for pedalling; braids stream with the speed.</summary>
    public static AnimationClip Cycle(string name, float length, Func<float, Stance> stanceAt, float speed = 0f) =>
        Bake(name, length, loops: true, speed, time => PuppetOf(stanceAt(time / length % 1f)));

    /// <summary>A stance held, breathing.</summary>
    public static AnimationClip Still(string name, Stance stance) =>
        Loop(name, 3f, (0f, stance), (1.4f, stance.Bend(-2.5f).Look(1f, 0f, 2f)));

    extension(AnimationClip clip)
    {
        /// <summary>The part of a clip that moves some bones, for an upper layer.</summary>
        public AnimationClip Only(params IEnumerable<string> bones) =>
            clip with
            {
                Tracks = [.. clip.Tracks.IntersectBy(bones, track => track.Bone)],
            };

        /// <summary>For carrying on an upper layer while the legs walk.</summary>
        public AnimationClip ArmsOnly => clip.Only(Bones.Sides.SelectMany(Bones.Arm));
    }

    /// <summary>Gives both hands as points, so that any two keys can be blended.</summary>
    private static KeyPose Pinned(KeyStance key)
    {
        var trunk = PuppetOf(key.Stance);
        return new(key.Time, key.Stance.Both((s, side) => s.Reach(side, trunk.HandGoal(side))).Controls, key.Ease);
    }

    private static Puppet PuppetOf(Stance stance) =>
        new(
            stance.Body,
            name =>
                stance.Controls.Turns.TryGetValue(name, out var turn)
                    ? new(Quaternion.Euler(turn.Angles), turn.Offset, turn.Scale ?? Vector3.One)
                    : BonePose.Rest
        );

    private static AnimationClip Bake(Physique body, AnimationClip controls)
    {
        var tracks = controls.Tracks.ToDictionary(track => track.Bone);
        return Bake(
            controls.Name,
            controls.Length,
            controls.Loops,
            speed: 0f,
            time => new(body, name => tracks.GetValueOrDefault(name)?.At(time) ?? BonePose.Rest)
        );
    }

    private static AnimationClip Bake(string name, float length, bool loops, float speed, Func<float, Puppet> puppetAt)
    {
        var count = Math.Max(FewestFrames, (int)(length * FramesPerSecond));
        var frames = Enumerable.Range(0, count + 1).Select(i => puppetAt(length * i / count).WithLimbs()).ToArray();
        SwingBraids(frames, lag: Math.Clamp((int)(BraidLag * count / length), 1, count / 2), loops, speed);
        return new(name, length, loops, [.. frames[0].Poses.Keys.Select(Track)]);

        BoneTrack Track(string bone)
        {
            var keys = frames.Select((frame, i) => new BoneKey(length * i / count, frame.Poses[bone])).ToArray();
            return new(bone, keys.All(key => key.Pose == keys[0].Pose) ? keys[..1] : keys);
        }
    }

    /// <summary>Each joint of a braid trails toward where the head was a moment ago, and flies out as it drops.</summary>
    private static void SwingBraids(Puppet[] frames, int lag, bool loops, float speed)
    {
        var count = frames.Length - 1;
        foreach (var side in Bones.Sides)
        {
            var napes = Array.ConvertAll(frames, frame => frame.JointOf(Bones.Braid(side, 0)));
            for (var i = 0; i <= count; i++)
            for (var joint = 0; joint < 2; joint++)
            {
                var trail = (Nape(i - lag * (joint + 1)) - Nape(i - lag * joint)) * 4f;
                var flare = new Vector3((int)side * (0.3f + MathF.Max(-0.2f, trail.Y)), -1f, -0.1f - speed * 0.17f);
                frames[i].Hang(Bones.Braid(side, joint), flare + trail.Flat + Vector3.Up * MathF.Min(0.8f, trail.Y));
            }

            Vector3 Nape(int frame) => napes[loops ? (frame + count) % count : Math.Max(0, frame)];
        }
    }
}
