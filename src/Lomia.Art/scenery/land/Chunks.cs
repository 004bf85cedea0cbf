namespace Lomia.Art;

/// <summary>Merges a surveyed landscape into squares, whose pieces give way to stand-ins in the distance.</summary>
internal sealed class Chunks(Survey survey, HashSet<Square> closeUp, Material land, Material water)
{
    public const float Size = 24f;
    public const float FarSight = 190f;
    private const float GroundSight = 50f;
    private const float CropSight = 40f;
    private const float GrassSight = 30f;

    /// <summary>A piece is seen finely this far, and further for each unit of its radius.</summary>
    private const float LeastSight = 46f;
    /// <summary>
    /// A piece with a radius of 5 is seen finely up to 46 + 10 = 56.
    /// </summary>
    private const float SightPerRadius = 2f;
    private const float TileSize = Size / 2f;
    private const float CoarseCell = 3f;
    private const float GrassHeight = 2f;

    /// <summary>Squares whose middle is further than this from the action are only ever seen from afar, unless named as close up.</summary>
    private const float FineReach = 28f;

    /// <summary>Crops further than this from the action are too far off to show their blades.</summary>
    private const float CropReach = 19f;

    /// <summary>A mesh with more vertices than this is shared among renderers, since copies would fill the memory.</summary>
    private const int LargestCopy = 700;
    private const float DistrictSize = Size * 3f;

    /// <summary>
    /// Placements by the square they stand in. A lookup gives an empty sequence for a square
    /// without any, so callers needn't check.
    /// </summary>
    private readonly ILookup<Square, Placement> standing = survey.Placements.ToLookup(item =>
        Square.At(item.At.XZ, Size)
    );

    /// <summary>
    /// Covers each patch of the action, widened by the survey's reach, and keeps the squares whose
    /// middles are within that reach. Patches may overlap, hence the Distinct.
    /// </summary>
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
        // Adds squares that hold placements but lie beyond the reach, which would otherwise not be
        // drawn.
        var squares = Of(survey).Union(standing.Select(group => group.Key)).ToList();
        var districts = squares.GroupBy(square => Square.At(square.Center(Size), DistrictSize));
        // ToList finishes the parallel work before the scene is touched, and AsOrdered keeps the
        // order of the results the same from run to run.
        var near = squares.Where(IsFine).AsParallel().AsOrdered().SelectMany(NearChunk).ToList();
        var far = districts.AsParallel().AsOrdered().SelectMany(District).ToList();
        // Batches that stayed empty are dropped here. A shared mesh goes where its placement says,
        // while a merged one is in the world's space already and needs only a plain child.
        foreach (var (renderer, place) in near.Concat(far).Where(part => part.Renderer.Mesh.TriangleCount > 0))
            (place?.AddTo(parent) ?? parent.Child("Chunk")).Add(renderer);
    }

    /// <summary>
    /// Decides for both Build and District; if they differed, a square would be drawn twice or not
    /// at all.
    /// </summary>
    private bool IsFine(Square square) =>
        closeUp.Contains(square) || survey.Action.Distance(square.Center(Size).OnGround()) < FineReach;

    private List<Part> NearChunk(Square square)
    {
        var (things, floor, grass, standIns) = (new Batch(), new Batch(), new Batch(), new Batch());
        var parts = new List<Part>();
        foreach (var item in standing[square])
        {
            var isCrop = item.Piece.Name == nameof(Crops.Plot);
            var (mesh, bounds) = (item.Piece.Mesh, item.Bounds);
            // Flat things join the floor, which casts no shadow.
            var isFlat = isCrop || mesh.Bounds.Max.Y < 0.1f;
            var sight = isCrop ? CropSight : LeastSight + SightPerRadius * bounds.Extents.Length();
            if (isCrop && survey.Action.Distance(item.At) > CropReach)
                (mesh, sight) = (item.Piece.StandIn!, GroundSight);
            // Begins where the fine mesh ends, so the two must be given the same sight.
            AddStandIn(standIns, item, beyond: sight);
            // A large mesh gets a renderer of its own and carries its sight in a single part;
            // smaller ones are copied into a batch.
            if (mesh.Vertices.Length > LargestCopy)
                parts.Add(new(Shared(mesh, new(0, mesh.TriangleCount, bounds, 0f, sight), !isFlat), item));
            else
            {
                var batch = isFlat ? floor : things;
                batch.Add(mesh, item);
                // Ended for each item, so that each is culled by its own bounds and sight.
                batch.EndPart(bounds, within: sight);
            }
        }
        foreach (var tile in square.Divided(Size, TileSize))
        {
            floor.Add(new Ground(survey, fine: true).Lay(tile.Corner(TileSize), TileSize, 8));
            floor.EndPart(BoundsOf(tile, TileSize), within: GroundSight);
            AddCoarseGround(standIns, tile, TileSize, beyond: GroundSight);
        }
        foreach (var bed in square.Divided(Size, Undergrowth.BedSize))
        {
            new Undergrowth(survey, bed, grass).Sow();
            grass.EndPart(BoundsOf(bed, Undergrowth.BedSize, GrassHeight).Grown(0.5f), within: GrassSight);
        }
        return
        [
            .. parts,
            new(things.Show(land, castsShadow: true)),
            new(floor.Show(land)),
            new(grass.Show(land)),
            new(standIns.Show(land)),
        ];
    }

    private Part[] District(IEnumerable<Square> squares)
    {
        var (standIns, surface) = (new Batch(), new Batch());
        foreach (var square in squares)
        {
            surface.Add(MeshBuilder.Make(mesh => WaterSurface.Lay(survey, square, mesh)));
            surface.EndPart(BoundsOf(square, Size));
            if (IsFine(square))
                continue;
            foreach (var item in standing[square])
                AddStandIn(standIns, item, beyond: 0f);
            AddCoarseGround(standIns, square, Size, beyond: 0f);
        }
        return [new(standIns.Show(land)), new(surface.Show(water))];
    }

    private static void AddStandIn(Batch batch, Placement item, float beyond)
    {
        if (item.Piece.StandIn is { } standIn)
            batch.Add(standIn, item);
        batch.EndPart(item.Bounds, beyond);
    }

    /// <summary>
    /// Ground without an edge of dirt or water nearby is a single cell. Otherwise cells are 3 wide,
    /// 8 to a side for a square and 4 for a tile. The test reaches 10.08 from a tile's middle, past
    /// its corners at 8.49, so an edge that only cuts a corner still counts.
    /// </summary>
    private void AddCoarseGround(Batch batch, Square square, float size, float beyond)
    {
        var hasEdges = square
            .Divided(size, TileSize)
            .Select(tile => tile.Center(TileSize).OnGround())
            .Any(point => MathF.Min(survey.Dirt.Distance(point), survey.Water.Distance(point)) < TileSize * 0.84f);
        batch.Add(
            new Ground(survey, fine: false).Lay(square.Corner(size), size, hasEdges ? (int)(size / CoarseCell) : 1)
        );
        batch.EndPart(BoundsOf(square, size), beyond);
    }

    /// <summary>
    /// Reaches down to the water level, so that ground dipping towards the water isn't culled too
    /// early.
    /// </summary>
    private Bounds BoundsOf(Square square, float size, float height = 0f) =>
        new(
            square.Corner(size).OnGround(survey.WaterLevel),
            (square.Corner(size) + new Vector2(size)).OnGround(height)
        );

    private MeshRenderer Shared(Mesh mesh, MeshPart whole, bool castsShadow) =>
        new(mesh)
        {
            Material = land,
            IsScenery = true,
            CastsShadow = castsShadow,
            Parts = [whole],
        };

    /// <summary>A merged mesh, or a shared one and where it stands.</summary>
    private readonly record struct Part(MeshRenderer Renderer, Placement? Place = null);
}
