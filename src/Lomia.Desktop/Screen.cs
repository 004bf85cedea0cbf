/*
 * Draws a world's scene and its canvases, either into a window or into a picture file. Show and
 * the capture of a world share Draw, which queues the canvases, draws the scene into a buffer,
 * copies that to the target and lays the canvases on top. The drawers keep things made for the
 * world drawn last, so Draw follows that world and empties them when its scene closes or another
 * world comes.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>Shows worlds in a window, and turns worlds and pictures into PNG files.</summary>
public sealed class Screen : IDisposable
{
    private const int FramesAnAging = 30;

    private readonly Gpu gpu;
    private readonly SceneDrawer scene;
    private readonly QuadBatch quads;
    private readonly CanvasDrawer canvases;
    private readonly Rehearsal rehearsal;
    private readonly SceneScale scale;
    /// <summary>
    /// Both are null until the first Show: a missing size differs from the world's, so Resize makes
    /// them before Draw needs them.
    /// </summary>
    private RenderTarget? window;
    private SceneBuffer? buffer;
    private World? shown;
    private int framesSinceAging;

    public Screen(GlWindow window)
    {
        (Window, gpu) = (window, window.Gpu);
        (scene, quads) = (new(gpu, new ShadowRange()), new(gpu));
        canvases = new(gpu.Pictures, quads);
        rehearsal = new(gpu, canvases);
        scale = new(gpu.IsSoftware);
    }

    public event Action<Photo, DrawCount> PhotoTaken
    {
        add => gpu.Pictures.Studio.Taken += value;
        remove => gpu.Pictures.Studio.Taken -= value;
    }

    public GlWindow Window { get; }

    /// <summary>What the last frame or shot cost.</summary>
    public DrawCount Count => gpu.Count;

    /// <summary>Needs no display. Use it only on the thread that made it.</summary>
    public static Screen Offscreen(int width = 1280, int height = 720) => new(GlWindow.Offscreen(width, height));

    /// <summary>Draws a frame in the window, and returns once the window has it.</summary>
    public void Show(World world)
    {
        var start = Stopwatch.GetTimestamp();
        if (window?.Size != world.ScreenSize)
            Resize(world.ScreenSize);
        Draw(world, buffer!, window!, isStill: false);
        Window.Present();
        // The buffer's share of the screen is fixed when it is made, so a change of scale has to
        // make it again; the next frame is the first to use it.
        if (scale.Note(Stopwatch.GetElapsedTime(start).TotalMilliseconds))
            Resize(world.ScreenSize);
    }

    /// <summary>Gets on with the pictures that the scene will show later, and tidies memory; call it after each frame.</summary>
    public void PaintAhead(World world)
    {
        rehearsal.Continue(world);
        if (++framesSinceAging == FramesAnAging)
        {
            framesSinceAging = 0;
            SpareMemory.AgeUnusedRoom();
        }
    }

    /// <summary>The world as it is now, at its own screen size and with smooth edges.</summary>
    public byte[] Capture(World world)
    {
        using var smooth = new SceneBuffer(gpu, world.ScreenSize, multisampled: true);
        using var target = new RenderTarget(gpu.Gl, world.ScreenSize, samples: 0);
        // Capturing a world other than the one on show empties the drawers, and the next Show
        // empties them again.
        Draw(world, smooth, target, isStill: true);
        using var bitmap = target.Read();
        return bitmap.ToPng(opaque: true);
    }

    public byte[] Capture(Picture picture)
    {
        using var bitmap = gpu.Pictures.Paint(picture, picture.Size);
        return bitmap.ToPng();
    }

    public void Dispose()
    {
        // Comes first, while the drawers and the window still stand, and unsubscribes, so that the
        // world can't call a disposed screen.
        Follow(null);
        buffer?.Dispose();
        quads.Dispose();
        scene.Dispose();
        Window.Dispose();
    }

    private void Resize(Vector2 size)
    {
        buffer?.Dispose();
        (window, buffer) = (
            RenderTarget.OfWindow(gpu.Gl, size),
            new(gpu, size, multisampled: !gpu.IsSoftware, scale.Share)
        );
    }

    private void Draw(World world, SceneBuffer sceneBuffer, RenderTarget target, bool isStill)
    {
        if (world != shown)
            Follow(world);
        gpu.Count = default;
        for (var i = 0; i < world.Canvases.Count; i++)
            canvases.Add(world.Canvases[i].Object, world.Canvases[i].ScaleFactor);

        if (world.Camera is { } camera)
            scene.Draw(camera, sceneBuffer.Target, isStill);
        else
        {
            // Without a camera nothing else would cover what the last frame left in the buffer.
            sceneBuffer.Target.Bind();
            gpu.Gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 1f]);
        }
        sceneBuffer.CopyTo(target);

        target.Bind();
        gpu.SetSolid(false);
        // SetSolid turns the depth test on, so this must follow it.
        gpu.Gl.Disable(EnableCap.DepthTest);
        // Maps pixels to clip space: on a target 1280 wide, x = 0 gives -1, 640 gives 0 and 1280
        // gives 1.
        quads.Flush(
            Matrix4x4.CreateScale(new Vector3(new Vector2(2f) / target.Size, 0f))
                * Matrix4x4.CreateTranslation(-1f, -1f, 0f)
        );
        // Tidying may free pictures, so it waits until the batch that uses them has been drawn.
        gpu.EndFrame();
    }

    private void Follow(World? world)
    {
        shown?.SceneClosed -= Forget;
        shown = world;
        shown?.SceneClosed += Forget;
        Forget();
    }

    private void Forget()
    {
        scene.Forget();
        canvases.Forget();
        gpu.Pictures.LeaveScene();
    }
}
