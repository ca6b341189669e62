using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnok.Desktop;

enum TargetKind
{
    Plain,

    /// <summary>With a depth buffer, for meshes.</summary>
    WithDepth,

    /// <summary>With depth, and several samples to a pixel for smooth edges; a shader reads each sample of a pixel apart.</summary>
    Multisampled,
}

/// <summary>A picture off the screen, to draw into and then to read as a texture.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    /// <summary>The samples to a pixel of a multisampled target.</summary>
    public const int Samples = 4;

    // Half the memory of 24 bits, and fine enough for a scene whose camera fits its depth range to what it shows.
    const InternalFormat Depth = InternalFormat.DepthComponent16;

    readonly GL gl;
    readonly uint depth;

    public RenderTarget(GL gl, SKSizeI size, TargetKind kind = TargetKind.Plain)
    {
        this.gl = gl;
        Size = size;
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (kind == TargetKind.Multisampled)
        {
            (TextureKind, Texture) = (TextureTarget.Texture2DMultisample, AttachSamples());
            depth = AttachBuffer(Depth, FramebufferAttachment.DepthAttachment, Samples);
            return;
        }

        (TextureKind, Texture) = (TextureTarget.Texture2D, AttachTexture());
        if (kind == TargetKind.WithDepth)
            depth = AttachBuffer(Depth, FramebufferAttachment.DepthAttachment, samples: 0);
    }

    public SKSizeI Size { get; }
    public uint Framebuffer { get; }
    public uint Texture { get; }

    /// <summary>A flat texture, or one with <see cref="Samples"/> samples to a texel.</summary>
    public TextureTarget TextureKind { get; }

    public bool IsMultisampled => TextureKind == TextureTarget.Texture2DMultisample;

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Copies an area, with y up, to the same place in another target.</summary>
    public void CopyTo(RenderTarget target, SKRectI area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        gl.BlitFramebuffer(
            area.Left, area.Top, area.Right, area.Bottom,
            area.Left, area.Top, area.Right, area.Bottom,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(depth);
    }

    uint AttachTexture()
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        var texture = gl.GenTexture();
        gl.BindTexture(Flat, texture);
        var (width, height) = ((uint)Size.Width, (uint)Size.Height);
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, texture, 0);
        return texture;
    }

    uint AttachSamples()
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, InternalFormat.Rgba8, (uint)Size.Width,
            (uint)Size.Height, fixedsamplelocations: true);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2DMultisample, texture, 0);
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
