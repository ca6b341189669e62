/*
 * Parses one daily task from config text and derives its state from the day's counters in Data.
 * The task type selects the counter, and the condition is the value it has to reach. SetGet only
 * records the task as claimed; paying the reward is left to the caller.
 */
namespace Varnok;

public enum eTaskType
{
    /// <summary>
    /// Cast from the number in the config text, so the order and the start at 1 must stay.
    /// </summary>
    eLoginCount = 1, eSpinCount, eLookAdv, ePassStage, eWithDrawCount, eUsePropCount, eGetStar, eSeckillCount,
}

public enum eDayTaskState { eUndone, eFinished, eGeted }

/// <summary>A daily task. Its progress is one of the day's counters in <see cref="Data"/>.</summary>
public sealed class TaskInfo0903
{
    public int ID;
    public eTaskType taskType;
    public int activeValue;
    public float redbagMoney;
    public int condition;

    public TaskInfo0903(string text, int position)
    {
        var item = new ConfigItem(text, 4);
        (ID, activeValue, redbagMoney) = (position, item.Int(0), item.Amount(1));
        (taskType, condition) = ((eTaskType)item.Int(2), item.Int(3));
    }

    /// <summary>
    /// A login task counts as 1 at once; an unknown type stays at 0 and can't reach a positive
    /// condition.
    /// </summary>
    public int GetCurTaskVal => taskType switch
    {
        eTaskType.eLoginCount => 1,
        eTaskType.eSpinCount => Data.i.ToDayUsedTurntable,
        eTaskType.eLookAdv => Data.i.ToDayLookVideoTimes,
        eTaskType.ePassStage => Data.i.ToDayPassStage,
        eTaskType.eWithDrawCount => Data.i.ToDayWithDrawCount,
        eTaskType.eUsePropCount => Data.i.ToDayUsePropCount,
        eTaskType.eGetStar => Data.i.ToDayGetStarCount,
        eTaskType.eSeckillCount => Data.i.ToDaySeckillCount,
        _ => 0,
    };

    public bool isFinished => GetCurTaskVal >= condition;
    public bool isGeted => Data.i.TaskGetAwardIdxList.Contains(ID);

    public eDayTaskState TaskState =>
        isGeted ? eDayTaskState.eGeted : isFinished ? eDayTaskState.eFinished : eDayTaskState.eUndone;

    public void SetGet() => Data.i.SetTaskGetIdx(ID);
}
