/*
 * Skins a mesh on the CPU, so that the passes of one view share a single set of world-space
 * vertices. Pose reapplies the blend shapes if their version has changed, fetches the bone
 * matrices, moves each vertex by one or two of them, then uploads the result and keeps the box
 * measured on the way.
 */
namespace Lomia.Desktop;

/// <summary>One skinned renderer's mesh, posed in the world once a frame for all the passes that draw it.</summary>
internal sealed class PosedMesh(Gpu gpu, SkinnedRenderer renderer) : GpuMesh(gpu, renderer.Mesh)
{
    private const float FullWeight = 100f;

    /// <summary>
    /// A copy, since each pose overwrites its positions and normals but still reads its bone
    /// indices and weights.
    /// </summary>
    private readonly Vertex[] posed = [.. renderer.Mesh.Vertices];
    private readonly Vector3[] shaped = new Vector3[renderer.Mesh.Vertices.Length];
    private readonly Matrix4x4[] bones = new Matrix4x4[renderer.Bones.Count];
    private int shapeVersion = -1;

    /// <summary>The box around the pose, far tighter than the renderer's own.</summary>
    public Bounds Bounds { get; private set; }
    public Matrix4x4 RootBone => bones[0];

    public void Pose(View view)
    {
        if (LastSeen == view.Stamp)
            return;
        LastSeen = view.Stamp;
        if (shapeVersion != renderer.ShapeVersion)
            Shape();
        for (var i = 0; i < bones.Length; i++)
            bones[i] = renderer.BoneMatrix(i);

        var rest = Mesh.Vertices;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < posed.Length; i++)
        {
            ref var vertex = ref posed[i];
            // WeightB is bone B's share out of 255: 51 blends in a fifth of it.
            var bone =
                vertex.WeightB == 0
                    ? bones[vertex.BoneA]
                    : Matrix4x4.Lerp(bones[vertex.BoneA], bones[vertex.BoneB], vertex.WeightB / 255f);
            var place = vertex.Position = Vector3.Transform(shaped[i], bone);
            // Taken from the rest mesh, because the normal in posed already carries the last pose.
            vertex.Normal = Vector3.TransformNormal(rest[i].Normal, bone);
            (min, max) = (Vector3.MinNative(min, place), Vector3.MaxNative(max, place));
        }
        Bounds = new(min, max);
        Array.SetVertices(posed);
    }

    private void Shape()
    {
        shapeVersion = renderer.ShapeVersion;
        for (var i = 0; i < shaped.Length; i++)
            shaped[i] = Mesh.Vertices[i].Position;
        for (var s = 0; s < Mesh.BlendShapes.Length; s++)
        {
            var (shape, weight) = (Mesh.BlendShapes[s], renderer.GetBlendShape(s) / FullWeight);
            // Only the listed vertices move, and a zero weight skips the shape. A weight of 50
            // adds half of each offset.
            for (var i = 0; weight != 0f && i < shape.Vertices.Length; i++)
                shaped[shape.Vertices[i]] += shape.Offsets[i] * weight;
        }
    }
}
