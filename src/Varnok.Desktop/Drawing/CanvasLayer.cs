using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>The picture of one pass of the UI, kept from frame to frame and painted again only where it changes.</summary>
sealed class CanvasLayer : IDisposable
{
    readonly Gpu gpu;
    readonly UIRenderer ui;
    readonly InlineMeshes inlineMeshes;
    readonly UIPass pass;
    readonly SKSurface surface;
    readonly PaintChanges changes;
    SKColor? paintedBackground;

    public CanvasLayer(Gpu gpu, UIRenderer ui, InlineMeshes inlineMeshes, UIPass pass, SKSizeI size)
    {
        this.gpu = gpu;
        this.ui = ui;
        this.inlineMeshes = inlineMeshes;
        this.pass = pass;
        Picture = new RenderTarget(gpu.Gl, size);
        gpu.HandToSkia();
        surface = gpu.CreateSurface(Picture.Framebuffer, size);
        changes = new PaintChanges(size);
    }

    public RenderTarget Picture { get; }
    public bool IsOpaque => changes.IsOpaque;

    /// <summary>Brings the picture up to date and gives the pixels around what changed, counted from the top-left.</summary>
    public SKRectI Update(SKColor background)
    {
        var whole = SKRectI.Create(Picture.Size);
        var changed = ui.FindChanges(changes, pass);
        if (background != paintedBackground)
            (changed, paintedBackground) = (whole, background);
        if (changed.IsEmpty)
            return changed;

        inlineMeshes.Expect(changes.Models, changed);
        gpu.HandToSkia();
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(changed);
        canvas.Clear(background);
        ui.Paint(canvas, whole, pass);
        canvas.Restore();
        gpu.TakeFromSkia();
        return changed;
    }

    public void Dispose()
    {
        changes.Dispose();
        surface.Dispose();
        Picture.Dispose();
    }
}
