using System.Globalization;

namespace Varnok.Editor;

/// <summary>Writes the rows of a sheet as the items of a YAML list. Each field's lines start with the given prefix.</summary>
sealed class RecordWriter(string indent, Func<string, float> parseFloat, bool writesLinks)
{
    const string Axes = "xyzw";

    /// <summary>Records that stand directly below their sheet's field.</summary>
    public static RecordWriter Plain { get; } = new("  ", CommonFunction.Convertfloat, writesLinks: false);

    /// <summary>Records that stand one level deeper, in the list of their sheet.</summary>
    public static RecordWriter Linked { get; } = new("    ", Commonfun.Convertfloat, writesLinks: true);

    public List<string> Records(Rows sheet, List<string> names, List<string> types) =>
        [.. sheet.Skip(Column.FirstDataRow).SelectMany(row => Record(names, types, row))];

    public List<string> Record(List<string> names, List<string> types, List<string> row)
    {
        List<string> lines = [];
        foreach (var (i, name) in names.Index())
        {
            var prefix = indent + (lines.Count == 0 ? "- " : "  ");
            var type = writesLinks ? types[i].Replace(" ", "") : types[i];
            lines.AddRange(Field(prefix, name, type, row.ElementAtOrDefault(i) ?? ""));
        }
        return lines;
    }

    public static string Vector(string prefix, string name, string cell, int size) => Line(prefix, name, Map(Pieces(cell), size));

    public static string IntList(string prefix, string name, string cell) => Packed(prefix, name, cell, number =>
        Commonfun.Static_格式化长度为8的数字(Commonfun.Static_字段不长度($"{number:X}")));

    public static string BoolList(string prefix, string name, string cell) =>
        Packed(prefix, name, cell, number => number == 1 ? "01" : "00");

    public List<string> FloatList(string prefix, string name, string cell) =>
        Block(prefix, name, Pieces(cell).Select(YamlText.Number));

    public List<string> StringList(string prefix, string name, string cell) =>
        Block(prefix, name, Commonfun.ResolveCSV(cell) is not [""] and var texts ? texts.Select(YamlText.Text) : []);

    public List<string> VectorList(string prefix, string name, string cell, int size) =>
        Block(prefix, name, Pieces(cell).Chunk(size).Select(group => Map(group, size)));

    public static List<string> Pieces(string cell) => Commonfun.SplitFromStringList(cell, ",");

    List<string> Field(string prefix, string name, string type, string cell) => type switch
    {
        "int" => [Line(prefix, name, Commonfun.ConvertInt(cell))],
        "float" => [Line(prefix, name, parseFloat(cell))],
        "string" or "bool" => [Line(prefix, name, YamlText.Text(cell))],
        "Vector2" => [Vector(prefix, name, cell, 2)],
        "Vector3" => [Vector(prefix, name, cell, 3)],
        "Vector4" => [Vector(prefix, name, cell, 4)],
        "List<int>" => [IntList(prefix, name, cell)],
        "List<bool>" => [BoolList(prefix, name, cell)],
        "List<float>" => FloatList(prefix, name, cell),
        "List<string>" => StringList(prefix, name, cell),
        "List<Vector2>" => VectorList(prefix, name, cell, 2),
        "List<Vector3>" => VectorList(prefix, name, cell, 3),
        "List<Vector4>" => VectorList(prefix, name, cell, 4),
        _ when writesLinks && Column.LinkedTableOf(type) != null => [Line(prefix, name + "Id", Commonfun.ConvertInt(cell))],
        _ => [],
    };

    List<string> Block(string prefix, string name, IEnumerable<string> items) =>
        items.Select(item => $"{indent}  - {item}").ToList() is [_, ..] lines
            ? [$"{prefix}{SourceText.Identifier(name)}:", .. lines]
            : [Line(prefix, name, "[]")];

    static string Line(string prefix, string name, object value) =>
        string.Create(CultureInfo.InvariantCulture, $"{prefix}{SourceText.Identifier(name)}: {value}");

    static string Packed(string prefix, string name, string cell, Func<int, string> pack) =>
        Line(prefix, name, string.Concat(Pieces(cell).Select(Commonfun.ConvertInt).Select(pack)));

    static string Map(IEnumerable<string> pieces, int size)
    {
        var components = Axes[..size].Select((axis, i) => $"{axis}: {YamlText.Number(pieces.ElementAtOrDefault(i) ?? "0")}");
        return $"{{{string.Join(", ", components)}}}";
    }
}
