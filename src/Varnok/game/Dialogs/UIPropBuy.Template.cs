/*
 * Builds the purchase dialog and keeps the parts that the rest of the class writes to. Title,
 * description and price start empty, and the pictures start as those of prop 1, until UpdateView
 * sets them for the prop asked for. No button gets a handler here, because OnShow listens to all
 * three and OnHide stops that.
 */
namespace Varnok;

public sealed partial class UIPropBuy
{
    public Text title_text = null!;
    public Button btn_close = null!;
    public Text des = null!;
    public Image bg_prop = null!;
    public Image icon_prop = null!;
    public Text prop_num = null!;
    public Button btn_buy = null!;
    public Button btn_video = null!;
    public Text price = null!;

    [ProvidesPanel(ConfigUIName.UI_PropBuy)]
    static SceneObject Build() => Kit.Dialog<UIPropBuy>((dialog, content) =>
    {
        (var body, dialog.title_text) = content.Sheet(SheetStyle.Puzzle, "", Theme.DialogWidth, 1040);
        dialog.btn_close = body.CloseButton();

        var showcase = body.Plate("well_sky", 730, 440, y: 180).Transform;
        showcase.Rays(430, color: Color.White);
        dialog.bg_prop = showcase.Picture("bg_prop_1");
        dialog.icon_prop = showcase.Picture("icon_prop_1").Floating(rise: 8);
        dialog.prop_num = showcase.Plate("badge", 130, 88, 140, -130).Transform.Label("x1", 54, outline: Tone.Red.Outline);
        dialog.des = body.Caption("", y: -100, width: 730);

        var tag = body.Plate("pill", 230, 80, x: 12, y: -200).Transform;
        tag.Picture("icon_gold", -100, 2, size: 100);
        dialog.price = tag.Label("", 52, x: 20, width: 140);

        dialog.btn_buy = body.Button(Tone.Green, "icon_gold", "购买", y: -355);
        // It shares its height on the sheet with the buy button, as UpdateView shows one and hides
        // the other: buying when the gold covers the price, the video when it doesn't.
        dialog.btn_video = body.VideoButton("免费获得", y: -355).Hidden();
    });
}
