/*
 * Holds the player's identity, launch and login counters, and performs the daily reset for all the
 * saved state of Data. Properties go straight to LocalData, with a default for a key that was
 * never written, while plain fields live only in memory. Days are compared as whole day numbers
 * from CommonFunction.TimestampToDay. TomorrowData is meant to run once per new day, before that
 * day's play changes any counter.
 */
using static Varnok.LocalData;

namespace Varnok;

/// <summary>The player's saved state. A saved property reads or writes its key at once; times are seconds since 1970.</summary>
public sealed partial class Data : Singleton<Data>
{
    const int UserIdDigits = 6;

    public string WithdrawObjectId = "";
    public bool isturntableDev;
    public int CurNotWithDrawDay;
    public int TmpLimitAwardId = -1;
    public bool isCanWithDrawTest;

    /// <summary>The switch of the whole cash-reward mode.</summary>
    public bool isIsOpend => GameSettings.Current.Economy;

    /// <summary>
    /// An empty openId means not logged in; PlatformScript.wechatNameID fills it.
    /// </summary>
    public bool isLoginWechat => ConfigVelko.i.openId != "";
    public string PhoneModel => PlatMsgManager.Instance.GetStringFromPlatform(PlatMsgManager.PhoneModelQuery);
    public string PhoneUUID => PlatMsgManager.Instance.GetStringFromPlatform(PlatMsgManager.DeviceIdQuery);

    /// <summary>The day of play, counted from 1.</summary>
    public int GameStartDay => Today - CommonFunction.TimestampToDay(GameStartTime) + 1;

    /// <summary>
    /// The id is made on the first read and saved, so later reads give the same one even if the
    /// host then reports another device id. Without a host it consists of the random digits alone.
    /// </summary>
    public string UsedId
    {
        get
        {
            if (GetString(LocalKey.UserId) == "")
            {
                var digits = string.Concat(Enumerable.Range(0, UserIdDigits).Select(_ => Rng.Range(0, 9)));
                MyDebug.Log(digits);
                SetString(LocalKey.UserId, PhoneUUID + digits);
            }
            return GetString(LocalKey.UserId);
        }
    }

    /// <summary>
    /// True for a fresh save and until a caller stores false.
    /// </summary>
    public bool FirstLaunch
    {
        get => GetBool(LocalKey.FirstLaunch, true);
        set => SetBool(LocalKey.FirstLaunch, value);
    }

    /// <summary>
    /// GameStartDay counts from this, so it must be set before that is read: a start on day 100
    /// makes day 100 the first and day 102 the third.
    /// </summary>
    public int GameStartTime
    {
        get => GetInt(LocalKey.GameStartTime);
        set => SetInt(LocalKey.GameStartTime, value);
    }

    /// <summary>
    /// Data.ToDayWithDrawLimitMoney depends on this: days 1 to 3 have a limit and day 4 lifts it.
    /// </summary>
    public int LoginDay
    {
        get => GetInt(LocalKey.loginTotalDay, 1);
        set => SetInt(LocalKey.loginTotalDay, value);
    }

    public int continueLoginDay
    {
        get => GetInt(LocalKey.continueDay, 1);
        set => SetInt(LocalKey.continueDay, value);
    }

    public Dictionary<string, string> DynamicConfig
    {
        get => CommonFunction.StringToDictionary(GetString(LocalKey.DynamicConfig));
        set => SetString(LocalKey.DynamicConfig, CommonFunction.DictionaryToString(value));
    }

    static int Today => CommonFunction.TimestampToDay(NetworkTime.Now);

    /// <summary>
    /// Each index has its own flag, true until SetOldVersionLaunchFalse is called for it.
    /// </summary>
    public bool IsOldVersionLaunch(int index) => GetBool(LocalKey.OldVersionLaunch + index, true);
    public void SetOldVersionLaunchFalse(int index) => SetBool(LocalKey.OldVersionLaunch + index, false);

    /// <summary>The daily reset. Nothing weekly is ever reset.</summary>
    public void TomorrowData()
    {
        TurntableDayMax = 0;
        ToDayUsedTurntable = 0;
        // Must precede the line that clears today's count. A second reset on the same day would
        // overwrite yesterday's number with the new day's.
        yesterdayLookVideoTimes = ToDayLookVideoTimes;
        TodayWithDrawCount = 0;
        ToDayLookVideoTimes = 0;
        totayPassLevel = 0;
        everyLuckIsFirstDay = false;
        // After the seventh sign-in signDay can stand at 8, and only this reset starts the next
        // cycle: 8 becomes 1 and SignCircle rises by one, while 7 stays.
        if (signDay > DaysPerSignCircle)
        {
            signDay = 1;
            SignCircle++;
        }

        ToDayActiveValue = 0;
        ToDayPassStage = 0;
        ToDaySeckillCount = 0;
        ToDayUsePropCount = 0;
        ToDayWithDrawCount = 0;
        // Assigning through the property replaces both the held list and the saved one; clearing
        // only the file would leave the old ids in memory.
        TaskGetAwardIdxList = [];
        BoxGetAwardIdxList = [];
        isWithDrawDayActive = false;
        // Back to 1 and not 0, because the counter names the next bag.
        ToDayOnlineRedBagCount = 1;
        ToDayResidueHourCount = HourKillsPerDay;
        ToDayGetStarCount = 0;
    }

    /// <summary>The span between two times as the device's wall clock shows it.</summary>
    static TimeSpan LocalSpan(int from, int to) =>
        CommonFunction.TimestampToDateTime(to) - CommonFunction.TimestampToDateTime(from);
}
