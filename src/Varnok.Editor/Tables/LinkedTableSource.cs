using static Varnok.Editor.SourceText;

namespace Varnok.Editor;

/// <summary>
/// The source of a linked table: its sheets are named by ids, and a column may refer to a record of another table.
/// </summary>
public static class LinkedTableSource
{
    extension(Commonfun)
    {
        /// <summary>The classes of the table, of a sheet and of a row. The number of sheets plays no part in them.</summary>
        public static List<string> WriteCSScript(Rows rows, string tableName, int tableCount)
        {
            var row = Column.RowClassOf(tableName);
            var columns = Column.AllOf(rows, ignoresBlanksInTypes: true);
            return
            [
                .. Lines($$"""
                    using System;
                    using System.Collections.Generic;
                    {{Imports}}

                    public class {{tableName}} : {{nameof(DataAsset)}}
                    {
                        public List<string> ids;
                    {{SheetsField(tableName)}}
                    }
                    [Serializable]
                    public class List{{row}}
                    {
                        public List<{{row}}> list;
                    }
                    [Serializable]
                    public partial class {{row}}
                    {
                    """),
                .. columns.SelectMany(Fields),
                .. WriteFun(tableName, row),
                .. CloneMethod(row, columns),
                .. LinkingMethod(tableName, columns),
                "}",
            ];
        }

        /// <inheritdoc cref="BuildCommonFunction.WriteCSScriptMeta"/>
        public static List<string> WriteCSScriptMeta(string tableName) => BuildCommonFunction.WriteCSScriptMeta(tableName);

        /// <summary>The class that links all of these tables in one call.</summary>
        public static List<string> WriteLinkCS(List<string> tableNames) =>
        [
            .. Lines($$"""
                using System;
                using System.Collections.Generic;
                {{Imports}}
                public partial class ExportLink : MyKeshBehaviour
                {
                    public static void Linking()
                    {
                #if LinkExcel
                """),
            .. tableNames.Select(table => $"        {Column.RowClassOf(table)}.Linking();"),
            "#endif",
            "    }",
            "}",
        ];
    }

    /// <summary>Whether the file holds the source that <see cref="Commonfun.WriteCSScript"/> writes for the table.</summary>
    public static bool IsSourceOf(string file, string table) => File.ReadLines(file).Contains(SheetsField(table));

    /// <summary>The field of a linked table's class that holds its sheets, which no other table's class has.</summary>
    static string SheetsField(string table) => $"    public List<List{Column.RowClassOf(table)}> table;";

    static string[] Fields(Column column) => column.LinkedTable is not { } linked ? column.Declaration() :
    [
        .. Column.Declaration(column.Comment + "[-表Id-]", "int", column.Name + "Id", column.Comment + "Id"),
        .. Column.Declaration(column.Comment, Column.RowClassOf(linked), column.Name, column.Comment),
    ];

    static List<string> WriteFun(string table, string row) => Lines($$"""
            public static {{SheetsById(row)}} ListDic = new {{SheetsById(row)}}();
            public static bool isReslove = false;//释放解析过
            private static void Reslove()
            {
             if (isReslove) return;
             {{table}} data = ({{table}})LoadManager.LoadScriptableObjec("{{table}}");
                for (int i = 0; i < data.table.Count; i++)
                {
                    Dictionary<int, {{row}}> _dic = new Dictionary<int, {{row}}>();
                    foreach (var item in data.table[i].list)
                    {
                        _dic[item.m_Id] = item;
                    }
                     ListDic[data.ids[i]] = _dic;
                }
                isReslove = true;
                }
            public static {{row}} GetInfoById(int id)//根据ID获取信息
            {
                Reslove();
                foreach (var item in ListDic.Values)
                {
                   if (item.ContainsKey(id))
                        return item[id];
                }
                MyDebug.LogCyan(" {{table}}    无法找到 id = " + id);
                return null;
            }
            public static {{row}} GetInfoBySheetId(string tableId, int id)//根据表格ID获取信息
            {
                 Reslove();
                 if (ListDic[tableId].ContainsKey(id))
                    return ListDic[tableId][id];
                return null;
            }
            public static List<{{row}}> GetAllInfo(string tableId = "{{table}}")//根据一个表全部信息
            {
                Reslove();
                 return  new List<{{row}}>(ListDic[tableId].Values);
            }
            public static Dictionary<int, {{row}}> GetDic(string tableId = "{{table}}")//获取一个表的字典
            {
                Reslove();
                return ListDic[tableId];
            }
        """);

    static string SheetsById(string row) => $"Dictionary<string, Dictionary<int, {row}>>";

    static List<string> CloneMethod(string row, List<Column> columns) =>
    [
        $"    public static {row} Clone({row} info)",
        "    {",
        "        if (info == null) return null;",
        $"        {row} clone = new {row}();",
        .. columns.SelectMany(Copies),
        "        return clone;",
        "    }",
    ];

    static string[] Copies(Column column)
    {
        var (name, comment) = (column.Name, Comment(column.Comment));
        return column.LinkedTable is not { } linked ? [$"        clone.{name} = info.{name};{comment}"] :
        [
            $"        clone.{name}Id = info.{name}Id;{comment}Id",
            $"        clone.{name} = {Column.RowClassOf(linked)}.Clone(info.{name});{comment}",
        ];
    }

    static List<string> LinkingMethod(string table, List<Column> columns) =>
    [
        .. Lines($$"""
                public static void Linking()//关联表
                {
            #if VARNOK_EDITOR
                    {{table}} data = ({{table}})LoadManager.LoadScriptableObjec("{{table}}");
                    foreach (var item in data.table)
                    {
                        for (int i = 0; i < item.list.Count; i++)
                        {
            """),
        .. columns.Where(column => column.LinkedTable != null).Select(link =>
            $"                item.list[i].{link.Name} = {link.LinkedTable}Info.GetInfoById(item.list[i].{link.Name}Id);"),
        .. Lines($$"""
                        }
                    }
                    {{table}} dataTmp = new {{table}}();
                    dataTmp.ids = data.ids;
                    dataTmp.table = data.table;
                    {{typeof(DataAssetFiles)}}.Replace(dataTmp, "Assets/AbInside/ScriptableObject/Excel/{{table}}.asset");
            #endif
                }
            """),
    ];
}
