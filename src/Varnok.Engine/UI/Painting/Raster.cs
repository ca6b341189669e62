using System.Runtime.InteropServices;
using SkiaSharp;

namespace Varnok.Engine;

/// <summary>Makes the pictures in which sprites and texts are kept, so that a frame has only to copy them.</summary>
static class Raster
{
    const int LongestSide = 4096;
    const int PixelsPerBand = 32_768;
    const uint OpaqueAlpha = 0xFF000000;

    public static SKSizeI WholePixels(Vector2 size) =>
        new(Math.Clamp((int)MathF.Round(size.X), 1, LongestSide), Math.Clamp((int)MathF.Round(size.Y), 1, LongestSide));

    public static SKImage Draw(SKSizeI pixels, Action<SKCanvas> draw) => DrawInBands(pixels, rows: pixels.Height, draw);

    /// <summary>Stretches a drawing of that size over the pixels. A large picture is shared out in bands among threads.</summary>
    public static SKImage Draw(SKSizeI pixels, SKPicture drawing, Vector2 size) =>
        DrawInBands(pixels, rows: PixelsPerBand / pixels.Width, canvas =>
        {
            canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
            canvas.DrawPicture(drawing);
        });

    /// <summary>The same rectangle in a space whose y runs down.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y);

    static SKImage DrawInBands(SKSizeI pixels, int rows, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var data = SKData.Create(info.BytesSize);
        if (rows >= pixels.Height)
            DrawBand(0);
        else
            Parallel.For(0, (pixels.Height + rows - 1) / rows, DrawBand);

        // A picture known to be opaque is drawn without blending, which a software renderer feels on a backdrop.
        var isOpaque = !MemoryMarshal.Cast<byte, uint>(data.Span).ContainsAnyExceptInRange(OpaqueAlpha, uint.MaxValue);
        return SKImage.FromPixels(isOpaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, data);

        void DrawBand(int band)
        {
            using var surface = SKSurface.Create(info, data.Data);
            surface.Canvas.ClipRect(SKRect.Create(0, band * rows, pixels.Width, rows));
            surface.Canvas.Clear();
            draw(surface.Canvas);
        }
    }
}
