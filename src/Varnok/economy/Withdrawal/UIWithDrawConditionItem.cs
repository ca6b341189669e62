/*
 * Shows one need of a withdrawal as a text, a progress bar, and either a button or a tick.
 * UpdateItem stores the type and target, and the getters work out the rest from them and the
 * player's current data on each read. The window calls UpdateItem again when the balance changes,
 * as a row does not refresh itself. OnGoClick leads to the place where the need can be met.
 */
namespace Varnok;

/// <summary>One need of a withdrawal, with its progress and a button that leads to where it is met.</summary>
public sealed class UIWithDrawConditionItem : Component
{
    public Text conditionLabel = null!;
    public Image proImage = null!;
    public Text proLabel = null!;
    public SceneObject btn_go = null!;
    public ePassStageConditionType m_type;
    public float m_conditionVal;

    SceneObject doneMark = null!;

    public string GetDesLabel => m_type switch
    {
        ePassStageConditionType.ePassStage => $"闯过{m_conditionVal}关",
        ePassStageConditionType.eAdv => "今日观看广告",
        ePassStageConditionType.eSign => $"累计签到{m_conditionVal}天",
        ePassStageConditionType.eMoney => $"金额到达{m_conditionVal}元",
        _ => "",
    };

    public float GetCurVal => m_type switch
    {
        ePassStageConditionType.ePassStage => Data.i.PassLevelCount,
        ePassStageConditionType.eAdv => Data.i.ToDayLookVideoTimes,
        ePassStageConditionType.eSign => Data.i.TotalSignDay,
        ePassStageConditionType.eMoney => redbagConfig.Instance.getRealMoney(),
        _ => 0,
    };

    public bool isFinished => GetCurVal >= m_conditionVal;

    public void UpdateItem(ePassStageConditionType type, float conditionVal)
    {
        (m_type, m_conditionVal) = (type, conditionVal);
        // The getters read m_type and m_conditionVal, so both must be set before this point.
        conditionLabel.Value = GetDesLabel;
        proLabel.Value = $"{GetCurVal}/{conditionVal}";
        // 3 of 12 fills 0.25. A met need gives 1 without dividing, which also covers a target of
        // 0.
        proImage.FillAmount = isFinished ? 1 : GetCurVal / conditionVal;
        btn_go.SetActive(!isFinished);
        doneMark.SetActive(isFinished);
    }

    public void OnGoClick()
    {
        if (isFinished)
            return;

        switch (m_type)
        {
            case ePassStageConditionType.ePassStage:
                GameEventEnum.CloseWithDraw.Raise();
                break;
            case ePassStageConditionType.eAdv:
                // Opens over this window, which stays open and refreshes through ShowStanding.
                CanvasEveryDayluck.Create().SetInit();
                break;
            case ePassStageConditionType.eSign:
                CanvasSignForNew.Create().SetInit();
                GameEventEnum.CloseWithDraw.Raise();
                break;
        }
    }

    [Provides(ResourceId.conditionItem)]
    static SceneObject Build() => Kit.Item<UIWithDrawConditionItem>(PayoutKit.RowWidth, 116, (row, root) =>
    {
        root.Backdrop("card");
        row.conditionLabel = root.LeftCaption("", 38, left: -398, y: 3, width: 280);
        (row.proImage, row.proLabel) = root.FestiveBar(300, 50, x: 46, y: 2);
        // Spans 218 to 410, right of the bar's end at 196. The tick shares its centre, since one
        // replaces the other.
        row.btn_go = root.Button(Tone.Orange, "icon_next", "前往", row.OnGoClick, x: 314, width: 192, height: 88).SceneObject;
        row.doneMark = root.Tick(76, x: 314, y: 2).SceneObject;
    });
}
