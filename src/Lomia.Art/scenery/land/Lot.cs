namespace Lomia.Art;

/// <summary>A plot beside a way, in its own space: x runs along the way from its middle, and z away from the way's edge.</summary>
internal sealed class Lot(Landscape land, Vector3 origin, float yaw, RandomNumbers random)
{
    public const float Width = 22f;
    private const float TallestLowThing = 2.4f;

    /// <summary>Bushes in front of a camera are kept small, or they would hide people's feet.</summary>
    private const float ForegroundScale = 0.6f;

    /// <summary>Half of all lots are laid out in mirror image.</summary>
    private readonly float hand = random.Chance(0.5f) ? 1f : -1f;

    public int Seed => random.Range(0, 60);
    public RandomNumbers Random => random;

    /// <summary>Stands a piece wherever it is in no one's way, and says whether it could.</summary>
    public static bool TryPut(Landscape land, Piece piece, Vector3 at, float yaw, float scale, RandomNumbers random)
    {
        var survey = land.Survey;
        if (survey.Low.Distance(at) < 0f && piece.Mesh.Bounds.Max.Y < TallestLowThing)
            scale *= ForegroundScale;
        var size = piece.Footprint.Size * scale;
        var reach = Vector3.Max(-piece.Mesh.Bounds.Min, piece.Mesh.Bounds.Max) * scale;
        var (radius, spread) = (MathF.Min(size.X, size.Z) * 0.42f, MathF.Max(reach.X, reach.Z));
        var tall = reach.Y > TallestLowThing;
        if (survey.Room(at) < radius || tall && survey.Low.Distance(at) < MathF.Min(spread * 0.85f, 10f))
            return false;
        var tint = new Color(random.Range(0.92f, 1.06f), random.Range(0.96f, 1.03f), random.Range(0.92f, 1.04f));
        land.Place(new(piece, at, yaw, new(scale), tint), solid: survey.Walked.Distance(at) < radius + 4f);
        return true;
    }

    public bool Put(Piece piece, float x, float z, float turn = 0f, float scale = 1f) =>
        TryPut(land, piece, At(x, z), yaw + turn * hand, scale, random);

    /// <summary>Puts a plant, at any turn and about its usual size.</summary>
    public void Grow(Func<int, Piece> plant, float x, float z) =>
        Put(
            plant(Seed),
            x + random.Spread(0.4f),
            z + random.Spread(0.4f),
            random.Spread(180f),
            random.Range(0.85f, 1.15f)
        );

    /// <summary>Whether a circle is free for tall things.</summary>
    public bool Fits(float x, float z, float radius) =>
        land.Survey.Room(At(x, z)) >= radius && land.Survey.Low.Distance(At(x, z)) >= radius;

    public bool HasRoom(float x, float z, float radius) => land.Survey.Room(At(x, z)) >= radius;

    public bool IsOnWater => land.Survey.Water.Distance(At(0f, -2f)) < 0f;

    public void Yard(float x, float z, float width, float depth) => land.Yard(At(x, z), new(width, depth), yaw);

    public void Pond(float x, float z, float width, float depth) =>
        land.Pond(At(x, z), new(width, depth), yaw, walled: land.Survey.Walked.Distance(At(x, z)) < 12f);

    /// <summary>Puts a piece without asking, as on a yard or in a field.</summary>
    public void Force(Piece piece, float x, float z, float turn = 0f) =>
        land.Place(
            new(piece, At(x, z), yaw + turn * hand, Vector3.One),
            solid: land.Survey.Walked.Distance(At(x, z)) < 6f
        );

    public void Fence(float from, float to, float z)
    {
        if (HasRoom(from, z, 0.2f) && HasRoom(to, z, 0.2f) && HasRoom((from + to) / 2f, z, 0.2f))
            land.Fence(
                [At(from, z), At(to, z)],
                lattice: hand > 0f,
                solid: land.Survey.Walked.Distance(At(from, z)) < 6f
            );
    }

    public void Bunting(float from, float to, float z) => land.Bunting([At(from, z), At(to, z)], 5.5f);

    private Vector3 At(float x, float z) => origin + Quaternion.Euler(0f, yaw, 0f) * new Vector3(x * hand, 0f, z);
}
