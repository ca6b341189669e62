/*
 * Checks the player's saved state in Data and Saver: record lists, daily limits, the sign-in
 * streak, star counts, the hourly draw and recovery from damaged saves. Tests move time with
 * NetworkTime.SetTestTime, whose steps add up, and use Restart to see what was really stored.
 * Messages about a damaged save wait for the EnterMain event, so that must be raised before they
 * are looked for.
 */
namespace Varnok.Tests;

public class PlayerStateTests
{
    const int Hour = 3600;

    [Fact]
    public void Records_keep_the_newest_hundred_across_a_restart()
    {
        using var game = new TestServices();
        for (var i = 1; i <= 101; i++)
        {
            NetworkTime.SetTestTime(1);
            Data.i.AddWithDrawRecord(eWithDrawType.eStage, i);
            Data.i.AddGetRedBagRecord(new RedBagGetRecordInfo { type = eSaveRedBagType.eSign, time = i, money = 0.3f });
        }
        // Added last but with an older time. Of the 102 red bag records the first two fall out,
        // leaving 3 to 101 and this second 50, which is sorted in by its time.
        Data.i.AddGetRedBagRecord(new RedBagGetRecordInfo { time = 50 });

        game.Restart();

        Assert.Equal(Enumerable.Range(2, 100).Reverse(), Data.i.WithDrawRecordList.Select(record => (int)record.money));
        // The day's count goes on to 101 although the list is cut to a hundred.
        Assert.Equal((eWithDrawType.eStage, 101), (Data.i.WithDrawRecordList[0].type, Data.i.ToDayWithDrawCount));
        Assert.Equal(Enumerable.Range(3, 99).Append(50).OrderDescending(),
            Data.i.RedbagGetRecordList.Select(record => record.time));
    }

    /// <summary>
    /// Up to day 7 the entry of that day counts; on day 8 the last entry, 9, does and not the
    /// eighth. Day 1 has 0 for yesterday, while a day before the start takes the first entry for
    /// both.
    /// </summary>
    [Theory]
    [InlineData("1_2_3_4_5_6_7_8_9", 1, 1, 0)]
    [InlineData("1_2_3_4_5_6_7_8_9", 7, 7, 6)]
    [InlineData("1_2_3_4_5_6_7_8_9", 8, 9, 7)]
    [InlineData("1_2", 5, 2, 2)]
    [InlineData("1_2", -3, 1, 1)]
    public void The_video_limit_follows_the_day_of_play(string limits, int day, int today, int yesterday)
    {
        using var game = TestServices.WithConfig(("DayAdLimitCountList", limits));
        // Day 1 starts now; day -3 puts the start four days ahead.
        Data.i.GameStartTime = NetworkTime.Now - (day - 1) * 24 * Hour;

        Assert.Equal((today, yesterday), (Data.i.ToDayMaxLookVideoTimes, Data.i.yesterdayMaxLookVideoTimes));
    }

    [Fact]
    public void The_sign_in_streak_survives_thirty_hours_but_not_fifty()
    {
        using var game = new TestServices();
        foreach (var (hours, streak) in new[] { (0, 1), (30, 2), (50, 1) })
        {
            NetworkTime.SetTestTime(hours * Hour);
            Assert.True(Data.i.isCanSignDay);
            Data.i.signDayTime = NetworkTime.Now;
            Assert.Equal((streak, false), (Data.i.ContinueSignDay, Data.i.isCanSignDay));
        }
    }

    [Fact]
    public void Only_gains_count_as_the_days_stars_and_a_draw_falls_due_on_its_second()
    {
        using var game = new TestServices();
        // The rise to 100 and the further 30 count; the fall to 120 takes nothing away.
        foreach (var total in new[] { 100, 130, 120 })
            Data.i.PlayTotalStarCount = total;
        Assert.Equal(130, Data.i.ToDayGetStarCount);

        Assert.Equal(eHourKillState.eNoApply, Data.i.HourLotteryState);
        Data.i.HourKillLotteryTime = NetworkTime.Now + 1;
        Assert.Equal(eHourKillState.eWaitLottery, Data.i.HourLotteryState);
        NetworkTime.SetTestTime(1);
        Assert.Equal(eHourKillState.eCanGet, Data.i.HourLotteryState);
    }

    [Fact]
    public void A_restored_save_is_told_once_the_main_screen_is_entered()
    {
        using var game = new TestServices();
        // The runtime is closed before its file is overwritten, so the restart is what meets the
        // garbage.
        game.Runtime.Dispose();
        File.WriteAllText(Path.Combine(game.DataFolder, "save.json"), "garbage");
        game.Restart();
        Assert.Empty(game.VisibleTexts());

        GameEventEnum.EnterMain.Raise();
        game.Step();

        Assert.Equal(["存档损坏，已从备份恢复"], game.VisibleTexts());
    }

    [Fact]
    public void Two_damages_found_at_one_start_are_told_in_one_toast()
    {
        using var game = new TestServices();
        Saver.RedBagNum = 0.5f;
        game.Runtime.Dispose();
        File.WriteAllText(Path.Combine(game.DataFolder, "save.json"), "garbage");
        var copy = Path.Combine(game.DataFolder, "save.copy.json");
        // Spoils one value in the copy too, so that recovery from it meets a second damage. The
        // search text must match the saved spacing exactly, or the copy stays unchanged.
        File.WriteAllText(copy, File.ReadAllText(copy).Replace("\"S_RedBagNum_0903\": 0.5", "\"S_RedBagNum_0903\": \"NaN\""));
        game.Restart();
        // The bad value is met when it is read, so the read has to come before EnterMain for both
        // messages to share a toast.
        _ = Saver.RedBagNum;

        GameEventEnum.EnterMain.Raise();
        game.Step();

        Assert.Equal("存档损坏，已从备份恢复\n存档部分损坏，已恢复为默认值", Assert.Single(Scenes.FindAll<TextUp>()).fontText.Value);
    }
}
