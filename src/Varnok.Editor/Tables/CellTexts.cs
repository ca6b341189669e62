using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;

namespace Varnok.Editor;

/// <summary>A cell's stored value as the text that a designer sees in it.</summary>
sealed partial class CellTexts(List<string> shared, List<NumberKind> styles, bool date1904)
{
    const string DateFormat = "yyyy-MM-dd HH:mm:ss";
    const int DaysFrom1900To1904 = 1462;

    // The days that a date can stand for.
    const double MinDay = -657434, MaxDay = 2958466;

    [GeneratedRegex("_x([0-9A-Fa-f]{4})_")]
    private static partial Regex Escape { get; }

    /// <summary>The text of a value, by the kind of the cell and the index of its style.</summary>
    public string Of(string? kind, string? value, string? style)
    {
        if (value == null)
            return "";

        return kind switch
        {
            "s" => int.TryParse(value, CultureInfo.InvariantCulture, out var index) && index >= 0 && index < shared.Count
                ? shared[index]
                : throw new InvalidDataException($"a cell names the text {value}, which is not there"),
            "str" => Unescaped(value),
            "b" => value is "1" or "true" ? "1" : "0",
            "e" => "",
            "d" => DateTime.TryParse(value, CultureInfo.InvariantCulture, out var date)
                ? date.ToString(DateFormat, CultureInfo.InvariantCulture)
                : value,
            _ => Number(value, KindOfStyle(style)),
        };
    }

    NumberKind KindOfStyle(string? style) =>
        int.TryParse(style, CultureInfo.InvariantCulture, out var index) ? styles.ElementAtOrDefault(index) : NumberKind.Plain;

    /// <summary>The text with the format's escapes of characters that XML cannot carry, as "_x000D_", undone.</summary>
    public static string Unescaped(string text) => text.Contains("_x", StringComparison.Ordinal)
        ? Escape.Replace(text, found => ((char)int.Parse(found.Groups[1].ValueSpan, NumberStyles.HexNumber)).ToString())
        : text;

    string Number(string value, NumberKind kind)
    {
        if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return value;

        var days = number + (date1904 ? DaysFrom1900To1904 : 0);
        return kind switch
        {
            NumberKind.Date when days is >= MinDay and < MaxDay =>
                DateTime.FromOADate(days).ToString(DateFormat, CultureInfo.InvariantCulture),
            NumberKind.Duration when Math.Abs(number) < MaxDay =>
                TimeSpan.FromDays(number).ToString("c", CultureInfo.InvariantCulture),
            _ => number.ToString(CultureInfo.InvariantCulture),
        };
    }
}

/// <summary>How a number is shown by the format of its cell.</summary>
enum NumberKind { Plain, Date, Duration }

/// <summary>The kinds of number that the styles of a workbook show, by the index of the style.</summary>
static class NumberFormats
{
    const int ElapsedHours = 46;

    // The built-in formats that show dates or times.
    static readonly HashSet<int> BuiltInDates = [14, 15, 16, 17, 18, 19, 20, 21, 22, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36,
        45, 47, 50, 51, 52, 53, 54, 55, 56, 57, 58];

    public static List<NumberKind> Read(XmlReader reader)
    {
        using var _ = reader;
        Dictionary<int, NumberKind> custom = [];
        List<NumberKind> styles = [];
        while (reader.Read())
        {
            if (reader is { NodeType: XmlNodeType.Element, LocalName: "numFmt" } && Id(reader) is { } id)
                custom[id] = KindOf(reader.GetAttribute("formatCode") ?? "");
            else if (reader is { NodeType: XmlNodeType.Element, LocalName: "cellXfs", IsEmptyElement: false })
            {
                var depth = reader.Depth;
                while (reader.Read() && reader.Depth > depth)
                {
                    if (reader is { NodeType: XmlNodeType.Element, LocalName: "xf" } && reader.Depth == depth + 1)
                    {
                        var format = Id(reader) ?? 0;
                        styles.Add(custom.GetValueOrDefault(format, KindOf(format)));
                    }
                }
            }
        }
        return styles;
    }

    static int? Id(XmlReader reader) =>
        int.TryParse(reader.GetAttribute("numFmtId"), CultureInfo.InvariantCulture, out var id) ? id : null;

    static NumberKind KindOf(int builtIn) => builtIn == ElapsedHours ? NumberKind.Duration
        : BuiltInDates.Contains(builtIn) ? NumberKind.Date
        : NumberKind.Plain;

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
            }
        }
        return kind;
    }
}

/// <summary>The place of a cell, as "B12", in rows and columns counted from 0.</summary>
static class CellPlace
{
    const int Rows = 1 << 20, Columns = 1 << 14, Letters = 26, MostLetters = 3;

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
        return column <= Columns ? (Row(place[digits..]), column - 1) : throw NoCell(place);
    }

    public static int Row(string number) =>
        int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var row) && row is >= 1 and <= Rows
            ? row - 1
            : throw NoCell(number);

    public static string Name(int row, int column) => $"{ColumnName(column)}{row + 1}";

    public static string ColumnName(int column) =>
        column < 0 ? "" : ColumnName(column / Letters - 1) + (char)('A' + column % Letters);

    static InvalidDataException NoCell(string place) => new($"{place} is no place of a cell");
}
