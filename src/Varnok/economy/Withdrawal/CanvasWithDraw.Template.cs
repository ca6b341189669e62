/*
 * Builds the withdrawal window in code and hands its parts to the fields that the rest of the
 * class works with. The sheet carries the balance banner, two tabs, and one page for each tab, of
 * which the rules page starts hidden. Amounts, red bags and condition rows are left empty here;
 * SetInit fills them later. Positions are offsets from the parent's centre, so the widths and x
 * values of neighbours depend on each other.
 */
using static Varnok.PayoutKit;

namespace Varnok;

public sealed partial class CanvasWithDraw
{
    static readonly (string Icon, string Title, string Text)[] Rules =
    [
        ("icon_flag", "闯关红包", "按顺序逐档提现，每档一次。闯关、今日广告、累计签到和余额都要达标。"),
        ("icon_redbag", "直接提现", "按顺序逐档提现，每档一次。余额足够并达到签到天数即可提现。"),
        ("icon_clock", "整点秒杀与活跃提现", "秒杀中奖，或活跃度达到最后一个宝箱，都可以提现，且不扣除余额。"),
        ("icon_gold", "余额上限", "余额须低于100元，会使余额达到上限的红包不会入账，请及时提现。"),
    ];

    [Provides(ResourceId.CanvasWithDraw)]
    static SceneObject Build() => Kit.Window<CanvasWithDraw>((window, root) =>
    {
        var body = root.PayoutSheet("提现", 1720);
        window.BuildBalance(body.Plate("banner_festive", PageWidth, 210, y: 660).Transform);
        // The order matters: OnSelectTab shows the red bags for index 0 and the rules for any
        // other. RegistEvent attaches the clicks.
        window.btn_tabList = [Tab(body, "icon_redbag", "红包提现", x: -226), Tab(body, "icon_rules", "提现说明", x: 226)];
        window.redbagContent = window.BuildRedBagPage(body.Group("redbags"));
        window.explainContent = BuildRulesPage(body.Group("rules").Hidden());
        window.btn_close = body.CloseButton(window.OnCloseClick);
    });

    static Button Tab(Transform body, string iconId, string caption, float x)
    {
        // Two tabs of 438 at x -226 and 226 reach from -445 to 445, which is exactly PageWidth,
        // with a gap of 14 between them.
        var size = new Vector2(438, 100);
        var tab = body.Plate("card", size.X, size.Y - 8, x, y: 492).Named(caption);
        tab.Transform.Picture(iconId, x: -82, y: 3, size: 56);
        tab.Transform.Caption(caption, 39, x: 32, y: 3).Tinted(Theme.Faint);
        // OnSelectTab finds this highlighted face by the name "select", so the name must stay the
        // same in both places.
        tab.Transform.ButtonFace(Tone.Red, iconId, caption, size, y: -1).Named("select");
        return tab.Clickable();
    }

    static SceneObject BuildRulesPage(Transform page)
    {
        var list = page.ScrollList(PageWidth, 960, y: -55);
        foreach (var (icon, title, text) in Rules)
        {
            var card = list.Plate("card", RowWidth, 222).Transform;
            card.Picture(icon, x: -340, size: 112);
            card.LeftCaption(title, 44, left: -260, y: 60, width: 650).Tinted(Theme.Accent);
            // A width of 650 centred on 65 starts at -260, in line with the title above.
            card.Paragraph(text, 650, 116, x: 65, y: -32, size: 34).Aligned(Alignment.TopLeft);
        }

        var warning = page.Plate("banner_festive", PageWidth, 216, y: -662).Transform;
        warning.Label("请注意", 46, y: 56, outline: Tone.Red.Outline).Tinted(Theme.Gold);
        warning.Paragraph("除非设置了真实的游戏服务器，\n提现只是模拟，不会支付任何真实货币。", 800, 110, y: -28, size: 36).Tinted(Color.White);
        return page.SceneObject;
    }

    void BuildBalance(Transform banner)
    {
        banner.Rays(190, x: -345, y: 4);
        banner.Picture("icon_purse", x: -345, y: 8, size: 124);
        banner.LeftCaption("我的余额", 38, left: -260, y: 54, width: 360).Tinted(Color.White);
        // Starts at -70 - 190 = -260, under the caption, and ends at 120, clear of the buttons
        // that begin at 150. ShowStanding writes the amount.
        moneyLabel = banner.Label("", 92, x: -70, y: -24, width: 380, outline: Tone.Red.Outline)
            .Aligned(Alignment.Left).Tinted(Theme.Gold);
        banner.Button(Tone.Orange, "icon_redbag", "红包记录", OnGetRecordClick, x: 285, y: 46, width: 270, height: 86);
        banner.Button(Tone.Orange, "icon_ledger", "提现记录", OnWithDrawRecordClick, x: 285, y: -44, width: 270, height: 86);
    }

    SceneObject BuildRedBagPage(Transform page)
    {
        page.Heading("闯关红包", y: 402);
        stageRedBagParent = page.ScrollList(PageWidth, 236, y: 250, horizontal: true);
        // Lies at the same height as the list, whose place it takes when there are no tiers.
        noTiersNotice = page.ConfigNotice(y: 250);

        page.Heading("直接提现", y: 94);
        directRedbagParent = page.ScrollList(PageWidth, 196, y: -38, horizontal: true);
        noDirectNotice = page.ConfigNotice(y: -38);

        page.Heading("提现条件", y: -174);
        var area = page.Plate("well", PageWidth, 400, y: -408).Transform;
        conditionParent = area.Group("conditions", y: -3);
        // Three rows of 116 with two gaps of 8 take 364, which fits the well's height of 400.
        conditionParent.SceneObject.AddComponent<ColumnLayout>().Spacing = 8;
        conditionTips = Notice("icon_padlock", "完成上一档提现后解锁");
        nothingLeftNotice = Notice("redbag_empty", "暂时没有可提现的红包");

        btn_withDraw = page.Button(Tone.Green, "icon_purse", "立即提现", OnWithDrawClick, y: -702);
        return page.SceneObject;

        // Both notices start hidden and lie in the same area as the rows, so ShowInConditionArea
        // has to switch between them.
        SceneObject Notice(string pictureId, string text)
        {
            var notice = area.Group("notice");
            notice.Picture(pictureId, y: 50, size: 190);
            notice.Caption(text, y: -100, width: RowWidth);
            return notice.Hidden().SceneObject;
        }
    }
}
