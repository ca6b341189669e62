using SkiaSharp;

namespace Varnok.Engine;

/// <summary>Finds, once for each picture, rectangles about its middle in which every pixel is opaque.</summary>
/// <remarks>
/// Two, as the rounded corners of a sheet keep one rectangle from reaching both its sides and its ends: one grown across first,
/// and one grown up and down first.
/// </remarks>
sealed class OpaqueCores
{
    const int MostKept = 512;
    const byte OpaqueAlpha = byte.MaxValue;

    readonly Dictionary<(uint Picture, SKRectI Middle), (SKRectI Wide, SKRectI Tall)> kept = [];

    /// <summary>The middle grown as far as whole rows and columns of opaque pixels reach; empty where the middle is not opaque.</summary>
    public (SKRectI Wide, SKRectI Tall) Around(SKImage pixels, SKRectI middle)
    {
        if (kept.TryGetValue((pixels.UniqueId, middle), out var cores))
            return cores;

        if (kept.Count == MostKept)
            kept.Clear();
        return kept[(pixels.UniqueId, middle)] = (Find(pixels, middle, acrossFirst: true), Find(pixels, middle, acrossFirst: false));
    }

    public void Clear() => kept.Clear();

    static SKRectI Find(SKImage pixels, SKRectI middle, bool acrossFirst)
    {
        using var pixmap = pixels.PeekPixels();
        if (pixmap == null || pixmap.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888) || middle.IsEmpty)
            return SKRectI.Empty;

        var bytes = pixmap.GetPixelSpan();
        var rowBytes = pixmap.RowBytes;
        var core = middle;
        if (!IsOpaque(bytes, rowBytes, core))
            return SKRectI.Empty;

        for (var turn = 0; turn < 2; turn++)
        {
            if (acrossFirst == (turn == 0))
            {
                while (core.Left > 0 && IsOpaque(bytes, rowBytes, new(core.Left - 1, core.Top, core.Left, core.Bottom)))
                    core.Left--;
                while (core.Right < pixmap.Width && IsOpaque(bytes, rowBytes, new(core.Right, core.Top, core.Right + 1, core.Bottom)))
                    core.Right++;
            }
            else
            {
                while (core.Top > 0 && IsOpaque(bytes, rowBytes, new(core.Left, core.Top - 1, core.Right, core.Top)))
                    core.Top--;
                while (core.Bottom < pixmap.Height
                    && IsOpaque(bytes, rowBytes, new(core.Left, core.Bottom, core.Right, core.Bottom + 1)))
                    core.Bottom++;
            }
        }
        return core;
    }

    static bool IsOpaque(ReadOnlySpan<byte> bytes, int rowBytes, SKRectI area)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                if (bytes[y * rowBytes + x * 4 + 3] != OpaqueAlpha)
                    return false;
            }
        }
        return true;
    }
}
