/*
 * Drives the developer panel as a tester would, by taps at screen positions and by keys, and reads
 * the effect from game state, shown texts and requests to the test server. Most tests start from
 * Opened, which enters stage 3 with the developer option on and taps the "测试" switch, then use
 * Press to find a button by its caption. Every test owns its TestGame and disposes it, and state
 * carries over from one press to the next within a test.
 */
namespace Varnok.Tests;

public sealed class DebugPanelTests
{
    const string TaskReport = "/task/report";

    [Fact]
    public void Without_the_option_no_tool_exists()
    {
        using var game = TestGame.AtStage(3);
        Assert.False(game.Shows<DevAssistantGUI>() || game.Shows<DevAssistant>() || game.Shows<DeveloperModel>());
        Assert.False(game.Shows<Panel测试>() || game.ShowsText("测试") || ConfigDev.i.IsShowTest);
    }

    /// <summary>
    /// The buttons are pressed in one chain, so an outcome depends on all presses before it and the
    /// order of the list matters. The balance shows this: 0.01, 1 and 10 add up to 11.01, and the
    /// later +10 makes 21.01. Clearing the local data removes the stored key but leaves the values
    /// in memory, so the stages still read (4, 2, 1).
    /// </summary>
    [Fact]
    public void Each_button_stands_in_its_cell_and_does_what_it_says()
    {
        using var game = Opened();
        int Sent(string path) => game.Server.QueriesTo(path).Count;
        (int, int, int) Videos() => (Data.i.lookVideoTimes, Data.i.CurTaskVideoTimes, Data.i.ToDayLookVideoTimes);
        (int, int, int) Stages() => (Saver.PlayerStage, Data.i.CurrentMaxLevel, Data.i.ToDayPassStage);
        (int, int) Activity() => (Data.i.ToDayActiveValue, Data.i.WeekActiveValue);
        // The count so far is the baseline, since starting the game may already have sent reports.
        // Two more are expected once the videos have been stepped down and up, and raising the
        // highest stage must add none.
        var reports = Sent(TaskReport);
        var replays = 0;
        GameEventEnum.replayStage.Subscribe(() => replays++);
        // Collects the argument of every balance event. A list of exactly one false after the
        // first red packet button also proves that no earlier button raised the event.
        List<object?> refreshes = [];
        DispathMethod.registerEvent(ServiceEvents.BalanceChanged, refreshes.Add);

        // Each label is as the presses before it have left it.
        (string Label, Func<bool>? Outcome)[] buttons =
        [
            ("1倍速", () => Clock.TimeScale == 1),
            ("2倍速", () => Clock.TimeScale == 2),
            ("4倍速", () => Clock.TimeScale == 4),
            ("8倍速", () => Clock.TimeScale == 8),
            ("0.5倍速", () => Clock.TimeScale == 0.5f),
            ("0.25倍速", () => Clock.TimeScale == 0.25f),
            ("0.1倍速", () => Clock.TimeScale == 0.1f),
            ("0.01倍速", () => Clock.TimeScale == 0.01f),
            ("签到天数-1(1)", () => Data.i.signDay == 0),
            ("签到天数+1(0)", () => Data.i.signDay == 1),
            ("当日通关次数-1(0)", () => Data.i.totayPassLevel == -1),
            ("当日通关次数+1(-1)", () => Data.i.totayPassLevel == 0),
            ("观看视频-1(0)", () => Videos() == (-1, -1, -1)),
            ("观看视频+1(-1)", () => Videos() == (0, 0, 0) && Sent(TaskReport) == reports + 2),
            ("时间-1(12:00:", () => NetworkTime.DayNow / 3600 == 11),
            ("时间+1(11:00:", () => NetworkTime.DayNow / 3600 == 12),
            ("最新关卡-1(1)", () => Data.i.CurrentMaxLevel == 0),
            ("最新关卡+1(0)", () => Data.i.CurrentMaxLevel == 1 && Sent(TaskReport) == reports + 2),
            ("UUID:" + Data.i.PhoneUUID, null),
            ("红包位置:", null),
            ("转盘红包:False", () => Data.i.isturntableDev),
            ("红包+0.01(0)", () => refreshes is [false]),
            ("红包+1(0.01)", () => refreshes is [false, false]),
            ("红包+10(1.01)", () => redbagConfig.Instance.getRealMoney() == 11.01f),
            ("加载下一关", () => game.Hud.stage_label.Value == "关卡4" && Stages() == (4, 2, 1)),
            ("重玩", () => replays == 1 && Stages() == (4, 2, 1)),
            ("关卡+1(4)", () => Stages() == (5, 3, 2)),
            ("关卡-1(5)", () => Stages() == (4, 2, 1)),
            ("关卡+10(4)", () => Stages() == (14, 12, 11)),
            ("关卡-10(14)", () => Stages() == (4, 2, 1)),
            ("关卡+50(4)", () => Stages() == (54, 52, 51)),
            ("关卡-50(54)", () => Stages() == (4, 2, 1)),
            ("当前时间缩放(0.01)", null),
            ($"当前任务ecpmLevel({Data.i.CurTaskECPMLevel})", null),
            ($"当前任务ID({Data.i.CurTaskID})", null),
            ("清除服务器数据", () => Sent("/user/clearData") == 1),
            ("清除本地缓存数据", () => !Stores.Preferences.Has(LocalKey.CurrentMaxLevel) && Stages() == (4, 2, 1)),
            ("打开新元素", game.Shows<UINewElemItem>),
            ("新元素索引+1(0)", () => game.Find<DevAssistantGUI>().newModelIndex == 1),
            ("新元素索引-1(1)", () => game.Find<DevAssistantGUI>().newModelIndex == 0),
            ("开启免广告 (False)", () => Data.i.isJumpAdv && ConfigDev.i.IsShowTest),
            ("关闭免广告 (True)", () => !Data.i.isJumpAdv),
            ("活跃度+10 (0)", () => Activity() == (10, 10)),
            ("活跃度-10 (10)", () => Activity() == (0, 0)),
            ("上报eCPM 1", () => game.Server.QueriesTo("/task/ecpm")[^1].EndsWith("ecpm=1")),
            ("红包+10(11.01)", () => redbagConfig.Instance.getRealMoney() == 21.01f),
            ("测试Marketing API", () => game.Logged("The attribution report is not sent")),
        ];

        foreach (var (number, (label, outcome)) in buttons.Index())
        {
            // Buttons of 266 by 41 stand in a grid of 270 by 45, four to a row, starting 45 below
            // the top, with y counted upwards. Number 5 is in column 1 and row 1, so its centre is
            // (270 + 133, 1920 - 90 - 20.5) = (403, 1809.5).
            var cell = new Vector2(number % 4 * 270 + 266 / 2f, 1920 - (number / 4 + 1) * 45 - 41 / 2f);
            // Only the start is compared because some labels go on with a value that is not fixed,
            // such as the seconds of the time. Single also fails if two texts share a cell.
            Assert.StartsWith(label, Scenes.FindAll<Text>().Single(text => text.RectTransform.ScreenCenter == cell).Value);
            game.Tap(cell);
            game.Step(2);
            // A null outcome marks a cell that just displays something; for it the position and
            // label are the whole check.
            Assert.True(outcome?.Invoke() ?? true, $"'{label}' did not do its work.");
        }
    }

    [Fact]
    public void A_tester_can_play_any_stage_and_pass_midnight()
    {
        using var game = Opened();
        Press(game, "关卡-10");
        Press(game, "重玩");
        // Ten stages back from 3 stops at 1 and does not go below. The next check confirms it: 1 +
        // 3 * 50 = 151.
        Assert.Equal("关卡1", game.Hud.stage_label.Value);

        Press(game, "关卡+50", times: 3);
        Press(game, "重玩");
        Assert.Equal("关卡151", game.Hud.stage_label.Value);

        // The game starts at noon, so twelve hours bring it to midnight. The daily count, raised
        // by the stage presses before, is then reset by the running game, which is why the test
        // waits.
        Press(game, "时间+1", times: 12);
        game.WaitUntil(() => Data.i.ToDayPassStage == 0, seconds: 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_switch_covers_no_button_and_a_tap_at_its_edges_opens_the_panel(bool economy)
    {
        using var game = TestGame.AtStage(3, (economy ? TestGame.EconomyOn : new()) with { Dev = true });
        game.CloseWindows();
        var caption = Scenes.FindAll<Text>().First(text => text.Value == "测试").RectTransform.WorldRect;
        var buttons = game.Hud.SceneObject.GetComponentsInChildren<Button>();
        Assert.DoesNotContain(buttons, button => button.SceneObject.ActiveInHierarchy && button.RectTransform.WorldRect.Overlaps(caption));

        // One unit inside the lower and upper edge shows that the whole height of the caption
        // reacts and that the pause button does not take the tap.
        foreach (var edge in (float[])[caption.Min.Y + 1, caption.Max.Y - 1])
        {
            game.Tap(new Vector2(caption.Center.X, edge));
            game.Step(2);
            Assert.True(game.ShowsText("1倍速") && !game.Shows<UIPause>(), $"A tap at {edge} in {caption}");
            // Closes the panel again, so that the second edge also starts from a closed one.
            Press(game, "测试");
        }
    }

    [Fact]
    public void A_press_on_the_panel_does_not_reach_the_board_until_a_key_hides_it()
    {
        using var game = Opened();
        var touches = 0;
        GameEventEnum.launchBallDown.Subscribe<PointerEvent>(_ => touches++);
        // The first point is in row 8, column 1, a cell that only displays a value. The second, x
        // = 538, lies in the gap between columns, which runs from 536 to 540. The third is the
        // free cell after the last button. All three must be swallowed by the panel.
        Vector2 inertButton = new(400, 1920 - 425), gap = new(538, 1920 - 425), emptyCell = new(900, 1920 - 560);

        foreach (var key in (Key[])[Key.Escape, Key.Enter, Key.Space, Key.Break, Key.Menu])
        {
            touches = 0;
            Array.ForEach([inertButton, gap, emptyCell], game.Tap);
            Assert.Equal(0, touches);

            game.Press(key);
            game.Tap(gap);
            // With the panel hidden the same gap lets the tap through to the board, and the switch
            // itself is gone as well. The next press of the key brings both back for the following
            // round.
            Assert.Equal((1, false), (touches, game.ShowsText("测试")));
            game.Press(key);
        }

        Press(game, "测试");
        Assert.False(game.ShowsText("1倍速"));

        // Escape is posted without a step, so it is still waiting when Space arrives. Two separate
        // toggles would show the switch again; it stays hidden, so keys that come together count
        // once.
        game.Runtime.Input.Post(new(InputKind.KeyDown) { Key = Key.Escape });
        game.Press(Key.Space);
        Assert.False(game.ShowsText("测试"));
    }

    [Fact]
    public void After_clearing_the_local_data_play_goes_on_and_the_next_start_is_a_new_players()
    {
        using var game = Opened();
        // A file the game does not own lies in the data folder, to prove that clearing leaves it
        // alone.
        var thesis = Path.Combine(game.DataFolder, "thesis.txt");
        File.WriteAllText(thesis, "");
        Press(game, "红包+10");
        Press(game, "关卡+10");
        // Thirteen hours from noon lead into the next day, so a start day of 1 after the restart
        // can only come from a new player's data.
        Press(game, "时间+1", times: 13);

        Press(game, "清除本地缓存数据");
        // Play goes on with the old values in memory. If any of them were saved again in this
        // time, the restart below would find them.
        game.Wait(4);
        Assert.True(game.ShowsText("关卡+1(13)"));

        game.Restart();
        game.Enter();
        Assert.Equal((1, 1, 0f, 1), (Saver.PlayerStage, Data.i.CurrentMaxLevel, Saver.RedBagNum, Data.i.GameStartDay));
        Assert.True(File.Exists(thesis));
    }

    [Fact]
    public void An_input_cell_hands_on_its_text_and_keeps_it_for_the_next_run()
    {
        using var game = TestGame.AtStage(3, TestGame.DevOn);
        var form = game.Find<DevAssistantGUI>().SceneObject.AddComponent<Form>();
        // The text field is drawn by OnGui, so it must have had a frame before it can be found and
        // clicked.
        game.Step(2);
        game.Click(game.Find<TextField>());
        game.Type("42");
        Press(game, "提交");
        Assert.Equal("42", form.Submitted);
        // A label is indented by three spaces, and a button without any action is not drawn at
        // all.
        Assert.Equal((true, false), (game.ShowsText("   一行"), game.ShowsText("无处")));

        game.Restart();
        Assert.Equal("42", Stores.Preferences.Get("DevAssistantGUI4", ""));
    }

    static TestGame Opened()
    {
        // The caller owns the game and must dispose it.
        var game = TestGame.AtStage(3, TestGame.DevOn);
        Press(game, "测试");
        return game;
    }

    static void Press(TestGame game, string caption, int times = 1)
    {
        // Values in brackets change with every press, so only the caption before the bracket is
        // compared. The position is looked up once and stays right for repeated taps. Where two
        // buttons share a caption, as "红包+10" does, the first one found is used.
        var cell = Scenes.FindAll<Text>().First(text => text.Value.Split('(')[0] == caption).RectTransform.ScreenCenter;
        for (var i = 0; i < times; i++)
            game.Tap(cell);
        game.Step(2);
    }

    /// <summary>Draws, after the panel, the controls that the panel itself has no use for.</summary>
    sealed class Form : Component
    {
        public string? Submitted { get; private set; }

        /// <summary>
        /// GetComponent finds the panel on the same scene object, so this form works only when
        /// added there.
        /// </summary>
        protected override void OnGui()
        {
            var panel = GetComponent<DevAssistantGUI>()!;
            panel.MyInput(text => Submitted = text, "提交");
            panel.ButtonGo(null, null, "无处");
            panel.MyLabel("一行");
        }
    }
}
