using Lomia.Art;

namespace Lomia.Game;

/// <summary>Gives an animated character corrections that games can ramp in and out. Bones are found by name.</summary>
public static class Overrides
{
    extension(Transform character)
    {
        /// <summary>Euler angles to add to bones.</summary>
        public BoneOverrideScript AddBoneOverride(params Turn[] turns) =>
            character.Object.Add(
                new BoneOverrideScript
                {
                    overrideBones = [.. turns.Select(turn => new OverrideBone(character.Part(turn.Bone), turn.Angles))],
                }
            );

        public HandGrabOverrideScript AddHandGrab(Transform wrist) =>
            character.Object.Add(new HandGrabOverrideScript { wristBone = wrist });

        /// <summary>A pose to blend toward, for a character that is still at rest; the bones it leaves out go on moving.</summary>
        public AnimationPoseOverrideScript AddPoseOverride(Pose pose) =>
            character.Object.Add(
                new AnimationPoseOverrideScript
                {
                    rootBone = character,
                    bones = [.. pose.Turns.Keys.Select(character.Part)],
                    rotations =
                    [
                        .. pose.Turns.Values.Select(turn =>
                            character.Part(turn.Bone).LocalRotation * Quaternion.Euler(turn.Angles)
                        ),
                    ],
                }
            );
    }
}
