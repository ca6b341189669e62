using System.Text.RegularExpressions;

namespace Varnok;

// Number, money and size texts, and other small texts for labels.
public abstract partial class ToolboxBase
{
    const float BytesPerMegabyte = 1024 * 1024;
    const int PackedDigits = 8;
    const int DotsPerSecond = 2;

    [GeneratedRegex(@"\\u([0-9A-F]{4})", RegexOptions.IgnoreCase)]
    private static partial Regex UnicodeEscape { get; }

    public static string FormatSizeMB(long size) => (size / BytesPerMegabyte).ToString("0.00", Invariant) + "MB";

    /// <summary>The decimal text, with zeros in front up to <paramref name="length"/> characters.</summary>
    public static string IntToString(int value, int length) => value.ToString(Invariant).PadLeft(Math.Max(length, 0), '0');

    /// <summary>The lowercase hex text, of at least two digits.</summary>
    public static string IntToString(int i) => i.ToString("x2", Invariant);

    /// <summary>The content's text, cut or padded with blanks to <paramref name="length"/> characters.</summary>
    public static string FormatString(object content, int length) =>
        string.Create(Invariant, $"{content}").PadRight(length)[..length];

    /// <summary>The dots of a "loading..." label: none to three, changing with unscaled time.</summary>
    public static string Pointing() => ((long)(Clock.UnscaledTime * DotsPerSecond) % 4) switch
    {
        0 => "",
        1 => ".",
        2 => "..",
        _ => "...",
    };

    /// <summary>Puts zeros in front of a hex text up to the eight digits of a 32-bit number.</summary>
    public static string Static_字段不长度(string text) => text.PadLeft(PackedDigits, '0');

    /// <summary>Reverses the bytes of eight hex digits; a text of another length stays as it is.</summary>
    public static string Static_格式化长度为8的数字(string text) =>
        text.Length == PackedDigits ? text[6..] + text[4..6] + text[2..4] + text[..2] : text;

    /// <summary>Replaces each \uXXXX escape by its character.</summary>
    public static string Static_Unicode2String(string source) =>
        UnicodeEscape.Replace(source, escape => ((char)Convert.ToUInt16(escape.Groups[1].Value, 16)).ToString());
}

public sealed partial class CommonFunction
{
    public static string ChangeNumber(int num) => num.ToString(Invariant);
}

public sealed partial class Commonfun
{
    /// <summary>The number with its thousands grouped: "1,234".</summary>
    public static string Num2String(long num) => num.ToString("N0", Invariant);

    /// <summary>An amount of money, "1,234.50". The hundredths are cut, never rounded up.</summary>
    public static string Float2String(float num)
    {
        var amount = MathF.Abs(num);
        var hundredths = (int)(GetDecimals(amount) * 100);
        return string.Create(Invariant, $"{(num < 0 ? "-" : "")}{(long)amount:N0}.{hundredths:00}");
    }

    public static string PercentDes(int curr, int max) =>
        curr >= max ? "100%" : string.Create(Invariant, $"{(max == 0 ? 0 : curr * 100L / max)}%");

    public static float GetDecimals(float f) => f - MathF.Truncate(f);
}
