namespace Lomia.Art;

/// <summary>Merges a surveyed landscape into squares that are culled, and swapped for stand-ins in the distance.</summary>
internal sealed class Chunks(Survey survey)
{
    public const float Size = 24f;
    public const float FarSight = 210f;
    private const float NearSight = 48f;
    private const float GrassSight = 30f;

    /// <summary>Squares whose middle is further than this from the action are only ever seen from afar.</summary>
    private const float FineReach = 34f;
    private const float DistrictSize = Size * 3f;
    private const float WaterCell = 2f;

    private readonly ILookup<Square, Placement> standing = survey.Placements.ToLookup(item =>
        Square.At(item.At.XZ, Size)
    );

    public static List<Square> Of(Survey survey) =>
        [
            .. survey
                .Action.Patches.SelectMany(patch =>
                    Square.Covering(patch.Center, patch.Reach + new Vector2(Survey.Reach), Size)
                )
                .Distinct()
                .Where(square => survey.Action.Distance(square.Center(Size).OnGround()) < Survey.Reach),
        ];

    public void Build(SceneObject parent, Material land, Material water)
    {
        var squares = Of(survey);
        var districts = squares.GroupBy(square => Square.At(square.Center(Size), DistrictSize));
        var near = squares
            .Where(IsFine)
            .AsParallel()
            .AsOrdered()
            .SelectMany(square => NearChunk(square, land))
            .ToList();
        var far = districts.AsParallel().AsOrdered().SelectMany(district => District(district, land, water)).ToList();
        foreach (var renderer in near.Concat(far).Where(renderer => renderer.Mesh.TriangleCount > 0))
            parent.Child("Chunk").Add(renderer);
    }

    private bool IsFine(Square square) => survey.Action.Distance(square.Center(Size).OnGround()) < FineReach;

    private MeshRenderer[] NearChunk(Square square, Material material)
    {
        var (things, floor, grass, standIn) = (
            new MeshBuilder(),
            new MeshBuilder(),
            new MeshBuilder(),
            new MeshBuilder()
        );
        foreach (var item in standing[square])
            item.CopyInto(item.Piece.Name == nameof(Crops.Plot) ? floor : things, item.Piece.Mesh);
        new Ground(survey, floor, fine: true).Lay(square.Corner(Size), Size, 16);
        foreach (var item in Undergrowth.In(survey, square))
            item.CopyInto(grass, item.Piece.Mesh);
        AddStandIn(standIn, square);
        var bounds = Bounds.Around(square.Center(Size).OnGround(), default);
        foreach (var builder in (ReadOnlySpan<MeshBuilder>)[things, floor, standIn])
        foreach (var vertex in builder.Vertices)
            bounds = bounds.Including(vertex.Position);
        return
        [
            Show(Spanning(things, bounds), material, NearSight, shadow: true),
            Show(Spanning(floor, bounds), material, NearSight),
            Show(Spanning(standIn, bounds), material, FarSight, beyond: NearSight),
            Show(grass, material, GrassSight),
        ];
    }

    private MeshRenderer[] District(IEnumerable<Square> squares, Material land, Material water)
    {
        var (distance, surface) = (new MeshBuilder(), new MeshBuilder());
        foreach (var square in squares)
        {
            if (!IsFine(square))
                AddStandIn(distance, square);
            AddWater(surface, square);
        }
        return [Show(distance, land, FarSight), Show(surface, water, FarSight)];
    }

    private void AddStandIn(MeshBuilder mesh, Square square)
    {
        foreach (var item in standing[square])
            if (item.Piece.StandIn is { } standIn)
                item.CopyInto(mesh, standIn);
        var center = square.Center(Size).OnGround();
        var marked = Square
            .Covering(center.XZ, new(Size / 4f), Size / 2f)
            .Select(quarter => quarter.Center(Size / 2f).OnGround())
            .Any(point => MathF.Min(survey.Dirt.Distance(point), survey.Water.Distance(point)) < Size * 0.42f);
        new Ground(survey, mesh, fine: false).Lay(square.Corner(Size), Size, marked ? 8 : 1);
    }

    private void AddWater(MeshBuilder mesh, Square square)
    {
        var corners = new Dictionary<Square, int>();
        foreach (var cell in Square.Covering(square.Center(Size), new((Size - WaterCell) / 2f), WaterCell))
        {
            if (survey.Water.Distance(cell.Center(WaterCell).OnGround()) > WaterCell)
                continue;
            var (first, opposite) = (Corner(cell), Corner(new(cell.X + 1, cell.Z + 1)));
            mesh.AddTriangle(first, Corner(cell with { Z = cell.Z + 1 }), opposite);
            mesh.AddTriangle(first, opposite, Corner(cell with { X = cell.X + 1 }));
        }

        int Corner(Square cell)
        {
            if (corners.TryGetValue(cell, out var known))
                return known;
            var point = cell.Corner(WaterCell).OnGround(survey.WaterLevel);
            var color = Color.Lerp(Color.Hex(0x74D3CC), Palette.Water * 0.96f, -survey.Water.Distance(point) / 3f);
            return corners[cell] = mesh.AddVertex(point, Vector3.Up, color);
        }
    }

    /// <summary>Meshes with the same bounds are at the same distance, so one takes over exactly where the other ends.</summary>
    private static MeshBuilder Spanning(MeshBuilder mesh, Bounds bounds)
    {
        mesh.AddVertex(bounds.Min, Vector3.Up, default);
        mesh.AddVertex(bounds.Max, Vector3.Up, default);
        return mesh;
    }

    private static MeshRenderer Show(
        MeshBuilder mesh,
        Material material,
        float within,
        float beyond = -1f,
        bool shadow = false
    ) =>
        new(mesh.Build())
        {
            Material = material,
            IsScenery = true,
            CastsShadow = shadow,
            VisibleWithin = within,
            VisibleBeyond = beyond,
        };
}
