using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>A picture off the screen to draw into. A single-sampled one can then be read as a texture.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint colorSamples;
    readonly uint depthStencil;

    public RenderTarget(GL gl, SKSizeI size, bool withDepthStencil = false, uint samples = 0)
    {
        this.gl = gl;
        Size = size;
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (samples == 0)
            Texture = AttachTexture();
        else
            colorSamples = AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        if (withDepthStencil)
            depthStencil = AttachBuffer(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
    }

    public SKSizeI Size { get; }
    public uint Framebuffer { get; }
    public uint Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Copies an area, with y up, into another framebuffer, where it is moved by the offset.</summary>
    public void CopyTo(uint framebuffer, SKRectI area, SKPointI offset = default)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            area.Left, area.Top, area.Right, area.Bottom,
            area.Left + offset.X, area.Top + offset.Y, area.Right + offset.X, area.Bottom + offset.Y,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(colorSamples);
        gl.DeleteRenderbuffer(depthStencil);
    }

    uint AttachTexture()
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        var texture = gl.GenTexture();
        gl.BindTexture(Flat, texture);
        gl.TexImage2D(
            Flat, 0, InternalFormat.Rgba8, (uint)Size.Width, (uint)Size.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, texture, 0);
        return texture;
    }

    uint AttachBuffer(InternalFormat format, FramebufferAttachment attachment, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
