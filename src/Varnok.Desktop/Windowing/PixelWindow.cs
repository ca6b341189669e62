using System.Runtime.InteropServices;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>A window that takes pixels painted in memory, past the renderer; they go out with its next flush.</summary>
public interface IPixelWindow
{
    /// <summary>
    /// Puts an area of a picture as large as the window, in the window's own order of bytes, <see cref="PixelWindow.ColorType"/>,
    /// at the same place in the window. Both count from the top-left.
    /// </summary>
    void Put(SKPixmap window, SKRectI area);

    void Flush();
}

/// <summary>The current GLX context's window, to which the display server copies pixels from memory.</summary>
/// <remarks>
/// For a small change a software renderer costs more in waking its threads than in the pixels; the server takes them at the
/// cost of a copy.
/// </remarks>
sealed unsafe class PixelWindow : IPixelWindow, IDisposable
{
    public const SKColorType ColorType = SKColorType.Bgra8888;

    const int ZPixmap = 2;
    const int ScanlinePad = 32;

    // Where XGetWindowAttributes puts the depth and the visual, and where a visual keeps its colour masks.
    const int DepthOffset = 20;
    const int VisualOffset = 24;
    const int MasksOffset = 24;
    const int AttributesSize = 256;

    readonly nint display;
    readonly nint drawable;
    readonly nint visual;
    readonly int depth;
    readonly nint context;
    readonly delegate* unmanaged<nint, nint, int, int, int, byte*, uint, uint, int, int, nint> createImage;
    readonly delegate* unmanaged<nint, nint, nint, nint, int, int, int, int, uint, uint, int> putImage;
    readonly delegate* unmanaged<nint, int> free;
    readonly delegate* unmanaged<nint, int> flush;
    readonly delegate* unmanaged<nint, nint, int> freeContext;

    PixelWindow(nint x11, nint display, nint drawable, nint visual, int depth)
    {
        nint Find(string name) => NativeLibrary.GetExport(x11, name);

        (this.display, this.drawable, this.visual, this.depth) = (display, drawable, visual, depth);
        createImage = (delegate* unmanaged<nint, nint, int, int, int, byte*, uint, uint, int, int, nint>)Find("XCreateImage");
        putImage = (delegate* unmanaged<nint, nint, nint, nint, int, int, int, int, uint, uint, int>)Find("XPutImage");
        free = (delegate* unmanaged<nint, int>)Find("XFree");
        flush = (delegate* unmanaged<nint, int>)Find("XFlush");
        freeContext = (delegate* unmanaged<nint, nint, int>)Find("XFreeGC");
        context = ((delegate* unmanaged<nint, nint, nuint, nint, nint>)Find("XCreateGC"))(display, drawable, 0, 0);
    }

    /// <summary>Null unless the window's pixels are four bytes each, in the order of <see cref="ColorType"/>.</summary>
    public static PixelWindow? ForDrawable(nint display, nint drawable)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XGetWindowAttributes", out var getAttributes))
            return null;

        var attributes = stackalloc byte[AttributesSize];
        if (((delegate* unmanaged<nint, nint, byte*, int>)getAttributes)(display, drawable, attributes) == 0)
            return null;

        var depth = *(int*)(attributes + DepthOffset);
        var visual = *(nint*)(attributes + VisualOffset);
        var masks = (nuint*)(visual + MasksOffset);
        var isBgra = visual != 0 && depth is 24 or 32 && masks[0] == 0xFF0000 && masks[1] == 0xFF00 && masks[2] == 0xFF;
        return isBgra ? new PixelWindow(x11, display, drawable, visual, depth) : null;
    }

    public void Put(SKPixmap window, SKRectI area)
    {
        if (window.ColorType != ColorType)
            throw new ArgumentException($"The window takes {ColorType} pixels.", nameof(window));

        var first = (byte*)window.GetPixels() + area.Top * window.RowBytes + area.Left * window.BytesPerPixel;
        var image = createImage(display, visual, depth, ZPixmap, 0, first, (uint)area.Width, (uint)area.Height, ScanlinePad,
            window.RowBytes);
        if (image == 0)
            return;

        putImage(display, drawable, context, image, 0, 0, area.Left, area.Top, (uint)area.Width, (uint)area.Height);

        // Only the description goes: the pixels are the caller's.
        free(image);
    }

    public void Flush() => flush(display);

    public void Dispose() => freeContext(display, context);
}
