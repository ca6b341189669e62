using SkiaSharp;

namespace Varnok.Editor;

/// <summary>Giving a picture the outline of masks, and a shadow. A mask of another size is stretched over the picture.</summary>
public static class PictureMasking
{
    extension(Commonfun)
    {
        /// <summary>The picture with the mask's alpha.</summary>
        public static SKBitmap TextureMask(SKBitmap CurTexture, SKBitmap Mask) => Commonfun.TextureListMask(CurTexture, [Mask]);

        /// <summary>The picture with the largest alpha of the masks, which are of one size.</summary>
        public static SKBitmap TextureListMask(SKBitmap CurTexture, List<SKBitmap> Mask) =>
            Masked(CurTexture, Mask, shadow: null);

        /// <summary>The masked picture, tinted by shadow pictures of the masks' size.</summary>
        public static SKBitmap TextureListMaskshadow(SKBitmap CurTexture, List<SKBitmap> Mask, List<SKBitmap> shadowT2D) =>
            Masked(CurTexture, Mask, Commonfun.CombinePixels(shadowT2D));

        /// <summary>Gives the colours the mask's alpha, in place.</summary>
        public static Color[] ColorMask(Color[] color, Color[] colorMask, int colorW, int colorH, int maskW, int maskH)
        {
            foreach (var (i, sample) in Samples(colorW, colorH, maskW, maskH, MathF.Truncate).Index())
                color[i] = color[i].WithAlpha(colorMask[sample].A);
            return color;
        }

        /// <summary>Gives the colours the listed alphas and blends a shadow of mw by mh colours over them, in place.</summary>
        public static Color[] TextureListMaskshadowColor(
            Color[] color, int w, int h, int mw, int mh, List<float> alpha, List<Color> shadow)
        {
            foreach (var (i, sample) in Samples(w, h, mw, mh, MathF.Round).Index())
                color[i] = Commonfun.BlendColor(color[i].WithAlpha(alpha[i]), shadow[sample]);
            return color;
        }
    }

    static SKBitmap Masked(SKBitmap picture, List<SKBitmap> masks, List<Color>? shadow)
    {
        var colors = picture.GetColors();
        var maskColors = masks.ConvertAll(mask => mask.GetColors().ToList());
        var samples = Samples(picture.Width, picture.Height, masks[0].Width, masks[0].Height, MathF.Truncate);
        foreach (var (i, sample) in samples.Index())
        {
            var shaded = shadow == null ? colors[i] : Color.Lerp(colors[i], shadow[sample], shadow[sample].A);
            colors[i] = shaded.WithAlpha(Commonfun.MaxAlpha(maskColors, sample));
        }
        return Bitmaps.FromColors(picture.Width, picture.Height, colors);
    }

    /// <summary>For each pixel of a picture, the index of the mask's pixel that lies over it.</summary>
    static IEnumerable<int> Samples(int width, int height, int maskWidth, int maskHeight, Func<float, float> round)
    {
        return Enumerable.Range(0, width * height)
            .Select(i => Scale(i / width, height, maskHeight) * maskWidth + Scale(i % width, width, maskWidth));

        // Rounding up at the far edge of a smaller mask would leave it.
        int Scale(int place, int side, int maskSide) => Math.Min((int)round((float)maskSide / side * place), maskSide - 1);
    }
}
