using System.Reflection;
using System.Text.RegularExpressions;
using static Varnok.Editor.SourceText;

namespace Varnok.Editor;

/// <summary>The source of saved properties, from a sheet of name, type, default and comment.</summary>
public static partial class PropertyScripts
{
    const int NameCell = 0, TypeCell = 1, DefaultCell = 2, CommentCell = 3;
    const string Types = "float, int, string or bool";

    /// <summary>The cells of a row that make a property.</summary>
    public const int Cells = 4;

    [GeneratedRegex(@"^[-+]?[0-9]+\z")]
    private static partial Regex WholeLiteral { get; }

    [GeneratedRegex(@"^[-+]?[0-9]*\.?[0-9]+([eE][-+]?[0-9]+)?\z")]
    private static partial Regex RealLiteral { get; }

    [GeneratedRegex(@"^    public static (?:float|int|string|bool) ([\p{L}_][\p{L}\p{Nd}_]*)//")]
    private static partial Regex PropertyLine { get; }

    extension(Commonfun)
    {
        /// <summary>
        /// A part of <see cref="LocalData"/> with a property for each float, int, string or bool row. The rows above the
        /// first property may be headings; below it, a row that names something is a property.
        /// </summary>
        /// <param name="rewritten">The properties of the part that this one replaces, which LocalData may have from it.</param>
        /// <param name="skipped">Told of each row below the first property that writes nothing, by its row and type cell.</param>
        /// <exception cref="InvalidDataException">A property could not compile.</exception>
        public static List<string> WriteLocalData(
            Rows rows, IReadOnlyCollection<string>? rewritten = null, Action<int, int, string>? skipped = null)
        {
            HashSet<string> names = [];
            List<string> properties = [];
            foreach (var (row, cells) in rows.Index())
            {
                if (Property(cells, row) is not { } lines)
                {
                    if (names.Count > 0 && cells.Take(TypeCell + 1).Any(cell => cell != ""))
                    {
                        skipped?.Invoke(
                            row, TypeCell, $"{Quoted(cells[TypeCell])} is no type of a saved property ({Types}); the row writes nothing.");
                    }
                    continue;
                }

                var name = cells[NameCell];
                if (!names.Add(name))
                    throw Sheet.Fault(row, NameCell, $"the property '{name}' is there twice.");
                if (IsMemberOfLocalData(name) && rewritten?.Contains(name) != true)
                    throw Sheet.Fault(row, NameCell, $"{nameof(LocalData)} has a member '{name}' already.");
                properties.AddRange(lines);
            }
            return [.. Lines(Imports), $"public partial class {nameof(LocalData)}", "{", .. properties, "}"];
        }
    }

    /// <summary>The properties that a part written before declares; none when there is no such part.</summary>
    public static List<string> PropertiesIn(string source) => File.Exists(source)
        ? [.. File.ReadLines(source).Select(line => PropertyLine.Match(line)).Where(found => found.Success)
            .Select(found => found.Groups[1].Value)]
        : [];

    static bool IsMemberOfLocalData(string name) => name == nameof(LocalData)
        || typeof(LocalData).GetMember(name, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static
            | BindingFlags.Instance | BindingFlags.FlattenHierarchy) is not [];

    /// <returns>The lines of the row's property; null when its type is none that a property can have.</returns>
    static string[]? Property(List<string> cells, int row)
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
            return null;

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
