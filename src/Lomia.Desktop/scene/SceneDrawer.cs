/*
 * Draws one frame of a camera's world into a target. Draw aims the shared view, gathers the
 * visible items into lists, has their pictures painted, brings the shadow maps up to date, and
 * only then binds the target and draws the lists in order. Meshes go out at once through the
 * surface pass, while sprites, canvases and particles collect in one quad batch that is flushed
 * whenever a mesh interrupts it.
 */
using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>Draws what a world's camera sees: shadows, solid things, the sky, then whatever is see-through.</summary>
internal sealed class SceneDrawer : IDisposable
{
    private readonly Gpu gpu;
    private readonly View view = new();
    private readonly DrawList list;
    private readonly MeshCache meshes;
    private readonly SurfacePass surfaces;
    private readonly Shadows shadows;
    private readonly Sky sky;
    private readonly QuadBatch quads;
    private readonly CanvasDrawer canvases;

    public SceneDrawer(Gpu gpu, ShadowRange range)
    {
        (this.gpu, meshes, sky, quads) = (gpu, new(gpu), new(gpu), new(gpu));
        // The order matters: the list needs the mesh cache, and the surface pass needs both the
        // shadows and the list's scenery.
        list = new(gpu.Pictures, meshes, view);
        (shadows, canvases) = (new(gpu, meshes, range), new(gpu.Pictures, quads));
        surfaces = new(gpu, view, meshes, shadows, list.Scenery);
    }

    public bool HasSky { get; init; } = true;

    public void Draw(Camera camera, RenderTarget target, bool isStill)
    {
        // A picture may hold a photo, which is itself drawn here: all are painted before any state is set.
        var world = camera.World;
        // Must come first: it takes the new stamp and camera that the steps below read from the
        // shared view.
        view.LookThrough(camera, target.Height);
        meshes.FreeUnseen(view);
        list.Gather(world);
        if (HasSky)
            sky.Prepare(view);
        // A rehearsal that gets the canvases' pictures painted. Its quads are discarded, and the
        // canvases are added again when their items are drawn.
        foreach (var canvas in list.Canvases)
            Add(canvas);
        quads.Discard();

        if (isStill)
            shadows.CatchUp(world, view);
        shadows.Draw(world, view, list.MovingCasters);
        // Drawing the shadows leaves a shadow map's framebuffer bound, so the target is bound only
        // after it.
        target.Bind();
        gpu.SetSolid(true);
        // With a sky the colour is left alone, because the dome covers whatever the solid things
        // do not.
        gpu.Gl.Clear(
            HasSky ? ClearBufferMask.DepthBufferBit : ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit
        );
        // After the shadows, since the surface shaders are given the sun's view that those have
        // just settled on.
        surfaces.Begin(world, list.Projector);
        Draw(list.Solid);
        if (HasSky)
            sky.Draw(view, world.Scene.Atmosphere, world.Clock.Time, quads);
        gpu.SetSolid(false);
        Draw(list.SeeThrough);
        gpu.Gl.Disable(EnableCap.DepthTest);
        Draw(list.OnTop);
    }

    /// <summary>Frees what was kept for a scene.</summary>
    public void Forget()
    {
        list.Clear();
        meshes.Clear();
        surfaces.Forget();
        canvases.Forget();
        shadows.Forget();
    }

    public void Dispose()
    {
        // The mesh cache has no disposal of its own here: Forget is what empties it. The Gpu
        // belongs to the caller.
        Forget();
        shadows.Dispose();
        sky.Dispose();
        quads.Dispose();
    }

    private void Draw(List<DrawItem> items)
    {
        foreach (var item in items)
            switch (item.Renderer)
            {
                case MeshRenderer mesh:
                    // Quads gathered so far come earlier in the list, so they must reach the
                    // target before this mesh does.
                    quads.Flush(view.ToClip);
                    surfaces.Draw(mesh, item);
                    break;
                case SpriteRenderer sprite:
                    var place = sprite.Transform;
                    // A sprite that faces the camera keeps only its position and the size of its
                    // scale: its own turn and any mirroring are dropped.
                    var plane = sprite.FacesCamera
                        ? Facing(place.Position, Vector3.Abs(place.Scale), 0f)
                        : place.Matrix;
                    Add(sprite, item.Texture, sprite.Rect, plane, sprite.Color);
                    break;
                case WorldCanvas canvas:
                    Add(canvas);
                    break;
                case ParticleBurst burst:
                    // Scaled to a height of 1, so that a particle's size is its height: a 64 by 32
                    // sprite becomes 2 by 1, centred on the particle.
                    var shape = burst.Sprite.Size / burst.Sprite.Size.Y;
                    for (var i = 0; i < burst.Count; i++)
                    {
                        var (position, size, degrees, color) = burst[i];
                        Add(burst, item.Texture, new(-shape / 2f, shape), Facing(position, new(size), degrees), color);
                    }
                    break;
            }
        quads.Flush(view.ToClip);
    }

    private void Add(WorldCanvas canvas) => canvases.Add(canvas.Object, view.HeightInPixels / Canvas.DesignedSize.Y);

    private void Add(Renderer renderer, Texture? texture, Rect rect, in Matrix4x4 plane, Color color) =>
        quads.Add(texture, rect, plane, color * renderer.Material.Color, renderer.Material.Shader == Shader.Additive);

    /// <summary>
    /// Row vectors, so the steps apply from left to right: scale, then the roll within the picture
    /// and the camera's turn, then the move into place.
    /// </summary>
    private Matrix4x4 Facing(Vector3 position, Vector3 scale, float degrees) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(view.Rotation * Quaternion.Euler(0f, 0f, degrees))
        * Matrix4x4.CreateTranslation(position);
}
