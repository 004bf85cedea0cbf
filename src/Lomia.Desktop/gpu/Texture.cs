using Silk.NET.OpenGL;
using SkiaSharp;

namespace Lomia.Desktop;

/// <summary>Premultiplied pixels on the graphics card, top row first.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;

    public Texture(GL gl, SKBitmap bitmap, bool repeats)
    {
        (this.gl, handle, Inked) = (gl, gl.GenTexture(), bitmap.InkedPart());
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    /// <summary>The part that is not clear, in shares with y up: the rest need not be drawn.</summary>
    public Rect Inked { get; }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
