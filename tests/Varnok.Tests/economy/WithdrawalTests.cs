/*
 * Puts each of the five kinds of withdrawal through the same trials: refusal, failed requests,
 * late answers and success. The table Ways holds what differs between them, and most tests run
 * once for each of its keys. Open leads to the right window, Ask meets the needs and sends the
 * request, and AssertBookedOnce compares the query, the record, the counter and the balance. The
 * test server decides how and when a request is answered, so a reply is arranged or held before
 * Ask is called.
 */
using System.Web;
using Varnok.Desktop;
using static Varnok.eWithDrawType;

namespace Varnok.Tests;

/// <summary>What holds for every kind of withdrawal: refused, failed, late and successful.</summary>
public class WithdrawalTests
{
    const string Path = "/adProfit/withdraw";
    /// <summary>
    /// Enough for the 0.3 and 0.5 that are taken from the balance. The activity rewards are larger
    /// than this, yet leave it alone.
    /// </summary>
    const float StartBalance = 2;

    /// <summary>
    /// The amounts have to agree with the tables that NewPlayer sets and with the default ones. The
    /// two activity rewards both come to 0.02 per point: 120 points give 2.4 and 720 give 14.4.
    /// </summary>
    static readonly Dictionary<eWithDrawType, Way> Ways = new()
    {
        [eStage] = new("提现", "0.3元", "立即提现", 0.3f, "闯关未达标", () => Data.i.GetPassStageRedBagIndex,
            () => (Data.i.CurrentMaxLevel, Data.i.ToDayLookVideoTimes, Data.i.TotalSignDay) = (4, 1, 1)),
        [eDirect] = new("提现", "0.5元", "立即提现", 0.5f, "累计签到2天", () => Data.i.GetDirectRedBagIndex,
            () => Data.i.TotalSignDay = 2),
        [eSeckill] = new("秒杀", "0.8元", "报名秒杀", 0.8f, "请先解锁红包", () => Data.i.ToDayWithDrawCount,
            () => (Data.i.ContinueSignDay, Data.i.HourKillLotteryTime) = (1, NetworkTime.Now)),
        [eDayActive] = new("任务", null, "每日提现", 2.4f, "活跃度未达标", () => Data.i.isWithDrawDayActive ? 1 : 0,
            () => Data.i.ToDayActiveValue = 120),
        [eWeekActive] = new("任务", null, "每周提现", 14.4f, "活跃度未达标", () => Data.i.isWithDrawWeekActive ? 1 : 0,
            () => Data.i.WeekActiveValue = 720),
    };

    /// <summary>
    /// Taken from the table itself, so a kind added there is put through all the theories that use
    /// it.
    /// </summary>
    public static TheoryData<eWithDrawType> Kinds => [.. Ways.Keys];

    [Theory, MemberData(nameof(Kinds))]
    public void It_is_refused_until_it_is_earned_and_then_booked(eWithDrawType kind)
    {
        using var game = NewPlayer();
        Open(game, kind);
        game.ClickText(Ways[kind].Button);
        game.Wait(0.3);
        Assert.True(game.ShowsText(Ways[kind].Refusal));
        Assert.False(game.Shows<PlaceholderVideo>());
        // The refusal happens within the game: no video is shown and no request leaves it.
        Assert.Empty(game.Server.QueriesTo(Path));

        game.CloseWindow();
        Ask(game, kind);

        // The flash sale announces its success in words of its own.
        Assert.True(game.ShowsText(kind == eSeckill ? "恭喜秒杀成功并已提现" : "提现成功"));
        Assert.False(game.Shows<CanvasWithLoading>());
        Assert.Equal($"{TestGame.Balance}", game.Find<userMoney>().moneyText.Value);
        AssertBookedOnce(game, kind);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_failure_books_nothing_and_frees_the_button(eWithDrawType kind)
    {
        using var game = NewPlayer();
        (Action Arrange, string Toast)[] failures =
        [
            (() => game.Server.Reply(Path, """{"code":"0","message":"额度不足"}"""), "提现失败 : 额度不足"),
            (() => game.Server.Reply(Path, "{}"), "提现失败"),
            (() => game.Server.Reply(Path, "[1]"), "提现失败"),
            (() => game.Server.Reply(Path, "<html>"), "提现失败"),
            (() => game.Server.Reply(Path, ""), "提现失败"),
            (() => game.Server.Fail(Path), "提现失败"),
        ];
        // Only a refusal that carries a message has it shown. An empty object, an array, a page
        // that is not JSON, an empty body and a broken request all end in the same plain toast,
        // and none may leave a record, a count or a change of balance.
        foreach (var (arrange, toast) in failures)
        {
            arrange();
            Ask(game, kind);
            Assert.Equal(toast, game.Find<TextUp>().fontText.Value);
            Assert.False(game.Shows<CanvasWithLoading>());
            Assert.Equal((0, 0, StartBalance), (Data.i.WithDrawRecordList.Count, Ways[kind].Taken(), TestGame.Balance));
            game.CloseWindow();
            // Most of the toasts read alike, so the old one has to be gone before the next round,
            // or it would pass for the new one.
            game.WaitUntil(() => !game.Shows<TextUp>());
        }

        game.Server.Reply(Path, """{"code":1}""");
        Ask(game, kind);
        // Six failures and one success make seven requests, so none was repeated or swallowed on
        // the way.
        AssertBookedOnce(game, kind, requests: failures.Length + 1);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_late_answer_is_booked_once_after_the_window_has_closed_and_no_second_request_goes_out(eWithDrawType kind)
    {
        using var game = NewPlayer();
        game.Server.Hold(Path);
        Ask(game, kind);
        // The loading cover goes away by itself while the answer is still held, which lets the
        // player close the window with the request still open.
        game.WaitUntil(() => !game.Shows<CanvasWithLoading>());
        game.CloseWindow();

        // The second try is met with the notice that a withdrawal is in progress. That it sent
        // nothing is checked by AssertBookedOnce, which expects a single query.
        Ask(game, kind);
        game.Wait(0.3);
        Assert.True(game.ShowsText("提现处理中"));
        game.CloseWindow();
        Assert.Empty(Data.i.WithDrawRecordList);

        // The amounts on offer change meanwhile; the one that was asked for is what counts.
        VelkoWebConfig.dic["PassStageWithDrawConfig"].WebConfig = "3:1:1:1.9";
        VelkoWebConfig.dic["DirectWithDrawConfig"].WebConfig = "0:1.9:1";
        VelkoWebConfig.dic["HourKillConfig"].WebConfig = "1.9:1:0";
        Data.i.AverageECPM++;
        game.Server.Restore(Path);
        game.Wait(0.2);
        AssertBookedOnce(game, kind);

        // Launching again must neither book the withdrawal a second time nor lose it.
        game.Restart();
        game.Enter();
        AssertBookedOnce(game, kind);
    }

    [Fact]
    public void A_request_that_times_out_frees_the_button_and_a_reopened_window_follows_the_next_answer()
    {
        using var game = NewPlayer();
        game.Server.Hold(Path);
        Ask(game, eStage);
        // Waits one second longer than the timeout, so that the request itself gives up.
        game.WaitUntil(() => game.ShowsText("提现失败"), seconds: Http.DefaultTimeout + 1);

        game.ClickText("立即提现");
        game.WaitUntil(() => !game.Shows<CanvasWithLoading>());
        game.CloseWindow();
        // The window that asked is gone. The new one has to take up the answer while open: it
        // moves to tier 1 and shows 2 - 0.3 = 1.7.
        var window = game.OpenWindow<CanvasWithDraw>("提现");
        game.Server.Restore(Path);
        game.Wait(0.2);

        Assert.Single(Data.i.WithDrawRecordList);
        Assert.Equal((1, "1.7元"), (window.curRedBagIndex, window.moneyLabel.Value));
    }

    [Theory]
    [InlineData(eStage)]
    [InlineData(eDirect)]
    public void A_confirmed_withdrawal_that_the_balance_can_no_longer_give_is_told_as_paid_and_neither_taken_nor_recorded(
        eWithDrawType kind)
    {
        using var game = NewPlayer();
        game.Server.Hold(Path);
        Ask(game, kind);
        // Lowered while the request is under way: 0.1 covers neither 0.3 nor 0.5 when the
        // confirmation comes in.
        Saver.RedBagNum = 0.1f;
        game.Server.Restore(Path);
        game.Step(2);

        Assert.Equal("提现已到账，但余额不足，未扣除余额", game.Find<TextUp>().fontText.Value);
        Assert.True(game.Logged("that the balance cannot give"));
        Assert.Equal((0.1f, 0, 0), (TestGame.Balance, Ways[kind].Taken(), Data.i.WithDrawRecordList.Count));
    }

    /// <summary>
    /// The first direct row asks for 0.5 and two days of sign-in, the flash sale pays 0.8. Both
    /// amounts are repeated in Ways and have to change together with it.
    /// </summary>
    static TestGame NewPlayer() => TestGame.WithRewards(run =>
    {
        Saver.RedBagNum = StartBalance;
        run.Server.Reply("/task/ecpm", """{"message":"success","data":{"ecpmLevel":10}}""");
        run.Configure("HourKillConfig", "0.8:1:1");
        run.Configure("DirectWithDrawConfig", "0:0.5:2_1:0.6:2");
    });

    static void Open(TestGame game, eWithDrawType kind)
    {
        game.ClickText(Ways[kind].Entry);
        game.Wait(0.3);
        // The task window has no red bag to choose, so its two kinds go without an envelope.
        if (Ways[kind].Envelope is { } envelope)
            game.ClickText(envelope);
    }

    /// <summary>Meets the withdrawal's needs, opens its window and asks for it, through a video if one is shown.</summary>
    static void Ask(TestGame game, eWithDrawType kind)
    {
        Ways[kind].Earn();
        Open(game, kind);
        // Once its needs are met, the flash sale's button carries another caption than the one it
        // refuses with.
        game.ClickText(kind == eSeckill ? "立即开奖" : Ways[kind].Button);
        game.Step(3);
        if (game.Shows<PlaceholderVideo>())
            game.WatchVideo();
    }

    static void AssertBookedOnce(TestGame game, eWithDrawType kind, int requests = 1)
    {
        var amount = Ways[kind].Amount;
        var queries = game.Server.QueriesTo(Path);
        // The last query is the one that succeeded; failed ones may stand before it. A field that
        // was not sent reads as null, and only the stage kind sends its progress.
        var fields = HttpUtility.ParseQueryString(queries[^1]);
        Assert.Equal(requests, queries.Count);
        Assert.Equal(($"{amount}", kind == eStage ? "1" : null), (fields["money"], fields["progressId"]));

        var record = Assert.Single(Data.i.WithDrawRecordList);
        Assert.Equal((kind, 1), (record.type, Ways[kind].Taken()));
        Assert.Equal(amount, record.money, tolerance: 1e-4f);
        // Stage and direct withdrawals leave 2 - 0.3 = 1.7 and 2 - 0.5 = 1.5. The other three pay
        // without touching the balance.
        Assert.Equal(kind is eStage or eDirect ? StartBalance - amount : StartBalance, TestGame.Balance, tolerance: 1e-4f);
    }

    /// <summary>The captions that lead to one kind of withdrawal, how often it was taken, and how to meet its needs.</summary>
    sealed record Way(string Entry, string? Envelope, string Button, float Amount, string Refusal, Func<int> Taken, Action Earn);
}
