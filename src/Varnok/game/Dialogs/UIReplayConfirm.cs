/*
 * Asks for a confirmation before the stage's progress is given up. A yes raises restartStage and
 * closes both this dialog and the pause, while a no closes this dialog alone. The buttons are
 * listened to only from OnShow until OnHide.
 */
namespace Varnok;

/// <summary>Asks whether to begin the stage again.</summary>
public sealed class UIReplayConfirm : GameDialog
{
    public Button btn_no = null!;
    public Button btn_yes = null!;

    protected override void OnShow(params object[] args)
    {
        Listen(btn_no, OnCloseClick);
        Listen(btn_yes, OnReplayConfirmClick);
    }

    protected override void OnHide() => StopListening(btn_no, btn_yes);

    void OnCloseClick()
    {
        PlayClick();
        HideSelf();
    }

    void OnReplayConfirmClick()
    {
        PlayClick();
        Log.Info("确定重玩");
        GameEventEnum.restartStage.Raise();
        HideSelf();
        // The pause would otherwise stay up over the restarted stage. Its OnHide also sets
        // Clock.TimeScale back to 1.
        UIManager.Instance.HideUIForms(ConfigUIName.UI_Pause);
    }

    [ProvidesPanel(ConfigUIName.UI_ReplayConfirm)]
    static SceneObject Build() => Kit.Dialog<UIReplayConfirm>("重玩本关", 780, (dialog, body) =>
    {
        var picture = body.Plate("well_sky", 730, 290, y: 125).Transform;
        picture.Rays(280, color: Color.White);
        picture.Picture("icon_replay", size: 200).Floating(rise: 0, rockDegrees: 12);
        body.Caption("本关进度将会丢失，确定重玩吗？", y: -85, width: 730);
        // Each button is 350 wide and centred 190 from the middle, which leaves a gap of 30
        // between the two.
        dialog.btn_no = body.Button(Tone.Blue, "icon_close", "取消", x: -190, y: -230, width: 350);
        dialog.btn_yes = body.Button(Tone.Green, "icon_check", "确定", x: 190, y: -230, width: 350);
    });
}
