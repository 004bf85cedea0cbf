/*
 * Owns a square depth texture and the framebuffer that renders into it. A caller binds it for
 * drawing, renders casters, then binds it for reading so that shaders can compare depths against
 * it. CopyTo carries a region over to another map, which lets finished depths be reused without
 * drawing them again.
 */
using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>The depth of what the sun sees in a square of the world.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>
    /// The surface shaders' sampler is set to this same unit, so the binding and the uniform must
    /// agree.
    /// </summary>
    public const int TextureUnitNumber = 1;

    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly uint side;
    private readonly uint texture;
    private readonly uint framebuffer;

    public ShadowMap(GL gl, int side)
    {
        (this.gl, this.side, texture, framebuffer) = (gl, (uint)side, gl.GenTexture(), gl.GenFramebuffer());
        // Makes the new texture current, so that the calls below act on it.
        BindForReading();
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.DepthComponent16,
            this.side,
            this.side,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        // The default filter expects mipmaps, and without them the texture would be incomplete.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        // Lookups return the result of a depth comparison, not the depth itself.
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            Target,
            texture,
            0
        );
        // There is no colour attachment, so colour reads and writes are turned off; some drivers
        // would otherwise call the framebuffer incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void BindForReading()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnitNumber);
        gl.BindTexture(Target, texture);
    }

    public void BindForDrawing()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, side, side);
    }

    /// <summary>Copies a part, given from -1 to 1, to the same place in another map.</summary>
    public void CopyTo(ShadowMap other, Rect part)
    {
        var (min, max) = (Texel(part.Min, -2f), Texel(part.Max, 2f));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        // Source and target rectangles are equal, so both maps need the same side. Depth can only
        // be blitted with Nearest. Both framebuffer bindings are changed, so bind again before
        // drawing.
        gl.BlitFramebuffer(
            min.X,
            min.Y,
            max.X,
            max.Y,
            min.X,
            min.Y,
            max.X,
            max.Y,
            ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private (int X, int Y) Texel(Vector2 point, float margin)
    {
        // Maps -1 to 1 onto 0 to side, with the margin pushing outwards to outweigh the rounding
        // down. With a side of 1536, a minimum of -0.5 gives 384 - 2 = 382, and a maximum of 1
        // gives 1538, clamped to 1536.
        var texel = Vector2.Clamp((point + Vector2.One) * (side / 2f) + new Vector2(margin), default, new(side));
        return ((int)texel.X, (int)texel.Y);
    }
}
