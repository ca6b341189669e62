using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, in the middle, with bars beside it.</summary>
/// <param name="Origin">The picture's bottom-left pixel, counted from the window's bottom-left.</param>
public readonly record struct Letterbox(SKSizeI Window, SKPointI Origin, SKSizeI Size)
{
    /// <summary>Window pixels to each pixel of the game's screen.</summary>
    public Vector2 Scale => new Vector2(Size.Width, Size.Height) / Screen.Size;

    public static Letterbox Fit(SKSizeI window)
    {
        var scale = Math.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        return new(window, new((window.Width - width) / 2, (window.Height - height) / 2), new(width, height));
    }

    /// <summary>The screen point under a point of the window, which is given in pixels from the window's top-left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Origin.X, Window.Height - pixel.Y - Origin.Y) / Scale;
}
