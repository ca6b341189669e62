using System.Text.RegularExpressions;
using static Varnok.Editor.SourceText;

namespace Varnok.Editor;

/// <summary>The source of saved properties, from a sheet of name, type, default and comment.</summary>
public static partial class PropertyScripts
{
    const int NameCell = 0, TypeCell = 1, DefaultCell = 2, CommentCell = 3;

    /// <summary>The cells of a row that make a property.</summary>
    public const int Cells = 4;

    [GeneratedRegex(@"^[-+]?[0-9]+\z")]
    private static partial Regex WholeLiteral { get; }

    [GeneratedRegex(@"^[-+]?[0-9]*\.?[0-9]+([eE][-+]?[0-9]+)?\z")]
    private static partial Regex RealLiteral { get; }

    extension(Commonfun)
    {
        /// <summary>A part of <see cref="LocalData"/> with a property for each float, int, string or bool row.</summary>
        public static List<string> WriteLocalData(Rows rows) =>
            [.. Lines(Imports), "public partial class LocalData", "{", .. rows.SelectMany(Property), "}"];
    }

    static string[] Property(List<string> cells, int row)
    {
        var type = Cell(TypeCell).Replace(" ", "").ToLowerInvariant();
        (string Accessor, string Fallback)? storage = type switch
        {
            "float" => ("Float", Number(RealLiteral) + "f"),
            "int" => ("Int", Number(WholeLiteral)),
            "string" => ("String", Quoted(Cell(DefaultCell))),
            "bool" => ("Bool", Cell(DefaultCell) == "1" ? "true" : "false"),
            _ => null,
        };
        if (storage is not var (accessor, fallback))
            return [];

        var name = Cell(NameCell);
        if (!IsIdentifier(name))
            throw Sheet.Fault(row, NameCell, $"the property name {Quoted(name)} is no identifier.");

        var key = Quoted("LocalKey" + name);
        return
        [
            $"    public static {type} {name}{Comment(Cell(CommentCell))}",
            $$"""    { get { return Get{{accessor}}({{key}}, {{fallback}});}set { Set{{accessor}}({{key}}, value);} }""",
        ];

        string Cell(int column) => column < cells.Count ? cells[column] : throw Sheet.Fault(row, column, "the cell is missing.");

        string Number(Regex literal) => Cell(DefaultCell).Trim() switch
        {
            "" => "0",
            var text when literal.IsMatch(text) => text,
            var text => throw Sheet.Fault(row, DefaultCell, $"{Quoted(text)} is no {type}."),
        };
    }
}
