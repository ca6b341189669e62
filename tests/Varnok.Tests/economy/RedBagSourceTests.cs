/*
 * Follows red bags from each place that gives them, the start offer, a won stage, the online
 * button, bubbles, the sign-in and the turntable, to the balance and the record of gains. A test
 * brings the offer up, claims it, mostly through a video, and then compares Gains with the
 * balance. One test leaves payment aside and measures the layout of the display when it is full.
 * State lives in Data.i and Saver, so starting values are set before the step that reads them.
 */
using Varnok.Desktop;

namespace Varnok.Tests;

public class RedBagSourceTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the bar that is current then.
    /// </summary>
    static buttomBtn Bar => buttomBtn.m_instance!;

    /// <summary>
    /// Runs from the newest gain to the oldest, which the expected lists have to follow.
    /// </summary>
    static IEnumerable<(eSaveRedBagType, float)> Gains => Data.i.RedbagGetRecordList.Select(gain => (gain.type, gain.money));

    [Fact]
    public void The_start_offer_holds_the_clock_and_pays_a_red_bag_and_two_props()
    {
        using var game = new TestGame(TestGame.EconomyOn);
        Saver.PlayerStage = 12;
        game.Enter();
        // Closes from the front until one window is left, which has to be the start offer that the
        // next line looks up.
        while (game.Windows.Count > 1)
            game.CloseWindow();
        var prop = game.Find<CanvasStartProp>().randomPropType;
        // Both are read before the wait and the claim, so that the later comparison shows two
        // props gained and a clock that has not moved in all that time.
        var (props, time) = (Saver.GetPropNum(prop), game.Hud.time_label.Value);
        game.Wait(3);
        game.Screenshot("economy-start-offer");

        game.ClickText("全部领取");
        game.WatchVideo();
        game.Wait(0.3);
        game.Screenshot("economy-received");

        Assert.IsType<CanvasGetMoney>(Assert.Single(game.Windows));
        Assert.Equal([(eSaveRedBagType.eStart, 0.2f)], Gains);
        Assert.Equal((props + 2, 1, time), (Saver.GetPropNum(prop), Data.i.ToDayUsePropCount, game.Hud.time_label.Value));
        Assert.Equal(("0.2元", "0.2"), (game.Find<CanvasGetMoney>().moneyLabel.Value, game.Find<userMoney>().moneyText.Value));

        game.CloseWindow();
        // The clock has to move again within two seconds, which shows that it was held by the
        // windows and not stopped for good.
        game.WaitUntil(() => game.Hud.time_label.Value != time, seconds: 2);
    }

    [Fact]
    public void A_won_stage_brings_an_envelope_and_the_next_stage_another_offer()
    {
        using var game = TestGame.WithRewards();
        game.ClearBoard();
        game.Await<CanvasWinRedBag>();
        game.Wait(0.5);
        game.Screenshot("economy-win");

        game.ClickText("开");
        game.WatchVideo();
        game.CloseWindow();
        Assert.Empty(game.Windows);
        Assert.Equal([(eSaveRedBagType.eWin, 0.4f)], Gains);
        Assert.Equal(0.4f, TestGame.Balance);

        GameEventEnum.nextStage.Raise();
        Assert.IsType<CanvasStartProp>(Assert.Single(game.Windows));
    }

    [Fact]
    public void Online_red_bags_are_free_at_first_then_take_a_cooldown_and_a_video_until_none_is_left()
    {
        // Two red bags, parted by an underscore: 0.1 with no wait, then 0.25 after 5 seconds. That
        // is why the button shows 00:05 as soon as the first is taken.
        using var game = TestGame.WithRewards(game => game.Configure("OnlineRedbagConfig", "1:0.1:0_2:0.25:5"));
        game.ClickText("0.1元");
        Assert.Equal(0.1f, TestGame.Balance);
        Assert.True(game.ShowsText("00:05"));

        game.CloseWindow();
        // A click during the countdown must neither show a video nor count as a claim.
        game.ClickText("0.25元");
        game.Wait(4);
        Assert.False(game.Shows<PlaceholderVideo>() || Bar.onlineBtn.Interactable);

        game.Wait(0.5);
        game.ClickText("0.25元");
        game.WatchVideo();
        game.CloseWindow();
        // The later red bag, 0.25, stands first.
        Assert.Equal([(eSaveRedBagType.eOnline, 0.25f), (eSaveRedBagType.eOnline, 0.1f)], Gains);
        Assert.Equal("明日再来", Bar.onlineLabel.Value);

        game.Restart();
        game.Enter();
        game.CloseWindows();
        // The used-up button still answers, but only with a tip: the balance stays at 0.1 + 0.25 =
        // 0.35, which also shows that it outlived the restart.
        game.ClickText("明日再来");
        game.Wait(0.5);
        Assert.True(game.ShowsText("今日已领完"));
        Assert.Equal(0.35f, TestGame.Balance);
    }

    [Fact]
    public void Up_to_three_bubbles_gather_and_each_bursts_whether_or_not_its_video_is_watched()
    {
        using var game = TestGame.WithRewards(_ => Saver.PlayerStage = 12);
        // Searches the scene at each call. A list kept from earlier would still hold bubbles that
        // have burst.
        List<BubbleItem> Bubbles() => [.. Scenes.FindAll<BubbleItem>()];

        game.Await<BubbleItem>(seconds: 20);
        game.Wait(19);
        Assert.Single(Bubbles());
        // 19 + 42 makes 61 seconds since the first bubble was found, and there are three by then.
        game.Wait(42);
        Assert.Equal(3, Bubbles().Count);

        Data.i.ToDayLookVideoTimes = 21;
        game.Click(Bubbles()[0]);
        game.Wait(0.5);
        // The first video is closed early and the second watched to its end. Both bubbles go, but
        // only the second one pays, hence the single gain below.
        game.Click(game.Find<PlaceholderVideo>().closeButton);
        game.Wait(0.5);
        game.Click(Bubbles()[0]);
        game.WatchVideo();
        game.CloseWindow();
        game.Wait(21);

        Assert.Single(Bubbles());
        Assert.Equal([(eSaveRedBagType.eBubble, 0.32f)], Gains);
    }

    [Fact]
    public void The_crowded_display_covers_no_model_slot_or_prop()
    {
        using var game = TestGame.WithRewards(_ => (Saver.PlayerStage, Saver.RedBagNum) = (151, 88.68f));
        game.Screenshot("economy-hud-empty");
        game.Click(Bar.onlineBtn);
        game.CloseWindow();
        // Raising the event brings the three bubbles at once, without the minute of waiting that
        // they take in play.
        for (var i = 0; i < 3; i++)
            GameEventEnum.AddRedBagBubble.Raise();
        game.WaitUntil(() => game.ShowsText("再通过3关可立即提现"));
        game.Wait(0.5);
        game.Screenshot("economy-hud", 810, 1440);

        var buttons = game.Hud.SceneObject.GetComponentsInChildren<Button>();
        var slotsBottom = UIParts.At(0, ScreenLayout.SlotRowY - ScreenLayout.SlotPitch / 2).Y;
        var trayTop = UIParts.At(0, ScreenLayout.TrayFloor.Max.Y).Y;
        // A fixed count makes the test fail when a button is added or lost, so that the crowded
        // layout is looked at again.
        Assert.Equal(14, buttons.Count);
        Assert.All(buttons, button =>
        {
            // Shrunk by one so that buttons which merely touch do not count as overlapping. Y
            // grows upwards: a button has to lie wholly below the slot row or wholly above the
            // tray. It overlaps its own area too, so exactly one match means no neighbour is
            // covered.
            var area = new Insets(1).Shrink(button.RectTransform.WorldRect);
            Assert.True(game.IsReachable(button) && (area.Max.Y < slotsBottom || area.Y > trayTop));
            Assert.Single(buttons, other => other.RectTransform.WorldRect.Overlaps(area));
        });

        // Through a whole breath of the bubbles, each with its camera badge stays on the screen, with room for a window a
        // little shorter than the screen's shape.
        var screen = new Insets(12).Shrink(new Rect(Vector2.Zero, Screen.Size));
        // Twelve looks, 0.1 seconds apart.
        for (var moment = 0; moment < 12; moment++, game.Wait(0.1))
        {
            foreach (var part in Scenes.FindAll<BubbleItem>().SelectMany(bubble => bubble.SceneObject.GetComponentsInChildren<Image>()))
            {
                var area = part.RectTransform.WorldRect;
                Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max), $"A bubble's part at {area} runs off the screen.");
            }
        }
    }

    [Fact]
    public void At_the_cap_the_tip_line_replaces_the_popup_the_burst_and_the_record_and_the_rest_is_paid()
    {
        // So close to the cap that the sign-in's red bag no longer fits. It is then left out as a
        // whole, and the balance stays at 99.9, while the prop and the step to day 2 are still
        // given.
        using var game = TestGame.WithRewards(_ => Saver.RedBagNum = 99.9f);
        var hints = Saver.GetPropNum(ePropType.eTips);

        game.OpenWindow<CanvasSignForNew>("签到");
        game.ClickText("立即签到");
        game.WatchVideo();
        game.Wait(0.2);
        game.Screenshot("economy-cap");

        Assert.True(game.ShowsText("余额已达上限"));
        Assert.False(game.Shows<CanvasGetMoney>() || game.Shows<FlyRedBag>());
        Assert.Empty(Gains);
        Assert.Equal((99.9f, hints + 1, 2), (TestGame.Balance, Saver.GetPropNum(ePropType.eTips), Data.i.signDay));
    }

    [Theory]
    [InlineData("签到", "立即签到", eSaveRedBagType.eSign)]
    [InlineData("转盘", "看视频抽奖", eSaveRedBagType.eSpin)]
    public void A_video_that_ends_after_its_window_has_closed_is_still_paid(string entry, string offer, eSaveRedBagType kind)
    {
        // Each slot pays money here, since a spin that won stars would leave no red bag in the
        // record.
        using var game = TestGame.WithRewards(game => game.Configure("SpinConfig", TurntableTests.YuanOnly));
        game.Host.HasVideo = false;
        game.ClickText(entry);
        game.Wait(0.3);
        game.ClickText(offer);
        game.Wait(2.5);
        game.CloseWindow();

        // The end of the video is delivered by hand once the window is gone, so the payment cannot
        // rest on anything the window still does.
        StandInHost.Deliver(PlatformScript.PLATFORM_MSG_PLAYVIDEOCALLBACK, "10");
        game.Wait(0.2);

        Assert.Equal(kind, Assert.Single(Data.i.RedbagGetRecordList).type);
    }
}
