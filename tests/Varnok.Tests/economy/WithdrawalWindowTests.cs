/*
 * Covers the withdrawal window itself: which red bag it selects, which needs it lists, where its
 * go buttons lead, and what its record lists and empty tables look like. The red bags form one row
 * of cells, six stage tiers at 0 to 5 and the direct ones from 6 on, and two indices in Data.i
 * tell how far each group has been taken. Most tests set these indices and counters first, open
 * the window and read it through Conditions.
 */
namespace Varnok.Tests;

public class WithdrawalWindowTests
{
    [Fact]
    public void The_window_opens_on_the_current_tier_and_refuses_every_other_red_bag()
    {
        using var game = TestGame.WithRewards(_ => Saver.RedBagNum = 28.66f);
        (Data.i.GetPassStageRedBagIndex, Data.i.GetDirectRedBagIndex) = (1, 1);
        (Data.i.CurrentMaxLevel, Data.i.ToDayLookVideoTimes, Data.i.TotalSignDay, Data.i.signDay) = (8, 3, 1, 7);
        var window = game.OpenWindow<CanvasWithDraw>("提现");
        game.Screenshot("economy-withdraw", 810, 1440);

        // A highest level of 8 counts as 7 stages passed. The flag is true while a need is unmet,
        // so 3/3 videos gives false.
        Assert.Equal([("闯过10关", "7/10", true), ("今日观看广告", "3/3", false), ("累计签到2天", "1/2", true)], Conditions(window));
        // One tier and one direct row are taken, so the first cell of each group is ticked.
        Assert.Equal([0, 6], window.redBagList.Where(cell => cell.icon_get.ActiveSelf).Select(cell => cell.index));

        const string Taken = "您已提现过该金额", TooEarly = "请先提现上一档";
        // The two tips alternate, so one left over from the click before cannot pass for the right
        // one.
        foreach (var (index, tip) in new[] { (0, Taken), (8, TooEarly), (6, Taken), (2, TooEarly) })
        {
            game.Click(window.redBagList[index]);
            game.Click(window.btn_withDraw);
            // A locked cell can still be selected; it is the withdrawal that gets refused.
            Assert.Equal(index, Assert.Single(window.redBagList, cell => cell.selectCover.ActiveSelf).index);
            Assert.Equal(tip, game.Find<UITips>().text.Value);
        }
        game.Wait(0.3);
        game.Screenshot("economy-withdraw-locked");
        Assert.True(window.conditionTips.ActiveSelf);
        // For a locked cell the list of needs gives way to a notice.
        Assert.Empty(Conditions(window));
        Assert.Empty(game.Server.QueriesTo("/adProfit/withdraw"));

        game.Wait(2.2);
        game.ClickText("提现说明");
        game.Wait(0.3);
        game.Screenshot("economy-withdraw-rules");
        Assert.True(game.ShowsText("不会支付任何真实货币"));
        Assert.False(game.IsReachable(window.btn_withDraw));
    }

    [Fact]
    public void After_the_tiers_come_the_direct_rows_and_then_nothing_is_selected()
    {
        using var game = TestGame.WithRewards(_ => Saver.RedBagNum = 19.5f);
        (Data.i.GetPassStageRedBagIndex, Data.i.GetDirectRedBagIndex, Data.i.TotalSignDay, Data.i.signDay) = (6, 2, 7, 7);
        var window = game.OpenWindow<CanvasWithDraw>("提现");
        game.Screenshot("economy-withdraw-direct");
        // All six tiers and two direct rows are taken, which leaves cell 8. While the balance is
        // short, only the amount is listed; the days of sign-in appear once it is reached.
        Assert.Equal([("金额到达20元", "19.5/20", true)], Conditions(window));

        Saver.RedBagNum = 20;
        // Selecting the cell again makes the window work out its needs from the new balance.
        game.Click(window.redBagList[8]);
        Assert.Equal([("累计签到7天", "7/7", false)], Conditions(window));
        game.Click(window.btn_withDraw);
        game.Step(3);
        // The first click took the last red bag, so this one finds index -1. It is logged and
        // changes nothing.
        game.Click(window.btn_withDraw);

        Assert.Equal((-1, "0元"), (window.curRedBagIndex, window.moneyLabel.Value));
        Assert.True(game.Logged("索引越界"));
        Assert.Empty(Conditions(window));
    }

    [Theory]
    [InlineData(5.2f, 9, "累计签到3天", "9/3", null)]
    [InlineData(0.2f, 9, "金额到达5元", "0.2/5", "可提现金额不足")]
    [InlineData(5.2f, 2, "累计签到3天", "2/3", "签到天数未达标")]
    public void A_direct_row_is_judged_by_what_it_shows_and_a_refusal_says_what_is_missing(
        float balance, int daysSigned, string need, string progress, string? refusal)
    {
        // Day two of the second cycle of sign-ins.
        using var game = TestGame.WithRewards(_ => Saver.RedBagNum = balance);
        (Data.i.GetPassStageRedBagIndex, Data.i.GetDirectRedBagIndex) = (6, 1);
        (Data.i.TotalSignDay, Data.i.signDay, Data.i.SignCircle) = (daysSigned, 2, 1);
        var window = game.OpenWindow<CanvasWithDraw>("提现");
        // The row needs 5 yuan and three days. A balance of 0.2 brings up the amount even though
        // nine days are signed. The days shown are the total, 9/3, and not the day within the
        // cycle, which is 2.
        Assert.Equal([(need, progress, refusal != null)], Conditions(window));

        var tips = new List<string>();
        // Subscribed only now, so that tips from opening the window are not counted.
        GameEventEnum.showTips.Subscribe<string>(tips.Add);
        game.Click(window.btn_withDraw);
        game.Step(3);

        // Without a refusal there is no tip and 5 is taken, which leaves 0.2. With one, exactly
        // that tip appears and nothing changes.
        Assert.Equal(refusal == null ? [] : [refusal], tips);
        Assert.Equal(refusal == null ? [eWithDrawType.eDirect] : [], Data.i.WithDrawRecordList.Select(record => record.type));
        Assert.Equal(refusal == null ? balance - 5 : balance, TestGame.Balance, tolerance: 1e-4f);
    }

    [Fact]
    public void The_go_buttons_lead_to_the_board_the_turntable_and_the_calendar()
    {
        using var game = TestGame.WithRewards();
        // One entry per row, from the back window to the front: the stage row closes everything,
        // the video row puts the turntable over this window, and the sign-in row replaces it.
        Type[][] expected = [[], [typeof(CanvasWithDraw), typeof(CanvasEveryDayluck)], [typeof(CanvasSignForNew)]];
        foreach (var (row, windows) in expected.Index())
        {
            game.Click(game.OpenWindow<CanvasWithDraw>("提现").conditionItemList[row].btn_go);
            game.Wait(0.3);
            Assert.Equal(windows, game.Windows.Select(window => window.GetType()));
            game.CloseWindows();
        }
    }

    [Fact]
    public void A_spin_from_the_window_shows_in_its_balance_and_its_video_count()
    {
        using var game = TestGame.WithRewards(run => run.Configure("SpinConfig", TurntableTests.YuanOnly));
        var window = game.OpenWindow<CanvasWithDraw>("提现");
        game.Click(window.conditionItemList[(int)ePassStageConditionType.eAdv].btn_go);
        game.Wait(0.3);
        game.ClickText("看视频抽奖");
        game.WatchVideo();
        game.Await<CanvasGetMoney>();

        // The balance was empty, so the label has to equal the one gain. The window stayed open
        // under the turntable, so it must have refreshed itself.
        Assert.Equal($"{Assert.Single(Data.i.RedbagGetRecordList).money}元", window.moneyLabel.Value);
        Assert.Contains(("今日观看广告", "1/1", false), Conditions(window));
    }

    [Fact]
    public void The_record_lists_start_empty_and_then_scroll_from_the_newest_to_the_oldest()
    {
        // In Unix seconds, 12:26:40 UTC. The lists show 20:26:40, eight hours ahead.
        const int Oldest = 1_600_000_000;

        using var game = TestGame.WithRewards();
        game.OpenWindow<CanvasWithDraw>("提现");
        Assert.True(game.OpenWindow<CanvasRedBagGetRecord>("红包记录").notingTips.ActiveSelf);
        game.Screenshot("economy-gains-empty");
        game.CloseWindow();
        Assert.True(game.OpenWindow<CanvasWithDrawRecord>("提现记录").notingTips.ActiveSelf);
        game.Screenshot("economy-withdrawals-empty");
        game.CloseWindow();

        for (var i = 0; i < 12; i++)
        {
            // Twelve entries, 4000 seconds apart. The amount is nudged to the next higher float,
            // so the label has to round: the oldest must still read 0.3.
            var (time, money) = (Oldest + i * 4000, MathF.BitIncrement(0.3f + i * 2.5f));
            Data.i.AddWithDrawRecord(new() { type = (eWithDrawType)((i + 3) % 5), time = time, money = money });
            Data.i.AddGetRedBagRecord(new() { type = (eSaveRedBagType)(i % 7), time = time, money = (i + 1) / 4f });
        }
        var gains = game.OpenWindow<CanvasRedBagGetRecord>("红包记录");
        game.Screenshot("economy-gains");
        // The newest entry, i = 11, comes first: 44,000 seconds after the oldest, which gives
        // 08:40:00 the next day, with an amount of 12 / 4 = 3.
        Assert.Equal(["签到红包", "09-14 08:40:00", "3元"], Texts(gains.itemParent.Children[0]));
        game.CloseWindow();

        var withdrawals = game.OpenWindow<CanvasWithDrawRecord>("提现记录");
        game.Screenshot("economy-withdrawals");
        // The oldest entry lies beyond the visible part of the list until it is dragged up.
        Assert.False(withdrawals.notingTips.ActiveSelf || game.ShowsText("09-13 20:26:40"));
        game.Drag(UIParts.At(0, -400), UIParts.At(0, 400));
        game.Wait(1);
        Assert.True(game.ShowsText("09-13 20:26:40"));
        Assert.Equal(["日活跃红包提现0.3元", "09-13 20:26:40", "0.3元"], Texts(withdrawals.itemParent.Children[^1]));
    }

    [Theory]
    [InlineData("withdraw", "提现", "立即提现", "PassStageWithDrawConfig", "DirectWithDrawConfig")]
    [InlineData("flash-sale", "秒杀", "报名秒杀", "HourKillConfig")]
    [InlineData("tasks", "任务", "每日提现", "TaskConfig", "DayActiveBoxConfig", "WeekActiveBoxConfig")]
    public void Without_its_tables_a_window_says_so_pays_nothing_and_closes(
        string name, string entry, string button, params string[] keys)
    {
        // Empties each table that the window reads, before the game gets to open it.
        using var game = TestGame.WithRewards(run => Array.ForEach(keys, key => run.Configure(key, "")));
        game.ClickText(entry);
        game.Wait(0.3);
        game.Screenshot($"economy-{name}-empty");
        Assert.True(game.ShowsText("活动配置有误"));

        // The button is still there to be clicked, but must send no request and open nothing that
        // a single close would leave behind.
        game.ClickText(button);
        game.CloseWindow();
        Assert.Empty(game.Windows);
        Assert.Empty(game.Server.QueriesTo("/adProfit/withdraw"));
    }

    static IEnumerable<string> Texts(Transform row) => row.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value);

    /// <summary>
    /// Gives caption, progress and whether the go button shows, which it does while the need is
    /// unmet. Rows hidden by themselves or by a parent are left out, so an empty result means that
    /// no needs are on display.
    /// </summary>
    static IEnumerable<(string, string, bool)> Conditions(CanvasWithDraw window) => window.conditionItemList
        .Where(row => row.SceneObject.ActiveInHierarchy)
        .Select(row => (row.conditionLabel.Value, row.proLabel.Value, row.btn_go.ActiveSelf));
}
