namespace Lomia.Art;

/// <summary>A kind of animal or vehicle: its joints and its mesh, which is made once and shared by all of that kind.</summary>
internal abstract class JointedModel
{
    /// <summary>Scales the model and its clips; the bones themselves keep scale 1.</summary>
    public float Size { get; init; } = 1f;

    private Joint[] Joints => field ??= [.. Skeleton().SelectMany(joint => joint.WithTwin())];

    private Mesh Mesh =>
        field ??= MeshBuilder.Make(mesh =>
        {
            using (mesh.At(default, scale: new(Size)))
                Sculpt(mesh);
        });

    /// <summary>Puts an animator with no states on the root, and the model under it.</summary>
    public (Animator Animator, SkinnedRenderer Skin) Assemble(SceneObject root, float sunk = 0f)
    {
        var model = root.Child("Model", Vector3.Down * sunk * Size);
        var bones = new Transform[Joints.Length];
        foreach (var (i, joint) in Joints.Index())
        {
            var (parent, origin) = joint.Parent is { } name
                ? (bones[Number(name)].Object, Joints[Number(name)].At)
                : (model, default);
            bones[i] = parent.Child(joint.Name, (joint.At - origin) * Size);
        }
        var skin = model.Add(
            new SkinnedRenderer(Mesh, model, bones) { Material = new() { Outline = Props.OutlineWidth } }
        );
        foreach (var (bone, joint) in bones.Zip(Joints))
            bone.LocalAngles = new(joint.Pitch, 0f, 0f);
        return (root.Add(new Animator(bones) { OffsetScale = Size }), skin);
    }

    /// <summary>Parents come before their children. A joint whose name ends in "_R" gets a twin on the left.</summary>
    protected abstract Joint[] Skeleton();

    protected abstract void Sculpt(MeshBuilder mesh);

    protected MeshBuilder.Scope On(MeshBuilder mesh, string bone) => mesh.OnBone(Number(bone));

    /// <summary>Ties what is added to a chain of bones, so that it bends smoothly at their joints.</summary>
    protected MeshBuilder.Scope Along(MeshBuilder mesh, params string[] chain)
    {
        var bones = Array.ConvertAll(chain, Number);
        return mesh.With(mesh.Finish with { Skin = place => SkinAt(place / Size, bones) });
    }

    private Skin SkinAt(Vector3 place, int[] chain)
    {
        var link = 0;
        while (link < chain.Length - 2 && Share(link) > 1f)
            link++;
        var past = Share(link) - 0.5f;
        return past >= 0f
            ? new(chain[link], chain[link + 1], past)
            : new(chain[link], chain[Math.Max(0, link - 1)], MathF.Min(0.5f, -past));

        float Share(int i)
        {
            var (from, to) = (Joints[chain[i]].At, Joints[chain[i + 1]].At);
            return Vector3.Dot(place - from, to - from) / Vector3.DistanceSquared(from, to);
        }
    }

    private int Number(string bone) => Joints.Index().First(joint => joint.Item.Name == bone).Index;

    /// <summary>A bone's place in the model, and the pitch that it takes at rest.</summary>
    protected readonly record struct Joint(string Name, string? Parent, Vector3 At, float Pitch = 0f)
    {
        public Joint[] WithTwin() =>
            Name.EndsWith("_R")
                ? [this, new(Name.Replace("_R", "_L"), Parent?.Replace("_R", "_L"), At.WithX(-At.X), Pitch)]
                : [this];
    }
}
