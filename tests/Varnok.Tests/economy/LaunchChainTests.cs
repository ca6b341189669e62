/*
 * Plays whole launches and checks which economy windows come up, in which order, and that none
 * appears while the economy is switched off. Each test starts its own game and drives it by clicks
 * and waits. Two of them end with WalkThroughWindows, which closes all that is open, so whatever
 * concerns an open window has to be asserted before that call.
 */
using System.Text.RegularExpressions;

namespace Varnok.Tests;

public class LaunchChainTests
{
    static int Logins(TestGame game) => game.Host.Messages.Count(message => message.Id == PlatMsgManager.PLATFORM_MSG_WXLOGIN);

    /// <summary>Closes window after window, and names each as it was in front.</summary>
    static List<string> WalkThroughWindows(TestGame game)
    {
        var seen = new List<string>();
        // The front window is the last in the list. A close can change what is open, so the list
        // is read anew each round until it is empty.
        while (game.Windows is [.., var front])
        {
            seen.Add(front.GetType().Name);
            game.CloseWindow();
        }
        return seen;
    }

    [Fact]
    public void A_new_player_logs_in_once_and_each_launch_shows_what_is_still_to_be_had()
    {
        using var game = new TestGame(TestGame.EconomyOn);
        var title = game.Launch();
        game.Screenshot("economy-login");
        Assert.True(title.wechat.ActiveSelf && !title.normal.ActiveSelf);

        game.Click(title.startBtn);
        game.Await<CanvasEveryDayluck>();
        game.Wait(0.5);
        game.Screenshot("economy-launch");
        Assert.Equal((1, true), (Logins(game), Data.i.isLoginWechat));
        Assert.Equal(["CanvasEveryDayluck", "CanvasHourKill", "CanvasSignForNew", "CanvasStartProp"], WalkThroughWindows(game));

        game.OpenWindow<CanvasEveryDayluck>("转盘");
        Assert.Equal(["CanvasEveryDayluck"], WalkThroughWindows(game));

        (Data.i.ToDayUsedTurntable, Data.i.signDayTime) = (Data.ToDayLotteryMaxCount, NetworkTime.Now);
        // With the day's spins used up and the sign-in dated today, two of the four windows drop
        // out of the next launch.
        game.Restart();
        game.Enter();
        Assert.Equal(0, Logins(game));
        Assert.Equal(["CanvasHourKill", "CanvasStartProp"], WalkThroughWindows(game));
    }

    [Theory]
    [InlineData("任务", "CanvasEveryDayTask")]
    [InlineData("秒杀", "CanvasHourKill")]
    [InlineData("提现", "CanvasWithDraw")]
    public void A_button_of_the_display_opens_its_window_over_the_board(string caption, string window)
    {
        using var game = TestGame.WithRewards();
        game.ClickText(caption);
        game.Wait(0.3);

        Assert.False(game.IsReachable(game.Hud.touchArea));
        Assert.Equal([window], WalkThroughWindows(game));
        // A count above zero here would mean that opening and closing the window do not balance.
        Assert.Equal(0, GameData.instance.PauseCount);
    }

    [Fact]
    public void With_the_switch_off_nothing_of_the_economy_is_ever_seen()
    {
        using var game = new TestGame();
        Saver.PlayerStage = 2;
        // Looks once a second, so what comes and goes between two looks is not noticed.
        void Watch(int seconds)
        {
            for (var i = 0; i < seconds; i++)
            {
                game.Wait(1);
                Assert.Empty(game.Windows);
                Assert.False(game.Shows<BubbleItem>() || game.Shows<userMoney>());
                Assert.DoesNotContain(game.VisibleTexts(), text => Regex.IsMatch(text, "元|红包|提现|微信|签到|转盘|任务|秒杀"));
            }
        }

        var title = game.Launch();
        Watch(seconds: 1);
        game.Click(title.startBtn);
        Watch(seconds: 45);
        game.ClearBoard();
        Watch(seconds: 4);
        Assert.True(game.Shows<UIStagePass>());
        GameEventEnum.nextStage.Raise();
        Watch(seconds: 1);
        Assert.Equal(0, Logins(game));
    }
}
