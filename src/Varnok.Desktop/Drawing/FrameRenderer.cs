using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>
/// Brings the window up to the current frame: the pictures are brought up to date, and the changes go to the screen by one of
/// three paths. A frame drawn whole goes through <see cref="Presenter"/>, a small change through <see cref="MemoryPainter"/>
/// where the window takes pixels, and any other through <see cref="WindowPainter"/>.
/// </summary>
/// <remarks>It needs its thread's OpenGL context, which a new <see cref="GameWindow"/> provides.</remarks>
public sealed class FrameRenderer : IDisposable
{
    const uint WindowFramebuffer = 0;

    readonly Gpu gpu = new(GameWindow.FindGlProcedure);
    readonly UIRenderer ui = new();
    readonly ShadowMap shadows;
    readonly FramePictures pictures;
    readonly Presenter presenter;
    readonly WindowPainter windowPainter;
    readonly MemoryPainter memoryPainter;
    readonly KeptFrame backBuffer = new();
    readonly KeptFrame capturedFrame = new();
    RenderTarget? captured;

    public FrameRenderer()
    {
        shadows = new ShadowMap(gpu.Gl);
        var painter = new MeshPainter(gpu, shadows);
        pictures = new FramePictures(gpu, ui, painter, shadows, new Composer(gpu.Gl));
        presenter = new Presenter(gpu);
        windowPainter = new WindowPainter(gpu);
        memoryPainter = new MemoryPainter(ui);
    }

    /// <summary>
    /// Draws into the window and gives the areas of it, from its bottom-left, that it changed. When nothing has changed, and it is
    /// not forced, it draws nothing and gives none.
    /// </summary>
    /// <param name="whole">Whether to draw the whole window, as the back buffer does not hold the last frame.</param>
    /// <param name="pixels">
    /// The window, where it takes pixels painted in memory: a small change then goes there, and none is given to show from the
    /// back buffer.
    /// </param>
    public ReadOnlySpan<SKRectI> Draw(SKSizeI windowSize, bool force, bool whole, IPixelWindow? pixels = null)
    {
        var box = Letterbox.Fit(windowSize);
        var changed = UpdatePictures(box.Size, mayRush: gpu.IsSoftware);
        if (!changed && !force)
            return [];

        if (whole || force)
            backBuffer.Lose();
        if (!backBuffer.Holds(windowSize))
        {
            pictures.Overlay.CatchUp();
            pictures.World.CatchUp();
            gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
            return presenter.Present(pictures, box, backBuffer);
        }
        if (pixels != null && memoryPainter.TryPaint(pictures, box, pixels))
            return [];
        pictures.World.CatchUp();
        return windowPainter.Paint(pictures, box, backBuffer);
    }

    /// <summary>How many frames of the world's present pictures have been shown from frames drawn ahead.</summary>
    internal int FramesShownAhead => pictures.World.FramesShownAhead;

    /// <summary>How many frames the world's present pictures have drawn ahead.</summary>
    internal int FramesDrawnAhead => pictures.World.FramesDrawnAhead;

    /// <summary>The picture that a window of that size would show.</summary>
    /// <remarks>Kept from call to call, like the window's own, so that it too is composed only where it changes.</remarks>
    public unsafe SKBitmap Capture(SKSizeI size)
    {
        var box = Letterbox.Fit(size);
        UpdatePictures(box.Size, mayRush: false);
        pictures.Overlay.CatchUp();
        pictures.World.CatchUp();
        if (captured?.Size != size)
        {
            captured?.Dispose();
            captured = new RenderTarget(gpu.Gl, size);
            capturedFrame.Lose();
        }
        captured.Bind();
        presenter.Present(pictures, box, capturedFrame);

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
        memoryPainter.Dispose();
        windowPainter.Dispose();
        captured?.Dispose();
        pictures.Dispose();
        shadows.Dispose();
        ui.Dispose();
        gpu.Dispose();
    }

    // Every target that keeps a frame falls behind by what changed, until a path brings it up.
    bool UpdatePictures(SKSizeI size, bool mayRush)
    {
        var changed = pictures.Update(size, mayRush);
        backBuffer.FallBehind(pictures.Changes);
        capturedFrame.FallBehind(pictures.Changes);
        return changed;
    }
}
