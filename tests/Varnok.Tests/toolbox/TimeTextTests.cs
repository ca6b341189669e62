/*
 * Checks the texts and day counts made from seconds: countdowns, calendar dates and waiting
 * labels. Calendar helpers work in a fixed zone eight hours ahead of UTC, while the device helpers
 * follow the zone set on the engine's device clock. Test rows sit on both sides of a boundary, one
 * second apart.
 */
namespace Varnok.Tests;

public class TimeTextTests : DecimalComma
{
    /// <summary>
    /// 57600 seconds are 16 hours: at 16:00 UTC on the first day the games' zone reaches its first
    /// midnight after the epoch.
    /// </summary>
    const int Day = 86400, FirstMidnight = 57600;

    /// <summary>
    /// Negative time shows as zero. Exactly one day still reads 24:00:00, and only beyond it are
    /// days split off, dropped or, in the last column, folded into hours: 5 * 24 + 1 = 121. The
    /// brief form leaves out the hours when they are zero.
    /// </summary>
    [Theory]
    [InlineData(-1, "00:00:00", "00:00", "00:00:00", "00:00")]
    [InlineData(9, "00:00:09", "00:09", "00:00:09", "00:09")]
    [InlineData(3599, "00:59:59", "59:59", "00:59:59", "59:59")]
    [InlineData(3600, "01:00:00", "01:00:00", "01:00:00", "01:00:00")]
    [InlineData(Day, "24:00:00", "24:00:00", "24:00:00", "24:00:00")]
    [InlineData(Day + 1, "00:00:01", "00:01", "1天00:00:01", "24:00:01")]
    [InlineData(5 * Day + 3661, "01:01:01", "01:01:01", "5天01:01:01", "121:01:01")]
    public void Countdowns(int seconds, string full, string brief, string withDays, string unfolded)
    {
        Assert.Equal(full, CommonFunction.IntChooseTime(seconds));
        Assert.Equal(brief, CommonFunction.IntChooseTime2(seconds));
        Assert.Equal(withDays, CommonFunction.IntChooseTime3(seconds));
        Assert.Equal(withDays.Replace("天", "d "), Commonfun.IntChooseTime3(seconds));
        Assert.Equal(unfolded, Commonfun.IntChooseTime4(seconds));
    }

    /// <summary>
    /// Day 0 is Thursday, 1 January 1970, so its weekday is 4 and Sunday is 0. Weeks turn on
    /// Monday: the first ends after day 3, and 5 January opens week 1.
    /// </summary>
    [Theory]
    [InlineData(FirstMidnight - 1, 0, 0, 4, "01-01 23:59:59")]
    [InlineData(FirstMidnight, 1, 0, 5, "01-02 00:00:00")]
    [InlineData(FirstMidnight + 3 * Day - 1, 3, 0, 0, "01-04 23:59:59")]
    [InlineData(FirstMidnight + 3 * Day, 4, 1, 1, "01-05 00:00:00")]
    public void Days_and_weeks_turn_at_midnight_in_the_games_zone(int time, int day, int week, int weekday, string text)
    {
        Assert.Equal(
            (day, week, weekday),
            (Commonfun.TimestampToDay(time), Commonfun.TimestampToWeek(time), Commonfun.GetWeek(time)));
        Assert.Equal(text, CommonFunction.GetTime3(time));
        Assert.Equal("1970-" + text, Commonfun.GetTime3(time));
        Assert.Equal(text[..5].Replace('-', '/'), Commonfun.GetTime4(time));
    }

    [Fact]
    public void Device_time_follows_the_devices_zone()
    {
        using var engine = new TestEngine();
        engine.DeviceClock.ZoneOffset = TimeSpan.FromHours(-5);
        // The extra 600 milliseconds show whether the system time is cut or rounded.
        engine.DeviceClock.Now = DateTimeOffset.FromUnixTimeMilliseconds(Day * 1000L + 600);

        Assert.Equal(new DateTime(1970, 1, 1, 19, 0, 0), CommonFunction.TimestampToDateTime(Day));
        // 0.6 seconds round up to 1, and the count is of local time, five hours behind UTC.
        Assert.Equal(Day + 1 - 5 * 3600, CommonFunction.GetSystemTime());
    }

    [Fact]
    public void Waiting_texts_run_on_while_game_time_stands()
    {
        using var engine = new TestEngine();
        Clock.TimeScale = 0;
        engine.Wait(1.2);

        // 62 - 1.2 leaves 60.8 seconds, cut to 60: the wait counts although the time scale is
        // zero.
        Assert.Equal("00:01:00", CommonFunction.DeltaGameTimeDes(62));
        Assert.Equal("..", CommonFunction.Pointing());
    }
}
