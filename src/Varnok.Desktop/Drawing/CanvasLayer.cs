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
    readonly StaleAreas found = new();
    SKColor? paintedBackground;
    SKRectI unpainted;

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

    /// <summary>Whether the pass, as last looked at, holds any models.</summary>
    public bool HasModels => !changes.Models.IsEmpty;

    /// <summary>Brings the picture up to date and says whether any of it changed.</summary>
    public bool Update(SKColor background)
    {
        var changed = !FindChanges(background).IsEmpty;
        CatchUp();
        return changed;
    }

    /// <summary>
    /// Gives the few areas, counted from the top-left, that hold all that changed, and leaves the picture behind there until
    /// <see cref="CatchUp"/>.
    /// </summary>
    public ReadOnlySpan<SKRectI> FindChanges(SKColor background)
    {
        var changed = ui.FindChanges(changes, pass);
        found.Clear();
        if (background != paintedBackground)
        {
            (changed, paintedBackground) = (SKRectI.Create(Picture.Size), background);
            found.Add(changed);
        }
        else
        {
            foreach (var area in changes.ChangedAreas)
                found.Add(area);
        }
        unpainted = unpainted.IsEmpty ? changed : changed.IsEmpty ? unpainted : SKRectI.Union(unpainted, changed);
        return found.All;
    }

    /// <summary>Paints the picture where it has fallen behind.</summary>
    public void CatchUp()
    {
        if (unpainted.IsEmpty)
            return;

        gpu.HandToSkia();
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(unpainted);
        canvas.Clear(paintedBackground ?? SKColors.Empty);
        PaintOnto(canvas, SKRectI.Create(Picture.Size), unpainted);
        canvas.Restore();
        gpu.TakeFromSkia();
        unpainted = SKRectI.Empty;
    }

    /// <summary>Whether, as last looked at, the pass paints every pixel of an area opaque, and so hides all behind it there.</summary>
    /// <param name="area">Pixels of the picture, from the top-left.</param>
    public bool Covers(SKRectI area) => changes.FirstShownIn(area) > 0;

    /// <summary>
    /// Paints the pass straight over what another canvas of the same context holds, within the caller's clip; the picture
    /// is left as it was. Skia must have the context.
    /// </summary>
    /// <param name="viewport">Where the picture's pixels fall on that canvas.</param>
    /// <param name="area">The pixels of the picture, from the top-left, around all that the clip lets through.</param>
    /// <param name="onlyShown">Whether to leave out what an opaque part of the pass hides in the area.</param>
    public void PaintOnto(SKCanvas canvas, SKRect viewport, SKRectI area, bool onlyShown = false)
    {
        inlineMeshes.Expect(changes.Models, area);
        ui.Paint(canvas, viewport, pass, inlineMeshes, onlyShown ? changes.FirstShownIn(area) : 0);
    }

    public void Dispose()
    {
        changes.Dispose();
        surface.Dispose();
        Picture.Dispose();
    }
}
