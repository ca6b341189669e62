using System.Runtime.InteropServices;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>Shows part of the back buffer of the current GLX context's window, and leaves the back buffer as it was.</summary>
sealed unsafe class SubBufferCopy
{
    const string Extension = "GLX_MESA_copy_sub_buffer";
    const int ScreenAttribute = 0x800C;
    const int Success = 0;

    readonly nint display;
    readonly nint drawable;
    readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;
    readonly delegate* unmanaged<nint, nint, nint*, int*, int*, uint*, uint*, uint*, uint*, int> geometry;

    SubBufferCopy(nint display, nint drawable, nint copy, nint geometry)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
        this.geometry = (delegate* unmanaged<nint, nint, nint*, int*, int*, uint*, uint*, uint*, uint*, int>)geometry;
    }

    /// <summary>The window's size as the display server now has it, which may be ahead of what the window was told.</summary>
    /// <remarks>One question to the server, where asking for the width and the height apart would take two.</remarks>
    public SKSizeI DrawableSize
    {
        get
        {
            nint root;
            int x, y;
            uint width, height, border, depth;
            return geometry(display, drawable, &root, &x, &y, &width, &height, &border, &depth) == 0
                ? SKSizeI.Empty
                : new((int)width, (int)height);
        }
    }

    /// <summary>Null, and a line in the log that says why, unless the context is a GLX one that offers the copy.</summary>
    public static SubBufferCopy? ForCurrentContext()
    {
        if (!OperatingSystem.IsLinux())
            return Refuse("the system is not Linux");
        if (!NativeLibrary.TryLoad("libGL.so.1", out var library) || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return Refuse("libGL.so.1 or libX11.so.6 is missing");

        nint Find(nint from, string name) => NativeLibrary.TryGetExport(from, name, out var export) ? export : 0;
        var currentDisplay = Find(library, "glXGetCurrentDisplay");
        var currentDrawable = Find(library, "glXGetCurrentDrawable");
        var currentContext = Find(library, "glXGetCurrentContext");
        var queryContext = Find(library, "glXQueryContext");
        var queryExtensions = Find(library, "glXQueryExtensionsString");
        var findProcedure = Find(library, "glXGetProcAddressARB");
        var geometry = Find(x11, "XGetGeometry");
        if (currentDisplay == 0 || currentDrawable == 0 || currentContext == 0 || queryContext == 0 || queryExtensions == 0
            || findProcedure == 0 || geometry == 0)
            return Refuse("libGL.so.1 or libX11.so.6 lacks a function of GLX or X");

        var display = ((delegate* unmanaged<nint>)currentDisplay)();
        var drawable = ((delegate* unmanaged<nint>)currentDrawable)();
        var context = ((delegate* unmanaged<nint>)currentContext)();
        if (display == 0 || drawable == 0 || context == 0)
            return Refuse("the context is no GLX one");

        int screen;
        if (((delegate* unmanaged<nint, nint, int, int*, int>)queryContext)(display, context, ScreenAttribute, &screen) != Success)
            return Refuse("GLX does not say which screen the context is on");
        var extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)queryExtensions)(display, screen));
        if (extensions?.Split(' ').Contains(Extension) != true)
            return Refuse($"GLX does not offer {Extension}");

        // GLX makes up an address for any name, so the list above is what tells.
        var name = Marshal.StringToCoTaskMemUTF8("glXCopySubBufferMESA");
        try
        {
            var copy = ((delegate* unmanaged<nint, nint>)findProcedure)(name);
            return copy == 0 ? Refuse("GLX gives no glXCopySubBufferMESA") : new SubBufferCopy(display, drawable, copy, geometry);
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
        }
    }

    /// <summary>The window, to put pixels painted in memory into; null where they would not come out right.</summary>
    public PixelWindow? OpenPixelWindow() => PixelWindow.ForDrawable(display, drawable);

    static SubBufferCopy? Refuse(string reason)
    {
        Log.Warning($"Every frame is shown whole, as {reason}.");
        return null;
    }

    /// <summary>Copies an area, given from the window's bottom-left, to the screen.</summary>
    public void Show(SKRectI area) => copy(display, drawable, area.Left, area.Top, area.Width, area.Height);
}
