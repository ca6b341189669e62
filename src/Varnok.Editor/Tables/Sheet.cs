namespace Varnok.Editor;

/// <summary>
/// One sheet of a workbook as a table reads it: its three header rows in their places, then only the rows that hold
/// something. Each row is as wide as the header, unless the sheet is widened.
/// </summary>
sealed class Sheet
{
    readonly SortedDictionary<int, SortedDictionary<int, string>> filled;
    readonly List<int> rowNumbers;
    Rows? rows;

    /// <param name="filled">The texts of the cells that hold something, by row and column from 0.</param>
    public Sheet(string name, SortedDictionary<int, SortedDictionary<int, string>> filled)
    {
        (Name, this.filled) = (name, filled);
        var headerRows = Math.Min(filled.Keys.DefaultIfEmpty(-1).Max() + 1, Column.FirstDataRow);
        rowNumbers = [.. Enumerable.Range(0, headerRows), .. filled.Keys.Where(row => row >= Column.FirstDataRow)];
        Width = Enumerable.Range(0, headerRows).Select(row => LastColumn(row) + 1).DefaultIfEmpty().Max();
    }

    Sheet(Sheet sheet, int width) => (Name, filled, rowNumbers, Width) = (sheet.Name, sheet.filled, sheet.rowNumbers, width);

    public string Name { get; }

    public Rows Rows => rows ??= Columns(Width);

    /// <summary>The first rows of <see cref="Rows"/>, which name and describe the columns, without the records.</summary>
    public Rows Header => [.. rowNumbers.Take(Column.FirstDataRow).Select(row => Cells(row, Width))];

    /// <summary>The number of columns of its rows: as many as the header rows reach, unless it is widened.</summary>
    public int Width { get; }

    /// <summary>The sheet with rows at least as wide as the given number of columns.</summary>
    public Sheet Widened(int width) => width > Width ? new Sheet(this, width) : this;

    /// <summary>A fault in the cell at a row of <see cref="Rows"/> and a column, both counted from 0.</summary>
    public static InvalidDataException Fault(int row, int column, string what) =>
        new($"cell {CellPlace.Name(row, column)}: {what}", new CellFault(row, column, what));

    /// <summary>The rows with this number of cells each; cells further right are left out.</summary>
    public Rows Columns(int count) => rowNumbers.ConvertAll(row => Cells(row, count));

    /// <summary>The first cell of a record right of <see cref="Width"/>, as a row of <see cref="Rows"/> and a column.</summary>
    public (int Row, int Column)? Outside()
    {
        for (var row = Column.FirstDataRow; row < rowNumbers.Count; row++)
        {
            if (LastColumn(rowNumbers[row]) is var column && column >= Width)
                return (row, column);
        }
        return null;
    }

    /// <summary>The name of the cell at a row of <see cref="Rows"/> and a column.</summary>
    public string CellName(int row, int column) => CellPlace.Name(row < rowNumbers.Count ? rowNumbers[row] : row, column);

    /// <summary>Does some work on this sheet, and names the sheet and the cell in any fault that the work finds.</summary>
    public T Named<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (InvalidDataException fault)
        {
            var what = fault.InnerException is CellFault cell
                ? $"cell {CellName(cell.Row, cell.Column)}: {cell.Message}"
                : fault.Message;
            throw new InvalidDataException($"sheet '{Name}', {what}", fault);
        }
    }

    List<string> Cells(int row, int count) => [.. Enumerable.Range(0, count).Select(column => Text(row, column))];

    string Text(int row, int column) =>
        filled.TryGetValue(row, out var cells) && cells.TryGetValue(column, out var text) ? text : "";

    int LastColumn(int row) => filled.TryGetValue(row, out var cells) ? cells.Keys.Max() : -1;

    /// <summary>Where a fault lies, before the rows that hold nothing are counted back in.</summary>
    sealed class CellFault(int row, int column, string what) : Exception(what)
    {
        public int Row => row;
        public int Column => column;
    }
}
