namespace Lomia.Art;

/// <summary>Collects a scene's ground, water and still scenery; <see cref="Finish"/> fills in the countryside and builds it all.</summary>
public sealed class Landscape(Scene scene, int seed, float waterLevel = -0.6f)
{
    /// <summary>How far in front of the action a story camera may stand.</summary>
    private const float CameraRoom = 24f;
    private const float BarrierHeight = 6f;
    private const float NarrowestBuilding = 6.5f;

    private readonly List<Frontage> frontages = [];
    private readonly List<Placement> cartTracks = [];

    /// <summary>The parent of the chunks and the colliders.</summary>
    public SceneObject Root { get; } = scene.Add("Landscape");

    /// <summary>Shared by all that sways; a storm raises its <see cref="Material.AnimSpeed"/>.</summary>
    public Material Material { get; } = new();
    public Material WaterMaterial { get; } = new(Shader.Water);
    public float WaterLevel => Survey.WaterLevel;

    /// <summary>The tag of the colliders that are made from now on.</summary>
    public string Tag { get; set; } = "";
    internal Survey Survey { get; } = new(seed, waterLevel);

    /// <summary>
    /// Where the story is played, seen from -z: only grass and flowers are scattered in it, only low things in front of it,
    /// and the village goes on behind it.
    /// </summary>
    public void Stage(float left, float right, float near, float far)
    {
        var area = Patch.Box(new((left + right) / 2f, 0f, (near + far) / 2f), new(right - left, far - near));
        var foreground = area with
        {
            Center = area.Center - Vector2.UnitY * CameraRoom / 2f,
            Half = area.Half + new Vector2(4f, CameraRoom / 2f),
        };
        Survey.Clear.Add(area);
        Survey.Walked.Add(area);
        Survey.Low.Add(foreground);
        Survey.Action.Add(
            area with
            {
                Center = area.Center - Vector2.UnitY * 2f,
                Half = area.Half + Vector2.UnitY * 2f,
            }
        );
        frontages.Add(new([new(left - CameraRoom, 0f, far), new(right + CameraRoom, 0f, far)], 0f));
    }

    /// <summary>A footpath that curves smoothly through the points.</summary>
    public void Path(Vector3[] points, float width = 3.5f)
    {
        var steps = (points.Length - 1) * 5;
        Survey.Dirt.Add(
            Patch.Along([.. Enumerable.Range(0, steps + 1).Select(i => Curve.Through(points, (float)i / steps))], width)
        );
    }

    /// <summary>A road straight from point to point, past homesteads, fields and ponds; a side view keeps its -z side low.</summary>
    public void Road(Vector3[] points, float width = 12f, bool sideView = false)
    {
        Survey.Dirt.Add(Patch.Along(points, width));
        foreach (var (at, yaw) in new Frontage(points, 0f).Walk(Litter.TrackLength * 0.8f))
            cartTracks.Add(new(Litter.CartTracks(cartTracks.Count), at, yaw, new(1f, 1f, width / 12f)));
        Route(points, width, sideView);
    }

    /// <summary>Water of that width straight from point to point, with dressed banks; nothing stops one walking onto it.</summary>
    public void River(Vector3[] points, float width = 16f, bool sideView = false)
    {
        Survey.Water.Add(Patch.Along(points, width));
        Survey.Clear.Add(Patch.Along(points, width * 0.7f));
        Route(points, width + 2f * Survey.BankWidth, sideView);
    }

    /// <summary>A grassy way between tall trees, for a flight.</summary>
    public void Glade(Vector3[] points, float width = 16f, bool sideView = false)
    {
        Survey.Clear.Add(Patch.Along(points, width));
        Path(points, 2.6f);
        Route(points, width, sideView, wooded: true);
    }

    /// <summary>Swept earth with round corners: as round as its shorter side allows, unless their radius is given.</summary>
    public void Yard(Vector3 center, Vector2 size, float yaw = 0f, float? corner = null) =>
        Survey.Dirt.Add(corner is { } radius ? Patch.Box(center, size, radius, yaw) : Patch.Oval(center, size, yaw));

    /// <summary>The size is the water's, and the bank adds 1 all round; an unseen wall keeps walkers out unless told not to.</summary>
    public void Pond(Vector3 center, Vector2 size, float yaw = 0f, bool walled = true)
    {
        Survey.Water.Add(Patch.Oval(center, size, yaw));
        if (walled)
            Barrier(Patch.Oval(center, size + new Vector2(Survey.BankWidth), yaw).Outline());
    }

    /// <summary>Plots of a crop that fill a rectangle; they are not solid.</summary>
    public void Field(Crop crop, Vector3 center, Vector2 size, float yaw = 0f)
    {
        var count = Vector2.Max(Vector2.One, Vector2.Round(size / Crops.PlotSize));
        var plot = size / count;
        for (var x = 0.5f; x < count.X; x++)
        for (var z = 0.5f; z < count.Y; z++)
        {
            var at = center + Quaternion.Euler(0f, yaw, 0f) * (new Vector2(x, z) * plot - size / 2f).OnGround();
            Place(new(Crops.Plot(crop), at, yaw, (plot / Crops.PlotSize).OnGround(1f)), solid: false);
        }
    }

    /// <summary>Stands a piece in the scenery for good; at a yaw of 0 it faces -z, and at 90 it faces -x.</summary>
    public void Put(Piece piece, Vector3 at, float yaw = 0f, float scale = 1f, bool solid = true)
    {
        var item = new Placement(piece, at, yaw, new(scale));
        Place(item, solid);
        // No scattered tree may reach into a room.
        if (piece.Footprint.Size.X * scale > NarrowestBuilding)
            Survey.Low.Add(item.Footprint);
    }

    /// <summary>Stands a table of pieces, facing -z, at their places from an origin.</summary>
    public void PutAll(Vector3 origin, params (Piece Piece, float X, float Z, float Scale)[] pieces)
    {
        foreach (var (piece, x, z, scale) in pieces)
            Put(piece, origin + new Vector3(x, 0f, z), 0f, scale);
    }

    /// <summary>Merges any still mesh into the scenery that is seen from near by.</summary>
    public void Put(Mesh mesh, Vector3 at, float yaw = 0f, float scale = 1f) => Put(Piece.Of(mesh), at, yaw, scale);

    /// <summary>Keeps scattered things, reeds and lilies too, out of a rectangle; grass and flowers still grow there.</summary>
    public void KeepClear(Vector3 center, Vector2 size, float yaw = 0f) =>
        Survey.Clear.Add(Patch.Box(center, size, 0f, yaw));

    /// <summary>Takes the pebbles and the leaves off a patch of earth, for a game played on the ground.</summary>
    public void Sweep(Vector3 center, Vector2 size) => Survey.Swept.Add(Patch.Oval(center, size, 0f));

    /// <summary>Keeps trees and buildings out of a rectangle that a camera looks across.</summary>
    public void KeepLow(Vector3 center, Vector2 size, float yaw = 0f) =>
        Survey.Low.Add(Patch.Box(center, size, 0f, yaw));

    /// <summary>An unseen wall from point to point, which rays ignore.</summary>
    public void Barrier(params Vector3[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var wall = Root.Child("Barrier", (from + to) / 2f, Quaternion.Facing((to - from).Flat).Angles);
            (wall.Layer, wall.Tag) = (Layers.IgnoreRays, Tag);
            wall.Add(new BoxCollider { Size = new(0.4f, BarrierHeight * 2f, from.FlatDistanceTo(to)) });
        }
    }

    /// <summary>Call it once, last. The ground's collider is level at y = 0 everywhere, over water too.</summary>
    public void Finish()
    {
        Tag = "";
        if (Survey.Action.Patches.Count == 0)
            throw new InvalidOperationException("A landscape needs a stage, a road, a river or a glade.");
        var closeUp = Survey
            .Walked.Patches.SelectMany(stage =>
                Square.Covering(stage.Center, stage.Half + new Vector2(CameraRoom), Chunks.Size)
            )
            .Concat(Survey.Placements.Select(item => Square.At(item.At.XZ, Chunks.Size)))
            .ToHashSet();
        Survey.Placements.AddRange(cartTracks.Where(track => Survey.Water.Distance(track.At) > Litter.TrackLength));
        GiveBackGarbage();
        new Countryside(this).Fill(frontages);
        GiveBackGarbage();
        new Chunks(Survey, closeUp, Material, WaterMaterial).Build(Root);
        GiveBackGarbage();
        var extent =
            Survey.Action.Patches.Max(patch => (Vector2.Abs(patch.Center) + patch.Reach).Length()) + Survey.Reach;
        Root.Child("Ground")
            .Add(new BoxCollider { Center = Vector3.Down * 2f, Size = new(extent * 2f, 4f, extent * 2f) });
    }

    /// <summary>
    /// Each stage of the finish leaves more garbage than it keeps, and a scene is built while another still runs:
    /// collecting between them keeps the peak of a load low.
    /// </summary>
    private static void GiveBackGarbage() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    internal void Place(Placement item, bool solid)
    {
        Survey.Placements.Add(item);
        if (item.At.Y < 1f)
            Survey.Taken.Add(item.Footprint);
        if (!solid || item.Piece.Blocks.Count == 0)
            return;
        var body = item.AddTo(Root);
        body.Tag = Tag;
        item.Piece.AddColliders(body);
    }

    private void Route(Vector3[] points, float width, bool sideView, bool wooded = false)
    {
        Survey.Action.Add(Patch.Along(points, width));
        Survey.Low.Add(Patch.Along(points, width));
        if (sideView)
            Survey.Low.Add(
                Patch.Along([.. points.Select(point => point + Vector3.Back * CameraRoom / 2f)], width + CameraRoom)
            );
        frontages.Add(new(points, width / 2f, wooded));
        frontages.Add(new([.. Enumerable.Reverse(points)], width / 2f, wooded));
    }
}
