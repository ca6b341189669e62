/*
 * Shows the day's tasks, the activity boxes and the state of both withdrawals, all read from
 * Data.i and VelkoWebConfig. Create makes the window and SetInit fills it; SetInit also serves as
 * the refresh, run again by UpdateEveryTask and by a booked withdrawal. Rows and boxes do not call
 * the window: they change the data and raise events, which RegistEvent ties to the methods here. A
 * box raises a tip event with its position, and a row raises CloseEveryTask when its task is done
 * elsewhere.
 */
namespace Varnok;

/// <summary>The day's tasks, the boxes that their activity opens, and the withdrawals for a full day and week.</summary>
public sealed partial class CanvasEveryDayTask : MyKeshBehaviour
{
    /// <summary>Where on the bar the first three boxes stand, and from which progress on the bar is drawn up to each.</summary>
    static readonly (float From, float Mark)[] BarMarks = [(0.16666667f, 0.305f), (0.40666667f, 0.535f), (0.65666667f, 0.765f)];

    public Text dayActiveValLabel = null!;
    public Text weekActiveValLabel = null!;
    public Image activeProgress = null!;
    /// <summary>
    /// Cell i shows the box whose ID is i, so the order in which the cells are built must follow
    /// the IDs.
    /// </summary>
    public UITaskBoxAward[] dayBoxAwardList = [];
    public UITaskBoxAward[] weekBoxAwardList = [];
    public Button btn_dayWithDraw = null!;
    public Button btn_weekWithDraw = null!;
    public Transform taskParent = null!;
    public Transform toDayAwardTips = null!;
    public UITaskAwardTipsItem toDayAwardItem = null!;
    public Transform weekAwardTips = null!;
    public Transform weekAwardItemParent = null!;
    public Text weekConditionLabel = null!;

    public Button btn_close = null!;

    BoxShelf dayShelf = null!;
    BoxShelf weekShelf = null!;
    SceneObject allDoneNotice = null!;
    SceneObject noTasksNotice = null!;

    public static CanvasEveryDayTask Create() =>
        CommonFunction.InstancePrefab<CanvasEveryDayTask>(ResourceId.CanvasEveryDayTask, LayerControl.LayerWindowUI)!;

    /// <summary>
    /// Can be run repeatedly: it overwrites the labels and rebuilds the task rows from current
    /// data. Whoever changes activity or claims something must do so before raising
    /// UpdateEveryTask.
    /// </summary>
    public void SetInit()
    {
        dayActiveValLabel.Value = $"今日活跃度：{Data.i.ToDayActiveValue}";
        weekActiveValLabel.Value = $"本周活跃度：{Data.i.WeekActiveValue}";
        ShowProgress();

        var (dayBoxes, weekBoxes) = (VelkoWebConfig.DayActiveBoxAwardList, VelkoWebConfig.WeekActiveBoxAwardList);
        // A list that does not fit is logged and its shelf shows the notice; the other shelf and
        // the tasks still appear.
        if (!dayShelf.TryFill(dayBoxAwardList, dayBoxes))
            Log.Error($"日活跃配置表长度与实际长度不符合!!!!!!!!!! : {dayBoxes.Count}   {dayBoxAwardList.Length}");
        if (!weekShelf.TryFill(weekBoxAwardList, weekBoxes))
            Log.Error("周活跃配置表长度与实际长度不符合!!!!!!!!!!");

        ListTasks();
        ShowWithDrawButtons();
        aliyuData.m_instance.sendSystemLog(aliyunSystemT.systemtype_dailytask, isOpend: true);
        ReportOffers();
    }

    public void ShowAwardTipsToDay(BoxAwardTipsArgs args)
    {
        ShowAt(toDayAwardTips, args.showPos);
        foreach (var (type, count) in args.info.awardDict)
            toDayAwardItem.UpdateItem(type, count);
    }

    public void ShowAwardTipsWeek(BoxAwardTipsArgs args)
    {
        ShowAt(weekAwardTips, args.showPos);
        weekConditionLabel.Value = $"周活跃度<color=#F86A23>{args.info.needAcitveVal}</color>可领取";
        // The awards of the box shown before are removed first, or they would stand beside the new
        // ones.
        CommonFunction.DestroyChild(weekAwardItemParent.SceneObject);
        foreach (var (type, count) in args.info.awardDict)
            UITaskAwardTipsItem.Create(weekAwardItemParent).UpdateItem(type, count);
    }

    /// <summary>
    /// Hides both tips, as the area around either one calls this same method.
    /// </summary>
    public void CloseAwardTips()
    {
        toDayAwardTips.SceneObject.SetActive(false);
        weekAwardTips.SceneObject.SetActive(false);
    }

    public void OnCloseClick()
    {
        PanelClose();
        aliyuData.m_instance.sendSystemLog(aliyunSystemT.systemtype_dailytask, isOpend: false);
    }

    /// <summary>
    /// Each subscription here needs its counterpart in RemoveEvent, with the same method and
    /// argument type.
    /// </summary>
    protected override void RegistEvent()
    {
        GameEventEnum.UpdateEveryTask.Subscribe(SetInit);
        GameEventEnum.CloseEveryTask.Subscribe(OnCloseClick);
        GameEventEnum.ShowAwardTipsToDay.Subscribe<BoxAwardTipsArgs>(ShowAwardTipsToDay);
        GameEventEnum.ShowAwardTipsWeek.Subscribe<BoxAwardTipsArgs>(ShowAwardTipsWeek);
        Withdrawal.Booked += OnBooked;
    }

    protected override void RemoveEvent()
    {
        GameEventEnum.UpdateEveryTask.Unsubscribe(SetInit);
        GameEventEnum.CloseEveryTask.Unsubscribe(OnCloseClick);
        GameEventEnum.ShowAwardTipsToDay.Unsubscribe<BoxAwardTipsArgs>(ShowAwardTipsToDay);
        GameEventEnum.ShowAwardTipsWeek.Unsubscribe<BoxAwardTipsArgs>(ShowAwardTipsWeek);
        // Booked belongs to Withdrawal, not to this window, so a handler left on it would keep the
        // window referenced and refresh it after its end.
        Withdrawal.Booked -= OnBooked;
    }

    /// <summary>
    /// The position is that of the pressed box; the tip's own layout provides the drop below it.
    /// </summary>
    static void ShowAt(Transform tip, Vector2 position)
    {
        tip.SceneObject.SetActive(true);
        tip.Position = position.WithZ(0);
    }

    // Not the buttons alone: a withdrawal also counts towards a task.
    void OnBooked(eWithDrawType kind) => SetInit();

    /// <summary>
    /// Draws the bar as a share of the highest daily value, or empty when that value is zero, which
    /// also avoids dividing by it.
    /// </summary>
    void ShowProgress()
    {
        var most = VelkoWebConfig.GetDayActiveMaxVal;
        var progress = most > 0 ? (float)Data.i.ToDayActiveValue / most : 0;
        Log.Info($"progress : {progress}");
        // Progress close below a box is drawn right up to it. With a maximum of 100, an activity
        // of 20 gives 0.2, which lies between 0.1667 and 0.305 and becomes 0.305; 35 gives 0.35,
        // in no range, and stays. The ranges do not touch, so a raised value cannot be raised
        // again by the next one.
        foreach (var (from, mark) in BarMarks)
        {
            if (progress >= from && progress <= mark)
                progress = mark;
        }
        Log.Info($"progress : {progress}");
        activeProgress.FillAmount = progress;
    }

    void ListTasks()
    {
        var tasks = VelkoWebConfig.TaskInfoList;
        // Finished but unclaimed tasks stay listed, because the row is where they are claimed.
        var open = tasks.FindAll(task => !task.isGeted);
        CommonFunction.DestroyChild(taskParent.SceneObject);
        foreach (var task in open)
            CommonFunction.InstancePrefab<UIEveryDayTaskItem>(ResourceId.EveryDayTaskItem, taskParent)!.UpdateItem(task);
        // At most one notice shows: an empty list means no tasks, and a list whose tasks are all
        // claimed means all done.
        noTasksNotice.SetActive(tasks.Count == 0);
        allDoneNotice.SetActive(tasks.Count > 0 && open.Count == 0);
    }

    /// <summary>The part of the window that holds the day's or the week's boxes, and what shows in their place.</summary>
    sealed record BoxShelf(SceneObject Boxes, SceneObject ConfigNotice, SceneObject WithdrawnMark)
    {
        /// <summary>Puts each box in the cell of its place in the server's list, which must hold one item for each cell.</summary>
        /// <remarks>A box that the list has lost leaves its cell empty, the last one too, and the others open as ever.</remarks>
        public bool TryFill(UITaskBoxAward[] cells, ConfigRows<ActiveBoxInfo> boxes)
        {
            // Places counts the lost boxes too, while Count is what is left. Four cells with 4
            // places and 3 boxes fit, with one cell hidden; 3 places do not fit, and neither does
            // a list with no box left.
            var fits = boxes.Places == cells.Length && boxes.Count > 0;
            Boxes.SetActive(fits);
            ConfigNotice.SetActive(!fits);
            for (var i = 0; fits && i < cells.Length; i++)
            {
                // Matching by ID rather than by list position keeps a lost box from shifting the
                // later ones: without ID 1, the box with ID 2 still lands in cell 2.
                var box = boxes.Find(box => box.ID == i);
                cells[i].SceneObject.SetActive(box != null);
                if (box != null)
                    cells[i].UpdateItem(box);
            }
            return fits;
        }
    }
}
