using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>Where meshes are drawn with smooth edges. The world and the UI use it in turns and keep nothing in it.</summary>
sealed class Studio : IDisposable
{
    readonly Gpu gpu;

    public Studio(Gpu gpu, SKSizeI size)
    {
        this.gpu = gpu;
        Samples = new(gpu.Gl, size, TargetKind.Multisampled);
        Picture = new(gpu.Gl, size);
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, Picture.Texture, (uint)GLEnum.Rgba8);
        using var texture = new GRBackendTexture(size.Width, size.Height, mipmapped: false, info);
        Image = SKImage.FromTexture(gpu.Skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public RenderTarget Samples { get; }
    public RenderTarget Picture { get; }

    /// <summary>The picture, for Skia to read.</summary>
    public SKImage Image { get; }

    /// <summary>Lets Skia paint what nobody is to see.</summary>
    public void Scribble(Action<SKCanvas> paint)
    {
        gpu.HandToSkia();
        using var surface = gpu.CreateSurface(Picture.Framebuffer, Picture.Size);
        paint(surface.Canvas);
        gpu.TakeFromSkia();
    }

    public void Dispose()
    {
        Image.Dispose();
        Picture.Dispose();
        Samples.Dispose();
    }
}
