/*
 * Plays the game through the TestGame harness, from the title screen into a running stage, and
 * checks what a player would see. A test gets a TestGame, starts it with Launch,
 * StartScene.Initialize, AtStage or Enter, sends taps and waits, then reads the screen, the log or
 * the board. What shapes the start, such as options, a failing server or a saved stage, is set
 * before that call.
 */
namespace Varnok.Tests;

public sealed class StartupTests
{
    const string TimeOutLine = "获取网络配置超时";

    /// <summary>Half of the width and four fifths of the way down.</summary>
    static readonly Vector2 StartPoint = new(540, 384);

    [Fact]
    public void With_a_quick_server_the_start_button_comes_early_and_leads_to_the_first_stage()
    {
        using var game = new TestGame();
        game.Launch();
        Assert.InRange(Clock.Time, 0, 1);
        game.Screenshot("title");

        game.Tap(StartPoint);
        game.Wait(4);

        Assert.False(game.Shows<UILoading>());
        Assert.True(game.ShowsText("关卡1"));
        Assert.DoesNotContain(game.LogEntries, entry => entry.Level >= LogLevel.Error);
        game.Screenshot("hud-guide");
    }

    [Fact]
    public void Without_a_server_the_start_button_comes_after_three_seconds()
    {
        using var game = new TestGame();
        game.Server.Fail();
        StartScene.Initialize();
        var title = game.Await<UILoading>();

        // 1.5 and 1.4 seconds make 2.9, just short of the three-second limit, so the button must
        // still be hidden; the 0.2 that follows passes it, at 3.1.
        game.Wait(1.5);
        game.Screenshot("title-loading");
        game.Wait(1.4);
        Assert.False(title.startBtn.SceneObject.ActiveSelf);

        game.Wait(0.2);
        game.Click(title.startBtn);
        Assert.Single(game.LogEntries, entry => entry.Message.Contains(TimeOutLine));
        Assert.NotEmpty(game.Board.ModelsInPlay);
    }

    [Fact]
    public void A_damaged_picture_of_the_game_is_named_with_what_to_do_and_the_title_comes_without_it()
    {
        using var content = new TempFolder();
        CopyFolder(Path.Combine(AppContext.BaseDirectory, "content"), content.Path);
        var logo = Path.Combine(content.Path, "sprites", "screens", "logo" + DrawingFile.Extension);
        // Ten bytes leave a file that is there but holds no whole drawing. The damage is done to
        // the copy, so the content folder beside the test program stays as it was.
        File.WriteAllBytes(logo, File.ReadAllBytes(logo)[..10]);

        using var game = new TestGame(adjust: options => options with { ContentFolder = content.Path });
        game.ToleratesFailures = true;
        game.Launch();
        game.Screenshot("title-without-logo");

        Assert.True(game.Logged($"The sprite 'logo' is not a drawing. Its file {logo} is damaged: build or install the game again."));
        game.Tap(StartPoint);
        game.Wait(4);
        Assert.True(game.ShowsText("关卡1"));
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            // File.Copy creates no folders, so the target's own is made first; making one that
            // exists does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    [Fact]
    public void Two_presses_of_start_in_one_frame_enter_once()
    {
        using var game = new TestGame();
        game.Launch();
        var entries = 0;
        GameEventEnum.EnterMain.Subscribe(() => entries++);

        // Down and up are posted with no wait or step between them and the Tap, which adds the
        // second press.
        game.Runtime.Input.Post(new(InputKind.PointerDown, StartPoint));
        game.Runtime.Input.Post(new(InputKind.PointerUp, StartPoint));
        game.Tap(StartPoint);

        Assert.Equal(1, entries);
        Assert.True(game.Shows<UIMain>());
    }

    [Fact]
    public void The_start_time_is_that_of_the_first_entry_ever()
    {
        using var game = TestGame.AtStage(1);
        var first = Data.Instance.GameStartTime;
        Assert.InRange(game.DeviceClock.Now.ToUnixTimeSeconds() - first, 0, 10);

        // Two days are far beyond the ten seconds allowed above, so a start time written again on
        // the second entry would show.
        game.DeviceClock.Now += TimeSpan.FromDays(2);
        game.Restart();
        game.Enter();

        Assert.Equal(first, Data.Instance.GameStartTime);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    public void A_saved_stage_that_does_not_exist_plays_the_first(int saved)
    {
        using var game = TestGame.AtStage(saved);
        Assert.Equal(("关卡1", 1), (game.Hud.stage_label.Value, game.Board.curStageInfo.stageLv));
    }

    [Theory]
    [InlineData(1080, 2340, 90)]
    [InlineData(1536, 2048, 0)]
    public void On_another_screen_the_top_bar_meets_the_safe_area_and_the_models_stay_under_the_finger(
        int width, int height, int notch)
    {
        // Y grows upward, so the notch is cut from the top: 2340 - 90 puts the bar's upper edge at
        // 2250, and without a notch it lies at the full 2048.
        using var game = new TestGame(adjust: options =>
            options with { ScreenWidth = width, ScreenHeight = height, SafeArea = new Rect(0, 0, width, height - notch) });
        Saver.PlayerStage = 2;
        game.Enter();
        game.TapKinds(0);
        game.Wait(1);

        Assert.Equal(height - notch, game.Hud.topbar.WorldRect.Max.Y, tolerance: 0.5f);
        // Single also checks that exactly one model is in the bar once those on the tray are left
        // out.
        var inBar = game.Board.ModelsInPlay.Except(game.OnTray).Single();
        var seenAt = game.Board.GameCamera.WorldToScreenPoint(inBar.Transform.Position).XY;
        Near.Equal(Scenes.Find("slot")!.RectTransform.ScreenCenter, seenAt, 10);
    }
}
