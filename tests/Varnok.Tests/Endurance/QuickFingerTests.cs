/*
 * Drives a headless game with taps timed to fall where one state gives way to another: the end of
 * a video, a box over a lost stage, two dialogs asked for at once. Each test builds its own
 * TestGame, forces the overlap through real button positions, and then checks that the game still
 * answers.
 */
using Varnok.Desktop;

namespace Varnok.Tests;

/// <summary>Taps that land in the frame or two between one thing and the next.</summary>
public class QuickFingerTests
{
    [Fact]
    public void Drumming_through_the_end_of_a_video_gets_its_reward_and_no_second_video()
    {
        using var game = TestGame.AtStage(3);
        // With none of this prop left, a tap on its button leads to a video instead of spending
        // one.
        Saver.SetPropNum(ePropType.eTips, 0);
        var button = game.Hud.ButtonOf(ePropType.eTips).RectTransform.ScreenCenter;

        game.WaitUntil(() =>
        {
            // The condition posts a tap whenever it is polled, so the drumming lasts right up to
            // the reward.
            game.QueueTap(button);
            return game.Host.Events.Contains("rv_ad_reward");
        });

        Assert.Single(game.Host.Events, "rv_ad_show");
        Assert.False(game.Shows<PlaceholderVideo>());
    }

    [Fact]
    public void A_revive_over_a_late_reward_box_leaves_the_clock_held_under_the_box()
    {
        using var game = TestGame.AtStage(5);
        // Three pairs and a single fill the tray with no three alike, which loses the stage.
        game.TapKinds(0, 0, 1, 1, 2, 2, 3);
        game.Open<UIBoxAward>(new BoxAwardArgs(true, false));
        game.Await<UIGameOver>();
        game.Wait(0.5);

        game.ClickText("清空格子");
        game.WatchVideo();

        Assert.False(game.ClockRuns());
        game.TakeBox();
        Assert.True(game.ClockRuns());
    }

    [Fact]
    public void An_offer_that_arrives_over_the_pause_can_be_declined()
    {
        using var game = TestGame.AtStage(5);
        game.Click(game.Hud.btn_pause);
        game.Await<UIPause>().HideSelf();
        game.TapKinds(0, 0, 1, 1, 2, 2, 3);
        var loss = game.Await<UIGameOver>();
        game.Wait(4);

        TapInOneFrame(game, loss.btn_close, game.Hud.btn_pause);
        var offer = game.Await<UIStartElim>();
        game.Wait(4);

        game.Click(offer.btn_close);
        Assert.True(game.Shows<UIPause>());
    }

    [Fact]
    public void A_turntable_that_opens_over_the_pause_finishes_its_spin()
    {
        using var game = TestGame.WithRewards();
        TapInOneFrame(game, game.Hud.btn_pause, game.Find<buttomBtn>().serLukBtn);
        game.Await<UIPause>();
        game.Wait(0.3);

        var turntable = game.Find<CanvasEveryDayluck>();
        game.Click(turntable.videoBtn);
        game.WatchVideo();

        game.WaitUntil(() => turntable.closeBtn.Interactable);
    }

    static void TapInOneFrame(TestGame game, Component first, Component second)
    {
        // The first tap is only queued, so the second control's position is read before either has
        // acted.
        game.QueueTap(first.RectTransform.ScreenCenter);
        game.Tap(second.RectTransform.ScreenCenter);
    }
}
