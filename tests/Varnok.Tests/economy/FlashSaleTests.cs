/*
 * Covers the flash sale, where the player picks a red bag, applies by watching a video, waits
 * until the next full hour and then draws. The saved HourKillLotteryTime and HourLotteryState
 * carry an application from one window, or one run of the game, to the next. Tests move time
 * through the device clock or NetworkTime.SetTestTime to reach the draw, and check the window's
 * texts, the saved state and whether a withdrawal was sent.
 */
using Varnok.Desktop;

namespace Varnok.Tests;

public class FlashSaleTests
{
    /// <summary>
    /// From 14:25:10 to 15:00 are 34 minutes and 50 seconds, 2090 in all. The second case crosses
    /// midnight in a zone of 5.5 hours: the local hour is 20 minutes away, whereas the UTC hour
    /// would be 50, so counting in UTC fails it.
    /// </summary>
    [Theory]
    [InlineData(14, 25, 10, 8, 2090, "34:50")]
    [InlineData(23, 40, 0, 5.5, 1200, "20:00")]
    public void An_application_counts_down_to_the_next_full_hour_of_the_device(
        int hour, int minute, int second, double zone, int seconds, string countdown)
    {
        var moment = new DateTimeOffset(2026, 3, 2, hour, minute, second, TimeSpan.FromHours(zone));
        using var game = TestGame.WithRewards(run => (run.DeviceClock.Now, run.DeviceClock.ZoneOffset) = (moment, moment.Offset));
        var window = game.OpenWindow<CanvasHourKill>("秒杀");
        game.Click(window.hourKillItemList[0]);
        game.Click(window.btn_withDraw);

        // Holds the clock on the moment, so that the video ends exactly then.
        while (Data.i.HourKillLotteryTime == 0)
        {
            // Passes the gap between the moment and the current network time, which takes back
            // whatever the last step let go by.
            NetworkTime.SetTestTime((int)moment.ToUnixTimeSeconds() - NetworkTime.Now);
            game.Step();
        }

        Assert.Equal(moment.ToUnixTimeSeconds() + seconds, Data.i.HourKillLotteryTime);
        Assert.True(game.ShowsText($"已报名:{countdown}后开奖") && game.ShowsText("今日剩余次数：9次"));
        Assert.Equal((1, false), (Data.i.ToDaySeckillCount, window.btn_withDraw.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_draw_survives_a_restart_falls_due_in_the_open_window_and_can_be_lost()
    {
        // The last field is compared with the days signed in a row. With 2 of them the second bag
        // can be chosen, while the third, which asks for 3, can't, so pressing the button still
        // asks for a choice.
        using var game = TestGame.WithRewards(run => run.Configure("HourKillConfig", "0.3:0:0_1:1:2_5:1:3"));
        Data.i.ContinueSignDay = 2;
        var window = game.OpenWindow<CanvasHourKill>("秒杀");
        game.Click(window.hourKillItemList[2]);
        game.Click(window.btn_withDraw);
        Assert.Equal("请先选择红包", game.Find<UITips>().text.Value);
        Assert.Equal(20, window.nameItemParent.Children.Length);
        Assert.Contains(game.VisibleTexts(), text => text.StartsWith("用户") && text.Length == 10);

        game.Wait(2.5);
        game.Click(window.hourKillItemList[1]);
        game.Wait(0.3);
        game.Screenshot("economy-flash-sale", 810, 1440);
        game.Click(window.btn_withDraw);
        game.WatchVideo();
        game.Screenshot("economy-flash-sale-waiting");

        // The clock is set 15 seconds before the draw, so the restored application is still
        // waiting when the window opens and falls due while it is watched.
        game.DeviceClock.Now = DateTimeOffset.FromUnixTimeSeconds(Data.i.HourKillLotteryTime - 15);
        game.Restart();
        game.Enter();
        game.CloseWindows();
        window = game.OpenWindow<CanvasHourKill>("秒杀");
        Assert.True(game.ShowsText("已报名:00:"));
        game.WaitUntil(() => game.ShowsText("立即开奖"), seconds: 15);

        // The bag is chosen again for the draw. This row has 0 as its middle field and loses; the
        // row 1:1:0 in the next test wins.
        game.Click(window.hourKillItemList[0]);
        game.Wait(0.3);
        game.Screenshot("economy-flash-sale-due");
        game.Click(window.btn_withDraw);
        game.Wait(0.3);
        game.Screenshot("economy-flash-sale-lost");
        Assert.True(game.ShowsText("本轮未能中奖，别灰心"));
        game.ClickText("确定");
        game.Wait(0.3);
        Assert.True(game.IsReachable(window.btn_withDraw) && game.ShowsText("报名秒杀"));
        // A lost draw must not send a withdrawal.
        Assert.Empty(game.Server.QueriesTo("/adProfit/withdraw"));
    }

    [Fact]
    public void After_a_win_is_paid_the_window_is_filled_again_with_no_red_bag_chosen()
    {
        using var game = TestGame.WithRewards(run => run.Configure("HourKillConfig", "0.3:0:0_1:1:0"));
        // Sets the draw to the present moment, which skips the application and its wait.
        Data.i.HourKillLotteryTime = NetworkTime.Now;
        var window = game.OpenWindow<CanvasHourKill>("秒杀");
        game.Click(window.hourKillItemList[1]);
        game.Click(window.btn_withDraw);
        game.WatchVideo();
        game.Step(3);
        Assert.Equal([1f], Data.i.WithDrawRecordList.Select(record => record.money));

        game.WaitUntil(() => !game.Shows<TextUp>());
        // Paying a win fills the window anew and clears the choice, so another press must ask for
        // a red bag instead of reusing the old one.
        Assert.DoesNotContain(window.hourKillItemList, cell => cell.select.ActiveSelf);
        game.Click(window.btn_withDraw);
        Assert.Equal("请先选择红包", game.Find<UITips>().text.Value);
    }

    [Fact]
    public void One_application_beyond_the_count_is_accepted_and_a_skipped_video_makes_none()
    {
        using var game = TestGame.WithRewards();
        // With a count of 0 an application still goes through, and the label afterwards stays at 0
        // and doesn't show -1.
        Data.i.ToDayResidueHourCount = 0;
        var window = game.OpenWindow<CanvasHourKill>("秒杀");
        game.Click(window.hourKillItemList[0]);
        game.Click(window.btn_withDraw);
        game.Wait(0.5);
        // Closing the video early gives no reward, so the state stays at eNoApply and the count
        // isn't touched by this try.
        game.Click(game.Find<PlaceholderVideo>().closeButton);
        game.Wait(0.5);
        Assert.Equal(eHourKillState.eNoApply, Data.i.HourLotteryState);

        game.Click(window.btn_withDraw);
        game.WatchVideo();
        Assert.Equal((eHourKillState.eWaitLottery, "今日剩余次数：0次"), (Data.i.HourLotteryState, window.residueLabel.Value));

        game.CloseWindow();
        // A draw is at most one hour away, so 3600 seconds is enough to bring it due. Only then is
        // the used-up count reported.
        NetworkTime.SetTestTime(3600);
        game.Click(game.OpenWindow<CanvasHourKill>("秒杀").btn_withDraw);
        Assert.Equal("今日已领完，明天再来吧", game.Find<UITips>().text.Value);
    }
}
