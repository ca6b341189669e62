using SkiaSharp;

namespace Varnok.Editor;

/// <summary>Merging colours and layers of colours, the first layer at the bottom.</summary>
public static class PictureBlending
{
    const float FullAlpha = 255;

    extension(Commonfun)
    {
        /// <summary>The second colour over the first. Their alphas, and the result's, run from 0 to 255.</summary>
        public static Color BlendColor(Color color1, Color color2)
        {
            var alpha = Commonfun.BlendAlpha(color1.A, color2.A);
            return alpha == 0 ? Bitmaps.TransparentWhite : Color.Lerp(color1, color2, color2.A / alpha).WithAlpha(alpha);
        }

        /// <summary>What two alphas from 0 to 255 cover together.</summary>
        public static float BlendAlpha(float a1, float a2) => a1 + a2 - a1 * a2 / FullAlpha;

        public static float BlendAlphaMax(float a1, float a2) => Math.Max(a1, a2);

        public static float MaxAlpha(List<List<Color>> colorList, int index) => colorList.Max(layer => layer[index].A);

        /// <summary>The layers blended over each other.</summary>
        public static List<Color> CombinePixelsColor(List<List<Color>> colorList) => Merge(colorList, Commonfun.BlendColor);

        /// <summary>At each place, the colour of the topmost layer that is not transparent there.</summary>
        public static List<Color> CombinePixelsColorAlpha(List<List<Color>> colorList) =>
            Merge(colorList, (below, above) => above.A > 0 ? above : below);

        /// <summary>At each place, the colour of the topmost picture that is not transparent there.</summary>
        public static List<Color> CombinePixels(List<SKBitmap> t2D) =>
            Commonfun.CombinePixelsColorAlpha(t2D.ConvertAll(picture => picture.GetColors().ToList()));
    }

    static List<Color> Merge(List<List<Color>> layers, Func<Color, Color, Color> over) =>
        [.. layers[0].Select((_, i) => layers.Select(layer => layer[i]).Aggregate(over))];
}
