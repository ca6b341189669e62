/*
 * Checks the tools for testers other than the button panel: the tap code of the developer mode,
 * the test panel that opens at launch, and the UIGM window that jumps to a stage and holds cheat
 * switches. The tests play through a TestGame with the developer option on and compare events, log
 * lines and board state. GoTo and Press are the shared ways into a stage, by the window and by the
 * debug panel.
 */
namespace Varnok.Tests;

public sealed class TesterToolTests
{
    /// <summary>Each character of the taps is a button's caption, or a dot for a pause of three seconds.</summary>
    [Theory]
    [InlineData("左左右右", true, "")]
    [InlineData("左左右右左左右右", true, "Show")]
    [InlineData("左.左.右.右", true, "")]
    [InlineData("左左..右右", false, "")]
    [InlineData("右左左右右", false, "")]
    [InlineData("右..左左右右关", false, "Hide")]
    [InlineData("关关关", true, "Show Hide Show")]
    public void The_developer_mode_follows_the_taps(string taps, bool isOn, string announcements)
    {
        using var game = TestGame.AtStage(3, TestGame.DevOn);
        List<string> heard = [];
        DispathMethod.registerEvent("DeveloperModelShow", _ => heard.Add("Show"));
        DispathMethod.registerEvent("DeveloperModelHide", _ => heard.Add("Hide"));

        // Left, left, right, right turns the mode on silently, and announces Show if it was
        // already on. A wrong tap spoils the code until a long pause: three seconds between taps
        // are allowed, six start it afresh. "关" toggles the mode and announces every change.
        foreach (var tap in taps)
        {
            if (tap == '.')
                game.Wait(3);
            else
                game.ClickText(tap.ToString());
        }

        game.Wait(0.1);
        Assert.Equal((isOn, announcements), (game.Find<DeveloperModel>().state, string.Join(' ', heard)));
        // The window follows the last announcement, not the state: the code entered once turns the
        // mode on but leaves the window closed.
        Assert.Equal(announcements.EndsWith("Show"), game.Shows<UIGM>());
    }

    [Fact]
    public void The_test_panel_opens_at_launch_and_changes_its_picture_ten_times()
    {
        using var game = new TestGame(TestGame.DevOn);
        MyDebug.isLog = true;
        game.Enter();
        game.WaitUntil(() => game.Logged("循环解锁"));

        // Log messages carry rich text tags, which must go before the start of a line can be
        // compared. The exact list then proves the order and that no eleventh change happened.
        var lines = game.LogEntries.Select(entry => RichText.StripTags(entry.Message)).Where(line => line.StartsWith("循环"));
        Assert.Equal([.. Enumerable.Range(0, 10).Select(i => $"循环index = {i}"), "循环解锁"], lines);
        var picture = game.Find<Panel测试>().m_image;
        Assert.Same(Kit.Sprite("UI_ICON2"), picture.Sprite);
        Assert.NotNull(picture.SceneObject.GetComponentInParent<Canvas>());
    }

    [Fact]
    public void The_game_master_window_goes_to_a_stage_and_keeps_its_switches()
    {
        using var game = TestGame.AtStage(3, TestGame.DevOn);
        var window = game.Open<UIGM>();
        void Go(string typed)
        {
            game.Wait(0.5);
            game.Click(window.stage_input);
            game.Type(typed);
            game.Click(window.btn_go);
        }

        Go("a");
        Assert.True(game.ShowsText("请输入正确数字"));
        game.Click(window.chessNotMove);
        game.Click(window.btn_close);
        Assert.False(game.Shows<UIGM>());

        var flags = GMData.instance;
        // Set while the window is closed, so the reopened window must read its switches from the
        // shared flags rather than remember its own.
        flags.chessNotDamage = true;
        game.Open<UIGM>();
        // The rejected "a" has left no trace: the input shows the saved stage again.
        Assert.Equal(("3", true), (window.stage_input.Value, window.chessNotDamage.IsOn));
        game.Click(window.rainBowNotDamage);
        Assert.True(flags.rainBowNotDamage && flags.chessNotMove && flags.chessNotDamage);

        // Typed after the shown "3" this reads "31 ", so a trailing space must not make the number
        // invalid.
        Go("1 ");
        Assert.Equal(("关卡31", 31), (game.Hud.stage_label.Value, game.Board.curStageInfo.stageLv));
        Assert.True(game.ClockRuns());
    }

    [Fact]
    public void Going_to_a_stage_over_a_dialog_of_the_last_plays_it_and_nothing_of_the_last_is_left()
    {
        const int Stage = 3;
        using var game = new TestGame(TestGame.DevOn);
        Saver.PlayerStage = Stage;
        var title = game.Launch();
        // Shortened before the stage is started, so that the time-out dialog comes up after two
        // seconds of play.
        GameData.instance.GetStageInfo(Stage)!.stageTime = 2;
        game.Click(title.startBtn);
        var timeOut = game.Await<UITimeOut>();

        GoTo(game, typed: "5");
        Assert.Equal(("关卡35", 35), (game.Hud.stage_label.Value, game.Board.curStageInfo.stageLv));
        // The dialog belongs to the stage that was left; it must neither stay on screen nor keep
        // the clock of stage 35 stopped.
        Assert.False(timeOut.SceneObject.ActiveInHierarchy);
        Assert.True(game.ClockRuns());
        Assert.Empty(Scenes.FindAll<GameDialog>());
    }

    [Fact]
    public void A_tester_plays_a_stage_whose_result_is_booked_again_from_either_tool()
    {
        const int Stage = 3;
        using var game = TestGame.AtStage(Stage, TestGame.DevOn);
        var models = game.OnTray.Count();
        void AssertPlayedAfresh()
        {
            // The wait gives anything late from the won round, such as its result dialog, time to
            // show up in the new one.
            game.Wait(3);
            Assert.Equal((Stage, models), (game.Board.curStageInfo.stageLv, game.OnTray.Count()));
            Assert.Empty(Scenes.FindAll<GameDialog>());
        }

        game.ClearBoard();
        game.WaitUntil(() => game.Board.IsCleared);
        // Nothing is typed, so the window goes to the saved stage. It must still be 3 although the
        // board was just cleared.
        GoTo(game, typed: "");
        AssertPlayedAfresh();

        game.ClearBoard();
        // This round waits for the result dialog itself, so the replay has to close an open
        // dialog, not just forestall one.
        game.Await<UIStagePass>();
        Press(game, "测试");
        Press(game, "重玩");
        AssertPlayedAfresh();
    }

    static void Press(TestGame game, string caption)
    {
        game.Tap(Scenes.FindAll<Text>().First(text => text.Value == caption).RectTransform.ScreenCenter);
        game.Step(2);
    }

    /// <summary>Presses "前往" with the text typed after the saved stage, which the window shows.</summary>
    static void GoTo(TestGame game, string typed)
    {
        var window = game.Open<UIGM>();
        game.Wait(0.5);
        game.Click(window.stage_input);
        game.Type(typed);
        game.Click(window.btn_go);
        game.Step(2);
    }
}
