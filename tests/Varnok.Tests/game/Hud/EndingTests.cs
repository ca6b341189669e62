/*
 * Plays the stretch between the pick that clears the board and the start of the next stage, and
 * checks that quitting, pausing, replaying or passing midnight there neither loses nor repeats a
 * reward. The tests usually clear the board down to one model through a helper and tap that model
 * themselves, so that they choose the moment of winning. Results are read from the static Saver,
 * Data.Instance and Clock as well as from the labels and dialogs. Saver.PlayerStage has to be set
 * before the game is entered or launched, since that decides which stage is played.
 */
namespace Varnok.Tests;

public sealed class EndingTests
{
    /// <summary>Small enough to clear, and it unlocks new kinds.</summary>
    const int UnlockStage = 2;

    /// <summary>
    /// Looked up anew at each use, so that an assert after Restart reads the instance that is
    /// current then.
    /// </summary>
    static Data Player => Data.Instance;

    /// <summary>
    /// Listed in the order in which play reaches them; ReachMoment compares with &gt;=, so a new
    /// moment must be put in its place in that order.
    /// </summary>
    public enum Moment { LastTripleGone, BeforeTheResult, OnTheResult, OnTheNewKinds, OnTheStageBox, OnTheStarBox }

    [Theory]
    [InlineData(Moment.LastTripleGone)]
    [InlineData(Moment.BeforeTheResult)]
    [InlineData(Moment.OnTheResult)]
    [InlineData(Moment.OnTheNewKinds)]
    [InlineData(Moment.OnTheStageBox)]
    [InlineData(Moment.OnTheStarBox)]
    public void A_game_that_ends_after_the_last_triple_starts_on_the_next_stage_with_the_pass_booked_once(Moment quit)
    {
        // Without a clock the stars come from the triples alone. The totals set next leave both
        // the star box and the stage box within reach of this one pass.
        using var game = AtStageWithoutClock(UnlockStage);
        (Player.PlayTotalStarCount, Player.StageBoxProgress) = (990, 4);
        // The nth triple of an unbroken chain earns n stars, so four triples would give 1 + 2 + 3
        // + 4 = 10.
        var stars = Enumerable.Range(1, game.Board.curStageInfo.modelCount).Sum();

        game.Tap(ClearAllButTheLastPick(game));
        // The quit is timed from the cleared board, so LastTripleGone restarts before the result
        // has had time to open.
        game.WaitUntil(() => game.Board.IsCleared);
        var boxesTaken = ReachMoment(game, quit);
        game.Restart();
        game.Enter();

        // Stage 2 was passed, so play resumes on 3 while the highest level passed is 2. A count of
        // 1 for today shows that the restart did not book the pass again.
        Assert.Equal(("关卡3", 3, 2, 1), (game.Hud.stage_label.Value, Saver.PlayerStage, Player.CurrentMaxLevel, Player.ToDayPassStage));
        Assert.Equal((990 + stars, 2000, 5, 10),
            (Player.PlayTotalStarCount, Player.StarNextCondition, Player.StageBoxProgress, Player.StageNextCondition));

        // The next pass earns no box of its own: whatever opens is what the quit left.
        game.ShowResult(stars: 0);
        game.Wait(1.2);
        var boxesLeft = 0;
        // Counts boxes only while one is showing, so it relies on TakeBox to close the box or
        // bring up the next.
        for (; game.Shows<UIBoxAward>(); boxesLeft++)
            game.TakeBox();
        // One star box and one stage box are due. Quitting on the star box gives 1 taken before
        // and 1 after; a sum of 1 would mean a lost box, 3 a repeated one.
        Assert.Equal(2, boxesTaken + boxesLeft);
    }

    [Fact]
    public void A_pass_counts_toward_the_day_it_was_won_on_though_play_goes_on_after_midnight()
    {
        using var game = new TestGame();
        // Ten minutes before midnight by the device's own offset. The clock is set before Enter so
        // that the whole session falls on the first day.
        game.DeviceClock.Now = new DateTimeOffset(2026, 3, 2, 23, 50, 0, TimeSpan.FromHours(8));
        Saver.PlayerStage = UnlockStage;
        game.Enter();
        game.ClearBoard();
        game.Await<UIStagePass>();
        Assert.Equal(1, Player.ToDayPassStage);

        // The clock is moved while the game is closed, so the new day is first noticed on
        // entering.
        game.Restart();
        game.DeviceClock.Now = new DateTimeOffset(2026, 3, 3, 0, 5, 0, TimeSpan.FromHours(8));
        game.Enter();
        game.Wait(4);

        // The stage still advances, but the new day starts at 0 because the pass was counted on
        // the day before.
        Assert.Equal((UnlockStage + 1, 0), (Saver.PlayerStage, Player.ToDayPassStage));
    }

    [Fact]
    public void A_passed_stage_is_not_played_again_for_its_result()
    {
        using var game = AtStageWithoutClock(UnlockStage);
        game.Tap(ClearAllButTheLastPick(game));
        game.WaitUntil(() => game.Board.IsCleared);
        // Taken before the result opens, so the comparison at the end shows that clearing the
        // board had already booked everything.
        var booked = (Player.PlayTotalStarCount, Player.StageBoxProgress);

        game.Click(game.Hud.btn_pause);
        Assert.False(game.Await<UIPause>().btn_replay.SceneObject.ActiveSelf);
        // The button is hidden and cannot be clicked, so the event is raised directly; the board
        // must stay cleared and the result must still come.
        GameEventEnum.replayStage.Raise();
        game.ClickText("继续游戏");

        game.Click(game.Await<UIStagePass>().btn_next);
        Assert.Equal((UnlockStage + 1, booked), (Saver.PlayerStage, (Player.PlayTotalStarCount, Player.StageBoxProgress)));
    }

    [Fact]
    public void A_pause_before_the_result_closes_up_over_the_replay_that_it_hides()
    {
        using var game = AtStageWithoutClock(UnlockStage);
        // The layout with the replay button showing is the measure for the later one. The pause
        // must be closed again before the taps can reach the board.
        var playing = PauseLayout(game);
        game.ClickText("继续游戏");
        game.Tap(ClearAllButTheLastPick(game));
        game.WaitUntil(() => game.Board.IsCleared);

        var booked = PauseLayout(game);
        Assert.Equal(playing.BelowSwitches, booked.BelowSwitches, tolerance: 8);
        Assert.Equal(playing.BelowContinue, booked.BelowContinue, tolerance: 8);
        Assert.Equal(playing.Middle, booked.Middle, tolerance: 1);
    }

    /// <summary>
    /// The delays put the pause right after the last pick and then 1.2 seconds later, so that it
    /// lands at different points of the winning sequence.
    /// </summary>
    [Theory]
    [InlineData(false, 0, typeof(UIStagePass))]
    [InlineData(false, 1.2, typeof(UIStagePass))]
    [InlineData(true, 0, typeof(UIGameOver))]
    public void The_pause_holds_an_ending_where_it_stands_and_lets_it_go_on(bool jams, double pressAfter, Type ending)
    {
        using var game = TestGame.AtStage(UnlockStage);
        // Two each of three kinds and one of a fourth make seven picks without a triple, which
        // jams the bar and loses the game.
        if (jams)
            game.TapKinds(0, 0, 1, 1, 2, 2, 3);
        else
            game.Tap(ClearAllButTheLastPick(game));
        game.Wait(pressAfter);

        game.Click(game.Hud.btn_pause);
        var pause = game.Await<UIPause>();
        var clock = game.Hud.time_label.Value;
        // Longer than the 3 seconds allowed for the ending below, so an ending that ran on under
        // the pause would have opened by now.
        game.Wait(5);
        Assert.Equal((0f, clock), (Clock.TimeScale, game.Hud.time_label.Value));
        // The pause must be the only dialog: an ending that opened behind it would show up here.
        Assert.Equal([pause], Scenes.FindAll<GameDialog>());

        game.ClickText("继续游戏");
        game.WaitUntil(() => Scenes.FindAll<GameDialog>().Any(ending.IsInstanceOfType), seconds: 3);
        // The total in the result must match the HUD's, so stars still on their way when the pause
        // came are not left out.
        if (!jams)
            Assert.Equal(game.Hud.star_label.Value, game.Find<UIStagePass>().getStarLabel.Value);
    }

    [Fact]
    public void A_pause_pressed_as_the_result_is_due_holds_it_back()
    {
        // Counts the frames from the cleared board to the result, which must open on running time.
        int FramesToTheResult(int? pauseAt)
        {
            using var game = TestGame.AtStage(UnlockStage);
            game.ClearBoard();
            // Counts single steps from 1. Frames that pass inside the pause branch are not
            // counted, as Wait runs them outside this loop.
            for (var frame = 1; ; frame++)
            {
                // The tap is queued before the step that handles it. A null pauseAt equals no
                // frame, so the first run is undisturbed; if it returns 90, the second run presses
                // pause at 89.
                if (frame == pauseAt)
                    game.QueueTap(game.Hud.btn_pause.RectTransform.ScreenCenter);
                game.Step();
                if (game.Shows<UIStagePass>())
                {
                    // This is the real check in both runs: a result that opened under the pause
                    // would find the time scale at 0.
                    Assert.Equal(1f, Clock.TimeScale);
                    return frame;
                }
                if (game.Shows<UIPause>())
                {
                    game.Wait(1);
                    game.ClickText("继续游戏");
                }
            }
        }

        // The same deal again, paused in the frame before the one in which the result opened.
        FramesToTheResult(pauseAt: FramesToTheResult(pauseAt: null) - 1);
    }

    /// <summary>What is shown when the game ends, passed through to that moment; gives the boxes taken on the way.</summary>
    static int ReachMoment(TestGame game, Moment moment)
    {
        // LastTripleGone has no case and returns 0 at once, because the caller already stands at
        // that moment.
        switch (moment)
        {
            case Moment.BeforeTheResult:
                game.Wait(1);
                Assert.False(game.Shows<UIStagePass>());
                break;
            case Moment.OnTheResult:
                game.Await<UIStagePass>();
                game.Wait(0.5);
                break;
            // The last three moments share one path, and each leaves it where its own dialog is
            // showing.
            case >= Moment.OnTheNewKinds:
                game.Await<UINewElem>();
                if (moment == Moment.OnTheNewKinds)
                    break;
                game.ClickText("太棒了");
                game.Await<UIBoxAward>();
                if (moment == Moment.OnTheStageBox)
                    break;
                game.TakeBox();
                game.Await<UIBoxAward>();
                // The first box was taken on the way here; the second is left open for the quit.
                return 1;
        }
        return 0;
    }

    /// <summary>Takes every model but one, a kind at a time, and gives the one left: the pick that wins the stage.</summary>
    static ModelItem ClearAllButTheLastPick(TestGame game)
    {
        // Each round empties one kind from the tray, so the loop ends when a single kind remains.
        while (true)
        {
            // Prefers the kind with the most models in sight, since SeenAt gives null for one that
            // cannot be seen and a tap needs a visible point.
            var open = game.OnTray.GroupBy(item => item.GetModelId()).MaxBy(kind => kind.Count(item => game.SeenAt(item) != null))!;
            var picks = open.ToList();
            // Equal counts mean that only this kind is left. Of three models two are tapped, and
            // the third is returned untapped.
            if (game.OnTray.Count() == picks.Count)
            {
                picks.SkipLast(1).ToList().ForEach(game.Tap);
                return picks[^1];
            }
            picks.ForEach(game.Tap);
            game.Wait(0.9);
        }
    }

    /// <summary>A player who has pressed start on a stage that has no clock, once its models have come to rest.</summary>
    /// <summary>Pauses, and measures the gap under the switches, the sheet's margin under "继续游戏" and the sheet's middle.</summary>
    static (float BelowSwitches, float BelowContinue, float Middle) PauseLayout(TestGame game)
    {
        game.Click(game.Hud.btn_pause);
        var pause = game.Await<UIPause>();
        game.Wait(0.5);
        var switches = pause.btn_shake.Transform.Parent!.RectTransform.WorldRect;
        // Takes the upper button that is really showing: with replay hidden, the gap under the
        // switches is measured to the continue button instead.
        var next = (pause.btn_replay.SceneObject.ActiveSelf ? pause.btn_replay : pause.btn_continue).RectTransform.WorldRect;
        var sheet = pause.btn_continue.Transform.Parent!.RectTransform.WorldRect;
        var go = pause.btn_continue.RectTransform.WorldRect;
        // Y grows upwards, so both gaps are positive while the parts do not overlap.
        return (switches.Min.Y - next.Max.Y, go.Min.Y - sheet.Min.Y, sheet.Center.Y);
    }

    /// <summary>
    /// The limit is changed after Launch, once GameData can supply the stage, and before the click
    /// that starts it. Settle then lets the models come to rest; the caller disposes the game.
    /// </summary>
    static TestGame AtStageWithoutClock(int stage)
    {
        var game = new TestGame();
        Saver.PlayerStage = stage;
        var title = game.Launch();
        GameData.instance.GetStageInfo(stage)!.stageTime = 0;
        game.Click(title.startBtn);
        game.Settle();
        return game;
    }
}
