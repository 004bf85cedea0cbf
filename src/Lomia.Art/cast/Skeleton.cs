/*
 * Lays out a person's joints in the person's own space, then turns them into a tree of objects.
 * The constructor adds joints parent first, and a joint's place in that list is its number, which
 * skins and the array from Grow both use. Of keeps one skeleton per physique, so the layout must
 * not change once made.
 */
using System.Collections.Concurrent;

namespace Lomia.Art;

/// <summary>A bone at rest, in the person's own space.</summary>
internal sealed record Joint(string Name, string Parent, Vector3 At, Quaternion Turn);

/// <summary>The shared skeleton, laid out for one physique.</summary>
internal sealed class Skeleton
{
    /// <summary>
    /// Physique is a record, so equal proportions share an entry. Two threads may both build a
    /// missing skeleton, but GetOrAdd gives them the same stored one.
    /// </summary>
    private static readonly ConcurrentDictionary<Physique, Skeleton> Made = [];

    private readonly List<Joint> joints = [];
    private readonly Dictionary<string, int> numbers = [];

    /// <summary>
    /// Each parent must be added before its children, because Grow looks up the parent's object as
    /// it goes. AddHand also reads the wrist's place, so the wrist comes first.
    /// </summary>
    private Skeleton(Physique body)
    {
        Add(Bones.Hips, Bones.Root, Vector3.Up * body.HipHeight);
        Add(Bones.Spine, Bones.Hips, Vector3.Up * body.Up(0.25f));
        Add(Bones.Chest, Bones.Spine, Vector3.Up * body.Up(0.6f));
        Add(Bones.Head, Bones.Chest, Vector3.Up * body.NeckHeight);
        foreach (var side in Bones.Sides)
        {
            var (shoulder, hip) = (body.ShoulderJoint(side), body.HipJoint(side));
            Add(Bones.UpperArm(side), Bones.Chest, shoulder);
            Add(Bones.Forearm(side), Bones.UpperArm(side), shoulder + Vector3.Down * body.ArmBone);
            Add(Bones.Wrist(side), Bones.Forearm(side), shoulder + Vector3.Down * body.ArmBone * 2f);
            AddHand(side, this[Bones.Wrist(side)].At, body.HandSize);
            Add(Bones.Thigh(side), Bones.Hips, hip);
            Add(Bones.Shin(side), Bones.Thigh(side), hip.WithY(body.KneeHeight));
            Add(Bones.Foot(side), Bones.Shin(side), hip.WithY(body.AnkleHeight));
            var nape = body.HeadCenter + new Vector3((int)side * 0.86f, -0.42f, -0.42f) * body.HeadSize;
            Add(Bones.Braid(side, 0), Bones.Head, nape);
            Add(Bones.Braid(side, 1), Bones.Braid(side, 0), nape + Vector3.Down * body.HeadSize * 0.6f);
        }
    }

    public IReadOnlyList<Joint> Joints => joints;

    public Joint this[string bone] => joints[numbers[bone]];

    public static Skeleton Of(Physique body) => Made.GetOrAdd(body, static body => new(body));

    public int Number(string bone) => numbers[bone];

    /// <summary>Skin that passes from one bone to its child over a stretch either side of the child's joint.</summary>
    public Skin Across(string child, float height, float stretch)
    {
        // The parent must be a joint itself: Hips would throw here, since Root has no number.
        var (joint, parent) = (this[child], this[this[child].Parent]);
        // The sign makes the value grow towards the child whichever way the bone points. For a
        // child below its parent, a point 0.1 under the joint gives +0.1, and with a stretch of
        // 0.1 that is fully the child's. Joints at equal height give 0, an even blend everywhere.
        var past = (height - joint.At.Y) * MathF.Sign(joint.At.Y - parent.At.Y);
        return new(Number(parent.Name), Number(child), Maths.SmoothStep(-stretch, stretch, past));
    }

    /// <summary>Makes the bones as objects under a root bone, in the order that skins number them.</summary>
    public Transform[] Grow(SceneObject root)
    {
        var bones = new Transform[joints.Count];
        foreach (var (number, joint) in joints.Index())
        {
            // Hips is number 0 and its parent Root is no joint, so an unturned parent at the
            // origin stands for it.
            var parent = number == 0 ? new("", "", default, Quaternion.Identity) : this[joint.Parent];
            // Rest places and turns belong to the whole person, so the parent's turn is taken off
            // to make them local.
            var undo = parent.Turn.Inverted;
            bones[number] = (number == 0 ? root : bones[Number(joint.Parent)].Object).Child(joint.Name);
            (bones[number].LocalPosition, bones[number].LocalRotation) = (
                undo * (joint.At - parent.At),
                undo * joint.Turn
            );
        }
        return bones;
    }

    private void AddHand(Side side, Vector3 wrist, float size)
    {
        var turn = Quaternion.Facing(Vector3.Back * (int)side, Vector3.Left * (int)side);
        Add(Bones.Hand(side), Bones.Wrist(side), wrist, turn);
        for (var finger = 0; finger < Bones.Fingers; finger++)
        {
            var isThumb = finger == Bones.Thumb;
            // For fingers 0 to 3 this is 1.5, 0.5, -0.5 and -1.5, which spreads the knuckles and
            // splays them by -12, -4, 4 and 12 degrees. The thumb has its own numbers.
            var fan = 1.5f - finger;
            var knuckle = isThumb ? new(-(int)side * 0.05f, -0.2f, 0.17f) : new Vector3(0f, -0.46f, fan * 0.135f);
            var splay = Quaternion.Euler(isThumb ? -52f : fan * -8f, 0f, 0f);
            var (first, at) = (Bones.Finger(side, finger, 0), wrist + knuckle * size);
            // Finger 1 is longest at 0.27 of the hand's size; its neighbours get 0.24 and finger 3
            // gets 0.21.
            var length = size * (isThumb ? 0.22f : 0.27f - 0.03f * MathF.Abs(finger - 1));
            Add(first, Bones.Hand(side), at, splay * turn);
            // Both joints have the same turn, so the outer one rests straight in line with the
            // inner.
            Add(Bones.Finger(side, finger, 1), first, at + splay * Vector3.Down * length, splay * turn);
        }
    }

    private void Add(string name, string parent, Vector3 at, Quaternion? turn = null)
    {
        // Count is read before the joint goes in, so it is the index that the joint is about to
        // take.
        numbers[name] = joints.Count;
        joints.Add(new(name, parent, at, turn ?? Quaternion.Identity));
    }
}
