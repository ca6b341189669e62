namespace Varnok.Editor;

/// <summary>The data asset of a linked table: its header, the ids of its sheets, and their records.</summary>
public static class LinkedTableAsset
{
    static RecordWriter Writer => RecordWriter.Linked;

    /// <summary>
    /// The whole asset. The header and the block of records both name the field "table", which may stand only once.
    /// </summary>
    public static List<string> Write(string tableName, List<string> ids, List<Rows> sheets) =>
    [
        .. Commonfun.WriteScriptableObject(tableName)[..^1],
        .. Commonfun.ResloveExcelId(ids),
        .. Commonfun.ResloveDataMul(sheets),
    ];

    extension(Commonfun)
    {
        /// <summary>Reads nothing; the sheets come from <see cref="BuildCommonFunction.CorvanExcelToListMui"/>.</summary>
        public static List<Rows> CorvanExcelToListMui(string path) => [];

        public static List<string> WriteScriptableObject(string tableName) => [.. YamlText.Header(tableName), "  table: "];

        public static List<string> ResloveExcelId(List<string> ids) =>
            ["  ids:", .. ids.Select(id => "  - " + YamlText.Text(id))];

        /// <summary>The records of every sheet, all read with the field names and types of the first.</summary>
        public static List<string> ResloveDataMul(List<Rows> sheets) =>
        [
            "  table:",
            .. sheets.SelectMany(sheet =>
                Commonfun.ResloveData(sheet, sheets[0][Column.NameRow], sheets[0][Column.TypeRow]).Prepend("  - list:")),
        ];

        public static List<string> ResloveData(Rows sheet, List<string> names, List<string> types) =>
            Writer.Records(sheet, names, types);

        public static List<string> LineToList(List<string> names, List<string> types, List<string> row) =>
            Writer.Record(names, types, row);

        public static string resloveVector2(string prefix, string name, string cell) =>
            RecordWriter.Vector(prefix, name, cell, 2);

        public static string resloveVector3(string prefix, string name, string cell) =>
            RecordWriter.Vector(prefix, name, cell, 3);

        public static string resloveVector4(string prefix, string name, string cell) =>
            RecordWriter.Vector(prefix, name, cell, 4);

        public static string resloveIntList(string prefix, string name, string cell) => RecordWriter.IntList(prefix, name, cell);

        public static string resloveboolList(string prefix, string name, string cell) =>
            RecordWriter.BoolList(prefix, name, cell);

        public static List<string> resloveFloatList(string prefix, string name, string cell) =>
            Writer.FloatList(prefix, name, cell);

        public static List<string> resloveStringList(string prefix, string name, string cell) =>
            Writer.StringList(prefix, name, cell);

        public static List<string> resloveListVector2(string prefix, string name, string cell) =>
            Writer.VectorList(prefix, name, cell, 2);

        public static List<string> resloveListVector3(string prefix, string name, string cell) =>
            Writer.VectorList(prefix, name, cell, 3);

        public static List<string> resloveListVector4(string prefix, string name, string cell) =>
            Writer.VectorList(prefix, name, cell, 4);
    }
}
