using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Varnok.Desktop;

namespace Varnok.Tests;

/// <summary>Pictures of headless runs, drawn by the real renderer in one hidden window that all tests share.</summary>
public static class Screenshots
{
    // An OpenGL context belongs to one thread, and tests run on many.
    static readonly BlockingCollection<Task> Jobs = [];

    static readonly Lazy<FrameRenderer> Renderer = new(OpenRenderer);
    static GameWindow? window;

    static Screenshots() => new Thread(RunJobs) { IsBackground = true, Name = "Screenshots" }.Start();

    /// <summary>The file artifacts/screens/NAME.png.</summary>
    public static string PathOf(string name)
    {
        var artifacts = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", ".."));
        return Path.Combine(Directory.CreateDirectory(Path.Combine(artifacts, "screens")).FullName, name + ".png");
    }

    public static SKBitmap Capture(SKSizeI size) => OnRenderThread(() => Renderer.Value.Capture(size));

    /// <summary>
    /// Draws a frame into the hidden window as the game's loop does, into a back buffer that holds the last frame, and
    /// gives what the window would then show; forced, the frame is drawn whole.
    /// </summary>
    public static SKBitmap DrawWindow(bool force) => OnRenderThread(() => DrawWindow(force, memory: null));

    /// <summary>
    /// Draws a frame as <see cref="DrawWindow(bool)"/> does, for a window that also takes pixels painted in memory, and gives
    /// what it would then show, with how many areas came from memory.
    /// </summary>
    public static (SKBitmap Picture, int AreasInMemory) DrawWindowWithPixels() => OnRenderThread(() =>
    {
        var memory = new MemoryWindow();
        var picture = DrawWindow(force: false, memory);
        foreach (var (area, topLeft) in memory.Areas)
        {
            area.PeekPixels().ReadPixels(picture.PeekPixels().ExtractSubset(SKRectI.Create(topLeft, area.Info.Size))!);
            area.Dispose();
        }
        return (picture, memory.Areas.Count);
    });

    /// <summary>
    /// Draws a frame as the game's loop does, for a window that takes pixels painted in memory, and brings up to it what the
    /// player sees: the areas that the frame shows from the back buffer and those that it puts from memory.
    /// </summary>
    public static void DrawSeenWindow(SKBitmap seen) => OnRenderThread(() =>
    {
        var memory = new MemoryWindow();
        var shown = new List<SKRectI>();
        using var backBuffer = DrawWindow(force: false, memory, shown);
        foreach (var area in shown)
        {
            var fromTop = SKRectI.Create(area.Left, backBuffer.Height - area.Bottom, area.Width, area.Height);
            backBuffer.PeekPixels().ExtractSubset(fromTop)!.ReadPixels(seen.PeekPixels().ExtractSubset(fromTop)!);
        }
        foreach (var (area, topLeft) in memory.Areas)
        {
            area.PeekPixels().ReadPixels(seen.PeekPixels().ExtractSubset(SKRectI.Create(topLeft, area.Info.Size))!);
            area.Dispose();
        }
        return true;
    });

    static SKBitmap DrawWindow(bool force, IPixelWindow? memory, List<SKRectI>? shown = null)
    {
        var renderer = Renderer.Value;
        var size = window!.PixelSize;
        var areas = renderer.Draw(size, force, whole: false, memory);
        shown?.AddRange(areas.ToArray());

        using var gl = Silk.NET.OpenGL.GL.GetApi(GameWindow.FindGlProcedure);
        var pixels = new byte[size.Width * size.Height * sizeof(uint)];
        gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, 0);
        gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, Silk.NET.OpenGL.PixelFormat.Rgba,
            Silk.NET.OpenGL.PixelType.UnsignedByte, out pixels[0]);

        // OpenGL gives the rows from the bottom up.
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var rowBytes = size.Width * sizeof(uint);
        for (var row = 0; row < size.Height; row++)
            Marshal.Copy(pixels, (size.Height - 1 - row) * rowBytes, bitmap.GetAddress(0, row), rowBytes);
        return bitmap;
    }

    /// <summary>
    /// How many textures of each width a new renderer adds, once it has drawn the hidden window that many times over a world that
    /// stands still; and the window's width.
    /// </summary>
    public static (Dictionary<int, int> Added, int WindowWidth) TexturesOfNewRenderer(int frames) => OnRenderThread(() =>
    {
        _ = Renderer.Value;
        var before = TextureWidths();
        using (var renderer = new FrameRenderer())
        {
            for (var frame = 0; frame < frames; frame++)
                renderer.Draw(window!.PixelSize, force: true, whole: true);
            var added = TextureWidths();
            foreach (var (width, count) in before)
                added[width] = added.GetValueOrDefault(width) - count;
            return (added.Where(pair => pair.Value > 0).ToDictionary(), window!.PixelSize.Width);
        }
    });

    static Dictionary<int, int> TextureWidths()
    {
        const int HighestName = 1 << 14;

        using var gl = Silk.NET.OpenGL.GL.GetApi(GameWindow.FindGlProcedure);
        Dictionary<int, int> widths = [];
        for (var name = 1u; name < HighestName; name++)
        {
            if (!gl.IsTexture(name))
                continue;
            gl.BindTexture(Silk.NET.OpenGL.TextureTarget.Texture2D, name);
            gl.GetTexLevelParameter(Silk.NET.OpenGL.TextureTarget.Texture2D, 0, Silk.NET.OpenGL.GetTextureParameter.TextureWidth,
                out int width);
            widths[width] = widths.GetValueOrDefault(width) + 1;
        }
        gl.BindTexture(Silk.NET.OpenGL.TextureTarget.Texture2D, 0);
        return widths;
    }

    /// <summary>How many frames the shared renderer has shown from frames of a steady turn drawn ahead.</summary>
    public static int FramesShownAhead() => OnRenderThread(() => Renderer.Value.FramesShownAhead);

    /// <summary>How many frames of steady turns the shared renderer has drawn ahead.</summary>
    public static int FramesDrawnAhead() => OnRenderThread(() => Renderer.Value.FramesDrawnAhead);

    /// <summary>How many textures OpenGL holds, once a picture has been taken.</summary>
    public static int CountTextures() => OnRenderThread(() =>
    {
        const int HighestName = 1 << 18;

        using var gl = Silk.NET.OpenGL.GL.GetApi(GameWindow.FindGlProcedure);
        return Enumerable.Range(1, HighestName).Count(name => gl.IsTexture((uint)name));
    });

    public static void Save(SKBitmap picture, string name)
    {
        using var file = File.Create(PathOf(name));
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>Keeps what the renderer puts into it, as a window would show it.</summary>
    sealed class MemoryWindow : IPixelWindow
    {
        public List<(SKBitmap Area, SKPointI TopLeft)> Areas { get; } = [];

        public void Put(SKPixmap window, SKRectI area)
        {
            var copy = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            window.ExtractSubset(area)!.ReadPixels(copy.PeekPixels());
            Areas.Add((copy, area.Location));
        }

        public void Flush()
        {
        }
    }

    static T OnRenderThread<T>(Func<T> work)
    {
        var job = new Task<T>(work);
        Jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }

    static void RunJobs()
    {
        foreach (var job in Jobs.GetConsumingEnumerable())
            job.RunSynchronously();
    }

    static FrameRenderer OpenRenderer()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            var display = new VirtualDisplay();
            AppDomain.CurrentDomain.ProcessExit += (_, _) => display.Dispose();
            SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        }

        window = new GameWindow(hidden: true);
        return new FrameRenderer();
    }
}
