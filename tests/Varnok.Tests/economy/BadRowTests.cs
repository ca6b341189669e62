/*
 * Feeds the game config tables in which single rows are malformed or carry a negative amount, and
 * checks that such a row is dropped while its place stays reserved. The first test reads the
 * parsed lists directly through VelkoWebConfig. The others start a TestGame with the broken table,
 * act through windows and clicks, then compare saved state, balance and server queries. Tests that
 * span several days or rounds depend on their order: each claim or withdrawal moves a saved index
 * that decides what the next one pays.
 */
using System.Web;
using Varnok.Desktop;

namespace Varnok.Tests;

/// <summary>A bad row in the middle of a server's table: the rows around it keep their places, and play goes on past it.</summary>
public class BadRowTests
{
    const string WithdrawPath = "/adProfit/withdraw";

    /// <summary>
    /// The expected IDs 0 and 2 show that an ID is the row's index in the raw text, not a count of
    /// accepted rows. If rows were renumbered after the drop, saved indices and the server's
    /// progress numbers would point at other rows.
    /// </summary>
    [Fact]
    public void Every_row_keeps_the_position_that_the_servers_list_gave_it()
    {
        // The middle row of each table is the bad one, either unreadable text (oops, x) or an
        // amount below zero (-0.1, -1, -5).
        using var game = TestServices.WithConfig(
            ("TaskConfig", "10:0.1:1:1_10:-0.1:1:1_10:0.3:1:1"), ("DayActiveBoxConfig", "30:1-1_oops_90:1-2"),
            ("PassStageWithDrawConfig", "1:0:0:0.3_1:0:0:-1_1:0:0:0.5"), ("DirectWithDrawConfig", "0:0.5:1_1:x_2:0.7:1"),
            ("SpinConfig", "1:0.1:2_2:-5:2_3:0.3:2"));

        Assert.Equal([0, 2], VelkoWebConfig.TaskInfoList.Select(task => task.ID));
        Assert.Equal([0, 2], VelkoWebConfig.DayActiveBoxAwardList.Select(box => box.ID));
        Assert.Equal([0, 2], VelkoWebConfig.GetPassStageWithDrawList().Select(tier => tier.ID));
        Assert.Equal([0, 2], VelkoWebConfig.GetDirectWithDrawInfoList().Select(row => row.Place));
        // Slots are numbered from 1, and slot 2, whose amount is -5, comes back as null instead of
        // moving slot 3 down.
        Assert.Equal([0.1f, null, 0.3f], new[] { 1, 2, 3 }.Select(slot => VelkoWebConfig.GetLotteryInfo(slot)?.val));

        (Data.i.GetPassStageRedBagIndex, Data.i.GetDirectRedBagIndex) = (1, 1);
        // Both saved indices are 1, the place of the dropped row, so the current row is the next
        // one that survived: 0.5 and 0.7.
        Assert.Equal((0.5f, 0.7f), (VelkoWebConfig.CurPassStageDrawInfo!.money, VelkoWebConfig.CurDirectWithDrawInfo!.money));
    }

    [Fact]
    public void With_a_bad_row_in_the_middle_of_every_table_each_window_opens_and_the_rows_about_it_keep_their_places()
    {
        // Only rows from BadRowServer are used here; the IDs asserted at the end have gaps where
        // that table's bad row stood, such as 5 among the tasks and 2 among the day boxes.
        using var game = TestGame.WithRewards(run =>
        {
            foreach (var (key, text) in BadRowServer.Tables())
                run.Configure(key, text);
        });

        game.OpenWindow<CanvasWithDraw>("提现");
        game.CloseWindows();
        game.OpenWindow<CanvasEveryDayTask>("任务");
        game.CloseWindows();
        game.OpenWindow<CanvasSignForNew>("签到");
        game.CloseWindows();
        game.OpenWindow<CanvasEveryDayluck>("转盘");
        game.CloseWindows();
        game.OpenWindow<CanvasHourKill>("秒杀");
        game.CloseWindows();

        Assert.Equal([0, 1, 2, 3, 4, 6, 7, 8, 9], VelkoWebConfig.TaskInfoList.Select(task => task.ID));
        Assert.Equal([0, 1, 3], VelkoWebConfig.DayActiveBoxAwardList.Select(box => box.ID));
        Assert.Equal([0, 2], VelkoWebConfig.GetPassStageWithDrawList().Select(tier => tier.ID));
        Assert.Equal([0.3f, 1], VelkoWebConfig.GetNewUserList().Select(row => row.money));
        Assert.True(game.Logged("\"oops\" is skipped"));
    }

    [Fact]
    public void A_lost_online_red_bag_is_passed_over_and_the_days_next_one_is_paid()
    {
        // Row 2 is lost for its -0.5, so after 0.3 is claimed the label must already offer the 0.8
        // of row 3, whose last field is 15. The later wait of 15.5 goes just past that.
        using var game = TestGame.WithRewards(run => run.Configure("OnlineRedbagConfig", "1:0.3:5_2:-0.5:10_3:0.8:15"));
        game.ClickText("0.3元");
        game.CloseWindows();
        Assert.Equal("0.8元", buttomBtn.m_instance!.onlineLabel.Value);

        game.Wait(15.5);
        game.ClickText("0.8元");
        game.WatchVideo();
        game.CloseWindows();

        Assert.Equal(1.1f, TestGame.Balance, tolerance: 1e-4f);
        Assert.Equal("明日再来", buttomBtn.m_instance!.onlineLabel.Value);
        // The count starts from row 1 and ends one past row 3, so the lost row 2 is counted over
        // as well, although only two bags were paid (0.3 + 0.8 = 1.1).
        Assert.Equal(4, Data.i.ToDayOnlineRedBagCount);
    }

    [Fact]
    public void A_lost_tier_is_passed_over_and_the_next_is_asked_for_under_its_own_number()
    {
        // The balance of 2 covers both good tiers (0.3 + 0.5), and the zeros before each amount
        // leave no condition to meet, so only the lost tier can get in the way.
        using var game = TestGame.WithRewards(run =>
        {
            Saver.RedBagNum = 2;
            run.Configure("PassStageWithDrawConfig", "0:0:0:0.3_0:0:0:-1_0:0:0:0.5");
        });
        var window = game.OpenWindow<CanvasWithDraw>("提现");
        game.ClickText("立即提现");
        game.Step(3);
        game.CloseWindows();
        // The window is opened again because the first withdrawal moved the saved index past the
        // paid tier; the index chosen now is 1 although the tier goes to the server as number 3.
        window = game.OpenWindow<CanvasWithDraw>("提现");
        Assert.Equal(1, window.curRedBagIndex);
        Assert.True(window.conditionParent.SceneObject.ActiveInHierarchy);
        game.ClickText("立即提现");
        game.Step(3);

        var progress = game.Server.QueriesTo(WithdrawPath).Select(query => HttpUtility.ParseQueryString(query)["progressId"]);
        // The progressId is the row's place plus one, so places 0 and 2 give 1 and 3. Closing up
        // the gap would ask the server for tier 2, which is the bad row.
        Assert.Equal(["1", "3"], progress);
        // Records are kept newest first, hence the Reverse before comparing in order of payment.
        Assert.Equal([0.3f, 0.5f], Data.i.WithDrawRecordList.Select(record => record.money).Reverse());
        // Index 3 is past the last place, so no current tier is left and the lookup gives null.
        Assert.Equal(3, Data.i.GetPassStageRedBagIndex);
        Assert.Null(VelkoWebConfig.CurPassStageDrawInfo);
    }

    [Fact]
    public void A_lost_wheel_slot_keeps_its_place_empty_and_no_spin_lands_on_it()
    {
        const string firstAndFourthLost = "oops_2:0.1:2_3:0.2:2_4:-1:2_5:0.4:2_6:0.6:2_7:0.8:2_8:0.9:2";
        // The block disposes these services before the TestGame below sets up its own.
        using (TestServices.WithConfig(("ECPMLevelConfig", "10:350"), ("SpinConfig", firstAndFourthLost)))
        {
            // A thousand draws are made because a single one could miss a lost slot by luck. With
            // this ECPM level the result is slot 3 each time.
            var slots = Enumerable.Range(0, 1000).Select(_ => CanvasEveryDayluck.Create().GetluckNumId()).Distinct();
            Assert.Equal([3], slots);
        }

        using var game = TestGame.WithRewards(run => run.Configure("SpinConfig", firstAndFourthLost));
        var window = game.OpenWindow<CanvasEveryDayluck>("转盘");
        game.Screenshot("economy-turntable-lost-slot");
        Assert.False(game.ShowsText("转盘暂未开放"));
        var cells = Scenes.FindAll<luckItem>().OrderBy(cell => cell.turnData.id).ToList();
        Assert.Equal([2, 3, 5, 6, 7, 8], cells.Select(cell => cell.turnData.id));
        // A cell is turned by 45 degrees times its slot number, so slot 2 stands at 90 and slot 8
        // at 360, which is 0. The angle comes from the number and not from the place among the six
        // cells, so slots 1 and 4 stay as gaps on the wheel.
        Assert.Equal([90, 135, 225, 270, 315, 0], cells.Select(cell => (int)Math.Round(cell.Transform.LocalEulerAngles.Z) % 360));

        for (var spin = 0; spin < 3; spin++)
        {
            var balance = TestGame.Balance;
            game.Click(window.videoBtn);
            game.WatchVideo();
            game.WaitUntil(() => window.videoBtn.Interactable, seconds: 5);
            // The cell whose picture is highest after the spin is the one under the pointer. It
            // has to line up with the pointer and its value has to be what the balance gained, so
            // picture and payment can't drift apart.
            var top = cells.MaxBy(cell => cell.picImg.Transform.Position.Y)!;
            Assert.Equal(window.roolPointer.Position.X, top.picImg.Transform.Position.X, 0.5);
            Assert.Equal(top.turnData.val, TestGame.Balance - balance, 1e-4);
            if (game.Shows<CanvasGetMoney>())
                game.CloseWindow();
        }
    }

    [Fact]
    public void A_lost_sign_in_day_is_passed_over_and_the_days_after_it_and_the_next_cycle_are_signed()
    {
        // The # separates two cycles. In the first, day 4 is unreadable and day 7 has an amount of
        // -3, so a gap in the middle and one at the end of a cycle are both covered.
        const string fourthAndLastLost = "0-1:0.5:0:1:1_2:0.6:0:2:1_3:0.8:0:3:1_oops_5:1.2:0:1:2_6:1.5:0:2:2_7:-3:0:1:2"
            + "#1-1:0.3:0:2:1_2:0.4:0:3:1_3:0.5:0:4:1_4:0.6:0:1:1_5:0.8:0:3:2_6:1:0:4:2_7:2:0:1&2&3:2&2&2";
        using var game = TestGame.WithRewards(run =>
        {
            // signDay is the day to be signed next, so 3 means the first claim pays the 0.8 of row
            // 3.
            Data.i.signDay = 3;
            run.Configure("SignConfig0903", fourthAndLastLost);
        });
        var paid = new List<float>();
        for (var day = 0; day < 4; day++)
        {
            // Each further day needs the clock moved and the game restarted before a new claim is
            // possible.
            if (day > 0)
            {
                game.DeviceClock.Now += TimeSpan.FromDays(1);
                game.Restart();
                game.Enter();
                game.CloseWindows();
            }
            var balance = TestGame.Balance;
            var window = game.OpenWindow<CanvasSignForNew>("签到");
            if (day == 0)
                game.Screenshot("economy-sign-in-lost-day");
            game.ClickText("立即签到");
            game.WatchVideo();
            paid.Add(TestGame.Balance - balance);
            if (day == 0)
            {
                Assert.Equal([true, true, true, false, true, true, false], window.signItemList.Select(cell => cell.SceneObject.ActiveSelf));
                // Right after day 3 is signed the marked cell is day 5, because the lost day 4
                // can't be signed.
                Assert.Equal("第5天", window.signItemList.Single(cell => cell.bg_select.ActiveInHierarchy).dayText.Value);
            }
            game.CloseWindows();
        }

        // The four claims are day 3, day 5, day 6 and then day 1 of the second cycle, since lost
        // day 7 ends the first. That leaves day 2 of circle 1 as the next. Rounding removes the
        // float error of subtracting balances.
        Assert.Equal([0.8f, 1.2f, 1.5f, 0.3f], paid.Select(money => MathF.Round(money, 2)));
        Assert.Equal((2, 1), (Data.i.signDay, Data.i.SignCircle));
    }

    [Theory]
    [InlineData("360:1-300&2-2&3-2_oops", 0)]
    [InlineData("oops_720:1-600&4-3&5-3", 1)]
    public void A_lost_week_box_leaves_its_place_empty_and_the_other_opens(string weekBoxes, int kept)
    {
        using var game = TestGame.WithRewards(run => run.Configure("WeekActiveBoxConfig", weekBoxes));
        // 800 is above both marks, 360 and 720, so only the lost row can keep a box from opening.
        Data.i.WeekActiveValue = 800;
        var gold = Saver.GoldNum;
        var window = game.OpenWindow<CanvasEveryDayTask>("任务");
        if (kept == 0)
            game.Screenshot("economy-week-box-lost");
        var cells = window.weekBoxAwardList;
        Assert.Equal([kept == 0, kept == 1], cells.Select(cell => cell.SceneObject.ActiveInHierarchy));
        // The lost row still counts towards the table's length, so the message for a wrong
        // configuration must stay away.
        Assert.False(game.ShowsText("活动配置有误"));

        game.Click(cells[kept]);

        // The saved index is the box's place, so the second box is recorded as 1 even when it is
        // the only one left.
        Assert.Equal([kept], Data.i.WeekBoxGetAwardIdxList);
        Assert.Equal(kept == 0 ? 300 : 600, Saver.GoldNum - gold);
    }
}
