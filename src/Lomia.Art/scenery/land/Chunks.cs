namespace Lomia.Art;

/// <summary>Merges a surveyed landscape into squares that are culled, and swapped for stand-ins in the distance.</summary>
internal sealed class Chunks(Survey survey, HashSet<Square> closeUp, Material land, Material water, float nearSight)
{
    public const float Size = 24f;
    public const float FarSight = 190f;

    private const float GrassSight = 28f;

    /// <summary>Squares whose middle is further than this from the action are only ever seen from afar, unless named as close up.</summary>
    private const float FineReach = 28f;

    /// <summary>Crops further than this from the action are too far off to show their blades.</summary>
    private const float CropReach = 19f;

    /// <summary>A mesh with more vertices than this is shared among renderers, since copies would fill the memory.</summary>
    private const int LargestCopy = 700;
    private const float DistrictSize = Size * 3f;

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

    public void Build(SceneObject parent)
    {
        var squares = Of(survey).Union(standing.Select(group => group.Key)).ToList();
        var districts = squares.GroupBy(square => Square.At(square.Center(Size), DistrictSize));
        var near = squares.Where(IsFine).AsParallel().AsOrdered().SelectMany(NearChunk).ToList();
        var far = districts.AsParallel().AsOrdered().SelectMany(District).ToList();
        foreach (var (renderer, place) in near.Concat(far).Where(part => part.Renderer.Mesh.TriangleCount > 0))
            (place?.AddTo(parent) ?? parent.Child("Chunk")).Add(renderer);
    }

    private bool IsFine(Square square) =>
        closeUp.Contains(square) || survey.Action.Distance(square.Center(Size).OnGround()) < FineReach;

    private List<Part> NearChunk(Square square)
    {
        var sight = Bounds.Around(square.Center(Size).OnGround(), new(Size / 2f));
        var (things, floor, standIn) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        var parts = new List<Part>();
        foreach (var item in standing[square])
        {
            var isCrop = item.Piece.Name == nameof(Crops.Plot);
            var mesh = isCrop && survey.Action.Distance(item.At) > CropReach ? item.Piece.StandIn! : item.Piece.Mesh;
            var isFlat = isCrop || mesh.Bounds.Max.Y < 0.1f;
            if (mesh.Vertices.Length > LargestCopy)
                parts.Add(new(Show(mesh, land, nearSight, sight, shadow: !isFlat), item));
            else
                item.CopyInto(isFlat ? floor : things, mesh);
        }
        new Ground(survey, floor, fine: true).Lay(square.Corner(Size), Size, 16);
        foreach (var bed in square.Divided(Size, Undergrowth.BedSize))
            parts.Add(
                new(Show(MeshBuilder.Make(grass => new Undergrowth(survey, bed, grass).Sow()), land, GrassSight))
            );
        AddStandIn(standIn, square);
        return
        [
            .. parts,
            new(Show(things.Build(), land, nearSight, sight, shadow: true)),
            new(Show(floor.Build(), land, nearSight, sight)),
            new(Show(standIn.Build(), land, FarSight, sight, beyond: nearSight)),
        ];
    }

    private Part[] District(IEnumerable<Square> squares)
    {
        var (distance, surface) = (new MeshBuilder(), new MeshBuilder());
        foreach (var square in squares)
        {
            if (!IsFine(square))
                AddStandIn(distance, square);
            WaterSurface.Lay(survey, square, surface);
        }
        return [new(Show(distance.Build(), land, FarSight)), new(Show(surface.Build(), water, FarSight))];
    }

    private void AddStandIn(MeshBuilder mesh, Square square)
    {
        foreach (var item in standing[square])
            if (item.Piece.StandIn is { } standIn)
                item.CopyInto(mesh, standIn);
        var hasEdges = square
            .Divided(Size, Size / 2f)
            .Select(quarter => quarter.Center(Size / 2f).OnGround())
            .Any(point => MathF.Min(survey.Dirt.Distance(point), survey.Water.Distance(point)) < Size * 0.42f);
        new Ground(survey, mesh, fine: false).Lay(square.Corner(Size), Size, hasEdges ? 8 : 1);
    }

    private static MeshRenderer Show(
        Mesh mesh,
        Material material,
        float within,
        Bounds? sight = null,
        float beyond = -1f,
        bool shadow = false
    ) =>
        new(mesh)
        {
            Material = material,
            IsScenery = true,
            CastsShadow = shadow,
            SightBounds = sight,
            VisibleWithin = within,
            VisibleBeyond = beyond,
        };

    /// <summary>A merged mesh, or a shared one and where it stands.</summary>
    private readonly record struct Part(MeshRenderer Renderer, Placement? Place = null);
}
