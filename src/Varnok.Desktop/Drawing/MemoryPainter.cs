using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>
/// The path of a small change: the processor paints the changed areas in memory, from the world's picture and the UI, and puts
/// them straight into the window. A software renderer would wake all its threads for them.
/// </summary>
/// <remarks>
/// The bitmap is as large as the window, so that the UI is placed on it just as on the window, to the rounding; only the areas'
/// rows of it are ever touched. The back buffer is not given them: they stay behind in it until a path that paints it.
/// </remarks>
sealed class MemoryPainter(UIRenderer ui) : IDisposable
{
    // While the changes cover at most this share of the window; beyond it the renderer's threads earn their keep.
    const float MostOfWindow = 0.25f;

    // A pixel whose middle lies just on the left or the right edge of a picture goes, on the GPU, to what lies right of the edge;
    // the processor gives it to what lies left. A shift to the left this small, and no more, makes it side as the GPU does, so
    // that an area painted here matches the frame drawn whole. Across the top and bottom edges the two already agree.
    const float EdgeRounding = 1f / 256;

    SKBitmap? bitmap;
    SKCanvas? canvas;
    SKPixmap? pixels;

    /// <summary>
    /// Paints the frame's changes into the window; false, with nothing put, where they are too large, where a model stands among
    /// the UI, or where the UI needs a picture that only the GPU holds.
    /// </summary>
    public bool TryPaint(FramePictures pictures, Letterbox box, IPixelWindow window)
    {
        var areas = pictures.Changes;
        var count = 0L;
        foreach (var area in areas)
            count += (long)area.Width * area.Height;
        if (areas.IsEmpty || pictures.HasInlineModels || count > MostOfWindow * box.Size.Width * box.Size.Height)
            return false;

        var windowSize = box.Window;
        var target = InMemory(windowSize);
        var size = box.Size;
        var viewport = SKRectI.Create(box.Origin.X, windowSize.Height - box.Origin.Y - size.Height, size.Width, size.Height);
        foreach (var area in areas)
        {
            var inPicture = SKRectI.Create(area.Left, size.Height - area.Bottom, area.Width, area.Height);
            var onCanvas = SKRectI.Create(viewport.Left + inPicture.Left, viewport.Top + inPicture.Top, area.Width, area.Height);
            if (!pictures.Overlay.Covers(inPicture))
                ReadWorld(pictures.World, area, onCanvas);

            target.Save();
            target.ClipRect(onCanvas);
            pictures.Overlay.PaintOnto(target, Shifted(viewport), inPicture, onlyShown: true);
            target.Restore();
            if (ui.LackedPixels)
                return false;
        }

        foreach (var area in areas)
        {
            var onWindow = SKRectI.Create(box.Origin.X + area.Left, windowSize.Height - box.Origin.Y - area.Bottom, area.Width,
                area.Height);
            window.Put(pixels!, onWindow);
        }
        window.Flush();
        return true;
    }

    public void Dispose()
    {
        pixels?.Dispose();
        canvas?.Dispose();
        bitmap?.Dispose();
    }

    static SKRect Shifted(SKRectI viewport) =>
        SKRect.Create(viewport.Left - EdgeRounding, viewport.Top, viewport.Width, viewport.Height);

    /// <summary>The canvas of the bitmap, as large as the window, that changes are painted on.</summary>
    SKCanvas InMemory(SKSizeI windowSize)
    {
        if (bitmap?.Width != windowSize.Width || bitmap.Height != windowSize.Height)
        {
            Dispose();
            bitmap = new SKBitmap(windowSize.Width, windowSize.Height, PixelWindow.ColorType, SKAlphaType.Premul);
            (canvas, pixels) = (new SKCanvas(bitmap), bitmap.PeekPixels());
        }
        return canvas!;
    }

    /// <summary>Copies an area of the world's picture, given from its bottom-left, to a place in the bitmap, from its top-left.</summary>
    unsafe void ReadWorld(WorldLayer world, SKRectI area, SKRectI onCanvas)
    {
        var rowBytes = bitmap!.RowBytes;
        var first = (byte*)bitmap.GetPixels() + onCanvas.Top * rowBytes + onCanvas.Left * sizeof(uint);
        world.Read(area, first, rowBytes);

        // OpenGL gives the rows from the bottom up.
        var length = area.Width * sizeof(uint);
        Span<byte> row = stackalloc byte[length];
        for (int top = 0, bottom = area.Height - 1; top < bottom; top++, bottom--)
        {
            var upper = new Span<byte>(first + top * rowBytes, length);
            var lower = new Span<byte>(first + bottom * rowBytes, length);
            upper.CopyTo(row);
            lower.CopyTo(upper);
            row.CopyTo(lower);
        }
    }
}
