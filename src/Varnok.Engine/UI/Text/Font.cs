using SkiaSharp;

namespace Varnok.Engine;

/// <summary>A typeface. Characters that it lacks are taken from whichever installed font has them.</summary>
public sealed class Font : Asset
{
    const char ChineseSample = '关';

    static readonly Lazy<SKTypeface?> SystemChinese = new(() => Match(ChineseSample));

    readonly SKTypeface typeface;
    readonly Dictionary<int, (SKTypeface Face, float Advance)> characters = [];

    Font(string name, SKTypeface typeface)
    {
        Name = name;
        this.typeface = typeface;
    }

    /// <summary>Whether the system has a font with Chinese characters.</summary>
    public static bool IsChineseInstalled => SystemChinese.Value != null;

    /// <summary>The system's Chinese font.</summary>
    public static Font Default => field ??= new Font("Default", SystemChinese.Value ?? SKTypeface.Default);

    /// <summary>The font in the bytes of a TrueType or OpenType file; null when they hold none.</summary>
    public static Font? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        return SKTypeface.FromData(data) is { } typeface ? new Font(name, typeface) : null;
    }

    /// <summary>A Skia font whose measures grow in proportion to its size, so that a text wraps alike in every window.</summary>
    internal static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    /// <summary>The typeface that draws a character, and the character's width at size one.</summary>
    internal (SKTypeface Face, float Advance) Find(int codePoint)
    {
        const float MeasuringSize = 100;

        if (characters.TryGetValue(codePoint, out var known))
            return known;

        using var font = Sized(typeface, MeasuringSize);
        var face = font.ContainsGlyph(codePoint) ? typeface : Match(codePoint) ?? typeface;
        font.Typeface = face;
        return characters[codePoint] = (face, font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize);
    }

    static SKTypeface? Match(int codePoint) => SKFontManager.Default.MatchCharacter(null, ["zh-CN"], codePoint);
}
