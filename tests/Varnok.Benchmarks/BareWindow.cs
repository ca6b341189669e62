/*
 * Opens a window, draws one line of text on a plain background with Skia, presents it and calls
 * back. It gives the least that a start to a first picture takes with these libraries.
 */
using SkiaSharp;
using Varnok.Desktop;

namespace Varnok.Benchmarks;

/// <summary>A window with Skia and nothing else.</summary>
static class BareWindow
{
    public static void Show(Action then)
    {
        var size = Player.WindowSize;
        using var window = new GameWindow(size);
        // Names that start with "egl" are answered with 0, so Skia takes those functions as
        // absent.
        using var procedures = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : GameWindow.FindGlProcedure(name));
        using var skia = GRContext.CreateGl(procedures);
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, stencilBits: 0, framebuffer);
        using var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        using var font = new SKFont(SKFontManager.Default.MatchCharacter('开'), size: 60);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };

        surface.Canvas.Clear(SKColors.SteelBlue);
        surface.Canvas.DrawText("开始游戏", size.Width / 2, size.Height / 2, SKTextAlign.Center, font, paint);
        skia.Flush();
        window.Present();
        // The callback runs before the using declarations dispose of anything, so the window is
        // still open during it.
        then();
    }
}
