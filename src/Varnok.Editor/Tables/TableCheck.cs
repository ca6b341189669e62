/*
 * Checks the sheets of a workbook before a row class and data asset are made from them. Run takes
 * the columns that the first sheet declares, then goes through the sheets in order, checking
 * header, extent, cells and ids. A fault is thrown and ends the run, so warnings gathered until
 * then are lost; lesser misfits are returned as texts. Work on a sheet runs inside Sheet.Named,
 * which turns the row and column of a fault into a sheet and cell name.
 */
using System.Globalization;
using System.Reflection;

namespace Varnok.Editor;

/// <summary>Finds, by sheet and cell, what would keep a workbook's class from compiling or its data asset from loading.</summary>
static class TableCheck
{
    // What a row class declares besides its fields, and what every class has.
    static readonly string[] LookupMembers = ["ListDic", "isReslove", "Reslove", "GetInfoById", "GetAllInfo", "GetDic"];
    /// <summary>
    /// Must stand below LookupMembers: static fields are set in textual order, and spreading one
    /// that is still null would throw.
    /// </summary>
    static readonly string[] LinkedMembers = [.. LookupMembers, "GetInfoBySheetId", "Clone", "Linking"];
    /// <summary>
    /// Private methods are left out because a derived class can't see them; protected ones such as
    /// MemberwiseClone count as taken.
    /// </summary>
    static readonly string[] ObjectMembers =
    [
        .. typeof(object).GetMembers(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static)
            .Where(member => member is not MethodBase { IsPrivate: true }).Select(member => member.Name),
    ];

    /// <returns>A warning for each number cell that will be written as 0, and for each id that a sheet repeats.</returns>
    /// <exception cref="InvalidDataException">The first fault.</exception>
    public static List<string> Run(List<Sheet> sheets, string table, bool isLinked)
    {
        var rowClass = Column.RowClassOf(table);
        var declared = sheets[0].Named(() => Declared(Column.AllOf(sheets[0].Header, isLinked), rowClass, isLinked));
        return [.. sheets.SelectMany(sheet => sheet.Named(() =>
        {
            Column.RequireHeader(sheet.Header);
            if (sheet.Outside() is var (row, column))
                throw Sheet.Fault(row, column, sheet.Width == 0
                    ? "no header stands above it."
                    : $"it lies right of the table, whose header ends at column {CellPlace.ColumnName(sheet.Width - 1)}.");

            // Sheets of a linked table are read by the first sheet's column positions. Otherwise a
            // sheet's own header decides, so its columns may stand in another order.
            var columns = isLinked ? declared : Matching(Column.AllOf(sheet.Header), declared);
            // CheckCells and RepeatedIds are lazy. ToList runs them inside Named; without it their
            // faults would surface outside its catch and name no sheet.
            return columns.SelectMany(column => CheckCells(sheet, column)).Concat(RepeatedIds(sheet, columns)).ToList();
        }))];
    }

    static List<Column> Declared(List<Column> columns, string rowClass, bool isLinked)
    {
        HashSet<string> taken = [rowClass, .. isLinked ? LinkedMembers : LookupMembers, .. ObjectMembers];

        // Data assets are read without regard to letter case.
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var column in columns)
        {
            if (column.LinkedTable != null && !isLinked)
                throw Sheet.Fault(Column.TypeRow, column.Index, "only a linked table can have a link.");

            // A linked column takes two names: 'Item' also claims 'ItemId', so a further column
            // 'itemid' is refused as a repeat.
            string[] fields = column.LinkedTable != null ? [column.Name, column.Name + "Id"] : [column.Name];
            if (fields.FirstOrDefault(taken.Contains) is { } member)
                throw Sheet.Fault(Column.NameRow, column.Index, $"the row class {rowClass} has a member '{member}' already.");
            if (!fields.All(names.Add))
                throw Sheet.Fault(Column.NameRow, column.Index, $"the field of '{column.Name}' is there twice.");
        }
        return RequireKey(columns);
    }

    /// <summary>
    /// A sheet may leave out declared columns other than the key, but may not add any or change a
    /// type.
    /// </summary>
    static List<Column> Matching(List<Column> columns, List<Column> declared) =>
        columns.Find(column => !declared.Exists(other => (other.Name, other.Type) == (column.Name, column.Type))) is { } stray
            ? throw Sheet.Fault(Column.NameRow, stray.Index, $"the first sheet has no {stray.Type} column '{stray.Name}'.")
            : RequireKey(columns);

    static List<Column> RequireKey(List<Column> columns) =>
        columns.Exists(IsKey)
            ? columns
            : throw Sheet.Fault(Column.NameRow, 0, $"a table needs a column '{Column.KeyName}' of type int.");

    static bool IsKey(Column column) => column is { Name: Column.KeyName, Kind: "int" };

    /// <summary>Of two records with one id, the lookup keeps only the later.</summary>
    static IEnumerable<string> RepeatedIds(Sheet sheet, List<Column> columns)
    {
        // Never null here, since both Declared and Matching end in RequireKey.
        var key = columns.Find(IsKey)!.Index;
        // Keeps the first row of each id, so a third record with it is also reported against the
        // first.
        Dictionary<int, int> firstRows = [];
        for (var row = Column.FirstDataRow; row < sheet.Rows.Count; row++)
        {
            var id = Commonfun.ConvertInt(sheet.Rows[row].ElementAtOrDefault(key) ?? "");
            if (!firstRows.TryAdd(id, row))
            {
                // Rows leaves out empty rows, so positions need translating: with header rows 0 to
                // 2 and one record in row 5, position 3 means row 5.
                var (cell, first) = (sheet.CellName(row, key), sheet.CellName(firstRows[id], key));
                yield return $"sheet '{sheet.Name}', cell {cell}: the id {id} is there twice, also in {first}; "
                    + "the later record stands.";
            }
        }
    }

    static IEnumerable<string> CheckCells(Sheet sheet, Column column)
    {
        for (var row = Column.FirstDataRow; row < sheet.Rows.Count; row++)
        {
            // A row can be narrower than the first sheet's header in a linked table; the cell
            // missing there counts as empty.
            var cell = sheet.Rows[row].ElementAtOrDefault(column.Index) ?? "";
            if (cell == "" || Fits(column, cell))
                continue;

            var misfit = $"{SourceText.Quoted(cell)} is no {column.Type}";
            // These kinds stop the run, while a misfit in int, float, List<int>, List<bool> or a
            // link only warns.
            if (column.Kind is "bool" or "List<float>" || column.Kind.Contains("Vector"))
                throw Sheet.Fault(row, column.Index, misfit + ".");
            yield return $"sheet '{sheet.Name}', cell {sheet.CellName(row, column.Index)}: {misfit}; 0 stands in.";
        }
    }

    /// <summary>
    /// A blank piece passes in the float list and vector kinds, but is a misfit in List&lt;int&gt;
    /// and List&lt;bool&gt;. Kinds not named here accept any text unless the column is a link,
    /// which needs a whole number.
    /// </summary>
    static bool Fits(Column column, string cell) => column.Kind switch
    {
        "int" => IsWhole(cell),
        "float" => IsReal(cell),
        "bool" => cell is "0" or "1" || bool.TryParse(cell, out _),
        "List<int>" or "List<bool>" => RecordWriter.Pieces(cell).TrueForAll(IsWhole),
        "Vector2" or "Vector3" or "Vector4" or "List<float>" or "List<Vector2>" or "List<Vector3>" or "List<Vector4>" =>
            RecordWriter.Pieces(cell).TrueForAll(piece => piece.Trim(' ') == "" || IsReal(piece)),
        _ => column.LinkedTable == null || IsWhole(cell),
    };

    /// <summary>
    /// Refuses '1.5' and numbers beyond int, such as 2147483648; a sign and surrounding spaces
    /// pass.
    /// </summary>
    static bool IsWhole(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out _);
    /// <summary>
    /// TryParse also accepts 'NaN' and, on current .NET, turns '1e39' into infinity, hence the test
    /// for a finite number.
    /// </summary>
    static bool IsReal(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number);
}
