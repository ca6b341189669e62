/*
 * Plays eight whole days through the windows, with economy config of its own, and then balances
 * the books. Each day runs the helpers in a fixed order: start offer, earnings beside the board,
 * stage, tasks, flash sale, and withdrawals last, when the day's gains are already in. The clock
 * then moves on a day and the game restarts. At the end the recorded gains, the recorded
 * withdrawals, the balance and the sums asked of the server must agree with each other.
 */
using System.Web;
using static Varnok.eWithDrawType;

namespace Varnok.Tests;

public class EightDaysTests
{
    /// <summary>
    /// The expected counts are derived from this number. It needs to be even, as flash sales are
    /// drawn every second day, and at least 6 for the week's withdrawal to happen.
    /// </summary>
    const int Days = 8;

    [Fact]
    public void After_eight_days_of_play_the_balance_is_the_gains_less_the_withdrawals_that_draw_on_it()
    {
        using var game = new TestGame(TestGame.EconomyOn);
        // The last field is the amount. The first three tiers are paid within the eight days, and
        // the fourth, which starts with 50, is not, hence the three stage withdrawals expected
        // below.
        game.Configure("PassStageWithDrawConfig", "1:1:1:0.3_3:3:3:1_8:3:8:3_50:8:7:10");
        // Two tasks of 60 activity give 120 a day, so the week's activity reaches 720 on day 6,
        // the day on which isWeekFull is passed as true.
        game.Configure("TaskConfig", "60:0.1:1:1_60:0.25:4:1");
        game.Configure("HourKillConfig", "0.8:1:0");
        // With a wheel that holds only money each spin records a gain, which the count of one per
        // day needs.
        game.Configure("SpinConfig", TurntableTests.YuanOnly);

        for (var day = 1; day <= Days; day++)
        {
            // A small stage every day, which can be cleared without skill.
            Saver.PlayerStage = 2;
            game.Enter();
            TakeTheStartOffer(game);
            EarnBesideTheBoard(game);
            WinTheStage(game);
            DoTheTasks(game, isWeekFull: day == 6);
            EnterTheFlashSale(game);
            Withdraw(game);

            game.DeviceClock.Now += TimeSpan.FromDays(1);
            game.Restart();
        }

        game.Enter();
        var (gains, withdrawals) = (Data.i.RedbagGetRecordList, Data.i.WithDrawRecordList);
        // Each source of red bags pays once a day, except the tasks, which pay twice because two
        // are configured.
        Assert.Equal(
            Enum.GetValues<eSaveRedBagType>().Select(source => (source, source == eSaveRedBagType.eTask ? 2 * Days : Days)),
            gains.CountBy(gain => gain.type).Select(pair => (pair.Key, pair.Value)).Order());
        Assert.Equal(
            [(eSeckill, Days / 2), (eDirect, 2), (eStage, 3), (eDayActive, Days), (eWeekActive, 1)],
            withdrawals.CountBy(record => record.type).Select(pair => (pair.Key, pair.Value)).Order());

        // Only stage and direct withdrawals are taken from the balance. Flash sale, day and week
        // payouts are recorded as withdrawals too, but subtracting them here would break the
        // equation.
        var drawn = withdrawals.Where(record => record.type is eStage or eDirect).Sum(record => record.money);
        Assert.Equal(gains.Sum(gain => gain.money) - drawn, TestGame.Balance, tolerance: 0.005f);

        // The server must have been asked for the same total as was recorded, so no payout is
        // booked without a request or requested without being booked.
        var requested = game.Server.QueriesTo("/adProfit/withdraw")
            .Sum(query => CommonFunction.Convertfloat(HttpUtility.ParseQueryString(query)["money"]));
        Assert.Equal(requested, withdrawals.Sum(record => record.money), tolerance: 0.005f);
        Assert.Equal((Days, Days), (Data.i.TotalSignDay, Data.i.ContinueSignDay));
    }

    static void WatchFor(TestGame game, string caption)
    {
        game.ClickText(caption);
        game.WatchVideo();
    }

    static void TakeTheStartOffer(TestGame game)
    {
        // Other windows can lie on top of the start offer, so they are closed one by one until it
        // is the topmost.
        while (game.Windows[^1] is not CanvasStartProp)
            game.CloseWindow();
        WatchFor(game, "全部领取");
        game.CloseWindows();
    }

    static void EarnBesideTheBoard(TestGame game)
    {
        game.Click(buttomBtn.m_instance!.onlineBtn);
        game.CloseWindows();

        game.OpenWindow<CanvasEveryDayluck>("转盘");
        WatchFor(game, "看视频抽奖");
        // The prize window comes only when the wheel has stopped; closing earlier would cut the
        // spin short.
        game.Await<CanvasGetMoney>();
        game.CloseWindows();

        game.WaitUntil(game.Shows<BubbleItem>, seconds: 25);
        game.Wait(0.5);
        game.Click(Scenes.FindAll<BubbleItem>()[0]);
        game.WatchVideo();
        game.CloseWindows();

        game.OpenWindow<CanvasSignForNew>("签到");
        WatchFor(game, "立即签到");
        game.CloseWindows();
    }

    static void WinTheStage(TestGame game)
    {
        game.ClearBoard();
        game.Await<CanvasWinRedBag>();
        game.Wait(0.5);
        WatchFor(game, "开");
        game.CloseWindows();
        // The window for a new element doesn't come after each stage, so it is dismissed only when
        // present.
        if (game.Shows<UINewElem>())
            game.ClickText("太棒了");
        game.Wait(0.5);
        // The pattern matches a list of exactly one box, so the loop goes on while a single award
        // box is left and ends when none is.
        while (Scenes.FindAll<UIBoxAward>() is [var box])
        {
            game.WaitUntil(() => game.IsReachable(box.btn_get));
            game.Click(box.btn_get);
            game.Wait(2);
        }
        game.ClickText("下一关");
        game.CloseWindows();
    }

    static void DoTheTasks(TestGame game, bool isWeekFull)
    {
        game.OpenWindow<CanvasEveryDayTask>("任务");
        while (game.VisibleTexts().Contains("领取"))
        {
            game.ClickText("领取");
            // Closes just the prize window on top; the task window has to stay open for the next
            // claim.
            game.CloseWindow();
        }

        WatchFor(game, "每日提现");
        if (isWeekFull)
            WatchFor(game, "每周提现");
        game.CloseWindows();
    }

    /// <summary>Applies on one day and draws on the next.</summary>
    static void EnterTheFlashSale(TestGame game)
    {
        var window = game.OpenWindow<CanvasHourKill>("秒杀");
        // The first button press of a round applies and the one on the next day draws, so the same
        // clicks serve both.
        game.Click(window.hourKillItemList[0]);
        game.Click(window.btn_withDraw);
        game.WatchVideo();
        game.CloseWindows();
    }

    /// <summary>Tries every red bag, as an eager player would.</summary>
    static void Withdraw(TestGame game)
    {
        var window = game.OpenWindow<CanvasWithDraw>("提现");
        // Most red bags can't be withdrawn on a given day, and those tries must leave balance and
        // records alone. The steps after each click give the server's answer time to arrive before
        // the next.
        for (var i = 0; i < window.redBagList.Count; i++)
        {
            game.Click(window.redBagList[i]);
            game.Click(window.btn_withDraw);
            game.Step(3);
        }
        game.CloseWindows();
    }
}
