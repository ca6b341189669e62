/*
 * Offers more time for a video once the clock has run out. Accepting goes through ChooseByVideo,
 * whose callback raises AddStageTime and hides the dialog, while declining raises replayStage. The
 * text, the bonus label and the second clock reading all take their number from
 * GameConst.AddStageTime, so they change together.
 */
namespace Varnok;

/// <summary>The clock has run out: a video buys another minute, or the stage begins again.</summary>
public sealed class UITimeOut : LossDialog
{
    protected override void OnVideoClick()
    {
        Log.Error("看视频领奖");
        // The time is added in the callback and not by the click itself.
        ChooseByVideo(adlogT.adlog_addTime, () =>
        {
            GameEventEnum.AddStageTime.Raise();
            HideSelf();
        });
    }

    protected override void OnCloseClick()
    {
        HideSelf();
        PlayClick();
        GameEventEnum.replayStage.Raise();
        AudioControl.PlayAudioDic("Lose");
    }

    [ProvidesPanel(ConfigUIName.UI_TimeOut)]
    static SceneObject Build() => Build<UITimeOut>("时间到", $"看视频增加{GameConst.AddStageTime}秒，继续挑战", "加时继续", picture =>
    {
        picture.Rays(460, x: -125, y: 50, color: Color.White);
        picture.Picture("icon_clock", x: -125, y: 80, size: 330).Floating(rise: 0, rockDegrees: 8);
        picture.Group("bonus", 175, 65).Tilted(10).Pulsing()
            .Label("+" + GameConst.AddStageTime, 140, outline: Tone.Green.Outline).Tinted(Theme.Gain);

        // Draws one clock reading on a pill. The two calls show the time before and after the
        // bonus, and the upward arrow between them is tilted to point from the left one to the
        // right.
        void Reading(int seconds, float x, Color color) =>
            picture.Plate("pill", 250, 100, x, -190).Transform.Label(CommonFunction.IntChooseTime2(seconds), 62).Tinted(color);

        Reading(0, -205, Theme.Alarm);
        picture.Picture("arrow_up", y: -190, size: 116).Tilted(-90);
        Reading(GameConst.AddStageTime, 205, Theme.Gain);
    });
}
