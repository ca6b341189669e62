using System.Globalization;

namespace Varnok.Editor;

/// <summary>Finds, by sheet and cell, what would keep a workbook's class from compiling or its data asset from loading.</summary>
static class TableCheck
{
    /// <returns>A warning for each number cell that will be written as 0.</returns>
    /// <exception cref="InvalidDataException">The first fault.</exception>
    public static List<string> Run(List<Sheet> sheets, bool isLinked)
    {
        var declared = sheets[0].Named(() => Declared(Column.AllOf(sheets[0].Header, isLinked), isLinked));
        return [.. sheets.SelectMany(sheet => sheet.Named(() =>
        {
            Column.RequireHeader(sheet.Header);
            if (sheet.Outside() is var (row, column))
                throw Sheet.Fault(row, column, sheet.Width == 0
                    ? "no header stands above it."
                    : $"it lies right of the table, whose header ends at column {CellPlace.ColumnName(sheet.Width - 1)}.");

            var columns = isLinked ? declared : Matching(Column.AllOf(sheet.Header), declared);
            return columns.SelectMany(column => CheckCells(sheet, column)).ToList();
        }))];
    }

    static List<Column> Declared(List<Column> columns, bool isLinked)
    {
        // Data assets are read without regard to letter case.
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var column in columns)
        {
            if (column.LinkedTable != null && !isLinked)
                throw Sheet.Fault(Column.TypeRow, column.Index, "only a linked table can have a link.");
            if (!names.Add(column.Name) || (column.LinkedTable != null && !names.Add(column.Name + "Id")))
                throw Sheet.Fault(Column.NameRow, column.Index, $"the field of '{column.Name}' is there twice.");
        }
        return RequireKey(columns);
    }

    static List<Column> Matching(List<Column> columns, List<Column> declared) =>
        columns.Find(column => !declared.Exists(other => (other.Name, other.Type) == (column.Name, column.Type))) is { } stray
            ? throw Sheet.Fault(Column.NameRow, stray.Index, $"the first sheet has no {stray.Type} column '{stray.Name}'.")
            : RequireKey(columns);

    static List<Column> RequireKey(List<Column> columns) =>
        columns.Exists(column => column is { Name: Column.KeyName, Type: "int" })
            ? columns
            : throw Sheet.Fault(Column.NameRow, 0, $"a table needs a column '{Column.KeyName}' of type int.");

    static IEnumerable<string> CheckCells(Sheet sheet, Column column)
    {
        for (var row = Column.FirstDataRow; row < sheet.Rows.Count; row++)
        {
            var cell = sheet.Rows[row].ElementAtOrDefault(column.Index) ?? "";
            if (cell == "" || Fits(column, cell))
                continue;

            var misfit = $"{SourceText.Quoted(cell)} is no {column.Type}";
            if (column.Type is "bool" or "List<float>" || column.Type.Contains("Vector"))
                throw Sheet.Fault(row, column.Index, misfit + ".");
            yield return $"sheet '{sheet.Name}', cell {sheet.CellName(row, column.Index)}: {misfit}; 0 stands in.";
        }
    }

    static bool Fits(Column column, string cell) => column.Type switch
    {
        "int" => IsWhole(cell),
        "float" => IsReal(cell),
        "bool" => cell is "0" or "1" || bool.TryParse(cell, out _),
        "List<int>" or "List<bool>" => RecordWriter.Pieces(cell).TrueForAll(IsWhole),
        "Vector2" or "Vector3" or "Vector4" or "List<float>" or "List<Vector2>" or "List<Vector3>" or "List<Vector4>" =>
            RecordWriter.Pieces(cell).TrueForAll(piece => piece.Trim(' ') == "" || IsReal(piece)),
        _ => column.LinkedTable == null || IsWhole(cell),
    };

    static bool IsWhole(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out _);
    static bool IsReal(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number);
}
