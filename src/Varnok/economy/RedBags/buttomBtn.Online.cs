/*
 * Runs the online red-bag button as a loop: a tap pays at once or after a video, and paying starts
 * the countdown to the next bag. The button can't be pressed while RunCD counts.
 */
namespace Varnok;

// The online red bags: the day's first is free, and each further one takes a cooldown and a video.
public sealed partial class buttomBtn
{
    const string NoneLeftToday = "明日再来";

    Routine? cdIE;
    int cdTime;
    Text cdText = null!;

    /// <summary>
    /// Null once the day's bags are used up or no row is found; callers treat both as nothing left.
    /// </summary>
    static OnlineRedBagInfo? NextOnlineRedBag => Data.i.isCanOnlineRedBag ? Data.i.CurOnlineRedBagInfo : null;

    public void onlineRedBag()
    {
        if (NextOnlineRedBag == null)
            GameEventEnum.showTips.Raise("今日已领完");
        else if (Data.i.isFristOnlineRedBag)
            PayOnlineRedBag();
        else
            videoManage.Instance.ShowRewardVideoAd(PayOnlineRedBag, adlogT.adlog_onlinecash);
    }

    public void StartOnlineCD()
    {
        if (NextOnlineRedBag is not { } next)
            return;

        onlineLabel.Value = $"{next.redbagMoney}元";
        cdTime = next.cdNum;
        // Stops an earlier countdown first, since two routines would both decrement cdTime and
        // halve the wait.
        cdIE?.Stop();
        cdIE = StartRoutine(RunCD());
    }

    void PayOnlineRedBag()
    {
        // Looked up again because this may run long after the tap, when the video ends.
        if (NextOnlineRedBag is not { } redBag)
            return;

        redbagConfig.Instance.PayRedBag(eSaveRedBagType.eOnline, redBag.redbagMoney);
        Data.i.ToDayOnlineRedBagCount = redBag.count + 1;
        UpdateOnlineBtnState();
    }

    void UpdateOnlineBtnState()
    {
        if (NextOnlineRedBag == null)
            onlineLabel.Value = NoneLeftToday;
        else
            StartOnlineCD();
    }

    IEnumerable<Wait> RunCD()
    {
        SetCoolingDown(true);
        // A cdTime of 3 shows 3, 2 and 1, then unlocks; zero unlocks at once.
        for (; cdTime > 0; cdTime--)
        {
            cdText.Value = CommonFunction.IntChooseTime2(cdTime);
            yield return Wait.Seconds(1);
        }
        SetCoolingDown(false);
    }

    void SetCoolingDown(bool isCoolingDown)
    {
        onlineBtn.Interactable = !isCoolingDown;
        onlineCDMask.SetActive(isCoolingDown);
    }
}
