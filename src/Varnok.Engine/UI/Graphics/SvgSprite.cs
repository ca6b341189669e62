using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Varnok.Engine;

/// <summary>A vector sprite, rasterised once for each size at which it is drawn.</summary>
sealed class SvgSprite : Sprite
{
    // A sprite whose rectangle is animated would ask for a new size in every frame. Past this many it makes do with a larger one.
    const int MostExactSizes = 12;
    const float GrowthStep = 1.5f;

    // A picture this large, a backdrop or a panel, is kept only where it is drawn from.
    const int LeastPixelsOnGpu = 256 * 1024;

    readonly Lazy<(Vector2 Size, Insets Borders)> header;
    readonly string svg;
    // With their sizes, which Skia would give only by a call each.
    readonly List<(SKSizeI Size, SKImage Pixels)> rasters = [];
    float rasterScale;

    public SvgSprite(string name, string svg)
    {
        Name = name;
        header = new(ReadHeader);
        this.svg = svg;
    }

    public override Vector2 Size => header.Value.Size;
    public override Insets Borders => header.Value.Borders;

    internal override SKImage GetPixels(Vector2 pixelSize, float windowScale)
    {
        if (windowScale != rasterScale)
        {
            rasters.ForEach(static raster => raster.Pixels.Dispose());
            rasters.Clear();
            rasterScale = windowScale;
        }

        var wanted = Raster.WholePixels(pixelSize);
        (SKSizeI Size, SKImage Pixels)? larger = null;
        foreach (var raster in rasters)
        {
            if (raster.Size == wanted)
                return raster.Pixels;
            if (raster.Size.Width >= wanted.Width && raster.Size.Height >= wanted.Height
                && !(larger?.Size.Width < raster.Size.Width))
                larger = raster;
        }

        if (rasters.Count < MostExactSizes)
            return Rasterise(wanted);
        return larger?.Pixels ?? Rasterise(Raster.WholePixels(pixelSize * GrowthStep));
    }

    /// <remarks>
    /// Skia would otherwise keep its texture beside the picture in memory. Only a picture drawn unshrunk moves: one drawn smaller
    /// needs the levels of detail that Skia makes from the picture in memory.
    /// </remarks>
    internal override SKImage MoveToGpu(SKImage pixels, SKCanvas canvas)
    {
        if (pixels.IsTextureBacked || pixels.Width * pixels.Height < LeastPixelsOnGpu || canvas.Context is not GRContext gpu)
            return pixels;

        for (var index = 0; index < rasters.Count; index++)
        {
            if (rasters[index].Pixels != pixels || pixels.ToTextureImage(gpu, mipmapped: false) is not { } onGpu)
                continue;
            rasters[index] = (rasters[index].Size, onGpu);
            pixels.Dispose();
            return onGpu;
        }
        return pixels;
    }

    SKImage Rasterise(SKSizeI pixels)
    {
        var raster = Raster.Draw(pixels, SvgDrawings.Get(svg), Size);
        rasters.Add((pixels, raster));
        return raster;
    }

    (Vector2 Size, Insets Borders) ReadHeader()
    {
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
            using var root = XmlReader.Create(new StringReader(svg), settings);
            root.MoveToContent();
            var size = (Numbers(root["width"]), Numbers(root["height"]), Numbers(root["viewBox"])) switch
            {
                ([var width], [var height], _) => new Vector2(width, height),
                (_, _, [_, _, var width, var height]) => new Vector2(width, height),
                _ => throw new FormatException("It has no width and height."),
            };
            return Numbers(root["data-slice"]) switch
            {
                [] => (size, default),
                [var left, var top, var right, var bottom] => (size, new Insets(left, top, right, bottom)),
                _ => throw new FormatException("data-slice takes four numbers: left top right bottom."),
            };
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new InvalidDataException($"The sprite '{Name}' cannot be read. {error.Message}", error);
        }
    }

    static float[] Numbers(string? list) => Array.ConvertAll(
        (list ?? "").Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
