namespace Varnok.Editor;

// The source of a table. The first sheet, the key and the lookups come from the bases that the game's own tables use.
public sealed partial class BuildCommonFunction
{
    /// <summary>The table's class and its row class, which has a field for each column of the first sheet.</summary>
    public static List<string> WriteCSScript(Rows rows, string tableName, int tableCount)
    {
        var row = Column.RowClassOf(tableName);
        return
        [
            "using System;",
            "using System.Collections.Generic;",
            .. SourceText.Lines(SourceText.Imports),
            "",
            $"public class {tableName} : ConfigTable<{row}>",
            "{",
            .. SheetFields(tableCount).Skip(1).Select(sheet => $"    public List<{row}> {sheet};"),
            .. WriteFun(row, tableCount),
            "}",
            "[Serializable]",
            $"public partial class {row} : ConfigRow<{tableName}, {row}>",
            "{",
            .. Column.AllOf(rows).Where(column => column.Name != Column.KeyName).SelectMany(column => column.Declaration()),
            "}",
        ];
    }

    /// <summary>The metadata that gives the source the identity by which its data asset names it.</summary>
    public static List<string> WriteCSScriptMeta(string tableName) =>
    [
        "fileFormatVersion: 2",
        $"guid: {StringMD5(tableName)}",
        "ScriptImporter:",
        "  externalObjects: {}",
        "  serializedVersion: 2",
        "  defaultReferences: []",
        "  executionOrder: 0",
        "  icon: {instanceID: 0}",
        "  userData: ",
        "  assetBundleName: ",
        "  assetBundleVariant: ",
    ];

    /// <summary>What the lookups need to know of this table: its sheets.</summary>
    static List<string> WriteFun(string rowClass, int tableCount) =>
        [$"    public override IEnumerable<List<{rowClass}>> Sheets => [{string.Join(", ", SheetFields(tableCount))}];"];

    static IEnumerable<string> SheetFields(int count) => Enumerable.Range(1, count).Select(number => $"m_sheet{number}");
}
