/*
 * Follows the result dialog of a won stage: it books the pass, fills the bars for stars, new kinds
 * and stages, and opens what has come due. The saved star total and stage progress are set just
 * below their goals beforehand, so that one result fills the bars. New kinds come first, then the
 * stage box, then the star box, and the saved stage moves on when a button of the result is
 * pressed. Later tests disturb this order by pressing early, quitting, showing the result again or
 * leaving out its arguments.
 */
namespace Varnok.Tests;

public class StagePassTests
{
    /// <summary>
    /// Passing it unlocks nothing, but there are still kinds to come.
    /// </summary>
    const int PlainStage = 3;
    /// <summary>
    /// Passing it unlocks new kinds.
    /// </summary>
    const int UnlockStage = 4;
    /// <summary>
    /// No kinds are left to unlock, so only boxes can follow.
    /// </summary>
    const int StageAfterLastUnlock = 100;

    static Data Player => Data.Instance;

    [Fact]
    public void A_won_stage_leads_through_its_new_kinds_and_both_boxes_to_the_next()
    {
        // Both boxes are one win away: the stars of this win lift 990 past 1000, and its pass
        // lifts the progress from 4 to 5.
        using var game = TestGame.AtStage(2);
        (Player.PlayTotalStarCount, Player.StageBoxProgress) = (990, 4);
        game.ClearBoard();
        var result = game.Await<UIStagePass>();
        // By now the stars have been counted up, but the new kinds must not yet cover the result.
        game.Wait(0.95);
        Assert.Equal(game.Hud.star_label.Value, result.getStarLabel.Value);
        Assert.False(game.Shows<UINewElem>());
        game.Screenshot("dialog-stage-pass-all-due");

        game.Await<UINewElem>();
        game.Wait(0.6);
        Assert.False(game.IsReachable(result.btn_next));
        game.Screenshot("dialog-new-kinds", 1080, 1920);
        game.ClickText("太棒了");

        var box = game.Await<UIBoxAward>();
        // One dialog shows both boxes in turn, the stage box first. Each has a clip for opening
        // and one for idling, and its button and bubble stay hidden until it is open.
        foreach (var (opening, idle, name) in new[] { ("a2", "a3", "stage"), ("b2", "b3", "star") })
        {
            Assert.Equal(opening, box.boxAnim.GetTrack()!.Clip.Name);
            Assert.False(box.btn_get.SceneObject.ActiveSelf || box.propBubble.ActiveSelf);
            game.Wait(0.6);
            game.Screenshot($"dialog-{name}-box-shut");
            game.Wait(0.4);
            game.Screenshot($"dialog-{name}-box-opening");
            game.Wait(1);
            Assert.Equal(idle, box.boxAnim.GetTrack()!.Clip.Name);
            game.Screenshot($"dialog-{name}-box", 1080, 1920);
            game.TakeBox();
        }

        Assert.False(game.Shows<UIBoxAward>());
        Assert.Equal(2, Saver.PlayerStage);
        game.Click(result.btn_next);
        Assert.Equal(3, Saver.PlayerStage);
        Assert.True(game.ClockRuns());
    }

    /// <summary>
    /// A goal that is due shows its row: new kinds on an unlocking stage, the box on the fifth
    /// pass. With nothing due, the row of kinds shows while there are kinds to come, and the box's
    /// row after that. If both are due, both rows show and the new kinds open first.
    /// </summary>
    [Theory]
    [InlineData(PlainStage, 3, true, false, null)]
    [InlineData(PlainStage, 4, false, true, typeof(UIBoxAward))]
    [InlineData(UnlockStage, 3, true, false, typeof(UINewElem))]
    [InlineData(UnlockStage, 4, true, true, typeof(UINewElem))]
    [InlineData(StageAfterLastUnlock, 3, false, true, null)]
    [InlineData(StageAfterLastUnlock, 4, false, true, typeof(UIBoxAward))]
    public void What_is_due_decides_the_rows_and_what_follows(int stage, int progress, bool kindsRow, bool boxRow, Type? follows)
    {
        using var game = TestGame.AtStage(PlainStage);
        (Saver.PlayerStage, Player.StageBoxProgress) = (stage, progress);
        var result = game.ShowResult(stars: 15);
        game.Wait(1.2);

        Assert.Equal(kindsRow, result.newModelPro.SceneObject.ActiveInHierarchy);
        Assert.Equal(boxRow, result.stageBoxPro.SceneObject.ActiveInHierarchy);
        // SingleOrDefault throws if more than one dialog has followed, so this also proves that
        // they come one at a time.
        Assert.Equal(follows, Scenes.FindAll<GameDialog>().SingleOrDefault(dialog => dialog != result)?.GetType());
        Assert.Equal(progress + 1, Player.StageBoxProgress);
    }

    [Fact]
    public void Full_bars_raise_their_goals_and_refill()
    {
        using var game = TestGame.AtStage(UnlockStage);
        (Player.PlayTotalStarCount, Player.StageBoxProgress) = (990, 4);
        var result = game.ShowResult(stars: 15);
        string[] Labels() => [result.startBoxLabel.Value, result.newModeLabel.Value, result.stageBoxLabel.Value];

        // The bars first stand full against the old goals: 990 + 15 = 1005 of 1000, 4 of 4 and 4 +
        // 1 = 5 of 5. Then the goals rise while the counts stay, so the fills drop to 1005/2000,
        // 4/6 and 5/10.
        game.Wait(0.9);
        Assert.Equal(["1005/1000", "4/4", "5/5"], Labels());
        game.Wait(1.2);
        Assert.Equal(["1005/2000", "4/6", "5/10"], Labels());
        Near.Equal(
            new Vector3(1005f / 2000, 4f / 6, 0.5f),
            new Vector3(result.starBoxPro.FillAmount, result.newModelPro.FillAmount, result.stageBoxPro.FillAmount));
    }

    [Fact]
    public void Two_presses_in_one_frame_advance_one_stage()
    {
        using var game = TestGame.AtStage(PlainStage);
        (Player.PlayTotalStarCount, Player.StageBoxProgress) = (380, 2);
        var home = game.ShowResult(stars: 42).btn_home;
        game.Wait(1.5);
        game.Screenshot("dialog-stage-pass", 1080, 1920);

        // Posting queues a whole press without stepping the game, so it meets the press of the
        // Click below in one frame. Advancing for both would end on stage 5 instead of 4.
        game.Runtime.Input.Post(new(InputKind.PointerDown, home.RectTransform.ScreenCenter));
        game.Runtime.Input.Post(new(InputKind.PointerUp, home.RectTransform.ScreenCenter));
        game.Click(home);
        Assert.Equal(PlainStage + 1, Saver.PlayerStage);
    }

    [Fact]
    public void A_box_still_opens_after_a_quick_next_and_holds_the_new_stage()
    {
        using var game = TestGame.AtStage(PlainStage);
        Player.StageBoxProgress = 4;
        var result = game.ShowResult(stars: 15);
        // Short enough that the bars are still filling and the box has not opened when the next
        // stage is chosen.
        game.Wait(0.3);
        game.Click(result.btn_next);

        game.Await<UIBoxAward>(seconds: 1);
        Assert.Equal((PlainStage + 1, 10), (Saver.PlayerStage, Player.StageNextCondition));
        Assert.False(game.ClockRuns());
        game.TakeBox();
        Assert.True(game.ClockRuns());
    }

    /// <summary>
    /// Quits once while the bars are filling and once after the boxes have come due, in both cases
    /// before one is taken.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(3)]
    public void Boxes_left_by_quitting_are_paid_once_by_the_next_pass(double quitAfter)
    {
        // The stages that follow unlock nothing, so that their passes lead straight on to the boxes.
        using var game = TestGame.AtStage(StageAfterLastUnlock);
        (Player.PlayTotalStarCount, Player.StageBoxProgress) = (990, 4);
        game.ShowResult(stars: 15);
        game.Wait(quitAfter);

        // Starts the game anew, passes a stage and counts the boxes taken until none is left.
        int BoxesOfTheNextRun()
        {
            game.Restart();
            game.Enter();
            game.ShowResult(stars: 15);
            game.Wait(1.2);
            var boxes = 0;
            for (; game.Shows<UIBoxAward>(); boxes++)
                game.TakeBox();
            return boxes;
        }

        // The elements are evaluated from left to right, so the first is the run right after
        // quitting. The further passes reach only 1035 stars and a progress of 7, too few for
        // boxes of their own.
        Assert.Equal([2, 0], [BoxesOfTheNextRun(), BoxesOfTheNextRun()]);
        Assert.Equal((2000, 10), (Player.StarNextCondition, Player.StageNextCondition));
    }

    [Fact]
    public void Shown_again_while_its_bars_fill_it_earns_each_box_once_and_lets_the_clock_go()
    {
        using var game = TestGame.AtStage(PlainStage);
        (Player.PlayTotalStarCount, Player.StageBoxProgress) = (990, 4);
        game.ShowResult(stars: 15);
        // Half a second in, the bars are still filling, so the second result interrupts the first.
        game.Wait(0.5);
        var result = game.ShowResult(stars: 15);
        game.TakeBox();
        game.TakeBox();
        game.Wait(2);

        Assert.False(game.Shows<UIBoxAward>());
        // Both results are booked, 990 + 15 + 15 = 1020 and 4 + 2 = 6, but each goal is raised
        // only once.
        Assert.Equal(("1020/2000", "6/10"), (result.startBoxLabel.Value, result.stageBoxLabel.Value));
        // One hold remains, that of the open result; a second one from the repeated showing would
        // keep the next stage's clock stopped.
        Assert.Equal(1, GameData.instance.PauseCount);
        game.Click(result.btn_next);
        Assert.Equal(PlainStage + 1, Saver.PlayerStage);
    }

    [Fact]
    public void Without_a_result_it_books_nothing_and_the_simpler_update_opens_both_boxes_at_once()
    {
        using var game = TestGame.AtStage(PlainStage);
        (Player.PlayTotalStarCount, Player.StageBoxProgress) = (990, 4);
        var result = game.Open<UIStagePass>();
        Assert.True(game.Logged("StagePassArgs 传递有误"));
        Assert.Equal(4, Player.StageBoxProgress);

        // 990 + 10 lands exactly on 1000, which already counts as reached. The goals are raised
        // within the call, with no wait for the bars.
        result.UpdateView(TestGame.Book(stars: 10));
        Assert.Equal((2000, 10), (Player.StarNextCondition, Player.StageNextCondition));
        game.TakeBox();
        game.TakeBox();
        game.Click(result.btn_next);
        Assert.Equal(PlainStage + 1, Saver.PlayerStage);
    }
}
