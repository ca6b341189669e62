/*
 * Shows the current sign-in cycle and pays the day's reward after a video. SetInit redraws
 * everything from Data and the config, and runs again after each signing. A tap goes through
 * OnSignClick, the video and OnVideoWatched to SignFinished, which pays daySignin and then moves
 * Data.i.signDay on. UpdateSignList chooses daySignin, so it has to run before anything reads that
 * field.
 */
namespace Varnok;

/// <summary>The calendar of the current sign-in cycle, which pays one day's reward on each calendar day.</summary>
public sealed partial class CanvasSignForNew : MyKeshBehaviour
{
    public const string signGetTimeSucc = ServiceEvents.SignTimeArrived;
    public const string EventDestroy = "CanvasSignForNewEventDestroy";

    public static CanvasSignForNew? m_instance;

    public Text continueDayLabel = null!;
    public Text toDayLookAdvLabel = null!;
    public List<ItemSign> signItemList = [];
    public List<SignInfo0903> m_SigninList = [];

    /// <summary>The day to sign; once today is signed, the day that was.</summary>
    public SignInfo0903 daySignin = null!;

    public Button btn_sign = null!;

    public static CanvasSignForNew Create() =>
        CommonFunction.InstancePrefab<CanvasSignForNew>(ResourceId.CanvasSignForNew, LayerControl.LayerWindowUI)!;

    public void SetInit()
    {
        Log.Error($"签到天数:{Data.i.signDay}");
        aliyuData.m_instance.sendSystemLog(aliyunSystemT.systemtype_daily, isOpend: true);
        redbagConfig.Instance.sendUmengEvent("qd_open", ConfigVelko.i.openName);
        m_instance = this;
        var cycle = VelkoWebConfig.GetSignConfig0903();
        m_SigninList = cycle?.signList ?? [];

        // Needs a place for each cell and at least one row that was parsed; the second keeps the
        // fallback to m_SigninList[0] valid.
        var isConfigured = cycle != null && cycle.signList.Places >= signItemList.Count && m_SigninList.Count > 0;
        calendar.SetActive(isConfigured);
        notice.SetActive(!isConfigured);
        if (!isConfigured)
            return;

        // Comes before the list is drawn, because each cell's signed state is measured against
        // Data.i.signDay, which must be a day the cycle holds.
        SetDayToSign(Data.i.signDay);
        UpdateSignList();
        UpdateSignButton();
        continueDayLabel.Value = $"已连续签到{Data.i.ContinueSignDay}天";
        toDayLookAdvLabel.Value = $"今日已看视频：{Data.i.ToDayLookVideoTimes}/{daySignin.needLookAdv}";

        MyDebug.Log($"dData.i.signDayTime{Data.i.signDayTime}");
        MyDebug.Log($"daySignin.day{daySignin.signDay}");
        MyDebug.Log($"Data.i.isCansignDay{Data.i.isCanSignDay}");
        if (Data.i.isCanSignDay)
            aliyuData.m_instance.sendAdlog(adlogT.adlog_dailycash, adlogClick.adstate_exposure);
    }

    public void UpdateSignList()
    {
        // A day that the server's list has lost leaves its page out of the calendar.
        foreach (var (place, cell) in signItemList.Index())
        {
            var day = m_SigninList.Find(row => row.Place == place);
            cell.SceneObject.SetActive(day != null);
            if (day != null)
                cell.SetInit(day);
        }

        var shown = m_SigninList.FindAll(row => row.Place < signItemList.Count);
        var next = shown.FindIndex(day => day.signType == eSignType.eSign);
        // With days 1 to 7 and signDay 3, next is 2: day 3 is picked if today can still be signed,
        // else day 2, signed today. When the index falls outside the list, the earlier daySignin
        // stays, or the first row is taken.
        daySignin = shown.ElementAtOrDefault(Data.i.isCanSignDay ? next : next - 1) ?? daySignin ?? m_SigninList[0];
    }

    public void UpdateSignButton() => btn_sign.Interactable = Data.i.isCanSignDay;

    public void OnSignClick()
    {
        // Needing 3 videos with 1 watched leaves missing at 2. Only a positive gap matches, so
        // extra videos do no harm.
        if (daySignin.needLookAdv - Data.i.ToDayLookVideoTimes is > 0 and var missing)
            TextUp.Create().setText($"再看{missing}个视频即可签到");
        else if (!Data.i.isCanSignDay)
            TextUp.Create().setText(ItemSign.AlreadySigned);
        else
            videoManage.Instance.ShowRewardVideoAd(OnVideoWatched, adlogT.adlog_dailycash);
    }

    /// <summary>
    /// Pays from daySignin before anything moves on, since the closing SetInit may point it at
    /// another day.
    /// </summary>
    public void SignFinished()
    {
        redbagConfig.Instance.PayRedBag(eSaveRedBagType.eSign, daySignin.redbagMoney, withBurst: true);
        foreach (var award in daySignin.signPropList)
            Saver.AddProps((ePropType)award.propType, award.propNum);
        GameEventEnum.updatePropCount.Raise();

        // Advances by one and then past any day the list lacks, so the next signing has a row to
        // pay from.
        SetDayToSign(Data.i.signDay + 1);
        Data.i.TotalSignDay++;
        Data.i.signDayTime = NetworkTime.Now;

        // A slow video may end after the window has been closed.
        if (this.IsPresent())
            SetInit();
    }

    public void onClick_Close()
    {
        aliyuData.m_instance.sendSystemLog(aliyunSystemT.systemtype_daily, isOpend: false);
        PanelClose();
    }

    /// <summary>
    /// Redraws the window and then has the red points refreshed.
    /// </summary>
    public void refreshBySucc(object? obj)
    {
        SetInit();
        GameEventEnum.refreshRedPoint.Raise();
    }

    /// <summary>
    /// Closes without the system log entry that onClick_Close sends.
    /// </summary>
    public void OnEventDestroy(object? obj) => PanelClose();

    protected override void RegistEvent()
    {
        DispathMethod.registerEvent(ItemSign.SignServerSucc, refreshBySucc);
        DispathMethod.registerEvent(EventDestroy, OnEventDestroy);
        btn_sign.Clicked += OnSignClick;
    }

    protected override void RemoveEvent()
    {
        DispathMethod.removeEvent(ItemSign.SignServerSucc, refreshBySucc);
        DispathMethod.removeEvent(EventDestroy, OnEventDestroy);
        btn_sign.Clicked -= OnSignClick;
    }

    /// <summary>Makes the next day to sign that day of the cycle, or the next that the server's list holds.</summary>
    static void SetDayToSign(int day)
    {
        // With days 1, 2 and 4 held, day 3 becomes 4. Past the end of a seven-place cycle it
        // becomes 8, and without a config the day is kept as given.
        var held = VelkoWebConfig.GetSignConfig0903()?.DayToSignFrom(day) ?? day;
        if (held != Data.i.signDay)
            Data.i.signDay = held;
    }

    void OnVideoWatched()
    {
        Log.Info("看广告签到");
        SignFinished();
    }
}
