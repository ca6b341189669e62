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

    // Where XGetWindowAttributes puts the size, the depth and the visual, and where a visual keeps its number and its colour
    // masks, on a 64-bit system.
    const int WidthOffset = 8;
    const int HeightOffset = 12;
    const int DepthOffset = 20;
    const int VisualOffset = 24;
    const int VisualIdOffset = 8;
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

    /// <summary>
    /// Null, and a line in the log that says why, unless the window's pixels are four bytes each, in the order of
    /// <see cref="ColorType"/>, and the X structures are laid out as read here.
    /// </summary>
    public static PixelWindow? ForDrawable(nint display, nint drawable)
    {
        if (nint.Size != sizeof(long))
            return Refuse("the X structures are read as a 64-bit system lays them out");
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XGetWindowAttributes", out var getAttributes)
            || !NativeLibrary.TryGetExport(x11, "XGetGeometry", out var getGeometry)
            || !NativeLibrary.TryGetExport(x11, "XVisualIDFromVisual", out var visualId))
            return Refuse("libX11.so.6 or a function of it is missing");

        var attributes = stackalloc byte[AttributesSize];
        if (((delegate* unmanaged<nint, nint, byte*, int>)getAttributes)(display, drawable, attributes) == 0)
            return Refuse("X does not describe the window");

        // Where the structures lie otherwise than read, the window's size and its visual's number would come out wrong.
        nint root;
        int x, y;
        uint width, height, border, depth;
        if (((delegate* unmanaged<nint, nint, nint*, int*, int*, uint*, uint*, uint*, uint*, int>)getGeometry)(
            display, drawable, &root, &x, &y, &width, &height, &border, &depth) == 0)
            return Refuse("X does not give the window's size");
        var visual = *(nint*)(attributes + VisualOffset);
        var isAsRead = *(int*)(attributes + WidthOffset) == width && *(int*)(attributes + HeightOffset) == height
            && *(int*)(attributes + DepthOffset) == depth && visual != 0
            && *(nuint*)(visual + VisualIdOffset) == ((delegate* unmanaged<nint, nuint>)visualId)(visual);
        if (!isAsRead)
            return Refuse("X lays out its structures otherwise than they are read");

        var masks = (nuint*)(visual + MasksOffset);
        var isBgra = depth is 24 or 32 && masks[0] == 0xFF0000 && masks[1] == 0xFF00 && masks[2] == 0xFF;
        return isBgra ? new PixelWindow(x11, display, drawable, visual, (int)depth) : Refuse("the window's pixels are not BGRA");
    }

    static PixelWindow? Refuse(string reason)
    {
        Log.Warning($"Small changes are drawn by OpenGL, not put into the window from memory, as {reason}.");
        return null;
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
