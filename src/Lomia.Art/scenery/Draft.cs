namespace Lomia.Art;

/// <summary>A piece in the making, with thrifty shapes that leave their detail out of a stand-in.</summary>
public sealed class Draft(int variant, int seed, bool fine)
{
    public MeshBuilder Mesh { get; } = new();
    public bool Fine { get; } = fine;

    /// <summary>Decides the build, which the fine model and its stand-in must agree on.</summary>
    public RandomNumbers Random { get; } = new(seed);

    /// <summary>Decides the details.</summary>
    public RandomNumbers Grain { get; } = new(~seed);
    internal List<Piece.Block> Blocks { get; } = [];

    /// <summary>The choice that belongs to this variant.</summary>
    public T Choose<T>(params ReadOnlySpan<T> choices) => choices[Math.Abs(variant) % choices.Length];

    /// <summary>Darker and warmer toward the ground.</summary>
    public static Paint Grounded(Color color, float top, float bottom = 0f) =>
        Paint.Rising(bottom, color * new Color(0.8f, 0.73f, 0.68f), top, color);

    public void Solid(Vector3 center, Vector3 size) => Blocks.Add(new(center, size));

    /// <summary>A solid that stands on the origin.</summary>
    public void Solid(float width, float height, float depth) =>
        Solid(new(0f, height / 2f, 0f), new(width, height, depth));

    /// <summary>A slope to walk on between two points of the same x, the second further along +z.</summary>
    public void Ramp(Vector3 from, Vector3 to, float width)
    {
        const float thickness = 0.4f;
        var pitch = -MathF.Atan2(to.Y - from.Y, to.Z - from.Z) * Maths.ToDegrees;
        var below = Quaternion.Euler(pitch, 0f, 0f) * Vector3.Down * thickness / 2f;
        Blocks.Add(new((from + to) / 2f + below, new(width, thickness, Vector3.Distance(from, to)), pitch));
    }

    /// <summary>Copies another piece in, without its colliders.</summary>
    public void Put(Piece piece, Vector3 at, float yaw = 0f, float scale = 1f)
    {
        if ((Fine ? piece.Mesh : piece.StandIn) is not { } mesh)
            return;
        using (Mesh.At(at, new Vector3(0f, yaw, 0f), new(scale)))
            Mesh.Add(mesh);
    }

    /// <summary>Keeps what is added from going dull in the shade.</summary>
    public MeshBuilder.Scope Glowing(float share) => Mesh.With(Mesh.Finish with { Unshaded = share });

    public MeshBuilder.Scope Swaying(Func<Vector3, float> sway) => Mesh.With(Mesh.Finish with { Sway = sway });

    public void Box(Vector3 center, Vector3 size, Paint paint, float corner = 0.08f)
    {
        if (Fine)
        {
            Mesh.RoundedBox(center, size, corner, paint);
            return;
        }
        Vector3 Corner(int side, float y) =>
            center + size / 2f * new Vector3(side % 4 < 2 ? 1 : -1, y, (side + 1) % 4 < 2 ? -1 : 1);
        for (var side = 0; side < 4; side++)
            Mesh.Polygon([Corner(side, -1), Corner(side, 1), Corner(side + 1, 1), Corner(side + 1, -1)], paint);
        Mesh.Polygon([Corner(3, 1), Corner(2, 1), Corner(1, 1), Corner(0, 1)], paint);
    }

    /// <summary>An open-ended stick, too thin for a stand-in.</summary>
    public void Pole(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 4)
    {
        if (Fine)
            Mesh.Tube([from, to], radius, paint, sides, steps: 1, closed: false);
    }

    /// <summary>A painted rectangle that faces -z.</summary>
    public void Plate(Vector3 center, float width, float height, Paint paint)
    {
        var (right, up) = (Vector3.Right * width / 2f, Vector3.Up * height / 2f);
        using (Mesh.With(Mesh.Finish with { Outline = 0f }))
            Mesh.Polygon([center - right - up, center - right + up, center + right + up, center + right - up], paint);
    }

    /// <summary>A painted spot that faces -z.</summary>
    public void Dot(Vector3 center, float radius, Color color, int sides = 6)
    {
        if (!Fine)
            return;
        var corners = new Vector3[sides];
        for (var i = 0; i < sides; i++)
            corners[i] = center + new Vector3(float.SinPi(2f * i / sides), float.CosPi(2f * i / sides), 0f) * radius;
        using (Mesh.With(Mesh.Finish with { Outline = 0f }))
            Mesh.Polygon(corners, color);
    }

    /// <summary>A sliver seen from both sides and lit alike on both: grass, a leaflet, a straw, a pennant.</summary>
    public void Blade(Vector3 left, Vector3 right, Vector3 tip, Color root, Color end, Vector3? normal = null)
    {
        using var thin = Mesh.With(Mesh.Finish with { Outline = 0f });
        var facing = normal ?? Vector3.Up;
        var (a, b, c) = (
            Mesh.AddVertex(left, facing, root),
            Mesh.AddVertex(right, facing, root),
            Mesh.AddVertex(tip, facing, end)
        );
        Mesh.AddTriangle(a, b, c);
        Mesh.AddTriangle(a, c, b);
    }

    /// <summary>A pointed leaf or petal of two triangles, seen from the side its normal is on.</summary>
    public void Petal(Vector3 stalk, Vector3 tip, float width, Vector3 normal, Color root, Color end)
    {
        using var thin = Mesh.With(Mesh.Finish with { Outline = 0f });
        var across = Vector3.Cross(normal, tip - stalk).Normalized * width / 2f;
        var (middle, blend) = (Vector3.Lerp(stalk, tip, 0.55f), Color.Lerp(root, end, 0.7f));
        var first = Mesh.AddVertex(stalk, normal, root);
        Mesh.AddVertex(middle - across, normal, blend);
        Mesh.AddVertex(tip, normal, end);
        Mesh.AddVertex(middle + across, normal, blend);
        Mesh.AddTriangle(first, first + 1, first + 2);
        Mesh.AddTriangle(first, first + 2, first + 3);
    }
}
