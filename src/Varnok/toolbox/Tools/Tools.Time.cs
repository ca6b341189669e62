namespace Varnok;

// Time stamps and duration texts.
public static partial class Tools
{
    /// <summary>The device's time since 1970, UTC, rounded: in seconds when the flag is set, else in milliseconds.</summary>
    public static long GetTimeStamp(bool bflag)
    {
        var passed = Clock.Device.GetUtcNow() - DateTimeOffset.UnixEpoch;
        return Convert.ToInt64(bflag ? passed.TotalSeconds : passed.TotalMilliseconds);
    }

    public static string GetTimeStamp() => $"{GetNowTime()}";
    public static long GetNowTime() => GetTimeStamp(bflag: true);

    /// <summary>Seconds as "1天1时1分1秒", without the parts that are zero. The seconds are shown always or never.</summary>
    public static string StrTime(long crrTime, bool hasDay, bool hasZeroSecond)
    {
        var (days, hours, minutes, seconds) = SplitDuration(crrTime, hasDay);
        return Counted(days, "天") + Counted(hours, "时") + Counted(minutes, "分") + (hasZeroSecond ? $"{seconds}秒" : "");
    }

    /// <summary>Seconds as "1d01:01", down to the minutes whatever <paramref name="hasZeroSecond"/> says.</summary>
    public static string StrTime2(long crrTime, bool hasDay, bool hasZeroSecond)
    {
        var (days, hours, minutes, _) = SplitDuration(crrTime, hasDay);
        return $"{Counted(days, "d")}{hours:00}:{minutes:00}";
    }

    static string Counted(long count, string unitName) => count > 0 ? $"{count}{unitName}" : "";

    static (long Days, long Hours, long Minutes, long Seconds) SplitDuration(long total, bool hasDay)
    {
        total = Math.Max(total, 0);
        var (days, withinDay) = hasDay ? Math.DivRem(total, TimeSpan.SecondsPerDay) : (0, total);
        var (hours, withinHour) = Math.DivRem(withinDay, TimeSpan.SecondsPerHour);
        var (minutes, seconds) = Math.DivRem(withinHour, TimeSpan.SecondsPerMinute);
        return (days, hours, minutes, seconds);
    }
}
