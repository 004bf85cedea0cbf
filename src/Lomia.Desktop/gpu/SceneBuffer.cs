using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>
/// Where a scene is drawn before it reaches the window with smooth edges: by multisampling if that can be afforded,
/// otherwise by a cheap filter, and for a large window, or a renderer that falls behind, from a smaller picture,
/// whose stretch to the window blends its pixels and so softens the edges by itself.
/// </summary>
internal sealed class SceneBuffer : IDisposable
{
    private const float AffordablePixels = 1280f * 720f;
    private const float WorthStretching = 1.8f;

    private static readonly Mesh WholeScreen = new(
        [new() { Position = new(-1, -1, 0) }, new() { Position = new(3, -1, 0) }, new() { Position = new(-1, 3, 0) }],
        [0, 1, 2]
    );

    private readonly Gpu gpu;
    private readonly GpuMesh cover;
    private readonly bool isStretched;

    /// <param name="share">Of the width and height, for a buffer that is not multisampled.</param>
    public SceneBuffer(Gpu gpu, Vector2 size, bool multisampled, float share = 1f)
    {
        (this.gpu, cover) = (gpu, new(gpu, WholeScreen));
        var excess = size.X * size.Y / AffordablePixels;
        var shrink = MathF.Min(share, excess > WorthStretching ? 1f / MathF.Sqrt(excess) : 1f);
        isStretched = !multisampled && shrink < 1f;
        if (isStretched)
            size = Vector2.Max(Vector2.Round(size * shrink), Vector2.One);
        Target = new(gpu.Gl, size, multisampled ? RenderTarget.SmoothSamples : 0);
    }

    public RenderTarget Target { get; }

    public void CopyTo(RenderTarget window)
    {
        if (Target.Texture is not { } rough)
        {
            Target.CopyTo(window);
            return;
        }
        window.Bind();
        gpu.SetSolid(false);
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.Blend);
        rough.Bind();
        // Drawn rather than copied, the stretch costs a software renderer less.
        if (isStretched)
            gpu.Use("stretch");
        else
            gpu.Use("smooth").Set("last", Target.Size - Vector2.One);
        cover.Whole.Draw();
    }

    public void Dispose()
    {
        cover.Dispose();
        Target.Dispose();
    }
}
