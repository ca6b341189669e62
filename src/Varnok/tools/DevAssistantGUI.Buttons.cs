/*
 * Lays out the testers' buttons by calling Button once per cell, directly or through Steps and
 * MoneyButton. Each run of DrawTestButtons builds the captions afresh from the current values,
 * while the actions passed along read and change those values only when invoked. The changes go to
 * shared game state such as Data.i, Saver and LocalData; only newModelIndex belongs to this
 * object. Cells without an action just show a value.
 */
using static System.FormattableString;

namespace Varnok;

// What the buttons say and do, in the order of their cells.
public sealed partial class DevAssistantGUI
{
    /// <summary>
    /// Must equal the number of Button calls that DrawTestButtons makes: 8 time scales, 24 more up
    /// to the stage steps, 8 up to the new element index and 7 after it. Adding a step or a button
    /// means raising it.
    /// </summary>
    const int TestButtonCount = 47;
    const int SecondsPerHour = 3600;

    static readonly float[] TimeScales = [1, 2, 4, 8, 0.5f, 0.25f, 0.1f, 0.01f];

    void DrawTestButtons()
    {
        foreach (var scale in TimeScales)
            Button(() => Clock.TimeScale = scale, Invariant($"{scale}倍速"));

        Steps("签到天数", Data.i.signDay, step => Data.i.signDay += step, -1, 1);
        Steps("当日通关次数", Data.i.totayPassLevel, step => Data.i.totayPassLevel += step, -1, 1);
        Steps("观看视频", Data.i.ToDayLookVideoTimes, AddVideos, -1, 1);
        Steps("时间", CommonFunction.IntChooseTime(NetworkTime.DayNow), AddHours, -1, 1);
        Steps("最新关卡", Data.i.CurrentMaxLevel, AddHighestStageUnreported, -1, 1);
        Button(null, "UUID:" + Data.i.PhoneUUID);
        Button(null, "红包位置:" + LocalData.GetString(LocalKey.TurntableHongBaoIndex));
        Button(() => Data.i.isturntableDev ^= true, "转盘红包:" + Data.i.isturntableDev);
        MoneyButton(0.01f);
        MoneyButton(1);
        MoneyButton(10);

        Button(DevTools.PlayNextStage, "加载下一关");
        Button(() => DevTools.PlayStage(Saver.PlayerStage), "重玩");
        Steps("关卡", Saver.PlayerStage, AddStages, 1, -1, 10, -10, 50, -50);

        Button(null, Invariant($"当前时间缩放({Clock.TimeScale})"));
        Button(null, $"当前任务ecpmLevel({Data.i.CurTaskECPMLevel})");
        Button(null, $"当前任务ID({Data.i.CurTaskID})");
        Button(HttpInstance.Instance.ClearPlayDataReq, "清除服务器数据");
        Button(WipeLocalData, "清除本地缓存数据");
        Button(OpenNewKinds, "打开新元素");
        Steps("新元素索引", newModelIndex, step => newModelIndex += step, 1, -1);

        Button(() => Data.i.isJumpAdv = true, $"开启免广告 ({Data.i.isJumpAdv})");
        Button(() => Data.i.isJumpAdv = false, $"关闭免广告 ({Data.i.isJumpAdv})");
        Button(() => AddActivity(10), $"活跃度+10 ({Data.i.ToDayActiveValue})");
        Button(() => AddActivity(-10), $"活跃度-10 ({Data.i.ToDayActiveValue})");
        Button(() => HttpInstance.Instance.ReportECPMLevel(1), "上报eCPM 1");
        MoneyButton(10);
        Button(HttpInstance.Instance.setMarketingAPI, "测试Marketing API");
    }

    /// <summary>A button for each step by which a value can be changed, as in "关卡+10(7)".</summary>
    void Steps(string name, object shown, Action<int> add, params ReadOnlySpan<int> steps)
    {
        // Each pass has its own step variable, so each action keeps its own amount. The format
        // always writes the sign: 10 gives "+10" and -1 gives "-1".
        foreach (var step in steps)
            Button(() => add(step), Invariant($"{name}{step:+0;-0}({shown})"));
    }

    /// <summary>
    /// The caption reads the balance, so redbagConfig.Instance must exist when the button is drawn,
    /// not just when it is pressed.
    /// </summary>
    void MoneyButton(float yuan) =>
        Button(() => AddMoney(yuan), Invariant($"红包+{yuan}({redbagConfig.Instance.getRealMoney()})"));

    static void AddMoney(float yuan)
    {
        // The balance changes before the event goes out, so that listeners that read it get the
        // new amount.
        redbagConfig.Instance.updateCurrentMoney(yuan);
        DispathMethod.dispathEvent(ServiceEvents.BalanceChanged, false);
    }

    /// <summary>
    /// Moves three counters together, though the button's caption shows only the one for the day.
    /// </summary>
    static void AddVideos(int count)
    {
        Data.i.lookVideoTimes += count;
        Data.i.CurTaskVideoTimes += count;
        Data.i.ToDayLookVideoTimes += count;
    }

    /// <summary>
    /// Converts to seconds, so -1 passes -3600.
    /// </summary>
    static void AddHours(int hours) => NetworkTime.SetTestTime(hours * SecondsPerHour);

    /// <summary>
    /// Writes the stored number directly instead of assigning Data.i.CurrentMaxLevel as AddStages
    /// does, so anything tied to that assignment is bypassed.
    /// </summary>
    static void AddHighestStageUnreported(int count) =>
        LocalData.SetInt(LocalKey.CurrentMaxLevel, Data.i.CurrentMaxLevel + count);

    /// <summary>
    /// Stepping back lowers the highest stage and the day's count too, by the same amount as the
    /// current stage.
    /// </summary>
    static void AddStages(int count)
    {
        Saver.PlayerStage += count;
        Data.i.CurrentMaxLevel += count;
        Data.i.ToDayPassStage += count;
    }

    static void AddActivity(int points)
    {
        Data.i.ToDayActiveValue += points;
        Data.i.WeekActiveValue += points;
    }

    /// <summary>The run goes on with the values that it has read; the next one starts as a new player.</summary>
    static void WipeLocalData()
    {
        Stores.WipeDataFolder();
        Stores.Preferences.Clear();
    }

    void OpenNewKinds() =>
        UIManager.Instance.ShowUIForms(ConfigUIName.UI_NewElem, null, new NewModelArgs(newModelIndex, new BoxAwardArgs()));
}
