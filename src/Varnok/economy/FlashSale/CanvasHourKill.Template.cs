/*
 * Builds the flash-sale window from the top down: banner, shelf of envelopes, action button,
 * winners' list. It is provided under ResourceId.CanvasHourKill, which Create instantiates, and it
 * hands the parts that change to the window's fields. The texts stay empty here until SetInit
 * fills them.
 */
using static Varnok.PayoutKit;

namespace Varnok;

public sealed partial class CanvasHourKill
{
    /// <summary>
    /// The shelf never shows more rows than this: UpdateHourKillList walks the cells, so of five
    /// configured rows the last two would not appear, and with two rows the third cell is hidden.
    /// </summary>
    const int CellCount = 3;

    [Provides(ResourceId.CanvasHourKill)]
    static SceneObject Build() => Kit.Window<CanvasHourKill>((window, root) =>
    {
        var body = root.PayoutSheet("整点秒杀", 1600);

        var banner = body.Plate("banner_festive", PageWidth, 200, y: 604).Transform;
        banner.Picture("icon_clock", x: -320, y: 4, size: 156).Floating(rise: 0, rockDegrees: 6);
        banner.Label("每逢整点开奖", 68, x: 80, y: 36, outline: Tone.Red.Outline).Tinted(Theme.Gold);
        banner.Caption("选一个红包报名，中奖直接提现", 36, x: 80, y: -44).Tinted(Color.White);

        var shelf = body.Plate("well", PageWidth, 440, y: 266).Transform;
        var cells = shelf.Row("cells", spacing: 40, y: 24);
        window.hourKillItemList = [.. Enumerable.Range(0, CellCount)
            .Select(_ => CommonFunction.InstancePrefab<UIHourKillItem>(ResourceId.UIHourKillItem, cells)!)];
        window.configNotice = shelf.ConfigNotice();

        window.btn_withDraw = body.VideoButton("报名秒杀", window.OnWithDrawClick, y: -56);
        // Shares the button's place, because UpdateBtnState shows exactly one of the two.
        window.countDownLabel = body.Caption("", 60, y: -56, width: RowWidth);
        window.residueLabel = body.Caption("", 36, y: -164, width: RowWidth).Tinted(Theme.Faint);

        body.Heading("中奖名单", y: -240);
        window.nameItemParent = body.ScrollList(PageWidth, 436, y: -498);
        window.noWinnersNotice = body.Caption("还没有人中奖", 38, y: -498).Tinted(Theme.Faint).Hidden().SceneObject;
        window.nameItem = BuildWinner(body);
        window.btn_close = body.CloseButton(window.OnCloseClick);
    });

    /// <summary>
    /// The template that CreateNameList clones. UpdateItem finds the two texts by these names, so
    /// both sides must go on using the same constants.
    /// </summary>
    static SceneObject BuildWinner(Transform body)
    {
        var row = body.Plate("card", RowWidth, 78).Named(nameof(nameItem)).Transform;
        row.Picture("icon_redbag", x: -378, y: 2, size: 50);
        row.LeftCaption("", 34, left: -336, y: 3, width: 360).Named(WinnerName);
        row.Caption("", 34, x: 220, y: 3, width: 350).Aligned(Alignment.Right).Tinted(Theme.Accent).Named(WinnerAmount);
        return row.Hidden().SceneObject;
    }
}
