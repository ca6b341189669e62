using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>Draws the current frame: the canvases behind the scene, the shadows and meshes, the other canvases.</summary>
/// <remarks>It needs its thread's OpenGL context, which a new <see cref="GameWindow"/> provides.</remarks>
public sealed class FrameRenderer : IDisposable
{
    const uint WindowFramebuffer = 0;

    // Skia may keep textures, in use or to use again, of this many windows' worth.
    const int WindowsOfTextures = 10;

    // What the title hides is left out of its first frames, and then made ready behind it.
    const int FramesBeforeHiddenWorld = 5;

    // The rehearsal runs a step to a frame once the world has stood still this long, as it does behind the title.
    const int FramesBeforeRehearsal = 4;

    // A change of the UI over a still world is painted in memory while it covers at most this share of the window: a software
    // renderer would wake all its threads for it. Beyond that they earn their keep.
    const float MostOfWindowInMemory = 0.25f;

    readonly Gpu gpu = new(GameWindow.FindGlProcedure);
    readonly UIRenderer ui = new();
    readonly ShadowMap shadows;
    readonly MeshPainter painter;
    readonly Composer composer;
    readonly ShaderProgram present;
    readonly Queue<Action> rehearsal;
    readonly StaleAreas changes = new();
    readonly StaleAreas shown = new();
    readonly StaleAreas pastBackBuffer = new();
    Layers? layers;
    SKImage? worldImage;
    SKBitmap? inMemory;
    SKCanvas? inMemoryCanvas;
    SKPixmap? inMemoryPixels;
    SKSurface? windowSurface;
    SKSizeI windowSurfaceSize;
    RenderTarget? captured;
    SKSizeI presentedSize;
    int hiddenFrames;
    int stillFrames;

    public FrameRenderer()
    {
        shadows = new ShadowMap(gpu.Gl);
        painter = new MeshPainter(gpu, shadows);
        composer = new Composer(gpu.Gl);
        present = new ShaderProgram(gpu.Gl, "cover.vert", "present.frag");
        rehearsal = new(RehearsalSteps());
    }

    /// <summary>
    /// Draws into the window and gives the areas of it, from its bottom-left, that it changed. When nothing has changed, and it is
    /// not forced, it draws nothing and gives none.
    /// </summary>
    /// <param name="whole">Whether to draw the whole window, as the back buffer does not hold the last frame.</param>
    /// <param name="pixels">
    /// The window, where it takes pixels painted in memory: a small change of the UI over a still world then goes there, and
    /// none is given to show from the back buffer.
    /// </param>
    public ReadOnlySpan<SKRectI> Draw(SKSizeI windowSize, bool force, bool whole, IPixelWindow? pixels = null)
    {
        if (stillFrames > FramesBeforeRehearsal && rehearsal.TryDequeue(out var step))
            step();

        var box = Letterbox.Fit(windowSize);
        if (!UpdateLayers(box.Size, mayRush: gpu.IsSoftware) && !force)
            return [];

        if (whole || force || windowSize != presentedSize)
        {
            layers!.Overlay.CatchUp();
            gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
            Present(box, whole: true);
            pastBackBuffer.Clear();
        }
        else if (pixels != null && PaintInMemory(box, windowSize, pixels))
        {
            return [];
        }
        else
        {
            PaintOver(box, windowSize);
        }
        presentedSize = windowSize;
        return shown.All;
    }

    /// <summary>The picture that a window of that size would show.</summary>
    /// <remarks>Kept from call to call, like the window's own, so that it too is composed only where it changes.</remarks>
    public unsafe SKBitmap Capture(SKSizeI size)
    {
        var box = Letterbox.Fit(size);
        UpdateLayers(box.Size, mayRush: false);
        layers!.Overlay.CatchUp();
        if (captured?.Size != size)
        {
            captured?.Dispose();
            captured = new RenderTarget(gpu.Gl, size);
        }
        captured.Bind();
        Present(box, whole: captured.Size != presentedSize);
        presentedSize = size;

        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < size.Height; row++)
        {
            var line = (void*)bitmap.GetAddress(0, size.Height - 1 - row);
            gpu.Gl.ReadPixels(0, row, (uint)size.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }
        gpu.DropSpareTextures();
        return bitmap;
    }

    public void Dispose()
    {
        DisposeInMemory();
        windowSurface?.Dispose();
        worldImage?.Dispose();
        captured?.Dispose();
        layers?.Dispose();
        shadows.Dispose();
        ui.Dispose();
        gpu.Dispose();
    }

    /// <summary>Brings the pictures up to date, notes the areas of the screen that changed, and says whether any did.</summary>
    bool UpdateLayers(SKSizeI size, bool mayRush)
    {
        changes.Clear();
        if (layers?.World.Picture.Size != size)
        {
            layers = ReplaceLayers(size);
            changes.Add(SKRectI.Create(size));
        }

        // The UI paints from the top down; the screen counts from the bottom up.
        var overlayChanged = layers.Overlay.FindChanges(SKColors.Empty);
        changes.Add(new SKRectI(overlayChanged.Left, size.Height - overlayChanged.Bottom, overlayChanged.Right,
            size.Height - overlayChanged.Top));
        if (layers.Overlay.IsOpaque && hiddenFrames++ < FramesBeforeHiddenWorld)
            return !overlayChanged.IsEmpty;

        var backdropChanged = layers.Backdrop.Update((Camera.Main?.Background ?? Color.Black).ToSkia());
        if (!layers.Backdrop.HasModels && !layers.Overlay.HasModels)
            layers.InlineMeshes.PutAwayShelf();
        var worldChanged = layers.World.Update(layers.Backdrop.Picture, !backdropChanged.IsEmpty, mayRush);
        foreach (var area in layers.World.ChangedAreas)
            changes.Add(area);
        gpu.EndFrame();
        stillFrames = worldChanged ? 0 : stillFrames + 1;
        return worldChanged || !overlayChanged.IsEmpty;
    }

    /// <summary>Does ahead what would hold up a stage's first frame or an effect's: the driver compiles at first use.</summary>
    IEnumerable<Action> RehearsalSteps()
    {
        yield return () => layers!.World.RehearseMeshes();
        if (gpu.IsSoftware)
            yield return NativeHeap.GrowAhead;
        foreach (var stroke in ui.Rehearsal())
            yield return () => layers!.Studio.Scribble(stroke);
    }

    Layers ReplaceLayers(SKSizeI size)
    {
        layers?.Dispose();
        worldImage?.Dispose();
        worldImage = null;
        gpu.Skia.SetResourceCacheLimit((long)WindowsOfTextures * size.Width * size.Height * sizeof(uint));
        var studio = new Studio(gpu, size);
        var inlineMeshes = new InlineMeshes(gpu, painter, studio);
        ui.DrawMesh = inlineMeshes.Draw;
        return new Layers(
            studio,
            inlineMeshes,
            new CanvasLayer(gpu, ui, inlineMeshes, UIPass.BehindScene, size),
            new WorldLayer(gpu, painter, shadows, composer, studio, size),
            new CanvasLayer(gpu, ui, inlineMeshes, UIPass.OverScene, size));
    }

    /// <summary>Puts the UI over the world in the bound framebuffer: all of it, or the areas that changed.</summary>
    void Present(Letterbox box, bool whole)
    {
        shown.Clear();
        if (whole)
        {
            if (box.Size != box.Window)
                gpu.Clear(Color.Black);
            shown.Add(SKRectI.Create(box.Window));
        }
        else
        {
            foreach (var area in changes.All)
                shown.Add(SKRectI.Create(box.Origin.X + area.Left, box.Origin.Y + area.Top, area.Width, area.Height));
        }

        gpu.Gl.Viewport(box.Origin.X, box.Origin.Y, (uint)box.Size.Width, (uint)box.Size.Height);
        present.Use();
        present.Set("world", layers!.World.Picture, unit: 0);
        present.Set("overlay", layers.Overlay.Picture, unit: 1);
        present.Set("origin", new Vector2(box.Origin.X, box.Origin.Y));
        if (whole)
        {
            gpu.CoverTarget();
            return;
        }

        gpu.Gl.Enable(EnableCap.ScissorTest);
        foreach (var area in shown.All)
        {
            gpu.Gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
            gpu.CoverTarget();
        }
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Paints the changed areas of the window from the world's picture and the UI itself, in one go: on a software renderer
    /// each change of target costs a pass of all its drawing threads. The UI's own picture is left to catch up when it is
    /// needed whole.
    /// </summary>
    void PaintOver(Letterbox box, SKSizeI windowSize)
    {
        shown.Clear();
        foreach (var area in changes.All)
            shown.Add(SKRectI.Create(box.Origin.X + area.Left, box.Origin.Y + area.Top, area.Width, area.Height));
        if (shown.All.IsEmpty)
            return;

        // What went to the window from memory is not in the back buffer, and is painted again with the rest.
        foreach (var area in pastBackBuffer.All)
            shown.Add(area);
        pastBackBuffer.Clear();

        if (windowSurface == null || windowSurfaceSize != windowSize)
        {
            windowSurface?.Dispose();
            gpu.HandToSkia();
            (windowSurface, windowSurfaceSize) = (gpu.CreateSurface(WindowFramebuffer, windowSize), windowSize);
        }
        worldImage ??= Wrap(layers!.World.Picture);

        // The screen counts from the bottom up; Skia and the UI from the top down.
        var viewport = SKRectI.Create(box.Origin.X, windowSize.Height - box.Origin.Y - box.Size.Height, box.Size.Width,
            box.Size.Height);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        var canvas = windowSurface.Canvas;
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
            if (!layers!.Overlay.Covers(inPicture))
                canvas.DrawImage(worldImage, viewport, new SKSamplingOptions(SKFilterMode.Nearest), copy);
            layers.Overlay.PaintOnto(canvas, viewport, inPicture, onlyShown: true);
            canvas.Restore();
        }
        gpu.TakeFromSkia();
    }

    /// <summary>
    /// Paints the changed areas in memory, from the world's picture and the UI, and puts them into the window; false, with
    /// nothing put, where they are not all small changes of the UI over a still world without models.
    /// </summary>
    /// <remarks>
    /// The bitmap is as large as the window, so that the UI is placed on it just as on the window, to the rounding; only the
    /// areas' rows of it are ever touched. The back buffer is left without them, and catches up at the next frame that the
    /// renderer paints.
    /// </remarks>
    bool PaintInMemory(Letterbox box, SKSizeI windowSize, IPixelWindow window)
    {
        var areas = changes.All;
        var pixels = 0L;
        foreach (var area in areas)
            pixels += (long)area.Width * area.Height;
        if (areas.IsEmpty || layers!.Overlay.HasModels || layers.Backdrop.HasModels
            || pixels > MostOfWindowInMemory * box.Size.Width * box.Size.Height)
            return false;

        var canvas = InMemory(windowSize);
        var size = box.Size;
        var viewport = SKRectI.Create(box.Origin.X, windowSize.Height - box.Origin.Y - size.Height, size.Width, size.Height);
        foreach (var area in areas)
        {
            var inPicture = SKRectI.Create(area.Left, size.Height - area.Bottom, area.Width, area.Height);
            var onCanvas = SKRectI.Create(viewport.Left + inPicture.Left, viewport.Top + inPicture.Top, area.Width, area.Height);
            if (!layers.Overlay.Covers(inPicture))
                ReadWorld(area, onCanvas);

            canvas.Save();
            canvas.ClipRect(onCanvas);
            layers.Overlay.PaintOnto(canvas, viewport, inPicture, onlyShown: true);
            canvas.Restore();
            if (ui.LackedPixels)
                return false;
        }

        foreach (var area in areas)
        {
            var onWindow = SKRectI.Create(box.Origin.X + area.Left, windowSize.Height - box.Origin.Y - area.Bottom, area.Width,
                area.Height);
            window.Put(inMemoryPixels!, onWindow);
            pastBackBuffer.Add(SKRectI.Create(box.Origin.X + area.Left, box.Origin.Y + area.Top, area.Width, area.Height));
        }
        window.Flush();
        return true;
    }

    /// <summary>The canvas of the bitmap, as large as the window, that changes are painted on in memory.</summary>
    SKCanvas InMemory(SKSizeI windowSize)
    {
        if (inMemory?.Width != windowSize.Width || inMemory.Height != windowSize.Height)
        {
            DisposeInMemory();
            inMemory = new SKBitmap(windowSize.Width, windowSize.Height, PixelWindow.ColorType, SKAlphaType.Premul);
            (inMemoryCanvas, inMemoryPixels) = (new SKCanvas(inMemory), inMemory.PeekPixels());
        }
        return inMemoryCanvas!;
    }

    void DisposeInMemory()
    {
        inMemoryPixels?.Dispose();
        inMemoryCanvas?.Dispose();
        inMemory?.Dispose();
    }

    /// <summary>Copies an area of the world's picture, given from its bottom-left, to a place in the bitmap, from its top-left.</summary>
    unsafe void ReadWorld(SKRectI area, SKRectI onCanvas)
    {
        var rowBytes = inMemory!.RowBytes;
        var first = (byte*)inMemory.GetPixels() + onCanvas.Top * rowBytes + onCanvas.Left * sizeof(uint);
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, layers!.World.Picture.Framebuffer);
        gpu.Gl.PixelStore(PixelStoreParameter.PackRowLength, inMemory.Width);
        gpu.Gl.ReadPixels(area.Left, area.Top, (uint)area.Width, (uint)area.Height, PixelFormat.Bgra, PixelType.UnsignedByte,
            first);
        gpu.Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);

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

    /// <summary>The picture's texture as an image that Skia draws from as it is, without a copy.</summary>
    SKImage Wrap(RenderTarget picture)
    {
        const uint FlatTexture = 0x0DE1;
        var info = new GRGlTextureInfo(FlatTexture, picture.Texture, SKColorType.Rgba8888.ToGlSizedFormat());
        using var texture = new GRBackendTexture(picture.Size.Width, picture.Size.Height, mipmapped: false, info);
        return SKImage.FromTexture(gpu.Skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    sealed record Layers(Studio Studio, InlineMeshes InlineMeshes, CanvasLayer Backdrop, WorldLayer World, CanvasLayer Overlay)
        : IDisposable
    {
        public void Dispose()
        {
            Studio.Dispose();
            InlineMeshes.Dispose();
            Backdrop.Dispose();
            World.Dispose();
            Overlay.Dispose();
        }
    }
}
