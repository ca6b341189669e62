using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>
/// The path of a frame that changed in part: Skia paints the areas of the window's back buffer that have fallen behind straight
/// from the world's picture and the UI itself, in one go, as on a software renderer each change of target costs a pass of all
/// its drawing threads. The UI's own picture is left to catch up when it is needed whole.
/// </summary>
sealed class WindowPainter(Gpu gpu) : IDisposable
{
    const uint WindowFramebuffer = 0;

    readonly StaleAreas shown = new();
    SKSurface? surface;
    SKSizeI surfaceSize;
    SKImage? worldImage;
    WorldLayer? wrappedWorld;

    /// <summary>Brings the back buffer, which holds <paramref name="kept"/> at the window's size, up to the frame.</summary>
    /// <returns>The areas of the window, from its bottom-left, that it painted.</returns>
    public ReadOnlySpan<SKRectI> Paint(FramePictures pictures, Letterbox box, KeptFrame kept)
    {
        shown.Clear();
        foreach (var area in kept.Behind)
            shown.Add(SKRectI.Create(box.Origin.X + area.Left, box.Origin.Y + area.Top, area.Width, area.Height));
        kept.CatchUp(box.Window);
        if (shown.All.IsEmpty)
            return [];

        var windowSize = box.Window;
        if (surface == null || surfaceSize != windowSize)
        {
            surface?.Dispose();
            gpu.HandToSkia();
            (surface, surfaceSize) = (gpu.CreateSurface(WindowFramebuffer, windowSize), windowSize);
        }
        if (wrappedWorld != pictures.World)
        {
            worldImage?.Dispose();
            (worldImage, wrappedWorld) = (Wrap(pictures.World.Picture), pictures.World);
        }

        // The screen counts from the bottom up; Skia and the UI from the top down.
        var viewport = SKRectI.Create(box.Origin.X, windowSize.Height - box.Origin.Y - box.Size.Height, box.Size.Width,
            box.Size.Height);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        var canvas = surface.Canvas;
        gpu.HandToSkia();

        // Areas may overlap: each puts the world back under the UI, so that no stroke is painted twice over itself. Where an
        // opaque part of the UI, such as a dialog's sheet, covers an area, painting starts with it.
        foreach (var area in shown.All)
        {
            var onCanvas = SKRectI.Create(area.Left, windowSize.Height - area.Bottom, area.Width, area.Height);
            var inPicture = SKRectI.Create(onCanvas.Left - viewport.Left, onCanvas.Top - viewport.Top, onCanvas.Width,
                onCanvas.Height);
            canvas.Save();
            canvas.ClipRect(onCanvas);
            if (!pictures.Overlay.Covers(inPicture))
                canvas.DrawImage(worldImage, viewport, new SKSamplingOptions(SKFilterMode.Nearest), copy);
            pictures.Overlay.PaintOnto(canvas, viewport, inPicture, onlyShown: true);
            canvas.Restore();
        }
        gpu.TakeFromSkia();
        return shown.All;
    }

    public void Dispose()
    {
        worldImage?.Dispose();
        surface?.Dispose();
    }

    /// <summary>The picture's texture as an image that Skia draws from as it is, without a copy.</summary>
    SKImage Wrap(RenderTarget picture)
    {
        const uint FlatTexture = 0x0DE1;
        var info = new GRGlTextureInfo(FlatTexture, picture.Texture, SKColorType.Rgba8888.ToGlSizedFormat());
        using var texture = new GRBackendTexture(picture.Size.Width, picture.Size.Height, mipmapped: false, info);
        return SKImage.FromTexture(gpu.Skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }
}
