/*
 * Gives the game replies and tables that would damage the balance, memory or display if taken at
 * face value. Each test sets up such a server, tries a withdrawal through the window, and checks
 * that balance and records hold only what was validly paid. The log or the shown text must also
 * give the reason.
 */
using Varnok.Desktop;

namespace Varnok.Tests;

/// <summary>A server that sends amounts below nothing, answers without end and words full of tags.</summary>
public class HostileServerTests
{
    const string WithdrawPath = "/adProfit/withdraw";

    [Fact]
    public void Rows_that_pay_below_nothing_are_dropped_so_the_balance_neither_rises_by_a_withdrawal_nor_falls_below_nothing()
    {
        using var game = TestGame.WithRewards(run =>
        {
            // From 44, withdrawing -40 would raise the balance to 84, and a gain of -113.5 would
            // push it below zero, so each bad row would show in the final sum.
            Saver.RedBagNum = 44;
            run.Configure("PassStageWithDrawConfig", "0:0:0:-40_0:0:0:1");
            run.Configure("OnlineRedbagConfig", "1:-113.5:0");
        });

        var window = game.OpenWindow<CanvasWithDraw>("提现");
        // The window also has cells that belong to no stage tier; their m_passInfo is null and
        // they are left out of the count.
        Assert.Equal(["1元"], window.redBagList.Where(cell => cell.m_passInfo != null).Select(cell => cell.moneyLabel.Value));
        game.ClickText("立即提现");
        game.Step(3);
        game.CloseWindows();
        game.Click(game.Find<buttomBtn>().onlineBtn);
        game.Step(3);

        // Only the good tier of 1 was paid: 44 - 1 = 43.
        Assert.Equal(43, TestGame.Balance);
        Assert.Equal([1f], Data.i.WithDrawRecordList.Select(record => record.money));
        Assert.Empty(Data.i.RedbagGetRecordList);
        Assert.True(game.Logged("\"0:0:0:-40\" is skipped: -40 is no amount of money"));
        Assert.True(game.Logged("\"1:-113.5:0\" is skipped"));
    }

    [Fact]
    public void An_answer_beyond_the_bound_fails_its_request_unread()
    {
        // 64 shifted left by 20 is 67,108,864 bytes, or 64 MiB, more than
        // HttpInstance.MaxAnswerBytes allows.
        const long Length = 64 << 20;

        using var game = TestGame.WithRewards(run =>
        {
            Saver.RedBagNum = 2;
            // The text itself is a valid success answer, so the length alone must make the request
            // fail. It is set for any path, which makes the config requests fail along with the
            // withdrawal.
            var answer = ServerReply.Text("""{"code":"1","message":"success","data":{}}""") with { Padding = Length };
            run.Server.Reply(TestServer.AnyPath, answer);
        });
        (Data.i.CurrentMaxLevel, Data.i.ToDayLookVideoTimes, Data.i.TotalSignDay) = (4, 1, 1);
        game.OpenWindow<CanvasWithDraw>("提现");
        game.ClickText("立即提现");
        game.Step(3);

        Assert.True(game.ShowsText("提现失败"), string.Join("|", game.VisibleTexts()));
        // A failed request leaves the balance at 2 and writes no record, although the answer began
        // with a success code.
        Assert.Equal((2, 0), (TestGame.Balance, Data.i.WithDrawRecordList.Count));
        Assert.Equal(6, game.Server.QueriesTo(TestServices.ConfigPath).Count);
        Assert.True(game.Logged($"longer than {HttpInstance.MaxAnswerBytes} bytes"));
    }

    [Fact]
    public void The_servers_reason_for_a_refusal_is_shown_as_written()
    {
        // The tags for colour and size would restyle the message if the label interpreted them;
        // the text must come out with its tags as plain characters.
        const string Reason = "<color=#00FF00>额度</color><size=200>不足";

        // Code 0 marks a refusal. In a raw string with two dollar signs only the doubled braces
        // insert a value, so the single ones remain as JSON.
        using var game = TestGame.WithRewards(run => run.Server.Reply(WithdrawPath, $$"""{"code":"0","message":"{{Reason}}"}"""));
        Saver.RedBagNum = 2;
        (Data.i.CurrentMaxLevel, Data.i.ToDayLookVideoTimes, Data.i.TotalSignDay) = (4, 1, 1);
        game.OpenWindow<CanvasWithDraw>("提现");
        game.ClickText("立即提现");
        game.Step(3);
        game.Screenshot("economy-withdraw-refused");

        Assert.True(game.ShowsText($"提现失败 : {Reason}"));
        Assert.Empty(Data.i.WithDrawRecordList);
    }
}
