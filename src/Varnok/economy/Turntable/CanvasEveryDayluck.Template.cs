/*
 * Builds the turntable window with two alternative contents, the wheel under table and a notice
 * plate, between which SetInit switches. Title and close button belong to neither, so they stay in
 * both cases.
 */
namespace Varnok;

public sealed partial class CanvasEveryDayluck
{
    const float WheelY = 90;

    SceneObject table = null!;
    SceneObject notice = null!;

    [Provides(ResourceId.CanvasEveryDayluck)]
    static SceneObject Build() => Kit.Window<CanvasEveryDayluck>((window, root) =>
    {
        var table = root.Overlay(nameof(window.table));
        window.table = table.SceneObject;
        table.Rays(1700, y: WheelY);
        table.Picture("wheel_stand", y: -470);
        // The prize cells are created under parentTran, so making it the turning face carries them
        // round with the wheel; rim and hub are its siblings and stay still.
        window.roolPointer = window.parentTran = table.Picture("wheel_face", y: WheelY).Transform;
        table.Picture("wheel_rim", y: WheelY);
        table.Picture(ResourceId.btn_lottery_video, y: WheelY).Clickable(window.OnHubClick);
        window.tipTextTimes = table.Label("", 40, y: -478, outline: Tone.Red.Outline);
        window.videoBtn = table.VideoButton("看视频抽奖", window.Btn_lookVideo, y: -700);

        var notice = root.Plate(SheetStyle.Festive.Panel, 980, 1100, y: 154);
        notice.Transform.EmptyNotice(ResourceId.btn_lottery, "转盘暂未开放", PayoutKit.NotConfigured).SetActive(true);
        window.notice = notice.SceneObject;

        root.Ribbon(SheetStyle.Festive, "幸运转盘", y: 690);
        window.closeBtn = root.Group("frame", width: 980, height: 1480).CloseButton(window.Btn_Close);
    });

    void OnHubClick()
    {
        // The hub is a clickable picture, so buttonSetEnable does not reach it; asking the video
        // button keeps it from starting a second spin during the first.
        if (videoBtn.Interactable)
            Btn_lookVideo();
    }
}
