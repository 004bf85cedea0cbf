namespace Lomia.Art;

/// <summary>One square of a grid laid over the ground.</summary>
internal readonly record struct Square(int X, int Z)
{
    public static Square At(Vector2 point, float size) =>
        new((int)MathF.Floor(point.X / size), (int)MathF.Floor(point.Y / size));

    public static IEnumerable<Square> Covering(Vector2 center, Vector2 half, float size)
    {
        var (least, most) = (At(center - half, size), At(center + half, size));
        for (var z = least.Z; z <= most.Z; z++)
        for (var x = least.X; x <= most.X; x++)
            yield return new(x, z);
    }

    /// <summary>The squares of a finer grid that make this one up.</summary>
    public IEnumerable<Square> Divided(float size, float partSize) =>
        Covering(Center(size), new((size - partSize) / 2f), partSize);

    public Vector2 Corner(float size) => new Vector2(X, Z) * size;

    public Vector2 Center(float size) => Corner(size) + new Vector2(size / 2f);

    public override int GetHashCode() => X * 7919 + Z * 104729;
}
