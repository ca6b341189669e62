/*
 * Fills the condition area of the window, where one of three things shows at a time: the rows of
 * needs, the padlock notice or the empty notice. SetRedBagSelect first calls InitConditionList,
 * which hides the old rows and tops the list up to three, and then the ShowConditions overload for
 * the chosen kind. A tier reuses those three rows, while a direct withdrawal appends one of its
 * own.
 */
namespace Varnok;

// The rows that show what the chosen red bag needs.
public sealed partial class CanvasWithDraw
{
    const int TierConditions = 3;

    void ShowConditions(PassStageWithDrawInfo tier)
    {
        // With tier 3 current, tier 4 is locked. Without a current tier the comparison with null
        // is false, so the rows show.
        if (tier.ID > VelkoWebConfig.CurPassStageDrawInfo?.ID)
        {
            ShowInConditionArea(conditionTips);
            return;
        }

        ShowInConditionArea(conditionParent.SceneObject);
        for (var i = 0; i < TierConditions; i++)
        {
            // The index doubles as the enum value, so conditionList must hold its values in enum
            // order.
            conditionItemList[i].SceneObject.SetActive(true);
            conditionItemList[i].UpdateItem((ePassStageConditionType)i, tier.conditionList[i]);
        }
    }

    void ShowConditions(DirectWithDrawInfo row)
    {
        ShowInConditionArea(conditionParent.SceneObject);
        // One need shows at a time: the money while the balance is short, then the sign-in days.
        conditionItemList.Add(redbagConfig.Instance.getCurrentMoney() < row.money
            ? CreateConditionItem(ePassStageConditionType.eMoney, row.money, isShow: true)
            : CreateConditionItem(ePassStageConditionType.eSign, row.signCount, isShow: true));
    }

    void ShowInConditionArea(SceneObject shown)
    {
        foreach (var part in (ReadOnlySpan<SceneObject>)[conditionParent.SceneObject, conditionTips, nothingLeftNotice])
            part.SetActive(part == shown);
    }

    void InitConditionList()
    {
        conditionItemList.ForEach(row => row.SceneObject.SetActive(false));
        for (var i = conditionItemList.Count; i < TierConditions; i++)
            conditionItemList.Add(CreateConditionItem((ePassStageConditionType)i, 0, isShow: false));
    }

    UIWithDrawConditionItem CreateConditionItem(ePassStageConditionType type, float conditionVal, bool isShow)
    {
        var row = CommonFunction.InstancePrefab<UIWithDrawConditionItem>(ResourceId.conditionItem, conditionParent)!;
        row.SceneObject.SetActive(isShow);
        row.UpdateItem(type, conditionVal);
        return row;
    }
}
