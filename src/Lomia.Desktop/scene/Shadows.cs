using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>
/// Keeps the scenery's shadows in one map, and each frame stamps those of moving things on a copy of it,
/// so that a pixel looks up a single map. The next map is drawn a little each frame as the view moves on.
/// </summary>
internal sealed class Shadows(Gpu gpu, MeshCache meshes, ShadowRange range) : IDisposable
{
    private const int TrianglesAFrame = 8000;
    private const int TrianglesAFrameAfterACut = 12_000;

    private const float Ahead = 0.62f;

    // Shares of the reach by which the view may stray before a new map is begun, and before the old one is of no use.
    private const float Stale = 0.16f;
    private const float Lost = 0.5f;
    private static readonly Rect WholeMap = new(-1f, -1f, 2f, 2f);

    private readonly Queue<MeshRenderer> waiting = [];
    private readonly List<Rect> stamped = [];
    private ShadowMap next = new(gpu.Gl, range.Texels);
    private SunView nextSun;
    private bool isDrawingNext;
    private int drawnOfFirstWaiting;

    public SunView Sun { get; private set; }
    public ShadowMap OfScenery { get; private set; } = new(gpu.Gl, range.Texels);
    public ShadowMap OfAll { get; } = new(gpu.Gl, range.Texels);

    public void Forget()
    {
        (Sun, isDrawingNext) = (default, false);
        waiting.Clear();
    }

    /// <summary>Finishes the scenery's map at once, as a still picture needs. A moving view would have had it by now, so it is not counted.</summary>
    public void CatchUp(World world, View view)
    {
        var count = gpu.Count;
        do Draw(world, view, []);
        while (isDrawingNext);
        gpu.Count = count;
    }

    public void Draw(World world, View view, List<(PlacedMesh Placed, IndexBuffer Triangles)> movingCasters)
    {
        gpu.SetSolid(true);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.Enable(EnableCap.PolygonOffsetFill);
        gpu.Gl.PolygonOffset(1.6f, 6f);
        FollowView(world, view);
        foreach (var part in stamped)
            OfScenery.CopyTo(OfAll, part);
        stamped.Clear();
        OfAll.BindForDrawing();
        foreach (var (placed, triangles) in movingCasters)
        {
            if (!Sun.Covers(placed.Bounds))
                continue;
            Aim(placed, Sun);
            triangles.Draw();
            stamped.Add(Sun.Footprint(placed.Bounds));
        }
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        OfScenery.Dispose();
        OfAll.Dispose();
        next.Dispose();
    }

    private void FollowView(World world, View view)
    {
        var toSun = world.Scene.Atmosphere.ToSun;
        var center = range.Focus ?? view.Eye + view.Forward * (range.Reach * Ahead);
        var aimed = isDrawingNext ? nextSun : Sun;
        if (Strayed(aimed) >= (isDrawingNext ? Lost : Stale) || !isDrawingNext && toSun != Sun.ToSun)
            BeginNext(world, new(center, range, toSun));
        if (!isDrawingNext)
            return;

        next.BindForDrawing();
        var budget = Strayed(Sun) >= Lost ? TrianglesAFrameAfterACut : TrianglesAFrame;
        while (budget > 0 && waiting.TryPeek(out var caster))
        {
            var triangles = Math.Min(budget, caster.Mesh.TriangleCount - drawnOfFirstWaiting);
            var placed = meshes.Place(caster, view);
            Aim(placed, nextSun);
            placed.Mesh.Whole.Draw([new(drawnOfFirstWaiting, triangles)]);
            budget -= triangles;
            drawnOfFirstWaiting += triangles;
            if (drawnOfFirstWaiting == caster.Mesh.TriangleCount)
                drawnOfFirstWaiting -= waiting.Dequeue().Mesh.TriangleCount;
        }
        if (waiting.Count > 0)
            return;
        (OfScenery, next, Sun, isDrawingNext) = (next, OfScenery, nextSun, false);
        stamped.Clear();
        stamped.Add(WholeMap);

        float Strayed(in SunView sun) =>
            sun.ToSun == default ? Lost : Vector3.Distance(center, sun.Center) / range.Reach;
    }

    private void BeginNext(World world, SunView sun)
    {
        (nextSun, isDrawingNext, drawnOfFirstWaiting) = (sun, true, 0);
        waiting.Clear();
        for (var i = 0; i < world.Renderers.Count; i++)
            if (
                world.Renderers[i] is MeshRenderer { IsScenery: true } caster
                && DrawList.Casts(caster)
                && sun.Covers(caster.Bounds)
            )
                waiting.Enqueue(caster);
        next.BindForDrawing();
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void Aim(in PlacedMesh placed, in SunView sun) =>
        gpu.Use("depth").Set("toClip", placed.ToWorld * sun.ToClip);
}
