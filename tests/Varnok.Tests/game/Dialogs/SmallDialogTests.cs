/*
 * Covers the pause, the replay confirmation, the tips, the rules and the prop shop over a running
 * stage 3. Except for tips, these dialogs stop the clock while they are open, so the tests look at
 * the clock as well as at the saved settings, gold and props. Several dialogs are opened twice on
 * purpose, since handlers or rows added again by a second showing only come to light then. Pause
 * and OpenShop open a dialog and wait until it can be used.
 */
namespace Varnok.Tests;

public class SmallDialogTests
{
    const int Stage = 3;
    const int Models = 18;

    [Fact]
    public void The_pause_stops_time_and_each_press_flips_a_switch_once()
    {
        using var game = TestGame.AtStage(Stage);
        // Opened and closed once before the real check: if the second showing hooked up its
        // buttons again, one press would flip a switch twice and leave it as it was.
        Pause(game);
        game.ClickText("继续游戏");
        var pause = Pause(game);
        Assert.False(game.ClockRuns());

        game.Click(pause.btn_sound);
        // Time for the knob to slide to its place for off. The other switch must not have moved
        // with it.
        game.Wait(0.4);
        Assert.Equal((false, true), (Saver.musicEffect, Saver.Shake));
        Assert.Equal(("关", -82), (pause.soundLabel.Value, pause.sound_icon.LocalPosition.X));
        Assert.Equal(0, game.Find<AudioControl>().m_SoundVolume);
        game.Screenshot("dialog-pause", 1080, 1920);

        game.Click(pause.btn_shake);
        Assert.Equal((false, "关"), (Saver.Shake, pause.shakeLabel.Value));
        game.ClickText("继续游戏");
        Assert.True(game.ClockRuns());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_replay_restarts_the_stage_and_ends_the_pause(bool isConfirmed)
    {
        using var game = TestGame.AtStage(Stage);
        game.TapKinds(0);
        var pause = Pause(game);
        if (isConfirmed)
        {
            // Declining changes nothing: the tapped model stays off the tray and the pause goes
            // on. Only the second confirmation restarts the stage.
            game.Click(game.Open<UIReplayConfirm>().btn_no);
            Assert.Equal((Models - 1, 0), (game.OnTray.Count(), Clock.TimeScale));
            game.Click(game.Open<UIReplayConfirm>().btn_yes);
        }
        else
        {
            game.Click(pause.btn_replay);
        }

        Assert.False(game.Shows<GameDialog>());
        Assert.True(game.ClockRuns());
        Assert.Equal(Models, game.OnTray.Count());
    }

    [Fact]
    public void A_confirmed_replay_needs_no_pause_dialog()
    {
        using var game = TestGame.AtStage(Stage);
        game.TapKinds(0);
        // Without a pause dialog beneath it, the confirmation has to stop the clock itself.
        var confirmation = game.Open<UIReplayConfirm>();
        Assert.False(game.ClockRuns());
        game.Screenshot("dialog-replay");
        game.Click(confirmation.btn_yes);
        Assert.Equal(Models, game.OnTray.Count());
    }

    [Fact]
    public void A_new_tip_replaces_the_last_for_two_full_seconds()
    {
        using var game = TestGame.AtStage(Stage);
        GameEventEnum.showTips.Raise("金币不足!");
        game.Wait(1.5);
        game.Screenshot("dialog-tip");

        GameEventEnum.showTips.Raise("获得道具：提示 + 1");
        // The second tip comes 1.5 seconds after the first. If the first one's two seconds still
        // counted, the tip would vanish after 0.5; it must stay opaque at 1.95 and be gone at
        // 2.25.
        game.Wait(1.95);
        Assert.True(game.ShowsText("获得道具"));
        Assert.False(game.ShowsText("金币不足"));
        Assert.Equal(1, game.Find<UITips>().msg_go.Color.A);
        game.Wait(0.3);
        Assert.False(game.ShowsText("获得道具"));
    }

    [Fact]
    public void The_rules_list_each_prop_once_however_often_they_open()
    {
        using var game = TestGame.AtStage(Stage);
        // A first showing fills the list, so the second would reveal rows that were added again.
        game.Click(game.Open<UIRuler>().btn_close);
        var rules = game.Open<UIRuler>();
        Assert.False(game.ClockRuns());
        game.Screenshot("dialog-rules");

        Assert.Equal(["提示", "撤回", "冰冻", "重排"], Scenes.FindAll<UIRulerPropItem>().Select(row => row.name_text.Value));
        game.Click(rules.btn_close);
        Assert.True(game.ClockRuns());
    }

    /// <summary>
    /// The price is 80: with exactly that much the prop is sold and nothing is left, while one less
    /// offers the video and leaves the gold alone.
    /// </summary>
    [Theory]
    [InlineData(80, 0, "dialog-prop-buy")]
    [InlineData(79, 79, "dialog-prop-video")]
    public void A_prop_is_sold_for_gold_or_else_given_for_a_video(int gold, int goldLeft, string picture)
    {
        using var game = TestGame.AtStage(Stage);
        Saver.GoldNum = gold;
        var (isSold, calls) = (gold != goldLeft, 0);
        // Opened twice, so that a doubled handler would pay twice. Each opening brings its
        // callback, hence two calls at the end.
        game.Click(OpenShop(game, () => calls++).btn_close);
        var shop = OpenShop(game, () => calls++);
        game.Screenshot(picture);
        Assert.Equal((isSold, !isSold), (shop.btn_buy.SceneObject.ActiveSelf, shop.btn_video.SceneObject.ActiveSelf));

        game.Click(isSold ? shop.btn_buy : shop.btn_video);
        if (!isSold)
            game.WatchVideo();

        // The stock starts at 3, so either way exactly one prop is added.
        Assert.Equal((goldLeft, 4, 2), (Saver.GoldNum, Saver.GetPropNum(ePropType.eIce), calls));
        Assert.Equal(!isSold, game.ShowsText("获得道具：冰冻 + 1"));
        Assert.True(game.ClockRuns());
    }

    [Fact]
    public void The_shops_badge_is_drawn_with_the_dialog_while_the_row_sets_the_pack()
    {
        using var game = TestGame.AtStage(Stage);
        var ice = PropInfoInfo.GetInfoById((int)ePropType.eIce)!;
        // The row is shared data that outlives this game, so the finally block must put the old
        // value back for other tests.
        ice.m_buyNum = 2;
        try
        {
            Saver.GoldNum = 80;
            var shop = OpenShop(game, () => { });
            Assert.Equal("x1", shop.prop_num.Value);

            game.Click(shop.btn_buy);
            // The badge still says x1, but the pack in the row counts: 3 + 2 = 5.
            Assert.Equal(5, Saver.GetPropNum(ePropType.eIce));
        }
        finally
        {
            ice.m_buyNum = 1;
        }
    }

    [Fact]
    public void Gold_spent_while_the_shop_is_open_buys_nothing()
    {
        using var game = TestGame.AtStage(Stage);
        Saver.GoldNum = 80;
        var shop = OpenShop(game, () => { });
        // The buy button was offered while there was enough gold, so the price has to be checked
        // again at the press.
        Saver.GoldNum = 10;
        game.Click(shop.btn_buy);
        game.Wait(0.2);

        Assert.Equal((10, 3), (Saver.GoldNum, Saver.GetPropNum(ePropType.eIce)));
        Assert.True(game.ShowsText("金币不足!"));
    }

    /// <summary>
    /// The wait lets the dialog finish opening before a test presses its buttons.
    /// </summary>
    static UIPause Pause(TestGame game)
    {
        game.Click(game.Hud.btn_pause);
        var pause = game.Await<UIPause>();
        game.Wait(0.3);
        return pause;
    }

    static UIPropBuy OpenShop(TestGame game, Action onShown)
    {
        var shop = game.Open<UIPropBuy>(onShown, new object[] { (int)ePropType.eIce });
        game.Wait(0.3);
        return shop;
    }
}
