/*
 * Takes the player from choosing an envelope, through a video that enters the draw, to a wait for
 * the next full hour and the draw itself. Data.i.HourLotteryState decides what the button shows
 * and what OnWithDrawClick does. Apply stores the draw time, and UpdateBtnState counts down to it
 * and reads the state again at zero. Draw sends a win through a second video to
 * Withdrawal.Request, and the Booked event then runs SetInit again to refresh the window.
 */
namespace Varnok;

/// <summary>The flash sale: a video enters the next full hour's draw, and a win is paid out beside the balance.</summary>
public sealed partial class CanvasHourKill : MyKeshBehaviour
{
    /// <summary>
    /// The draw's resolution. isKillRedBag compares prob times this with a random number from 1 up,
    /// so a prob of 0.25 wins on numbers up to 25,000 and a prob of 0 never wins. With no row
    /// chosen the comparison is with null, which is false and so a loss.
    /// </summary>
    const int DrawRange = 100_000;

    public UIHourKillItem[] hourKillItemList = [];
    public Text residueLabel = null!;
    public Button btn_withDraw = null!;
    public Text countDownLabel = null!;
    public Transform nameItemParent = null!;
    public SceneObject nameItem = null!;
    public int curSelectIdx = -1;
    public float intervalHeight;
    public float itemHeight;
    public float contentHeight;
    /// <summary>
    /// Seconds left until the draw, set anew by UpdateBtnState and lowered by one at each tick.
    /// </summary>
    public int countDownTime;

    public Button btn_close = null!;

    SceneObject configNotice = null!;

    /// <summary>
    /// Null while nothing is chosen, because ElementAtOrDefault returns null for the index -1
    /// instead of throwing.
    /// </summary>
    HourKillInfo? SelectedRow => hourKillItemList.ElementAtOrDefault(curSelectIdx)?.KillInfo;

    public static CanvasHourKill Create() =>
        CommonFunction.InstancePrefab<CanvasHourKill>(ResourceId.CanvasHourKill, LayerControl.LayerWindowUI)!;

    /// <summary>
    /// Static, so the answer to a withdrawal can be settled without the window that asked for it.
    /// </summary>
    public static void OnSeckillWithDrawRes(object? obj) =>
        Withdrawal.Settle(obj, "整点秒杀提现返回", eWithDrawType.eSeckill, congratulation: "恭喜秒杀成功并已提现");

    /// <summary>Whether no red bag is unlocked.</summary>
    public static bool isNoOneFinished() => VelkoWebConfig.HourKillInfoList().TrueForAll(row => row.isLock);

    public void SetInit()
    {
        UpdateHourKillList();
        UpdateResidue();
        UpdateBtnState();
        CreateNameList();
        aliyuData.m_instance.sendSystemLog(aliyunSystemT.systemtype_hourlottery, isOpend: true);
    }

    public void UpdateHourKillList()
    {
        var rows = VelkoWebConfig.HourKillInfoList();
        configNotice.SetActive(rows.Count == 0);

        // Every highlight goes, and with it the choice, so that nothing is applied for that the player cannot see.
        curSelectIdx = -1;
        foreach (var (index, cell) in hourKillItemList.Index())
        {
            cell.SceneObject.SetActive(index < rows.Count);
            if (index < rows.Count)
                cell.UpdateItem(rows[index]);
        }
    }

    // One application more than the count is accepted, which takes the count below nothing.
    public void UpdateResidue() => residueLabel.Value = $"今日剩余次数：{Math.Max(Data.i.ToDayResidueHourCount, 0)}次";

    public void UpdateBtnState()
    {
        var state = Data.i.HourLotteryState;
        var isWaiting = state == eHourKillState.eWaitLottery;
        btn_withDraw.SceneObject.SetActive(!isWaiting);
        countDownLabel.SceneObject.SetActive(isWaiting);
        if (isWaiting)
        {
            // Worked out from the stored draw time and not carried over, so a window opened at
            // 14:40 for a draw at 15:00 starts at 1200 seconds.
            countDownTime = Data.i.HourKillLotteryTime - NetworkTime.Now;
            ShowCountDown();
            // The first tick waits a second, since the starting value has just been shown.
            DelayFunction.Static_RunFunctionLoop(UpdateCountDownLabel, SceneObject, 1, delayStart: 1);
        }
        else if (state == eHourKillState.eCanGet)
        {
            btn_withDraw.Restyle(Tone.Green, "icon_gift", "立即开奖");
        }
        else
        {
            btn_withDraw.Restyle(Tone.Orange, "icon_video", "报名秒杀");
        }
    }

    public void UpdateCountDownLabel()
    {
        countDownTime--;
        ShowCountDown();
        if (countDownTime > 0)
            return;

        // The loop is removed before the state is read again. If that still says waiting,
        // UpdateBtnState starts a new loop, which the opposite order would remove at once.
        DelayFunction.Static_RemoveRunFunctionLoop(UpdateCountDownLabel);
        UpdateBtnState();
    }

    /// <summary>
    /// Ignores a locked cell, which includes one without a row, and a second click on the chosen
    /// cell does not clear the choice.
    /// </summary>
    public void SelectWithDrawRedBag(int i)
    {
        if (i == curSelectIdx || hourKillItemList[i].isLock)
            return;

        // On the first choice the old index is -1, so there is no cell to clear.
        hourKillItemList.ElementAtOrDefault(curSelectIdx)?.SetSelect(false);
        curSelectIdx = i;
        hourKillItemList[i].SetSelect(true);
    }

    public void OnWithDrawClick()
    {
        if (Refusal() is { } refusal)
        {
            GameEventEnum.showTips.Raise(refusal);
            return;
        }

        switch (Data.i.HourLotteryState)
        {
            case eHourKillState.eNoApply:
                // Apply is only the video's callback here, so no attempt is counted before it
                // runs.
                videoManage.i.ShowRewardVideoAd(Apply, adlogT.adlog_hourKill);
                break;

            // A win could not be sent while another withdrawal is under way, so the draw waits.
            case eHourKillState.eCanGet when Withdrawal.CheckFree():
                // Refusal has already turned away a click without a choice, so the row is present.
                Draw(SelectedRow!.money);
                break;
            case eHourKillState.eWaitLottery:
                Log.Info("非法点击");
                break;
        }
        // Brings the button in line with the state that the branch left, for instance after Draw
        // has cleared the draw time. Apply runs from a callback and so refreshes the button
        // itself.
        UpdateBtnState();
    }

    /// <summary>Draws for the selected red bag; true is a win.</summary>
    public bool isKillRedBag() => SelectedRow?.prob * DrawRange >= Rng.Range(1, DrawRange);

    /// <summary>
    /// Closes this window before the launch chain may open the next one. Once the chain is over,
    /// the last call does nothing.
    /// </summary>
    public void OnCloseClick()
    {
        aliyuData.m_instance.sendSystemLog(aliyunSystemT.systemtype_hourlottery, isOpend: false);
        PanelClose();
        redbagConfig.Instance.CheckGameLauchWindowPop();
    }

    protected override void RegistEvent()
    {
        // The loop variables are new in each round, so every handler keeps the index of its own
        // cell.
        foreach (var (index, cell) in hourKillItemList.Index())
            cell.GetComponent<Button>()!.Clicked += () => SelectWithDrawRedBag(index);
        Withdrawal.Booked += OnBooked;
    }

    protected override void RemoveEvent()
    {
        Array.ForEach(hourKillItemList, cell => cell.GetComponent<Button>()?.RemoveAllListeners());
        // Booked is a static event: left subscribed, it would hold on to a closed window and run
        // SetInit on it.
        Withdrawal.Booked -= OnBooked;
    }

    /// <summary>
    /// At 14:20:30 this gives 2370 seconds. On the exact hour it gives 3600 and not 0, and after
    /// 23:00 the added hours run into the next day.
    /// </summary>
    static int SecondsToFullHour(int now)
    {
        var time = CommonFunction.TimestampToDateTime(now);
        return (int)(time.Date.AddHours(time.Hour + 1) - time).TotalSeconds;
    }

    void OnBooked(eWithDrawType kind)
    {
        if (kind == eWithDrawType.eSeckill)
            SetInit();
    }

    void ShowCountDown() =>
        countDownLabel.Value = $"已报名:<color=#F63430>{CommonFunction.IntChooseTime2(countDownTime)}</color>后开奖";

    /// <summary>
    /// Returns the tip for the first obstacle met, or null if the click may go on. The choice is
    /// checked last, since with all envelopes locked there is nothing to choose.
    /// </summary>
    string? Refusal()
    {
        if (Data.i.ToDayResidueHourCount < 0)
            return "今日已领完，明天再来吧";
        if (isNoOneFinished())
            return "请先解锁红包";
        return SelectedRow == null ? "请先选择红包" : null;
    }

    void Apply()
    {
        // One reading serves both stored times, so the hour cannot turn between them.
        var now = NetworkTime.Now;
        Data.i.ToDayResidueHourCount--;
        Data.i.ToDaySeckillCount++;
        Data.i.HourKillLotteryTime = now + SecondsToFullHour(now);
        Data.i.LastHourKillTime = now;

        // A video that was slow to load can end after the window has closed.
        if (!this.IsPresent())
            return;

        UpdateResidue();
        UpdateBtnState();
    }

    /// <summary>
    /// Takes the prize as a value, so a choice that changes while the video plays does not alter
    /// the sum requested.
    /// </summary>
    void Draw(float prize)
    {
        // Cleared before the outcome is known, so the application is used up by a win and a loss
        // alike.
        Data.i.HourKillLotteryTime = 0;
        var isWon = isKillRedBag();
        Log.Info($"整点秒杀是否抢到了红包：{isWon}");
        if (!isWon)
        {
            CanvasHourKillTips.Create().SetInit("就差一点", "本轮未能中奖，别灰心", "确定");
            return;
        }

        videoManage.i.ShowRewardVideoAd(
            () => Withdrawal.Request(prize, requestType.Seckill, OnSeckillWithDrawRes), adlogT.adlog_hourKill);
    }
}
