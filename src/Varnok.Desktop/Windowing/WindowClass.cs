using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Varnok.Desktop;

/// <summary>Names the window on an X11 desktop, which would otherwise group it under the runtime's program.</summary>
static unsafe partial class WindowClass
{
    const string InstanceName = "varnok";
    const string ClassName = "Varnok";

    /// <summary>Gives a window that is not yet shown both halves of its X11 class; other drivers take the app id alone.</summary>
    public static void Name(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || id == 0)
            return;

        var (name, type) = (Marshal.StringToCoTaskMemUTF8(InstanceName), Marshal.StringToCoTaskMemUTF8(ClassName));
        try
        {
            var hint = new ClassHint(name, type);
            SetClassHint(display, id, &hint);
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
            Marshal.FreeCoTaskMem(type);
        }
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetClassHint")]
    private static partial int SetClassHint(nint display, nuint window, ClassHint* hint);

    readonly record struct ClassHint(nint Name, nint Class);
}
