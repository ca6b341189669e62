/*
 * Takes the sign-in window through a normal day, the turn from day 7 to the next cycle, and a
 * calendar that is not fully configured. Data.i.signDay is the day to be signed next and is set
 * before the window opens. A signature takes two steps: enough videos watched today, then one more
 * video, after which red bag and props are paid.
 */
using Varnok.Desktop;

namespace Varnok.Tests;

public class SignInTests
{
    [Fact]
    public void A_day_needs_its_videos_first_and_is_paid_once()
    {
        using var game = TestGame.WithRewards(_ => Data.i.signDay = 4);
        var reshuffles = Saver.GetPropNum(ePropType.eReArrange);
        var window = game.OpenWindow<CanvasSignForNew>("签到");
        game.Screenshot("economy-sign-in");
        // With no videos watched yet, the click gives only a tip and starts no video.
        game.Click(window.btn_sign);
        Assert.True(game.ShowsText("再看2个视频即可签到"));
        Assert.False(game.Shows<PlaceholderVideo>());

        Data.i.ToDayLookVideoTimes = 2;
        game.Click(window.btn_sign);
        game.WatchVideo();
        Assert.True(game.Shows<FlyRedBag>());
        game.Wait(1.5);
        game.CloseWindow();
        game.Screenshot("economy-sign-in-signed");

        Assert.Equal((1f, reshuffles + 1), (TestGame.Balance, Saver.GetPropNum(ePropType.eReArrange)));
        // Days 1 to 4 are ticked and day 5 is marked as next, but the window still holds day 4.
        // Its label reads 3/2 because the video for signing counts as well.
        Assert.Equal(4, window.signItemList.Count(cell => cell.icon_geted.ActiveSelf));
        Assert.Equal("第5天", window.signItemList.Single(cell => cell.bg_select.ActiveSelf).dayText.Value);
        Assert.Equal((4, "今日已看视频：3/2"), (window.daySignin.signDay, window.toDayLookAdvLabel.Value));

        game.Click(window.btn_sign);
        game.Click(window.signItemList[4]);
        Assert.False(game.Shows<PlaceholderVideo>());
        Assert.True(game.ShowsText("当天已签, 请明天再来"));
    }

    [Fact]
    public void The_seventh_day_pays_three_props_and_the_next_morning_starts_the_next_cycle()
    {
        using var game = TestGame.WithRewards(_ => Data.i.signDay = 7);
        int[] Props() => Array.ConvertAll(Enum.GetValues<ePropType>(), Saver.GetPropNum);
        void Sign()
        {
            Data.i.ToDayLookVideoTimes = 3;
            game.OpenWindow<CanvasSignForNew>("签到");
            game.ClickText("立即签到");
            game.WatchVideo();
            game.CloseWindow();
        }

        var before = Props();
        Sign();
        // In the order of the enum: two each of three kinds, and none of the second.
        Assert.Equal([2, 0, 2, 2], Props().Zip(before, (now, then) => now - then));

        // The clock moves before the restart, so the launch already sees the new day.
        game.DeviceClock.Now += TimeSpan.FromDays(1);
        game.Restart();
        game.Enter();
        game.CloseWindows();
        Sign();
        Assert.True(game.ShowsText("已连续签到2天"));
        // The balance is the sum of both signatures. Day 7 wrapped to day 1 of cycle 1, and
        // signing that leads to day 2.
        Assert.Equal((3.3f, 2, 1), (TestGame.Balance, Data.i.signDay, Data.i.SignCircle));
    }

    [Theory]
    [InlineData("")]
    [InlineData("0-1:0.5:0:1:1_2:0.6:1:2:1")]
    public void Without_seven_days_the_window_says_so_and_can_be_closed(string cycles)
    {
        using var game = TestGame.WithRewards(game => game.Configure("SignConfig0903", cycles));
        var window = game.OpenWindow<CanvasSignForNew>("签到");
        game.Screenshot("economy-sign-in-empty");

        Assert.True(game.ShowsText("签到暂未开放"));
        Assert.False(game.IsReachable(window.btn_sign));
        game.CloseWindow();
        Assert.Empty(game.Windows);
    }
}
