/*
 * Checks the turntable: what a spin draws, where the wheel stops, when the prize is paid and when
 * spinning is refused. A click on the video button and a watched video fix the slot and use up one
 * of the day's 20 spins. The prize follows when the wheel stops, or at the next launch if the game
 * quits before that. One test calls the draw directly, a thousand times, to check its odds.
 */
using Varnok.Desktop;

namespace Varnok.Tests;

public class TurntableTests
{
    /// <summary>
    /// Slots are parted by underscores, each with number, amount and kind. Kind 2 pays money and
    /// kind 1 stars, so here each of the eight slots adds to the balance. Other test classes use it
    /// when a spin must leave a red bag.
    /// </summary>
    public const string YuanOnly = "1:0.05:2_2:0.1:2_3:0.2:2_4:0.3:2_5:0.4:2_6:0.6:2_7:0.8:2_8:0.9:2";

    [Fact]
    public void Every_spin_stops_with_the_slot_that_it_pays_under_the_needle()
    {
        using var game = TestGame.WithRewards();
        var window = game.OpenWindow<CanvasEveryDayluck>("转盘");
        game.Screenshot("economy-turntable");

        for (var spin = 1; spin <= 5; spin++)
        {
            var (balance, stars) = (TestGame.Balance, Data.i.PlayTotalStarCount);
            game.Click(window.videoBtn);
            game.WatchVideo();
            // While the wheel turns, neither the close button nor the needle may do anything. The
            // spin is already counted, but nothing is paid yet.
            game.Click(window.closeBtn);
            game.Tap(window.roolPointer.RectTransform.ScreenCenter);
            Assert.True(game.ShowsText($"今日剩余{20 - spin}/20次"));
            Assert.Equal((balance, false), (TestGame.Balance, game.Shows<PlaceholderVideo>()));

            game.WaitUntil(() => window.videoBtn.Interactable, seconds: 4);
            // The needle points at the top of the wheel, so the slot whose picture is highest is
            // the one that has won.
            var top = Scenes.FindAll<luckItem>().MaxBy(cell => cell.picImg.Transform.Position.Y)!;
            Assert.Equal(window.roolPointer.Position.X, top.picImg.Transform.Position.X, 0.5);
            // A slot pays either money or stars, so the sum of both changes equals its value
            // whichever kind it is.
            Assert.Equal(top.turnData.val, TestGame.Balance - balance + Data.i.PlayTotalStarCount - stars, 1e-4);
            if (game.Shows<CanvasGetMoney>())
                game.CloseWindow();
        }
    }

    [Fact]
    public void A_spin_cut_short_by_quitting_is_paid_once_at_the_next_launch()
    {
        using var game = TestGame.WithRewards(game => game.Configure("SpinConfig", YuanOnly));
        var window = game.OpenWindow<CanvasEveryDayluck>("转盘");
        game.Click(window.videoBtn);
        game.WatchVideo();
        // The slot is already drawn while the wheel still turns, so the prize can be noted before
        // quitting.
        var prize = VelkoWebConfig.GetLotteryInfo(window.luckNumId)!.val;

        // The first launch pays and shows the prize. The second must do neither, with balance and
        // spin count unchanged.
        foreach (var showsPrize in new[] { true, false })
        {
            game.Restart();
            game.Enter();
            Assert.Equal((prize, 1), (TestGame.Balance, Data.i.ToDayUsedTurntable));
            Assert.Equal(showsPrize, game.Windows[^1] is CanvasGetMoney);
        }
    }

    [Theory]
    [InlineData(50, 2)]
    [InlineData(350, 4)]
    [InlineData(400, 5)]
    [InlineData(5000, 8)]
    public void One_spin_in_ten_lands_on_the_first_slot_and_the_rest_on_what_the_video_was_worth(int ecpm, int slot)
    {
        using var game = TestServices.WithConfig(("ECPMLevelConfig", $"10:{ecpm}"), ("SpinConfig", YuanOnly));
        var window = CanvasEveryDayluck.Create();

        // Each draw is random, so the list is filled once. Otherwise the two checks below would
        // each draw anew.
        var slots = Enumerable.Range(0, 1000).Select(_ => window.GetluckNumId()).ToList();

        // Read per thousand, 350 is 0.35, and slot 4 with 0.3 is the highest that does not exceed
        // it. 400 meets slot 5 exactly, 5000 ends at the last slot, and 50 still gets slot 2.
        Assert.Equal([1, slot], slots.Distinct().Order());
        // About 100 are expected, with a standard deviation near 9.5, so the range leaves some
        // three deviations on either side.
        Assert.InRange(slots.Count(drawn => drawn == 1), 70, 130);
    }

    [Fact]
    public void The_last_spin_of_the_day_can_pay_whole_stars_and_then_no_video_is_offered()
    {
        var starsOnly = string.Join('_', Enumerable.Repeat("1:2.5:1", 8));
        using var game = TestGame.WithRewards(game => game.Configure("SpinConfig", starsOnly));
        Data.i.ToDayUsedTurntable = 19;
        var window = game.OpenWindow<CanvasEveryDayluck>("转盘");
        game.Click(window.videoBtn);
        game.WatchVideo();
        game.Wait(4.2);
        Assert.True(game.ShowsText("获得星星x2.5"));
        // The message names 2.5 stars, but only the whole 2 are added.
        Assert.Equal((2, 0f), (Data.i.PlayTotalStarCount, TestGame.Balance));

        game.Click(window.videoBtn);
        Assert.True(game.ShowsText("今日剩余0/20次") && game.ShowsText("今日次数已经用完，明日再来吧"));
        Assert.False(game.Shows<PlaceholderVideo>());
    }

    [Theory]
    [InlineData("")]
    [InlineData("1:100:1_2:0.1:2_3:0.2:2")]
    public void Without_eight_slots_the_window_says_so_and_can_be_closed(string slots)
    {
        using var game = TestGame.WithRewards(game => game.Configure("SpinConfig", slots));
        var window = game.OpenWindow<CanvasEveryDayluck>("转盘");
        game.Screenshot("economy-turntable-empty");

        Assert.True(game.ShowsText("转盘暂未开放"));
        Assert.False(game.IsReachable(window.videoBtn));
        game.CloseWindow();
        Assert.Empty(game.Windows);
    }
}
