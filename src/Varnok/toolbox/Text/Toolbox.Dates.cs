namespace Varnok;

// Timestamps are seconds since 1970 UTC. The game's calendar is UTC+8, whatever the device's zone.
public abstract partial class ToolboxBase
{
    public const int GameZoneOffset = 8 * SecondsPerHour;

    /// <summary>The index of the day in the game's calendar.</summary>
    public static int TimestampToDay(int t) => (t + GameZoneOffset) / SecondsPerDay;

    /// <summary>The index of the day in UTC.</summary>
    public static int TimeToDay(int t) => t / SecondsPerDay;

    public static string GetTime(int t) => "[b]" + GameTimeText(t, "MM-dd HH:mm");

    /// <summary>The date and time in the device's zone, at the offset that the zone had in 1970.</summary>
    public static DateTime TimestampToDateTime(long t) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.Device.LocalTimeZone).AddSeconds(t);

    /// <summary>The device's wall clock in seconds since 1970, counted as if its zone were UTC.</summary>
    public static int GetSystemTime() => (int)Math.Round((Clock.Device.GetLocalNow().DateTime - DateTime.UnixEpoch).TotalSeconds);

    protected static DateTime GameTime(int t) => DateTime.UnixEpoch.AddSeconds((long)t + GameZoneOffset);
    protected static string GameTimeText(int t, string pattern) => GameTime(t).ToString(pattern, Invariant);
}

public sealed partial class CommonFunction
{
    public static string GetTime2(int t) => GameTimeText(t, "MM-dd HH:mm");
    public static string GetTime3(int t) => GameTimeText(t, "MM-dd HH:mm:ss");
}

public sealed partial class Commonfun
{
    // 1970 began on a Thursday, three days into its week.
    const int FirstWeekOffset = 3 * SecondsPerDay + GameZoneOffset;
    const int SecondsPerWeek = 7 * SecondsPerDay;

    /// <summary>The index of the week in the game's calendar; weeks start on Monday.</summary>
    public static int TimestampToWeek(int t) => (t + FirstWeekOffset) / SecondsPerWeek;

    public static string GetTime2(int t) => GameTimeText(t, "yyyy-MM-dd HH:mm");
    public static string GetTime3(int t) => GameTimeText(t, "yyyy-MM-dd HH:mm:ss");
    public static string GetTime4(int t) => GameTimeText(t, "MM/dd");

    public static int GetYear(int t) => GameTime(t).Year;
    public static int GetMonth(int t) => GameTime(t).Month;
    public static int GetDay(int t) => GameTime(t).Day;

    /// <summary>The day of the week, from 0 for Sunday.</summary>
    public static int GetWeek(int t) => (int)GameTime(t).DayOfWeek;

    /// <inheritdoc cref="ToolboxBase.GetSystemTime"/>
    public static int GetTimeStamp() => GetSystemTime();
}
