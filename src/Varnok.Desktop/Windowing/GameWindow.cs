using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Varnok.Desktop;

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Varnok";

    /// <summary>What a Wayland desktop groups the window under.</summary>
    const string AppId = "varnok";
    const float ShareOfDisplay = 0.9f;

    // The game's shape, in the smallest whole numbers.
    const int ShapeWidth = 9;
    const int ShapeHeight = 16;
    const int SmallestScale = 20;

    // The back buffer takes a new size only at a swap, so after one the window swaps until it is sure that its size holds:
    // a copy that reached beyond the back buffer would end the program.
    const int SwapsToSettle = 3;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly SubBufferCopy? partCopy;
    readonly PixelWindow? pixels;
    SKSizeI swappedSize;
    int settlingSwaps;

    /// <summary>Opens the window; without a size, as tall as the display comfortably allows.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(SKSizeI? size = null, bool hidden = false)
    {
        StartVideo();
        var (width, height) = size is { } given ? (given.Width, given.Height) : ComfortableSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        // A desktop reads the window's name when it is first shown.
        window = SDL_CreateWindow(Title, width, height, flags);
        if (window != null)
            WindowClass.Name(window);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            throw new StartupException(
                $"OpenGL 3.3 is missing ({SDL_GetError()}). Update the graphics driver; on Debian, install libgl1-mesa-dri.");
        }

        SDL_SetWindowMinimumSize(window, ShapeWidth * SmallestScale, ShapeHeight * SmallestScale);
        SDL_GL_SetSwapInterval(1);

        // A graphics card shows a whole frame for next to nothing, and in step with the display; a software renderer copies
        // every pixel by hand, so there a frame shows only what has changed, and the back buffer keeps the rest.
        if (IsSoftwareRenderer())
            partCopy = SubBufferCopy.ForCurrentContext();
        pixels = partCopy?.OpenPixelWindow();
        if (!hidden)
            SDL_ShowWindow(window);
    }

    /// <summary>The size in the display's real pixels.</summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Real pixels to each of the points in which the system reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>While set, keys go through the system's input method, and a touch screen shows its keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (value != field)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            field = value;
        }
    }

    public static nint FindGlProcedure(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Shows the whole of what has been drawn. The back buffer is then left undefined.</summary>
    public void Present()
    {
        (swappedSize, HoldsLastFrame) = (PixelSize, false);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>
    /// Whether the back buffer holds the last frame that <see cref="Present(ReadOnlySpan{SKRectI})"/> showed, so that the next
    /// frame need draw only what changes.
    /// </summary>
    public bool HoldsLastFrame { get; private set; }

    /// <summary>
    /// The window, to put pixels painted in memory straight into, while the back buffer holds the last frame; null where it
    /// cannot take them.
    /// </summary>
    public IPixelWindow? Pixels => HoldsLastFrame ? pixels : null;

    /// <summary>Shows the areas, given from the bottom-left, that have been drawn; or the whole window, where it cannot show parts.</summary>
    public void Present(ReadOnlySpan<SKRectI> areas)
    {
        var size = PixelSize;
        var holds = size == swappedSize && partCopy?.DrawableSize == size;
        settlingSwaps = holds ? Math.Min(settlingSwaps + 1, SwapsToSettle) : 0;
        if (partCopy == null || settlingSwaps < SwapsToSettle)
        {
            Present();
            return;
        }

        foreach (var area in areas)
            partCopy.Show(area);
        HoldsLastFrame = true;
    }

    public void Dispose()
    {
        pixels?.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static bool IsSoftwareRenderer()
    {
        const uint Renderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString != null && Marshal.PtrToStringUTF8((nint)getString(Renderer))?.Contains(Gpu.SoftwareRenderer) == true;
    }

    static void StartVideo()
    {
        SDL_SetAppMetadataProperty(SDL_PROP_APP_METADATA_NAME_STRING, Title);
        SDL_SetAppMetadataProperty(SDL_PROP_APP_METADATA_IDENTIFIER_STRING, AppId);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display. Start the game from a desktop session, or under xvfb-run.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    static (int Width, int Height) ComfortableSize()
    {
        SDL_Rect room;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? (int)(ShareOfDisplay * Math.Min((float)room.w / ShapeWidth, (float)room.h / ShapeHeight))
            : 2 * SmallestScale;
        return (ShapeWidth * scale, ShapeHeight * scale);
    }
}
