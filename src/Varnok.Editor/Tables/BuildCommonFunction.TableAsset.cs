namespace Varnok.Editor;

// The data asset of a table: its header, followed by the records of every sheet.
public sealed partial class BuildCommonFunction
{
    static RecordWriter Writer => RecordWriter.Plain;

    /// <summary>
    /// The rows of every sheet of an .xlsx workbook. A later sheet is at least as wide as the first, whose columns a
    /// linked table reads it by.
    /// </summary>
    public static List<Rows> CorvanExcelToListMui(string path)
    {
        var sheets = Workbook.Read(path);
        var width = sheets[0].Width;
        return sheets.ConvertAll(sheet => sheet.Widened(width).Rows);
    }

    /// <summary>The rows of the first sheet.</summary>
    public static Rows CorvanExcelToList(string path) => CorvanExcelToListMui(path)[0];

    public static List<string> WriteScriptableObject(string tableName) => YamlText.Header(tableName);

    public static List<string> ResloveDataMul(List<Rows> sheets) =>
        [.. sheets.SelectMany((sheet, i) => ResloveData(sheet).Prepend($"  m_sheet{i + 1}:"))];

    /// <summary>The records of a sheet, read with its own field names and types.</summary>
    public static List<string> ResloveData(Rows sheet) =>
        sheet.Count > Column.FirstDataRow ? Writer.Records(sheet, sheet[Column.NameRow], sheet[Column.TypeRow]) : [];

    public static List<string> LineToList(List<string> names, List<string> types, List<string> row) =>
        Writer.Record(names, types, row);

    public static string resloveVector2(string prefix, string name, string cell) => RecordWriter.Vector(prefix, name, cell, 2);
    public static string resloveVector3(string prefix, string name, string cell) => RecordWriter.Vector(prefix, name, cell, 3);
    public static string resloveVector4(string prefix, string name, string cell) => RecordWriter.Vector(prefix, name, cell, 4);
    public static string resloveIntList(string prefix, string name, string cell) => RecordWriter.IntList(prefix, name, cell);
    public static string resloveboolList(string prefix, string name, string cell) => RecordWriter.BoolList(prefix, name, cell);
    public static List<string> resloveFloatList(string prefix, string name, string cell) => Writer.FloatList(prefix, name, cell);

    public static List<string> resloveStringList(string prefix, string name, string cell) =>
        Writer.StringList(prefix, name, cell);

    public static List<string> resloveListVector2(string prefix, string name, string cell) =>
        Writer.VectorList(prefix, name, cell, 2);

    public static List<string> resloveListVector3(string prefix, string name, string cell) =>
        Writer.VectorList(prefix, name, cell, 3);

    public static List<string> resloveListVector4(string prefix, string name, string cell) =>
        Writer.VectorList(prefix, name, cell, 4);
}
