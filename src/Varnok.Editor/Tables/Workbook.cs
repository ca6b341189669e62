global using Rows = System.Collections.Generic.List<System.Collections.Generic.List<string>>;
using System.Globalization;
using System.Text;
using ExcelDataReader;

namespace Varnok.Editor;

/// <summary>One sheet of a workbook. All of its rows are equally long.</summary>
sealed record Sheet(string Name, Rows Rows)
{
    /// <summary>A fault in the cell at a row and column, both counted from 0.</summary>
    public static InvalidDataException Fault(int row, int column, string what) => new($"cell {CellName(row, column)}: {what}");

    public static string CellName(int row, int column) => $"{ColumnName(column)}{row + 1}";

    /// <summary>Does some work on this sheet, and names the sheet in any fault that the work finds.</summary>
    public T Named<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (InvalidDataException fault)
        {
            throw new InvalidDataException($"sheet '{Name}', {fault.Message}", fault);
        }
    }

    static string ColumnName(int column) => column < 0 ? "" : ColumnName(column / 26 - 1) + (char)('A' + column % 26);
}

/// <summary>Reads an .xlsx file as texts that are the same under every system language.</summary>
static class Workbook
{
    // The reader asks for a legacy code page even when the file has no use for one.
    static Workbook() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    /// <exception cref="InvalidDataException">The file is no workbook.</exception>
    public static List<Sheet> Read(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        try
        {
            using var reader = ExcelReaderFactory.CreateOpenXmlReader(file);
            List<Sheet> sheets = [ReadSheet(reader)];
            while (reader.NextResult())
                sheets.Add(ReadSheet(reader));
            return sheets;
        }
        catch (Exception damage)
        {
            // Damage surfaces as the error of whichever layer meets it first: zip, XML or the reader's own.
            throw new InvalidDataException($"This is no readable .xlsx workbook ({damage.Message})", damage);
        }
    }

    static Sheet ReadSheet(IExcelDataReader reader)
    {
        Rows rows = [];
        while (reader.Read())
            rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(column => TextOf(reader.GetValue(column)))]);

        // Cells that were only formatted make a sheet larger than its content.
        var widths = rows.ConvertAll(row => row.FindLastIndex(cell => cell != "") + 1);
        var (width, height) = (widths.DefaultIfEmpty().Max(), widths.FindLastIndex(filled => filled > 0) + 1);
        var name = reader.Name ?? throw new InvalidDataException("It has no sheet.");
        return new Sheet(name, rows[..height].ConvertAll(row => row[..width]));
    }

    static string TextOf(object? cell) => cell switch
    {
        bool flag => flag ? "1" : "0",
        DateTime date => date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        _ => Convert.ToString(cell, CultureInfo.InvariantCulture) ?? "",
    };
}
