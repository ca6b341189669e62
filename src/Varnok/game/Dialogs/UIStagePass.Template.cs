/*
 * Builds the result dialog: the title, the stars gained, three progress rows and the two buttons.
 * Row makes each progress row and returns its fill and label, which Fill later animates and
 * writes. The buttons have no handler until InitEvent runs in OnShow.
 */
namespace Varnok;

public sealed partial class UIStagePass
{
    public Image newModelPro = null!;
    public Image starBoxPro = null!;
    public Image stageBoxPro = null!;
    public Text newModeLabel = null!;
    public Text startBoxLabel = null!;
    public Text stageBoxLabel = null!;
    public Text getStarLabel = null!;
    public Button btn_next = null!;
    public Button btn_home = null!;

    Text stageLabel = null!;

    [ProvidesPanel(ConfigUIName.UI_StagePass)]
    static SceneObject Build() => Kit.Dialog<UIStagePass>((dialog, content) =>
    {
        content.Rays(1400, y: 640, color: Theme.Sunshine);
        content.Picture("glow", y: 560, size: 1100).Tinted(Theme.Sunshine);
        content.AddEffect("confetti", CelebrationSkeletons.Confetti(), loop: true);
        content.Group("stars", y: 590).AddEffect("stars", CelebrationSkeletons.ThreeStars());

        var body = content.Sheet(SheetStyle.Puzzle, "恭喜过关", Theme.DialogWidth, 1100, y: -150).Body;
        dialog.stageLabel = body.Caption("", 52, y: 405, width: 600);

        var gain = body.Plate("pill", 330, 108, x: 20, y: 290).Transform;
        gain.Picture(ResourceId.icon_star, -150, 4, size: 150).Floating(rise: 0, rockDegrees: 7);
        dialog.getStarLabel = gain.Label("0", 76, x: 34, width: 210).Tinted(Theme.Gold);

        var rows = body.Group("rows", y: -40, width: 730, height: 490);
        // Three rows of 152 with two gaps of 14 take 484 of the group's 490.
        rows.SceneObject.AddComponent<ColumnLayout>().Spacing = 14;
        (dialog.starBoxPro, dialog.startBoxLabel) = Row(rows, "星星宝箱", "bar_gold", ResourceId.icon_star, ResourceId.box_3);
        (dialog.newModelPro, dialog.newModeLabel) = Row(rows, "解锁新物品", "bar_pink", "icon_flag", "icon_gift");
        (dialog.stageBoxPro, dialog.stageBoxLabel) = Row(rows, "关卡宝箱", "bar_green", "icon_flag", ResourceId.box_2);

        dialog.btn_home = body.RoundButton(Tone.Blue, "icon_home", x: -290, y: -390, size: 150);
        dialog.btn_next = body.Button(Tone.Green, "icon_next", "下一关", x: 90, y: -390, width: 540, height: 160).Pulsing();
    });

    /// <summary>A bar that runs from what is counted to the prize that it earns. The fill's parent is the whole row.</summary>
    static (Image Fill, Text Label) Row(Transform rows, string caption, string fillId, string countedId, string prizeId)
    {
        // The icons are placed from this width too, so they stay at the bar's ends if it changes:
        // the counted one at -270 - 18 = -288, the prize at 270 + 10 = 280.
        const float Width = 540;

        var row = rows.Plate("well", 730, 152).Transform;
        var bar = row.ProgressBar(fillId, Width, 64, x: -10, y: -28);
        // ShowRow switches the parent of the fill. Left inside the bar, the fill would hide only
        // the bar, and the caption and icons would stay.
        bar.Fill.Transform.SetParent(row);
        // Moved after the fill, so that it comes later among the row's children and is drawn over
        // it. The icons are added later still, and cover the bar's ends.
        bar.Label.Transform.SetParent(row);
        row.Caption(caption, 36, x: -10, y: 34);
        row.Picture(countedId, -Width / 2 - 18, -12, size: 100);
        row.Picture(prizeId, Width / 2 + 10, 0, size: 134);
        return bar;
    }
}
