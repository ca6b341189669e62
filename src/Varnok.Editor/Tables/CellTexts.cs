using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;

namespace Varnok.Editor;

/// <summary>A cell's stored value as the text that a designer sees in it.</summary>
sealed partial class CellTexts(List<string?> shared, List<NumberFormat> styles, bool date1904)
{
    const string DateFormat = "yyyy-MM-dd HH:mm:ss";
    const int DaysFrom1900To1904 = 1462;

    // The days that a date can stand for.
    const double MinDay = -657434, MaxDay = 2958466;

    [GeneratedRegex("_x([0-9A-Fa-f]{4})_")]
    private static partial Regex Escape { get; }

    /// <summary>The text of a value, by the kind of the cell and the index of its style.</summary>
    /// <exception cref="CellRefusal">The cell holds no value that can be written.</exception>
    public string Of(string? kind, string? value, string? style)
    {
        if (value == null)
            return "";

        return kind switch
        {
            "s" => int.TryParse(value, CultureInfo.InvariantCulture, out var index) && index >= 0 && index < shared.Count
                ? shared[index] ?? throw CellRefusal.TooLong
                : throw new InvalidDataException($"a cell names the text {value}, which is not there"),
            "str" => Unescaped(value),
            "b" => value is "1" or "true" ? "TRUE" : "FALSE",
            "e" => throw new CellRefusal($"its formula gives the error {value}, which is no value to write."),
            "d" => DateTime.TryParse(value, CultureInfo.InvariantCulture, out var date)
                ? date.ToString(DateFormat, CultureInfo.InvariantCulture)
                : value,
            _ => Number(value, FormatOfStyle(style)),
        };
    }

    NumberFormat FormatOfStyle(string? style) =>
        int.TryParse(style, CultureInfo.InvariantCulture, out var index) ? styles.ElementAtOrDefault(index) ?? NumberFormat.Plain
            : NumberFormat.Plain;

    /// <summary>The text with the format's escapes of characters that XML cannot carry, as "_x000D_", undone.</summary>
    public static string Unescaped(string text) => text.Contains("_x", StringComparison.Ordinal)
        ? Escape.Replace(text, found => ((char)int.Parse(found.Groups[1].ValueSpan, NumberStyles.HexNumber)).ToString())
        : text;

    string Number(string value, NumberFormat format)
    {
        if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return value;

        var days = number + (date1904 ? DaysFrom1900To1904 : 0);
        return format.Kind switch
        {
            NumberKind.Date when days is >= MinDay and < MaxDay =>
                DateTime.FromOADate(days).ToString(DateFormat, CultureInfo.InvariantCulture),
            NumberKind.Duration when Math.Abs(number) < MaxDay => format.Elapsed(number),
            NumberKind.Percent when double.IsFinite(number * 100) =>
                (number * 100).ToString("F" + format.Decimals, CultureInfo.InvariantCulture) + "%",
            _ => number.ToString(CultureInfo.InvariantCulture),
        };
    }
}

/// <summary>A cell that holds no value that the tools can write, and why.</summary>
sealed class CellRefusal(string why) : Exception(why)
{
    public static CellRefusal TooLong =>
        new($"its text is longer than the {Workbook.MostCellCharacters} characters that a cell holds.");
}

/// <summary>How a number is shown by the format of its cell.</summary>
enum NumberKind { Plain, Date, Duration, Percent }

/// <summary>A number format, as far as it changes the text of a value: its kind, and for a length of time its code.</summary>
sealed record NumberFormat(NumberKind Kind, string Code = "", int Decimals = 0)
{
    public static readonly NumberFormat Plain = new(NumberKind.Plain);

    /// <summary>A length of time of that many days, as the code shows it: "[h]:mm" shows a day and a half as 36:00.</summary>
    public string Elapsed(double days)
    {
        var seconds = (long)Math.Round(Math.Abs(days) * 86400);
        var text = new System.Text.StringBuilder(days < 0 && seconds > 0 ? "-" : "");
        var largest = 'h';
        for (var i = 0; i < Code.Length && Code[i] != ';'; i++)
        {
            var letter = char.ToLowerInvariant(Code[i]);
            var isTotal = letter == '[';
            if (isTotal)
                letter = char.ToLowerInvariant(Code.ElementAtOrDefault(i + 1));
            if (letter is not ('h' or 'm' or 's'))
            {
                if (Code[i] == '"')
                {
                    var end = Code.IndexOf('"', i + 1) is var found and >= 0 ? found : Code.Length;
                    text.Append(Code, i + 1, Math.Max(0, end - i - 1));
                    i = end;
                }
                else if (Code[i] is '\\' && i + 1 < Code.Length)
                    text.Append(Code[++i]);
                else if (Code[i] == '[')
                    i = Code.IndexOf(']', i) is var close and >= 0 ? close : Code.Length;
                else
                    text.Append(Code[i]);
                continue;
            }

            var start = isTotal ? i + 1 : i;
            var width = 0;
            while (start + width < Code.Length && char.ToLowerInvariant(Code[start + width]) == letter)
                width++;
            i = start + width - 1 + (isTotal && Code.ElementAtOrDefault(start + width) == ']' ? 1 : 0);
            if (isTotal)
                largest = letter;

            var unit = letter switch { 'h' => 3600L, 'm' => 60L, _ => 1L };
            var whole = seconds / unit;
            if (!isTotal)
            {
                var above = largest switch { 'h' => 3600L, 'm' => 60L, _ => 1L };
                whole = unit == above ? whole : whole % (letter == 'h' ? 24 : 60);
            }
            text.Append(whole.ToString(new string('0', width), CultureInfo.InvariantCulture));
        }
        return text.ToString();
    }
}

/// <summary>The kinds of number that the styles of a workbook show, by the index of the style.</summary>
static class NumberFormats
{
    const int Percent = 9, PercentWithDecimals = 10, ElapsedHours = 46;

    // The built-in formats that show dates or times.
    static readonly HashSet<int> BuiltInDates = [14, 15, 16, 17, 18, 19, 20, 21, 22, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36,
        45, 47, 50, 51, 52, 53, 54, 55, 56, 57, 58];

    public static List<NumberFormat> Read(XmlReader reader)
    {
        using var _ = reader;
        Dictionary<int, NumberFormat> custom = [];
        List<NumberFormat> styles = [];
        while (reader.Read())
        {
            if (reader is { NodeType: XmlNodeType.Element, LocalName: "numFmt" } && Id(reader) is { } id)
                custom[id] = FormatOf(reader.GetAttribute("formatCode") ?? "");
            else if (reader is { NodeType: XmlNodeType.Element, LocalName: "cellXfs", IsEmptyElement: false })
            {
                var depth = reader.Depth;
                while (reader.Read() && reader.Depth > depth)
                {
                    if (reader is { NodeType: XmlNodeType.Element, LocalName: "xf" } && reader.Depth == depth + 1)
                    {
                        var format = Id(reader) ?? 0;
                        styles.Add(custom.GetValueOrDefault(format) ?? FormatOf(format));
                    }
                }
            }
        }
        return styles;
    }

    static int? Id(XmlReader reader) =>
        int.TryParse(reader.GetAttribute("numFmtId"), CultureInfo.InvariantCulture, out var id) ? id : null;

    static NumberFormat FormatOf(int builtIn) => builtIn switch
    {
        ElapsedHours => new(NumberKind.Duration, "[h]:mm:ss"),
        Percent => new(NumberKind.Percent),
        PercentWithDecimals => new(NumberKind.Percent, Decimals: 2),
        _ when BuiltInDates.Contains(builtIn) => new(NumberKind.Date),
        _ => NumberFormat.Plain,
    };

    /// <summary>The format of a code: a length of time, a date, a percentage or a plain number.</summary>
    public static NumberFormat FormatOf(string code) => KindOf(code) switch
    {
        NumberKind.Duration => new(NumberKind.Duration, code),
        NumberKind.Percent => new(NumberKind.Percent, Decimals: DecimalsOf(code)),
        var kind => new(kind),
    };

    /// <summary>The digits after the point in the first section of a code, "0.00%" has two.</summary>
    static int DecimalsOf(string code)
    {
        var section = code.Split(';')[0];
        var point = section.IndexOf('.');
        return point < 0 ? 0 : section[(point + 1)..].TakeWhile(digit => digit is '0' or '#' or '?').Count();
    }

    /// <summary>
    /// The kind of a format code by its first section: letters of date and time parts, outside quotes, escapes and
    /// brackets, make a date; a bracketed part such as [h] makes a length of time.
    /// </summary>
    public static NumberKind KindOf(string code)
    {
        var kind = NumberKind.Plain;
        for (var i = 0; i < code.Length && code[i] != ';'; i++)
        {
            switch (code[i])
            {
                case '"':
                    i = code.IndexOf('"', i + 1) is var end and >= 0 ? end : code.Length;
                    break;
                case '\\' or '_' or '*':
                    i++;
                    break;
                case '[':
                    var close = code.IndexOf(']', i) is var found and >= 0 ? found : code.Length;
                    var part = code[(i + 1)..close].ToLowerInvariant();
                    if (part is [var unit, ..] && "hms".Contains(unit) && part.All(letter => letter == unit))
                        return NumberKind.Duration;
                    i = close;
                    break;
                case var letter when "ymdhs".Contains(char.ToLowerInvariant(letter)):
                    kind = NumberKind.Date;
                    break;
                case '%' when kind == NumberKind.Plain:
                    kind = NumberKind.Percent;
                    break;
            }
        }
        return kind;
    }
}

/// <summary>The place of a cell, as "B12", in rows and columns counted from 0.</summary>
static class CellPlace
{
    public const int MostRows = 1 << 20, MostColumns = 1 << 14;
    const int Letters = 26, MostLetters = 3;

    public static (int Row, int Column) Parse(string place)
    {
        var digits = place.AsSpan().IndexOfAnyInRange('0', '9');
        if (digits is < 1 or > MostLetters)
            throw NoCell(place);

        var column = 0;
        foreach (var letter in place.AsSpan(0, digits))
        {
            column = char.ToUpperInvariant(letter) is >= 'A' and <= 'Z' and var upper
                ? column * Letters + upper - 'A' + 1
                : throw NoCell(place);
        }
        return column <= MostColumns ? (Row(place[digits..]), column - 1) : throw NoCell(place);
    }

    public static int Row(string number) =>
        int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var row) && row is >= 1 and <= MostRows
            ? row - 1
            : throw NoCell(number);

    public static string Name(int row, int column) => $"{ColumnName(column)}{row + 1}";

    public static string ColumnName(int column) =>
        column < 0 ? "" : ColumnName(column / Letters - 1) + (char)('A' + column % Letters);

    static InvalidDataException NoCell(string place) => new($"{place} is no place of a cell");
}
