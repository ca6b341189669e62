/*
 * Turns tagged text into a flat list of characters, each with the style in force where it stands.
 * Parse walks the tag matches in order, adds the text before each tag in the current style, then
 * lets the tag change that style. Tags may nest or stay unclosed, in which case they last to the
 * end of the text. StripTags uses the same pattern, so both drop the same tags.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Varnok.Engine;

/// <summary>A character with what the tags around it say. Null stands for the label's own size or colour.</summary>
readonly record struct StyledRune(Rune Rune, bool IsBold, float? Size, Color? Color);

/// <summary>Reads the tags &lt;b&gt;, &lt;size=40&gt; and &lt;color=#RRGGBB&gt;. Any other is plain text.</summary>
public static partial class RichText
{
    /// <summary>
    /// Names are matched in any case, unlike the tags: Red is read in a lower-case color tag, but a
    /// tag spelled Color stays plain text.
    /// </summary>
    static readonly Dictionary<string, uint> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["blue"] = 0x0000FF,
        ["cyan"] = 0x00FFFF,
        ["green"] = 0x008000,
        ["grey"] = 0x808080,
        ["orange"] = 0xFFA500,
        ["red"] = 0xFF0000,
        ["white"] = 0xFFFFFF,
        ["yellow"] = 0xFFFF00,
    };

    /// <summary>
    /// At most three digits keep the size within what int.Parse can take; a size of 1000 is no tag
    /// and stays in the text.
    /// </summary>
    [GeneratedRegex("""<(?<tag>b|/b|/size|/color)>|<(?<tag>size)=(?<value>[0-9]{1,3})>|<(?<tag>color)="?(?<value>#?\w+)"?>""")]
    private static partial Regex Tag { get; }

    /// <summary>The text as it is read on the screen.</summary>
    public static string StripTags(string text) => Tag.Replace(text, "");

    internal static List<StyledRune> Parse(string text, bool readsTags)
    {
        List<StyledRune> runes = [];
        Stack<float?> sizes = [];
        Stack<Color?> colors = [];
        var boldDepth = 0;
        var position = 0;

        foreach (var match in readsTags ? Tag.Matches(text).AsEnumerable() : [])
        {
            // Must come before the switch, as the text ahead of a tag still has the old style.
            AddUpTo(match.Index);
            position += match.Length;
            var value = match.Groups["value"].Value;
            switch (match.Groups["tag"].Value)
            {
                case "b":
                    boldDepth++;
                    break;
                case "/b":
                    // Without the floor, a stray closing tag would cancel the next opening one.
                    boldDepth = Math.Max(boldDepth - 1, 0);
                    break;
                case "size":
                    sizes.Push(int.Parse(value, CultureInfo.InvariantCulture));
                    break;
                case "/size":
                    sizes.TryPop(out _);
                    break;
                case "color":
                    // An unreadable colour is pushed as null, so its text takes the label's colour
                    // and its closing tag removes this entry, not an outer one.
                    colors.Push(ParseColor(value));
                    break;
                case "/color":
                    colors.TryPop(out _);
                    break;
            }
        }

        AddUpTo(text.Length);
        return runes;

        void AddUpTo(int end)
        {
            // An empty stack leaves null, the label's own value. Inside size 40, a nested 20
            // applies until it closes, then 40 again.
            sizes.TryPeek(out var size);
            colors.TryPeek(out var color);
            foreach (var rune in text.AsSpan(position..end).EnumerateRunes())
                runes.Add(new StyledRune(rune, boldDepth > 0, size, color));
            position = end;
        }
    }

    static Color? ParseColor(string value)
    {
        if (NamedColors.TryGetValue(value, out var named))
            return Color.Hex(named);

        var digits = value.TrimStart('#');
        if (!uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var number))
            return null;

        // Eight digits end in the opacity: FF000080 gives colour FF0000 and 128 / 255, about 0.5.
        return digits.Length switch
        {
            6 => Color.Hex(number),
            8 => Color.Hex(number >> 8, (number & 255) / 255f),
            _ => null,
        };
    }
}
