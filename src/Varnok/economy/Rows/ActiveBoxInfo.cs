/*
 * Parses one activity box from config text and works out whether it is locked, ready or opened.
 * The type given to the constructor decides whether the day's or the week's counters and opened
 * list in Data are used. No state is kept in the box itself, so each read follows Data.
 */
namespace Varnok;

public enum eActiveBoxType { eToDay, eWeek }

/// <summary>
/// The config text holds these numbers and they are cast directly, so the values must not shift.
/// </summary>
public enum eActiveBoxAwardType { eGold = 1, eProp1, eProp2, eProp3, eProp4 }

public enum eActiveBoxAwardState { eUnfinished, eFinished, eGeted }

/// <summary>A box that opens once the day's or the week's activity has reached its mark.</summary>
public sealed class ActiveBoxInfo
{
    /// <summary>
    /// The position in the list, which is also what Data stores for opened boxes.
    /// </summary>
    public int ID;
    public int needAcitveVal;
    public OrderedDictionary<eActiveBoxAwardType, int> awardDict = [];
    public eActiveBoxType activeType;

    public ActiveBoxInfo(string text, int position, eActiveBoxType type)
    {
        var item = new ConfigItem(text, 2);
        (ID, needAcitveVal, activeType) = (position, item.Int(0), type);
        // For example, "1-50&2-1" gives 50 of eGold and one of eProp1.
        foreach (var award in ConfigItem.ParseList(item[1], (part, _) => new ConfigItem(part, 2, '-'), separator: "&"))
            AddAward((eActiveBoxAwardType)award.Int(0), award.Int(1));
    }

    public eActiveBoxType boxType => activeType;
    public bool isGeted => (IsWeekly ? Data.i.WeekBoxGetAwardIdxList : Data.i.BoxGetAwardIdxList).Contains(ID);

    /// <summary>Reached and not yet opened.</summary>
    public bool isFinished => !isGeted && (IsWeekly ? Data.i.WeekActiveValue : Data.i.ToDayActiveValue) >= needAcitveVal;

    public eActiveBoxAwardState GetBoxState =>
        isGeted ? eActiveBoxAwardState.eGeted : isFinished ? eActiveBoxAwardState.eFinished : eActiveBoxAwardState.eUnfinished;

    bool IsWeekly => activeType == eActiveBoxType.eWeek;

    public void SetGeted()
    {
        if (IsWeekly)
            Data.i.SetWeekActiveBoxGetIdx(ID);
        else
            Data.i.SetActiveBoxGetIdx(ID);
    }

    void AddAward(eActiveBoxAwardType kind, int count)
    {
        if (awardDict.TryAdd(kind, count))
            return;

        // A repeated kind is added up as well as logged: "2-1&2-3" gives four of eProp1.
        awardDict[kind] += count;
        Log.Error($"宝箱活跃奖励配置 有重复类型　:{kind}");
    }
}
