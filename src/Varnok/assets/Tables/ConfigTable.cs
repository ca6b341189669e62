namespace Varnok;

/// <summary>A table whose data asset is laid out as the spreadsheet generator writes it. Its id is its class's name.</summary>
public abstract class ConfigTable<TRow> : DataAsset
{
    public List<TRow> m_sheet1 = [];

    public virtual IEnumerable<List<TRow>> Sheets => [m_sheet1];
}

/// <summary>A row of a <see cref="ConfigTable{TRow}"/>, with the lookups of its table. Sheets count from 1.</summary>
public abstract class ConfigRow<TTable, TRow> where TTable : ConfigTable<TRow> where TRow : ConfigRow<TTable, TRow>
{
    /// <summary>Each sheet's rows by id, after an empty placeholder at index 0.</summary>
    public static readonly List<Dictionary<int, TRow>> ListDic = [];

    public int m_Id;

    public static bool isReslove => ListDic.Count > 0;

    /// <summary>The row of the first sheet with that id.</summary>
    public static TRow? GetInfoById(int id) => GetDic()?.GetValueOrDefault(id);

    public static List<TRow> GetAllInfo(int index = 1) => GetDic(index)?.Values.ToList() ?? [];

    /// <summary>The table's own map of a sheet, or null when there is no such sheet.</summary>
    public static Dictionary<int, TRow>? GetDic(int index = 1)
    {
        Reslove();
        return ListDic.ElementAtOrDefault(index);
    }

    internal static void Reslove()
    {
        if (isReslove || LoadManager.LoadScriptableObjec(typeof(TTable).Name) is not TTable table)
            return;

        ListDic.Add([]);
        foreach (var sheet in table.Sheets)
        {
            ListDic.Add([]);
            sheet.ForEach(row => ListDic[^1][row.m_Id] = row);
        }
    }
}
