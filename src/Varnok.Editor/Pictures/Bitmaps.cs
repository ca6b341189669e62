using System.Runtime.InteropServices;
using SkiaSharp;

namespace Varnok.Editor;

/// <summary>Exact pixel work on bitmaps. Alpha is never multiplied in, so a transparent pixel keeps its colour.</summary>
public static class Bitmaps
{
    const float FullChannel = 255;

    public static Color TransparentWhite => new(1, 1, 1, 0);

    /// <summary>A bitmap of the colours that a function gives for each column and row, counted from the top-left.</summary>
    public static SKBitmap Create(int width, int height, Func<int, int, SKColor> colorAt)
    {
        var bitmap = new SKBitmap(Format(width, height));
        var pixels = MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan());
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(i % width, i / width);
        return bitmap;
    }

    /// <summary>A bitmap of colours that are given row by row from the bottom.</summary>
    public static SKBitmap FromColors(int width, int height, IReadOnlyList<Color> colors) =>
        Create(width, height, (x, y) => ToPixel(colors[(height - 1 - y) * width + x]));

    /// <summary>The picture in a PNG or JPEG file.</summary>
    public static SKBitmap Load(string path)
    {
        using var data = SKData.CreateCopy(File.ReadAllBytes(path));
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"{path} is no picture.");
        return SKBitmap.Decode(codec, Format(codec.Info.Width, codec.Info.Height));
    }

    extension(SKBitmap bitmap)
    {
        /// <summary>The colours, row by row from the bottom.</summary>
        public Color[] GetColors() => [.. bitmap.Pixels.Chunk(bitmap.Width).Reverse().SelectMany(row => row).Select(ToColor)];

        /// <summary>A block, placed from the top-left. Where it overhangs the bitmap it is transparent white.</summary>
        public SKBitmap Crop(int left, int top, int width, int height) => Create(width, height, (x, y) =>
            bitmap.Info.Rect.Contains(left + x, top + y) ? bitmap.GetPixel(left + x, top + y) : SKColors.Transparent);
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    static Color ToColor(SKColor pixel) =>
        new(pixel.Red / FullChannel, pixel.Green / FullChannel, pixel.Blue / FullChannel, pixel.Alpha / FullChannel);

    static SKColor ToPixel(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    static byte ToByte(float channel) => byte.CreateSaturating(MathF.Round(channel * FullChannel));
}
