/*
 * Fetches the server's time and measures two spans with it: since the stored sprint opening, and
 * in days since the last counted login. getServerTime starts the routine, and a failed answer
 * leaves both stored times untouched. They live in LocalData, where 0 means not yet set.
 */
namespace Varnok;

// The game server's own clock, asked once per start. It keeps the login streak, and counts in UTC days.
public sealed partial class HttpInstance
{
    const string SprintOpenTimeKey = "NewSprintOpenTime";
    const int SecondsPerHour = 3600;

    public void getServerTime() => StartRoutine(getSTime());

    /// <summary>Does nothing.</summary>
    public void stopGetServerTime() { }

    public IEnumerable<Wait> getSTime()
    {
        var request = Ask(URL + "/getTime");
        yield return request.Done;
        if (NetworkTime.SecondsIn(request) is not { } now)
        {
            // Listeners get the number 0 on failure, but the answer's raw text on success.
            DispathMethod.dispathEvent(ServiceEvents.ServerTime, 0);
            yield break;
        }

        CheckSprint(now);
        DispathMethod.dispathEvent(ServiceEvents.ServerTime, request.Text);
        CountLogin(now);
    }

    static void CheckSprint(int now)
    {
        var opened = LocalData.GetInt(SprintOpenTimeKey);
        // The opening is not moved here on expiry, so later answers past the limit raise
        // RefreshConfig again.
        if (opened == 0)
            LocalData.SetInt(SprintOpenTimeKey, now);
        else if (now - opened > redbagConfig.newSrintHour * SecondsPerHour)
            DispathMethod.dispathEvent(ServiceEvents.RefreshConfig);
    }

    void CountLogin(int now)
    {
        var previous = LocalData.GetInt(LocalKey.CurrentServerTime);
        var daysPassed = previous == 0 ? 0 : CommonFunction.TimeToDay(now) - CommonFunction.TimeToDay(previous);
        if (daysPassed != 0)
            redbagConfig.Instance.resetVideoTime();

        PlayLoginReq();
        Data.i.continueLoginDay = daysPassed == 1 ? Data.i.continueLoginDay + 1 : 1;
        LocalData.SetInt(LocalKey.CurrentServerTime, now);
    }
}
