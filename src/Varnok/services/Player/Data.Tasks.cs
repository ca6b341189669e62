/*
 * Stores activity points and remembers which task and box rewards have been collected. The three
 * id lists are loaded on first use and then shared from memory, with every change written back as
 * a whole list. Callers normally mark a reward through the Set methods, which ignore repeats.
 * TomorrowData clears the daily points, tasks and boxes but leaves the weekly ones.
 */
using static Varnok.LocalData;

namespace Varnok;

// Daily tasks and activity boxes.
public sealed partial class Data
{
    /// <summary>
    /// Plain fields, so these two amounts are not saved and start at 0 with each new Data.
    /// </summary>
    public float DayActiveWithDrawMoney;
    public float WeekActiveWithDrawMoney;

    /// <summary>
    /// Null means not loaded yet, which differs from an empty list with nothing collected.
    /// </summary>
    List<int>? taskGetedAwardIdxList;
    List<int>? boxAwardGetIdxList;
    List<int>? weekBoxAwardGetIdxList;

    public int WeekActiveValue
    {
        get => GetInt(LocalKey.LocalWeekActiveVal);
        set
        {
            // The log pairs the new weekly value with whatever ToDayActiveValue holds now, so the
            // order in which a caller sets the two decides what is sent.
            aliyuData.m_instance.SendActiveLog(ToDayActiveValue, value);
            SetInt(LocalKey.LocalWeekActiveVal, value);
        }
    }

    public int ToDayActiveValue
    {
        get => GetInt(LocalKey.LocalToDayActiveVal);
        set => SetInt(LocalKey.LocalToDayActiveVal, value);
    }

    public int ToDayUsePropCount
    {
        get => GetInt(LocalKey.LocalUsePropCount);
        set => SetInt(LocalKey.LocalUsePropCount, value);
    }

    public bool isWithDrawDayActive
    {
        get => GetBool(LocalKey.LocalWithDrawDayActive);
        set => SetBool(LocalKey.LocalWithDrawDayActive, value);
    }

    public bool isWithDrawWeekActive
    {
        get => GetBool(LocalKey.LocalWithDrawWeekActive);
        set => SetBool(LocalKey.LocalWithDrawWeekActive, value);
    }

    /// <summary>
    /// The getter hands out the held list, so a caller that edits it must also call the save
    /// method. The setter keeps the given list itself and saves at once, which is how the daily
    /// reset empties it.
    /// </summary>
    public List<int> TaskGetAwardIdxList
    {
        get => taskGetedAwardIdxList ??= LoadList<int>(LocalKey.LocalTaskGetAwardList);
        set
        {
            taskGetedAwardIdxList = value;
            SaveTaskGetedAwardList();
        }
    }

    public List<int> BoxGetAwardIdxList
    {
        get => boxAwardGetIdxList ??= LoadList<int>(LocalKey.LocalActiveBoxGetList);
        set
        {
            boxAwardGetIdxList = value;
            SaveBoxGetedAwardList();
        }
    }

    public List<int> WeekBoxGetAwardIdxList
    {
        get => weekBoxAwardGetIdxList ??= LoadList<int>(LocalKey.LocalWeekActiveBoxGetList);
        set
        {
            weekBoxAwardGetIdxList = value;
            SaveWeekBoxGetedAwardList();
        }
    }

    /// <summary>
    /// Reading through the property loads the stored ids first, so a save before any other use
    /// cannot write null over them.
    /// </summary>
    public void SaveTaskGetedAwardList() => Stores.SaveFile.Set(LocalKey.LocalTaskGetAwardList, TaskGetAwardIdxList);
    public void SaveBoxGetedAwardList() => Stores.SaveFile.Set(LocalKey.LocalActiveBoxGetList, BoxGetAwardIdxList);
    public void SaveWeekBoxGetedAwardList() => Stores.SaveFile.Set(LocalKey.LocalWeekActiveBoxGetList, WeekBoxGetAwardIdxList);

    public void SetTaskGetIdx(int id) => AddOnce(TaskGetAwardIdxList, id, SaveTaskGetedAwardList);
    public void SetActiveBoxGetIdx(int id) => AddOnce(BoxGetAwardIdxList, id, SaveBoxGetedAwardList);
    public void SetWeekActiveBoxGetIdx(int id) => AddOnce(WeekBoxGetAwardIdxList, id, SaveWeekBoxGetedAwardList);

    static void AddOnce(List<int> ids, int id, Action save)
    {
        // A repeated id neither grows the list nor causes a write: with 3 and 5 stored, 5 changes
        // nothing and 7 is added and saved.
        if (ids.Contains(id))
            return;

        ids.Add(id);
        save();
    }
}
