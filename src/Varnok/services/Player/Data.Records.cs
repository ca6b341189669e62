/*
 * Keeps the histories of money paid out and received. Each list is loaded from the save file on
 * first use, then held in memory and sorted again on every read. An add goes through the sorted
 * list, drops the oldest entry when full, and writes the whole list back. Callers get the held
 * list itself, so what they change in it is kept by the next save.
 */
namespace Varnok;

// The lists of withdrawals and of red bags received, each read newest first.
public sealed partial class Data
{
    const int MaxRecords = 100;

    List<WithDrawRecordInfo>? withDrawRecordList;
    List<RedBagGetRecordInfo>? redbagGetRecordList;

    public List<WithDrawRecordInfo> WithDrawRecordList => NewestFirst<WithDrawRecordInfo, eWithDrawType>(
        withDrawRecordList ??= LoadList<WithDrawRecordInfo>(LocalKey.LocalWithDrawRecordList));

    public List<RedBagGetRecordInfo> RedbagGetRecordList => NewestFirst<RedBagGetRecordInfo, eSaveRedBagType>(
        redbagGetRecordList ??= LoadList<RedBagGetRecordInfo>(LocalKey.LocalRedBagGetRecordList));

    /// <summary>
    /// Raises the number of today's withdrawals but not the yuan in TodayWithDrawCount. Types
    /// without a placement skip the cash log and are still recorded.
    /// </summary>
    public void AddWithDrawRecord(eWithDrawType type, float money)
    {
        ToDayWithDrawCount++;
        if (PlacementOf(type) is { } placement)
            aliyuData.m_instance.sendCashlog(aliyuData.CashWithdrawn, placement, money);
        AddWithDrawRecord(new WithDrawRecordInfo { type = type, time = NetworkTime.Now, money = money });
    }

    public void AddWithDrawRecord(WithDrawRecordInfo record)
    {
        Log.Error("添加提现记录");
        AddWithinLimit(WithDrawRecordList, record);
        Log.Error($"添加完后 提现记录条数： {WithDrawRecordList.Count}");
        SaveWithDrawRecordList();
    }

    public void AddGetRedBagRecord(eSaveRedBagType type, float money) =>
        AddGetRedBagRecord(new RedBagGetRecordInfo { type = type, time = NetworkTime.Now, money = money });

    public void AddGetRedBagRecord(RedBagGetRecordInfo record)
    {
        AddWithinLimit(RedbagGetRecordList, record);
        Log.Error($"添加完后 红包获取记录条数： {RedbagGetRecordList.Count}");
        SaveRedBagGetRecordList();
    }

    public void SaveWithDrawRecordList() => Stores.SaveFile.Set(LocalKey.LocalWithDrawRecordList, WithDrawRecordList);
    public void SaveRedBagGetRecordList() => Stores.SaveFile.Set(LocalKey.LocalRedBagGetRecordList, RedbagGetRecordList);

    /// <summary>
    /// A missing key gives an empty list. Null entries are removed because the sort reads each
    /// record's time; a list of numbers passes through whole.
    /// </summary>
    static List<T> LoadList<T>(string key) => [.. Stores.SaveFile.Get<List<T>>(key, []).Where(item => item != null)];

    static List<T> NewestFirst<T, TKind>(List<T> records) where T : MoneyRecord<TKind> where TKind : struct, Enum
    {
        // Comparing second to first puts the latest time in front. The sort is not stable, so
        // records of the same second may swap places.
        records.Sort(static (first, second) => second.time.CompareTo(first.time));
        return records;
    }

    static void AddWithinLimit<T>(List<T> newestFirst, T record)
    {
        // The last entry is the oldest only because the caller passes a freshly sorted list. With
        // 100 records, one leaves and one enters.
        if (newestFirst.Count >= MaxRecords)
            newestFirst.RemoveAt(newestFirst.Count - 1);
        // Appended at the oldest end; the next read through the property moves it to its place.
        newestFirst.Add(record);
    }

    /// <summary>
    /// Null means that the withdrawal type has no cash log. Direct and stage withdrawals share one
    /// placement.
    /// </summary>
    static adlogT? PlacementOf(eWithDrawType type) => type switch
    {
        eWithDrawType.eSeckill => adlogT.adlog_hourKill,
        eWithDrawType.eDayActive => adlogT.adlog_dailytask120,
        eWithDrawType.eWeekActive => adlogT.adlog_dailytask720,
        eWithDrawType.eDirect or eWithDrawType.eStage => adlogT.adlog_task,
        _ => null,
    };
}
