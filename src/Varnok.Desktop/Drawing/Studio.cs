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
    }

    public RenderTarget Samples { get; }
    public RenderTarget Picture { get; }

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
        Picture.Dispose();
        Samples.Dispose();
    }
}
