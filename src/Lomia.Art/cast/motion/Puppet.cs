/*
 * Turns a stance's controls into bone poses, bending arms and legs by two-bone inverse kinematics.
 * The constructor places the hips, spine, chest and head, and WithLimbs then solves the limbs from
 * those joints. Both go through Aim, which records a bone's place and turn in the person's space
 * and writes its rotation relative to the parent into Poses. A parent must therefore be placed
 * before its child, or the lookup throws.
 */
namespace Lomia.Art;

/// <summary>Works out every bone of one moment from a stance's controls.</summary>
internal sealed class Puppet
{
    private const float FingerCurl = 80f;
    private const float ThumbCurl = 42f;

    private readonly Physique body;
    private readonly Skeleton skeleton;
    private readonly Func<string, BonePose> control;
    private readonly Dictionary<string, (Vector3 At, Quaternion Turn)> placed = [];

    /// <summary>Poses the trunk; the limbs wait for <see cref="WithLimbs"/>.</summary>
    public Puppet(Physique body, Func<string, BonePose> control)
    {
        (this.body, this.control, skeleton) = (body, control, Skeleton.Of(body));
        var hips = control(Bones.Hips);
        placed[Bones.Hips] = (hips.Offset, hips.Rotation);
        // The stance gives the hips as a point, but a pose holds the shift from the skeleton's
        // rest position.
        Poses[Bones.Hips] = hips with { Offset = hips.Offset - skeleton[Bones.Hips].At };
        (Poses[Bones.Root], Poses[Bones.Mood]) = (control(Bones.Root), control(Bones.Mood));
        foreach (var bone in (string[])[Bones.Spine, Bones.Chest, Bones.Head])
            Aim(bone, placed[skeleton[bone].Parent].Turn);
    }

    public Dictionary<string, BonePose> Poses { get; } = [];

    /// <summary>Where a bone starts, once its parent is posed.</summary>
    public Vector3 JointOf(string bone)
    {
        var parent = skeleton[bone].Parent;
        return placed[parent].At + placed[parent].Turn * (skeleton[bone].At - skeleton[parent].At);
    }

    /// <summary>
    /// A zero Arm handle means that the Reach point counts, which is why Stance.Reach clears Arm.
    /// Otherwise the handle is in arm lengths and turns with the chest.
    /// </summary>
    public Vector3 HandGoal(Side side) =>
        Handle(Control.Arm, side) is var arm && arm == Vector3.Zero
            ? Handle(Control.Reach, side)
            : JointOf(Bones.UpperArm(side)) + placed[Bones.Chest].Turn * arm * body.ArmLength;

    public Puppet WithLimbs()
    {
        foreach (var side in Bones.Sides)
        {
            PoseLeg(side);
            PoseArm(side);
            CurlFingers(side);
        }
        return this;
    }

    /// <summary>Lets a bone that rests pointing down hang along a direction.</summary>
    public void Hang(string bone, Vector3 direction)
    {
        var parent = placed[skeleton[bone].Parent].Turn;
        Aim(bone, Quaternion.Between(parent * Vector3.Down, direction) * parent);
    }

    private void PoseLeg(Side side)
    {
        var step = control(Bones.Paired(Control.Step, side));
        // The step is where the sole goes, so the ankle lies one ankle height from it along the
        // foot's own up.
        var ankle = step.Offset + step.Rotation * Vector3.Up * body.AnkleHeight;
        var pelvis = placed[Bones.Hips].Turn;
        var along = (ankle - JointOf(Bones.Thigh(side))).Normalized;
        // For a leg hanging straight down the cross product points ahead, so the knee bends
        // forward; the Knee handle then pulls it sideways.
        var knee = Vector3.Cross(along, pelvis * Vector3.Right) + pelvis * Handle(Control.Knee, side);
        Fold(Bones.Thigh(side), Bones.Shin(side), body.LegLength / 2f, body.LegLength / 2f, ankle, knee, hinge: 1f);
        Aim(Bones.Foot(side), step.Rotation);
    }

    private void PoseArm(Side side)
    {
        var (chest, sign) = (placed[Bones.Chest].Turn, (int)side);
        var (fingers, palm) = (Handle(Control.Fingers, side), Handle(Control.Palm, side));
        // A hand that isn't aimed counts as more forearm.
        var free = 1f - fingers.Length();
        // Aimed fingers have length 1, so the wrist stops one palm short of the goal. Unaimed ones
        // have length 0: the goal stays, and the forearm is reckoned one palm longer below.
        var goal = HandGoal(side) - fingers * body.PalmLength;
        var along = (goal - JointOf(Bones.UpperArm(side))).Normalized;
        var elbow =
            Vector3.Cross(chest * Vector3.Right, along)
            + chest * new Vector3(sign * 0.55f, -0.35f, -0.1f)
            + Handle(Control.Elbow, side) * 2f;
        var lower = body.ArmBone + body.PalmLength * free;
        Fold(Bones.UpperArm(side), Bones.Forearm(side), body.ArmBone, lower, goal, elbow, hinge: -1f);

        var forearm = placed[Bones.Forearm(side)].Turn;
        fingers += forearm * Vector3.Down * free;
        // Without an aimed palm it faces inward, carried along by the turn from the forearm to the
        // fingers.
        palm +=
            Quaternion.Between(forearm * Vector3.Down, fingers) * forearm * Vector3.Left * sign * (1f - palm.Length());
        Aim(Bones.Wrist(side), Pointing(fingers, palm * -sign));
    }

    private void CurlFingers(Side side)
    {
        var grip = Handle(Control.Grip, side);
        for (var finger = 0; finger < Bones.Fingers; finger++)
        {
            // Finger 0 has its own curl in Z, which lets Stance.Point keep it straight. Both
            // joints get the same angle: a grip of 0.45 bends each by 36 degrees, or 18.9 for the
            // thumb.
            var curl = (finger == 0 ? grip.Z : grip.Y) * (finger == Bones.Thumb ? ThumbCurl : FingerCurl);
            var pose = BonePose.Rest with { Rotation = Quaternion.Euler(0f, 0f, curl) };
            Poses[Bones.Finger(side, finger, 0)] = Poses[Bones.Finger(side, finger, 1)] = pose;
        }
    }

    /// <summary>Bends two bones so that they end at the goal, with their joint toward a direction.</summary>
    private void Fold(string upper, string lower, float first, float second, Vector3 goal, Vector3 toward, float hinge)
    {
        var line = goal - JointOf(upper);
        // A goal out of reach leaves the limb straight toward it, and the lower bound keeps the
        // division below away from zero.
        var (along, distance) = (line.Normalized, Math.Clamp(line.Length(), first * 0.3f, first + second));
        var outward = (toward - along * Vector3.Dot(toward, along)).Normalized;
        // The law of cosines gives how far along the line the joint lies. Two bones of 0.5 and a
        // distance of 0.8 give 0.4 ahead and 0.3 outward.
        var ahead = (first * first - second * second + distance * distance) / (2f * distance);
        var joint = along * ahead + outward * MathF.Sqrt(MathF.Max(0f, first * first - ahead * ahead));
        // Knees and elbows fold opposite ways; hinge flips the axis so that it stays the bone's
        // right.
        var axis = Vector3.Cross(outward, along) * hinge;
        Aim(upper, Pointing(joint, axis));
        Aim(lower, Pointing(along * distance - joint, axis));
    }

    private static Quaternion Pointing(Vector3 down, Vector3 right) =>
        Quaternion.Facing(Vector3.Cross(down, right), -down);

    private void Aim(string bone, Quaternion turn)
    {
        var own = control(bone);
        placed[bone] = (JointOf(bone), turn * own.Rotation);
        // The parent's turn is taken out again, since Poses holds rotations relative to the
        // parent.
        Poses[bone] = own with { Rotation = placed[skeleton[bone].Parent].Turn.Inverted * placed[bone].Turn };
    }

    private Vector3 Handle(string name, Side side) => control(Bones.Paired(name, side)).Offset;
}
