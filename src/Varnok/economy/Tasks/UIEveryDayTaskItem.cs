/*
 * Shows one task as a row and acts on its button. UpdateItem stores the task and sets texts,
 * progress and button from it; OnGetClick later reads the state of that same task and either
 * claims it or leads the player to it. The row never refreshes itself: Claim and the video raise
 * UpdateEveryTask, on which the task window builds its rows anew. Build must have assigned the
 * widgets before UpdateItem is called.
 */
namespace Varnok;

/// <summary>One daily task: its red bag, its progress, and a button that claims it or leads to where it is done.</summary>
public sealed class UIEveryDayTaskItem : Component
{
    public Text redbagMoneyLabel = null!;
    public Text taskDesLabel = null!;
    public Text activeAwardLabel = null!;
    public Image task_progress = null!;
    public Text taskProLabel = null!;
    public Button btn_get = null!;
    public Text btnLabel = null!;
    public TaskInfo0903 m_info = null!;

    /// <summary>
    /// The current value is handed out along with the text, so the caller uses one reading for both
    /// bar and count. A type without a text gives an empty description, but curVal is still set.
    /// </summary>
    public static string GetTaskDes(TaskInfo0903 info, out int curVal)
    {
        curVal = info.GetCurTaskVal;
        return info.taskType switch
        {
            eTaskType.eLoginCount => $"每日登录{info.condition}次游戏",
            eTaskType.eSpinCount => $"转盘{info.condition}次",
            eTaskType.eLookAdv => $"观看视频{info.condition}次",
            eTaskType.ePassStage => $"累计闯{info.condition}关",
            eTaskType.eWithDrawCount => $"参与提现{info.condition}次",
            eTaskType.eUsePropCount => $"使用开局道具{info.condition}次",
            eTaskType.eGetStar => $"今日获得星星{info.condition}",
            eTaskType.eSeckillCount => $"参与整点秒杀{info.condition}次",
            _ => "",
        };
    }

    /// <summary>What the button says while the task is unfinished.</summary>
    public static string GetBtnDes(TaskInfo0903 info) => info.taskType switch
    {
        eTaskType.eLookAdv => "观看",
        eTaskType.ePassStage => "去闯关",
        eTaskType.eSpinCount or (>= eTaskType.eWithDrawCount and <= eTaskType.eSeckillCount) => "前往",
        _ => "",
    };

    public void UpdateItem(TaskInfo0903 info)
    {
        m_info = info;
        redbagMoneyLabel.Value = $"{info.redbagMoney}元";
        taskDesLabel.Value = GetTaskDes(info, out var current);
        activeAwardLabel.Value = $"活跃度+{info.activeValue}";
        // A finished task gets a full bar whatever its count, and the division is left to
        // unfinished ones: 3 of 4 gives 0.75.
        task_progress.FillAmount = info.isFinished ? 1 : (float)current / info.condition;
        taskProLabel.Value = $"{current}/{info.condition}";
        if (info.isFinished)
            btn_get.Restyle(Tone.Green, "icon_check", "领取");
        else
            btn_get.Restyle(Tone.Orange, info.taskType == eTaskType.eLookAdv ? "icon_video" : "icon_next", GetBtnDes(info));
        // Read after Restyle, which sets the caption. An unfinished login task has no caption, as
        // there is nowhere to lead the player, so its button is hidden; once finished it says 领取
        // and appears.
        btn_get.SceneObject.SetActive(btnLabel.Value != "");
    }

    /// <summary>
    /// A task in any other state gets no reaction.
    /// </summary>
    public void OnGetClick()
    {
        if (m_info.TaskState == eDayTaskState.eFinished)
            Claim();
        else if (m_info.TaskState == eDayTaskState.eUndone)
            GoToTask();
    }

    /// <summary>
    /// Closes the task window through the event, as the row holds no reference to it.
    /// </summary>
    static void Leave(string logLine)
    {
        Log.Info(logLine);
        GameEventEnum.CloseEveryTask.Raise();
    }

    [Provides(ResourceId.EveryDayTaskItem)]
    static SceneObject Build() => Kit.Item<UIEveryDayTaskItem>(PayoutKit.RowWidth, 162, (row, root) =>
    {
        root.Backdrop("card");
        var envelope = root.Plate("redbag_tall", 96, 132, x: -358, y: 3).Transform;
        row.redbagMoneyLabel = envelope.Label("", 30, y: -32, width: 84, outline: Tone.Red.Outline).Tinted(Theme.Gold);
        row.taskDesLabel = root.LeftCaption("", 42, left: -278, y: 36, width: 450);
        (row.task_progress, row.taskProLabel) = root.FestiveBar(240, 46, x: -158, y: -32);
        root.Picture("icon_activity", x: -10, y: -30, size: 40);
        row.activeAwardLabel = root.LeftCaption("", 30, left: 14, y: -32, width: 160).Tinted(Theme.Accent);
        row.btn_get = root.Button(Tone.Orange, "icon_next", "前往", row.OnGetClick, x: 298, width: 224, height: 98);
        // The button makes its own caption, so it is looked up here; UpdateItem needs it to tell
        // whether the button has anything to say.
        row.btnLabel = row.btn_get.SceneObject.GetComponentInChildren<Text>()!;
    });

    void Claim()
    {
        Log.Info("任务完成");
        // One task feeds both totals: with activeValue 10, day and week each rise by 10.
        Data.i.ToDayActiveValue += m_info.activeValue;
        Data.i.WeekActiveValue += m_info.activeValue;
        // The claim is recorded before the event, because the refresh lists tasks by isGeted and
        // would otherwise show this one again. That refresh also clears the old rows, this one
        // included, so the payment after it relies on m_info alone.
        m_info.SetGet();
        GameEventEnum.UpdateEveryTask.Raise();
        redbagConfig.Instance.PayRedBag(eSaveRedBagType.eTask, m_info.redbagMoney);
    }

    void GoToTask()
    {
        switch (m_info.taskType)
        {
            case eTaskType.eSpinCount:
                // The task window is told to close before the turntable is created, so the two do
                // not stand open together.
                Leave("打开转盘");
                CanvasEveryDayluck.Create().SetInit();
                break;
            case eTaskType.eLookAdv:
                // The task window stays open here; the refresh after the video brings the new
                // count into the row.
                videoManage.i.ShowRewardVideoAd(() => GameEventEnum.UpdateEveryTask.Raise(), adlogT.adlog_dailytask);
                break;
            // These are done in play, so closing the window is all it takes to lead there.
            case eTaskType.ePassStage or eTaskType.eUsePropCount or eTaskType.eGetStar:
                Leave("直接关闭");
                break;
            case eTaskType.eWithDrawCount:
                Leave("打开提现界面");
                break;
            case eTaskType.eSeckillCount:
                Leave("打开整点秒杀");
                break;
        }
    }
}
