using SkiaSharp;

namespace Varnok.Engine;

/// <summary>Keeps the colour filters of recent tints, so that painting creates none.</summary>
sealed class TintFilters : IDisposable
{
    const int MostKept = 512;

    static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    readonly Dictionary<(SKColor Tint, bool IsGray), SKColorFilter> kept = [];

    /// <summary>The filter that multiplies by the opaque tint and then drains the colour; null for neither.</summary>
    public SKColorFilter? Get(SKColor tint, bool isGray)
    {
        tint = tint.WithAlpha(byte.MaxValue);
        if (tint == SKColors.White && !isGray)
            return null;
        if (kept.TryGetValue((tint, isGray), out var filter))
            return filter;

        if (kept.Count == MostKept)
            Dispose();
        return kept[(tint, isGray)] = isGray ? Gray(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)!;
    }

    public void Dispose()
    {
        foreach (var filter in kept.Values)
            filter.Dispose();
        kept.Clear();
    }

    static SKColorFilter Gray(SKColorF tint)
    {
        var mix = Luminance * new Vector3(tint.Red, tint.Green, tint.Blue);
        return SKColorFilter.CreateColorMatrix(
        [
            mix.X, mix.Y, mix.Z, 0, 0,
            mix.X, mix.Y, mix.Z, 0, 0,
            mix.X, mix.Y, mix.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
