/*
 * Draws one red envelope and answers whether it may be withdrawn now. A cell holds either a tier
 * or a direct withdrawal, set by the matching UpdateItem overload, and the amount, the turn check
 * and the selection all derive from that. A click changes nothing in the cell itself: it raises an
 * event with the Selection, and the window then calls SetSelect on all its cells. The two Build
 * methods differ in sprite, size and amount text, and share the rest.
 */
namespace Varnok;

public enum eWithDrawRedBagType { eStage, eDirect }

/// <summary>The red bag that was chosen in the withdrawal window.</summary>
public sealed class WithDrawSelectRedBagArgs
{
    public int index;
    public eWithDrawRedBagType redbagType;
    public DirectWithDrawInfo? DirectInfo;
    public PassStageWithDrawInfo? StageInfo;
}

/// <summary>One red envelope of the withdrawal window: a pass-stage tier or a direct withdrawal.</summary>
public sealed class UIWithDrawRedBagItem : Component
{
    const string TakenTextColor = "000000";
    const string OpenTextColor = "F6FD77";
    const float TakenAlpha = 0.55f;

    public int index;
    public Text moneyLabel = null!;
    public Image redBagImage = null!;
    public SceneObject icon_get = null!;
    public SceneObject selectCover = null!;
    public PassStageWithDrawInfo? m_passInfo;
    public DirectWithDrawInfo? m_directInfo;
    public eWithDrawRedBagType m_type;

    /// <summary>
    /// Takes the amount from whichever info is set, or 0 before UpdateItem has run.
    /// </summary>
    public float GetMoney => m_passInfo?.money ?? m_directInfo?.money ?? 0;
    public eWithDrawRedBagType GetRedBagType => m_type;

    /// <summary>Whether it is this red bag's turn and its needs are met; the tip line gives the reason for a refusal.</summary>
    public bool isCanWithDraw => (m_passInfo, m_directInfo) switch
    {
        ({ } tier, _) => CheckTurn(tier.ID, VelkoWebConfig.CurPassStageDrawInfo?.ID) && tier.isCanWithDraw,
        (_, { } row) => CheckTurn(row.ID, VelkoWebConfig.CurDirectWithDrawInfo?.ID) && row.isCanWithDraw,
        _ => true,
    };

    public WithDrawSelectRedBagArgs Selection =>
        new() { index = index, redbagType = m_type, DirectInfo = m_directInfo, StageInfo = m_passInfo };

    /// <summary>
    /// The other info is set to null because GetMoney and isCanWithDraw look at m_passInfo first,
    /// and a leftover tier would win over a direct row.
    /// </summary>
    public void UpdateItem(int idx, PassStageWithDrawInfo info)
    {
        (index, m_type, m_passInfo, m_directInfo) = (idx, eWithDrawRedBagType.eStage, info, null);
        // Reaches the amount because it is built as a child of the envelope image. Direct
        // envelopes keep their gold text.
        CommonFunction.SetChildsTextColor(redBagImage.Transform, info.isGeted ? TakenTextColor : OpenTextColor);
        Show(info.isGeted);
    }

    public void UpdateItem(int idx, DirectWithDrawInfo info)
    {
        (index, m_type, m_passInfo, m_directInfo) = (idx, eWithDrawRedBagType.eDirect, null, info);
        Show(info.isGeted);
    }

    public void SetSelect(bool isSelect) => selectCover.SetActive(isSelect);

    public void OnRedBagClick()
    {
        Log.Info("红包点击");
        Log.Info(m_type == eWithDrawRedBagType.eStage ? "通关红包点击" : "直接提现红包点击");
        GameEventEnum.SelectWithDrawRedBag.Raise(Selection);
    }

    /// <summary>
    /// With 3 as the current ID, 4 is told to withdraw the previous one first and 2 that it is
    /// already taken. A null current ID means no turn is left: the comparison is false, so the
    /// second tip shows.
    /// </summary>
    static bool CheckTurn(int id, int? currentId)
    {
        if (id != currentId)
            GameEventEnum.showTips.Raise(id > currentId ? "请先提现上一档" : "您已提现过该金额");
        return id == currentId;
    }

    [Provides(ResourceId.StageRedBagItem)]
    static SceneObject BuildTier() =>
        Build("redbag_tall", new(132, 186), envelope => envelope.Caption("", 42, y: -46, width: 108));

    [Provides(ResourceId.DirectRedBagItem)]
    static SceneObject BuildDirect() => Build("redbag_wide", new(276, 150), envelope =>
        envelope.Label("", 56, x: 46, y: 3, width: 150, outline: Tone.Red.Outline).Tinted(Theme.Gold));

    static SceneObject Build(string spriteId, Vector2 size, Func<Transform, Text> buildAmount) =>
        Kit.Item<UIWithDrawRedBagItem>(size.X, size.Y, (cell, root) =>
        {
            cell.selectCover = root.SelectionFrame();
            cell.redBagImage = root.Plate(spriteId, size.X, size.Y);
            cell.moneyLabel = buildAmount(cell.redBagImage.Transform);
            // Sits near the top right corner: at (40, 69) on the tall envelope and (112, 51) on
            // the wide one.
            cell.icon_get = root.Tick(56, size.X / 2 - 26, size.Y / 2 - 24).SceneObject;
            root.Clickable(cell.OnRedBagClick);
        });

    void Show(bool isTaken)
    {
        CommonFunction.SetImageGray(redBagImage, isTaken);
        redBagImage.Color = Color.White.WithAlpha(isTaken ? TakenAlpha : 1);
        icon_get.SetActive(isTaken);
        // GetMoney reads the info fields, so UpdateItem must set them before it calls Show.
        moneyLabel.Value = $"{GetMoney}元";
        // Each update drops the selection, so the window has to select after it fills the cells.
        SetSelect(false);
    }
}
