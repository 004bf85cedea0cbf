using Silk.NET.OpenGL;
using SkiaSharp;

namespace Lomia.Desktop;

/// <summary>How a texture is shown; one that keeps about its own size needs no smaller copies, and is quicker to draw.</summary>
internal enum TextureUse
{
    OwnSize,
    AnySize,
    Tile,
}

/// <summary>Premultiplied pixels on the graphics card, top row first.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;

    /// <summary>An empty one, to draw into.</summary>
    public Texture(GL gl, int width, int height, nint pixels = 0)
    {
        (this.gl, handle) = (gl, gl.GenTexture());
        Bind();
        // One to draw into is laid out as the window lays out its pixels: a software renderer then stretches it to the
        // window without reordering each pixel's bytes, and may take its quicker way for plain copies.
        var (layout, order) =
            pixels == 0 ? (InternalFormat.Rgba, PixelFormat.Bgra) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            layout,
            (uint)width,
            (uint)height,
            0,
            order,
            PixelType.UnsignedByte,
            (void*)pixels
        );
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        // A picture drawn here and stretched blends its edge with itself, not with the opposite one.
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public Texture(GL gl, SKBitmap bitmap, TextureUse use)
        : this(gl, bitmap.Width, bitmap.Height, bitmap.GetPixels())
    {
        Inked = bitmap.InkedPart();
        Set(TextureParameterName.TextureWrapS, use == TextureUse.Tile ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, use == TextureUse.Tile ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (use == TextureUse.OwnSize)
            return;
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    /// <summary>The part that is not clear, in shares with y up: the rest need not be drawn.</summary>
    public Rect Inked { get; } = Patch.Whole;

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    public void AttachToFramebuffer() =>
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            handle,
            0
        );

    public void Dispose() => gl.DeleteTexture(handle);

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
