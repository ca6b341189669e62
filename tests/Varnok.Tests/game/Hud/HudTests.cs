/*
 * Checks what the HUD shows and allows during play: the clock, stars and chains, props, finger
 * handling and the shaking buttons. Tests that depend on a time limit start through AtStageOf,
 * which replaces the stage's limit just before play begins; the others use TestGame.AtStage. They
 * then let game time pass and read labels on both sides of an expected change, so the wait lengths
 * are part of each check. Stars and props are read from the static Data.Instance and Saver.
 */
namespace Varnok.Tests;

public sealed class HudTests
{
    /// <summary>Has few enough kinds for every model to lie open.</summary>
    const int SmallStage = 3;

    [Fact]
    public void The_clock_ticks_at_once_and_runs_out_one_tick_after_zero()
    {
        using var game = AtStageOf(seconds: 5);
        // The first tick has already happened when the helper returns, so 5 seconds read as 4.
        Assert.Equal("00:04", game.Hud.time_label.Value);

        // Ticks at 1, 2, 3 and 4 seconds bring the label to zero. The next falls at 5 seconds,
        // between this check and the one at 5.1, and that one ends the game.
        game.Wait(4.5);
        Assert.Equal("00:00", game.Hud.time_label.Value);
        Assert.False(game.Shows<UITimeOut>());

        game.Wait(0.6);
        Assert.True(game.Shows<UITimeOut>());
    }

    /// <summary>
    /// A started block counts whole, so 70 seconds give 25 + 25 + 20 = 3 stars. Settling and
    /// clearing use up some time, and the result holds as long as more than 50 seconds are left.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(70, 3)]
    public void Each_started_25_seconds_left_earns_a_star_and_a_stage_without_a_time_has_no_clock(int seconds, int clockStars)
    {
        using var game = AtStageOf(seconds);
        game.Settle();
        Assert.Equal(seconds > 0, game.Hud.timeBar.ActiveSelf);
        var triples = game.Board.curStageInfo.modelCount;

        game.ClearBoard();
        game.Await<UIStagePass>();

        Assert.Equal(Enumerable.Range(1, triples).Sum() + clockStars, Data.Instance.PlayTotalStarCount);
        // Holds for both cases: the time left over is paid out as stars and the label ends at
        // zero.
        Assert.Equal("00:00", game.Hud.time_label.Value);
    }

    [Fact]
    public void The_result_waits_for_every_star_of_a_long_chain()
    {
        // The chain is preset to 34, so the first triple brings it to 35 and earns 36 stars, the
        // next 37. With so many stars the result must still wait until the total is complete.
        const int Chain = 35;
        using var game = AtStageOf(seconds: 0);
        game.Settle();
        var triples = game.Board.curStageInfo.modelCount;
        (GameData.instance.isStartCombo, GameData.instance.combo) = (true, Chain - 1);

        game.ClearBoard();
        game.Await<UIStagePass>();

        Assert.Equal(Enumerable.Range(Chain + 1, triples).Sum(), Data.Instance.PlayTotalStarCount);
    }

    [Fact]
    public void A_chain_earns_a_star_more_for_each_triple_until_its_window_closes()
    {
        using var game = TestGame.AtStage(SmallStage);
        game.TapKinds(0, 0, 0);
        game.Wait(1.5);
        // The first triple of a chain counts as 0 and earns one star; the second shows 1 and earns
        // two, which makes the 3 below.
        Assert.Equal(("连击x0", "1"), (game.Hud.combo_label.Value, game.Hud.star_label.Value));

        game.TapKinds(1, 1, 1);
        game.Wait(8.4);
        Assert.Equal(("连击x1", "3"), (game.Hud.combo_label.Value, game.Hud.star_label.Value));

        // The chain is still open 8.4 seconds after the second triple was tapped and closed at
        // 8.8, so the window must end between the two.
        game.Wait(0.4);
        Assert.Equal(("", 0f), (game.Hud.combo_label.Value, game.Hud.combo_fill.FillAmount));

        game.TapKinds(2, 2, 2);
        game.Wait(1.5);
        // A new chain starts from 0 again and adds one star to 3; a chain that went on would have
        // added three.
        Assert.Equal(("连击x0", "4"), (game.Hud.combo_label.Value, game.Hud.star_label.Value));
    }

    [Fact]
    public void The_freeze_holds_the_clock_for_ten_seconds_and_is_spent_once()
    {
        using var game = AtStageOf(seconds: 100);
        var owned = Saver.GetPropNum(ePropType.eIce);
        game.Wait(0.5);

        game.Press(ePropType.eIce);
        // The second press comes while the freeze is running; it must neither use up another prop
        // nor lengthen the freeze.
        game.Press(ePropType.eIce);
        game.Wait(9.8);
        // The label read 01:39 from the first tick. It still does 10.3 seconds later, and at 11.3
        // seconds, with ten of them frozen, only one more tick has passed.
        Assert.Equal("01:39", game.Hud.time_label.Value);

        game.Wait(1);
        Assert.Equal("01:38", game.Hud.time_label.Value);
        Assert.Equal(owned - 1, Saver.GetPropNum(ePropType.eIce));
    }

    [Fact]
    public void The_freeze_is_not_spent_on_a_stage_without_a_clock()
    {
        using var game = AtStageOf(seconds: 0);
        game.Settle();
        var owned = TestGame.PropTotal;

        game.Press(ePropType.eIce);

        Assert.Equal((owned, false), (TestGame.PropTotal, game.Hud.IsPlayingIce));
    }

    [Fact]
    public void An_empty_prop_plays_a_video_that_grants_two()
    {
        using var game = new TestGame();
        Saver.PlayerStage = SmallStage;
        // Emptied before Enter, so that the button is already showing its video icon when play
        // starts.
        Saver.SetPropNum(ePropType.eTips, 0);
        game.Enter();
        var videoIcon = game.Hud.ButtonOf(ePropType.eTips).Transform.Find("videoIcon")!.SceneObject;
        Assert.True(videoIcon.ActiveSelf);

        game.Press(ePropType.eTips);
        game.WatchVideo();

        Assert.Equal(2, Saver.GetPropNum(ePropType.eTips));
        Assert.False(videoIcon.ActiveSelf);
        Assert.True(game.ShowsText("已成功获得道具x2"));
        // The press paid for the video only: the hint itself was not played, so no model has been
        // picked.
        Assert.Equal(0, game.Board.SelectModelCount);
    }

    [Fact]
    public void The_model_under_the_finger_when_it_lifts_is_the_one_taken()
    {
        using var game = TestGame.AtStage(SmallStage);
        var (first, second) = (game.OnTray.First(), game.OnTray.Last());

        // Pressing on a model and letting go away from the models takes nothing.
        game.Drag(game.SeenAt(first)!.Value, new Vector2(10, 1000));
        Assert.Equal(0, game.Board.SelectModelCount);

        game.PointerDown(game.SeenAt(first)!.Value);
        // A cancelled touch ends without a pick, even though it is still over the model.
        game.Post(new(InputKind.PointerCancel, game.SeenAt(first)!.Value));
        Assert.Equal(0, game.Board.SelectModelCount);

        game.Drag(game.SeenAt(first)!.Value, game.SeenAt(second)!.Value);
        // Models in play that are no longer on the tray are the picked ones, so exactly the second
        // must be among them.
        Assert.Equal(second, Assert.Single(game.Board.ModelsInPlay.Except(game.OnTray)));
    }

    [Fact]
    public void A_tap_in_the_middle_of_a_doughnut_takes_the_doughnut()
    {
        const int DoughnutStage = 2;
        using var game = TestGame.AtStage(DoughnutStage);
        game.Settle();
        var camera = game.Board.GameCamera;
        // The model's extent along the camera's line of sight: the spread of its hull points
        // projected onto the forward direction.
        float Depth(ModelItem item)
        {
            var depths = item.GetComponent<MeshCollider>()!.HullPoints.ToArray()
                .Select(point => Vector3.Dot(item.Transform.TransformPoint(point), camera.Transform.Forward)).ToList();
            return depths.Max() - depths.Min();
        }

        // Lying flat, a doughnut is shallower than it is wide, and its hole faces the camera.
        var doughnut = game.OnTray.Where(item => item.GetModelId() == game.Board.curStageInfo.models[0]).MinBy(Depth)!;
        Assert.True(Depth(doughnut) < doughnut.Reach);

        // The centre of a ring's bounds lies in its hole, so this tap aims where the mesh has no
        // surface.
        var middle = doughnut.Transform.TransformPoint(doughnut.MeshBounds.Center);
        game.Tap(camera.WorldToScreenPoint(middle).XY);
        game.Wait(0.1);

        Assert.Equal(doughnut, Assert.Single(game.Board.ModelsInPlay.Except(game.OnTray)));
    }

    [Fact]
    public void A_finger_held_through_the_time_out_takes_nothing()
    {
        // Long enough for the models to settle and the finger to go down before the time runs out.
        using var game = AtStageOf(seconds: 8);
        game.Settle();
        var point = game.SeenAt(game.OnTray.First())!.Value;

        game.PointerDown(point);
        game.Await<UITimeOut>();
        game.PointerUp(point);

        Assert.Equal(0, game.Board.SelectModelCount);
    }

    [Fact]
    public void The_hint_shakes_while_the_player_is_idle_and_the_undo_while_the_bar_is_nearly_full()
    {
        using var game = TestGame.AtStage(SmallStage);
        var buttons = game.Find<ButtonPropList>();
        (bool Hint, bool Undo) Shaking() => (buttons.tipsImageAnim.Clip != null, buttons.backImageAnim.Clip != null);
        Assert.Equal((false, false), Shaking());

        game.Wait(11);
        Assert.Equal((true, false), Shaking());

        // Two pairs and a single put five models in the bar without clearing any. The picks also
        // end the idle time, so the hint must stop as the undo starts.
        game.TapKinds(0, 0, 1, 1, 2);
        game.Wait(1);
        Assert.Equal((false, true), Shaking());
    }

    /// <summary>The small stage with another time limit, in the frame of its clock's first tick.</summary>
    static TestGame AtStageOf(int seconds)
    {
        // The limit is replaced between Launch and the start click, and 0 gives a stage without a
        // clock. Nothing is settled here, so a test that needs resting models calls Settle and
        // loses that time from the clock.
        var game = new TestGame();
        Saver.PlayerStage = SmallStage;
        var title = game.Launch();
        GameData.instance.GetStageInfo(SmallStage)!.stageTime = seconds;
        game.Click(title.startBtn);
        return game;
    }
}
