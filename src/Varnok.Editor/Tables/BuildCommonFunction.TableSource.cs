using static Varnok.Editor.SourceText;

namespace Varnok.Editor;

// The source of a table. It loads its data asset by the constant of its name in ResourceId.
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
            .. Lines(Imports),
            "",
            $"public class {tableName} : {nameof(DataAsset)}",
            "{",
            .. Enumerable.Range(1, tableCount).Select(sheet => $"    public List<{row}> m_sheet{sheet};"),
            "}",
            "[Serializable]",
            $"public partial class {row}",
            "{",
            .. Column.AllOf(rows).SelectMany(column => column.Declaration()),
            .. WriteFun(tableName, row, tableCount),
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

    static List<string> WriteFun(string table, string row, int tableCount) =>
    [
        .. Lines($$"""
                public static List<Dictionary<int, {{row}}>> ListDic = new List<Dictionary<int, {{row}}>>();
                public static bool isReslove = false;//释放解析过
                private static void Reslove()
                {
                 if (isReslove) return;
                 {{table}} data = ({{table}})LoadManager.LoadScriptableObjec(ResourceId.{{table}});
                 if (isReslove) return;
                ListDic.Add(new Dictionary<int, {{row}}>());//占位空表
            """),
        .. Enumerable.Range(1, tableCount).SelectMany(sheet => SheetIndexing(row, sheet)),
        .. Lines($$"""
                 isReslove = true;
                }
                public static {{row}} GetInfoById(int id)//根据ID获取信息
                {
                    Reslove();
                    if (ListDic[1].ContainsKey(id))
                       return ListDic[1][id];
                    return null;
                }
                public static List<{{row}}> GetAllInfo(int index = 1)//根据一个表全部信息
                {
                    Reslove();
                     return  new List<{{row}}>(ListDic[index].Values);
                }
                public static Dictionary<int, {{row}}> GetDic(int index = 1)//获取一个表的字典
                {
                    Reslove();
                    return ListDic[index];
                }
            """),
    ];

    static List<string> SheetIndexing(string row, int sheet) => Lines($$"""
            Dictionary<int, {{row}}> _dic{{sheet}} = new Dictionary<int, {{row}}>();
            foreach (var item in data.m_sheet{{sheet}})
              {
                  _dic{{sheet}}[item.m_Id] = item;
              }
            ListDic.Add(_dic{{sheet}});
        """);
}
