namespace Varnok;

// Countdown texts. Negative seconds mean that the time is up.
public abstract partial class ToolboxBase
{
    protected const int SecondsPerMinute = 60, SecondsPerHour = 3600, SecondsPerDay = 86400;

    /// <summary>"hh:mm:ss", without whole days.</summary>
    public static string IntChooseTime(int x) => LongCountdown(WithoutDays(x));

    /// <summary>"mm:ss", with the hours in front from one hour on, without whole days.</summary>
    public static string IntChooseTime2(int x) => ShortCountdown(WithoutDays(x));

    /// <summary>The seconds from now to a moment of unscaled time.</summary>
    public static float DeltaGameTime(float target) => (float)(target - Clock.UnscaledTime);

    public static string DeltaGameTimeDes(float target) => IntChooseTime((int)DeltaGameTime(target));

    protected static string CountdownWithDays(int seconds, string dayFormat) =>
        (seconds > SecondsPerDay ? string.Format(Invariant, dayFormat, seconds / SecondsPerDay) : "") + IntChooseTime(seconds);

    protected static string ShortCountdown(int seconds) =>
        seconds < SecondsPerHour ? MinutesAndSeconds(Math.Max(seconds, 0)) : LongCountdown(seconds);

    static string LongCountdown(int seconds) => $"{seconds / SecondsPerHour:00}:{MinutesAndSeconds(seconds % SecondsPerHour)}";

    static string MinutesAndSeconds(int seconds) => $"{seconds / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}";

    // Exactly one day stays, and shows as 24:00:00.
    static int WithoutDays(int seconds) => seconds > SecondsPerDay ? seconds % SecondsPerDay : Math.Max(seconds, 0);
}

public sealed partial class CommonFunction
{
    /// <summary>"hh:mm:ss", with the days in front above one day.</summary>
    public static string IntChooseTime3(int x) => CountdownWithDays(x, "{0}天");
}

public sealed partial class Commonfun
{
    /// <inheritdoc cref="CommonFunction.IntChooseTime3"/>
    public static string IntChooseTime3(int x) => CountdownWithDays(x, "{0}d ");

    /// <summary>"mm:ss", with all of the hours in front from one hour on.</summary>
    public static string IntChooseTime4(int x) => ShortCountdown(x);
}
