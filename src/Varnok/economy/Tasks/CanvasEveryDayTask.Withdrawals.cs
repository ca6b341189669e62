/*
 * Lets the player withdraw once the day's or the week's activity is full. A click goes through
 * WatchForWithdrawal, which checks the activity and CheckFree and then shows a video; the video's
 * callback requests the money, and the reply goes to Withdrawal.Settle. The amounts and the
 * withdrawn flags live in Data.i, so the click and reply handlers are static and need no open
 * window.
 */
namespace Varnok;

// The two activity withdrawals, which the server pays without drawing on the balance.
public sealed partial class CanvasEveryDayTask
{
    // Without boxes there is no mark to reach.
    static bool IsDayFull =>
        VelkoWebConfig.DayActiveBoxAwardList is [.., var last] && Data.i.ToDayActiveValue >= last.needAcitveVal;

    /// <summary>
    /// The goal is the last box in list order, not the highest one: with boxes at 200 and 400, 399
    /// falls short and 400 is enough.
    /// </summary>
    static bool IsWeekFull =>
        VelkoWebConfig.WeekActiveBoxAwardList is [.., var last] && Data.i.WeekActiveValue >= last.needAcitveVal;

    public static void OnDayWithDrawClick() => WatchForWithdrawal(IsDayFull, adlogT.adlog_dailytask120, () =>
    {
        // The amount is fixed in Data.i before the request, which then sends that same stored
        // value.
        Data.i.DayActiveWithDrawMoney = redbagConfig.Instance.GetActiveRedBagMoney(eActiveBoxType.eToDay);
        Withdrawal.Request(Data.i.DayActiveWithDrawMoney, requestType.dayActive, OnDayActiveWithDrawRes);
    });

    public static void OnWeekWithDrawClick() => WatchForWithdrawal(IsWeekFull, adlogT.adlog_dailytask720, () =>
    {
        Data.i.WeekActiveWithDrawMoney = redbagConfig.Instance.GetActiveRedBagMoney(eActiveBoxType.eWeek);
        Withdrawal.Request(Data.i.WeekActiveWithDrawMoney, requestType.weekActive, OnWeekActiveWithDrawRes);
    });

    /// <summary>
    /// The flag is set inside the callback handed to Settle, so a reply does not by itself mark the
    /// day as withdrawn.
    /// </summary>
    public static void OnDayActiveWithDrawRes(object? obj) =>
        Withdrawal.Settle(obj, "日活跃提现返回", eWithDrawType.eDayActive, _ => Data.i.isWithDrawDayActive = true);

    public static void OnWeekActiveWithDrawRes(object? obj) =>
        Withdrawal.Settle(obj, "周活跃提现返回", eWithDrawType.eWeekActive, _ => Data.i.isWithDrawWeekActive = true);

    static void WatchForWithdrawal(bool isEarned, adlogT placement, Action request)
    {
        // The activity is judged at the click, before the video. If CheckFree returns false, no
        // video is shown and nothing is requested.
        if (!isEarned)
            GameEventEnum.showTips.Raise("活跃度未达标");
        else if (Withdrawal.CheckFree())
            videoManage.i.ShowRewardVideoAd(request, placement);
    }

    static void ReportOffers()
    {
        // An exposure is reported just for an offer that can be taken: full and not yet withdrawn.
        if (IsDayFull && !Data.i.isWithDrawDayActive)
            aliyuData.m_instance.sendAdlog(adlogT.adlog_dailytask120, adlogClick.adstate_exposure);
        if (IsWeekFull && !Data.i.isWithDrawWeekActive)
            aliyuData.m_instance.sendAdlog(adlogT.adlog_dailytask720, adlogClick.adstate_exposure);
    }

    void ShowWithDrawButtons()
    {
        // Button and mark are opposites. The button also shows before the activity is full, when a
        // press gets the tip instead of a video.
        btn_dayWithDraw.SceneObject.SetActive(!Data.i.isWithDrawDayActive);
        dayShelf.WithdrawnMark.SetActive(Data.i.isWithDrawDayActive);
        btn_weekWithDraw.SceneObject.SetActive(!Data.i.isWithDrawWeekActive);
        weekShelf.WithdrawnMark.SetActive(Data.i.isWithDrawWeekActive);
    }
}
