namespace Varnok;

/// <summary>The turntable: a video buys a spin, whose slot is chosen before the wheel turns.</summary>
public sealed partial class CanvasEveryDayluck : MyKeshBehaviour
{
    const string OpenedKey = "everydayLuckOpen";
    const int SlotCount = 8;
    const int FullTurn = 360;
    const int FewestTurns = 3;
    const int MostTurns = 9;
    const float SpinSeconds = 4;
    const int DrawCount = 10_000;
    const int LastDrawOfFirstSlot = 1000;
    const int FirstSlot = 1;

    public Button videoBtn = null!;
    public Button closeBtn = null!;
    public Transform parentTran = null!;
    public Text tipTextTimes = null!;

    /// <summary>What turns: the wheel itself, under a fixed needle.</summary>
    public Transform roolPointer = null!;

    public string timesTipText = "<size=40><color=#FFFFFF>今日剩余{0}/{1}次</color></size>";

    /// <summary>The slot of the last spin, counted from 1.</summary>
    public int luckNumId;

    bool isClosed;

    public static CanvasEveryDayluck Create() =>
        CommonFunction.InstancePrefab<CanvasEveryDayluck>(ResourceId.CanvasEveryDayluck, LayerControl.LayerWindowUI)!;

    /// <summary>Pays the last spin, once: when the wheel stops or, if the player quit before that, at the next launch.</summary>
    public static void PayUnpaidSpin()
    {
        if (VelkoWebConfig.GetLotteryInfo(Data.i.UnpaidSpinSlot) is not { } prize)
            return;

        Data.i.UnpaidSpinSlot = 0;
        if (prize.type == LotteryInfo.Stars)
        {
            Data.i.PlayTotalStarCount += (int)prize.val;
            GameEventEnum.showTips.Raise($"获得星星x{prize.val}");
        }
        else
        {
            redbagConfig.Instance.PayRedBag(eSaveRedBagType.eSpin, prize.val, withBurst: true);
        }
    }

    public void SetInit()
    {
        // A slot that the server's list has lost keeps its place on the wheel, empty, and is never landed on.
        var rows = VelkoWebConfig.LotteryInfoList();
        var isWhole = rows.Places == SlotCount && rows.Count > 0;
        table.SetActive(isWhole);
        notice.SetActive(!isWhole);
        foreach (var row in rows)
            AddCell(row, degrees: (row.Place + 1) * FullTurn / rows.Places);

        UpdateTipText();
        redbagConfig.Instance.sendUmengEvent("zhuanpan_open", ConfigVelko.i.openName);
        LocalData.SetBool(OpenedKey, true);
        aliyuData.m_instance.sendSystemLog(aliyunSystemT.systemtype_spin, isOpend: true);
        aliyuData.m_instance.sendAdlog(adlogT.adlog_spin, adlogClick.adstate_exposure);
    }

    public void UpdateTipText()
    {
        var left = Math.Max(0, Data.ToDayLotteryMaxCount - Data.i.ToDayUsedTurntable);
        CommonFunction.SetLabel(tipTextTimes, string.Format(timesTipText, left, Data.ToDayLotteryMaxCount));
    }

    public void UpdateButton() { }
    public void buttonSetEnable(bool flg) => videoBtn.Interactable = closeBtn.Interactable = flg;

    public void Btn_lookVideo()
    {
        if (Data.i.isCanLottery)
            NormalLuck();
        else
            TextUp.Show("今日次数已经用完，明日再来吧", LayerControl.LayerWindowUI);
    }

    public void Btn_Close()
    {
        isClosed = true;
        aliyuData.m_instance.sendSystemLog(aliyunSystemT.systemtype_spin, isOpend: false);
        PanelClose();
        DispathMethod.dispathEvent(ServiceEvents.RefreshConfig);
        redbagConfig.Instance.CheckGameLauchWindowPop();
    }

    public void NormalLuck() => videoManage.Instance.ShowRewardVideoAd(OnVideoWatched, adlogT.adlog_spin);

    public void doLuck()
    {
        redbagConfig.Instance.sendUmengEvent("zhuanpan_show", ConfigVelko.i.openName);
        Data.i.ToDayUsedTurntable++;
        Data.i.TotalUsedTurntable++;
        GameEventEnum.refreshRedPoint.Raise();
        UpdateTipText();

        luckNumId = Data.i.UnpaidSpinSlot = GetluckNumId();
        var degrees = luckNumId * FullTurn / SlotCount + Rng.Range(FewestTurns, MostTurns + 1) * FullTurn;

        // A slow video may end after the window has been closed; its spin is paid all the same.
        if (isClosed)
            onRotateComplete();
        else
            roolPointer.SpinTo(new Vector3(0, 0, -degrees), SpinSeconds).Unscaled().OnComplete(onRotateComplete);
        aliyuData.m_instance.sendAdlog(adlogT.adlog_spin, adlogClick.adstate_exposure);
    }

    /// <summary>The first slot about one time in ten; otherwise the slot that the last video was worth.</summary>
    public int GetluckNumId()
    {
        var draw = Rng.Range(0, DrawCount);
        Log.Info($"随机数： {draw}");
        var isFirst = draw <= LastDrawOfFirstSlot && VelkoWebConfig.GetLotteryInfo(FirstSlot) != null;
        var slot = isFirst ? FirstSlot : SlotWorth(Data.i.GetLastAdvECPMVal);
        Log.Info($"中奖ID : {slot}");
        return slot;
    }

    public void onRotateComplete()
    {
        PayUnpaidSpin();
        buttonSetEnable(true);
    }

    /// <summary>The last of the rising slots that pays no more than that, and the first of them at least.</summary>
    /// <remarks>The rising slots are those after the first that the server's list holds; a lost one is passed over.</remarks>
    static int SlotWorth(float yuan)
    {
        var rising = VelkoWebConfig.LotteryInfoList().FindAll(row => row.Place > 0);
        var worth = rising.TakeWhile(row => row.val <= yuan).LastOrDefault() ?? rising.FirstOrDefault();
        return (worth?.Place ?? 0) + 1;
    }

    void AddCell(LotteryInfo row, int degrees)
    {
        if (luckItem.Create(parentTran) is { } cell)
            cell.Tilted(degrees).initeveryDayLuck(row);
        else
            Log.Error("luckItem  == null");
    }

    void OnVideoWatched()
    {
        buttonSetEnable(false);
        DispathMethod.dispathEvent(buttomBtn.REFRESHEVERYANI);
        doLuck();
    }
}
