/*
 * Shows a title, a message and a button caption that the caller passes to SetInit after Create;
 * CanvasHourKill opens it for a lost draw. The button only closes the pop-up.
 */
namespace Varnok;

/// <summary>The pop-up that tells the outcome of a flash-sale draw.</summary>
public sealed class CanvasHourKillTips : MyKeshBehaviour
{
    public Text titleLabel = null!;
    public Text contentLabel = null!;
    public Text btn_label = null!;

    public static CanvasHourKillTips Create() =>
        CommonFunction.InstancePrefab<CanvasHourKillTips>(ResourceId.CanvasHourKillTips, LayerControl.LayerPopUI)!;

    /// <summary>
    /// Replaces all three texts together, including the caption that Build gave the button.
    /// </summary>
    public void SetInit(string title, string content, string btnDes) =>
        (titleLabel.Value, contentLabel.Value, btn_label.Value) = (title, content, btnDes);

    [Provides(ResourceId.CanvasHourKillTips)]
    static SceneObject Build() => Kit.Window<CanvasHourKillTips>((tips, root) =>
    {
        (var body, tips.titleLabel) = root.Sheet(SheetStyle.Festive, "", Theme.DialogWidth, 860);
        body.Picture("redbag_empty", y: 150, size: 340).Floating(rise: 8);
        tips.contentLabel = body.Paragraph("", 720, 120, y: -90, size: 52);
        var button = body.Button(Tone.Green, "icon_check", "确定", tips.PanelClose, y: -255);
        // The caption is looked up beneath the button, because the button is what the builder call
        // returns.
        tips.btn_label = button.SceneObject.GetComponentInChildren<Text>()!;
    });
}
