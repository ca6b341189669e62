/*
 * Plays through the daily task window: claiming tasks, following unfinished ones, opening day and
 * week boxes, and the change to a new day. Tests set activity values straight in Data.i, open
 * CanvasEveryDayTask and check both what the window shows and what was saved. A value changed
 * while the window is open shows only after UpdateEveryTask is raised. Boxes and their saved
 * indices go by place in the config list, which the last two tests rely on.
 */
namespace Varnok.Tests;

public class DailyTaskTests
{
    /// <summary>
    /// The task pays 0.2. From 0 that gives 0.2; from 99.9 it would reach 100.1, past the cap, so
    /// the money is refused whole and no gain is recorded, yet the activity is still credited.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f, 1)]
    [InlineData(99.9f, 99.9f, 0)]
    public void A_finished_task_pays_its_activity_and_below_the_cap_its_red_bag(float before, float after, int gains)
    {
        using var game = TestGame.WithRewards(run =>
        {
            Saver.RedBagNum = before;
            // The row reads as 15 activity, 0.2 yuan, task kind 3 and one time needed, which the
            // window shows as 0/1 before the video.
            run.Configure("TaskConfig", "15:0.2:3:1");
        });
        Data.i.WeekActiveValue = 100;
        var window = game.OpenWindow<CanvasEveryDayTask>("任务");
        Assert.True(game.ShowsText("观看视频1次") && game.ShowsText("0/1"));
        game.ClickText("观看");
        game.WatchVideo();
        game.ClickText("领取");
        game.Wait(0.3);

        Assert.Equal(("今日活跃度：15", "本周活跃度：115"), (window.dayActiveValLabel.Value, window.weekActiveValLabel.Value));
        // A claimed task leaves the list, so with one task configured nothing remains.
        Assert.True(window.taskParent.Children.IsEmpty);
        Assert.Equal(after, TestGame.Balance);
        Assert.Equal(gains, Data.i.RedbagGetRecordList.Count(gain => gain.type == eSaveRedBagType.eTask));
        Assert.Equal((gains == 1, gains == 0), (game.Shows<CanvasGetMoney>(), game.ShowsText("余额已达上限")));
    }

    [Fact]
    public void An_unfinished_task_leads_back_to_the_board_or_to_the_turntable()
    {
        using var game = TestGame.WithRewards(run => run.Configure("TaskConfig", "1:1:4:3_1:1:5:1_1:1:8:1_1:1:2:3"));
        for (var row = 0; row < 4; row++)
        {
            // Checked at the top of each round, this proves that the previous row's button closed
            // the task window and opened no other.
            Assert.Empty(game.Windows);
            game.Click(Row(game.OpenWindow<CanvasEveryDayTask>("任务"), row).btn_get);
            game.Wait(0.3);
        }

        // Only the last row, of kind 2, leaves a window open, and following a task without
        // finishing it earns no activity.
        Assert.IsType<CanvasEveryDayluck>(Assert.Single(game.Windows));
        Assert.Equal(0, Data.i.ToDayActiveValue);
    }

    [Fact]
    public void The_bar_snaps_forward_to_the_boxes_marks()
    {
        using var game = TestGame.WithRewards();
        var window = game.OpenWindow<CanvasEveryDayTask>("任务");
        // The plain fill is activity divided by 120: 15 gives 0.125, 96 gives 0.8, and 150 stops
        // at 1. Close to a box the bar jumps ahead to the box's mark, so 20 shows 0.305 instead of
        // 0.167 and 50 shows 0.535 instead of 0.417.
        foreach (var (activity, fill) in new[] { (15, 0.125f), (20, 0.305f), (50, 0.535f), (90, 0.765f), (96, 0.8f), (150, 1) })
        {
            Data.i.ToDayActiveValue = activity;
            // The window is already open, so it has to be told to redraw after the value was set
            // behind its back.
            GameEventEnum.UpdateEveryTask.Raise();
            Assert.Equal(fill, window.activeProgress.FillAmount);
        }
    }

    [Fact]
    public void A_reached_box_opens_once_and_any_other_shows_what_it_holds()
    {
        // A box row is the activity needed, a colon, then prizes as kind-count joined by &. So
        // 30:1-100&4-2 opens at 30 and holds 100 gold and 2 freezes.
        using var game = TestGame.WithRewards(run => run.Configure("DayActiveBoxConfig", "30:1-100&4-2_60:2-1_90:4-1_120:1-200"));
        (Data.i.ToDayActiveValue, Data.i.WeekActiveValue, Data.i.ToDayPassStage, Data.i.ToDayUsedTurntable) = (70, 400, 2, 1);
        var (gold, freezes, undos) = (Saver.GoldNum, Saver.GetPropNum(ePropType.eIce), Saver.GetPropNum(ePropType.eBackStep));
        var window = game.OpenWindow<CanvasEveryDayTask>("任务");

        game.Click(window.dayBoxAwardList[0]);
        Assert.Equal("获得100金币 冰冻x2", game.Find<UITips>().text.Value);
        Assert.Equal("box_1_open", window.dayBoxAwardList[0].boxImage.Sprite!.Name);
        game.Wait(2.5);
        game.Screenshot("economy-tasks", 810, 1440);

        // The second click on the opened box pays nothing more; it only brings up the tip with the
        // box's contents.
        game.Click(window.dayBoxAwardList[0]);
        Assert.Equal((gold + 100, freezes + 2), (Saver.GoldNum, Saver.GetPropNum(ePropType.eIce)));
        var shown = window.toDayAwardItem;
        Assert.Equal(("icon_pao_3", "x2"), (shown.awardImage.Sprite!.Name, shown.awardLabel.Value));
        game.Wait(0.3);
        game.Screenshot("economy-tasks-day-tip");
        game.Tap(UIParts.At(0, -600));
        Assert.False(window.toDayAwardTips.SceneObject.ActiveSelf);

        // The week's activity is 400, enough for the first box at 360 but not for the second at
        // 720, so this click shows a tip and the later one on the first box pays.
        game.Click(window.weekBoxAwardList[1]);
        game.Wait(0.3);
        game.Screenshot("economy-tasks-week-tip");
        Assert.True(game.ShowsText("周活跃度720可领取") && game.ShowsText("x600"));
        game.Tap(UIParts.At(0, -600));
        game.Click(window.weekBoxAwardList[0]);
        Assert.Equal("获得300金币提示 x2 撤销x2", game.Find<UITips>().text.Value);
        Assert.Equal(undos + 2, Saver.GetPropNum(ePropType.eBackStep));
    }

    [Fact]
    public void A_new_day_brings_back_the_tasks_the_day_boxes_and_the_day_withdrawal_but_not_the_week()
    {
        using var game = TestGame.WithRewards();
        (Data.i.ToDayActiveValue, Data.i.WeekActiveValue) = (150, 750);
        (Data.i.isWithDrawDayActive, Data.i.isWithDrawWeekActive) = (true, true);
        // Marks each task as claimed; together with 150 and 750 activity this leaves nothing
        // unfinished, so all boxes can be opened below.
        VelkoWebConfig.TaskInfoList.ForEach(task => task.SetGet());
        var window = game.OpenWindow<CanvasEveryDayTask>("任务");
        Array.ForEach([.. window.dayBoxAwardList, .. window.weekBoxAwardList], box => game.Click(box));
        game.Wait(2.5);
        game.Screenshot("economy-tasks-done");
        Assert.True(game.ShowsText("今日任务全部完成"));

        // Seven days pass, yet the week boxes stay open and the week withdrawal stays used. The
        // passing of time alone renews only the day's part.
        game.DeviceClock.Now += TimeSpan.FromDays(7);
        game.Restart();
        game.Enter();
        game.CloseWindows();
        window = game.OpenWindow<CanvasEveryDayTask>("任务");

        Assert.Equal(VelkoWebConfig.TaskInfoList.Count, window.taskParent.Children.Length);
        Assert.All(window.dayBoxAwardList, box => Assert.Equal(eActiveBoxAwardState.eUnfinished, box.m_info.GetBoxState));
        Assert.All(window.weekBoxAwardList, box => Assert.EndsWith("_open", box.boxImage.Sprite!.Name));
        Assert.Equal((true, false), (game.IsReachable(window.btn_dayWithDraw), game.IsReachable(window.btn_weekWithDraw)));
    }

    [Fact]
    public void A_box_table_of_the_wrong_length_is_named_and_the_rest_of_the_window_works()
    {
        // One row where the window has four boxes. The mismatch disables the day boxes and is
        // logged with both lengths, while week boxes and tasks must stay usable.
        using var game = TestGame.WithRewards(run => run.Configure("DayActiveBoxConfig", "30:1-50"));
        var window = game.OpenWindow<CanvasEveryDayTask>("任务");

        Assert.True(game.Logged("日活跃配置表长度与实际长度不符合!!!!!!!!!! : 1   4") && game.ShowsText("活动配置有误"));
        Assert.False(game.IsReachable(window.dayBoxAwardList[0]));
        Assert.True(game.IsReachable(window.weekBoxAwardList[0]) && game.IsReachable(Row(window, 0).btn_get));
    }

    [Fact]
    public void A_box_that_the_servers_list_has_lost_leaves_its_place_empty_and_the_others_open()
    {
        // Unlike a short table, this one still counts four rows, because the unreadable second row
        // holds its place.
        using var game = TestGame.WithRewards(run => run.Configure("DayActiveBoxConfig", "30:1-50_oops_90:4-1_120:1-200"));
        Data.i.ToDayActiveValue = 100;
        var window = game.OpenWindow<CanvasEveryDayTask>("任务");
        var cells = window.dayBoxAwardList;
        Assert.Equal([true, false, true, true], cells.Select(cell => cell.SceneObject.ActiveSelf));
        Assert.Equal(["30", "90", "120"], new[] { 0, 2, 3 }.Select(cell => cells[cell].activeConditionLabel.Value));

        game.Click(cells[2]);

        Assert.Contains("冰冻x1", game.Find<UITips>().text.Value);
        // The 90 box is recorded under its place 2, not under 1 as it would be if the lost row
        // were closed up.
        Assert.Equal([2], Data.i.BoxGetAwardIdxList);
        Assert.False(game.ShowsText("活动配置有误"));
    }

    /// <summary>
    /// The index counts the rows shown at the moment of the call, so it shifts once a task has been
    /// claimed and removed.
    /// </summary>
    static UIEveryDayTaskItem Row(CanvasEveryDayTask window, int index) =>
        window.taskParent.Children[index].GetComponent<UIEveryDayTaskItem>()!;
}
