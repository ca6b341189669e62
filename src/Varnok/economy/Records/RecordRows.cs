/*
 * Lays out and fills the lines of both record windows. The base class builds the card and writes
 * the three texts through Show, while each subclass supplies an icon and turns its record's type
 * into a description. RecordWindow.Fill creates the rows and has UpdateItem called on each.
 */
namespace Varnok;

/// <summary>One line of a record window: what it was, when, and how much.</summary>
public abstract class RecordRow : Component
{
    public Text desLabel = null!;
    public Text timeLabel = null!;
    public Text moneyLabel = null!;

    /// <summary>
    /// The type parameter makes the shared layout carry the subclass's own component, which is what
    /// Fill later asks for by type.
    /// </summary>
    protected static SceneObject Build<T>(string iconId) where T : RecordRow, new() =>
        Kit.Item<T>(PayoutKit.RowWidth, 146, (row, root) =>
        {
            root.Backdrop("card");
            root.Picture(iconId, x: -356, y: 3, size: 92);
            row.desLabel = root.LeftCaption("", 42, left: -292, y: 26, width: 460);
            row.timeLabel = root.LeftCaption("", 30, left: -292, y: -26, width: 460).Tinted(Theme.Faint);
            row.moneyLabel = root.Caption("", 54, x: 292, y: 3, width: 210).Aligned(Alignment.Right).Tinted(Theme.Accent);
        });

    // An activity withdrawal is not rounded, and its float's last digit is noise.
    protected static string Yuan(float money) => $"{money:G7}元";

    /// <summary>
    /// The one place where the texts are written, so both kinds of record format time and money
    /// alike.
    /// </summary>
    protected void Show(string description, int time, float money)
    {
        desLabel.Value = description;
        timeLabel.Value = CommonFunction.GetTime3(time);
        moneyLabel.Value = Yuan(money);
    }
}

public sealed class UIWithDrawRecordItem : RecordRow
{
    /// <summary>
    /// The amount is part of the description as well as of the money column: a direct withdrawal of
    /// 0.3 reads 直接提现0.3元. An unlisted type leaves the description empty, but its time and amount
    /// still show.
    /// </summary>
    public static string GetDes(WithDrawRecordInfo info) => info.type switch
    {
        eWithDrawType.eSeckill => $"整点秒杀{Yuan(info.money)}",
        eWithDrawType.eDirect => $"直接提现{Yuan(info.money)}",
        eWithDrawType.eStage => $"闯关红包提现{Yuan(info.money)}",
        eWithDrawType.eDayActive => $"日活跃红包提现{Yuan(info.money)}",
        eWithDrawType.eWeekActive => $"周活跃红包提现{Yuan(info.money)}",
        _ => "",
    };

    public void UpdateItem(WithDrawRecordInfo info) => Show(GetDes(info), info.time, info.money);

    [Provides(ResourceId.UIWithDrawRecordItem)]
    static SceneObject Build() => Build<UIWithDrawRecordItem>("icon_purse");
}

public sealed class UIRedBagGetRecordItem : RecordRow
{
    /// <summary>
    /// Names only the source of the red bag, without the amount. An unlisted type gives an empty
    /// description here too.
    /// </summary>
    public static string GetDesLabel(RedBagGetRecordInfo info) => info.type switch
    {
        eSaveRedBagType.eOnline => "在线红包",
        eSaveRedBagType.eSpin => "转盘红包",
        eSaveRedBagType.eStart => "道具红包",
        eSaveRedBagType.eBubble => "气泡红包",
        eSaveRedBagType.eSign => "签到红包",
        eSaveRedBagType.eWin => "胜利红包",
        eSaveRedBagType.eTask => "任务红包",
        _ => "",
    };

    public void UpdateItem(RedBagGetRecordInfo info) => Show(GetDesLabel(info), info.time, info.money);

    [Provides(ResourceId.UIRedBagGetRecordItem)]
    static SceneObject Build() => Build<UIRedBagGetRecordItem>("icon_redbag");
}
