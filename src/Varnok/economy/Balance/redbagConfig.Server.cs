/*
 * Sends the first requests to the game server on start: user, clock and invite view together, then
 * the sign time. The clock's answer arrives as the ServerTime event in getSerTime, which counts
 * failures in loadTimeNum and schedules AskAgain. The three requests are then repeated as one
 * group until an answer is not zero or the repeats run out. resetVideoTime writes the day's
 * counters in LocalData back to their starting values.
 */
namespace Varnok;

// The requests of the first frame, and the older daily reset that the game server's clock runs.
public sealed partial class redbagConfig
{
    const int MaxClockRepeats = 4;

    /// <summary>Hours after the first server time from which the clock's answer refreshes the configuration.</summary>
    public static int newSrintHour = 20;

    /// <summary>Clock requests that have failed in a row.</summary>
    public int loadTimeNum;

    public void getServerTime()
    {
        HttpInstance.Instance.sendRedBagUser();
        HttpInstance.Instance.getServerTime();
        HttpInstance.Instance.sendInviteView();
    }

    public void reSetTodatVideoTimes() => LocalData.SetInt(LocalKey.lastSaveVideoTime, Tool.Instance.getSystemTime());

    public void getSerTime(object? obj)
    {
        // A payload that converts to 0 is a failure; any other clears the count and ends the
        // chain. Failures 1 to 4 each schedule one repeat, with a delay taken from the count, and
        // a fifth schedules none.
        loadTimeNum = CommonFunction.ConvertInt2(obj) == 0 ? loadTimeNum + 1 : 0;
        if (loadTimeNum is > 0 and <= MaxClockRepeats)
            DelayFunction.Static_RunFunctionForSecondsUnscaledTime(AskAgain, SceneObject, NetworkTime.RetryDelay(loadTimeNum));
    }

    public void resetVideoTime()
    {
        LocalData.SetInt(LocalKey.getLookVideoTime, 0);
        LocalData.SetInt(LocalKey.everyLuckWithTimes, 1);
        LocalData.SetBool(LocalKey.everyLuckIsFirstDay, false);
        LocalData.SetInt(LocalKey.everydayLuckTimes, 0);
        LocalData.SetInt(LocalKey.totayLookViedoTimes, 0);
        LocalData.SetInt(LocalKey.onHourDayTimes, 0);
        LocalData.SetBool(LocalKey.onhourParticipate, false);
        LocalData.SetInt(LocalKey.localEvedayMaxLuckTime, RedBagServerConfig.everyOnhourMaxTimes);
    }

    protected override void OnStart()
    {
        getServerTime();
        reSetTodatVideoTimes();
        HttpInstance.Instance.getUserSignTime();
    }

    protected override void RegistEvent() => DispathMethod.registerEvent(ServiceEvents.ServerTime, getSerTime);
    protected override void RemoveEvent() => DispathMethod.removeEvent(ServiceEvents.ServerTime, getSerTime);

    static void AskAgain()
    {
        HttpInstance.Instance.getServerTime();
        HttpInstance.Instance.sendRedBagUser();
        HttpInstance.Instance.sendInviteView();
    }
}
