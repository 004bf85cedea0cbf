using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>Shows worlds in a window, and turns worlds and pictures into PNG files.</summary>
public sealed class Screen : IDisposable
{
    private readonly Gpu gpu;
    private readonly SceneDrawer scene;
    private World? shown;

    public Screen(GlWindow window)
    {
        (Window, gpu) = (window, window.Gpu);
        scene = new(gpu);
    }

    public GlWindow Window { get; }

    /// <summary>What the last frame or shot cost.</summary>
    public DrawCount Count => gpu.Count;

    public event Action<Photo, DrawCount> PhotoTaken
    {
        add => gpu.Pictures.Studio.Taken += value;
        remove => gpu.Pictures.Studio.Taken -= value;
    }

    /// <summary>Needs no display. Use it only on the thread that made it.</summary>
    public static Screen Offscreen(int width = 1280, int height = 720) => new(GlWindow.Offscreen(width, height));

    /// <summary>The world as it is now, at its own screen size and with smooth edges.</summary>
    public byte[] Capture(World world)
    {
        using var target = new RenderTarget(gpu.Gl, world.ScreenSize, RenderTarget.SmoothSamples);
        Draw(world, target);
        using var bitmap = target.Read();
        return bitmap.ToPng();
    }

    public byte[] Capture(Picture picture)
    {
        using var bitmap = gpu.Pictures.Paint(picture, picture.Size);
        return bitmap.ToPng();
    }

    public void Dispose()
    {
        Follow(null);
        scene.Dispose();
        Window.Dispose();
    }

    private void Draw(World world, RenderTarget target)
    {
        if (world != shown)
            Follow(world);
        gpu.Count = default;
        if (world.Camera is { } camera)
            scene.Draw(camera, target);
        else
        {
            target.Bind();
            gpu.Gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 1f]);
        }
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
        gpu.Pictures.Clear();
    }
}
