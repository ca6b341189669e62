/*
 * Checks how the game keeps server time and what it does when the day changes at midnight of
 * UTC+8. The tests move DeviceClock or let engine time pass, then read NetworkTime and the daily
 * counters in Data.i. Restart stands for the next start of the game with its saved data, so after
 * it Data.i is read again.
 */
namespace Varnok.Tests;

public class ServerClockTests
{
    /// <summary>
    /// Logged when a day change resets the daily data; looked for to prove that none happened.
    /// </summary>
    const string DayChanged = "换天重刷数据";

    [Fact]
    public void The_day_changes_once_at_midnight_of_UTC8_whatever_the_devices_zone()
    {
        // Ten seconds before midnight at UTC+8 is 10:59:50 in the device's own zone, so a change
        // by local time would not come during the test. The step from Monday to Tuesday also
        // leaves the weekly values alone.
        using var game = new TestServices(services =>
        {
            services.DeviceClock.ZoneOffset = TimeSpan.FromHours(-5);
            services.DeviceClock.Now = new DateTimeOffset(2026, 3, 2, 23, 59, 50, TimeSpan.FromHours(8));
        });
        var player = Data.i;
        (player.ToDayLookVideoTimes, player.signDay, player.WeekActiveValue, player.ToDayOnlineRedBagCount) = (6, 8, 40, 3);
        player.SetTaskGetIdx(2);
        player.SetWeekActiveBoxGetIdx(1);

        game.Wait(9);
        Assert.Equal(6, player.ToDayLookVideoTimes);
        game.Wait(10);
        // A second change on restart would show: it would move the new 0 into
        // yesterdayLookVideoTimes and lose the 6.
        game.Restart();

        player = Data.i;
        Assert.Equal((0, 6, 1), (player.ToDayLookVideoTimes, player.yesterdayLookVideoTimes, player.ToDayOnlineRedBagCount));
        Assert.Equal((1, 1, 40), (player.signDay, player.SignCircle, player.WeekActiveValue));
        Assert.Empty(player.TaskGetAwardIdxList);
        Assert.Equal([1], player.WeekBoxGetAwardIdxList);
    }

    [Fact]
    public void A_night_with_the_machine_asleep_changes_the_day_and_costs_the_stage_no_time()
    {
        using var game = TestGame.WithRewards();
        Data.i.ToDayLookVideoTimes = 6;

        // One single tick of twenty hours, as after sleep, instead of many small ones; the stage
        // clock must not be charged for it.
        game.Runtime.Tick(TimeSpan.FromHours(20).TotalSeconds);
        game.Wait(4);

        Assert.Equal(0, Data.i.ToDayLookVideoTimes);
        Assert.True(game.ClockRuns());
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("0")]
    [InlineData("-5")]
    public void A_bad_clock_answer_is_a_failure_and_the_retries_are_spaced(string answer)
    {
        using var game = new TestServices();
        var (saved, loginTime) = (NetworkTime.ServerTimeBefore, LocalData.GetInt(LocalKey.CurrentServerTime));
        game.Server.Reply(TestServices.ClockPath, answer);
        game.Restart();
        game.LogEntries.Clear();
        // Lets the first requests go out and fail, so that only retries are counted from here.
        game.Wait(0.5);
        var sent = game.Server.Requests.Count;

        game.Wait(100);

        // The pauses double from 1 to 16 seconds and then stay at 30, while the second series
        // stops after four retries. Only the total of eleven is compared, not the moments. With no
        // pause above 30 seconds, the wait after Restore is long enough.
        int[] clockRetries = [1, 3, 7, 15, 31, 61, 91], gameServerRetries = [1, 3, 7, 15];
        Assert.Equal(clockRetries.Length + gameServerRetries.Length, game.Server.Requests.Count - sent);
        // Without an answer the time runs on from the saved server time, here by the 100 seconds
        // waited.
        Assert.Equal((false, saved + 100), (NetworkTime.isServerTime, NetworkTime.Now));
        Assert.Equal(loginTime, LocalData.GetInt(LocalKey.CurrentServerTime));

        game.Server.Restore(TestServices.ClockPath);
        game.WaitUntil(() => NetworkTime.isServerTime, seconds: 30);
        Assert.False(game.Logged(DayChanged));
    }

    /// <summary>
    /// The first request is held from the start and never answered in time, so the right time can
    /// only come from a later one. NetworkTime counts whole seconds and may lag by one.
    /// </summary>
    [Fact]
    public void A_hanging_clock_request_is_given_up_and_sent_again()
    {
        using var game = new TestServices(services => services.Server.Hold());
        game.Wait(2.5);
        game.Server.Restore();
        game.Wait(1);

        Assert.InRange(game.DeviceClock.Now.ToUnixTimeSeconds() - NetworkTime.Now, 0, 1);
    }

    /// <summary>
    /// One hour later is still the same day and changes nothing, 24 hours extend the streak to 2,
    /// and 48 hours skip a day and start again at 1. The video count is cleared in both later
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(24, 2, 0)]
    [InlineData(48, 1, 0)]
    public void The_login_streak_grows_only_on_the_very_next_day(int hoursAway, int streak, int videosToday)
    {
        using var game = new TestServices();
        Data.i.ToDayLookVideoTimes = 5;

        game.DeviceClock.Now += TimeSpan.FromHours(hoursAway);
        game.Restart();

        Assert.Equal((streak, videosToday), (Data.i.continueLoginDay, Data.i.ToDayLookVideoTimes));
    }
}
