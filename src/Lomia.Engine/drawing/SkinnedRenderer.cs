namespace Lomia.Engine;

/// <summary>Draws a mesh that follows bones and blend shapes.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MostBones = 64;

    private readonly Matrix4x4[] toBone;
    private readonly float[] shapeWeights;

    /// <summary>The mesh is modelled in <paramref name="root"/>'s space, around the bones as they stand now.</summary>
    public SkinnedRenderer(Mesh mesh, Transform root, IReadOnlyList<Transform> bones)
        : base(mesh)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MostBones);
        Bones = bones;
        shapeWeights = new float[mesh.BlendShapes.Length];
        toBone = new Matrix4x4[bones.Count];
        for (var i = 0; i < toBone.Length; i++)
        {
            Matrix4x4.Invert(bones[i].Matrix, out var inverse);
            toBone[i] = root.Matrix * inverse;
        }
    }

    public IReadOnlyList<Transform> Bones { get; }

    /// <summary>Changes whenever a blend shape's weight does.</summary>
    public int ShapeVersion { get; private set; }

    /// <summary>Follows the first bone, with room for any pose.</summary>
    public override Bounds Bounds => Mesh.Bounds.Grown(Mesh.Bounds.Extents.Length() * 0.7f).Transformed(BoneMatrix(0));

    /// <summary>Takes a vertex of the mesh to the world as that bone carries it.</summary>
    public Matrix4x4 BoneMatrix(int bone) => toBone[bone] * Bones[bone].Matrix;

    public float GetBlendShape(int index) => shapeWeights[index];

    /// <summary>The weight runs from 0 to 100.</summary>
    public void SetBlendShape(int index, float weight)
    {
        if (shapeWeights[index] != weight)
            ShapeVersion++;
        shapeWeights[index] = weight;
    }
}
