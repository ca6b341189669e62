using System.Text;
using SkiaSharp;

namespace Varnok.Engine;

/// <summary>A text measured and broken into lines.</summary>
sealed class TextLayout
{
    // Fixed in place of the font's own measures, so that a design holds with whichever Chinese font is installed.
    const float LineHeight = 1.25f;
    const float BaselineBelowMiddle = 0.36f;
    const float BoldWidening = 0.03f;
    const float Tolerance = 0.01f;

    const int FirstIdeograph = 0x2E80;
    const string NeverFirst = "，。、；：？！）】》」』”’…％,.;:?!)]%";
    const string NeverLast = "（【《「『“‘([¥￥";

    readonly List<Glyph> glyphs = [];
    readonly List<Line> lines = [];

    /// <param name="setting">The text and how it is set.</param>
    /// <param name="scale">Shrinks every size, those of tags included.</param>
    public TextLayout(TextSetting setting, float scale = 1)
    {
        foreach (var styled in RichText.Parse(setting.Value.ReplaceLineEndings("\n").Replace('\t', ' '), setting.IsRich))
        {
            var size = (styled.Size ?? setting.Size) * scale;
            var isBold = styled.IsBold || setting.IsBold;
            var (face, advance) = setting.Font.Find(styled.Rune.Value);
            glyphs.Add(new Glyph(styled.Rune, face, size, isBold, styled.Color, (advance + (isBold ? BoldWidening : 0)) * size));
        }

        for (var start = 0; start < glyphs.Count;)
        {
            var end = FindLineEnd(start, setting.WrapWidth);
            AddLine(start, end, setting.Size * scale, setting.LineSpacing);
            start = end;
        }
    }

    public Vector2 Size { get; private set; }
    public int LineCount => lines.Count;

    /// <summary>Each character with the start of its baseline, from the block's top-left, y down.</summary>
    public IEnumerable<(Glyph Glyph, Vector2 Origin)> Place(float alignX)
    {
        foreach (var line in lines)
        {
            var x = (Size.X - line.Width) * alignX;
            for (var i = line.Start; i < line.End; x += glyphs[i++].Advance)
                yield return (glyphs[i], new Vector2(x, line.Baseline));
        }
    }

    /// <summary>The width of a plain, one-line text up to an index.</summary>
    public float WidthBefore(int index)
    {
        var width = 0f;
        for (var i = 0; i < glyphs.Count && index > 0; index -= glyphs[i++].Rune.Utf16SequenceLength)
            width += glyphs[i].Advance;
        return width;
    }

    int FindLineEnd(int start, float wrapWidth)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Rune.Value == '\n')
                return i + 1;
            if (i > start && MayBreakBetween(glyphs[i - 1].Rune, glyphs[i].Rune))
                lastBreak = i;

            width += glyphs[i].Advance;
            if (width > wrapWidth + Tolerance && i > start && !Rune.IsWhiteSpace(glyphs[i].Rune))
                return lastBreak > start ? lastBreak : i;
        }
        return glyphs.Count;
    }

    // Chinese breaks between any two characters, save around punctuation; numbers and Latin words stay whole.
    static bool MayBreakBetween(Rune before, Rune after) =>
        !Rune.IsWhiteSpace(after) && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before)
        && (Rune.IsWhiteSpace(before) || before.Value >= FirstIdeograph || after.Value >= FirstIdeograph);

    static bool IsIn(string characters, Rune rune) => rune.IsBmp && characters.Contains((char)rune.Value);

    void AddLine(int start, int end, float emptySize, float spacing)
    {
        // The break, or the spaces at which a line wraps, take no room.
        var isWrapped = end < glyphs.Count;
        while (end > start && (glyphs[end - 1].Rune.Value == '\n' || (isWrapped && Rune.IsWhiteSpace(glyphs[end - 1].Rune))))
            end--;

        var members = glyphs.GetRange(start, end - start);
        var size = members.Count == 0 ? emptySize : members.Max(glyph => glyph.Size);
        var width = members.Sum(glyph => glyph.Advance);
        var height = size * LineHeight;
        var top = lines.Count == 0 ? 0 : Size.Y + height * (spacing - 1);
        lines.Add(new Line(start, end, width, top + height / 2 + size * BaselineBelowMiddle));
        Size = new Vector2(MathF.Max(Size.X, width), top + height);
    }

    public readonly record struct Glyph(Rune Rune, SKTypeface Face, float Size, bool IsBold, Color? Color, float Advance);

    readonly record struct Line(int Start, int End, float Width, float Baseline);
}
