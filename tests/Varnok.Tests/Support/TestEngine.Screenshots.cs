using SkiaSharp;

namespace Varnok.Tests;

public partial class TestEngine
{
    /// <summary>The current frame as a window of that size would show it.</summary>
    public SKBitmap Picture(int width = 540, int height = 960) => Screenshots.Capture(new(width, height));

    /// <summary>Writes the current frame to artifacts/screens/NAME.png.</summary>
    public void Screenshot(string name, int width = 540, int height = 960)
    {
        using var picture = Picture(width, height);
        Screenshots.Save(picture, name);
    }
}
