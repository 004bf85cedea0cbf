namespace Lomia.Art;

/// <summary>Collects surfaces into one mesh; the makers in <see cref="Solids"/> add the usual ones.</summary>
public sealed class MeshBuilder
{
    private Matrix4x4 place = Matrix4x4.Identity;
    private Matrix4x4 normalPlace = Matrix4x4.Identity;
    private bool mirrored;

    public List<Vertex> Vertices { get; init; } = [];
    public List<int> Indices { get; init; } = [];
    public Finish Finish { get; set; } = new();

    /// <summary>From the space in which surfaces are given to that of the finished mesh.</summary>
    public Matrix4x4 Place
    {
        get => place;
        set
        {
            place = value;
            mirrored = value.GetDeterminant() < 0f;
            normalPlace = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    }

    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    public Mesh Build(BlendShape[]? blendShapes = null) => new([.. Vertices], [.. Indices], blendShapes);

    /// <summary>Moves, turns and scales what is added until the scope ends: <c>using (mesh.At(...)) { ... }</c>.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, Vector3? scale = null) =>
        At(position, Quaternion.Euler(angles), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var scope = new Scope(this, place, Finish);
        Place =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position)
            * place;
        return scope;
    }

    /// <summary>Changes the finish until the scope ends.</summary>
    public Scope With(Finish finish)
    {
        var scope = new Scope(this, place, Finish);
        Finish = finish;
        return scope;
    }

    /// <summary>Ties what is added to one bone until the scope ends.</summary>
    public Scope OnBone(int bone) => With(Finish with { Skin = _ => bone });

    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        position = Vector3.Transform(position, place);
        var skin = Finish.Skin?.Invoke(position) ?? default;
        Vertices.Add(
            new()
            {
                Position = position,
                Normal = PlaceNormal(normal),
                Uv = uv,
                Color = color.Packed,
                Sway = Byte(Finish.Sway?.Invoke(position) ?? 0f),
                Outline = Byte(Finish.Outline),
                Unshaded = Byte(Finish.Unshaded),
                Blush = Byte(Finish.Blush),
                BoneA = (byte)skin.BoneA,
                BoneB = (byte)skin.BoneB,
                WeightB = Byte(skin.WeightB),
            }
        );
        return Vertices.Count - 1;
    }

    /// <summary>The corners run clockwise seen from outside.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(mirrored ? c : b);
        Indices.Add(mirrored ? b : c);
    }

    /// <summary>Copies a finished mesh in at the current placing; its vertices keep their own finish.</summary>
    public void Add(Mesh mesh, Color? tint = null)
    {
        var first = Vertices.Count;
        foreach (var source in mesh.Vertices)
        {
            var vertex = source;
            vertex.Position = Vector3.Transform(source.Position, place);
            vertex.Normal = PlaceNormal(source.Normal);
            if (tint is { } color)
                vertex.Color = (Color.Unpack(source.Color) * color).Packed;
            Vertices.Add(vertex);
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>Makes a texture repeat so many times across and up all that has been added.</summary>
    public void RepeatTexture(Vector2 times)
    {
        for (var i = 0; i < Vertices.Count; i++)
            Vertices[i] = Vertices[i] with { Uv = Vertices[i].Uv * times };
    }

    /// <summary>A smooth sheet over u and v from 0 to 1. Seen from outside, u runs to the right and v up.</summary>
    public void Surface(int columns, int rows, Func<float, float, Vector3> point, Paint paint, bool twoSided = false)
    {
        var width = columns + 1;
        var points = new Vector3[width * (rows + 1)];
        for (var i = 0; i < points.Length; i++)
            points[i] = point((float)(i % width) / columns, (float)(i / width) / rows);
        var normals = GridNormals.Of(points, width);
        AddSheet(points, normals, width, paint, back: false);
        if (twoSided)
            AddSheet(points, normals, width, paint, back: true);
    }

    private void AddSheet(Vector3[] points, Vector3[] normals, int width, Paint paint, bool back)
    {
        var (first, rows) = (Vertices.Count, points.Length / width - 1);
        for (var i = 0; i < points.Length; i++)
        {
            var uv = new Vector2(i % width / (width - 1f), (float)(i / width) / rows);
            AddVertex(points[i], back ? -normals[i] : normals[i], paint.At(points[i], uv), uv);
        }
        for (var i = 0; i < rows * width; i++)
        {
            if (i % width == width - 1)
                continue;
            Face(i, i + width, i + width + 1);
            Face(i, i + width + 1, i + 1);
        }

        void Face(int a, int b, int c)
        {
            if (!points[a].IsAt(points[b]) && !points[b].IsAt(points[c]) && !points[a].IsAt(points[c]))
                AddTriangle(first + a, first + (back ? c : b), first + (back ? b : c));
        }
    }

    private Vector3 PlaceNormal(Vector3 normal) => Vector3.TransformNormal(normal, normalPlace).Normalized;

    private static byte Byte(float value) => (byte)(Maths.Clamp01(value) * 255f + 0.5f);

    /// <summary>Puts the builder's placing and finish back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 place, Finish finish) : IDisposable
    {
        public void Dispose() => (builder.Place, builder.Finish) = (place, finish);
    }
}
