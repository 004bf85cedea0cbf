/*
 * Wraps a framebuffer with its size and attachments. The public constructor makes a depth buffer
 * and, for colour, a renderbuffer if samples are asked for or a texture if not, while OfWindow
 * only refers to the window. Bind directs later drawing here, CopyTo blits colour without depth,
 * and Read resolves into a temporary target before it fetches the pixels.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Lomia.Desktop;

/// <summary>Colour and depth to draw into: the window's own, or a pair kept aside.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    public const int SmoothSamples = 4;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint color;
    private readonly uint depth;

    public RenderTarget(GL gl, Vector2 size, int samples)
        : this(gl, size)
    {
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Attach works on the bound framebuffer and reads Width and Height, so it follows the bind
        // and the private constructor. Depth and colour need the same number of samples for the
        // framebuffer to be complete.
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
        if (samples > 0)
            color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        else
            (Texture = new(gl, Width, Height)).AttachToFramebuffer();
    }

    /// <summary>
    /// Leaves the handles at 0: as a framebuffer that is the window's own, and OpenGL ignores 0
    /// when deleting, so Dispose does nothing to the window.
    /// </summary>
    private RenderTarget(GL gl, Vector2 size) => (this.gl, Width, Height) = (gl, (int)size.X, (int)size.Y);

    /// <summary>What was drawn, unless it is multisampled or the window.</summary>
    public Texture? Texture { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    public static RenderTarget OfWindow(GL gl, Vector2 size) => new(gl, size);

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(RenderTarget other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        // Equal sizes need no filtering. A multisampled source must have the same size as a
        // single-sampled destination, as OpenGL does not resolve and scale in one blit.
        var filter = Size == other.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            other.Width,
            other.Height,
            ClearBufferMask.ColorBufferBit,
            filter
        );
    }

    /// <summary>
    /// The caller owns the bitmap. Afterwards the window's framebuffer is bound, because the
    /// temporary one is deleted while bound, so Bind is needed before drawing here again.
    /// </summary>
    public SKBitmap Read()
    {
        // ReadPixels cannot read a multisampled framebuffer, so the samples are first resolved
        // into a plain one.
        using var resolved = new RenderTarget(gl, Size, samples: 0);
        CopyTo(resolved);
        resolved.Bind();
        var bitmap = Bitmaps.Blank(Size);
        gl.ReadPixels(
            0,
            0,
            (uint)Width,
            (uint)Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        // OpenGL hands over the bottom row first, while the bitmap keeps its top row first.
        bitmap.TurnUpsideDown();
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
        Texture?.Dispose();
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            format,
            (uint)Width,
            (uint)Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
