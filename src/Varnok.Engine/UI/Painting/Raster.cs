using System.Runtime.InteropServices;
using SkiaSharp;

namespace Varnok.Engine;

/// <summary>Makes the pictures in which sprites and texts are kept, so that a frame has only to copy them.</summary>
static class Raster
{
    const int LongestSide = 4096;
    const uint OpaqueAlpha = 0xFF000000;

    public static SKSizeI WholePixels(Vector2 size) =>
        new(Math.Clamp((int)MathF.Round(size.X), 1, LongestSide), Math.Clamp((int)MathF.Round(size.Y), 1, LongestSide));

    public static SKImage Draw(SKSizeI pixels, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);

        // A picture known to be opaque is drawn without blending, which a software renderer feels on a backdrop.
        var isOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan())
            .ContainsAnyExceptInRange(OpaqueAlpha, uint.MaxValue);
        return SKImage.FromPixelCopy(isOpaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, bitmap.GetPixels());
    }

    /// <summary>The same rectangle in a space whose y runs down.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y);
}
