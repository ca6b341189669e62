/*
 * Announces a red bag that redbagConfig.PayRedBag has already added to the balance. SetInit shows
 * the amount, stores the record and reports the gain to the log; it does not touch the balance.
 * Closing the window only removes it, so the payment does not depend on the player's click.
 */
namespace Varnok;

/// <summary>The opened envelope that shows a paid red bag, and writes its record.</summary>
public sealed class CanvasGetMoney : MyKeshBehaviour
{
    public Text moneyLabel = null!;

    public static CanvasGetMoney Create() =>
        CommonFunction.InstancePrefab<CanvasGetMoney>(ResourceId.CanvasGetMoney, LayerControl.LayerWindowUI)!;

    /// <summary>
    /// Call it once for each payment, because every call adds another record.
    /// </summary>
    public void SetInit(eSaveRedBagType type, float money)
    {
        moneyLabel.Value = $"{money}元";
        Data.i.AddGetRedBagRecord(type, money);
        // A type without a placement still gets its record, but nothing is sent to the cash log.
        if (PlacementOf(type) is { } placement)
            aliyuData.m_instance.sendCashlog(aliyuData.CashGained, placement, money);
    }

    public void OnCloseClick() => PanelClose();

    /// <summary>
    /// Maps the source of a red bag to its log placement; null means that the source is not
    /// reported.
    /// </summary>
    static adlogT? PlacementOf(eSaveRedBagType type) => type switch
    {
        eSaveRedBagType.eOnline => adlogT.adlog_onlinecash,
        eSaveRedBagType.eSpin => adlogT.adlog_spin,
        eSaveRedBagType.eStart => adlogT.adlog_startcash,
        eSaveRedBagType.eBubble => adlogT.adlog_bubblecash,
        eSaveRedBagType.eSign => adlogT.adlog_dailycash,
        eSaveRedBagType.eWin => adlogT.adlog_wincash,
        eSaveRedBagType.eTask => adlogT.adlog_dailytask,
        _ => null,
    };

    [Provides(ResourceId.CanvasGetMoney)]
    static SceneObject Build() => Kit.Window<CanvasGetMoney>((popup, root) =>
    {
        root.Rays(1400, y: 160);
        var envelope = root.Picture(ResourceId.HongBao_02, y: 30).RectTransform;
        envelope.Caption("恭喜获得", 64, y: 345);
        popup.moneyLabel = envelope.Caption("", 150, y: 195, width: 500).Tinted(Theme.Accent);
        // This holds when the window opens, because PayRedBag changes the balance first and
        // returns early if the cap refuses the sum.
        envelope.Label("已存入余额", 48, y: -205, outline: Tone.Red.Outline).Tinted(Theme.Gold);
        envelope.Button(Tone.Green, "icon_check", "开心收下", popup.OnCloseClick, y: -345, width: 500).Pulsing();
    });
}
