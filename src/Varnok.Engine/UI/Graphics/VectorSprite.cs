using SkiaSharp;

namespace Varnok.Engine;

/// <summary>A vector sprite, rasterised once for each size at which it is drawn.</summary>
/// <remarks>Its picture is made at the first raster; its size and borders are read without it.</remarks>
sealed class VectorSprite : Sprite
{
    // A sprite whose rectangle is animated would ask for a new size in every frame. Past this many it makes do with a larger one.
    const int MostExactSizes = 12;
    const float GrowthStep = 1.5f;

    // A picture this large, a backdrop or a panel, is kept only where it is drawn from.
    const int LeastPixelsOnGpu = 256 * 1024;

    readonly Lazy<(Vector2 Size, Insets Borders)> header;
    readonly Lazy<SKPicture> picture;
    // With their sizes, which Skia would give only by a call each.
    readonly List<(SKSizeI Size, SKImage Pixels)> rasters = [];
    float rasterScale;

    public VectorSprite(string name, Func<(Vector2 Size, Insets Borders)> readHeader, Func<SKPicture> makePicture)
    {
        Name = name;
        header = new(readHeader);
        picture = new(makePicture);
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
        var raster = Raster.Draw(pixels, picture.Value, Size);
        rasters.Add((pixels, raster));
        return raster;
    }
}
