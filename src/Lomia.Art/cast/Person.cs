namespace Lomia.Art;

/// <summary>Someone in a scene: a skeleton, a body, a face and an animator that knows the common motions.</summary>
public sealed class Person
{
    private const float OutlineWidth = 0.013f;

    /// <summary>
    /// Where a parrot's feet rest, from the right shoulder joint: on top of the shoulder, not sunk into it, and out and
    /// back far enough that a view from the front still sees the face beside him, and clear of a braid.
    /// </summary>
    private static readonly Vector3 ParrotsPerch = new(0.32f, 0.11f, -0.1f);

    /// <summary>Dresses the object, whose origin is between the feet.</summary>
    public Person(SceneObject root, Looks looks)
    {
        (Object, Body) = (root, looks.Body);
        var model = PersonModel.Of(looks);
        var rootBone = root.Child(Bones.Root);
        var bones = Skeleton.Of(Body).Grow(rootBone);
        var mood = rootBone.Child(Bones.Mood);
        (Head, LeftHand, RightHand) = (Bone(Bones.Head), Bone(Bones.Hand(Side.Left)), Bone(Bones.Hand(Side.Right)));
        Shoulder = root.Child("Shoulder", Body.ShoulderJoint(Side.Right) + ParrotsPerch);
        Skin = Wear($"{looks.Name}_Body", model.Body);
        Bag = model.Bag is null ? null : Wear($"{looks.Name}_Bag", model.Bag).Object;
        Face = root.Child(looks.FaceName).Add(new SkinnedRenderer(model.Face, root, [Head]) { CastsShadow = false });
        Face.Object.Add(new LivelyFace(Face, Head, mood, looks));
        Animator = root.Add(new Animator([.. bones, rootBone, mood]));
        PersonStates.Wire(Animator, PersonClips.Of(Body));
        Moves(looks.Pace);
        Show(looks.Expression);

        SkinnedRenderer Wear(string name, Mesh mesh) =>
            root.Child(name)
                .Add(new SkinnedRenderer(mesh, root, bones) { Material = new() { Outline = OutlineWidth } });
    }

    public SceneObject Object { get; }
    public Transform Transform => Object.Transform;
    public Physique Body { get; }
    public Animator Animator { get; }
    public SkinnedRenderer Skin { get; }
    public SkinnedRenderer Face { get; }
    public SceneObject? Bag { get; }
    public Transform Head { get; }

    /// <summary>At the wrist, with +x along the fingers and +y out of the palm.</summary>
    public Transform LeftHand { get; }
    public Transform RightHand { get; }

    /// <summary>A perch by the right shoulder that no clip moves.</summary>
    public Transform Shoulder { get; }
    public Stance Standing => Body.Standing;

    public Transform Bone(string name) =>
        Transform.FindDeep(name) ?? throw new ArgumentException($"{Object.Name} has no bone {name}.");

    /// <summary>Fits the gait of "isMoving" to a speed: a walk, a jog or a run.</summary>
    public Person Moves(float speed) => Paced(Animator.Base, PersonStates.Moving, speed);

    /// <summary>Fits the gait of "Walking" to a speed.</summary>
    public Person Walks(float speed) => Paced(Animator.Base, PersonStates.Walking, speed);

    /// <summary>Makes layer 1 run at a speed while "isMoving", unless a state added later holds it.</summary>
    public Person Sprints(float speed)
    {
        PersonStates.WireSprint(Animator.Layer(1));
        return Paced(Animator.Layer(1), PersonStates.Sprinting, speed);
    }

    /// <summary>Idles, talks, nods and waves in this stance from now on, as someone seated does.</summary>
    public Person Rests(Stance stance)
    {
        PersonStates.WireGestures(Animator.Base, new(stance));
        return this;
    }

    public Person Show(Expression expression)
    {
        foreach (var (index, shape) in Face.Mesh.BlendShapes.Index())
            Face.SetBlendShape(index, expression.WeightOf(shape.Name));
        return this;
    }

    private Person Paced(AnimatorLayer layer, string state, float speed)
    {
        layer.State(state, Gait.At(Body, speed));
        return this;
    }
}
