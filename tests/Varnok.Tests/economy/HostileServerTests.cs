using Varnok.Desktop;

namespace Varnok.Tests;

/// <summary>A server that sends amounts below nothing, answers without end and words full of tags.</summary>
public class HostileServerTests
{
    const string WithdrawPath = "/adProfit/withdraw";

    [Fact]
    public void An_answer_beyond_the_bound_fails_its_request_unread()
    {
        const long Length = 64 << 20;

        using var game = TestGame.WithRewards(run =>
        {
            Saver.RedBagNum = 2;
            var answer = ServerReply.Text("""{"code":"1","message":"success","data":{}}""") with { Padding = Length };
            run.Server.Reply(TestServer.AnyPath, answer);
        });
        (Data.i.CurrentMaxLevel, Data.i.ToDayLookVideoTimes, Data.i.TotalSignDay) = (4, 1, 1);
        game.OpenWindow<CanvasWithDraw>("提现");
        game.ClickText("立即提现");
        game.Step(3);

        Assert.True(game.ShowsText("提现失败"), string.Join("|", game.VisibleTexts()));
        Assert.Equal((2, 0), (TestGame.Balance, Data.i.WithDrawRecordList.Count));
        Assert.Equal(6, game.Server.QueriesTo(TestServices.ConfigPath).Count);
        Assert.True(game.Logged($"longer than {HttpInstance.MaxAnswerBytes} bytes"));
    }
}
