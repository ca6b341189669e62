/*
 * Plays through the dialogs that follow a lost stage: time running out, a full bar and the offer
 * to remove three kinds. A test starts stage 3, brings a dialog up by name or by playing into the
 * loss, then accepts with a video or gives up through the close button. FillBar and Decline are
 * the shared steps, and Decline has to wait because that button comes late. Whether the clock runs
 * and how many models lie on the tray tell a revival from a restart.
 */
namespace Varnok.Tests;

public class LossDialogTests
{
    const int Stage = 3;
    /// <summary>
    /// Models on the tray at the start of the stage; counting as many again after some were tapped
    /// shows that those have come back.
    /// </summary>
    const int Models = 18;

    [Theory]
    [InlineData(ConfigUIName.UI_TimeOut, "dialog-time-out")]
    [InlineData(ConfigUIName.UI_GameOver, "dialog-game-over")]
    [InlineData(ConfigUIName.UI_StartElim, "dialog-start-elimination")]
    public void It_blocks_the_whole_screen_as_it_slides_in_and_offers_its_close_button_late(string panel, string picture)
    {
        using var game = TestGame.AtStage(Stage);
        UIManager.Instance.ShowUIForms(panel);
        var dialog = game.Await<LossDialog>();
        Assert.True(dialog.Transform.LocalPosition.Y > 1000);
        // The step runs after the checks of each round, so the first round sees the dialog before
        // it has moved. Two opposite corners and the middle must hit it in all 30 frames.
        for (var frame = 0; frame < 30; frame++, game.Step())
        {
            foreach (var point in new[] { Vector2.One, Screen.Size / 2, Screen.Size - Vector2.One })
                Assert.True(HitTest.Top(point)!.Transform.IsWithin(dialog.Transform));
        }

        Assert.False(game.ClockRuns());
        // After the half second of the loop this makes about 0.9 seconds with the button still
        // hidden; 0.2 more catch it half faded in, and another 0.25 find it opaque.
        game.Wait(0.4);
        Assert.False(dialog.btn_close.SceneObject.ActiveSelf);
        game.Wait(0.2);
        Assert.InRange(dialog.btn_close.Color.A, 0.1f, 0.9f);
        Assert.Equal(dialog.btn_close.Color.A, dialog.btn_close.SceneObject.GetComponentInChildren<CanvasGroup>()!.Alpha);
        game.Wait(0.25);
        Assert.Equal(1, dialog.btn_close.Color.A);
        game.Screenshot(picture, 1080, 1920);
        game.Click(dialog.btn_close);
    }

    [Fact]
    public void A_time_out_is_revived_for_a_minute_and_the_next_given_up_without_an_offer()
    {
        using var game = TestGame.AtStage(Stage);
        game.TapKinds(0);
        game.Await<UITimeOut>(seconds: 140);
        game.Wait(0.5);
        game.ClickText("加时继续");
        game.WatchVideo();
        Assert.False(game.Shows<UITimeOut>());
        // The revival grants a minute, whose first second has begun, and goes on with the same
        // board: the tapped model is still missing from the tray.
        Assert.Equal(("00:59", Models - 1), (game.Hud.time_label.Value, game.OnTray.Count()));

        // The granted minute runs out within 62 seconds. This time giving up restarts the stage at
        // once, which puts all 18 models back.
        Decline(game, game.Await<UITimeOut>(seconds: 62));
        Assert.True(game.ClockRuns());
        Assert.False(game.Shows<LossDialog>());
        Assert.Equal(Models, game.OnTray.Count());
    }

    [Fact]
    public void A_full_bar_is_emptied_by_a_video()
    {
        using var game = TestGame.AtStage(Stage);
        FillBar(game);
        game.ClickText("清空格子");
        game.WatchVideo();

        Assert.True(game.ClockRuns());
        Assert.False(game.Shows<LossDialog>());
        Assert.Equal(Models, game.OnTray.Count());
    }

    /// <summary>
    /// Giving up returns the seven tapped models, so both cases count from 18. The video then takes
    /// three kinds of three models, 18 - 9 = 9.
    /// </summary>
    [Theory]
    [InlineData(true, Models - 9)]
    [InlineData(false, Models)]
    public void Giving_up_on_a_full_bar_offers_to_remove_three_kinds(bool watches, int modelsLeft)
    {
        using var game = TestGame.AtStage(Stage);
        Decline(game, FillBar(game));
        var offer = game.Await<UIStartElim>();
        Assert.False(game.ClockRuns());
        if (watches)
        {
            game.ClickText("立即消除");
            game.WatchVideo();
        }
        else
        {
            Decline(game, offer);
        }

        // Gives the removal time to play out before the tray is counted.
        game.Wait(5);
        Assert.True(game.ClockRuns());
        Assert.Equal(modelsLeft, game.OnTray.Count());
    }

    [Fact]
    public void A_video_that_is_refused_or_skipped_leaves_the_dialog_open()
    {
        using var game = TestGame.AtStage(Stage);
        var dialog = FillBar(game);
        game.ClickText("清空格子");
        // The first video is closed early; the second is refused because the day's count is set to
        // its maximum. Neither may empty the bar.
        game.Click(game.Await<Desktop.PlaceholderVideo>().closeButton);
        game.Wait(0.5);
        Data.Instance.ToDayLookVideoTimes = Data.Instance.ToDayMaxLookVideoTimes;
        game.ClickText("清空格子");
        game.Wait(0.5);

        Assert.True(game.Board.isFull);
        Decline(game, dialog);
    }

    [Fact]
    public void A_video_that_ends_after_giving_up_leaves_the_new_clock_alone()
    {
        using var game = TestGame.AtStage(Stage);
        var close = game.Open<UITimeOut>().btn_close;
        game.Wait(3.5);
        game.ClickText("加时继续");
        // The press has to fall after the video is counted and has uncovered the button, but
        // before its reward arrives.
        game.WaitUntil(() => Data.Instance.lookVideoTimes > 0 && game.IsReachable(close));
        game.Click(close);
        game.Wait(0.5);

        // A restarted stage shows its own time. A minute set by the late reward would read less
        // than 02:, a minute added would read 03:.
        Assert.StartsWith("02:", game.Hud.time_label.Value);
    }

    /// <summary>
    /// Seven taps without a triple: two each of three kinds and one of a fourth, so nothing bursts
    /// and the bar fills up.
    /// </summary>
    static UIGameOver FillBar(TestGame game)
    {
        game.TapKinds(0, 0, 1, 1, 2, 2, 3);
        var dialog = game.Await<UIGameOver>();
        game.Wait(0.5);
        return dialog;
    }

    static void Decline(TestGame game, LossDialog dialog)
    {
        game.WaitUntil(() => dialog.btn_close.Color.A == 1);
        game.Click(dialog.btn_close);
    }
}
