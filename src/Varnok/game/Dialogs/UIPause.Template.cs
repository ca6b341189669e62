/*
 * Builds the pause dialog and keeps the parts that the rest of the class works on. Switch makes
 * the sound and the vibration row alike, and their state is drawn later by UpdateToggle. The
 * continue and close buttons get their handler here, while the switches and the replay button are
 * listened to from OnShow until OnHide.
 */
namespace Varnok;

public sealed partial class UIPause
{
    /// <summary>
    /// The knob's place when the switch is on. UpdateToggle mirrors it, so x is 82 for on and -82
    /// for off.
    /// </summary>
    static readonly Vector2 KnobPlace = new(82, -3);
    /// <summary>
    /// The label takes the side that the knob leaves free: x is -50 for on and 50 for off.
    /// </summary>
    static readonly Vector2 SwitchLabelPlace = new(50, -2);

    public Button btn_sound = null!;
    public Image bg_sound = null!;
    public Transform sound_icon = null!;
    public Text soundLabel = null!;
    public Button btn_shake = null!;
    public Image bg_shake = null!;
    public Transform shake_icon = null!;
    public Text shakeLabel = null!;
    public Button btn_replay = null!;
    public Button btn_continue = null!;
    /// <summary>
    /// Kept for FoldSheet, which changes its height and shifts its children.
    /// </summary>
    RectTransform sheet = null!;

    [ProvidesPanel(ConfigUIName.UI_Pause)]
    static SceneObject Build() => Kit.Dialog<UIPause>("暂停", 980, (dialog, body) =>
    {
        (dialog.btn_sound, dialog.bg_sound, dialog.sound_icon, dialog.soundLabel) = Switch(body, "icon_sound", "音效", y: 280);
        (dialog.btn_shake, dialog.bg_shake, dialog.shake_icon, dialog.shakeLabel) = Switch(body, "icon_shake", "震动", y: 100);
        // ReplayBand repeats this height and the gap below: the button ends at -115 - 68 = -183
        // and the next begins at -305 + 90 = -215, which leaves 32. Change them together.
        dialog.btn_replay = body.Button(Tone.Blue, "icon_replay", "重玩本关", y: -115, width: 500, height: 136);
        dialog.btn_continue = body.Button(Tone.Green, "icon_play", "继续游戏", dialog.OnHomeClick, y: -305, width: 660, height: 180)
            .Pulsing();
        body.CloseButton(dialog.OnHomeClick);
        dialog.sheet = body;
    });

    static (Button, Image Track, Transform Knob, Text Label) Switch(Transform body, string iconId, string caption, float y)
    {
        var row = body.Plate("well", 720, 160, y: y).Transform;
        row.Picture(iconId, -270, size: 104);
        row.Caption(caption, 56, x: -130);

        var track = row.Picture("btn_sound_open", x: 195, y: -2);
        var label = track.Transform.Label("", 52);
        var knob = track.Transform.Picture("knob", KnobPlace.X, KnobPlace.Y).Transform;
        return (track.Clickable(), track, knob, label);
    }
}
