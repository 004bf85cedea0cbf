using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>
/// Where a scene is drawn before it reaches the window with smooth edges: by multisampling if that can be afforded,
/// otherwise by a cheap filter, and for a large window, or a renderer that falls behind, from a smaller picture.
/// </summary>
internal sealed class SceneBuffer : IDisposable
{
    private const float AffordablePixels = 1280f * 720f;
    private const float WorthStretching = 1.8f;

    /// <summary>
    /// Both passes cover the screen with it: a software renderer fills a rectangle of two triangles sooner than one
    /// triangle past the screen's edges.
    /// </summary>
    private static readonly Mesh ScreenRectangle = new(
        [
            new() { Position = new(-1, -1, 0) },
            new() { Position = new(1, -1, 0) },
            new() { Position = new(-1, 1, 0) },
            new() { Position = new(1, 1, 0) },
        ],
        [0, 1, 2, 2, 1, 3]
    );

    private readonly Gpu gpu;
    private readonly GpuMesh rectangle;
    private readonly RenderTarget? unstretched;

    /// <param name="share">Of the width and height, for a buffer that is not multisampled.</param>
    public SceneBuffer(Gpu gpu, Vector2 size, bool multisampled, float share = 1f)
    {
        (this.gpu, rectangle) = (gpu, new(gpu, ScreenRectangle));
        var excess = size.X * size.Y / AffordablePixels;
        var shrink = MathF.Min(share, excess > WorthStretching ? 1f / MathF.Sqrt(excess) : 1f);
        if (!multisampled && shrink < 1f)
            unstretched = new(gpu.Gl, Vector2.Max(Vector2.Round(size * shrink), Vector2.One), samples: 0);
        Target = new(gpu.Gl, unstretched?.Size ?? size, multisampled ? RenderTarget.SmoothSamples : 0);
    }

    public RenderTarget Target { get; }

    public void CopyTo(RenderTarget window)
    {
        if (Target.Texture is not { } rough)
        {
            Target.CopyTo(window);
            return;
        }
        (unstretched ?? window).Bind();
        gpu.SetSolid(false);
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.Blend);
        rough.Bind();
        gpu.Use("smooth").Set("last", Target.Size - Vector2.One);
        rectangle.Whole.Draw();
        if (unstretched is null)
            return;
        // Drawn rather than copied, the stretch costs a software renderer less.
        window.Bind();
        unstretched.Texture!.Bind();
        gpu.Use("stretch");
        rectangle.Whole.Draw();
    }

    public void Dispose()
    {
        rectangle.Dispose();
        unstretched?.Dispose();
        Target.Dispose();
    }
}
